using TolvaKestIAP;

namespace TolvaClient;

/// <summary>The products to register with the store.</summary>
public sealed class TolvaIAPConfig
{
    public List<TolvaIAPInfo>? iap_list { get; set; }

    public List<TolvaKestIAPConfigModel> iap_product_list
    {
        get;
        set => field = value?.FindAll(product => product is not null) ?? [];
    } = [];
}

public sealed class TolvaIAPInfo
{
    public string? product_id { get; set; }
    public string? product_type { get; set; } = "Consumable";
    public string? sku { get; set; }
    public double price { get; set; }
    public string? place { get; set; }
    public int reward_count { get; set; }
}
