using TolvaKestNetwork;

namespace TolvaClient;

// Timed competitions and their leaderboards.
public static partial class Client
{
    public static void FetchGameEventInfo(RequestSuccess<EventFeedsAPIOutput>? onSuccess, RequestFail? onFail) =>
        Get(EventRoute("event_feeds"), onSuccess, onFail);

    public static void UpdateUserScoreInGameEvent(
        string event_id,
        string score_number_part,
        string score_unit_part,
        RequestSuccess<EventUpdateScoreAPIOutput>? onSuccess,
        RequestFail? onFail,
        string? sub_event_id = null)
    {
        var input = new EventUpdateScoreAPIInput
        {
            event_id = event_id,
            score_number_part = score_number_part,
            score_unit_part = score_unit_part,
            sub_event_id = sub_event_id,
        };
        Post(EventRoute("update_score"), input, onSuccess, onFail);
    }

    /// <param name="sub_event_id">The server does not take it.</param>
    public static void FetchSpecificEventInfo(
        string event_id,
        RequestSuccess<EventCurrentEventInfo>? onSuccess,
        RequestFail? onFail,
        string? sub_event_id = null) =>
        Get(EventRoute("specific_event", event_id), onSuccess, onFail);

    public static void CheckInEventWinner(
        string event_id, RequestSuccess<EventWinnerAPIOutput>? onSuccess, RequestFail? onFail) =>
        Get(EventRoute("check_is_event_winner", event_id), onSuccess, onFail);

    public static void ClaimEventReward(
        string eventId, RequestSuccess<RewardUpdateOutput>? onSuccess, RequestFail? onFail) =>
        Post(EventRoute("get_leader_board_reward"), new RewardUpdateInput { event_id = eventId }, onSuccess, onFail);

    public static void FetchLeaderBoardInfo(
        string event_id,
        RequestSuccess<LeaderBoardAPIOutput>? onSuccess,
        RequestFail? onFail,
        string? sub_event_id = null)
    {
        var subEvent = sub_event_id is null ? "" : "&sub_event_id=" + Routes.QueryValue(sub_event_id);
        Get(EventRoute("leader_board", event_id) + subEvent, onSuccess, onFail);
    }

    /// <param name="sub_event_id">The server does not take it.</param>
    public static void FetchFacebookFriendsLeaderBoardInfo(
        string event_id,
        string authToken,
        RequestSuccess<FacebookLeaderBoardAPIOutput>? onSuccess,
        RequestFail? onFail,
        string? sub_event_id = null) =>
        Post(
            EventRoute("facebook_friends_leader_board"),
            new FacebookLeaderBoardAPIInput { auth_token = authToken, event_id = event_id },
            onSuccess,
            onFail);

    private static string EventRoute(string endpoint) => $"/kvo/game_event/{endpoint}/{Routes.User}";

    private static string EventRoute(string endpoint, string eventId) =>
        $"{EventRoute(endpoint)}?event_id={Routes.QueryValue(eventId)}";
}
