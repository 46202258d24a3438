using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using Vantorra.Driver;
using Vantorra.Journeys;

namespace Vantorra.Bench;

/// <summary>
/// One player's long session in a real window, in real time: matches against the bot played to their end, boxes, the
/// shop, the hub, settings and a change of language, friends, the wheel and the tournaments, round and round. Each
/// minute it writes a line of what the process holds, and at the end the first minute's, that of a third of the way,
/// when every screen has been seen, and the last's, and the growth in an hour of the line that fits the minutes from
/// the one to the other best, since memory swings by tens of megabytes from one minute to the next; and that growth
/// in each third of those minutes, which tells a growth that levels off from one that keeps on.
/// VANTORRA_SESSION gives the minutes (30 by default); --hub map as for the game.
/// </summary>
internal sealed class SessionBenchmark : IDisposable
{
    private const int LanguagesOnTheWayBack = 2;
    private const int LanguagesToRussian = 4;
    private const double BreakSeconds = 1.5;
    private const double HubSeconds = 2;
    private const double SearchSeconds = 5;

    private static readonly string[] Rooms = ["Shop", "Friends", "Tournaments", "Events", "Tasks", "Cues"];

    private readonly Player player;
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private readonly List<Sample> samples = [];
    private readonly Random random = new(65);
    private double breakMedian = double.NaN;
    private int matches;
    private int faults;

    private readonly string hub;

    private SessionBenchmark(string[] options)
    {
        player = new Player(["--window", .. options]);
        hub = options.Contains("map") ? "WorldHub3D" : FirstSteps.Hub;
    }

    private readonly record struct Sample(
        double Minute, double RssMb, double AnonymousMb, double HeapMb, int Threads, int Files, int Nodes, int GpuResources, double GpuMb,
        int CodeMaps,
        double HubMs, double BreakMs);

    [Benchmark("session")]
    private static void Run(string[] options)
    {
        double minutes = double.Parse(Environment.GetEnvironmentVariable("VANTORRA_SESSION") ?? "30",
            CultureInfo.InvariantCulture);
        using var session = new SessionBenchmark(options);
        session.Play(TimeSpan.FromMinutes(minutes));
    }

    // Killed rather than quit, since what the session counted is reported, not asserted.
    public void Dispose()
    {
        player.Kill();
        player.Dispose();
    }

    private void Play(TimeSpan length)
    {
        player.AcceptTerms();
        player.Tap("START");
        player.Do("key Escape");
        player.Tap("LeaveButton");
        player.WaitForScene(hub);
        Take();
        Action[] circuit = [PlayMatch, VisitRooms, ChangeLanguage, SpinWheel, OpenBoxes, Wander];
        for (int step = 0; watch.Elapsed < length; step++)
        {
            Attempt(circuit[step % circuit.Length]);
            if (watch.Elapsed.TotalMinutes >= samples.Count)
            {
                Take();
            }
        }

        Take();
        // The first minutes load the screens as they are first visited, and the table's break is first timed in the
        // first match: growth is told from a third of the way on, once every screen has been seen.
        Sample first = samples[0];
        Sample warm = samples.First(sample => sample.Minute >= samples[^1].Minute / 3);
        Sample last = samples[^1];
        Sample[] settled = [.. samples.Where(sample => sample.Minute >= warm.Minute)];
        Figures.Print("matches", matches, "matches");
        Figures.Print("faults", faults, "faults");
        Figures.Print("exceptions", player.State["exceptions"]!.AsArray().Count, "exceptions");
        foreach ((string name, Func<Sample, double> figure, string unit) in new (string, Func<Sample, double>, string)[]
        {
            ("rss", each => each.RssMb, "MB"), ("anonymous", each => each.AnonymousMb, "MB"),
            ("heap", each => each.HeapMb, "MB"),
            ("threads", each => each.Threads, "threads"), ("files", each => each.Files, "files"),
            ("nodes", each => each.Nodes, "nodes"), ("gpu_resources", each => each.GpuResources, "resources"),
            ("gpu", each => each.GpuMb, "MB"), ("code_maps", each => each.CodeMaps, "maps"), ("hub_median_ms", each => each.HubMs, "ms"),
            ("break_median_ms", each => each.BreakMs, "ms"),
        })
        {
            Figures.Print($"{name}_first", figure(first), unit);
            Figures.Print($"{name}_warm", figure(warm), unit);
            Figures.Print($"{name}_last", figure(last), unit);
            Figures.Print($"{name}_growth_per_hour", PerHour(settled, figure), unit);
            for (int third = 0; third < 3; third++)
            {
                Figures.Print($"{name}_growth_per_hour_third_{third + 1}", PerHour(Third(settled, third), figure), unit);
            }
        }
    }

    // The samples of that third of the stretch's time, the first and last minutes included in each.
    private static Sample[] Third(Sample[] settled, int third)
    {
        double from = settled[0].Minute;
        double length = settled[^1].Minute - from;
        return [.. settled.Where(sample => sample.Minute >= from + length * third / 3 && sample.Minute <= from + length * (third + 1) / 3)];
    }

    // The slope of the least-squares line through the samples that have a number, in an hour; none without two minutes.
    private static double PerHour(Sample[] settled, Func<Sample, double> figure)
    {
        Sample[] known = [.. settled.Where(sample => double.IsFinite(figure(sample)))];
        double meanMinute = known.Length > 0 ? known.Average(sample => sample.Minute) : 0;
        double meanValue = known.Length > 0 ? known.Average(figure) : 0;
        double spread = known.Sum(sample => Math.Pow(sample.Minute - meanMinute, 2));
        return spread > 0
            ? known.Sum(sample => (sample.Minute - meanMinute) * (figure(sample) - meanValue)) / spread * 60
            : double.NaN;
    }

    // A step that fails is counted, and the session goes on from the hub.
    private void Attempt(Action step)
    {
        try
        {
            step();
            GoHome();
        }
        catch (Exception fault)
        {
            faults++;
            Console.Error.WriteLine($"{watch.Elapsed:hh\\:mm\\:ss} {step.Method.Name}: {fault.Message.Split('\n')[0]}");
            GoHome();
        }
    }

    private void GoHome()
    {
        if (!(bool)player.Try("home")["ok"]!)
        {
            faults++;
        }
    }

    private void PlayMatch()
    {
        int chips = player.Chips;
        if (hub == FirstSteps.Hub)
        {
            TurnToFirstVenue();
        }
        else
        {
            player.Tap("Venue0");
        }

        player.Tap("Play");
        // A venue that the player cannot pay for begins no search: that is told at once, not after a minute's wait.
        if (!SearchBegins())
        {
            throw new InvalidOperationException($"No search began, with {chips} chips");
        }

        player.WaitForTable(match => match.IsAiming || !match.MyTurn, seconds: 60);
        if (player.WaitForTurn() && player.Match is { IsBreak: true })
        {
            breakMedian = (double)player.Do($"frames {BreakSeconds}")["median"]!;
        }

        while (player.WaitForTurn())
        {
            player.PlayShot();
        }

        player.Run(3);
        matches++;
    }

    // The first venue is always open and asks the smallest fee. The hub may have turned the cards to a venue that
    // was opened since, or that is still locked, so they are swept back until the first is in the middle, as a
    // player would; a tap on a card would start a search at once.
    private void TurnToFirstVenue()
    {
        const int MostSweeps = 12;
        for (int sweep = 0; !ShowsPlayOnFirstVenue(); sweep++)
        {
            if (sweep == MostSweeps)
            {
                throw new InvalidOperationException("The first venue never came to the middle");
            }

            player.Drag(500, 300, 1100, 300);
            player.Run(1);
        }
    }

    private bool SearchBegins()
    {
        const double Step = 0.25;
        for (double waited = 0; waited < SearchSeconds; waited += Step)
        {
            if (player.Sees("CancelSearch") || player.Scene == FirstSteps.Table)
            {
                return true;
            }

            player.Run(Step);
        }

        return false;
    }

    private bool ShowsPlayOnFirstVenue() => player.Do("see")["labels"]!.AsArray()
        .Select(label => ((string?)label!["path"])?.Split('/') ?? [])
        .Any(path => path.Contains("Venue0") && path.Contains("Play"));

    private void VisitRooms()
    {
        foreach (string room in Rooms)
        {
            if (!player.Sees(room))
            {
                continue;
            }

            player.Tap(room);
            player.Run(1.5);
            foreach (JsonNode? button in player.Do("see")["buttons"]!.AsArray())
            {
                if (((string?)button!["name"])?.EndsWith("Tab", StringComparison.Ordinal) == true)
                {
                    player.Try($"tap \"{(string?)button["name"]}\" 3");
                    player.Run(1);
                }
            }

            GoHome();
        }
    }

    private void ChangeLanguage()
    {
        player.Tap("Settings");
        for (int step = 0; step < LanguagesToRussian; step++)
        {
            player.Tap("LanguagePickerNext");
        }

        player.Do("key Escape");
        player.WaitForScene(hub);
        player.Tap("Settings");
        for (int step = 0; step < LanguagesOnTheWayBack; step++)
        {
            player.Tap("LanguagePickerNext");
        }

        player.Do("key Escape");
        player.WaitForScene(hub);
    }

    private void SpinWheel()
    {
        player.Tap("Wheel");
        player.Try("tap Spin 5");
        player.Run(8);
    }

    private void OpenBoxes()
    {
        foreach (string button in new[] { "FreeBoxButton", "SilverButton", "BronzeButton" })
        {
            if ((bool)player.Try($"tap \"{button}\" 2")["ok"]!)
            {
                player.Try("tap BuyWithChips 3");
                player.Run(6);
                player.Try("tap CollectButton 10");
                GoHome();
            }
        }
    }

    private void Wander() => player.Do($"wander 150 {random.Next(1 << 20)}");

    private void Take()
    {
        GoHome();
        double hub = (double)player.Do($"frames {HubSeconds}")["median"]!;
        JsonNode memory = player.Do("memory");
        string status = File.ReadAllText($"/proc/{player.ProcessId}/status")
            + File.ReadAllText($"/proc/{player.ProcessId}/smaps_rollup");
        double Field(string name) => double.Parse(status.Split('\n').First(line => line.StartsWith(name, StringComparison.Ordinal))
            .Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);
        var sample = new Sample(watch.Elapsed.TotalMinutes, Field("VmRSS:") / 1024, Field("Anonymous:") / 1024, (long)memory["heap"]! / 1e6,
            (int)Field("Threads:"), Directory.GetFileSystemEntries($"/proc/{player.ProcessId}/fd").Length,
            (int)memory["nodes"]!, (int)memory["gpuResources"]!, (long)memory["gpuBytes"]! / 1e6, CodeMaps(), hub, breakMedian);
        samples.Add(sample);
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"minute {sample.Minute:F1} rss {sample.RssMb:F0} MB anonymous {sample.AnonymousMb:F0} MB heap {sample.HeapMb:F1} MB committed {(long)memory["committed"]! / 1e6:F0} MB threads {sample.Threads} "
            + $"files {sample.Files} nodes {sample.Nodes} scenes {memory["scenes"]} gpu {sample.GpuResources} "
            + $"{sample.GpuMb:F0} MB skia {(long)memory["skiaCache"]! / 1e6:F1} MB font {(long)memory["fontCache"]! / 1e6:F1} MB code {sample.CodeMaps} hub {sample.HubMs:F2} ms break {sample.BreakMs:F2} ms matches {matches} faults {faults}"));
        // What the game keeps by name, for a growth that the figures above show but do not place.
        Console.Error.WriteLine("held " + new JsonObject
        {
            ["minute"] = Math.Round(sample.Minute, 1),
            ["handlers"] = player.Do("handlers"),
            ["collections"] = player.Do("collections"),
            ["names"] = player.Do("names"),
        }.ToJsonString());
    }

    // Code that the process made for itself, outside the runtime's own maps: with software GL, the shaders that it
    // compiled for what was drawn. Each drawing program that it compiled holds about a megabyte of the native heap,
    // so this count tells that growth from any other.
    private int CodeMaps() => File.ReadLines($"/proc/{player.ProcessId}/maps")
        .Select(line => line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries))
        .Count(fields => fields.Length == 5 && fields[1] == "r-xp");
}
