namespace Vardel;

// Hooks for the developer's tools.
public sealed partial class GameManager
{
    /// <summary>Applies a JSON text to the group of settings that the tag names; other tags are ignored.</summary>
    public void ReloadSetting(string tag, string setting)
    {
        switch (tag)
        {
            case Constants.SETTING_TAG_AUDIO:
                AudioSystem.LoadAudioSetting(setting);
                break;
            case Constants.SETTING_TAG_UI:
                GameUIDialog?.LoadConfig();
                break;
            case Constants.SETTING_TAG_PHYSIC:
                PhysicSystem.Reload(setting);
                break;
            case Constants.SETTING_TAG_Graphic:
                JsonUtil.fromJson<GraphicConfig>(setting)?.Apply();
                break;
        }
    }

    /// <summary>The debug switches stay unloaded, so that all of them read as off.</summary>
    public void InitDebugService()
    {
    }

    /// <summary>Shows or hides the log console and the frame-rate counter, where the scene has them.</summary>
    public void LoadDebugView()
    {
        App.Current.Find<LogConsole>()?.Node.Active = GameSetting.Instance.enableDevelop;
        App.Current.Find<FrameRateCounter>()?.Node.Active = GameSetting.Instance.enableDevelop;
    }

    public void ShowDebugMessage(string message)
    {
        if (GameSetting.Instance.enableDevelop)
        {
            GameUIDialog?.ShowMessage(message);
        }
    }

    /// <summary>A shot along the present aim, with a power given outright.</summary>
    public void TestFire(float power, float rotate)
    {
        if (EnvironmentSystem.Cue is { ReadyToFire: true } cue)
        {
            curState = State.Play;
            cue.TestFire(power);
        }
    }

    public void QuickPassLevel(int starNum)
    {
        PhysicSystem.StopAllBall();
        DebugPassLevel(starNum);
    }

    /// <summary>Wins the open level with the score of a star, counted from 1.</summary>
    public void DebugPassLevel(int starNum)
    {
        var level = CurLevelConfig ?? throw new InvalidOperationException("There is no level to pass.");
        CompetitionSystem.Score = (int)level.StarTargetScores[starNum - 1];
        curState = State.StandBy;
        SettleAsWon();
    }
}
