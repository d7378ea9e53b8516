namespace Vardel.Dev.Bench;

/// <summary>The line's word against the table's, over many shots.</summary>
internal sealed class AimTally
{
    private readonly Dictionary<Kind, int> _disagreements = [];
    private int _agreed;

    public enum Kind
    {
        /// <summary>The line ran into a hole and the ball stayed out.</summary>
        FalsePot,

        /// <summary>The line stopped short of a hole that the ball dropped into.</summary>
        MissedPot,

        /// <summary>The ball met another ball than the line said, or a wall where it said a ball.</summary>
        Other,
    }

    public int Cases { get; private set; }

    /// <summary>Cases left out of the count: the ball came to rest before it reached anything.</summary>
    public int StoppedShort { get; private set; }

    public double Agreement => Cases == 0 ? 0 : (double)_agreed / Cases;

    public int Count(Kind kind) => _disagreements.GetValueOrDefault(kind);

    public void Add(AimCase shot, AimOutcome shown, AimOutcome played)
    {
        if (played.What == AimOutcome.Kind.Short)
        {
            StoppedShort++;
            return;
        }

        Cases++;
        if (shown.AgreesWith(played))
        {
            _agreed++;
            return;
        }

        var kind = shown.What == AimOutcome.Kind.Pot ? Kind.FalsePot
            : played.What == AimOutcome.Kind.Pot ? Kind.MissedPot
            : Kind.Other;
        _disagreements[kind] = Count(kind) + 1;
        Console.Error.WriteLine(FormattableString.Invariant(
            $"{kind}: the line shows {shown}, the ball {played}; {shot}"));
    }
}
