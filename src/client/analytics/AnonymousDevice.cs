using System.Security.Cryptography;
using System.Text;

namespace Vantorra.Client.Analytics;

/// <summary>The device as outside services may know it.</summary>
public static class AnonymousDevice
{
    /// <summary>
    /// A one-way hash of the device id, since the id itself is a guest's credential. Empty until the SDK has started.
    /// </summary>
    public static string Id => DeviceInfoManager.GetInstance() == null ? "" : Convert.ToHexStringLower(
        SHA256.HashData(Encoding.UTF8.GetBytes("analytics:" + DeviceInfoManager.GetDeviceUniqueIdentifier())));
}
