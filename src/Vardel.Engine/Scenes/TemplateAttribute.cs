namespace Vardel.Engine;

/// <summary>
/// Registers a static method that returns a <see cref="Node"/> as the template of an asset path. A path with "{0}"
/// stands for a family: the method then takes the text that fills the gap. A scene's path is "Scenes/" and its name.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}
