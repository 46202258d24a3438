using System.Diagnostics;
using SkiaSharp;
using Vantorra.Desktop;
using Vantorra.Server;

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
    private List<double>? frameWork;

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

    /// <summary>The server inside the game, once it listens; none where the game plays on another.</summary>
    public LocalServer? Server => game.Server;

    /// <summary>Set when the input is to come through the window system.</summary>
    public XWindow? Outside { get; }

    public void Boot(string? scene = null) => game.Boot(scene ?? SceneNames.cLOADING);

    /// <summary>The stage drawn whole at the game's size, as a PNG file's bytes.</summary>
    public byte[] Screenshot()
    {
        byte[] Take() => Display.Screenshot(Options.Size.Width, Options.Size.Height);
        return Window is null ? Take() : Window.Draw(Take);
    }

    public void Frame()
    {
        long start = Stopwatch.GetTimestamp();
        if (time is null)
        {
            Window!.Frame();
            frameWork?.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            Window.WaitForNextFrame();
            return;
        }

        time.Advance(FrameTime);
        if (Window is null)
        {
            Runtime.Frame();
        }
        else
        {
            // The window's frame, which keeps the window's graphics context to itself throughout. Frames that are timed
            // are all shown, as the game's own window shows them.
            bool shows = frameWork is not null || Stopwatch.GetElapsedTime(lastShownAt) > ShowInterval;
            Window.Frame(shows);
            lastShownAt = shows ? Stopwatch.GetTimestamp() : lastShownAt;
        }

        frameWork?.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        Pace(start);
        networkTime.Advance(Stopwatch.GetElapsedTime(start));
        if (Clock.FrameCount % 120 == 0)
        {
            SaveClock();
        }
    }

    public void Run(double seconds) => RunUntil(() => false, seconds);

    /// <summary>Runs for that long, and answers the milliseconds that each frame took, without the wait between frames.</summary>
    public List<double> TimeFrames(double seconds)
    {
        frameWork = [];
        try
        {
            Run(seconds);
            return frameWork;
        }
        finally
        {
            frameWork = null;
        }
    }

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

    /// <summary>
    /// How far the frame that the window shows, drawn bit by bit where the stage changed, differs from the stage
    /// drawn whole. The frame compared is one that has all of its pictures. A file for the frame also gets one for the
    /// stage drawn whole, beside it, with ".whole.png" for an extension, and one for the frame settled, with
    /// ".settled.png".
    /// </summary>
    /// <returns>
    /// The frame as it came, in which what moves is drawn from pictures of itself; and the frame shown again with the
    /// clock standing still until it holds still too. A worker paints some pictures for the moment that a frame draws,
    /// such as a pose of the turning box, and the window shows each once it is done: a window that shows only now and
    /// then draws one from well before, until it is shown again.
    /// </returns>
    public (Difference Shown, Difference Settled) CompareShown(string? keepAs = null)
    {
        const double Patience = 10;
        if (Window is null)
        {
            throw new CommandException("Only a window shows frames.");
        }

        // The frame compared must have all of its pictures, at the sizes drawn, as a whole drawing waits for them.
        Sprite? shown = null;
        RunUntil(() =>
        {
            shown?.Dispose();
            Display.CaptureNextShown();
            Window.Show();
            shown = Display.TakeShownCapture();
            return !Display.LacksPictures && !Display.HasStandIns;
        }, Patience);
        using Sprite frame = shown ?? throw new CommandException("The window showed no frame.");
        byte[] png = Window.Draw(frame.ToPng);

        // The frame holds the stage without the bars that fit it into a window of another shape. A picture of the
        // frame's own size can fit the stage a pixel narrower or lower than that window did, and so scale all of it a
        // little otherwise: the stage is drawn whole in one that fits it at the frame's size, and compared within its bars.
        using var seen = SKBitmap.Decode(png);
        var fitted = new SKSizeI(seen.Width, seen.Height);
        SKSizeI canvas = new[] { fitted, fitted + new SKSizeI(2, 0), fitted + new SKSizeI(0, 2) }
            .FirstOrDefault(size => Display.Letterbox(size.Width, size.Height).Size == fitted, fitted);
        SKPointI corner = Display.Letterbox(canvas.Width, canvas.Height).Location;
        byte[] whole = Window.Draw(() => Display.Screenshot(canvas.Width, canvas.Height));
        byte[] settled = Settled(png);
        if (keepAs is not null)
        {
            SafeFile.WriteBytes(keepAs, png);
            SafeFile.WriteBytes(Path.ChangeExtension(keepAs, ".whole.png"), whole);
            SafeFile.WriteBytes(Path.ChangeExtension(keepAs, ".settled.png"), settled);
        }

        using var drawn = SKBitmap.Decode(whole);
        using var still = SKBitmap.Decode(settled);
        return (Compare(drawn, corner, seen), Compare(drawn, corner, still));
    }

    private static Difference Compare(SKBitmap drawn, SKPointI corner, SKBitmap seen)
    {
        const int Rounding = 2;
        (int Worst, int X, int Y, int Pixels) found = (0, 0, 0, 0);
        for (int y = 0; y < Math.Min(drawn.Height - corner.Y, seen.Height); y++)
        {
            for (int x = 0; x < Math.Min(drawn.Width - corner.X, seen.Width); x++)
            {
                SKColor a = drawn.GetPixel(corner.X + x, corner.Y + y);
                SKColor b = seen.GetPixel(x, y);
                int difference = Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
                found.Pixels += difference > Rounding ? 1 : 0;
                if (difference > found.Worst)
                {
                    (found.Worst, found.X, found.Y) = (difference, x, y);
                }
            }
        }

        return new Difference(found.Worst, found.X, found.Y, found.Pixels);
    }

    // Shown again, with the clock standing still, until three looks in a row find the same frame.
    private byte[] Settled(byte[] png)
    {
        const int MostLooks = 50;
        const int StillLooks = 3;
        TimeSpan pause = TimeSpan.FromMilliseconds(20);
        for (int look = 0, still = 0; look < MostLooks && still < StillLooks; look++)
        {
            Thread.Sleep(pause);
            Display.CaptureNextShown();
            Window!.Show();
            using Sprite? next = Display.TakeShownCapture();
            if (next is null)
            {
                break;
            }

            byte[] again = Window!.Draw(next.ToPng);
            still = again.AsSpan().SequenceEqual(png) ? still + 1 : 0;
            png = again;
        }

        return png;
    }

    /// <summary>Answers how many connections were open.</summary>
    public int CutConnection() =>
        (Server ?? throw new CommandException("Only the server inside can be cut off.")).CutConnections();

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
        // A full disk is one of the mishaps that the game is played through: the clock waits for room as the game does.
        try
        {
            if (time is not null)
            {
                SafeFile.WriteText(clockFile, time.GetUtcNow().ToUnixTimeSeconds().ToString());
            }
        }
        catch (IOException)
        {
        }
    }
}

/// <summary>
/// How far a frame differs from the stage drawn whole: the largest difference in a colour channel, where it is, and how
/// many pixels differ by more than blending's rounding.
/// </summary>
public readonly record struct Difference(int Worst, int X, int Y, int Pixels);
