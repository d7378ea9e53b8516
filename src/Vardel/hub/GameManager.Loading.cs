namespace Vardel;

public sealed partial class GameManager
{
    /// <summary>The root of the loading screen.</summary>
    public required Node Loading { get; init; }

    public required LoadingProgress LoadingBar { get; init; }

    /// <summary>
    /// The loading screen shows only at start, so its backdrop, a whole window of pixels, then gives its memory back.
    /// </summary>
    public void HideLoading()
    {
        Loading.Active = false;
        if (Loading.Find("Backdrop")?.Get<Image>()?.Sprite is { } backdrop)
        {
            App.Current.Host.Renderer?.Release(backdrop.Texture);
        }
    }

    /// <summary>Lets the loading bar run to its end.</summary>
    private IEnumerator DelayHideLoading()
    {
        LoadingBar.Continue();
        yield return Wait.Until(() => LoadingBar.loadingToEnd);
    }
}
