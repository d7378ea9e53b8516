namespace Vardel;

/// <summary>Lets a star's animation sound the note of that star.</summary>
public sealed class StarAnimCall : Component
{
    /// <summary>Which star it is, from 1.</summary>
    public required int StarNum { get; init; }

    public void OnStarAppearAnimShow() => AudioSystem.Play(AudioName.StarUp, StarNum);
}
