/*
 * Presents one chosen level and starts it on a tap. OnInit needs a LevelInfo, stores it before
 * anything else reads it, records the view and fills the page. The entrance then depends on the
 * first level's guide, which delays the opening and adds a pointing hand. While the dialog stays
 * open, PlayHideExitAnim and PlayShowEnterAnim move its page out of sight and back through Push.
 * Enter closes the dialog whether or not the level could be entered.
 */
using Vardel.Utils;
using VoskAssetFramework.Runtime.References;

namespace Vardel;

/// <summary>The last step before a level: its number, how many balls there are to pot, and the way in.</summary>
public sealed partial class EnterLevelDialog() : DialogBase(DialogID.DialogID_EnterLevelDialog)
{
    /// <summary>Entering a level up to this one is reported as a step of the new player's way.</summary>
    private const int LastReportedLevelId = 10;

    private const float GuideDelaySeconds = 0.1f;
    private const float PushFadeSeconds = 1 / 3f;

    private readonly AssetReferenceTemplate _guideTemplate = new() { AddressGuid = GuideHand.TappingPath };
    /// <summary>
    /// The latest push, kept so that the next one can stop it before both drive the same alpha and
    /// scale.
    /// </summary>
    private Tween? _push;

    public required UIButtonPro CloseButton { get; init; }

    public required UIButtonPro EnterButton { get; init; }

    public required Text LevelIdText { get; init; }

    public required Text LevelBallsNumberText { get; init; }

    /// <summary>Where the first level's guide points.</summary>
    public required Node Content { get; init; }

    public LevelInfo LevelInfo { get; private set; } = null!;

    private static GameManager Game => GameManager.Instance;

    /// <exception cref="InvalidDataException">The level's file is missing or damaged, so it is not offered.</exception>
    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        // Null and an object of another type both end here, before any counter is touched.
        LevelInfo = userData as LevelInfo ?? throw new ArgumentException("A level is needed.", nameof(userData));
        var counters = UserData.Current.QelEventData;
        counters.StartPageShowTimes++;
        counters.CurLevelId = LevelInfo.ID;
        Game.QelEventShowStartPage();
        Game.PropSystem.ChooseLevel(LevelInfo.ID);

        (CloseButton.IsOverrideClickAudio, CloseButton.OverrideClickAudio) = (true, AudioName.PopDialog);
        CloseButton.onClick.RemoveAllAddListener(Close);
        EnterButton.ButtonMaskSpriteName = AssetUtil.ButtonMaskSpriteName2;
        // Earlier listeners are dropped first, so running OnInit again does not make one tap enter
        // twice.
        EnterButton.onClick.RemoveAllAddListener((_, _) => Enter());
        LevelIdText.Value = $"LEVEL {LevelInfo.ID}";
        LevelBallsNumberText.Value = $"x{ObjectBallsOf(LevelInfo.ID)}";
    }

    public override void OnCover()
    {
        base.OnCover();
        // A covered page goes on taking taps only while the first level's guide is on.
        DialogRaycasterEnabled = Game.GuideSystem.Level1GuideEnable;
    }

    /// <summary>Makes way for a dialog that opens over it.</summary>
    public void PlayHideExitAnim() => Push(1, 0, Motion.WindowCloseAnimationDuration, Motion.DialogCloseCurve);

    public void PlayShowEnterAnim() => Push(0, 1, Motion.WindowOpenAnimationDuration, Motion.DialogOpenCurve);

    protected override void PlayDefaultEnterAnim(Action? action)
    {
        if (!Game.GuideSystem.Level1GuideEnable)
        {
            base.PlayDefaultEnterAnim(action);
            return;
        }

        backgroundTrans?.Require<Image>().Color = Color.Clear;
        // Keeps the page transparent and shrunk until the delayed entrance starts; otherwise it
        // would stand in full view for 0.1 seconds first.
        Pose(0);
        var animator = _guideTemplate.asset!.Instantiate<Animator>(Content);
        // Freezes the hand so that its animation begins together with the page's entrance.
        animator.Speed = 0;
        StartRoutine(OpenWithGuide());

        IEnumerator OpenWithGuide()
        {
            yield return Wait.Seconds(GuideDelaySeconds);
            animator.Speed = 1;
            base.PlayDefaultEnterAnim(action);
        }
    }

    private void Enter()
    {
        if (IsClosed)
        {
            return;
        }

        // On any other result nothing is reported and the guide is not completed, but the dialog
        // still closes below.
        if (Game.TryEnterLevel(LevelInfo.ID) == ErrorCode.SUCCESS)
        {
            if (LevelInfo.ID is >= 1 and <= LastReportedLevelId)
            {
                GameManager.ReportGuideMoment(QelEventConstant.GetStartLevelStr(LevelInfo.ID));
            }

            Game.GuideSystem.OnGuideLevel1Complete();
        }

        Close();
    }

    private static int ObjectBallsOf(int levelId)
    {
        try
        {
            // One entry of the list is not counted: 16 configured balls show as "x15".
            return Game.LevelSystem.FindLevelConfigById(levelId).levelBallConfigs.Count - 1;
        }
        catch (InvalidDataException)
        {
            // The player is told first; the rethrow then makes OnInit fail, so the page is not
            // offered.
            Game.TellLevelCannotOpen(levelId);
            throw;
        }
    }

    /// <param name="presence">0 when the page is out of sight, 1 when it is in place.</param>
    private static Vector3 ScaleAt(float presence) => Vector3.Lerp(ShrunkScale, Vector3.One, presence);

    private void Pose(float presence)
    {
        AnimTarget?.Require<CanvasGroup>().Alpha = presence;
        AnimTarget?.LocalScale = ScaleAt(presence);
    }

    private void Push(float from, float to, float seconds, Curve curve)
    {
        // A closed dialog, or one without a page to animate, is left alone.
        if (!IsClosed && AnimTarget is { } page)
        {
            _push?.Stop();
            // Jumps to the starting pose even if an earlier push was stopped halfway. The fade
            // lasts a third of a second whatever length the scaling is given.
            Pose(from);
            _push = new Sequence(this)
                .Join(page.Require<CanvasGroup>().FadeTo(to, PushFadeSeconds).Eased(Ease.Linear))
                .Join(page.ScaleTo(ScaleAt(to), seconds).Eased(curve));
        }
    }
}
