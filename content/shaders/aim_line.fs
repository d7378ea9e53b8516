#version 330

// A line down the middle of its quad, from the bottom edge to the top: a bright core on a soft dark seam, so that it
// reads on any cloth.

in vec2 fragTexCoord;
in vec4 fragColor;

uniform vec4 _Tint;
uniform float _Alpha;
uniform vec2 _Size;        // the quad, in world units
uniform float _RealLength; // the share of its length that is solid
uniform float _FadeLength; // the tail after that, in world units

out vec4 finalColor;

const float HalfWidth = 0.3;
const float SeamWidth = 0.5;
const float SoftEnd = 1.2;
const vec3 Ink = vec3(0.04, 0.03, 0.09);

void main()
{
    float across = (fragTexCoord.x - 0.5) * _Size.x;
    float along = (1.0 - fragTexCoord.y) * _Size.y;
    float pixel = length(vec2(dFdx(across), dFdy(across)));

    float core = 1.0 - smoothstep(-0.75 * pixel, 0.75 * pixel, abs(across) - max(HalfWidth, 0.7 * pixel));
    float seam = 0.3 * (1.0 - smoothstep(HalfWidth, HalfWidth + SeamWidth, abs(across)));
    float tail = 1.0 - clamp((along - _RealLength * _Size.y) / _FadeLength, 0.0, 1.0);
    float end = smoothstep(0.0, SoftEnd, _Size.y - along);
    float far = mix(1.0, 0.8, smoothstep(20.0, 160.0, along));

    vec4 line = mix(vec4(Ink, 1.0) * seam, vec4(mix(_Tint.rgb, vec3(1.0), 0.2), 1.0), core);
    finalColor = line * (tail * end * far * _Tint.a * _Alpha) * fragColor;
}
