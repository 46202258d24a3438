/*
 * Turns changes in what the player owns into analytics records. Purchases and loot boxes arrive
 * through the handlers, are broken down into Gain values and pass one by one through RecordGain to
 * FireEvent_Inventory, which fills a record, lets AddCurrency add the amount and balance, and
 * sends it. CacheSourceFrom is shared by these steps: it must name a source before a box is added
 * or unlocked, or that box is ignored, and a recorded unlocking sets it back to None.
 */
namespace Vantorra.Client.Analytics;

public sealed partial class QZ_Analytics
{
    /// <summary>Records one change of what the player owns. An empty balance is looked up.</summary>
    public void FireEvent_Inventory(eSourceFromType from, eMiscType trans_type, eMiscType curr, string curr_amt,
        string curr_balance = "", string more_details = "", string param_2 = "", string param_3 = "",
        string param_4 = "", string param_5 = "", string param_6 = "", string oppn_trophies = "")
    {
        // The test reads the cached source, not the from argument, so while a minigame prize is
        // being recorded its end rack takes the place of more_details in param_1. Without a
        // tracker, more_details is used after all.
        var minigame =
            CacheSourceFrom == eSourceFromType.Nine_Ball_Mini ? PhysicsTestScript.MiniGameStatsTracker : null;
        var record = NewRecord(curr == eMiscType.Lootbox ? LootBoxEvent : InventoryEvent, from);
        record.param_1 = minigame?.getEndRack().ToString() ?? more_details;
        record.param_2 = param_2;
        record.param_3 = param_3;
        record.param_4 = param_4;
        record.param_5 = param_5;
        record.param_6 = param_6;
        record.param_7 = from == eSourceFromType.Lucky_Shot ? CurrentCue : "";
        record.param_18 = oppn_trophies;
        // With None, as OnLootBoxAdded passes, the record gets neither a direction in param_14 nor
        // any currency fields.
        if (trans_type != eMiscType.None)
        {
            record.param_14 = $"{trans_type}";
            AddCurrency(record, curr, curr_amt, curr_balance);
        }

        SendQZA(record);
        // A gained cue yields two records, the inventory change first and then Cue_Added. The
        // second takes the cue's name from param_5, so callers must put it there, as RecordGain
        // does.
        if (curr == eMiscType.Cue && trans_type == eMiscType.Source)
        {
            FireEvent_CueAdded(from, param_5);
        }
    }

    public static void FireEvent_CueAdded(eSourceFromType from, string cueName)
    {
        var record = NewRecord(eMiscType.Cue_Added, from);
        record.param_5 = cueName;
        record.param_14 = $"{eMiscType.Source}";
        SendQZA(record);
    }

    public void FireEvent_FTUECueAdded(long cueId)
    {
        // Without an inventory, or with an id that the product list does not hold, nothing is
        // recorded.
        if (GameEnvironment.getInventory() != null && FindCue(cueId) is { } cue)
        {
            RecordGain(eSourceFromType.FTUE, cue.identifier, Gain.Of(cue));
        }
    }

    /// <summary>Records the price of a purchase, then each thing that it gave.</summary>
    public void OnItemBought(long itemId)
    {
        // An unknown id gives null, which matches none of the types below and so ends the method
        // as well. A product type added to GainsOf must also be added to this check, or its
        // purchases are never recorded.
        var product = GameEnvironment.getProductProvider()?.getProductMap().GetValueOrDefault(itemId);
        if (product is not (CueProduct or SoftCurrencyPack or HardCurrencyPack or LuckyCoinProduct or TicketProduct
            or OfferProduct))
        {
            return;
        }

        var (currency, price) = PriceOf(product);
        FireEvent_Inventory(eSourceFromType.Store, eMiscType.Sink, currency, price, more_details: product.identifier);
        foreach (var gain in GainsOf(product))
        {
            RecordGain(eSourceFromType.Store, product.identifier, gain);
        }
    }

    public void OnLootBoxAdded(LootBoxOwned? box)
    {
        // The source is left in place here, because OnLootBoxUnlocked still needs it.
        if (box is { IsValid: true } && CacheSourceFrom != eSourceFromType.None)
        {
            FireEvent_Inventory(CacheSourceFrom, eMiscType.None, eMiscType.Lootbox, "1",
                more_details: $"{box.Info.Rarity}", param_2: $"{box.Info.ID}", param_3: $"{eMiscType.Opened}",
                param_6: CacheSourceFrom == eSourceFromType.Lucky_Shot ? GameEndReason : "");
        }
    }

    public void OnLootBoxUnlocked(int index, LootInfo? info, LootItems? contents)
    {
        // Leaving early keeps the cached source, so a later valid unlocking can still use it.
        if (info is not { IsValid: true } || contents is not { IsValid: true }
            || CacheSourceFrom == eSourceFromType.None)
        {
            return;
        }

        // GainOf gives null for categories that are not recorded and OfType drops those, so only
        // positive quantities of currency, tickets and cues are left.
        foreach (var gain in contents.items.Where(item => item.qty > 0).Select(GainOf).OfType<Gain>())
        {
            RecordGain(eSourceFromType.Lootbox, $"{info.Rarity}", gain, boxName: $"{info.ID}");
        }

        // Cleared only after the loop, since FireEvent_Inventory reads the source again for each
        // gain.
        CacheSourceFrom = eSourceFromType.None;
    }

    /// <summary>
    /// The first usable price wins, hard before soft: a product with usable prices of 50 hard and
    /// 900 soft is recorded as Cash "50". With neither, it counts as bought with real money.
    /// </summary>
    static (eMiscType Currency, string Amount) PriceOf(Product_i product) => product switch
    {
        HardProduct_i hard when Prices.IsUsable(hard.hardCurrencyPrice) =>
            (eMiscType.Cash, $"{hard.hardCurrencyPrice}"),
        SoftProduct_i soft when Prices.IsUsable(soft.softCurrencyPrice) =>
            (eMiscType.Chips, $"{soft.softCurrencyPrice}"),
        _ => (eMiscType.IAP, StorePrice(product)),
    };

    /// <summary>
    /// Joins currency code and price, as in "USD|4.99". The text is empty if the product is not
    /// sold through the store, or if the purchaser or its metadata is missing.
    /// </summary>
    static string StorePrice(Product_i product) =>
        product is IAPProduct_i sold && GameEnvironment.getIAPPurchaser()?.GetProductMetadata(sold) is { } store
            ? $"{store.isoCurrencyCode}|{store.localizedPrice}"
            : "";

    /// <summary>
    /// Only an offer is filtered for positive amounts, because PartsOf lists its parts whether or
    /// not the offer contains them.
    /// </summary>
    static IEnumerable<Gain> GainsOf(Product_i product) => product switch
    {
        CueProduct cue => [Gain.Of(cue)],
        SoftCurrencyPack pack => [Gain.Currency(eMiscType.Chips, pack.softCurrencyGiven)],
        HardCurrencyPack pack => [Gain.Currency(eMiscType.Cash, pack.hardCurrencyGiven)],
        LuckyCoinProduct pack => [Gain.Currency(eMiscType.LuckyCoin, pack.amount)],
        TicketProduct pack => [Gain.Tickets(TierNamedIn(pack.displayName), pack.amount)],
        OfferProduct offer => PartsOf(offer).OfType<Gain>().Where(part => part.Amount > 0),
        _ => [],
    };

    /// <summary>
    /// An offer with 5 cash, 2 bronze and nothing else gives a null cue, Cash 5, Chips 0, Bronze 2,
    /// Silver 0 and Gold 0, of which GainsOf keeps Cash 5 and Bronze 2.
    /// </summary>
    static Gain?[] PartsOf(OfferProduct offer) =>
    [
        offer.cue > 0 && FindCue(offer.cueGiven) is { } cue ? Gain.Of(cue) : null,
        Gain.Currency(eMiscType.Cash, offer.cash),
        Gain.Currency(eMiscType.Chips, offer.chip),
        Gain.Tickets(eMiscType.Bronze, offer.bronze),
        Gain.Tickets(eMiscType.Silver, offer.silver),
        Gain.Tickets(eMiscType.Gold, offer.gold),
    ];

    /// <summary>
    /// Tiers are tried from Bronze to Gold, ignoring case, and the first one found wins: "Gold
    /// Pack" gives Gold, while a name without a tier gives Bronze.
    /// </summary>
    static eMiscType TierNamedIn(string name) =>
        new[] { eMiscType.Bronze, eMiscType.Silver, eMiscType.Gold }
            .FirstOrDefault(tier => name.Contains($"{tier}", StringComparison.OrdinalIgnoreCase), eMiscType.Bronze);

    /// <summary>
    /// The second part of the id selects the kind: "currency_chips_3" gives Chips. If that part is
    /// missing or unknown, kind keeps the enum's zero value; a cue does not depend on it.
    /// </summary>
    static Gain? GainOf(LootItem item)
    {
        // An item's name reads "category_kind_id".
        Enum.TryParse($"{item.id}".Split('_').ElementAtOrDefault(1), ignoreCase: true, out eMiscType kind);
        return item.cat switch
        {
            LootItem.eLootItemCategory.Currency => Gain.Currency(kind, item.qty),
            LootItem.eLootItemCategory.Ticket => Gain.Tickets(kind, item.qty),
            LootItem.eLootItemCategory.Cue => new Gain(eMiscType.Cue, item.qty, eMiscType.Cue, item.name),
            _ => null,
        };
    }

    /// <summary>
    /// Passes no balance, so AddCurrency looks up the current one.
    /// </summary>
    void RecordGain(eSourceFromType from, string details, Gain gain, string boxName = "") =>
        FireEvent_Inventory(from, eMiscType.Source, gain.Kind, $"{gain.Amount}", more_details: details,
            param_2: boxName, param_4: $"{gain.Group}", param_5: gain.Name);

    static void AddCurrency(QZAEvent record, eMiscType kind, string amount, string balance)
    {
        // The range follows the declaration order of eMiscType. Each member inside it needs a
        // namesake in eCurrencyType, since Enum.Parse throws for an unknown name.
        if (kind is eMiscType.Cue or >= eMiscType.Bronze and <= eMiscType.IAP)
        {
            // What is sent is the position in eCurrencyType, such as 1 for Chips, 6 for Bronze and
            // 17 for Cue, so inserting a member there changes the meaning of later numbers.
            record.currencyName = $"{(int)Enum.Parse<eCurrencyType>($"{kind}")}";
            record.currencyValue = amount;
            // A real-money payment has no balance to look up, so its text stays as the caller gave
            // it.
            record.accountBalance = balance != "" || kind == eMiscType.IAP ? balance : $"{GetBalance(kind)}";
        }
    }

    /// <summary>Something that the player received.</summary>
    sealed record Gain(eMiscType Kind, long Amount, eMiscType Group, string Name)
    {
        public static Gain Of(CueProduct cue) => new(eMiscType.Cue, 1, eMiscType.Cue, cue.displayName);

        /// <summary>
        /// 500 chips become Kind Chips, Amount 500, Group Currency and Name "Chips"; a cue instead
        /// carries its display name.
        /// </summary>
        public static Gain Currency(eMiscType kind, long amount) => new(kind, amount, eMiscType.Currency, $"{kind}");

        public static Gain Tickets(eMiscType tier, long amount) => new(tier, amount, eMiscType.Ticket, $"{tier}");
    }
}
