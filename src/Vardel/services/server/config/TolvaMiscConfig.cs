namespace TolvaClient;

/// <summary>Prices, event sampling and the pacing of adverts.</summary>
public sealed class TolvaMiscConfig
{
    private static readonly int[] DefaultUndoCosts = [200, 400];
    private static readonly int[] DefaultLifeCosts = [300];
    private static readonly int[] DefaultFreeBallCosts = [300];

    public int event_open_level { get; set; }
    public int free_stars { get; set; }
    public int save_life_times { get; set; } = 2;
    public string? feedback_email { get; set; }
    public int ad_sdk_event_percentage { get; set; }

    /// <summary>Behaviour events are sent by players whose event group, 0 to 99, is below this.</summary>
    public int qel_behavior_weight { get; set; } = 100;
    public List<string>? DEBUG_USER_ID { get; set; }
    public int chalk_prop_cost { get; set; } = 400;
    public int goldenGlove_prop_cost { get; set; } = 400;

    /// <summary>The price of the first, second and further undo in a level. No price list is ever empty.</summary>
    public IReadOnlyList<int> undo_prop_cost_array
    {
        get;
        set => field = value is { Count: > 0 } ? value : DefaultUndoCosts;
    } = DefaultUndoCosts;

    public IReadOnlyList<int> life_prop_cost_array
    {
        get;
        set => field = value is { Count: > 0 } ? value : DefaultLifeCosts;
    } = DefaultLifeCosts;

    public IReadOnlyList<int> free_ball_prop_cost_array
    {
        get;
        set => field = value is { Count: > 0 } ? value : DefaultFreeBallCosts;
    } = DefaultFreeBallCosts;

    /// <summary>Interstitials are allowed once this level has been passed.</summary>
    public int interstitial_ads_unlock_level { get; set; } = 5;

    /// <summary>The least time between two interstitials, in seconds.</summary>
    public int interstitial_protect_time { get; set; } = 60;
}
