using TolvaClient;

namespace Vardel.Dev.Soak;

/// <summary>Lets a restless player loose on the whole game, from the tutorial or from any level.</summary>
internal static class InputSoak
{
    private const int ActionsPerSession = 300;
    private const int SessionsPerNewPlayer = 6;
    private const int SessionsPerChest = 8;

    /// <summary>The player closes the game in the middle of something, and goes on after a new start.</summary>
    public static void Play(int seed, Tally tally, int actions = ActionsPerSession)
    {
        var random = new Random(seed);
        using var folder = new TemporaryFolder();
        var options = new HeadlessOptions { Seed = seed, DataFolder = folder.Path, Renderer = new BlindRenderer() };
        var beforeClosing = random.Next(actions);
        using (var game = Begin(random, options))
        {
            new RestlessPlayer(game, random, tally).Play(beforeClosing, provesTheWayBack: random.OneIn(2));
        }

        using var again = TestGame.Launch(options);
        new RestlessPlayer(again, random, tally).Play(actions - beforeClosing);
    }

    /// <summary>Veterans lean towards the ends of chapters and of volumes, where the map has most to do.</summary>
    public static TestGame Begin(Random random, HeadlessOptions options)
    {
        if (random.OneIn(2))
        {
            options = options with { Prepare = _ => ShowVersusPreview() };
        }

        if (random.OneIn(SessionsPerNewPlayer))
        {
            return TestGame.Launch(options);
        }

        var levels = GameMapItem.Count * GameMapDialog.VOLUME_LEVEL_COUNT;
        var stride = random.Pick(1, GameMapDialog.CHAPTERS_LEVEL_COUNT, GameMapDialog.VOLUME_LEVEL_COUNT);
        var passed = (stride * random.Next(1, (levels / stride) + 1)) - random.Next(2);
        return TestGame.OnMap(passed, Arrange, options);

        void Arrange(UserData save)
        {
            save.GuideData.FreeBallGuidePassed = random.OneIn(2);
            if (random.OneIn(SessionsPerChest))
            {
                save.GameStateRecordData.SaveCurChestChapterId(1);
            }
        }
    }

    private static void ShowVersusPreview() =>
        TolvaConfigCache.Instance.RemoteConfig.switchers_config.versus_mode_preview.enable = true;
}
