/*
 * Builds the catalogue from JSON text, one section at a time, and then adds products that are
 * fixed in code. Add puts a product both in the list for its kind and in the map by bundle id. The
 * parsed JSON stays in m_cProducts, because updateItems goes back to the rows when a promotion
 * ends.
 */
using System.Text.Json;

namespace Vantorra.Client.Shop;

public sealed partial class ProductProvider
{
    /// <summary>
    /// Values of "type" in a "ticket" row; any other value yields an entry product alone.
    /// </summary>
    const int TicketRow = 1;
    const int LuckyCoinRow = 2;

    void Read(string text)
    {
        m_cProducts = JsonElement.Parse(text);
        // Unlike the other sections, cues are not filtered, so a disabled cue still has stats and
        // a map entry, and carries its enabled flag.
        Section("cues").ForEach(ReadCue);
        Section("chips").FindAll(row => row.IsEnabled).ForEach(ReadChipPack);
        Section("cash").FindAll(row => row.IsEnabled).ForEach(ReadCashPack);
        Section("ticket").FindAll(row => row.IsEnabled).ForEach(ReadEntryCurrency);
        Section("offer").FindAll(row => row.IsEnabled).ForEach(ReadOffer);
        AddBuiltInProducts();
    }

    /// <summary>
    /// GetProperty throws if the section is missing, so the text needs all five sections that Read
    /// asks for, even if some are empty arrays.
    /// </summary>
    List<ProductRow> Section(string name) =>
        [.. m_cProducts.GetProperty(name).EnumerateArray().Select(row => new ProductRow(row))];

    void Add<T>(List<T> list, T product) where T : Product_i
    {
        list.Add(product);
        // Adding a key twice throws, so bundle ids have to differ across all kinds of product, not
        // just within one list.
        m_cProductMap.Add(product.bundleId, product);
    }

    void ReadCue(ProductRow row)
    {
        // "Novice" becomes Hobbyist, and a category that is not named here falls to Basic.
        var category = row.Text("category") switch
        {
            "Novice" => CueCategory.Hobbyist,
            "Professional" => CueCategory.Professional,
            "Legendary" => CueCategory.Legendary,
            _ => CueCategory.Basic,
        };
        Add(m_cCueList, new CueProduct(row.Id, row.BundleId, row.Name, row.ResourcePath, category, row.Int("softPrice"),
            row.Price("hardPrice"), row.Int("unlockAt"), row.Order, row.Discount, row.Identifier, row.IsEnabled, null));
        // Stats are filed under the row's id, whereas the product map uses the bundle id.
        cueStats.Add(
            row.Id, new CueStats(row.Number("power"), row.Number("spin"), row.Number("accuracy"), 1, category));
    }

    void ReadChipPack(ProductRow row) =>
        Add(m_cSoftCurrencyPackList, new SoftCurrencyPack(row.Id, row.BundleId, row.Name, row.DiscountLabel,
            row.ResourcePath, row.ChipPackPrice, row.IsVideo, row.Order, row.Discount, row.Identifier, null));

    void ReadCashPack(ProductRow row)
    {
        // A video pack is left out once its rewarded videos are capped. The manager is tested
        // before the cap is asked for, so without a manager the pack stays; a rehearsal skips the
        // check altogether.
        if (!isRehearsal && row.IsVideo && GameEnvironment.getIronSourceManager() is not null
            && IronSourceImplementation.isRewardedVideoCashStoreCapped())
        {
            return;
        }

        Add(m_cHardCurrencyPackList, new HardCurrencyPack(row.Text("iapIdentifier"), row.DiscountLabel,
            row.ResourcePath, row.Int("given"), null, row.BundleId, row.IsVideo, row.Order, row.Discount));
    }

    void ReadEntryCurrency(ProductRow row)
    {
        if (!row.Has("type") && !isRehearsal)
        {
            Log.Error("Ticket element missing type definition");
        }

        // A row without "type" is read as a ticket, after the error is logged outside a rehearsal.
        int type = row.Has("type") ? row.Int("type") : TicketRow;
        int price = row.Price("softPrice");
        int amount = row.Int("value");
        if (type == TicketRow)
        {
            Add(m_cConsumableProduct, new TicketProduct(row.Id, row.BundleId, row.Name, row.DiscountLabel,
                row.ResourcePath, price, Prices.None, row.Order, row.Discount, row.Identifier, amount, null));
        }
        else if (type == LuckyCoinRow)
        {
            Add(m_cLuckyCoinProduct, new LuckyCoinProduct(row.Id, row.BundleId, row.Name, row.ResourcePath,
                row.Identifier, price, amount, videoProduct: false, row.Order, row.Discount, row.DiscountLabel, null));
        }

        // Does not go through Add, since the ticket or lucky-coin product above already holds this
        // bundle id in the map. A row of type 2, for example, gives a LuckyCoinProduct in its list
        // and the map, and an entry product in its list alone.
        m_cEntryCurrencyProduct.Add(new EntryCurrencyProduct(row.Id, row.BundleId, row.Name, row.ResourcePath,
            row.Identifier, price, amount, row.Order, row.Discount, row.DiscountLabel, PRODUCTS.TICKETS, null));
    }

    void ReadOffer(ProductRow row)
    {
        if (!isRehearsal)
        {
            Log.Debug("adding " + row.Name);
        }

        string storeId = row.Text("iapIdentifier");
        // cueGiven is -1 if the row lacks it, which keeps a missing member apart from a given 0.
        Add(m_cOfferProduct, new OfferProduct(row.Id, row.BundleId, row.Name, row.ResourcePath, storeId)
        {
            normalDiscountLabel = row.DiscountLabel,
            order = row.Order,
            discount = row.Discount,
            softCurrencyPrice = row.OptionalPrice("softPrice"),
            hardCurrencyPrice = row.OptionalPrice("hardPrice"),
            cue = row.Int("cuesGiven"),
            cueGiven = row.Has("cueGiven") ? row.Int("cueGiven") : -1,
            cash = row.Int("cashGiven"),
            chip = row.Int("chipGiven"),
            bronze = row.Int("bronzeTicketGiven"),
            silver = row.Int("silverTicketGiven"),
            gold = row.Int("goldTicketGiven"),
            lootID = row.OptionalName<LootBox.eLoot>("lootBoxGiven"),
            lootRarity = row.OptionalName<LootBox.eLootRarity>("lootBoxRarity"),
        });
    }

    void AddBuiltInProducts()
    {
        // These ids are also map keys, so a row in the text with the same bundle id would make the
        // add throw.
        AddPrizeBox(10011008, "Hot Cactus Lootbox", LootBox.eLoot.IDBL_LS_PREMIUM_EASY_1);
        AddPrizeBox(10011009, "The Golden Cue Lootbox", LootBox.eLoot.IDBL_LS_PREMIUM_EASY_2);
        AddPrizeBox(10011010, "Black Note Corner Lootbox", LootBox.eLoot.IDBL_LS_PREMIUM_EASY_3);
        // The free box replaces the default prices of 1000 and -1 with zeros, and has order 0
        // where the other boxes have 1.
        AddPrizeBox(10011011, "FREE", LootBox.eLoot.IDLB_FT_1, order: 0, softPrice: 0, hardPrice: 0);
        AddNineBallChances(12111001, "One Game", "com.quorzen.vt_9bpm_chance1", 1);
        AddNineBallChances(12111002, "Three Games", "com.quorzen.vt_9bpm_chance3", 3);
    }

    /// <summary>Rewards name these boxes by bundle id; the offers page does not list them.</summary>
    void AddPrizeBox(int id, string name, LootBox.eLoot box, int order = 1, int softPrice = 1000, int hardPrice = -1) =>
        m_cProductMap.Add(id, new OfferProduct(id, id, name, "offers/LootBoxCommon", "com.quorzen.vt_loot_common")
        {
            order = order,
            softCurrencyPrice = softPrice,
            hardCurrencyPrice = hardPrice,
            cueGiven = 0,
            lootID = box,
            lootRarity = LootBox.eLootRarity.Common,
        });

    /// <summary>
    /// One number serves as both id and bundle id. Unlike the prize boxes, these products go
    /// through Add, so they are in a list as well as in the map.
    /// </summary>
    void AddNineBallChances(int id, string name, string storeId, int amount) =>
        Add(m_cNineBallTokenProduct,
            new NineBallTokenProduct(id, id, name, "", storeId, Prices.None, amount, false, order: 1, "", "", null));
}
