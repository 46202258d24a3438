using System.Text;

namespace Vantorra.Client.Tests;

/// <summary>A started SDK, and the ways in which a service can fail it.</summary>
public abstract class LiveOpsTests : IDisposable
{
    private static readonly string[] Nonsense =
    [
        "null",
        "[[1], 2]",
        new string('[', 5000),
        """{"status": ["ok"], "Items": 1, "items": "../..", "friends": [], "newsFeeds": {"feedId": "../.."}}""",
    ];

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
        [.. Sdk.Web.Requests.Where(request => request.StartsWith($"POST {path} "))
            .Select(request => request.Split(' ', 3)[2])];

    /// <summary>
    /// Runs the check once for each failure, and then for replies in the service's own encoding that hold nonsense.
    /// </summary>
    protected void ForEachFailure(string path, Func<string, byte[]> encode, Action check)
    {
        foreach (Failure failure in Enum.GetValues<Failure>())
        {
            Sdk.Web.WhileFailing(path, failure, check);
        }

        foreach (string nonsense in Nonsense)
        {
            Sdk.Web.Serve(path, encode(nonsense));
            check();
        }
    }

    protected void ForEachFailure(string path, Func<string, string?> encode, Action check) =>
        ForEachFailure(path, json => Encoding.UTF8.GetBytes(encode(json)!), check);
}
