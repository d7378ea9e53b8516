using TolvaKestNetwork;

namespace TolvaClient;

/// <summary>The values of a <see cref="FeedbackRecord"/>'s status and type.</summary>
public static class FeedbackConstant
{
    public const string RECORD_STATUS_SENDING = "sending";
    public const string RECORD_STATUS_SUCCEED = "succeed";
    public const string RECORD_STATUS_FAILED = "failed";
    public const string FEEBACK_MSG_SUCCEED = "succeed";
    public const string MSG_TYPE_FEEDBACK = "feedback";
    public const string MSG_TYPE_REPLY = "reply";
}

public sealed record FeedbackRecord(string? message, long timestamp, string? message_type, string? record_status);

internal sealed class FeedbackMessageInput : TolvaAPIInput
{
    public string? device_model { get; init; }
    public string? message { get; init; }
}

public sealed class FeedbackMessageOutput : TolvaAPIOutput
{
    public string? state { get; set; }
}

public sealed class FeedbackAllRecordOutput : TolvaAPIOutput
{
    public List<FeedbackRecord>? all_record { get; set; }
}

public sealed class FeedbackRefreshRecordOutput : TolvaAPIOutput
{
    public bool red_point { get; set; }
}
