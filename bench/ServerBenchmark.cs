using System.Collections.Concurrent;
using System.Diagnostics;
using Vantorra.Server;
using Vantorra.Server.Matches;
using Vantorra.Server.Tests;
using Vantorra.Wire;

namespace Vantorra.Bench;

/// <summary>
/// Many matches at once on loopback, each aiming five times a second and shooting every few seconds. The relay time
/// runs from one player's send to the other's receipt, with the players' own tables sharing the machine.
/// </summary>
internal static class ServerBenchmark
{
    private const int Matches = 200;
    private const int AimsPerTurn = 15;
    private static readonly TimeSpan AimInterval = TimeSpan.FromMilliseconds(200);
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(7);
    private static readonly TimeSpan Length = TimeSpan.FromSeconds(19);

    [Benchmark("server")]
    public static void Run()
    {
        if (AppContext.GetData("System.GC.Gen0Size") is not null)
        {
            RunAsTheServerDoes();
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
            Measure(server.Url).GetAwaiter().GetResult();
            watch.Restart();
        }

        Figures.Print("stop_ms", watch.Elapsed.TotalMilliseconds, "ms");
        folder.Delete(recursive: true);
    }

    // This program collects garbage as the game does, in many small steps. A server that runs alone does not.
    private static void RunAsTheServerDoes()
    {
        string settings = Path.Combine(AppContext.BaseDirectory, "Vantorra.Server.runtimeconfig.json");
        using var child = Process.Start(
            Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
            ["exec", "--runtimeconfig", settings, typeof(ServerBenchmark).Assembly.Location, "server"]);
        child.WaitForExit();
        Environment.ExitCode = child.ExitCode;
    }

    private static async Task Measure(Uri url)
    {
        List<ScriptedSeat[]> tables = [];
        while (tables.Count < Matches)
        {
            tables.Add(await Task.WhenAll(Sit(url, $"a{tables.Count}"), Sit(url, $"b{tables.Count}")));
        }

        var clock = Stopwatch.StartNew();
        ConcurrentBag<double> relays = [];
        int[] shots = await Task.WhenAll(tables.Select(seats => Play(seats, clock, relays)));
        Figures.Print("matches", tables.Count, "matches");
        Figures.Print("shots", shots.Sum(), "shots");
        Figures.Print("relay_median_ms", Figures.Median(relays), "ms");
        Figures.Print("relay_p99_ms", Figures.Percentile(relays, 99), "ms");
    }

    private static async Task<ScriptedSeat> Sit(Uri url, string token)
    {
        ScriptedPlayer player = await ScriptedPlayer.WithToken(url, token).LogIn();
        await player.Send(ScriptedSeat.QuickPlay(Head2HeadConfiguration.n8BALL_HEAD2HEAD_25));
        return await ScriptedSeat.Join(player, await player.Expect("205"));
    }

    private static async Task<int> Play(ScriptedSeat[] seats, Stopwatch clock, ConcurrentBag<double> relays)
    {
        foreach (ScriptedSeat seat in seats)
        {
            seat.Rack(await seat.Player.Expect("G105"));
        }

        await Task.Delay(AimInterval * AimsPerTurn * Random.Shared.NextDouble());
        int shots = 0;
        for (; clock.Elapsed < Length; shots++)
        {
            (ScriptedSeat shooter, ScriptedSeat watcher) = seats[0].InTurn ? (seats[0], seats[1]) : (seats[1], seats[0]);
            for (int aim = 0; aim < AimsPerTurn; aim++)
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

        return shots;

        async Task Relay(Func<Task> send, ScriptedSeat to, string name)
        {
            TimeSpan sent = clock.Elapsed;
            await send();
            await to.Player.Expect(name);
            if (sent > WarmUp)
            {
                relays.Add((clock.Elapsed - sent).TotalMilliseconds);
            }
        }
    }
}
