using System.Diagnostics;
using System.Globalization;
using Vantorra.Client.App;
using Vantorra.Desktop;
using Vantorra.Driver;

namespace Vantorra.Bench;

/// <summary>The built game in a process of its own, on a data folder, followed through its log.</summary>
internal sealed class LaunchedGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly string log;
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private readonly DateTime launched = DateTime.Now;

    public LaunchedGame(string folder, params string[] options)
    {
        log = Path.Combine(folder, "game.log");
        File.Delete(log);
        Process = Process.Start(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
            [typeof(Game).Assembly.Location, "--data", folder, .. options]);
    }

    public Process Process { get; }

    /// <summary>A first start in real time, so that the saved game is not ahead of the clock that later starts see.</summary>
    public static void PlayFirstStart(string folder)
    {
        using var session = new Session(new GameOptions { DataFolder = folder }, speed: 1, inWindow: false);
        session.Boot();
        new Commands(session).Run("tap Accept");
        session.RunUntil(() => Engine.Stage.ActiveScene.Name == SceneNames.cGAME_SCENE_NAME, Patience.TotalSeconds);
        session.Run(1);
    }

    /// <summary>
    /// Milliseconds from the launch to the line, by the log's own time, which a look at the file every few
    /// milliseconds would blur.
    /// </summary>
    public double MillisecondsTo(string line)
    {
        string said = Await(line);
        TimeSpan at = TimeSpan.ParseExact(said[..12], @"hh\:mm\:ss\.fff", CultureInfo.InvariantCulture);
        double since = (at - launched.TimeOfDay).TotalMilliseconds;
        return since < 0 ? since + TimeSpan.FromDays(1).TotalMilliseconds : since;
    }

    /// <summary>Waits until the game writes the line, and answers it.</summary>
    public string Await(string line)
    {
        string? said;
        while ((said = LineSaying(line)) is null)
        {
            if (Process.HasExited || watch.Elapsed > Patience)
            {
                throw new TimeoutException($"The game never said \"{line}\"");
            }

            Thread.Sleep(10);
        }

        return said;
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }

    private string? LineSaying(string line) => File.Exists(log)
        ? File.ReadLines(log).FirstOrDefault(each => each.Contains(line, StringComparison.Ordinal))
        : null;
}
