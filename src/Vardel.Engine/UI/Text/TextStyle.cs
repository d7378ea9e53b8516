namespace Vardel.Engine;

/// <summary>The look of lettering. Lengths other than the size are fractions of the size.</summary>
public sealed record TextStyle
{
    /// <summary>The font's em, in canvas units.</summary>
    public float Size { get; init; } = 40;

    public Color Color { get; init; } = Color.White;

    /// <summary>When set, letters shade from <see cref="Color"/> at the top to this at the baseline.</summary>
    public Color? BottomColor { get; init; }

    /// <summary>How much the strokes of the bold font are thickened on each side; 0.02 is chunky.</summary>
    public float Weight { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    public float OutlineWidth { get; init; }

    public Color ShadowColor { get; init; } = Color.Clear;

    /// <summary>How far below the letters their shadow lies.</summary>
    public float ShadowDrop { get; init; }

    /// <summary>From one baseline to the next.</summary>
    public float LineHeight { get; init; } = 1.2f;

    /// <summary>Room on either side of an inline sprite, in ems.</summary>
    public float SpriteMargin { get; init; }

    /// <summary>How far above its line the text lies, in canvas units.</summary>
    internal float Rise { get; init; }
}
