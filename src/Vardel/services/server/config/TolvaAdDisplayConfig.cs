namespace TolvaClient;

/// <summary>Advert places of the server's other games: kept with the configuration, and not read.</summary>
public sealed class TolvaAdDisplayConfig
{
    public TolvaAdDisplayPlaceConfig? big_win { get; set; }
    public TolvaAdDisplayPlaceConfig? fill_big_win { get; set; }
    public TolvaAdDisplayPlaceConfig? after_reward { get; set; }
    public TolvaAdDisplayPlaceConfig? idle_bonus_display { get; set; }
    public TolvaAdDisplayPlaceConfig? after_stars { get; set; }
    public TolvaAdDisplayPlaceConfig? stage_period_1 { get; set; }
    public TolvaAdDisplayPlaceConfig? stage_period_2 { get; set; }
    public TolvaAdDisplayPlaceConfig? stage_period_3 { get; set; }
    public TolvaAdDisplayPlaceConfig? stage_period_4 { get; set; }
    public TolvaAdDisplayPlaceConfig? after_upgrade { get; set; }
    public TolvaAdDisplayPlaceConfig? after_game_over { get; set; }
    public string? stage_periods { get; set; }
}

public sealed record TolvaAdDisplayPlaceConfig(
    bool enable,
    TolvaAdDisplayPlaceConfig.EffectRequirementConfig? effect_requirement,
    string? display_order)
{
    public sealed record EffectRequirementConfig(int day, int level);
}
