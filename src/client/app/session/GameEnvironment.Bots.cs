namespace Vantorra.Client.App;

// The identities under which the client's own bot plays, and the two limits on using it.
public sealed partial class GameEnvironment
{
    const long UnusedBotID = -12;

    // Each pick comes from the front of what is left, so the bots that have portraits are met first.
    const int ShuffleWindow = 31;

    static readonly string[] m_acBotNames2 = BotNames();
    static readonly long[] m_anBotID2 =
        [.. Enumerable.Range(1, m_acBotNames2.Length + 1).Select(n => (long)-n).Where(id => id != UnusedBotID)];

    static readonly string[] m_acBotNames = [.. m_acBotNames2];
    static readonly long[] m_anBotID = [.. m_anBotID2];
    static int m_nBotIndex;
    static BotOpponent m_cBotOpponent = null!;
    static int m_nTimeBeforeBot;
    static int m_nMaxBotEntryFee;

    /// <summary>The bot chosen by the last <see cref="randomizeAvatar"/>.</summary>
    public static BotOpponent getBotOpponent() => m_cBotOpponent;

    /// <summary>Seconds of matchmaking before a bot steps in; 0 until known.</summary>
    public static int getTimeBeforeBot() => m_nTimeBeforeBot;

    public static void setTimeBeforeBot(int a_nSeconds) => m_nTimeBeforeBot = a_nSeconds;

    /// <summary>The highest entry fee that a bot plays for; 0 until known.</summary>
    public static int getBotMaxEntryFee() => m_nMaxBotEntryFee;

    public static void setBotMaxEntryFee(int a_nFee) => m_nMaxBotEntryFee = a_nFee;

    public static void randomizeBotList()
    {
        List<long> m_cBotIds = [.. m_anBotID2];
        List<string> m_cBotNames = [.. m_acBotNames2];
        for (int place = 0; m_cBotNames.Count > 0; place++)
        {
            int pick = Rng.Range(0, ShuffleWindow) % m_cBotNames.Count;
            m_anBotID[place] = m_cBotIds[pick];
            m_acBotNames[place] = m_cBotNames[pick];
            m_cBotIds.RemoveAt(pick);
            m_cBotNames.RemoveAt(pick);
        }
    }

    /// <summary>Makes the roster's next bot the opponent.</summary>
    public static void randomizeAvatar(int a_nHead2HeadConfigID, short a_nPlatformID)
    {
        m_nBotIndex = (m_nBotIndex + 1) % m_acBotNames.Length;
        long id = m_anBotID[m_nBotIndex];
        m_cBotOpponent = new(a_nHead2HeadConfigID, id, a_nPlatformID, m_acBotNames[m_nBotIndex], id.ToString());
    }

    /// <summary>Keeps nothing: the match reads its bot from <see cref="getBotOpponent"/>.</summary>
    public static void setBotQuickPlayMatch(
        int a_nHead2HeadConfigID, long a_nOpponentID, short a_nPlatformID, string a_cDisplayName, string a_cExternalID)
    {
    }
}
