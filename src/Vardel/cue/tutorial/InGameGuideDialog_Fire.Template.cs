/*
 * Lays out the shooting step with the shared Layout, giving it the text, side -1 and the power
 * strip's height.
 */
namespace Vardel;

public sealed partial class InGameGuideDialog_Fire
{
    private const string Shoot =
        "Great aim! Pull the cue <color=#e42b3e>down</color>,\nthen <color=#e42b3e>let go</color> to shoot.";

    [Template(UIResourceDefine.Folder + "InGameGuideDialog_Fire.prefab")]
    private static Node Build() => new InGameGuideDialog_Fire().Layout(Shoot, side: -1, CueFireMultiplierUI.Height);
}
