#version 330

// A knurled brass drum seen edge on through a slot, lit from above. Every sixth rib is enamelled, so that the eye can
// follow a fast roll.

in vec2 fragTexCoord;
in vec4 fragColor;
out vec4 finalColor;

uniform float roll; // radians; it grows as the near side moves down

const float Tau = 6.2831853;
const float Ribs = 72.0;
const float RibsPerMark = 6.0;
const float SineAtEnds = 0.96;
const vec2 Size = vec2(60.0, 480.0);
const float Corner = 22.0;
const vec3 Brass = vec3(1.0, 0.80, 0.34);
const vec3 Enamel = vec3(0.93, 0.22, 0.24);
const vec3 Shadow = vec3(0.22, 0.09, 0.12);

// The colour of the drum at an angle below the middle of the slot.
vec3 drumAt(float angle, float across)
{
    float along = (angle - roll) / Tau * Ribs;
    float inRib = fract(along) * 2.0 - 1.0;
    float ribbed = smoothstep(0.80, 0.72, across);
    float groove = smoothstep(0.5, 0.72, abs(inRib)) * ribbed;
    float facing = angle + 0.95 * inRib * ribbed;

    bool marked = mod(floor(along), RibsPerMark) < 0.5;
    vec3 paint = mix(Brass, Enamel, marked ? ribbed : 0.0);
    float light = max(cos(facing + 0.4), 0.0);
    vec3 colour = mix(Shadow, paint, 0.25 + 0.75 * light) + 0.42 * pow(light, 14.0);
    return mix(colour, Shadow, 0.85 * groove);
}

void main()
{
    vec2 p = fragTexCoord * 2.0 - 1.0;
    float angle = asin(p.y * SineAtEnds);
    float third = fwidth(angle) / 3.0;
    float across = abs(p.x);
    vec3 colour = (drumAt(angle - third, across) + drumAt(angle, across) + drumAt(angle + third, across)) / 3.0;

    colour *= 1.0 - 0.12 * p.x - 0.35 * smoothstep(0.86, 1.0, across);
    colour = mix(0.6 * Shadow, colour, smoothstep(0.2, 0.9, cos(angle)));

    float outside = length(max((abs(p) - 1.0) * 0.5 * Size + Corner, 0.0)) - Corner;
    finalColor = vec4(min(colour, 1.0), 1.0) * smoothstep(1.0, -1.0, outside) * fragColor;
}
