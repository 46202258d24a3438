using System.Text.Json.Nodes;
using static Vantorra.Client.Loot.LootItem.eLootItem;
using static Vantorra.Client.Tests.Loot.LootRig;

namespace Vantorra.Client.Tests.Loot;

public sealed class OpeningTests : IDisposable
{
    // A box that the wheel gives, by the offer that a login names it with, and the first message of a login.
    const long WheelBoxOffer = 10011008;
    const string Login = "200 t i i L i*5 I i*3 I I i*5";

    readonly LootRig rig = new();

    static LootBox Mixed => Box([Chips(500)], [Item(ticket_Bronze_10101001, 2)], [Item(cue_Firewood_100123)],
        [Item(currency_cash_100002, 30)]);

    readonly long userBefore = GameEnvironment.getUserProfileID();

    public void Dispose()
    {
        GameEnvironment.connectionOpen(userBefore);
        rig.Dispose();
    }

    static LootBox WheelBox => TablePrize.getLootBox(WheelBoxOffer)!;

    static int Held(LootBox box) =>
        Manager.OwnedLootsData.Held.Count(held => held.Info.ID == box.id && held.Info.Rarity == box.rarity);

    /// <summary>The boxes of that kind held, or opened as far as their report.</summary>
    int Given(LootBox box) => Held(box)
        + rig.Reports.Where(report => report.Box == $"{(int)box.id}/{(int)box.rarity}").DistinctBy(report => report.Uid)
            .Count();

    /// <summary>The server's word, as at a login, that the player has that many of the wheel's boxes.</summary>
    void NameWheelBoxes(int count = 1, bool answeringTime = false)
    {
        rig.Receive($"269 #1 l={WheelBoxOffer} i={count}");
        if (answeringTime)
        {
            // A run that has just started loads the player's boxes once the server has told it the time.
            rig.AnswerTime();
        }

        rig.Engine.Frames(3);
    }

    /// <summary>
    /// The account of the connection, and its login, which names that many of the wheel's boxes; after which the
    /// player holds that many of them, or has been given that many, held or opened, where the test says so.
    /// </summary>
    void LogIn(long user, int named = 0, int? thenHeld = null, int? thenGiven = null)
    {
        GameEnvironment.connectionOpen(user);
        rig.Receive(Login);
        if (named > 0)
        {
            NameWheelBoxes(named);
        }

        if (thenHeld is { } held)
        {
            Assert.Equal(held, Held(WheelBox));
        }

        if (thenGiven is { } given)
        {
            Assert.Equal(given, Given(WheelBox));
        }
    }

    /// <summary>Lets the game run a moment; the player has then been given that many of the wheel's boxes.</summary>
    void AwaitGiven(int count)
    {
        rig.Engine.Run(3);
        Assert.Equal(count, Given(WheelBox));
    }

    /// <summary>The wheel's popup shows the box and promises it, and the game ends before the popup gives it.</summary>
    void PromiseAndEnd(LootBox box, bool isWheelPrize = true)
    {
        LootManager.Promise(box, tag: null, isWheelPrize: isWheelPrize);
        rig.Restart(load: false);
    }

    /// <summary>As <see cref="PromiseAndEnd"/>, and the next run pays the box once it knows the server's time.</summary>
    void PromiseEndAndPay(LootBox box)
    {
        PromiseAndEnd(box);
        rig.AnswerTime();
        rig.Engine.Frames(3);
    }

    /// <summary>The wheel's popup shows the box that a spin won; it is given once the player collects it.</summary>
    static void PromiseAtTheWheel(LootBox box) => LootManager.Promise(box, tag: null, isWheelPrize: true);

    /// <summary>A spin wins the box, and the player collects it from the wheel's popup.</summary>
    static void WinAtTheWheel(LootBox box)
    {
        PromiseAtTheWheel(box);
        LootManager.GrantOrKeep(box, tag: null);
    }

    /// <summary>The account logs in, and its wheel's popup shows the box that a spin won.</summary>
    void PromiseAtTheWheel(long user, LootBox box)
    {
        LogIn(user);
        PromiseAtTheWheel(box);
    }

    /// <summary>The account logs in, and a spin of its own wins the box, which it collects.</summary>
    void WinAtTheWheel(long user, LootBox box)
    {
        LogIn(user);
        WinAtTheWheel(box);
    }

    [Fact]
    public void A_new_cue_is_reported_as_a_cue_and_an_owned_one_as_a_tenth_of_its_price()
    {
        Grant(Mixed);
        Grant(Mixed);
        rig.OpenNext();
        rig.OpenNext();

        Assert.Equal([("100123", 500, 30, 2, "5/3"), ("", 1100, 30, 2, "5/3")],
            rig.Reports.Select(sent => (sent.Cues, sent.Chips, sent.Cash, sent.Bronze, sent.Box)));
        Assert.False(LootManager.IsReadyToUnlock);
    }

    [Fact]
    public void The_screen_shows_the_contents_counts_them_in_and_leaves_in_order()
    {
        List<string> changes = [];
        void Note(OpenLootBoxUI.UIState state, OpenLootBoxUI.UIState before) => changes.Add($"{before}>{state}");
        GameEnvironment.getInventory().grantCue(100123);
        GameEnvironment.getWallet().setBalance(Currencies_i.nCURRENCY_COINS, 5000);
        OpenLootBoxUI.OnStateChanged += Note;
        Grant(Mixed);
        rig.Engine.Run(1);
        rig.Receive("271");
        var counter = OpenLootBoxUI.Instance!.chipsButton.GetBelow<CurrencyCounterAnimation>(includeInactive: true)!;

        HashSet<int> balances = [];
        while (OpenLootBoxUI.IsActive)
        {
            balances.Add(counter.currentValue);
            rig.Engine.Run(0.7f);
        }

        OpenLootBoxUI.OnStateChanged -= Note;
        Assert.Equal([3900, 4500, 5000], balances.Where(balance => balance > 0));
        Assert.Equal(["RevealingContent>Closing", "Exit>None", "Closing>Exit"], changes[^3..]);
    }

    [Fact]
    public void The_hint_to_tap_shows_while_rewards_fly_and_goes_once_the_last_is_in()
    {
        static bool ShowsHint() => Stage.All<Label>()
            .Any(label => label.Node.IsActiveInTree && label.PlainText == "Tap to speed up");
        GameEnvironment.getInventory().grantCue(100123);
        Grant(Mixed);
        rig.Engine.Run(1);
        rig.Receive("271");
        rig.Engine.RunUntil(() => OpenLootBoxUI.Instance!.State == OpenLootBoxUI.UIState.RevealingContent);
        rig.Engine.Frames();
        bool atFirst = ShowsHint();

        // The cards stay up for a last look after the last reward has flown, with nothing left to shorten.
        float hintLast = 0;
        while (OpenLootBoxUI.Instance!.State == OpenLootBoxUI.UIState.RevealingContent)
        {
            hintLast = ShowsHint() ? Clock.RealTime : hintLast;
            rig.Engine.Frames();
        }

        Assert.True(atFirst);
        Assert.InRange(Clock.RealTime - hintLast, 2, 3);
    }

    [Fact]
    public void After_a_cut_the_same_report_is_sent_again()
    {
        Grant(Mixed);
        rig.Engine.Run(1);
        SetOnline(false);
        rig.Engine.Run(20);
        SetOnline(true);
        rig.Engine.RunUntil(() => rig.Reports.Count == 2);
        GameEnvironment.getMessagePropegator().lootboxAlreadyOpened(rig.Reports[0].Uid);

        Assert.Equal(rig.Reports[0], rig.Reports[1]);
        Assert.Equal(OpenLootBoxUI.UIState.Opening, OpenLootBoxUI.Instance!.State);
    }

    [Fact]
    public void An_unanswered_report_frees_the_screen_and_is_repeated_until_it_is_answered_even_after_a_restart()
    {
        Grant(Mixed);
        rig.Engine.Run(13);
        Assert.False(OpenLootBoxUI.IsActive);

        rig.Restart();
        rig.Receive("271");
        int sent = rig.Reports.Count;
        rig.Restart();
        rig.Engine.Run(12);

        Assert.Equal(3, sent);
        Assert.Equal(Enumerable.Repeat(rig.Reports[0], sent), rig.Reports);
    }

    [Fact]
    public void A_paid_box_that_cannot_be_shown_does_not_hold_up_the_boxes_after_it()
    {
        Grant(Mixed);
        rig.Engine.Run(13);
        rig.Receive("271");
        rig.Restart(() =>
        {
            string path = DataFolder.PathOf("LootManager.owed");
            JsonNode debts = JsonNode.Parse(File.ReadAllText(path))!;
            debts["unshown"]![0]!["items"]!["items"] = new JsonArray();
            File.WriteAllText(path, debts.ToJsonString());
        });

        rig.Engine.Run(3);
        Grant(Mixed);
        rig.OpenNext();
        rig.Restart();
        rig.Engine.Run(5);

        Assert.Equal(2, rig.Reports.Distinct().Count());
        Assert.False(OpenLootBoxUI.IsActive);
    }

    [Fact]
    public void A_box_with_nothing_to_report_does_not_hold_up_the_next()
    {
        Grant(Box([Item(currency_next_1)]));
        Grant(Box([Chips(5)]));
        rig.Engine.RunUntil(() => rig.Reports.Count == 1);
        rig.OpenNext();
    }

    [Fact]
    public void Only_an_awaited_answer_confirms_an_opening()
    {
        int confirmed = 0;
        void Count(int index, LootInfo info, LootItems items) => confirmed++;
        LootManager.OnLootBoxUnlocked += Count;
        Grant(Box([Chips(5)]));
        rig.Engine.Run(1);
        rig.Receive("278 t=5");
        int early = confirmed;
        rig.OpenNext();
        rig.Receive("271");
        LootManager.OnLootBoxUnlocked -= Count;

        Assert.Equal((0, 1), (early, confirmed));
    }

    [Fact]
    public void A_box_that_the_server_names_is_kept_at_once_and_given_unless_a_popup_of_this_run_or_the_last_is_to_give_it()
    {
        LootBox box = WheelBox;

        NameWheelBoxes();
        Assert.Equal(1, Held(box));
        rig.OpenNext();
        Assert.Equal([$"{(int)box.id}/{(int)box.rarity}"], rig.Reports.Select(report => report.Box));

        // Named before the catalogue is there, as during the start, it outlasts a kill and is given once it is.
        ProductProvider_i catalogue = GameEnvironment.m_cProductProvider;
        GameEnvironment.m_cProductProvider = null!;
        NameWheelBoxes();
        Assert.Equal(0, Held(box));
        rig.Restart(() => GameEnvironment.m_cProductProvider = catalogue);
        rig.Engine.Frames(3);
        Assert.Equal(1, Held(box));
        rig.OpenNext();

        // A popup of this run that shows the same box gives it when collected, and the server's word adds no other.
        PromiseAtTheWheel(box);
        NameWheelBoxes();
        Assert.Equal(0, Held(box));
        LootManager.GrantOrKeep(box, tag: null);
        Assert.Equal(1, Held(box));

        // A run that ends before its popup gives the box has the next run give it, and the login's word no other.
        PromiseAndEnd(box);
        NameWheelBoxes(answeringTime: true);
        Assert.Equal(2, Held(box));
    }

    [Fact]
    public void A_login_that_names_a_box_again_after_the_game_left_without_confirming_it_gives_it_once()
    {
        LootBox box = WheelBox;

        // The game ends before the login hears that it confirmed the box; the next login names it again.
        rig.Receive(Login);
        NameWheelBoxes();
        rig.Restart();
        rig.Receive(Login);
        NameWheelBoxes();
        Assert.Equal(1, Held(box));

        // Two boxes of that kind at once: the one named before stands for one of them alone.
        rig.Receive(Login);
        NameWheelBoxes(2);
        Assert.Equal(2, Held(box));

        // A login between that names nothing: whatever it names next is new.
        rig.Receive(Login);
        rig.Receive(Login);
        NameWheelBoxes();
        Assert.Equal(3, Held(box));
    }

    [Fact]
    public void A_box_that_a_popup_promised_stands_for_the_next_login_name_alone()
    {
        LootBox box = WheelBox;

        // The promised box waits past a login that names nothing; the box that the next one names is another.
        PromiseAndEnd(box);
        rig.Receive(Login);
        rig.Receive(Login);
        NameWheelBoxes(answeringTime: true);

        Assert.Equal(2, Held(box));
    }

    [Fact]
    public void What_one_account_named_or_was_promised_never_stands_for_a_box_that_another_account_is_named()
    {
        LootBox box = WheelBox;

        // The first account's box is given and the game ends before confirming it. A login of the second account
        // between does not make the first's name of it new, and the second's own box of that kind is its own.
        LogIn(7001, named: 1);
        rig.Restart();
        LogIn(7002);
        LogIn(7001, named: 1, thenHeld: 1);
        LogIn(7002, named: 1, thenHeld: 2);
        LogIn(7001, named: 1, thenHeld: 2);

        // A popup of the first account promised a box as the game ended: it stands for that account's name alone.
        // Each account's login before names nothing, so that what each is named next is new.
        rig.OpenNext();
        LogIn(7002);
        rig.OpenNext();
        LogIn(7001);
        PromiseAndEnd(box);
        LogIn(7002);
        NameWheelBoxes(answeringTime: true);
        Assert.Equal(1, Held(box));
        LogIn(7001, named: 1, thenHeld: 2);
    }

    [Fact]
    public void A_box_kept_for_one_account_is_given_only_once_that_account_logs_in()
    {
        LootBox box = WheelBox;

        // The first account's popup promised a box as the game ended; the next run begins with the second account.
        LogIn(7001);
        PromiseAndEnd(box);
        LogIn(7002);
        rig.AnswerTime();
        AwaitGiven(0);

        // That account's login names it again, as the game did not live to confirm it.
        LogIn(7001, named: 1);
        AwaitGiven(1);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_box_held_or_reported_unanswered_for_one_account_is_sent_only_under_that_account(bool isReported,
        bool isSameRun)
    {
        // The first account holds a box, or has reported it with no answer; then the second account logs in, in the
        // same run or in the next.
        LogIn(7001);
        Grant(Mixed);
        if (isReported)
        {
            rig.Engine.RunUntil(() => rig.Reports.Count == 1);
        }

        int sent = rig.Reports.Count;
        if (!isSameRun)
        {
            rig.Restart(load: false);
        }

        LogIn(7002);
        rig.AnswerTime();
        rig.Engine.Run(25);
        Assert.Equal(sent, rig.Reports.Count);
        Assert.False(OpenLootBoxUI.IsActive);

        // The box is opened, or its report sent again, once that account is back, and the answer pays it once.
        string uid = isReported ? rig.Reports[0].Uid : Manager.OwnedLootsData.Held.Single().Info.UID;
        LogIn(7001);
        rig.AnswerTime();
        rig.Engine.RunUntil(() => rig.Reports.Count > sent);
        Assert.Equal(uid, rig.Reports[^1].Uid);
        rig.Receive("271");
        rig.Engine.Run(25);
        Assert.Equal(sent + 1, rig.Reports.Count);
        Assert.Empty(Manager.OwnedLootsData.Held);
    }

    [Fact]
    public void A_popup_left_uncollected_by_one_account_does_not_take_what_another_account_collects()
    {
        // The first account's wheel shows a box and a prize, and the account changes before either is collected;
        // the second account then wins the same at its own wheel, and collects both.
        LootBox box = WheelBox;
        RewardInfo prize = RewardInfo.Create(RewardInfo.eRewardType.Chips, 250, RewardInfo.eRewardSource.SpinWheel)!;
        PromiseAtTheWheel(7001, box);
        LootManager.Promise(prize);
        LogIn(7002);
        LootManager.Promise(prize);
        LootManager.Collect(prize);
        rig.Receive("271");
        WinAtTheWheel(box);
        rig.OpenNext();
        Assert.Equal(2, rig.Reports.Count);
        Assert.Equal([250, 0], rig.Reports.Select(report => report.Box.Length > 0 ? 0 : report.Chips));

        // The first account's box and prize are still its own: its next run pays them.
        rig.Restart(load: false);
        LogIn(7001);
        rig.AnswerTime();
        rig.OpenNext();
        rig.Engine.RunUntil(() => rig.Reports.Count == 4);
        Assert.Equal(2, Given(box));
        Assert.Equal(2, rig.Reports.Count(report => report.Chips == 250));
    }

    [Fact]
    public void A_box_whose_opening_the_line_broke_off_is_sent_again_only_once_its_account_is_back()
    {
        // The first account's box awaits its answer when the line drops, and it comes back under the second account.
        LogIn(7001);
        Grant(Mixed);
        rig.Engine.RunUntil(() => rig.Reports.Count == 1);
        SetOnline(false);
        rig.Engine.Run(1);
        GameEnvironment.connectionOpen(7002);
        SetOnline(true);
        rig.Engine.Run(5);
        Assert.Single(rig.Reports);
        rig.Receive(Login);
        rig.Engine.Run(25);
        Assert.Single(rig.Reports);
        Assert.False(OpenLootBoxUI.IsActive);

        LogIn(7001);
        rig.AnswerTime();
        rig.Engine.RunUntil(() => rig.Reports.Count == 2);
        Assert.Equal(rig.Reports[0], rig.Reports[1]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_box_held_or_reported_in_a_file_that_names_no_account_opens_for_the_account_logged_in(
        bool isReported)
    {
        // Files of an earlier version, with no account on their boxes and reports.
        LogIn(7001);
        Grant(Mixed);
        if (isReported)
        {
            rig.Engine.RunUntil(() => rig.Reports.Count == 1);
        }

        string path = isReported ? DataFolder.PathOf("LootManager.owed") : LootManager.PersistantPath;
        rig.Restart(() => File.WriteAllText(path, File.ReadAllText(path).Replace(",\"user\":7001", "")), load: false);
        Assert.DoesNotContain("\"user\":7001", File.ReadAllText(path));

        LogIn(7002);
        rig.AnswerTime();
        rig.Engine.RunUntil(() => OpenLootBoxUI.IsActive || rig.Reports.Count == 2);
        rig.Receive("271");
        rig.Engine.Run(25);
        Assert.Single(rig.Reports.DistinctBy(report => report.Uid));
        Assert.Empty(Manager.OwnedLootsData.Held);
        Assert.DoesNotContain("reports\":[{", File.ReadAllText(DataFolder.PathOf("LootManager.owed")));
    }

    [Fact]
    public void Names_that_wait_for_the_catalogue_are_judged_as_the_account_that_was_named_them()
    {
        LootBox box = WheelBox;

        // The first account's popup promised a box as the game ended, and the next run paid it; that account's
        // login names it again before the catalogue is there, and the second account logs in before it comes.
        LogIn(7001);
        PromiseEndAndPay(box);
        BeforeTheCatalogue(() =>
        {
            LogIn(7001, named: 1);
            LogIn(7002);
        });
        Assert.Equal(1, Held(box));

        // A popup of the second account that shows a box of that kind is not the box that the first was named.
        LogIn(7001);
        BeforeTheCatalogue(() =>
        {
            LogIn(7001, named: 1);
            PromiseAtTheWheel(7002, box);
        });
        LootManager.GrantOrKeep(box, tag: null);
        Assert.Equal(2, Held(box));

        // The first account's box is given at its next login.
        LogIn(7001);
        rig.Engine.Frames(3);
        Assert.Equal(3, Held(box));
    }

    [Fact]
    public void A_wheel_box_given_in_this_run_stands_for_the_next_login_name_until_the_server_is_known_to_have_it()
    {
        LootBox box = WheelBox;

        // The line is cut before the game confirms the answer, and a new login of the run names the box again; or
        // the game is killed, and the next run's login does. Each login before the box names nothing.
        WinAtTheWheel(7001, box);
        LogIn(7002);
        LogIn(7001, named: 1, thenHeld: 1);
        WinAtTheWheel(7001, box);
        rig.Restart();
        LogIn(7001, named: 1, thenHeld: 2);

        // A spin asked for since may have reached the server, and the box it won is the one named: it is given.
        WinAtTheWheel(7001, box);
        LootManager.WheelSpinAsked();
        LogIn(7001, named: 1, thenHeld: 4);

        // So is one named after the box's own report was answered, which the server could not have had unheard.
        while (Held(box) > 0)
        {
            rig.OpenNext();
        }

        WinAtTheWheel(7001, box);
        rig.OpenNext();
        LogIn(7001, named: 1, thenHeld: 1);
    }

    [Fact]
    public void A_wheel_promise_answers_one_name_alone_and_another_popups_promise_none()
    {
        LootBox box = WheelBox;

        // The wheel's popup shows a box as the line is cut, and the new login names it and another of that kind, as
        // one won on another device whose answer was lost there: the other is given at once, and the popup's own.
        PromiseAtTheWheel(7001, box);
        LogIn(7001, named: 2, thenHeld: 1);
        LootManager.GrantOrKeep(box, tag: null);
        Assert.Equal(2, Held(box));

        // A minigame's popup promised a box of that kind as the game ended. The server never names such a box, so
        // the one that the next login names is a wheel's, and given beside it.
        LogIn(7001);
        PromiseAndEnd(box, isWheelPrize: false);
        LogIn(7001);
        NameWheelBoxes(answeringTime: true);
        Assert.Equal(4, Held(box));
    }

    [Fact]
    public void A_wheel_box_that_waits_for_a_slot_stands_for_no_name_once_a_spin_is_asked_since()
    {
        LootBox box = WheelBox;
        box.openDelaySec = 3600;
        for (int i = 0; i < 4; i++)
        {
            Grant(box);
        }

        WinAtTheWheel(7001, box);
        LootManager.WheelSpinAsked();
        Assert.Equal(4, Held(box));

        // The slots open by the next start, and the kept box is given; the box that a login names then is the one
        // that the spin won.
        rig.Restart(() => rig.Engine.Time.Advance(TimeSpan.FromHours(2)));
        AwaitGiven(5);
        LogIn(7001, named: 1);
        AwaitGiven(6);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_promise_that_a_debts_file_read_late_holds_unpaid_stands_for_the_login_made_meanwhile_alone(
        bool isNamedAgain)
    {
        LootBox box = WheelBox;
        LogIn(7001);
        PromiseAndEnd(box);

        // The account logs in while the debts file cannot be read; its login names the promised box again, or not.
        RestartWithTheDebtsHeldWhile(() => LogIn(7001, named: isNamedAgain ? 1 : 0));
        Assert.Equal(1, Given(box));

        // The promise stood for that login alone: the box that the next one names is one won since. A name again of
        // the login before would be a repeat of it, so a login between names nothing then.
        if (isNamedAgain)
        {
            LogIn(7001);
        }

        LogIn(7001, named: 1, thenGiven: 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_box_named_again_while_the_debts_file_cannot_be_read_is_given_once_though_it_was_paid_meanwhile(
        bool isPromised)
    {
        LootBox box = WheelBox;

        // The account's last box of the wheel was a popup's promise that the next run paid, or a name of its login;
        // either way the game ended before confirming it.
        if (isPromised)
        {
            LogIn(7001);
            PromiseEndAndPay(box);
        }
        else
        {
            LogIn(7001, named: 1);
            rig.Restart();
        }

        // The next login names it again while the debts file cannot be read, and its box is paid into the loot file.
        RestartWithTheDebtsHeldWhile(() => LogIn(7001, named: 1));
        Assert.Equal(1, Given(box));
    }

    [Fact]
    public void A_debts_file_read_late_takes_its_last_login_names_as_passed_for_an_account_that_logged_in_meanwhile()
    {
        LootBox box = WheelBox;

        // The first account's login names a box, and the game ends before confirming it. The next run's login of
        // that account names it again while the debts file cannot be read, and before the catalogue is there.
        LogIn(7001, named: 1);
        BeforeTheCatalogue(() => RestartWithTheDebtsHeldWhile(() => LogIn(7001, named: 1)));
        Assert.Equal(1, Given(box));

        // That account's login meanwhile named nothing, and another's came after it: the next name is a new box.
        RestartWithTheDebtsHeldWhile(() =>
        {
            LogIn(7001);
            LogIn(7002);
        });
        LogIn(7001, named: 1, thenGiven: 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_debts_file_read_late_keeps_what_each_account_named_or_was_paid_of_its_promises(bool isLoginWhileHeld)
    {
        LootBox box = WheelBox;
        string owed = DataFolder.PathOf("LootManager.owed");
        // The first account's login names a box, and a popup of that account promises one as the game ends; the
        // next run pays it once its connection opens, before its login, and the second account logs in after.
        LogIn(7001, named: 1);
        PromiseEndAndPay(box);
        LogIn(7002);

        // A run begins while the debts file cannot be read, and reads it later.
        FileStream? holding = null;
        rig.Restart(() => holding = new FileStream(owed, FileMode.Open, FileAccess.ReadWrite, FileShare.None));
        using (holding)
        {
            if (isLoginWhileHeld)
            {
                LogIn(7002);
            }

            rig.Engine.Run(3);
        }

        rig.Engine.Run(9);
        int held = Held(box);

        // The first account's next login names the promised box again, and the box named before it once more.
        LogIn(7001);
        rig.Receive($"269 #1 l={WheelBoxOffer} i=2");
        rig.Engine.Frames(3);
        Assert.Equal(held, Held(box));
    }

    [Fact]
    public void A_box_named_before_the_catalogue_keeps_what_a_debts_file_cut_short_holds_of_it()
    {
        LootBox box = WheelBox;
        ProductProvider_i catalogue = GameEnvironment.m_cProductProvider;
        GameEnvironment.m_cProductProvider = null!;
        NameWheelBoxes(2);
        RestartWithTheDebtsCut(
            owed => owed.IndexOf("},", owed.IndexOf("\"waiting\":[", StringComparison.Ordinal), StringComparison.Ordinal)
                + 2,
            meanwhile: () => GameEnvironment.m_cProductProvider = catalogue);
        rig.Engine.Frames(3);

        Assert.Equal(1, Held(box));
    }

    [Fact]
    public void A_debts_file_cut_short_keeps_whose_login_its_named_boxes_were()
    {
        LootBox box = WheelBox;
        LogIn(7001, named: 1);
        RestartWithTheDebtsCutAfter("\"namedBefore\":[],");

        // Another account's own box of that kind is new to it.
        LogIn(7002, named: 1, thenHeld: 2);
    }

    [Fact]
    public void A_debts_file_cut_short_within_its_paid_promises_keeps_those_that_came_whole()
    {
        LootBox box = WheelBox;
        PromiseAtTheWheel(7001, box);
        PromiseEndAndPay(ShopBox());
        // Within the second of them.
        RestartWithTheDebtsCut(owed => owed.IndexOf(
            "},{", owed.IndexOf("\"paidPromises\":[", StringComparison.Ordinal), StringComparison.Ordinal) + 2);
        rig.Engine.Run(9);
        int held = Held(box);

        LogIn(7001, named: 1, thenHeld: held);
    }

    [Fact]
    public void A_debts_file_of_an_earlier_version_keeps_its_promised_box_and_what_its_last_login_named()
    {
        LootBox box = WheelBox;
        rig.Restart(() => File.WriteAllText(DataFolder.PathOf("LootManager.owed"), $$"""
            {"grants":[{"box":{"ID":{{(int)box.id}},"Rarity":{{(int)box.rarity}},"SubType":0},"state":2,"tag":"",
            "uid":"123","wasPromised":true}],"namedAtLogin":[{{WheelBoxOffer}}]}
            """));
        rig.Engine.Frames(3);
        Assert.Equal(1, Held(box));

        // The login names again the box that the last one named, and the promised one.
        LogIn(7001, named: 2, thenHeld: 1);
        LogIn(7002, named: 1, thenHeld: 2);
    }

    [Fact]
    public void A_debts_file_of_an_earlier_version_gives_its_boxes_named_before_the_catalogue_once_it_is_there()
    {
        LootBox box = WheelBox;
        ProductProvider_i catalogue = GameEnvironment.m_cProductProvider;
        rig.Restart(() =>
        {
            File.WriteAllText(
                DataFolder.PathOf("LootManager.owed"), $$"""{"named":[{{WheelBoxOffer}},{{WheelBoxOffer}}]}""");
            GameEnvironment.m_cProductProvider = null!;
        });
        rig.Engine.Frames(3);
        GameEnvironment.m_cProductProvider = catalogue;
        rig.Engine.Frames(3);
        Assert.Equal(2, Held(box));

        rig.Restart();
        Assert.Equal(2, Held(box));
    }

    [Fact]
    public void A_held_box_opens_at_the_next_start_and_uids_do_not_repeat()
    {
        Grant(ShopBox());
        rig.OpenNext();
        Grant(ShopBox());
        rig.Restart();
        rig.OpenNext();
        for (int i = 0; i < 6; i++)
        {
            Grant(ShopBox());
        }

        string[] uids =
            [.. rig.Reports.Select(report => report.Uid), .. Manager.OwnedLootsData.Held.Select(box => box.Info.UID)];
        Assert.Equal(8, uids.Distinct().Count());
        Assert.All(uids, uid => Assert.Matches("^[1-9][0-9]*$", uid));
    }

    [Fact]
    public void Boxes_with_a_delay_wait_in_four_slots_and_a_fifth_is_kept_until_one_is_free()
    {
        ShopBox().openDelaySec = 3600;
        for (int i = 0; i < 5; i++)
        {
            LootManager.GrantOrKeep(ShopBox(), "");
        }

        rig.Engine.Run(2);
        Assert.True(Manager.IsFull);
        Assert.Empty(rig.Reports);

        rig.Restart(() => rig.Engine.Time.Advance(TimeSpan.FromHours(2)));
        for (int i = 0; i < 5; i++)
        {
            rig.OpenNext();
        }

        Assert.Empty(Manager.OwnedLootsData.Held);
    }

    [Fact]
    public void Nothing_is_written_before_the_load_and_early_or_refused_grants_are_kept()
    {
        Grant(ShopBox());
        rig.Restart(load: false);
        Grant(ShopBox());
        SetOnline(false);
        LootManager.GrantOrKeep(ShopBox(), "");
        SetOnline(true);
        rig.Restart();
        rig.Engine.Frames(3);

        Assert.Equal(3, Manager.OwnedLootsData.PendingCount);
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("null\n")]
    [InlineData("{\"seed\":1}\n{\"_uts\":\"soon\"}")]
    public void A_garbled_loot_file_is_set_aside(string text)
    {
        rig.Restart(() => File.WriteAllText(LootManager.PersistantPath, text));

        Assert.Equal(text, File.ReadAllText(LootManager.PersistantPath + ".damaged"));
        Assert.True(Manager.LootBoxFree.IsValid && Grant(ShopBox()));
    }

    [Theory]
    [InlineData("LootManager.data")]
    [InlineData("LootManager.owed")]
    public void Each_damaged_loot_file_is_kept_beside_those_set_aside_before(string name)
    {
        string path = DataFolder.PathOf(name);
        string[] damaged = ["not json", "{\"seed\":", "[1,"];
        foreach (string text in damaged)
        {
            rig.Restart(() => File.WriteAllText(path, text));
        }

        string[] kept =
            [.. damaged.Select((_, time) => File.ReadAllText(path + (time == 0 ? ".damaged" : $".damaged-{time + 1}")))];
        Assert.Equal(damaged, kept);
    }

    [Fact]
    public void A_loot_file_whose_free_box_line_alone_is_damaged_keeps_its_boxes()
    {
        Grant(ShopBox());
        rig.Engine.Frames();
        string boxes = File.ReadAllLines(LootManager.PersistantPath)[0];
        rig.Restart(() => File.WriteAllText(LootManager.PersistantPath, boxes + "\n{\"_uts\":"));
        rig.Engine.Frames();

        Assert.True(Manager.OwnedLootsData.Held.Count == 1 && Manager.LootBoxFree.IsValid);
        rig.Restart();
        Assert.Single(Manager.OwnedLootsData.Held);
    }

    [Theory]
    [InlineData("{", new[] { 0, 1 })]
    [InlineData("\"itf\"", new[] { 1 })]
    public void A_loot_file_whose_boxes_line_is_damaged_keeps_each_whole_box_in_its_slot(string damageAt, int[] kept)
    {
        ShopBox().openDelaySec = 3600;
        Grant(ShopBox());
        Grant(ShopBox());
        rig.Engine.Frames();
        string[] uids = [.. Manager.OwnedLootsData.Held.Select(box => box.Info.UID)];
        long freeAt = Manager.LootBoxFree.UnlockTimestamp;
        string[] lines = File.ReadAllLines(LootManager.PersistantPath);
        string damaged = lines[0].Remove(lines[0].IndexOf(damageAt, StringComparison.Ordinal), 1) + "\n" + lines[1];
        rig.Restart(() => File.WriteAllText(LootManager.PersistantPath, damaged));

        Assert.Equal(damaged, File.ReadAllText(LootManager.PersistantPath + ".damaged"));
        for (int run = 0; run < 2; run++)
        {
            Assert.Equal(kept.Select(slot => (uids[slot], slot)),
                Manager.OwnedLootsData.Held.Select(box => (box.Info.UID, box.Index)));
            Assert.Equal((4, freeAt), (Manager.OwnedLootsData.Count, Manager.LootBoxFree.UnlockTimestamp));
            rig.Engine.Frames();
            rig.Restart();
        }
    }

    [Fact]
    public void A_loot_file_that_cannot_be_read_is_left_as_it_is_and_boxes_earned_meanwhile_are_owed()
    {
        Grant(ShopBox());
        rig.Engine.Frames();
        FileStream? held = null;
        string stored = "";
        rig.Restart(() =>
        {
            stored = File.ReadAllText(LootManager.PersistantPath);
            held = new FileStream(LootManager.PersistantPath, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        });
        using (held)
        {
            LootManager.GrantOrKeep(ShopBox(), "");
            rig.Engine.Frames(3);
            rig.Restart();
        }

        Assert.Equal(stored, File.ReadAllText(LootManager.PersistantPath));
        rig.Restart();
        rig.Engine.Frames(3);
        Assert.Equal(2, Manager.OwnedLootsData.Held.Count);
    }

    [Fact]
    public void A_debts_file_that_cannot_be_read_is_left_as_it_is_and_pays_its_boxes_once_it_can_be()
    {
        string owed;
        using (OweAndHoldDebts(out owed))
        {
            LootManager.GrantOrKeep(ShopBox(), "");
            rig.Restart();
        }

        Assert.Equal(owed, File.ReadAllText(DataFolder.PathOf("LootManager.owed")));
        SetOnline(true);
        rig.Restart();
        rig.Engine.Frames(3);
        Assert.Single(Manager.OwnedLootsData.Held);
    }

    [SkippableFact]
    public void A_damaged_debts_file_that_cannot_be_set_aside_is_left_as_it_is_and_pays_once_it_can_be()
    {
        SetOnline(false);
        LootManager.GrantOrKeep(ShopBox(), "");
        string path = DataFolder.PathOf("LootManager.owed");
        string owed = File.ReadAllText(path);
        string cut = owed[..owed.IndexOf("\"reports\"", StringComparison.Ordinal)];
        IDisposable? held = null;
        try
        {
            rig.Restart(() =>
            {
                File.WriteAllText(path, cut);
                held = Unmovable.Hold(rig.Engine.Folder);
            });
        }
        finally
        {
            held?.Dispose();
        }

        LootManager.SetPlaying(true);
        Assert.Equal(cut, File.ReadAllText(path));

        SetOnline(true);
        rig.Restart();
        rig.Engine.Frames(3);
        Assert.Single(Manager.OwnedLootsData.Held);
    }

    [Fact]
    public void A_debts_file_that_cannot_be_read_refuses_purchases_and_keeps_the_boxes_of_the_run_once_it_can_be()
    {
        using (OweAndHoldDebts(out _))
        {
            LootManager.GrantOrKeep(ShopBox(), "");
            Assert.Null(BoxCharges.Sending(LootBox.eLoot.IDLB_SHOP_C,
                new BuyRequest(1, 300, Currencies_i.nCURRENCY_COINS, 1, 1)));
            rig.AnswerTime();
        }

        Assert.Empty(rig.Requests(LoungeProtocol_i.nC_REQUEST_BUY_ITEM));
        Assert.Null(LootManager.AwaitedPurchase);

        // The server's clock is asked again now and then.
        rig.AnswerTime();
        SetOnline(true);
        rig.Restart();
        rig.Engine.Frames(3);
        Assert.Equal(2, Manager.OwnedLootsData.Held.Count);
    }

    [Fact]
    public void A_box_is_given_only_once_the_loot_file_takes_it_and_the_failure_is_told_once()
    {
        Grant(ShopBox());
        rig.Engine.Frames();
        string stored = File.ReadAllText(LootManager.PersistantPath);
        List<string> told = [];
        void Tell(LogLevel level, string line) => told.Add(line);
        Log.Written += Tell;
        using (FailWrites(LootManager.PersistantPath))
        {
            LootManager.GrantOrKeep(ShopBox(), "");
            Assert.False(Grant(ShopBox()));
            rig.Engine.Frames(3);
            rig.AnswerTime();
            rig.Engine.Frames(3);
            Assert.Single(Manager.OwnedLootsData.Held);
        }

        Log.Written -= Tell;
        Assert.Single(told, line => line.Contains("cannot be written", StringComparison.Ordinal));
        Assert.Equal(stored, File.ReadAllText(LootManager.PersistantPath));
        rig.AnswerTime();
        rig.Engine.Frames(3);
        Assert.Equal(2, Manager.OwnedLootsData.Held.Count);
        rig.Restart();
        rig.Engine.Frames(3);
        Assert.Equal(2, Manager.OwnedLootsData.Held.Count);
    }

    [Fact]
    public void A_box_that_waits_for_the_loot_file_is_given_within_seconds_of_the_disk_taking_it()
    {
        ShopBox().openDelaySec = 3600;
        using (FailWrites(LootManager.PersistantPath))
        {
            LootManager.GrantOrKeep(ShopBox(), "");
            rig.Engine.Run(60);
            Assert.Empty(Manager.OwnedLootsData.Held);
        }

        rig.Engine.Run(9);
        Assert.Single(Manager.OwnedLootsData.Held);
    }

    [Fact]
    public void A_box_that_the_loot_file_cannot_take_is_not_shown_opening_and_leaves_the_top_bar_in_place()
    {
        MainMenuTopBarScript bar = Scenes.Hub.TopBars.Main(new MainMenuTopBarScript());
        Stage.Spawn("Canvas").With(new UiCanvas()).Holding(bar);
        using (FailWrites(LootManager.PersistantPath))
        {
            Assert.False(Grant(Mixed));
            rig.Engine.Run(1);
            Assert.False(OpenLootBoxUI.IsActive);
            Assert.False(bar.animator!.Hide);
        }
    }

    [Fact]
    public void A_box_of_another_account_that_becomes_ready_leaves_the_top_bar_in_place()
    {
        LootBox box = Mixed;
        box.openDelaySec = 60;
        LogIn(7001);
        Grant(box);
        LogIn(7002);
        MainMenuTopBarScript bar = Scenes.Hub.TopBars.Main(new MainMenuTopBarScript());
        Stage.Spawn("Canvas").With(new UiCanvas()).Holding(bar);
        rig.Engine.Run(65);
        Assert.False(OpenLootBoxUI.IsActive);
        Assert.False(bar.animator!.Hide);

        // Its own account opens it, and the bar makes way for that.
        LogIn(7001);
        rig.Engine.RunUntil(() => OpenLootBoxUI.Instance?.State == OpenLootBoxUI.UIState.Connecting);
        rig.Receive("271");
        Assert.True(bar.animator.Hide);
    }

    [Fact]
    public void A_box_taken_back_beside_a_ready_one_leaves_the_top_bar_away_for_the_opening_of_that_one()
    {
        MainMenuTopBarScript bar = Scenes.Hub.TopBars.Main(new MainMenuTopBarScript());
        Stage.Spawn("Canvas").With(new UiCanvas()).Holding(bar);
        Assert.True(Grant(Mixed));
        using (FailWrites(LootManager.PersistantPath))
        {
            Assert.False(Grant(Mixed));
        }

        rig.Engine.Run(1);
        Assert.True(OpenLootBoxUI.IsActive);
        Assert.True(bar.animator!.Hide);
    }

    [Fact]
    public void A_box_opened_while_the_loot_file_cannot_take_it_is_not_opened_again_after_a_restart()
    {
        Grant(Mixed);
        using (FailWrites(LootManager.PersistantPath))
        {
            rig.OpenNext();
            rig.Restart();
            rig.Engine.Run(3);
            Assert.False(OpenLootBoxUI.IsActive);
        }

        rig.Engine.Run(9);
        rig.Restart();
        rig.Engine.Run(3);

        Assert.Single(rig.Reports);
        Assert.Empty(Manager.OwnedLootsData.Held);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_box_paid_while_the_loot_file_could_not_take_it_is_not_opened_again_once_the_debts_file_reads(
        bool isFree)
    {
        if (isFree)
        {
            rig.Restart(() => rig.Engine.Time.Advance(TimeSpan.FromHours(4)));
            Assert.True(Manager.UnlockFreeLootBox());
        }
        else
        {
            Grant(Mixed);
        }

        string owed = DataFolder.PathOf("LootManager.owed");
        FileStream? held = null;
        using (FailWrites(LootManager.PersistantPath))
        {
            rig.OpenNext();
            rig.Restart(() => held = new FileStream(owed, FileMode.Open, FileAccess.ReadWrite, FileShare.None));
            using (held)
            {
                rig.Engine.Run(3);
            }

            rig.Engine.Run(9);
            AssertFreeBoxPaidOnce();
            rig.Restart();
            rig.Engine.Run(3);
            AssertFreeBoxPaidOnce();
        }

        rig.Engine.Run(9);
        rig.Restart();
        rig.Engine.Run(3);
        AssertFreeBoxPaidOnce();
    }

    [Fact]
    public void A_free_box_opened_while_the_loot_file_cannot_take_it_starts_the_next_countdown_after_a_restart()
    {
        rig.Restart(() => rig.Engine.Time.Advance(TimeSpan.FromHours(4)));
        Assert.True(Manager.UnlockFreeLootBox());
        rig.Engine.Frames(3);
        using (FailWrites(LootManager.PersistantPath))
        {
            rig.OpenNext();
            rig.Restart();
        }

        rig.Engine.Frames(3);
        rig.Restart();

        Assert.Empty(Manager.OwnedLootsData.Held);
        Assert.False(Manager.UnlockFreeLootBox());
        Assert.InRange(Manager.LootBoxFree.TimeRemainingSec, 14_300, 14_400);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_free_box_countdown_runs_on_over_starts_while_the_loot_file_refuses_to_be_written(bool isSkipped)
    {
        int skip = isSkipped ? 1800 : 0;
        using (FailWrites(LootManager.PersistantPath))
        {
            // A file that was never written, or one that still holds the countdown as it was before the skip.
            rig.Restart(() =>
            {
                if (!isSkipped)
                {
                    File.Delete(LootManager.PersistantPath);
                }
            });
            if (isSkipped)
            {
                Assert.True(Manager.LootBoxFree.ReduceTimerBy(skip));
                rig.Engine.Run(9);
            }

            for (int hoursLeft = 3; hoursLeft > 0; hoursLeft--)
            {
                rig.Restart(() => rig.Engine.Time.Advance(TimeSpan.FromHours(1)));
                Assert.InRange(Manager.LootBoxFree.TimeRemainingSec + skip, hoursLeft * 3600 - 60, hoursLeft * 3600);
            }
        }

        rig.Restart(() => rig.Engine.Time.Advance(TimeSpan.FromHours(1) - TimeSpan.FromSeconds(skip)));
        Assert.True(Manager.UnlockFreeLootBox());
    }

    /// <summary>
    /// A free box hours from ready asks for no frames of its own, and nothing of it moves on a still screen; in its last
    /// second it asks for the frame of the server's next second, so that it turns ready on time.
    /// </summary>
    [Fact]
    public void The_free_box_asks_for_the_frames_of_its_ticks_only_as_its_wait_runs_out()
    {
        // Halfway through a second of the server's, so that the second left by the skip is not over in a frame.
        rig.Restart();
        rig.Engine.Run(3.5f);
        FreeLootBox box = Manager.LootBoxFree;
        Assert.False(box.IsReadyToUnlock);
        Assert.Null(Runtime.SecondsToNextTimer());

        Assert.True(box.ReduceTimerBy(0));
        rig.Engine.Frames();
        Assert.InRange(Runtime.SecondsToNextTimer() ?? double.PositiveInfinity, 0, 1.002);
    }

    /// <summary>
    /// On a still screen, where the loop rests between frames, the hub's button and the odds dialog show the free box's
    /// seconds as the server's clock turns them, in a frame that they ask for just past each second, and not at the
    /// next of their own looks, half a second apart each.
    /// </summary>
    [Fact]
    public void The_free_box_countdown_turns_with_the_servers_second_on_a_resting_screen()
    {
        (FreeLootBoxUI hub, FreeLootBox box) = FreeBoxButtonWithWait(20);
        rig.Engine.Click(hub.button);
        rig.Engine.Run(1);
        LootBoxDropRateUI dialog = LootBoxDropRateUI.Instance!;

        double ServerSeconds() => rig.Engine.Time.GetUtcNow().ToUnixTimeMilliseconds() / 1000.0;
        double start = ServerSeconds();
        List<double> frames = [];
        while (ServerSeconds() < start + 3)
        {
            rig.Engine.RestingFrame();
            frames.Add(ServerSeconds());

            long left = box.UnlockTimestamp - (long)Math.Floor(ServerSeconds());
            Assert.Equal((FreeLootBoxUI.getTimeLeft(left), LootTime.Format(left)),
                (hub.timerText.Text, dialog.timerText.Text));
        }

        // Just past each second, or with the next frame where frames come at the window's rate all the same.
        for (double second = Math.Ceiling(start); second < start + 2.9; second++)
        {
            Assert.Contains(frames, at => at >= second && at < second + (1.0 / 60) + 0.003);
        }
    }

    /// <summary>
    /// While the hub's button shows hours and minutes, it asks for the frame of the server's second that turns its
    /// minutes, and none before, and shows the new minute in that frame.
    /// </summary>
    [Fact]
    public void The_free_box_button_wakes_only_for_its_next_minute_while_it_shows_hours()
    {
        (FreeLootBoxUI hub, FreeLootBox box) = FreeBoxButtonWithWait(7220);
        rig.Engine.Frames(2);

        long left = (long)box.SecondsLeft;
        string shown = hub.timerText.Text;
        Assert.Equal(FreeLootBoxUI.getTimeLeft(left), shown);
        Assert.InRange(Runtime.SecondsToNextTimer() ?? double.PositiveInfinity, left % 60, (left % 60) + 1.002);

        while (box.SecondsLeft > left - (left % 60) - 1)
        {
            Assert.Equal(shown, hub.timerText.Text);
            rig.Engine.RestingFrame();
        }

        Assert.Equal(FreeLootBoxUI.getTimeLeft(left - (left % 60) - 1), hub.timerText.Text);
    }

    [Fact]
    public void A_free_box_countdown_begun_while_the_clock_ran_a_month_ahead_lasts_a_whole_one_once_it_is_set_back()
    {
        rig.Restart();
        rig.Engine.Frames(3);
        FreeLootBox box = Manager.LootBoxFree;
        box.UnlockTimestamp = LootTime.Now + (long)TimeSpan.FromDays(30).TotalSeconds;
        rig.Engine.Run(1);
        Assert.InRange(box.TimeRemainingSec, 14_300, 14_400);

        rig.Restart(() => rig.Engine.Time.Advance(TimeSpan.FromHours(4)));
        Assert.True(Manager.UnlockFreeLootBox());
    }

    [Fact]
    public void A_skip_made_while_the_loot_file_refuses_is_kept_at_once_so_that_a_kill_does_not_undo_it()
    {
        string owed = DataFolder.PathOf("LootManager.owed");
        using (FailWrites(LootManager.PersistantPath))
        {
            rig.Restart();
            rig.Engine.Frames(3);
            Assert.True(Manager.LootBoxFree.ReduceTimerBy(0));
            rig.Engine.Frames(3);

            // Killed before the next try of the loot file: the files stay as they are now.
            string kept = File.ReadAllText(owed);
            rig.Restart(() => File.WriteAllText(owed, kept));
            Assert.True(Manager.LootBoxFree.IsReadyToUnlock);
        }
    }

    [Fact]
    public void A_skip_kept_while_the_loot_file_refuses_is_taken_when_the_debts_file_reads_only_later_in_the_run()
    {
        string owed = DataFolder.PathOf("LootManager.owed");
        using (FailWrites(LootManager.PersistantPath))
        {
            rig.Restart();
            Assert.True(Manager.LootBoxFree.ReduceTimerBy(0));
            rig.Engine.Run(9);

            FileStream? held = null;
            rig.Restart(() => held = new FileStream(owed, FileMode.Open, FileAccess.ReadWrite, FileShare.None));
            FreeLootBox shown = Manager.LootBoxFree;
            using (held)
            {
                rig.Engine.Run(3);
            }

            rig.Engine.Run(9);
            Assert.True(shown.IsReadyToUnlock);
            rig.Restart();
            Assert.True(Manager.LootBoxFree.IsReadyToUnlock);
        }
    }

    [Fact]
    public void A_skip_kept_while_the_loot_file_refused_survives_a_start_that_writes_the_loot_file_before_the_debts_file_reads()
    {
        Folder refusing = FailWrites(LootManager.PersistantPath);
        rig.Restart();
        Assert.True(Manager.LootBoxFree.ReduceTimerBy(0));
        rig.Engine.Run(9);

        // Killed, then started with a loot file that takes the countdown it loaded, seconds left and all, while the
        // debts file is held.
        RestartWithDebtsHeld(refusing.Dispose);
        rig.Engine.Run(9);
        Assert.True(Manager.LootBoxFree.IsReadyToUnlock);
        rig.Restart();
        Assert.True(Manager.LootBoxFree.IsReadyToUnlock);
    }

    [Fact]
    public void A_free_box_claim_that_awaits_its_answer_in_a_debts_file_read_late_is_not_claimed_again()
    {
        ClaimFreeBoxUntilReported();

        // Killed before the answer, and started while the debts file that holds the report is held.
        RestartWithDebtsHeld();
        rig.Engine.Run(9);
        Assert.False(Manager.UnlockFreeLootBox());
        rig.Receive("271");
        rig.Engine.Run(20);
        Assert.Empty(Manager.OwnedLootsData.Held);
        Assert.Single(rig.Reports.Select(report => report.Uid).Distinct());
        Assert.InRange(Manager.LootBoxFree.TimeRemainingSec, 14_300, 14_400);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_skip_paid_beside_an_answered_free_box_report_that_a_start_finds_again_is_kept(bool isPaidBeforeTheStart)
    {
        ClaimFreeBoxUntilReported();

        // The answer begins the next countdown and the loot file takes it, but the debts file refuses to drop the
        // report: killed before it is written, the next start finds the report of a box whose countdown has moved on.
        // The skip is paid before that start, or while its debts file is held.
        Folder refusing = FailWrites(DataFolder.PathOf("LootManager.owed"));
        rig.Receive("271");
        rig.Engine.RunUntil(() => !OpenLootBoxUI.IsActive);
        Assert.InRange(Manager.LootBoxFree.TimeRemainingSec, 14_300, 14_400);
        if (isPaidBeforeTheStart)
        {
            Assert.True(Manager.LootBoxFree.ReduceTimerBy(0));
            rig.Engine.Run(3);
            rig.Restart(refusing.Dispose);
        }
        else
        {
            RestartWithDebtsHeld(refusing.Dispose, whileHeld: () => Assert.True(Manager.LootBoxFree.ReduceTimerBy(0)));
        }

        rig.Engine.Run(12);
        rig.Receive("271");
        rig.Engine.Run(9);
        Assert.Single(rig.Reports.Select(report => report.Uid).Distinct());
        Assert.True(Manager.LootBoxFree.IsReadyToUnlock);
        Assert.True(Manager.UnlockFreeLootBox());
    }

    [Fact]
    public void A_free_box_paid_while_the_loot_file_refused_its_next_countdown_is_not_claimed_again_before_the_debts_file_reads()
    {
        ClaimFreeBoxUntilReported();

        // The loot file took the box's removal, but refuses the next countdown that the answer begins.
        Folder refusing = FailWrites(LootManager.PersistantPath);
        rig.Receive("271");
        rig.Engine.RunUntil(() => !OpenLootBoxUI.IsActive);

        // Killed, and started while the debts file that keeps that countdown is held: the box the loot file shows
        // ready was paid already.
        RestartWithDebtsHeld(refusing.Dispose, whileHeld: () =>
        {
            Assert.True(Manager.LootBoxFree.IsReadyToUnlock);
            Manager.UnlockFreeLootBox();
            rig.Engine.Run(3);
        });
        rig.Engine.Run(20);
        AssertFreeBoxPaidOnce();
    }

    [Fact]
    public void A_free_box_countdown_kept_while_the_loot_file_refused_never_undoes_what_the_file_took_since()
    {
        using (FailWrites(LootManager.PersistantPath))
        {
            rig.Restart(() => File.Delete(LootManager.PersistantPath));
        }

        // The loot file takes a skip of half an hour, which the debts file cannot hear of.
        using (FailWrites(DataFolder.PathOf("LootManager.owed")))
        {
            rig.Restart();
            Assert.True(Manager.LootBoxFree.ReduceTimerBy(1800));
            rig.Engine.Frames(3);
        }

        rig.Restart();
        Assert.InRange(Manager.LootBoxFree.TimeRemainingSec, 12_500, 12_600);
    }

    [Fact]
    public void A_countdown_kept_over_no_loot_file_does_not_undo_a_skip_that_a_loot_file_set_aside_since_still_holds()
    {
        string owed = DataFolder.PathOf("LootManager.owed");
        using (FailWrites(LootManager.PersistantPath))
        {
            rig.Restart(() => File.Delete(LootManager.PersistantPath));
            rig.Engine.Run(3);
        }

        // The loot file takes the countdown, and then a skip, but the debts file cannot let the kept one go.
        Folder refusing = FailWrites(owed);
        rig.Engine.Run(9);
        Assert.True(Manager.LootBoxFree.ReduceTimerBy(0));
        rig.Engine.Run(3);
        Assert.Contains("\"free\":{", File.ReadAllText(owed));

        // Its boxes damaged, the loot file is set aside with its free box line whole.
        rig.Restart(() =>
        {
            refusing.Dispose();
            string[] lines = File.ReadAllLines(LootManager.PersistantPath);
            File.WriteAllLines(LootManager.PersistantPath, [lines[0][..12], lines[1]]);
        });
        Assert.True(File.Exists($"{LootManager.PersistantPath}.damaged"));
        Assert.True(Manager.LootBoxFree.IsReadyToUnlock);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_box_whose_report_cannot_be_written_stays_held_shows_nothing_and_opens_once_it_can_be(
        bool isWrittenMeanwhile)
    {
        MainMenuTopBarScript bar = Scenes.Hub.TopBars.Main(new MainMenuTopBarScript());
        Stage.Spawn("Canvas").With(new UiCanvas()).Holding(bar);
        List<OpenLootBoxUI.UIState> shown = [];
        void Note(OpenLootBoxUI.UIState state, OpenLootBoxUI.UIState before) => shown.Add(state);
        OpenLootBoxUI.OnStateChanged += Note;
        using (FailWrites(DataFolder.PathOf("LootManager.owed")))
        {
            Grant(Mixed);
            Grant(Mixed);
            rig.Engine.Run(3);
        }

        OpenLootBoxUI.OnStateChanged -= Note;
        Assert.Empty(shown);
        Assert.False(bar.animator!.Hide);

        // Another change of the debts may be the first to find the disk well again.
        if (isWrittenMeanwhile)
        {
            LootManager.SetPlaying(true);
        }

        Assert.Empty(rig.Reports);
        Assert.Equal(2, Manager.OwnedLootsData.Held.Count);
        rig.AnswerTime();
        rig.OpenNext();
        rig.OpenNext();
        Assert.Equal(2, rig.Reports.Count);
        Assert.Empty(Manager.OwnedLootsData.Held);
    }

    [Fact]
    public void A_box_held_as_its_report_could_not_be_written_opens_within_seconds_when_another_write_finds_the_disk_well()
    {
        using (FailWrites(DataFolder.PathOf("LootManager.owed")))
        {
            Grant(Mixed);
            rig.Engine.Run(3);
        }

        // A change of the debts made as the table is shown.
        LootManager.SetPlaying(true);
        rig.Engine.Run(3);

        Assert.Single(rig.Reports);
    }

    [Fact]
    public void The_loot_file_keeps_its_keys()
    {
        Grant(Box([Chips(5)]));
        rig.Engine.Frames();

        string Keys(string line) => string.Join(' ', System.Text.RegularExpressions.Regex.Matches(line, "\"(\\w+)\":")
            .Select(key => key.Groups[1].Value).Distinct());
        Assert.Equal(
            [
                "seed ols ind st inf uid id r nm dl sc oc tag itf itc items uts tr user pols "
                + "cat subType rarity name qty weight bBonus "
                + "bonusLimit min max bIsNew order setId",
                "_lbi ID Rarity SubType _trs _uts _dur _sdc currency costMin costMax skipMinute",
            ],
            File.ReadAllLines(LootManager.PersistantPath).Select(Keys));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_ready_free_box_that_waits_for_a_file_is_shown_waiting_and_opens_once_the_file_is_well(
        bool isDebtsFileHeld)
    {
        // The debts file cannot be read, or the loot file cannot be written.
        string owed = DataFolder.PathOf("LootManager.owed");
        IDisposable? refusing = null;
        rig.Restart(() =>
        {
            rig.Engine.Time.Advance(TimeSpan.FromHours(4));
            File.WriteAllText(owed, "{}");
            refusing = isDebtsFileHeld
                ? new FileStream(owed, FileMode.Open, FileAccess.ReadWrite, FileShare.None)
                : FailWrites(LootManager.PersistantPath);
        });
        FreeLootBoxUI hub = Scenes.Loot.HubLoot.FreeBoxButton();
        Stage.Spawn("Canvas").With(new UiCanvas()).Holding(hub);
        using (refusing)
        {
            rig.Engine.Run(3);
            Assert.Equal((false, true, "-:-:-"), (hub.openNowText.Node.IsActive, hub.timerObj.IsActive, hub.timerText.Text));

            // A tap shows what the box holds, as for any box that is not ready.
            rig.Engine.Click(hub.button);
            rig.Engine.Run(1);
            Assert.True(LootBoxDropRateUI.IsActive);
            Assert.Empty(Manager.OwnedLootsData.Held);
            rig.Engine.Tap(Key.Escape);
            rig.Engine.Run(1);
        }

        rig.Engine.Run(9);
        Assert.Equal((true, false), (hub.openNowText.Node.IsActive, hub.timerObj.IsActive));
        rig.Engine.Click(hub.button);
        rig.OpenNext();
        rig.Engine.Run(2);
        Assert.Single(rig.Reports);
        Assert.Equal((false, true), (hub.openNowText.Node.IsActive, hub.timerObj.IsActive));
        Assert.InRange(Manager.LootBoxFree.TimeRemainingSec, 14_300, 14_400);
    }

    [Fact]
    public void A_tap_on_a_ready_free_box_whose_debts_file_has_just_begun_to_refuse_leaves_the_top_bar_in_place()
    {
        FreeLootBoxUI hub = HubWithReadyFreeBox();
        MainMenuTopBarScript bar = Scenes.Hub.TopBars.Main(new MainMenuTopBarScript());
        Stage.Spawn("Canvas").With(new UiCanvas()).Holding(bar);
        using (FailWrites(DataFolder.PathOf("LootManager.owed")))
        {
            rig.Engine.Click(hub.button);
            for (int frame = 0; frame < 90; frame++)
            {
                rig.Engine.Frames();
                Assert.False(bar.animator!.Hide, $"The top bar went away in frame {frame}.");
            }

            Assert.Equal((false, true, "-:-:-"), (hub.openNowText.Node.IsActive, hub.timerObj.IsActive, hub.timerText.Text));
            Assert.Empty(Manager.OwnedLootsData.Held);
        }

        rig.Engine.Run(9);
        rig.Engine.Click(hub.button);
        rig.OpenNext();
        Assert.Single(rig.Reports);
    }

    [Fact]
    public void The_hub_shows_a_ready_free_box_waiting_as_soon_as_a_refusing_file_or_a_claim_made_elsewhere_holds_it()
    {
        FreeLootBoxUI hub = HubWithReadyFreeBox();
        Assert.Equal((true, false), (hub.openNowText.Node.IsActive, hub.timerObj.IsActive));

        // Another write finds the loot file, or the debts file that would keep the box's report, refusing while the
        // button shows the box ready.
        Action[] otherWrites = [() => Manager.Save(bInstant: true), () => LootManager.SetPlaying(true)];
        foreach ((string path, Action write) in new[] { LootManager.PersistantPath, DataFolder.PathOf("LootManager.owed") }
            .Zip(otherWrites))
        {
            using (FailWrites(path))
            {
                write();
                rig.Engine.Run(1);
                Assert.Equal((false, true, "-:-:-"),
                    (hub.openNowText.Node.IsActive, hub.timerObj.IsActive, hub.timerText.Text));
                Assert.False(Manager.UnlockFreeLootBox());
            }

            rig.Engine.Run(9);
            Assert.Equal((true, false), (hub.openNowText.Node.IsActive, hub.timerObj.IsActive));
        }

        // The odds dialog claims the box after a skip, and the answer is slow to come.
        Assert.True(Manager.UnlockFreeLootBox());
        rig.Engine.Run(1);
        Assert.Equal((false, true, "-:-:-"), (hub.openNowText.Node.IsActive, hub.timerObj.IsActive, hub.timerText.Text));
        rig.OpenNext();
        rig.Engine.Run(2);
        Assert.Equal((false, true), (hub.openNowText.Node.IsActive, hub.timerObj.IsActive));
        Assert.NotEqual("-:-:-", hub.timerText.Text);
    }

    [Fact]
    public void A_free_box_claimed_across_a_mended_connection_whose_clock_answer_is_lost_shows_its_next_countdown()
    {
        FreeLootBoxUI hub = HubWithReadyFreeBox();
        rig.Engine.Click(hub.button);
        rig.Engine.Run(1);
        SetOnline(false);
        GameEnvironment.m_cMessagePropegator2.connectionClose();
        rig.Engine.Run(5);
        SetOnline(true);
        rig.Engine.Frames(2);
        int asked = TimeRequests();

        // The answer to the question of the mended connection is lost; the next one comes.
        rig.Engine.Run(12);
        Assert.True(TimeRequests() > asked, "The clock was not asked for again.");
        rig.AnswerTime();
        int reported = rig.Reports.Count;
        rig.Engine.RunUntil(() => rig.Reports.Count > reported);
        GameEnvironment.getMessagePropegator().lootboxAlreadyOpened(rig.Reports[^1].Uid);
        rig.Engine.Run(2);

        Assert.Equal((false, true), (hub.openNowText.Node.IsActive, hub.timerObj.IsActive));
        Assert.NotEqual("-:-:-", hub.timerText.Text);
        Assert.InRange(Manager.LootBoxFree.TimeRemainingSec, 14_300, 14_400);
    }

    [Fact]
    public void The_clock_is_asked_once_when_the_network_returns_and_again_every_ten_seconds_only_until_it_answers()
    {
        rig.Engine.Run(1);
        SetOnline(false);
        rig.Engine.Run(30);
        int before = TimeRequests();
        SetOnline(true);
        rig.Engine.Frames(2);
        Assert.Equal(before + 1, TimeRequests());

        rig.Engine.Run(25);
        Assert.Equal(before + 3, TimeRequests());
        rig.AnswerTime();
        rig.Engine.Run(60);
        Assert.Equal(before + 3, TimeRequests());
    }

    [Fact]
    public void A_clock_sync_goes_on_with_the_ready_free_box_hop_where_it_is()
    {
        FreeLootBoxUI hub = HubWithReadyFreeBox();
        Assert.Equal(FreeLootBoxUI.PlayClip, hub.animator.Playing);

        // From the start of a hop, the box is at its largest from 0.2 s to 0.6 s.
        hub.animator.Play(FreeLootBoxUI.PlayClip);
        rig.Engine.Run(0.3f);
        rig.AnswerTime();
        rig.Engine.Run(0.1f);
        Assert.True(hub.lootBoxImage.Node.LocalScale.X > 1.1f, $"{hub.lootBoxImage.Node.LocalScale.X}");
    }

    [Fact]
    public void A_claimed_free_box_cannot_be_claimed_again_after_a_restart()
    {
        Assert.False(Manager.UnlockFreeLootBox());
        rig.Restart(() => rig.Engine.Time.Advance(TimeSpan.FromHours(4)));
        Assert.True(Manager.UnlockFreeLootBox());
        rig.Restart();
        Assert.False(Manager.UnlockFreeLootBox());

        rig.OpenNext();
        Assert.InRange(Manager.LootBoxFree.TimeRemainingSec, 14_300, 14_400);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_venues_box_is_granted_once_even_if_the_hub_is_left_meanwhile(bool leaves)
    {
        var venues = rig.Engine.Show(
            Scenes.Loot.HubLoot.VenueBox(Enumerable.Range(0, 10).Select(_ => new Node("Venue"))));
        Manager.NewLocationUnlocked(LocationTracker.Location.HotCactus, 2, "");
        rig.Engine.Run(leaves ? 0.5f : 1.7f);
        venues.Node.SetActive(false);

        Assert.Equal(LootBox.eLoot.IDLB_UNLOCK_L3, Manager.OwnedLootsData.Held.Single().Info.ID);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_opened_venues_box_is_granted_once_whether_or_not_the_game_ends_before_it_is_shown(bool isShown)
    {
        // Both the trophy message and the hub notice the venue.
        LootManager.PromiseVenueBox(2);
        LootManager.PromiseVenueBox(2);
        rig.Engine.Frames(3);
        Assert.Empty(Manager.OwnedLootsData.Held);
        if (isShown)
        {
            rig.Engine.Show(Scenes.Loot.HubLoot.VenueBox(Enumerable.Range(0, 10).Select(_ => new Node("Venue"))));
            Manager.NewLocationUnlocked(LocationTracker.Location.HotCactus, 2, "");
            rig.Engine.Run(1.7f);
            Assert.Single(Manager.OwnedLootsData.Held);
        }

        rig.Restart();
        rig.Engine.Frames(3);

        Assert.Equal(LootBox.eLoot.IDLB_UNLOCK_L3, Manager.OwnedLootsData.Held.Single().Info.ID);
    }

    [Fact]
    public void A_venue_that_opened_unheard_of_has_its_box_granted_once_by_the_next_profile()
    {
        Profile(highest: 1);
        LootManager.SetPlaying(true);
        LootManager.PromiseVenueBox(2);
        rig.Engine.Frames(3);

        // The game ended before the hub showed the box of venue 2, and before it heard that venues 3 and 4 opened.
        for (int run = 0; run < 2; run++)
        {
            rig.Restart();
            Profile(highest: 4);
            rig.Engine.Frames(3);
        }

        // Venues that open while this device is not at a table have had their boxes on another.
        LootManager.SetPlaying(false);
        Profile(highest: 6);
        rig.Engine.Frames(3);

        Assert.Equal([LootBox.eLoot.IDLB_UNLOCK_L3, LootBox.eLoot.IDLB_UNLOCK_L4, LootBox.eLoot.IDLB_UNLOCK_L5],
            Manager.OwnedLootsData.Held.Select(box => box.Info.ID).Order());

        // Another device that believes it opened the same venues gives the same boxes, which the server pays once.
        long user = GameEnvironment.getUserProfileID();
        Assert.Equal([$"venue-{user}-2", $"venue-{user}-3", $"venue-{user}-4"],
            Manager.OwnedLootsData.Held.Select(box => box.Info.UID).Order());
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(5, false)]
    public void After_a_quit_at_a_table_only_a_venue_that_its_own_match_can_have_opened_gets_a_box(
        int gamesSince, bool isGranted)
    {
        Profile(highest: 1, games: 10);
        LootManager.SetPlaying(true);
        rig.Engine.Frames(3);

        // The game was quit at the table. Whatever came after its match was played on another device, which
        // opened venue 2 and had its box there.
        rig.Restart();
        Profile(highest: 2, games: 10 + gamesSince);
        rig.Engine.Frames(3);

        Assert.Equal(isGranted ? [LootBox.eLoot.IDLB_UNLOCK_L3] : [],
            Manager.OwnedLootsData.Held.Select(box => box.Info.ID));
    }

    static void Profile(int highest, int games = 0)
    {
        const long Own = 4321;
        GameEnvironment.connectionOpen(Own);
        var profile = new UserProfile(
            Own, "Me", 0, 0, 0, "", 2, 0, 0, 0, games, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        profile.setHighestUnlockedLocation(highest);
        GameEnvironment.getUserManager().Store(profile);
    }

    [Fact]
    public void A_kept_box_is_granted_once_when_the_game_ends_between_the_writes_of_its_grant()
    {
        SetOnline(false);
        LootManager.GrantOrKeep(ShopBox(), "");
        string owed = File.ReadAllText(DataFolder.PathOf("LootManager.owed"));
        SetOnline(true);
        rig.Engine.Frames(3);
        Assert.Single(Manager.OwnedLootsData.Held);

        rig.Restart(() => File.WriteAllText(DataFolder.PathOf("LootManager.owed"), owed));
        rig.Engine.Frames(3);

        Assert.Single(Manager.OwnedLootsData.Held);
    }

    [Theory]
    [InlineData("\"price\"", false, 0, 0)]
    [InlineData("\"state\"", false, 1, 0)]
    [InlineData("\"state\"", true, 1, 1)]
    [InlineData("\"reports\"", false, 1, 2)]
    [InlineData("\"isPlaying\"", false, 1, 2)]
    public void A_debts_file_cut_short_keeps_its_purchase_and_the_grants_that_come_whole_before_the_cut(string cutAt,
        bool isLast, int purchases, int boxes)
    {
        SetOnline(false);
        BoxCharges.Sending(LootBox.eLoot.IDLB_SHOP_C, new BuyRequest(1, 300, Currencies_i.nCURRENCY_COINS, 1, 1));
        LootManager.GrantOrKeep(ShopBox(), "");
        LootManager.GrantOrKeep(ShopBox(), "");
        string path = DataFolder.PathOf("LootManager.owed");
        string owed = File.ReadAllText(path);
        string cut = owed[..(isLast ? owed.LastIndexOf(cutAt, StringComparison.Ordinal)
            : owed.IndexOf(cutAt, StringComparison.Ordinal))];

        // A start that changes nothing, and is killed, must not lose what was kept.
        rig.Restart(() => File.WriteAllText(path, cut));
        rig.Restart();
        SetOnline(true);
        BoxCharges.LoggedIn();
        rig.Engine.Frames(3);

        Assert.Equal(cut, File.ReadAllText(path + ".damaged"));
        Assert.Equal((purchases, boxes),
            (rig.Requests(LoungeProtocol_i.nC_REQUEST_BUY_ITEM).Count(), Manager.OwnedLootsData.Held.Count));
        rig.Restart();
        rig.Engine.Frames(3);
        Assert.Equal(boxes, Manager.OwnedLootsData.Held.Count);
    }

    [Theory]
    [InlineData(false, true, 1, 1)]
    [InlineData(false, false, 1, 0)]
    [InlineData(true, true, 0, 0)]
    public void A_box_whose_purchase_went_unanswered_is_asked_for_again_and_granted_once(bool isRefused,
        bool isMade, int requests, int boxes)
    {
        BuyRequest sent = BoxCharges.Sending(LootBox.eLoot.IDLB_SHOP_C,
            new BuyRequest(1, 300, Currencies_i.nCURRENCY_COINS, 1, 1))!;
        if (isRefused)
        {
            GameEnvironment.m_cMessagePropegator2.buyItemFailed(0);
        }

        ProductProvider_i catalogue = GameEnvironment.m_cProductProvider;
        for (int login = 0; login < 2; login++)
        {
            rig.Restart();
            BoxCharges.LoggedIn();

            // The first answer comes before the game has read its product file.
            GameEnvironment.m_cProductProvider = login == 0 ? null! : catalogue;
            if (isMade)
            {
                GameEnvironment.m_cMessagePropegator2.itemBought(1);
            }
            else
            {
                GameEnvironment.m_cMessagePropegator2.buyItemFailed(0);
            }

            GameEnvironment.m_cProductProvider = catalogue;
            rig.Engine.Frames(3);
        }

        string[] ids = [.. rig.Requests(LoungeProtocol_i.nC_REQUEST_BUY_ITEM).Select(PurchaseIdOf)];
        Assert.Equal((requests, boxes), (ids.Length, Manager.OwnedLootsData.Held.Count));
        Assert.All(ids, id => Assert.Equal(sent.PurchaseId, id));
        Assert.All(Manager.OwnedLootsData.Held, box => Assert.Equal(sent.PurchaseId, box.Info.UID));
    }

    static string PurchaseIdOf(BinaryMessageRebuilder request)
    {
        _ = (request.getNextLong(), request.getNextInt(), request.getNextShort(), request.getNextFloat(),
            request.getNextFloat());
        return request.getNextString();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_account_of_the_device_keeps_its_unanswered_purchase_until_its_own_next_login(bool isEarlierFile)
    {
        long before = GameEnvironment.getUserProfileID();
        string path = DataFolder.PathOf("LootManager.owed");
        try
        {
            GameEnvironment.connectionOpen(7001);
            BuyRequest lost = BoxCharges.Sending(LootBox.eLoot.IDLB_SHOP_C,
                new BuyRequest(1, 300, Currencies_i.nCURRENCY_COINS, 1, 1))!;

            // Earlier versions kept one purchase for the device, under a key of its own.
            rig.Restart(() =>
            {
                if (isEarlierFile)
                {
                    JsonObject debts = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
                    debts["purchase"] = debts["purchases"]![0]!.DeepClone();
                    debts.Remove("purchases");
                    File.WriteAllText(path, debts.ToJsonString());
                }
            });
            GameEnvironment.connectionOpen(7002);
            BoxCharges.LoggedIn();
            BuyRequest made = BoxCharges.Sending(LootBox.eLoot.IDLB_SHOP_C,
                new BuyRequest(1, 300, Currencies_i.nCURRENCY_COINS, 1, 1))!;
            BoxCharges.Bought();
            LootManager.GrantOrKeep(ShopBox(), LootManager.STORE_LOOT_BOX_TAG);

            rig.Restart();
            GameEnvironment.connectionOpen(7001);
            BoxCharges.LoggedIn();
            GameEnvironment.m_cMessagePropegator2.itemBought(1);
            rig.Engine.Frames(3);

            Assert.Equal([lost.PurchaseId], rig.Requests(LoungeProtocol_i.nC_REQUEST_BUY_ITEM).Select(PurchaseIdOf));
            Assert.Equal([lost.PurchaseId, made.PurchaseId],
                Manager.OwnedLootsData.Held.Select(box => box.Info.UID).Order());
            Assert.Null(LootManager.AwaitedPurchase);
        }
        finally
        {
            GameEnvironment.connectionOpen(before);
        }
    }

    [Fact]
    public void A_bought_box_kept_for_a_slot_is_given_only_once_the_account_that_bought_it_logs_in()
    {
        // The first account buys a box while its four slots are full.
        ShopBox().openDelaySec = 3600;
        LogIn(7001);
        for (int i = 0; i < 4; i++)
        {
            LootManager.GrantOrKeep(ShopBox(), "");
        }

        BuyRequest bought = BoxCharges.Sending(LootBox.eLoot.IDLB_SHOP_C,
            new BuyRequest(1, 300, Currencies_i.nCURRENCY_COINS, 1, 1))!;
        BoxCharges.Bought();
        LootManager.GrantOrKeep(ShopBox(), LootManager.STORE_LOOT_BOX_TAG);
        rig.Engine.Frames(3);
        Assert.True(Manager.IsFull);

        // The next run begins with the second account, when the boxes in the slots are ready: they wait for the
        // first account too.
        rig.Restart(() => rig.Engine.Time.Advance(TimeSpan.FromHours(2)), load: false);
        LogIn(7002);
        ShopBox().openDelaySec = 3600;
        rig.AnswerTime();
        rig.Engine.Run(5);
        bool IsGiven() => Manager.OwnedLootsData.GetLootBox(bought.PurchaseId) is not null
            || rig.Reports.Exists(report => report.Uid == bought.PurchaseId);
        Assert.Empty(rig.Reports);
        Assert.False(IsGiven());

        // Its login opens them, which frees the slots for the box that it bought.
        LogIn(7001);
        for (int i = 0; i < 4; i++)
        {
            rig.OpenNext();
        }

        rig.Engine.Frames(3);
        Assert.True(IsGiven());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_confirmed_box_is_owed_before_the_shop_hands_it_over(bool isHandedOver)
    {
        BoxCharges.Sending(LootBox.eLoot.IDLB_SHOP_C, new BuyRequest(1, 300, Currencies_i.nCURRENCY_COINS, 1, 1));
        BoxCharges.Bought();
        if (isHandedOver)
        {
            LootManager.GrantOrKeep(ShopBox(), LootManager.STORE_LOOT_BOX_TAG);
            rig.Engine.Frames(3);
            Assert.Single(Manager.OwnedLootsData.Held);
        }

        rig.Restart();
        BoxCharges.LoggedIn();
        rig.Engine.Frames(3);

        Assert.Single(Manager.OwnedLootsData.Held);
        Assert.Empty(rig.Requests(LoungeProtocol_i.nC_REQUEST_BUY_ITEM));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_box_confirmed_while_the_debts_cannot_be_written_is_given_once_and_its_purchase_not_asked_for_again(
        bool isOpenedFirst)
    {
        BoxCharges.Sending(LootBox.eLoot.IDLB_SHOP_C, new BuyRequest(1, 300, Currencies_i.nCURRENCY_COINS, 1, 1));
        using (FailWrites(DataFolder.PathOf("LootManager.owed")))
        {
            BoxCharges.Bought();
            LootManager.GrantOrKeep(ShopBox(), LootManager.STORE_LOOT_BOX_TAG);
            Assert.Null(BoxCharges.Sending(LootBox.eLoot.IDLB_SHOP_C,
                new BuyRequest(1, 300, Currencies_i.nCURRENCY_COINS, 1, 1)));
        }

        Assert.Single(Manager.OwnedLootsData.Held);
        rig.Restart();

        // The box may open before the answer to the login's question comes.
        if (isOpenedFirst)
        {
            rig.OpenNext();
        }

        BoxCharges.LoggedIn();
        GameEnvironment.m_cMessagePropegator2.itemBought(1);
        rig.Engine.Frames(3);

        Assert.Empty(rig.Requests(LoungeProtocol_i.nC_REQUEST_BUY_ITEM));
        Assert.Equal((isOpenedFirst ? 0 : 1, isOpenedFirst ? 1 : 0),
            (Manager.OwnedLootsData.Held.Count, rig.Reports.Count));
    }

    [Fact]
    public void A_purchase_found_once_the_debts_file_reads_again_is_not_asked_for_when_its_box_is_held()
    {
        BoxCharges.Sending(LootBox.eLoot.IDLB_SHOP_C, new BuyRequest(1, 300, Currencies_i.nCURRENCY_COINS, 1, 1));
        using (FailWrites(DataFolder.PathOf("LootManager.owed")))
        {
            BoxCharges.Bought();
            LootManager.GrantOrKeep(ShopBox(), LootManager.STORE_LOOT_BOX_TAG);
        }

        LogInAfterARestartWithTheDebtsUnread(() =>
        {
            rig.AnswerTime();
            rig.Engine.Frames(3);
        });

        Assert.Empty(rig.Requests(LoungeProtocol_i.nC_REQUEST_BUY_ITEM));
        Assert.Null(LootManager.AwaitedPurchase);
        Assert.Single(Manager.OwnedLootsData.Held);
    }

    [Fact]
    public void A_purchase_found_once_the_debts_file_reads_again_is_asked_for_then_and_its_box_given_once()
    {
        BuyRequest sent = BoxCharges.Sending(LootBox.eLoot.IDLB_SHOP_C,
            new BuyRequest(1, 300, Currencies_i.nCURRENCY_COINS, 1, 1))!;
        LogInAfterARestartWithTheDebtsUnread(() =>
        {
            Assert.Empty(rig.Requests(LoungeProtocol_i.nC_REQUEST_BUY_ITEM));
            rig.AnswerTime();
            GameEnvironment.m_cMessagePropegator2.itemBought(1);
            rig.Engine.Frames(3);
        });

        Assert.Single(rig.Requests(LoungeProtocol_i.nC_REQUEST_BUY_ITEM));
        Assert.Equal([sent.PurchaseId], Manager.OwnedLootsData.Held.Select(box => box.Info.UID));
    }

    /// <summary>
    /// A restart as after the game ended while it wrote the debts file: only the file's first characters, as many as
    /// <paramref name="kept"/> gives, reached the disk. <paramref name="meanwhile"/> runs before the game starts again.
    /// </summary>
    void RestartWithTheDebtsCut(Func<string, int> kept, Action? meanwhile = null) => rig.Restart(() =>
    {
        string path = DataFolder.PathOf("LootManager.owed");
        string owed = File.ReadAllText(path);
        File.WriteAllText(path, owed[..kept(owed)]);
        meanwhile?.Invoke();
    });

    /// <summary>As <see cref="RestartWithTheDebtsCut"/>, cut just after the first place that holds the text.</summary>
    void RestartWithTheDebtsCutAfter(string text, Action? meanwhile = null) =>
        RestartWithTheDebtsCut(owed => owed.IndexOf(text, StringComparison.Ordinal) + text.Length, meanwhile);

    /// <summary>
    /// Starts again while another program holds the debts file, logs in before it is let go, and runs what follows
    /// the login while still logged in.
    /// </summary>
    void LogInAfterARestartWithTheDebtsUnread(Action thenLoggedIn)
    {
        string path = DataFolder.PathOf("LootManager.owed");
        FileStream? held = null;
        rig.Restart(() => held = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None));
        GameEnvironment.setLoungeLoginOK(new LoungeLoginOK("", 0, 0, [], 0, 0, 0, 0, 0, [], 0, 0, 0, [], [], 0, 0, 0,
            0, 0, 0, 0, 0, 0));
        try
        {
            using (held)
            {
                BoxCharges.LoggedIn();
            }

            thenLoggedIn();
        }
        finally
        {
            GameEnvironment.setLoungeLoginOK(null);
        }
    }

    [Fact]
    public void On_the_map_a_venues_box_is_shown_over_the_venue()
    {
        bool wasCarousel = GameEnvironment.getMapExperiment();
        GameEnvironment.setMapExperiment(false);
        PerspectiveCamera camera = Stage.Spawn("Camera").Add<PerspectiveCamera>();
        Node venue = Stage.Spawn("Venue");
        venue.Position = camera.ScreenToWorld(new Vec3(400, 300, 10));
        MapLocationLootBox box = Scenes.Loot.HubLoot.VenueBox([venue], camera);
        rig.Engine.Show(Scenes.Kit.Canvas("Dialogs", 1, box).Fill());

        Manager.NewLocationUnlocked(LocationTracker.Location.BlackNoteCorner, 0, "");
        GameEnvironment.setMapExperiment(wasCarousel);

        Assert.InRange(Vec2.Distance(new Vec2(400, 300), Rig.CentreOf(box.lootBoxImage)), 0, 1);
    }

    /// <summary>A box owed while offline, and a start that finds the debts file held open by another.</summary>
    FileStream OweAndHoldDebts(out string owed)
    {
        SetOnline(false);
        LootManager.GrantOrKeep(ShopBox(), "");
        string path = DataFolder.PathOf("LootManager.owed");
        owed = File.ReadAllText(path);
        FileStream? held = null;
        rig.Restart(() => held = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None));
        return held!;
    }

    /// <summary>The free box was paid once: nothing is held, it cannot be claimed again, and the next countdown runs.</summary>
    void AssertFreeBoxPaidOnce()
    {
        Assert.Single(rig.Reports);
        Assert.Empty(Manager.OwnedLootsData.Held);
        Assert.False(OpenLootBoxUI.IsActive || Manager.UnlockFreeLootBox());
        Assert.InRange(Manager.LootBoxFree.TimeRemainingSec, 14_300, 14_400);
    }

    /// <summary>A ready free box claimed, its report sent and the loot file written without it.</summary>
    void ClaimFreeBoxUntilReported()
    {
        rig.Restart(() => rig.Engine.Time.Advance(TimeSpan.FromHours(4)));
        Assert.True(Manager.UnlockFreeLootBox());
        rig.Engine.RunUntil(() => OpenLootBoxUI.Instance?.State == OpenLootBoxUI.UIState.Connecting);
        rig.Engine.Frames(3);
    }

    /// <summary>A start that finds the debts file held by another process for its first seconds.</summary>
    void RestartWithDebtsHeld(Action? whileClosed = null, Action? whileHeld = null)
    {
        FileStream? held = null;
        rig.Restart(() =>
        {
            whileClosed?.Invoke();
            held = new FileStream(DataFolder.PathOf("LootManager.owed"), FileMode.Open, FileAccess.ReadWrite,
                FileShare.None);
        });
        using (held)
        {
            rig.Engine.Run(3);
            whileHeld?.Invoke();
        }
    }

    /// <summary>Does that while the catalogue is not there yet, and runs a few frames once it is.</summary>
    void BeforeTheCatalogue(Action meanwhile)
    {
        ProductProvider_i catalogue = GameEnvironment.m_cProductProvider;
        GameEnvironment.m_cProductProvider = null!;
        meanwhile();
        GameEnvironment.m_cProductProvider = catalogue;
        rig.Engine.Frames(3);
    }

    /// <summary>
    /// Starts again while another program holds the debts file, does that meanwhile, and runs until the file is read.
    /// </summary>
    void RestartWithTheDebtsHeldWhile(Action meanwhile)
    {
        FileStream? holding = null;
        rig.Restart(() => holding = new FileStream(
            DataFolder.PathOf("LootManager.owed"), FileMode.Open, FileAccess.ReadWrite, FileShare.None));
        using (holding)
        {
            meanwhile();
            rig.Engine.Run(3);
        }

        rig.Engine.Run(9);
    }

    int TimeRequests() => rig.Requests(LoungeProtocol_i.nC_REQUEST_SERVER_TIMESTAMP).Count();

    /// <summary>The hub's button alone on a screen, with the free box that many seconds from ready.</summary>
    (FreeLootBoxUI Hub, FreeLootBox Box) FreeBoxButtonWithWait(int seconds)
    {
        rig.Restart();
        FreeLootBoxUI hub = Scenes.Loot.HubLoot.FreeBoxButton();
        Stage.Spawn("Canvas").With(new UiCanvas()).Holding(hub);
        rig.Engine.Run(3);
        FreeLootBox box = Manager.LootBoxFree;
        Assert.True(box.ReduceTimerBy((int)(box.UnlockTimestamp - ServerTimer.CurrentTimestamp) - seconds));
        return (hub, box);
    }

    /// <summary>The hub's button, a while after a start that finds the free box's countdown run out.</summary>
    FreeLootBoxUI HubWithReadyFreeBox()
    {
        rig.Restart(() => rig.Engine.Time.Advance(TimeSpan.FromHours(4)));
        FreeLootBoxUI hub = Scenes.Loot.HubLoot.FreeBoxButton();
        Stage.Spawn("Canvas").With(new UiCanvas()).Holding(hub);
        rig.Engine.Run(3);
        return hub;
    }

    /// <summary>Writes of the file fail as on a full disk, and the file keeps what it held.</summary>
    static Folder FailWrites(string path) => new($"{path}.{Environment.CurrentManagedThreadId}.tmp");

    sealed class Folder : IDisposable
    {
        readonly string path;

        public Folder(string path)
        {
            this.path = path;
            Directory.CreateDirectory(Path.Combine(path, "in-the-way"));
        }

        public void Dispose() => Directory.Delete(path, recursive: true);
    }
}
