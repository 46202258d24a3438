using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Unicode;

namespace Vantorra.Server.Content;

/// <summary>The data files that the server plays by. Read once at the start and never changed.</summary>
/// <param name="LootCeiling">
/// The most that one report of a box or a prize may bring; its cues are those that a box or a prize may bring.
/// </param>
/// <param name="MostLootCues">How many cues one report may bring at most.</param>
/// <param name="Loot">Each kind of box, and which kind each source gives.</param>
internal sealed record GameContent(
    Economy Economy, Catalogue Catalogue, HouseMember[] HouseRoster, string[] LuckyShotLevels, Goods LootCeiling,
    int MostLootCues, LootTables Loot)
{
    /// <summary>A century: the longest wait that a clock's date can be moved by.</summary>
    public const double MostHours = 100 * 366 * 24;

    private const int WheelFields = 15;

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        RespectRequiredConstructorParameters = true,
        RespectNullableAnnotations = true,
    };

    /// <param name="log">Told of each damaged file but the one whose failure is thrown.</param>
    public static GameContent Load(string folder, Action<string> log)
    {
        string data = Path.Combine(folder, "data");
        // Each file's first reading is mostly the serializer readying itself for its types, which takes tens of
        // milliseconds at the start; so the files are read side by side. A failure is told for the first file in
        // this order that fails, as when they were read one after another, and the others that fail are logged.
        Task<Economy> readingEconomy = Task.Run(() => Playable(Read<Economy>("economy.json")));
        Task<JsonObject> readingProducts = Task.Run(() => ReadTree("products.json"));
        Task<JsonObject> readingBoxes = Task.Run(() => ReadTree(Path.Combine("LootSystem", "LootBoxCollection.json")));
        Task<JsonObject> readingConfiguration =
            Task.Run(() => ReadTree(Path.Combine("LootSystem", "LootConfiguration.json")));
        Task<JsonObject> readingOffers = Task.Run(() => ReadTree("offers.json"));
        Task<HouseMember[]> readingHouse = Task.Run(() => Playable(Read<HouseMember[]>("house.json")));
        Task<string[]> readingLuckyShots = Task.Run(() => Playable(Read<JsonElement[]>("luckyshots.json")));
        try
        {
            var economy = SideBySide.Result(readingEconomy);
            var products = SideBySide.Result(readingProducts);
            var boxes = SideBySide.Result(readingBoxes);
            var configuration = SideBySide.Result(readingConfiguration);
            return new GameContent(
                economy,
                new Catalogue(products, SideBySide.Result(readingOffers)),
                SideBySide.Result(readingHouse),
                SideBySide.Result(readingLuckyShots),
                LootBounds.Ceiling(boxes, configuration, products, economy),
                LootBounds.MostCues(boxes, economy),
                LootBounds.Tables(boxes, configuration, products, economy));
        }
        catch (Exception error)
        {
            // Whoever mends the content learns of every damaged file at once, rather than of one at each start.
            foreach (Task reading in (Task[])[readingEconomy, readingProducts, readingBoxes, readingConfiguration,
                         readingOffers, readingHouse, readingLuckyShots])
            {
                if (SideBySide.Failure(reading) is { } failure && failure != error)
                {
                    log($"Cannot read the content in {data}: {failure.Message}");
                }
            }

            if (error is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
            {
                throw new ServerStartException($"Cannot read the content in {data}: {error.Message}", error);
            }

            throw;
        }

        // A tree's objects find their keys whatever their letter case, and none may hold a key twice.
        JsonObject ReadTree(string file)
        {
            JsonObject tree = Read<JsonObject>(file);
            try
            {
                Visit(tree);
            }
            catch (ArgumentException error)
            {
                throw new JsonException($"{file} holds a key twice in one object: {error.Message}", error);
            }

            return tree.ReadFrom(Path.GetFileName(file));
        }

        T Read<T>(string file)
        {
            byte[] bytes = File.ReadAllBytes(Path.Combine(data, file));
            // An editor may begin the file with the mark of its encoding.
            ReadOnlySpan<byte> mark = "\uFEFF"u8;
            ReadOnlySpan<byte> text = bytes.AsSpan().StartsWith(mark) ? bytes.AsSpan(mark.Length) : bytes;
            if (!Utf8.IsValid(text))
            {
                throw new JsonException($"{file} is not UTF-8 text.");
            }

            try
            {
                return JsonSerializer.Deserialize<T>(text, Format)
                    ?? throw new JsonException($"{file} is empty.");
            }
            catch (JsonException error) when (!error.Message.StartsWith(file, StringComparison.Ordinal))
            {
                throw new JsonException($"{file}: {error.Message}", error);
            }
        }
    }

    /// <summary>Goes through every object of a tree, which gathers its keys.</summary>
    private static void Visit(JsonNode? node)
    {
        foreach (JsonNode? child in node switch
        {
            JsonObject values => values.Select(pair => pair.Value),
            JsonArray items => items,
            _ => [],
        })
        {
            Visit(child);
        }
    }

    /// <summary>
    /// What the server cannot play by, though it reads as economy.json should: a row left null, venues other than the
    /// game's ten, a wheel without a field to stop on, or a wait that no clock can hold.
    /// </summary>
    private static Economy Playable(Economy economy)
    {
        const string File = "economy.json";
        WithoutNull(File, "venues", economy.Venues);
        if (economy.Venues.Length != Account.Venues)
        {
            throw new InvalidOperationException(
                $"{File} has {economy.Venues.Length} venues, where the game has {Account.Venues}.");
        }

        foreach ((string name, PrizeTables tables) in new[]
        {
            ("wheel", economy.Wheel), ("luckyShot.prizes", economy.LuckyShot.Prizes),
            ("nineBallChallenge.prizes", economy.NineBallChallenge.Prizes),
        })
        {
            WithoutNull(File, $"{name}.free", tables.Free);
            WithoutNull(File, $"{name}.premium", tables.Premium);
        }

        // The game reads a wheel of fifteen fields and a challenge of four rings without a count, and the lucky shot's
        // two tables by the count of the first.
        foreach ((string name, PrizeTables tables, int count) in new[]
        {
            ("wheel", economy.Wheel, WheelFields), ("nineBallChallenge.prizes", economy.NineBallChallenge.Prizes, 4),
            ("luckyShot.prizes", economy.LuckyShot.Prizes, economy.LuckyShot.Prizes.Free.Length),
        })
        {
            if (tables.Free.Length != count || tables.Premium.Length != count)
            {
                throw new InvalidOperationException(
                    $"{File} has {tables.Free.Length} free and {tables.Premium.Length} premium prizes in {name}, "
                    + $"where the game reads {count} of each.");
            }
        }

        foreach ((string name, Goods[] fields) in new[] { ("free", economy.Wheel.Free), ("premium", economy.Wheel.Premium) })
        {
            long weights = fields.Sum(field => (long)field.Weight);
            if (Array.Exists(fields, field => field.Weight < 0) || weights is <= 0 or > int.MaxValue)
            {
                throw new InvalidOperationException(
                    $"{File} gives the fields of wheel.{name} no weights to stop by: none may be below 0, and some above.");
            }
        }

        foreach ((string name, double hours) in new[]
        {
            ("bonus.waitHours", economy.Bonus.WaitHours), ("bonus.cashWaitHours", economy.Bonus.CashWaitHours),
            ("luckyShot.waitHours", economy.LuckyShot.WaitHours),
            ("nineBallChallenge.waitHours", economy.NineBallChallenge.WaitHours),
            ("ladder.hours", economy.Ladder.Hours), ("ladder.noticeHours", economy.Ladder.NoticeHours),
        })
        {
            // A ladder shorter than the clock's least step would never give way to the next.
            if (!(Math.Abs(hours) <= MostHours) || (name == "ladder.hours" && TimeSpan.FromHours(hours) <= TimeSpan.Zero))
            {
                throw new InvalidOperationException($"{File} has {hours} for {name}, which no wait can be.");
            }
        }

        return economy;
    }

    private static HouseMember[] Playable(HouseMember[] house)
    {
        WithoutNull("house.json", "the house players", house);
        // A house player takes the account of its id, which must be neither a person's nor another house player's.
        if (house.GroupBy(member => member.Id).FirstOrDefault(same => same.Key is < 1 or >= AccountService.FirstPersonId
                || same.Count() > 1) is { } taken)
        {
            throw new InvalidOperationException(
                $"house.json gives {string.Join(" and ", taken.Select(member => member.Name))} the id {taken.Key}, where "
                + $"each house player has an id of its own from 1 to {AccountService.FirstPersonId - 1}.");
        }

        if (Array.Find(house, member => member.Skill is < 1 or > HouseMember.TopSkill) is { } unskilled)
        {
            throw new InvalidOperationException(
                $"house.json gives {unskilled.Name} the skill {unskilled.Skill}, not 1 to {HouseMember.TopSkill}.");
        }

        return house;
    }

    private static string[] Playable(JsonElement[] levels) => levels.Length == 0
        || Array.Exists(levels, level => level.ValueKind != JsonValueKind.Object)
            ? throw new InvalidOperationException("luckyshots.json holds no levels, or something other than a level.")
            : [.. levels.Select(level => level.GetRawText())];

    private static void WithoutNull<T>(string file, string list, T[] rows)
        where T : class
    {
        if (Array.IndexOf(rows, null) is var index and >= 0)
        {
            throw new JsonException($"{file} has null in place of row {index} of {list}.");
        }
    }
}
