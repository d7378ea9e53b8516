namespace Vardel;

/// <summary>
/// The cue's shadow: as faint as the cue is, and set off the way that the table's painted light falls.
/// </summary>
internal sealed class CueShadow(SpriteRenderer cue) : SpriteRenderer
{
    /// <summary>In canvas units, y up.</summary>
    private static readonly Matrix3x2 Offset = Matrix3x2.CreateTranslation(5, -14);

    protected override void Draw(in Painter painter) =>
        base.Draw(painter.Tinted(cue.Color) with { Transform = painter.Transform * Offset });
}
