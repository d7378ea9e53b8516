namespace Vardel;

/// <summary>
/// Where the nodes of one volume stand, in canvas units: x from the volume's left edge, y up from its middle; and
/// what its chapters are called.
/// </summary>
public sealed class VolumeConfig
{
    public Vector2[] LevelItemPosArray = [];
    public Vector2[] TurntableRewardItemPosArray = [];
    public Vector2[] ChapterBoxRewardItemPosArray = [];

    /// <summary>What the banner calls each chapter of the volume: a name for the scenery drawn there.</summary>
    public string[] ChapterNames = [];
}
