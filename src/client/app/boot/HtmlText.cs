using System.Collections;

namespace Vantorra.Client.App;

/// <summary>Shows the built-in terms in the nearest label until the published page has been fetched.</summary>
public sealed class HtmlText : Component
{
    public string fileName = "";
    public string html = "";

    Label? parent;

    protected override void OnStarted()
    {
        parent = this.GetAbove<Label>();
        StartRoutine(Fetch());
    }

    protected override void OnFrame() => parent?.Text = html;

    IEnumerator Fetch()
    {
        var request = WebCall.Get(fileName).Send();
        yield return request;
        if (request is { Succeeded: true, Text: { Length: > 0 } page })
        {
            html = page;
        }
    }
}
