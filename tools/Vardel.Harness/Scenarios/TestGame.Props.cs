namespace Vardel.Harness;

// Table props. Playing up to one takes a table with many balls, such as Layouts.LongCombo.
public sealed partial class TestGame
{
    /// <summary>The shortest combo that may bring either prop.</summary>
    private const int PropCombo = 4;
    private const int MostDraws = 100;

    public LevelGlove Props => Rules.LevelGlove;

    /// <summary>The pocket over which the heart or the glove hangs.</summary>
    public int PropPocket => Props.propPocketId;

    /// <summary>The props that can be seen on the table.</summary>
    public List<TablePropVisual> VisibleProps => [.. Scene.FindAll<TablePropVisual>().Where(prop => prop.ActiveSelf)];

    /// <summary>Starts a level with the golden glove's booster on, which no player can do.</summary>
    public static TestGame WithGoldenGlove(LevelConfig level, HeadlessOptions? options = null) =>
        Then(InLevel(level, options: options), game =>
        {
            game.Manager.PropSystem.ChooseLevel(level.id);
            game.Manager.PropSystem.CurLevelPropOfMapState!.ActiveProp(Currency.GoldenGlove);
            game.Rules.EnterCompetition(level);
        });

    /// <summary>Gives the player a combo of four, draws props until this one comes, and returns its pocket.</summary>
    public int Offer(TablePropType prop)
    {
        Rules.CurContinueBallExtraScoreIndex = PropCombo;
        for (var draw = 0; draw < MostDraws; draw++)
        {
            Rules.GenerateTableProps();
            if ((prop is TablePropType.Heart && Props.IsHeart)
                || (prop is TablePropType.WhiteGlove && Props.IsWhiteGloves))
            {
                return PropPocket;
            }
        }

        throw new InvalidOperationException($"No combo brings the {prop} on this table.");
    }

    public void PotUntilHeartIsOffered() => PotUntil(() => Props.IsHeart);

    public void PotUntilGloveIsOffered() => PotUntil(() => Props.IsWhiteGloves);

    private void PotUntil(Func<bool> isOffered)
    {
        while (!isOffered())
        {
            Shoot(Outcome.Pot);
        }
    }
}
