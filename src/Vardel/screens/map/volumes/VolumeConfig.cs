namespace Vardel;

/// <summary>
/// Where the nodes of one volume stand, in canvas units: x from the volume's left edge, y up from its middle.
/// </summary>
public sealed class VolumeConfig
{
    public Vector2[] LevelItemPosArray = [];
    public Vector2[] TurntableRewardItemPosArray = [];
    public Vector2[] ChapterBoxRewardItemPosArray = [];
}
