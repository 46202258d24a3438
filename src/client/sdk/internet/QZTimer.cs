/*
 * Puts one shared instance on top of the base clock and merges overlapping refresh requests. A
 * refresh runs as the base class's routine, ends in Complete, and from there reaches the waiting
 * callbacks through Deliver on the main thread. The field that holds those callbacks is also the
 * sign that a request is in progress. Pausing stops the clock, and resuming asks for a new time.
 */
namespace Vantorra.Client.Sdk;

/// <summary>
/// The process's network clock. The monitor feeds it; it stops in the background and refreshes on return.
/// </summary>
public sealed class QZTimer : Internet.Timer
{
    private const string Origin = "QZTimer->>RefreshCurrentTimeFromServer->>";

    private static QZTimer? _instance;
    private static object? creation;

    /// <summary>
    /// Non-null means that a refresh is under way with callers waiting; Complete sets it back to
    /// null.
    /// </summary>
    private Action<long>? callbackForRefreshCurrentTimeRequest;

    /// <summary>
    /// Subscribes once per process, because Instance runs this constructor under the creation lock.
    /// </summary>
    private QZTimer() => PluginsManager.OnApplicationPaused += OnPaused;

    // The monitor's thread may be the first to ask.
    public static QZTimer Instance =>
        LazyInitializer.EnsureInitialized(ref _instance, ref creation, () => new QZTimer());

    public void Initialize()
    {
        if (!IsInitialized)
        {
            RefreshCurrentTimeFromServer();
        }
    }

    /// <summary>The callback gets the time, or 0; calls made while one is waiting share its refresh.</summary>
    public void RefreshCurrentTimeFromServer(Action<long>? callback = null)
    {
        // Read before the callback is added, or the first caller would take itself for a pending
        // request and no refresh would start. A null callback adds nothing, so it does not mark a
        // refresh as pending.
        bool isPending = callbackForRefreshCurrentTimeRequest is not null;
        callbackForRefreshCurrentTimeRequest += callback;
        if (isPending)
        {
            QZPluginsLogs.Log(Origin + "Already in progress, will merge this request wth existing request");
        }
        else
        {
            // With the default three attempts of five seconds, Complete gets 0 after at most about
            // 15 seconds of waiting.
            base.RefreshCurrentTimeFromServer(Complete);
        }
    }

    private static void Deliver(Action<long> callbacks, long millis)
    {
        // Each callback has its own try, so one that throws does not keep the later ones from
        // getting the time.
        foreach (Action<long> callback in Delegate.EnumerateInvocationList(callbacks))
        {
            try
            {
                callback(millis);
            }
            catch (Exception exception)
            {
                QZPluginsLogs.Log($"{Origin}Exception: {exception.Message}");
                QZPluginsLogs.Log($"{Origin}Exception, StackTrace: {exception.StackTrace}");
            }
        }
    }

    private void Complete(long millis)
    {
        QZPluginsLogs.LogImportant($"{Origin}Server Time: {millis}");
        // Forced, so that a drift of, say, four seconds is corrected too, which the unforced
        // update in the base routine leaves alone. A result of 0 is ignored and a running clock
        // goes on.
        SetServerTimeInMillis(millis, shouldForceUpdate: true);
        if (callbackForRefreshCurrentTimeRequest is { } callbacks)
        {
            // Cleared before delivery, so a callback that asks for another refresh starts a new
            // one instead of joining this finished one.
            callbackForRefreshCurrentTimeRequest = null;
            QZEngineMainThreadHelper.ExecuteActionOnMainThread(() => Deliver(callbacks, millis));
        }
    }

    private void OnPaused(bool paused)
    {
        QZPluginsLogs.Log("QZTimer->>OnApplicationPaused->>" + paused);
        if (paused)
        {
            // With the clock stopped, CurrentMilliSeconds falls back to the device's time, and the
            // first valid answer after the return is taken however small the difference.
            StopStopwatch();
        }
        else
        {
            RefreshCurrentTimeFromServer();
        }
    }
}
