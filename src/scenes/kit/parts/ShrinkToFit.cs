namespace Vantorra.Scenes;

/// <summary>
/// Scales its node down while it is wider than its parent, less a margin at each side. A label on the node gives up
/// its letter spacing first, so that words which only the spacing makes too wide keep their size.
/// </summary>
public sealed class ShrinkToFit(float margin) : Component
{
    private float ownSpacing;
    private float written = float.NaN;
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

    /// <summary>
    /// Decides again only when the words, their size, the room or the label's own spacing change, so a still label
    /// stays still. A spacing that someone else gives the label is its own from then on, even none.
    /// </summary>
    private void Tighten(Label label, float room)
    {
        if (label.LetterSpacing != written)
        {
            ownSpacing = written = label.LetterSpacing;
            settled = default;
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

        written = label.LetterSpacing;
    }
}
