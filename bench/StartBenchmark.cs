using System.Diagnostics;
using System.Globalization;
using Vantorra.Client.App;
using Vantorra.Desktop;
using Vantorra.Driver;

namespace Vantorra.Bench;

/// <summary>
/// The built game in a process of its own, from its launch until a returning player sees the hub: when its window
/// exists, when the window shows its first picture, and when the hub is shown.
/// </summary>
internal static class StartBenchmark
{
    private const int Starts = 3;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    [Benchmark("start")]
    private static void Run()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("vantorra-bench-");
        try
        {
            PlayFirstStart(folder.FullName);
            (double Window, double FirstFrame, double Hub)[] times =
                [.. Enumerable.Range(0, Starts).Select(_ => Start(folder.FullName))];
            Figures.Print("window_ms", Figures.Median(times.Select(time => time.Window)), "ms");
            Figures.Print("first_frame_ms", Figures.Median(times.Select(time => time.FirstFrame)), "ms");
            Figures.Print("hub_ms", Figures.Median(times.Select(time => time.Hub)), "ms");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    // In real time, so that the saved game is not ahead of the clock that the later starts see.
    internal static void PlayFirstStart(string folder)
    {
        using var session = new Session(new GameOptions { DataFolder = folder }, speed: 1, inWindow: false);
        session.Boot();
        new Commands(session).Run("tap Accept");
        session.RunUntil(() => Engine.Stage.ActiveScene.Name == SceneNames.cGAME_SCENE_NAME, Patience.TotalSeconds);
        session.Run(1);
    }

    private static (double Window, double FirstFrame, double Hub) Start(string folder)
    {
        string log = Path.Combine(folder, "game.log");
        File.Delete(log);
        var watch = Stopwatch.StartNew();
        DateTime launched = DateTime.Now;
        using Process game = Process.Start(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
            [typeof(Game).Assembly.Location, "--data", folder]);
        try
        {
            return (TimeOf("Window opened."), TimeOf("First frame shown."),
                TimeOf($"Showing scene {SceneNames.cWOLRD_HUB_B}."));
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }

        // The log's own time of the line, which a look at the file every few milliseconds would blur.
        double TimeOf(string line)
        {
            string? said;
            while ((said = LineSaying(line)) is null)
            {
                if (game.HasExited || watch.Elapsed > Patience)
                {
                    throw new TimeoutException($"The game never said \"{line}\"");
                }

                Thread.Sleep(10);
            }

            TimeSpan at = TimeSpan.ParseExact(said[..12], @"hh\:mm\:ss\.fff", CultureInfo.InvariantCulture);
            double since = (at - launched.TimeOfDay).TotalMilliseconds;
            return since < 0 ? since + TimeSpan.FromDays(1).TotalMilliseconds : since;
        }

        string? LineSaying(string line) => File.Exists(log)
            ? File.ReadLines(log).FirstOrDefault(each => each.Contains(line, StringComparison.Ordinal))
            : null;
    }
}
