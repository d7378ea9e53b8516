namespace Vardel.Harness;

/// <summary>
/// The real game, played the way a player would. An error in the log ends the run with an exception, unless
/// <see cref="ToleratesErrors"/> is set.
/// </summary>
public sealed partial class TestGame : HeadlessGame
{
    private TestGame(HeadlessOptions? options)
        : base(options)
    {
    }

    public bool ToleratesErrors { get; set; }

    public UserData Player => Manager.UserDataSystem.UserData;

    public CompetitionSystem Rules => Manager.CompetitionSystem;

    public int Hearts => (int)Rules.SurplusPoleNum;

    public int Score => Rules.Score;

    /// <summary>The object balls still on the table.</summary>
    public int BallsLeft => Manager.StateSystem.poolBalls.Count;

    /// <summary>True when the map shows, with nothing over it and nothing more to come.</summary>
    public bool IsOnMap =>
        !Manager.IsLevelOpen
        && !Manager.CorotineSystem.HasTaskRunning
        && UIManager.Instance.GetTopDialog() == Manager.GameMapDialog;

    /// <summary>Starts on whatever the data folder holds: in the tutorial if that is nothing.</summary>
    public static TestGame Launch(HeadlessOptions? options = null, bool toleratesErrors = false) =>
        Start(options, game => game.ToleratesErrors = toleratesErrors);

    /// <summary>Starts on the map, as a player who has seen every hint and won some levels with three stars.</summary>
    /// <param name="levelsPassed">How many levels have been won, from the first on.</param>
    /// <param name="arrange">Changes the save further, before the game reads it.</param>
    /// <param name="options">How the run differs from the usual one.</param>
    public static TestGame OnMap(
        int levelsPassed = 0, Action<UserData>? arrange = null, HeadlessOptions? options = null) =>
        Start(options, _ =>
        {
            var player = Veteran(levelsPassed);
            arrange?.Invoke(player);
            DataStore.Instance.Save(DataStore.DataTypeEnum.LOCAL_USER_DATA, player);
        });

    /// <summary>Starts in a level of the caller's own, with those before it won, ready to shoot.</summary>
    public static TestGame InLevel(
        LevelConfig level, uint? hearts = null, Action<UserData>? arrange = null, HeadlessOptions? options = null)
    {
        level.BasicsPoleNum = hearts ?? level.BasicsPoleNum;
        options ??= new HeadlessOptions();
        return Then(
            OnMap(level.id - 1, arrange, options with { Levels = [.. options.Levels, level] }),
            game => game.Load(level.id));
    }

    /// <summary>Starts in a packed level, with those before it won, ready to shoot.</summary>
    public static TestGame InLevel(int levelId, Action<UserData>? arrange = null, HeadlessOptions? options = null) =>
        Then(OnMap(levelId - 1, arrange, options), game => game.Load(levelId));

    public LevelArchiveData.LevelArchiveInfo RecordOf(int levelId) =>
        Player.LevelArchiveData.GetLevelArchiveInfo(levelId);

    public void WaitForMap() => RunUntil(() => IsOnMap);

    protected override void AfterFrame()
    {
        if (!ToleratesErrors && Log.FirstError is { } error)
        {
            throw new InvalidOperationException($"The game logged an error: {error}");
        }

        if (App.ExitCode is not null)
        {
            throw new GameEndedException(Log);
        }
    }

    private static TestGame Start(HeadlessOptions? options, Action<TestGame> beforeFirstFrame) =>
        Then(new TestGame(options), game =>
        {
            beforeFirstFrame(game);
            game.WaitUntil(() => game.Manager.IsReady, millisecondsPerFrame: 0);
            game.RunUntil(() => !game.IsOpen<TransitionDialog>());
        });

    /// <summary>A game that fails before its caller has it would never be disposed otherwise.</summary>
    private static TestGame Then(TestGame game, Action<TestGame> step)
    {
        try
        {
            step(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    private static UserData Veteran(int levelsPassed)
    {
        var player = new UserData { IsFirstStart = false };
        var hints = player.GuideData;
        hints.NewUserGuidePassed = hints.Level1GuidePassed = hints.PvpReachGuidePassed = true;
        hints.FreeBallGuidePassed = hints.FreeBallPropGuidePassed = true;
        for (var id = 1; id <= levelsPassed; id++)
        {
            player.LevelArchiveData.PassLevel(
                new CompetitionResult { LevelId = id, Result = true, StarNum = LevelConfig.FullStars });
        }

        return player;
    }

    private void Load(int levelId)
    {
        Manager.LoadLevelAsync(levelId).Forget();
        WaitForTurn();
    }
}
