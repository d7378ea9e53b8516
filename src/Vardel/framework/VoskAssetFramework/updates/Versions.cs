namespace VoskAssetFramework.Runtime;

/// <summary>The version of each downloaded file, kept in the update folder as lines of "path=version".</summary>
public static class Versions
{
    public const string versionFile = "download.txt";
    public const char splitKey = '=';

    public static Dictionary<string, string> data => App.Current.Single<Table>();

    private static string FilePath => Utility.GetRelativePath4Update(versionFile);

    /// <exception cref="ArgumentException">A path is listed twice. The lines before it have been read.</exception>
    public static void Load()
    {
        Clear();
        var text = DataFile.FindFile(FilePath, "a map of versions") ? DataFile.ReadAllText(FilePath) : "";
        foreach (var line in text.Split(["\r\n", "\n"], StringSplitOptions.None))
        {
            if (line.Split(splitKey) is [var key, var version, ..])
            {
                data.Add(key, version);
            }
        }
    }

    public static void Save()
    {
        var lines = data.Select(entry => $"{entry.Key}{splitKey}{entry.Value}{Environment.NewLine}");
        AtomicFile.Write(
            FilePath, System.Text.Encoding.UTF8.GetBytes(string.Concat(lines)), App.Current.Host.DataFolder);
    }

    public static void Clear() => data.Clear();

    public static string? Get(string key) => data.GetValueOrDefault(key);

    public static void Set(string key, string version) => data[key] = version;

    private sealed class Table : Dictionary<string, string>;
}
