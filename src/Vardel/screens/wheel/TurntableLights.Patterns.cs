/*
 * Animates the bulbs with routines that set a pattern, wait and set the next. Alternate and Chase
 * choose what a step shows and share Cycle, which keeps time and runs while IsPlayIdleAnim is
 * true; Medley strings random ones together. That flag has to be set before they start. Blink
 * ignores it, which lets the winning sector flash after a spin has cleared it.
 */
namespace Vardel;

// The patterns that the bulbs run through. Speeds are steps a second.
public sealed partial class TurntableLights
{
    private const float BlinkSeconds = 0.2f;
    private const int Shakes = 3;

    /// <summary>The running patterns end at their next step once this is cleared.</summary>
    public bool IsPlayIdleAnim { get; set; }

    public void DoModLightAnim(int outerDivisor, int innerDivisor)
    {
        StartRoutine(Alternate(OuterCircleLights, outerDivisor, 1, speed: 1.5f));
        StartRoutine(Alternate(InnerCircleLights, innerDivisor, 1, speed: 2));
    }

    public void DoCircleLightAnim(int outerLength, int innerLength)
    {
        StartRoutine(Chase(OuterCircleLights, outerLength, 1, speed: 1));
        StartRoutine(Chase(InnerCircleLights, innerLength, 1, speed: 3));
    }

    /// <summary>One random pattern after another, with a flash between them.</summary>
    public void DoDefaultAnim() => StartRoutine(Medley());

    /// <summary>
    /// Only creates the routine; the caller has to start it.
    /// </summary>
    public IEnumerator DoSectorLightAnim(int times, int sector) =>
        Blink(times, ClearAllLights, () => DoSectorLight(sector));

    private static bool Toss() => Rng.Value < 0.5f;

    /// <summary>
    /// A blink is 0.2 seconds off and 0.2 on, so three take 1.2 seconds and leave the bulbs lit.
    /// </summary>
    private static IEnumerator Blink(int times, Action off, Action on)
    {
        for (var blink = 0; blink < times; blink++)
        {
            off();
            yield return Wait.Seconds(BlinkSeconds);
            on();
            yield return Wait.Seconds(BlinkSeconds);
        }
    }

    /// <summary>
    /// The pattern repeats after as many offsets as the divisor, which makes that the period; it is
    /// at least 1 because Cycle takes a remainder by it.
    /// </summary>
    private IEnumerator Alternate(IReadOnlyList<Image> ring, int divisor, int direction, float speed) =>
        Cycle(Math.Max(divisor, 1), direction, speed, offset => LightEvery(ring, divisor, offset));

    private IEnumerator Chase(IReadOnlyList<Image> ring, int length, int direction, float speed) =>
        Cycle(ring.Count, direction, speed, index => LightRun(ring, index, length));

    private IEnumerator Cycle(int period, int direction, float speed, Action<int> show)
    {
        // Adding the period keeps the step from going negative: with direction -1 and period 8,
        // step 0 goes to (0 - 1 + 8) % 8 = 7.
        for (var step = 0; IsPlayIdleAnim; step = (step + direction + period) % period)
        {
            show(step);
            yield return Wait.Seconds(1 / speed);
        }
    }

    private IEnumerator Medley()
    {
        while (IsPlayIdleAnim)
        {
            var speed = Rng.Range(1f, 2f);
            var innerSpeed = speed * Rng.Range(1f, 3f);
            var (direction, otherDirection) = (Toss() ? 1 : -1, Toss() ? 1 : -1);
            var outer = StartRoutine(Toss()
                ? Chase(OuterCircleLights, Rng.Range(3, 6), direction, speed)
                : Alternate(OuterCircleLights, Toss() ? 4 : 2, direction, speed));
            var inner = StartRoutine(Toss()
                ? Chase(InnerCircleLights, Rng.Range(1, 4), otherDirection, innerSpeed)
                : Alternate(InnerCircleLights, 2, direction, innerSpeed));
            yield return Wait.Seconds(Rng.Range(5, 10));

            // Left alone, both would run on while the flag is set and overwrite the flash.
            outer.Stop();
            inner.Stop();
            ClearAllLights();
            yield return null;

            // Started on its own while the outer flash is awaited, so that both rings flash
            // together.
            StartRoutine(Blink(Shakes, ClearInnerLight, DoInnerLight));
            yield return Blink(Shakes, ClearOuterLight, DoOuterLight);
            yield return null;
        }
    }
}
