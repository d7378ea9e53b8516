namespace Vardel;

/// <summary>The praise for potting several balls with one shot.</summary>
public sealed class AmazingItem() : PraiseItem("amazing")
{
    public static RectNode Build() => new AmazingItem().Spell("AMAZING!", Palette.Blue, 124);

    protected override void OnShown() => AudioSystem.Play(AudioName.Amazing);
}
