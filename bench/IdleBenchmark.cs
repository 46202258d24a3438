using System.Diagnostics;
using Vantorra.Client.App;
using Vantorra.Desktop;

namespace Vantorra.Bench;

/// <summary>
/// The built game in a process of its own, left alone in the hub: the processor time that it takes while nothing
/// happens, in cores, that is processor seconds for each second of the clock.
/// </summary>
internal static class IdleBenchmark
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(10);

    [Benchmark("idle")]
    private static void Run(string[] args) => Environment.ExitCode = GameOptions.Run(
        args, "The processor time of a game left alone in the hub.", (options, _) => Run(options));

    private static void Run(GameOptions options)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("vantorra-bench-");
        try
        {
            StartBenchmark.PlayFirstStart(folder.FullName);
            string log = Path.Combine(folder.FullName, "game.log");
            File.Delete(log);
            using Process game = Process.Start(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
                [typeof(Game).Assembly.Location, "--data", folder.FullName, "--size", $"{options.Size.Width}x{options.Size.Height}"]);
            try
            {
                AwaitLine(game, log, $"Showing scene {SceneNames.cWOLRD_HUB_B}.");
                Thread.Sleep(Settling);
                game.Refresh();
                TimeSpan before = game.TotalProcessorTime;
                var clock = Stopwatch.StartNew();
                Thread.Sleep(Measured);
                game.Refresh();
                Figures.Print("idle_cores", (game.TotalProcessorTime - before) / clock.Elapsed, "cores");
            }
            finally
            {
                game.Kill();
                game.WaitForExit();
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void AwaitLine(Process game, string log, string line)
    {
        var waited = Stopwatch.StartNew();
        while (!File.Exists(log) || !File.ReadLines(log).Any(each => each.Contains(line, StringComparison.Ordinal)))
        {
            if (game.HasExited || waited.Elapsed > Patience)
            {
                throw new TimeoutException($"The game never said \"{line}\"");
            }

            Thread.Sleep(10);
        }
    }
}
