/*
 * Notes the highest level passed and a marked preference, deletes the data folder under the
 * running game, and compares the two with what a fresh launch reads. Kept reads the pair in the
 * same way before and after. The order matters: both values are written out before they are noted,
 * and the folder goes only after that.
 */
using Vardel.Desktop;

namespace Vardel.Dev.Soak;

// The data folder removed during play, and perhaps made again empty: the game must put back all that it keeps.
internal sealed partial class DamageSoak
{
    /// <summary>A preference written before the folder goes, which nothing in the game changes afterwards.</summary>
    private const string MarkKey = "soak_mark";

    private void LostFolder()
    {
        PlayBeforehand();
        var folder = _options.DataFolder!;
        var madeAgain = _random.OneIn(2);
        var before = (Passed: 0, Mark: "");
        using (var data = new DataFolder(folder))
        {
            PlayOn(_options, game =>
            {
                new RestlessPlayer(game, _random, new Tally()).Play(Actions / 3, provesTheWayBack: false);
                game.App.Prefs.SetString(MarkKey, $"{_random.Next()}");
                game.App.Prefs.Flush();
                game.Manager.UserDataSystem.SaveUserData();
                // Waits for the save, so that the folder is removed after the writes asked for
                // here and not in their midst.
                game.Manager.UserDataSystem.WaitForSaves();
                before = Kept(game);

                Directory.Delete(folder, recursive: true);
                if (madeAgain)
                {
                    Directory.CreateDirectory(folder);
                }

                _vandal.Deeds.Add($"the data folder removed{(madeAgain ? " and made again" : "")} during play");
                game.Run(_random.Pick(0, 1, 4));
                // Called here directly, after a run of 0, 1 or 4, with the DataFolder that stays
                // open until play has ended.
                DesktopGame.KeepFolder(data, log: null);
            });
        }

        using var after = TestGame.Launch(_options, toleratesErrors: true);
        // The pattern always matches and only names the pair. Progress may have grown since it was
        // noted, so with level 5 before, 6 passes and 4 fails; the mark must be equal.
        if (Kept(after) is var now && (now.Passed < before.Passed || now.Mark != before.Mark))
        {
            throw new InvalidOperationException(
                $"Before the folder was removed, level {before.Passed} was passed and the preferences were marked "
                + $"{before.Mark}; the next start has {now}.");
        }
    }

    private static (int Passed, string Mark) Kept(TestGame game) =>
        (game.Player.LevelArchiveData.HighestPassedLevelId, game.App.Prefs.GetString(MarkKey));
}
