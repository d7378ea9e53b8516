using System.Text.Json.Serialization;

namespace TolvaKestIAP;

[JsonConverter(typeof(JsonStringEnumConverter<ProductType>))]
public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}

/// <summary>A product that the game asks the store for.</summary>
public sealed record StoreItem(string ProductId, ProductType ProductType);

/// <summary>A product as the store sells it, in the player's language and currency.</summary>
public sealed record StoreProduct(string Id, ProductType Type)
{
    public string StoreSpecificId { get; init; } = Id;
    public bool Enabled { get; init; } = true;
    public bool AvailableToPurchase { get; init; } = true;
    public string Title { get; init; } = "";
    public string Description { get; init; } = "";
    public string IsoCurrencyCode { get; init; } = "";
    public decimal Price { get; init; }
    public string PriceText { get; init; } = "";

    /// <summary>The proof of purchase, on a delivered product.</summary>
    public string Receipt { get; init; } = "";
}
