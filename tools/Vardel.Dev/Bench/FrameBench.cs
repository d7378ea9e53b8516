using static Vardel.Dev.Bench.Statistics;

namespace Vardel.Dev.Bench;

/// <summary>What whole frames cost while the player aims, while a break rolls and while the map scrolls.</summary>
internal static class FrameBench
{
    private const int Breaks = 3;
    private const int AimingFrames = 60;
    private const int MapSwipes = 20;
    private const int FramesPerSwipe = 30;

    /// <summary>Until the level's opening has played out and its start has been saved.</summary>
    private const float SettlingSeconds = 3.5f;

    /// <summary>Most of the first volume, so that the map is full of stars.</summary>
    private const int LevelsPassed = 100;

    private static bool IsUnsaved => DataStore.Instance.GetStoreDirty(DataStore.DataTypeEnum.LOCAL_USER_DATA);

    public static Figure[] Measure()
    {
        using var rig = new Rig();
        using var game = TestGame.OnMap(LevelsPassed, options: rig.Options);
        var map = Record(rig, () => ScrollMap(game));

        var level = Layouts.Level([.. BallLayout.Break().Select(ball => ball.Place())]);
        game.Manager.LoadLevelAsync(level).Forget();
        var yaw = DryBreakYaw(level);

        // The first round fills the pools and the caches; what that costs is among the hitches.
        var rounds = Enumerable.Range(0, Breaks + 1).Select(_ => PlayRound(rig, game, yaw)).ToArray()[1..];
        Frame[] aiming = [.. rounds.SelectMany(round => round.Aiming)];
        Frame[] rolling = [.. rounds.SelectMany(round => round.Rolling)];
        return
        [
            new("frame_alloc_bytes", aiming.Concat(rolling).Max(frame => frame.Saves ? 0 : frame.Cost.Bytes)),
            new("plain_frame_ms", Median(rolling.Concat(map).Select(frame => frame.PlainMilliseconds))),
            new("frame_ms", Median(Times(rolling))),
            new("frame_ratio", Median(rolling.Select(frame => frame.Ratio))),
            new("map_frame_ms", Median(Times(map))),
            new("map_frame_ratio", Median(map.Select(frame => frame.Ratio))),
            new("frame_p99_ms", Math.Max(Percentile(Times(rolling), 99), Percentile(Times(map), 99))),
        ];
    }

    private static IEnumerable<double> Times(Frame[] frames) => frames.Select(frame => frame.Cost.Milliseconds);

    /// <summary>A pot is an event with its own popups and flights, so the measured break has none.</summary>
    private static float DryBreakYaw(LevelConfig level)
    {
        using var simulator = ShotSimulator.ForTable(level.tableId);
        return Enumerable.Range(0, 200)
            .Select(attempt => 90 - (attempt * 0.01f))
            .First(yaw => !simulator.Play(level.levelBallConfigs, new Shot(yaw, power: 1)).Pots.Any());
    }

    private static (Frame[] Aiming, Frame[] Rolling) PlayRound(Rig rig, TestGame game, float yaw)
    {
        game.WaitForTurn();
        game.Run(SettlingSeconds);
        var wheel = HeadlessApp.CentreOf(Scene.Find<CueRotateUI>()!.Node);
        var aiming = Drag(rig, game, game.ScreenPointOf(new(0, 30)), game.ScreenPointOf(new(0, -30)))
            .Concat(Drag(rig, game, wheel + new Vector2(0, 200), wheel - new Vector2(0, 200)));

        var start = game.CueBall.Node.Position;
        game.Strike(yaw, power: 1);
        game.RunUntil(() => game.CueBall.Node.Position != start);
        var rolling = Record(rig, game.WaitForRest);
        game.Manager.ReloadLevel();

        // The last frames are the shot's judgement.
        return ([.. aiming], rolling[..^2]);
    }

    private static Frame[] Drag(Rig rig, TestGame game, Vector2 from, Vector2 to)
    {
        game.Press(from);
        game.MoveTo(Vector2.Lerp(from, to, 0.1f), frames: 10);
        var frames = Record(rig, () => game.MoveTo(to, AimingFrames));
        game.Release();
        return frames;
    }

    private static void ScrollMap(TestGame game)
    {
        var (left, right) = (Screen.Size * new Vector2(0.3f, 0.5f), Screen.Size * new Vector2(0.7f, 0.5f));
        for (var swipe = 0; swipe < MapSwipes; swipe++)
        {
            game.Drag(left, right, FramesPerSwipe);
        }
    }

    /// <summary>A plain frame follows each of the game's, so that a busy machine slows both alike.</summary>
    private static Frame[] Record(Rig rig, Action play)
    {
        var picture = Art.Sprite("loading_backdrop").Texture;
        var frames = new List<Frame>();
        var wasUnsaved = IsUnsaved;
        rig.Watcher = cost =>
        {
            frames.Add(new Frame(cost, rig.TimePlainFrame(picture), Saves: IsUnsaved != wasUnsaved));
            wasUnsaved = IsUnsaved;
        };
        play();
        rig.Watcher = null;
        return [.. frames];
    }

    /// <param name="Saves">It changed the player's data or saved it, as the count of minutes played does.</param>
    private readonly record struct Frame(FrameCost Cost, double PlainMilliseconds, bool Saves)
    {
        public double Ratio => Cost.Milliseconds / PlainMilliseconds;
    }
}
