namespace Vardel;

/// <summary>The praise for finishing the tutorial.</summary>
public sealed class ExcellentItem() : PraiseItem("excellent")
{
    public static RectNode Build() => new ExcellentItem().Spell("EXCELLENT!", Palette.Gold, 150);
}
