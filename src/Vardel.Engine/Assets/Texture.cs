namespace Vardel.Engine;

/// <summary>A picture, kept encoded (PNG, JPEG or WebP) until a host first draws it.</summary>
/// <param name="readEncoded">Fetches the encoded bytes; may be called again, and from any thread.</param>
public sealed class Texture(string name, int width, int height, Func<byte[]> readEncoded) : IDisposable
{
    public string Name { get; } = name;

    /// <summary>In pixels.</summary>
    public int Width { get; } = width;

    /// <summary>In pixels.</summary>
    public int Height { get; } = height;

    /// <summary>Pixels per canvas unit at its natural size.</summary>
    public float Density { get; init; } = 1;

    /// <summary>A disposed texture draws nothing, and the host frees its memory.</summary>
    public bool IsDisposed { get; private set; }

    public byte[] ReadEncoded() => readEncoded();

    public void Dispose() => IsDisposed = true;
}
