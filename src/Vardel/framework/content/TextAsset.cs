using System.Text;

namespace Vardel;

/// <summary>An asset that is handed over as it was packed.</summary>
public sealed class TextAsset(string name, byte[] bytes)
{
    public string name { get; } = name;
    public byte[] bytes { get; } = bytes;
    public string text => field ??= Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

    public override string ToString() => text;
}
