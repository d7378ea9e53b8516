/*
 * Checks the edge cases of joining and splitting paths, and the removal of empty folders on a real
 * temporary folder.
 */
using VoskAssetFramework.Runtime;

namespace Vardel.Tests;

public sealed class PathUtilityTests
{
    [Fact]
    public void Paths_are_joined_and_split_at_their_edges()
    {
        // The numbers are the first and last index to join, both included, so "a" is left out;
        // backslashes become slashes. Equal indexes give null.
        Assert.Equal("b/c/d", PathUtility.GetCombinePath(1, 2, "a", "b", @"c\d"));
        Assert.Null(PathUtility.GetCombinePath(1, 1, "a", "b"));
        Assert.Equal("file:///a/b", PathUtility.GetRemotePath("/a", "b"));
        Assert.Equal("http://host/b", PathUtility.GetRemotePath("http://host", "b"));
        Assert.Equal(["a", "a/b", "a/b/c"], PathUtility.GetProgressiveAssetFolderPath("a/b/c")!);
        // The checksum is printed as unsigned hexadecimal, so -1 becomes ffffffff.
        Assert.Equal("x.ffffffff.dat", PathUtility.GetResourceNameWithCrc32AndSuffix("x", -1));
    }

    [Fact]
    public void Only_folders_without_files_are_removed()
    {
        using var folder = new TemporaryFolder();
        Directory.CreateDirectory(folder.File("empty/deeper"));
        AtomicFile.Write(folder.File("full/file"), [1]);

        // The nested empty folders go, but the file keeps "full" and therefore the root, hence
        // false.
        Assert.False(PathUtility.RemoveEmptyDirectory(folder.Path));
        Assert.Equal([folder.File("full")], Directory.GetDirectories(folder.Path));
    }
}
