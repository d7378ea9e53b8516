/*
 * Builds the ball-in-hand hint with an upper and a lower speech bubble, of which SetupDialog shows
 * just one. Both start with empty text, because the words depend on why the player has the ball
 * and are set when the dialog opens.
 */
using static Vardel.Kit;

namespace Vardel;

public sealed partial class InGameGuideDialog_FreeBall
{
    [Template(UIResourceDefine.Folder + "InGameGuideDialog_FreeBall.prefab")]
    private static Node Build() =>
        Dialog(
            Group("ForegroundRt").Stretch().With(new RawImage()).As(out RawImage spotlight),
            Group(ContentName,
                GuideCharacter.Build(out _).As(out RectNode owl),
                Speech("TopDialog", tailHeight: 0.3f).Top().As(out RectNode top),
                Speech("BottomDialog", tailHeight: 0.7f).Bottom().As(out RectNode bottom))
                .Stretch(),
            GuideHand.Dragging(new Vector2(-190, 0), fromLeft: true).As(out Animator hand),
            DetectUserInputPanel.Build(out var touches))
        .With(new InGameGuideDialog_FreeBall
        {
            MaskAlpha = 0.55f,
            rotateForegroundRtImage = spotlight,
            m_DetectUserInputPanel = touches,
            guideAnimatior = hand,
            guideManImage = owl,
            topDialog = top,
            bottomDialog = bottom,
        });

    /// <summary>
    /// SetupDialog places this group and takes the bubble as its first child, so the speech has to
    /// stay first.
    /// </summary>
    private static RectNode Speech(string name, float tailHeight) =>
        Group(name, GuideCharacter.Speech("", (1020, 260), tailHeight).Shifted(130, 0));
}
