/*
 * Lays a hidden gold star, with ring and sparks, over a grey one. Setting IsLit swaps the two, and
 * switching the lit node on starts its default clip, which calls the note at time 0.
 */
using static Vardel.Kit;

namespace Vardel;

/// <summary>A star on the score bar: grey until it is earned, when it pops up in gold with its note.</summary>
public sealed class ScoreStar(Image grey, Node lit) : Component
{
    private const string Appear = "appear";

    public bool IsLit
    {
        get => lit.Active;
        // Only the grey image is disabled, not its node, because the lit node hangs under it and
        // would vanish too.
        set => (grey.Enabled, lit.Active) = (!value, value);
    }

    public static RectNode Build(int number, float size)
    {
        // Carries the star's number, and is attached to the lit node below, after the clip that
        // calls it is made.
        var note = new StarAnimCall { StarNum = number };
        var lit = Group(
            "Lit",
            Icon("ring", size * 2.4f).Tinted(Palette.Brass).As(out Image ring),
            SparkleBurst("Sparks", size * 1.3f),
            Icon("star", size).As(out RectNode star));
        var appear = new Clip(0.55f)
            .Scale(star, (0, 0.8f), (0.16f, 1.55f), (0.36f, 0.92f), (0.5f, 1))
            .Angle(star, (0, 40), (0.22f, -12), (0.5f, 0))
            .Scale(ring.Node, (0, 0.2f), (0.2f, 0.75f), (0.5f, 1))
            .Alpha(ring, (0.15f, 1), (0.5f, 0))
            .Show(ring.Node, 0, 0.5f)
            .At(0, note.OnStarAppearAnimShow);
        lit.With(note).With(new Animator { Clips = { [Appear] = appear }, DefaultClip = Appear }).Hidden();
        return Icon("hud_star_grey", size).Named($"Star{number}").As(out Image grey)
            .Holding(lit)
            .With(new ScoreStar(grey, lit));
    }
}
