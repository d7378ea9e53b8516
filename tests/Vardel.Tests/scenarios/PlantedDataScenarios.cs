/*
 * Plants links, pipes and folders under names that the game uses in its data folder, then plays
 * and looks at what became of them. One temporary folder serves as the data folder and a second as
 * the place that links lead to, which has to stay as it was. PlayAndSave makes the game write its
 * own files, and a WebFilesRun on the same folder makes it write downloaded ones. xUnit creates
 * the class anew for each case, so no planted entry carries over to the next.
 */
using System.Text;
using Framework.Runtime;
using VoskAssetFramework.Runtime;

namespace Vardel.Tests;

/// <summary>Links, pipes and folders left in the data folder where the game reads and writes its files.</summary>
public sealed class PlantedDataScenarios : IDisposable
{
    /// <summary>
    /// Serves both as a location in the file store and as a name in the data folder, so the link
    /// planted there lies in the download's way.
    /// </summary>
    private const string RemoteFile = "note";
    private const string RemoteFolder = "notes";

    private readonly TemporaryFolder _data = new();
    private readonly TemporaryFolder _outside = new();

    public void Dispose()
    {
        _data.Dispose();
        _outside.Dispose();
    }

    [Fact]
    public void Links_at_every_name_the_game_writes_leave_everything_outside_untouched()
    {
        string[] files =
        [
            DataStore.SaveFileName, Prefs.FileName, "events.jsonl", "events.previous.jsonl", "version.bytes",
            "web_version.bytes", RemoteFile,
        ];
        foreach (var name in files)
        {
            Planting.Plant(_data.File(name), Planting.Kind.Link, _outside.Path);
            // Covers the names a file may have while it is being written. Opening a dangling link
            // to create a file would make its target, which would then show up outside.
            foreach (var temporary in new[] { ".tmp", ".part" })
            {
                Planting.Plant(_data.File(name + temporary), Planting.Kind.DanglingLink, _outside.Path);
            }
        }

        Planting.Plant(_data.File("logs"), Planting.Kind.FolderLink, _outside.Path);
        Planting.Plant(_data.File(RemoteFolder), Planting.Kind.FolderLink, _outside.Path);
        // Taken after the planting, so that whatever the planting itself put outside counts as the
        // starting state.
        var outside = Planting.Snapshot(_outside.Path);

        PlayAndSave();
        using (var store = new TestFileStore())
        {
            store.Publish(RemoteFile, "1", Note("fetched"));
            store.Publish($"{RemoteFolder}/today", "1", Note("fetched"));
            using var run = new WebFilesRun(store.Url, new() { DataFolder = _data.Path }).Connected();
            var handles = new[] { RemoteFile, $"{RemoteFolder}/today" }
                .Select(location => run.Files.GetLoader<WebAssetBundleLoader>(location))
                .Select(loader => loader.LoadWebAssetBundleAsync<TextAsset>("note"))
                .ToList();
            // Both downloads have to finish, but the text is checked for the plain file alone: the
            // one beneath the linked folder may end either way, as long as nothing is written
            // outside.
            run.WaitUntil(() => handles.All(handle => handle.IsDone));
            Assert.Equal("fetched", handles[0].GetAssetObject<TextAsset>()?.text);
        }

        Assert.Equal(outside, Planting.Snapshot(_outside.Path));
        // A regular file under these names shows that the link was replaced and not written
        // through.
        Assert.All(
            [DataStore.SaveFileName, Prefs.FileName, "events.jsonl", "version.bytes", RemoteFile],
            name => Assert.Equal(EntryKind.File, DataFile.KindOf(_data.File(name))));
    }

    [Theory]
    [InlineData(DataStore.SaveFileName, Planting.Kind.Pipe)]
    [InlineData(DataStore.SaveFileName, Planting.Kind.Folder)]
    [InlineData(DataStore.SaveFileName, Planting.Kind.Link)]
    [InlineData(Prefs.FileName, Planting.Kind.Pipe)]
    [InlineData(Prefs.FileName, Planting.Kind.Folder)]
    [InlineData(Prefs.FileName, Planting.Kind.DanglingLink)]
    public void What_is_no_file_in_place_of_the_save_or_settings_is_kept_aside_and_never_waited_on(
        string name, Planting.Kind kind)
    {
        Planting.Plant(_data.File(name), kind, _outside.Path);

        // Opening a pipe to read it blocks until something opens it to write, and nothing here
        // does, so a game that simply opened it would hang at this call.
        var log = PlayAndSave();

        var kept = _data.File($"{name}.unreadable-1");
        Assert.Contains(log.Entries, entry => entry.Message.EndsWith(kept, StringComparison.Ordinal));
        // What was planted is moved aside as it is: a link is still a link under its new name, and
        // not a copy of its target.
        Assert.Equal(Kept(kind), DataFile.KindOf(kept));
        Assert.Equal(EntryKind.File, DataFile.KindOf(_data.File(name)));
    }

    [Theory]
    [InlineData(Planting.Kind.Pipe)]
    [InlineData(Planting.Kind.Folder)]
    [InlineData(Planting.Kind.Link)]
    public void What_is_no_file_in_place_of_a_bundle_gives_way_to_the_packaged_one(Planting.Kind kind)
    {
        var bundle = Path.Combine(_data.Path, Utility.AssetBundles, BuildConfig.PLATFORM, "levels");
        Planting.Plant(bundle, kind, _outside.Path);

        using (var game = TestGame.OnMap(levelsPassed: 3, options: new() { DataFolder = _data.Path }))
        {
            // With three levels passed, level 4 is the next to play. Reaching its first turn shows
            // that its data came from elsewhere than the planted entry.
            game.Manager.TryEnterLevel(4);
            game.WaitForTurn();
            Assert.True(game.Log.Contains($"it is kept as {bundle}.unreadable-1"));
        }

        Assert.Equal(Kept(kind), DataFile.KindOf(bundle + ".unreadable-1"));
    }

    /// <summary>
    /// Maps what was planted to what DataFile.KindOf reports for it. Link and DanglingLink both
    /// fall to the last arm, as the link itself is judged and not what it leads to.
    /// </summary>
    private static EntryKind Kept(Planting.Kind kind) => kind switch
    {
        Planting.Kind.Pipe => EntryKind.Other,
        Planting.Kind.Folder => EntryKind.Folder,
        _ => EntryKind.Link,
    };

    /// <summary>
    /// The entry is named note.txt, while the loader above asks for it as "note".
    /// </summary>
    private static byte[] Note(string text) => TestContent.Bundle(("note.txt", Encoding.UTF8.GetBytes(text)));

    /// <summary>Plays the tutorial, logs a crash report, and saves the progress and the settings.</summary>
    private RecordingLog PlayAndSave()
    {
        // Errors are tolerated because the planted entries make the game complain, which would
        // otherwise fail the run.
        using var game = TestGame.Launch(new() { DataFolder = _data.Path }, toleratesErrors: true);
        game.PlayTutorial();
        Log.Exception(new InvalidOperationException("A failure worth a crash report."));
        // The pause comes before the wait and the flush, so that progress saved on pausing is on
        // the disk too when the caller looks at the folder.
        game.App.SetPaused(true);
        game.Manager.UserDataSystem.WaitForSaves();
        game.App.Prefs.Flush();
        return game.Log;
    }
}
