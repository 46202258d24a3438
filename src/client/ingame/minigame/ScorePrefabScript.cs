/*
 * Puts a localised title over the score and leaves storing, showing and flashing the number to
 * FlashingCounter.
 */
namespace Vantorra.Client.InGame;

/// <summary>The score of this run, or of the best one.</summary>
public sealed class ScorePrefabScript : FlashingCounter
{
    public Label m_cScoreTitle = null!;
    public Label m_cActualScore = null!;

    protected override Label Figure => m_cActualScore;

    public void setScore(int a_nScore, bool a_bSuppressChangedAnim) => Set(a_nScore, a_bSuppressChangedAnim);

    public int getScore() => Value;

    protected override void OnEnabled()
    {
        m_cScoreTitle.Text = VTLocalization.getLocalizedString("ARCADE_SCORE_HEADER", "SCORE");
        // The base sets the score to 0 without a flash, so enabling discards an earlier score.
        base.OnEnabled();
    }
}
