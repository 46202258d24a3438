using System.Text;
using System.Text.Json.Nodes;

namespace Vantorra.Journeys;

/// <summary>A damaged file costs at most its own contents, the log says so, and the game still starts.</summary>
[Trait("Category", "Slow")]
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
        ("LootManager.owed", "LootManager.owed is damaged"),
        ("store.json", "ledger is damaged"),
        ("reminders.json", "reminders' file is damaged"),
        ("pellimoor/QZPlayerPref.bin", "QZPlayerPref.bin is damaged"),
        ("pellimoor/currency_data.txt", "currency_data.txt is damaged"),
    ];

    /// <summary>Records that are only ever added to, never read: nothing in them can be lost to the game.</summary>
    private static readonly (string Files, string Line)[] Records =
    [
        ("analytics/*.jsonl", ""),
        ("server/analytics.jsonl", ""),
        ("in-use.lock", ""),
    ];

    [Theory]
    [InlineData(true, "keys/*.xml")]
    [InlineData(false, "secrets.bin")]
    public void Only_a_damaged_database_costs_the_account_and_it_is_kept_as_it_was(bool truncates, string secureFile)
    {
        using var player = new Player();
        player.SkipTutorial();
        BuyCash(player);
        JsonNode before = player.State;

        StartWithDamaged([.. Kinds, .. Records, ($"secure/{secureFile}", "secure, or its key, is damaged")]);
        player.WaitForScene(FirstSteps.Hub);
        BootJourneys.AssertSamePlayer(before, player.State);
        BuyCash(player);
        before = player.State;

        // The spare copy of the login is damaged only now, while the login itself is whole again.
        byte[] preferences = StartWithDamaged(("preferences.json", "preferences file is damaged"),
            ($"secure/spare/{secureFile}", "spare, or its key, is damaged"));

        // A file cut short keeps the settings that it held whole: the terms and the tutorial come again only if they
        // went with the rest.
        string kept = Encoding.UTF8.GetString(preferences);
        if (!kept.Contains("\"hasSeenEula\": \"true\",", StringComparison.Ordinal))
        {
            player.SkipTutorial();
        }
        else if (!kept.Contains("\"forcedTutorial\": \"true\",", StringComparison.Ordinal))
        {
            player.WaitForScene(FirstSteps.Table);
            player.Restart();
            player.WaitForScene(FirstSteps.Hub);
        }
        else
        {
            player.WaitForScene(FirstSteps.Hub);
        }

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

    /// <summary>Damages each file of the pattern, of which there must be one at least, and answers the first.</summary>
    private static byte[] Damage(string folder, string pattern, bool truncates)
    {
        string[] files = Directory.GetFiles(folder, pattern);
        Assert.True(files.Length > 0, $"The game wrote no {pattern}.");
        byte[][] damaged = [.. files.Select(file => Damage(file, truncates))];
        return damaged[0];
    }

    private static byte[] Damage(string file, bool truncates)
    {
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
