namespace TolvaClient;

/// <summary>
/// The tunables that arrive with a sign-in. Throughout the tree, whatever the game relies on takes its default
/// when it is set to null, so no reply and no stored copy can leave a hole in it.
/// </summary>
public sealed class TolvaRemoteConfig
{
    public TolvaAdDisplayConfig ads_display_config { get; set => field = value ?? new(); } = new();
    public TolvaNativeAdConfig native_ads_config { get; set => field = value ?? new(); } = new();
    public TolvaOwConfig ow_config { get; set => field = value ?? new(); } = new();
    public TolvaSwitcherConfig switchers_config { get; set => field = value ?? new(); } = new();
    public TolvaIAPConfig iap_config { get; set => field = value ?? new(); } = new();
    public TolvaMiscConfig misc_config { get; set => field = value ?? new(); } = new();
    public TolvaUIParamsConfig ui_params_config { get; set => field = value ?? new(); } = new();
    public TolvaBonusConfig bonus_config { get; set => field = value ?? new(); } = new();
}

public sealed class TolvaUIParamsConfig;
