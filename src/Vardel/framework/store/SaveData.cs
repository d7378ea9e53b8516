namespace Vardel;

/// <summary>The places of the balls on a table, in a form that can be stored.</summary>
public sealed class SaveData
{
    public List<LevelBallData> ballPosList = [];
}
