namespace Vardel.Harness;

// Playing up to the table props, which takes a table with many balls, such as Layouts.LongCombo.
public sealed partial class TestGame
{
    /// <summary>The pocket over which the heart or the glove hangs.</summary>
    public int PropPocket => Rules.LevelGlove.propPocketId;

    public void PotUntilHeartIsOffered() => PotUntil(() => Rules.LevelGlove.IsHeart);

    public void PotUntilGloveIsOffered() => PotUntil(() => Rules.LevelGlove.IsWhiteGloves);

    private void PotUntil(Func<bool> isOffered)
    {
        while (!isOffered())
        {
            Shoot(Outcome.Pot);
        }
    }
}
