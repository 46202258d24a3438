/*
 * Picks a picture by upper bounds tried from the smallest: 100 gets Stake2, 101 gets Stake3, zero
 * or less gets Stake1.
 */
namespace Vantorra.Client.Shop;

/// <summary>Pictures for amounts of chips.</summary>
public static class CoinsUtil
{
    public static Sprite? getCoinsImage(int stake, CoinsAssetData assets) => stake switch
    {
        <= 50 => assets.Stake1,
        <= 100 => assets.Stake2,
        <= 500 => assets.Stake3,
        <= 2500 => assets.Stake4,
        <= 5000 => assets.Stake5,
        <= 10000 => assets.Stake6,
        _ => assets.Stake7,
    };
}
