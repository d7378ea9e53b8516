/*
 * Wraps a function of progress and derives the Out and InOut curves from the In ones by
 * reflection.
 */
namespace Vardel.Engine;

/// <summary>
/// How progress follows time: a function from 0..1 that may overshoot. Any <see cref="Curve"/> is one.
/// </summary>
public sealed class Ease(Func<float, float> function)
{
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// Static fields are set in the order they are written, so an In curve must stand above the one
    /// derived from it.
    /// </summary>
    public static readonly Ease Linear = new(t => t);
    public static readonly Ease InQuad = new(t => t * t);
    public static readonly Ease OutQuad = InQuad.Reversed();
    public static readonly Ease InCubic = new(t => t * t * t);
    public static readonly Ease OutCubic = InCubic.Reversed();
    public static readonly Ease InSine = new(t => 1 - MathF.Cos(t * MathF.PI / 2));
    public static readonly Ease InOutSine = InSine.Mirrored();
    /// <summary>
    /// Dips below zero first: at 0.5 it gives about -0.088, so OutBack gives about 1.088 there.
    /// </summary>
    public static readonly Ease InBack = new(t => t * t * (((Overshoot + 1) * t) - Overshoot));
    public static readonly Ease OutBack = InBack.Reversed();

    public static implicit operator Ease(Curve curve) => new(curve.Evaluate);

    public float Evaluate(float time) => function(time);

    /// <summary>
    /// Turns the curve about its middle: InQuad at 0.25 becomes 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private Ease Reversed() => new(t => 1 - function(1 - t));

    private Ease Mirrored() => new(t => t < 0.5f ? function(2 * t) / 2 : 1 - (function(2 - (2 * t)) / 2));
}
