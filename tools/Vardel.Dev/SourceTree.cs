namespace Vardel.Dev;

/// <summary>The folder of sources that the developer commands were built from.</summary>
internal static class SourceTree
{
    public static string Root { get; } = Find();

    private static string Find()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Vardel.slnx")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("This must run inside the source tree.");
        }

        return folder.FullName;
    }
}
