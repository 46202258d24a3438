namespace Vantorra.Client.Sdk;

/// <summary>The device information of this build's platform.</summary>
public sealed class DeviceInfo : DeviceInfoAndroid;
