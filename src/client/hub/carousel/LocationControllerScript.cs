/*
 * Holds the state of the hub, its reactions to clicks and callbacks, and its idle work. In each
 * frame OnFrame reads the developer keys, runs the state machine and then handles the back key.
 * Clicks on cards do not open anything themselves; they queue a request that the idle state takes
 * up. ProcessIdleDuties does the work that waits for a free hub, such as unlocks and the popups
 * after launch. The state changes through enterState, which also notes the time.
 */
namespace Vantorra.Client.Hub;

/// <summary>The controller of the card-carousel hub: a state machine with room for one waiting request.</summary>
public sealed partial class LocationControllerScript : WorldHubController
{
    /// <summary>
    /// Static like the two below, so each check is made once per run of the game, even if the hub
    /// is created again.
    /// </summary>
    public static bool m_bHasRequestedLeaderboardAwards;
    public static bool m_bHasCheckedForPopupsAfterLaunch;
    public static bool m_bHasCheckedForInboxAfterLaunch;

    /// <summary>Set by the trophy cheat to have the cards refreshed.</summary>
    public static bool bREQUEST_REUPDATE_ALL_LOCATION_TROPHIES;

    public LocationSelectorScript m_cLocationSelectorScript = null!;

    State m_cState;
    /// <summary>
    /// Written together with m_cState in enterState; TimeInState is wrong if one is set without the
    /// other.
    /// </summary>
    float m_vStateEnterTime;

    public override bool IsIdle => m_cState == State.NONE;

    float TimeInState => Clock.Time - m_vStateEnterTime;

    public void locationCardClicked(int a_nLocationIndex)
    {
        // A city id is the region id shifted up, with the venue number in the low bits, so adding
        // the card's index gives the id of its city.
        const int FirstCityId = LocationManager.nLOCATION_ID_USA << CityData.VenueNumberBits;
        var region = LocationManager.getLocation(LocationManager.nLOCATION_ID_USA);
        // A card without city data still opens matchmaking, but leaves the match settings as they
        // are.
        if (region?.getCityData(FirstCityId + a_nLocationIndex) is not { } venue)
        {
            requestShowMatchmakingDialog();
            return;
        }

        if (!IsOpen(a_nLocationIndex))
        {
            return;
        }

        if (Head2HeadConfiguration.getHead2HeadConfiguration(venue.getHead2HeadConfigurationID()) is not { } match)
        {
            Log.Error($"{venue.getName()} has the unknown configuration {venue.getHead2HeadConfigurationID()}");
            return;
        }

        // Asked before anything is set: a click that is refused, say while a dialog is up, must
        // not change the match settings. The overlay starts only when the request is taken, so the
        // settings below are ready by then.
        if (!requestShowMatchmakingDialog())
        {
            return;
        }

        UISoundFX.playButtonSound();
        PhysicsTestScript.m_bLocalBotMultiplayer = false;
        PhysicsTestScript.m_bIsSinglePlayerGame = false;
        GameEnvironment.setCurrentHead2HeadConfigID(match.getConfigID());
        // An entry fee of 500 gives stakes of 1000.
        GameEnvironment.setCurrentStakes(2 * match.getEntryFee());
        TableGraphics.getTableGraphics().setActiveTableID(venue.getTableConfigID());
    }

    /// <summary>
    /// A second press does nothing, because the first has already left SHOWING_TUTORIAL_WINNINGS.
    /// </summary>
    public override void claimButtonPressedInTutorialGameWinningsDialog()
    {
        if (m_cState != State.SHOWING_TUTORIAL_WINNINGS)
        {
            return;
        }

        enterState(State.FADE_OUT_TUTORIAL_WINNINGS);
        m_cTutorialgameWinningsDialogScript.beginFadeOut();
    }

    public override void taskDialogCloseButtonPressed()
    {
        // CloseTaskDialog is called only in the right state, and if it returns false the dialog
        // stays.
        if (m_cState == State.SHOW_TASK_DIALOG && CloseTaskDialog())
        {
            enterState(State.REMOVE_TASK_DIALOG);
        }
    }

    public override void eventRewardDialogScriptDone()
    {
        HalvornUtils.logDebug("eventRewardDialogScriptDone callback");
        EnterIf(m_cState == State.SHOWING_EVENT_REWARD_DIALOG, State.NONE);
    }

    protected override void OnCreated()
    {
        m_cMatchMakingCanvasScript.forceDialogAway();
        EnterIf(m_cState != State.SHOWING_QUEST_DIALOG, State.CHECK_FOR_FORCED_TUTORIAL);
    }

    /// <summary>
    /// Keys come before the state machine, so a request they make can be taken in the same frame.
    /// The back key comes last and sees the state that this frame has led to.
    /// </summary>
    protected override void OnFrame()
    {
        if (GameEnvironment.HearsDeveloperKeys)
        {
            ProcessDeveloperKeys();
        }

        processStateMachine();
        if (MainControllerScript.getHandleHardwareBackButton())
        {
            ProcessBackKey();
        }
    }

    /// <summary>
    /// The interrupted unlock must be saved before the state is reset, as the state is what tells
    /// that there was one. ProcessIdleDuties reads the saved pair when the hub is idle again.
    /// </summary>
    protected override void OnHubLeft()
    {
        base.OnHubLeft();

        // An unlock that is cut short has not granted its box yet, so it plays again on the player's return.
        if (m_cState is >= State.PRE_UNLOCK_LOCATION and <= State.SHOW_UNLOCK_LOOTBOX)
        {
            (m_bHasUnlockedNewLocation, m_nNewUnlockedLocationIndex) = (true, m_nUnlockLocationIndex);
        }

        // The quest dialog stays up, even if it is still sliding in.
        EnterIf(m_cState is not (State.PRE_SHOWING_QUEST_DIALOG or State.SHOWING_QUEST_DIALOG), State.NONE);
        // An active root would go on blocking the pointer, as no unlock state is left to switch it
        // off.
        m_cUnlockTextRoot.Node.SetActive(false);
    }

    protected override void OnHubShown()
    {
        base.OnHubShown();
        TrackUnlockedVenues();

        // A venue that is about to be presented must still look locked.
        if (!m_bHasUnlockedNewLocation)
        {
            m_cLocationSelectorScript.reupdateAllLocationTrophies();
        }
    }

    protected override void OnTrackingRebuilt() => m_cLocationSelectorScript.reupdateAllLocationTrophies();

    /// <summary>
    /// Without a profile a venue counts as closed. A missing configuration is only logged;
    /// isVenueOpen still decides.
    /// </summary>
    static bool IsOpen(int index)
    {
        if (GameEnvironment.getUserManager().getUserProfile() is not { } profile)
        {
            return false;
        }

        HalvornUtils.logDebug($"nLocationIndex is: {index}");
        TrophyLocationManager rules = GameEnvironment.getTrophyLocationManager();
        if (index > 0 && rules.getConfig(index) is null)
        {
            HalvornUtils.logDebug("Unkwown location!");
        }

        return rules.isVenueOpen(index, profile);
    }

    /// <summary>
    /// Entering the current state again restarts TimeInState.
    /// </summary>
    void enterState(State a_cState)
    {
        m_cState = a_cState;
        m_vStateEnterTime = Clock.Time;
    }

    /// <summary>
    /// The condition is an argument, so a call in it runs in any case; only the change of state
    /// depends on its result. Polling states use this to wait: false leaves them as they are for
    /// the next frame.
    /// </summary>
    void EnterIf(bool condition, State next)
    {
        if (condition)
        {
            enterState(next);
        }
    }

    /// <summary>
    /// The order is a ranking: a waiting request takes the whole frame, then the winnings of the
    /// first tutorial, then unlocks, then popups.
    /// </summary>
    void ProcessIdleDuties()
    {
        if (TakeRequest())
        {
            return;
        }

        if (!m_bHasRequestedLeaderboardAwards)
        {
            m_bHasRequestedLeaderboardAwards = true;
            GameEnvironment.getLoungeCommunicator().sendRequestLeaderboardReward();
        }

        if (MainControllerScript.m_bForceShowBotMatchmakingAfterFirstTutorial)
        {
            MatchMaking.m_bOpponentBot = true;
            enterState(State.PRE_FADE_IN_TUTORIAL_WINNINGS);
            return;
        }

        TrackUnlockedVenues();
        if (m_bHasUnlockedNewLocation)
        {
            // The flag falls only when the request is accepted; otherwise the unlock is tried
            // again in the next idle frame.
            m_bHasUnlockedNewLocation = !requestShowLocationUnlockedSequence(m_nNewUnlockedLocationIndex);
        }
        else if (HaveTrophiesChanged())
        {
            m_cLocationSelectorScript.reupdateAllLocationTrophies();
        }

        // Runs even if an unlock has just been queued. Should the inbox open now, the unlock waits
        // in the slot until the hub is back in NONE.
        ShowFirstTimePopups();
    }

    void ShowFirstTimePopups()
    {
        if (!m_bHasCheckedForInboxAfterLaunch)
        {
            m_bHasCheckedForInboxAfterLaunch = true;
            bool hasResults = GameEnvironment.getLiveEventManager().hasEventInbox();
            HalvornUtils.logDebug($"Checking if there's something in the inbox: {hasResults}");
            if (hasResults)
            {
                ShowEventInbox();
                enterState(State.SHOWING_EVENT_REWARD_DIALOG);
                // The second check is left for a later idle frame, so the two popups do not come
                // together.
                return;
            }
        }

        if (!m_bHasCheckedForPopupsAfterLaunch)
        {
            m_bHasCheckedForPopupsAfterLaunch = true;
            EnterIf(AutoLaunchMiniGame(), State.NONE);
        }
    }

    void ProcessDeveloperKeys()
    {
        ProcessSharedDeveloperKeys();
        // Digit 1 presents venue 1, and so on; venue 0 has no key.
        for (int venue = 1; venue < VenueCount; venue++)
        {
            if (Input.KeyWentDown(Key.Digit0 + venue))
            {
                requestShowLocationUnlockedSequence(venue);
            }
        }
    }

    void ProcessBackKey()
    {
        switch (m_cState)
        {
            // TakeKey is asked last, so the hub takes the press only when it is idle and nothing
            // waits in the slot.
            case State.NONE or State.FTUE_V3_SETUP or State.FTUE_V3_AWAIT_USER_SELECTION
                when !m_bHasPendingRequest && Input.TakeKey(Key.Escape):
                m_cExitDialog.showDialog();
                break;
            case State.SHOW_TASK_DIALOG:
                ProcessTaskDialogBackKey();
                break;
        }
    }
}
