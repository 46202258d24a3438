using System.Collections;

namespace Vantorra.Client.Sdk;

/// <summary>Waits for a request that is already under way, but no longer than a time-out.</summary>
public class QZWWWRequester
{
    private const float PollSeconds = 0.5f;

    public string? response;
    public bool isWWWRequestCompleted;

    public delegate void OnWWWRequestComplete(string? response);

    /// <summary>A routine; the callback gets null after a failure or a time-out, in seconds of game time.</summary>
    public IEnumerator wwwRequestWithTimeout(WebCall www, int timeout, OnWWWRequestComplete? callback)
    {
        response = null;
        isWWWRequestCompleted = false;
        QZEngineManager.Run(Collect(www));
        for (float elapsed = 0; elapsed <= timeout && !isWWWRequestCompleted; elapsed += PollSeconds)
        {
            yield return Wait.Seconds(PollSeconds);
        }

        callback?.Invoke(response);
    }

    private IEnumerator Collect(WebCall www)
    {
        yield return www;
        if (www.Succeeded)
        {
            response = www.Text;
        }
        else
        {
            Log.Error("QZPlugins: " + www.Error);
        }

        isWWWRequestCompleted = true;
    }
}
