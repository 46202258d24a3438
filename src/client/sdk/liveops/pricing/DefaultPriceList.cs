namespace Vantorra.Client.Sdk.LiveOps.Prices;

/// <summary>Where the price lists that come with the app lie.</summary>
internal static class DefaultPriceList
{
    public const string Folder = "QuorzenData/pricing_tool_data/";

    /// <summary>Empty for a platform that has none.</summary>
    public static string NameFor(Plateform platform) => platform switch
    {
        Plateform.Android => "pricing_data_android",
        Plateform.IOS => "pricing_data_ios",
        Plateform.Amazon => "pricing_data_amazon",
        Plateform.TVOS_IOS => "pricing_data_tvos",
        Plateform.TIZEN => "pricing_data_tizen",
        _ => "",
    };
}
