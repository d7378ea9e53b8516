namespace Vardel.Harness;

// The ways from screen to screen, all taken with the pointer.
public sealed partial class TestGame
{
    private const int MostWheelDrags = 10;

    /// <summary>Plays the tutorial, and returns when the map offers the first level.</summary>
    public void PlayTutorial()
    {
        TurnTutorialWheel();
        WaitForHand(WaitFor<InGameGuideDialog_Fire>());
        Pull(0.6f);
        Release();
        WaitFor<EnterLevelDialog>();
    }

    /// <summary>Drags the wheel down until the tutorial goes on to its second step.</summary>
    public void TurnTutorialWheel()
    {
        WaitForHand(WaitFor<InGameGuideDialog_Rotate>());
        var wheel = Scene.Find<CueRotateUI>()!.RectNode;
        var reach = new Vector2(0, wheel.Size.Y * 0.4f);
        for (var drag = 0; drag < MostWheelDrags && IsOpen<InGameGuideDialog_Rotate>(); drag++)
        {
            Drag(CentreOf(wheel) + reach, CentreOf(wheel) - reach, frames: 20);
        }
    }

    /// <summary>Taps a level's node, which must be in view on the map.</summary>
    public void TapLevel(int levelId) =>
        Tap((Manager.GameMapDialog.MapContent.GetMapLevelItemByLevel(levelId)
            ?? throw new ArgumentException($"Level {levelId} is not in view.")).EnterButton);

    /// <summary>Plays the level that is on offer, and returns when its first shot can be taken.</summary>
    public void AcceptLevel()
    {
        Tap(WaitFor<EnterLevelDialog>().EnterButton);
        WaitForTurn();
    }

    public void OpenLevel(int levelId)
    {
        TapLevel(levelId);
        AcceptLevel();
    }

    /// <summary>Waits out the victory and goes on; returns the dialog that offers the next level.</summary>
    public EnterLevelDialog GoOnAfterVictory()
    {
        Tap(WaitFor<LevelAccountDialog>().ConfirmBtn);
        return WaitFor<EnterLevelDialog>();
    }

    public InGameSettingDialog OpenMenu()
    {
        Tap<GameUIDialog>("Menu");
        return WaitFor<InGameSettingDialog>();
    }

    public void QuitFromMenu()
    {
        Tap(OpenMenu().QuitButton);
        WaitForMap();
    }

    public void RestartFromMenu()
    {
        Tap(OpenMenu().ReplayButton);
        WaitForTurn();
    }

    private void WaitForHand(ControlHintDialog hint) => RunUntil(() => hint.m_DetectUserInputPanel.PassInputEvent);
}
