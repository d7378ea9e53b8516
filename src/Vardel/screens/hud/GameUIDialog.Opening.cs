/*
 * Plays the entrance of the active boosters when the HUD opens outside the tutorial.
 * PlayOpeningAsync goes strictly in order: the glove's flight, the chalk dialog, then the level's
 * post processor and the streak row's animation, with the flight and the dialog each awaited
 * before the next step.
 */
namespace Vardel;

// The boosters make their entrance before the cue appears.
public sealed partial class GameUIDialog
{
    /// <summary>Flies the golden glove from the middle of the screen to a point of the table.</summary>
    public static void ShowFlyGoldenGlove(Node end, Action? onEnd)
    {
        var flight = new BaseFlyData(OverHud(Vector3.Zero), OverTable(end)) { OnEnd = onEnd };
        Fly(FlyItemType.GoldenGlove, new BaseFlyFactory(), flight);
    }

    private static bool IsBoosterOn(Currency booster) =>
        Game.PropSystem.CurLevelPropOfMapState?.PropActive(booster) == true;

    private async Task PlayOpeningAsync()
    {
        var gloves = Rules.LevelGlove;
        // Read before HideGolden, because it decides after the landing whether the glove is put
        // back.
        var gloveWasOnTable = gloves.GoldenGloveActive;
        gloves.HideGolden();
        if (IsBoosterOn(Currency.GoldenGlove) && PocketNode(gloves.propPocketId) is { } pocket)
        {
            var place = TablePropParam.Get().PocketId(gloves.propPocketId).WhiteGlove(false);
            var landed = false;
            ShowFlyGoldenGlove(pocket, () => landed = true);
            // A flight cut short never calls back, so waiting for the landing alone could hang the
            // opening.
            await Until(() => landed || !IsAnythingFlying);
            if (landed && gloveWasOnTable)
            {
                gloves.Show(place);
            }
        }

        if (IsBoosterOn(Currency.Chalk))
        {
            var chalk = UIManager.Instance.ShowDialogSync<ChalkAnimDialog>(DialogID.DialogID_ChalkAnimDialog)!;
            await Until(() => chalk.IsClosed);
        }

        Game.EnvironmentSystem.EnterLevelPostProcessor();
        _uiStreakBouns.PlayStreakBounsInitAnim();
    }
}
