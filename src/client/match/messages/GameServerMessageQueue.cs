namespace Vantorra.Client.Match;

/// <summary>
/// Queues the game server's messages for the match controller, which takes one a frame, and remembers which online
/// match is about to be played. It outlives scenes; main thread only.
/// </summary>
public sealed partial class GameServerMessageQueue : GameCommunicatorCallback_i
{
    static GameServerMessageQueue? m_cStaticGameServerMessageQueue;

    readonly List<GameServerMessageInterface_i> m_cList = [];
    bool m_bIsTournamentMatch;
    bool m_bIsQuickPlayMatch;
    bool m_bIsHead2HeadMatch;
    long m_nGameServerID;
    string m_cMatchingKey = "";
    int m_nTournamentConfigurationID;
    string m_cTournamentID = "";
    int m_nHead2HeadConfigurationID;
    long m_nGameID;
    bool m_bShowingGameOverScreen;
    bool m_bIsRematch;

    public static GameServerMessageQueue getGameServerMessageQueue() =>
        m_cStaticGameServerMessageQueue ??= new GameServerMessageQueue();

    public bool isTournamentMatch() => m_bIsTournamentMatch;
    public bool isQuickPlayMatch() => m_bIsQuickPlayMatch;
    public bool isHead2HeadMatch() => m_bIsHead2HeadMatch;
    public long getGameServerID() => m_nGameServerID;
    public string getMatchingKey() => m_cMatchingKey;
    public int getTournamentConfigurationID() => m_nTournamentConfigurationID;
    public string getTournamentID() => m_cTournamentID;
    public int getHead2HeadConfigurationID() => m_nHead2HeadConfigurationID;
    public long getGameID() => m_nGameID;

    public void setIsShowingGameOverScreen(bool a_bShowing) => m_bShowingGameOverScreen = a_bShowing;

    public void setIsRematch(bool a_bIsRematch) => m_bIsRematch = a_bIsRematch;

    /// <summary>True once a get-ready has arrived while the game-over screen was showing.</summary>
    public bool getIsRematch() => m_bIsRematch;

    public bool hasNextMessage() => m_cList.Count > 0;

    public GameServerMessageInterface_i? peekNextMessage() => hasNextMessage() ? m_cList[0] : null;

    public GameServerMessageInterface_i? getNextMessage()
    {
        var next = peekNextMessage();
        if (next != null)
        {
            m_cList.RemoveAt(0);
        }

        return next;
    }

    public void flushAllMessages()
    {
        Log.Info($"Queued game-server messages: {m_cList.Count}");
        foreach (var (index, record) in m_cList.Index())
        {
            Log.Info($"{index}: {record.GetType().Name}");
        }

        HalvornUtils.logDebug("GameServerMessageQueue.flushAllMessages");
        m_cList.Clear();
    }

    /// <summary>Drops the records of turns that went by, whichever way the pause changed.</summary>
    public void wipeServerMessagesUponApplicationPause(bool a_bIsApplicationPaused) =>
        m_cList.RemoveAll(record => record is MSGBreakTimeout or MSGTakeShot or MSGTakeShotTimeout
            or MSGPackedAimEvent or MSGShotTaken or MSGCannedChat or MSGApplicationPause);

    public void clearMatchInfo()
    {
        m_bIsTournamentMatch = m_bIsQuickPlayMatch = m_bIsHead2HeadMatch = false;
        m_nTournamentConfigurationID = m_nHead2HeadConfigurationID = -1;
        m_nGameID = m_nGameServerID = -1;
        m_cTournamentID = m_cMatchingKey = "";
    }

    public void setQuickPlayMatch(long a_nGameServerID, int a_nHead2HeadConfigurationID, string a_cMatchingKey)
    {
        BeginMatch(a_nGameServerID, a_cMatchingKey);
        m_nHead2HeadConfigurationID = a_nHead2HeadConfigurationID;
        m_bIsQuickPlayMatch = true;

        // A challenge names its row only here, and must not count for the ticket that was played before it; its
        // venue is the row's, not the one left picked in the hub, so that the result screen names the right one.
        GameEnvironment.setCurrentHead2HeadConfigID(a_nHead2HeadConfigurationID);
        LocationManager.selectCityPlaying(a_nHead2HeadConfigurationID);
    }

    public void setHead2HeadMatch(long a_nGameServerID, int a_nHead2HeadConfigurationID, string a_cMatchingKey)
    {
        BeginMatch(a_nGameServerID, a_cMatchingKey);
        m_nHead2HeadConfigurationID = a_nHead2HeadConfigurationID;
        m_bIsHead2HeadMatch = true;
    }

    public void setTournamentMatch(
        long a_nGameServerID, long a_nGameID, string a_cMatchingKey, string a_cTournamentID,
        int a_nTournamentConfigurationID)
    {
        BeginMatch(a_nGameServerID, a_cMatchingKey);
        m_nGameID = a_nGameID;
        m_cTournamentID = a_cTournamentID;
        m_nTournamentConfigurationID = a_nTournamentConfigurationID;
        m_bIsTournamentMatch = true;
    }

    void BeginMatch(long gameServerID, string matchingKey)
    {
        clearMatchInfo();
        flushAllMessages();
        m_nGameServerID = gameServerID;
        m_cMatchingKey = matchingKey;
    }
}
