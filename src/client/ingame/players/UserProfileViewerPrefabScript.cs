/*
 * Shows the opponent's card. init() resets the fields, starts the slide in and asks for profile,
 * portrait and cue; the replies fill the card in whatever order they come, each checked against
 * m_nUserProfileID because one for an earlier card may be late. A bot's card is filled from local
 * data through the same methods. OnFrame slides the card in from the right and, once closed, out
 * to the left.
 */
using static Vantorra.Client.App.Wording;

namespace Vantorra.Client.InGame;

/// <summary>The opponent's card, which slides across the table: trophies, record and cue.</summary>
public sealed class UserProfileViewerPrefabScript
    : TimedEffect<UserProfileViewerPrefabScript.State>, UserProfileCallback_i, GetAvatarFromCacheCallback_i
{
    public const float vDIALOG_WIDTH = 796;
    public const float vMOVE_TIME = 0.25f;

    public Node m_cRoot = null!;
    public Node m_cDialogRoot = null!;
    public AlphaGroup m_cCanvasGroup = null!;
    public Node m_cLeftScreenEdge = null!;
    public Node m_cRightScreenEdge = null!;
    public Label m_cHeader = null!;
    public Label m_cTrophyCounter = null!;
    public Label m_cPlayerName = null!;
    public Image m_cAvatarImage = null!;
    public Sprite? m_cDefaultAvatar;
    public Node m_cAddFriendButtonRoot = null!;
    public Statistics m_cTournamentLayout = null!;
    public Statistics m_cEightNineBallLayout = null!;
    public Label m_cCueName = null!;
    public CueStat m_cForce = null!;
    public CueStat m_cAim = null!;
    public CueStat m_cSpin = null!;
    public Image m_cCueImage = null!;
    public Image m_cCueGlowImage = null!;
    public Sprite? m_cDefaultCue;

    long m_nUserProfileID;
    Mode m_cMode;
    /// <summary>
    /// Set by the back key during MOVE_IN and used up on the frame that reaches SHOWING.
    /// </summary>
    bool m_bBackPressedWhileMovingIn;

    public enum State
    {
        NONE,
        MOVE_IN,
        SHOWING,
        MOVE_OUT,
    }

    public enum Mode
    {
        EIGHT_BALL,
        NINE_BALL,
        TOURNAMENT,
    }

    /// <summary>
    /// A negative id marks a bot, for which there is no friend button and no request for profile or
    /// cue.
    /// </summary>
    bool IsBot => m_nUserProfileID < 0;

    /// <summary>
    /// Depends on m_cMode, which must be set before any statistics are written.
    /// </summary>
    Statistics ShownLayout => m_cMode == Mode.TOURNAMENT ? m_cTournamentLayout : m_cEightNineBallLayout;

    public void init(long userId, Mode mode)
    {
        m_nUserProfileID = userId;
        m_cMode = mode;
        m_bBackPressedWhileMovingIn = false;
        // Comes before the requests, so that a reply delivered during the call isn't wiped.
        defaultAllFields();
        m_cCanvasGroup.Alpha = 0;
        m_cRoot.SetActive(true);
        m_cAddFriendButtonRoot.SetActive(!IsBot && !GameEnvironment.getFriendList().hasFriend(userId));
        UISoundFX.playDialogEnter();
        enterState(State.MOVE_IN);

        // Removed before it may be added again, so that a second init() doesn't leave two
        // subscriptions. Removing an absent handler does nothing.
        MessagePropegator2.ReplyPeekEquippedCue -= equippedCueReply;
        if (IsBot)
        {
            ShowBot(GameEnvironment.getBotOpponent());
        }
        else
        {
            GameEnvironment.getUserManager().getUpdatedUserProfile(userId, this);
            // Subscribed before the request goes out, so that the reply can't slip by.
            MessagePropegator2.ReplyPeekEquippedCue += equippedCueReply;
            GameEnvironment.getLoungeCommunicator().sendPeekEquippedCue(userId);
        }
    }

    public bool isShowing() => m_cRoot.IsActive;

    /// <summary>
    /// The back key: the close button, but a press while the card still moves in is held and closes it once it is in.
    /// </summary>
    public void closeOnBackKey()
    {
        // In any other state this clears the flag, and the call below closes the card only if it
        // is SHOWING.
        m_bBackPressedWhileMovingIn = m_cState == State.MOVE_IN;
        closeButtonPressed();
    }

    /// <summary>
    /// Takes effect on isShowing() at once, as that reads the root and not m_cState.
    /// </summary>
    public void forceAway() => m_cRoot.SetActive(false);

    public void closeButtonPressed()
    {
        // A press during either slide is ignored, so it can't restart the slide out or repeat the
        // sounds.
        if (m_cState == State.SHOWING)
        {
            UISoundFX.playButtonSound();
            UISoundFX.playDialogExit();
            enterState(State.MOVE_OUT);
        }
    }

    public void addFriendButtonPressed()
    {
        if (!GameEnvironment.getFriendList().hasFriend(m_nUserProfileID))
        {
            GameEnvironment.getLoungeCommunicator().sendRequestAddFriend(m_nUserProfileID);
            // Doesn't wait for an answer to the request. The button goes too, so that it can't be
            // sent twice.
            GameEnvironment.getFriendList().addFriend(m_nUserProfileID);
            m_cAddFriendButtonRoot.SetActive(false);
        }
    }

    public void userProfile(UserProfile profile)
    {
        if (profile.getUserProfileID() != m_nUserProfileID)
        {
            return;
        }

        ShowPlayer(profile.getDisplayName(), profile.getExternalID(), profile.getPlatformID());
        ShowRecord(profile);
    }

    public void avatarImageLoaded(Sprite? texture, long userId, string externalId, short platformId)
    {
        // A null picture leaves the default portrait in place.
        if (userId == m_nUserProfileID && texture is not null)
        {
            m_cAvatarImage.Sprite = HalvornUtils.createSprite(texture);
        }
    }

    public void equippedCueReply(long userId, long cueId)
    {
        if (userId != m_nUserProfileID)
        {
            return;
        }

        // One matching reply is enough for a card. A bot's card never subscribed, and there this
        // does nothing.
        MessagePropegator2.ReplyPeekEquippedCue -= equippedCueReply;
        CueProduct? cue = GameEnvironment.getProductProvider().getCues().Find(each => each.id == cueId);
        // An unknown cue, or one without a small picture, leaves the defaults: no name, the
        // default picture and empty bars.
        if (cue?.resource?.smallImage is not { } picture)
        {
            string rule = new('#', 65);
            Log.Debug($"{rule}\nFailed to get graphics for CueID: {cueId}\n{rule}");
            return;
        }

        m_cCueImage.Sprite = m_cCueGlowImage.Sprite = picture;
        m_cCueGlowImage.Node.SetActive(cue.resource.highend);
        m_cCueName.Text = cue.LocalizedName();
        m_cForce.Bar.Value = cue.stats.power;
        m_cAim.Bar.Value = cue.stats.accuracy;
        m_cSpin.Bar.Value = cue.stats.spin;
    }

    /// <summary>
    /// The event is static, so without this a disabled card would still receive replies.
    /// </summary>
    protected override void OnDisabled() => MessagePropegator2.ReplyPeekEquippedCue -= equippedCueReply;

    protected override void OnFrame()
    {
        (float cos, float sin) = Vec2.FromAngle(90 * Progress(vMOVE_TIME));
        if (m_cState == State.MOVE_IN)
        {
            // The cosine falls from 1 to 0. With the right edge at 640 the card starts at 640 +
            // 398 = 1038, half its width beyond the edge, and stops at 0.
            m_cDialogRoot.SetLocalPosX(cos * (XOf(m_cRightScreenEdge) + vDIALOG_WIDTH / 2));
            m_cCanvasGroup.Alpha = sin;
            EnterAfter(vMOVE_TIME, State.SHOWING);
            // EnterAfter may have just changed the state, so a held press closes the card on the
            // very frame it is in.
            if (m_bBackPressedWhileMovingIn && m_cState == State.SHOWING)
            {
                m_bBackPressedWhileMovingIn = false;
                closeButtonPressed();
            }
        }
        else if (m_cState == State.MOVE_OUT)
        {
            // The sine grows from 0 to 1, so with the left edge at -640 the card goes from 0 to
            // -1038.
            m_cDialogRoot.SetLocalPosX(sin * (XOf(m_cLeftScreenEdge) - vDIALOG_WIDTH / 2));
            m_cCanvasGroup.Alpha = cos;
            EnterAfter(vMOVE_TIME, State.NONE);
            // Turns the root off on the frame in which EnterAfter reaches NONE, and keeps it on
            // until then.
            m_cRoot.SetActive(m_cState != State.NONE);
        }
    }

    /// <summary>
    /// Converts the marker into the space of the card's parent, the one in which SetLocalPosX
    /// places the card.
    /// </summary>
    float XOf(Node marker) => m_cDialogRoot.Parent!.ToLocal(marker.Position).X;

    void defaultAllFields()
    {
        m_cHeader.Text = Localized("PLAYER_PROFILE_HEADER", "PLAYER PROFILE");
        m_cPlayerName.Text = m_cTrophyCounter.Text = m_cCueName.Text = "";
        m_cAvatarImage.Sprite = m_cDefaultAvatar;
        DefaultStatistics();
        m_cForce.Name.Text = Localized("CUE_CARD_FORCE", "FORCE");
        m_cAim.Name.Text = Localized("CUE_CARD_AIM", "AIM");
        m_cSpin.Name.Text = Localized("CUE_CARD_SPIN", "SPIN");
        m_cForce.Bar.Value = m_cAim.Bar.Value = m_cSpin.Bar.Value = 0;
        m_cCueImage.Sprite = m_cDefaultCue;
        m_cCueGlowImage.Node.SetActive(false);
    }

    void DefaultStatistics()
    {
        bool isTournament = m_cMode == Mode.TOURNAMENT;
        // Exactly one of the two layouts is active, the same one that ShownLayout picks.
        m_cTournamentLayout.Root.SetActive(isTournament);
        m_cEightNineBallLayout.Root.SetActive(!isTournament);
        ShownLayout.Header.Text = m_cMode switch
        {
            Mode.TOURNAMENT => Localized("PLAYER_PROFILE_TOURNAMENT", "TOURNAMENT"),
            Mode.NINE_BALL => Localized("PLAYER_PROFILE_NINE_BALL", "9 BALL"),
            _ => Localized("PLAYER_PROFILE_EIGHT_BALL", "8 BALL"),
        };
        // Titles and figures are matched by position, so this order must agree with the counts in
        // ShowRecord, and each layout needs three labels of both kinds.
        string[] titles = isTournament
            ? [Localized("BRONZE", "BRONZE"), Localized("SILVER", "SILVER"), Localized("GOLD", "GOLD")]
            : [Localized("GAMES_WON", "GAMES<BR>Won"), Localized("GAMES_LOST", "GAMES<BR>LOST"),
                Localized("WIN_STREAK", "WIN<BR>STREAK")];
        for (int i = 0; i < titles.Length; i++)
        {
            ShownLayout.Titles[i].Text = titles[i];
            ShownLayout.Counters[i].Text = "";
        }
    }

    // The server knows nothing of a bot. It borrows the player's record and cue, and so looks evenly matched.
    void ShowBot(BotOpponent bot)
    {
        ShowPlayer(bot.getDisplayName(), bot.getExternalID(), bot.getPlatformID());
        // Passes the card's own id, so the check in equippedCueReply() lets it through. Without an
        // equipped cue it looks up 0, and a miss keeps the default picture.
        equippedCueReply(m_nUserProfileID, GameEnvironment.getInventory().getEquippedCue()?.id ?? 0);
        // Without a profile of the player the trophies and counters stay blank.
        if (GameEnvironment.getUserManager().getUserProfile() is { } own)
        {
            ShowRecord(own);
        }
    }

    void ShowPlayer(string name, string externalId, short platformId)
    {
        m_cPlayerName.Text = name;
        // The picture comes back through avatarImageLoaded(), which compares its id with the one
        // sent here.
        GameEnvironment.getAvatarCache().getProfilePicture(m_nUserProfileID, externalId, platformId, this);
    }

    void ShowRecord(UserProfile of)
    {
        m_cTrophyCounter.Text = $"{of.getTotalTrophies()}";
        // Won, lost and streak, or bronze, silver and gold, in the order of the titles. Both modes
        // without a tournament write to the same labels.
        int[] counts = m_cMode switch
        {
            Mode.TOURNAMENT => [of.getBronzeTournamentWins(), of.getSilverTournamentWins(), of.getGoldTournamentWins()],
            Mode.NINE_BALL => [of.getNineBallGamesWon(), of.getNineBallGamesLost(), of.getNineBallWinStreak()],
            _ => [of.getEightBallGamesWon(), of.getEightBallGamesLost(), of.getEightBallWinStreak()],
        };
        for (int i = 0; i < counts.Length; i++)
        {
            ShownLayout.Counters[i].Text = $"{counts[i]}";
        }
    }

    /// <summary>Three figures with their titles, under a header.</summary>
    public sealed record Statistics(Node Root, Label Header, Label[] Titles, Label[] Counters);

    public sealed record CueStat(Label Name, Slider Bar);
}
