namespace Vardel.Engine;

public static class AtomicFile
{
    /// <summary>
    /// Replaces a file, making its folder if need be, so that a crash or a full disk at any moment leaves either the
    /// old content or the new one.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>
    /// True for the ways in which a file system refuses: the failures worth catching around file work.
    /// </summary>
    public static bool IsFileFailure(this Exception exception) =>
        exception is IOException or UnauthorizedAccessException;
}
