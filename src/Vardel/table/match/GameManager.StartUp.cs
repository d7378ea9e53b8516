namespace Vardel;

public sealed partial class GameManager
{
    protected override void OnStart()
    {
        APIConfig();
        InitBugly();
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
        yield return InitializeAssets();

        CorotineSystem = Initialized(new CorotineSystem(this));
        _isInited = true;

        IsReady = true;
    }
}
