using static Vardel.Kit;

namespace Vardel;

/// <summary>The HUD's heart, which breaks at a loss and is replaced by the next.</summary>
public sealed class HeartIcon(Animator animator, Image whole) : Component
{
    private const string Broken = "broken";
    private const string Appearing = "GameUILifeShowAnim";
    private const string FlyEnd = "fly_end";
    private const float BreakSeconds = 0.6666667f;
    private const float AppearSeconds = 0.41666666f;

    /// <summary>When the shudder ends and the halves part.</summary>
    private const float CrackSeconds = 0.16f;

    private readonly Sprite _empty = Art.Sprite("heart_empty");

    public bool IsEmpty
    {
        get;
        set
        {
            field = value;
            ShowSprite();
        }
    }

    public static RectNode Build(float size)
    {
        var shards = new ParticleEmitter
        {
            Sprite = Art.Sprite("confetti"),
            Burst = 12,
            Speed = (120, 340),
            Gravity = new Vector2(0, -1100),
            Life = (0.45f, 0.7f),
            Size = (9, 16),
            Spin = (-500, 500),
            Colors = [Palette.Red.Light, Palette.Red.Deep],
        };
        var root = Group(
            "Heart",
            Group("Shards").With(shards),
            Icon("heart", size).Named("Whole").As(out RectNode heart).As(out Image whole),
            Icon("heart_left", size).Hidden().As(out RectNode left),
            Icon("heart_right", size).Hidden().As(out RectNode right)).Size(size, size);

        var breaking = new Clip(BreakSeconds)
            .Show(heart, 0, CrackSeconds)
            .Scale(heart, (0, 1), (CrackSeconds, 1.3f))
            .Angle(heart, (0, 0), (0.04f, 9), (0.08f, -9), (0.12f, 7), (CrackSeconds, 0))
            .At(CrackSeconds, shards.Play);
        Fall(left, side: -1);
        Fall(right, side: 1);

        var animator = root.Add(new Animator
        {
            Clips =
            {
                [Broken] = breaking,
                [Appearing] = Whole(AppearSeconds).Scale(heart, (0, 0), (0.24f, 1.18f), (AppearSeconds, 1)),
                [FlyEnd] = Whole(0.4f).Scale(heart, (0, 1), (0.1f, 1.35f), (0.26f, 0.94f), (0.4f, 1)),
            },
        });
        return root.With(new HeartIcon(animator, whole));

        Clip Whole(float seconds) =>
            new Clip(seconds).Show(heart, 0).Angle(heart, (0, 0)).Show(left, 0, 0).Show(right, 0, 0);

        void Fall(RectNode half, int side) => breaking
            .Show(half, CrackSeconds, BreakSeconds)
            .Scale(half, (CrackSeconds, 1.3f), (BreakSeconds, 1.05f))
            .X(half, (CrackSeconds, 0), (0.3f, side * 12), (BreakSeconds, side * 34))
            .Y(half, (CrackSeconds, 0), (0.3f, 4), (BreakSeconds, -110))
            .Angle(half, (CrackSeconds, 0), (0.3f, side * -16), (BreakSeconds, side * -48))
            .Alpha(half.Require<Image>(), (0.48f, 1), (BreakSeconds, 0));
    }

    /// <summary>A routine that lasts until the next heart is in place.</summary>
    public IEnumerator Break()
    {
        animator.PlayAnimationState(Broken);
        ShowSprite();
        yield return Wait.Seconds(BreakSeconds);
        Appear();
        yield return Wait.Seconds(AppearSeconds);
    }

    /// <summary>A routine for a heart lost along with the one before it: it breaks, and none takes its place.</summary>
    public IEnumerator BreakAway()
    {
        Node.Active = true;
        animator.PlayAnimationState(Broken);
        yield return Wait.Seconds(BreakSeconds);
        Node.Active = false;
    }

    public void Appear() => Play(Appearing);

    /// <summary>The empty heart is drawn only once it takes the whole one's place, so it is asked for now.</summary>
    protected override void OnCreate() => App.Current.Host.Renderer?.Prepare(_empty.Texture);

    /// <summary>Swells, as a flying heart lands on it.</summary>
    public void Welcome() => Play(FlyEnd);

    private void Play(string clip)
    {
        animator.PlayAnimationState(clip);
        ShowSprite();
    }

    // The last heart stays red until it has broken.
    private void ShowSprite() => whole.OverrideSprite = IsEmpty && animator.Playing != Broken ? _empty : null;
}
