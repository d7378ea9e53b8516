namespace Vardel.Engine;

public enum PixelFormat
{
    Default,
    Argb32,
}

/// <summary>
/// What a camera sees, for a <see cref="RawImage"/> to show. Only image effects need real pixels: otherwise the
/// camera draws straight into the image's place, which saves a full-screen copy and is sharp at any window size.
/// </summary>
public sealed class RenderTexture(int width, int height)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public PixelFormat Format { get; set; }

    public int DepthBits { get; set; }

    /// <summary>A released texture shows nothing, and the host frees its pixels.</summary>
    public bool IsReleased { get; private set; }

    public bool HasSizeOf(RenderTexture other) => (Width, Height) == (other.Width, other.Height);

    public void Release() => IsReleased = true;
}
