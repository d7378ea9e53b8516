#version 330

// A ring of radius 1 round a faint disc, on a soft dark seam like the aim line's.

in vec2 fragTexCoord;
in vec4 fragColor;

uniform vec4 _Tint;
uniform float _Alpha;
uniform float _Extent;    // half the quad's width
uniform float _Thickness; // inwards from the radius
uniform float _Fill;      // the disc's opacity at its edge

out vec4 finalColor;

const float SeamWidth = 0.14;
const vec3 Ink = vec3(0.04, 0.03, 0.09);

void main()
{
    vec2 point = (fragTexCoord * 2.0 - 1.0) * _Extent;
    float radius = length(point);
    float pixel = length(dFdx(point));
    float fromRing = abs(radius - 1.0 + _Thickness / 2.0) - _Thickness / 2.0;

    float ring = 1.0 - smoothstep(-0.75 * pixel, 0.75 * pixel, fromRing);
    float seam = 0.3 * (1.0 - smoothstep(0.0, SeamWidth, fromRing));
    float disc = _Fill * mix(0.55, 1.0, radius * radius) * step(radius, 1.0 - _Thickness / 2.0);

    vec4 mark = mix(vec4(Ink, 1.0) * seam, vec4(_Tint.rgb, 1.0), max(ring, disc));
    finalColor = mark * (_Tint.a * _Alpha) * fragColor;
}
