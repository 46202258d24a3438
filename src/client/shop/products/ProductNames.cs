namespace Vantorra.Client.Shop;

/// <summary>Products' names in the player's language.</summary>
public static class ProductNames
{
    /// <summary>
    /// The text of the key "PRODUCT_" plus the English name in capitals, with underscores for blanks.
    /// </summary>
    public static string LocalizedName(this Product_i product)
    {
        string name = product is HardCurrencyPack pack ? pack.displayName : product.displayName;
        return VTLocalization.getLocalizedString("PRODUCT_" + name.ToUpperInvariant().Replace(' ', '_'), name);
    }
}
