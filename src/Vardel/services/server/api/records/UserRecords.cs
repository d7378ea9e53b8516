using TolvaKestNetwork;

namespace TolvaClient;

public sealed class UpdateCurrentUserAPIOperation() : TolvaAPIOperation(Post, "/user/" + Routes.User);

public sealed class UpdateCurrentUserAPIInput : TolvaAPIInput
{
    public string action => "update_user";

    /// <summary>The cached record itself, not a copy.</summary>
    public TolvaUser user { get; } = TolvaUserInfoCache.Instance.CurrentUser;
}

public sealed class UpdateCurrentUserAPIOutput : TolvaAPIOutput
{
    public TolvaUser? user { get; set; }
}

public sealed class AppflyerAPIOperation() : TolvaAPIOperation(Post, "/user/" + Routes.User);

public sealed class AppflyerAPInput : TolvaAPIInput
{
    public string action => "update_appsflyer_info";
    public string? appsflyer_info { get; set; }
}

public sealed class AppflyerAPOutput : TolvaAPIOutput;
