using Vardel.Utils;

namespace Vardel;

/// <summary>The record of one shot: what went into which pocket, and the props and rescues around it.</summary>
public sealed class StrikeInfo(int strikeId)
{
    /// <summary>The free glove was showing when the shot was opened.</summary>
    public bool IsWhiteGloves;

    /// <summary>The free heart was showing when the shot was opened.</summary>
    public bool IsHeart;

    /// <summary>The shot has been undone once, and cannot be again.</summary>
    public bool undoUsed;

    public bool IsUseAddHeart;
    public bool IsUseUndo;

    /// <summary>The number of the shot within its level.</summary>
    public int StrikeId { get; } = strikeId;

    /// <summary>The potted balls, in the order in which they entered a pocket zone.</summary>
    public List<EnterBallCollidePairs> EnterBallCollidePairsList { get; } = [];

    public void GoalBall(int ballInstanceId, int ballId, int pocketZoneId) =>
        EnterBallCollidePairsList.Add(
            new() { BallInstanceId = ballInstanceId, BallId = ballId, PocketZoneId = pocketZoneId });

    public int GetGoalBallCount() => EnterBallCollidePairsList.Count;

    public int GetGoalBallCountExceptWhite() => GetGoalBallCount() - (IsWhiteBallEnterPocket() ? 1 : 0);

    public bool IsWhiteBallEnterPocket() => IsBallEnterPocket(Constants.BALL_ID_WHITE);

    public bool IsEmptyStrike() => EnterBallCollidePairsList.Count == 0;

    public bool IsBallEnterPocket(int ballId) => EnterBallCollidePairsList.Exists(pot => pot.BallId == ballId);

    public bool IsBallEnterPocket(BallIdByte mask) =>
        EnterBallCollidePairsList.Exists(pot => BallUtil.ContainBallId(mask, pot.BallId));

    public bool IsInefficientBallEnterPocket() => EnterBallCollidePairsList.Exists(pot => !pot.Efficient);
}
