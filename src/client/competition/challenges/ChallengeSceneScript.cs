/*
 * Runs the challenger's side with two states: m_cState paces the screen frame by frame, and
 * m_cChallengeState says how far the challenge has got with the other player. Entering the scene
 * asks for the opponent's profile and wallet; once both are in, the venue cards are built, a press
 * on one fades to the waiting view, and the challenge is sent. Incoming messages then move
 * m_cChallengeState or launch the match. The challenge handlers are subscribed on entering the
 * scene and dropped on leaving it, on launch and on destruction.
 */
namespace Vantorra.Client.Competition;

/// <summary>The challenger's screen: a card for each venue, then the wait for the other player's answer.</summary>
public sealed class ChallengeSceneScript : TimedEffect<ChallengeSceneScript.State>, UserProfileCallback_i
{
    const float vFADE_TIME = 0.333f;

    public Template m_cChallengeCardPrefab = null!;
    public Node m_cContentRoot = null!;
    public Node m_cChallengeCardsRoot = null!;
    public AlphaGroup m_cChallengeCardsCanvas = null!;
    public Node m_cOutgoingChallengeRoot = null!;
    public AlphaGroup m_cOutgoingChallengeCanvasGroup = null!;
    public ChallengeScreenPlayerPrefabScript m_cChallengerScript = null!;
    public ChallengeScreenPlayerPrefabScript m_cChallengeeScript = null!;
    public Label m_cStakes = null!;
    public Label m_cDialogText = null!;
    public Node m_cDialogSpinner = null!;

    /// <summary>
    /// Kept from the press on a card until IssueChallenge sends it after the fade.
    /// </summary>
    int m_nHead2HeadConfigIDSelectedForChallenge;
    UserProfile? m_cChallengeeProfile;
    long m_nChallengeeID;
    ChallengeState m_cChallengeState;
    bool m_bHasReceivedOtherUsersWallet;
    int m_nOtherUsersCoinsInWallet;

    public enum State
    {
        NONE,
        FADE_IN_CHALLENGE,
        ISSUE_CHALLENG,
        AWAITING_RESPONSE,
        PEEK_OPPONENT_WALLET,
    }

    /// <summary>
    /// A reply counts only in CHALLENGE_SENT, while CHALLENGE_CONFIRMED blocks the back button.
    /// </summary>
    public enum ChallengeState
    {
        NONE,
        CHALLENGE_SENT,
        CHALLENGE_CONFIRMED,
        CHALLENGE_REJECTED,
        CHALLENGE_ABORTED,
    }

    /// <summary>Empty until the profile has come.</summary>
    public string ChallengeeName => m_cChallengeeProfile?.getDisplayName() ?? "";

    static LoungeCommunicator_i Lounge => GameEnvironment.getLoungeCommunicator();

    static UserProfile? OwnProfile => GameEnvironment.getUserManager().getUserProfile();

    public void sceneSwitchedBack(Scene scene, Scene previous)
    {
        if (previous.Name == SceneNames.cCHALLENGE_SCENE)
        {
            unregisterForChallengeMessages();
        }

        if (scene.Name == SceneNames.cCHALLENGE_SCENE)
        {
            m_nChallengeeID = GameEnvironment.getCurrentProfile();
            // Sets PEEK_OPPONENT_WALLET before the profile is asked for, so that userProfile
            // stores the answer instead of putting it on the waiting view.
            initEmpty();
            m_cChallengeeProfile = GameEnvironment.getUserManager().getUserProfile(m_nChallengeeID, this);
            registerForChallengeMessages();
            UISoundFX.playPopUpChallengeSound();
        }
    }

    /// <summary>Clears the screen and asks what the other player can stake.</summary>
    public void initEmpty()
    {
        deleteContent();
        ShowViews(cards: false, outgoing: false);
        CrossFade(0);
        enterState(State.PEEK_OPPONENT_WALLET);
        m_cChallengeState = ChallengeState.NONE;
        // An answer from an earlier visit must not count for this opponent. Dropping the handler
        // before adding it leaves one subscription even if the last request was never answered.
        m_bHasReceivedOtherUsersWallet = false;
        MessagePropegator2.OtherUsersWallet -= otherUsersWalletCallback;
        MessagePropegator2.OtherUsersWallet += otherUsersWalletCallback;
        Lounge.sendRequestOtherUsersWallet(m_nChallengeeID);
    }

    /// <summary>
    /// Needs the wallet and the profile, since each card is built from both players' chips and
    /// unlocked locations. It ends in State.NONE, for which processStateMachine has no case, so the
    /// screen rests until a card is pressed.
    /// </summary>
    public void init(int highestUnlockedLocation)
    {
        deleteContent();
        int chips = GameEnvironment.getWallet().getBalance(Currencies_i.nCURRENCY_COINS);
        foreach (CityData venue in LocationManager.ActiveLocation.getCityDataList())
        {
            m_cChallengeCardPrefab.Instantiate<ChallengeCardScript>(m_cContentRoot).init(venue.getCityID(), this, chips,
                m_nOtherUsersCoinsInWallet, highestUnlockedLocation,
                m_cChallengeeProfile?.getHighestUnlockedLocation() ?? 0);
        }

        ShowViews(cards: true, outgoing: false);
        CrossFade(0);
        enterState(State.NONE);
        m_cChallengeState = ChallengeState.NONE;
        m_cDialogText.Say("OUTGOING_CHALLENGE_WAITING", "Waiting for opponent...");
        m_cDialogSpinner.SetActive(true);
    }

    public void deleteContent()
    {
        // Copied to an array first, because destroying cards may change the children while they
        // are being walked. Children with IgnoreSizeInSnappingCalc are left in place.
        Node[] cards = [.. m_cContentRoot.Children.Where(child => child.Get<IgnoreSizeInSnappingCalc>() is null)];
        foreach (Node card in cards)
        {
            card.Inactive().Destroy();
        }
    }

    public void challengeButtonPressed(int head2HeadConfigId)
    {
        m_nHead2HeadConfigIDSelectedForChallenge = head2HeadConfigId;
        // Both views must be active to cross-fade; CrossFade(0) keeps the waiting view transparent
        // until the fade moves on.
        ShowViews(cards: true, outgoing: true);
        CrossFade(0);
        m_cChallengerScript.Show(OwnProfile);
        m_cChallengeeScript.Show(m_cChallengeeProfile);
        m_cStakes.Text =
            HalvornUtils.formatNumberNicely(Head2HeadConfiguration.Find(head2HeadConfigId)?.getWinnerAmount() ?? 0);
        enterState(State.FADE_IN_CHALLENGE);
    }

    /// <summary>Withdraws an open challenge and leaves. Once both have agreed there is no way back.</summary>
    public void backButtonPressed()
    {
        if (m_cChallengeState == ChallengeState.CHALLENGE_CONFIRMED)
        {
            return;
        }

        // Only a sent challenge has anything to withdraw: during the fade or after a refusal the
        // player simply leaves.
        if (m_cChallengeState == ChallengeState.CHALLENGE_SENT)
        {
            Lounge.sendAbortChallenge();
        }

        // Set even if nothing was sent, because frames may still run before the scene changes and
        // would otherwise go on from the fade to IssueChallenge.
        m_cChallengeState = ChallengeState.CHALLENGE_ABORTED;
        GameEnvironment.getLoungeController().showWorldHub();
    }

    public void processStateMachine()
    {
        switch (m_cState)
        {
            case State.PEEK_OPPONENT_WALLET when m_bHasReceivedOtherUsersWallet && m_cChallengeeProfile is not null:
                init(OwnProfile?.getHighestUnlockedLocation() ?? 0);
                break;
            case State.FADE_IN_CHALLENGE:
                CrossFade(Progress(vFADE_TIME));
                EnterAfter(vFADE_TIME, State.ISSUE_CHALLENG);
                break;
            case State.ISSUE_CHALLENG when m_cChallengeState != ChallengeState.CHALLENGE_ABORTED:
                IssueChallenge();
                break;
        }
    }

    /// <summary>
    /// The arrays run parallel: ids [other, coins] with amounts [40, 900] give index 1 and so 900
    /// chips. Without a coin entry the index is -1, for which ElementAtOrDefault gives 0, the same
    /// as for a failed request. An answer about another player leaves the subscription in place.
    /// </summary>
    public void otherUsersWalletCallback(long userId, bool success, short[] currencyIds, int[] amounts)
    {
        if (m_cState == State.PEEK_OPPONENT_WALLET && userId == m_nChallengeeID)
        {
            MessagePropegator2.OtherUsersWallet -= otherUsersWalletCallback;
            int chips = Array.LastIndexOf(currencyIds, Currencies_i.nCURRENCY_COINS);
            m_nOtherUsersCoinsInWallet = success ? amounts.ElementAtOrDefault(chips) : 0;
            m_bHasReceivedOtherUsersWallet = true;
        }
    }

    /// <summary>
    /// Until a card is pressed the profile is stored, for init and challengeButtonPressed to read.
    /// From the fade on both have run, so a late one goes straight to the opponent's view.
    /// </summary>
    public void userProfile(UserProfile profile)
    {
        if (m_cState is State.NONE or State.PEEK_OPPONENT_WALLET)
        {
            m_cChallengeeProfile = profile;
        }
        else
        {
            m_cChallengeeScript.Show(profile);
        }
    }

    public void challengeDeclinedCallback(long userId, byte reason)
    {
        if (AwaitsAnswerOf(userId))
        {
            ShowDeclined();
        }
    }

    /// <summary>
    /// Replies to each confirmation, with false if the challenge was withdrawn, refused or concerns
    /// someone else, so the answer is sent either way.
    /// </summary>
    public void confirmChallengeCallback(long userId)
    {
        bool stillWanted = AwaitsAnswerOf(userId);
        if (stillWanted)
        {
            m_cChallengeState = ChallengeState.CHALLENGE_CONFIRMED;
        }

        Lounge.sendConfirmChallenge(stillWanted);
    }

    /// <summary>
    /// Drops the handlers first, so that later challenge messages no longer reach this screen, and
    /// hands over the match before the switch to the game.
    /// </summary>
    public void launchHead2HeadGame(long gameServerId, int head2HeadConfigId, string matchingKey)
    {
        unregisterForChallengeMessages();
        GameServerMessageQueue.getGameServerMessageQueue()
            .setQuickPlayMatch(gameServerId, head2HeadConfigId, matchingKey);
        GameEnvironment.getLoungeController().showGame();
    }

    /// <summary>
    /// Can be called repeatedly: unregistering first keeps each handler subscribed once.
    /// </summary>
    public void registerForChallengeMessages()
    {
        unregisterForChallengeMessages();
        MessagePropegator2.ConfirmChallenge += confirmChallengeCallback;
        MessagePropegator2.ChallengeDeclined += challengeDeclinedCallback;
        MessagePropegator2.LaunchHead2HeadGame += launchHead2HeadGame;
        MessagePropegator2.Head2HeadGameFailed += GameFailed;
    }

    public void unregisterForChallengeMessages()
    {
        MessagePropegator2.ConfirmChallenge -= confirmChallengeCallback;
        MessagePropegator2.ChallengeDeclined -= challengeDeclinedCallback;
        MessagePropegator2.LaunchHead2HeadGame -= launchHead2HeadGame;
        MessagePropegator2.Head2HeadGameFailed -= GameFailed;
    }

    protected override void OnStarted() => SceneSwitcher.m_cSceneSwitchedAction += sceneSwitchedBack;

    /// <summary>
    /// The events are static and would go on calling a destroyed component.
    /// </summary>
    protected override void OnDestroyed()
    {
        SceneSwitcher.m_cSceneSwitchedAction -= sceneSwitchedBack;
        MessagePropegator2.OtherUsersWallet -= otherUsersWalletCallback;
        unregisterForChallengeMessages();
    }

    protected override void OnFrame()
    {
        if (Input.TakeKey(Key.Escape))
        {
            backButtonPressed();
        }

        processStateMachine();
    }

    bool AwaitsAnswerOf(long userId) => m_cChallengeState == ChallengeState.CHALLENGE_SENT && userId == m_nChallengeeID;

    /// <summary>
    /// The message names no player, so the state alone decides. Moving on to CHALLENGE_REJECTED
    /// also frees the back button, which an agreed challenge had blocked.
    /// </summary>
    void GameFailed()
    {
        if (m_cChallengeState is ChallengeState.CHALLENGE_SENT or ChallengeState.CHALLENGE_CONFIRMED)
        {
            ShowDeclined();
        }
    }

    void ShowDeclined()
    {
        m_cChallengeState = ChallengeState.CHALLENGE_REJECTED;
        m_cDialogText.Say("OUTGOING_CHALLENGE_DECLINED", "Opponent has declined the challenge!");
        m_cDialogSpinner.SetActive(false);
    }

    void IssueChallenge()
    {
        int row = m_nHead2HeadConfigIDSelectedForChallenge;
        // Takes the table of the last venue with the chosen configuration, so if two venues share
        // it the later one wins; with none the table is 0.
        int table = LocationManager.ActiveLocation.getCityDataList()
            .FindLast(venue => venue.getHead2HeadConfigurationID() == row)?.getTableConfigID() ?? 0;
        ShowViews(cards: false, outgoing: true);
        // Set before sending, so that AwaitsAnswerOf already accepts the reply. Entering
        // AWAITING_RESPONSE below keeps the next frame from sending again.
        m_cChallengeState = ChallengeState.CHALLENGE_SENT;
        Lounge.sendInitiateChallenge(m_nChallengeeID, row, table);
        TableGraphics.getTableGraphics().setActiveTableID(table);
        enterState(State.AWAITING_RESPONSE);
    }

    void ShowViews(bool cards, bool outgoing)
    {
        m_cChallengeCardsRoot.SetActive(cards);
        m_cOutgoingChallengeRoot.SetActive(outgoing);
    }

    /// <summary>
    /// Takes the waiting view's share: 0.25 gives it an alpha of 0.25 and the cards 0.75.
    /// </summary>
    void CrossFade(float outgoing)
    {
        m_cChallengeCardsCanvas.Alpha = 1 - outgoing;
        m_cOutgoingChallengeCanvasGroup.Alpha = outgoing;
    }
}
