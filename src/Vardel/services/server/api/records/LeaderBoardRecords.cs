using TolvaKestNetwork;

namespace TolvaClient;

public sealed record LeaderBoardTopListInfo(
    string? user_id,
    string? user_name,
    string? picture_url,
    string? reward_detail,
    int rank,
    string? score_number_part,
    string? score_unit_part,
    int vip_user,
    string? country_code,
    string? sns_id);

public sealed class LeaderBoardAPIOutput : TolvaAPIOutput
{
    public List<LeaderBoardTopListInfo>? top_list { get; set; }
    public List<LeaderBoardTopListInfo>? nearby_list { get; set; }
    public int user_rank { get; set; }
    public int total_player_count { get; set; }
}

internal sealed class FacebookLeaderBoardAPIInput : TolvaAPIInput
{
    public string? auth_token { get; init; }
    public string? event_id { get; init; }
}

public sealed class FacebookLeaderBoardAPIOutput : TolvaAPIOutput
{
    public List<LeaderBoardTopListInfo>? friends_list { get; set; }
    public int user_rank { get; set; }
    public int total_player_count { get; set; }
}
