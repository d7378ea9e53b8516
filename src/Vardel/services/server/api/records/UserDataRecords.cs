using System.Text.Json.Nodes;
using TolvaKestNetwork;

namespace TolvaClient;

public sealed record UploadData(UserSummaryData? summary, string? content);

public sealed record UserSummaryData(
    int Coins,
    int Cola,
    long LastSaveTimestamp,
    int SeasonIndex,
    int ReachedGoalCount);

public sealed class FindHistoryGameRecordAPIOutput : TolvaAPIOutput
{
    public TolvaUser? user { get; set; }
    public JsonNode? data { get; set; }
}

internal sealed class UploadGameRecordInput : TolvaAPIInput
{
    public string? sns_id { get; init; }
    public string? name { get; init; }
    public UploadData? data { get; init; }
}

public sealed class UploadGameRecordOutput : TolvaAPIOutput
{
    public string? message { get; set; }
}

internal sealed class LoadUserDataAPIInput : TolvaAPIInput
{
    public object? data { get; init; }
}

public sealed class LoadUserDataAPIOutput : TolvaAPIOutput;

public sealed class GetUserDataAPIOutput
{
    public bool is_Purchase_NoAds { get; set; }
    public int store_ui_param_index { get; set; }
}
