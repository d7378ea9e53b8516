using System.Text;

namespace Vardel.Engine;

/// <summary>
/// Opens the files of the data folder as the game's own: it never follows a link planted in the folder, so that it
/// writes nowhere else, and never waits on something that is not a file, such as a named pipe.
/// </summary>
public static class DataFile
{
    /// <summary>What the name stands for, without following a link.</summary>
    public static EntryKind KindOf(string path)
    {
        if (NativeFiles.IsAvailable)
        {
            return NativeFiles.KindOf(path);
        }

        var entry = new FileInfo(path);
        return entry.LinkTarget is not null ? EntryKind.Link
            : entry.Exists ? EntryKind.File
            : Directory.Exists(path) ? EntryKind.Folder
            : EntryKind.Missing;
    }

    /// <summary>Whether the name stands for a file of its own, to read or replace; not a link to one.</summary>
    public static bool IsFile(string path)
    {
        try
        {
            return KindOf(path) == EntryKind.File;
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            return false;
        }
    }

    /// <summary>
    /// Whether a file of the game's own has the name, to be read. Whatever else has it, a link, a folder or a pipe, is
    /// as unreadable as a damaged file, and is set aside like one, with a line in the log.
    /// </summary>
    /// <param name="path">The file.</param>
    /// <param name="what">What the file is to the game, for the log.</param>
    public static bool FindFile(string path, string what)
    {
        try
        {
            if (KindOf(path) is var kind and not (EntryKind.File or EntryKind.Missing))
            {
                var kept = SetAside(path);
                Log.Warning($"{path} is {NotAFileException.Describe(kind)}, not {what}; it is kept as {kept}");
            }

            return KindOf(path) == EntryKind.File;
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            Log.Warning($"{path} cannot be read as {what}: {failure.Message}");
            return false;
        }
    }

    /// <exception cref="FileNotFoundException">Nothing has the name.</exception>
    /// <exception cref="NotAFileException">The name stands for a link, a folder or a pipe.</exception>
    public static FileStream OpenRead(string path)
    {
        if (NativeFiles.IsAvailable)
        {
            return new FileStream(NativeFiles.Open(path, NativeFiles.ReadOnly), FileAccess.Read);
        }

        RefuseOther(path);
        return File.OpenRead(path);
    }

    /// <summary>
    /// The most that the game reads of its own small files: the save, the preferences and the map of the versions of
    /// the files it has downloaded. A save of every level of a campaign ten times the size of ours is well under a
    /// megabyte, so a larger file was not written by the game: reading it whole would cost memory and time for
    /// nothing.
    /// </summary>
    public const int MostOwnFileBytes = 4 * 1024 * 1024;

    /// <summary>
    /// The most that the game writes of the save and the preferences: below what it reads by room for what one run
    /// may add to a file read at this size, as a file larger than the read's bound would cost the player all of it.
    /// </summary>
    public const int MostWrittenBytes = MostOwnFileBytes - RunGrowthBytes;

    /// <summary>
    /// What one run may add: far more than the entries of every level and chapter of a campaign ten times ours.
    /// </summary>
    private const int RunGrowthBytes = 256 * 1024;

    /// <inheritdoc cref="OpenRead"/>
    public static string ReadAllText(string path)
    {
        using var reader = new StreamReader(OpenRead(path), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    /// <inheritdoc cref="OpenRead"/>
    /// <exception cref="TooLargeException">The file holds more than <see cref="MostOwnFileBytes"/>.</exception>
    public static string ReadOwnFile(string path)
    {
        var (bytes, read) = ReadOwn(path);

        // As a reader of text would, this drops a byte-order mark at the start.
        var preamble = Encoding.UTF8.Preamble;
        var start = bytes.AsSpan(0, read).StartsWith(preamble) ? preamble.Length : 0;
        return Encoding.UTF8.GetString(bytes, start, read - start);
    }

    /// <inheritdoc cref="ReadOwnFile"/>
    public static byte[] ReadOwnBytes(string path)
    {
        var (bytes, read) = ReadOwn(path);
        return read == bytes.Length ? bytes : bytes[..read];
    }

    /// <summary>Reads a file of the game's own whole, into a buffer that may be longer: the bytes read count.</summary>
    /// <inheritdoc cref="ReadOwnFile"/>
    private static (byte[] Bytes, int Read) ReadOwn(string path)
    {
        using var file = OpenRead(path);
        if (file.Length > MostOwnFileBytes)
        {
            throw new TooLargeException(path, MostOwnFileBytes);
        }

        // Room for the file and a byte more, which fills only if the file has grown meanwhile: then it is read on,
        // but no further than one byte past the bound.
        var bytes = new byte[file.Length + 1];
        var read = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (read == bytes.Length && read <= MostOwnFileBytes)
        {
            Array.Resize(ref bytes, MostOwnFileBytes + 1);
            read += file.ReadAtLeast(bytes.AsSpan(read), bytes.Length - read, throwOnEndOfStream: false);
        }

        return read > MostOwnFileBytes ? throw new TooLargeException(path, MostOwnFileBytes) : (bytes, read);
    }

    /// <summary>
    /// Opens a file to read and write, making it if need be. A link or a pipe in its place holds nothing, so a file
    /// of the game's own takes its name back.
    /// </summary>
    /// <exception cref="NotAFileException">A folder has the name.</exception>
    public static FileStream OpenOrCreate(string path)
    {
        if (KindOf(path) is var kind and (EntryKind.Link or EntryKind.Other))
        {
            File.Delete(path);
            Log.Warning(NotAFileException.TakenBack(path, kind));
        }

        if (NativeFiles.IsAvailable)
        {
            var handle = NativeFiles.Open(path, NativeFiles.ReadWrite | NativeFiles.Create);
            return new FileStream(handle, FileAccess.ReadWrite, bufferSize: 0);
        }

        RefuseOther(path);
        return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0);
    }

    /// <summary>
    /// Opens a file like <see cref="OpenOrCreate"/>, and takes the lock that another process takes on it with
    /// FileShare.None, without waiting.
    /// </summary>
    /// <returns>The open file, or null when another process holds the lock.</returns>
    public static FileStream? OpenLocked(string path)
    {
        if (!NativeFiles.IsAvailable)
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }

        var file = OpenOrCreate(path);
        if (NativeFiles.TryLock(file.SafeFileHandle, path))
        {
            return file;
        }

        file.Dispose();
        return null;
    }

    /// <summary>
    /// Opens a file only to read it, and takes its lock without waiting: a lock needs no right to write the file, and
    /// holds off those who open it to write.
    /// </summary>
    /// <returns>The open file, or null when another process holds the lock.</returns>
    /// <exception cref="NotAFileException">The name stands for a link, a folder or a pipe.</exception>
    public static FileStream? OpenLockedToRead(string path)
    {
        if (!NativeFiles.IsAvailable)
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }

        var file = new FileStream(NativeFiles.Open(path, NativeFiles.ReadOnly), FileAccess.Read);
        if (NativeFiles.TryLock(file.SafeFileHandle, path))
        {
            return file;
        }

        file.Dispose();
        return null;
    }

    /// <summary>
    /// Whether the open file has lost its name: it was removed, or the folder that held it was, or moved, and the name
    /// now stands for nothing or for another file.
    /// </summary>
    public static bool IsRemoved(FileStream file, string path) =>
        NativeFiles.IsAvailable && !NativeFiles.Names(path, file.SafeFileHandle);

    /// <summary>
    /// Makes a folder inside the data folder, and those between. The data folder itself was chosen by the player and
    /// may be reached through a link; a link below it is refused.
    /// </summary>
    /// <exception cref="IOException">A link or a file stands where a folder is needed.</exception>
    public static void CreateFolders(string dataFolder, string folder)
    {
        var root = Path.GetFullPath(dataFolder);
        var relative = Path.GetRelativePath(root, Path.GetFullPath(folder));
        if (relative.StartsWith("..", StringComparison.Ordinal) || Path.IsPathRooted(relative))
        {
            Directory.CreateDirectory(folder);
            return;
        }

        var current = root;
        Directory.CreateDirectory(root);
        if (relative == ".")
        {
            return;
        }

        foreach (var part in relative.Split(Path.DirectorySeparatorChar))
        {
            current = Path.Combine(current, part);
            switch (KindOf(current))
            {
                case EntryKind.Missing:
                    Directory.CreateDirectory(current);
                    break;
                case not EntryKind.Folder and var kind:
                    throw new IOException($"{current} is {NotAFileException.Describe(kind)}, not a folder of its own.");
            }
        }
    }

    /// <summary>
    /// Moves what has the name to the first free "name.unreadable-N" beside it, whatever it is, and returns where.
    /// </summary>
    public static string SetAside(string path)
    {
        var kept = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{path}.unreadable-{number}")
            .First(candidate => KindOf(candidate) == EntryKind.Missing);
        if (KindOf(path) == EntryKind.Folder)
        {
            Directory.Move(path, kept);
        }
        else
        {
            File.Move(path, kept);
        }

        return kept;
    }

    private static void RefuseOther(string path)
    {
        if (KindOf(path) is not (EntryKind.File or EntryKind.Missing) and var kind)
        {
            throw new NotAFileException(path, kind);
        }
    }
}
