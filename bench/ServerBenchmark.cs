using System.Collections.Concurrent;
using System.Diagnostics;
using Vantorra.Server;
using Vantorra.Server.Matches;
using Vantorra.Server.Tests;
using Vantorra.Wire;

namespace Vantorra.Bench;

/// <summary>
/// Many matches at once on loopback, each aiming five times a second and shooting every few seconds. The relay time
/// runs from one player's send to the other's receipt, with the players' own tables sharing the machine. A lone match
/// first gives the floor; then the crowd's relays are measured over several rounds.
/// "--matches N" sets the crowd, "--rounds N" the rounds.
/// </summary>
internal static class ServerBenchmark
{
    private const int AimsPerTurn = 15;
    private static readonly TimeSpan AimInterval = TimeSpan.FromMilliseconds(200);
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Round = TimeSpan.FromSeconds(6);

    [Benchmark("server")]
    public static void Run(string[] options)
    {
        if (AppContext.GetData("System.GC.Gen0Size") is not null)
        {
            RunAsTheServerDoes(options);
            return;
        }

        DirectoryInfo folder = Directory.CreateTempSubdirectory("vantorra-bench-");
        var watch = Stopwatch.StartNew();
        using (LocalServer server = LocalServer.Start(new ServerOptions
        {
            DataFolder = folder.FullName,

            // All the players of this run come from one address.
            ConnectionsPerAddress = int.MaxValue,
            AccountsPerAddressPerHour = int.MaxValue,
        }))
        {
            Figures.Print("start_ms", watch.Elapsed.TotalMilliseconds, "ms");
            Measure(server.Url, Number(options, "--matches", 200), Number(options, "--rounds", 3)).GetAwaiter().GetResult();
            watch.Restart();
        }

        Figures.Print("stop_ms", watch.Elapsed.TotalMilliseconds, "ms");
        folder.Delete(recursive: true);
    }

    // This program collects garbage as the game does, in many small steps. A server that runs alone does not.
    private static void RunAsTheServerDoes(string[] options)
    {
        string settings = Path.Combine(AppContext.BaseDirectory, "Vantorra.Server.runtimeconfig.json");
        using var child = Process.Start(
            Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
            ["exec", "--runtimeconfig", settings, typeof(ServerBenchmark).Assembly.Location, "server",
                .. options]);
        child.WaitForExit();
        Environment.ExitCode = child.ExitCode;
    }

    /// <summary>The number after that option, or the default.</summary>
    private static int Number(string[] options, string option, int fallback) =>
        Array.IndexOf(options, option) is >= 0 and var at && at + 1 < options.Length
            && int.TryParse(options[at + 1], out int value) ? value : fallback;

    private static async Task Measure(Uri url, int matches, int rounds)
    {
        ScriptedPlayer.QuickToHear = true;
        double floor = Figures.Percentile((await Play([await Seat(url, "lone")], 1))[0], 99);
        Figures.Print("relay_floor_p99_ms", floor, "ms");

        var watch = Stopwatch.StartNew();
        List<ScriptedSeat> seated = [];
        while (seated.Count < 2 * matches)
        {
            seated.AddRange(await Task.WhenAll(Enumerable.Range(seated.Count, Math.Min(100, 2 * matches - seated.Count))
                .Select(player => Sit(url, $"{player}"))));
        }

        // Whoever waited at the same moment was paired, not necessarily two neighbours.
        List<ScriptedSeat[]> tables = [.. seated.GroupBy(seat => seat.Key).Select(match => match.ToArray())];

        Figures.Print("seating_ms", watch.Elapsed.TotalMilliseconds, "ms");
        TimeSpan pausedBefore = GC.GetTotalPauseDuration();
        int[] collectionsBefore = [GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2)];
        List<double>[] byRound = await Play(tables, rounds);
        Figures.Print("gc_pause_ms", (GC.GetTotalPauseDuration() - pausedBefore).TotalMilliseconds, "ms");
        Console.WriteLine($"gc_collections {string.Join(' ', collectionsBefore.Select((before, generation) => GC.CollectionCount(generation) - before))}");
        double[] p99 = [.. byRound.Select(relays => Figures.Percentile(relays, 99))];
        Figures.Print("matches", tables.Count, "matches");
        Figures.Print("relays", byRound.Sum(relays => relays.Count), "relays");
        Figures.Print("relay_median_ms", Figures.Median(byRound.SelectMany(relays => relays)), "ms");
        Console.WriteLine($"relay_p99_rounds_ms {string.Join(' ', p99.Select(each => $"{each:0.###}"))}");
        Figures.Print("relay_p99_ms", Figures.Median(p99), "ms");
        Figures.Print("relay_p99_spread_ms", p99.Max() - p99.Min(), "ms");
        Figures.Print("relay_p99_to_floor", Figures.Median(p99) / floor, "x");
    }

    private static async Task<ScriptedSeat[]> Seat(Uri url, string name) =>
        await Task.WhenAll(Sit(url, $"a{name}"), Sit(url, $"b{name}"));

    private static async Task<ScriptedSeat> Sit(Uri url, string token)
    {
        ScriptedPlayer player = await ScriptedPlayer.WithToken(url, token).LogIn();
        await player.Send(ScriptedSeat.QuickPlay(Head2HeadConfiguration.n8BALL_HEAD2HEAD_25));
        return await ScriptedSeat.Join(player, await player.Expect("205"));
    }

    /// <summary>Plays all the tables for the warm-up and the rounds, and answers the relay times of each round.</summary>
    private static async Task<List<double>[]> Play(List<ScriptedSeat[]> tables, int rounds)
    {
        var clock = Stopwatch.StartNew();
        ConcurrentBag<(TimeSpan Sent, double Ms)> relays = [];
        await Task.WhenAll(tables.Select(seats => Play(seats, clock, WarmUp + Round * rounds, relays)));
        foreach (ScriptedPlayer player in tables.SelectMany(seats => seats).Select(seat => seat.Player))
        {
            player.Dispose();
        }

        return
        [
            .. Enumerable.Range(0, rounds).Select(round => relays
                .Where(relay => relay.Sent >= WarmUp + Round * round && relay.Sent < WarmUp + Round * (round + 1))
                .Select(relay => relay.Ms).ToList()),
        ];
    }

    private static async Task Play(
        ScriptedSeat[] seats, Stopwatch clock, TimeSpan length, ConcurrentBag<(TimeSpan, double)> relays)
    {
        foreach (ScriptedSeat seat in seats)
        {
            seat.Rack(await seat.Player.Expect("G105"));
        }

        await Task.Delay(AimInterval * AimsPerTurn * Random.Shared.NextDouble());
        for (int shots = 0; clock.Elapsed < length; shots++)
        {
            (ScriptedSeat shooter, ScriptedSeat watcher) = seats[0].InTurn ? (seats[0], seats[1]) : (seats[1], seats[0]);
            for (int aim = 0; aim < AimsPerTurn && clock.Elapsed < length; aim++)
            {
                await Task.Delay(AimInterval);
                await Relay(() => shooter.Send(ScriptedSeat.Aim(aim)), watcher, "G117");
            }

            // Both play on one table here: the server is being measured, not the players.
            Shot shot = shooter.Tap() with { Angle = shots * (float)Random.Shared.NextDouble(), Power = 600 };
            await Relay(() => shooter.Shoot(shot), watcher, "G110");
            ShotOutcome outcome = shooter.Game.Play(shot);
            watcher.Game.Load(outcome.Table);
            await Task.WhenAll(seats.Select(seat => seat.Report(outcome)));
            if ((await Task.WhenAll(seats.Select(seat => seat.Player.ExpectAny("G107", "G112"))))[0].Name == "G112")
            {
                break;
            }
        }

        async Task Relay(Func<Task> send, ScriptedSeat to, string name)
        {
            TimeSpan sent = clock.Elapsed;
            await send();
            await to.Player.Expect(name);
            relays.Add((sent, (clock.Elapsed - sent).TotalMilliseconds));
        }
    }
}
