using System.Collections;
using System.Collections.Concurrent;

namespace Vantorra.Client.Tests;

/// <summary>A fresh engine and a fresh, not yet started SDK, whose server is a <see cref="LoopbackWeb"/>.</summary>
public sealed class SdkRig : IDisposable
{
    /// <summary>Nothing listens here.</summary>
    public const string Refused = "http://127.0.0.1:9/";

    private readonly Uri serverBefore = LaunchOptions.ServerUrl;

    public SdkRig()
    {
        SdkStatics.Reset();
        Assets.Register(typeof(Scenes.Kit).Assembly);
        LaunchOptions.ServerUrl = new Uri(Web.Root);
        Web.Serve("/generate_204", "", 204);
        Log.Written += Keep;
    }

    public Rig Rig { get; } = new();
    public LoopbackWeb Web { get; } = new();
    public ConcurrentQueue<string> Lines { get; } = new();

    public static SdkRig Started()
    {
        var sdk = new SdkRig();
        QZPluginsManager.Initialize();
        return sdk;
    }

    public static byte[] Picture(int width) =>
        Sprite.Drawn("test", width, 4, canvas => canvas.Clear(Rgba.White)).ToPng();

    /// <summary>As a new process on the same data folder; the device can be changed before the SDK starts.</summary>
    public void Restart(Action<LocalDevice>? device = null)
    {
        Runtime.Shutdown();
        Assert.Empty(Log.Exceptions);
        SdkStatics.Reset();
        Runtime.Start(Rig.Folder, Rig.Time);
        device?.Invoke((LocalDevice)Services.Device);
        QZPluginsManager.Initialize();
    }

    /// <summary>Makes a call that answers through a callback, and runs frames until it has.</summary>
    public T Answer<T>(Action<Action<T>> ask)
    {
        List<T> answers = [];
        ask(answers.Add);
        Rig.RunUntil(() => answers.Count > 0);
        return Assert.Single(answers);
    }

    public T AnswerOfRoutine<T>(Func<Action<T>, IEnumerator> routine) =>
        Answer<T>(answer => QZEngineManager.Run(routine(answer)));

    public void Await(Action<Action> ask) => Answer<bool>(answer => ask(() => answer(true)));

    /// <summary>Runs the game's clock fast until something that other threads bring about holds.</summary>
    public void Hurry(Func<bool> until) => Rig.RunUntil(() =>
    {
        Rig.Run(0.25f);
        return until();
    });

    /// <summary>One walk over the time sources, which has to be made off the main thread.</summary>
    public (long Millis, int Status) Walk(QZInternetConfigData config)
    {
        Task<(long, int)> walk =
            Task.Run(() => (new QZInternetThread(config).GetCurrentMillis(null, out int status), status));
        Hurry(() => walk.IsCompleted);
        return walk.Result;
    }

    /// <summary>Runs frames until every request under way has ended and been acted on.</summary>
    public void Settle()
    {
        do
        {
            Rig.RunUntil(() => !Clock.IsWaitingForOutside);
            Rig.Frames(2);
        }
        while (Clock.IsWaitingForOutside);
    }

    public void Dispose()
    {
        Log.Written -= Keep;
        LaunchOptions.ServerUrl = serverBefore;
        try
        {
            Rig.Dispose();
        }
        finally
        {
            Web.Dispose();
            SdkStatics.Reset();
        }
    }

    private void Keep(LogLevel level, string line) => Lines.Enqueue(line);
}
