namespace Vantorra.Client.Sdk;

/// <summary>The cloud preference store of this build, which stays on the device.</summary>
public sealed class QZPluginsCloudPref : PluginsCloudPref
{
    public static void Initialize() => instance = new QZPluginsCloudPref();

    public override void SyncDataWithCloudPref(Dictionary<string, object?> data)
    {
    }
}
