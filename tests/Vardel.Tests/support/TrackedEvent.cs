using System.Text.Json;
using Vardel.Desktop;

namespace Vardel.Tests;

/// <summary>One line of a run's event file.</summary>
public sealed record TrackedEvent(string Sink, string Name, JsonElement Params)
{
    public static readonly string[] CommonKeys =
    [
        "user_type", "retention_time", "user_eventdata_group", "play_time", "max_level", "total_start_nums",
        "total_succ_nums", "total_fail_nums", "total_star_nums", "chapter_crown_nums",
    ];

    public IEnumerable<string> Keys => Params.EnumerateObject().Select(parameter => parameter.Name);

    public JsonElement this[string key] => Params.GetProperty(key);

    /// <summary>The events of one sink, "behavior" or "analytics", oldest first.</summary>
    public static List<TrackedEvent> ReadAll(string dataFolder, string sink = "behavior")
    {
        var path = Path.Combine(dataFolder, EventFile.FileName);
        return [.. (File.Exists(path) ? File.ReadLines(path) : []).Select(Parse).Where(line => line.Sink == sink)];
    }

    public static TrackedEvent Parse(string line) =>
        JsonSerializer.Deserialize<TrackedEvent>(line, JsonSerializerOptions.Web)!;

    /// <summary>The name and its own parameters, as in <c>hit_ball level_id=1 type="normal"</c>.</summary>
    public override string ToString() =>
        string.Join(' ', Keys.Except(CommonKeys).Select(key => $"{key}={this[key].GetRawText()}").Prepend(Name));
}
