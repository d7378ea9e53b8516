namespace Vardel;

public sealed partial class GameManager
{
    /// <summary>The root of the loading screen.</summary>
    public required Node Loading { get; init; }

    public required LoadingProgress LoadingBar { get; init; }

    public void HideLoading() => Loading.Active = false;

    /// <summary>Lets the loading bar run to its end.</summary>
    private IEnumerator DelayHideLoading()
    {
        LoadingBar.Continue();
        yield return Wait.Until(() => LoadingBar.loadingToEnd);
    }
}
