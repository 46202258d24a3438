namespace Vantorra.Client.Sdk;

/// <summary>Tells the game whether the internet really answers, beyond what the device reports.</summary>
public static class QZInternetConnection
{
    public static bool IsInternetConnected => Util.IsNetworkAvailable() && QZInternet.Instance.IsInternetConnected;

    public static void StartInternetMonitoring()
    {
        if (QZInternet.Instance.IsInternetMonitoringInProgress)
        {
            QZPluginsLogs.Log("QZInternetConnection->>StartInternetMonitoring->>Already running");
            return;
        }

        QZPluginsLogs.Log("QZInternetConnection->>StartInternetMonitoring->>Starting");
        QZInternet.Instance.InitializeInternetMonitoring();
    }

    public static void StopInternetMonitoring()
    {
        QZPluginsLogs.Log("QZInternetConnection->>StopInternetMonitoring");
        QZInternet.Instance.TerminateInternetMonitoring();
    }

    public static void ResumeInternetMonitoring()
    {
        QZPluginsLogs.Log("QZInternetConnection->>ResumeInternetMonitoring");
        StartInternetMonitoring();
    }

    /// <summary>Lasts only until the next frame.</summary>
    public static void PauseInternetMonitoring()
    {
        QZPluginsLogs.Log("QZInternetConnection->>PauseInternetMonitoring");
        QZInternet.Instance.StopInternetMonitoringThread();
    }
}
