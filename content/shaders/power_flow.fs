#version 330

// The inside of the power strip's slot: yellow at the top to red at the bottom, with chevrons that flow downwards.
// It glows as far as the cue is pulled and only smoulders below that.

in vec2 fragTexCoord;
in vec4 fragColor;
out vec4 finalColor;

uniform float _Progress; // the share of the slot that is lit
uniform float _YLength;  // how far the chevrons have flowed; the pattern repeats at 1

const vec2 Size = vec2(60.0, 580.0);
const float Corner = 22.0;
const float ChevronPitch = 58.0;
const vec3 Yellow = vec3(1.0, 0.93, 0.30);
const vec3 Orange = vec3(1.0, 0.58, 0.08);
const vec3 Red = vec3(0.93, 0.13, 0.20);
const vec3 Night = vec3(0.13, 0.07, 0.19);

void main()
{
    vec2 at = fragTexCoord * Size;
    float pixel = fwidth(at.x);
    float across = abs(at.x - 0.5 * Size.x);
    float outside = length(max(abs(at - 0.5 * Size) - 0.5 * Size + Corner, 0.0)) - Corner;

    float depth = fragTexCoord.y;
    vec3 heat = mix(mix(Yellow, Orange, smoothstep(0.0, 0.55, depth)), Red, smoothstep(0.45, 1.0, depth));
    float phase = abs(fract((at.y + 0.8 * across) / ChevronPitch - _YLength) - 0.5) * ChevronPitch;
    float chevron = smoothstep(pixel, -pixel, phase - 0.2 * ChevronPitch);

    float pastFront = at.y - _Progress * (Size.y + 4.0) + 2.0;
    vec3 dim = mix(Night, heat, 0.17 + 0.11 * chevron);
    dim += 0.5 * heat * exp(-max(pastFront, 0.0) / 16.0) * smoothstep(0.0, 0.05, _Progress);
    vec3 lit = mix(heat * (1.05 - 0.2 * pow(across / 30.0, 2.0)), vec3(1.0, 0.98, 0.8), 0.27 * chevron);
    lit = mix(lit, vec3(1.0, 1.0, 0.9), 0.8 * exp(min(pastFront, 0.0) / 7.0));

    vec3 colour = mix(lit, dim, smoothstep(-pixel, pixel, pastFront));
    finalColor = vec4(min(colour, 1.0), 1.0) * smoothstep(pixel, -pixel, outside) * fragColor;
}
