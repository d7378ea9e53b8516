namespace Vardel.Dev.Bench;

/// <summary>The line's word against the table's, over many shots.</summary>
internal sealed class AimTally
{
    /// <summary>The powers, a tenth apart up to a full one, at which a shot is played again.</summary>
    private const int SweptPowers = 10;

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

    /// <summary>Shots in which the ball dropped off a jaw at the power played and stayed out at another.</summary>
    public int PowerDecides { get; private set; }

    /// <summary>Cases left out of the count: the ball came to rest before it reached anything.</summary>
    public int StoppedShort { get; private set; }

    public double Agreement => Cases == 0 ? 0 : (double)_agreed / Cases;

    public int Count(Kind kind) => _disagreements.GetValueOrDefault(kind);

    /// <summary>
    /// Books one shot: what the line showed, what the ball did at the shot's power, and what it does at another. The
    /// line is drawn before the power is chosen, so a pot that it shows must hold at every power at which the ball
    /// gets there; and where a jaw turns the ball in at one power and out at another, the line is right to end at
    /// the jaw.
    /// </summary>
    public void Add(AimCase shot, AimOutcome shown, AimOutcome played, Func<float, AimOutcome> atPower)
    {
        if (played.What == AimOutcome.Kind.Short)
        {
            StoppedShort++;
            return;
        }

        Cases++;
        var (power, outcome) = (shot.Shot.Power, played);
        if (shown.What == AimOutcome.Kind.Pot && shown == played && FirstPower(StaysOut) is { } stayedOutAt)
        {
            (power, outcome) = stayedOutAt;
        }
        else if (IsTurnAway(shown) && played.What == AimOutcome.Kind.Pot && FirstPower(IsTurnAway) is { } turnedOut)
        {
            PowerDecides++;
            _agreed++;
            var (otherPower, stayedOut) = turnedOut;
            Console.Error.WriteLine(FormattableString.Invariant(
                $"Power decides: the line shows {shown}, the ball {played}, {At(otherPower)} {stayedOut}; {shot}"));
            return;
        }

        if (shown.AgreesWith(outcome))
        {
            _agreed++;
            return;
        }

        var kind = shown.What == AimOutcome.Kind.Pot ? Kind.FalsePot
            : outcome.What == AimOutcome.Kind.Pot ? Kind.MissedPot
            : Kind.Other;
        _disagreements[kind] = Count(kind) + 1;
        var at = power == shot.Shot.Power ? "" : $" {At(power)}";
        Console.Error.WriteLine(
            FormattableString.Invariant($"{kind}: the line shows {shown}, the ball {outcome}{at}; {shot}"));

        bool StaysOut(AimOutcome other) => other.What != AimOutcome.Kind.Short && other != shown;

        (float Power, AimOutcome Outcome)? FirstPower(Func<AimOutcome, bool> test)
        {
            for (var step = 1; step <= SweptPowers; step++)
            {
                var each = (float)step / SweptPowers;
                if (atPower(each) is var other && test(other))
                {
                    return (each, other);
                }
            }

            return null;
        }
    }

    private static bool IsTurnAway(AimOutcome outcome) =>
        outcome.What is AimOutcome.Kind.Jaw or AimOutcome.Kind.Cushion;

    private static string At(float power) => FormattableString.Invariant($"at power {power:0.0}");
}
