namespace Vardel.Tests;

public sealed class PrefsFileTests
{
    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{"count": 3""")]
    [InlineData("""{"count": "three"}""")]
    [InlineData("""{"count": 1, "count": 2}""")]
    [InlineData("""{"count": "\ud800"}""")]
    public void Damaged_preferences_read_as_defaults_and_are_written_anew_at_exit(string content)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder.File(Prefs.FileName), content);
        using (var run = new HeadlessApp(new() { DataFolder = folder.Path }))
        {
            Assert.Equal(7, run.App.Prefs.GetInt("count", 7));
            run.App.Prefs.SetInt("count", 4);
        }

        using var again = new HeadlessApp(new() { DataFolder = folder.Path });
        Assert.Equal(4, again.App.Prefs.GetInt("count"));
    }
}
