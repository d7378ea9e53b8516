/*
 * Builds the HUD's tree of controls and keeps a reference to each part that the rest of the class
 * drives. The constructor lays out the whole tree in one expression, and the static helpers below
 * it build the plates, the star bar and the prop buttons, handing their inner parts back through
 * out parameters. Texts start empty and are written later, from OnInit and Refresh. The order of
 * the root's children matters, since later ones lie over earlier ones.
 */
using static Vardel.Kit;

namespace Vardel;

public sealed partial class GameUIDialog
{
    /// <summary>The strip along the top of the screen that no table reaches into.</summary>
    private const float TopBandHeight = 104;

    /// <summary>
    /// The hearts at 88 and the ball icon at 80 are taller than the plate, standing out by 10 and 6
    /// above and below, yet stay within the band's 104.
    /// </summary>
    private const float PlateHeight = 68;
    private const float HeartSize = 88;

    /// <summary>Half a heart to the left, clear of the count and of the level's number.</summary>
    private const float TwinHeartOffset = HeartSize / 2;
    private const float BarLength = 470;
    private const float BarHeight = 40;

    /// <summary>Room for the caption and a score of five figures.</summary>
    private const float ScorePlateWidth = 268;

    /// <summary>Where on the bar a score of nothing and the three stars lie.</summary>
    private static readonly float[] BarMarks = [0, 0.4f, 0.7f, 1];

    /// <summary>
    /// These readonly fields are filled by As(out ...) and by the helpers' out parameters, which
    /// the language allows only inside the constructor. Moving part of the layout into an ordinary
    /// method would mean giving that up.
    /// </summary>
    private readonly RawImage _EnvironmentRTImage;
    private readonly UIButtonPro _menuButton;
    private readonly Text _levelNumber;
    private readonly HeartIcon _heart;
    private readonly HeartIcon _twinHeart;
    private readonly Figure _basicsPoleNumText;
    private readonly Figure _scoreText;
    /// <summary>
    /// This is the score plate itself, whose position is where the spare hearts fly to at victory.
    /// </summary>
    private readonly RectNode _flyLifeEndPos;
    private readonly SegmentProgressBar _scoreProgressBar;
    private readonly ScoreStar[] _stars;
    private readonly Text _goalBallNumber;
    private readonly CoinBarItem _coinBar;
    private readonly UIStreakBouns _uiStreakBouns;
    /// <summary>
    /// Both kinds of call appear at a pocket but on separate layers: score gains lie under the
    /// dimmers and the victory cheer, scratches over them.
    /// </summary>
    private readonly PocketCalls _potScores;
    private readonly PocketCalls _scratches;
    private readonly UIEffectPanel _uiEffectPanel;
    private readonly Dimmer _maskImg;
    private readonly UIButtonPro _endGameButton;
    private readonly Dimmer _mask_all_combo_fail;
    private readonly NonDrawingGraphic _btn_all_combo_fail;
    private readonly AllComboFailTip _AllComboFailTip;
    private readonly PropInGameItemView _undoPropBtn;
    private readonly PropInGameItemView _addLifePropBtn;
    private readonly PropInGameItemView _freeBallPropBtn;
    private readonly PropUseTip _propUseTip;
    private readonly UIButtonPro _gmUndoButton;
    private readonly VictoryCheer _victoryCheer;
    /// <summary>
    /// Last child of the root, so it covers every other control and blocks input while the victory
    /// sequence runs. Refresh switches it off too, because a restart stops that sequence before it
    /// can do so itself.
    /// </summary>
    private readonly RectNode _allMask;
    private readonly RectNode _corners;
    /// <summary>
    /// A layer apart from _corners, since it lies over the dimmers while _corners lies under them.
    /// FitCornersToWindow has to fit both.
    /// </summary>
    private readonly RectNode _developerCorner;

    // The tutorial shows and hides the root's children one by one, so each control is a child of its own.
    private GameUIDialog()
        : base(DialogID.DialogID_GameUIDialog)
    {
        // The dialog has no animation as a whole. The parts of the top band pop in by themselves
        // instead, from left to right, each 0.06 later than the one before, up to 0.3 for the ball
        // plate.
        PlayOpenAnim = PlayCloseAnim = false;
        // The prop buttons come after both dimmers, so they stay in view over them when a shot has
        // failed. Keep that order when adding a control.
        Overlay(
            Group("Table").With(new RawImage { ShowsBeyond = true }).With(new BleedFiller()).Stretch()
                .As(out _EnvironmentRTImage),
            CueFireMultiplierUI.Build(),
            CueRotateUI.Build(),
            WindowEdges(
                "Corners",
                Group(
                    "TopBand",
                    RoundButton("Menu", "icon_pause", size: 92).Left(64).Shifted(0, -2).As(out _menuButton).PopsIn(),
                    LevelPlate(out _levelNumber).At(-652, 0).PopsIn(0.06f),
                    HeartPlate(out _heart, out _twinHeart, out _basicsPoleNumText).At(-388, 0).PopsIn(0.12f),
                    StarBar(out _scoreProgressBar, out _stars).At(0, 0).PopsIn(0.18f),
                    ScorePlate(out _scoreText).At(416, 0).As(out _flyLifeEndPos).PopsIn(0.24f),
                    BallPlate(out _goalBallNumber).At(716, 0).PopsIn(0.3f))
                    .Size(0, TopBandHeight).StretchX().Top(),
                ShownIf(Constants.IS_COIN_BAR_OPERATION, CoinBarItem.Build().Bottom(40).Left(64).As(out _coinBar)))
                .As(out _corners),
            UIStreakBouns.Build().Bottom(StreakBottom).As(out _uiStreakBouns),
            UIEffectPanel.Build().As(out _uiEffectPanel),
            Group("PotScores").With(new PocketCalls(Palette.Gold, Palette.Brass)).Stretch().As(out _potScores),
            Dimmer.Build("EndGameMask").Blocking().As(out _maskImg),
            WideButton("EndGame", Palette.Red, 420, "END GAME").PopsIn().Hidden().As(out _endGameButton),
            Dimmer.Build("AllComboMask").As(out _mask_all_combo_fail)
                .With(_btn_all_combo_fail = new NonDrawingGraphic()),
            AllComboFailTip.Build().As(out _AllComboFailTip),
            PropButton("AddLife", Currency.AddLifeProp, x: 380).As(out _addLifePropBtn),
            PropButton("Undo", Currency.UndoProp, x: 540).As(out _undoPropBtn),
            PropButton("FreeBall", Currency.FreeBall, x: 700).As(out _freeBallPropBtn),
            PropUseTip.Build().Bottom(188).As(out _propUseTip),
            WindowEdges(
                "DeveloperCorner",
                RoundButton("DeveloperUndo", "icon_undo", Palette.Grey, 92).Bottom(32).Right(64).As(out _gmUndoButton))
                .As(out _developerCorner),
            VictoryCheer.Build().As(out _victoryCheer),
            // Over the cheers and over what flies from the pocket: a scratch is told whatever else the shot has earned.
            Group("Scratches").With(new PocketCalls(Palette.Red, Palette.Red.Light, ScratchSeconds))
                .With(new AboveFlights()).Stretch().As(out _scratches),
            Group("AllMask").Stretch().Blocking().As(out _allMask))
            .Named("GameUIDialog")
            .With(this);
    }

    /// <summary>
    /// The new dialog is not lost when only its node is returned: With(this) at the end of the
    /// constructor ties it to that node.
    /// </summary>
    [Template(UIResourceDefine.Folder + "GameUIDialog.prefab")]
    private static Node Build() => new GameUIDialog().Node;

    /// <summary>Keeps a part of a switched-off feature out of sight, whatever is done to the part itself.</summary>
    private static RectNode ShownIf(bool featureIsOn, RectNode part)
    {
        // The part is built even when the feature is off, so its field is filled and OnInit and
        // OnRecycle can call it without a check. Hiding the holder, not the part, means that
        // activating the part does not reveal it.
        var holder = Group($"{part.Name}Holder", part).Stretch();
        return featureIsOn ? holder : holder.Hidden();
    }

    /// <summary>A layer over the whole window, for parts that keep to its edges however wide or tall it is.</summary>
    private static RectNode WindowEdges(string name, params RectNode[] parts) =>
        Group(name, parts).Stretch().With(new BleedFiller());

    private static RectNode Plate(string name, float width, params RectNode[] children) =>
        Picture(name, "hud_plate", children).Size(width, PlateHeight);

    /// <summary>
    /// The number stays empty in the tutorial, where OnInit returns before writing it.
    /// </summary>
    private static RectNode LevelPlate(out Text number) =>
        Plate("Level", 248, Row(
            gap: 10,
            Label("Caption", "LEVEL", Lettering.Filled(Palette.Gold, 30)),
            Label("Number", "", Lettering.Outlined(42)).As(out number)).At(0, 3));

    /// <summary>The heart, and behind it the one that breaks beside it when a shot costs two.</summary>
    private static RectNode HeartPlate(out HeartIcon heart, out HeartIcon twin, out Figure count) =>
        Plate(
            "Hearts",
            150,
            HeartIcon.Build(HeartSize).Named("Twin").At(-60 - TwinHeartOffset, 0).Hidden().As(out twin),
            Figure.Build("Count", Lettering.Outlined(48), width: 76).At(24, 3).As(out count),
            HeartIcon.Build(HeartSize).At(-60, 0).As(out heart));

    /// <summary>
    /// The figure is 24 narrower than its plate, 244 of 268, which leaves 12 free at either end.
    /// </summary>
    private static RectNode ScorePlate(out Figure line) =>
        Plate(
            "Score",
            ScorePlateWidth,
            Figure.Build("Figure", Lettering.Filled(Palette.Gold, 40), width: ScorePlateWidth - 24).At(0, 3)
                .As(out line));

    /// <summary>
    /// The count is filled by RefreshGoalBallNumber as balls potted over balls to pot, such as 3/9.
    /// </summary>
    private static RectNode BallPlate(out Text count) =>
        Plate(
            "Balls",
            204,
            Label("Count", "", Lettering.Outlined(42)).Size(132, 56).At(20, 3).As(out count),
            Icon("ball", 80).At(-88, 0));

    /// <summary>
    /// The stars stand at fixed marks whatever the level asks for. PrepareStarBar later gives the
    /// bar the level's own score shares, four values to match the four in BarMarks.
    /// </summary>
    private static RectNode StarBar(out SegmentProgressBar bar, out ScoreStar[] stars)
    {
        var track = Bar("Stars", (BarLength, BarHeight), Palette.Gold, out var fill);
        bar = track.Add(new SegmentProgressBar { fill = fill, segementProgressVisual = BarMarks });
        stars = new ScoreStar[LevelConfig.FullStars];
        // Counts from 1 because mark 0 is the empty bar and has no star. FullStars may therefore
        // not exceed 3 unless BarMarks grows with it. Sizes rise with the number: 68, 74 and 80.
        for (var number = 1; number <= stars.Length; number++)
        {
            // Turns a share of the bar into an offset from its middle. On a fill 400 wide, the
            // marks 0.4, 0.7 and 1 give -40, 80 and 200.
            var x = (BarMarks[number] - 0.5f) * fill.RectNode.Size.X;
            track.AddChild(ScoreStar.Build(number, size: 62 + (6 * number)).At(x, 2).As(out stars[number - 1]));
        }

        return track;
    }

    /// <summary>
    /// The callers pass 380, 540 and 700, so the buttons stand 160 apart on one line.
    /// </summary>
    private static RectNode PropButton(string name, Currency prop, float x) =>
        PropInGameItemView.Build(prop).Named(name).Bottom(32).Shifted(x, 0);
}
