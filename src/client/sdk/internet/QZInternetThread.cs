namespace Vantorra.Client.Sdk;

/// <summary>
/// Walks the time sources: once for a query, or again and again on a thread of its own as the connectivity monitor,
/// with a pause that grows while the network answers.
/// </summary>
public sealed partial class QZInternetThread(QZInternetConfigData configData) : IDisposable
{
    private const int PauseStepInMillis = 1000;

    // A file that leaves the pause out must not make the monitor spin.
    private const int ShortestPauseInMillis = 100;

    private readonly Lock gate = new();
    private CancellationTokenSource? run;
    private Thread? currentThread;
    private int updateTimeInterval = 5000;
    private int updateTimeIncrement;
    private long currentMillis;
    private volatile bool isInternetConnected = true;

    public bool IsThreadRunning => run is { IsCancellationRequested: false } && currentThread is { IsAlive: true };

    /// <summary>The last cycle's time: 0 after a failed cycle, -1 after a stop.</summary>
    public long CurrentMillis => Interlocked.Read(ref currentMillis);

    public bool IsInternetConnected => isInternetConnected;

    public void StartInternetMonitorThread()
    {
        if (IsThreadRunning)
        {
            QZPluginsLogs.Log("QZInternetThread->>StartInternetMonitorThread->>Thread is already running");
            return;
        }

        // Each loop has a signal of its own, so an old one ends even when a new one has been started since.
        CancellationToken stop = (run = new CancellationTokenSource()).Token;
        updateTimeInterval = configData.updateIntervalInMillisIfNotReachable;
        currentThread = Util.StartThread("Connectivity monitor", () => Monitor(stop));
    }

    public void StopInternetMonitorThread()
    {
        lock (gate)
        {
            run?.Cancel();
            Interlocked.Exchange(ref currentMillis, -1);
        }

        QZPluginsLogs.Log(
            "QZInternetThread->>StopInternetMonitorThread->>Stoping for Thread: " + currentThread?.ManagedThreadId);
    }

    /// <summary>Stops the monitor and lets go of its signal; a thread that still runs sees it as stopped.</summary>
    public void Dispose()
    {
        StopInternetMonitorThread();
        lock (gate)
        {
            run?.Dispose();
            run = null;
        }
    }

    /// <summary>Takes one cycle's outcome and answers the pause before the next.</summary>
    internal int FinishCycle(long millis, int statusCode)
    {
        Interlocked.Exchange(ref currentMillis, millis);
        isInternetConnected = configData.IsHttpCodeValid(statusCode);
        bool hasTime = millis > 0;
        updateTimeInterval =
            hasTime ? updateTimeInterval + updateTimeIncrement : configData.updateIntervalInMillisIfNotReachable;
        updateTimeIncrement =
            hasTime && updateTimeInterval <= configData.maxUpdateIntervalInMillis ? PauseStepInMillis : 0;
        QZPluginsLogs.Log(
            "QZInternetThread->>Thread->>UpdateIntervalMillis: {0}, IsInternetAvail: {1}, CurrentTimeMillis: {2}, "
            + "StatusCode: {3}, ThreadId: {4}",
            updateTimeInterval, hasTime, millis, statusCode, Environment.CurrentManagedThreadId);
        QZTimer.Instance.SetServerTimeInMillis(millis);
        return updateTimeInterval;
    }

    /// <summary>Sleeps on the game's clock, and wakes early when told to stop.</summary>
    private static void Sleep(int millis, CancellationToken stop) =>
        // The delay itself ends at the stop, so the wait returns then instead of throwing.
        Task.WaitAny([Task.Delay(TimeSpan.FromMilliseconds(millis), Clock.Provider, stop)], CancellationToken.None);

    private void Monitor(CancellationToken stop)
    {
        int threadId = Environment.CurrentManagedThreadId;
        QZPluginsLogs.Log("QZInternetThread->>StartInternetMonitorThread->>Starting for Thread: " + threadId);
        try
        {
            while (!stop.IsCancellationRequested)
            {
                Sleep(Math.Max(RunCycle(stop), ShortestPauseInMillis), stop);
            }
        }
        catch (Exception exception)
        {
            QZPluginsLogs.Log("QZInternetThread->>Thread->>Exception inside Thread, " + exception.Message);
        }

        QZPluginsLogs.Log($"QZInternetThread->>Thread->>Stopping Exception Thread, {threadId}, IsThreadRunning: False");
    }

    private int RunCycle(CancellationToken stop)
    {
        long millis = Walk(stop, out int statusCode);
        lock (gate)
        {
            // A walk that was cut short says nothing about the network.
            return stop.IsCancellationRequested ? 0 : FinishCycle(millis, statusCode);
        }
    }
}
