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

    void Write(string label, string text) => Node.Descendant(label)!.Require<Label>().Text = text;
}
