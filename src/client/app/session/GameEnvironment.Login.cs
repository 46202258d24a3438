namespace Vantorra.Client.App;

// From an accepted login to the first screen.
public sealed partial class GameEnvironment
{
    const double CentsPerDollar = 100;

    static bool isReplyPending;

    /// <summary>The login step, for the values of the hub's login event.</summary>
    public static void loungeLoginOK(
        string a_cDisplayName, int a_nXP, int a_nMillisTillNextBonus, long[] a_anItems, int a_nFreeQuestTries,
        int a_nPaidQuestTries, int a_nMapLocationID, int a_nBotPlayerMaxEntryFee,
        int a_nMatchmakingTimeBeforeUsingBotPlayer, int[] a_anSpinningWheelPrices, int a_nMillisTillNextCoinBonus,
        int a_nMillisTillNextCashBonus, int a_nTotalTaskCompleted, int[] a_anTaskId, int[] a_anTaskSystemIndex,
        int a_nSpins, int a_nBronzeTournamentStarted, int a_nSilverTournamentStarted, int a_nGoldTournamentStarted,
        int a_nTotalUSDSpent, int a_nNineBallSingleHighScore, int a_nNineBallSingleHighestRack,
        int a_nNineBallSingleSecondsTillNextFree, int a_nNineBallsinglePaidTries) =>
        loungeLoginOK(new LoungeLoginOK(
            a_cDisplayName, a_nXP, a_nMillisTillNextBonus, a_anItems, a_nFreeQuestTries, a_nPaidQuestTries,
            a_nMapLocationID, a_nBotPlayerMaxEntryFee, a_nMatchmakingTimeBeforeUsingBotPlayer, a_anSpinningWheelPrices,
            a_nMillisTillNextCoinBonus, a_nMillisTillNextCashBonus, a_nTotalTaskCompleted, a_anTaskId,
            a_anTaskSystemIndex, a_nSpins, a_nBronzeTournamentStarted, a_nSilverTournamentStarted,
            a_nGoldTournamentStarted, a_nTotalUSDSpent, a_nNineBallSingleHighScore, a_nNineBallSingleHighestRack,
            a_nNineBallSingleSecondsTillNextFree, a_nNineBallsinglePaidTries));

    /// <summary>The login step. A reply that is handed in twice counts once.</summary>
    public static void loungeLoginOK(LoungeLoginOK reply)
    {
        if (!isReplyPending)
        {
            return;
        }

        isReplyPending = false;
        m_bLoginPhase = false;
        m_cConnection.reset();
        m_cSettings.setSessionCount(m_cSettings.getSessionCount() + 1);
        LoginSystem.setCurrentLoginType();
        KeepLoginValues(reply);
        m_cUserManager.ProfileArrived -= userProfile;
        m_cUserManager.ProfileArrived += userProfile;
        m_cLoungeCommunicator.sendRequestUserProfile(m_nUserProfileID);
        KeepOwnPortrait();

        m_cInventory.addItemsFromServer(reply.getItemIDs());
        ChallengeManager? replaced = m_cChallengeManager;
        m_cChallengeManager = new ChallengeManager();
        replaced?.replaced();
        m_cTaskManager = new TaskManager(reply.getTotalTaskCompleted(), reply.getTaskId(), reply.getTaskSystemIndex());
        m_cPushNotificationManager.notifyInactivityFor175Hours();
        m_cPushNotificationManager.notifyInactivityFor250Hours();
        ReportLogin();
    }

    public static void updateLuckyCoinsTimestamp(long a_nMillis) =>
        m_vMillisTillNextFreeLuckyCoin = Clock.Time + a_nMillis / TimeSpan.MillisecondsPerSecond;

    public static void updateNineBallTimestamp(int a_nSeconds) =>
        m_vMillisTillNextFreeNineBall = Clock.Time + a_nSeconds;

    /// <summary>Takes every reply, also that of a login which the socket made by itself after a drop.</summary>
    static void LoginReplyArrived(LoungeLoginOK reply)
    {
        m_cReconnectScript?.hide();
        setLoungeLoginOK(reply);

        // Not with the rest of the login, which may be put off until after the balances have come.
        BoxCharges.LoggedIn();
        PendingPurchase.LoggedIn();
        isReplyPending = true;
        if (m_bInitialized)
        {
            loungeLoginOK(reply);
        }
    }

    static void KeepLoginValues(LoungeLoginOK reply)
    {
        m_nBronzeTournamentStarted = reply.getBronzeTournamentStarted();
        m_nSilverTournamentStarted = reply.getSilverTournamentStarted();
        m_nGoldTournamentStarted = reply.getGoldTournamentStarted();
        m_nTotalUSDSpent = reply.getTotalUSDSpent() / CentsPerDollar;
        StoreCredits.LoggedIn(reply.getTotalUSDSpent());
        m_nPaidQuestTries = reply.getPaidQuestTries();
        m_nMillisTillBonus = reply.getMillisTillNextBonus();

        // What an experiment has set comes first.
        if (m_nMaxBotEntryFee == 0)
        {
            m_nMaxBotEntryFee = reply.getBotPlayerMaxEntryFee();
        }

        if (m_nTimeBeforeBot == 0)
        {
            m_nTimeBeforeBot = reply.getMatchmakingTimeBeforeUsingBotPlayer();
        }
    }

    static void ReportLogin()
    {
        QZ_Analytics.Instance.setUserID(m_nUserProfileID);
        switch (LoginSystem.getCurrentLoginType())
        {
            case Settings.nLOGINTYPE_FACEBOOK or Settings.nLOGINTYPE_FACEBOOK_CONNECT:
                m_cFirebase.trackLogin("Facebook");
                break;
            case Settings.nLOGINTYPE_GUEST:
                m_cFirebase.trackLogin("Guest");
                break;
        }

        m_cEventTracker.setUserIdentifier(m_nUserProfileID.ToString());
        EventTracker.trackSessionStart();
        if (QZ_Analytics.Instance.CachedLoginType is var loginType and not eMiscType.None)
        {
            QZ_Analytics.Instance.FireEvent_Login(loginType);
        }

        QZ_Analytics.FireEvent_PlayerProfile();
        m_cFirebase.checkParams();
    }

    /// <summary>Waits for the own profile after a login, then opens the first screen.</summary>
    static void userProfile(UserProfile profile)
    {
        if (profile.getUserProfileID() != m_nUserProfileID)
        {
            return;
        }

        m_cUserManager.ProfileArrived -= userProfile;
        updateNineBallTimestamp(profile.getNineBallSingleMillisTillNextFree());
        m_bConnectAccountLogin = false;
        m_cIAPPurchaser = new IAPPurchaser(m_cProductProvider);
        m_cPurchaser = new Purchaser();
        GameOfWhalesManager.SetExperimentPayload();
        if (!m_cSettings.getHasSeenEula())
        {
            m_cSettings.setHasSeenEula(true);
            m_cFirebase.trackFirstLaunch();
            QZ_Analytics.Instance.FireEvent_FTUE_New(eMiscType.FTUE_01_firtslaunch);
        }

        ServerTimer.Init();
        LootManager.Init();

        // The first screen replaces whatever was shown, and a box's odds opened there go with it.
        LootBoxDropRateUI.Dismiss();
        bool hasPlayed = profile.getEightBallGamesWon() + profile.getEightBallGamesLost() > 0;
        if (hasPlayed || m_cSettings.getHasSeenForcedTutorial())
        {
            m_cLoungeController.showWorldHub();
        }
        else
        {
            StartForcedTutorial();
        }
    }

    static void StartForcedTutorial()
    {
        // No launch pop-up or inbox may interrupt a newcomer's first steps.
        MainControllerScript.m_bHasCheckedForPopupsAfterLaunch = true;
        MainControllerScript.m_bHasCheckedForInboxAfterLaunch = true;
        LocationControllerScript.m_bHasCheckedForPopupsAfterLaunch = true;
        LocationControllerScript.m_bHasCheckedForInboxAfterLaunch = true;
        m_cLoungeController.showTutorial();
        m_cSettings.setHasSeenForcedTutorial(true);
    }

    /// <summary>
    /// A player who has not linked the social network has no picture there: like the bots, they get a portrait of
    /// their own, kept under their user id so that no screen waits for a download that would bring none.
    /// </summary>
    static void KeepOwnPortrait()
    {
        if (!Services.SocialNetwork.IsLoggedIn)
        {
            m_cAvatarCache.addAvatarImage(PortraitOf(m_nUserProfileID), m_nUserProfileID, m_cExternalID ?? "",
                PlatformIDs.SocialNetwork);
        }
    }
}
