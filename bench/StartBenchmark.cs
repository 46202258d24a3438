using Vantorra.Client.App;

namespace Vantorra.Bench;

/// <summary>
/// The built game in a process of its own, from its launch until a returning player sees the hub: when its window
/// exists, when the window shows its first picture, and when the hub is shown.
/// </summary>
internal static class StartBenchmark
{
    private const int Starts = 3;

    [Benchmark("start")]
    private static void Run() => BenchFolder.Use(folder =>
    {
        LaunchedGame.PlayFirstStart(folder);
        (double Window, double FirstFrame, double Hub)[] times = [.. Enumerable.Range(0, Starts).Select(_ => Start(folder))];
        Figures.Print("window_ms", Figures.Median(times.Select(time => time.Window)), "ms");
        Figures.Print("first_frame_ms", Figures.Median(times.Select(time => time.FirstFrame)), "ms");
        Figures.Print("hub_ms", Figures.Median(times.Select(time => time.Hub)), "ms");
    });

    private static (double Window, double FirstFrame, double Hub) Start(string folder)
    {
        using var game = new LaunchedGame(folder);
        return (game.MillisecondsTo("Window opened."), game.MillisecondsTo("First frame shown."),
            game.MillisecondsTo($"Showing scene {SceneNames.cWOLRD_HUB_B}."));
    }
}
