namespace Vardel;

/// <summary>Values that every table shares.</summary>
public sealed class GlobalConfig
{
    /// <summary>In world units. A ball drops once its centre is within this plus its own radius of a zone.</summary>
    public float PocketZoneColliderRadius = 0.012f;
}
