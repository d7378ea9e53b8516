/*
 * Builds the node tree of the idle-reward hint: an owl in the corner with a speech bubble, a
 * tapping hand and an input panel. The parts captured on the way fill the dialog's required
 * properties, which OnInit then positions and animates.
 */
using static Vardel.Kit;

namespace Vardel;

public sealed partial class InGameGuideDialog_ClaimIdle
{
    private const string Words = "Coins pile up while you are away.\nTap the button to collect them!";

    [Template(UIResourceDefine.Folder + "InGameGuideDialog_ClaimIdle.prefab")]
    private static Node Build() =>
        Dialog(
            Group(ContentName,
                GuideCharacter.InCorner(out _).As(out RectNode owl),
                Group("Speech", GuideCharacter.Speech(Words, (880, 200)).As(out RectNode bubble))
                    .Bottom(440).Left(1030))
                .Stretch(),
            GuideHand.Tapping().As(out Animator hand),
            DetectUserInputPanel.Build(out var touches))
        .With(new InGameGuideDialog_ClaimIdle
        {
            m_DetectUserInputPanel = touches,
            guideAnimatior = hand,
            guideManImage = owl,
            dialogAnimCtrl = bubble,
        });
}
