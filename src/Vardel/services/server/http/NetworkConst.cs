namespace TolvaKestNetwork;

/// <summary>The limits of the HTTP client.</summary>
public static class NetworkConst
{
    public const byte MaxConnectionPerServer = 6;
    public const int MaxResponseBytes = 16 * 1024 * 1024;

    public static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(15);
    public static readonly TimeSpan ConnectionTimeout = TimeSpan.FromSeconds(10);
}
