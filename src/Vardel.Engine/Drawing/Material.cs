namespace Vardel.Engine;

/// <summary>A shader with values for its uniforms, and keywords that it is compiled with as defines.</summary>
public sealed class Material(Shader shader)
{
    private readonly SortedSet<string> _keywords = new(StringComparer.Ordinal);

    public Shader Shader { get; } = shader;

    /// <summary>Each value with the number of its components: 1, 2 or 4.</summary>
    public Dictionary<string, (Vector4 Value, int Components)> Uniforms { get; private init; } = [];

    /// <summary>The keywords that are on, as lines of shader source.</summary>
    public string Defines { get; private set; } = "";

    public Material Set(string name, float value) => Set(name, new Vector4(value, 0, 0, 0), 1);

    public Material Set(string name, Vector2 value) => Set(name, new Vector4(value, 0, 0), 2);

    public Material Set(string name, Vector4 value) => Set(name, value, 4);

    public Material Set(string name, Color value) => Set(name, value.ToVector4());

    public Vector4 Get(string name) => Uniforms.GetValueOrDefault(name).Value;

    public bool HasKeyword(string keyword) => _keywords.Contains(keyword);

    public void SetKeyword(string keyword, bool on)
    {
        if (on ? _keywords.Add(keyword) : _keywords.Remove(keyword))
        {
            Defines = string.Concat(_keywords.Select(name => $"#define {name}\n"));
        }
    }

    public Material Copy()
    {
        var copy = new Material(Shader) { Uniforms = new(Uniforms), Defines = Defines };
        copy._keywords.UnionWith(_keywords);
        return copy;
    }

    /// <summary>This material with a block's values over its own, written into the last one made, if it fits.</summary>
    internal Material With(MaterialPropertyBlock block, Material? reuse)
    {
        var blended = reuse?.Shader == Shader ? reuse : new Material(Shader);
        blended.Uniforms.Clear();
        foreach (var (name, value) in Uniforms)
        {
            blended.Uniforms[name] = value;
        }

        foreach (var (name, value) in block.Values)
        {
            blended.Uniforms[name] = value;
        }

        if (!ReferenceEquals(blended.Defines, Defines))
        {
            blended._keywords.Clear();
            blended._keywords.UnionWith(_keywords);
            blended.Defines = Defines;
        }

        return blended;
    }

    private Material Set(string name, Vector4 value, int components)
    {
        Uniforms[name] = (value, components);
        return this;
    }
}
