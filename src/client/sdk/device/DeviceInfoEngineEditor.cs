namespace Vantorra.Client.Sdk;

/// <summary>Fixed answers for a game that runs inside an editor.</summary>
public sealed class DeviceInfoEngineEditor : DeviceInformation
{
    private const int ApiLevel = 8;

    private static DeviceInfoEngineEditor? _instance;

    public static DeviceInfoEngineEditor Initialize() =>
        _instance ??= DeviceInfoManager.Initialize(new DeviceInfoEngineEditor());

    public override string? GetDeviceUniqueIdentifier() => Util.GetEngineDeviceID();

    public override string? GetVendorId() => Unknown;

    public override string? GetDeviceOSVersion() => Unknown;

    public override string? GetDeviceModel() => Unknown;

    public override string? GetDeviceMACId() => Unknown;

    public override string? GetDeviceMACIdSHA1() => Unknown;

    public override string? GetDeviceODIN1() => Unknown;

    public override string? GetDeviceManufacturer() => "Editor";

    public override string? GetBuildVersion() => Unknown;

    public override string? GetAdvertiserId() => Unknown;

    public override string? GetBundleIdentifier() => Unknown;

    public override string? GetApplicationName() => Unknown;

    public override string? GetDeviceCurrentCountry() => deviceCurrentCountry;

    public override int GetDeviceAPILevel() => ApiLevel;

    public override string? GetCPU_ABI1() => "";

    public override string? GetCPU_ABI2() => "";

    public override long GetMillsecondsSinceBoot() => Environment.TickCount64;

    public override Plateform GetPlatform() => Plateform.Android;
}
