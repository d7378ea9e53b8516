namespace TolvaClient;

/// <summary>The coin packs, whose worth grows with the player's level.</summary>
public sealed class TolvaBonusConfig
{
    public LikeBonusConfig? like_bonus { get; set; }

    /// <summary>Whether the shop stays with the first packs it ever saw.</summary>
    public bool use_cache_iap { get; set; }
    public List<CoinIAP>? buy_coins { get; set => field = value?.FindAll(pack => pack is not null); }
    public List<CoinIapLevelRange?>? coin_iap_level_range { get; set; }

    /// <summary>Which entry of <see cref="CoinIAP.reward_coins"/> applies at a level.</summary>
    public int GetCoinIapIndex(int levelId) =>
        Math.Max(0, coin_iap_level_range?.FindIndex(range => range?.min <= levelId && levelId <= range.max) ?? 0);
}

/// <summary>A coin pack of the shop.</summary>
public sealed class CoinIAP
{
    /// <summary>The pack's look.</summary>
    public int type { get; set; }
    public string? product_id { get; set; }

    /// <summary>The coins granted, by level range. The server may send fewer entries than ranges.</summary>
    public int[] reward_coins { get; set => field = value ?? []; } = [];

    /// <summary>In US dollars.</summary>
    public double price { get; set; }
    public string? extra_percent { get; set; }
}

/// <summary>Level ids, both ends included.</summary>
public sealed record CoinIapLevelRange(int min = 1, int max = int.MaxValue);

public sealed record LikeBonusConfig(
    bool enable,
    int reward,
    LikeBonusConfig.EffectRequirementConfig? effect_requirement,
    string? title,
    string? message)
{
    public sealed record EffectRequirementConfig(int level);
}
