using System.Runtime.CompilerServices;
using Vantorra.Engine;

namespace Vantorra.Testing;

/// <summary>
/// A fresh engine on a driven clock and an empty data folder. Disposing of it fails on any logged exception.
/// </summary>
public sealed class Rig : IDisposable
{
    /// <summary>Of the random source that each rig begins with.</summary>
    public const int Seed = 1;
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / 60);

    public Rig()
    {
        Runtime.Start(Folder, Time);
        Rng.Source = new Random(Seed);
        Canvas = Stage.Spawn("Canvas").With(new UiCanvas());
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("vantorra-").FullName;
    public DrivenTime Time { get; } = new(StartTime.Value);
    public Node Canvas { get; }
    public bool ExpectsExceptions { get; set; }

    public static Vec2 CentreOf(IHasNode item) => Display.SceneToScreen(item.Node.ToWorld(item.Node.Rect.Centre));

    /// <summary>Puts something on the canvas.</summary>
    public T Show<T>(T item) where T : IHasNode
    {
        Canvas.Holding(item);
        return item;
    }

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Time.Advance(FrameTime);
            Runtime.Frame();
        }
    }

    public void Run(float seconds) => Frames((int)MathF.Ceiling(seconds * 60));

    /// <summary>
    /// One frame as the window's loop gives it on a still screen: after a rest until the first frame that is due, a
    /// tenth of a second at the most, or at once where a frame is needed.
    /// </summary>
    public void RestingFrame()
    {
        const double LongestRest = 100;
        if (Runtime.NeedsFrames)
        {
            Frames();
            return;
        }

        double? due = Runtime.SecondsToNextTimer() * 1000;
        Clock.NoteRest(FrameTime.TotalSeconds);
        Time.Advance(TimeSpan.FromMilliseconds(Math.Ceiling(Math.Min(LongestRest, Math.Max(0, due ?? LongestRest)))));
        Runtime.Frame();
    }

    /// <summary>Runs frames until something that other threads bring about holds.</summary>
    public void RunUntil(Func<bool> condition, float wallSeconds = 30,
        [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        long deadline = Environment.TickCount64 + (long)(wallSeconds * 1000);
        while (!condition())
        {
            Assert.True(Environment.TickCount64 < deadline,
                $"Waited {wallSeconds} s for {awaited}, with the random source seeded {Seed}.");
            Frames();
            Thread.Sleep(Clock.IsWaitingForOutside ? 16 : 1);
        }
    }

    public void MoveTo(Vec2 point)
    {
        Input.FeedPointer(point);
        Frames();
    }

    public void Press(Vec2 point)
    {
        Input.FeedPointer(point);
        Input.FeedButton(down: true);
        Frames();
    }

    public void Release()
    {
        Input.FeedButton(down: false);
        Frames();
    }

    public void Click(IHasNode item) => Click(CentreOf(item));

    public void Click(Vec2 point)
    {
        Press(point);
        Release();
    }

    public void Drag(Vec2 from, Vec2 to, float seconds = 0.3f, bool release = true)
    {
        Press(from);
        int steps = Math.Max(1, (int)(seconds * 60));
        for (int step = 1; step <= steps; step++)
        {
            MoveTo(Vec2.Lerp(from, to, (float)step / steps));
        }

        if (release)
        {
            Release();
        }
    }

    public void Tap(Key key)
    {
        Input.FeedKey(key, down: true);
        Input.FeedKey(key, down: false);
        Frames(2);
    }

    /// <summary>Draws the stage; the picture is kept only when VANTORRA_SHOTS names a folder.</summary>
    public static byte[] Shot(string name, int width = Display.Width, int height = Display.Height)
    {
        byte[] png = Display.Screenshot(width, height);
        if (Environment.GetEnvironmentVariable("VANTORRA_SHOTS") is { Length: > 0 } folder)
        {
            SafeFile.WriteBytes(Path.Combine(folder, name + ".png"), png);
        }

        return png;
    }

    public void Dispose()
    {
        Exception[] caught = [.. Log.Exceptions];
        Runtime.Shutdown();

        // What listens to static events, or stands in a static field, must not reach into the next test.
        Array.ForEach([.. Stage.Scenes.SelectMany(scene => scene.Roots)], root => root.DestroyNow());
        Directory.Delete(Folder, recursive: true);
        Assert.True(ExpectsExceptions || caught.Length == 0, string.Join("\n", caught.AsEnumerable()));
    }
}

/// <summary>Tests that each run on a rig of their own, disposed of after the test.</summary>
public abstract class RigTests : IDisposable
{
    protected readonly Rig rig = new();

    public void Dispose()
    {
        Restore();
        rig.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Puts back what the tests change outside the rig, before the rig goes.</summary>
    protected virtual void Restore()
    {
    }
}
