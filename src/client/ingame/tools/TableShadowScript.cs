namespace Vantorra.Client.InGame;

/// <summary>Keeps the table's shadow under its frame, and drawn at the same scale as the frame's picture.</summary>
public sealed class TableShadowScript : Component
{
    public Node m_cFrameRectTransform = null!;
    public Image m_cFrameImage = null!;
    public Node m_cFramGameObject = null!;

    protected override void OnFrame()
    {
        if (this.Get<Image>()?.Sprite is { } shadow && m_cFrameImage.Sprite is { } frame)
        {
            Node.Size = shadow.Size
                / MathF.Max(frame.Size.X / m_cFrameRectTransform.Width, frame.Size.Y / m_cFrameRectTransform.Height);
            Node.Position = m_cFramGameObject.Position;
        }
    }
}
