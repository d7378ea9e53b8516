/*
 * Checks that PrefsHelper keeps typed values under text keys, falls back to defaults and limits
 * how often it writes to disk, and that CommonDataHelper builds on it. Tests of storage either
 * start a second app on the same folder or read the file itself while the game runs.
 */
namespace Vardel.Tests;

public sealed class PrefsHelperTests
{
    [Fact]
    public void Every_kind_of_value_outlives_the_run()
    {
        using var folder = new TemporaryFolder();
        var options = new HeadlessOptions { DataFolder = folder.Path };
        using (new HeadlessApp(options))
        {
            // The tag becomes a prefix of the key, so this value is read back as "tag/int".
            PrefsHelper.SetValue("int", -3, "tag");
            PrefsHelper.SetValue("bool", false);
            PrefsHelper.SetValue("float", 0.25f);
            PrefsHelper.SetValue("text", "é");
            PrefsHelper.SetValue("long", 1_767_268_800_123);
            PrefsHelper.SetValue("double", 0.1 + 0.2);
            // A date is not a supported kind: nothing is stored, and HasKey stays false.
            PrefsHelper.SetValue("date", DateTime.UnixEpoch);
        }

        using var app = new HeadlessApp(options);
        Assert.Equal(-3, PrefsHelper.GetValue("tag/int", 0));
        Assert.False(PrefsHelper.GetValue("bool", true));
        Assert.Equal(0.25f, PrefsHelper.GetValue("float", 0f));
        Assert.Equal("é", PrefsHelper.GetValue("text", ""));
        Assert.Equal(1_767_268_800_123, PrefsHelper.GetValue("long", 0L));
        Assert.Equal(0.1 + 0.2, PrefsHelper.GetValue("double", 0.0));
        Assert.False(PrefsHelper.HasKey("date"));
    }

    [Fact]
    public void A_value_that_does_not_parse_reads_as_the_default()
    {
        using var app = new HeadlessApp();
        PrefsHelper.SetValue("key", "yesterday");

        Assert.Equal(7L, PrefsHelper.GetValue("key", 7L));
        Assert.Equal(7.5, PrefsHelper.GetValue("key", 7.5));
        Assert.Equal(7, PrefsHelper.GetValue("key", 7));
    }

    [Fact]
    public void A_flush_that_comes_too_soon_is_made_up_for_and_a_forced_one_never_waits()
    {
        using var game = HeadlessGame.Started();
        bool OnDisk(string key) => File.ReadAllText(Path.Join(game.DataFolder, Prefs.FileName)).Contains(key);
        // Lets time pass first, so that the next save is not too close to an earlier flush.
        game.Run(3);

        PrefsHelper.SaveInt("early", 1);
        // Follows the first save at once, so it stays in memory: absent from the file after 0.5,
        // present after 1.1 in all.
        PrefsHelper.SaveInt("late", 2);
        game.Run(0.5f);
        Assert.Equal((true, false), (OnDisk("early"), OnDisk("late")));

        game.Run(0.6f);
        Assert.True(OnDisk("late"));

        // This setter forces its flush, so the file has the value without any run time.
        CommonDataHelper.ShopIAPCache = "packs";
        Assert.True(OnDisk("packs"));
    }

    [Fact]
    public void The_server_time_offset_is_read_from_the_store_once_a_run()
    {
        using var app = new HeadlessApp();
        PrefsHelper.SetValue("GAME_UTC_TIME_OFFSET", 250L);
        Assert.Equal(250, CommonDataHelper.GameUtcTimeOffset);

        // Changing the store behind the property has no effect after the first read; only the
        // property's own setter changes both.
        PrefsHelper.SetValue("GAME_UTC_TIME_OFFSET", 900L);
        Assert.Equal(250, CommonDataHelper.GameUtcTimeOffset);

        CommonDataHelper.GameUtcTimeOffset = -1;
        Assert.Equal((-1, -1L), (CommonDataHelper.GameUtcTimeOffset, PrefsHelper.GetValue("GAME_UTC_TIME_OFFSET", 0L)));
    }
}
