/*
 * Builds the developer settings window and offers its controls as properties. The constructor lays
 * out a list of switches on the left and texts, commands and prop buttons on the right, catching
 * each control in a local through As(out ...). Once the window is attached to this dialog, the
 * locals are copied to the properties. Switches start from the present settings and write changes
 * straight back or call a handler, as the buttons do.
 */
using static Vardel.Kit;
using static Vardel.ToolKit;

namespace Vardel;

public sealed partial class GMSettingDialog
{
    /// <summary>
    /// The window is 1460 wide. With 28 free at the right the texts begin at 632, clear of the
    /// list, which ends at 24 + 580 = 604.
    /// </summary>
    private const float TextsWidth = 800;

    /// <summary>
    /// 80 narrower than the window, which is 1460 wide.
    /// </summary>
    private readonly StatusLine _status = new(1380);

    /// <summary>
    /// Private, so a dialog can be made only from within the class.
    /// </summary>
    private GMSettingDialog()
        : base(DialogID.DialogID_Invaild)
    {
        // The settings object is captured by the switches' lambdas, so their changes go to the
        // object that was current when the window was built.
        var (settings, list) = (gameSetting, new ToolList(580, 780));
        // Keeps 24 of the row's width free beside the controls.
        var width = list.RowWidth - 24;

        // The switches lie at Content/Scroll View/Viewport/Content/<name>.
        list.Content.Holding(
            Words("Aids", width, Heading),
            Switch("TrailerSwitch", "Cue ball trail", width, settings.enableTrailer, on => settings.enableTrailer = on)
                .As(out Toggle trailer),
            Switch(
                "EndlessGuideLineSwitch",
                "Endless aim line",
                width,
                settings.endlessGuideLine,
                on => settings.endlessGuideLine = on)
                .As(out Toggle endlessGuideLine),
            Switch("DevelopSwitch", "Log console and frame rate", width, settings.enableDevelop, OnDevelopSwitched)
                .As(out Toggle develop),
            Words("Falling into a pocket", width, Heading),
            Switch(
                "PocketAccSwitch",
                "Accelerate",
                width,
                BallPhysics.ballInPocketIsAccelerate,
                on => BallPhysics.ballInPocketIsAccelerate = on)
                .As(out Toggle pocketAcc),
            Line(width, Words("Acceleration", 170), Field(nameof(pocketAccYInput), 160).As(out TextInput pocketAccY)),
            Line(
                width,
                Words("Velocity", 170),
                Field(nameof(pocketVelocityYInput), 160).As(out TextInput pocketVelocityY)),
            Words("Prop limits", width, Heading),
            Switch(nameof(OneToGroupToggle), "One to group", width, false, SetLimitType).As(out Toggle oneToGroup),
            Switch(nameof(GroupToGroupToggle), "Group to group", width, false, on => SetLimitType(!on))
                .As(out Toggle groupToGroup),
            Words("Coins, and that chapter's chest", width, Heading),
            Line(
                width,
                Field(nameof(AddCoinInput), 170).As(out TextInput addCoin),
                Command(nameof(AddCoinButton), "Add", 160, AddCoins).As(out UIButtonPro addCoinButton)));
        // Controls go to locals first, because a property cannot be passed as an out argument.
        // Names come from nameof, so renaming a property renames its node too, and a search by the
        // old name would then fail. Each line of buttons has to stay within 800 with its gaps: the
        // first takes 770, which leaves 30 for three.
        var texts = Column(
            ControlGap,
            Words("The table as it lies", TextsWidth, Heading),
            Field(nameof(CurLevelConfigInput), TextsWidth, "Level JSON", height: 290).As(out TextInput curLevelConfig),
            Line(
                TextsWidth,
                Command(nameof(ReloadLevelConfigBtn), "Run this text", 200, LoadTypedLevel, Palette.Green)
                    .As(out UIButtonPro reloadLevelConfig),
                Command(nameof(enterEditModeButton), "Drag balls", 170, OnClickEditModeButton)
                    .As(out UIButtonPro enterEditMode),
                Command(nameof(applyBallDragButton), "Restart, v-sync", 240, OnClickApplyBallDragButton)
                    .As(out UIButtonPro applyBallDrag),
                Command(nameof(WhiteGlovesButton), "Cut angle", 160, LogCutAngle).As(out UIButtonPro whiteGloves)),
            Words("Audio setting", TextsWidth, Heading),
            Field(nameof(audioConfigInput), TextsWidth, "Audio JSON", height: 108).As(out TextInput audioConfig),
            Line(
                TextsWidth,
                Command(nameof(loadAudioConfigButton), "Load audio", 200, OnClickLoadAudioConfigButton)
                    .As(out UIButtonPro loadAudioConfig),
                Command(nameof(ShowLogButton), "Show log", 170, ShowLog).As(out UIButtonPro showLog),
                Words("", 160),
                Command(nameof(ClearUserDataButton), "Clear user data", 240, ClearUserData, Palette.Red)
                    .As(out UIButtonPro clearUserData)),
            Words("Temporary props", TextsWidth, Heading),
            Line(
                TextsWidth,
                Grant(nameof(DoublePropButton), "Double", PropSystem.Prop_DoubleAccount).As(out UIButtonPro doubleProp),
                Grant(nameof(FreeTicketButton), "Ticket", PropSystem.Prop_FreeTicket).As(out UIButtonPro ticket),
                Grant(nameof(InstantIdleButton), "Harvest 1", PropSystem.Prop_InstantHarvestPropNum_Level_1)
                    .As(out UIButtonPro idle1),
                Grant(nameof(InstantIdleButton_2), "Harvest 2", PropSystem.Prop_InstantHarvestPropNum_Level_2)
                    .As(out UIButtonPro idle2),
                Grant(nameof(InstantIdleButton_3), "Harvest 3", PropSystem.Prop_InstantHarvestPropNum_Level_3)
                    .As(out UIButtonPro idle3)));
        // Puts the two finished columns and the status line into the window. With(this) comes last
        // and ties the dialog to the node, which the search for the close button below depends on.
        Dialog(ToolWindow(
            "Developer settings",
            1460,
            930,
            Close,
            list.RectNode.Top(84).Left(24),
            texts.Top(84).Right(28),
            _status.RectNode.Bottom(10)))
            .Named(nameof(GMSettingDialog))
            .With(DesignerTools.TopCanvas(rank: 1))
            .With(this);

        (trailerSwitch, endlessGuideLineSwitch, developSwitch, pocketAccSwitch) =
            (trailer, endlessGuideLine, develop, pocketAcc);
        (OneToGroupToggle, GroupToGroupToggle) = (oneToGroup, groupToGroup);
        (pocketAccYInput, pocketVelocityYInput, AddCoinInput, CurLevelConfigInput, audioConfigInput) =
            (pocketAccY, pocketVelocityY, addCoin, curLevelConfig, audioConfig);
        (enterEditModeButton, ReloadLevelConfigBtn, loadAudioConfigButton, applyBallDragButton) =
            (enterEditMode, reloadLevelConfig, loadAudioConfig, applyBallDrag);
        // No command above makes the close button, so it is found by its path, which must match
        // the window's node names. It can be looked up only once the dialog has its node.
        closeBtn = Node.Find("Content/close")!.Require<UIButtonPro>();
        (AddCoinButton, ClearUserDataButton, WhiteGlovesButton, ShowLogButton) =
            (addCoinButton, clearUserData, whiteGloves, showLog);
        (DoublePropButton, FreeTicketButton, InstantIdleButton, InstantIdleButton_2, InstantIdleButton_3) =
            (doubleProp, ticket, idle1, idle2, idle3);
    }

    /// <summary>
    /// Captioned "Drag balls"; a click runs OnClickEditModeButton.
    /// </summary>
    public UIButtonPro enterEditModeButton { get; }

    /// <summary>
    /// Runs LoadTypedLevel, which goes with the text in CurLevelConfigInput.
    /// </summary>
    public UIButtonPro ReloadLevelConfigBtn { get; }

    public UIButtonPro loadAudioConfigButton { get; }

    /// <summary>
    /// Captioned "Restart, v-sync"; a click runs OnClickApplyBallDragButton.
    /// </summary>
    public UIButtonPro applyBallDragButton { get; }

    public UIButtonPro closeBtn { get; }

    public UIButtonPro AddCoinButton { get; }

    /// <summary>
    /// Red, and set apart from its neighbours by an empty text of 160.
    /// </summary>
    public UIButtonPro ClearUserDataButton { get; }

    /// <summary>Logs a cut angle.</summary>
    public UIButtonPro WhiteGlovesButton { get; }

    public UIButtonPro DoublePropButton { get; }

    public UIButtonPro FreeTicketButton { get; }

    /// <summary>
    /// This and the next two grant the instant harvest props of levels 1, 2 and 3, one for each
    /// click, under the captions "Harvest 1" to "Harvest 3".
    /// </summary>
    public UIButtonPro InstantIdleButton { get; }

    public UIButtonPro InstantIdleButton_2 { get; }

    public UIButtonPro InstantIdleButton_3 { get; }

    public UIButtonPro ShowLogButton { get; }

    /// <summary>The level's JSON.</summary>
    public TextInput CurLevelConfigInput { get; }

    public TextInput audioConfigInput { get; }

    public TextInput pocketVelocityYInput { get; }

    public TextInput pocketAccYInput { get; }

    /// <summary>A whole number: the coins, and the chapter whose chest opens.</summary>
    public TextInput AddCoinInput { get; }

    public Toggle trailerSwitch { get; }

    public Toggle endlessGuideLineSwitch { get; }

    /// <summary>
    /// Calls OnDevelopSwitched, where the other two aids write their setting directly.
    /// </summary>
    public Toggle developSwitch { get; }

    /// <summary>
    /// Its value is kept on BallPhysics and not in the game's settings, unlike the aids above it.
    /// </summary>
    public Toggle pocketAccSwitch { get; }

    /// <summary>
    /// Passes its own state to SetLimitType, so on means true. It is built switched off, whatever
    /// limit type is in force.
    /// </summary>
    public Toggle OneToGroupToggle { get; }

    /// <summary>
    /// The other side of the same choice: it passes the opposite of its state, so switching it on
    /// calls SetLimitType(false).
    /// </summary>
    public Toggle GroupToGroupToggle { get; }

    /// <summary>
    /// The name identifies the node and the text is the caption. Each click adds one of the prop,
    /// through the prop system that the game manager holds at that moment. Five buttons of 152 take
    /// 760 of the 800, which leaves 40 for four gaps.
    /// </summary>
    private RectNode Grant(string name, string text, int propId) =>
        Command(name, text, 152, () => gameManager.PropSystem.AddProp(propId, 1, Reason), Palette.Grey);
}
