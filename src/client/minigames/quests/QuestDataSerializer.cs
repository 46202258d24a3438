/*
 * Turns a quest's table layout into JSON and back, as text or as a file. Two private records stand
 * between the game's classes and the JSON: writing copies a QuestData into them through Of, and
 * reading fills them from the text, checks the balls and only then builds a QuestData through
 * getQuestData.
 */
using System.Text.Json;

namespace Vantorra.Client.Minigames;

/// <summary>A table layout as JSON: the form of quest files and of the server's lucky-shot levels.</summary>
public sealed class QuestDataSerializer
{
    public static string serialize(QuestData a_cQuestData)
    {
        string json = JsonSerializer.Serialize(QuestDataSerializable.Of(a_cQuestData));
        Log.Info(json);
        return json;
    }

    /// <exception cref="JsonException">The text is no layout.</exception>
    public static QuestData deserialize(string a_cJson)
    {
        var document = JsonSerializer.Deserialize<QuestDataSerializable>(a_cJson);
        // The JSON text "null" gives no document, and "{}" gives one without a ball array; both
        // end in the exception, as does a null among the balls, which ToBall could not be called
        // on. An empty array passes.
        return document?.m_acBallData is { } balls && Array.TrueForAll(balls, ball => ball is not null)
            ? document.getQuestData()
            : throw new JsonException("The layout lacks its balls.");
    }

    /// <summary>
    /// The JSON is complete before the file is touched, so a failure in serialize leaves an
    /// existing file as it was.
    /// </summary>
    public static void saveQuestData(string a_cFileName, QuestData a_cQuestData) =>
        SafeFile.WriteText(a_cFileName, serialize(a_cQuestData));

    public static QuestData loadQuestData(string a_cFilename) => deserialize(File.ReadAllText(a_cFilename));

    /// <summary>
    /// The parameter names are the JSON property names. After a rename, stored layouts would still
    /// load, but with zero or null for that value.
    /// </summary>
    sealed record QuestDataSerializable(
        int m_nQuestID, int m_nTableID, long m_nCueID, string? m_cLocalizationID, string? m_cImageURL,
        float m_vGoalX, float m_vGoalY, float m_vGoalRadius, int m_nGoalAreas, int m_nGoalScore,
        int m_nCushionContactScore, int m_nBallPocketScore, int m_nBallBallContactScore,
        int m_nMinimumRequiredCushionContacts, int m_nMinimumRequiredBallBallContacts,
        int m_nMinimumRequiredPocketedBalls, QuestBallDataSerializable[] m_acBallData)
    {
        /// <summary>
        /// Arguments go by position and many neighbours share a type, so a swapped pair would
        /// compile and silently exchange their values.
        /// </summary>
        public static QuestDataSerializable Of(QuestData quest) => new(
            quest.m_nQuestID, quest.m_nTableID, quest.m_nCueID, quest.m_cLocalizationID, quest.m_cImageURL,
            quest.m_vGoalX, quest.m_vGoalY, quest.m_vGoalRadius, quest.m_nGoalAreas, quest.m_nGoalScore,
            quest.m_nCushionContactScore, quest.m_nBallPocketScore, quest.m_nBallBallContactScore,
            quest.m_nMinimumRequiredCushionContacts, quest.m_nMinimumRequiredBallBallContacts,
            quest.m_nMinimumRequiredPocketedBalls, Array.ConvertAll(quest.m_acBallData, QuestBallDataSerializable.Of));

        /// <summary>
        /// Absent texts become empty strings. The ball array must have passed the check in
        /// deserialize.
        /// </summary>
        public QuestData getQuestData() => new(
            m_nQuestID, m_nTableID, m_nCueID, m_cLocalizationID ?? "", m_cImageURL ?? "",
            m_vGoalX, m_vGoalY, m_vGoalRadius, m_nGoalAreas, m_nGoalScore,
            m_nCushionContactScore, m_nBallPocketScore, m_nBallBallContactScore,
            m_nMinimumRequiredCushionContacts, m_nMinimumRequiredBallBallContacts,
            m_nMinimumRequiredPocketedBalls, Array.ConvertAll(m_acBallData, ball => ball.ToBall()));
    }

    sealed record QuestBallDataSerializable(
        bool m_bBallBallContactAllowed, bool m_bCushionContactAllowed, bool m_bPocketContactAllowed,
        bool m_bIsCueBall, bool m_bIsGoalBall, int m_nTexture, float m_vXPos, float m_vYPos)
    {
        public static QuestBallDataSerializable Of(QuestBallData ball) => new(
            ball.m_bBallBallContactAllowed, ball.m_bCushionContactAllowed, ball.m_bPocketContactAllowed,
            ball.m_bIsCueBall, ball.m_bIsGoalBall, ball.m_nTexture, ball.m_vXPos, ball.m_vYPos);

        public QuestBallData ToBall() => new(
            m_bBallBallContactAllowed, m_bCushionContactAllowed, m_bPocketContactAllowed,
            m_bIsCueBall, m_bIsGoalBall, m_nTexture, m_vXPos, m_vYPos);
    }
}
