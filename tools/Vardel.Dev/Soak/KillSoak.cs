using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Vardel.Dev.Soak;

/// <summary>
/// Kills a process that plays and saves on every frame. It numbers its saves and prints each number once that save
/// is written, so the files that it leaves must load, and hold the last number printed or a later one.
/// </summary>
internal static class KillSoak
{
    private const string VictimName = "victim";
    private const string NumberKey = "soak_save_number";
    private const int LongestLifeMilliseconds = 400;

    public static Command VictimCommand()
    {
        var folder = new Argument<string>("DIR");
        var seed = new Argument<int>("SEED");
        var command = new Command(VictimName, "Plays and saves until it is killed.") { folder, seed };
        command.Hidden = true;
        command.SetAction(options => PlayUntilKilled(options.GetRequiredValue(folder), options.GetValue(seed)));
        return command;
    }

    public static void Play(int seed, Tally tally)
    {
        var random = new Random(seed);
        using var folder = new TemporaryFolder();
        var options = new HeadlessOptions { DataFolder = folder.Path };
        int levelsPassed;
        using (var before = InputSoak.Begin(random, options))
        {
            levelsPassed = before.Player.LevelArchiveData.HighestPassedLevelId;
        }

        var written = StartAndKill(folder.Path, seed, random.Next(LongestLifeMilliseconds));
        var midWrite = Directory.EnumerateFiles(folder.Path, "*.tmp").Any();
        tally.Count("killed", midWrite ? "in the middle of a write" : "between writes");

        using var after = TestGame.Launch(options);
        var (save, preferences) = (NumberOf(after).SettlementTimes, after.App.Prefs.GetInt(NumberKey));
        var passed = after.Player.LevelArchiveData.LevelArchiveInfos.Count(level => level.Passed);
        if (Math.Min(save, preferences) < written || passed < levelsPassed)
        {
            throw new InvalidOperationException(
                $"Save {written} was written with {levelsPassed} levels passed, but the save's number is {save}, "
                + $"with {passed} levels, and that of the preferences {preferences}.");
        }
    }

    /// <summary>The save's number is kept in a counter that the game itself only ever raises.</summary>
    private static LevelArchiveData.LevelArchiveInfo NumberOf(TestGame game) => game.RecordOf(1);

    /// <returns>The number of the last save that is known to have been written.</returns>
    private static int StartAndKill(string folder, int seed, int lifeMilliseconds)
    {
        string[] arguments = [typeof(KillSoak).Assembly.Location, "soak", VictimName, folder, $"{seed}"];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var first = victim.StandardOutput.ReadLine();
        if (victim.WaitForExit(lifeMilliseconds) || first is null)
        {
            throw new InvalidOperationException("The process ended before it was killed.");
        }

        victim.Kill();
        victim.WaitForExit();

        // What follows the last line end may be half a number.
        var lines = $"{first}\n{victim.StandardOutput.ReadToEnd()}".Split('\n');
        return int.Parse(lines[^2], CultureInfo.InvariantCulture);
    }

    private static void PlayUntilKilled(string folder, int seed)
    {
        // Far more than its life allows; a victim that has lost its killer still comes to an end.
        const int Actions = 1000;
        using var game = TestGame.Launch(new() { DataFolder = folder, Seed = seed });
        var player = new RestlessPlayer(game, new Random(seed), new Tally());
        var nextFrameSeconds = game.NextFrameSeconds!;
        game.NextFrameSeconds = () =>
        {
            var number = ++NumberOf(game).SettlementTimes;
            game.Manager.UserDataSystem.SaveUserData();
            game.App.Prefs.SetInt(NumberKey, number);
            game.App.Prefs.Flush();
            game.Manager.UserDataSystem.WaitForSaves();
            Console.WriteLine(number);
            return nextFrameSeconds();
        };
        player.Play(Actions);
    }
}
