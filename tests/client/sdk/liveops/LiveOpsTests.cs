namespace Vantorra.Client.Tests;

/// <summary>A started SDK, and the ways in which a service can fail it.</summary>
public abstract class LiveOpsTests : IDisposable
{
    protected SdkRig Sdk { get; } = SdkRig.Started();

    protected static string Device => DeviceInfoManager.GetDeviceUniqueIdentifier()!;
    protected static long Now => Util.GetMilliSeconds(Clock.UtcNow);

    public void Dispose()
    {
        Sdk.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string Encrypted(string json) => CryptoUtil.EncryptData(json)!;

    protected static byte[] PackedAndEncrypted(string json) => CryptoUtil.EncryptBytes(Util.CompressToBytes(json))!;

    protected List<string> Bodies(string path) =>
        [.. Sdk.Web.Requests.Where(request => request.StartsWith($"POST {path} ")).Select(request => request.Split(' ', 3)[2])];

    /// <summary>Runs the check once for each failure: an error status, an empty body, garbage, a dropped connection.</summary>
    protected void ForEachFailure(string path, Action check)
    {
        foreach ((string body, int status) in new[] { ("status not ok", 500), ("", 200), ("{\"status\": <token>", 200) })
        {
            Sdk.Web.Serve(path, body, status);
            check();
        }

        Sdk.Web.IsDown = true;
        check();
        Sdk.Web.IsDown = false;
    }
}
