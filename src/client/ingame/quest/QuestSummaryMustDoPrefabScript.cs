namespace Vantorra.Client.InGame;

/// <summary>A requirement of the quest, marked as passed or failed.</summary>
public sealed class QuestSummaryMustDoPrefabScript : QuestSummaryRow
{
    public Image m_cPassedImage = null!;
    public Image m_cFailedImage = null!;

    public void init(string a_cText, bool a_bPassed, float a_vDelay)
    {
        Begin(a_cText, a_vDelay);
        m_cPassedImage.Node.SetActive(a_bPassed);
        m_cFailedImage.Node.SetActive(!a_bPassed);
    }
}
