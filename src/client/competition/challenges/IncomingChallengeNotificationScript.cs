/*
 * Queues notices and plays them one by one through a slide in, a timed stay and a slide out. While
 * the hub is up, the challenge manager and the friend messages add to m_cChallengePayloadList;
 * checkForNewNotifications moves the oldest to m_cLastShownChallengePayload and opens the banner,
 * and processStateMachine runs it and asks again on frames spent in NONE. Cancelling works through
 * the shared record: once it is marked, the banner closes on its next frame. A click opens the
 * social screen or adds the friend back.
 */
namespace Vantorra.Client.Competition;

/// <summary>The banner that slides in over the hub for a challenge or a new friend, one notice at a time.</summary>
public sealed class IncomingChallengeNotificationScript
    : TimedEffect<IncomingChallengeNotificationScript.State>, ChallengeManagerListener, GetAvatarFromCacheCallback_i
{
    const float vSLIDE_TIME = 1;
    /// <summary>
    /// Counted from the end of the slide in, so a notice lasts about 1 + 10 + 1 = 12 in all, plus
    /// the frames of the two PRE states.
    /// </summary>
    const float vTIMEOUT = 10;

    public static IncomingChallengeNotificationScript? m_cIncomingChallengeNotificationScript;

    /// <summary>Where the banner is shown.</summary>
    public Node m_cTopPoint = null!;

    /// <summary>Where it comes from.</summary>
    public Node m_cBottomPoint = null!;
    public AlphaGroup m_cCanvasGroup = null!;
    public Node m_cBackgroundRootObject = null!;
    public Image m_cAvatarImage = null!;
    public Sprite? m_cDefaultAvatarSprite;
    public Label m_cLevelText = null!;
    public Label m_cText1 = null!;
    public Label m_cText2 = null!;
    public Label m_cText3 = null!;
    public Label m_cButtonText = null!;
    public Button m_cButton = null!;

    /// <summary>
    /// Waiting notices only, oldest first; the one on the banner has been taken out.
    /// </summary>
    readonly List<ChallengePayload> m_cChallengePayloadList = [];
    ChallengePayload? m_cLastShownChallengePayload;
    /// <summary>
    /// The manager this banner registered with. After a new login GameEnvironment may give another
    /// one, and the removal must go to the old one for it to let go.
    /// </summary>
    ChallengeManager? listenedTo;
    Mode m_cMode;

    /// <summary>
    /// The order matters: processStateMachine compares with &lt;= SHOWING to tell whether a covered
    /// notice has to come again.
    /// </summary>
    public enum State
    {
        NONE,
        PRE_SLIDING_IN,
        SLIDING_IN,
        SHOWING,
        PRE_SLIDING_OUT,
        SLIDING_OUT,
    }

    public enum Mode
    {
        CHALLENGE,
        ADD_FRIEND,
    }

    /// <summary>
    /// A notice is on the banner of that scene, or on its way in or out: a box that waits for the hub to be at rest
    /// does not cover it.
    /// </summary>
    public static bool IsShowingIn(Scene scene) =>
        m_cIncomingChallengeNotificationScript is { } banner && banner.Node.Scene == scene
        && banner.m_cState != State.NONE;

    /// <summary>Notices are collected only while the hub shows; those in the queue outlast a switch.</summary>
    public void sceneSwitchedBack(Scene scene, Scene previous)
    {
        if (previous.Name == SceneNames.cSOCIAL)
        {
            // A click on a challenge opens the social screen without closing the banner, so
            // whatever is left of it is cleared on the way out.
            forceAway();
        }

        // Done on each switch and before registering again, so that a replaced manager is released
        // and the friend handler is not subscribed twice.
        StopListening();
        if (scene.Name == SceneNames.getWorldHUBName() && scene == Node.Scene)
        {
            listenedTo = GameEnvironment.getChallengeManager();
            listenedTo?.addListener(this);
            MessagePropegator2.AddedOrRemovedAsFriendNotification += addedOrRemovedAsFriend;
        }
    }

    /// <summary>
    /// A challenge with an unknown configuration is dropped here, since the banner takes its rule
    /// set and stake from that row.
    /// </summary>
    public void incomingChallenge(ChallengePayload challenge, int count)
    {
        if (Head2HeadConfiguration.Find(challenge.getHead2HeadConfigID()) is null)
        {
            Log.Error("On incoming challenge, the Head2Head configuration ID: " +
                $"{challenge.getHead2HeadConfigID()} is unknown!");
            return;
        }

        m_cChallengePayloadList.Add(challenge);
        checkForNewNotifications();
    }

    /// <summary>
    /// Reaches only the waiting notices. The one on the banner is no longer in the list; if its
    /// challenge was withdrawn, ChallengeAbortedCallback has already marked the shared record, and
    /// processStateMachine closes the banner by that mark.
    /// </summary>
    public void challengeCancelled(ChallengePayload challenge, int count)
    {
        Predicate<ChallengePayload> isFromChallenger =
            notice => notice.getUserProfileID() == challenge.getUserProfileID();
        m_cChallengePayloadList.FindAll(isFromChallenger).ForEach(notice => notice.setCancelled());
        m_cChallengePayloadList.RemoveAll(isFromChallenger);
    }

    /// <summary>
    /// Removals are ignored. The three zeros are level, configuration and table, which a friend
    /// notice does not use. The befriended flag must be set before the queue is checked, as that
    /// may show the notice at once and picks the layout by it.
    /// </summary>
    public void addedOrRemovedAsFriend(long userId, short platformId, string externalId, string displayName, bool added)
    {
        if (added)
        {
            var notice = new ChallengePayload(userId, displayName, externalId, platformId, 0, 0, 0);
            notice.setBefriendedPayload();
            m_cChallengePayloadList.Add(notice);
            checkForNewNotifications();
        }
    }

    /// <summary>
    /// Shows the oldest waiting notice if the banner is free. A box being opened covers the hub, and the banner under
    /// it, so the notices wait for it to close, and for the boxes that are to open after it: in the pause between two
    /// a notice would only begin to slide in.
    /// </summary>
    public void checkForNewNotifications()
    {
        if (m_cState != State.NONE || m_cChallengePayloadList is not [var notice, ..] || OpenLootBoxUI.IsActive
            || LootManager.HasBoxesToOpen)
        {
            return;
        }

        Log.Debug($"Checking for any notifications... State is: {m_cState} Size is: {m_cChallengePayloadList.Count}");
        // Taken out before it is shown, so that it cannot come up twice. Should its row be
        // missing, nothing opens, the state stays NONE and a later check goes on to the next
        // notice.
        m_cChallengePayloadList.RemoveAt(0);
        m_cLastShownChallengePayload = notice;
        if (notice.isBefriendedPayload())
        {
            initAddedAsFriend(notice.getUserProfileID(), notice.getPlatformID(), notice.getExternalID(),
                notice.getDisplayName());
        }
        else if (Head2HeadConfiguration.Find(notice.getHead2HeadConfigID()) is { } row)
        {
            init(notice.getUserProfileID(), notice.getExternalID(), notice.getPlatformID(), row.getGameID(),
                notice.getDisplayName(), notice.getLevel(), row.getEntryFee());
        }
    }

    public void init(long userId, string externalId, short platformId, long ruleSetId, string userName, int level,
        int stake)
    {
        Open(Mode.CHALLENGE, userId, externalId, platformId, userName);
        m_cLevelText.Text = $"{level}";
        m_cText2.Say("INCOMING_CHALLENGE_NOTIFICATION_TEXT2", "CHALLENGED YOU");
        m_cText3.Say("INCOMING_CHALLENGE_NOTIFICATION_TEXT3", "<RULESET> FOR <STAKE> <sprite=0>",
            "<STAKE>", HalvornUtils.formatNumberNicely(stake));
        // The stake goes in through Say and the rule set name only here, so a text under this key
        // needs both marks to show both.
        m_cText3.Text = m_cText3.Text.Replace("<RULESET>", Wording.RuleSetName(ruleSetId));
        m_cButtonText.Say("INCOMING_CHALLENGE_BUTTON_TEXT", "OPEN");
        m_cButton.Interactable = true;
    }

    public void initAddedAsFriend(long userId, short platformId, string externalId, string displayName)
    {
        Open(Mode.ADD_FRIEND, userId, externalId, platformId, displayName);
        m_cLevelText.Text = m_cText3.Text = "";
        m_cText2.Say("ADDED_AS_FRIEND_NOTIFICATION", "BEFRIENDED YOU");
        m_cButtonText.Say("ADDED_AS_FRIEND_NOTIFICATION_BUTTON_TEXT", "ADD BACK");
        // Someone already on the friend list cannot be added back again, so the button is then
        // dead.
        m_cButton.Interactable = !GameEnvironment.getFriendList().hasFriend(userId);
    }

    public void incomingChallengeNotificationClicked()
    {
        // A notice can be cancelled while still visible, until the next frame closes it; a press
        // in between does nothing.
        if (m_cLastShownChallengePayload is not { } notice || notice.isCancelled())
        {
            return;
        }

        if (m_cMode == Mode.CHALLENGE)
        {
            UISoundFX.playButtonSound();
            GameEnvironment.getLoungeController().showSocial();
            return;
        }

        notice.setCancelled();
        GameEnvironment.getFriendList().addFriend(notice.getUserProfileID());
        GameEnvironment.getLoungeCommunicator().sendRequestAddFriend(notice.getUserProfileID());
        PressShield.AfterClick();
        forceAway();
    }

    /// <summary>
    /// Goes to rest from any state without a slide, and drops the notice instead of queueing it
    /// again. It also ends a normal slide out and sets the starting position in OnStarted.
    /// </summary>
    public void forceAway()
    {
        Slide(0);
        m_cBackgroundRootObject.SetActive(false);
        m_cLastShownChallengePayload = null;
        enterState(State.NONE);
    }

    public void avatarImageLoaded(Sprite? texture, long userId, string externalId, short platformId) =>
        m_cAvatarImage.Sprite = texture ?? m_cDefaultAvatarSprite;

    public void processStateMachine()
    {
        // Checked before the switch, so once a cancelled notice is gone the next waiting one can
        // open in the same frame.
        if (m_cLastShownChallengePayload?.isCancelled() == true)
        {
            forceAway();
        }
        else if (m_cLastShownChallengePayload is { } covered && OpenLootBoxUI.IsActive)
        {
            // A box opened over the notice, which would run out unseen under it: it comes again once the box is closed,
            // unless it has had its time on show already and is on its way out.
            bool isUnseen = m_cState <= State.SHOWING;
            // Resets the state and the shown notice, which is why isUnseen and covered are read
            // before it.
            forceAway();
            if (isUnseen)
            {
                m_cChallengePayloadList.Insert(0, covered);
            }
        }

        switch (m_cState)
        {
            case State.NONE:
                checkForNewNotifications();
                break;
            case State.PRE_SLIDING_IN:
                enterState(State.SLIDING_IN);
                break;
            case State.SLIDING_IN:
                Slide(Progress(vSLIDE_TIME));
                EnterAfter(vSLIDE_TIME, State.SHOWING);
                break;
            case State.SHOWING:
                EnterAfter(vTIMEOUT, State.PRE_SLIDING_OUT);
                break;
            case State.PRE_SLIDING_OUT:
                enterState(State.SLIDING_OUT);
                break;
            // Must stand before the plain SLIDING_OUT case, which closes the banner once the time
            // is up.
            case State.SLIDING_OUT when TimeInState < vSLIDE_TIME:
                Slide(1 - Progress(vSLIDE_TIME));
                break;
            case State.SLIDING_OUT:
                forceAway();
                break;
        }
    }

    protected override void OnStarted()
    {
        SceneSwitcher.m_cSceneSwitchedAction += sceneSwitchedBack;
        forceAway();
        m_cIncomingChallengeNotificationScript = this;
    }

    protected override void OnDestroyed()
    {
        SceneSwitcher.m_cSceneSwitchedAction -= sceneSwitchedBack;
        StopListening();
    }

    protected override void OnFrame() => processStateMachine();

    void StopListening()
    {
        listenedTo?.removeListener(this);
        MessagePropegator2.AddedOrRemovedAsFriendNotification -= addedOrRemovedAsFriend;
    }

    /// <summary>
    /// Puts the banner at its start before activating it, so that it does not flash up where it
    /// last stood. The default picture is set before the request, so it cannot overwrite one that
    /// arrives at once.
    /// </summary>
    void Open(Mode mode, long userId, string externalId, short platformId, string name)
    {
        m_cMode = mode;
        Slide(0);
        m_cBackgroundRootObject.SetActive(true);
        m_cText1.Text = Label.Capitalise(name);
        m_cAvatarImage.Sprite = m_cDefaultAvatarSprite;
        GameEnvironment.getAvatarCache().getProfilePicture(userId, externalId, platformId, this);
        enterState(State.PRE_SLIDING_IN);
    }

    /// <summary>
    /// Drives place and alpha by one number: 0 is transparent at the bottom point, 1 opaque at the
    /// top point. Sliding out passes 1 - progress, so a progress of 0.25 gives 0.75.
    /// </summary>
    void Slide(float presence)
    {
        m_cBackgroundRootObject.Position =
            HalvornUtils.hermiteInterpolate(m_cBottomPoint.Position, m_cTopPoint.Position, presence);
        m_cCanvasGroup.Alpha = HalvornUtils.hermiteInterpolation(0, 1, presence);
    }
}
