namespace Vantorra.Client.Sdk;

/// <summary>Hosts the connectivity monitor and the network clock's refresh, and holds their configuration.</summary>
public sealed class QZInternet : Component
{
    private static QZInternet? instance;

    internal volatile QZInternetConfigData configData = QZInternetConfigData.GetDefaultData();

    private QZInternetThread? currentInternetCheckThread;
    private bool isInternetMonitoringInitialized;
    private bool isInBackground;

    public static QZInternet Instance => instance ??= SdkObjects.Create<QZInternet>("QZInternetPlugin");

    public static long CurrentTimeMillis => QZTimer.Instance.CurrentMilliSeconds;

    public long CurrentRealTimeMillis => currentInternetCheckThread?.CurrentMillis ?? 0;

    public bool IsInitialized => isInternetMonitoringInitialized;

    public bool IsInternetMonitoringInProgress => currentInternetCheckThread?.IsThreadRunning == true;

    /// <summary>True until the monitor has found otherwise.</summary>
    public bool IsInternetConnected
    {
        get
        {
            if (currentInternetCheckThread is null)
            {
                QZPluginsLogs.Log("QZInternet->>Internet monitoring is not initialized, please call initialize first");
            }

            return currentInternetCheckThread?.IsInternetConnected ?? true;
        }
    }

    /// <summary>One walk over the time sources. The callback gets the time, or 0, on the query's own thread.</summary>
    public static void GetCurrentTimeMillisFromServer(Action<long>? callback)
    {
        QZPluginsLogs.Log("QZInternet->>Fetching time from Internet Start");
        var walker = new QZInternetThread(Instance.configData);
        Util.StartThread("Time query", () =>
        {
            long millis = walker.GetCurrentMillis(callback, out _);
            QZPluginsLogs.Log("QZInternet->>Fetching time from Internet End, currMillis: " + millis);
        });
    }

    public void InitializeInternetMonitoring()
    {
        isInternetMonitoringInitialized = true;
        if (IsInternetMonitoringInProgress)
        {
            QZPluginsLogs.Log("QZInternet->>CheckInternetConnection->>Thread is already running");
        }

        StartInternetMonitoringThread();
    }

    public void TerminateInternetMonitoring()
    {
        isInternetMonitoringInitialized = false;
        StopInternetMonitoringThread();
    }

    public void StartInternetMonitoringThread()
    {
        if (isInternetMonitoringInitialized && !IsInternetMonitoringInProgress)
        {
            (currentInternetCheckThread ??= new QZInternetThread(configData)).StartInternetMonitorThread();
        }
    }

    /// <summary>While monitoring stays initialised, the next frame starts the loop again.</summary>
    public void StopInternetMonitoringThread() => currentInternetCheckThread?.StopInternetMonitorThread();

    /// <summary>Reaches the one-off queries only: the monitor keeps the configuration that it started with.</summary>
    public void UpdateConfigData()
    {
        if (GameBalancingPlugin.GetFileData(QZInternetConfigData.fileName, false) is { Length: > 0 } json)
        {
            configData = QZJsonHelper.Deserialize<QZInternetConfigData>(json) ?? QZInternetConfigData.GetDefaultData();
        }
    }

    protected override void OnCreated()
    {
        GameBalancingPlugin.OnGameBalancingInitializeComplete += UpdateConfigData;
        GameBalancingPlugin.OnFileDownloadComplete += name =>
        {
            if (name.Contains(QZInternetConfigData.fileName))
            {
                UpdateConfigData();
            }
        };
    }

    protected override void OnFrame()
    {
        if (!isInBackground)
        {
            StartInternetMonitoringThread();
        }
    }

    protected override void OnPause(bool paused)
    {
        isInBackground = paused;
        if (paused)
        {
            StopInternetMonitoringThread();
        }
        else
        {
            StartInternetMonitoringThread();
        }
    }

    protected override void OnQuit() => StopInternetMonitoringThread();

    protected override void OnDestroyed()
    {
        StopInternetMonitoringThread();
        instance = null;
    }
}
