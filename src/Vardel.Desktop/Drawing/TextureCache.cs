using System.Diagnostics;
using Raylib_cs;

namespace Vardel.Desktop;

/// <summary>Keeps textures on the device, at the size that the window calls for.</summary>
internal sealed class TextureCache
{
    /// <summary>How many windows full of backdrops are kept before the longest unused go.</summary>
    private const int BudgetInWindows = 20;

    /// <summary>A window must change by this share before its textures are decoded for the new size.</summary>
    private const float ResizeTolerance = 0.05f;

    private static readonly TimeSpan UploadTimePerFrame = TimeSpan.FromMilliseconds(1);

    private readonly TextureDecoder _decoder = new();
    private readonly Dictionary<Texture, Entry> _entries = [];
    private long _frame;

    /// <summary>The canvas's height in pixels, without the margins round it.</summary>
    public int WindowHeight { get; set; } = Display.Height;

    /// <summary>What <see cref="BeginFrame"/> has uploaded, for the renderer to take before it draws.</summary>
    public Queue<(Texture2D Texture, bool IsOpaque)> Arrivals { get; } = new();

    /// <summary>True while a texture that has been asked for is still being decoded.</summary>
    public bool IsDecoding => _entries.Values.Any(entry => entry.Decoding is { IsValueCreated: false });

    public void Prepare(Texture texture) => Find(texture);

    /// <summary>Frees the texture's memory until it is asked for again.</summary>
    public void Release(Texture texture)
    {
        if (_entries.ContainsKey(texture))
        {
            Drop(texture);
        }
    }

    /// <summary>True when the texture is on the device, and has no pixel that is not wholly opaque.</summary>
    public bool IsOpaque(Texture texture) =>
        _entries.TryGetValue(texture, out var entry) && entry is { IsOpaque: true, OnDevice: not null };

    /// <summary>The texture on the device, uploaded now if it is decoded; null while it is not. Never waits.</summary>
    public Texture2D? Arrived(Texture texture)
    {
        if (!_entries.TryGetValue(texture, out var entry))
        {
            return null;
        }

        if (entry.Decoding is { IsValueCreated: true })
        {
            entry.Upload();
            if (entry.OnDevice is { } arrival)
            {
                Arrivals.Enqueue((arrival, entry.IsOpaque));
            }
        }

        return entry.OnDevice;
    }

    /// <summary>True while the texture has been asked for and is being decoded, to be uploaded.</summary>
    public bool IsComing(Texture texture) =>
        _entries.TryGetValue(texture, out var entry) && entry is { OnDevice: null, Decoding: not null };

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
            entry.Upload();
        }

        return entry.OnDevice is { } onDevice ? (onDevice, entry.IsOpaque) : null;
    }

    /// <summary>Frees what is no longer wanted, and uploads some of the textures that are ready.</summary>
    public void BeginFrame(Viewport viewport)
    {
        _frame++;
        WindowHeight = viewport.Canvas.Height;
        var (pixels, start) = (0L, Stopwatch.GetTimestamp());
        Texture? stalest = null;
        foreach (var (texture, entry) in _entries)
        {
            if (texture.IsDisposed)
            {
                Drop(texture);
                continue;
            }

            if (entry.Decoding is { IsValueCreated: true } && Stopwatch.GetElapsedTime(start) < UploadTimePerFrame)
            {
                entry.Upload();
                if (entry.OnDevice is { } arrival)
                {
                    Arrivals.Enqueue((arrival, entry.IsOpaque));
                }
            }

            if (entry is not { IsOpaque: true, OnDevice: { } backdrop } || backdrop.Height <= WindowHeight / 2)
            {
                continue;
            }

            pixels += (long)backdrop.Width * backdrop.Height;
            if (entry.LastUsed < (stalest is null ? _frame - 1 : _entries[stalest].LastUsed))
            {
                stalest = texture;
            }
        }

        if (stalest is not null && pixels > (long)BudgetInWindows * viewport.Canvas.Width * viewport.Canvas.Height)
        {
            Drop(stalest);
        }
    }

    private Entry Find(Texture texture)
    {
        if (!_entries.TryGetValue(texture, out var entry))
        {
            _entries[texture] = entry = new Entry { LastUsed = _frame };
        }

        var height = TextureDecoder.HeightFor(texture, WindowHeight);
        if (entry.Decoding is null && Math.Abs(height - entry.Height) > height * ResizeTolerance)
        {
            (entry.Height, entry.Decoding) = (height, _decoder.Queue(texture, height, entry.WasDropped));
        }

        return entry;
    }

    private void Drop(Texture texture)
    {
        _entries.Remove(texture, out var entry);
        entry!.Unload();
        entry.MarkDropped();
        if (entry.Decoding is { } decoding)
        {
            Task.Run(() => decoding.Value?.Dispose());
        }
    }

    private sealed class Entry
    {
        private volatile bool _isDropped;

        public Lazy<Pixels?>? Decoding { get; set; }

        public Texture2D? OnDevice { get; private set; }

        public int Height { get; set; }

        public bool IsOpaque { get; private set; }

        public long LastUsed { get; set; }

        public void Upload()
        {
            using var pixels = Decoding!.Value;
            Decoding = null;
            if (pixels is not null)
            {
                Unload();
                (OnDevice, IsOpaque) = (pixels.Upload(), !pixels.HasMipmaps);
            }
        }

        /// <summary>Asked by the decoding threads: a texture dropped before its turn is not decoded at all.</summary>
        public bool WasDropped() => _isDropped;

        public void MarkDropped() => _isDropped = true;

        public void Unload()
        {
            if (OnDevice is { } onDevice)
            {
                Raylib.UnloadTexture(onDevice);
            }
        }
    }
}
