/*
 * Keeps yes-or-no flags in the player's save, each under its own property name and false until a
 * value is stored. The flags are independent: setting one neither checks nor changes another, so
 * any order between the tutorials is up to the caller.
 */
namespace Vardel;

/// <summary>Which tutorial steps and one-time hints the player has been through.</summary>
public sealed class GuideData : GsonObject
{
    public bool NewUserGuidePassed
    {
        get => GetValueTypeProperty(nameof(NewUserGuidePassed), false);
        set => SetProperty(nameof(NewUserGuidePassed), value);
    }

    public bool Level1GuidePassed
    {
        get => GetValueTypeProperty(nameof(Level1GuidePassed), false);
        set => SetProperty(nameof(Level1GuidePassed), value);
    }

    public bool FreeBallGuidePassed
    {
        get => GetValueTypeProperty(nameof(FreeBallGuidePassed), false);
        set => SetProperty(nameof(FreeBallGuidePassed), value);
    }

    /// <summary>
    /// Stored apart from FreeBallGuidePassed, though name and key differ by one word; passing one
    /// leaves the other as it was.
    /// </summary>
    public bool FreeBallPropGuidePassed
    {
        get => GetValueTypeProperty(nameof(FreeBallPropGuidePassed), false);
        set => SetProperty(nameof(FreeBallPropGuidePassed), value);
    }

    public bool IdleClaimGuidePassed
    {
        get => GetValueTypeProperty(nameof(IdleClaimGuidePassed), false);
        set => SetProperty(nameof(IdleClaimGuidePassed), value);
    }

    public bool PvpReachGuidePassed
    {
        get => GetValueTypeProperty(nameof(PvpReachGuidePassed), false);
        set => SetProperty(nameof(PvpReachGuidePassed), value);
    }
}
