namespace Vantorra.Logic;

/// <summary>Receives what happens in a game against the clock.</summary>
public interface KorvelRulesCallback_i
{
    /// <summary>The type is one of the score types of <see cref="TimedRules"/>; the position is on the table.</summary>
    void awardScore(int a_nScoreAwarded, int a_nScoreType, Point2D a_cScorePosition);

    void foul();

    void rackChanged(int a_nRack);

    void scoreChanged(int a_nScore);

    void timeLeftChanged(long a_nTimeLeft);

    /// <summary>What the next ball is multiplied by if it falls within the combo window.</summary>
    void bonusMultiplierChanged(int a_nMultiplier);
}
