namespace Vardel.Engine;

/// <summary>A recipe for a branch of the scene tree.</summary>
public sealed class Template(string path, Func<Node> build)
{
    public string Path { get; } = path;

    /// <summary>The template registered under a path with <see cref="TemplateAttribute"/>, or null.</summary>
    public static Template? Find(string path) => App.Current.Host.Templates.Find(path);

    public static Template Require(string path) =>
        Find(path) ?? throw new KeyNotFoundException($"There is no template '{path}'.");

    /// <summary>Builds a copy that is in no scene yet.</summary>
    public Node Build() => build();

    /// <summary>Builds a copy and brings it to life under a parent, or at the top of the main scene.</summary>
    public Node Instantiate(Node? parent = null) => parent?.AddChild(Build()) ?? Scene.Main.Add(Build());

    /// <summary>Brings a copy to life and returns the component on its root that drives it.</summary>
    public T Instantiate<T>(Node? parent = null)
        where T : class => Instantiate(parent).Require<T>();

    /// <summary>Brings a copy to life at the top of the main scene, already in its place.</summary>
    public Node Instantiate(Vector3 position, Quaternion rotation)
    {
        var node = Build();
        (node.LocalPosition, node.LocalRotation) = (position, rotation);
        return Scene.Main.Add(node);
    }
}
