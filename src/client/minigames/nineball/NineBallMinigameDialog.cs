/*
 * Prepares a nine-ball run and asks the server for a free or a paid game. OnEnabled resets the
 * flags, attaches the message handlers and sends the requests; IsReady turns true once both the
 * prize table and the player's own profile have come in. RequestPlay picks the kind of try. A
 * grant only raises m_bSwitchToGame, which OnFrame turns into the start of the game, while a
 * denial clears m_bHandlingGameStart. The prize table lives in GameEnvironment, and its premium
 * switch decides which bands and prizes are read.
 */
using static Vantorra.Client.Minigames.RewardInfo;

namespace Vantorra.Client.Minigames;

/// <summary>
/// The dialog before a nine-ball run: the prize of each band of scores, the rules, and the price of a run.
/// </summary>
public sealed class NineBallMinigameDialog : PreGameDialog, UserProfileCallback_i
{
    static readonly Vec2 LogoSize = new(319, 323);

    public Node rules = null!;
    public Label tokenCounter = null!;
    public Template nineBallTokenElementPrefab = null!;
    public Template rulesButtonPrefab = null!;
    public Button rulesButton = null!;
    public Sprite? freeRewardBed;
    public Sprite? premiumRewardBed;

    /// <summary>The best prize first, as in the texts and the beds.</summary>
    public Image[] m_acRewardImages = [];
    /// <summary>
    /// Shares its index with m_acRewardImages and must be at least as long, since setReward checks
    /// the slot against the images alone.
    /// </summary>
    public Label[] m_acRewardText = [];
    public Image[] m_acRewardBedImages = [];

    /// <summary>
    /// A moment on the scale of Clock.Time, not a remaining duration.
    /// </summary>
    float m_vTimeTillNextFreeNineBall;
    bool m_bUserProfileReceived;
    /// <summary>
    /// Raised by either grant handler and lowered in OnFrame, so the game starts from the frame
    /// update and not inside a message handler.
    /// </summary>
    bool m_bSwitchToGame;

    protected override float NextFreeTry => m_vTimeTillNextFreeNineBall;

    protected override NineBallRewardSet? Prizes => GameEnvironment.getNineBallRewardSet();

    protected override bool IsReady => m_bRewardSetReceived && m_bUserProfileReceived;

    protected override Label CoinCounter => tokenCounter;

    protected override string CountdownText =>
        VTLocalization.getLocalizedString("NINE_BALL_COUNTDOWN", "NEXT FREE GAME IN HH:MM:SS");

    public void handleRulesButton()
    {
        rules.SetActive(true);
        Report("rules", eMiscType.Rules);
    }

    public void handleCloseRules() => rules.SetActive(false);

    public void handleCloseButton()
    {
        if (!CanLeave)
        {
            return;
        }

        UISoundFX.playNineBallMiniGamePreDialogCloseButtonSound();
        handleCloseRules();
        GameEnvironment.getLoungeController().showWorldHub();
        // The picture on display, not the coin balance, decides which cancel event is reported.
        bool premium = free.Sprite == premiumLogo;
        Report(premium ? "cancel_premium" : "cancel_free", premium ? eMiscType.Cancel_Premium : eMiscType.Cancel_Free);
    }

    public void userProfile(UserProfile a_cUserProfile)
    {
        // Profiles of other users are dropped, so they neither move the countdown nor make the
        // dialog ready.
        if (a_cUserProfile.getUserProfileID() != GameEnvironment.getUserProfileID())
        {
            return;
        }

        // The field holds seconds, whatever its name says.
        GameEnvironment.updateNineBallTimestamp(a_cUserProfile.getNineBallSingleMillisTillNextFree());
        m_vTimeTillNextFreeNineBall = GameEnvironment.getNineBallTimestamp();
        Log.Info($"time is: {Clock.Time} next free: {m_vTimeTillNextFreeNineBall}");
        m_bUserProfileReceived = true;
    }

    public void rewardSet(
        bool hasData, int[] slots, long[][] cues, int[] chips, int[] cash, int[] bronze, int[] silver, int[] gold,
        int[] coins, long[][] boxes, int[][] boxAmounts, int[] paidSlots, long[][] paidCues, int[] paidChips,
        int[] paidCash, int[] paidBronze, int[] paidSilver, int[] paidGold, int[] paidCoins, long[][] paidBoxes,
        int[][] paidBoxAmounts, int[] freeIntervals, int[] premiumIntervals)
    {
        // The new set replaces the shared one and starts on the free table, because m_bPremium is
        // false until setPremium is called.
        GameEnvironment.setNineBallRewardSet(new NineBallRewardSet(
            hasData, slots, cues, chips, cash, bronze, silver, gold, coins, boxes, boxAmounts, paidSlots, paidCues,
            paidChips, paidCash, paidBronze, paidSilver, paidGold, paidCoins, paidBoxes, paidBoxAmounts,
            freeIntervals, premiumIntervals));
        m_bRewardSetReceived = true;
    }

    public void freeNineBallSinglePlayGranted() => m_bSwitchToGame = true;

    public void freeNineBallSinglePlayDenied(int a_nSecondsTillNextFreePlay)
    {
        // The server sends a duration, which becomes a moment here: 30 seconds received at
        // Clock.Time 100 gives 130.
        m_vTimeTillNextFreeNineBall = Clock.Time + a_nSecondsTillNextFreePlay;
        m_bHandlingGameStart = false;
    }

    public void paidNineBallSinglePlayGranted(int a_nRemainingPaidTries)
    {
        tokenCounter.Text = $"{a_nRemainingPaidTries}";
        m_bSwitchToGame = true;
    }

    public void paidNineBallSinglePlayDenied()
    {
        Log.Info("The server refused a paid nine-ball game.");
        m_bHandlingGameStart = false;
    }

    public override void updateBalance(int a_nFree, int a_nPaid)
    {
        Log.Info($"updateBalance free: {a_nFree} paid: {a_nPaid}");
        base.updateBalance(a_nFree, a_nPaid);
    }

    protected override void RequestPlay()
    {
        // One lucky coin or more asks for a paid try, a balance of zero for the free one.
        RequestTry(premium: LuckyCoins > 0);
        Report("play_game", eMiscType.Match_Start);
    }

    protected override void RequestTry(bool premium)
    {
        // The table is switched before the request goes out, so bands and prizes read from then on
        // match the kind of try. Without a set the request is still sent.
        Prizes?.setPremium(premium);
        if (premium)
        {
            Lounge.sendRequestPaidNineBallSinglePlay();
        }
        else
        {
            Lounge.sendRequestFreeNineBallSinglePlay();
        }
    }

    protected override string PlayText(bool premium) => premium
        ? VTLocalization.getLocalizedString("MINIGAME_PLAY_FOR_TOKEN", "PLAY FOR TOKEN")
        : VTLocalization.getLocalizedString("MINIGAME_PLAY_FOR_FREE", "PLAY FOR FREE");

    protected override void ShowLook(bool premium)
    {
        base.ShowLook(premium);
        rulesButton.Node.SetActive(!IsWaiting);
        foreach (Image bed in m_acRewardBedImages)
        {
            bed.Sprite = premium ? premiumRewardBed : freeRewardBed;
        }
    }

    protected override void setReward(int slot, TablePrize? prize)
    {
        // Slots without an image are ignored, so a table may hold more prizes than the dialog has
        // places.
        if (slot >= m_acRewardImages.Length)
        {
            return;
        }

        m_acRewardImages[slot].Sprite = prize?.Picture;
        // A null prize leaves only the range. With bounds 0, 1000 and 2500, slot 0 reads "2500+",
        // slot 1 "1000 - 2499" and slot 2 "0 - 999". The bounds come from the table that
        // setPremium selected, and Prizes must not be null here.
        m_acRewardText[slot].Text = VTLocalization.getLocalizedString(
                "NINE_BALL_MINIGAME_REWARD_TEXT", "<b><RANGE> Points</b><br><size=50><color=#fbe058><b><REWARD>")
            .Replace("<REWARD>", prize is null ? "" : Describe(prize))
            .Replace("<RANGE>", Prizes!.RangeOf(slot));
    }

    protected override void OnStarted()
    {
        rulesButtonPrefab.Instantiate<Button>(purchaseButtonGroup).Clicked += handleRulesButton;
        AddBuyElements(nineBallTokenElementPrefab,
            GameEnvironment.getProductProvider().getLuckyCoinProducts().SkipLast(1));
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Both flags fall before the requests go out, so a grant or profile from an earlier visit
        // cannot count for this one.
        m_bSwitchToGame = m_bUserProfileReceived = false;
        m_vTimeTillNextFreeNineBall = GameEnvironment.getNineBallTimestamp();
        handleCloseRules();
        // The handlers are attached before the requests below, so that an answer finds them in
        // place.
        MessagePropegator2.NineBallRewardSet += rewardSet;
        MessagePropegator2.PaidNineBallSinglePlayDenied += paidNineBallSinglePlayDenied;
        MessagePropegator2.PaidNineBallSinglePlayGranted += paidNineBallSinglePlayGranted;
        MessagePropegator2.FreeNineBallSinglePlayDenied += freeNineBallSinglePlayDenied;
        MessagePropegator2.FreeNineBallSinglePlayGranted += freeNineBallSinglePlayGranted;
        Lounge.sendRequestNineBallSingleConfig();
        Lounge.sendGetNineBallSingleRewardSet();
        GameEnvironment.getUserManager().getUpdatedUserProfile(GameEnvironment.getUserProfileID(), this);
        logo.Require<ZoomIn>().fadeIn(LogoZoomTime, LogoDelay, false, LogoSize);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Each handler attached in OnEnabled has to come off here: the events are static, so a
        // leftover would keep the dialog referenced and handle messages twice after it is enabled
        // again.
        MessagePropegator2.NineBallRewardSet -= rewardSet;
        MessagePropegator2.PaidNineBallSinglePlayDenied -= paidNineBallSinglePlayDenied;
        MessagePropegator2.PaidNineBallSinglePlayGranted -= paidNineBallSinglePlayGranted;
        MessagePropegator2.FreeNineBallSinglePlayDenied -= freeNineBallSinglePlayDenied;
        MessagePropegator2.FreeNineBallSinglePlayGranted -= freeNineBallSinglePlayGranted;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (m_bSwitchToGame)
        {
            // Lowered before the call, so one grant starts one game.
            m_bSwitchToGame = false;
            m_cPhysicsTestScript.miniGamePreDialogStartGame(false, null);
        }
    }

    static string Describe(TablePrize prize)
    {
        // A prize that fits no case, such as a cue, gets an empty name and therefore no text.
        string name = prize.Reward.RewardType switch
        {
            eRewardType.Chips or eRewardType.Cash => prize.Label,
            eRewardType.LuckyCoin => "Lucky Coins",
            _ when prize.Reward.IsTicket => $"{prize.Label} Ticket",
            _ when prize.Reward.LootBoxToAdd is { } box => $"{box.rarity} LootBox",
            _ => "",
        };
        // The key is the name without its spaces: "Lucky Coins" looks up
        // NINE_BALL_PRIZE_LuckyCoins, with "<AMOUNT> Lucky Coins" as the default text.
        return name.Length == 0 ? "" : VTLocalization
            .getLocalizedString($"NINE_BALL_PRIZE_{name.Replace(" ", "")}", $"<AMOUNT> {name}")
            .Replace("<AMOUNT>", HalvornUtils.formatNumberNicely(prize.Quantity));
    }

    static void Report(string action, eMiscType click)
    {
        GameEnvironment.getFirebaseAnalytics().trackNineBallMiniStart(action);
        QZ_Analytics.FireEvent_NineBallMiniClick(click);
    }
}
