/*
 * Builds the pick screen's node tree, its three animation clips and the cells of its grid. Build
 * hands the parts to the dialog component, and the enter clip then calls back into that component
 * to reveal the cells and the counter. Open and Claim play the other two clips, each of which
 * starts from the values where the one before it ended.
 */
using static Vardel.Kit;

namespace Vardel;

public sealed partial class ChapterChestBoxClaimDialog
{
    /// <summary>
    /// FadeOut looks the backdrop up by this name to hide it, so the group must keep it.
    /// </summary>
    private const string BackdropName = "Bg";
    private const string EnterClip = "enter";
    /// <summary>
    /// Five columns and three rows at a pitch of 200 take 1000 by 600, which fits the board of 1150
    /// by 840 at full scale.
    /// </summary>
    private const int Columns = 5;
    private const int Rows = 3;
    private const float CellPitch = 200;

    [Template(UIResourceDefine.Folder + "ChapterChestBoxClaimDialog.prefab")]
    private static Node Build()
    {
        const float ChestX = -630;
        const float ChestY = 40;
        const float BoardX = 290;
        // The chest stands beside the backdrop group, not in it, so it can be moved and scaled
        // apart from the board. FadeOut therefore has to hide both.
        var root = Overlay(
            Group(
                    BackdropName,
                    Picture("Vault", "chest_vault").Stretch().With(new BleedFiller { Covers = true }),
                    Twinkles("Dust", 1900, 1000, 5),
                    Panel(
                            "Board",
                            (1150, 840),
                            Title("PICK YOUR PRIZES!", Palette.Gold, 800),
                            Group("Cells").At(0, -26).As(out Node cells),
                            PassiveCloseButton().As(out UIButtonPro leave))
                        .At(BoardX, -24)
                        .Fading(out var boardOpacity)
                        .As(out RectNode board),
                    Counter(out var digits, out var count).At(ChestX, -330).Fading(out var counter),
                    Group("Cheer", Confetti("Confetti")).At(0, -100).Hidden().As(out Node cheer))
                .Stretch()
                .Blocking()
                .Fading(out var backdrop),
            Group("ArmatureRoot", Glow(760, Palette.Brass.WithAlpha(0.5f))).At(ChestX, ChestY).As(out RectNode chest),
            PrimaryButton("Claim", "CLAIM", 440).Bottom(44).PopsIn(0.3f).Pulses().As(out UIButtonPro claim),
            Shade("BlackCover", Color.Clear).Blocking().Hidden().As(out Image cover));
        // The clips are filled in after the dialog exists, because the enter clip needs its
        // methods as callbacks.
        var animator = root.Add(new Animator { DefaultClip = EnterClip });
        var dialog = root.Add(new ChapterChestBoxClaimDialog
        {
            ArmatureRoot = chest,
            Animator = animator,
            BoxItemParent = cells,
            ClaimButton = claim,
            LeaveButton = leave,
            BlackCover = cover,
            KeysCountMask = digits,
            KeysCount = count,
            PlayOpenAnim = false,
            PlayCloseAnim = false,
        });
        // The callback at 0.35 s does more than show the cells: its routine also replays the saved
        // picks and then sets _hasReplayed, without which no cell can be picked.
        animator.Clips[EnterClip] = new Clip(0.6f)
            .Alpha(backdrop, (0, 0), (0.2f, 1))
            .Scale(chest, (0.05f, 0), (0.32f, 1.38f), (0.46f, 1.25f))
            .X(board, (0, BoardX + 500), (0.3f, BoardX - 24), (0.42f, BoardX))
            .At(0.35f, dialog.RevealRewardAnimation)
            .At(0.6f, dialog.RevealKeysNumberAnimation);
        // The chest reaches the middle at 0.85 s, before Open starts its lid at OpenDelaySeconds.
        // The board's start at BoardX and the chest's scale of 1.25 must match the end of the
        // enter clip, or they would jump.
        animator.Clips[OpenClip] = new Clip(1.3f)
            .X(board, (0.2f, BoardX), (0.6f, BoardX + 500))
            .Alpha(boardOpacity, (0.2f, 1), (0.55f, 0))
            .Alpha(counter, (0.1f, 1), (0.35f, 0))
            .X(chest, (0.3f, ChestX), (0.85f, 0))
            .Y(chest, (0.3f, ChestY), (0.55f, ChestY + 70), (0.85f, -30))
            .Scale(chest, (0.3f, 1.25f), (0.85f, 1.4f))
            .Show(cheer, 1.28f);
        animator.Clips[CloseClip] = new Clip(0.8f).Scale(chest, (0, 1.4f), (0.8f, 1.25f));
        return root;
    }

    /// <summary>
    /// There are two opacities: digits covers the number alone and starts at 0 until the reveal,
    /// while the caller fades the whole pill when the chest opens.
    /// </summary>
    private static RectNode Counter(out CanvasGroup digits, out Text count) =>
        Pill(
            "Counter",
            (460, 116),
            Picture("Key", "chest_key").At(-190, 4),
            Label("Caption", "PICKS", Lettering.Outlined(50)).At(-30, 2),
            Group("KeysCount", CounterText("").As(out count))
                .Size(150, 90)
                .At(130, 0)
                .With(new Clipper())
                .Fading(out digits, alpha: 0));

    private static RectNode CounterText(string digits) =>
        Label("Digits", digits, new TextStyle { Size = 76, SpriteMargin = 0.56f });

    /// <summary>A pool too large for the board is given more columns, and the whole grid is shrunk to fit.</summary>
    private ChapterChestBoxItem AddCell(int place, int cellCount)
    {
        // Keeps the grid near the 5 to 3 shape. For 20 cells the root of 20 * 5 / 3 is about 5.8,
        // so there are 6 columns, then 4 rows, and the scale is the smaller of 5/6 and 3/4, 0.75.
        // Up to 15 cells keep 5 columns and full size.
        var columns = Math.Max(Columns, (int)MathF.Ceiling(MathF.Sqrt(cellCount * Columns / (float)Rows)));
        var rows = (cellCount + columns - 1) / columns;
        var (row, column) = Math.DivRem(place, columns);
        // Centres the grid on its parent, with row 0 at the top: in a 5 by 3 grid, place 0 lies at
        // (-400, 200).
        var position = new Vector2(column - ((columns - 1) / 2f), ((rows - 1) / 2f) - row) * CellPitch;
        BoxItemParent.LocalScale = new Vector3(MathF.Min((float)Columns / columns, (float)Rows / rows));
        return BoxItemParent.AddChild(ChapterChestBoxItem.Build().At(position.X, position.Y))
            .Require<ChapterChestBoxItem>();
    }
}
