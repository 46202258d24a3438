using System.Text.Json.Nodes;
using static Vantorra.Server.Content.ContentNodes;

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
    private const int FirstCueItem = 16;
    private const int LastCueItem = 48;

    /// <summary>The game's own figures for a duplicate when its configuration names none.</summary>
    private const double DefaultPercent = 10;

    private const int ChipsForPricelessCue = 100;

    /// <summary>The compensation's currencies, as the loot configuration numbers them.</summary>
    private const int CashCurrency = 0;

    private const int ChipsCurrency = 1;

    /// <summary>The currencies of skipping the free box's wait, as the loot configuration numbers them.</summary>
    private const int SkipByVideo = 1;

    private const int SkipByChips = 2;
    private const int SkipByCash = 3;

    /// <summary>The box kinds' names, in the order of their ids, as the offers name them.</summary>
    private static readonly string[] BoxNames =
    [
        .. "None IDLB_FT_1 IDLB_RV_1 IDLB_SHOP_C IDLB_SHOP_R IDLB_SHOP_E IDLB_SHOP_L IDLB_LEVELUP".Split(' '),
        .. Enumerable.Range(1, 12).Select(venue => $"IDLB_UNLOCK_L{venue}"), "IDBL_MATCH",
        .. from cup in new[] { "TB", "TS", "TG" } from place in new[] { "1st", "2nd", "3rd" } select $"IDBL_{cup}_{place}",
        .. from kind in new[] { "FREE", "PREMIUM" } from level in new[] { "EASY", "MED", "HARD" }
           from number in new[] { 1, 2, 3 } select $"IDBL_LS_{kind}_{level}_{number}",
    ];

    private static readonly string[] Rarities = ["None", "Common", "Rare", "Epic", "Legendary"];

    /// <summary>The prize boxes that the game knows by itself, which the prize tables name by product id.</summary>
    private static readonly (long Product, BoxKind Box)[] BuiltInPrizeBoxes =
    [
        (10011008, new BoxKind(39, 1)), (10011009, new BoxKind(40, 1)), (10011010, new BoxKind(41, 1)),
        (10011011, new BoxKind(1, 1)),
    ];

    public static Goods Ceiling(JsonObject boxes, JsonObject configuration, JsonObject products, Economy economy)
    {
        Func<string, Goods> duplicate = Compensation(configuration, products);
        IEnumerable<Goods> all =
        [
            .. ActiveBoxes(boxes).Select(box => BestOf(box, duplicate)),
            .. new[] { economy.Wheel, economy.LuckyShot.Prizes, economy.NineBallChallenge.Prizes }
                .SelectMany(table => table.Free.Concat(table.Premium)),
        ];
        return all.Aggregate(new Goods { Cues = DroppedCues(ActiveBoxes(boxes), products) }, (most, goods) => new Goods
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
    public static int MostCues(JsonObject boxes, Economy economy) => ActiveBoxes(boxes).Select(CueSlots)
        .Concat(new[] { economy.Wheel, economy.LuckyShot.Prizes, economy.NineBallChallenge.Prizes }
            .SelectMany(table => table.Free.Concat(table.Premium)).Select(goods => goods.Cues.Length))
        .DefaultIfEmpty(0).Max();

    /// <summary>The shop's cues that the boxes may draw, which the boxes name as the shop does.</summary>
    private static long[] DroppedCues(IEnumerable<JsonObject> boxes, JsonObject products)
    {
        HashSet<string> named =
        [
            .. boxes.SelectMany(box => Rows(box["items"])).SelectMany(slot => Rows(slot["items"]))
                .Where(item => Category(item) == CueCategory).Select(item => Text(item["name"]) ?? ""),
        ];
        return [.. Rows(products["cues"]).Where(cue => named.Contains(Text(cue["displayName"]) ?? ""))
            .Select(cue => (long)Integer(cue, "itemid")).Where(id => id > 0)];
    }

    private static IEnumerable<JsonObject> ActiveBoxes(JsonObject boxes) =>
        Rows(boxes["lootCollection"]).Where(box => Value<bool>(box["bActive"]) != false);

    private static int CueSlots(JsonObject box) =>
        Rows(box["items"]).Count(slot => Rows(slot["items"]).Any(item => Category(item) == CueCategory));

    /// <summary>Each kind of box with its bounds, and the kind of box that each source of boxes gives.</summary>
    public static LootTables Tables(JsonObject boxes, JsonObject configuration, JsonObject products, Economy economy)
    {
        Func<string, Goods> duplicate = Compensation(configuration, products);
        Dictionary<BoxKind, BoxBound> bounds = [];
        foreach (JsonObject box in ActiveBoxes(boxes))
        {
            bounds.TryAdd(new BoxKind(Number(box, "id"), Number(box, "rarity")), new BoxBound(
                BestOf(box, duplicate) with { Cues = DroppedCues([box], products) }, CueSlots(box),
                Draws(box, duplicate, products)));
        }

        Dictionary<long, BoxKind> offers = BuiltInPrizeBoxes.ToDictionary(prize => prize.Product, prize => prize.Box);
        foreach (JsonObject offer in Rows(products["offer"]))
        {
            int id = NameIndex(BoxNames, offer["lootBoxGiven"]);
            int rarity = NameIndex(Rarities, offer["lootBoxRarity"]);
            if (id > 0 && rarity > 0)
            {
                offers[Integer(offer, "itemid")] = new BoxKind(id, rarity);
            }
        }

        BoxKind? Kind(JsonNode? identity) => identity is JsonObject kind
            && bounds.ContainsKey(new BoxKind(Number(kind, "ID"), Number(kind, "Rarity")))
                ? new BoxKind(Number(kind, "ID"), Number(kind, "Rarity"))
                : null;

        BoxKind?[] venues = new BoxKind?[Account.Venues];
        foreach (JsonObject venue in Rows(configuration["LootBoxLocations"]))
        {
            if (Number(venue, "name") is >= 0 and < Account.Venues and var index)
            {
                venues[index] = Kind(venue["defaultLootBox"]);
            }
        }

        JsonObject hourly = configuration["HourlyLootBox"] as JsonObject ?? [];
        BoxKind[] free =
        [
            .. new[] { hourly["defaultLootBox"] }.Concat(Rows(Field(hourly["param"], "ranges")).Select(range => range["lootBox"]))
                .Select(Kind).OfType<BoxKind>().Distinct(),
        ];
        return new LootTables(bounds, offers, venues, free, FreeClock(hourly, economy.Claims.Videos));
    }

    /// <summary>The countdown, less what the day's videos may skip of it, and the prices of skipping the rest.</summary>
    private static FreeBoxClock FreeClock(JsonObject hourly, int videos)
    {
        JsonObject[] skips = [.. Rows(hourly["skipCostList"])];
        (int, int) Price(int currency) => skips.FirstOrDefault(skip => Number(skip, "currency") == currency) is { } skip
            ? (Number(skip, "costMin"), Number(skip, "costMax"))
            : (0, 0);

        // The game's countdown may be longer than a clock can hold, but none is waited out in a century.
        TimeSpan interval = TimeSpan.FromHours(Math.Clamp(Number(hourly, "intervalHrs"), 1, GameContent.MostHours));
        double minutes = (double)videos
            * skips.Where(skip => Number(skip, "currency") == SkipByVideo).Sum(skip => (double)Number(skip, "skipMinute"));
        TimeSpan skipped = TimeSpan.FromMinutes(Math.Clamp(minutes, -60 * GameContent.MostHours, 60 * GameContent.MostHours));
        TimeSpan gap = interval > skipped ? interval - skipped : TimeSpan.Zero;
        int perDay = (int)((TimeSpan.FromDays(1) + skipped) / interval) + 1;
        return new FreeBoxClock(interval, gap, perDay, Price(SkipByChips), Price(SkipByCash));
    }

    /// <summary>So many of an item that is not a cue; nothing where the server does not know the item.</summary>
    private static Goods Amount((int Category, int Id) item, int amount) => item switch
    {
        (CurrencyCategory, ChipsItem) => new Goods { Chips = amount },
        (CurrencyCategory, CashItem) => new Goods { Cash = amount },
        (CurrencyCategory, LuckyCoinItem) => new Goods { LuckyCoins = amount },
        (TicketCategory, BronzeItem) => new Goods { Bronze = amount },
        (TicketCategory, SilverItem) => new Goods { Silver = amount },
        (TicketCategory, GoldItem) => new Goods { Gold = amount },
        _ => new Goods(),
    };

    /// <summary>As the game tells it, by the item's id: currencies first, then tickets, then cues.</summary>
    private static int Category(JsonObject item) => Number(item, "id") switch
    {
        >= ChipsItem and < BronzeItem => CurrencyCategory,
        >= BronzeItem and < FirstCueItem => TicketCategory,
        >= FirstCueItem and <= LastCueItem => CueCategory,
        _ => 0,
    };

    /// <summary>The game reads these names whatever their letter case.</summary>
    private static int NameIndex(string[] names, JsonNode? name) =>
        Array.FindIndex(names, each => string.Equals(each, Text(name), StringComparison.OrdinalIgnoreCase));

    /// <summary>Each slot draws one item, so a box brings at most the sum of its slots' best of each kind.</summary>
    private static Goods BestOf(JsonObject box, Func<string, Goods> duplicate)
    {
        var best = new Goods();
        foreach (JsonObject[] slot in Rows(box["items"]).Select(slot => Rows(slot["items"]).ToArray()))
        {
            Goods[] cues =
            [
                .. slot.Where(item => Category(item) == CueCategory)
                    .Select(item => duplicate(Text(item["name"]) ?? "")),
            ];
            int Most(int category, int id, Func<Goods, int>? compensation = null) => Math.Max(
                compensation == null ? 0 : cues.Select(compensation).DefaultIfEmpty(0).Max(), slot
                    .Where(item => Category(item) == category && Number(item, "id") == id)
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

    /// <summary>
    /// Every way in which the box's slots can fall, one item from each, with each item at its most and each cue as
    /// itself or as what it pays when the player has it already.
    /// </summary>
    private static Goods[] Draws(JsonObject box, Func<string, Goods> duplicate, JsonObject products)
    {
        Dictionary<string, long> cueIds = Rows(products["cues"]).GroupBy(cue => Text(cue["displayName"]) ?? "")
            .ToDictionary(named => named.Key, named => (long)Integer(named.First(), "itemid"));
        IEnumerable<Goods> Ways(JsonObject item)
        {
            int most = MostOf(item);
            (int Category, int Id) kind = (Category(item), Number(item, "id"));
            if (kind.Category != CueCategory)
            {
                yield return Amount(kind, most);
                yield break;
            }

            string name = Text(item["name"]) ?? "";
            yield return duplicate(name);
            if (cueIds.TryGetValue(name, out long cue) && cue > 0)
            {
                yield return new Goods { Cues = [cue] };
            }
        }

        IEnumerable<Goods> draws = [new Goods()];
        foreach (JsonObject[] slot in Rows(box["items"]).Select(slot => Rows(slot["items"]).ToArray()))
        {
            // A slot without items gives nothing, and the others still give theirs.
            Goods[] ways = slot.Length == 0 ? [new Goods()] : [.. slot.SelectMany(Ways)];
            draws = [.. draws.SelectMany(_ => ways, (drawn, way) => drawn.Plus(way))];
        }

        return [.. draws];
    }

    /// <summary>A bonus item may bring up to its quantity once more, within its bonus limit.</summary>
    private static int MostOf(JsonObject item)
    {
        int quantity = Number(item, "qty");
        int bonus = Value<bool>(item["bBonus"]) == true
            ? (int)Math.Min(quantity, item["bonusLimit"] is JsonObject limit ? Math.Max(1, Bound(limit, "max")) : quantity)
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
        double percent = Value<double>(setting["PercValueToBeGiven"]) ?? DefaultPercent;
        JsonObject[] limits = [.. Rows(setting["BaseLimit"])];
        double[] multipliers = [.. Items(setting["BaseMultiplier"]).Select(node => Value<double>(node) ?? 0)];
        int forced = Value<int>(setting["OverrideProductCurrency"]) ?? -1;

        Dictionary<string, (int Currency, int Price)> prices = Rows(products["cues"])
            .GroupBy(cue => Text(cue["displayName"]) ?? "")
            .ToDictionary(named => named.Key, named => named.Select(cue =>
                (Integer(cue, "softPrice"), Integer(cue, "hardPrice")) switch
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
            // A limit below 1, or one whose least is above its most, limits nothing.
            if (limits.ElementAtOrDefault(currency) is { } limit
                && (Bound(limit, "min"), Bound(limit, "max")) is ( > 0, > 0) and var (least, most) && least <= most)
            {
                amount = Math.Clamp(amount, least, most);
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
