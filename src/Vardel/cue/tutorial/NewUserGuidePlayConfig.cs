/*
 * Keeps the tutorial's level as embedded JSON and parses it on request; GuideSystem.Initialize
 * stores the result.
 */
namespace Vardel;

/// <summary>The table and the shot of the first tutorial.</summary>
public static class NewUserGuidePlayConfig
{
    public const float CueRotateMinAngel = -286.92f;
    public const float CueRotateMaxAngel = -286.85f;
    /// <summary>
    /// The midpoint of the two limits, -286.885, leaves 0.035 to either side.
    /// </summary>
    public const float CueRotateTargetAngel = (CueRotateMinAngel + CueRotateMaxAngel) * 0.5f;
    public const float CuePowerStrength = 1;

    public const string GuideLevelConfig = """
        {
          "id": -1,
          "tableId": 0,
          "BasicsPoleNum": 3,
          "StarTargetScores": [20, 30, 42, 52],
          "levelBallConfigs": [
            { "BallInstanceId": 1001, "BallId": 0, "PosX": -16.0, "PosZ": 0.0 },
            { "BallInstanceId": 1002, "BallId": 5, "PosX": 85.72262573242188, "PosZ": 34.44533157348633 }
          ],
          "ballLimitInfos": [],
          "collectPropLimitInfoGroups": []
        }
        """;

    /// <summary>
    /// Parses anew on each call. The result is asserted to be non-null, so the text must stay valid
    /// JSON for a LevelConfig.
    /// </summary>
    public static LevelConfig ParseLevel() => JsonUtil.fromJson<LevelConfig>(GuideLevelConfig)!;
}
