/*
 * Resolves a cue's server id through the product provider, tells whether it is owned, and builds
 * the currency item given in its place. The ownership checks all end in FindCue, and the
 * adjustment by id hands the product found there to the overload that sets the amount. No result
 * is kept between calls, so a change of ownership shows at the next one.
 */
using Currency = Vantorra.Client.Loot.DuplicateRewardSetting.Currency;

namespace Vantorra.Client.Loot;

// A cue that the player already owns is paid as a share of its price.
public sealed partial class LootManager
{
    const int ChipsForPricelessCue = 100;
    const int CompensationWeight = 100;

    public static CueProduct? FindCue(long cueId) =>
        GameEnvironment.getProductProvider()?.getCues().Find(cue => cue.id == cueId);

    /// <summary>The id by which the server knows a usable item, or -1.</summary>
    public static long GetItemID(LootItem item) => item.IsValid ? LootItem.ServerIdOf(item.id) : -1;

    public static bool IsCueOwned(long a_nCueID) => IsCueOwned(a_nCueID, out _);

    /// <summary>
    /// The product is handed out even when the cue is not owned, so callers must go by the result,
    /// not by a non-null product.
    /// </summary>
    public static bool IsCueOwned(long a_nCueID, out CueProduct? product) =>
        (product = FindCue(a_nCueID)) is { isOwned: true };

    public static bool IsCueOwned(LootItem item, out long cueId)
    {
        cueId = item.Copied().IsCue ? GetItemID(item) : -1;
        return IsCueOwned(cueId);
    }

    /// <summary>The currency that replaces an owned cue; the empty item for one that is not owned.</summary>
    public static LootItem GetAdjustedItem(long a_nCueID) =>
        IsCueOwned(a_nCueID, out CueProduct? product) ? GetAdjustedItem(product) : default;

    /// <summary>
    /// Ownership is not checked here; a caller with a product in hand must have done so.
    /// </summary>
    public static LootItem GetAdjustedItem(CueProduct? product)
    {
        if (product is null)
        {
            return default;
        }

        DuplicateRewardSetting setting = Configuration.DoubleRewardSetting;
        float percent = setting.IsValid ? setting.PercValueToBeGiven : DuplicateRewardSetting.DefaultPercent;
        // The chip price wins when both prices are usable.
        var (currency, price) = Prices.IsUsable(product.softCurrencyPrice) ? (Currency.Chips, product.softCurrencyPrice)
            : Prices.IsUsable(product.hardCurrencyPrice) ? (Currency.Cash, product.hardCurrencyPrice)
            : (Currency.Chips, 0);

        // With a forced currency, a cue without a price skips the flat chip amount: its 0 goes
        // through the conversion.
        if (setting is { IsValid: true, OverrideProductCurrency: not Currency.None and var forced })
        {
            return Compensation(forced, (int)(setting.ConvertTo(forced, currency, price) * percent / 100));
        }

        // The cast drops fractions: 50 percent of 25 gives 12. The flat amount is not scaled by
        // the percentage.
        return Compensation(currency, price > 0 ? (int)(percent / 100 * price) : ChipsForPricelessCue);

        // An amount cut to 0 is raised to 1 first, then the setting's clamp has the last word.
        LootItem Compensation(Currency paidIn, int amount) => new()
        {
            cat = LootItem.eLootItemCategory.Currency,
            id = paidIn == Currency.Cash
                ? LootItem.eLootItem.currency_cash_100002
                : LootItem.eLootItem.currency_chips_1004,
            name = $"{paidIn}",
            qty = (long)setting.ClampCurrencyValue(paidIn, Math.Max(1, amount)),
            weight = CompensationWeight,
        };
    }
}
