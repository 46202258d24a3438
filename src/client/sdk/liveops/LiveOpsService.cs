using System.Text;

namespace Vantorra.Client.Sdk.LiveOps;

/// <summary>What the clients of the live-ops web services have in common.</summary>
internal static class LiveOpsService
{
    public const int TimeoutInSec = 20;

    public static ProjectManager Project =>
        ProjectManager.GetInstance() ?? throw new InvalidOperationException("The project configuration is missing.");

    public static string? DeviceId => DeviceInfoManager.GetDeviceUniqueIdentifier();

    public static long DeviceMillis => Util.GetMilliSeconds(Clock.UtcNow);

    /// <summary>A request that is already on its way, for a routine to yield.</summary>
    public static WebCall Post(string url, string? body, string contentType = NetworkUtil.CONTENT_JSON) =>
        WebCall.Post(url, Encoding.UTF8.GetBytes(body ?? ""), contentType).Send();

    /// <summary>A compact JSON object with the members in this order; null ones are written too.</summary>
    public static string Json(params (string Key, object? Value)[] members) =>
        QZJsonHelper.Serialize(members.ToDictionary(member => member.Key, member => member.Value)) ?? "";

    /// <summary>None when the text is not a JSON object.</summary>
    public static Dictionary<string, object?>? Members(string? json) =>
        QZJsonHelper.Deserialize<Dictionary<string, object?>>(json);

    public static string? TextOf(this Dictionary<string, object?> members, string key) =>
        members.GetValueOrDefault(key) is { } value ? value as string ?? QZJsonHelper.Serialize(value) : null;

    /// <summary>Whether the text is a JSON object whose "status" is "ok", in any letter case.</summary>
    public static bool SaysOk(string? json) => Is(Members(json)?.TextOf("status"), "ok");

    public static bool Is(string? text, string word) => string.Equals(text, word, StringComparison.OrdinalIgnoreCase);

    /// <summary>Lists from a server may be missing or hold nulls.</summary>
    public static List<T> Present<T>(IEnumerable<T?>? items) where T : class => [.. items?.OfType<T>() ?? []];
}
