namespace Vardel;

/// <summary>Where the cue pointed before a shot, for undo.</summary>
public sealed class CueRecordInfo
{
    /// <summary>The cue's yaw in degrees.</summary>
    public float aimAngel;
}
