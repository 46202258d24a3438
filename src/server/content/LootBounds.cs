using System.Text.Json.Nodes;

namespace Vantorra.Server.Content;

/// <summary>
/// The most of each kind that one real box or one prize can bring: the richest box's slots, each at its best draw,
/// a cue counted as the compensation that it earns when the player has it already, and the best field of each
/// minigame's table and the wheel.
/// </summary>
internal static class LootBounds
{
    private const int CurrencyCategory = 1;
    private const int TicketCategory = 2;
    private const int CueCategory = 3;

    private const int ChipsItem = 1;
    private const int CashItem = 2;
    private const int LuckyCoinItem = 3;
    private const int BronzeItem = 8;
    private const int SilverItem = 9;
    private const int GoldItem = 10;

    /// <summary>The game's own figures for a duplicate when its configuration names none.</summary>
    private const double DefaultPercent = 10;

    private const int ChipsForPricelessCue = 100;

    /// <summary>The compensation's currencies, as the loot configuration numbers them.</summary>
    private const int CashCurrency = 0;

    private const int ChipsCurrency = 1;

    public static Goods Ceiling(JsonObject boxes, JsonObject configuration, JsonObject products, Economy economy)
    {
        Func<string, Goods> duplicate = Compensation(configuration, products);
        IEnumerable<Goods> all =
        [
            .. Rows(boxes["lootCollection"]).Where(box => (bool?)box["bActive"] != false)
                .Select(box => BestOf(box, duplicate)),
            .. new[] { economy.Wheel, economy.LuckyShot.Prizes, economy.NineBallChallenge.Prizes }
                .SelectMany(table => table.Free.Concat(table.Premium)),
        ];
        return all.Aggregate(new Goods { Cues = DroppedCues(boxes, products) }, (most, goods) => new Goods
        {
            Cues = [.. most.Cues.Union(goods.Cues)],
            Chips = Math.Max(most.Chips, goods.Chips),
            Cash = Math.Max(most.Cash, goods.Cash),
            Bronze = Math.Max(most.Bronze, goods.Bronze),
            Silver = Math.Max(most.Silver, goods.Silver),
            Gold = Math.Max(most.Gold, goods.Gold),
            LuckyCoins = Math.Max(most.LuckyCoins, goods.LuckyCoins),
        });
    }

    /// <summary>The most cues that one real box or prize brings: a box draws one item a slot.</summary>
    public static int MostCues(JsonObject boxes, Economy economy) => Rows(boxes["lootCollection"])
        .Where(box => (bool?)box["bActive"] != false)
        .Select(box => Rows(box["items"]).Count(slot => Rows(slot["items"]).Any(item => Number(item, "cat") == CueCategory)))
        .Concat(new[] { economy.Wheel, economy.LuckyShot.Prizes, economy.NineBallChallenge.Prizes }
            .SelectMany(table => table.Free.Concat(table.Premium)).Select(goods => goods.Cues.Length))
        .DefaultIfEmpty(0).Max();

    /// <summary>The shop's cues that an active box may draw, which the boxes name as the shop does.</summary>
    private static long[] DroppedCues(JsonObject boxes, JsonObject products)
    {
        HashSet<string> named =
        [
            .. Rows(boxes["lootCollection"]).Where(box => (bool?)box["bActive"] != false)
                .SelectMany(box => Rows(box["items"])).SelectMany(slot => Rows(slot["items"]))
                .Where(item => Number(item, "cat") == CueCategory).Select(item => (string?)item["name"] ?? ""),
        ];
        return [.. Rows(products["cues"]).Where(cue => named.Contains((string?)cue["displayName"] ?? ""))
            .Select(cue => (long)Number(cue, "itemid")).Where(id => id > 0)];
    }

    private static IEnumerable<JsonObject> Rows(JsonNode? section) => section?.AsArray().OfType<JsonObject>() ?? [];

    private static int Number(JsonObject row, string key) => (int?)row[key] ?? 0;

    /// <summary>Each slot draws one item, so a box brings at most the sum of its slots' best of each kind.</summary>
    private static Goods BestOf(JsonObject box, Func<string, Goods> duplicate)
    {
        var best = new Goods();
        foreach (JsonObject[] slot in Rows(box["items"]).Select(slot => Rows(slot["items"]).ToArray()))
        {
            Goods[] cues =
            [
                .. slot.Where(item => Number(item, "cat") == CueCategory)
                    .Select(item => duplicate((string?)item["name"] ?? "")),
            ];
            int Most(int category, int id, Func<Goods, int>? compensation = null) => Math.Max(
                compensation == null ? 0 : cues.Select(compensation).DefaultIfEmpty(0).Max(), slot
                    .Where(item => Number(item, "cat") == category && Number(item, "id") == id)
                    .Select(MostOf).DefaultIfEmpty(0).Max());

            best = new Goods
            {
                Chips = Amounts.Add(best.Chips, Most(CurrencyCategory, ChipsItem, cue => cue.Chips)),
                Cash = Amounts.Add(best.Cash, Most(CurrencyCategory, CashItem, cue => cue.Cash)),
                LuckyCoins = Amounts.Add(best.LuckyCoins, Most(CurrencyCategory, LuckyCoinItem)),
                Bronze = Amounts.Add(best.Bronze, Most(TicketCategory, BronzeItem)),
                Silver = Amounts.Add(best.Silver, Most(TicketCategory, SilverItem)),
                Gold = Amounts.Add(best.Gold, Most(TicketCategory, GoldItem)),
            };
        }

        return best;
    }

    /// <summary>A bonus item may bring up to its quantity once more, within its bonus limit.</summary>
    private static int MostOf(JsonObject item)
    {
        int quantity = Number(item, "qty");
        int bonus = (bool?)item["bBonus"] == true
            ? Math.Min(quantity, item["bonusLimit"] is JsonObject limit ? Math.Max(1, Number(limit, "max")) : quantity)
            : 0;
        return Amounts.Add(quantity, bonus);
    }

    /// <summary>
    /// By the cue's name: a duplicate pays a share of its price, in the currency of that price or in the one that the
    /// configuration names, within that currency's limits. A name that the shop does not know counts as its dearest
    /// cue.
    /// </summary>
    private static Func<string, Goods> Compensation(JsonObject configuration, JsonObject products)
    {
        JsonObject setting = configuration["DoubleRewardSetting"] as JsonObject ?? [];
        double percent = (double?)setting["PercValueToBeGiven"] ?? DefaultPercent;
        JsonObject[] limits = [.. Rows(setting["BaseLimit"])];
        double[] multipliers = setting["BaseMultiplier"]?.AsArray().Select(node => (double?)node ?? 0).ToArray() ?? [];
        int forced = (int?)setting["OverrideProductCurrency"] ?? -1;

        Dictionary<string, (int Currency, int Price)> prices = Rows(products["cues"])
            .GroupBy(cue => (string?)cue["displayName"] ?? "")
            .ToDictionary(named => named.Key, named => named.Select(cue =>
                (Number(cue, "softPrice"), Number(cue, "hardPrice")) switch
                {
                    ( >= 1, _) and var (soft, _) => (ChipsCurrency, soft),
                    (_, >= 1) and var (_, hard) => (CashCurrency, hard),
                    _ => (ChipsCurrency, 0),
                }).MaxBy(price => price.Item2));

        int Paid(int currency, int price)
        {
            double amount = price > 0 ? Math.Floor(percent / 100 * price) : ChipsForPricelessCue;
            if (forced >= 0)
            {
                (currency, amount) = (forced, Math.Floor(
                    price * multipliers.ElementAtOrDefault(currency) * multipliers.ElementAtOrDefault(forced)
                    * percent / 100));
            }

            amount = Math.Max(1, amount);
            if (limits.ElementAtOrDefault(currency) is { } limit && Number(limit, "min") > 0 && Number(limit, "max") > 0)
            {
                amount = Math.Clamp(amount, Number(limit, "min"), Number(limit, "max"));
            }

            return (int)Math.Min(amount, int.MaxValue);
        }

        Goods Of((int Currency, int Price) price) => (forced >= 0 ? forced : price.Currency) == CashCurrency
            ? new Goods { Cash = Paid(price.Currency, price.Price) }
            : new Goods { Chips = Paid(price.Currency, price.Price) };

        Goods[] all = [.. prices.Values.Select(Of)];
        var dearest = new Goods
        {
            Chips = all.Select(goods => goods.Chips).DefaultIfEmpty(ChipsForPricelessCue).Max(),
            Cash = all.Select(goods => goods.Cash).DefaultIfEmpty(0).Max(),
        };
        return name => prices.TryGetValue(name, out (int Currency, int Price) price) ? Of(price) : dearest;
    }
}
