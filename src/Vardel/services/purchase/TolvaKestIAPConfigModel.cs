namespace TolvaKestIAP;

/// <summary>A product of the remote configuration.</summary>
/// <param name="ProductID">The store's id of the product.</param>
/// <param name="SKU">The game's own name for it.</param>
public sealed record TolvaKestIAPConfigModel(string? ProductID, string? SKU, ProductType IAPType);
