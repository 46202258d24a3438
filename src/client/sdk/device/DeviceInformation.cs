namespace Vantorra.Client.Sdk;

/// <summary>What one kind of device can tell about itself and the app. All kinds share one cache.</summary>
public abstract class DeviceInformation
{
    /// <summary>The text that stands for a value that is not known.</summary>
    internal const string Unknown = "null";

    protected internal static string? deviceUniqueId = Unknown;
    protected internal static string? vendorId = Unknown;
    protected internal static string? deviceOSVersion = Unknown;
    protected internal static string? deviceModel = Unknown;
    protected internal static string? deviceLanguage = Unknown;
    protected internal static string? locale = Unknown;
    protected internal static string? deviceMACId = Unknown;
    protected internal static string? deviceMACSha1 = Unknown;
    protected internal static string? deviceODIN1 = Unknown;
    protected internal static string? deviceManufacturer = Unknown;
    protected internal static string? buildVersion = Unknown;
    protected internal static string? advertiserId = Unknown;
    protected internal static string? bundleIdentifier = Unknown;
    protected internal static string? applicationName = Unknown;
    protected internal static string? deviceCurrentCountry = Unknown;
    protected internal static int deviceAPILevel = -1;

    public abstract string? GetDeviceUniqueIdentifier();

    public abstract string? GetVendorId();

    public abstract string? GetDeviceOSVersion();

    public abstract string? GetDeviceModel();

    public abstract string? GetDeviceMACId();

    public abstract string? GetDeviceMACIdSHA1();

    public abstract string? GetDeviceODIN1();

    public abstract string? GetDeviceManufacturer();

    public abstract string? GetBuildVersion();

    public abstract string? GetAdvertiserId();

    public abstract string? GetBundleIdentifier();

    public abstract string? GetApplicationName();

    public abstract string? GetDeviceCurrentCountry();

    public abstract int GetDeviceAPILevel();

    public abstract string? GetCPU_ABI1();

    public abstract string? GetCPU_ABI2();

    public abstract long GetMillsecondsSinceBoot();

    public virtual Plateform GetPlatform() => Util.GetRuntimePlatform();
}
