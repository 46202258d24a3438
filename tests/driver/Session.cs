using System.Diagnostics;
using Vantorra.Desktop;

namespace Vantorra.Driver;

/// <summary>A running game whose frames are stepped from outside, with or without a window.</summary>
public sealed class Session : IDisposable
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / 60);

    // Drawing every frame of a fast clock would slow it down to real time.
    private static readonly TimeSpan ShowInterval = TimeSpan.FromSeconds(0.1);

    private readonly Game game;
    private readonly DrivenTime? time;

    // Follows the wall clock, but only while frames run, so that a pause between commands drops no connection.
    private readonly DrivenTime networkTime;
    private readonly string clockFile;
    private readonly DateTimeOffset? start;
    private readonly double speed;
    private long nextFrameAt;
    private long lastShownAt;

    /// <summary>A plain window runs in real time; one that xdotool works keeps the driven clock.</summary>
    /// <param name="start">Where the driven clock begins on a new data folder; the real time if not given.</param>
    public Session(GameOptions options, double speed, bool inWindow, bool byXdotool = false,
        DateTimeOffset? start = null)
    {
        this.speed = speed;
        this.start = start;
        Options = options;
        clockFile = Path.Combine(options.DataFolder, "driver-clock.txt");
        networkTime = new DrivenTime(start ?? DateTimeOffset.UtcNow);
        time = inWindow ? null : new DrivenTime(StartTime());
        game = new Game(options, time ?? TimeProvider.System, inWindow ? null : networkTime);
        Window = inWindow || byXdotool ? new GameWindow(options) : null;
        Display.DrawsCaptures = Window is not null;
        Outside = byXdotool ? new XWindow(Environment.ProcessId) : null;
    }

    public GameOptions Options { get; }
    public GameWindow? Window { get; }

    /// <summary>Set when the input is to come through the window system.</summary>
    public XWindow? Outside { get; }

    public void Boot(string? scene = null) => game.Boot(scene ?? SceneNames.cLOADING);

    public void Frame()
    {
        if (time is null)
        {
            Window!.Frame();
            Window.WaitForNextFrame();
            return;
        }

        long start = Stopwatch.GetTimestamp();
        time.Advance(FrameTime);
        Window?.TakeInput();
        Runtime.Frame();
        if (Window is not null && Stopwatch.GetElapsedTime(lastShownAt) > ShowInterval)
        {
            Window.Show();
            lastShownAt = Stopwatch.GetTimestamp();
        }

        Pace(start);
        networkTime.Advance(Stopwatch.GetElapsedTime(start));
        if (Clock.FrameCount % 120 == 0)
        {
            SaveClock();
        }
    }

    public void Run(double seconds) => RunUntil(() => false, seconds);

    /// <summary>False if the time ran out, or the game quit, first.</summary>
    public bool RunUntil(Func<bool> condition, double seconds)
    {
        double end = Clock.PreciseRealTime + seconds;
        while (!condition())
        {
            if (Clock.PreciseRealTime >= end || Runtime.IsQuitRequested)
            {
                return false;
            }

            Frame();
        }

        return true;
    }

    /// <summary>Moves the clock on at a stroke, as if the device had slept.</summary>
    public void Skip(double seconds)
    {
        (time ?? throw new CommandException("A window runs in real time.")).Advance(TimeSpan.FromSeconds(seconds));
        SaveClock();
        Frame();
    }

    /// <summary>Answers how many connections were open.</summary>
    public int CutConnection() =>
        (game.Server ?? throw new CommandException("Only the server inside can be cut off.")).CutConnections();

    public void Dispose()
    {
        SaveClock();
        Window?.Dispose();
        game.Dispose();
    }

    private void Pace(long frameStart)
    {
        double factor = Clock.IsWaitingForOutside ? Math.Min(1, speed) : speed;
        long length = (long)(FrameTime.TotalSeconds / factor * Stopwatch.Frequency);
        // Sleeps are coarse: a little oversleep is made up for by the next frame, a stall is not.
        nextFrameAt = Math.Max(nextFrameAt, frameStart - length) + length;
        TimeSpan rest = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), nextFrameAt);
        if (rest > TimeSpan.Zero)
        {
            Thread.Sleep((int)Math.Ceiling(rest.TotalMilliseconds));
        }
    }

    // The fast clock has run ahead of the real one, and a restart must not turn it back.
    private DateTimeOffset StartTime()
    {
        DateTimeOffset first = start ?? DateTimeOffset.UtcNow;
        return File.Exists(clockFile) && long.TryParse(File.ReadAllText(clockFile), out long seconds)
            ? DateTimeOffset.FromUnixTimeSeconds(Math.Max(seconds + 3, first.ToUnixTimeSeconds()))
            : first;
    }

    private void SaveClock()
    {
        if (time is not null)
        {
            SafeFile.WriteText(clockFile, time.GetUtcNow().ToUnixTimeSeconds().ToString());
        }
    }
}
