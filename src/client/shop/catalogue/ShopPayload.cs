namespace Vantorra.Client.Shop;

/// <summary>A link into the cue shop, left in <see cref="GlobalPayload"/> for the shop to follow.</summary>
public class ShopPayload
{
    /// <summary>The display name of the cue to show.</summary>
    public string cueName = "";
}
