/*
 * Rewrites path text for the asset system: joining, changing separators, adding a file scheme or
 * suffix, and mapping between asset paths and full paths. The joins pass through GetRegularPath,
 * so their results have forward slashes on every platform, and impossible input to them gives
 * null. Only RemoveEmptyDirectory touches the disk.
 */
using System.Diagnostics.CodeAnalysis;

namespace VoskAssetFramework.Runtime;

/// <summary>Operations on the text of paths. A "regular" path has forward slashes only.</summary>
public static class PathUtility
{
    private const string AssetsFolder = "Assets";

    [return: NotNullIfNotNull(nameof(path))]
    public static string? GetRegularPath(string? path) => path?.Replace('\\', '/');

    public static string? GetCombinePath(params string[]? parts) =>
        parts is null or [] ? null : GetRegularPath(Path.Combine(parts));

    /// <summary>Joins the parts from start to end, both included. The start must lie before the last part.</summary>
    public static string? GetCombinePath(int startIndex, int endIndex, params string[]? parts) =>
        parts is null || startIndex < 0 || endIndex < startIndex || endIndex >= parts.Length
            || startIndex >= parts.Length - 1
            ? null
            : GetCombinePath(parts[startIndex..(endIndex + 1)]);

    public static string? GetRemotePath(params string[]? parts)
    {
        var path = GetCombinePath(parts);
        return path is null || path.Contains("://") ? path : $"file:///{path}".Replace("file:////", "file:///");
    }

    public static string GetResourceNameWithSuffix(string? resourceName) => $"{Checked(resourceName)}.dat";

    /// <summary>
    /// The number is padded to eight hexadecimal digits, so 255 gives "name.000000ff.dat"; a
    /// negative one is written as its unsigned bits.
    /// </summary>
    public static string GetResourceNameWithCrc32AndSuffix(string? resourceName, int hashCode) =>
        $"{Checked(resourceName)}.{hashCode:x8}.dat";

    /// <summary>Removes every folder of the tree that holds no file, and tells whether its root went too.</summary>
    public static bool RemoveEmptyDirectory(string? directoryName)
    {
        if (string.IsNullOrEmpty(directoryName))
        {
            throw new ArgumentException("Directory name is invalid.");
        }

        try
        {
            var children = new DirectoryInfo(directoryName).GetDirectories();
            // A linked folder is not entered, so its target keeps its contents. The link itself
            // stays, and keeps its parent from being empty.
            foreach (var child in children.Where(child => child.LinkTarget is null))
            {
                RemoveEmptyDirectory(child.FullName);
            }

            // Delete takes only an empty folder and throws for any other, so one remaining file
            // keeps all the folders above it. The children must therefore go first.
            Directory.Delete(directoryName);
            return true;
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            return false;
        }
    }

    /// <summary>
    /// With the data path "/game/Assets", "/game/Assets/a.png" gives "Assets/a.png".
    /// </summary>
    public static string? GetAssetsRelativePath(string path, string applicationDataPath) =>
        path.StartsWith(applicationDataPath, StringComparison.Ordinal)
            ? AssetsFolder + path[applicationDataPath.Length..]
            : null;

    /// <summary>
    /// The path must start with "Assets": that many characters are cut off unchecked, and a shorter
    /// path throws.
    /// </summary>
    public static string GetAssetFolderFullPath(string assetPath) =>
        Utility.PackagedFolder + assetPath[AssetsFolder.Length..];

    /// <summary>
    /// Without a slash LastIndexOf gives -1, which is raised to 0, so the answer is empty.
    /// </summary>
    public static string GetAssetDirectoryName(string assetPath) =>
        assetPath[..Math.Max(0, assetPath.LastIndexOf('/'))];

    /// <summary>"a/b/c" gives "a", "a/b" and "a/b/c".</summary>
    public static string[]? GetProgressiveAssetFolderPath(string assetFolderPath)
    {
        var parts = assetFolderPath.Split('/');
        return parts.Length == 1 ? null : [.. parts.Select((_, last) => string.Join('/', parts[..(last + 1)]))];
    }

    private static string Checked(string? resourceName) =>
        string.IsNullOrEmpty(resourceName) ? throw new ArgumentException("Resource name is invalid.") : resourceName;
}
