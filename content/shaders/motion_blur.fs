#version 330

// Lays the new frame over the earlier ones, at the weight _BlurAmount.

in vec2 fragTexCoord;
out vec4 finalColor;

uniform sampler2D texture0;
uniform float _BlurAmount;

void main()
{
    finalColor = vec4(texture(texture0, fragTexCoord).rgb, 1.0) * _BlurAmount;
}
