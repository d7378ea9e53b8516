using TolvaKestNetwork;

namespace TolvaClient;

// The user record and its link to a social network.
public static partial class Client
{
    public static void UpdateCurrentUserCategroy(
        string? categroy, RequestSuccess<UpdateCurrentUserAPIOutput>? onSuccess, RequestFail? onFail) =>
        UpdateCurrentUser(user => user.category = categroy, onSuccess, onFail);

    public static void UpdateUserName(
        string user_name, RequestSuccess<UpdateCurrentUserAPIOutput>? onSuccess, RequestFail? onFail) =>
        UpdateCurrentUser(user => user.user_name = user_name, onSuccess, onFail);

    public static void UpdateCurrentUserCustomGroup(
        string group, RequestSuccess<UpdateCurrentUserAPIOutput>? onSuccess, RequestFail? onFail) =>
        UpdateCurrentUser(user => user.custom_group = group, onSuccess, onFail);

    public static void UpdateCurrentUserVIPState(
        int vipLevel, RequestSuccess<UpdateCurrentUserAPIOutput>? onSuccess, RequestFail? onFail) =>
        UpdateCurrentUser(user => user.vip_user = vipLevel, onSuccess, onFail);

    public static void BindSnsAccountAndUploadData(
        string snsName,
        string authToken,
        string name,
        string userId,
        UploadData data,
        RequestSuccess<BindSnsAccountAPIOutput>? onSuccess,
        RequestFail? onFail) =>
        Post(
            "/user/bind_sns_account_upload_user_data/" + Routes.Segment(userId),
            new BindSnsAccountAPIInput { sns_name = snsName, auth_token = authToken, name = name, data = data },
            onSuccess,
            onFail,
            output => TolvaUserInfoCache.Instance.ReloadUser(output.user));

    public static void PureBindSnsAccount(
        string snsName,
        string authToken,
        RequestSuccess<PureBindSnsAccountAPIOutput>? onSuccess,
        RequestFail? onFail) =>
        Post(
            "/user/" + Routes.User,
            new PureBindSnsAccountAPIInput { sns_name = snsName, auth_token = authToken },
            onSuccess,
            onFail,
            output => TolvaUserInfoCache.Instance.ReloadUser(output.user));

    public static void UnBindSnsAccount(RequestSuccess<UnBindSnsAccountAPIOutput>? onSuccess, RequestFail? onFail) =>
        Post("/user/" + Routes.User, new UnBindSnsAccountAPIInput(), onSuccess, onFail);

    /// <summary>Changes the cached record itself, whatever becomes of the request, and sends all of it.</summary>
    private static void UpdateCurrentUser(
        Action<TolvaUser> change, RequestSuccess<UpdateCurrentUserAPIOutput>? onSuccess, RequestFail? onFail)
    {
        var input = new UpdateCurrentUserAPIInput();
        change(input.user);
        Send(new UpdateCurrentUserAPIOperation(), input, onSuccess, onFail);
    }
}
