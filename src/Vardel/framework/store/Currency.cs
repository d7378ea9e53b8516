namespace Vardel;

/// <summary>What the player can own and spend. The values double as prop ids and as table indices.</summary>
public enum Currency
{
    Coin = 1,
    UndoProp = 2,
    AddLifeProp = 3,
    Chalk = 4,
    GoldenGlove = 5,
    FreeBall = 6,
    Crown = 10001,
    Count = 10002,
}
