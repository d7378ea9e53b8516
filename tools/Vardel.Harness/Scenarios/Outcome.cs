namespace Vardel.Harness;

/// <summary>The kinds of shot that the rules tell apart.</summary>
public enum Outcome
{
    /// <summary>One object ball goes in.</summary>
    Pot,

    /// <summary>Nothing goes in.</summary>
    Miss,

    /// <summary>The cue ball goes in alone.</summary>
    Scratch,

    /// <summary>One object ball goes in, and the cue ball too.</summary>
    PotAndScratch,
}

/// <summary>Tells a shot's outcome from its result.</summary>
public static class OutcomeExtensions
{
    /// <param name="result">What came of the shot.</param>
    /// <param name="outcome">What should have.</param>
    /// <param name="pocketId">The pocket for the object ball, if it matters.</param>
    public static bool Is(this ShotResult result, Outcome outcome, int? pocketId = null)
    {
        var pots = result.Pots.Where(pot => pot.BallId != Constants.BALL_ID_WHITE).ToList();
        return result.Scratched == (outcome is Outcome.Scratch or Outcome.PotAndScratch)
            && pots.Count == (outcome is Outcome.Pot or Outcome.PotAndScratch ? 1 : 0)
            && pots.TrueForAll(pot => pocketId is null || pot.PocketId == pocketId);
    }
}
