namespace Vantorra.Client.Sdk;

/// <summary>Forwards events and user properties to the device's class for the hosted analytics service.</summary>
public static class QZFirebaseManager
{
    public static void LogFirebaseAnalyticEvent(string? eventName, Dictionary<string, object?>? values)
    {
        if (string.IsNullOrEmpty(eventName))
        {
            QZPluginsLogs.Log(
                "QZFirebaseManager.LogFirebaseAnalyticEvent()->>eventName is null or empty, not sending to Firebase");
            return;
        }

        AndroidNativeManager.CallInActivity(
            DeviceClasses.HostedAnalytics, "logFirebaseEvent", eventName, QZJsonHelper.Serialize(values ?? []));
    }

    public static void SetUserProperty(string propertyName, string? value) =>
        AndroidNativeManager.CallInActivity(DeviceClasses.HostedAnalytics, "setUserProperty", propertyName, value);

    /// <summary>Campaigns are not reported in this build.</summary>
    public static void LogFirebaseCampaignEvent(Dictionary<string, object?>? values)
    {
    }
}
