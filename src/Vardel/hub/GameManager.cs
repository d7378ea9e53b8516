namespace Vardel;

/// <summary>The centre of the game: it makes and ticks every system, and owns the state of play.</summary>
public sealed partial class GameManager : Component
{
    private const int FramesPerSecond = 60;

    private bool _isInited;

    /// <summary>Raised on every write of <see cref="curState"/>, also of the value it already has.</summary>
    public event Action<State>? OnGameStateChange;

    public enum State
    {
        /// <summary>A shot is running.</summary>
        Play,

        /// <summary>Waiting for the next shot.</summary>
        StandBy,

        /// <summary>Balls are being placed by hand.</summary>
        Edit,

        Hanging,

        /// <summary>No level has been played yet.</summary>
        None,
    }

    public static GameManager Instance =>
        Existing ?? throw new InvalidOperationException("The scene has no game manager.");

    /// <summary>The game manager, for code that can also run without one.</summary>
    public static GameManager? Existing => App.Current.Find<GameManager>() ?? Scene.Find<GameManager>();

    public State curState
    {
        get;
        set
        {
            field = value;
            OnGameStateChange?.Invoke(value);
        }
    } = State.None;

    public bool InPlay => curState == State.Play;

    public bool InStandBy => curState == State.StandBy;

    public bool InEdit => curState == State.Edit;

    public bool InMenu => curState == State.None;

    /// <summary>The launch, or the last return from the background, in milliseconds since 1970 UTC.</summary>
    public long AppLaunchTime { get; set; }

    /// <summary>True once the start-up routine has run to its end.</summary>
    public bool IsReady { get; private set; }

    public LevelSystem LevelSystem { get; private set; } = null!;

    public AudioSystem AudioSystem { get; private set; } = null!;

    public CorotineSystem CorotineSystem { get; private set; } = null!;

    public StateSystem StateSystem { get; private set; } = null!;

    public PhysicsSystem PhysicSystem { get; private set; } = null!;

    public EnvironmentSystem EnvironmentSystem { get; private set; } = null!;

    public PropSystem PropSystem { get; private set; } = null!;

    public CompetitionSystem CompetitionSystem { get; private set; } = null!;

    public GuideSystem GuideSystem { get; private set; } = null!;

    public OffsetSystem OffsetSystem { get; set; } = null!;

    /// <summary>The HUD, while a level is open.</summary>
    public GameUIDialog? GameUIDialog { get; set; }

    /// <summary>Opened at start-up and never closed; it hides while a level is played.</summary>
    public GameMapDialog GameMapDialog { get; set; } = null!;

    protected override void OnCreate()
    {
        AppLaunchTime = TimeUtils.GetTimestamp();
        App.Current.Provide(this);

        var followsDisplay = OperatingSystem.IsAndroid() || OperatingSystem.IsMacOS();
        App.Current.Display.VSyncCount = followsDisplay ? 1 : 0;
        App.Current.Display.TargetFrameRate = followsDisplay ? -1 : FramesPerSecond;
    }

    protected override void OnFrame()
    {
        PrefsHelper.Tick();
        _webFileSystem?.Tick();
        if (!_isInited)
        {
            return;
        }

        StateSystem.Tick();
        PhysicSystem.Tick();
        AudioSystem.Tick();
        UserDataSystem.Tick();
        GameTimeSystem.Tick();
        CountPlayedMinutes();
    }

    protected override void OnFixedStep()
    {
        if (_isInited)
        {
            PhysicSystem.FixedTick();
        }
    }

    protected override void OnAppPause(bool paused)
    {
        if (!_isInited)
        {
            return;
        }

        WebFileSystem.OnAppPause(paused);
        UserDataSystem.OnAppPause(paused);
        GameTimeSystem.OnAppPause(paused);
        ReportPause(paused);
    }

    protected override void OnDestroy()
    {
        StopWatchingSaveTrouble();
        if (_isInited)
        {
            ClearScene();
            PhysicSystem.Dispose();
        }
    }
}
