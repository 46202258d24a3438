/*
 * Keeps the panels, timers, foul crosses, avatars and banners in step with the match. The local
 * player's details go on the left and the opponent's on the right, whichever player index they
 * hold, and TimerOf and the foul counters translate between the two. SetInterface switches whole
 * groups of named nodes for a mode, while the banners go through m_cGamePlayFeedbackScript2 and
 * are cleared by forceTextsAway. Pictures are requested through RequestAvatar and arrive later in
 * avatarImageLoaded, which decides by the current rules and state where they belong.
 */
using static Vantorra.Client.App.Wording;

namespace Vantorra.Client.Match;

// The heads-up display: the players' panels and the banners.
public sealed partial class PhysicsTestScript
{
    /// <summary>
    /// The crosses are found by node names numbered from 1 to this, so each side needs one node for
    /// every number.
    /// </summary>
    const int FoulCrosses = 3;

    public void setInterfaceInTutorialMode() => SetInterface(tutorial: true);

    /// <summary>
    /// Passing no mode hides both rule panels and the tutorial container, leaving only the plain
    /// exit button.
    /// </summary>
    public void setInterfaceInSinglePlayerMode() => SetInterface();

    public void setInterfaceIn9BallMode() => SetInterface(nineBall: true);

    public void setInterfaceIn8BallMode() => SetInterface(eightBall: true);

    public void setLeftPlayerName(string a_cName) => m_cLeftPlayerName.Text = a_cName;

    public void setRightPlayerName(string a_cName) => m_cRightPlayerName.Text = a_cName;

    public void setLeftPlayerLevel(int a_nLevel) => m_cLeftGameAvatarScript.setLevel(a_nLevel);

    public void setRightPlayerLevel(int a_nLevel) => m_cRightGameAvatarScript.setLevel(a_nLevel);

    public void setStakesText(int a_nStakes) => m_cStakesText.Text = formatAmount(a_nStakes);

    /// <summary>
    /// Shows one timer and hides the other, so calling it again after a change of turn swaps them.
    /// </summary>
    public void hilightPlayerInTurn()
    {
        TimerOf(isItMyTurn()).show();
        TimerOf(!isItMyTurn()).hide();
    }

    public void lowlightBothPlayers()
    {
        m_cLeftPlayerTimer.hide();
        m_cRightPlayerTimer.hide();
    }

    public void showNextBallInPlayerDelegate(bool a_bShowLeft, bool a_bShowRight)
    {
        SetActive(a_bShowLeft, "LeftNextBallText", "LeftPlayerNextBallImage", "LeftNextBallImage");
        SetActive(a_bShowRight, "RightNextBallText", "RightPlayerNextBallImage", "RightNextBallImage");
    }

    public void updateFoulCountersIn9Ball()
    {
        int[] fouls = m_cRuleSet.getFouls();
        // Fouls are stored by player index, 0 or 1, and 1 minus the own index is the opponent. For
        // player 1 with fouls [2, 0], the left side gets 0 and the right side 2.
        updateFoulCountersIn9Ball(fouls[getPlayerIndex()], fouls[1 - getPlayerIndex()]);
    }

    public void updateFoulCountersIn9Ball(int a_nLeft, int a_nRight)
    {
        // Sets each cross on or off, so a count that has dropped clears the old ones. A count of 2
        // lights crosses 1 and 2; anything above 3 looks like 3.
        for (int cross = 1; cross <= FoulCrosses; cross++)
        {
            SetActive(a_nLeft >= cross, $"LeftFoul{cross}Cross");
            SetActive(a_nRight >= cross, $"RightFoul{cross}Cross");
        }
    }

    public void showGetReady(bool a_bShow)
    {
        if (a_bShow)
        {
            Announce(Localized("INGAME_GET_READY", "GET READY!"));
        }
        else
        {
            // Clears whatever banner is up, not just the get-ready one.
            forceTextsAway();
        }
    }

    public void showWinnerMessage(bool a_bIWon) =>
        Announce(a_bIWon ? Localized("INGAME_YOU_WON", "YOU WON") : Localized("INGAME_OPPONENT_WON", "OPPONENT WON"));

    public void setInfoText(string header, string text, bool a_bIsWarning)
    {
        Infobar2Script bar = Named<Infobar2Script>("Infobar2");
        if (a_bIsWarning)
        {
            bar.showWarning(header, text);
        }
        else
        {
            bar.showInfo(header, text);
        }
    }

    public void forceTextsAway() => m_cGamePlayFeedbackScript2.forceAway();

    public void hideAllComboStrings()
    {
        foreach (ComboStringScript text in m_acComboStringScripts)
        {
            text.forceAway();
        }
    }

    public void showWaitingForOpponentsArrivalText() => m_cWaitingForOpponentTextScript.show();

    public void hideWaitingForOpponentsArrivalText() => m_cWaitingForOpponentTextScript.hide();

    /// <summary>
    /// Does nothing while there are no participants; otherwise each picture comes back separately
    /// through avatarImageLoaded.
    /// </summary>
    public void loadAvatars() => m_acParticipants?.ForEach(RequestAvatar);

    public void avatarImageLoaded(Sprite? texture, long userId, string externalId, short platformId)
    {
        // Without a picture the avatar already on display stays.
        if (texture is null)
        {
            return;
        }

        Sprite picture = HalvornUtils.createSprite(texture);
        // The rules are checked first, because the minigame has a single avatar and the user ID
        // does not matter there.
        if (m_cRuleSet is KorvelNineBallRules)
        {
            // No side has to be chosen, since SetUpMiniGame requests only the player's own
            // picture.
            m_cMiniGamePlayerAvatar.setAvatar(picture);
        }
        else if (m_nState == nSTATE_GAME_EXIT && m_nGameExitReason == nEXIT_REASON_TOURNAMENT_MATCH_OVER)
        {
            // In this state an arriving picture is taken to be the match winner's, whichever user
            // ID it carries.
            Named<Image>("TournamentMatchWinnerAvatar").Sprite = picture;
        }
        else
        {
            (userId == OwnUserID ? m_cLeftGameAvatarScript : m_cRightGameAvatarScript).setAvatar(picture);
        }
    }

    public void rightAvatarImagePressed()
    {
        // Hidden before any check, so the button goes away even when no profile is opened.
        m_cAddFriendButton.Node.SetActive(false);
        if (m_cUserProfileViewerPrefabScript.isShowing())
        {
            return;
        }

        // Takes the last opponent in the list, or -1 when there is none.
        long opponentID = Opponents.LastOrDefault()?.getUserID() ?? -1;
        if (!m_anShowProfileStates.Contains(m_nState))
        {
            HalvornUtils.logDebug($"rightAvatarImagePressed - nUserID={opponentID}, nCamShow={false}");
            return;
        }

        m_cUserProfileViewerPrefabScript.init(opponentID, m_cTournamentConfig is null
            ? UserProfileViewerPrefabScript.Mode.EIGHT_BALL
            : UserProfileViewerPrefabScript.Mode.TOURNAMENT);
    }

    /// <summary>
    /// Sends a request to each opponent who is not yet a friend; if all of them are, only the
    /// button disappears.
    /// </summary>
    public void addFriendButtonPressed()
    {
        m_cAddFriendButton.Node.SetActive(false);
        FriendList friends = GameEnvironment.getFriendList();
        foreach (Participant stranger in Opponents.Where(opponent => !friends.hasFriend(opponent.getUserID())))
        {
            Lounge?.sendRequestAddFriend(stranger.getUserID());
            // Entered in the local list at once, without waiting for a reply, so another press
            // does not send the request again.
            friends.addFriend(stranger.getUserID());
            m_cFriendAddedConfirmationScript.init(
                stranger.getName(), stranger.getUserID(), stranger.getExternalID(), stranger.getPlatformID());
        }
    }

    void RequestAvatar(Participant player) => GameEnvironment.getAvatarCache()
        .getProfilePicture(player.getUserID(), player.getExternalID(), player.getPlatformID(), this);

    /// <summary>
    /// The one place that ties the local player to the left timer and the opponent to the right.
    /// </summary>
    LinearGameTimer TimerOf(bool localPlayer) => localPlayer ? m_cLeftPlayerTimer : m_cRightPlayerTimer;

    void Announce(string body, string header = "") =>
        m_cGamePlayFeedbackScript2.init(header, body, GamePlayFeedbackScript2.Style.END_OF_TURN);

    void AnnounceTurn(bool localPlayer) => m_cGamePlayFeedbackScript2.initInfo(localPlayer
        ? Localized("INGAME_YOUR_TURN", "YOUR TURN")
        : Localized("INGAME_OPPONENTS_TURN", "OPPONENTS TURN"));

    /// <summary>
    /// Each call sets every group on or off, so modes can be switched in any order without
    /// leftovers. Nine-ball and eight-ball both count as having an opponent, which brings in the
    /// avatars, names, stakes and chat.
    /// </summary>
    void SetInterface(bool tutorial = false, bool nineBall = false, bool eightBall = false)
    {
        bool hasOpponent = nineBall || eightBall;
        SetActive(eightBall, "Left8BallInterface", "Right8BallInterface");
        SetActive(nineBall, "Left9BallInterface", "Right9BallInterface");
        SetActive(tutorial, "TutorialContainer");
        SetActive(true, "PlayerDelegate2.0");
        SetActive(hasOpponent,
            "ChatButtonContainer", "LeftAvatar", "LeftNameEtc", "Stakes", "RightNameEtc", "RightAvatar");
        // Shown under the opposite condition to NoInterfaceExitButton below, so one of the two
        // exits is available in each mode.
        m_cExitButton.Node.SetActive(hasOpponent);

        // A mouse has no back key: without the players' panels this is the only way out.
        SetActive(!hasOpponent, "NoInterfaceExitButton");
        hideChatSelector();
    }
}
