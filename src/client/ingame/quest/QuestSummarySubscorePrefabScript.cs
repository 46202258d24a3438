/*
 * Starts the row's delayed fade through Begin, then shows a score that the caller has already
 * formatted.
 */
namespace Vantorra.Client.InGame;

/// <summary>One share of the quest's score.</summary>
public sealed class QuestSummarySubscorePrefabScript : QuestSummaryRow
{
    public Label m_cScore = null!;

    public void init(string a_cText, string a_cScore, float a_vDelay)
    {
        Begin(a_cText, a_vDelay);
        m_cScore.Text = a_cScore;
    }
}
