/*
 * Writes preference files by hand, opens them through a headless app and checks what is read,
 * logged, set aside and written back. Most tests follow one path: create a temporary folder, write
 * the file, run an app on that folder, change a value, and dispose the app so that the preferences
 * are saved. A second app on the same folder, or the raw file, then shows what was kept. The last
 * test calls DataFile directly to bound what reading allocates.
 */
namespace Vardel.Tests;

public sealed class PrefsFileTests
{
    [Theory]
    [InlineData("", true)]
    [InlineData("[1]", true)]
    [InlineData("""{"count": 3""", true)]
    [InlineData("""{"count": "three"}""", false)]
    public void Damaged_preferences_read_as_defaults_are_kept_beside_and_written_anew_at_exit(
        string content, bool unreadable)
    {
        using var folder = new TemporaryFolder();
        var kept = folder.File(Prefs.FileName + ".unreadable-2");
        File.WriteAllText(folder.File(Prefs.FileName), content);
        // With this name taken, the damaged file must go to number 2 and leave the earlier one
        // alone.
        File.WriteAllText(folder.File(Prefs.FileName + ".unreadable-1"), "an earlier one");
        using (var run = new HeadlessApp(new() { DataFolder = folder.Path }))
        {
            // The default of 7 comes back in every case, also for the text "three", which spoils
            // one value but not the file.
            Assert.Equal(7, run.App.Prefs.GetInt("count", 7));
            Assert.Equal(unreadable, run.Log.Contains($"kept as {kept}"));
            run.App.Prefs.SetInt("count", 4);
        }

        // Null on both sides means that a readable file was not set aside. Otherwise the copy must
        // hold the damaged text unchanged.
        Assert.Equal(unreadable ? content : null, File.Exists(kept) ? File.ReadAllText(kept) : null);
        using var again = new HeadlessApp(new() { DataFolder = folder.Path });
        Assert.Equal(4, again.App.Prefs.GetInt("count"));
    }

    /// <summary>
    /// The first of two equal names wins, giving 1. Half a surrogate pair in a value or name, or a
    /// number JSON does not have, costs that entry alone: count falls back to 7 while other is
    /// still 5.
    /// </summary>
    [Theory]
    [InlineData("""{"count": 1, "count": 2, "other": 5}""", 1)]
    [InlineData("""{"count": "\ud800", "other": 5}""", 7)]
    [InlineData("""{"\udc00": 1, "other": 5}""", 7)]
    [InlineData("""{"count": NaN, "other": 5}""", 7)]
    [InlineData("""{"count": -Infinity, "other": 5, "later": [Infinity]}""", 7)]
    [MemberData(nameof(DeepValues))]
    public void One_odd_preference_costs_only_itself(string content, int count)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder.File(Prefs.FileName), content);
        using (var run = new HeadlessApp(new() { DataFolder = folder.Path }))
        {
            Assert.Equal((count, 5), (run.App.Prefs.GetInt("count", 7), run.App.Prefs.GetInt("other")));
            Assert.True(run.Log.Contains(Prefs.FileName));
            run.App.Prefs.SetInt("other", 6);
        }

        // The file as a whole was usable, so it must not be set aside, even though the log
        // mentions it.
        Assert.False(File.Exists(folder.File(Prefs.FileName + ".unreadable-1")));
        using var again = new HeadlessApp(new() { DataFolder = folder.Path });
        Assert.Equal(6, again.App.Prefs.GetInt("other"));
    }

    [Fact]
    public void A_name_repeated_inside_a_value_is_written_back_once_the_first()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder.File(Prefs.FileName), """{"later": [{"at": 1, "at": 55555}], "other": 5}""");
        using (var run = new HeadlessApp(new() { DataFolder = folder.Path }))
        {
            Assert.True(run.Log.Contains("more than once"));
            // A changed value makes the app write the file anew, which is what the checks below
            // read.
            run.App.Prefs.SetInt("other", 6);
        }

        var written = File.ReadAllText(folder.File(Prefs.FileName));
        Assert.DoesNotContain("55555", written, StringComparison.Ordinal);
        Assert.Contains("\"at\": 1", written, StringComparison.Ordinal);
    }

    [Fact]
    public void Preferences_read_at_the_bound_are_written_back_within_it_and_keep_the_device_s_id()
    {
        using var folder = new TemporaryFolder();
        const string Known = """{"desktop_device_id":"d1","SOUND_SWITCH":0,"later":""";
        // The three characters subtracted are the quotes round the padding and the closing brace.
        // The text is ASCII, one byte a character, so the file is exactly MostOwnFileBytes long.
        var padding = new string('x', DataFile.MostOwnFileBytes - Known.Length - "\"\"}".Length);
        File.WriteAllText(folder.File(Prefs.FileName), Known + $"\"{padding}\"}}");
        using (var run = new HeadlessApp(new() { DataFolder = folder.Path }))
        {
            run.App.Prefs.SetInt("SOUND_SWITCH", 1);
            run.App.Prefs.Flush();
            // The log must name the oversized entry, while the id and the changed switch have to
            // survive into the next run.
            Assert.True(run.Log.Contains("later"));
        }

        Assert.InRange(new FileInfo(folder.File(Prefs.FileName)).Length, 0, DataFile.MostWrittenBytes);
        using var again = new HeadlessApp(new() { DataFolder = folder.Path });
        var prefs = again.App.Prefs;
        Assert.Equal(("d1", 1), (prefs.GetString("desktop_device_id"), prefs.GetInt("SOUND_SWITCH")));
    }

    [Fact]
    public void Preferences_larger_than_any_the_game_writes_are_set_aside_unread()
    {
        using var folder = new TemporaryFolder();
        // The padding alone fills the bound, so the JSON round it takes the file over. The valid
        // count of 3 must then not be read.
        var padding = new string('x', DataFile.MostOwnFileBytes);
        File.WriteAllText(folder.File(Prefs.FileName), $$"""{"count": 3, "padding": "{{padding}}"}""");

        using var run = new HeadlessApp(new() { DataFolder = folder.Path });

        Assert.Equal(7, run.App.Prefs.GetInt("count", 7));
        Assert.True(run.Log.Contains("larger than"));
        Assert.True(File.Exists(folder.File(Prefs.FileName + ".unreadable-1")));
    }

    /// <summary>Values that nest as deep as the JSON reader goes unasked, and far deeper.</summary>
    public static TheoryData<string, int> DeepValues => new()
    {
        { $$"""{"count": 1, "other": 5, "later": {{Nested(StoredJson.MostDepth)}}}""", 1 },
        { $$"""{"count": {{Nested(1000)}}, "other": 5}""", 7 },
    };

    /// <summary>
    /// Gives balanced brackets: a depth of 2 makes [[]].
    /// </summary>
    private static string Nested(int depth) => new string('[', depth) + new string(']', depth);

    [Theory]
    [InlineData(0)]
    [InlineData(1000)]
    [InlineData(DataFile.MostOwnFileBytes)]
    public void A_small_file_of_the_game_s_own_costs_about_its_size_to_read_and_one_at_the_bound_is_read_whole(
        int length)
    {
        const int Overhead = 64 * 1024; // the stream and its buffer
        using var folder = new TemporaryFolder();
        var path = folder.File(Prefs.FileName);
        File.WriteAllText(path, new string('x', length));

        var read = "";
        var bytes = Allocations.Of(() => read = DataFile.ReadOwnFile(path));

        Assert.Equal(length, read.Length);
        // Each ASCII character costs one byte read and two in the string, hence three times the
        // length: 1000 characters may take 3000 bytes plus the overhead.
        Assert.InRange(bytes, 0, (3 * length) + Overhead);
    }
}
