namespace Vantorra.Client.Hub;

/// <summary>
/// The strip along the top of the lobby screens: the player's name, trophies and picture, the free bonus, and the
/// ways to the shop, the settings, the wheel and the profile. Widgets that a screen leaves out are skipped.
/// </summary>
public abstract class TopBarScript : Component, UserProfileCallback_i, GetAvatarFromCacheCallback_i
{
    public Slider? levelSlider;
    public Label? levelText;
    public Label? displayName;
    public Image? avatar;
    public Button? bonusButton;
    public Label? bonusButtonText;
    public Node? FreeLootBox;
    public Node? FreeSpin;
    public TopBarSlide? animator;

    int m_nProgression;
    int m_nNextLevelProgression;
    long m_nMillisTillNextBonus;
    bool m_bReady = true;
    string m_cFreeText = "";

    public TimeSpan TimeTillBonus => TimeSpan.FromMilliseconds(m_nMillisTillNextBonus - CurrentTimeMillis());

    protected static LoungeController Router => GameEnvironment.getLoungeController();

    MessagePropegator2.LoungeLoginOKDelegate LoginHandler => field ??= LoungeLoginOK.Handler(loungeLoginOK);

    public static long CurrentTimeMillis() => GameEnvironment.CurrentTimeMillis();

    public void setMillis(int millis) => m_nMillisTillNextBonus = CurrentTimeMillis() + millis;

    /// <summary>The countdown to the next bonus; asking for it also decides whether the button is pressable.</summary>
    public string getTime()
    {
        long remaining = m_nMillisTillNextBonus - CurrentTimeMillis();
        m_bReady = remaining < 0;
        return m_bReady ? m_cFreeText : $"{remaining / 60000}:{remaining / 1000 % 60:00}";
    }

    public void initScene() =>
        GameEnvironment.getUserManager().getUpdatedUserProfile(GameEnvironment.getUserProfileID(), this);

    public void userProfile(UserProfile a_cUserProfile)
    {
        if (displayName is null)
        {
            return;
        }

        displayName.Text = a_cUserProfile.getDisplayName();
        levelText?.Text = a_cUserProfile.getTotalTrophies().ToString();
        GameEnvironment.getAvatarCache().getProfilePicture(
            a_cUserProfile.getUserProfileID(), a_cUserProfile.getExternalID(), a_cUserProfile.getPlatformID(), this);
    }

    public void avatarImageLoaded(Sprite? texture, long userId, string externalId, short platformId)
    {
        avatar?.Sprite = texture;
        avatar?.Node.SetActive(true);
    }

    public virtual void loungeLoginOK(LoungeLoginOK reply)
    {
        displayName?.Text = reply.getDisplayName();
        avatar?.Node.SetActive(false);
        setMillis(reply.getMillisTillNextBonus());

        // A bar that stays on screen through a login is not enabled again, and would be left without a picture.
        if (IsActiveAndEnabled)
        {
            CallAfter(0, initScene);
        }
    }

    public void updateXP(int a_nXP, int a_nCoinDelta = 0, long a_nGameID = 0)
    {
        if (levelText is null)
        {
            return;
        }

        int level = XPTool.getLevel(a_nXP);
        levelText.Text = level.ToString();
        m_nProgression = XPTool.getProgression(a_nXP);
        m_nNextLevelProgression = XPTool.getProgressionNeededForNextLevel(level);
        levelSlider?.Value = (float)m_nProgression / m_nNextLevelProgression;
    }

    public void coinBonusDenied(int a_nMillisTillNextBonus)
    {
        HalvornUtils.logDebug($"coin bonus denied: {a_nMillisTillNextBonus}");
        setMillis(a_nMillisTillNextBonus);
    }

    public void coinBonusReceived(int a_nAmount, int a_nMillisTillNextBonus) => setMillis(a_nMillisTillNextBonus);

    // The server keeps one timer for the bonus and the wheel's free spin, so a spin, or a video that shortens the
    // wait, moves the bonus as well.
    void wheelTimer(int a_nMillisTillNextSpin) => setMillis(a_nMillisTillNextSpin);

    void wheelRolled(int a_nMillisTillNextSpin, int a_nSpinsLeft, int a_nField) => setMillis(a_nMillisTillNextSpin);

    void wheelRefused(int a_nMillisTillNextSpin, int a_nSpinsLeft) => setMillis(a_nMillisTillNextSpin);

    public void OnLootManagerInitialized()
    {
        if (FreeLootBox is null)
        {
            return;
        }

        FreeLootBox.SetActive(true);
        FreeSpin?.SetActive(false);
    }

    /// <summary>A box of another account of the device waits for that account's login, and opens nothing now.</summary>
    public void OnReadyToUnlock(LootBoxOwned box)
    {
        if (box.IsOf(LootManager.Account))
        {
            animator?.Hide = true;
        }
    }

    /// <summary>A box that told that it is ready but could not be kept opens nowhere.</summary>
    public void OnLootBoxTakenBack(LootBoxOwned box) => ComeBackUnlessABoxOpens();

    /// <summary>A box that told that it is ready is not opened now.</summary>
    public void OnUnlockRefused(LootInfo info) => ComeBackUnlessABoxOpens();

    public void OnLootBoxUIStateChanged(OpenLootBoxUI.UIState state, OpenLootBoxUI.UIState previous)
    {
        bool isOver = state is OpenLootBoxUI.UIState.None or OpenLootBoxUI.UIState.Max
            ? previous >= OpenLootBoxUI.UIState.Closing
            : state >= OpenLootBoxUI.UIState.Closing;
        if (isOver)
        {
            animator?.Hide = false;
        }
        else if (state == OpenLootBoxUI.UIState.Opening)
        {
            // A box that the server paid while no screen showed it is shown later, without telling that it is ready.
            animator?.Hide = true;
        }
    }

    public static void handleButtonPressed() => GameEnvironment.getLoungeCommunicator().sendRequestCoinBonus();

    public virtual void handleFreeCoins() => Open(Router.showSpinningWheel);

    public virtual void handleShopButton() => Open(Router.showStore);

    public virtual void handleSettingsButton() => Open(Router.showSettings);

    public static void showProfile() => Open(() => Router.showProfile(GameEnvironment.getUserProfileID()));

    protected static void Track(string button) => GameEnvironment.getFirebaseAnalytics().trackButtonSelect(button);

    protected override void OnEnabled()
    {
        ReadFreeText();
        Unsubscribe();
        Localization.LanguageChanged += ReadFreeText;
        MessagePropegator2.LoungeLoginOK += LoginHandler;
        MessagePropegator2.CoinBonusDenied += coinBonusDenied;
        MessagePropegator2.CoinBonusReceived += coinBonusReceived;
        MessagePropegator2.SpinningWheelGranted += wheelTimer;
        MessagePropegator2.SpinningWheelDenied += wheelTimer;
        MessagePropegator2.UpdateMillisTillNextSpin += wheelTimer;
        MessagePropegator2.RollSpinningWheelGranted += wheelRolled;
        MessagePropegator2.RollSpinningWheelDenied += wheelRefused;
        LootManager.OnLootManagerInitialized += OnLootManagerInitialized;
        LootBoxOwned.OnReadyToUnlock += OnReadyToUnlock;
        LootManager.OnLootBoxTakenBack += OnLootBoxTakenBack;
        LootManager.OnUnlockRefused += OnUnlockRefused;
        OpenLootBoxUI.OnStateChanged += OnLootBoxUIStateChanged;

        FreeLootBox?.SetActive(false);
        if (LootManager.IsInitialized)
        {
            OnLootManagerInitialized();
        }

        // What is known already fills the bar until the server has answered.
        if (GameEnvironment.getUserManager().getUserProfile() is { } known)
        {
            userProfile(known);
        }

        initScene();
    }

    // The login's wait counts from the login, which may have come long before this bar, and the wheel may have moved it
    // since: the timer that the hub keeps of them is a moment on the game's clock.
    protected override void OnStarted()
    {
        double wait = (GameEnvironment.getTimeTillNextFreeSpin() - (double)Clock.Time) * 1000;
        setMillis((int)Math.Clamp(wait, int.MinValue, int.MaxValue));
    }

    protected override void OnFrame()
    {
        bonusButtonText?.Text = m_cFreeText;
        bonusButton?.Interactable = m_bReady;
    }

    protected override void OnDestroyed() => Unsubscribe();

    static void Open(Action screen)
    {
        screen();
        UISoundFX.playButtonSound();
    }

    /// <summary>The bar comes back, unless another ready box is on show or waits for its turn.</summary>
    void ComeBackUnlessABoxOpens()
    {
        if (!LootManager.IsReadyToUnlock && OpenLootBoxUI.Instance is not { IsBusy: true })
        {
            animator?.Hide = false;
        }
    }

    void ReadFreeText() => m_cFreeText = VTLocalization.getLocalizedString("TOPBAR_FREE_TEXT", "FREE");

    void Unsubscribe()
    {
        Localization.LanguageChanged -= ReadFreeText;
        MessagePropegator2.LoungeLoginOK -= LoginHandler;
        MessagePropegator2.CoinBonusDenied -= coinBonusDenied;
        MessagePropegator2.CoinBonusReceived -= coinBonusReceived;
        MessagePropegator2.SpinningWheelGranted -= wheelTimer;
        MessagePropegator2.SpinningWheelDenied -= wheelTimer;
        MessagePropegator2.UpdateMillisTillNextSpin -= wheelTimer;
        MessagePropegator2.RollSpinningWheelGranted -= wheelRolled;
        MessagePropegator2.RollSpinningWheelDenied -= wheelRefused;
        LootManager.OnLootManagerInitialized -= OnLootManagerInitialized;
        LootBoxOwned.OnReadyToUnlock -= OnReadyToUnlock;
        LootManager.OnLootBoxTakenBack -= OnLootBoxTakenBack;
        LootManager.OnUnlockRefused -= OnUnlockRefused;
        OpenLootBoxUI.OnStateChanged -= OnLootBoxUIStateChanged;
    }
}
