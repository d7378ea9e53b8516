/*
 * Leads from the tutorial's last shot to the first level, and starts the idle reward's hint.
 * OnAllBallStoppedAsync plays the exit transition, whose callback leaves the level and hands over
 * NewUserGuideCompleteAsync to move the map on. The hint's check is a separate routine, started by
 * CheckGuide and ended by StopCheckGuide.
 */
namespace Vardel;

// The way out of the tutorial level, and the check for the idle reward's hint on the map.
public sealed partial class GameManager
{
    private const float TutorialPraiseSeconds = 1;
    private const float FirstMapViewSeconds = 1;

    private Routine? _checkGuideCoro;

    /// <param name="callback">Called while the screen is covered.</param>
    public IEnumerator PlayGuideExitLevelTransTransition(Action callback)
    {
        GameUIDialog?.ShowUIEffect_Excellent();
        AudioSystem.Play(AudioName.Combo);
        GuideSystem.OnGuideNewUserComplete();
        yield return Wait.Seconds(TutorialPraiseSeconds);
        yield return PlayTransition(new TransitionViewModel { onTranslate = callback });
    }

    /// <summary>
    /// GoToFirstLevel is an iterator, so none of it runs until the routine made here is stepped.
    /// </summary>
    public IEnumerator NewUserGuideCompleteAsync() => ThenUnmaskMap(GoToFirstLevel());

    public void CheckGuide()
    {
        // Stops the earlier check first, so that repeated calls do not leave several waiting to
        // open the hint.
        StopCheckGuide();
        _checkGuideCoro = StartRoutine(AsyncCheckGuide());
    }

    public void StopCheckGuide() => _checkGuideCoro?.Stop();

    public IEnumerator AsyncCheckGuide()
    {
        if (!GuideSystem.IdleClaimGuideEnable)
        {
            yield break;
        }

        // Both must hold at the same moment: no task running and no dialog above the map.
        yield return Wait.Until(
            () => !CorotineSystem.HasTaskRunning && UIManager.Instance.GetTopDialog() == GameMapDialog);
        // A remaining time of zero or less means the reward can be claimed; otherwise the check
        // ends without a retry.
        if (UserDataSystem.UserData.IdleData.GetRemainingRewardTimeSpan() <= TimeSpan.Zero)
        {
            yield return GuideSystem.EnterClaimIdleGuide();
        }
    }

    private IEnumerator GoToFirstLevel()
    {
        GameMapDialog.SetMapMask();
        GameMapDialog.ReadyMapLevelSwitchAni();
        GameMapDialog.RefreshNotContainBox();
        yield return Wait.Seconds(FirstMapViewSeconds);
        yield return GameMapDialog.PlayMapLevelSwitchAni();
        yield return null;
        // Offered last, once the map's switch animation has finished.
        OfferLevel(InfoOf(FirstLevelId));
    }
}
