namespace Vardel;

/// <summary>The advert that may follow a restart from the in-game settings.</summary>
public static class RestartAdvert
{
    /// <summary>Asks for the advert, and covers the game for as long as that takes.</summary>
    public static IEnumerator Show(int levelId)
    {
        var ads = AdRewardManager.Instance;
        var cover = UIManager.Instance.ShowDialogSync<AdsLoadingDialog>(
            DialogID.DialogID_AdsLoadingDialog, new AdLoadingViewModel(levelId, AdPlace.Restart));
        ads.OnInterstitialAdEnd += Uncover;
        try
        {
            yield return ads.ShowAndWait(levelId, AdPlace.Restart);
        }
        finally
        {
            ads.OnInterstitialAdEnd -= Uncover;
            Uncover(false);
        }

        void Uncover(bool wasShown) => cover?.Close();
    }
}
