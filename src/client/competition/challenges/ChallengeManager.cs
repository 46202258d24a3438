namespace Vantorra.Client.Competition;

/// <summary>
/// The friends' challenges that wait for an answer. Each login makes a new one, and the old one stays subscribed for as
/// long as anyone listens through it: whoever registered with it, such as the hub's banner, goes on hearing through it
/// after a reconnect, until it turns to the new one. Then the old one lets go, or every reconnect would leave one more.
/// </summary>
public sealed class ChallengeManager
{
    readonly List<ChallengePayload> m_cChallengeList = [];
    readonly List<ChallengeManagerListener> m_cListenerList = [];
    bool isReplaced;

    public ChallengeManager() => registerForChallengeMessages();

    public void registerForChallengeMessages()
    {
        unregisterForChallengeMessages();
        MessagePropegator2.IncomingChallenge += incomingChallengeCallback;
        MessagePropegator2.ChallengeAborted += ChallengeAbortedCallback;
    }

    public void unregisterForChallengeMessages()
    {
        MessagePropegator2.IncomingChallenge -= incomingChallengeCallback;
        MessagePropegator2.ChallengeAborted -= ChallengeAbortedCallback;
    }

    public void incomingChallengeCallback(
        long userId, string displayName, string externalId, short platformId, int level, int head2HeadId, int tableId)
    {
        var challenge = new ChallengePayload(userId, displayName, externalId, platformId, level, head2HeadId, tableId);
        m_cChallengeList.Add(challenge);
        broadcastChallengeAdded(challenge, m_cChallengeList.Count);
    }

    /// <summary>Cancels that player's oldest challenge, which was withdrawn or declined.</summary>
    public void ChallengeAbortedCallback(long userId)
    {
        if (m_cChallengeList.Find(challenge => challenge.getUserProfileID() == userId) is { } oldest)
        {
            oldest.setCancelled();
            removeChallenge(oldest);
        }
    }

    /// <summary>The live list, oldest first.</summary>
    public List<ChallengePayload> getAllChallenges() => m_cChallengeList;

    /// <summary>Takes a challenge out without cancelling it, as for one that was accepted.</summary>
    public void removeChallenge(ChallengePayload challenge)
    {
        if (m_cChallengeList.Remove(challenge))
        {
            broadcastChallengeRemoved(challenge, m_cChallengeList.Count);
        }
    }

    /// <summary>A new login has brought a new manager: this one hears on only while someone listens through it.</summary>
    public void replaced()
    {
        isReplaced = true;
        LetGoUnlessListenedTo();
    }

    public void addListener(ChallengeManagerListener listener)
    {
        m_cListenerList.Remove(listener);
        m_cListenerList.Add(listener);
    }

    public void removeListener(ChallengeManagerListener listener)
    {
        m_cListenerList.Remove(listener);
        LetGoUnlessListenedTo();
    }

    void LetGoUnlessListenedTo()
    {
        if (isReplaced && m_cListenerList.Count == 0)
        {
            unregisterForChallengeMessages();
        }
    }

    public void broadcastChallengeAdded(ChallengePayload challenge, int count) =>
        m_cListenerList.ToList().ForEach(listener => listener.incomingChallenge(challenge, count));

    public void broadcastChallengeRemoved(ChallengePayload challenge, int count) =>
        m_cListenerList.ToList().ForEach(listener => listener.challengeCancelled(challenge, count));
}
