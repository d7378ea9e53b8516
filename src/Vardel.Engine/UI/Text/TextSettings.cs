namespace Vardel.Engine;

/// <summary>What all rich text of a run shares.</summary>
public sealed class TextSettings
{
    public static TextSettings Current => App.Current.Single<TextSettings>();

    /// <summary>Finds the sprite of an inline tag by the name or the number that the tag gives.</summary>
    public Func<string, Sprite?> FindSprite { get; set; } = _ => null;
}
