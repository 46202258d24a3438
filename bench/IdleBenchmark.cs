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
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(10);

    [Benchmark("idle")]
    private static void Run(string[] args) => Environment.ExitCode = GameOptions.Run(
        args, "The processor time of a game left alone in the hub.", (options, _) => Run(options));

    private static void Run(GameOptions options) => BenchFolder.Use(folder =>
    {
        LaunchedGame.PlayFirstStart(folder);
        using var game = new LaunchedGame(folder, "--size", $"{options.Size.Width}x{options.Size.Height}");
        game.Await($"Showing scene {SceneNames.cWOLRD_HUB_B}.");
        Thread.Sleep(Settling);
        game.Process.Refresh();
        TimeSpan before = game.Process.TotalProcessorTime;
        var clock = Stopwatch.StartNew();
        Thread.Sleep(Measured);
        game.Process.Refresh();
        Figures.Print("idle_cores", (game.Process.TotalProcessorTime - before) / clock.Elapsed, "cores");
    });
}
