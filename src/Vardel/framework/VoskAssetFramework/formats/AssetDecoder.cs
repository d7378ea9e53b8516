/*
 * Maps a file extension and a wanted type to an object, and builds it from a reader that the
 * caller supplies. Holds comes first: it settles the type that Decode must be given. Pictures and
 * sounds get only their size or duration now and keep the reader for later, so its source must
 * stay open; the other kinds are read whole at once. Free undoes the part that needs it, the
 * textures.
 */
using System.Buffers.Binary;
using Vardel;

namespace VoskAssetFramework.Runtime;

/// <summary>Makes objects of packed bytes. Pictures and sounds are not read until a host asks for them.</summary>
internal static class AssetDecoder
{
    /// <summary>
    /// The most that is read to learn a picture's size or a sound's duration.
    /// </summary>
    private const int HeaderBytes = 1024;
    private const int FirstWaveChunk = 12;
    private const int ChunkHeaderBytes = 8;
    private const int ByteRateOffset = 16;

    private static readonly Type[] MediaTypes = [typeof(Sprite), typeof(Texture), typeof(Shader), typeof(AudioClip)];

    /// <summary>Reads at most so many bytes from the start of an asset.</summary>
    public delegate byte[] Reader(int limit);

    /// <summary>
    /// The type of object that a file yields when asked for <paramref name="wanted"/>; null for none.
    /// </summary>
    public static Type? Holds(string fileName, Type wanted)
    {
        // The extension decides first, and the wanted type can then refuse. A ".png" wanted as
        // object is a Sprite, and wanted as AudioClip gives null. An ".asset" becomes the wanted
        // type itself, but wanted as object it is a TextAsset.
        var held = Path.GetExtension(fileName).ToLowerInvariant() switch
        {
            ".png" or ".jpg" => wanted == typeof(Texture) ? wanted : typeof(Sprite),
            ".fs" => typeof(Shader),
            ".wav" => typeof(AudioClip),
            ".asset" when wanted != typeof(object) && wanted != typeof(Template) && !MediaTypes.Contains(wanted) =>
                wanted,
            _ => typeof(TextAsset),
        };
        return held.IsAssignableTo(wanted) ? held : null;
    }

    public static object? Decode(string fileName, Type type, string comment, Reader read)
    {
        var name = Path.GetFileNameWithoutExtension(fileName);
        byte[] ReadAll() => read(int.MaxValue);

        if (type == typeof(Sprite) || type == typeof(Texture))
        {
            // A comment on the entry replaces the read of the picture's first bytes.
            var header =
                comment.Length > 0 ? SpriteHeader.FromComment(comment) : SpriteHeader.FromPng(read(HeaderBytes));
            var texture = new Texture(name, header.Width, header.Height, ReadAll) { Density = header.Density };
            var border = new Border(header.Left, header.Top, header.Right, header.Bottom);
            // A sprite's size is in pixels divided by density: 200 by 100 at density 100 gives 2
            // by 1.
            return type == typeof(Texture)
                ? texture
                : new Sprite(name, texture, new Vector2(header.Width, header.Height) / header.Density, border);
        }

        return type == typeof(AudioClip) ? new AudioClip(name, WaveSeconds(read(HeaderBytes)), ReadAll)
            : type == typeof(Shader) ? new Shader(name, new TextAsset(name, ReadAll()).text)
            : type == typeof(TextAsset) ? new TextAsset(name, ReadAll())
            : ConfigJson.Read(ReadAll(), type);
    }

    /// <summary>
    /// A sprite is freed through its texture. Null and objects of other kinds are ignored.
    /// </summary>
    public static void Free(object? loaded) => ((loaded as Sprite)?.Texture ?? loaded as Texture)?.Dispose();

    /// <summary>
    /// Divides the size of the data chunk by the byte rate from the "fmt " chunk, which must come
    /// before it. At 88200 bytes a second, 176400 bytes last 2 seconds. Only the chunk headers need
    /// to lie within the bytes given.
    /// </summary>
    private static float WaveSeconds(ReadOnlySpan<byte> start)
    {
        var bytesPerSecond = 0u;
        // The position is a long because a chunk may claim nearly 4 GB, which would overflow an
        // int.
        for (long at = FirstWaveChunk; start.StartsWith("RIFF"u8) && at + ChunkHeaderBytes <= start.Length;)
        {
            var chunk = start[(int)at..];
            var size = BinaryPrimitives.ReadUInt32LittleEndian(chunk[sizeof(uint)..]);
            if (chunk.StartsWith("fmt "u8) && chunk.Length >= ByteRateOffset + sizeof(uint))
            {
                bytesPerSecond = BinaryPrimitives.ReadUInt32LittleEndian(chunk[ByteRateOffset..]);
            }
            else if (chunk.StartsWith("data"u8) && bytesPerSecond > 0)
            {
                return (float)size / bytesPerSecond;
            }

            // Chunks of odd size are followed by one padding byte. A 16-byte chunk at 12 leads to
            // 36.
            at += ChunkHeaderBytes + (long)size + (size % 2);
        }

        throw new InvalidDataException("This is not a WAV sound.");
    }
}
