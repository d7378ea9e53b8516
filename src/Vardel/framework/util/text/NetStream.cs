/*
 * Reads and writes numbers and length-prefixed texts over one memory stream. The reader and the
 * writer share that stream's single position, so whatever was just written must be sought back to
 * before it can be read. Values carry no type marks, so they must be read in the order and widths
 * in which they were written.
 */
using System.Text;

namespace Vardel;

/// <summary>A little-endian stream in memory, whose strings are UTF-8 behind an 8-bit or 16-bit byte count.</summary>
public sealed class NetStream : IDisposable
{
    private readonly MemoryStream _stream;
    private readonly BinaryReader _reader;
    private readonly BinaryWriter _writer;

    /// <param name="buffer">The fixed bytes to work on; without them the stream starts empty and grows.</param>
    public NetStream(byte[]? buffer = null)
    {
        // A given array is written to directly and cannot grow: writing past its end throws
        // NotSupportedException.
        _stream = buffer is null ? new MemoryStream() : new MemoryStream(buffer);
        _reader = new BinaryReader(_stream);
        _writer = new BinaryWriter(_stream);
    }

    public byte ReadByte() => _reader.ReadByte();

    public short ReadInt16() => _reader.ReadInt16();

    public int ReadInt32() => _reader.ReadInt32();

    public long ReadInt64() => _reader.ReadInt64();

    public float ReadFloat() => _reader.ReadSingle();

    public string ReadString8() => ReadText(ReadByte());

    /// <summary>
    /// The count is signed, so stored bytes FF FF read as -1, which ReadText rejects.
    /// </summary>
    public string ReadString16() => ReadText(ReadInt16());

    public void WriteByte(byte value) => _writer.Write(value);

    public void WriteInt16(short value) => _writer.Write(value);

    public void WriteUInt16(ushort value) => _writer.Write(value);

    public void WriteInt32(int value) => _writer.Write(value);

    public void WriteUInt32(uint value) => _writer.Write(value);

    public void WriteInt64(long value) => _writer.Write(value);

    public void WriteUInt64(ulong value) => _writer.Write(value);

    public void WriteFloat(float value) => _writer.Write(value);

    public void WriteString8(string value)
    {
        // Encoding comes first, so a text that is too long throws before anything is written. The
        // limit counts bytes, not characters: 128 times "é" takes 256 bytes and does not fit in
        // 255.
        var bytes = Encode(value, byte.MaxValue);
        WriteByte((byte)bytes.Length);
        _writer.Write(bytes);
    }

    public void WriteString16(string value)
    {
        var bytes = Encode(value, short.MaxValue);
        WriteInt16((short)bytes.Length);
        _writer.Write(bytes);
    }

    public long Seek(long offset) => _stream.Seek(offset, SeekOrigin.Begin);

    /// <summary>
    /// Copies everything from the start to the stream's length, wherever the position is, and
    /// leaves the position alone.
    /// </summary>
    public byte[] GetBuffer() => _stream.ToArray();

    public int GetLength() => (int)_stream.Length;

    public void Close() => Dispose();

    public void Dispose()
    {
        _writer.Dispose();
        _reader.Dispose();
        _stream.Dispose();
    }

    private static byte[] Encode(string value, int maxBytes)
    {
        var bytes = Encoding.UTF8.GetBytes(value);
        return bytes.Length <= maxBytes
            ? bytes
            : throw new ArgumentException($"The text takes {bytes.Length} bytes, and {maxBytes} fit.", nameof(value));
    }

    private string ReadText(int byteCount)
    {
        if (byteCount < 0)
        {
            throw new InvalidDataException($"A text cannot be {byteCount} bytes long.");
        }

        var bytes = new byte[byteCount];
        // Throws EndOfStreamException when fewer bytes are left than the count promised, instead
        // of returning a shortened text.
        _stream.ReadExactly(bytes);
        return Encoding.UTF8.GetString(bytes);
    }
}
