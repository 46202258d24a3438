namespace Vantorra.Client.Loot;

/// <summary>The hub's button of the free box: a countdown that opens the odds, or a ready box that opens.</summary>
public sealed class FreeLootBoxUI : Component
{
    /// <summary>The timeline clip of a box that asks to be opened.</summary>
    public const string PlayClip = "Play";

    public const string RestClip = "Rest";

    const string InvalidTimer = "-:-:-";
    const float SetupDelay = 1;

    /// <summary>
    /// Hidden while there is no free box. The component stays enabled above it, to hear when there is one.
    /// </summary>
    public Node button = null!;

    public Image lootBoxImage = null!;
    public Node timerObj = null!;
    public Label availableInText = null!;
    public Label timerText = null!;
    public Label openNowText = null!;
    public Timeline animator = null!;
    public LootAtlas atlas = LootAtlas.Boxes;

    FreeLootBox? lootBoxFree;
    LootBoxIdentity lootBoxToGive;
    float prevTime;
    float shownSecondsLeft = -1;

    // The box is ready, and shown as waiting for as long as a claim would be refused.
    bool isShownHeldBack;

    bool IsShownReady => lootBoxFree is { IsReadyToUnlock: true } && !LootManager.IsFreeBoxHeldBack;

    public static string getTimeLeft(float timeLeft) => !ServerTimer.IsTimerValid
        ? InvalidTimer
        : LootTime.Format(timeLeft, timeLeft switch
        {
            >= LootTime.SecondsPerHour => "HHh:MMm",
            >= LootTime.SecondsPerMinute => "MMm:SSs",
            _ => "SSs",
        });

    public void OnButtonClick()
    {
        if (!LootTime.IsKnownOrAsk() || lootBoxFree is not { IsValid: true })
        {
            return;
        }

        UISoundFX.playButtonSound();
        GameEnvironment.getFirebaseAnalytics().trackButtonSelect("MAP_FREE_LOOT");
        if (IsShownReady)
        {
            LootManager.Instance.UnlockFreeLootBox();
            Refresh();
        }
        else
        {
            LootBoxDropRateUI.CreateUI(lootBoxFree, lootBoxToGive.ID, lootBoxToGive.Rarity, lootBoxToGive.SubType);
        }
    }

    protected override void OnEnabled()
    {
        LootManager.OnLootManagerInitialized += Setup;
        FreeLootBox.OnSetupReady += OnSetupReady;
        FreeLootBox.OnReadyToUnlock += OnReadyToUnlock;
        ServerTimer.OnTimerRefreshed += Refresh;
        Localization.LanguageChanged += Refresh;
        Setup();
    }

    protected override void OnDisabled()
    {
        LootManager.OnLootManagerInitialized -= Setup;
        FreeLootBox.OnSetupReady -= OnSetupReady;
        FreeLootBox.OnReadyToUnlock -= OnReadyToUnlock;
        ServerTimer.OnTimerRefreshed -= Refresh;
        Localization.LanguageChanged -= Refresh;
        lootBoxFree = null;
    }

    protected override void OnLateFrame()
    {
        RefreshCountdown();
        if (lootBoxFree is { IsValid: true, IsReadyToUnlock: false })
        {
            // While it shows hours and minutes, the minutes change at the turn that leaves a whole minute less.
            long left = (long)lootBoxFree.SecondsLeft;
            ServerTimer.WantNextSecond(left >= LootTime.SecondsPerHour ? left % LootTime.SecondsPerMinute : 0);
        }
    }

    void RefreshCountdown()
    {
        // The countdown turns with the server's second; the rest is looked at every tick.
        if (lootBoxFree is not { IsValid: true }
            || (Clock.RealTime - prevTime <= LootTime.Tick
                && (lootBoxFree.IsReadyToUnlock || lootBoxFree.SecondsLeft == shownSecondsLeft)))
        {
            return;
        }

        prevTime = Clock.RealTime;
        if (!lootBoxFree.IsReadyToUnlock)
        {
            ShowTimeLeft();
        }
        else if (openNowText.Node.IsActive ? !IsShownReady : isShownHeldBack && IsShownReady)
        {
            // A claim made elsewhere, or a loot file that began or stopped refusing, tells nobody. A countdown that
            // runs out still waits for the ready event.
            Refresh();
        }
    }

    void OnSetupReady(FreeLootBox box, LootBoxIdentity identity) => CallAfter(SetupDelay, Setup);

    void OnReadyToUnlock(FreeLootBox box, LootBoxIdentity identity)
    {
        if (lootBoxToGive.IsMatched(identity))
        {
            Refresh();
        }
    }

    void Setup()
    {
        if (LootManager.IsInitialized && LootManager.Instance.LootBoxFree is { IsValid: true } box)
        {
            (lootBoxFree, lootBoxToGive) = (box, box.LootBox);
        }

        button.SetActive(lootBoxFree is { IsValid: true });
        Refresh();
    }

    void Refresh()
    {
        if (lootBoxFree is not { IsValid: true })
        {
            return;
        }

        availableInText.Text = VTLocalization.getLocalizedString("LS_AVAILABLE_IN", "AVAILABLE IN!");
        openNowText.Text = VTLocalization.getLocalizedString("LS_OPEN", "OPEN!");
        bool isReady = IsShownReady;
        isShownHeldBack = lootBoxFree.IsReadyToUnlock && !isReady;

        // A ready box that cannot be claimed yet waits for as long as nobody can tell.
        if (isShownHeldBack)
        {
            timerText.Text = InvalidTimer;
        }
        else
        {
            ShowTimeLeft();
        }

        lootBoxImage.Sprite = atlas.GetSprite($"IconLB{lootBoxToGive.Rarity}");

        timerObj.SetActive(!isReady);
        openNowText.Node.SetActive(isReady);

        // A clock sync or a new language refreshes a box that hops already, which goes on where it is.
        string clip = isReady ? PlayClip : RestClip;
        if (animator.Playing != clip)
        {
            animator.Play(clip);
        }

        prevTime = Clock.RealTime;
    }

    void ShowTimeLeft()
    {
        shownSecondsLeft = lootBoxFree!.SecondsLeft;
        timerText.Text = getTimeLeft(shownSecondsLeft);
    }
}
