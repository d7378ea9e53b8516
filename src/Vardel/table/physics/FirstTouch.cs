namespace Pool.Physics;

/// <summary>
/// Bullet finds a contact at the end of the sub-step in which the ball went in, when a fast ball may already lie a
/// third of a unit deep. Where the normal turns with the ball, at a corner of a cushion or between two balls, the
/// answer must use the normal of the moment the two first touched, or a glancing hit bounces as if it had been fuller.
/// </summary>
internal static class FirstTouch
{
    /// <summary>Slower than this in units per second, the two are resting against each other, not meeting.</summary>
    private const float LeastClosingSpeed = 0.001f;

    /// <summary>
    /// The normal from ball B to ball A when they first touched, from where both were and how they moved when Bullet
    /// found them <paramref name="distance"/> from touching (less than 0), going back no further than
    /// <paramref name="longest"/> seconds. A pair that is not closing in keeps the normal Bullet found.
    /// </summary>
    public static Vector3 BetweenBalls(
        Vector3 a, Vector3 aVelocity, Vector3 b, Vector3 bVelocity, float distance, float longest, Vector3 found)
    {
        var apart = (a - b).XZ();
        var closing = (aVelocity - bVelocity).XZ();
        var back = Rewind(apart, closing, apart.Length() - distance, longest);
        return back > 0 ? (apart - closing * back).Normalized().AtHeight(0) : found;
    }

    /// <summary>
    /// The normal from a corner of a cushion to a ball that Bullet found at <paramref name="centre"/>, when it first
    /// touched the corner, or the normal of a side next to it if the ball met that side first.
    /// </summary>
    public static Vector2? OffCorner(
        Vector2 centre, Vector2 velocity, Vector2 corner, Vector2 before, Vector2 after, float radius, float longest)
    {
        var fromCorner = centre - corner;
        var back = Rewind(fromCorner, velocity, radius, longest);
        if (back <= 0)
        {
            return null;
        }

        var touch = fromCorner - velocity * back;
        foreach (var side in (ReadOnlySpan<Vector2>)[before - corner, after - corner])
        {
            // A ball whose centre lies beside a side, not beyond its end, met the side's face first.
            if (side != Vector2.Zero && Vector2.Dot(touch, side) > 0)
            {
                var across = new Vector2(-side.Y, side.X).Normalized();
                return Vector2.Dot(across, touch) >= 0 ? across : -across;
            }
        }

        return touch.Normalized();
    }

    /// <summary>
    /// How many seconds ago a point that is now at <paramref name="offset"/> from another, and moves at
    /// <paramref name="velocity"/> relative to it, was <paramref name="reach"/> from it; 0 if it is not nearer now
    /// or not closing in.
    /// </summary>
    private static float Rewind(Vector2 offset, Vector2 velocity, float reach, float longest)
    {
        var towards = Vector2.Dot(offset, velocity);
        var speedSquared = velocity.LengthSquared();
        var inside = reach * reach - offset.LengthSquared();
        if (inside <= 0 || towards >= 0 || speedSquared < LeastClosingSpeed * LeastClosingSpeed)
        {
            return 0;
        }

        // |offset - velocity t| = reach, for the one root in the past.
        var back = (towards + MathF.Sqrt(towards * towards + speedSquared * inside)) / speedSquared;
        return MathF.Min(back, longest);
    }
}
