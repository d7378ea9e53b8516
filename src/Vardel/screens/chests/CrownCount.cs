using static Vardel.Kit;

namespace Vardel;

/// <summary>A number of crowns, as the chest dialogs show it.</summary>
public static class CrownCount
{
    public static RectNode Build(out Text count) =>
        Pill(
            "Crowns",
            (150, 72),
            Icon("crown", 88).At(-54, 6),
            Label("Count", style: Lettering.Outlined(44)).Size(70, 56).At(24, 1).As(out count));
}
