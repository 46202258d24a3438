namespace Vantorra.Client.Minigames;

/// <summary>
/// The wheel of fortune. The server names the prizes, grants a spin and picks the field; the wheel turns to that
/// field, and the reward popup hands the prize on.
/// </summary>
public sealed partial class WheelOfFortuneScript : TimedEffect<WheelOfFortuneScript.State>
{
    public enum State
    {
        IDLE,
        REQUEST_SPIN_FROM_SERVER,
        WAITING_FOR_SPIN_FROM_SERVER,
        PRECALC,
        SPINNING,
        SHOWING_GET_FREE_SPIN_VIDEO,
        INIT_CLAIM_BUTTON_SEQUENCE,
        CLAIM_BUTTON_SEQUENCE,
        AWAITING_CLAIM_BUTTON_PRESS,
        REQUEST_CONFIG_FROM_SERVER,
        AWAIT_CONFIG_FROM_SERVER,
    }

    const string CountdownPattern = "HHh:MMm:SSs";

    public SpinWheelElementPrefabScript[] m_acSpinWheelElementPrefabScripts = [];
    public Node m_cNextFreeSpinRoot = null!;
    public Label m_cNextFreeSpinText = null!;
    public Label m_cFreeSpinCounterText = null!;
    public Node m_cNewSpinButton = null!;
    public Node m_cInputBlockerOverlay = null!;
    public Node m_cCannotGoBackRoot = null!;

    /// <summary>Says that the last spin did not go through: the server refused it, or its answer could not come.</summary>
    public Node m_cSpinFailedRoot = null!;

    MessagePropegator2.LoungeLoginOKDelegate LoginHandler => field ??= LoungeLoginOK.Handler(LoggedInAgain);

    SpinWheelRewardSet[] m_acFreeRewardSet = [];
    SpinWheelRewardSet[] m_acPremiumRewardSet = [];
    SpinWheelRewardSet[] m_acActiveRewardSet = [];
    bool m_bLastUpdateWasFree;
    int m_nFreeSpinsLeft;
    int m_nServerResponseFieldToLandOn;

    // What the spin could be paid with when it was asked for, for a new login to tell whether the server took it.
    float m_vNextFreeSpinWhenAsked;
    int m_nLuckyCoinsWhenAsked;

    // More than the two messages that carry the free spin's wait can take to arrive.
    const float FreeSpinTimeSlack = 60;

    public bool HasFreeSpin => m_nFreeSpinsLeft > 0;

    static LoungeCommunicator_i Lounge => GameEnvironment.getLoungeCommunicator();

    static UserProfile? Player => GameEnvironment.getUserManager().getUserProfile();

    static bool IsOnline => GameEnvironment.getWebSocketCreator().getWebSocket().isConnected();

    public static string getTimeLeft() => Countdown.Format(
        VTLocalization.getLocalizedString("SPINNING_WHEEL_FREE_SPIN_COUNTDOWN", CountdownPattern),
        CountdownPattern, GameEnvironment.getTimeTillNextFreeSpin() - Clock.Time);

    public void spinButtonPressed()
    {
        if (!IsOnline)
        {
            // The connection is being tried again: the press asks for nothing, and the player is told so.
            Log.Info("[FIX] skipping spin button as we are in offline mode");
            if (m_cState == State.IDLE)
            {
                m_cSpinFailedRoot.SetActive(true);
            }

            return;
        }

        UISoundFX.playButtonSound();
        if (m_cState == State.IDLE && (HasFreeSpin || GameEnvironment.getPaidLuckyCoins() > 0))
        {
            m_cNewSpinButton.SetActive(false);
            enterState(State.REQUEST_SPIN_FROM_SERVER);
        }
    }

    public void claimButtonPressed()
    {
        UISoundFX.playButtonSound();
        if (m_cState != State.AWAITING_CLAIM_BUTTON_PRESS)
        {
            return;
        }

        // The popup has reported the prize itself; this record only counts the spin.
        Lounge.sendClaimSpin(1);
        QZ_Analytics.Instance.FireEvent_Inventory(eSourceFromType.Free_Spin, eMiscType.Source, eMiscType.Chips, "0",
            $"{m_nCurrentCoinsBalance}", param_4: nameof(eMiscType.Currency), param_5: nameof(eMiscType.Chips));

        // The labels may now change to the other set, and the pointer must not name a prize that was not won.
        updateRotation(0);
        ReturnToIdle();
    }

    /// <summary>The back button and the back key. A spin that is under way cannot be left.</summary>
    public void backButtonPressed()
    {
        if (m_cState is >= State.REQUEST_SPIN_FROM_SERVER and <= State.SPINNING or State.INIT_CLAIM_BUTTON_SEQUENCE)
        {
            m_cCannotGoBackRoot.SetActive(true);
            return;
        }

        UISoundFX.playSpinWheelBackButtonSound();
        GameEnvironment.getLoungeController().showWorldHub();
    }

    public void spinWheelConfigFromServer(SpinWheelRewardSet[] a_acFree, SpinWheelRewardSet[] a_acPremium)
    {
        if (m_cState == State.AWAIT_CONFIG_FROM_SERVER)
        {
            (m_acFreeRewardSet, m_acPremiumRewardSet) = (a_acFree, a_acPremium);
            updateWinnings(free: false, force: true);
            ReturnToIdle();
        }
    }

    public void rollSpinningWheelGrantedRepsonse(int a_nMillisTillNextSpin, int a_nSpinsLeft, int a_nField)
    {
        if (m_cState != State.WAITING_FOR_SPIN_FROM_SERVER)
        {
            return;
        }

        Player?.updatePaidQuestTries(a_nSpinsLeft);
        m_nServerResponseFieldToLandOn = a_nField;

        // The spin is spent from now on: if the game ends before the popup, the next run pays the field's prize.
        if (m_acActiveRewardSet.ElementAtOrDefault(a_nField) is { } field && PrizeOf(field) is { } prize)
        {
            LootManager.Promise(prize.Reward);
        }

        m_nCurrentCoinsBalance = GameEnvironment.getWallet().getBalance(Currencies_i.nCURRENCY_COINS);
        GameEnvironment.getPushNotificationManager().notifySpinAvailable16Hours();
        GameEnvironment.getPushNotificationManager().notifySpinAvailable4Hours();
        enterState(State.PRECALC);
    }

    public void rollSpinningWheelDeniedRepsonse(int a_nMillisTillNextSpin, int a_nSpinsLeft)
    {
        if (m_cState == State.WAITING_FOR_SPIN_FROM_SERVER)
        {
            AbandonSpin();
        }
    }

    public bool IsSpinFailureShown => m_cSpinFailedRoot.IsActive;

    protected override void OnCreated()
    {
        BuildLights();
        enterState(State.REQUEST_CONFIG_FROM_SERVER);
    }

    protected override void OnStarted() => SceneSwitcher.m_cSceneSwitchedAction += sceneSwitched;

    protected override void OnEnabled()
    {
        MessagePropegator2.SpinWheelConfig += spinWheelConfigFromServer;
        MessagePropegator2.RollSpinningWheelGranted += rollSpinningWheelGrantedRepsonse;
        MessagePropegator2.RollSpinningWheelDenied += rollSpinningWheelDeniedRepsonse;
        MessagePropegator2.LoungeLoginOK += LoginHandler;
    }

    protected override void OnDisabled()
    {
        MessagePropegator2.SpinWheelConfig -= spinWheelConfigFromServer;
        MessagePropegator2.RollSpinningWheelGranted -= rollSpinningWheelGrantedRepsonse;
        MessagePropegator2.RollSpinningWheelDenied -= rollSpinningWheelDeniedRepsonse;
        MessagePropegator2.LoungeLoginOK -= LoginHandler;
        ForgetVideos();
    }

    protected override void OnDestroyed() => SceneSwitcher.m_cSceneSwitchedAction -= sceneSwitched;

    protected override void OnFrame()
    {
        updateScaling();
        Step();
        handleHardwareBackKey();
    }

    void sceneSwitched(Scene shown, Scene previous)
    {
        if (shown.Name != SceneNames.cSPINNING_WHEEL)
        {
            return;
        }

        m_cNextFreeSpinText.Text =
            VTLocalization.getLocalizedString("SPINNING_WHEEL_NEXT_FREE_SPIN", "NEXT FREE SPIN AVAILABLE IN");
        m_nFreeSpinsLeft = 0;
        m_cCannotGoBackRoot.SetActive(false);
        m_cSpinFailedRoot.SetActive(false);
        m_cAudioSource.Stop();
        updateRotation(0);
        OfferVideos();
        enterState(State.REQUEST_CONFIG_FROM_SERVER);
    }

    void Step()
    {
        switch (m_cState)
        {
            case State.REQUEST_CONFIG_FROM_SERVER:
                Block(State.AWAIT_CONFIG_FROM_SERVER);
                Lounge.requestSpinWheelConfig();
                break;
            case State.IDLE:
                FlashNowAndThen();
                updateFreeSpinTimeCounter();
                break;
            case State.REQUEST_SPIN_FROM_SERVER:
                m_cSpinFailedRoot.SetActive(false);
                (m_vNextFreeSpinWhenAsked, m_nLuckyCoinsWhenAsked) =
                    (GameEnvironment.getTimeTillNextFreeSpin(), GameEnvironment.getPaidLuckyCoins());
                Block(State.WAITING_FOR_SPIN_FROM_SERVER);
                LootManager.WheelSpinAsked();
                Lounge.sendRequestRollSpinningWheel();
                PlaySound(m_cFlipSound, vMAX_PITCH, loops: true);
                break;
            case State.WAITING_FOR_SPIN_FROM_SERVER:
                updateRotation(-TimeInState * vFRAME_RATE * vMAX_ROTATION_SPEED_PER_FRAME);
                break;
            case State.PRECALC:
                BeginSpin();
                break;
            case State.SPINNING:
                Spin();
                break;
            case State.INIT_CLAIM_BUTTON_SEQUENCE:
                PresentPrize();
                break;
        }
    }

    void handleHardwareBackKey()
    {
        if (!RewardPopupUI.IsActive && m_cState != State.SHOWING_GET_FREE_SPIN_VIDEO && Input.TakeKey(Key.Escape))
        {
            backButtonPressed();
        }
    }

    void Block(State awaiting)
    {
        m_cInputBlockerOverlay.SetActive(true);
        m_cWatchADForFreeSpinContainer.SetActive(false);
        enterState(awaiting);
    }

    /// <summary>
    /// A connection that drops and comes back continues the session, and the answer still comes; a new login begins
    /// a session of its own, to which no answer of the last one can come. Its wait for the free spin and its lucky
    /// coins tell whether the server took the spin all the same: a free spin puts the next one off by a whole wait,
    /// and a paid one changes the lucky coins, by the coin it cost and by any that it won. The server then pays the
    /// prize itself, before the login's wallet, or names the box that it was, so the wheel comes to rest without a
    /// word and the wallet or the boxes show the prize. What another device did meanwhile, or a wait that has passed
    /// again, the login cannot tell apart.
    /// </summary>
    void LoggedInAgain(LoungeLoginOK reply)
    {
        if (m_cState is not (State.REQUEST_SPIN_FROM_SERVER or State.WAITING_FOR_SPIN_FROM_SERVER))
        {
            return;
        }

        int wait = reply.getMillisTillNextBonus();
        bool wasTaken = m_cState == State.WAITING_FOR_SPIN_FROM_SERVER
            && (reply.getPaidQuestTries() != m_nLuckyCoinsWhenAsked
                || (wait > 0 && Clock.Time + wait / 1000f > m_vNextFreeSpinWhenAsked + FreeSpinTimeSlack));
        if (!wasTaken)
        {
            AbandonSpin();
            return;
        }

        // As a granted spin does; and the pointer must not name a field that the spin may not have won.
        Player?.updatePaidQuestTries(reply.getPaidQuestTries());
        updateRotation(0);
        StopWaiting();
    }

    /// <summary>
    /// No prize comes for a spin that the server refused or whose answer cannot come, and the player is told so.
    /// </summary>
    void AbandonSpin()
    {
        StopWaiting();
        m_cSpinFailedRoot.SetActive(true);
    }

    void StopWaiting()
    {
        m_cAudioSource.Stop();
        ReturnToIdle();
    }

    void ReturnToIdle()
    {
        m_cInputBlockerOverlay.SetActive(false);
        m_cCannotGoBackRoot.SetActive(false);
        m_nFreeSpinsLeft = 0;
        setInitialAdAvailibility();
        enterState(State.IDLE);
    }

    static TablePrize? PrizeOf(SpinWheelRewardSet field) => TablePrize.AllIn(field, RewardInfo.eRewardSource.SpinWheel)
        .FirstOrDefault(prize => prize.Reward.RewardType != RewardInfo.eRewardType.Cue);

    void PresentPrize()
    {
        enterState(State.AWAITING_CLAIM_BUTTON_PRESS);
        SpinWheelRewardSet? field = m_acActiveRewardSet.ElementAtOrDefault(m_nServerResponseFieldToLandOn);
        if (field is null || PrizeOf(field)?.Present(PrizeCollected) != true)
        {
            Log.Error("Unable to handle reward!");
            ReturnToIdle();
        }
    }

    void PrizeCollected(RewardInfo reward)
    {
        Log.Info("Callback and state is: " + m_cState);
        if (m_cState == State.AWAITING_CLAIM_BUTTON_PRESS)
        {
            claimButtonPressed();
        }
    }

    void updateFreeSpinTimeCounter()
    {
        if (GameEnvironment.getTimeTillNextFreeSpin() <= Clock.Time)
        {
            m_nFreeSpinsLeft = 1;
        }

        bool canSpin = HasFreeSpin || Player?.getPaidQuestTries() > 0;
        m_cNewSpinButton.SetActive(canSpin);
        m_cNextFreeSpinRoot.SetActive(!canSpin);
        if (!canSpin)
        {
            m_cFreeSpinCounterText.Text = getTimeLeft();
            float left = GameEnvironment.getTimeTillNextFreeSpin() - Clock.Time;
            Countdown.WantNextStep(left, Countdown.StepOf(left));
        }

        updateWinnings(HasFreeSpin, force: false);
    }

    void updateWinnings(bool free, bool force)
    {
        if (free == m_bLastUpdateWasFree && !force)
        {
            return;
        }

        m_bLastUpdateWasFree = free;
        SpinWheelRewardSet[] fields = free ? m_acFreeRewardSet : m_acPremiumRewardSet;
        if (fields.Length != m_acSpinWheelElementPrefabScripts.Length)
        {
            Log.Error("Rewards length and number of fields on spin-wheel mismatch!");
            Array.ForEach(m_acSpinWheelElementPrefabScripts, label => label.Node.SetActive(false));
            return;
        }

        m_acActiveRewardSet = fields;
        foreach ((SpinWheelElementPrefabScript label, TablePrize? prize)
            in m_acSpinWheelElementPrefabScripts.Zip(fields.Select(PrizeOf)))
        {
            label.Node.SetActive(prize is not null);
            if (prize?.Reward.LootBoxToAdd is { } box)
            {
                label.init(box, prize.Quantity);
            }
            else if (prize is not null)
            {
                label.init(prize.Reward.Kind, prize.Quantity);
            }
        }
    }
}
