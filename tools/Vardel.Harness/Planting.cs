using System.Diagnostics;

namespace Vardel.Harness;

/// <summary>What a hostile hand can leave in a data folder in place of a file: a link, a pipe, a folder.</summary>
public static class Planting
{
    public enum Kind
    {
        Link,
        DanglingLink,
        FolderLink,
        Pipe,
        Folder,
    }

    /// <summary>Plants that at the path, and returns where a link leads, outside the data folder.</summary>
    /// <param name="path">The name in the data folder.</param>
    /// <param name="kind">What to plant.</param>
    /// <param name="outside">A folder outside the data folder, for a link to lead into.</param>
    public static string? Plant(string path, Kind kind, string outside)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var target = Path.Combine(outside, $"{Path.GetFileName(path)}-{Guid.NewGuid():N}");
        switch (kind)
        {
            case Kind.Link:
                File.WriteAllText(target, $"Outside, and no business of the game's: {target}");
                File.CreateSymbolicLink(path, target);
                return target;
            case Kind.FolderLink:
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(target).FullName, "kept"), target);
                Directory.CreateSymbolicLink(path, target);
                return target;
            case Kind.DanglingLink:
                File.CreateSymbolicLink(path, target);
                return target;
            case Kind.Pipe:
                using (var mkfifo = Process.Start("mkfifo", [path]))
                {
                    mkfifo.WaitForExit();
                }

                return null;
            default:
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "kept"), "kept");
                return null;
        }
    }

    /// <summary>Every file under the folder with its content, to see that nothing has changed or been added.</summary>
    public static SortedDictionary<string, string> Snapshot(string folder) =>
        new(Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .ToDictionary(file => file, File.ReadAllText), StringComparer.Ordinal);
}
