namespace Vantorra.Scenes;

/// <summary>
/// Scales its node down while it is wider than its parent, less a margin at each side. A label on the node gives up
/// its letter spacing first, so that words which only the spacing makes too wide keep their size.
/// </summary>
public sealed class ShrinkToFit(float margin) : Component
{
    private float ownSpacing = float.NaN;
    private (string Text, float Size, float Room) settled;

    protected override void OnLateFrame()
    {
        Layout.Rebuild(Node);
        float room = Node.Parent!.Width - 2 * margin;
        if (Node.Get<Label>() is { } label)
        {
            Tighten(label, room);
        }

        Node.Scaled(room > 0 && Node.Width > room ? room / Node.Width : 1);
    }

    /// <summary>Decides again only when the words, their size or the room change, so a still label stays still.</summary>
    private void Tighten(Label label, float room)
    {
        if (float.IsNaN(ownSpacing) || (label.LetterSpacing != 0 && label.LetterSpacing != ownSpacing))
        {
            ownSpacing = label.LetterSpacing;
        }

        var now = (label.Text, label.FontSize, room);
        if (ownSpacing <= 0 || settled == now)
        {
            return;
        }

        settled = now;
        label.LetterSpacing = ownSpacing;
        Layout.Rebuild(Node);
        if (room > 0 && Node.Width > room)
        {
            label.LetterSpacing = 0;
            Layout.Rebuild(Node);
        }
    }
}
