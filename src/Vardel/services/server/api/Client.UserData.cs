using TolvaKestNetwork;

namespace TolvaClient;

// Game data kept on the server.
public static partial class Client
{
    public static void QueryUserSummaryData(
        string userName,
        string snsName,
        string authToken,
        RequestSuccess<FindHistoryGameRecordAPIOutput>? onSuccess,
        RequestFail? onFail) =>
        Get("/user_data/query_data_device_by_sns/" + SnsAccount(userName, snsName, authToken), onSuccess, onFail);

    public static void QueryUserFullData(
        string userName,
        string snsName,
        string authToken,
        RequestSuccess<FindHistoryGameRecordAPIOutput>? onSuccess,
        RequestFail? onFail) =>
        Get("/user_data/" + SnsAccount(userName, snsName, authToken), onSuccess, onFail);

    public static void UploadUserData(
        string snsId,
        string userName,
        UploadData data,
        RequestSuccess<UploadGameRecordOutput>? onSuccess,
        RequestFail? onFail) =>
        Post(
            "/user_data/upload_user_data/" + Routes.User,
            new UploadGameRecordInput { sns_id = snsId, name = userName, data = data },
            onSuccess,
            onFail);

    /// <param name="checkOnly">The server does not take it.</param>
    public static void UploadUserData(
        object? data, RequestSuccess<LoadUserDataAPIOutput>? onSuccess, RequestFail? onFail, bool checkOnly = false) =>
        Post("/kvo/user/upload_user_data/" + Routes.User, new LoadUserDataAPIInput { data = data }, onSuccess, onFail);

    /// <param name="checkOnly">The server does not take it.</param>
    public static void GetUserData(
        RequestSuccess<GetUserDataAPIOutput>? onSuccess, RequestFail? onFail, bool checkOnly = false) =>
        Get("/kvo/user/user_data/" + Routes.User, onSuccess, onFail);

    private static string SnsAccount(string userName, string snsName, string authToken) =>
        $"{Routes.User}?name={Routes.QueryValue(userName)}&sns_name={Routes.QueryValue(snsName)}"
        + $"&auth_token={Routes.QueryValue(authToken)}";
}
