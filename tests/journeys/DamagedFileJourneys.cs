using System.Text.Json.Nodes;

namespace Vantorra.Journeys;

/// <summary>A damaged file costs at most its own contents, the log says so, and the game still starts.</summary>
public class DamagedFileJourneys
{
    /// <summary>Each file of a played folder, and what the log says about its damage.</summary>
    private static readonly (string Files, string Line)[] Kinds =
    [
        ("LocalizationFile.txt", "LocalizationFile.txt is damaged"),
        ("products.json", "products.json is damaged"),
        ("locations.json", "locations.json is damaged"),
        ("notification.json", "notification.json is damaged"),
        ("LootManager.data", "LootManager.data is damaged"),
        ("store.json", "ledger is damaged"),
        ("reminders.json", "reminders' file could not be used"),
        ("pellimoor/QZPlayerPref.bin", "QZPlayerPref.bin is damaged"),
        ("pellimoor/currency_data.txt", "currency_data.txt is damaged"),
    ];

    [Theory]
    [InlineData(true, "secure/keys/*.xml")]
    [InlineData(false, "secure/secrets.bin")]
    public void Only_a_damaged_database_costs_the_account_and_it_is_kept_as_it_was(bool truncates, string secureFile)
    {
        using var player = new Player();
        player.SkipTutorial();
        BuyCash(player);
        JsonNode before = player.State;

        StartWithDamaged([.. Kinds, (secureFile, "or its key, is damaged")]);
        player.WaitForScene(FirstSteps.Hub);
        BootJourneys.AssertSamePlayer(before, player.State);
        BuyCash(player);
        before = player.State;

        StartWithDamaged(("preferences.json", "preferences file is damaged"));
        player.SkipTutorial();
        BootJourneys.AssertSamePlayer(before, player.State);

        byte[] database = StartWithDamaged(("server/server.db", "has been set aside in"));
        player.Wait("Your saved progress was damaged");
        player.WaitForScene(FirstSteps.Hub);
        BuyCash(player);
        Assert.Equal(database, File.ReadAllBytes(Path.Combine(player.DataFolder, "server.damaged-1", "server.db")));

        byte[] StartWithDamaged(params (string Files, string Line)[] kinds)
        {
            player.Quit();
            List<byte[]> damaged = [.. kinds.Select(kind => Damage(player.DataFolder, kind.Files, truncates))];
            player.Start();
            player.RunUntil(_ => kinds.All(kind => player.LogText.Contains(kind.Line, StringComparison.Ordinal)));
            return damaged[0];
        }
    }

    private static byte[] Damage(string folder, string pattern, bool truncates)
    {
        string file = Assert.Single(Directory.GetFiles(folder, pattern));
        byte[] bytes = File.ReadAllBytes(file);
        if (truncates)
        {
            bytes = bytes[..(bytes.Length / 3)];
        }
        else
        {
            new Random(1).NextBytes(bytes);
        }

        File.WriteAllBytes(file, bytes);
        return bytes;
    }

    private static void BuyCash(Player player)
    {
        int Cash(JsonNode state) => (int)state["wallet"]!["cash"]!;

        int before = Cash(player.State);
        player.Tap("AddCash");
        player.Run(2);
        player.Tap("$1.99");
        player.Tap("StoreBuy");
        player.RunUntil(state => Cash(state) > before);
        player.Do("home");
    }
}
