namespace Vardel.Engine;

/// <summary>
/// Values that one drawable draws its material with, over the material's own. The material itself, which others may
/// share, is left as it is.
/// </summary>
public sealed class MaterialPropertyBlock
{
    internal Dictionary<string, (Vector4 Value, int Components)> Values { get; } = [];

    public bool IsEmpty => Values.Count == 0;

    public MaterialPropertyBlock SetVector(string name, Vector4 value)
    {
        Values[name] = (value, 4);
        return this;
    }

    public Vector4 GetVector(string name) => Values.GetValueOrDefault(name).Value;

    public void Clear() => Values.Clear();
}
