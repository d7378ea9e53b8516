namespace Vardel.Engine;

/// <summary>
/// A GLSL 330 fragment shader. It gets <c>in vec2 fragTexCoord</c> (0,0 at the top left), <c>in vec4 fragColor</c>
/// and <c>uniform sampler2D texture0</c>, both premultiplied by alpha, and must write a premultiplied colour.
/// </summary>
public sealed record Shader(string Name, string Source);
