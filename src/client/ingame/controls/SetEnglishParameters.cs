namespace Vantorra.Client.InGame;

/// <summary>A spin as the dialog shows it: x to the right, y up.</summary>
public sealed class SetEnglishParameters
{
    float m_vX;
    float m_vY;

    public void init(float x, float y) => (m_vX, m_vY) = (x, y);

    public float getX() => m_vX;

    public float getY() => m_vY;
}
