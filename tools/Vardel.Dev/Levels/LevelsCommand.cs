/*
 * Builds the levels command with its subcommands check, solve, compose and sheets, and joins each
 * to its work on the campaign in the source tree. Each piece of work returns its faults as a list,
 * and Handle prints them to the error stream and sets the exit code: 0 for an empty list, 1
 * otherwise. Building the tree reads no campaign files; that happens when a subcommand runs.
 */
using System.CommandLine;
using System.Text.Json;
using Spectre.Console;

namespace Vardel.Dev.Levels;

internal static class LevelsCommand
{
    /// <summary>
    /// Seven full rows of LevelSheet's six columns; change the two together to keep pages free of
    /// gaps.
    /// </summary>
    private const int LevelsPerSheet = 42;

    private static CampaignFolder Folder => CampaignFolder.Sources;

    public static Command Create()
    {
        var threads = Threading.Option("How many levels to work on at once.");
        var ids = new Argument<int[]>("LEVEL") { Description = "Level ids; without any, all." };
        var output = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var sketches = new Option<bool>("--sketches") { Description = "Draws the sketches instead of the levels." };

        var check = new Command("check", "Proves every level well-formed, and its crown winnable.") { ids };
        Handle(check, options => Check([.. Chosen(options)], options.GetValue(threads), options));
        var solve = new Command("solve", "Finds a run for each level that has none that holds.") { ids };
        // The levels are read only as Solve goes through them, so a damaged file shows up during
        // the work, inside Handle's try.
        Handle(solve, options => NewAuthor(options).Solve(Chosen(options).Select(Folder.ReadLevel), NameOf));
        var compose = new Command("compose", "Makes all levels anew from the sketches, and puts them in order.");
        Handle(compose, options => NewAuthor(options).Compose());
        var sheets = new Command("sheets", "Draws contact sheets of all levels.") { output, sketches };
        Handle(sheets, options => DrawSheets(options.GetRequiredValue(output), options.GetValue(sketches)));
        return new Command("levels", "Makes and proves the campaign.") { threads, check, solve, compose, sheets };

        // The pattern fails for null as well as for an empty array, and both mean all levels on
        // disk.
        IEnumerable<int> Chosen(ParseResult options) =>
            options.GetValue(ids) is [_, ..] chosen ? chosen : Folder.LevelIds;

        // The writer is synchronized because an author may work on several threads, whose lines
        // would otherwise mix.
        Author NewAuthor(ParseResult options) => new(
            Folder,
            new Workshop(),
            options.GetValue(threads),
            TextWriter.Synchronized(options.InvocationConfiguration.Output));
    }

    private static string NameOf(LevelConfig level) => $"Level {level.id}";

    /// <summary>Makes a command of some work that returns its faults.</summary>
    private static void Handle(Command command, Func<ParseResult, List<string>> work) => command.SetAction(options =>
    {
        List<string> faults;
        try
        {
            // Work on several threads can wrap its exception in another, so the filter looks at
            // the innermost one. Kinds that it does not name pass through and are not turned into
            // faults.
            faults = work(options);
        }
        catch (Exception fault) when (fault.GetBaseException() is FormatException or JsonException or IOException)
        {
            faults = [fault.Message];
        }

        faults.ForEach(options.InvocationConfiguration.Error.WriteLine);
        return faults.Count == 0 ? 0 : 1;
    });

    private static List<string> Check(List<int> ids, int threads, ParseResult options)
    {
        var check = new CampaignCheck(Folder, new Workshop());
        // Inspect covers the whole campaign even when ids were given, as copies and table streaks
        // show only between levels. The ids limit just the replays.
        List<string> faults = [.. check.Inspect()];
        AnsiConsole.Progress().AutoClear(true).Start(progress =>
        {
            var bar = progress.AddTask("Replaying", maxValue: ids.Count);
            // AddRange draws the results in here, so the replays run while the bar is on show.
            // Each Prove opens its own simulator and game.
            faults.AddRange(ids.OnThreads(threads).SelectMany(id =>
            {
                bar.Increment(1);
                return check.Prove(id);
            }));
        });
        if (faults.Count == 0)
        {
            options.InvocationConfiguration.Output.WriteLine($"{ids.Count} levels are well-formed and were crowned.");
        }

        // Inspect and Prove both apply LevelRules, so a level without hearts would be listed twice
        // in the same words.
        return [.. faults.Distinct()];
    }

    /// <summary>Also returns the faults of the layouts, so that both can be mended in one go.</summary>
    private static List<string> DrawSheets(DirectoryInfo output, bool ofSketches)
    {
        var workshop = new Workshop();
        // A null book stands for the real levels from here on; it decides both where the levels
        // come from and how they are named.
        var book = ofSketches ? new SketchBook(Folder.Sketches, workshop) : null;
        var levels = book?.All ?? [.. Folder.LevelIds.Select(Folder.ReadLevel)];
        Func<LevelConfig, string> name = book is null ? NameOf : book.NameOf;
        using var app = new HeadlessApp();
        output.Create();
        // A hundred levels make pages of 42, 42 and 16, saved as Levels01.png to Levels03.png.
        foreach (var (index, page) in levels.Chunk(LevelsPerSheet).Index())
        {
            // A level without a run has a null difficulty, which prints as nothing after its name.
            var picture = LevelSheet.Draw(page, level => $"{name(level)}   {DifficultyOf(level):0.0}", workshop);
            File.WriteAllBytes(Path.Combine(output.FullName, $"Levels{index + 1:00}.png"), picture);
        }

        // The faults are gathered after the pictures are saved, so a faulty layout can be looked
        // at although the command then returns 1.
        return [.. levels.SelectMany(level => LevelRules.Faults(level, workshop).Select(f => $"{name(level)}: {f}"))];
    }

    /// <summary>
    /// The run is found by layout id, so a sketch shows a difficulty too if a run is stored for its
    /// layout.
    /// </summary>
    private static float? DifficultyOf(LevelConfig level) => Folder.ReadRun(level)?.Difficulty;
}
