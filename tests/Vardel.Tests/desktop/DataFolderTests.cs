/*
 * Exercises the lock, the notes and the clean-up that DataFolder performs on a player's data
 * folder, mostly by holding one instance open and trying to make a second on the same path. Each
 * test works in two temporary folders: the data folder itself, and an outside one that serves as
 * the target of planted links or receives what is moved away. Snapshots of the outside folder,
 * taken after planting and compared at the end, show whether anything was followed out of the data
 * folder. The last test covers the command-line option alone.
 */
using System.CommandLine;
using Vardel.Desktop;
using VoskAssetFramework.Runtime;

namespace Vardel.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly TemporaryFolder _data = new();
    private readonly TemporaryFolder _outside = new();

    private string LockPath => _data.File(".lock");

    public void Dispose()
    {
        _data.Dispose();
        _outside.Dispose();
    }

    [Theory]
    [InlineData(Planting.Kind.Link)]
    [InlineData(Planting.Kind.DanglingLink)]
    [InlineData(Planting.Kind.Pipe)]
    [InlineData(Planting.Kind.Folder)]
    public void A_lock_that_is_no_file_is_taken_back_and_holds_off_a_second_copy(Planting.Kind kind)
    {
        Planting.Plant(LockPath, kind, _outside.Path);
        // Taken after planting, since the planting itself may put things outside; any later
        // difference comes from DataFolder.
        var outside = Planting.Snapshot(_outside.Path);

        using (var first = new DataFolder(_data.Path))
        {
            Assert.Contains(first.Notes, note => note.Contains(LockPath, StringComparison.Ordinal));
            var second = Assert.Throws<StartUpException>(() => new DataFolder(_data.Path));
            Assert.Contains("already running", second.Message);
        }

        // Checked after the first copy is disposed: a plain file now stands where the link, pipe
        // or folder was, and closing does not remove it.
        Assert.Equal(EntryKind.File, DataFile.KindOf(LockPath));
        Assert.Equal(outside, Planting.Snapshot(_outside.Path));
        // A planted folder is moved aside with its contents, so its "kept" file turns up under the
        // ".unreadable-1" name. For a link or a pipe the same path must not exist, which is why
        // the expected value is the comparison itself.
        Assert.Equal(
            kind == Planting.Kind.Folder,
            File.Exists(Path.Combine(LockPath + ".unreadable-1", "kept")));
    }

    [Fact]
    public void A_folder_that_can_be_written_but_not_locked_is_not_played_in()
    {
        const int NoLocks = 37; // ENOLCK, as from a network disk that takes no locks
        // Stands in for both openers, so neither the writing nor the reading way gets a lock. The
        // second argument becomes the exception's HResult, where the error number is carried.
        FileStream? Refused(string path) => throw new IOException($"{path}: No locks available", NoLocks);

        var refusal = Assert.Throws<StartUpException>(
            () => new DataFolder(_data.Path, new LockOpeners(Refused, Refused)));

        Assert.Contains($"The data folder {_data.Path} cannot be locked", refusal.Message);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lock_that_cannot_be_opened_to_write_still_holds_off_a_second_copy(bool unreadable)
    {
        // As another user's file would be: the tests may run as one whom modes do not stop.
        const string Foreign = "left by a run as another user";
        File.WriteAllText(LockPath, Foreign);
        // Refuses by content, not by path: once the foreign file has been moved aside and a fresh
        // lock made at the same path, the text no longer matches and the real opener runs.
        FileStream? Refused(string path, Func<string, FileStream?> open) =>
            File.Exists(path) && File.ReadAllText(path) == Foreign
                ? throw new UnauthorizedAccessException($"{path}: Permission denied")
                : open(path);
        // Writing is refused in both cases. With unreadable false the foreign file can still be
        // opened to read and be locked that way; with true both ways fail until the file is out of
        // the way.
        var opener = new LockOpeners(
            path => Refused(path, DataFile.OpenLocked),
            path => unreadable ? Refused(path, DataFile.OpenLockedToRead) : DataFile.OpenLockedToRead(path));

        using (var first = new DataFolder(_data.Path, opener))
        {
            var second = Assert.Throws<StartUpException>(() => new DataFolder(_data.Path, opener));
            Assert.Contains("already running", second.Message);
            // Falling back to another way of locking must not be reported to the player as a
            // folder that cannot be written.
            Assert.DoesNotContain(first.Notes, note => note.Contains("cannot be written", StringComparison.Ordinal));
        }

        // The foreign file is set aside, text intact, only when it could not be read either.
        // Otherwise no such file may exist, and both sides are null.
        Assert.Equal(unreadable ? Foreign : null, File.Exists(LockPath + ".unreadable-1")
            ? File.ReadAllText(LockPath + ".unreadable-1")
            : null);
    }

    [Theory]
    [InlineData("removed")]
    [InlineData("made again")]
    [InlineData("moved away")]
    public void A_folder_lost_during_play_is_made_again_and_locked_again_once(string loss)
    {
        using var first = new DataFolder(_data.Path);
        // False means that the lock was still in place and nothing had to be done.
        Assert.False(first.KeepLocked());
        if (loss == "moved away")
        {
            // The lock file goes along with the folder, so the first copy still has it open while
            // the data path no longer leads to it.
            Directory.Move(_data.Path, _outside.File("moved"));
        }
        else
        {
            Directory.Delete(_data.Path, recursive: true);
        }

        // "made again" and "moved away" leave an empty folder without a lock file; "removed"
        // leaves no folder, so KeepLocked has to make that too.
        if (loss != "removed")
        {
            Directory.CreateDirectory(_data.Path);
        }

        // The first call restores folder and lock and says so with true; the second finds them in
        // place and returns false, so a caller hears of one loss once.
        Assert.Equal([true, false], new[] { first.KeepLocked(), first.KeepLocked() });
        // Shows that the new lock is really held, not just that a file was made.
        Assert.Throws<StartUpException>(() => new DataFolder(_data.Path));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_played_without_a_lock_and_said_so()
    {
        var path = _data.File("taken");
        File.WriteAllText(path, "A file is in the folder's place.");

        using var folder = new DataFolder(path);

        // A file blocks the path, yet the constructor does not throw: the single note is how the
        // player learns of it.
        Assert.Contains("cannot be made", Assert.Single(folder.Notes));
    }

    [Fact]
    public void Temporaries_of_writes_cut_short_are_removed_once_the_folder_is_held_and_nothing_else_is()
    {
        // Eight names that must go: fixed names with ".tmp", and names of the game's own with
        // twelve lowercase hex digits before ".tmp" or a GUID before ".part", in folders where the
        // game writes.
        string[] leftovers =
        [
            "local_user_data.0123456789ab.tmp", "preferences.json.fedcba987654.tmp", "local_user_data.tmp",
            "version.bytes.tmp", $"{Utility.AssetBundles}/{BuildConfig.PLATFORM}/{Versions.versionFile}.tmp",
            "textures/mapimages/901.a1b2c3d4e5f6.tmp",
            $"textures/mapimages/902.{Guid.NewGuid():N}.part", "BundleCache/c0ffee.00000000beef.tmp",
        ];
        // Near misses that must stay: uppercase digits, eleven digits in place of twelve, nothing
        // before the first dot, a further ending, an underscore for the dot.
        string[] others =
        [
            "local_user_data", "notes.tmp", "textures/901.tmp", "a.0123456789AB.tmp", "a.0123456789a.tmp",
            ".0123456789ab.tmp", "a.0123456789ab.tmp.old", "a_0123456789ab.tmp",

            // The player's own, in a folder that the game was pointed at: none of it is built on a name of the game's,
            // or it lies where the game does not write.
            "photos/2026/summer/best/local_user_data.0123456789ab.tmp", "notes.deadbeef0042.tmp",
            "projects/2024/drafts/thesis.0123456789ab.tmp", $"projects/video.{Guid.NewGuid():N}.part",
            $"textures/mapimages/holiday.{Guid.NewGuid():N}.part", "BundleCache/draft.0123456789ab.tmp",
            "textures/local_user_data.0123456789ab.tmp",
        ];
        foreach (var name in leftovers.Concat(others))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_data.File(name))!);
            // Each file holds its own name, so a later read proves that it was neither removed nor
            // rewritten.
            File.WriteAllText(_data.File(name), name);
        }

        // The link has a leftover's name, so it is removed itself, while the file it leads to must
        // survive.
        var linked = Planting.Plant(_data.File("local_user_data.9999999999ab.tmp"), Planting.Kind.Link, _outside.Path);
        Planting.Plant(_data.File("linked"), Planting.Kind.FolderLink, _outside.Path);
        // Has a leftover's name too, but is reached through a linked folder, into which the
        // clean-up must not go. It is written before the snapshot so that its loss would show.
        File.WriteAllText(_data.File("linked/local_user_data.0123456789ab.tmp"), "Outside, behind a link.");
        Planting.Plant(_data.File("b.0123456789ab.tmp"), Planting.Kind.Folder, _outside.Path);
        Planting.Plant(_data.File("c.0123456789ab.tmp"), Planting.Kind.Pipe, _outside.Path);
        var outside = Planting.Snapshot(_outside.Path);

        using (var first = new DataFolder(_data.Path))
        {
            // Eight leftovers and the planted link make nine; the folder and the pipe with
            // temporary-like names are not counted.
            Assert.Equal($"Removed 9 temporary files that writes cut short had left in {_data.Path}.", first.Tidied);
            // A second copy that tidied before it had the lock would delete this file from under
            // the first, so it must still exist after the refusal.
            File.WriteAllText(_data.File(leftovers[0]), "Being written by the copy that holds the folder.");
            Assert.Throws<StartUpException>(() => new DataFolder(_data.Path));
            Assert.True(File.Exists(_data.File(leftovers[0])));
        }

        // The first leftover is skipped because it was written anew above.
        Assert.All(leftovers.Skip(1), name => Assert.Equal(EntryKind.Missing, DataFile.KindOf(_data.File(name))));
        Assert.All(others, name => Assert.Equal(name, File.ReadAllText(_data.File(name))));
        Assert.Equal(EntryKind.Missing, DataFile.KindOf(_data.File("local_user_data.9999999999ab.tmp")));
        Assert.True(File.Exists(linked));
        Assert.Equal(
            [EntryKind.Folder, EntryKind.Other],
            new[] { "b.0123456789ab.tmp", "c.0123456789ab.tmp" }.Select(name => DataFile.KindOf(_data.File(name))));
        Assert.Equal(outside, Planting.Snapshot(_outside.Path));
    }

    [Theory]
    [InlineData("", "--data-dir takes the path of a folder.")]
    [InlineData("somewhere", null)]
    [InlineData("/home/player/caf\uFFFD", "--data-dir takes a path written in UTF-8, and this one has bytes")]
    public void The_data_folder_option_takes_no_path_that_names_no_folder_or_another(string path, string? refusal)
    {
        // The path is checked while the command line is parsed, so a refusal shows up among the
        // parse errors and no folder needs to be opened.
        var option = DataFolder.Option();

        var parsed = new RootCommand { option }.Parse(["--data-dir", path]);

        if (refusal is null)
        {
            Assert.Empty(parsed.Errors);
        }
        else
        {
            Assert.StartsWith(refusal, Assert.Single(parsed.Errors).Message);
        }
    }
}
