/*
 * Holds the definition of a challenge: identity and pictures are fixed at construction, while
 * goal, scores, minimums and balls can be edited through setters. CopyWith makes a variant with
 * its own caption and ring count, passing the other values on unchanged. That copy is shallow: its
 * numbers are its own, but the array of balls is shared with the source. The constructor takes
 * long runs of int arguments by position, so two swapped ones would still compile; keep its order
 * and that of CopyWith in step.
 */
namespace Vantorra.Logic;

/// <summary>A one-shot challenge: its balls (the cue ball first), its goal circle, points and minimums.</summary>
public sealed class QuestData(
    int a_nQuestID,
    int a_nTableID,
    long a_nCueID,
    string a_cLocalizationID,
    string a_cImageURL,
    float a_vGoalX,
    float a_vGoalY,
    float a_vGoalRadius,
    int a_nGoalAreas,
    int a_nGoalScore,
    int a_nCushionContactScore,
    int a_nBallPocketScore,
    int a_nBallBallContactScore,
    int a_nMinimumRequiredCushionContacts,
    int a_nMinimumRequiredBallBallContacts,
    int a_nMinimumRequiredPocketedBalls,
    QuestBallData[] a_acBallData)
{
    /// <summary>
    /// Kept by CopyWith, so a variant has the same quest ID as its source and the ID alone does not
    /// tell them apart.
    /// </summary>
    public readonly int m_nQuestID = a_nQuestID;
    public readonly int m_nTableID = a_nTableID;
    public readonly long m_nCueID = a_nCueID;
    /// <summary>
    /// CopyWith puts its caption here, so this is the one text in which a variant differs.
    /// </summary>
    public readonly string m_cLocalizationID = a_cLocalizationID;
    public readonly string m_cImageURL = a_cImageURL;
    /// <summary>
    /// Centre and radius are independent values; changing one leaves the others as they are.
    /// </summary>
    public float m_vGoalX = a_vGoalX;
    public float m_vGoalY = a_vGoalY;
    public float m_vGoalRadius = a_vGoalRadius;
    /// <summary>
    /// The number of rings into which the goal circle is divided, as CopyWith fills it.
    /// </summary>
    public int m_nGoalAreas = a_nGoalAreas;
    public int m_nGoalScore = a_nGoalScore;
    public int m_nCushionContactScore = a_nCushionContactScore;
    public int m_nBallPocketScore = a_nBallPocketScore;
    public int m_nBallBallContactScore = a_nBallBallContactScore;
    /// <summary>
    /// The minimums are stored apart from the scores above, so changing what a contact is worth
    /// does not change how many are required.
    /// </summary>
    public int m_nMinimumRequiredCushionContacts = a_nMinimumRequiredCushionContacts;
    public int m_nMinimumRequiredBallBallContacts = a_nMinimumRequiredBallBallContacts;
    public int m_nMinimumRequiredPocketedBalls = a_nMinimumRequiredPocketedBalls;
    /// <summary>
    /// The order carries meaning, as the cue ball comes first. The array is stored without copying,
    /// so it stays shared with whoever passed it in.
    /// </summary>
    public QuestBallData[] m_acBallData = a_acBallData;

    /// <summary>The same challenge under another caption, with its goal divided into that many rings.</summary>
    public QuestData CopyWith(string caption, int rings) => new(
        m_nQuestID, m_nTableID, m_nCueID, caption, m_cImageURL, m_vGoalX, m_vGoalY, m_vGoalRadius, rings, m_nGoalScore,
        m_nCushionContactScore, m_nBallPocketScore, m_nBallBallContactScore, m_nMinimumRequiredCushionContacts,
        m_nMinimumRequiredBallBallContacts, m_nMinimumRequiredPocketedBalls, m_acBallData);

    public int getQuestID() => m_nQuestID;

    public int getTableID() => m_nTableID;

    public long getCueID() => m_nCueID;

    public string getLocalizationID() => m_cLocalizationID;

    public string getImageURL() => m_cImageURL;

    public float getGoalX() => m_vGoalX;

    public float getGoalY() => m_vGoalY;

    public float getGoalRadius() => m_vGoalRadius;

    public int getGoalAreas() => m_nGoalAreas;

    public int getGoalScore() => m_nGoalScore;

    public int getCushionContactScore() => m_nCushionContactScore;

    public int getBallPocketScore() => m_nBallPocketScore;

    public int getBallBallScore() => m_nBallBallContactScore;

    public int getMinimumRequiredCushionContacts() => m_nMinimumRequiredCushionContacts;

    public int getMinimumRequiredBallBallContacts() => m_nMinimumRequiredBallBallContacts;

    public int getMinimumRequiredPocketedBalls() => m_nMinimumRequiredPocketedBalls;

    /// <summary>
    /// Returns the live array: moving a ball obtained here also moves it in variants made by
    /// CopyWith that still share the array.
    /// </summary>
    public QuestBallData[] getQuestBallData() => m_acBallData;

    public void setGoalX(float a_vX) => m_vGoalX = a_vX;

    public void setGoalY(float a_vY) => m_vGoalY = a_vY;

    /// <summary>
    /// Affects this quest alone, even after CopyWith, because the number was copied.
    /// </summary>
    public void setGoalRadius(float a_vRad) => m_vGoalRadius = a_vRad;

    public void setGoalAreas(int a_nAreas) => m_nGoalAreas = a_nAreas;

    public void setGoalScore(int a_nScore) => m_nGoalScore = a_nScore;

    public void setCushionContactScore(int a_nScore) => m_nCushionContactScore = a_nScore;

    public void setBallPocketScore(int a_nScore) => m_nBallPocketScore = a_nScore;

    public void setBallBallScore(int a_nScore) => m_nBallBallContactScore = a_nScore;

    public void setMinimumRequiredCushionContacts(int a_nValue) => m_nMinimumRequiredCushionContacts = a_nValue;

    public void setMinimumRequiredBallBallContacts(int a_nValue) => m_nMinimumRequiredBallBallContacts = a_nValue;

    public void setMinimumRequiredPocketedBalls(int a_nValue) => m_nMinimumRequiredPocketedBalls = a_nValue;

    /// <summary>
    /// Replaces the array for this quest only; a variant made earlier keeps the old one. The new
    /// array must again have the cue ball first.
    /// </summary>
    public void setQuestBallData(QuestBallData[] a_acData) => m_acBallData = a_acData;
}
