namespace Vantorra.Client.Sdk;

/// <summary>
/// Answers the game's questions about the device and the app build. A failure is logged and gives null or 0.
/// </summary>
public static class DeviceInfoManager
{
    private const int LongestWholeId = 60;

    // Accounts are keyed by the id as cut here, so the length must stay one short of the limit.
    private const int CutIdLength = 59;

    public static string? language;
    public static bool isEditor;

    private static DeviceInformation? _instance;

    private static DeviceInformation Registered =>
        _instance ?? throw new InvalidOperationException("No device information has been registered.");

    public static T Initialize<T>(T information)
        where T : DeviceInformation
    {
        _instance = information;
        isEditor = DeviceProfile.IsEditor;
        return information;
    }

    public static DeviceInformation? GetInstance() => _instance;

    /// <summary>The guest's credential, or null when the device gives none. The SDK logger masks it.</summary>
    public static string? GetDeviceUniqueIdentifier()
    {
        string? id = Guard.Try(() => Registered.GetDeviceUniqueIdentifier());
        id = id?.Length > LongestWholeId ? id[..CutIdLength] : id;
        QZPluginsLogs.Conceal(id);
        return id;
    }

    public static string? GetVendorId() => Ask(device => device.GetVendorId(), Util.GetEngineDeviceID());

    public static string? GetDeviceOSVersion() => Ask(device => device.GetDeviceOSVersion(), "1.0.0");

    public static string? GetDeviceModel() => Ask(device => device.GetDeviceModel());

    public static string? GetDeviceMACId() => Ask(device => device.GetDeviceMACId());

    public static string? GetDeviceMACIdSHA1() => Ask(device => device.GetDeviceMACIdSHA1());

    public static string? GetDeviceODIN1() => Ask(device => device.GetDeviceODIN1());

    public static string? GetDeviceManufacturer() => Ask(device => device.GetDeviceManufacturer());

    public static string? GetBuildVersion() => Ask(device => device.GetBuildVersion());

    public static string? GetAdvertiserId() => Ask(device => device.GetAdvertiserId());

    public static string? GetBundleIdentifier() => Ask(device => device.GetBundleIdentifier());

    public static string? GetApplicationName() => Ask(device => device.GetApplicationName());

    public static string? GetDeviceCurrentCountry() => Ask(device => device.GetDeviceCurrentCountry());

    public static int GetDeviceAPILevel() => Guard.Try(() => Registered.GetDeviceAPILevel());

    public static long GetMillsecondsSinceBoot() => Guard.Try(() => Registered.GetMillsecondsSinceBoot());

    public static Plateform GetPlatform() => _instance?.GetPlatform() ?? Plateform.None;

    public static string? getCPU_ABI1() => Registered.GetCPU_ABI1();

    public static string? getCPU_ABI2() => Registered.GetCPU_ABI2();

    public static string GetLanguage() => string.IsNullOrEmpty(language) ? "English" : language;

    private static string? Ask(
        Func<DeviceInformation, string?> question, string unregistered = DeviceInformation.Unknown) =>
        _instance is null ? unregistered : Guard.Try(() => question(_instance));
}
