using System.Collections;
using System.Diagnostics;
using System.Text;

namespace Vantorra.Client.Sdk;

/// <summary>
/// The SDK's HTTP toolbox. What returns an enumerator is a routine for the caller to start; its callback, which may be
/// null, runs once on the main thread. A request that names no time-out gets the engine's default.
/// </summary>
public static class NetworkUtil
{
    public const string CONTENT_JSON = "application/json";
    public const string CONTENT_X_FORM = "application/x-www-form-urlencoded";
    public const string CONTENT_PLAIN_TEXT = "text/plain";

    private const int DefaultTimeoutInSec = 20;

    /// <summary>The callback gets null bytes after any failure, an error status included.</summary>
    public static IEnumerator WebRequest(
        string? url,
        string? dataToSend,
        int timeoutInSec,
        Action<byte[]?, ResponseHeader>? callback,
        HTTPMethod method,
        string logPrefix,
        string contentType = CONTENT_JSON)
    {
        long start = Stopwatch.GetTimestamp();
        WebCall? call = null;
        if (CanRequest(url, logPrefix))
        {
            QZPluginsLogs.Log($"{logPrefix}Url: {url}, dataToSend: {dataToSend}");
            call = Build(url!, dataToSend, method, contentType);
            call.Timeout = timeoutInSec > 0 ? timeoutInSec : DefaultTimeoutInSec;
            yield return call.Send();
            LogFailure(call, logPrefix);
        }

        var header = new ResponseHeader(HeadersOf(call), call?.Status ?? 0)
        {
            ElaspedTimeInSec = Stopwatch.GetElapsedTime(start).TotalSeconds,
        };
        QZPluginsLogs.Log($"{logPrefix}Time Consumed In Network Call (Seconds): {header.ElaspedTimeInSec}");
        callback?.Invoke(call is { Succeeded: true } ? call.Bytes : null, header);
    }

    public static void WebRequest_Post_With_Bytes(
        string? url,
        string? dataToSend,
        int timeoutInSec,
        Action<byte[]?, ResponseHeader>? callback,
        string logPrefix,
        string contentType = CONTENT_JSON) =>
        QZEngineManager.Run(
            WebRequest(url, dataToSend, timeoutInSec, callback, HTTPMethod.POST, logPrefix, contentType));

    public static void WebRequest_Post(
        string? url,
        string? dataToSend,
        int timeoutInSec,
        Action<string?, ResponseHeader>? callback,
        string logPrefix,
        string contentType = CONTENT_JSON) =>
        WebRequest_Post_With_Bytes(url, dataToSend, timeoutInSec,
            (bytes, header) => callback?.Invoke(Util.ToText(bytes), header), logPrefix, contentType);

    /// <summary>The callback gets the text, its stripped entity tag, and whether the download worked.</summary>
    public static IEnumerator DownloadFile(string? url, Action<string?, string?, bool>? callback, string logPrefix) =>
        Download(url, "DownloadingFile", logPrefix,
            call => callback?.Invoke(call?.Text, call is null ? null : GetServerETag(call), call is not null));

    public static IEnumerator DownloadImage(string? url, Action<Sprite?, string?>? callback, string logPrefix) =>
        Download(url, "DownloadingImage", logPrefix, call =>
            callback?.Invoke(Util.ToTexture(call?.Bytes, "download"), call is null ? null : GetServerETag(call)));

    /// <summary>The callback gets the headers whatever the status, and null when no answer came.</summary>
    public static IEnumerator HeadRequest(
        string? url, Action<IReadOnlyDictionary<string, string>?>? callback,
        string logMsg = "NetworkUtil.HeadRequest()->>")
    {
        WebCall? call = null;
        if (!string.IsNullOrEmpty(url))
        {
            QZPluginsLogs.Log($"{logMsg}Hitting Url: {url}");
            yield return call = WebCall.Head(url).Send();
            QZPluginsLogs.Log($"{logMsg}Error Msg : {call.Error}");
        }

        callback?.Invoke(HeadersOf(call));
    }

    /// <summary>A failed request or a missing tag counts as a change.</summary>
    public static IEnumerator IsFileChangeOnServer(string? url, string? localMD5, Action<bool>? callback)
    {
        bool isChanged = false;
        if (!string.IsNullOrEmpty(url))
        {
            WebCall call = WebCall.Head(url).Send();
            yield return call;
            isChanged = !call.Succeeded || string.IsNullOrEmpty(localMD5) || GetServerETag(call) != localMD5;
            QZPluginsLogs.Log(
                $"NetworkUtil.IsFileChangeOnServer()->>Is File Updated on Server, Url: {url}, Result: {isChanged}");
        }

        callback?.Invoke(isChanged);
    }

    /// <summary>The answer's entity tag with everything but letters and digits taken out; empty without one.</summary>
    public static string GetServerETag(WebCall? www) =>
        string.Concat((www?.ResponseHeader("ETag") ?? "").Where(char.IsAsciiLetterOrDigit));

    /// <summary>Blocks the calling thread; null after a failure.</summary>
    public static string? WebClientMethod(
        string url,
        string? dataToSend,
        HTTPMethod method,
        int timeoutInSec = 5,
        string contentType = CONTENT_JSON,
        string acceptType = CONTENT_PLAIN_TEXT)
    {
        QZPluginsLogs.Log($"WebClientMethod()->>TimeOut:{timeoutInSec}, Url:{url}, dataToSend:{dataToSend}");
        return SendAndWait(url, dataToSend, method, timeoutInSec, contentType, acceptType)?.Text;
    }

    /// <summary>Blocks the calling thread; text and headers are null after a failure.</summary>
    public static string? WebClientMethod(
        string url,
        string? dataToSend,
        HTTPMethod method,
        out IReadOnlyDictionary<string, string>? respHeader,
        int timeoutInSec = 5)
    {
        WebCall? call = SendAndWait(url, dataToSend, method, timeoutInSec, CONTENT_JSON, CONTENT_PLAIN_TEXT);
        respHeader = HeadersOf(call);
        return call?.Text;
    }

    /// <summary>Blocks the calling thread. A failed or empty download leaves whatever was at the path.</summary>
    public static bool DownloadFileByWebClient(string url, string localPath, int timeOutInSeconds)
    {
        if (!Util.IsNetworkAvailable())
        {
            QZPluginsLogs.Log("Internet Is Not Available, So not Downloading File");
            return false;
        }

        QZPluginsLogs.Log("Downloading file " + localPath);
        return SendAndWait(url, "", HTTPMethod.GET, timeOutInSeconds, "", "") is { } call
            && Util.WriteFile(localPath, call.Bytes);
    }

    private static IEnumerator Download(
        string? url, string activity, string logPrefix, Action<WebCall?> succeededOrNull)
    {
        long start = Stopwatch.GetTimestamp();
        WebCall? call = null;
        if (CanRequest(url, logPrefix))
        {
            QZPluginsLogs.Log($"{logPrefix}{activity} From Url: {url}");
            yield return call = WebCall.Get(url!).Send();
            LogFailure(call, logPrefix);
        }

        QZPluginsLogs.Log($"{logPrefix}Time Consumed In Network Call: {Stopwatch.GetElapsedTime(start).TotalSeconds}");
        succeededOrNull(call is { Succeeded: true } ? call : null);
    }

    private static WebCall? SendAndWait(
        string url, string? dataToSend, HTTPMethod method, int timeoutInSec, string contentType, string acceptType)
    {
        WebCall call = Build(url, dataToSend, method, contentType);
        if (method == HTTPMethod.POST)
        {
            call.Headers["Accept"] = acceptType;
        }

        try
        {
            return Enum.IsDefined(method) ? new QZWebClient(timeoutInSec).Send(call) : null;
        }
        catch (HttpRequestException failure)
        {
            QZPluginsLogs.Log("NetworkUtil.WebClientMethod()->>Error in Downloading data " + failure.Message);
            Log.Error(QZPluginsLogs.WithoutSecrets(failure.Message));
            return null;
        }
    }

    private static WebCall Build(string url, string? dataToSend, HTTPMethod method, string contentType) =>
        method == HTTPMethod.POST
            ? WebCall.Post(url, Encoding.UTF8.GetBytes(dataToSend ?? ""), contentType)
            : WebCall.Get(url + dataToSend);

    private static IReadOnlyDictionary<string, string>? HeadersOf(WebCall? call) =>
        call is { IsNetworkError: false } ? call.ResponseHeaders : null;

    private static bool CanRequest(string? url, string logPrefix)
    {
        string? obstacle = !Util.IsNetworkAvailable() ? "Network is Not Available"
            : string.IsNullOrEmpty(url) ? "Url is null"
            : null;
        if (obstacle is not null)
        {
            QZPluginsLogs.Log(logPrefix + obstacle);
        }

        return obstacle is null;
    }

    private static void LogFailure(WebCall call, string logPrefix)
    {
        if (!call.Succeeded)
        {
            QZPluginsLogs.Log($"{logPrefix}Error in network connection, Error: {call.Error}");
        }
    }
}
