namespace Vardel.Packer;

/// <summary>The sources: the content folder, and the settings file that holds the level cipher's key.</summary>
internal sealed record ContentFolder(string Root, string SettingsFile)
{
    public string Folder(string name) => Path.Combine(Root, name);

    /// <summary>The matching files at any depth under a folder, in a fixed order; none if it is absent.</summary>
    public string[] Files(string folder, string pattern) =>
        Directory.Exists(Folder(folder))
            ? [.. Directory.GetFiles(Folder(folder), pattern, SearchOption.AllDirectories)
                .Order(StringComparer.Ordinal)]
            : [];
}
