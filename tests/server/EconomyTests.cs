namespace Vantorra.Server.Tests;

public sealed class EconomyTests : ServerTest
{
    private const int FirstVenue = Head2HeadConfiguration.n8BALL_HEAD2HEAD_25;

    [Fact]
    public async Task A_bot_match_is_settled_once_and_always_answered()
    {
        ScriptedPlayer ann = await LogIn("ann");
        Assert.Equal("251", Names(await ann.Ask(BotResult(won: true))));
        Assert.Equal("215", Names(await ann.Ask(BotStart())));
        Assert.Equal("215 268 251 232", Names(await ann.Ask(BotResult(won: true))));
        Assert.Equal("251", Names(await ann.Ask(BotResult(won: true))));
        await AssertChips(ann, StartingChips + 25);
    }

    [Theory]
    [InlineData(9, 0)]
    [InlineData(24, 10)]
    [InlineData(1999, 1000)]
    [InlineData(2_000_000, 1_000_000)]
    public async Task Another_players_wallet_shows_only_the_highest_fee_it_covers(int chips, int shown)
    {
        (ScriptedPlayer ann, ScriptedPlayer ben) = (await LogIn("ann"), await LogIn("ben"));
        Stored(ann, account => account.Chips = chips);
        Assert.Equal((shown, 0), Wallet(await ben.Ask(new Message(nC_REQUEST_OTHER_USERS_WALLET).Long(ann.UserId))));
        Assert.Equal((chips, 10), Wallet(await ann.Ask(new Message(nC_REQUEST_OTHER_USERS_WALLET).Long(ann.UserId))));

        static (int Chips, int Cash) Wallet(List<Received> answer)
        {
            Reader fields = Only(answer, "253");
            (_, _, short[] currencies, int[] amounts) =
                (fields.getNextLong(), fields.getNextBoolean(), fields.getNextShortArray(), fields.getNextIntArray());
            return (amounts[Array.IndexOf(currencies, nCURRENCY_COINS)], amounts[Array.IndexOf(currencies, nCURRENCY_NOTES)]);
        }
    }

    [Fact]
    public async Task A_bot_match_outlives_a_restart_but_not_the_players_exit()
    {
        await (await LogIn("ann")).Ask(BotStart());
        Stop();
        ScriptedPlayer ann = await LogIn("ann");
        await AssertChips(ann, StartingChips);
        await ann.Ask(BotResult(won: true));
        await AssertChips(ann, StartingChips + 25);

        await ann.Ask(BotStart());
        await ann.Send(new Message(nC_EXIT));
        await ann.Expect("closed");
        Stop();
        await AssertChips(await LogIn("ann"), StartingChips);
    }

    [Fact]
    public async Task A_new_login_loses_the_open_bot_match_at_once()
    {
        await (await LogIn("ann")).Ask(BotStart());
        ScriptedPlayer ann = await LogIn("ann");

        Assert.Equal(1, Stored(ann, account => account.EightBall.Lost));
        Assert.Equal("251", Names(await ann.Ask(BotResult(won: true))));
        await AssertChips(ann, StartingChips - 25);
    }

    [Fact]
    public async Task Ten_wins_among_some_losses_open_the_second_venue_and_levels_are_rewarded_once()
    {
        ScriptedPlayer ann = await LogIn("ann");
        Assert.Empty(await ann.Ask(BotStart(FirstVenue + 1)));
        for (int game = 0; game < 18; game++)
        {
            await ann.Ask(BotStart());
            await ann.Ask(BotResult(won: game >= 8 || game % 2 == 0));
        }

        Assert.Equal("215", Names(await ann.Ask(BotStart(FirstVenue + 1))));
        Assert.Equal("215 215 265 249", Names(await ann.Ask(new Message(nC_REQUEST_LEADERBOARD_REWARDS))));
        Assert.Equal("249", Names(await ann.Ask(new Message(nC_REQUEST_LEADERBOARD_REWARDS))));
    }

    [Fact]
    public async Task Products_are_sold_at_their_listed_price_or_a_running_offer_only()
    {
        ScriptedPlayer ann = await LogIn("ann");
        (long Bundle, int Price, short Currency, float Amount, string Answer)[] purchases =
        [
            (100114, 149, nCURRENCY_COINS, 1, "231:4"),
            (100114, 150, nCURRENCY_NOTES, 1, "231:3"),
            (100114, 150, nCURRENCY_COINS, 1, "215 230"),
            (100114, 150, nCURRENCY_COINS, 1, "231:5"),
            (10101001, 2000, nCURRENCY_COINS, 1, "231:1"),
            (1001, 10, nCURRENCY_NOTES, 2, "231:4"),
            (1001, 10, nCURRENCY_NOTES, 1, "215 215 230"),
            (10101001, 2000, nCURRENCY_COINS, 1, "215 250 230"),
            (100002, 499, nCURRENCY_REAL, 1.5f, "215 230"),
            (11111002, 198, nCURRENCY_REAL, 1, "275 270 230"),
            (10011005, 25, nCURRENCY_NOTES, 1, "215 230"),
            (100000, 0, nCURRENCY_REAL, 1, "231:2"),
        ];
        foreach ((long bundle, int price, short currency, float amount, string answer) in purchases)
        {
            List<Received> reply = await ann.Ask(
                new Message(nC_REQUEST_BUY_ITEM).Long(bundle).Int(price).Short(currency).Float(1).Float(amount));
            Assert.Equal(answer, reply is [{ Name: "231" } no] ? $"231:{no.Fields.getNextByte()}" : Names(reply));
        }

        await AssertChips(ann, StartingChips - 150 + 1500 - 2000);
        Assert.Equal(105 - 25, ann.Cash);
    }

    [Fact]
    public async Task A_purchase_asked_for_again_under_its_id_is_made_once()
    {
        // A cue, which is refused to one who has it: the first answer is repeated, not the purchase.
        static Message Buy(string id) => new Message(nC_REQUEST_BUY_ITEM)
            .Long(100114).Int(150).Short(nCURRENCY_COINS).Float(1).Float(1).Text(id);
        ScriptedPlayer ann = await LogIn("ann");
        Assert.Equal("215 230", Names(await ann.Ask(Buy("first"))));
        Stop();
        ann = await LogIn("ann");
        Assert.Equal("230", Names(await ann.Ask(Buy("first"))));
        Assert.Equal("231", Names(await ann.Ask(Buy("second"))));
        await AssertChips(ann, StartingChips - 150);

        // A store transaction, whose answer was lost while another device spent too.
        Message paid = new Message(nC_REQUEST_BUY_ITEM).Long(100002).Int(499).Short(nCURRENCY_REAL).Float(1).Float(1)
            .Text("store-transaction-1");
        Assert.Equal("215 230", Names(await ann.Ask(paid)));
        Stop();
        ann = await LogIn("ann");
        Assert.Equal("230", Names(await ann.Ask(paid)));
        Assert.Equal(499, Stored(ann, account => account.CentsSpent));
    }

    [Fact]
    public async Task A_box_pays_once_a_prize_once_per_play_and_neither_beyond_the_content()
    {
        ScriptedPlayer ann = await LogIn("ann");
        Assert.Equal("215 250 275 270 271", Names(await ann.Ask(Loot(100, tickets: 1, coins: 1).Text("box"))));
        Stop();
        ann = await LogIn("ann");
        Assert.Equal("278", Names(await ann.Ask(Loot(100).Text("box"))));
        Assert.Equal("279", Names(await ann.Ask(new Message(nC_REQUEST_FREE_9BALL_SINGLE_PLAY))));
        await ann.Ask(Loot(10));
        Assert.Equal("271", Names(await ann.Ask(Loot(10))));
        await ann.Ask(Loot(-500).Text("negative"));
        await AssertChips(ann, StartingChips + 110);

        await ann.Ask(Loot(int.MaxValue).Text("huge"));
        await AssertChips(ann, StartingChips + 110 + Server.Lounge.Content.LootCeiling.Chips);
        Assert.Equal([100120, 100115], Stored(ann, account => account.Cues.ToArray()));
    }

    [Fact]
    public async Task Claims_that_nothing_backs_do_not_mint()
    {
        ScriptedPlayer ann = await LogIn("ann");
        ClaimRules allowed = Server.Lounge.Economy.Claims;
        for (int opening = 0; opening < 1100; opening++)
        {
            await ann.Send(Loot(int.MaxValue, coins: 50));
        }

        await AssertChips(ann, StartingChips);
        Assert.Equal(0, Stored(ann, account => account.LuckyCoins));

        Message award = new Message(nC_AWARD_CURRENCY).Short(nCURRENCY_COINS).Int(100)
            .Int(calcAwardCurrencyChecksum(100, nCURRENCY_COINS));
        Message skip = new Message(nC_REDUCE_SPINNING_WHEEL_TIME).Int(-1);
        Assert.Equal("261", Names(await ann.Ask(skip)));
        for (int claim = 0; claim < Math.Max(allowed.Awards, allowed.TimerSkips) + 1; claim++)
        {
            await ann.Send(award);
            await ann.Ask(new Message(nC_REQUEST_ROLL_SPINNING_WHEEL));
            await ann.Send(skip);
        }

        await AssertChips(ann, StartingChips + 100 * allowed.Awards);
        Assert.Equal(allowed.TimerSkips, Stored(ann, account => account.TimerSkips.Used));
        for (int box = 0; box < allowed.Boxes + 5; box++)
        {
            await ann.Ask(Loot(1).Text($"box-{box}"));
        }

        // Those past the allowance are answered, and paid the next day before the day's own.
        Assert.Equal("271", Names(await ann.Ask(Loot(1).Text("box-late"))));
        await AssertChips(ann, StartingChips + 100 * allowed.Awards + allowed.Boxes);
        Time.Advance(TimeSpan.FromDays(1));
        await ann.Ask(award);
        await ann.Ask(Loot(1).Text("box-0-tomorrow"));
        await AssertChips(ann, StartingChips + 100 * (allowed.Awards + 1) + allowed.Boxes + 7);
    }

    [Fact]
    public async Task Made_up_box_reports_bring_no_more_than_real_boxes_and_those_past_the_allowance_wait_a_day()
    {
        ScriptedPlayer ann = await LogIn("ann");
        Goods ceiling = Server.Lounge.Content.LootCeiling;
        int allowed = Server.Lounge.Economy.Claims.Boxes;

        // The best draws of the richest box and the wheel's best field are paid in full.
        Assert.EndsWith("271", Names(await ann.Ask(
            new Message(nC_OPEN_LOOTBOX).Longs([]).Int(20_000).Int(120).Int(0).Int(2).Int(1).Int(5).Text("legendary"))));
        await ann.Ask(Loot(50_000).Text("wheel"));
        Assert.Equal((StartingChips + 70_000, 130, 2, 1, 5), Stored(ann, account =>
            (account.Chips, account.Cash, account.TicketsOf(2).Count, account.TicketsOf(3).Count, account.LuckyCoins)));

        // No box draws more than one cue, and none draws the shop's dearest.
        await ann.Ask(new Message(nC_OPEN_LOOTBOX).Longs([10012310, 10012309, 10012302, 10011303, 10012302])
            .Int(0).Int(0).Int(0).Int(0).Int(0).Int(0).Text("cues"));
        Assert.Equal([100120, 100115, 10012302], Stored(ann, account => account.Cues.ToArray()));
        Assert.Equal(1, Server.Lounge.Content.MostLootCues);

        for (int report = 3; report < 3 * allowed; report++)
        {
            await ann.Ask(Forged($"forged-{report}"));
        }

        Assert.Equal("271", Names(await ann.Ask(Forged("one-more"))));
        int chips = StartingChips + 70_000 + (allowed - 3) * ceiling.Chips;
        await AssertChips(ann, chips);
        Assert.Equal(allowed, Stored(ann, account => account.LateLoot.Count));
        Assert.Contains($"user {ann.UserId} past its allowance", Assert.Single(TakeFaults()));
        // The last venue's box: 30,000 chips, and 26,000 more for a cue worth 260,000 that the player has already.
        // The legendary box: 120 cash and 100 more for a duplicate worth 1,000, 2 silver, 1 gold and 5 lucky coins.
        Assert.Equal((56_000, 220, 2, 2, 1, 5),
            (ceiling.Chips, ceiling.Cash, ceiling.Bronze, ceiling.Silver, ceiling.Gold, ceiling.LuckyCoins));

        // The queue is paid as the next day's allowance frees up, at the login.
        Time.Advance(TimeSpan.FromDays(1));
        Stop();
        ann = await LogIn("ann");
        await AssertChips(ann, chips + allowed * ceiling.Chips);
        Assert.Equal(0, Stored(ann, account => account.LateLoot.Count));

        static Message Forged(string id) => new Message(nC_OPEN_LOOTBOX).Longs([]).Int(int.MaxValue).Int(int.MaxValue)
            .Int(int.MaxValue).Int(int.MaxValue).Int(int.MaxValue).Int(int.MaxValue).Text(id);
    }

    [Theory]
    [InlineData(200, 0, 200)]
    [InlineData(-300, 0, -300)]
    [InlineData(200, 1, 0)]
    [InlineData(1_000_000, 0, 0)]
    [InlineData(-StartingChips - 1, 0, 0)]
    public async Task An_award_needs_its_checksum_a_modest_size_and_funds(int amount, int checksumError, int change)
    {
        ScriptedPlayer ann = await LogIn("ann");
        await ann.Send(new Message(nC_AWARD_CURRENCY).Short(nCURRENCY_COINS).Int(amount)
            .Int(calcAwardCurrencyChecksum(amount, nCURRENCY_COINS) + checksumError));
        await AssertChips(ann, StartingChips + change);
    }

    [Fact]
    public async Task Free_tries_come_by_timer_and_others_for_a_lucky_coin_and_none_pays_by_itself()
    {
        ScriptedPlayer ann = await LogIn("ann");
        var roll = new Message(nC_REQUEST_ROLL_SPINNING_WHEEL);
        (Message Request, string Answer)[] steps =
        [
            (roll, "259"), (roll, "260"), (new Message(nC_REQUEST_COIN_BONUS), "219"),
            (new Message(nC_REDUCE_SPINNING_WHEEL_TIME).Int(-1), "261"), (roll, "259"),
            (new Message(nC_REQUEST_FREE_9BALL_SINGLE_PLAY), "279"),
            (new Message(nC_REQUEST_FREE_9BALL_SINGLE_PLAY), "280"),
            (new Message(nC_REQUEST_PAID_9BALL_SINGLE_PLAY), "282"), (Loot(0, coins: 3), "275 270 271"),
            (new Message(nC_REQUEST_PAID_9BALL_SINGLE_PLAY), "275 270 281"), (roll, "275 270 259"),
            (new Message(nC_REQUEST_LUCKY_SHOT_PLAY).Bool(false), "275 270 274 276"), (roll, "260"),
        ];
        foreach ((Message request, string answer) in steps)
        {
            Assert.Equal(answer, Names(await ann.Ask(request)));
        }

        Assert.Equal((true, false, false), (await LuckyShot(true), await LuckyShot(true), await LuckyShot(false)));
        await AssertChips(ann, StartingChips);
        Time.Advance(TimeSpan.FromHours(4));
        await ann.Drain(); // the news of a ladder that ended meanwhile
        Assert.Equal("215 220", Names(await ann.Ask(new Message(nC_REQUEST_COIN_BONUS))));

        async Task<bool> LuckyShot(bool free) =>
            Only(await ann.Ask(new Message(nC_REQUEST_LUCKY_SHOT_PLAY).Bool(free)), "276").getNextBoolean();
    }

    [Fact]
    public async Task The_best_quest_score_of_a_day_is_paid_on_a_later_day_once()
    {
        ScriptedPlayer ann = await LogIn("ann");
        long board = Only(ann.History, "246").getNextLong();
        await ann.Send(new Message(nC_SUBMIT_SCORE_TO_LEADERBOARD).Long(board).Int(50_000));
        await ann.Send(new Message(nC_SUBMIT_SCORE_TO_LEADERBOARD).Long(board).Int(1));
        await ann.Send(new Message(nC_REQUEST_LEADERBOARD_REWARDS));
        await AssertChips(ann, StartingChips);

        Time.Advance(TimeSpan.FromDays(1));
        await ann.Send(new Message(nC_REQUEST_LEADERBOARD_REWARDS));
        await ann.Send(new Message(nC_REQUEST_LEADERBOARD_REWARDS));
        await AssertChips(ann, StartingChips + 1000);
    }

    [Theory]
    [InlineData("WLWWW", 10_000, 1)]
    [InlineData("LWWWL", 0, 1)]
    [InlineData("WWWL", 0, 2)]
    public void A_ticket_is_spent_by_its_last_win_or_by_one_loss_too_many(string games, int prize, int ticketsLeft)
    {
        var account = new Account { Id = 1, Name = "", ExternalId = "" };
        account.TicketsOf(1).Count = 2;
        foreach (char game in games)
        {
            TicketService.Count(
                account, LegendaryTournamentConfiguration.getLegendaryTournamentConfiguration(1), game == 'W');
        }

        Assert.Equal((prize, ticketsLeft), (account.Chips, account.TicketsOf(1).Count));
        Assert.Equal(ticketsLeft == 1 ? 0 : 3, account.TicketsOf(1).Wins);
    }

    private static Message BotStart(int row = FirstVenue) => new Message(nC_BOT_GAME_STARTED).Int(row);

    private static Message BotResult(bool won) =>
        new Message(nC_BOT_GAME_COMPLETED).Bool(won).Int(FirstVenue).Long(20).Short(7).Short(3);

    private static Message Loot(int chips, int tickets = 0, int coins = 0) =>
        new Message(nC_OPEN_LOOTBOX).Longs([100115, 42]).Int(chips).Int(0).Int(tickets).Int(0).Int(0).Int(coins);
}
