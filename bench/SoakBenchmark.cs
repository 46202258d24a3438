using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Vantorra.Journeys;

namespace Vantorra.Bench;

/// <summary>
/// Several games at once under random input, then matches, all with cut connections and kills. Whenever a game rests on
/// the hub it must have seen no exception, none in its server either, and no missing resource, and hold the wallet that
/// the server has stored.
/// VANTORRA_SOAK gives "inputs,matches,first seed" for a shorter or different run.
/// </summary>
internal sealed class SoakBenchmark(int seed) : IDisposable
{
    private const int Games = 8;
    private const int InputsPerRound = 250;
    private const int ReconnectSeconds = 14;

    private static readonly ConcurrentDictionary<string, int> faults = new();
    private static readonly ConcurrentBag<double> heapGrowth = [];
    private static readonly ConcurrentBag<int> nodeGrowth = [];
    private static int inputsMade;
    private static int matchesPlayed;
    private static int restsChecked;
    private static int cutsMade;
    private static int killsMade;

    private readonly Random random = new(seed);
    private readonly Player player = new(OptionsFor(seed));

    // Counts the starts of the game, so that memory is only compared within one life of the process.
    private int life;

    [Benchmark("soak")]
    private static void Run()
    {
        int[] plan =
            [.. (Environment.GetEnvironmentVariable("VANTORRA_SOAK") ?? "200000,50,0").Split(',').Select(int.Parse)];
        Task.WaitAll(Enumerable.Range(0, Games).Select(game => Task.Factory.StartNew(() =>
        {
            using var soak = new SoakBenchmark(plan[2] + game);
            soak.Play(rounds: plan[0] / Games / InputsPerRound, matches: (plan[1] + Games - 1 - game) / Games);
        }, TaskCreationOptions.LongRunning)));

        Figures.Print("inputs", inputsMade, "inputs");
        Figures.Print("matches", matchesPlayed, "matches");
        Figures.Print("rests_checked", restsChecked, "rests");
        Figures.Print("cuts", cutsMade, "cuts");
        Figures.Print("kills", killsMade, "kills");
        // Without a game that kept one life from warm-up to the end, there is no growth to tell.
        Figures.Print("heap_growth_mb", heapGrowth.IsEmpty ? double.NaN : heapGrowth.Max(), "MB");
        Figures.Print("node_growth", nodeGrowth.IsEmpty ? double.NaN : nodeGrowth.Max(), "nodes");
        Figures.Print("faults", faults.Values.Sum(), "faults");
        Environment.ExitCode = faults.IsEmpty ? 0 : 1;
    }

    public void Dispose()
    {
        player.Kill();
        player.Dispose();
    }

    private static string[] OptionsFor(int seed) =>
        ["--speed", "40", "--seed", $"{seed}", "--hub", seed % 4 == 3 ? "map" : "cards"];

    private void Play(int rounds, int matches)
    {
        player.Tap("Accept");
        for (int match = 0; match < matches; match++)
        {
            Round(PlayMatch);
        }

        // The last two thirds are one life of the process: the first of them warms it up, the second must stay level.
        // A fault restarts the game, and a fresh process would hide any growth.
        (JsonNode Memory, int Life)? warm = null;
        for (int round = 0; round < rounds; round++)
        {
            bool mayKill = round < rounds / 3;
            Round(() => Wander(mayKill));
            warm = round == rounds * 2 / 3 ? (player.Do("memory"), life) : warm;
        }

        if (warm is ({ } start, int warmLife) && warmLife == life && player.Do("memory") is var end)
        {
            heapGrowth.Add(((long)end["heap"]! - (long)start["heap"]!) / 1e6);
            nodeGrowth.Add((int)end["nodes"]! - (int)start["nodes"]!);
        }
    }

    private void Round(Action play)
    {
        try
        {
            play();
            CheckForFaults();
            player.Do("home");
            CheckForFaults();
            CheckWallet();
        }
        catch (Exception fault)
        {
            Report(fault);
            Restart();
        }
    }

    private void Wander(bool mayKill)
    {
        int before = random.Next(InputsPerRound);
        player.Do($"wander {before} {random.Next(1 << 20)}");
        bool isCut = random.Next(4) == 0 && Disturb(mayKill);
        player.Do($"wander {InputsPerRound - before} {random.Next(1 << 20)}");
        player.Run(isCut ? ReconnectSeconds : 0);
        Interlocked.Add(ref inputsMade, InputsPerRound);
    }

    private void PlayMatch()
    {
        player.Do("home");
        if (!player.Sees("Play"))
        {
            player.Tap("Venue0");
        }

        player.Tap("Play");
        for (int shots = random.Next(8); shots > 0 && player.WaitForTurn(); shots--)
        {
            player.PlayShot();
        }

        player.Run(random.NextDouble() * 4);
        Interlocked.Increment(ref matchesPlayed);
        if (Disturb(mayKill: true))
        {
            player.Run(ReconnectSeconds);
        }

        if (player.Match is not null)
        {
            player.PlayMatch();
        }
    }

    /// <summary>Cuts the connection (true), or kills the game and its server and starts them again.</summary>
    private bool Disturb(bool mayKill)
    {
        if (!mayKill || random.Next(2) == 0)
        {
            if ((int)player.Do("cut")["links"]! > 0)
            {
                Interlocked.Increment(ref cutsMade);
            }

            return true;
        }

        CheckForFaults();
        Restart();
        Interlocked.Increment(ref killsMade);
        return false;
    }

    private void Restart()
    {
        player.Kill();
        player.Start();
        life++;
    }

    private void CheckForFaults()
    {
        JsonNode state = player.State;
        if ((state["exceptions"]!.AsArray().FirstOrDefault() ?? state["missing"]!.AsArray().FirstOrDefault()
                ?? state["serverErrors"]!.AsArray().FirstOrDefault()) is { } fault)
        {
            throw new InvalidOperationException((string)fault!);
        }
    }

    private void CheckWallet()
    {
        JsonNode state = player.State;
        JsonNode stored = StoredAccount((long)state["user"]!);
        (int, int) held = ((int)state["wallet"]!["chips"]!, (int)state["wallet"]!["cash"]!);
        (int, int) owned = ((int)stored["Chips"]!, (int)stored["Cash"]!);
        Interlocked.Increment(ref restsChecked);
        if (held != owned)
        {
            throw new InvalidOperationException($"The wallets differ.\nThe game holds {held}, the server {owned}.");
        }
    }

    // The running server keeps its database to itself, so a copy is read.
    private JsonNode StoredAccount(long user)
    {
        using var copy = new TemporaryFolder();
        CopyFiles(Path.Combine(player.DataFolder, "server"), "server.db*", copy.Path);
        using var database = new SqliteConnection($"Data Source={Path.Combine(copy.Path, "server.db")};Pooling=false");
        database.Open();
        using var query = new SqliteCommand("SELECT body FROM documents WHERE kind = 'account' AND key = $user", database);
        query.Parameters.AddWithValue("$user", $"{user}");
        return JsonNode.Parse((string)query.ExecuteScalar()!)!;
    }

    private static void CopyFiles(string folder, string pattern, string target)
    {
        foreach (string file in Directory.GetFiles(folder, pattern))
        {
            File.Copy(file, Path.Combine(target, Path.GetFileName(file)));
        }
    }

    private void Report(Exception fault)
    {
        string kind = string.Concat(fault.Message.Split('\n').Take(2));
        if (faults.AddOrUpdate(kind, 1, (_, count) => count + 1) > 1)
        {
            return;
        }

        string evidence = Directory.CreateTempSubdirectory("vantorra-soak-").FullName;
        CopyFiles(player.DataFolder, "*.log", evidence);
        try
        {
            player.Try($"shot {Path.Combine(evidence, "screen.png")}");
        }
        catch (Exception gone) when (gone is IOException or InvalidOperationException)
        {
            Console.Error.WriteLine("The game no longer answers.");
        }

        Console.Error.WriteLine($"Seed {seed}, see {evidence}: {fault.Message}\n");
    }
}
