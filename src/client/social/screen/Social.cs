/*
 * Runs the social screen's life cycle and its tabs. Enabling it subscribes to events, copies the
 * friends and picks the first tab, and OnFrame then does the deferred work: filling rows, adding
 * friends in batches and starting a pending invitation. OnDisabled undoes the subscriptions made
 * by initSocial, while those to scene switches and head-to-head launches last until OnDestroyed.
 * The buttons mostly pass straight on to the lounge controller or the browser.
 */
namespace Vantorra.Client.Social;

/// <summary>The social screen: friends, incoming challenges, the news and the communities, each on a tab.</summary>
public sealed partial class Social : Component
{
    public Toggle friendsToggle = null!;
    public Toggle communitiesToggle = null!;
    public Toggle newsToggle = null!;
    public Toggle challengesToggle = null!;
    public Label friendsText = null!;
    public Label communitiesText = null!;
    public Label newsText = null!;
    public Label challengesText = null!;
    public Node friendsContent = null!;
    public Node communitiesContent = null!;
    public Node newsContent = null!;
    public Node challengesContent = null!;
    public FontWeight boldFont = FontWeight.Black;
    public FontWeight normalFont = FontWeight.Medium;
    public ProfileControllerScript profileDialog = null!;
    public ProfileCanvasScript profileCanvasScript = null!;

    (Toggle Toggle, Label Text, Node Panel)[] Tabs =>
    [
        (friendsToggle, friendsText, friendsContent),
        (communitiesToggle, communitiesText, communitiesContent),
        (newsToggle, newsText, newsContent),
        (challengesToggle, challengesText, challengesContent),
    ];

    static LoungeController Router => GameEnvironment.getLoungeController();

    static LoungeCommunicator_i? Lounge => GameEnvironment.getLoungeCommunicator();

    /// <summary>
    /// The news is requested again on every change to its tab, unless a request is still running.
    /// The communities tab only needs showing.
    /// </summary>
    public void toggleChanged(Toggle tab)
    {
        ShowTab(tab);
        if (tab == friendsToggle)
        {
            Report("SOCIAL_FRIENDS_TAB");
        }
        else if (tab == challengesToggle)
        {
            Report("SOCIAL_CHALLENGE_TAB");
        }
        else if (tab == newsToggle)
        {
            updateNewsFeed();
        }
    }

    public static void handleBackButton()
    {
        Report("SOCIAL_BACK");
        Router.showWorldHub();
    }

    public static void handleShopButton() => Router.showStore();

    public static void handleCoinButton() => Router.showCoinStore();

    public static void handleCashButton() => Router.showCashStore();

    public static void handleTwitterButton() => Services.Browser.Open(BuildSettings.MicroblogPage);

    public static void handleYouTubeButton() => Services.Browser.Open(BuildSettings.VideoPage);

    public void showProfile(long userId)
    {
        // The id has to be stored before the dialog enters, because startEnterSequence is not told
        // whose profile to show.
        GameEnvironment.setCurrentProfile(userId);
        profileDialog.setExitHandler(this);
        profileCanvasScript.startEnterSequence();
        UISoundFX.playButtonSound();
    }

    public void hideProfile()
    {
        profileCanvasScript.startExitSequence(true);
        UISoundFX.playButtonSound();
    }

    protected override void OnEnabled() => initSocial();

    /// <summary>
    /// Paired with OnDestroyed rather than OnDisabled, so scene switches are still heard while the
    /// component is disabled.
    /// </summary>
    protected override void OnStarted() => SceneSwitcher.m_cSceneSwitchedAction += sceneSwitchedBack;

    protected override void OnDisabled()
    {
        FriendList.FriendAdded -= friendAdded;
        FriendList.FriendRemoved -= friendRemoved;
        MessagePropegator2.UserStatus -= userStatus;
        Localization.LanguageChanged -= updateFriendsCount;
        // Unregisters from the very object initSocial registered with, even if Challenges returns
        // a different one by now.
        listenedTo?.removeListener(this);
        listenedTo = null;
    }

    protected override void OnDestroyed()
    {
        SceneSwitcher.m_cSceneSwitchedAction -= sceneSwitchedBack;
        MessagePropegator2.LaunchHead2HeadGame -= launchHead2HeadGame;
    }

    protected override void OnFrame()
    {
        if (m_bRetrieveFriends)
        {
            // Cleared before the work, so the rows are filled once per request and not on every
            // frame.
            m_bRetrieveFriends = false;
            FillFriendRows();
        }

        // Comes after the filling, so the first batch of rows appears in the same frame. On later
        // frames it works through what is left in the queue.
        ShowNextFriends();
        if (m_bRetrieveChallenges)
        {
            m_bRetrieveChallenges = false;
            FillChallengeRows();
        }

        StartPendingInvitation();

        // The tabs are away while an accepted challenge is starting, which must not be walked out of.
        if (friendsToggle.Node.IsActiveInTree && Input.TakeKey(Key.Escape))
        {
            handleBackButton();
        }
    }

    static void Report(string button) => GameEnvironment.getFirebaseAnalytics()?.trackButtonSelect(button);

    /// <summary>
    /// The rows' node must have a parent with a ScrollView. Position 1 is the top end.
    /// </summary>
    static void ScrollToTop(Node rows) => rows.Parent!.Require<ScrollView>().VerticalPosition = 1;

    void initSocial()
    {
        Localization.LanguageChanged += updateFriendsCount;
        FriendList.FriendAdded += friendAdded;
        FriendList.FriendRemoved += friendRemoved;
        MessagePropegator2.UserStatus += userStatus;
        CopyFriends();
        // Waiting challenges take precedence. With no challenge list the comparison with null is
        // false, so the friends tab opens.
        ShowTab(Challenges?.getAllChallenges().Count > 0 ? challengesToggle : friendsToggle);
        // Leaves the building of rows to the next OnFrame.
        m_bRetrieveFriends = m_bRetrieveChallenges = true;
        listenedTo = Challenges;
        listenedTo?.addListener(this);
    }

    void ShowTab(Toggle chosen)
    {
        foreach (var (toggle, text, panel) in Tabs)
        {
            // Must come first, since the font weight and the panel's visibility are read back from
            // toggle.IsOn.
            toggle.SetSilently(toggle == chosen);
            text.Weight = toggle.IsOn ? boldFont : normalFont;
            panel.SetActive(toggle.IsOn);
        }
    }

    void sceneSwitchedBack(Scene shown, Scene left)
    {
        // Removing before adding keeps the handler subscribed at most once, even if this scene is
        // shown twice in a row. Removing a handler that is not there does nothing.
        MessagePropegator2.LaunchHead2HeadGame -= launchHead2HeadGame;
        if (shown.Name == SceneNames.cSOCIAL)
        {
            MessagePropegator2.LaunchHead2HeadGame += launchHead2HeadGame;
        }
        else if (left.Name == SceneNames.cSOCIAL)
        {
            // The component can outlast the visit, so open dialogs are closed here and do not
            // greet the player on return.
            profileCanvasScript.forceDialogAway();
            blockContent.SetActive(false);
        }
    }
}
