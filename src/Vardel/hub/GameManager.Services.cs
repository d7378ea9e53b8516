/*
 * Points the client at its server, starts crash reporting and logs the player in. OnStart runs
 * APIConfig and InitBugly before StartAsync calls Login. What needs a known player, the clock sync
 * and the shop, hangs on OnLoginSuccess; a failed login is logged and starts neither.
 */
using TolvaClient;
using TolvaKestIAP;
using TolvaKestNetwork;
using Track;

namespace Vardel;

// The online services. Nothing waits for them: without a server the game plays on its defaults.
public sealed partial class GameManager
{
    public GameTimeSystem GameTimeSystem { get; set; } = new();

    private static void APIConfig()
    {
        var domain = DebugService.Instance.IsDevServer ? AppConfig.DevDomain : AppConfig.ProductionDomain;
        // Without its trailing slashes, "host/" and "host" give the same base.
        domain = domain.TrimEnd('/');
        TolvaAPIBaseHelper.ConfigAPIBaseInfo(new TolvaAPIBaseInfo(domain, domain, AppConfig.AppName));
    }

    private static void InitBugly()
    {
        // A debug run installs no exception handler.
        if (!DebugService.Instance.IsDebug)
        {
            CrashReporter.Instance.DebugMode = AppSettings.Current.DevelopmentBuild;
            CrashReporter.Instance.EnableExceptionHandler();
        }
    }

    private static void InitializeIap()
    {
        var config = TolvaConfigCache.Instance.RemoteConfig;
        var products = config.iap_config.iap_product_list;
        Log.Info("InitializeIap");
        Log.Info(ServerJson.Write(products));
        TolvaIAPController.Instance.StartInitialization(products, (statu, message) => Log.Info($"{statu} {message}"));

        // The pattern also fails on a null bonus_config or null buy_coins, and the cached packs
        // are then dropped.
        if (config.bonus_config is not { use_cache_iap: true, buy_coins: { } packs })
        {
            CommonDataHelper.ShopIAPCache = "";
        }
        else if (CommonDataHelper.ShopIAPCache.Length == 0)
        {
            // Filled only while empty, so packs cached earlier outlast a changed config until the
            // branch above clears them.
            CommonDataHelper.ShopIAPCache = ServerJson.Write(packs);
        }
    }

    private static void OnLoginFail(NetworkError error)
    {
        Log.Info("Login Fail");
        Log.Info(error.ToString());
    }

    private void Login() =>
        Client.Login(PrefsHelper.GetValue(PrefsConstant.LocalUserGroup, "group_1"), OnLoginSuccess, OnLoginFail);

    private void OnLoginSuccess(LoginAPOutput output)
    {
        Log.Info("[custom_group]=" + output.user?.custom_group);
        Log.Info("Login Succ");
        TrackService.Instance.UserType = output.user?.ut;
        TrackService.Instance.ConfigUserId(TolvaUserInfoCache.Instance.CurrentUser.user_id);
        // Must follow the login: SyncTime returns before asking the server while the user id is
        // empty.
        GameTimeSystem.Initialize();
        InitializeIap();
    }
}
