namespace TolvaKestNetwork;

/// <summary>The server's base addresses, without a trailing slash, and the name this client gives it.</summary>
public readonly record struct TolvaAPIBaseInfo(
    string? tolva_domain_development,
    string? tolva_domain_production,
    string? tolva_client_name);

/// <summary>Holds the <see cref="TolvaAPIBaseInfo"/> that every request reads.</summary>
public static class TolvaAPIBaseHelper
{
    public static string? tolva_domain_development => Current.Info.tolva_domain_development;

    public static string? tolva_domain_production => Current.Info.tolva_domain_production;

    public static string? tolva_client_name => Current.Info.tolva_client_name;

    private static Holder Current => App.Current.Single<Holder>();

    public static void ConfigAPIBaseInfo(TolvaAPIBaseInfo info) => Current.Info = info;

    private sealed class Holder
    {
        public TolvaAPIBaseInfo Info { get; set; }
    }
}
