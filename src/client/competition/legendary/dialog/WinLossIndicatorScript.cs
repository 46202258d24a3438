namespace Vantorra.Client.Competition;

/// <summary>One slot of the hub's ticket dialog: an empty base, and the mark of a win or a loss on it.</summary>
public sealed class WinLossIndicatorScript : Component
{
    public Node m_cRootObject = null!;
    public Image m_cBase = null!;
    public Image m_cIndicator = null!;

    public void show() => showIndicator(false);

    public void showIndicator(bool a_bShow)
    {
        m_cRootObject.SetActive(true);
        m_cBase.Node.SetActive(true);
        m_cIndicator.Node.SetActive(a_bShow);
    }

    public void hide() => m_cRootObject.SetActive(false);
}
