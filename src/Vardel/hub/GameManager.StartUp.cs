/*
 * Brings the game from a bare scene to a playable one. OnStart sets up the services and starts
 * StartAsync, which loads assets, web files and player data in turn, creates the systems, and then
 * opens the tutorial or the map. Setting _isInited lets the frame, physics and pause callbacks
 * reach the systems; IsReady follows at the very end.
 */
using Track;
using VoskAssetFramework.Runtime;

namespace Vardel;

public sealed partial class GameManager
{
    protected override void OnStart()
    {
        APIConfig();
        InitBugly();
        // Subscribed before StartAsync, so that a save refused during loading is told too;
        // OnDestroy unsubscribes.
        WatchSaveTrouble();
        TrackService.Instance.Setup();
        StartRoutine(StartAsync());
    }

    private static T Initialized<T>(T system)
        where T : ISystem
    {
        system.Initialize();
        return system;
    }

    private IEnumerator StartAsync()
    {
        // Not yielded on: loading goes on while the reply is under way, and OnLoginSuccess may run
        // at any later step.
        Login();
        yield return InitializeAssets();

        TextSettingsHelper.LoadSettings();
        yield return InitializeWebFiles();

        EnvironmentSystem = Initialized(new EnvironmentSystem());
        yield return LoadPlayerData();

        ReportStart();
        CreateSystems();
        // Levels that cannot be deciphered end the start-up here, with _isInited still false, so
        // OnFrame never ticks the game's systems.
        if (!PackedLevels.DeciphersAny(GameSetting.Instance.LevelInfoConfig.LevelInfoDic.Keys))
        {
            App.Current.Fail("The settings LevelKey and LevelIv decipher none of the levels.");
            StopAllRoutines();
            yield break;
        }

        GameSetting.Instance.playerCuePowerMultiplier = 0;
        // Only after CreateSystems: OnFrame and OnFixedStep use the systems unchecked from now on,
        // and their properties are null until then.
        _isInited = true;

        // The map is the last step, so the bar's dash to its end runs while it is built, not after it.
        StartLoadingDash();
        GameMapDialog = UIManager.Instance.CreateDialog(DialogID.DialogID_GameMapDialog, null).Require<GameMapDialog>();
        yield return Wait.Until(() => GameMapDialog.IsContentInited);

        yield return GuideSystem.FirstGuideEnable ? StartInTutorial() : StartOnMap();

        RestoreOldGameState();
        ReportLoaded();
        IsReady = true;
    }

    private void CreateSystems()
    {
        LevelSystem = Initialized(new LevelSystem(App.Current.Find<ILevelSource>()));
        AudioSystem = Initialized(new AudioSystem());
        AudioSystem.onInitializeComplete += AudioSystem.PlayBGM;
        CorotineSystem = Initialized(new CorotineSystem(this));
        // Capped to the levels that exist: a highest entered level of 12 with a MaxLevelId of 10
        // gives 10.
        var levelId = Math.Min(Archive.HighestEnterLevelId, GameSetting.Instance.LevelInfoConfig.MaxLevelId);
        StateSystem = Initialized(new StateSystem { currentLevelId = levelId });
        PropSystem = Initialized(new PropSystem());
        CompetitionSystem = Initialized(new CompetitionSystem());
        PhysicSystem = Initialized(new PhysicsSystem());
        // A pot arrives as two events: BallPotted books it with CompetitionSystem, and BallSunk
        // takes the ball off the table.
        PhysicSystem.BallPotted += (ball, zone) => GoalBall(ball.BallInstanceId, ball.ballId, zone.id, isGlove: false);
        PhysicSystem.BallSunk += ball => CheckBallHitPocketTrigger(ball.Node);
        PhysicSystem.AllBallsStopped += OnAllBallStopped;
        GuideSystem = Initialized(new GuideSystem());
        OffsetSystem = Initialized(new OffsetSystem());
    }

    /// <summary>
    /// The loading screen stays up until the level's load takes it down. A new player has no road but the tutorial,
    /// whose table is that of every early level, so if that cannot be read the game ends with the reason.
    /// </summary>
    private IEnumerator StartInTutorial()
    {
        GameMapDialog.HideMapDialog();
        yield return DelayHideLoading();
        var tutorial = GuideSystem.LoadGuideLevel();
        // IsCompleted is also true of a failed load, so a failure gets as far as the check below.
        yield return Wait.Until(() => tutorial.IsCompleted);
        // A task wraps what it threw in an AggregateException, hence the look at InnerException.
        if (tutorial.Exception?.InnerException is InvalidDataException damage)
        {
            new DamagedDataException(damage.Message).EndTheGame();
            yield break;
        }

        yield return tutorial;
        // InMenu holds while curState is None, so this waits for the level to set its first state.
        yield return Wait.While(() => InMenu);
    }

    private IEnumerator StartOnMap()
    {
        yield return DelayHideLoading();
        LoadingBar.Node.Active = false;
        HideLoading();
        GameMapDialog.Refresh(false);
    }
}
