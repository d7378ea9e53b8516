using System.Buffers;

namespace Vardel.Engine;

/// <summary>
/// The temporaries that writes cut short by a kill leave in the data folder. Each has a fresh name, so nothing would
/// ever write over them, and a game killed often would fill the disk with them. Only a copy that holds the folder's
/// lock may remove them: another copy could be writing them.
/// </summary>
public static class Leftovers
{
    /// <summary>A download names the file it is receiving after a Guid, in hex.</summary>
    private const int DownloadNameDigits = 32;

    private const string DownloadSuffix = ".part";

    /// <summary>Entries looked at, at the most, so that a folder of the player's cannot hold up the start.</summary>
    private const int MostEntries = 20_000;

    private static readonly SearchValues<char> HexDigits = SearchValues.Create("0123456789abcdef");

    /// <summary>
    /// Removes the temporaries that the game's writers made beside its own files, in the folders where it writes them,
    /// and those of an earlier writer that are named. A temporary is the name of one of the game's files with a fresh
    /// tail; whatever else a folder holds stays, as the data folder may be one of the player's. A link among them is
    /// removed itself, never what it leads to, and no link to a folder is followed.
    /// </summary>
    /// <param name="dataFolder">The folder, held by this copy.</param>
    /// <param name="written">The folders that the game writes in, and the names of its files there.</param>
    /// <param name="formerTemporaries">Paths within the folder that an earlier writer gave its temporaries.</param>
    /// <returns>How many were removed, and the first refusal to remove one, if any.</returns>
    public static (int Removed, string? Refusal) Remove(
        string dataFolder, IEnumerable<OwnFiles> written, IEnumerable<string> formerTemporaries)
    {
        var root = Path.GetFullPath(dataFolder);
        var (removed, refusal, seen) = (0, (string?)null, 0);
        void Attempt(Action removal)
        {
            try
            {
                removal();
            }
            catch (Exception failure) when (failure.IsFileFailure())
            {
                refusal ??= failure.Message;
            }
        }

        foreach (var path in formerTemporaries.Select(path => Path.GetFullPath(path, root)))
        {
            Attempt(() =>
            {
                if (IsWithinFolders(root, Path.GetDirectoryName(path)!) && RemoveFile(path))
                {
                    removed++;
                }
            });
        }

        foreach (var own in written)
        {
            var folder = Path.GetFullPath(own.Folder, root);
            Attempt(() =>
            {
                if (!IsWithinFolders(root, folder))
                {
                    return;
                }

                foreach (var entry in Directory.EnumerateFileSystemEntries(folder).Take(MostEntries - seen))
                {
                    seen++;
                    if (OwnerOf(Path.GetFileName(entry)) is { } owner && own.IsOwnName(owner) && RemoveFile(entry))
                    {
                        removed++;
                    }
                }
            });
        }

        return (removed, refusal);
    }

    /// <summary>A fresh name for the file that a download of <paramref name="path"/> receives its body into.</summary>
    public static string DownloadName(string path) => $"{path}.{Guid.NewGuid():N}{DownloadSuffix}";

    /// <summary>The name of the file that a temporary of this name was written for, or null for no temporary.</summary>
    private static string? OwnerOf(string name) =>
        AtomicFile.OwnerOfTemporary(name) ?? OwnerBeforeHexTail(name, DownloadNameDigits, DownloadSuffix);

    /// <summary>Removes a file or a link, and leaves anything else.</summary>
    private static bool RemoveFile(string path)
    {
        if (DataFile.KindOf(path) is not (EntryKind.File or EntryKind.Link))
        {
            return false;
        }

        File.Delete(path);
        return true;
    }

    /// <summary>Whether the folder is the root or below it, with a real folder, and no link, at every step.</summary>
    private static bool IsWithinFolders(string root, string folder)
    {
        var relative = Path.GetRelativePath(root, folder);
        if (relative == ".")
        {
            return true;
        }

        if (Path.IsPathRooted(relative) || relative.Split(Path.DirectorySeparatorChar)[0] == "..")
        {
            return false;
        }

        var step = root;
        foreach (var part in relative.Split(Path.DirectorySeparatorChar))
        {
            step = Path.Combine(step, part);
            if (DataFile.KindOf(step) != EntryKind.Folder)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// The base of a name of the form "base.DIGITS.suffix", with lower-case hex digits and a base of its own; null for
    /// any other name.
    /// </summary>
    internal static string? OwnerBeforeHexTail(string name, int digits, string suffix)
    {
        var start = name.Length - suffix.Length - digits;
        return start > 1
            && name.EndsWith(suffix, StringComparison.Ordinal)
            && name[start - 1] == '.'
            && !name.AsSpan(start, digits).ContainsAnyExcept(HexDigits)
                ? name[..(start - 1)]
                : null;
    }
}
