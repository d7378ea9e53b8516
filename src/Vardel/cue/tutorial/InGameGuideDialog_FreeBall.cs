/*
 * Opens with FreeBallGuideParams, points the hand at the cue ball and picks the words, the bubble
 * and the owl's corner in SetupDialog. It closes itself in two ways: OnUserInputDown sees a press
 * near the ball, or OnLateFrame finds the InputHandler dragging. OnDestroy then reports the
 * matching hint as complete to the GuideSystem, so the report does not depend on how the dialog
 * ended.
 */
namespace Vardel;

/// <summary>Explains ball in hand, and closes as soon as the player reaches for the cue ball.</summary>
public sealed partial class InGameGuideDialog_FreeBall() : DialogBase(DialogID.DialogID_InGameGuideDialog_FreeBall)
{
    public const string CONTENT_INPOCKET =
        "Whoops, you potted the white ball and lost two hearts. Don’t worry. Now you can put it anywhere you want.";

    public const string CONTENT_PROP = "You can put the white ball anywhere you wish. Have a try.";

    public const string CONTENT_ADDLIFE =
        "You just potted the white ball and lost hearts. "
        + "As compensation, now you can put the white ball anywhere you wish.";

    /// <summary>A press this many canvas units from the ball closes the hint.</summary>
    private const float Reach = 200;

    private const float OwlSlide = 200;
    private const float WideScreenMargin = 100;
    private const float NormalAspect = 16f / 9;

    /// <summary>
    /// Stays null until OnInit, which tells OnDestroy that there is no hint to report.
    /// </summary>
    private FreeBallGuideParams? _param;
    private GuideSystem _guide = null!;
    private Vector2 _ballPos;

    public required RawImage rotateForegroundRtImage { get; init; }

    public required DetectUserInputPanel m_DetectUserInputPanel { get; init; }

    public required Animator guideAnimatior { get; init; }

    public required RectNode guideManImage { get; init; }

    public required RectNode topDialog { get; init; }

    public required RectNode bottomDialog { get; init; }

    /// <summary>
    /// The cast keeps the fraction: 2400 by 1080 gives 2.22 and counts as wide, while 1920 by 1080
    /// equals the limit and does not.
    /// </summary>
    public static bool WideScreen() => (float)Screen.Width / Screen.Height > NormalAspect;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        var game = GameManager.Instance;
        (_param, _guide) = ((FreeBallGuideParams)userData!, game.GuideSystem);
        rotateForegroundRtImage.Texture = _guide.RTGuideForeground;
        m_DetectUserInputPanel.OnUserInputDown += OnUserInputDown;
        // The white ball must exist by now. Its place is taken once, and later presses are
        // measured against it.
        _ballPos = m_DetectUserInputPanel.OverTable(game.StateSystem.whiteBall!.Node.Position);
        guideAnimatior.RectNode.AnchoredPosition = _ballPos;
        guideAnimatior.PlayAnimationState(GuideHand.DragClip);
        SetupDialog(_ballPos);
    }

    protected override void OnLateFrame()
    {
        if (InputHandler.Instance is { isDragging: true })
        {
            Close();
        }
    }

    protected override void OnDestroy()
    {
        // Extra life outranks the prop, as it does for the words in SetupDialog; with both flags
        // set, the general hint is the one completed.
        if (_param is { useAddLife: false, useFreeballProp: true })
        {
            _guide.OnFreeBallPropGuideComplete();
        }
        else if (_param is not null)
        {
            _guide.OnFreeBallGuideComplete();
        }
    }

    /// <summary>Keeps the owl and his bubble in the other halves of the screen than the ball.</summary>
    private void SetupDialog(Vector2 outPos)
    {
        // A ball at (-300, 150) gives side -1 and the lower bubble at (-51, 289). The owl is then
        // mirrored and anchored bottom right, and on a wide screen slides from x 100 to x -100. A
        // ball exactly at zero counts as right and upper.
        var side = outPos.X < 0 ? -1 : 1;
        bottomDialog.Active = !(topDialog.Active = outPos.Y < 0);
        var holder = topDialog.Active
            ? topDialog.At(30, side < 0 ? -291 : -291.7f)
            : bottomDialog.At(side * 51, side < 0 ? 289 : 292);
        var bubble = (RectNode)holder.Children[0];
        GuideCharacter.Face(holder, bubble, side);

        guideAnimatior.Node.LocalScale = guideManImage.LocalScale = new Vector3(side, 1, 1);
        guideManImage.Pivot = Vector2.Zero;
        guideManImage.AnchorMin = guideManImage.AnchorMax = side < 0 ? Vector2.UnitX : Vector2.Zero;
        var stop = new Vector2(WideScreen() ? side * WideScreenMargin : 0, 0);
        GuideCharacter.Enter(guideManImage, stop - new Vector2(side * OwlSlide, 0), stop, bubble);

        var (text, from) = _param switch
        {
            { useAddLife: true } => (CONTENT_ADDLIFE, "addheart_white_ball_tesk_hole"),
            { useFreeballProp: true } => (CONTENT_PROP, "freeball"),
            _ => (CONTENT_INPOCKET, "white_ball_tesk_hole"),
        };
        bubble.Find(GuideCharacter.SpeechName)!.Require<Text>().Value = text;
        GameManager.Instance.QelEventShowFreeBallGuide(from);
    }

    private void OnUserInputDown(PointerEvent pointer)
    {
        var press = m_DetectUserInputPanel.ToLocal(pointer.Position);
        Log.Info($"{press} : {_ballPos}");
        // The limit itself is outside: a press 199 units away closes the hint, one at 200 does
        // not.
        if (Vector2.Distance(press, _ballPos) < Reach)
        {
            Close();
        }
    }

    /// <summary>Why the player has the ball in hand.</summary>
    public sealed record FreeBallGuideParams(bool useAddLife, bool useFreeballProp, bool inPocket);
}
