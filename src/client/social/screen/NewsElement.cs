using System.Collections;

namespace Vantorra.Client.Social;

/// <summary>A row of the news.</summary>
public sealed class NewsElement : Component
{
    public void init(string title, string description, string time)
    {
        Write("TitleText", title);
        Write("NewsText", description);
        Write("DateText", time);
    }

    public void init(string title, string description, long timestamp) =>
        init(title, description, timestamp.ToString());

    /// <summary>A routine that fetches a news item's icon. The row has no place for one, so it only logs failure.</summary>
    public static IEnumerator GetRequest(string iconAddress)
    {
        WebCall request = WebCall.Get(iconAddress).Send();
        yield return request;
        if (!request.Succeeded)
        {
            Log.Info($"The news icon could not be fetched: {request.Error}");
        }
    }

    void Write(string label, string text) => Node.Descendant(label)!.Require<Label>().Text = text;
}
