namespace Vantorra.Client.Sdk;

/// <summary>Sends requests on the calling thread and waits for each, at most for its time-out.</summary>
public sealed class QZWebClient(int timeOutInSecounds)
{
    /// <summary>In milliseconds.</summary>
    public readonly int timeOut = timeOutInSecounds * 1000;

    /// <summary>Throws when no answer comes or its status is an error.</summary>
    public WebCall Send(WebCall call)
    {
        if (timeOut > 0)
        {
            call.Timeout = timeOut / 1000f;
        }

        return call.SendAndWait().Succeeded ? call : throw new HttpRequestException(call.Error);
    }
}
