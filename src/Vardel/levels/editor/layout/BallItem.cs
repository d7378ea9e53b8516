using static Vardel.ToolKit;

namespace Vardel;

/// <summary>A ball entry's row: its instance id, its number and its place.</summary>
public sealed class BallItem : Component
{
    private static readonly string[] Numbers =
    [
        "<sprite=disc> 0",
        .. Enumerable.Range(1, LevelFaults.LastBallId).Select(number => $"<sprite={SpriteOf(number)}> {number}"),
    ];

    private readonly Text _ballInstanceIdText;
    private readonly Dropdown _ballIdDropDown;
    private readonly TextInput _posXInput;
    private readonly TextInput _posZInput;
    private readonly RectNode _deleteButton;
    private LevelEditorPanel _levelEditorPanel = null!;

    public BallItem(float width)
    {
        Line(
            width - 8,
            Words("", 140, Quiet).As(out _ballInstanceIdText),
            Choice("BallId", 98, Numbers).As(out _ballIdDropDown),
            Field("PosX", 98, "x").As(out _posXInput),
            Field("PosZ", 98, "z").As(out _posZInput),
            Glyph("Select", "ring", Palette.Blue, OnSelectButtonClicked),
            _deleteButton = Glyph("DeleteBall", "icon_close", Palette.Red, OnDeleteBallButtonClicked))
            .With(this);
        _posXInput.Changed.AddListener(OnBallPosValueChanged);
        _posZInput.Changed.AddListener(OnBallPosValueChanged);
        _ballIdDropDown.Changed.AddListener(OnBallIdDropDownValueChanged);
    }

    public LevelBallData LevelBallData { get; private set; } = null!;

    public int BallId => LevelBallData.BallId;

    public static string SpriteOf(int objectBallId) => FormattableString.Invariant($"ui_ball_{objectBallId:D2}");

    public void Init(LevelEditorPanel panel, LevelBallData ball)
    {
        (_levelEditorPanel, LevelBallData) = (panel, ball);
        _deleteButton.Active = BallId != Constants.BALL_ID_WHITE;
        RefreshItem();
    }

    public void RefreshItem()
    {
        _ballInstanceIdText.Value = $"球唯一ID：{LevelBallData.BallInstanceId}";
        _ballIdDropDown.Value = BallId;
        _posXInput.Show(LevelBallData.PosX);
        _posZInput.Show(LevelBallData.PosZ);
    }

    public void OnSelectButtonClicked() => _levelEditorPanel.LevelEditorDialog.ShowSelect(LevelBallData);

    public void OnDeleteBallButtonClicked() => _levelEditorPanel.DeleteBall(LevelBallData);

    public void OnBallPosValueChanged(string text)
    {
        LevelBallData.PosX = _posXInput.Number<float>() ?? LevelBallData.PosX;
        LevelBallData.PosZ = _posZInput.Number<float>() ?? LevelBallData.PosZ;
        _levelEditorPanel.MoveOnTable(LevelBallData);
    }

    public void OnBallIdDropDownValueChanged(int number) => _levelEditorPanel.ChangeBallId(LevelBallData, number);
}
