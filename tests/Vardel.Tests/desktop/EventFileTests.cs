/*
 * Checks the file that tracked events are appended to, one JSON object a line. Two tests drive
 * EventFile directly, for its size limit and for a last line left unfinished. The other two send
 * events through MediationSdk while a HeadlessApp runs, and look at its log or at the events it
 * recorded.
 */
using MorvoMediation;
using Vardel.Desktop;

namespace Vardel.Tests;

public sealed class EventFileTests
{
    [Fact]
    public void A_full_file_makes_way_and_the_newest_events_are_kept_whole()
    {
        const int Limit = 500;
        using var folder = new TemporaryFolder();
        var file = new EventFile(folder.Path, new WriteFailures(), Limit);

        for (var number = 0; number < 100; number++)
        {
            // Each line takes about 50 bytes, so a hundred make some 5,000, far more than two
            // files of 500 can hold.
            file.Append("behavior", "tick", $$"""{"n":{{number}}}""");
        }

        Assert.All(new DirectoryInfo(folder.Path).GetFiles(), kept => Assert.InRange(kept.Length, 1, Limit));
        // The previous file is read before the current one, so that the numbers come out in the
        // order of writing.
        var numbers = new[] { EventFile.PreviousFileName, EventFile.FileName }
            .SelectMany(name => File.ReadLines(Path.Combine(folder.Path, name)))
            .Select(line => TrackedEvent.Parse(line)["n"].GetInt32())
            .ToList();
        // What is left must be an unbroken run that ends at 99: if 15 events are kept, they are 85
        // to 99.
        Assert.Equal(Enumerable.Range(100 - numbers.Count, numbers.Count), numbers);
    }

    [Fact]
    public void A_line_cut_short_does_not_spoil_the_next()
    {
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, EventFile.FileName);
        File.WriteAllText(path, """{"sink":"beh""");

        // The fragment has no line break, so one must be written before the event; the event is
        // then the second line, at index 1.
        new EventFile(folder.Path, new WriteFailures()).Append("analytics", "start_game", """{"level_id":"1"}""");

        Assert.Equal(
            """{"sink":"analytics","name":"start_game","params":{"level_id":"1"}}""", File.ReadAllLines(path)[1]);
    }

    [Fact]
    public void A_file_that_cannot_be_written_costs_one_warning_and_nothing_else()
    {
        using var run = new HeadlessApp();
        // A folder under the file's name makes every append fail.
        Directory.CreateDirectory(Path.Combine(run.DataFolder, EventFile.FileName));

        MediationSdk.Instance.TrackBehaviourEvent("first", null);
        MediationSdk.Instance.TrackBehaviourEvent("second", null);

        Assert.Equal(LogLevel.Warning, Assert.Single(run.Log.Entries).Level);
    }

    [Fact]
    public void A_purchase_is_recorded_without_its_receipt()
    {
        using var run = new HeadlessApp();

        MediationSdk.Instance.TrackIAPEvent("iap", "coins_1", "Coins", 2, "EUR", "the receipt");

        // A raw string cannot end in a quote right before its closing quotes, so a space is put
        // between and trimmed off.
        Assert.Equal(
            """iap product_id="coins_1" product_name="Coins" price=2.0 currency_code="EUR" """.TrimEnd(),
            Assert.Single(run.Events()).ToString());
    }
}
