/*
 * Sends challenges to friends and keeps the list of those received. Rows are created by
 * incomingChallenge, either one at a time or for all pending challenges through FillChallengeRows,
 * and m_cChallengeElementMap finds them again by challenger. Each row reports back to
 * acceptChallenge or declineChallenge, which inform the challenge manager. When a match is ready,
 * launchHead2HeadGame stores its details and opens the game.
 */
using static Vantorra.Client.App.Wording;

namespace Vantorra.Client.Social;

// Challenging a friend, and the tab of the challenges that have come in.
public sealed partial class Social : ChallengeElementHandler_i, ChallengeManagerListener
{
    public Node challengesListContent = null!;
    public Template challengeTemplate = null!;
    public IncomingChallengeHandler m_cIncomingChallengeHandler = null!;

    // The panel of a challenge that is sent from this screen, without the challenge selector
    public Node challengeContent = null!;
    public Node challengeButtonGroup = null!;
    public Label challengeStatusText = null!;

    /// <summary>
    /// Keyed by the challenger's user id, with one entry for each row in the list. Rows must be
    /// added and removed together with their entries, or a later removal will miss them.
    /// </summary>
    readonly Dictionary<long, ChallengeElementScript> m_cChallengeElementMap = [];
    bool m_bRetrieveChallenges;

    // The manager that the screen registered with, which a login while it shows puts out of date.
    ChallengeManager? listenedTo;

    /// <summary>
    /// Null until the game environment is initialised; callers then skip the manager or work with
    /// an empty list.
    /// </summary>
    static ChallengeManager? Challenges =>
        GameEnvironment.hasInitialized() ? GameEnvironment.getChallengeManager() : null;

    static bool HasOwnProfile =>
        GameEnvironment.getUserManager().getUserProfile(GameEnvironment.getUserProfileID(), null) != null;

    public void showChallengePlayerDialog(long userId)
    {
        if (!m_cFriends.Exists(friend => friend.getInternalID() == userId))
        {
            Log.Info("Friend not found in Social.showChallengePlayerDialog(...)!");
        }
        else if (!HasOwnProfile)
        {
            Log.Info("When getting our own user-profile, null was returned in Social.showChallengePlayerDialog(...)!");
        }
        else
        {
            UISoundFX.playButtonSound();
            // The selector is opened without an argument, so the friend is handed over through the
            // session's current profile, which has to be set first.
            GameEnvironment.setCurrentProfile(userId);
            Router.showChallengeSelector();
        }
    }

    public void handleChallengePlayer(long userId)
    {
        // Hiding the buttons while the request is under way keeps the player from sending it twice
        // from this panel.
        challengeButtonGroup.SetActive(false);
        challengeStatusText.Node.SetActive(true);
        challengeStatusText.Text = Localized("CHALLENGE_STATUS_TEXT", "Please wait while challenging your friend");
        Lounge?.sendInitiateChallenge(userId, Head2HeadConfiguration.n8BALL_CHALLENGE, 0);
        Report("SOCIAL_CHALLENGE");
    }

    public void handleBackFromChallengePlayer()
    {
        ChallengeConfimationDialogBackButtonPressedDelegate();
        challengeContent.SetActive(false);
        UISoundFX.playButtonSound();
    }

    public static void ChallengeConfimationDialogBackButtonPressedDelegate() => Lounge?.sendAbortChallenge();

    public void acceptChallenge(ChallengePayload challenge)
    {
        // Checked before anything changes, so a refused acceptance leaves the challenge and its
        // row in place.
        if (!HasOwnProfile)
        {
            Log.Info("Failed to get our own profile in Social.acceptChallenge");
            return;
        }

        TableGraphics.getTableGraphics().setActiveTableID(challenge.getTableID());
        m_cIncomingChallengeHandler.init(challenge);
        Challenges?.removeChallenge(challenge);
        // Does nothing if the manager's removal has already led to the row being taken away.
        RemoveChallengeRow(challenge.getUserProfileID());
    }

    public void declineChallenge(ChallengePayload challenge)
    {
        Lounge?.sendDeclineChallenge(challenge.getUserProfileID());
        // The row is not removed here; that happens when challengeCancelled is called for this
        // challenger.
        Challenges?.ChallengeAbortedCallback(challenge.getUserProfileID());
    }

    /// <summary>A challenger has one row, which shows their latest challenge.</summary>
    public void incomingChallenge(ChallengePayload challenge, int pending)
    {
        RemoveChallengeRow(challenge.getUserProfileID());
        var row = challengeTemplate.Instantiate<ChallengeElementScript>(challengesListContent);
        row.initElement(challenge, this);
        m_cChallengeElementMap[challenge.getUserProfileID()] = row;
    }

    public void challengeCancelled(ChallengePayload challenge, int pending) =>
        RemoveChallengeRow(challenge.getUserProfileID());

    void FillChallengeRows()
    {
        // The nodes and the map are emptied together, so that no entry points to a destroyed row
        // when the pending challenges are added again.
        challengesListContent.DestroyChildren();
        m_cChallengeElementMap.Clear();
        List<ChallengePayload> pending = Challenges?.getAllChallenges() ?? [];
        pending.ForEach(challenge => incomingChallenge(challenge, pending.Count));
        ScrollToTop(challengesListContent);
    }

    void RemoveChallengeRow(long challenger)
    {
        // A challenger without a row is ignored, so callers need not check first.
        if (m_cChallengeElementMap.Remove(challenger, out ChallengeElementScript? row))
        {
            row.Node.Destroy();
        }
    }

    void launchHead2HeadGame(long gameServerId, int configurationId, string matchingKey)
    {
        // Unsubscribes first, so that a second launch message does not start another game from
        // this screen.
        MessagePropegator2.LaunchHead2HeadGame -= launchHead2HeadGame;
        // The match details are stored before the game screen opens, so that they are already
        // there when it starts.
        GameServerMessageQueue.getGameServerMessageQueue()
            .setQuickPlayMatch(gameServerId, configurationId, matchingKey);
        Router.showGame();
    }
}
