#version 330

// Pass 0 stores each pixel's brightness in its alpha. Pass 1 finds the edges in that brightness, and moves the
// sample of a pixel on an edge across it: the nearer the pixel is to a step of the edge, the further.

in vec2 fragTexCoord;
out vec4 finalColor;

uniform sampler2D texture0;
uniform float _ContrastThreshold;
uniform float _RelativeThreshold;
uniform float _SubpixelBlending;

#ifdef LOW_QUALITY
const int SearchSteps = 4;
#else
const int SearchSteps = 12;
#endif

const float Gamma = 2.2;

vec4 pixel(vec2 offset)
{
    return textureLod(texture0, fragTexCoord + offset / vec2(textureSize(texture0, 0)), 0.0);
}

float brightness(vec2 offset)
{
#ifdef LUMINANCE_GREEN
    return pixel(offset).g;
#else
    return pixel(offset).a;
#endif
}

// Follows an edge until its brightness changes; returns the distance in pixels, and the change.
vec2 edgeEnd(vec2 start, vec2 along, float level, float tolerance)
{
    vec2 end = vec2(0.0);
    for (int i = 0; i < SearchSteps && abs(end.y) < tolerance; i++)
    {
        end.x += i < 3 ? 1.0 : 2.0;
        end.y = brightness(start + along * end.x) - level;
    }
    return end;
}

vec3 blend(vec3 own, vec3 other, float share)
{
#ifdef GAMMA_BLENDING
    return mix(own, other, share);
#else
    return pow(mix(pow(own, vec3(Gamma)), pow(other, vec3(Gamma)), share), vec3(1.0 / Gamma));
#endif
}

vec3 smoothed(vec3 own)
{
    float middle = brightness(vec2(0.0));
    vec2 ahead = vec2(brightness(vec2(1, 0)), brightness(vec2(0, 1)));
    vec2 behind = vec2(brightness(vec2(-1, 0)), brightness(vec2(0, -1)));
    float brightest = max(middle, max(max(ahead.x, ahead.y), max(behind.x, behind.y)));
    float contrast = brightest - min(middle, min(min(ahead.x, ahead.y), min(behind.x, behind.y)));
    if (contrast <= max(_ContrastThreshold, _RelativeThreshold * brightest))
    {
        return own;
    }

    // The brightness bends most across the edge, and the other side of the edge is where it differs most.
    vec4 corners = vec4(
        brightness(vec2(1, 1)), brightness(vec2(-1, 1)), brightness(vec2(1, -1)), brightness(vec2(-1, -1)));
    vec2 bend = 2.0 * abs(ahead + behind - 2.0 * middle)
        + abs(corners.xx + corners.yz - 2.0 * ahead.yx)
        + abs(corners.zy + corners.ww - 2.0 * behind.yx);
    vec2 across = bend.x > bend.y ? vec2(1, 0) : vec2(0, 1);
    if (abs(dot(behind, across) - middle) > abs(dot(ahead, across) - middle))
    {
        across = -across;
    }

    float other = brightness(across);
    float level = (middle + other) / 2.0;
    float tolerance = abs(other - middle) / 4.0;
    vec2 oneEnd = edgeEnd(across / 2.0, across.yx, level, tolerance);
    vec2 otherEnd = edgeEnd(across / 2.0, -across.yx, level, tolerance);
    vec2 nearer = oneEnd.x < otherEnd.x ? oneEnd : otherEnd;
    float forEdge = nearer.y * (middle - level) < 0.0 ? 0.5 - nearer.x / (oneEnd.x + otherEnd.x) : 0.0;

    float around = (2.0 * dot(ahead + behind, vec2(1.0)) + dot(corners, vec4(1.0))) / 12.0;
    float standsOut = smoothstep(0.0, 1.0, abs(around - middle) / contrast);
    return blend(own, pixel(across).rgb, max(forEdge, standsOut * standsOut * _SubpixelBlending));
}

void main()
{
    vec3 own = pixel(vec2(0.0)).rgb;
#if PASS == 0
    finalColor = vec4(own, dot(own, vec3(0.2126, 0.7152, 0.0722)));
#else
    finalColor = vec4(smoothed(own), 1.0);
#endif
}
