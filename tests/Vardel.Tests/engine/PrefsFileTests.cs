namespace Vardel.Tests;

public sealed class PrefsFileTests
{
    [Theory]
    [InlineData("", true)]
    [InlineData("[1]", true)]
    [InlineData("""{"count": 3""", true)]
    [InlineData("""{"count": "three"}""", false)]
    [InlineData("""{"count": 1, "count": 2}""", true)]
    [InlineData("""{"count": "\ud800"}""", true)]
    public void Damaged_preferences_read_as_defaults_are_kept_beside_and_written_anew_at_exit(
        string content, bool unreadable)
    {
        using var folder = new TemporaryFolder();
        var kept = folder.File(Prefs.FileName + ".unreadable-2");
        File.WriteAllText(folder.File(Prefs.FileName), content);
        File.WriteAllText(folder.File(Prefs.FileName + ".unreadable-1"), "an earlier one");
        using (var run = new HeadlessApp(new() { DataFolder = folder.Path }))
        {
            Assert.Equal(7, run.App.Prefs.GetInt("count", 7));
            Assert.Equal(unreadable, run.Log.Contains($"kept as {kept}"));
            run.App.Prefs.SetInt("count", 4);
        }

        Assert.Equal(unreadable ? content : null, File.Exists(kept) ? File.ReadAllText(kept) : null);
        using var again = new HeadlessApp(new() { DataFolder = folder.Path });
        Assert.Equal(4, again.App.Prefs.GetInt("count"));
    }
}
