/*
 * Fills the profile dialog for the user that the session names as current. OnEnabled stores that
 * user's id, resets the view and requests the profile; userProfile then writes the labels and
 * requests the picture. Answers and status messages arrive later and are matched against the
 * stored id, so those for another user change nothing. The close button and the back key both end
 * in handleCloseButton, which picks the way out by scene, and OnDisabled undoes the subscription
 * and the hold on the hub's back key.
 */
namespace Vantorra.Client.Social;

/// <summary>
/// Shows the record of the session's current profile: the player's own, or another's with its buttons.
/// </summary>
public sealed class ProfileControllerScript
    : Component, UserProfileCallback_i, GetAvatarFromCacheCallback_i, FriendChangeListener_i
{
    public Node ownProfile = null!;
    public Label playerName = null!;
    public Label playerLevel = null!;
    public Image avatarImage = null!;

    public Node otherProfile = null!;
    public Label otherPlayerName = null!;
    public Label otherPlayerLevel = null!;
    public Image otherPlayerAvatar = null!;
    public Button challengeButton = null!;
    public Button addFriendButton = null!;
    public Button removeFriendButton = null!;

    public GameRecordLabels eightBall = null!;
    public GameRecordLabels nineBall = null!;
    public Label? bronzeWins;
    public Label? silverWins;
    public Label? goldWins;

    Social? social;
    /// <summary>
    /// Read from the session once per showing, in OnEnabled. A later change of the session's
    /// current profile does not reach a dialog that is already open.
    /// </summary>
    long m_nUserID;

    /// <summary>The back key went down while the dialog moved in: it closes the dialog as soon as it can leave.</summary>
    bool m_bBackPressedWhileEntering;

    /// <summary>False until the shown user's profile has arrived; the labels are of someone else till then.</summary>
    public bool IsFilled { get; private set; }

    bool IsOwn => m_nUserID == GameEnvironment.getUserProfileID();

    bool IsAvailable => GameEnvironment.getUserManager().getUserStatus(m_nUserID) == Friend.nSTATUS_ONLINE;

    /// <summary>
    /// Can be null, in which case the requests sent through it are skipped while the local changes
    /// beside them still happen.
    /// </summary>
    static LoungeCommunicator_i? Lounge => GameEnvironment.getLoungeCommunicator();

    /// <summary>Makes the close button return to the social screen.</summary>
    public void setExitHandler(Social screen) => social = screen;

    public void userProfile(UserProfile profile)
    {
        // A slow answer may be for whoever was shown before.
        if (profile.getUserProfileID() != m_nUserID)
        {
            return;
        }

        IsFilled = true;
        // Both layouts are written, whoever is shown; OnEnabled has made just one of them visible.
        playerName.Text = otherPlayerName.Text = profile.getDisplayName();
        playerLevel.Text = otherPlayerLevel.Text = profile.getTotalTrophies().ToString();
        // Show also derives the win ratio: 3 won and 1 lost gives 75%, and no games at all gives
        // 0% instead of a division by zero.
        eightBall.Show(profile.getEightBallGamesWon(), profile.getEightBallGamesLost(),
            profile.getEightBallWinStreak());
        nineBall.Show(profile.getNineBallGamesWon(), profile.getNineBallGamesLost(), profile.getNineBallWinStreak());
        // The three tournament labels are optional, and one that is not set is skipped.
        bronzeWins?.Text = profile.getBronzeTournamentWins().ToString();
        silverWins?.Text = profile.getSilverTournamentWins().ToString();
        goldWins?.Text = profile.getGoldTournamentWins().ToString();
        GameEnvironment.getAvatarCache()
            .getProfilePicture(m_nUserID, profile.getExternalID(), profile.getPlatformID(), this);
        if (!IsOwn)
        {
            // The status may have changed since OnEnabled looked, so it is read again. If the user
            // still does not count as online, the lounge is asked for their status, and an answer
            // through userStatus can enable the button.
            challengeButton.Interactable = IsAvailable;
            if (!IsAvailable)
            {
                Lounge?.sendRequestPeekUserStatus(m_nUserID);
            }

            ShowFriendship(GameEnvironment.getFriendList().hasFriend(m_nUserID));
        }
    }

    public void avatarImageLoaded(Sprite? texture, long userId, string externalId, short platformId)
    {
        if (userId == m_nUserID)
        {
            avatarImage.Sprite = otherPlayerAvatar.Sprite = texture;
        }
    }

    public void statusChanged(Friend friend, int status)
    {
        // This path shows or hides the button, while userStatus enables or greys it. A challenge
        // can be pressed only when the button is both visible and interactable.
        if (friend.getInternalID() == m_nUserID && IsKnown(status))
        {
            challengeButton.Node.SetActive(status == Friend.nSTATUS_ONLINE);
        }
    }

    /// <summary>Offers the challenge if the shown user is among these.</summary>
    public void check(long[] internalIds) =>
        challengeButton.Node.SetActive(challengeButton.Node.IsActive || internalIds.Contains(m_nUserID));

    /// <summary>Withdraws the challenge if the shown user is among these.</summary>
    public void playerStatus(long[] internalIds) =>
        challengeButton.Node.SetActive(challengeButton.Node.IsActive && !internalIds.Contains(m_nUserID));

    public void handleCloseButton()
    {
        LoungeController router = GameEnvironment.getLoungeController();
        // The scene is tested first, so in the hub the dialog is removed there even if an exit
        // handler has been set. Elsewhere the social screen closes it, and without one the router
        // goes to the hub.
        if (router.getCurrentScene() == SceneNames.getWorldHUBName())
        {
            MainControllerScript.setHandleHardwareBackButton(true);
            Node.Get<ProfileCanvasScript>()?.RequestRemoval();
        }
        else if (social != null)
        {
            social.hideProfile();
        }
        else
        {
            router.showWorldHub();
        }

        Lounge?.sendRequestUntackUserStatus(m_nUserID);
        Acknowledge("PROFILE_BACK");
    }

    /// <summary>
    /// The back key, which closes as the close button does. The dialog cannot leave while it still moves in, so a
    /// press then is held until it can rather than lost.
    /// </summary>
    public void handleBackKey()
    {
        // Without a sliding canvas on the node there is nothing to wait for, and the press closes
        // at once.
        if (Node.Get<ProfileCanvasScript>() is { IsEntering: true })
        {
            m_bBackPressedWhileEntering = true;
        }
        else
        {
            handleCloseButton();
        }
    }

    public static void handleChallengeButton()
    {
        GameEnvironment.getLoungeController().showChallengeSelector();
        Acknowledge("PROFILE_CHALLENGE");
    }

    public void handleAddFriendButton()
    {
        // The local friend list and the buttons change straight away, without waiting for an
        // answer to the request. Removing a friend works the same way.
        Lounge?.sendRequestAddFriend(m_nUserID);
        GameEnvironment.getFriendList().addFriend(m_nUserID);
        ShowFriendship(true);
        Acknowledge("PROFILE_ADD_FRIEND");
    }

    public void handleRemoveFriendButton()
    {
        Lounge?.sendRequestRemoveFriend(m_nUserID);
        GameEnvironment.getFriendList().removeFriend(m_nUserID);
        ShowFriendship(false);
        Acknowledge("PROFILE_REMOVE_FRIEND");
    }

    public static void handleInventoryButton() => Log.Info("Inventory Button Pressed!");

    public static void handleAchievementButton() => Log.Info("Achievement Button Pressed!");

    protected override void OnEnabled()
    {
        MessagePropegator2.UserStatus += userStatus;
        MainControllerScript.setHandleHardwareBackButton(false);
        m_nUserID = GameEnvironment.getCurrentProfile();
        // The reset comes before the profile request below, so that even an immediate answer is
        // not wiped out by it.
        IsFilled = m_bBackPressedWhileEntering = false;
        avatarImage.Sprite = otherPlayerAvatar.Sprite = null;
        ownProfile.SetActive(IsOwn);
        otherProfile.SetActive(!IsOwn);
        // Stays hidden until the profile arrives and ShowFriendship knows which of the two friend
        // buttons applies.
        addFriendButton.Node.SetActive(false);
        challengeButton.Node.SetActive(true);
        challengeButton.Interactable = !IsOwn && IsAvailable;
        GameEnvironment.getUserManager().getUpdatedUserProfile(m_nUserID, this);
        // Status updates are requested just for another user who is not online yet, since those
        // are what can make the challenge possible.
        if (!IsOwn && !IsAvailable)
        {
            Lounge?.sendRequestTrackUserStatus(m_nUserID);
        }
    }

    protected override void OnDisabled()
    {
        // Pairs with the subscription in OnEnabled. Without it, each new showing would add another
        // handler, and a closed dialog would go on reacting to messages.
        MessagePropegator2.UserStatus -= userStatus;
        Lounge?.sendRequestUntackUserStatus(m_nUserID);

        // Whichever way the profile was left, the hub must get its back key again.
        MainControllerScript.setHandleHardwareBackButton(true);
    }

    protected override void OnFrame()
    {
        if (m_bBackPressedWhileEntering && Node.Get<ProfileCanvasScript>() is { CanLeave: true })
        {
            // Cleared before closing, so that the held press closes the dialog once and not again
            // on the following frames while it slides out.
            m_bBackPressedWhileEntering = false;
            handleCloseButton();
        }
    }

    /// <summary>
    /// Both ends count as known. A status outside the range leaves the challenge button as it is.
    /// </summary>
    static bool IsKnown(int status) => status is >= Friend.nSTATUS_OFFLINE and <= Friend.nSTATUS_ONLINE_BUSY;

    static void Acknowledge(string button)
    {
        GameEnvironment.getFirebaseAnalytics()?.trackButtonSelect(button);
        UISoundFX.playButtonSound();
    }

    void userStatus(long userId, byte status)
    {
        if (userId == m_nUserID && IsKnown(status))
        {
            challengeButton.Interactable = status == Friend.nSTATUS_ONLINE;
        }
    }

    void ShowFriendship(bool isFriend)
    {
        addFriendButton.Node.SetActive(!isFriend);
        removeFriendButton.Node.SetActive(isFriend);
    }
}
