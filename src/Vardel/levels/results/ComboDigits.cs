using static Vardel.Kit;

namespace Vardel;

/// <summary>A combo number in two fields. The units stand closer to a narrow 1 than to the other tens.</summary>
public sealed record ComboDigits(Text Ten, Text Bits, Vector2 BitsAfterOne, Vector2 BitsAfterWider)
{
    /// <summary>
    /// The size at which the two places of the units suit the font. Scale the group to what is needed.
    /// </summary>
    private const float FontSize = 244;
    private const float WidthOfOne = 100;

    public static RectNode Build(
        Vector2 bitsAfterOne, Vector2 bitsAfterWider, PaletteFamily hue, out ComboDigits digits)
    {
        var group = Group(
            "Digits",
            Digit("Ten").At(bitsAfterOne.X - WidthOfOne, bitsAfterOne.Y).As(out Text ten),
            Digit("Bits").As(out Text bits));
        digits = new ComboDigits(ten, bits, bitsAfterOne, bitsAfterWider);
        return group;

        RectNode Digit(string name) => Label(name, style: Lettering.Filled(hue, FontSize)).Pivoted(0, 0.5f);
    }

    public void Show(int number)
    {
        var (tens, units) = Math.DivRem(number, 10);
        Bits.Node.Active = tens > 0;
        Ten.Value = $"{(tens > 0 ? tens : number)}";
        Bits.Value = $"{units}";
        Bits.RectNode.AnchoredPosition = tens > 1 ? BitsAfterWider : BitsAfterOne;
    }
}
