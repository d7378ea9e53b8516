/*
 * Builds a heart from two halves, a whole picture and shards, all children of one group, and gives
 * that group two clips. The breaking clip is the default: it trembles the group, swaps the whole
 * heart for the halves and shards at CracksAt, then hands over to the looping sighing clip. Both
 * clips turn the halves about the same rest angle, so the change from one to the other shows no
 * jump.
 */
using static Vardel.Kit;

namespace Vardel;

/// <summary>
/// The picture of a lost level: a heart that trembles, cracks in two and sags, in a hollow of the paper.
/// </summary>
internal static class BrokenHeart
{
    private const string Breaking = "breaking";
    private const string Sighing = "sighing";
    private const float CracksAt = 0.75f;
    private const float RestAngle = 11;

    public static RectNode Build()
    {
        var heart = Group(
            "Heart",
            Half("sad_heart_left").As(out RectNode left),
            Half("sad_heart_right").As(out RectNode right),
            Picture("Whole", "sad_heart").As(out RectNode whole),
            Shards().Hidden().As(out RectNode shards));
        // The trembling ends at angle 0 exactly at CracksAt, so the halves take over from an
        // upright heart.
        var breaking = new Clip(1.4f)
            .Scale(heart, (0.1f, 0), (0.35f, 1.08f), (0.5f, 1), (CracksAt, 0.94f), (CracksAt + 0.1f, 1.06f), (1.1f, 1))
            .Angle(heart, (0.45f, 0), (0.51f, 4), (0.57f, -5), (0.63f, 6), (0.69f, -6), (CracksAt, 0))
            .Show(whole, 0, CracksAt)
            .Show(shards, CracksAt)
            .Then(Sighing);
        var sighing = new Clip(3).Looping();
        foreach (var (half, side) in new[] { (left, 1), (right, -1) })
        {
            // The sides mirror each other: left rests at 11 degrees, right at -11. The left half
            // overshoots to 16.5, swings back to 9.35 and settles at 11.
            var rest = side * RestAngle;
            breaking
                .Show(half, CracksAt)
                .Angle(half, (CracksAt, 0), (0.9f, rest * 1.5f), (1.15f, rest * 0.85f), (1.4f, rest));
            // Starts and ends at the rest angle, easing to 7.7 of 11 degrees midway, so the loop
            // closes without a jerk.
            sighing.Angle(half, new CurveKey(0, rest, 0), (1.5f, rest * 0.7f), new CurveKey(3, rest, 0));
        }

        heart.With(new Animator { Clips = { [Breaking] = breaking, [Sighing] = sighing }, DefaultClip = Breaking });
        return Picture("Night", "rainy_window", heart.At(0, -4));
    }

    /// <summary>Hinged at the heart's tip.</summary>
    private static RectNode Half(string sprite) => Picture(sprite, sprite).Pivoted(0.5f, 0.1f);

    private static RectNode Shards() =>
        Group("Shards").With(new ParticleEmitter
        {
            Sprite = Art.Sprite("confetti"),
            PlaysOnEnable = true,
            Burst = 12,
            Area = new Vector2(20, 120),
            Direction = (30, 150),
            Speed = (160, 420),
            Gravity = new Vector2(0, -1200),
            Life = (0.45f, 0.7f),
            Size = (10, 20),
            Spin = (-400, 400),
            Colors = [Palette.Red.Light, Palette.Red.Deep],
        });
}
