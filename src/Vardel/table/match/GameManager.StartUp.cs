namespace Vardel;

public sealed partial class GameManager
{
    protected override void OnStart()
    {
        StartRoutine(StartAsync());
    }

    private IEnumerator StartAsync()
    {
        yield return null;

        _isInited = true;

        IsReady = true;
    }
}
