#version 330

// Shows a bar's picture from its left edge up to _Progress, with a round end.

in vec2 fragTexCoord;
in vec4 fragColor;
uniform sampler2D texture0;
uniform float _Progress;
out vec4 finalColor;

void main()
{
    vec2 size = vec2(textureSize(texture0, 0));
    float radius = size.y / 2.0;
    vec2 fromEnd = fragTexCoord * size - vec2(_Progress * size.x - radius, radius);
    float inside = radius - length(vec2(max(fromEnd.x, 0.0), fromEnd.y));
    finalColor = texture(texture0, fragTexCoord) * fragColor * clamp(inside, 0.0, 1.0);
}
