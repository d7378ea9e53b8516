/*
 * Builds the level editor's controls, names their nodes after the properties that expose them, and
 * connects them to the level. The constructor creates the row template first, then the dock with
 * its tabbed pages and the level and action sections, and hands the finished controls to the
 * properties before it attaches listeners. Clicks and submits lead to the panel's handlers; hearts
 * and target scores go through OnCount directly into _levelConfig. Init must supply that level
 * before the controls are used, and it also fills them with the level's values.
 */
using static Vardel.EditorDesk;
using static Vardel.Kit;
using static Vardel.ToolKit;

namespace Vardel;

public sealed partial class LevelEditorPanel
{
    private const float LevelLineWidth = 708;
    private const float ActionLineWidth = 436;
    /// <summary>
    /// Leaves 32 of the dock's width free around the lines of the ball tools.
    /// </summary>
    private const float BallLineWidth = DockWidth - 32;

    /// <summary>
    /// Runs parallel to _targetScoreInputs: TargetScore takes the name at its own index, so there
    /// must be a name for each index below CrownStars.
    /// </summary>
    private static readonly string[] TargetScoreInputNames =
    [
        nameof(StarOneTargetScoreInputField),
        nameof(StarTwoTargetScoreInputField),
        nameof(StarThreeTargetScoreInputField),
        nameof(StarFourTargetScoreInputField),
    ];

    /// <summary>
    /// The slots are null until TargetScore fills them during construction. ShowTargets walks the
    /// array to show the level's scores.
    /// </summary>
    private readonly TextInput[] _targetScoreInputs = new TextInput[LevelConfig.CrownStars];
    private readonly RectNode _tabs;
    private readonly RectNode _pages;

    /// <summary>
    /// Controls leave the layout through local variables, because a property cannot be an out
    /// argument, and are assigned to the get-only properties once the tree stands.
    /// </summary>
    public LevelEditorPanel(LevelEditorDialog dialog)
    {
        LevelEditorDialog = dialog;
        // The lambda makes a bare row as wide as the list allows. AddBallItem has to call Init on
        // each instance, since the constructor gives a row no entry.
        BallItemPrefab = new Template(nameof(BallItem), () => new BallItem(BallItemParentRectTransform.RowWidth).Node);
        // The numbers passed to ShowTab are positions in _pages; a new tab needs its page at the
        // same position.
        _tabs = Row(
            ControlGap,
            Command(nameof(LevelInfoEditorButton), "Balls", 196, () => ShowTab(0)).As(out UIButtonPro levelInfoTab),
            Command(nameof(BallLimitInfoButton), "Ball limits", 196, () => ShowTab(1)).As(out UIButtonPro ballTab),
            Command(nameof(CollectPropLimitInfoButton), "Prop limits", 196, () => ShowTab(2))
                .As(out UIButtonPro propTab));
        // The empty text of 114 pads the first tool line, which has fewer gaps than the second:
        // 554 of controls with three gaps against 534 with five.
        var balls = Column(
            ControlGap,
            BallItemParentRectTransform.RectNode.Named(nameof(BallItemParentRectTransform)),
            Section(
                "BallTools",
                DockWidth,
                152,
                Line(
                    BallLineWidth,
                    Field(nameof(AddBallInput), 100, "1-15").As(out TextInput addBallInput),
                    Command(nameof(AddBallButton), "Add ball", 160, OnAddBallButtonClicked, Palette.Green)
                        .As(out UIButtonPro addBall),
                    Words("", 114),
                    Command(
                        nameof(HideSelectBallButton), "Hide marker", 180, OnHideSelectBallButtonClicked, Palette.Grey)
                        .As(out UIButtonPro hideSelect)),
                Line(
                    BallLineWidth,
                    Field(nameof(BallAInputField), 100, "1002").As(out TextInput ballA),
                    Words("against", 92),
                    Field(nameof(BallBInputField), 100, "1001").As(out TextInput ballB),
                    Words("at", 28),
                    Field(nameof(FitAngleInputField), 104, "0-360°").As(out TextInput fitAngle),
                    Command(nameof(FitButton), "Fit", 110, OnFitButtonClicked).As(out UIButtonPro fit))))
            .Named(nameof(LevelInfoContent));
        // The order answers to the tabs: 0 is the balls, 1 the ball limits, 2 the prop limits.
        _pages = Group("Pages", balls.Top(), BallLimitInfoContent.Top(), CollectPropLimitInfoContent.Top());
        // Both texts start empty and are written by Init. The target fields are created by the
        // last line, where the spread runs TargetScore for each index.
        var level = Section(
            "Level",
            LevelLineWidth + 48,
            SectionHeight,
            Line(
                LevelLineWidth,
                Words("", 300, Heading).Named(nameof(CurEditorLevelText)).As(out Text levelText),
                Words("", 398, Quiet).Named(nameof(CurEditorLevelInstanceIdText)).As(out Text instanceText)),
            Line(
                LevelLineWidth,
                Words("Table", 70),
                Field(nameof(TableIdInput), 80).As(out TextInput tableId),
                Command(nameof(TableIdSwitchButton), "Switch", 130, OnTableIdSwitchButtonClicked)
                    .As(out UIButtonPro tableSwitch),
                Words("", 29),
                Icon("heart", 44),
                Field(nameof(BasicsPoleNumInputField), 80).As(out TextInput hearts),
                Command(nameof(SetTargetScoreButton), "Suggest", 150, OnSetTargetScoreButtonClicked)
                    .As(out UIButtonPro suggest)),
            Line(LevelLineWidth, [.. Enumerable.Range(0, LevelConfig.CrownStars).Select(TargetScore)]));
        // The edit button is made without a caption because OnFrame writes it. Two As calls take
        // both the button and its text from the same node.
        var actions = Section(
            "Actions",
            ActionLineWidth + 40,
            SectionHeight,
            Line(
                ActionLineWidth,
                Command(nameof(EditorModleButton), "", 160, OnModleButtonClicked)
                    .As(out UIButtonPro editMode)
                    .As(out Text editModeText),
                Command(nameof(RunLevelButton), "Run", 128, OnRunLevelButtonClicked, Palette.Green)
                    .As(out UIButtonPro run),
                Command(nameof(SaveLevelConfigButton), "Save", 128, OnSaveLevelConfigClicked, Palette.Gold)
                    .As(out UIButtonPro save)),
            Words("Reference picture", ActionLineWidth, Quiet),
            Line(
                ActionLineWidth,
                Command(nameof(LoadLevelPictureButton), "Load", 160, () => OnLoadLevelPictureButtonClicked().Forget())
                    .As(out UIButtonPro loadPicture),
                Command(
                    nameof(ShowLevelPictureButton), "Show", 128, OnShowLevelPictureButtonClicked, Palette.Grey)
                    .As(out UIButtonPro showPicture),
                Command(
                    nameof(HideLevelPictureButton), "Hide", 128, OnHideLevelPictureButtonClicked, Palette.Grey)
                    .As(out UIButtonPro hidePicture)));
        // The tabs start at 80 and the pages at 144, which leaves 64 for the row of tabs.
        Group("LevelEditorPanel", Dock(_tabs.Top(80), _pages.Top(144)), Sections(level, actions)).Stretch().With(this);

        (LevelInfoEditorButton, BallLimitInfoButton, CollectPropLimitInfoButton, LevelInfoContent) =
            (levelInfoTab, ballTab, propTab, balls);
        (TableIdInput, TableIdSwitchButton, BasicsPoleNumInputField, SetTargetScoreButton) =
            (tableId, tableSwitch, hearts, suggest);
        (CurEditorLevelText, CurEditorLevelInstanceIdText, RunLevelButton, SaveLevelConfigButton) =
            (levelText, instanceText, run, save);
        (EditorModleButton, EditorModleButtonText) = (editMode, editModeText);
        (LoadLevelPictureButton, ShowLevelPictureButton, HideLevelPictureButton) =
            (loadPicture, showPicture, hidePicture);
        (AddBallInput, AddBallButton, HideSelectBallButton) = (addBallInput, addBall, hideSelect);
        (BallAInputField, BallBInputField, FitAngleInputField, FitButton) = (ballA, ballB, fitAngle, fit);

        // Return in these fields stands in for a click on Switch, Add ball or Fit, and runs the
        // same checks.
        TableIdInput.Submitted.AddListener(OnTableIdSwitchButtonClicked);
        AddBallInput.Submitted.AddListener(OnAddBallButtonClicked);
        FitAngleInputField.Submitted.AddListener(OnFitButtonClicked);
        // Reads _levelConfig at the time of the edit, not now, when it is still null.
        OnCount(BasicsPoleNumInputField, hearts => _levelConfig.BasicsPoleNum = hearts);
        // Needs _tabs and _pages, so it comes after the layout.
        ShowTab(0);
    }

    /// <summary>
    /// Made by an initializer, hence before the constructor's body, which puts its node among the
    /// pages. Init passes it the level.
    /// </summary>
    public BallLimitInfoPanel BallLimitInfoPanel { get; } = new();

    public CollectPropLimitInfoPanel CollectPropLimitInfoPanel { get; } = new();

    public UIButtonPro LevelInfoEditorButton { get; }

    public UIButtonPro BallLimitInfoButton { get; }

    public UIButtonPro CollectPropLimitInfoButton { get; }

    /// <summary>
    /// The first page: the list of ball rows with the tools for adding, marking and fitting below
    /// it.
    /// </summary>
    public RectNode LevelInfoContent { get; }

    public RectNode BallLimitInfoContent => BallLimitInfoPanel.RectNode;

    public RectNode CollectPropLimitInfoContent => CollectPropLimitInfoPanel.RectNode;

    /// <summary>
    /// The text counts only when submitted or when Switch is clicked. The handler then shows the
    /// level's table again, so a refused number does not stay in the field.
    /// </summary>
    public TextInput TableIdInput { get; }

    public UIButtonPro TableIdSwitchButton { get; }

    /// <summary>The level's hearts.</summary>
    public TextInput BasicsPoleNumInputField { get; }

    /// <summary>
    /// These properties index the array directly, so they hold null until TargetScore has run for
    /// their slot.
    /// </summary>
    public TextInput StarOneTargetScoreInputField => _targetScoreInputs[0];

    public TextInput StarTwoTargetScoreInputField => _targetScoreInputs[1];

    public TextInput StarThreeTargetScoreInputField => _targetScoreInputs[2];

    /// <summary>The crown's.</summary>
    public TextInput StarFourTargetScoreInputField => _targetScoreInputs[3];

    /// <summary>Proposes hearts and targets for the number of balls.</summary>
    public UIButtonPro SetTargetScoreButton { get; }

    public Text CurEditorLevelText { get; }

    public Text CurEditorLevelInstanceIdText { get; }

    /// <summary>
    /// Runs the level only if LevelFaults finds nothing wrong with it; otherwise the status line
    /// names the fault.
    /// </summary>
    public UIButtonPro RunLevelButton { get; }

    /// <summary>
    /// Starts editing or ends it, depending on IsEditing. Ending copies the balls' places from the
    /// table into the entries.
    /// </summary>
    public UIButtonPro EditorModleButton { get; }

    /// <summary>
    /// OnFrame sets this from IsEditing, so a text written elsewhere is replaced at the next frame.
    /// </summary>
    public Text EditorModleButtonText { get; }

    /// <summary>
    /// Hands the dialog the level's id rather than the level, so what is written is the dialog's
    /// entry for that id. Follow keeps the panel on that entry.
    /// </summary>
    public UIButtonPro SaveLevelConfigButton { get; }

    public UIButtonPro LoadLevelPictureButton { get; }

    /// <summary>
    /// Has no effect before a picture is loaded, as the handler activates the node only if there is
    /// a sprite.
    /// </summary>
    public UIButtonPro ShowLevelPictureButton { get; }

    /// <summary>
    /// Init calls the same handler, so a newly opened level starts with the picture hidden.
    /// </summary>
    public UIButtonPro HideLevelPictureButton { get; }

    /// <summary>Lies over the whole game, so the dialog holds it rather than the panel's own area.</summary>
    public ReferencePicture LevelPictureRawImage { get; } = new();

    /// <summary>The number of the ball to add.</summary>
    public TextInput AddBallInput { get; }

    public UIButtonPro AddBallButton { get; }

    /// <summary>
    /// InitBallList clears and refills this for each level. Deleting a ball finds its row by the
    /// entry the row holds.
    /// </summary>
    public ToolList BallItemParentRectTransform { get; } = new(DockWidth, 760);

    /// <summary>The template of a ball entry's row.</summary>
    public Template BallItemPrefab { get; }

    /// <summary>
    /// The marker is also hidden when balls are added or deleted, since their instance ids are
    /// given out afresh then.
    /// </summary>
    public UIButtonPro HideSelectBallButton { get; }

    /// <summary>The instance id of the ball to move.</summary>
    public TextInput BallAInputField { get; }

    /// <summary>The instance id of the ball that it is set against.</summary>
    public TextInput BallBInputField { get; }

    /// <summary>In degrees, clockwise from the top of the table.</summary>
    public TextInput FitAngleInputField { get; }

    /// <summary>
    /// Sine goes to x and cosine to z: at 0 degrees ball A lies from B towards greater z, at 90
    /// towards greater x.
    /// </summary>
    public UIButtonPro FitButton { get; }

    /// <summary>
    /// Shared by hearts and targets. The type keeps out negative counts and the test below keeps
    /// out zero, so the level retains its last positive value.
    /// </summary>
    private static void OnCount(TextInput input, Action<uint> store) =>
        input.OnNumber<uint>(count =>
        {
            if (count > 0)
            {
                store(count);
            }
        });

    /// <summary>
    /// Makes the sign and field for one target, records the field in _targetScoreInputs and
    /// connects it to the level's score at the same index.
    /// </summary>
    private RectNode TargetScore(int index)
    {
        RectNode[] sign = index < LevelConfig.FullStars
            ? [.. Enumerable.Range(0, index + 1).Select(_ => Icon("star", 36))]
            : [Icon("crown", 44)];
        var field = Field(TargetScoreInputNames[index], 84).As(out _targetScoreInputs[index]);
        OnCount(_targetScoreInputs[index], score =>
        {
            // A level may come without a crown.
            Array.Resize(ref _levelConfig.StarTargetScores, Math.Max(_levelConfig.StarTargetScores.Length, index + 1));
            // Resizing to the larger of both lengths keeps later scores: index 1 in an array of
            // four leaves it at four, but in an empty array makes it two long with 0 in front.
            _levelConfig.StarTargetScores[index] = score;
        });
        // The empty group adds room after the field, which sets this target apart from the next.
        return Row(8, Row(-8, sign), field, Group("Gap").Size(8, 0));
    }

    private void ShowTab(int tab)
    {
        MarkTab(_tabs, tab);
        foreach (var (index, page) in _pages.Children.Index())
        {
            // Assigned for each page, so the one shown before is switched off in the same pass.
            page.Active = index == tab;
        }
    }
}
