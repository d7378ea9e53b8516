/*
 * Lays out the level editor's controls and connects them to the level. The constructor builds a
 * dock with three tabbed pages beside the sections for the level and its actions, then attaches
 * the submit listeners and opens the first page. Buttons and submitted fields run the panel's
 * handlers, while hearts and target scores are written straight to _levelConfig through OnCount.
 * That field is null until Init, so the panel needs a level before its controls are used.
 */
using static Vardel.EditorDesk;
using static Vardel.Kit;
using static Vardel.ToolKit;

namespace Vardel;

public sealed partial class LevelEditorPanel
{
    /// <summary>
    /// The title line fills this with texts of 300 and 398, which leaves 10 for the gap between
    /// them.
    /// </summary>
    private const float LevelLineWidth = 708;
    /// <summary>
    /// The three buttons take 160 + 128 + 128 = 416, which leaves 20 for their two gaps.
    /// </summary>
    private const float ActionLineWidth = 436;
    private const float BallLineWidth = DockWidth - 32;

    private readonly ToolList _ballRows = new(DockWidth, 760);
    /// <summary>
    /// Filled by TargetScore while the constructor runs; the index is the one used in
    /// StarTargetScores.
    /// </summary>
    private readonly TextInput[] _targetScoreInputs = new TextInput[LevelConfig.CrownStars];
    private readonly RectNode _tabs;
    private readonly RectNode _pages;
    private readonly Text _levelText;
    private readonly Text _levelInstanceIdText;
    private readonly Text _editorModleButtonText;
    private readonly TextInput _tableIdInput;
    private readonly TextInput _basicsPoleNumInput;
    private readonly TextInput _addBallInput;
    private readonly TextInput _ballAInput;
    private readonly TextInput _ballBInput;
    private readonly TextInput _fitAngleInput;

    public LevelEditorPanel(LevelEditorDialog dialog)
    {
        LevelEditorDialog = dialog;
        // ShowTab pairs tabs and pages by position, so this order must match that of the pages
        // below.
        _tabs = Row(
            ControlGap,
            Command("LevelInfoTab", "Balls", 196, () => ShowTab(0)),
            Command("BallLimitTab", "Ball limits", 196, () => ShowTab(1)),
            Command("CollectPropLimitTab", "Prop limits", 196, () => ShowTab(2)));
        var balls = Column(ControlGap, _ballRows.RectNode, Section(
            "BallTools",
            DockWidth,
            152,
            Line(
                BallLineWidth,
                Field("BallNumber", 100, "1-15").As(out _addBallInput),
                Command("AddBall", "Add ball", 160, OnAddBallButtonClicked, Palette.Green),
                Words("", 114),
                Command("HideSelect", "Hide marker", 180, OnHideSelectBallButtonClicked, Palette.Grey)),
            Line(
                BallLineWidth,
                Field("BallA", 100, "1002").As(out _ballAInput),
                Words("against", 92),
                Field("BallB", 100, "1001").As(out _ballBInput),
                Words("at", 28),
                Field("FitAngle", 104, "0-360°").As(out _fitAngleInput),
                Command("Fit", "Fit", 110, OnFitButtonClicked))));
        // The pages share one place and ShowTab leaves one of them active. The two limit panels
        // exist already, because property initializers run before the constructor's body.
        _pages = Group(
            "Pages", balls.Top(), BallLimitInfoPanel.RectNode.Top(), CollectPropLimitInfoPanel.RectNode.Top());
        // The spread in the last line calls TargetScore at once for each index, which also fills
        // _targetScoreInputs.
        var level = Section(
            "Level",
            LevelLineWidth + 48,
            SectionHeight,
            Line(
                LevelLineWidth,
                Words("", 300, Heading).As(out _levelText),
                Words("", 398, Quiet).As(out _levelInstanceIdText)),
            Line(
                LevelLineWidth,
                Words("Table", 70),
                Field("TableId", 80).As(out _tableIdInput),
                Command("SwitchTable", "Switch", 130, OnTableIdSwitchButtonClicked),
                Words("", 29),
                Icon("heart", 44),
                Field("Hearts", 80).As(out _basicsPoleNumInput),
                Command("Suggest", "Suggest", 150, OnSetTargetScoreButtonClicked)),
            Line(LevelLineWidth, [.. Enumerable.Range(0, LevelConfig.CrownStars).Select(TargetScore)]));
        // Loading a picture returns a task, so a lambda wraps it and lets the task go; the handler
        // reports file failures itself.
        var actions = Section(
            "Actions",
            ActionLineWidth + 40,
            SectionHeight,
            Line(
                ActionLineWidth,
                Command("EditMode", "", 160, OnModleButtonClicked).As(out _editorModleButtonText),
                Command("Run", "Run", 128, OnRunLevelButtonClicked, Palette.Green),
                Command("Save", "Save", 128, OnSaveLevelConfigClicked, Palette.Gold)),
            Words("Reference picture", ActionLineWidth, Quiet),
            Line(
                ActionLineWidth,
                Command("LoadPicture", "Load", 160, () => OnLoadLevelPictureButtonClicked().Forget()),
                Command("ShowPicture", "Show", 128, OnShowLevelPictureButtonClicked, Palette.Grey),
                Command("HidePicture", "Hide", 128, OnHideLevelPictureButtonClicked, Palette.Grey)));
        Group("LevelEditorPanel", Dock(_tabs.Top(80), _pages.Top(144)), Sections(level, actions)).Stretch().With(this);

        // Submitting one of these fields does the same as clicking the button of its line.
        _tableIdInput.Submitted.AddListener(OnTableIdSwitchButtonClicked);
        _addBallInput.Submitted.AddListener(OnAddBallButtonClicked);
        _fitAngleInput.Submitted.AddListener(OnFitButtonClicked);
        // The lambda looks up _levelConfig when a count comes in, so the one listener keeps
        // working after Init switches to another level.
        OnCount(_basicsPoleNumInput, hearts => _levelConfig.BasicsPoleNum = hearts);
        ShowTab(0);
    }

    public BallLimitInfoPanel BallLimitInfoPanel { get; } = new();

    public CollectPropLimitInfoPanel CollectPropLimitInfoPanel { get; } = new();

    /// <summary>
    /// Passes on counts above zero only. Typing 0 leaves the stored count as it was, so a level
    /// cannot lose its hearts or a target through these fields.
    /// </summary>
    private static void OnCount(TextInput input, Action<uint> store) =>
        input.OnNumber<uint>(count =>
        {
            if (count > 0)
            {
                store(count);
            }
        });

    private RectNode TargetScore(int index)
    {
        // Below FullStars the sign is index + 1 stars, so index 1 shows two; from FullStars on it
        // is a single crown.
        RectNode[] sign = index < LevelConfig.FullStars
            ? [.. Enumerable.Range(0, index + 1).Select(_ => Icon("star", 36))]
            : [Icon("crown", 44)];
        var field = Field($"Target{index + 1}", 84).As(out _targetScoreInputs[index]);
        OnCount(_targetScoreInputs[index], score =>
        {
            // A level may come without a crown.
            Array.Resize(ref _levelConfig.StarTargetScores, Math.Max(_levelConfig.StarTargetScores.Length, index + 1));
            // The array grows when needed and is never cut: with three scores, index 3 makes it
            // four long, while index 0 leaves the length alone. Slots skipped on the way hold 0.
            _levelConfig.StarTargetScores[index] = score;
        });
        // The negative spacing makes the stars overlap: two of 36 take 64.
        return Row(8, Row(-8, sign), field, Group("Gap").Size(8, 0));
    }

    /// <summary>
    /// Takes the position of the tab, from 0, and turns the other pages off.
    /// </summary>
    private void ShowTab(int tab)
    {
        MarkTab(_tabs, tab);
        foreach (var (index, page) in _pages.Children.Index())
        {
            page.Active = index == tab;
        }
    }
}
