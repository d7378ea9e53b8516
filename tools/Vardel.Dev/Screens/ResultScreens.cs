/*
 * Pictures what comes at the end of a level, together with the settings, the boosters and the
 * flying rewards. Some methods play a real shot and wait for the dialog it brings, others open a
 * dialog or build a view directly with made-up data. Three helpers carry the repeated work: Page
 * shows a result page at several moments, Open shows a dialog, snaps it and closes it, and Stage
 * gives loose views a place on the top dialog. All times are game time, counted from the step
 * before.
 */
using static Vardel.Kit;

namespace Vardel.Dev.Screens;

internal static class ResultScreens
{
    [Screens]
    private static void Results(Studio studio)
    {
        using var game = TestGame.InLevel(Layouts.LongCombo, options: studio.Options);
        Page(
            "LevelStarDialog",
            new() { Result = true, StarNum = 3, Score = 214, comboNum = 12 },
            ("Slam", 1.2f), ("", 1.3f));
        // One star and a low score, for comparison with the three-star page above.
        Page("LevelStarDialog-OneStar", new() { Result = true, StarNum = 1, Score = 64, comboNum = 3 }, ("", 2));
        Page(
            "LevelAllComboDialog",
            new() { Result = true, StarNum = 4, Score = 1240 },
            ("Drop", 0.78f), ("Landing", 0.3f), ("", 1));
        // A result left at its defaults is not a win, which suits the failure page.
        Page("LevelFailDialog", new(), ("Whole", 0.55f), ("", 1.2f));

        // Shows one page and snaps it at each moment. The seconds add up: the first page is taken
        // at 1.2 s as LevelStarDialog-Slam and at 2.5 s as LevelStarDialog.
        void Page(string name, CompetitionResult result, params (string Moment, float Seconds)[] shots)
        {
            var page = LevelAccountDialog.ShowLevelAccountDialog(result);
            foreach (var (moment, seconds) in shots)
            {
                game.Run(seconds);
                // An empty moment would leave a dash at the end, so it is trimmed:
                // "LevelFailDialog-" becomes LevelFailDialog.
                studio.Snap(game, $"{name}-{moment}".TrimEnd('-'));
            }

            // The pages share one game, so each is closed before the next one opens.
            page.Close();
        }
    }

    /// <summary>The last heart lost on a miss, with the HUD behind showing none left.</summary>
    [Screens]
    private static void Defeat(Studio studio)
    {
        // With a single heart, one miss is enough to bring the game over dialog.
        using var game = TestGame.InLevel(Layouts.LongCombo, hearts: 1, options: studio.Options);
        game.Strike(Outcome.Miss);
        game.WaitFor<GameOverDialog>();
        game.Run(1.5f);
        studio.Snap(game, nameof(GameOverDialog));
    }

    /// <summary>From the last pot to the fade that follows "NEXT".</summary>
    [Screens]
    private static void Victory(Studio studio)
    {
        using var game = TestGame.InLevel(Layouts.OneEasyPot, options: studio.Options);
        game.Strike(Outcome.Pot);
        game.WaitFor<FlyItemDialog>();
        game.Run(0.98f);
        studio.Snap(game, "Victory-Hearts");
        game.WaitFor<LevelAccountDialog>();
        game.Run(3);
        game.Tap<LevelAccountDialog>("Next");
        // Short enough after the tap to catch the fade still under way.
        game.Run(0.22f);
        studio.Snap(game, "Victory-Leaving");
    }

    [Screens]
    private static void Combos(Studio studio)
    {
        using var game = TestGame.InLevel(Layouts.LongCombo, options: studio.Options);
        var stage = Stage();
        foreach (var (number, y) in new[] { (4, 150), (12, 0), (20, -150) })
        {
            // Each item gets a Place group of its own, which holds its height on the stage: 4 at
            // the top, 12 in the middle, 20 below.
            var item = Art.Template(ComboItem.TemplatePath)
                .Instantiate<ComboItem>(stage.AddChild(Group("Place").At(0, y)));
            item.Init(number, null);
            item.Show();
        }

        game.Run(0.5f);
        studio.Snap(game, nameof(ComboItem));
    }

    [Screens]
    private static void Settings(Studio studio)
    {
        // A block, so that the level's game is disposed before the map's game starts.
        using (var level = TestGame.InLevel(Layouts.LongCombo, options: studio.Options))
        {
            // Set before the dialog opens, so that the dialog is built with the music off.
            level.Manager.AudioSystem.EnableMusic = false;
            Open(studio, level, DialogID.DialogID_InGameSettingDialog, nameof(InGameSettingDialog));
        }

        using var map = TestGame.OnMap(options: studio.Options);
        map.Manager.AudioSystem.EnableMusic = false;
        map.Tap(Scene.Find<SettingPanel>()!.settingBtn);
        map.Run(0.6f);
        studio.Snap(map, nameof(SettingPanel));
        // Puts a user in the cache before the settings dialog opens.
        TolvaClient.TolvaUserInfoCache.Instance.ReloadUser(new() { user_id = "Vardel_48151623" });
        Open(studio, map, DialogID.DialogID_SettingDialog, nameof(SettingDialog));
    }

    [Screens]
    private static void Boosters(Studio studio)
    {
        using var game = TestGame.OnMap(options: studio.Options);
        foreach (var prop in new[] { Currency.Chalk, Currency.GoldenGlove })
        {
            // The prop goes into both the offer and the picture's name, as in
            // BuyLevelPropDialog-Chalk, so the two pictures do not overwrite each other.
            var offer = new BuyLevelPropDialogParam(prop, EnterLevelId: 1, BuyPropNum: 1);
            Open(studio, game, DialogID.DialogID_BuyLevelPropDialog, $"{nameof(BuyLevelPropDialog)}-{prop}", offer);
        }
    }

    /// <summary>The views that the build switches keep hidden.</summary>
    [Screens]
    private static void PropViews(Studio studio)
    {
        using var game = TestGame.InLevel(
            Layouts.LongCombo, arrange: save => save.ChalkPropNum = save.UndoPropNum = 3, options: studio.Options);
        var row = Stage().AddChild(Row(48, CoinBarItem.Build().As(out CoinBarItem coins)));
        // The bar was built by hand, so it is told the new amount directly on the next line.
        game.Player.Coins = 12500;
        coins.OnCoinValueChanged(game.Player.Coins);
        foreach (var prop in new[] { Currency.Chalk, Currency.GoldenGlove })
        {
            row.AddChild(LevelPropItemView.Build()).Require<LevelPropItemView>().Setup(prop, enterLevelId: 1);
        }

        foreach (var prop in new[] { Currency.UndoProp, Currency.AddLifeProp, Currency.FreeBall })
        {
            row.AddChild(PropInGameItemView.Build(prop)).Require<PropInGameItemView>().OnPropChange((int)prop);
        }

        // The last child is the FreeBall view, because the loop above adds it last. A new order
        // there moves the looping effect to another view.
        row.Children[^1].Require<PropInGameItemView>().PlayLoopEffectAnim_Interval(Tween.Forever);
        game.Run(1);
        studio.Snap(game, nameof(PropViews));
    }

    [Screens]
    private static void Flights(Studio studio)
    {
        using var game = TestGame.InLevel(Layouts.LongCombo, options: studio.Options);
        var corner = new Vector2(200, 1000);
        // The five flights start at different distances from the middle of the screen and share
        // one target. All are launched before any time runs, so a single picture at 0.5 s shows
        // them together.
        Fly(
            FlyItemType.Life,
            new FlyLifeFactory(),
            new FlyLifeData(From(-640), corner) { FlyFrom = FlyLifeFrom.GameAddLife, Number = 1 });
        Fly(FlyItemType.GoldenGlove, new BaseFlyFactory(), new BaseFlyData(From(-300), corner));
        Fly(FlyItemType.InstantHarvest, new BaseFlyFactory(), new BaseFlyData(From(40), corner));
        Fly(FlyItemType.MapDefaultProp, new BaseFlyFactory(), new FlyPropData(From(300), corner, (int)Currency.Chalk));
        Fly(FlyItemType.Coin, new FlyCoinFactory(), new FlyCoinData(From(620), corner) { Number = 24 });
        game.Run(0.5f);
        studio.Snap(game, nameof(FlyItemDialog));

        static Vector2 From(float x) => (Screen.Size / 2) + new Vector2(x, 0);

        static void Fly(FlyItemType kind, IFlyFactory factory, FlyData data)
        {
            // The factory has to hold its data before it is handed to the dialog.
            factory.FillFlyData(data);
            FlyItemDialog.ShowFlyItem(kind, factory);
        }
    }

    /// <summary>
    /// Needs a dialog to be open, since the group is added to the top dialog's node. Each call adds
    /// another group.
    /// </summary>
    private static RectNode Stage() => UIManager.Instance.GetTopDialog()!.Node.AddChild(Group("Stage"));

    /// <summary>
    /// Closes the dialog after the picture and runs another half second, so that it has time to
    /// leave before the caller opens the next one.
    /// </summary>
    private static void Open(Studio studio, TestGame game, DialogID id, string name, object? userData = null)
    {
        UIManager.Instance.ShowDialogSync(id, userData);
        game.Run(0.9f);
        studio.Snap(game, name);
        UIManager.Instance.CloseDialog(id);
        game.Run(0.5f);
    }
}
