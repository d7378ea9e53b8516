using System.Globalization;

namespace TolvaKestIAP;

/// <summary>A product's price as it is shown.</summary>
public static class ProductPriceExtension
{
    public static string? GetCurrencySymbol(this StoreProduct product) => CultureInfo
        .GetCultures(CultureTypes.SpecificCultures)
        .Where(culture => culture.Name.Length > 0)
        .Select(RegionOf)
        .FirstOrDefault(region => product.IsoCurrencyCode.Length > 0
            && product.IsoCurrencyCode.Equals(region?.ISOCurrencySymbol, StringComparison.OrdinalIgnoreCase))
        ?.CurrencySymbol;

    public static string GetCurrencyPrice(this StoreProduct product) =>
        product.GetCurrencySymbol() is { Length: > 0 } symbol
            ? symbol + product.Price.ToString(CultureInfo.CurrentCulture)
            : product.PriceText;

    private static RegionInfo? RegionOf(CultureInfo culture)
    {
        try
        {
            return new RegionInfo(culture.Name);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
