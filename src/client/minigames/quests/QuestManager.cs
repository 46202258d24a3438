namespace Vantorra.Client.Minigames;

/// <summary>The built-in quests, and which of them a leaderboard is played on.</summary>
public sealed class QuestManager
{
    const int QuestId = 1;
    const int CueBallTexture = 20;
    const int ObjectBallTexture = 21;

    static readonly QuestManager m_cStaticInstance = new();

    readonly OrderedDictionary<int, QuestData> m_cDictionary = [];

    public QuestManager() => initStaticQuests();

    public static QuestManager getQuestManager() => m_cStaticInstance;

    public QuestData? getQuestData(int a_nQuestID) => m_cDictionary.GetValueOrDefault(a_nQuestID);

    public QuestData getQuestData(long a_nLeaderboardID)
    {
        int sum = Enumerable.Range(0, sizeof(long)).Sum(place => (byte)(a_nLeaderboardID >> (8 * place)) * (place + 1));
        return m_cDictionary.GetAt(sum % m_cDictionary.Count).Value;
    }

    /// <summary>A spare layout in the quest's place: pot the ball by the corner and come back to the middle.</summary>
    public void initQuest() => Define(goalX: 0, radius: 40, rings: 4, CueBall(20, -10), Ball(95, 42));

    /// <summary>A spare layout in the quest's place: a heart of balls around the goal.</summary>
    public void initHeartQuest()
    {
        (float X, float Y)[] half = [(76, 12), (78, 26), (64, 36), (46, 32), (30, 18)];
        Define(goalX: 50, radius: 30, rings: 3,
        [
            CueBall(-60, 0), Ball(16, 0), Ball(66, 0),
            .. half.SelectMany(spot => new[] { Ball(spot.X, spot.Y), Ball(spot.X, -spot.Y) }),
        ]);
    }

    static QuestBallData CueBall(float x, float y) => new(true, true, true, true, true, CueBallTexture, x, y);

    static QuestBallData Ball(float x, float y) => new(true, true, true, false, false, ObjectBallTexture, x, y);

    void initStaticQuests() => Define(goalX: 40, radius: 59, rings: 10000, CueBall(57, -55), Ball(50, 30), Ball(50, 0));

    void Define(float goalX, float radius, int rings, params QuestBallData[] balls) =>
        m_cDictionary[QuestId] = new QuestData(
            QuestId, a_nTableID: 0, a_nCueID: 1, a_cLocalizationID: "", a_cImageURL: "",
            goalX, a_vGoalY: 0, radius, rings, a_nGoalScore: 100,
            a_nCushionContactScore: 1000, a_nBallPocketScore: 50, a_nBallBallContactScore: 1,
            a_nMinimumRequiredCushionContacts: 1, a_nMinimumRequiredBallBallContacts: 1,
            a_nMinimumRequiredPocketedBalls: 1, balls);
}
