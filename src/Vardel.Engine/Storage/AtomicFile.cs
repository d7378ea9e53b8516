using System.Security.Cryptography;

namespace Vardel.Engine;

public static class AtomicFile
{
    private const int TemporaryNameBytes = 6;
    private const string TemporarySuffix = ".tmp";

    /// <summary>
    /// Replaces a file, making its folder if need be, so that a crash or a full disk at any moment leaves either the
    /// old content or the new one. The new content goes to a temporary file of a fresh name, made by this call alone,
    /// so that nothing planted under that name can send it elsewhere; the rename then replaces a link at the file's
    /// own name instead of following it.
    /// </summary>
    /// <param name="path">The file.</param>
    /// <param name="content">What it is to hold.</param>
    /// <param name="dataFolder">The folder the file belongs to, if any: no link is followed below it.</param>
    public static void Write(string path, ReadOnlySpan<byte> content, string? dataFolder = null)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        if (dataFolder is null)
        {
            Directory.CreateDirectory(folder);
        }
        else
        {
            DataFile.CreateFolders(dataFolder, folder);
        }

        var digits = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(TemporaryNameBytes));
        var temporary = $"{path}.{digits}{TemporarySuffix}";
        // Unbuffered, so that a write that fails does so here, once, and not again as the stream closes. A name that
        // is taken already is not this call's to remove.
        var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            using (stream)
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
        }
        catch (Exception failure) when (failure.IsPastSizeLimit())
        {
            Remove(temporary);
            throw new IOException(
                $"{path} would be larger than the process may write a file.", FileErrors.FileTooLarge);
        }
        catch
        {
            Remove(temporary);
            throw;
        }

        try
        {
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            Remove(temporary);
            throw;
        }
    }

    /// <summary>
    /// The name of the file that a temporary of this writer's was made for ("name" of "name.DIGITS.tmp"), or null
    /// when the name is not of that form.
    /// </summary>
    public static string? OwnerOfTemporary(string name) =>
        Leftovers.OwnerBeforeHexTail(name, TemporaryNameBytes * 2, TemporarySuffix);

    private static void Remove(string temporary)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            // The failure that led here is the one worth reporting.
        }
    }

    /// <summary>
    /// True for the ways in which a file system refuses: the failures worth catching around file work.
    /// </summary>
    public static bool IsFileFailure(this Exception exception) =>
        exception is IOException or UnauthorizedAccessException || exception.IsPastSizeLimit();

    /// <summary>
    /// Whether the failure is a write past the size that the process may give a file (ulimit -f), which the runtime's
    /// file code reports as an argument out of range rather than as a refusal.
    /// </summary>
    public static bool IsPastSizeLimit(this Exception exception) =>
        exception is ArgumentOutOfRangeException { ParamName: "value", TargetSite.DeclaringType.Namespace: { } space }
        && space.StartsWith("System.IO", StringComparison.Ordinal);
}
