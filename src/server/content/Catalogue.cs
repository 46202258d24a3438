/*
 * Turns the product file and the running offers into lookups that answer what a bundle costs and
 * gives, and which stats a cue has. The constructor does all the work: it keeps the store prices
 * and offers first, then reads the cue stats, then passes each section through AddSection to Add,
 * which joins a row with its prices and offers. The lookups are not changed after that. Missing
 * values fall back to defaults, but a value of the wrong kind throws and so stops the
 * construction.
 */
using System.Text.Json.Nodes;
using static Vantorra.Server.Content.ContentNodes;

namespace Vantorra.Server.Content;

/// <summary>Something that the shop sells.</summary>
/// <param name="Prices">By currency; real money is in US cents.</param>
/// <param name="Factors">The plain terms, and those of each offer that runs for the product.</param>
internal sealed record Product(
    Goods Goods, Dictionary<short, int> Prices, List<(float Price, float Amount)> Factors, bool IsCue, int Level);

/// <summary>What a cue lends a shot, each stat from 0 to 1.</summary>
internal readonly record struct CueStats(float Power, float Spin);

/// <summary>The server's view of the product file and the running offers: what costs what, and what it gives.</summary>
internal sealed class Catalogue
{
    private const int LuckyCoinType = 2;

    /// <summary>The nine-ball chance packs, which the game has built in. A chance is a lucky coin.</summary>
    private static readonly (long Bundle, string StoreId, int Coins)[] ChancePacks =
    [
        (12111001, "com.quorzen.vt_9bpm_chance1", 1),
        (12111002, "com.quorzen.vt_9bpm_chance3", 3),
    ];

    /// <summary>
    /// Keyed by bundle id, unlike the cue stats, which are keyed by item id.
    /// </summary>
    private readonly Dictionary<long, Product> byBundle = [];
    private readonly Dictionary<long, CueStats> cues = [];
    private readonly JsonNode? storePrices;
    private readonly ILookup<string, (float Price, float Amount)> offers;

    public Catalogue(JsonObject products, JsonObject running)
    {
        // This and the offers must be set before the first product is added, because Add reads
        // both.
        storePrices = products["storePrices"];
        offers = ReadOffers(running).ToLookup(offer => offer.Product, offer => (offer.Price, offer.Amount));
        // Disabled cues are read too, so a cue that is not for sale still has its stats.
        foreach (JsonObject row in Rows(products["cues"]).Where(row => Integer(row, "itemid") > 0))
        {
            cues[Integer(row, "itemid")] = new CueStats(Value<float>(row["power"]) ?? 0, Value<float>(row["spin"]) ?? 0);
        }

        AddSection(products["cues"], row => new Goods { Cues = [Integer(row, "itemid")] }, isCue: true);
        AddSection(products["chips"], row => new Goods { Chips = Integer(row, "given") });
        AddSection(products["cash"], row => new Goods { Cash = Integer(row, "given") });
        AddSection(products["ticket"], TicketGoods);
        AddSection(products["offer"], OfferGoods);
        // These come last, so a pack replaces a row of the product file with the same bundle id.
        foreach ((long bundle, string storeId, int coins) in ChancePacks)
        {
            // The made-up row holds only the identifier, so the pack can have no price but the
            // store's, and its level is 0.
            Add(bundle, new JsonObject { ["identifier"] = storeId }, new Goods { LuckyCoins = coins }, isCue: false);
        }
    }

    public Product? Find(long bundleId) => byBundle.GetValueOrDefault(bundleId);

    public bool IsCue(long productId) => cues.ContainsKey(productId);

    public CueStats? StatsOf(long cueId) => cues.TryGetValue(cueId, out CueStats stats) ? stats : null;

    /// <summary>
    /// A missing factor counts as 1, which changes nothing; the experiment's rows can alter only
    /// the amount.
    /// </summary>
    private static IEnumerable<(string Product, float Price, float Amount)> ReadOffers(JsonObject running) =>
        Rows(running["offers"])
            .Select(row =>
                (Text(row["product"]) ?? "", Value<float>(row["priceFactor"]) ?? 1, Value<float>(row["countFactor"]) ?? 1))
            .Concat(Rows(Field(running["experiment"], "payload"))
                .Select(row => (Text(row["pk"]) ?? "", 1f, Value<float>(row["amountFactor"]) ?? 1)));

    /// <summary>
    /// The type is checked before the tier, so a lucky coin row gives coins whatever its tier. Any
    /// tier but gold and silver gives bronze.
    /// </summary>
    private static Goods TicketGoods(JsonObject row) => (Integer(row, "type"), Integer(row, "tier")) switch
    {
        (LuckyCoinType, _) => new Goods { LuckyCoins = Integer(row, "value") },
        (_, LegendaryTournamentConfiguration.nLEGENDARY_TOURNAMENT_GOLD_TIER_ID) =>
            new Goods { Gold = Integer(row, "value") },
        (_, LegendaryTournamentConfiguration.nLEGENDARY_TOURNAMENT_SILVER_TIER_ID) =>
            new Goods { Silver = Integer(row, "value") },
        _ => new Goods { Bronze = Integer(row, "value") },
    };

    /// <summary>
    /// The box is the row's own item id; lootBoxGiven only has to be present.
    /// </summary>
    private static Goods OfferGoods(JsonObject row) => new()
    {
        Chips = Integer(row, "chipGiven"),
        Cash = Integer(row, "cashGiven"),
        Bronze = Integer(row, "bronzeTicketGiven"),
        Silver = Integer(row, "silverTicketGiven"),
        Gold = Integer(row, "goldTicketGiven"),
        Cues = Integer(row, "cueGiven") > 0 ? [Integer(row, "cueGiven")] : [],
        Box = row["lootBoxGiven"] != null ? Integer(row, "itemid") : 0,
    };

    /// <summary>
    /// A row without "enabled" is left out, while one without "videoProduct" is kept.
    /// </summary>
    private void AddSection(JsonNode? section, Func<JsonObject, Goods> goods, bool isCue = false)
    {
        // Packs for watching a video are awarded, not bought.
        foreach (JsonObject row in Rows(section)
            .Where(row => Value<bool>(row["enabled"]) == true && Value<bool>(row["videoProduct"]) != true))
        {
            Add(Integer(row, "bundleid"), row, goods(row), isCue);
        }
    }

    private void Add(long bundleId, JsonObject row, Goods goods, bool isCue)
    {
        string identifier = Text(row["identifier"]) ?? Text(row["iapIdentifier"]) ?? "";
        (short Currency, int Price)[] prices =
        [
            (nCURRENCY_COINS, Integer(row, "softPrice")),
            (nCURRENCY_NOTES, Integer(row, "hardPrice")),
            (nCURRENCY_REAL, Value<int>(Field(storePrices, identifier)) ?? 0),
        ];
        // Prices of 0 or less are dropped, so a currency missing here cannot buy the product.
        // Offers stay separate: one at half price and one with double amount give (1, 1), (0.5,
        // 1), (1, 2).
        byBundle[bundleId] = new Product(
            goods, prices.Where(entry => entry.Price > 0).ToDictionary(), [(1, 1), .. offers[identifier]], isCue,
            Integer(row, "unlockAt"));
    }
}
