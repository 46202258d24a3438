/*
 * Runs the countdown of a free box inside the dialog and the ways to shorten it. SetupFreeBox
 * stores the box and prepares the buttons, then Refresh shows or hides the countdown and prices;
 * OnLateFrame calls Refresh again as time passes. A paid skip and a watched video both end in
 * Shorten, which schedules UnlockFreeLootBox once almost no time is left, and a successful claim
 * closes the dialog. The handlers for a video's result are attached just for one showing, apart
 * from those that OnEnabled and OnDisabled manage.
 */
using SkipCurrency = Vantorra.Client.Loot.SkipDelay.eSkipCurrency;

namespace Vantorra.Client.Loot;

// The free box's form of the dialog: its countdown, and the video and the two prices that shorten it.
public sealed partial class LootBoxDropRateUI
{
    /// <summary>A skip that leaves less than this many seconds also claims the box.</summary>
    const float AsGoodAsReady = 2;

    public Node timerObj = null!;
    public Label availableInText = null!;
    public Label timerText = null!;
    public Node buttonsObj = null!;
    public Button VideoSkipButton = null!;
    public Button SoftSkipButton = null!;
    public Button HardSkipButton = null!;

    FreeLootBox? lootBoxFree;
    LootBoxIdentity lootBoxToGive;
    float prevTime;
    /// <summary>
    /// The value painted last; OnLateFrame compares it with the box to notice a new second.
    /// </summary>
    float shownSecondsLeft = -1;

    /// <summary>
    /// False for a missing, invalid or ready box. Code that has passed this test may use
    /// lootBoxFree without a null check.
    /// </summary>
    bool IsCountingDown => lootBoxFree is { IsValid: true, IsReadyToUnlock: false };

    public void SkipWithChips() => SkipByPaying(SkipCurrency.Chips, Currencies_i.nCURRENCY_COINS, eMiscType.Chips);

    public void SkipWithCash() => SkipByPaying(SkipCurrency.Cash, Currencies_i.nCURRENCY_NOTES, eMiscType.Cash);

    /// <summary>
    /// Takes no time off itself: that happens in the showed callback.
    /// </summary>
    public void SkipWithVideo()
    {
        if (!IsCountingDown || !SkipFor(SkipCurrency.Adv).IsValid)
        {
            return;
        }

        UISoundFX.playButtonSound();
        if (GameEnvironment.getIronSourceManager() is null)
        {
            Log.Error("GameEnvironment.getIronSourceManager() is returning null!");
        }
        else if (!IronSourceImplementation.hasRewardedVideo())
        {
            Log.Error("There are no RewardedVideos to show!");
        }
        else
        {
            // Detaching first keeps each handler attached once. Otherwise a second click before
            // the first result would shorten the timer twice for one video.
            StopListeningToVideo();
            IronSourceImplementation.rewardedVideoShowed += ironSource_rewardedVideoShowedCallback;
            IronSourceImplementation.rewardedVideoFailed += ironSource_rewardedVideoFailedCallback;
            IronSourceImplementation.showRewardedVideoFreeLootBoxReduceTimer();
        }
    }

    public void ironSource_rewardedVideoShowedCallback()
    {
        // The skip is looked up again, since the box may have changed while the video ran. A
        // skipMinute of 30 passes 30 * 60 = 1800 seconds to Shorten.
        if (SkipFor(SkipCurrency.Adv) is { IsValid: true } video)
        {
            Shorten(video.skipMinute * LootTime.SecondsPerMinute);
        }

        // Passing true leaves the decision to the cap and the manager, so the button goes dark
        // once the cap is reached.
        rewardedVideoAvailabilityChangedCallback(true);
        StopListeningToVideo();
    }

    public void ironSource_rewardedVideoFailedCallback() => StopListeningToVideo();

    public void rewardedVideoAvailabilityChangedCallback(bool a_bAvailability) => VideoSkipButton.Interactable =
        a_bAvailability
            && GameEnvironment.getIronSourceManager() is not null
            && !IronSourceImplementation.isRewardedVideoFreeLootBoxReduceTimerCapped();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        IronSourceImplementation.rewardedVideoAvailabilityChanged += rewardedVideoAvailabilityChangedCallback;
        FreeLootBox.OnReadyToUnlock += OnFreeBoxReady;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        IronSourceImplementation.rewardedVideoAvailabilityChanged -= rewardedVideoAvailabilityChangedCallback;
        FreeLootBox.OnReadyToUnlock -= OnFreeBoxReady;
    }

    protected override void OnLateFrame()
    {
        // Comes before the early return, because an offer's price must follow the wallet while the
        // timer is hidden.
        FollowWallet();
        if (!timerObj.IsActive)
        {
            return;
        }

        // The countdown turns with the server's second, and the prices follow it every tick.
        if (Clock.RealTime - prevTime > LootTime.Tick || lootBoxFree?.SecondsLeft != shownSecondsLeft)
        {
            Refresh();
        }

        // Asked again, because the Refresh above may have found the box ready.
        if (IsCountingDown)
        {
            ServerTimer.WantNextSecond();
        }
    }

    /// <summary>
    /// Also called with null when the dialog has no free box; Refresh then hides the timer and the
    /// buttons.
    /// </summary>
    void SetupFreeBox(FreeLootBox? freeBox)
    {
        // Set before the buttons are prepared, because SkipFor reads the skips from this box.
        lootBoxFree = freeBox;
        lootBoxToGive = freeBox?.LootBox ?? default;
        availableInText.Text = VTLocalization.getLocalizedString("LS_AVAILABLE_IN", "AVAILABLE IN!");

        string openNow = VTLocalization.getLocalizedString("LS_OPEN_NOW", "OPEN NOW!");
        ShowSkip(SoftSkipButton, SkipCurrency.Chips, openNow);
        ShowSkip(HardSkipButton, SkipCurrency.Cash, openNow);
        ShowSkip(VideoSkipButton, SkipCurrency.Adv, VTLocalization.getLocalizedString("LS_SPEED_UP", "SPEED UP"));
        LabelOf(VideoSkipButton, "PriceLabel").Text =
            $"{SkipFor(SkipCurrency.Adv).skipMinute} {VTLocalization.getLocalizedString("LS_MINS", "mins")}";
        // The event reports later changes, so the button's first state is set by hand.
        rewardedVideoAvailabilityChangedCallback(true);
        Refresh();
    }

    void ShowSkip(Button button, SkipCurrency currency, string title)
    {
        button.Node.SetActive(SkipFor(currency).IsValid);
        LabelOf(button, "Title").Text = title;
    }

    void OnFreeBoxReady(FreeLootBox box, LootBoxIdentity identity)
    {
        // The event is shared by all listeners, so a box other than the one on show is ignored.
        if (lootBoxToGive.IsMatched(identity))
        {
            Refresh();
        }
    }

    void Refresh()
    {
        prevTime = Clock.RealTime;
        timerObj.SetActive(IsCountingDown);
        buttonsObj.SetActive(IsCountingDown);
        // Leaves the labels as they are while hidden, and keeps PriceOf from running without a
        // box.
        if (!IsCountingDown)
        {
            return;
        }

        shownSecondsLeft = lootBoxFree!.SecondsLeft;
        timerText.Text = LootTime.Format(shownSecondsLeft);
        ShowPrice(SoftSkipButton, SkipCurrency.Chips, CurrencyType.SoftCurrency);
        ShowPrice(HardSkipButton, SkipCurrency.Cash, CurrencyType.HardCurrency);
    }

    /// <summary>
    /// The cost is worked out from the share of time remaining, so the label and the test against
    /// the wallet are renewed together.
    /// </summary>
    void ShowPrice(Button button, SkipCurrency currency, CurrencyType wallet)
    {
        LabelOf(button, "PriceLabel").Text = $"{PriceOf(currency)}";
        button.Interactable = GameEnvironment.getWallet().hasCurrency(wallet, PriceOf(currency));
    }

    /// <summary>
    /// Gives the default value when there is no box or no skip in that currency; callers test
    /// IsValid before they offer or charge it.
    /// </summary>
    SkipDelay SkipFor(SkipCurrency currency) =>
        lootBoxFree?.SkipDelayCost.Find(skip => skip.currency == currency) ?? default;

    /// <summary>
    /// Needs a box: call it only after IsCountingDown was true.
    /// </summary>
    int PriceOf(SkipCurrency currency) => SkipFor(currency).GetCost(lootBoxFree!.TimeRemainingPerc);

    void SkipByPaying(SkipCurrency currency, short currencyId, eMiscType kind)
    {
        if (!LootTime.IsKnownOrAsk())
        {
            return;
        }

        // A paid skip leaves one second to run, which nobody should pay for again.
        if (!IsCountingDown || lootBoxFree!.TimeRemainingSec < AsGoodAsReady || !SkipFor(currency).IsValid)
        {
            return;
        }

        // Read once, so that the balance test, the charge and the report use the same number while
        // the countdown goes on.
        int price = PriceOf(currency);
        if (GameEnvironment.getWallet().getBalance(currencyId) < price)
        {
            return;
        }

        // A negative award takes money away: a price of 40 sends -40, and the checksum is made
        // from that same signed amount.
        GameEnvironment.getLoungeCommunicator()
            .sendRequestAwardCurrency(currencyId, -price, Currencies_i.calcAwardCurrencyChecksum(-price, currencyId));
        // The balance is reported as it stands after the charge: 500 held and a price of 40 give
        // 460.
        QZ_Analytics analytics = QZ_Analytics.Instance;
        analytics.FireEvent_Inventory(eSourceFromType.Free, eMiscType.Sink, kind, $"{price}",
            $"{QZ_Analytics.GetBalance(kind) - price}", "Free", param_4: "Currency", param_5: $"{kind}");
        UISoundFX.playButtonSound();
        Shorten(0);
    }

    /// <summary>
    /// Claims the box only if the timer accepted the cut and under 2 seconds remain. With 1 second
    /// left the claim runs after 1 + 0.5 = 1.5 seconds, past the end of the countdown; a video that
    /// leaves minutes only shortens the wait.
    /// </summary>
    void Shorten(int seconds)
    {
        if (lootBoxFree is { } box && box.ReduceTimerBy(seconds) && box.TimeRemainingSec < AsGoodAsReady)
        {
            CallAfter(box.TimeRemainingSec + LootTime.Tick, UnlockFreeLootBox);
        }
    }

    void UnlockFreeLootBox()
    {
        // This runs after a delay, so the free box must still match the box on show. If the claim
        // is refused, the dialog stays open.
        if (lootBoxToGive.IsMatched(lootBox) && LootManager.Instance.UnlockFreeLootBox())
        {
            OnClose();
        }
    }

    /// <summary>
    /// Removing a handler that is not attached does nothing, so this may be called at any time.
    /// </summary>
    void StopListeningToVideo()
    {
        IronSourceImplementation.rewardedVideoShowed -= ironSource_rewardedVideoShowedCallback;
        IronSourceImplementation.rewardedVideoFailed -= ironSource_rewardedVideoFailedCallback;
    }
}
