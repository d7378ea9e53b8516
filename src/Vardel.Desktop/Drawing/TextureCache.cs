using Raylib_cs;
using SkiaSharp;

namespace Vardel.Desktop;

/// <summary>
/// Decodes textures on other threads and keeps them on the device. None is kept taller than the window: that is as
/// sharp as it can be shown, and lets a backdrop be drawn without mipmaps, which software GL pays dearly for.
/// </summary>
internal sealed class TextureCache
{
    /// <summary>How many windows full of pixels are kept before the longest unused go.</summary>
    private const int BudgetInWindows = 32;

    /// <summary>A window must change by this share before its textures are decoded for the new size.</summary>
    private const float ResizeTolerance = 0.05f;

    private const float Sharpness = 0.6f;

    private readonly Dictionary<Texture, Entry> _entries = [];
    private int _windowHeight = Display.Height;
    private long _frame;

    public void Prepare(Texture texture) => Find(texture);

    /// <summary>
    /// The texture on the device, waited for if need be; null when it is disposed or cannot be decoded.
    /// </summary>
    public (Texture2D Texture, bool IsOpaque)? Get(Texture texture)
    {
        if (texture.IsDisposed)
        {
            return null;
        }

        var entry = Find(texture);
        entry.LastUsed = _frame;
        if (entry.Decoding is not null && entry.OnDevice is null)
        {
            Upload(entry);
        }

        return entry.OnDevice is { } onDevice ? (onDevice, entry.IsOpaque) : null;
    }

    /// <summary>Frees what is no longer wanted, and uploads one texture that is ready.</summary>
    public void BeginFrame(Viewport viewport)
    {
        _frame++;
        _windowHeight = viewport.Height;
        var (pixels, uploaded) = (0L, false);
        Texture? stalest = null;
        foreach (var (texture, entry) in _entries)
        {
            if (texture.IsDisposed)
            {
                Drop(texture);
                continue;
            }

            if (!uploaded && entry.Decoding is { IsCompleted: true })
            {
                Upload(entry);
                uploaded = true;
            }

            pixels += (long)(entry.OnDevice?.Width ?? 0) * (entry.OnDevice?.Height ?? 0);
            var isLarge = entry.OnDevice?.Height > viewport.Height / 2;
            if (isLarge && entry.LastUsed < (stalest is null ? _frame - 1 : _entries[stalest].LastUsed))
            {
                stalest = texture;
            }
        }

        if (stalest is not null && pixels > (long)BudgetInWindows * viewport.Width * viewport.Height)
        {
            Drop(stalest);
        }
    }

    private static void Upload(Entry entry)
    {
        var (bitmap, isOpaque) = entry.Decoding!.GetAwaiter().GetResult();
        entry.Decoding = null;
        if (bitmap is null)
        {
            return;
        }

        using (bitmap)
        {
            entry.Unload();
            entry.IsOpaque = isOpaque;
            entry.OnDevice = Gpu.Upload(bitmap, isOpaque ? null : Sharpness);
        }
    }

    private static (SKBitmap? Bitmap, bool IsOpaque) Decode(Texture texture, int height)
    {
        try
        {
            var bitmap = SKBitmap.Decode(texture.ReadEncoded(), Gpu.Layout(texture.Width, texture.Height))
                ?? throw new InvalidDataException("It is not a picture of the stated size.");
            if (height < texture.Height)
            {
                using var full = bitmap;
                var width = Math.Max(1, (int)MathF.Round(texture.Width * (float)height / texture.Height));
                var mipmaps = texture.Height > 2 * height ? SKMipmapMode.Linear : SKMipmapMode.None;
                bitmap = full.Resize(Gpu.Layout(width, height), new SKSamplingOptions(SKFilterMode.Linear, mipmaps));
            }

            using var pixels = bitmap.PeekPixels();
            return (bitmap, pixels.ComputeIsOpaque());
        }
        catch (Exception exception)
        {
            if (!texture.IsDisposed)
            {
                Log.Error($"The texture '{texture.Name}' cannot be read: {exception.Message}");
            }

            return (null, false);
        }
    }

    private Entry Find(Texture texture)
    {
        if (!_entries.TryGetValue(texture, out var entry))
        {
            _entries[texture] = entry = new Entry { LastUsed = _frame };
        }

        var height = Math.Min(texture.Height, _windowHeight);
        if (entry.Decoding is null && Math.Abs(height - entry.Height) > height * ResizeTolerance)
        {
            entry.StartDecoding(texture, height);
        }

        return entry;
    }

    private void Drop(Texture texture)
    {
        _entries.Remove(texture, out var entry);
        entry!.Unload();
        entry.Decoding?.ContinueWith(static done => done.Result.Bitmap?.Dispose(), TaskScheduler.Default);
    }

    private sealed class Entry
    {
        public Task<(SKBitmap? Bitmap, bool IsOpaque)>? Decoding { get; set; }

        public Texture2D? OnDevice { get; set; }

        public int Height { get; private set; }

        public bool IsOpaque { get; set; }

        public long LastUsed { get; set; }

        public void StartDecoding(Texture texture, int height) =>
            (Height, Decoding) = (height, Task.Run(() => Decode(texture, height)));

        public void Unload()
        {
            if (OnDevice is { } onDevice)
            {
                Raylib.UnloadTexture(onDevice);
            }
        }
    }
}
