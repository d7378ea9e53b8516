namespace Vardel;

/// <summary>How often the idle reward falls due, and what it pays.</summary>
public sealed class IdleConfig
{
    public float CDHourTime = 1;
    public int BasicCoins = 1000;
    public int Additional = 50;
}
