using static Vardel.Kit;

namespace Vardel;

/// <summary>A word of praise that springs up letter by letter, stays a moment, and hides itself.</summary>
public abstract class PraiseItem(string state) : Component
{
    private const float Seconds = 1.5f;
    private const float LeaveSeconds = 1.25f;
    private const float LetterSeconds = 0.03f;

    /// <summary>How far the ends of the word hang below its middle, and how far they lean, in degrees.</summary>
    private const float ArchDrop = 26;

    private const float ArchLean = 9;

    /// <summary>Does nothing while the word is still showing.</summary>
    public void Show()
    {
        if (!Node.Active)
        {
            Node.Active = true;
            Node.Require<Animator>().PlayAnimationState(state);
            OnShown();
        }
    }

    public void OnAnimEnd() => Node.Active = false;

    protected virtual void OnShown()
    {
    }

    protected RectNode Spell(string word, PaletteFamily hue, float size)
    {
        var style = Lettering.Filled(hue, size) with { Weight = 0.04f, OutlineWidth = 0.07f };
        var root = Group(
            state,
            Picture("Streak", "hud_streak").Tinted(hue.Light).Scaled(size / 140).As(out Image streak),
            Row(gap: -size * 0.02f).As(out RectNode line),
            SparkleBurst("Sparks", size * 3, hue.Light).As(out ParticleEmitter sparks)).Fading(out var group);
        (sparks.Area, sparks.Size, sparks.Speed) = (new Vector2(size * 4.5f, 0), (40, 90), (250, 800));

        var clip = new Clip(Seconds)
            .Scale(root, (0, 0.92f), (LeaveSeconds, 1.02f), (Seconds, 1.25f))
            .Alpha(group, (LeaveSeconds, 1), (Seconds, 0))
            .Alpha(streak, (0, 0), (0.15f, 0.9f), (0.6f, 0.6f))
            .At(Seconds, OnAnimEnd);
        for (var index = 0; index < word.Length; index++)
        {
            var (start, side) = (index * LetterSeconds, (2f * index / (word.Length - 1)) - 1);

            // The row places an unseen copy, which leaves the letter itself free to move.
            var letter = Label("Letter", word[index..(index + 1)], style).At(0, -ArchDrop * side * side);
            line.AddChild(Label("Place", word[index..(index + 1)], style).Tinted(Color.Clear).Holding(letter));
            clip.Scale(letter.Turned(-ArchLean * side), (start, 0), (start + 0.14f, 1.35f), (start + 0.3f, 1));
        }

        return root.With(new Animator { Clips = { [state] = clip } }).With(this).Hidden();
    }
}
