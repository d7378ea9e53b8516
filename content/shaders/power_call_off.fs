#version 330

// The band at the top of the power strip's slot where letting go calls the shot off: hatched in the dark of the
// slot, with a cross, and glowing red while the finger is in it.

in vec2 fragTexCoord;
in vec4 fragColor;
out vec4 finalColor;

uniform vec2 _Size; // the band's width and height, in canvas units
uniform float _Lit; // 1 while letting go would call the shot off

const float Corner = 22.0; // of the slot's top
const float HatchPitch = 9.0;
const float CrossArm = 8.0;
const float CrossWidth = 3.4;
const float EdgeWidth = 3.0;
const vec3 Night = vec3(0.22, 0.14, 0.35);
const vec3 Wine = vec3(0.65, 0.09, 0.18);
const vec3 Red = vec3(0.89, 0.17, 0.24);
const vec3 Cream = vec3(1.0, 0.96, 0.88);
const vec3 Brass = vec3(1.0, 0.83, 0.35);

void main()
{
    vec2 at = fragTexCoord * _Size;
    float pixel = fwidth(at.x);

    // Only the top corners are round: the lower edge is where the pull starts to count.
    vec2 beyond = vec2(abs(at.x - 0.5 * _Size.x) - 0.5 * _Size.x + Corner, Corner - at.y);
    float outside = length(max(beyond, 0.0)) - Corner;

    float stripe = abs(fract((at.x + at.y) / HatchPitch) - 0.5) * HatchPitch;
    float hatch = smoothstep(-pixel, pixel, stripe - 0.25 * HatchPitch);
    vec3 colour = mix(mix(Night, Wine, 0.4 * hatch), mix(Wine, Red, hatch), _Lit);

    vec2 middle = at - 0.5 * _Size;
    float arm = max(abs(middle.x), abs(middle.y));
    float bar = min(abs(middle.x - middle.y), abs(middle.x + middle.y)) * 0.70710678;
    float cross = smoothstep(pixel, -pixel, bar - 0.5 * CrossWidth) * smoothstep(pixel, -pixel, arm - CrossArm);
    colour = mix(colour, Cream, cross * mix(0.6, 1.0, _Lit));

    float edge = smoothstep(pixel, -pixel, abs(at.y - _Size.y + 0.5 * EdgeWidth) - 0.5 * EdgeWidth);
    colour = mix(colour, Brass, edge);

    float alpha = mix(0.85, 1.0, _Lit) * smoothstep(pixel, -pixel, outside);
    finalColor = vec4(colour, 1.0) * alpha * fragColor;
}
