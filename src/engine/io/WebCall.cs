using System.Net;
using System.Text;

namespace Vantorra.Engine;

/// <summary>
/// One HTTP request. It never throws; it ends on a later frame, and a routine can yield it. It lets go of its
/// time-out once it has ended, so it need not be disposed of.
/// </summary>
public sealed class WebCall(HttpMethod method, string url) : IAwaited, IDisposable
{
    private const int LargestReply = 64 << 20;

    private static readonly HttpClient client = new(new SocketsHttpHandler { UseCookies = false, UseProxy = false })
    {
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = LargestReply,
    };

    private readonly CancellationTokenSource abort = new();
    private Reply reply = new(0, [], [], null);

    /// <summary>Raised on the main thread, whatever the outcome.</summary>
    public event Action<WebCall>? Completed;

    /// <summary>A bound on every call's time-out, so that a test need not sit one out.</summary>
    public static float LongestTimeout { get; set; } = float.PositiveInfinity;

    public string Url => url;
    public byte[]? Body { get; set; }
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Seconds of wall-clock time for the whole exchange.</summary>
    public float Timeout { get; set; } = 30;

    public bool IsDone { get; private set; }
    public float Progress => IsDone ? 1 : 0;

    /// <summary>The HTTP status, or 0 when no answer came.</summary>
    public int Status => reply.Status;

    /// <summary>What went wrong, an error status included; none after a success.</summary>
    public string? Error => reply.Error;

    public bool Succeeded => IsDone && Error is null;
    public bool IsNetworkError => IsDone && Status == 0;
    public byte[] Bytes => reply.Bytes;
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');
    public IReadOnlyDictionary<string, string> ResponseHeaders => reply.Headers;

    public static WebCall Get(string url) => new(HttpMethod.Get, url);

    public static WebCall Head(string url) => new(HttpMethod.Head, url);

    public static WebCall Post(string url, byte[] body, string contentType) =>
        new(HttpMethod.Post, url) { Body = body, Headers = { ["Content-Type"] = contentType } };

    public string? ResponseHeader(string name) => reply.Headers.GetValueOrDefault(name);

    public WebCall Send()
    {
        IDisposable outside = Clock.WaitForOutside();
        _ = Task.Run(async () =>
        {
            Reply result = await ExchangeAsync();
            MainThread.Post(() => Finish(result));
            outside.Dispose();
        });
        return this;
    }

    /// <summary>Sends and waits on the calling thread, at most for the time-out.</summary>
    public WebCall SendAndWait()
    {
#pragma warning disable RS0030 // Blocking is what the caller asked for, and the time-out bounds it.
        Finish(Task.Run(ExchangeAsync).GetAwaiter().GetResult());
#pragma warning restore RS0030
        return this;
    }

    public void Abort()
    {
        if (!IsDone)
        {
            abort.Cancel();
        }
    }

    public void Dispose() => abort.Dispose();

    private void Finish(Reply result)
    {
        reply = result;
        IsDone = true;
        Dispose();
        Completed?.Invoke(this);
    }

    private async Task<Reply> ExchangeAsync()
    {
        try
        {
            abort.CancelAfter(TimeSpan.FromSeconds(MathF.Min(Timeout, LongestTimeout)));
            using HttpRequestMessage request = BuildRequest();
            using HttpResponseMessage response = await client.SendAsync(request, abort.Token);
            var headers = response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated)
                .ToDictionary(header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase);
            int status = (int)response.StatusCode;
            string? error = status >= (int)HttpStatusCode.BadRequest ? $"HTTP {status} {response.ReasonPhrase}" : null;
            return new Reply(status, await response.Content.ReadAsByteArrayAsync(abort.Token), headers, error);
        }
        catch (Exception failure)
        {
            return new Reply(0, [], [], failure is OperationCanceledException ? "Request timeout" : failure.Message);
        }
    }

    private HttpRequestMessage BuildRequest()
    {
        var request = new HttpRequestMessage(method, url) { Content = Body is null ? null : new ByteArrayContent(Body) };
        foreach ((string name, string value) in Headers)
        {
            if (!request.Headers.TryAddWithoutValidation(name, value))
            {
                request.Content?.Headers.TryAddWithoutValidation(name, value);
            }
        }

        return request;
    }

    private sealed record Reply(int Status, byte[] Bytes, Dictionary<string, string> Headers, string? Error);
}
