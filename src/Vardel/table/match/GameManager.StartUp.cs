/*
 * Brings the game up in a fixed order. OnStart does the immediate setup, then StartAsync waits in
 * turn for the assets, the web files and the player's data, building the systems in between.
 * IsReady is set last, once the loading screen has been hidden.
 */
using Track;

namespace Vardel;

public sealed partial class GameManager
{
    protected override void OnStart()
    {
        APIConfig();
        InitBugly();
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
        Login();
        // Only success ends this wait, so after a damaged-data fault nothing below runs.
        yield return InitializeAssets();

        TextSettingsHelper.LoadSettings();
        yield return InitializeWebFiles();

        EnvironmentSystem = Initialized(new EnvironmentSystem());
        yield return LoadPlayerData();

        ReportStart();
        LevelSystem = Initialized(new LevelSystem());
        AudioSystem = Initialized(new AudioSystem());
        AudioSystem.onInitializeComplete += AudioSystem.PlayBGM;
        CorotineSystem = Initialized(new CorotineSystem(this));
        var nextLevelId = UserData.Current.LevelArchiveData.HighestEnterLevelId;
        // Capped at the last level: with 100 levels, a saved 101 starts at 100.
        StateSystem = Initialized(
            new StateSystem { currentLevelId = Math.Min(nextLevelId, GameSetting.Instance.LevelInfoConfig.MaxLevelId) });
        PhysicSystem = Initialized(new PhysicsSystem());
        GameSetting.Instance.playerCuePowerMultiplier = 0;
        _isInited = true;

        yield return DelayHideLoading();
        LoadingBar.Node.Active = false;
        HideLoading();

        ReportLoaded();
        IsReady = true;
    }
}
