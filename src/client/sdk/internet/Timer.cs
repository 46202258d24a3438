using System.Collections;

namespace Vantorra.Client.Sdk.Internet;

/// <summary>
/// A clock made of a network time plus the time that has passed since it came, so that changing the device's clock does
/// not move it. Times are milliseconds since 1970 in UTC; 0 or less is no time. Safe on any thread.
/// </summary>
public class Timer
{
    private const long ToleratedDriftInMillis = 10_000;
    private const float PollSeconds = 0.5f;

    private readonly Lock gate = new();
    private long? startedAt;
    private long initialServerTime;

    /// <summary>The device's own time while no clock runs.</summary>
    public long CurrentMilliSeconds
    {
        get
        {
            lock (gate)
            {
                return startedAt is { } start
                    ? initialServerTime + (long)Clock.Provider.GetElapsedTime(start).TotalMilliseconds
                    : Util.GetMilliSeconds(Clock.UtcNow);
            }
        }
    }

    public DateTime CurrentDateTime =>
        CurrentMilliSeconds is > 0 and long millis ? Util.GetDateFromMillis(millis) : Clock.UtcNow;

    public long CurrentTimeInSeconds => CurrentMilliSeconds / 1000;

    /// <summary>The time that the connectivity monitor's last cycle brought.</summary>
    public static long CurrentRealTimeInMillis => QZInternet.Instance.CurrentRealTimeMillis;

    /// <summary>Whether a network time has ever come; it stays true after a stop.</summary>
    public bool IsTimerReady => Interlocked.Read(ref initialServerTime) > 0;

    public bool IsInitialized
    {
        get
        {
            lock (gate)
            {
                return startedAt is not null;
            }
        }
    }

    /// <summary>Unless forced, a running clock takes only a time that is more than ten seconds off.</summary>
    public void SetServerTimeInMillis(long timeInMillis, bool shouldForceUpdate = false)
    {
        lock (gate)
        {
            if (timeInMillis > 0 && (shouldForceUpdate || ShouldUpdate(timeInMillis)))
            {
                StartStopwatch(timeInMillis);
            }
        }
    }

    public void SetServerTimeFromServerResponse(ResponseHeader? responseHeaders)
    {
        if (responseHeaders?.Date is { Length: > 0 } date)
        {
            long millis = Util.GetMillisFromServerTime(date);
            QZPluginsLogs.Log($"QZTimer->>ServerTime: {date}, Millis: {millis}");
            SetServerTimeInMillis(millis, shouldForceUpdate: true);
        }
    }

    public void StopStopwatch()
    {
        lock (gate)
        {
            startedAt = null;
        }

        QZPluginsLogs.Log("QZTimer->>StopStopwatch->> Called");
    }

    /// <summary>Asks the time sources; the callback gets the time, or 0, on the main thread.</summary>
    protected void RefreshCurrentTimeFromServer(Action<long>? callback, int retryCount = 3, int timeoutInSec = 5) =>
        QZInternet.Instance.StartRoutine(Refresh(callback, retryCount, timeoutInSec));

    private bool ShouldUpdate(long timeInMillis) =>
        startedAt is null || Math.Abs(timeInMillis - CurrentMilliSeconds) > ToleratedDriftInMillis;

    private void StartStopwatch(long timeInMillis)
    {
        QZPluginsLogs.Log("QZTimer->>StartStopwatch()->>Setting serverTime: " + timeInMillis);
        initialServerTime = timeInMillis;
        startedAt = Clock.Provider.GetTimestamp();
    }

    private IEnumerator Refresh(Action<long>? callback, int retryCount, int timeoutInSec)
    {
        const string Origin = "QZTimer->>RefreshTimeFromServer->>";

        // Both are written by the query threads; a late answer to an earlier attempt counts too.
        long time = 0;
        bool isAnswered = false;
        for (; retryCount > 0 && Interlocked.Read(ref time) <= 0; retryCount--)
        {
            Volatile.Write(ref isAnswered, false);
            QZInternet.GetCurrentTimeMillisFromServer(OnAnswer);
            float elapsed = 0;
            for (; elapsed < timeoutInSec && !Volatile.Read(ref isAnswered); elapsed += PollSeconds)
            {
                yield return Wait.RealSeconds(PollSeconds);
            }

            if (elapsed >= timeoutInSec && Interlocked.Read(ref time) <= 0)
            {
                QZPluginsLogs.Log($"{Origin}Timeout Occured, TotalTimeTaken: {elapsed}, TimeoutInSec: {timeoutInSec}");
            }
        }

        long result = Interlocked.Read(ref time);
        QZPluginsLogs.Log($"{Origin}Returning time to callback->>{result}");
        callback?.Invoke(result);

        void OnAnswer(long millis)
        {
            QZPluginsLogs.Log($"{Origin}currentMillis->>{millis}");
            SetServerTimeInMillis(millis);
            Interlocked.CompareExchange(ref time, millis, 0);
            Volatile.Write(ref isAnswered, true);
        }
    }
}
