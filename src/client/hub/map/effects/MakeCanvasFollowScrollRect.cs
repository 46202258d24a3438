namespace Vantorra.Client.Hub;

/// <summary>Moves its object with the content of a scroll view that it is not part of.</summary>
public sealed class MakeCanvasFollowScrollRect : Component
{
    public ScrollView m_cScrollRectToFollow = null!;

    protected override void OnCreated() => m_cScrollRectToFollow.Scrolled += Follow;

    protected override void OnDestroyed() => m_cScrollRectToFollow.Scrolled -= Follow;

    void Follow(Vec2 position)
    {
        if (m_cScrollRectToFollow.Content is { } content)
        {
            Node.Position = content.Position;
        }
    }
}
