/*
 * Builds the developer settings window: switches and number fields in a list on the left, texts,
 * commands and prop buttons on the right, and a status line at the bottom. The constructor reads
 * the present settings to set the switches, and each switch then writes its change straight back
 * or calls a handler. The text inputs and the two prop limit toggles are kept in fields, so that
 * the handlers can reach them.
 */
using static Vardel.Kit;
using static Vardel.ToolKit;

namespace Vardel;

public sealed partial class GMSettingDialog
{
    /// <summary>
    /// Fits beside the list: the list ends at 24 + 580 = 604, and the texts begin at 1460 - 28 -
    /// 800 = 632.
    /// </summary>
    private const float TextsWidth = 800;

    private readonly StatusLine _status = new(1380);
    /// <summary>
    /// This toggle and the next set one choice from opposite sides: the first on and the second off
    /// both call SetLimitType(true). Both are built switched off.
    /// </summary>
    private readonly Toggle _oneToGroupToggle;
    private readonly Toggle _groupToGroupToggle;
    /// <summary>
    /// The readonly inputs are filled by As(out ...), which the language allows only in the
    /// constructor itself, so their layout cannot simply move to a helper method.
    /// </summary>
    private readonly TextInput _pocketAccYInput;
    private readonly TextInput _pocketVelocityYInput;
    private readonly TextInput _addCoinInput;
    private readonly TextInput _curLevelConfigInput;
    private readonly TextInput _audioConfigInput;

    private GMSettingDialog()
        : base(DialogID.DialogID_Invaild)
    {
        var (settings, list) = (gameSetting, new ToolList(580, 780));
        var width = list.RowWidth - 24;
        // A switch gets its setting's value once, as it is built; these calls do not follow a
        // change made elsewhere later.
        list.Content.Holding(
            Words("Aids", width, Heading),
            Switch("TrailerSwitch", "Cue ball trail", width, settings.enableTrailer, on => settings.enableTrailer = on),
            Switch(
                "EndlessGuideLineSwitch",
                "Endless aim line",
                width,
                settings.endlessGuideLine,
                on => settings.endlessGuideLine = on),
            Switch("DevelopSwitch", "Log console and frame rate", width, settings.enableDevelop, OnDevelopSwitched),
            Words("Falling into a pocket", width, Heading),
            Switch(
                "PocketAccSwitch",
                "Accelerate",
                width,
                BallPhysics.ballInPocketIsAccelerate,
                on => BallPhysics.ballInPocketIsAccelerate = on),
            Line(width, Words("Acceleration", 170), Field("PocketAccY", 160).As(out _pocketAccYInput)),
            Line(width, Words("Velocity", 170), Field("PocketVelocityY", 160).As(out _pocketVelocityYInput)),
            Words("Prop limits", width, Heading),
            Switch("OneToGroup", "One to group", width, false, SetLimitType).As(out _oneToGroupToggle),
            Switch("GroupToGroup", "Group to group", width, false, on => SetLimitType(!on)).As(out _groupToGroupToggle),
            Words("Coins, and that chapter's chest", width, Heading),
            Line(width, Field("Coins", 170).As(out _addCoinInput), Command("AddCoin", "Add", 160, AddCoins)));
        // The widths in a line must leave room for its gaps: 200 + 170 + 240 + 160 = 770 of 800
        // leaves 30 for three. In the audio line an empty text of 160 keeps the red button away
        // from the others.
        var texts = Column(
            ControlGap,
            Words("The table as it lies", TextsWidth, Heading),
            Field("LevelJson", TextsWidth, "Level JSON", height: 290).As(out _curLevelConfigInput),
            Line(
                TextsWidth,
                Command("ReloadLevelConfig", "Run this text", 200, LoadTypedLevel, Palette.Green),
                Command("EditMode", "Drag balls", 170, OnClickEditModeButton),
                Command("ApplyBallDrag", "Restart, v-sync", 240, OnClickApplyBallDragButton),
                Command("WhiteGloves", "Cut angle", 160, LogCutAngle)),
            Words("Audio setting", TextsWidth, Heading),
            Field("AudioJson", TextsWidth, "Audio JSON", height: 108).As(out _audioConfigInput),
            Line(
                TextsWidth,
                Command("LoadAudioConfig", "Load audio", 200, OnClickLoadAudioConfigButton),
                Command("ShowLog", "Show log", 170, ShowLog),
                Words("", 160),
                Command("ClearUserData", "Clear user data", 240, ClearUserData, Palette.Red)),
            Words("Temporary props", TextsWidth, Heading),
            Line(
                TextsWidth,
                Grant("Double", PropSystem.Prop_DoubleAccount),
                Grant("Ticket", PropSystem.Prop_FreeTicket),
                Grant("Harvest 1", PropSystem.Prop_InstantHarvestPropNum_Level_1),
                Grant("Harvest 2", PropSystem.Prop_InstantHarvestPropNum_Level_2),
                Grant("Harvest 3", PropSystem.Prop_InstantHarvestPropNum_Level_3)));
        Dialog(ToolWindow(
            "Developer settings",
            1460,
            930,
            Close,
            list.RectNode.Top(84).Left(24),
            texts.Top(84).Right(28),
            _status.RectNode.Bottom(10)))
            .Named("GMSettingDialog")
            .With(DesignerTools.TopCanvas(rank: 1))
            .With(this);
    }

    /// <summary>
    /// The caption also serves as the node's name, so it should differ from button to button. Five
    /// buttons of 152 take 760 of the 800. The prop system is looked up at the click, not while the
    /// window is built.
    /// </summary>
    private RectNode Grant(string text, int propId) =>
        Command(text, text, 152, () => gameManager.PropSystem.AddProp(propId, 1, Reason), Palette.Grey);
}
