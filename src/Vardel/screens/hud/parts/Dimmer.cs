namespace Vardel;

/// <summary>A dark sheet that fades in over the table, and out again.</summary>
public sealed class Dimmer(Image sheet) : Component
{
    private const float Seconds = 0.3f;
    private const float Darkness = 0.6f;

    public static RectNode Build(string name) =>
        Kit.Shade(name, Color.Clear).As(out Image sheet).With(new Dimmer(sheet)).Hidden();

    /// <summary>Puts the sheet in place without darkening anything yet.</summary>
    public void ShowClear()
    {
        sheet.StopTweens();
        (sheet.Color, Node.Active) = (Color.Clear, true);
    }

    public Tween Darken() => FadeTo(Darkness);

    public void Lift() => FadeTo(0).OnComplete(() => Node.Active = false);

    private Tween FadeTo(float alpha)
    {
        sheet.StopTweens();
        return sheet.FadeTo(alpha, Seconds);
    }
}
