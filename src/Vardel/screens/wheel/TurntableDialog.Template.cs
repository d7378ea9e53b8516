/*
 * Lays out the wheel, the panel and the hidden confetti, then describes the three clips that move
 * them. Each clip ends with a call into the dialog, which lets the next stage begin. The pairs in
 * a clip are a time in seconds and a value.
 */
using static Vardel.Kit;

namespace Vardel;

public sealed partial class TurntableDialog
{
    [Template(UIResourceDefine.Folder + "TurntableDialog.prefab")]
    private static Node Build()
    {
        // Shared by the layout and the clips, so that the opening ends and the closing begins just
        // where the wheel and the panel rest.
        const float WheelY = 40;
        const float PanelX = 520;
        var root = Dialog(Group(
            ContentName,
            Group("Left", TurntableContent.Build().As(out TurntableContent content))
                .At(-380, WheelY)
                .As(out RectNode wheel),
            TurntablePanel.Build().At(PanelX, -20).Fading(out var opacity).As(out TurntablePanel panel),
            Confetti("Confetti").At(0, -200).Hidden().As(out Node confetti)));
        // The order matters: the dialog needs the animator, and the clips below call methods of
        // the dialog.
        var animator = root.Add(new Animator());
        var dialog = root.Add(new TurntableDialog
        {
            TurntableContent = content,
            TurntablePanel = panel,
            Animator = animator,
            PlayDialogAudio = true,
        });
        // The wheel rises from -700 past its place to 70 and settles at 40; the panel comes in
        // from 920, overshoots to 500 and rests at 520.
        animator.Clips[OpenClip] = new Clip(0.6f)
            .Y(wheel, (0, -700), (0.35f, WheelY + 30), (0.5f, WheelY))
            .X(panel.RectNode, (0.15f, PanelX + 400), (0.45f, PanelX - 20), (0.6f, PanelX))
            .Alpha(opacity, (0.15f, 0), (0.35f, 1))
            .At(0.6f, dialog.OnOpenAnimEnd);
        animator.Clips[ClaimClip] = new Clip(0.6f)
            .Show(confetti, 0)
            .Scale(panel.Icon.Node, (0, 0), (0.25f, 1.6f), (0.45f, 1.2f))
            .Y(panel.Icon.RectNode, (0, 8), (0.25f, 42))
            .Scale(panel.Node, (0, 1), (0.15f, 1.05f), (0.4f, 1))
            .At(0.6f, dialog.OnClaimAnimEnd);
        animator.Clips[CloseClip] = new Clip(0.4f)
            .Y(wheel, (0, WheelY), (0.1f, WheelY + 30), (0.4f, -1100))
            .X(panel.RectNode, (0, PanelX), (0.4f, PanelX + 400))
            .Alpha(opacity, (0.05f, 1), (0.3f, 0))
            .At(0.4f, dialog.OnCloseAnimEnd);
        return root;
    }
}
