using Helper;

namespace Vardel;

// What the HUD's rescue buttons do. A refusal changes nothing.
public sealed partial class GameManager
{
    /// <summary>One more heart for a player who has none left.</summary>
    public ErrorCode AddLife()
    {
        var code = CompetitionSystem.AddLife();
        if (code != ErrorCode.SUCCESS)
        {
            return code;
        }

        if (CurStrike.IsWhiteBallEnterPocket())
        {
            CompetitionSystem.UndoWhiteBallRecord();
            Log.Info("白球进洞导致失败,重置白球");
            EnterFreeWhiteBallEditorMode();
            EnvironmentSystem.ResetCue(true, FreeBallUtils.FreeBallAimPos());
        }
        else
        {
            EnvironmentSystem.ResetCue(false, IntelliAimHelper.IntelliAimPos());
        }

        EnvironmentSystem.Cue?.Show();
        return code;
    }

    /// <summary>Puts the cue ball in the player's hand.</summary>
    public ErrorCode FreeBall()
    {
        var code = CompetitionSystem.FreeBall();
        if (code == ErrorCode.SUCCESS)
        {
            EnterFreeWhiteBallEditorMode();
            Log.Info("使用自由球道具,白球变为自由球");
        }

        return code;
    }

    /// <summary>Takes the last shot back, even while it rolls or is being judged.</summary>
    public ErrorCode UndoStrike()
    {
        // During the stroke the shot has no record yet: the one before it would be undone, and the cue strike anyway.
        if (InPlay && PhysicSystem.waitFire)
        {
            return ErrorCode.DEFAULT;
        }

        var code = CompetitionSystem.UndoLevelRecord();
        if (code == ErrorCode.SUCCESS)
        {
            AbandonShot();
            curState = State.StandBy;
        }

        return code;
    }
}
