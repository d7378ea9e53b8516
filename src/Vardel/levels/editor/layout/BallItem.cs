/*
 * Shows one ball entry of a level as a row and carries edits both ways. The constructor builds the
 * controls and attaches the listeners, but the row has no entry until Init supplies the panel and
 * the ball, so Init must run before a handler does. Typed coordinates are written to the entry
 * here and then passed to the panel to move the ball on the table. Selecting, deleting and
 * renumbering go through the panel, which holds the rules for the cue ball. RefreshItem brings
 * changes made elsewhere back into the controls.
 */
using static Vardel.Kit;
using static Vardel.ToolKit;

namespace Vardel;

/// <summary>A ball entry's row: its instance id, its number and its place.</summary>
public sealed class BallItem : Component
{
    /// <summary>Between the row's edge and its lines.</summary>
    private const float Inset = 8;

    /// <summary>
    /// Counted once in the row's height, because two lines have one gap between them.
    /// </summary>
    private const float LineGap = 4;

    private const float NumberWidth = 98;

    /// <summary>The place takes a line of its own, wide enough for any float's text, which it shows whole.</summary>
    private const int Lines = 2;

    /// <summary>
    /// A ball's number is also its index here, so the dropdown's value serves as a ball id without
    /// conversion. Keep the order and leave no number out.
    /// </summary>
    private static readonly string[] Numbers =
    [
        "<sprite=disc> 0",
        .. Enumerable.Range(1, LevelFaults.LastBallId).Select(number => $"<sprite={SpriteOf(number)}> {number}"),
    ];

    private LevelEditorPanel _levelEditorPanel = null!;

    public BallItem(float width)
    {
        // The slab is one inset narrower than the width given, and its lines leave two more: a
        // width of 500 makes a slab of 492 and lines of 476.
        var lineWidth = width - (3 * Inset);
        var placeWidth = (lineWidth - ControlGap) / 2;
        Slab(
            nameof(BallItem),
            Slate,
            width - Inset,
            (Lines * ControlHeight) + LineGap + Inset,
            Column(
                LineGap,
                Line(
                    lineWidth,
                    Words("", lineWidth - NumberWidth - (2 * GlyphSize) - (3 * ControlGap), Quiet)
                        .Named(nameof(BallInstanceIdText))
                        .As(out Text instanceId),
                    Choice(nameof(BallIdDropDown), NumberWidth, Numbers).As(out Dropdown ballId),
                    Glyph(nameof(SelectBallButton), "ring", Palette.Blue, OnSelectButtonClicked)
                        .As(out UIButtonPro select),
                    Glyph(nameof(DeleteBallButton), "icon_close", Palette.Red, OnDeleteBallButtonClicked)
                        .As(out UIButtonPro delete)),
                Line(
                    lineWidth,
                    Field(nameof(BallPosXInputField), placeWidth, "x").As(out TextInput posX),
                    Field(nameof(BallPosZInputField), placeWidth, "z").As(out TextInput posZ))))
            .With(this);
        (BallInstanceIdText, BallIdDropDown, BallPosXInputField, BallPosZInputField) = (instanceId, ballId, posX, posZ);
        (SelectBallButton, DeleteBallButton) = (select, delete);
        BallPosXInputField.Changed.AddListener(OnBallPosValueChanged);
        BallPosZInputField.Changed.AddListener(OnBallPosValueChanged);
        BallIdDropDown.Changed.AddListener(OnBallIdDropDownValueChanged);
    }

    public Text BallInstanceIdText { get; }

    public TextInput BallPosXInputField { get; }

    public TextInput BallPosZInputField { get; }

    public UIButtonPro DeleteBallButton { get; }

    public UIButtonPro SelectBallButton { get; }

    /// <summary>Its options are the ball numbers, from 0.</summary>
    public Dropdown BallIdDropDown { get; }

    /// <summary>
    /// Null until Init; after that, the level's own entry, not a copy, so edits here change the
    /// level.
    /// </summary>
    public LevelBallData LevelBallData { get; private set; } = null!;

    /// <summary>
    /// The number the row was made with. A number chosen since is the entry's, and shows in the row once it is made
    /// again.
    /// </summary>
    public int BallId { get; private set; }

    /// <summary>
    /// Pads to two digits: 3 gives ui_ball_03 and 12 gives ui_ball_12.
    /// </summary>
    public static string SpriteOf(int objectBallId) => FormattableString.Invariant($"ui_ball_{objectBallId:D2}");

    public void Init(LevelEditorPanel panel, LevelBallData ball)
    {
        (_levelEditorPanel, LevelBallData, BallId) = (panel, ball, ball.BallId);
        // The cue ball's row offers no delete button, in line with DeleteBall, which ignores that
        // ball.
        DeleteBallButton.Node.Active = BallId != Constants.BALL_ID_WHITE;
        RefreshItem();
    }

    public void RefreshItem()
    {
        BallInstanceIdText.Value = $"球唯一ID：{LevelBallData.BallInstanceId}";
        // Uses the number from Init. After a refused choice the panel refreshes the rows, and this
        // takes the dropdown off the refused number.
        BallIdDropDown.Value = BallId;
        BallPosXInputField.Show(LevelBallData.PosX);
        BallPosZInputField.Show(LevelBallData.PosZ);
    }

    public void OnSelectButtonClicked() => _levelEditorPanel.LevelEditorDialog.ShowSelect(LevelBallData);

    public void OnDeleteBallButtonClicked() => _levelEditorPanel.DeleteBall(LevelBallData);

    /// <summary>
    /// Serves both fields and reads both, so the text passed in is not needed. A field that holds
    /// no number leaves its coordinate alone: with "1.5" in x and nothing usable in z, only PosX
    /// changes.
    /// </summary>
    public void OnBallPosValueChanged(string text)
    {
        LevelBallData.PosX = BallPosXInputField.Number<float>() ?? LevelBallData.PosX;
        LevelBallData.PosZ = BallPosZInputField.Number<float>() ?? LevelBallData.PosZ;
        // The entry is already changed here, so it keeps the new place even when the panel cannot
        // move a ball, as during a shot.
        _levelEditorPanel.MoveOnTable(LevelBallData);
    }

    public void OnBallIdDropDownValueChanged(int number) => _levelEditorPanel.ChangeBallId(LevelBallData, number);
}
