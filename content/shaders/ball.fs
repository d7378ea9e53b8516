#version 330

// A glossy ball on a quad, seen from straight above. Space is the world's, in ball radii: x right, z up the screen,
// y towards the eye. The paint turns with the ball; the light stays at the top left.

in vec2 fragTexCoord;
in vec4 fragColor;
out vec4 finalColor;

uniform sampler2D texture0; // the numbers, four by four
uniform vec4 rotation;      // a quaternion
uniform vec4 paint;
uniform float number;
uniform float striped;
uniform float sunk;         // 0 on the cloth, 1 lost in a pocket
uniform vec4 hole;          // centre and radius of the pocket that the ball is in; radius 0 for none
uniform vec2 mouth;         // the way out of that pocket

const float QuadReach = 1.1;
const float DiscRadius = 0.54;
const float StripeHalfWidth = 0.64;
const float SpotRadius = 0.13;
const vec3 Ivory = vec3(0.98, 0.96, 0.90);
const vec3 Ink = vec3(0.07, 0.07, 0.10);
const vec3 SpotRed = vec3(0.84, 0.18, 0.17);
const vec3 Light = normalize(vec3(-0.45, 0.72, 0.53));
const vec3 Halfway = normalize(Light + vec3(0.0, 1.0, 0.0));

vec3 surfaceAt(vec2 p)
{
    return normalize(vec3(p.x, sqrt(max(1.0 - dot(p, p), 0.0)), p.y));
}

vec3 inBallSpace(vec3 v)
{
    vec3 axis = -rotation.xyz;
    return v + 2.0 * cross(axis, cross(axis, v) + rotation.w * v);
}

float below(float limit, float value, float blur)
{
    return 1.0 - smoothstep(limit - blur, limit + blur, value);
}

vec3 paintAt(vec2 p, float blur)
{
    vec3 at = inBallSpace(surfaceAt(p));
    if (number < 0.5)
    {
        // Six spots show the cue ball's spin.
        float offAxis = min(length(at.xy), min(length(at.yz), length(at.xz)));
        return mix(paint.rgb, SpotRed, below(SpotRadius, offAxis, blur));
    }

    vec3 colour = mix(paint.rgb, Ivory, striped * (1.0 - below(StripeHalfWidth, abs(at.z), blur)));
    vec2 onDisc = clamp(vec2(at.x * sign(at.y), -at.z) / DiscRadius, -1.0, 1.0);
    vec2 cell = vec2(mod(number, 4.0), floor(number / 4.0));
    float glyph = textureLod(texture0, (cell + 0.5 + 0.5 * onDisc) / 4.0, 0.0).a;
    return mix(colour, mix(Ivory, Ink, glyph), below(DiscRadius, length(at.xz), blur));
}

void main()
{
    vec2 p = (fragTexCoord * 2.0 - 1.0) * vec2(QuadReach, -QuadReach);
    float pixel = length(dFdx(p));
    float cover = below(1.0, length(p), 0.75 * pixel);

    // Four samples on a turned grid keep small numbers steady as they roll.
    vec2 a = vec2(0.125, 0.375) * pixel;
    vec2 b = vec2(-a.y, a.x);
    float blur = 0.4 * pixel;
    vec3 albedo = (paintAt(p + a, blur) + paintAt(p - a, blur) + paintAt(p + b, blur) + paintAt(p - b, blur)) / 4.0;

    vec3 normal = surfaceAt(p);
    float lit = dot(normal, Light);
    float rim = pow(1.0 - normal.y, 2.0);

    // Paint deepens in the shade instead of greying.
    vec3 shaded = albedo * mix(albedo, vec3(1.0), 0.5) * vec3(0.50, 0.48, 0.56);
    vec3 colour = mix(shaded, albedo * vec3(1.08, 1.06, 1.04), smoothstep(-0.3, 0.85, lit));

    // Light from the cloth on the far side, a broad sheen, and the lamp itself.
    colour += (0.14 + 0.5 * albedo) * rim * smoothstep(0.15, -0.4, lit);
    float towardsLamp = max(dot(normal, Halfway), 0.0);
    colour += 0.24 * pow(towardsLamp, 22.0);
    colour = mix(colour, vec3(1.0), 0.95 * below(0.16, distance(normal, Halfway), 0.04 + 0.5 * pixel));

    // A dark edge sets the ball off from a cloth of its own colour.
    colour *= mix(0.45, 1.0, below(0.95, length(p), 0.02 + 0.5 * pixel));

    if (hole.z > 0.0)
    {
        // The rail hides the ball at once; the cloth at the mouth does so as it falls.
        vec2 fromHole = p - hole.xy;
        float overMouth = smoothstep(0.3, 0.6, dot(fromHole, mouth) / hole.z) * (1.0 - smoothstep(0.1, 0.5, sunk));
        cover *= max(below(hole.z, length(fromHole), 0.08), overMouth);
    }

    colour *= 1.0 - 0.9 * sunk;
    cover *= 1.0 - smoothstep(0.75, 1.0, sunk);
    finalColor = vec4(min(colour, 1.0), 1.0) * cover * fragColor;
}
