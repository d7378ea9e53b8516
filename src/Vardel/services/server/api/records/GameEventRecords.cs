using TolvaKestNetwork;

namespace TolvaClient;

public sealed class EventFeedsAPIOutput : TolvaAPIOutput
{
    public EventCurrentEventInfo? current_event { get; set; }
    public EventCurrentEventInfo? finished_event { get; set; }
}

public sealed class EventCurrentEventInfo : TolvaAPIOutput
{
    public string? event_id { get; set; }
    public long start_timestamp { get; set; }
    public long deadline_timestamp { get; set; }
    public string? title { get; set; }
    public string? desc { get; set; }
    public string? status { get; set; }
}

internal sealed class EventUpdateScoreAPIInput : TolvaAPIInput
{
    public string? event_id { get; init; }
    public string? score_number_part { get; init; }
    public string? score_unit_part { get; init; }
    public string? sub_event_id { get; init; }
}

public sealed class EventUpdateScoreAPIOutput : TolvaAPIOutput
{
    public bool is_new_high_score { get; set; }
    public EventUserRecordInfo? user_record { get; set; }
}

public sealed record EventUserRecordInfo(
    string? user_id,
    string? score_number_part,
    string? score_unit_part,
    string? event_id,
    int has_got_reward);

public sealed class EventWinnerAPIOutput : TolvaAPIOutput
{
    public bool is_winner { get; set; }
    public int has_got_reward { get; set; }
    public int rank { get; set; }
}

internal sealed class RewardUpdateInput : TolvaAPIInput
{
    public string? event_id { get; init; }
}

public sealed class RewardUpdateOutput : TolvaAPIOutput;

public sealed record EventCurrentEventConfigInfo(
    CurrentEventConfigRuleInfo? rule,
    CurrentEventConfigSeasonInfo? season);

public sealed record CurrentEventConfigRuleInfo(string? type, string? message);

public sealed record CurrentEventConfigSeasonInfo(string? id, string? title1, string? title2);

public sealed record EventRewardConfigInfo(List<EventRewardItemInfo>? reward_list);

public sealed record EventRewardItemInfo(int upper_rank, int floor_rank, List<EventRewardDetailsInfo>? reward);

public sealed record EventRewardDetailsInfo(string? reward_type, string? reward_detail);
