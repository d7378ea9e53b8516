/*
 * Plays two scripted sessions in the level designer, one editing a level and one using the
 * developer tools, and takes pictures on the way. Both are found by reflection through their
 * Screens mark, and each builds its own Designer and disposes it at the end. Within a session the
 * steps form one chain: a tap acts on what the earlier taps left open, so moving or dropping a
 * step changes the pictures after it.
 */
using Demo.Scripts;
using TolvaKestIAP;

namespace Vardel.Dev.Screens;

internal static class DesignerScreens
{
    [Screens]
    private static void LevelEditor(Studio studio)
    {
        using var designer = new Designer(studio.Options);
        var game = designer.Game;
        Snap(studio, designer, nameof(DesignerTools));
        designer.Tap("LevelEditorButton");
        designer.ChooseFolder();
        // Level 900 is made here and opened by the Edit call below, so the two numbers must agree.
        designer.AddLevel(900, copyOf: 40);
        Snap(studio, designer, nameof(LevelListPanel));

        designer.Edit(900);
        designer.AddBall(14);
        designer.Fill("BallPosXInputField", "-30");
        designer.Tap("SetTargetScoreButton");
        designer.Tap("RunLevelButton");
        designer.Tap("EditorModleButton");
        designer.Tap("SelectBallButton");
        game.Tap(Designer.Control<TextInput>("BasicsPoleNumInputField"));
        Snap(studio, designer, nameof(LevelEditorPanel));
        game.Tap(Designer.Control<Dropdown>("BallIdDropDown"));
        Snap(studio, designer, "LevelEditorDropdown");
        game.Click(Vector2.Zero);

        designer.Tap("BallLimitInfoButton");
        designer.Tap("AddLimitInfoButton");
        designer.Tap("AddLimitInfoButton");
        designer.Tap("Stripes");
        Snap(studio, designer, nameof(BallLimitInfoPanel));

        designer.Tap("CollectPropLimitInfoButton");
        // The name AddLimitButton is also looked up inside a group item below, so the panel's own
        // button is passed as a control, not by name.
        var limits = designer.Editor.LevelEditorPanel.CollectPropLimitInfoPanel;
        designer.Tap(limits.AddLimitButton);
        designer.Tap("AddLimitButton", Scene.Find<CollectPropLimitInfoGroupItem>());
        designer.Tap("AddLimitButton", Scene.Find<CollectPropLimitInfoGroupItem>());
        designer.Fill("PocketIdInput", "2");
        designer.Tap("SelectPocketButton");
        designer.Tap(limits.AddLimitButton);
        Snap(studio, designer, nameof(CollectPropLimitInfoPanel));
    }

    [Screens]
    private static void DeveloperTools(Studio studio)
    {
        using var designer = new Designer(studio.Options);
        // The load is not awaited. The second of game time that follows lets it go on before the
        // settings are tapped.
        DesignerLoader.Instance.Load(Layouts.LongCombo).Forget();
        designer.Game.Run(1);
        designer.Tap("DeveloperSettings");
        designer.Game.Tap(Designer.Control<Toggle>("DevelopSwitch"));
        Snap(studio, designer, nameof(GMSettingDialog));
        designer.Tap("ShowLogButton");
        designer.Tap("close");
        designer.Game.Run(0.5f);
        Snap(studio, designer, nameof(LogConsole));
        designer.Tap("Log");

        designer.Tap("Console");
        foreach (var command in (string[])["help", "console"])
        {
            designer.Fill("Command", command);
            designer.Tap("Confirm");
        }

        Snap(studio, designer, nameof(GMCommandInputDialog));
        designer.Tap("MediationDemo");
        designer.Tap("Initialise");
        designer.Tap("Show rewarded");
        Snap(studio, designer, nameof(MediationDemo));
        designer.Tap("Purchase demo");
        designer.Tap("Buy consumable");
        Snap(studio, designer, nameof(TolvaKestIAPTest));
    }

    /// <summary>
    /// Runs a second first, so that what the last tap started has time to show.
    /// </summary>
    private static void Snap(Studio studio, Designer designer, string name)
    {
        designer.Game.Run(1);
        studio.Snap(designer.Game, name);
    }
}
