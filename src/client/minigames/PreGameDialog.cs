namespace Vantorra.Client.Minigames;

/// <summary>
/// What the dialogs before a lucky shot and a nine-ball run share: a free try on a timer, further tries for lucky
/// coins, a free and a premium look, and the prizes of the try that is on offer.
/// </summary>
public abstract class PreGameDialog : Component
{
    protected const float LogoZoomTime = 0.5f;
    protected const float LogoDelay = 1;

    static readonly (Rgba Shadow, Rgba Outline) FreeTitle = (Rgba.Hex(0x002777), Rgba.Hex(0x0054FF));
    static readonly (Rgba Shadow, Rgba Outline) PremiumTitle = (Rgba.Hex(0x4E042E), Rgba.Hex(0x960F37));

    public Node dialog = null!;
    public Node spinner = null!;
    public Label title = null!;
    public Label nextSpinIn = null!;
    public Image logo = null!;

    /// <summary>The badge that says whether the try is a free or a premium one.</summary>
    public Image free = null!;
    public Image dialogBackground = null!;
    public Button playButton = null!;
    public Label playButtonText = null!;
    public Node purchaseButtonGroup = null!;
    public Sprite? freeBackground;
    public Sprite? paidBackground;
    public Sprite? freeLogo;
    public Sprite? premiumLogo;
    public PhysicsTestScript m_cPhysicsTestScript = null!;

    protected bool m_bRewardSetReceived;

    /// <summary>A play request is under way, and the dialog holds still.</summary>
    protected bool m_bHandlingGameStart;

    // Set on the connection's thread when it goes down: the answer to a request under way will not come.
    volatile bool m_bAnswerLost;

    (RewardSet? Table, bool Premium) shownPrizes;

    protected static LoungeCommunicator_i Lounge => GameEnvironment.getLoungeCommunicator();

    protected static int LuckyCoins => GameEnvironment.getFreeLuckyCoins() + GameEnvironment.getPaidLuckyCoins();

    /// <summary>When the next free try is due, on the game clock.</summary>
    protected abstract float NextFreeTry { get; }

    protected abstract RewardSet? Prizes { get; }

    /// <summary>Whether all that the server was asked for has arrived.</summary>
    protected abstract bool IsReady { get; }

    protected abstract Label CoinCounter { get; }

    /// <summary>Holds the pattern "HH:MM:SS".</summary>
    protected abstract string CountdownText { get; }

    protected bool IsWaiting => NextFreeTry > Clock.Time && LuckyCoins == 0;

    /// <summary>
    /// Whether the way back is open: not while a play request is under way, since a try that the server grants is
    /// spent, and leaving then would lose it unplayed; but once the connection went down meanwhile no answer is
    /// coming, and the player is not kept waiting for one.
    /// </summary>
    public bool CanLeave => !m_bHandlingGameStart || m_bAnswerLost;

    public void handlePlayButton()
    {
        if (IsWaiting)
        {
            GameEnvironment.getLoungeController().showConsumableStore();
        }
        else if (BeginStart())
        {
            RequestPlay();
        }
    }

    /// <summary>A purchase made from this dialog starts a paid try at once.</summary>
    public void itemBought(long a_nItemID)
    {
        if (BeginStart())
        {
            RequestTry(premium: true);
        }
    }

    public virtual void updateBalance(int a_nFree, int a_nPaid) => CoinCounter.Text = $"{a_nFree + a_nPaid}";

    /// <summary>The play button was pressed, and there is a try to be had.</summary>
    protected abstract void RequestPlay();

    protected abstract void RequestTry(bool premium);

    protected abstract string PlayText(bool premium);

    /// <summary>Fills a slot from the table's selected variant.</summary>
    protected abstract void setReward(int slot, TablePrize? prize);

    protected virtual void Reveal()
    {
        spinner.SetActive(false);
        dialog.SetActive(true);
    }

    protected virtual void ShowLook(bool premium)
    {
        (Rgba shadow, Rgba outline) = premium ? PremiumTitle : FreeTitle;
        title.Shadow = (shadow, new Vec2(0, -5));
        title.Outline = (outline, 3);
        free.Sprite = premium ? premiumLogo : freeLogo;
        dialogBackground.Sprite = premium ? paidBackground : freeBackground;
    }

    protected void AddBuyElements(Template element, IEnumerable<LuckyCoinProduct> products)
    {
        foreach (LuckyCoinProduct product in products)
        {
            element.Instantiate<LuckyCoinElement>(purchaseButtonGroup).SetupElement(product);
        }
    }

    protected override void OnEnabled()
    {
        MessagePropegator2.ItemBought += itemBought;
        MessagePropegator2.UpdateNumberOfLuckyCoins += updateBalance;
        MessagePropegator2.ConnectionClose += AnswerLost;
        MessagePropegator2.ConnectionError += AnswerLost;
        m_bRewardSetReceived = m_bHandlingGameStart = m_bAnswerLost = false;
        spinner.SetActive(true);
        CoinCounter.Text = $"{LuckyCoins}";
    }

    protected override void OnDisabled()
    {
        MessagePropegator2.ItemBought -= itemBought;
        MessagePropegator2.UpdateNumberOfLuckyCoins -= updateBalance;
        MessagePropegator2.ConnectionClose -= AnswerLost;
        MessagePropegator2.ConnectionError -= AnswerLost;
        dialog.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (spinner.IsActive && IsReady)
        {
            Reveal();
        }

        if (!m_bHandlingGameStart)
        {
            ShowOffer();
        }
    }

    // A second request would cost a second coin for the same try.
    bool BeginStart()
    {
        if (m_bHandlingGameStart || !IsReady)
        {
            return false;
        }

        nextSpinIn.Text = "";
        m_bAnswerLost = false;
        return m_bHandlingGameStart = true;
    }

    void AnswerLost() => m_bAnswerLost = true;

    void ShowOffer()
    {
        bool waiting = IsWaiting;
        bool premium = waiting || LuckyCoins != 0;
        float left = NextFreeTry - Clock.Time;
        nextSpinIn.Text = waiting ? Countdown.Format(CountdownText, "HH:MM:SS", left) : "";
        if (waiting)
        {
            Countdown.WantNextStep(left, Countdown.StepOf(left));
        }

        playButton.Node.SetActive(!waiting);
        playButtonText.Text = PlayText(premium);
        purchaseButtonGroup.SetActive(waiting);
        ShowLook(premium);
        if (Prizes is { } table && shownPrizes != (table, premium))
        {
            shownPrizes = (table, premium);
            ShowPrizes(table, premium);
        }
    }

    void ShowPrizes(RewardSet table, bool premium)
    {
        table.m_bPremium = premium;
        for (int slot = 0; slot < table.getRingNumber().Length; slot++)
        {
            // Of several kinds in one slot, the rarest is pictured.
            setReward(slot, TablePrize.AllIn(table.GoodsAt(slot), RewardInfo.eRewardSource.None)
                .OrderBy(prize => prize.Reward.RewardType).LastOrDefault());
        }
    }
}
