/*
 * Runs the screen before a lucky shot on top of PreGameDialog, which it supplies with prizes,
 * texts and a readiness test. Enabling it subscribes to four messages and then asks for the level
 * and the reward set; the two answers may come in either order, and IsReady needs both. A press on
 * play becomes a request, and the game starts only when playResult brings a grant. The level and
 * the prizes are handed on through PhysicsTestScript and GameEnvironment, not kept here.
 */
using System.Text;
using System.Text.Json;

namespace Vantorra.Client.Minigames;

/// <summary>The dialog before a lucky shot: the level's aim, the prize of each ring, and the price of a try.</summary>
public sealed class LuckyShotDialog : PreGameDialog
{
    /// <summary>
    /// Used both for the reward set that is requested and for the copy of a leaderboard quest, so
    /// the two agree on the number of rings.
    /// </summary>
    public const int Rings = 4;

    const float RingFadeTime = 0.5f;
    const float RingDelay = 0.2f;

    static readonly Rgba m_cStartColor = Rgba.White.WithAlpha(0);

    public Image ring1 = null!;
    public Image ring2 = null!;
    public Image ring3 = null!;
    public Image ring4 = null!;

    /// <summary>The innermost ring first, as in <see cref="m_acRingText"/>.</summary>
    public Image[] m_acRingImages = [];
    /// <summary>
    /// Needs at least as many entries as m_acRingImages, because setReward checks its slot against
    /// the images alone.
    /// </summary>
    public Label[] m_acRingText = [];
    public Label objectivesText = null!;
    public Label luckyCoinCounter = null!;
    public Button back = null!;
    public Template luckyCoinElementPrefab = null!;

    bool m_bLevelDataReceived;
    /// <summary>
    /// A moment on the scale of Clock.Time, not a remaining time, despite its name.
    /// </summary>
    float vTimeTillNextLuckyCoin;

    protected override float NextFreeTry => vTimeTillNextLuckyCoin;

    protected override RewardSet? Prizes => GameEnvironment.getRewardSet();

    protected override bool IsReady => m_bRewardSetReceived && m_bLevelDataReceived;

    protected override Label CoinCounter => luckyCoinCounter;

    protected override string CountdownText =>
        VTLocalization.getLocalizedString("LUCKY_SHOT_COUNTDOWN", "NEXT FREE SHOT IN HH:MM:SS");

    public void handleBackButton()
    {
        if (!CanLeave)
        {
            return;
        }

        UISoundFX.playLuckyShotPreDialogCloseButtonSound();
        GameEnvironment.getLoungeController().showWorldHub();
    }

    /// <summary>Without a usable level the dialog offers no try, and only the way back remains.</summary>
    public void levelData(bool a_bHasAnyData, byte[]? a_anLevelData)
    {
        // A level is usable when the flag is set, the bytes are there and can be read, and it has
        // at least one ball. Otherwise m_bLevelDataReceived stays as it was, false after enabling,
        // and so IsReady stays false.
        if (!a_bHasAnyData || a_anLevelData is null || ReadLevel(a_anLevelData) is not { m_acBallData: [_, ..] } level)
        {
            Log.Error("The server sent no usable lucky-shot level.");
            return;
        }

        // The quest that was previewed is the one that is played, for the prizes of the rings.
        level = PhysicsTestScript.LeaderboardQuest?.CopyWith(QuestDialogScript.Aim, Rings) ?? level;
        objectivesText.Text = Label.Capitalise(Localization.TranslateContent(level.getLocalizationID()));
        // The level is stored before the flag goes up, so that IsReady is not true while an older
        // quest is still in place.
        PhysicsTestScript.setQuestData(level);
        m_bLevelDataReceived = true;
    }

    /// <summary>
    /// The set is stored and counted as received even when hasData is false. The flag says that an
    /// answer has come, not that it holds prizes.
    /// </summary>
    public void rewardSet(
        bool hasData, int[] rings, long[][] cues, int[] chips, int[] cash, int[] bronze, int[] silver, int[] gold,
        int[] coins, long[][] boxes, int[][] boxAmounts, int[] paidRings, long[][] paidCues, int[] paidChips,
        int[] paidCash, int[] paidBronze, int[] paidSilver, int[] paidGold, int[] paidCoins, long[][] paidBoxes,
        int[][] paidBoxAmounts)
    {
        GameEnvironment.setRewardSet(new RewardSet(
            hasData, rings, cues, chips, cash, bronze, silver, gold, coins, boxes, boxAmounts, paidRings, paidCues,
            paidChips, paidCash, paidBronze, paidSilver, paidGold, paidCoins, paidBoxes, paidBoxAmounts));
        Log.Info("hasAnyData: " + hasData);
        m_bRewardSetReceived = true;
    }

    /// <summary>
    /// Turns a remaining time into a moment. The division is between whole numbers and drops the
    /// fraction: 90,500 ms at clock time 20 gives 20 + 90 = 110.
    /// </summary>
    public void updateTimer(long a_nMillis) =>
        vTimeTillNextLuckyCoin = Clock.Time + a_nMillis / TimeSpan.MillisecondsPerSecond;

    /// <summary>
    /// A refusal clears m_bHandlingGameStart and leaves the dialog as it is; only a grant starts
    /// the game.
    /// </summary>
    public void playResult(bool a_bGranted)
    {
        Log.Info("playResult: " + a_bGranted);
        m_bHandlingGameStart = a_bGranted;
        if (a_bGranted)
        {
            m_cPhysicsTestScript.playButtonPressedOnPreLuckyShotScreen();
        }
    }

    // Free coins show the premium rings, but only a paid coin plays for them.
    protected override void RequestPlay() => RequestTry(premium: GameEnvironment.getPaidLuckyCoins() >= 1);

    /// <summary>
    /// The prizes are switched before the request goes out, so they already match the kind of try
    /// when the answer arrives. The request takes the opposite flag: a premium try sends false.
    /// </summary>
    protected override void RequestTry(bool premium)
    {
        Prizes?.setPremium(premium);
        Lounge.requestLuckyShotPlay(!premium);
    }

    /// <summary>
    /// Waiting is tested first, so the offer to buy coins wins whatever premium says.
    /// </summary>
    protected override string PlayText(bool premium) =>
        IsWaiting ? VTLocalization.getLocalizedString("MINIGAME_BUY_COINS", "BUY LUCKY COINS")
        : premium ? VTLocalization.getLocalizedString("MINIGAME_PLAY_FOR_COINS", "PLAY FOR LUCKY COINS")
        : VTLocalization.getLocalizedString("MINIGAME_PLAY_FOR_FREE", "PLAY FOR FREE");

    /// <summary>
    /// Fills one ring, with slot 0 the innermost. A slot beyond the images is ignored, and a null
    /// prize clears both the picture and the text.
    /// </summary>
    protected override void setReward(int slot, TablePrize? prize)
    {
        if (slot >= m_acRingImages.Length)
        {
            return;
        }

        // A common box whose id lies in the premium easy range, both ends included, is shown with
        // the picture of a rare box. A missing prize or box does not match.
        bool looksRare = prize?.Reward.LootBoxToAdd is
        {
            rarity: LootBox.eLootRarity.Common,
            id: >= LootBox.eLoot.IDBL_LS_PREMIUM_EASY_1 and <= LootBox.eLoot.IDBL_LS_PREMIUM_EASY_3,
        };
        m_acRingImages[slot].Sprite = looksRare ? TablePrize.BoxPicture(LootBox.eLootRarity.Rare) : prize?.Picture;
        // Chips and cash are shown as a formatted number, other kinds as a count, so a quantity of
        // 3 reads X3.
        m_acRingText[slot].Text = prize?.Reward.RewardType switch
        {
            null => "",
            RewardInfo.eRewardType.Chips or RewardInfo.eRewardType.Cash => HalvornUtils.formatNumberNicely(prize.Quantity),
            _ => "X" + prize.Quantity,
        };
    }

    protected override void Reveal()
    {
        base.Reveal();
        title.Text = PhysicsTestScript.LeaderboardQuest is null
            ? VTLocalization.getLocalizedString("HUB_LUCKY_SHOT", "Lucky shot")
            : VTLocalization.getLocalizedString("QUEST_DIALOG_TITLE", "Daily quest");
        UISoundFX.playLuckyShotPreDialogShowSound();
    }

    protected override void OnStarted() =>
        AddBuyElements(luckyCoinElementPrefab, GameEnvironment.getProductProvider().getLuckyCoinProducts());

    /// <summary>
    /// The handlers are attached before the two requests are sent, so that no answer can arrive
    /// unheard. The flag is cleared first, because a level from an earlier showing must not make
    /// the dialog ready.
    /// </summary>
    protected override void OnEnabled()
    {
        base.OnEnabled();
        m_bLevelDataReceived = false;
        vTimeTillNextLuckyCoin = GameEnvironment.getLLuckyCoinsTimestamp();
        MessagePropegator2.MillisTillNextFreeLuckyShot += updateTimer;
        MessagePropegator2.LuckyShotPlayResult += playResult;
        MessagePropegator2.LuckyshotLevelData += levelData;
        MessagePropegator2.RewardSet += rewardSet;
        Lounge.requestGetLuckyShotLevelData();
        Lounge.requestGetLuckyShotRewardSet(Rings);
        FadePicturesIn();
    }

    /// <summary>
    /// Takes off the same four handlers that OnEnabled put on. One left behind would run while the
    /// dialog is hidden, and twice per message after the next showing.
    /// </summary>
    protected override void OnDisabled()
    {
        base.OnDisabled();
        MessagePropegator2.MillisTillNextFreeLuckyShot -= updateTimer;
        MessagePropegator2.LuckyShotPlayResult -= playResult;
        MessagePropegator2.LuckyshotLevelData -= levelData;
        MessagePropegator2.RewardSet -= rewardSet;
    }

    /// <summary>
    /// Malformed JSON is logged and becomes null, which levelData treats like a missing level.
    /// Other exceptions pass through.
    /// </summary>
    static QuestData? ReadLevel(byte[] bytes)
    {
        try
        {
            return QuestDataSerializer.deserialize(Encoding.UTF8.GetString(bytes));
        }
        catch (JsonException fault)
        {
            Log.Error(fault.Message);
            return null;
        }
    }

    /// <summary>
    /// Passes the rings delays of 0, 0.2, 0.4 and 0.6, from ring1 to ring4. Each picture is made
    /// transparent first, so that it does not show before its turn.
    /// </summary>
    void FadePicturesIn()
    {
        foreach ((int place, Image ring) in new[] { ring1, ring2, ring3, ring4 }.Index())
        {
            ring.Colour = m_cStartColor;
            ring.Require<FadeIn>().fadeIn(RingFadeTime, place * RingDelay, false);
        }

        logo.Colour = m_cStartColor;
        logo.Require<ZoomIn>().fadeIn(LogoZoomTime, LogoDelay, false);
    }
}
