/*
 * Builds the notice of the versus mode: the owl with his speech, a trophy with sunburst and
 * twinkles, an arrow, a prompt and a stretched button. The level in the text comes from
 * PVP_REACH_LEVEL, so text and constant cannot drift apart. The dialog's OnInit plays these parts
 * in order and wakes the button last.
 */
using static Vardel.Kit;

namespace Vardel;

public sealed partial class InGameGuideDialog_PvpReach
{
    [Template(UIResourceDefine.Folder + "InGameGuideDialog_PvpReach.prefab")]
    private static Node Build()
    {
        var level = $"<color=#e42b3e>level {Constants.PVP_REACH_LEVEL}</color>";
        var words = $"Something new is coming!\nVersus mode awaits at {level}.";
        var root = Dialog(
            Group(ContentName,
                GuideCharacter.InCorner(out var owl),
                Group("Speech", GuideCharacter.Speech(words, (820, 200)).As(out RectNode bubble))
                    .Bottom(400).Left(1000),
                Group("Trophy",
                    Sunburst(760),
                    Picture("Cup", "guide_trophy"),
                    Twinkles("Twinkles", 420, 420, perSecond: 8).As(out ParticleEmitter twinkles))
                    .Fading(out var trophy, 0),
                Picture("Arrow", "guide_arrow").Scaled(0.7f).Pulses().As(out Image arrow),
                Label("Prompt", "Tap to continue", Lettering.Outlined(42)).Bottom(70).As(out Text prompt))
                .Stretch(),
            Group("Button").Stretch().With(new NonDrawingGraphic()).As(out NonDrawingGraphic button));
        (owl.Alpha, arrow.Alpha, prompt.Alpha) = (0, 0, 0);
        // Owl, arrow and prompt are transparent by now; the dialog's sequence fades the owl in on
        // landing, and AllowDismissal the other two.
        return root.With(new InGameGuideDialog_PvpReach
        {
            _button = button,
            guideManImage = owl,
            dialogAnimCtrl = bubble,
            guideTrophyRect = trophy,
            guideTrophyParticle = twinkles,
            guideTrophyArrowImage = arrow,
            Prompt = prompt,
        });
    }
}
