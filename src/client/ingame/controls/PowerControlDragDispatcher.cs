namespace Vantorra.Client.InGame;

/// <summary>The power bar's touch area, which keeps itself over the bar and somewhat wider.</summary>
public sealed class PowerControlDragDispatcher : SideControlDragDispatcher<PowerControl>
{
    const float ExtraWidth = 65;

    public Node m_cCenterOn = null!;

    protected override void OnFrame()
    {
        Node.Size = (m_cHandler?.Node ?? m_cCenterOn).Size + new Vec2(ExtraWidth, 0);
        Node.Position = m_cCenterOn.Position;
    }
}
