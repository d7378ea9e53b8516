namespace TolvaClient;

/// <summary>Feature switches. This game reads only <see cref="versus_mode_preview"/>.</summary>
public sealed class TolvaSwitcherConfig
{
    public TolvaSingleSwitcher? special_home { get; set; }
    public TolvaSingleSwitcher? harmless_style { get; set; }
    public TolvaSingleSwitcher? redeem { get; set; }
    public TolvaSingleSwitcher? rank { get; set; }
    public TolvaSingleSwitcher? restore { get; set; }
    public TolvaSingleSwitcher? feedback { get; set; }
    public TolvaSingleSwitcher? reward_reminder { get; set; }
    public TolvaSingleSwitcher? bgm { get; set; }
    public TolvaSingleSwitcher? show_restore { get; set; }
    public TolvaSingleSwitcher? bomb_click { get; set; }
    public TolvaSingleSwitcher? bomb_click_android_fakeios { get; set; }
    public TolvaSingleSwitcher versus_mode_preview { get; set => field = value ?? new(); } = new();
}

public sealed class TolvaSingleSwitcher
{
    public bool enable { get; set; }
}
