namespace Vantorra.Client.Sdk;

/// <summary>An Android device that belongs to the Amazon store.</summary>
public sealed class DeviceInfoAmazon : DeviceInfoAndroid
{
    private static DeviceInfoAmazon? _instance;

    public static new DeviceInfoAmazon Initialize() =>
        _instance ??= DeviceInfoManager.Initialize(new DeviceInfoAmazon());

    public override Plateform GetPlatform() => Plateform.Amazon;
}
