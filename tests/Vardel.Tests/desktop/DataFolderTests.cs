using System.CommandLine;
using Vardel.Desktop;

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
    public void A_lock_that_is_no_file_is_taken_back_and_holds_off_a_second_copy(Planting.Kind kind)
    {
        Planting.Plant(LockPath, kind, _outside.Path);
        var outside = Planting.Snapshot(_outside.Path);

        using (var first = new DataFolder(_data.Path))
        {
            Assert.Contains(first.Notes, note => note.Contains(LockPath, StringComparison.Ordinal));
            var second = Assert.Throws<StartUpException>(() => new DataFolder(_data.Path));
            Assert.Contains("already running", second.Message);
        }

        Assert.Equal(EntryKind.File, DataFile.KindOf(LockPath));
        Assert.Equal(outside, Planting.Snapshot(_outside.Path));
    }

    [Fact]
    public void A_folder_that_can_be_written_but_not_locked_is_not_played_in()
    {
        Planting.Plant(LockPath, Planting.Kind.Folder, _outside.Path);

        var refusal = Assert.Throws<StartUpException>(() => new DataFolder(_data.Path));

        Assert.Contains($"The data folder {_data.Path} cannot be locked", refusal.Message);
        Assert.True(File.Exists(Path.Combine(LockPath, "kept")));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_played_without_a_lock_and_said_so()
    {
        var path = _data.File("taken");
        File.WriteAllText(path, "A file is in the folder's place.");

        using var folder = new DataFolder(path);

        Assert.Contains("cannot be made", Assert.Single(folder.Notes));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("somewhere", true)]
    public void The_data_folder_option_takes_no_empty_path(string path, bool taken)
    {
        var option = DataFolder.Option();

        var parsed = new RootCommand { option }.Parse(["--data-dir", path]);

        Assert.Equal(taken ? [] : ["--data-dir takes the path of a folder."], parsed.Errors.Select(e => e.Message));
    }
}
