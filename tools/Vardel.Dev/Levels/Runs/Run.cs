using System.Text.Json;

namespace Vardel.Dev.Levels;

/// <summary>A clear without a miss. Each stroke starts from the recorded end of the one before.</summary>
internal sealed record Run(IReadOnlyList<Stroke> Strokes)
{
    /// <summary>A player misses a window of this many degrees about one time in three.</summary>
    private const float FairWindow = 1.5f;

    /// <summary>Even a wide shot can go wrong, by its pace or by where it leaves the cue ball.</summary>
    private const float LeastMissChance = 0.05f;

    private static readonly JsonSerializerOptions Strict =
        new() { RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true };

    /// <summary>Roughly the number of misses to expect: it grows with narrower shots, and with more of them.</summary>
    public float Difficulty => Strokes.Sum(stroke => LeastMissChance + MathF.Exp(-stroke.Window / FairWindow));

    /// <exception cref="JsonException">The text is not a run.</exception>
    public static Run Parse(string json) =>
        new(JsonSerializer.Deserialize<Stroke[]>(json, Strict) ?? throw new JsonException("The file holds no run."));

    public string ToJson() => $"[\n  {string.Join(",\n  ", Strokes.Select(s => JsonSerializer.Serialize(s)))}\n]";

    /// <summary>Why this is no flawless run of the level on the physics alone; null if it is one.</summary>
    public string? FindFault(LevelConfig level, ShotSimulator simulator)
    {
        var layout = level.levelBallConfigs;
        foreach (var (index, stroke) in Strokes.Index())
        {
            if (!stroke.Leaves(layout, simulator.Play(layout, stroke.Aimed()).Balls))
            {
                return $"shot {index + 1} of its run does not end as recorded";
            }

            if (!stroke.Pots(simulator, layout, -Stroke.AimSlack) || !stroke.Pots(simulator, layout, Stroke.AimSlack))
            {
                return $"shot {index + 1} of its run fails with the aim off by {Stroke.AimSlack} degree";
            }

            layout = stroke.After(layout);
        }

        return layout.Count > 1 ? "its run leaves balls on the table" : null;
    }
}
