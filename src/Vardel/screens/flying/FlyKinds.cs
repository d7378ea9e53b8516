namespace Vardel;

/// <summary>What flies; each kind has a template of its own.</summary>
public enum FlyItemType
{
    Coin,
    Life,
    InstantHarvest,
    GoldenGlove,
    MapDefaultProp,
}

/// <summary>Why hearts fly.</summary>
public enum FlyLifeFrom
{
    /// <summary>The hearts left over from a won level become score.</summary>
    LevelAccountLife,

    /// <summary>A heart is gained in play.</summary>
    GameAddLife,
}

/// <summary>Where flying coins were earned.</summary>
public enum FlyCoinFrom
{
    ShopCoin,
    GoalCoin,
    ChallengeCoin,
    MapRewardCoin,
    GameLevelAccount,
    TurntableCoin,
}
