/*
 * Starts the row's delayed fade through Begin, then writes the whole-number score into its own
 * label.
 */
namespace Vantorra.Client.InGame;

/// <summary>The quest's total.</summary>
public sealed class QuestSummaryFinalScorePrefabScript : QuestSummaryRow
{
    public Label m_cScore = null!;

    public void init(string a_cText, int a_nScore, float a_vDelay)
    {
        Begin(a_cText, a_vDelay);
        m_cScore.Text = a_nScore.ToString();
    }
}
