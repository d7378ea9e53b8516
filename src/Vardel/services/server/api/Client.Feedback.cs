using TolvaKestNetwork;

namespace TolvaClient;

// The player's messages to support, and the replies.
public static partial class Client
{
    public static void FeedbackMessage(
        string deviceModel, string message, RequestSuccess<FeedbackMessageOutput>? onSuccess, RequestFail? onFail) =>
        Post(
            "/kvo/user_feedback/input/" + Routes.UserIfKnown,
            new FeedbackMessageInput { device_model = deviceModel, message = message },
            onSuccess,
            onFail);

    public static void FeedbackAllRecord(RequestSuccess<FeedbackAllRecordOutput>? onSuccess, RequestFail? onFail) =>
        Get("/kvo/user_feedback/all_record/" + Routes.UserIfKnown, onSuccess, onFail);

    public static void FeedbackRefreshRecord(
        RequestSuccess<FeedbackRefreshRecordOutput>? onSuccess, RequestFail? onFail) =>
        Get("/kvo/user_feedback/refresh_record/" + Routes.UserIfKnown, onSuccess, onFail);
}
