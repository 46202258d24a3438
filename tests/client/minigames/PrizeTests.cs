/*
 * Tests what the lucky shot and the spinning wheel pay and show, from the reward table up to whole
 * dialogs. Dialog tests build the real screen on a Session, hand it server answers by direct
 * calls, step frames and then read the widgets and the recorded requests. Table supplies a reward
 * set with gaps in it, and ShowLuckyShot a dialog that still needs its level. Coins, spin times
 * and quest data are static, so Dispose puts them back before it ends the session.
 */
using System.Text;
using Vantorra.Client.Tests.Shop;
using Vantorra.Scenes;
using Vantorra.Scenes.Minigames;

namespace Vantorra.Client.Tests.Minigames;

public sealed class PrizeTests : IDisposable
{
    const long PhoenixCue = 10012302;
    const long RareBox = 10011005;

    readonly Session session = new();

    public void Dispose()
    {
        PhysicsTestScript.setQuestData(null);
        PhysicsTestScript.m_bIsSinglePlayerGame = false;
        GameEnvironment.updateLuckyCoins(0, 0);
        GameEnvironment.setTimeTillNextFreeSpin(0);
        GameEnvironment.m_cPushNotificationManager = null!;
        session.Dispose();
    }

    /// <summary>
    /// Null stands for no prize at all. Ring 0 drops its cash of 0, ring 2 lies past the two chip
    /// amounts, and ring 4 has one number in its box entry where ring 3 has two.
    /// </summary>
    [Theory]
    [InlineData(-1, null)]
    [InlineData(0, "Cue 1, Chips 50")]
    [InlineData(1, "Chips 100, Cash 7")]
    [InlineData(2, "Cash 500")]
    [InlineData(3, "Lootbox 1")]
    [InlineData(4, null)]
    [InlineData(9, null)]
    public void A_ring_pays_each_usable_kind_and_short_arrays_hold_nothing(int ring, string? expected)
    {
        TablePrize[] prizes = TablePrize.Of(Table(), ring);
        string[] named = [.. prizes.Select(prize => $"{prize.Label} {prize.Quantity}")];
        Assert.Equal(expected, named.Length == 0 ? null : string.Join(", ", named));
    }

    /// <summary>
    /// The bounds are 100, 1000 and 2500, and slots count down from the top: 2500 gives slot 0, 999
    /// gives slot 2, and 99 is below them all and gives -1. A range ends one below the next bound.
    /// </summary>
    [Theory]
    [InlineData(99, -1, "")]
    [InlineData(999, 2, "100 - 999")]
    [InlineData(1000, 1, "1000 - 2499")]
    [InlineData(2500, 0, "2500+")]
    public void The_highest_band_of_scores_has_the_first_slot(int score, int slot, string range)
    {
        NineBallRewardSet table = Table();
        Assert.Equal(slot, table.SlotOf(score));
        Assert.Equal(range, slot < 0 ? "" : table.RangeOf(slot));
    }

    /// <summary>
    /// 3725 seconds are 1 h, 2 min and 5 s, of which the seconds are dropped. Fractions are cut
    /// off, not rounded, so 59.9 shows 59.
    /// </summary>
    [Theory]
    [InlineData(3725, "IN 01h:02m")]
    [InlineData(125, "IN 02m:05s")]
    [InlineData(59.9, "IN 59s")]
    public void A_countdown_shows_its_two_largest_units(float seconds, string expected) =>
        Assert.Equal(expected, Countdown.Format("IN HH:MM:SS", "HH:MM:SS", seconds));

    /// <summary>
    /// On a screen where nothing else moves, the countdown asks for the frame in which what it shows next changes: its
    /// next second, or while it shows hours its next minute.
    /// </summary>
    [Theory]
    [InlineData(90, "01m:29s", 1)]
    [InlineData(7230, "02h:00m", 30)]
    public void A_waiting_dialog_asks_for_a_frame_as_its_countdown_turns(int wait, string shown, int turnsIn)
    {
        LuckyShotDialog dialog = ShowLuckyShot();
        dialog.levelData(true, Level());
        // The timer takes milliseconds.
        dialog.updateTimer(wait * 1000);
        session.Rig.Frames(2);
        Assert.Contains(shown, dialog.nextSpinIn.Text);
        // Two frames of 1/60 s have passed. From 90 s the display reads 01m:29s until 89 s remain,
        // just under 1 s away; 7230 s is 2 h and 30 s, so its minute turns after 30 s.
        double turns = Runtime.SecondsToNextTimer() ?? double.PositiveInfinity;
        Clock.TimeScale = 0.5f;
        session.Rig.Frames();
        // Put back before the assertions, so that a failing one does not leave later tests at half
        // speed.
        Clock.TimeScale = 1;
        Assert.Equal(turnsIn - (2.0 / 60), turns, 2);
        // The frame at half speed used only 0.5/60 s of game time, which makes 2.5/60 in all. What
        // remains takes twice as long in real time, hence the factor 2.
        Assert.Equal(2 * (turnsIn - (2.5 / 60)), Runtime.SecondsToNextTimer()!.Value, 2);
    }

    [Theory]
    [InlineData(false, null)]
    [InlineData(true, "not a level")]
    [InlineData(true, "{}")]
    [InlineData(true, """{"m_acBallData":[]}""")]
    public void An_unusable_level_offers_no_try_but_keeps_the_way_back(bool hasData, string? level)
    {
        LuckyShotDialog dialog = ShowLuckyShot();
        dialog.levelData(hasData, level is null ? null : Encoding.UTF8.GetBytes(level));
        session.Rig.Frames(2);
        // Called directly, since the button is hidden; the handler itself must refuse too.
        dialog.handlePlayButton();
        Assert.Empty(session.Sent("requestLuckyShotPlay"));
        Assert.False(dialog.playButton.Node.IsActiveInTree);
        Assert.True(dialog.back.Node.IsActiveInTree);
    }

    [Fact]
    public void A_second_press_asks_again_only_after_a_refusal()
    {
        LuckyShotDialog dialog = ShowLuckyShot();
        dialog.levelData(true, Level());
        dialog.updateTimer(0);
        dialog.handlePlayButton();
        dialog.handlePlayButton();
        Assert.Single(session.Sent("requestLuckyShotPlay"));
        // Only this refusal opens the way for another request; the second press above came while
        // the first was unanswered.
        dialog.playResult(false);
        dialog.handlePlayButton();
        Assert.Equal(2, session.Sent("requestLuckyShotPlay").Length);
    }

    [Fact]
    public void A_free_coin_shows_the_premium_look_but_plays_for_the_free_table()
    {
        LuckyShotDialog dialog = ShowLuckyShot();
        dialog.levelData(true, Level());
        GameEnvironment.updateLuckyCoins(1, 0);
        session.Rig.Frames(2);
        dialog.handlePlayButton();
        session.Rig.Frames(2);
        Assert.Same(dialog.premiumLogo, dialog.free.Sprite);
        Assert.Equal(["True"], session.Sent("requestLuckyShotPlay"));
        // The sprite is the premium one while the reward set in force is the free one, so the look
        // must not be used to tell which table is played for.
        Assert.False(GameEnvironment.getRewardSet()!.isPremium());
    }

    [Fact]
    public void The_coin_packs_write_their_amounts_as_the_prizes_beside_them_do()
    {
        LuckyShotDialog dialog = ShowLuckyShot();
        // One coin on the only ring. It is passed twice below, because the call takes ten arrays
        // for one reward set and then ten for the other.
        int[] aCoin = [1];
        dialog.rewardSet(
            true, [0], [[]], [0], [0], [0], [0], [0], aCoin, [[]], [[]], [0], [[]], [0], [0], [0], [0], [0], aCoin, [[]], [[]]);
        dialog.levelData(true, Level());
        dialog.updateTimer(0);
        session.Rig.Frames(2);
        // Keeps labels that start with something other than a digit and end in one, such as X5.
        // The check for a non-empty result matters, because Assert.All passes on an empty list.
        string[] packs = [.. dialog.purchaseButtonGroup.GetAllBelow<Label>(includeInactive: true)
            .Select(label => label.Text).Where(text => text.Length > 0 && !char.IsDigit(text[0]) && char.IsDigit(text[^1]))];

        Assert.Equal("X1", dialog.m_acRingText[0].Text);
        Assert.NotEmpty(packs);
        Assert.All(packs, text => Assert.Matches("^X[0-9]+$", text));
    }

    /// <summary>
    /// A connection that drops and comes back goes on with the session, whose answers then still come; only a new
    /// login, or the server's refusal, ends the wait for the spin. A new login whose wait for the free spin or whose
    /// lucky coins say that the server took the spin brings its prize in the wallet, and the wheel comes to rest: a
    /// free spin taken puts the next one off, whatever the spin was asked with, and a paid one changes the lucky
    /// coins either way, as one that won lucky coins raises them.
    /// </summary>
    [Theory]
    [InlineData("refused", 0, 0, 0, 0, "failed")]
    [InlineData("granted after the connection came back", 0, 0, 0, 0, "waiting")]
    [InlineData("logged in anew", 0, 0, 0, 0, "failed")]
    [InlineData("logged in anew", 1, 1, 1, 1, "failed")]
    [InlineData("logged in anew", 0, 0, 0, 4, "at rest")]
    [InlineData("logged in anew", 1, 1, 0, 1, "at rest")]
    [InlineData("logged in anew", 1, 1, 2, 1, "at rest")]
    [InlineData("logged in anew", 1, 1, 1, 4, "at rest")]
    public void A_spin_is_said_to_have_failed_only_when_its_answer_is_a_refusal_or_can_no_longer_come(
        string answer, int coinsBefore, int hoursBefore, int coinsAfter, int hoursAfter, string shown)
    {
        // In milliseconds, as the server sends waits; the time of the next free spin is a clock
        // time in seconds, hence the division by 1000.
        const int Hours = 3_600_000;

        // A free spin is ready, or lucky coins pay for the spin.
        GameEnvironment.setTimeTillNextFreeSpin(Clock.Time + hoursBefore * Hours / 1000f);
        GameEnvironment.updateLuckyCoins(0, coinsBefore);
        GameEnvironment.getUserManager().getUserProfile()!.updatePaidQuestTries(coinsBefore);
        var wheel = Stage.Load(SceneNames.cSPINNING_WHEEL).MainRoot!.GetBelow<WheelOfFortuneScript>()!;
        session.Rig.Frames(2);
        // The fields are all alike and both lists are the same, so the outcome does not depend on
        // where the wheel stops or how the spin was paid.
        SpinWheelRewardSet[] prizes = [.. Enumerable.Repeat(Table().GoodsAt(1), 15)];
        wheel.spinWheelConfigFromServer(prizes, prizes);
        session.Rig.Frames();
        // As the spin button does, with no socket to ask whether it is connected.
        wheel.m_cNewSpinButton.SetActive(false);
        wheel.enterState(WheelOfFortuneScript.State.REQUEST_SPIN_FROM_SERVER);
        session.Rig.Frames();
        Assert.Single(session.Sent("sendRequestRollSpinningWheel"));

        GameEnvironment.m_cPushNotificationManager = Stage.Spawn("Notices").Add<PushNotificationManager>();

        // A socket that is not connected.
        WebSocketCreator.setWebSocket(Stage.Spawn("WebSocket").Add<WebSocket>());
        session.Rig.Frames(2);
        // A lost connection alone is no failure: the input stays blocked and no message appears.
        Assert.Equal((true, false), (wheel.m_cInputBlockerOverlay.IsActive, wheel.IsSpinFailureShown));
        int wait = hoursAfter * Hours;
        switch (answer)
        {
            case "refused":
                session.Server.rollSpinningWheelDenied(0, 0);
                break;
            // Sends nothing here, because the grant after the switch is this case's answer.
            case "granted after the connection came back":
                break;
            // The wheel has only the new coins and wait to judge by. With 1 coin and 1 hour
            // unchanged the spin was not taken; 0 or 2 coins, or a wait of 4 hours, show that it
            // was.
            default:
                session.Server.loungeLoginOK(
                    "", 0, wait, [], 0, coinsAfter, 0, 0, 0, [], 0, 0, 0, [], [], 0, 0, 0, 0, 0, 0, 0, 0, 0);
                break;
        }

        // The answer of the last session, sent again as the connection goes on.
        session.Server.rollSpinningWheelGranted(wait, coinsAfter, 3);
        session.Rig.Frames(2);
        bool isWaiting = shown == "waiting";
        // Once the wait is over, a coin or a free spin that is due brings the button back; without
        // either, the countdown to the next free spin takes its place.
        bool maySpin = !isWaiting && (coinsAfter > 0 || wait == 0);
        Assert.Equal((maySpin, shown == "failed", isWaiting),
            (wheel.m_cNewSpinButton.IsActive, wheel.IsSpinFailureShown, wheel.m_cInputBlockerOverlay.IsActive));
        Assert.Equal(!isWaiting && !maySpin, wheel.m_cNextFreeSpinRoot.IsActive);
        // After a refusal or a new login, the late grant must not start a claim or open the prize
        // popup, as the prize would then be shown for a spin already settled.
        Assert.Empty(session.Sent("sendClaimSpin"));
        Assert.Null(RewardPopupUI.Instance);
        if (shown == "failed")
        {
            // The failure message goes away by itself within these 4 seconds.
            session.Rig.Run(4);
            Assert.False(wheel.IsSpinFailureShown);
        }
    }

    [Fact]
    public void A_spin_pressed_while_the_connection_is_tried_again_asks_for_nothing_and_says_that_it_failed()
    {
        GameEnvironment.setTimeTillNextFreeSpin(0);
        var wheel = Stage.Load(SceneNames.cSPINNING_WHEEL).MainRoot!.GetBelow<WheelOfFortuneScript>()!;
        session.Rig.Frames(2);
        SpinWheelRewardSet[] prizes = [.. Enumerable.Repeat(Table().GoodsAt(1), 15)];
        wheel.spinWheelConfigFromServer(prizes, prizes);
        session.Rig.Frames();
        Assert.True(wheel.m_cNewSpinButton.IsActive);

        // Set only after the button has appeared, so the press is made on a wheel that is ready
        // but has no connection.
        WebSocketCreator.setWebSocket(Stage.Spawn("WebSocket").Add<WebSocket>());
        // Goes through the button's own handler, which checks the connection; entering the request
        // state directly would pass over that check.
        wheel.spinButtonPressed();
        session.Rig.Frames(2);
        Assert.Empty(session.Sent("sendRequestRollSpinningWheel"));
        Assert.Equal((true, true, false),
            (wheel.m_cNewSpinButton.IsActive, wheel.IsSpinFailureShown, wheel.m_cInputBlockerOverlay.IsActive));
        session.Rig.Run(4);
        Assert.False(wheel.IsSpinFailureShown);
    }

    /// <summary>
    /// The Russian separator is a no-break space, so an ordinary space would fail the comparison.
    /// </summary>
    [Theory]
    [InlineData("en", "12,450")]
    [InlineData("es", "12.450")]
    [InlineData("ru", "12\u00A0450")]
    public void A_field_of_the_wheel_groups_its_amount_as_the_language_does(string language, string expected)
    {
        var field = new SpinWheelElementPrefabScript { m_cText = Kit.Heading(), m_cImage = Kit.Icon(null) };
        EachLanguage.In(language, () =>
        {
            field.init(RewardScaleSize.eRewardType.Chips, 12450);
            Assert.Equal(expected, field.m_cText.Text);
        });
    }

    [Fact]
    public void The_wheel_does_not_wait_for_a_prize_that_it_cannot_show()
    {
        var wheel = Stage.Load(SceneNames.cSPINNING_WHEEL).MainRoot!.GetBelow<WheelOfFortuneScript>()!;
        session.Rig.Frames(2);
        // Ring 4 has an incomplete box entry and no other goods, so there is nothing for the claim
        // sequence to show.
        SpinWheelRewardSet[] empty = [.. Enumerable.Repeat(Table().GoodsAt(4), 15)];
        wheel.spinWheelConfigFromServer(empty, empty);
        // Raised by hand, as it would be during a spin, so that the last assertion proves the
        // state lowers it.
        wheel.m_cInputBlockerOverlay.SetActive(true);
        wheel.enterState(WheelOfFortuneScript.State.INIT_CLAIM_BUTTON_SEQUENCE);
        session.Rig.Frames(2);
        Assert.False(wheel.m_cInputBlockerOverlay.IsActive);
    }

    [Theory]
    [InlineData(0, "Phoenix")]
    [InlineData(2, "500 x CASH")]
    [InlineData(4, null)]
    public void The_result_panel_names_a_ring_s_prize(int ring, string? expected)
    {
        // Set before init, which is given only the ring and has to look up the prize itself.
        GameEnvironment.setRewardSet(Table());
        var panel = session.Rig.Show(LuckyShotResult.Build(new PhysicsTestScript()));
        panel.Node.SetActive(true);
        panel.init(ring);
        session.Rig.Frames(2);
        Rig.Shot($"lucky-result-{ring}");
        Assert.Equal(expected is null, panel.m_cNoWinningsRoot.IsActive);
        // For ring 4 this compares with empty text and so always passes; the check of the
        // no-winnings root is what covers that case.
        Assert.Contains(expected ?? "", panel.m_cWinningsSummaryText2.Text);
    }

    /// <summary>
    /// A position in the goods arrays is a ring. They differ in length, so higher rings run past
    /// the end of some: chips stop at ring 1 and cash at ring 2. The numbers 100, 1000 and 2500 are
    /// the lower bounds of the score bands. Several tests depend on these exact values.
    /// </summary>
    internal static NineBallRewardSet Table() => new(
        true, [0, 1, 2, 3, 4], [[PhoenixCue]], [50, 100], [0, 7, 500], [], [], [], [], [[], [], [], [1, RareBox], [1]], [],
        [], [], [], [], [], [], [], [], [], [], [100, 1000, 2500], []);

    /// <summary>
    /// Written by the game's own serializer from a real quest, so the dialog can read it back as a
    /// usable level.
    /// </summary>
    static byte[] Level() =>
        Encoding.UTF8.GetBytes(QuestDataSerializer.serialize(new QuestManager().getQuestData(1)!));

    /// <summary>
    /// Building the intro comes first, since it gives the match its dialog. The dialog gets empty
    /// reward arrays but no level, so a test has to call levelData before it can press play.
    /// </summary>
    LuckyShotDialog ShowLuckyShot()
    {
        var match = new PhysicsTestScript();
        session.Rig.Show(LuckyShotIntro.Build(match)).SetActive(true);
        match.m_cPreLuckyShotDialog.SetActive(true);
        var dialog = match.m_cPreLuckyShotDialog.Require<LuckyShotDialog>();
        dialog.rewardSet(true, [], [], [], [], [], [], [], [], [], [], [], [], [], [], [], [], [], [], [], []);
        return dialog;
    }
}
