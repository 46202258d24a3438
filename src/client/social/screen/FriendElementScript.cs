namespace Vantorra.Client.Social;

/// <summary>
/// A friend's row: online, or when last seen, with the buttons to challenge, look at and remove them.
/// </summary>
public sealed class FriendElementScript : Component, UserProfileCallback_i
{
    static readonly Rgba OnlineColour = new(0.0039f, 0.4901f, 0.0078f, 1);
    static readonly Rgba OfflineColour = new(0.61f, 0.61f, 0.61f, 1);

    public Label playerName = null!;
    public Label status = null!;
    public Image avatar = null!;
    public Button challengeButton = null!;

    long m_nUserProfileID;
    FriendElementHandler_i? m_cHandler;
    string name = "";
    Sprite? picture;
    bool isDressed;
    bool m_bStatus;
    long m_nLastLoginTimestamp;
    long shownSeconds;
    bool asksForLastLogin;

    /// <summary>
    /// Called once, when the row is dressed, so that a picture that is already at hand shows in the first frame that
    /// draws the row.
    /// </summary>
    public Action? FirstSeen { get; set; }

    /// <summary>
    /// Builds the looks, off the stage, and sets the labels, buttons and picture above. A long list has rows that
    /// nobody scrolls to, so a row is dressed only when it first comes near the view.
    /// </summary>
    public Func<FriendElementScript, IHasNode?> Looks { get; set; } = _ => null;

    public static string LastSeenText(long seconds)
    {
        var span = TimeSpan.FromSeconds(Math.Max(0, seconds));
        var (amount, unit) = span switch
        {
            { Days: > 0 } => (span.Days, "DAY"),
            { Hours: > 0 } => (span.Hours, "HOUR"),
            { Minutes: > 0 } => (span.Minutes, "MINUTE"),
            _ => (span.Seconds, "SECOND"),
        };
        unit += amount == 1 ? "" : "S";
        return VTLocalization.getLocalizedString("SOCIAL_OFFLINE", "LAST SEEN <AMOUNT> <TYPE> AGO.")
            .Replace("<AMOUNT>", amount.ToString())
            .Replace("<TYPE>", VTLocalization.getLocalizedString("SOCIAL_OFFLINE_" + unit, unit));
    }

    public void initElement(long userId, string name, bool online, FriendElementHandler_i handler)
    {
        m_nUserProfileID = userId;
        m_cHandler = handler;
        this.name = name;
        if (isDressed)
        {
            playerName.Text = Label.Capitalise(name);
        }

        setStatus(online);
    }

    public void setStatus(bool online)
    {
        m_bStatus = online;
        m_nLastLoginTimestamp = 0;
        asksForLastLogin = !online;
        if (isDressed)
        {
            ShowStatus();
        }
    }

    public bool isOnline() => m_bStatus;

    public void setAvatar(Sprite? texture)
    {
        picture = texture;
        if (isDressed)
        {
            avatar.Sprite = texture;
        }
    }

    /// <summary>Builds the looks, once, and shows the friend in them.</summary>
    public void Dress()
    {
        if (isDressed)
        {
            return;
        }

        // The looks come on the stage showing the friend, so that the first frame that draws them is right.
        IHasNode? looks = Looks(this);
        isDressed = true;
        playerName.Text = Label.Capitalise(name);
        avatar.Sprite = picture;
        ShowStatus();
        FirstSeen?.Invoke();
        FirstSeen = null;
        this.Holding(looks);
    }

    public void userProfile(UserProfile profile)
    {
        if (profile.getUserProfileID() == m_nUserProfileID)
        {
            m_nLastLoginTimestamp = profile.getLastLoginTimestamp();
            shownSeconds = long.MinValue;
        }
    }

    public void handleChallenge() => m_cHandler?.showChallengePlayerDialog(m_nUserProfileID);

    public void handleViewProfile() => GameEnvironment.getLoungeController().showProfile(m_nUserProfileID);

    public void handleBlockOrRemove() => m_cHandler?.showBlockOrRemoveUserDialog(m_nUserProfileID, playerName.Text);

    protected override void OnFrame()
    {
        // Only rows near the view ask for a picture and a profile, so that a long list does not flood the servers.
        if (!isDressed || !status.Node.IsActiveInTree)
        {
            return;
        }

        if (m_bStatus)
        {
            return;
        }

        if (asksForLastLogin)
        {
            asksForLastLogin = false;
            GameEnvironment.getUserManager().getUpdatedUserProfile(m_nUserProfileID, this);
        }

        ShowLastSeen();

        // Within the first minute the seconds count, and come on time though nothing else on the screen moves.
        long offline = GameEnvironment.CurrentTimeMillis() - m_nLastLoginTimestamp;
        if (m_nLastLoginTimestamp != 0 && offline is >= 0 and < 60_000)
        {
            Runtime.WantFrameIn((1000 - (offline % 1000)) / 1000.0);
        }
    }

    // A row far from the view is switched off, and catches up as it is switched on, before it is drawn again.
    protected override void OnEnabled() => ShowLastSeen();

    void ShowLastSeen()
    {
        long seconds = (GameEnvironment.CurrentTimeMillis() - m_nLastLoginTimestamp) / 1000;
        if (isDressed && !m_bStatus && m_nLastLoginTimestamp != 0 && seconds != shownSeconds)
        {
            shownSeconds = seconds;
            status.Text = LastSeenText(seconds);
        }
    }

    void ShowStatus()
    {
        challengeButton.Interactable = m_bStatus;
        status.Colour = m_bStatus ? OnlineColour : OfflineColour;
        status.Text = m_bStatus
            ? VTLocalization.getLocalizedString("SOCIAL_FRIEND_STATUS_ONLINE", "Online")
            : VTLocalization.getLocalizedString("SOCIAL_FRIEND_STATUS_OFFLINE", "Offline");
    }
}
