using System.Text.Json;
using System.Text.Json.Nodes;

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
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        RespectRequiredConstructorParameters = true,
        RespectNullableAnnotations = true,
    };

    public static GameContent Load(string folder)
    {
        string data = Path.Combine(folder, "data");
        try
        {
            var economy = Read<Economy>("economy.json");
            var products = Read<JsonObject>("products.json");
            var boxes = Read<JsonObject>(Path.Combine("LootSystem", "LootBoxCollection.json"));
            var configuration = Read<JsonObject>(Path.Combine("LootSystem", "LootConfiguration.json"));
            return new GameContent(
                economy,
                new Catalogue(products, Read<JsonObject>("offers.json")),
                Read<HouseMember[]>("house.json"),
                [.. Read<JsonElement[]>("luckyshots.json").Select(level => level.GetRawText())],
                LootBounds.Ceiling(boxes, configuration, products, economy),
                LootBounds.MostCues(boxes, economy),
                LootBounds.Tables(boxes, configuration, products, economy));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException
                                          or InvalidOperationException)
        {
            throw new ServerStartException($"Cannot read the content in {data}: {error.Message}", error);
        }

        T Read<T>(string file) => JsonSerializer.Deserialize<T>(File.ReadAllBytes(Path.Combine(data, file)), Format)
            ?? throw new JsonException($"{file} is empty.");
    }
}
