namespace Vardel;

public sealed partial class GameManager
{
    /// <summary>The longest that the loading screen stays up for the pictures of what it covers.</summary>
    private const float PictureWaitSeconds = 1;

    /// <summary>The root of the loading screen.</summary>
    public required Node Loading { get; init; }

    public required LoadingProgress LoadingBar { get; init; }

    /// <summary>
    /// The loading screen shows only at start, so its backdrop, a whole window of pixels, then gives its memory back.
    /// </summary>
    public void HideLoading()
    {
        if (Loading.Active)
        {
            StartRoutine(PicturesAhead.Prepare());
        }

        Loading.Active = false;
        if (Loading.Find("Backdrop")?.Get<Image>()?.Sprite is { } backdrop)
        {
            App.Current.Host.Renderer?.Release(backdrop.Texture);
        }
    }

    /// <summary>
    /// Takes the loading screen down once the pictures under it have been decoded, so that the first frame which shows
    /// what it covered does not stop to decode them; past the bound, that frame waits for those still left.
    /// </summary>
    private IEnumerator HideLoadingOncePicturesAreReady()
    {
        if (Loading.Active && App.Current.Host.Renderer is { IsDecoding: true } renderer)
        {
            var bound = Wait.Seconds(PictureWaitSeconds);
            yield return Wait.Until(() => !renderer.IsDecoding || bound.IsOver);
        }

        HideLoading();
    }

    /// <summary>
    /// Lets the loading bar make its dash to the end. The dash runs on the game's time, which a slow frame moves on as
    /// far, so that is where plain quads are rehearsed: with the driver's shader cache empty, the first of them, a
    /// dialog's shade far into play, took some 90 ms.
    /// </summary>
    private void StartLoadingDash()
    {
        LoadingBar.Continue();
        App.Current.Host.Renderer?.PreparePlain();
    }

    /// <summary>Waits for the loading bar's dash, begun as the map began to be built, to reach its end.</summary>
    private IEnumerator DelayHideLoading()
    {
        yield return Wait.Until(() => LoadingBar.loadingToEnd);
    }
}
