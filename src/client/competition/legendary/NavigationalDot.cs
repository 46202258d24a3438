namespace Vantorra.Client.Competition;

/// <summary>One of the dots that tell which page of a list is in view.</summary>
public sealed class NavigationalDot : Component
{
    public Image m_cImage = null!;
    public Sprite m_cOnSprite = null!;
    public Sprite m_cOffSprite = null!;

    public void turnOn() => m_cImage.Sprite = m_cOnSprite;

    public void turnOff() => m_cImage.Sprite = m_cOffSprite;

    public float getWidth() => MathF.Max(m_cOnSprite.Size.X, m_cOffSprite.Size.X);
}
