namespace Vantorra.Scenes;

/// <summary>Scales its node down while it is wider than its parent, less a margin at each side.</summary>
public sealed class ShrinkToFit(float margin) : Component
{
    protected override void OnLateFrame()
    {
        Layout.Rebuild(Node);
        float room = Node.Parent!.Width - 2 * margin;
        Node.Scaled(room > 0 && Node.Width > room ? room / Node.Width : 1);
    }
}
