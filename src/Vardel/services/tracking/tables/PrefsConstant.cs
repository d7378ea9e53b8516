/*
 * Names preference entries, among them the first launch time and the groups that TrackService
 * draws once. Changing a value abandons what installations have stored under it.
 */
namespace Vardel;

/// <summary>Preference keys of the tracking layer.</summary>
public static class PrefsConstant
{
    public const string CustomUserId = "custom_user_id";
    public const string LocalUserGroup = "local_user_group";
    public const string QelBehaviorEventGroup = "qel_behavior_event_group";
    public const string FirstLaunchTime = "first_launch_time";
    public const string GamePlayTime = "game_play_time";
    public const string LastUploadPlayTime = "last_upload_play_time";
}
