/*
 * Decides after a shot whether the next one earns a prop, which one and over which pocket.
 * PrepareNextStrikeTableProps withdraws the old props, then lets CalculatePocketId set the pocket
 * and Choose pick heart or white glove. The choice depends on the combo, the balls left and the
 * props just hit.
 */
namespace Vardel;

// Which prop the next shot is offered, and where.
public sealed partial class LevelGlove
{
    private const int ComboForProps = 3;
    private const float SameAgainChance = 2f / 3;
    private const float EvenChance = 0.5f;

    /// <summary>Withdraws the last shot's props, and offers one for the next if the combo is long enough.</summary>
    public void PrepareNextStrikeTableProps(CompetitionSystem competitionSystem)
    {
        var combo = competitionSystem.CurContinueBallExtraScoreIndex;
        var ballsLeft = Game.StateSystem.poolBalls.Count;
        _props.ForEach(prop => prop.Logic.Reset());
        if (combo >= ComboForProps)
        {
            CalculatePocketId();
            if (ballsLeft > 0 && propPocketId > NoPocket)
            {
                Choose(combo, ballsLeft)?.Show(propPocketId);
            }
        }

        // Cleared only now, because Choose weighs its draw by the last shot's hits.
        _hit.Clear();
    }

    private static ITablePropLogic Because(string reason, ITablePropLogic prop)
    {
        Log.Info(reason);
        return prop;
    }

    private ITablePropLogic? Choose(int combo, int ballsLeft)
    {
        if (combo == ComboForProps)
        {
            return Because("combo连击数为3时，刷新道具必定为红心", _heart);
        }

        if (ballsLeft == 1)
        {
            return Because("当前球桌剩余彩球数为1时，刷新道具必定为红心", _heart);
        }

        if (_hit.Contains(TablePropType.Heart))
        {
            return Because("当玩家将彩球击入红心所在球洞时，下一次手套和红心刷新权重为1：2", Rng.Value <= SameAgainChance ? _heart : _white);
        }

        if (_hit.Contains(TablePropType.WhiteGlove))
        {
            return Because("当玩家将彩球击入手套所在球洞时，下一次手套和红心刷新权重为2：1", Rng.Value <= SameAgainChance ? _white : _heart);
        }

        // Heart and white glove hits have returned above, so a hit here can only be the golden
        // glove's, and nothing is offered.
        return StrikeOnProp()
            ? null
            : Because("当玩家未将彩球击入道具所在球洞时，下一次手套和红心刷新权重为1:1", Rng.Value <= EvenChance ? _heart : _white);
    }

    /// <summary>
    /// Each step runs only if the one before found no pocket; the random goal is the last resort.
    /// </summary>
    private void CalculatePocketId() =>
        propPocketId = GoalPrecomputationInfo.GetOptimumGoal(out var pocketId)
            || GoalPrecomputationInfo.GetNearestBallToPocket(out pocketId)
            ? pocketId
            : GoalPrecomputationInfo.GetRandomGoal().id;
}
