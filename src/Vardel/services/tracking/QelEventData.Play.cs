using System.Text.Json.Serialization;

namespace Vardel;

// Views of the play in progress.
public sealed partial class QelEventData
{
    /// <summary>Shots taken.</summary>
    [JsonIgnore]
    public int TotalTeskNums => Competition.TotalStrikeBallNum;

    /// <summary>Shots that potted nothing.</summary>
    [JsonIgnore]
    public int EmptyTesk => Competition.TotalEmptyStrikeBallNum;

    [JsonIgnore]
    public int Score => Competition.Score;

    [JsonIgnore]
    public int RemainBallNums => GameManager.Instance.StateSystem.poolBalls.Count;

    [JsonIgnore]
    public uint RemainHeartNums => Competition.SurplusPoleNum;

    private static CompetitionSystem Competition => GameManager.Instance.CompetitionSystem;
}
