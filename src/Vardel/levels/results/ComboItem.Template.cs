using static Vardel.Kit;

namespace Vardel;

public sealed partial class ComboItem
{
    /// <summary>
    /// Small and level enough that a popup pushed up by a newer one clears it: tilted, a streak of 660 by 132 is as
    /// tall as its height and its width times the tilt's sine.
    /// </summary>
    private const float Scale = 0.9f;

    private const float TiltDegrees = 2;

    [Template(TemplatePath)]
    private static Node Build()
    {
        var number = ComboDigits.Build(new Vector2(355, -49), new Vector2(405, -50), Palette.Gold, out var digits);
        var times = Label("Times", "x", Lettering.Filled(Palette.Gold, 72));
        var popup = Group(
            "Popup",
            Picture("Streak", "combo_streak").Size(660, 132),
            SparkleBurst("Sparks", 130).At(160, 0).Hidden().As(out RectNode sparks),
            Label("Word", "COMBO", Lettering.Outlined(72)).At(-84, 0),
            Group("Number", times.At(-46, -6), number.Scaled(0.5f).At(-146, 28)).At(146, 0).As(out RectNode count));
        var item = new ComboItem { Digits = digits, ComboAnim = new Animator() };
        item.ComboAnim.Clips[ComboClip] = new Clip(1.4f)
            .Alpha(popup.Add(new CanvasGroup()), (0, 0), (0.08f, 1), (1.1f, 1), (1.4f, 0))
            .Scale(popup, (0, 0.3f), (0.14f, 1.15f), (0.28f, 1))
            .Y(popup, new CurveKey(1, 0, 0), (1.4f, 50))
            .Scale(count, (0.08f, 0), (0.22f, 1.5f), (0.4f, 1))
            .Show(sparks, 0.16f)
            .At(0.28f, item.OnAnimDisplay)
            .At(1.4f, item.OnAnimEnd);
        return Group("ComboItem", popup.Turned(TiltDegrees)).Size(460, 130).Scaled(Scale)
            .With(item.ComboAnim).With(item).Hidden();
    }
}
