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

    /// <summary>The game writes no deeper than this in its folder; a folder the player chose may go deeper.</summary>
    private const int DeepestFolder = 3;

    /// <summary>Entries looked at, at the most, so that a folder of the player's cannot hold up the start.</summary>
    private const int MostEntries = 20_000;

    private static readonly SearchValues<char> HexDigits = SearchValues.Create("0123456789abcdef");

    /// <summary>
    /// Removes the temporaries below the data folder that the game's writers name as their own, and those of an
    /// earlier writer that are named. A link among them is removed itself, never what it leads to, and no link to a
    /// folder is followed. Everything else stays, whatever its name.
    /// </summary>
    /// <param name="dataFolder">The folder, held by this copy.</param>
    /// <param name="formerTemporaries">Paths within the folder that an earlier writer gave its temporaries.</param>
    /// <returns>How many were removed, and the first refusal to remove one, if any.</returns>
    public static (int Removed, string? Refusal) Remove(string dataFolder, IEnumerable<string> formerTemporaries)
    {
        var root = Path.GetFullPath(dataFolder);
        var former = formerTemporaries.Select(path => Path.GetFullPath(path, root)).ToHashSet(StringComparer.Ordinal);
        var (removed, refusal, seen) = (0, (string?)null, 0);
        var folders = new Stack<(string Path, int Depth)>([(root, 0)]);
        while (folders.TryPop(out var folder) && seen < MostEntries)
        {
            try
            {
                foreach (var entry in Directory.EnumerateFileSystemEntries(folder.Path).Take(MostEntries - seen))
                {
                    seen++;
                    switch (DataFile.KindOf(entry))
                    {
                        case EntryKind.Folder when folder.Depth < DeepestFolder:
                            folders.Push((entry, folder.Depth + 1));
                            break;
                        case EntryKind.File or EntryKind.Link when IsTemporary(Path.GetFileName(entry))
                            || former.Contains(entry):
                            File.Delete(entry);
                            removed++;
                            break;
                    }
                }
            }
            catch (Exception failure) when (failure.IsFileFailure())
            {
                refusal ??= failure.Message;
            }
        }

        return (removed, refusal);
    }

    /// <summary>A fresh name for the file that a download of <paramref name="path"/> receives its body into.</summary>
    public static string DownloadName(string path) => $"{path}.{Guid.NewGuid():N}{DownloadSuffix}";

    private static bool IsTemporary(string name) =>
        AtomicFile.IsTemporaryName(name) || HasHexTail(name, DownloadNameDigits, DownloadSuffix);

    /// <summary>Whether the name is "base.DIGITS.suffix", with lower-case hex digits and a base of its own.</summary>
    internal static bool HasHexTail(string name, int digits, string suffix)
    {
        var start = name.Length - suffix.Length - digits;
        return start > 1
            && name.EndsWith(suffix, StringComparison.Ordinal)
            && name[start - 1] == '.'
            && !name.AsSpan(start, digits).ContainsAnyExcept(HexDigits);
    }
}
