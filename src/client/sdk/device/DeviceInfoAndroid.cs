namespace Vantorra.Client.Sdk;

/// <summary>Asks the Android side for each value once; a failed answer is asked for again at the next call.</summary>
public class DeviceInfoAndroid : DeviceInformation
{
    public const string CLASS_DEVICE_UTILITIES = DeviceClasses.DeviceUtility;
    public const string CLASS_UTIL = DeviceClasses.Util;

    private static DeviceInfoAndroid? _instance;

    private static object?[] Activity => [AndroidNativeManager.GetContextForAndroid()];

    public static DeviceInfoAndroid Initialize() => _instance ??= DeviceInfoManager.Initialize(new DeviceInfoAndroid());

    public override string? GetDeviceUniqueIdentifier()
    {
        if (IsMissing(deviceUniqueId))
        {
            // The id is the guest's credential: it stays out of the log, and a placeholder must never pass for one.
            string? answer = Ask("getAndroidId", Activity);
            deviceUniqueId = IsMissing(answer) ? null : answer;
            QZPluginsLogs.Log("Device Unique Id: ");
        }

        return deviceUniqueId;
    }

    public override string? GetVendorId() => vendorId;

    public override string? GetDeviceOSVersion() => deviceOSVersion;

    public override string? GetDeviceModel() =>
        IsMissing(deviceModel?.ToLowerInvariant())
            ? deviceModel = Fetch("getDeviceModel", [], "Device Model: ")
            : deviceModel;

    public override string? GetDeviceMACId() => Cached(ref deviceMACId, "getMACId", "Mac ID: ");

    public override string? GetDeviceMACIdSHA1() => Cached(ref deviceMACSha1, "getMACIdSHA1", "MacSHA1: ");

    public override string? GetDeviceODIN1() => Cached(ref deviceODIN1, "getODIN1", "DeviceODIN1: ");

    public override string? GetDeviceManufacturer() =>
        Cached(ref deviceManufacturer, "getDeviceManufacturer", "Device Manufacturer: ");

    public override string? GetBuildVersion() =>
        Cached(ref buildVersion, "getBuildVersion", "Build Version: ", inActivity: true);

    public override string? GetAdvertiserId() =>
        Cached(ref advertiserId, "getAdvertiserId", "Advertiser ID: ", inActivity: true);

    public override string? GetBundleIdentifier() =>
        Cached(ref bundleIdentifier, "getBundleIdentifier", "Bundle Identifier: ", inActivity: true);

    public override string? GetApplicationName() =>
        Cached(ref applicationName, "getApplicationName", "Application Name: ", inActivity: true);

    public override string? GetDeviceCurrentCountry() => deviceCurrentCountry;

    public override int GetDeviceAPILevel()
    {
        if (deviceAPILevel < 0)
        {
            deviceAPILevel = AndroidNativeManager.CallStatic<int>(CLASS_DEVICE_UTILITIES, "getDeviceAPILevel");
            QZPluginsLogs.Log("Device API Level: " + deviceAPILevel);
        }

        return deviceAPILevel;
    }

    public override string? GetCPU_ABI1() => Ask("getCPU_ABI1", []);

    public override string? GetCPU_ABI2() => Ask("getCPU_ABI2", []);

    public override long GetMillsecondsSinceBoot() => Services.NativeLibrary._GetMillisecondsSinceBoot();

    public static string? GetDeviceLanguage()
    {
        if (IsMissing(deviceLanguage?.ToLowerInvariant()))
        {
            deviceLanguage = Ask("getDeviceLanguage", []);
        }

        QZPluginsLogs.Log("Device language: " + deviceLanguage);
        return deviceLanguage;
    }

    internal static string GetLanguageCode(string language) =>
        AndroidNativeManager.CallStatic<string>(CLASS_UTIL, "getLanguageCode", language) ?? "en";

    private static bool IsMissing(string? value) => value is null or "" or Unknown;

    private static string? Cached(ref string? cache, string method, string logPrefix, bool inActivity = false) =>
        IsMissing(cache) ? cache = Fetch(method, inActivity ? Activity : [], logPrefix) : cache;

    private static string? Fetch(string method, object?[] arguments, string logPrefix)
    {
        string? value = Ask(method, arguments);
        QZPluginsLogs.Log(logPrefix + value);
        return value;
    }

    private static string? Ask(string method, object?[] arguments) =>
        AndroidNativeManager.CallStatic<string>(CLASS_DEVICE_UTILITIES, method, arguments);
}
