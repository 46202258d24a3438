/*
 * Checks that chips, cash, lucky coins, tickets and boxes change hands only as the server's rules
 * allow, even when a game repeats, invents or loses messages. Tests log scripted players in, send
 * requests and compare the names of the answers, joined by spaces, and the stored account. Grants
 * are noted in the account as OwedLoot, and a later Report is paid only against such a debt or
 * another ground, such as the free box's clock; hence tests grant first and report second. Stop
 * followed by LogIn repeats a step after a restart, and Time.Advance moves the waits. Allowance
 * and TicketService are also tested directly.
 */
using System.Text.Json.Nodes;

namespace Vantorra.Server.Tests;

public sealed class EconomyTests : ServerTest
{
    private const int FirstVenue = Head2HeadConfiguration.n8BALL_HEAD2HEAD_25;

    /// <summary>
    /// A result is acknowledged with 251 whether or not it counts, so the game is not left waiting.
    /// Only the result that follows a start moves chips; the one before it and the repeated one get
    /// the bare 251.
    /// </summary>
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

    /// <summary>
    /// Strangers learn which fee a player can pay, not what the player owns: 24 chips show as 10,
    /// because the first venue's 25 is one chip out of reach, and the cash shows as 0. The owner
    /// sees the exact chips and the 10 notes.
    /// </summary>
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
            // The fields must be read in the order sent, so the long and the boolean are read only
            // to get past them. Currencies and amounts are parallel arrays: the place of a
            // currency in one is the place of its amount in the other.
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
        // The open match has not touched the balance: the stake of 25 moves when the match is
        // settled, upward for a win and downward for a loss.
        await AssertChips(ann, StartingChips);
        await ann.Ask(BotResult(won: true));
        await AssertChips(ann, StartingChips + 25);

        await ann.Ask(BotStart());
        await ann.Send(new Message(nC_EXIT));
        await ann.Expect("closed");
        Stop();
        // The exit counts as a loss of the second match, so the 25 won before are gone again: + 25
        // - 25 = 0.
        await AssertChips(await LogIn("ann"), StartingChips);
    }

    /// <summary>
    /// Unlike a login after a restart, a login beside a running session settles the open match as
    /// lost. The win that the new game then reports finds no match and pays nothing.
    /// </summary>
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
        // A closed venue gets no answer at all, not even a refusal.
        Assert.Empty(await ann.Ask(BotStart(FirstVenue + 1)));
        for (int game = 0; game < 18; game++)
        {
            await ann.Ask(BotStart());
            // Games 1, 3, 5 and 7 are lost and the other 14 won, the last ten of them in a row.
            await ann.Ask(BotResult(won: game >= 8 || game % 2 == 0));
        }

        Assert.Equal("215", Names(await ann.Ask(BotStart(FirstVenue + 1))));
        // The levels reached pay here; asked again, the server sends 249 alone, without a reward
        // before it.
        Assert.Equal("215 215 265 249", Names(await ann.Ask(new Message(nC_REQUEST_LEADERBOARD_REWARDS))));
        Assert.Equal("249", Names(await ann.Ask(new Message(nC_REQUEST_LEADERBOARD_REWARDS))));
    }

    /// <summary>
    /// The rows share one wallet, so their order matters: the cue must be bought before it is
    /// refused as owned (5), and 2000 chips are out of reach (1) until 10 notes have brought 1500.
    /// A wrong price or multiple gives 4, a wrong currency 3. The multiple 1.5 passes for the
    /// bundle whose offer is running, while 2 is refused for another.
    /// </summary>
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
            // A refusal is written with its reason, such as 231:4, since the name alone would not
            // tell the cases apart.
            Assert.Equal(answer, reply is [{ Name: "231" } no] ? $"231:{no.Fields.getNextByte()}" : Names(reply));
        }

        await AssertChips(ann, StartingChips - 150 + 1500 - 2000);
        // The 10 notes of the start went into chips, the purchase at 1.5 times brought 105, and
        // the last box cost 25.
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
        // The repeated answer comes without the 215 that went before it the first time, as nothing
        // in the wallet changes. It survives the restart, so the purchase id must have been stored
        // with the account.
        Assert.Equal("230", Names(await ann.Ask(Buy("first"))));
        // The same cue under a new id is a new purchase, and that is refused to its owner.
        Assert.Equal("231", Names(await ann.Ask(Buy("second"))));
        await AssertChips(ann, StartingChips - 150);

        // A store transaction, whose answer was lost while another device spent too.
        Message paid = new Message(nC_REQUEST_BUY_ITEM).Long(100002).Int(499).Short(nCURRENCY_REAL).Float(1).Float(1)
            .Text("store-transaction-1");
        Assert.Equal("215 230", Names(await ann.Ask(paid)));
        Stop();
        ann = await LogIn("ann");
        Assert.Equal("230", Names(await ann.Ask(paid)));
        // Real money is counted in cents, and a second count here would mean that the transaction
        // was booked twice.
        Assert.Equal(499, Stored(ann, account => account.CentsSpent));
    }

    [Fact]
    public async Task Each_box_and_prize_that_the_server_granted_pays_in_full_once_also_after_a_restart()
    {
        ScriptedPlayer ann = await LogIn("ann");
        LootTables loot = Server.Lounge.Content.Loot;
        var common = new BoxKind(3, 1);
        // The draw with the cue is picked so that a cue's payment is tested too; the last field of
        // the wallet tuple checks it.
        Goods best = Richest(loot.Boxes[common], cue: 100114);
        // The second venue is opened by hand, which makes its box payable, and 2000 chips cover
        // the box bought for 1000 below.
        Stored(ann, account => (account.HighestVenue, account.Chips) = (2, 2000));

        // A box bought, a prize of a free lucky shot, one of a free nine-ball play reported without an id, and the box
        // of the venue opened last.
        Assert.Equal("215 230", Names(await ann.Ask(new Message(nC_REQUEST_BUY_ITEM).Long(10011004).Int(1000)
            .Short(nCURRENCY_COINS).Float(1).Float(1).Text("purchase-1"))));
        Assert.True(Only(await ann.Ask(new Message(nC_REQUEST_LUCKY_SHOT_PLAY).Bool(true)), "276").getNextBoolean());
        Assert.Equal("279", Names(await ann.Ask(new Message(nC_REQUEST_FREE_9BALL_SINGLE_PLAY))));
        // The grants are made before this restart and reported after it, so the debts have to come
        // back from storage.
        Stop();
        ann = await LogIn("ann");
        Goods venueBox = Richest(loot.Boxes[loot.Venues[2]!.Value]);
        (Message Report, Goods Paid)[] reports =
        [
            (Report(best, "store-box", common), best),
            (Report(new Goods { Chips = 250 }, "lucky-prize"), new Goods { Chips = 250 }),
            (Report(new Goods { Cash = 3 }), new Goods { Cash = 3 }),
            (Report(venueBox, $"venue-{ann.UserId}-2", loot.Venues[2]), venueBox),
        ];
        // EndsWith, because messages about the wallet may precede the 271 that closes each report.
        foreach ((Message report, _) in reports)
        {
            Assert.EndsWith("271", Names(await ann.Ask(report)));
        }

        (int, int, int, int, bool) Wallet() => Stored(ann, account => (account.Chips, account.Cash, account.LuckyCoins,
            account.Tickets.Sum(tickets => tickets.Count), account.Cues.Contains(100114)));
        (int Chips, int Cash, int Coins, int Tickets, bool) paid = (
            2000 - 1000 + reports.Sum(report => report.Paid.Chips), 10 + reports.Sum(report => report.Paid.Cash),
            reports.Sum(report => report.Paid.LuckyCoins), reports.Sum(report => report.Paid.Tickets.Sum()), true);
        Assert.Equal(paid, Wallet());

        // Each id is paid once, also when it comes again after a restart; and each source only once.
        Stop();
        ann = await LogIn("ann");
        // These three carry ids, so the server recognises them and says 278. The report without an
        // id cannot be recognised; it gets 271 and is unpaid because its play is already settled.
        foreach ((Message report, _) in reports.Take(2).Append(reports[3]))
        {
            Assert.Equal("278", Names(await ann.Ask(report)));
        }

        // Four claims without ground: the play already paid, a second common box and a second
        // lucky prize under new ids, and the box of venue 3, which was not reached. Each is
        // answered as if taken, none pays, and together they leave one line in the faults.
        Assert.Equal("271", Names(await ann.Ask(reports[2].Report)));
        Assert.Equal("271", Names(await ann.Ask(Report(best, "store-box-again", common))));
        Assert.Equal("271", Names(await ann.Ask(Report(new Goods { Chips = 250 }, "lucky-again"))));
        Assert.Equal("271", Names(await ann.Ask(Report(venueBox, $"venue-{ann.UserId}-3", loot.Venues[3]))));
        Assert.Equal(paid, Wallet());
        Assert.Single(TakeFaults(), line => line.Contains($"user {ann.UserId} matches nothing owed"));

        // A free play is played for a prize of the free table only.
        PrizeTables luckyShot = Server.Lounge.Economy.LuckyShot.Prizes;
        // Twelve hours are the whole wait of the free lucky shot.
        Time.Advance(TimeSpan.FromHours(12));
        Assert.True(Only(await ann.Ask(new Message(nC_REQUEST_LUCKY_SHOT_PLAY).Bool(true)), "276").getNextBoolean());
        Goods premium = luckyShot.Premium.MaxBy(prize => prize.Chips)!, free = luckyShot.Free.First(prize => prize.Cash > 0);
        // The premium prize is not paid, and it does not use up the play either, or the free prize
        // reported next would find nothing owed.
        Assert.EndsWith("271", Names(await ann.Ask(Report(premium, "premium-prize"))));
        Assert.EndsWith("271", Names(await ann.Ask(Report(free, "free-prize"))));
        paid.Cash += free.Cash;
        Assert.Equal(paid, Wallet());
        TakeFaults();

        // A box bought pays no more than its kind can bring, and the wheel pays the very field that it stopped on.
        await ann.Ask(new Message(nC_REQUEST_BUY_ITEM).Long(10011004).Int(1000).Short(nCURRENCY_COINS).Float(1).Float(1));
        // One chip above the best draw is enough for a refusal; the bought box stays unpaid, so
        // only its price shows in the sum below.
        Assert.Equal("271", Names(await ann.Ask(Report(best with { Chips = best.Chips + 1 }, "too-rich", common))));
        Goods[] wheel = Server.Lounge.Economy.Wheel.Free;
        Reader spin = Only(await ann.Ask(new Message(nC_REQUEST_ROLL_SPINNING_WHEEL)), "259");
        (_, _, int stop) = (spin.getNextInt(), spin.getNextInt(), spin.getNextInt());
        Goods field = wheel[stop];
        BoxKind? fieldBox = field.Box == 0 ? null : loot.Products[field.Box];
        Goods prize = fieldBox is { } kind ? Richest(loot.Boxes[kind]) : field with { Box = 0 };
        Assert.EndsWith("271", Names(await ann.Ask(Report(prize, "wheel-prize", fieldBox))));
        Assert.Equal(paid.Chips - 1000 + prize.Chips, Stored(ann, account => account.Chips));
        TakeFaults();
    }

    /// <summary>
    /// Both cases end with the prize paid once, but by different ways: unheard, the login pays it
    /// and the later report adds nothing; heard, the login pays nothing and the report does. The
    /// late report is not counted as a fault in either case.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_wheel_prize_that_the_game_never_heard_of_is_paid_at_its_next_login_and_only_once(bool heard)
    {
        // A fixed seed makes the wheel stop on a field with chips, which the check on prize.Chips
        // below confirms.
        Options = Options with { WheelSeed = 3 };
        ScriptedPlayer ann = await LogIn("ann");
        await ann.Send(new Message(nC_REQUEST_ROLL_SPINNING_WHEEL));
        if (heard)
        {
            // The frame after the answer confirms it.
            await ann.Drain();
            await ann.Drain();
        }

        // Cut off before the answer is confirmed; the game gives the spin up and logs in anew.
        while (Stored(ann, account => account.OwedLoot.Count) == 0)
        {
            await Task.Delay(10);
        }

        Goods prize = Stored(ann, account => account.OwedLoot.Single().Prizes.Single());
        Assert.True(prize.Chips > 0);
        ann.Dispose();
        ann = await LogIn("ann");
        await AssertChips(ann, StartingChips + (heard ? 0 : prize.Chips));

        // The game that heard reports the prize; one that had heard after all, without saying so, is paid no more.
        Assert.EndsWith("271", Names(await ann.Ask(Report(prize, "wheel-prize"))));
        await AssertChips(ann, StartingChips + prize.Chips);
        Assert.Empty(TakeFaults());
    }

    [Fact]
    public async Task A_box_won_on_the_wheel_that_the_game_never_heard_of_is_named_at_each_login_until_confirmed()
    {
        ScriptedPlayer ann = await LogIn("ann");
        LootTables loot = Server.Lounge.Content.Loot;
        Goods field = Server.Lounge.Economy.Wheel.Free.First(prize => prize.Box != 0);
        BoxKind kind = loot.Products[field.Box];
        // Two debts are put into the account as if their answers had been lost: one field with a
        // box and one with 75 chips. They need different care, because the server can pay chips by
        // itself while a box has to be opened by the game.
        Stored(ann, account => LootLedger.OwePrize(Server.Lounge, account, OwedLoot.Wheel, field, unheard: true));
        Stored(ann, account => LootLedger.OwePrize(Server.Lounge, account, OwedLoot.Wheel, new Goods { Chips = 75 },
            unheard: true));
        ann.Dispose();

        // The chips are paid; the box is named, and stays unheard while the game goes before confirming it.
        ann = await LogIn("ann");
        Reader named = Only(ann.History, "269");
        (int count, long offer, int amount) = (named.getNextInt(), named.getNextLong(), named.getNextInt());
        Assert.Equal((1, kind, 1), (count, loot.Products[offer], amount));
        // Left straight after the login, before any further frame could confirm the 269, so the
        // next login has to name the box again.
        ann.Dispose();
        ann = await LogIn("ann");
        Only(ann.History, "269");
        // This exchange with the server confirms the login's messages, and the next login no
        // longer names the box.
        await AssertChips(ann, StartingChips + 75);
        ann.Dispose();

        // Confirmed, it is the game's to report, and a box of its kind is paid once.
        ann = await LogIn("ann");
        Assert.DoesNotContain("269", Names(ann.History));
        Goods best = Richest(loot.Boxes[kind]);
        Assert.Equal("215 271", Names(await ann.Ask(Report(best, "wheel-box", kind))));
        Assert.Equal("271", Names(await ann.Ask(Report(best, "wheel-box-again", kind))));
        await AssertChips(ann, StartingChips + 75 + best.Chips);
        // The second report under a new id found no debt: the first had removed it.
        Assert.Empty(Stored(ann, account => account.OwedLoot.Where(owed => owed.Boxes.Length > 0).ToArray()));
        TakeFaults();
    }

    /// <summary>
    /// Three debts could answer for the same prize, and each report must find the right one: the
    /// first spin, paid at the login, the later spin, and a play that has this prize in its table.
    /// </summary>
    [Fact]
    public async Task A_wheel_prize_paid_at_a_login_is_paid_no_more_by_another_debt_when_a_game_that_heard_it_reports_it()
    {
        // The answer is heard, and the line breaks before the game has confirmed it.
        ScriptedPlayer ann = await LogInAndSpin("ann");
        ann.Dispose();
        Goods prize = Stored(ann, account => account.OwedLoot.Single().Prizes.Single());
        var play = new OwedLoot(OwedLoot.Play, [], [prize, new Goods { Cash = 1 }]);
        // Put ahead of the spin, so that a search that simply takes the first debt with this prize
        // would take the play.
        Stored(ann, account => Owe(account, play, first: true));
        ann = await LogIn("ann");
        await AssertChips(ann, StartingChips + prize.Chips);

        // A later spin of the same field is paid by its own report, whichever of the two comes first; the late report
        // of the first spin then pays nothing, and the unreported play stays owed for a report of its own.
        Stored(ann, account => Owe(account, new OwedLoot(OwedLoot.Wheel, [], [prize]), first: false));
        Assert.EndsWith("271", Names(await ann.Ask(Report(prize, "later-spin"))));
        await AssertChips(ann, StartingChips + 2 * prize.Chips);
        Assert.Equal("271", Names(await ann.Ask(Report(prize, "first-spin"))));
        await AssertChips(ann, StartingChips + 2 * prize.Chips);
        // Both spins are settled and the play is untouched, though a report of the same prize came
        // twice.
        Assert.Equal([play], Stored(ann, account => account.OwedLoot.ToArray()));
        Assert.Empty(TakeFaults());
    }

    [Fact]
    public async Task The_free_box_pays_as_often_as_its_clock_allows_and_a_paid_skip_at_once()
    {
        ScriptedPlayer ann = await LogIn("ann");
        (LootTables loot, BoxKind free, Goods best) = FreeBox();
        Assert.Equal((7, TimeSpan.FromHours(1.5)), (loot.FreeBox.PerDay, loot.FreeBox.Gap));

        // The first free box of an account has no wait before it and is paid at once.
        await ann.Ask(Report(best, "free-1", free));
        await AssertChips(ann, StartingChips + best.Chips);

        // One that comes early, as from a second device, is answered at once and paid when the clock allows.
        Assert.Equal("271", Names(await ann.Ask(Report(best, "free-2", free))));
        await AssertChips(ann, StartingChips + best.Chips);
        Time.Advance(loot.FreeBox.Gap);
        Stop();
        ann = await LogIn("ann");
        await AssertChips(ann, StartingChips + 2 * best.Chips);

        // The skip's price falls with the time left.
        int full = loot.FreeBox.LeastSkipPrice(inChips: true, loot.FreeBox.Interval);
        Assert.Equal(799, full);
        await ann.Ask(Award(-(full - 1)));
        Assert.Equal("271", Names(await ann.Ask(Report(best, "free-3", free))));
        await AssertChips(ann, StartingChips + 2 * best.Chips - (full - 1));
        await ann.Ask(Award(-full));
        await ann.Ask(Report(best, "free-4", free));
        // Three boxes paid, less 798 and 799 chips spent.
        int chips = StartingChips + 3 * best.Chips - (full - 1) - full;
        await AssertChips(ann, chips);

        // A free box that comes early waits for its clock, and takes no other box that is owed.
        var common = new BoxKind(3, 1);
        // These 1000 chips go into the box bought on the next step, so the expected sum stays as
        // it was.
        Stored(ann, account => account.Chips += 1000);
        await ann.Ask(new Message(nC_REQUEST_BUY_ITEM).Long(10011004).Int(1000).Short(nCURRENCY_COINS).Float(1).Float(1));
        // Without its lucky coins the early free box differs from its best draw. It must wait and
        // leave the debt for the bought box alone, so that the report after it is still paid.
        await ann.Ask(Report(best with { LuckyCoins = 0 }, "free-5", free));
        Goods bought = Richest(loot.Boxes[common]);
        await ann.Ask(Report(bought, "store-box", common));
        Assert.Equal(chips + bought.Chips, Stored(ann, account => account.Chips));
    }

    [Fact]
    public async Task Claims_that_nothing_backs_do_not_mint()
    {
        ScriptedPlayer ann = await LogIn("ann");
        ClaimRules allowed = Server.Lounge.Economy.Claims;
        Message award = new Message(nC_AWARD_CURRENCY).Short(nCURRENCY_COINS).Int(100)
            .Int(calcAwardCurrencyChecksum(100, nCURRENCY_COINS));
        Message skip = new Message(nC_REDUCE_SPINNING_WHEEL_TIME).Int(-1);
        // Nothing waits yet, and the skip is answered all the same.
        Assert.Equal("261", Names(await ann.Ask(skip)));
        // One round more than the larger allowance, so both are exceeded. The spin in each round
        // starts a wait, without which the skip after it would have nothing to shorten.
        for (int claim = 0; claim < Math.Max(allowed.Awards, allowed.TimerSkips) + 1; claim++)
        {
            await ann.Send(award);
            await ann.Ask(new Message(nC_REQUEST_ROLL_SPINNING_WHEEL));
            await ann.Send(skip);
        }

        await AssertChips(ann, StartingChips + 100 * allowed.Awards);
        // Claims beyond the allowance are not even counted, so the number used stops at the limit.
        Assert.Equal(allowed.TimerSkips, Stored(ann, account => account.TimerSkips.Used));
    }

    [Fact]
    public async Task Box_openings_that_nothing_backs_mint_no_more_than_the_free_box_brings_in_a_day()
    {
        ScriptedPlayer ann = await LogIn("ann");
        (LootTables loot, BoxKind freeBox, Goods free) = FreeBox();
        // Any sum with one of these amounts would overflow an int, so paying even one such claim
        // would wreck the balance.
        var richest = new Goods
        {
            Chips = int.MaxValue,
            Cash = int.MaxValue,
            Bronze = int.MaxValue,
            Silver = int.MaxValue,
            Gold = int.MaxValue,
            LuckyCoins = int.MaxValue,
        };
        for (int opening = 0; opening < 1100; opening++)
        {
            await ann.Send(Report(richest, $"made-up-{opening}"));
            await ann.Send(Report(richest with { Cues = [10012310] }));
            // This claim keeps within what a legendary box can bring. It is refused because no
            // such box was granted, not because of its size.
            await ann.Send(Report(loot.Boxes[new BoxKind(6, 4)].Most, $"legendary-{opening}", new BoxKind(6, 4)));
        }

        Assert.EndsWith("271", Names(await ann.Ask(Report(richest))));
        await AssertChips(ann, StartingChips);
        // The wallet of a new account: 10 notes, no coins, no tickets and the one cue it starts
        // with.
        Assert.Equal((10, 0, 0, "100120"), Stored(ann, account => (account.Cash, account.LuckyCoins,
            account.Tickets.Sum(tickets => tickets.Count), string.Join(',', account.Cues))));
        Assert.Single(TakeFaults());

        // Reports that look like free boxes are paid as the free box's clock allows: seven a day.
        for (int opening = 0; opening < 1100; opening++)
        {
            await ann.Send(Report(free, $"free-{opening}", freeBox));
        }

        // All of them come before the clock moves on: a day counted from a later first box ends after the last report.
        await ann.Drain();
        // 48 steps of half an hour make exactly 24 hours, with a fresh report after each.
        for (TimeSpan passed = TimeSpan.Zero; passed < TimeSpan.FromDays(1); passed += TimeSpan.FromMinutes(30))
        {
            Time.Advance(TimeSpan.FromMinutes(30));
            await ann.Ask(Report(free, $"later-{passed}", freeBox));
        }

        // Seven boxes fall within the day, and the one more comes at the last step, when 24 hours
        // have passed since the first and a new day may begin.
        await AssertChips(ann, StartingChips + (loot.FreeBox.PerDay + 1) * free.Chips);
        TakeFaults();

        // The bounds of the richest boxes: the last venue's 30,000 chips, and 26,000 more for a cue worth 260,000 that
        // the player has already; the legendary box's 120 cash and 100 more for a duplicate worth 1,000, 2 silver,
        // 1 gold and 5 lucky coins.
        Assert.Equal((56_000, 1), (loot.Boxes[loot.Venues[9]!.Value].Most.Chips, loot.Boxes[loot.Venues[9]!.Value].MostCues));
        Goods legendary = loot.Boxes[new BoxKind(6, 4)].Most;

        // A box's slots fall together: the best of every kind at once is more than any one opening brings.
        Assert.False(loot.Boxes[freeBox].Allows(loot.Boxes[freeBox].Most with { Cues = [] }));
        Assert.Equal((220, 2, 1, 5), (legendary.Cash, legendary.Silver, legendary.Gold, legendary.LuckyCoins));
    }

    /// <summary>
    /// The rarity is written COMMON in the products but is the number 1 in the boxes, and both must
    /// lead to the same BoxKind. The first slot has no items; it adds nothing, and must not leave
    /// the box without any draw. The 100 chips of the second slot are then the bound: 100 passes,
    /// 101 does not.
    /// </summary>
    [Fact]
    public void A_box_is_known_as_the_game_reads_it_whatever_the_letter_case_and_with_an_empty_slot()
    {
        var boxes = JsonNode.Parse("""
            {"lootCollection": [{"id": 3, "rarity": 1, "items": [{"items": []},
                {"items": [{"cat": 1, "id": 1, "name": "Chips", "qty": 100, "weight": 1}]}]}]}
            """)!.AsObject();
        var products = JsonNode.Parse("""
            {"cues": [], "offer": [{"itemid": 10011004, "lootBoxGiven": "idlb_shop_c", "lootBoxRarity": "COMMON"}]}
            """)!.AsObject();
        LootTables loot = LootBounds.Tables(boxes, [], products, Server.Lounge.Economy);
        var common = new BoxKind(3, 1);
        Assert.Equal(common, loot.Products[10011004]);
        Assert.True(loot.Boxes[common].Allows(new Goods { Chips = 100 }));
        Assert.False(loot.Boxes[common].Allows(new Goods { Chips = 101 }));
    }

    /// <summary>
    /// A refused award changes nothing and does not end the session. The rows are a plain gain, a
    /// plain expense, a checksum one off, an amount too large, and an expense one chip greater than
    /// the balance.
    /// </summary>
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

    /// <summary>
    /// A minigame play is the game's to judge, so one whose grant the game never confirmed is given back at the next
    /// login, once, also after a restart: the lucky coin, or the free play's wait as it stood. A game that heard of it
    /// after all reports it, and is paid, and what was given back is taken again.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, false)]
    [InlineData(true, true, false, true)]
    [InlineData(false, false, false, true)]
    [InlineData(false, true, false, false)]
    [InlineData(true, false, true, true)]
    [InlineData(true, true, true, false)]
    [InlineData(false, false, true, false)]
    [InlineData(false, true, true, true)]
    public async Task A_play_whose_grant_the_game_never_heard_is_given_back_once(
        bool luckyShot, bool free, bool heard, bool restart)
    {
        ScriptedPlayer ann = await LogIn("ann");
        // A single coin shows both mistakes: after a paid play it is 0 if not given back, and 2 if
        // given back twice.
        Stored(ann, account => account.LuckyCoins = 1);
        Message play = luckyShot ? new Message(nC_REQUEST_LUCKY_SHOT_PLAY).Bool(free)
            : new Message(free ? nC_REQUEST_FREE_9BALL_SINGLE_PLAY : nC_REQUEST_PAID_9BALL_SINGLE_PLAY);
        await ann.Send(play);
        // Waits for the grant of whichever of the plays was asked for, without sending a frame
        // that would confirm it.
        await ann.ExpectAny("276", "279", "281");
        if (heard)
        {
            // The frame after the answer confirms it.
            await ann.Drain();
            await ann.Drain();
        }

        DateTimeOffset Wait(Account account) => luckyShot ? account.NextLuckyShot : account.NextNineBallChallenge;
        // Taken after the play, so for a free play it is the new wait, and for a paid one the wait
        // that the play left alone.
        DateTimeOffset waitAfterPlay = Stored(ann, Wait);
        (int, DateTimeOffset, int) Kept() => Stored(ann, account =>
            (account.LuckyCoins, Wait(account), account.OwedLoot.Count(loot => loot.From == OwedLoot.Play)));
        (int, DateTimeOffset, int) played = (free ? 1 : 0, waitAfterPlay, 1);
        // The first login may give the play back, and the second must change nothing. Unheard, the
        // coin is 1 again, and a free play's wait returns to default, as it stood before. The debt
        // stays in both cases, because the game may still report the play.
        for (int login = 0; login < 2; login++)
        {
            ann.Dispose();
            if (restart)
            {
                Stop();
            }

            ann = await LogIn("ann");
            Assert.Equal(heard ? played : (1, free ? default : waitAfterPlay, 1), Kept());
        }

        Economy economy = Server.Lounge.Economy;
        PrizeTables tables = luckyShot ? economy.LuckyShot.Prizes : economy.NineBallChallenge.Prizes;
        // A prize with neither box nor lucky coin, so that its payment shows in chips and cash
        // alone and does not blur the coin being taken back.
        Goods prize = (free ? tables.Free : tables.Premium)
            .First(each => each is { Box: 0, LuckyCoins: 0 } && each.Chips + each.Cash > 0);
        (int Chips, int Cash) before = Stored(ann, account => (account.Chips, account.Cash));
        Assert.EndsWith("271", Names(await ann.Ask(Report(prize, "played"))));
        Assert.Equal((before.Chips + prize.Chips, before.Cash + prize.Cash),
            Stored(ann, account => (account.Chips, account.Cash)));
        // After the report the account stands as if the grant had been heard: the coin or the wait
        // that was given back is taken again, and the debt is gone.
        Assert.Equal(played with { Item3 = 0 }, Kept());
    }

    /// <summary>
    /// The rows follow one another on one account. A wait refuses the second free spin (260) and
    /// the second free nine-ball play (280), and an empty purse refuses the paid one (282). The
    /// three coins then go to a nine-ball play, a spin and a lucky shot, so the last spin is
    /// refused again.
    /// </summary>
    [Fact]
    public async Task Free_tries_come_by_timer_and_others_for_a_lucky_coin_and_none_pays_by_itself()
    {
        ScriptedPlayer ann = await LogIn("ann");
        var roll = new Message(nC_REQUEST_ROLL_SPINNING_WHEEL);
        var coinsArrive = new Message(nC_REQUEST_RELOAD_WALLET);
        (Message Request, string Answer)[] steps =
        [
            (roll, "259"), (roll, "260"), (new Message(nC_REQUEST_COIN_BONUS), "219"),
            (new Message(nC_REDUCE_SPINNING_WHEEL_TIME).Int(-1), "261"), (roll, "259"),
            (new Message(nC_REQUEST_FREE_9BALL_SINGLE_PLAY), "279"),
            (new Message(nC_REQUEST_FREE_9BALL_SINGLE_PLAY), "280"),
            (new Message(nC_REQUEST_PAID_9BALL_SINGLE_PLAY), "282"), (coinsArrive, "216"),
            (new Message(nC_REQUEST_PAID_9BALL_SINGLE_PLAY), "275 270 281"), (roll, "275 270 259"),
            (new Message(nC_REQUEST_LUCKY_SHOT_PLAY).Bool(false), "275 270 274 276"), (roll, "260"),
        ];
        foreach ((Message request, string answer) in steps)
        {
            if (request == coinsArrive)
            {
                // The wallet request marks the place where the coins are put into the account;
                // until then the player has none.
                Stored(ann, account => account.LuckyCoins = 3);
            }

            Assert.Equal(answer, Names(await ann.Ask(request)));
        }

        // The free shot is granted once and then waits, and the third try fails because the coins
        // are spent.
        Assert.Equal((true, false, false), (await LuckyShot(true), await LuckyShot(true), await LuckyShot(false)));
        // Tries were granted but no prize was reported, so no chips have moved.
        await AssertChips(ann, StartingChips);
        Time.Advance(TimeSpan.FromHours(4));
        await ann.Drain(); // the news of a ladder that ended meanwhile
        Assert.Equal("215 220", Names(await ann.Ask(new Message(nC_REQUEST_COIN_BONUS))));

        async Task<bool> LuckyShot(bool free) =>
            Only(await ann.Ask(new Message(nC_REQUEST_LUCKY_SHOT_PLAY).Bool(free)), "276").getNextBoolean();
    }

    /// <summary>
    /// The account says 30 days, but a wait longer than its kind can last is cut down to its full
    /// length from now: 4 hours for the wheel and 24 for the cash bonus. After 24 hours all of them
    /// are therefore over.
    /// </summary>
    [Fact]
    public async Task Waits_begun_while_the_clock_ran_a_month_ahead_last_a_whole_wait_at_most()
    {
        ScriptedPlayer ann = await WithWaitsAMonthAhead();
        Assert.InRange(Only(await ann.Ask(new Message(nC_REQUEST_SPINNING_WHEEL_BONUS)), "256").getNextInt(),
            1, TimeSpan.FromHours(4).TotalMilliseconds);
        Assert.InRange(Only(await ann.Ask(new Message(nC_REQUEST_CASH_BONUS)), "254").getNextInt(),
            1, TimeSpan.FromHours(24).TotalMilliseconds);

        Time.Advance(TimeSpan.FromHours(24));
        await ann.Drain(); // the news of a ladder that ended meanwhile
        Assert.Equal("215 220", Names(await ann.Ask(new Message(nC_REQUEST_COIN_BONUS))));
        Assert.Contains("255", Names(await ann.Ask(new Message(nC_REQUEST_CASH_BONUS))));
        Assert.Equal("279", Names(await ann.Ask(new Message(nC_REQUEST_FREE_9BALL_SINGLE_PLAY))));
        Assert.True(Only(await ann.Ask(new Message(nC_REQUEST_LUCKY_SHOT_PLAY).Bool(true)), "276").getNextBoolean());
    }

    [Fact]
    public async Task A_login_after_the_clock_ran_a_month_ahead_finds_each_wait_a_whole_one_of_its_own_length()
    {
        ScriptedPlayer ann = await WithWaitsAMonthAhead();

        ScriptedPlayer again = await LogIn("ann");
        // The waits are 12, 4 and 24 hours in milliseconds and, for the nine-ball play, 12 hours
        // in seconds. Each must have its own length, not one common limit.
        Assert.Equal(12 * 3_600_000L, Only(again.History, "274").getNextLong());
        Assert.Equal(4 * 3_600_000, Only(await again.Ask(new Message(nC_REQUEST_COIN_BONUS)), "219").getNextInt());
        Assert.Equal(24 * 3_600_000, Only(await again.Ask(new Message(nC_REQUEST_CASH_BONUS)), "254").getNextInt());
        Assert.Equal(12 * 3_600,
            Only(await again.Ask(new Message(nC_REQUEST_FREE_9BALL_SINGLE_PLAY)), "280").getNextInt());
    }

    /// <summary>
    /// A clock set back, by a minute or after it had run a month ahead, gives no allowance a fresh day: the claims made
    /// count for a whole day from the time that the clock now shows.
    /// </summary>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(30 * 24 * 60, -30 * 24 * 60)]
    public void A_clock_set_back_gives_an_allowance_no_fresh_day(int claimedMinutesAhead, int setBackMinutes)
    {
        // In the second row two claims are made on day 30 and the clock goes back to day 0. The
        // allowance refuses at once and after 23 hours, and grants again on day 1, not only on day
        // 31. The refused tries do not prolong the wait.
        DateTimeOffset now = StartTime.Value;
        DateTimeOffset claimed = now.AddMinutes(claimedMinutesAhead);
        var allowance = new Allowance();
        Assert.True(allowance.Take(claimed, 2));
        Assert.True(allowance.Take(claimed, 2));

        DateTimeOffset back = claimed.AddMinutes(setBackMinutes);
        Assert.False(allowance.Take(back, 2));
        Assert.False(allowance.Take(back.AddHours(23), 2));
        Assert.True(allowance.Take(back.AddDays(1), 2));
    }

    [Fact]
    public async Task The_best_quest_score_of_a_day_is_paid_on_a_later_day_once()
    {
        ScriptedPlayer ann = await LogIn("ann");
        // The id of today's board is sent with the login.
        long board = Only(ann.History, "246").getNextLong();
        await ann.Send(new Message(nC_SUBMIT_SCORE_TO_LEADERBOARD).Long(board).Int(50_000));
        // A lower score sent later must not replace the 50,000.
        await ann.Send(new Message(nC_SUBMIT_SCORE_TO_LEADERBOARD).Long(board).Int(1));
        // The day is not over, so this request pays nothing.
        await ann.Send(new Message(nC_REQUEST_LEADERBOARD_REWARDS));
        await AssertChips(ann, StartingChips);

        Time.Advance(TimeSpan.FromDays(1));
        await ann.Send(new Message(nC_REQUEST_LEADERBOARD_REWARDS));
        // Asked twice on the next day, and the 1000 chips come once.
        await ann.Send(new Message(nC_REQUEST_LEADERBOARD_REWARDS));
        await AssertChips(ann, StartingChips + 1000);
    }

    /// <summary>
    /// Four wins bring the prize and use up the ticket, and so does a second loss, without a prize.
    /// WWWL has three wins and one loss, so both tickets remain and the three wins stand.
    /// </summary>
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
        // A spent ticket takes its wins with it, so the next ticket begins at 0.
        Assert.Equal(ticketsLeft == 1 ? 0 : 3, account.TicketsOf(1).Wins);
    }

    /// <summary>
    /// Each of these texts can be read as the number 2 but differs from it as text. A check by id
    /// alone would see a new report, so the venue itself has to be remembered as paid.
    /// </summary>
    [Theory]
    [InlineData("02")]
    [InlineData("+2")]
    [InlineData(" 2")]
    [InlineData("2 ")]
    public async Task A_venue_box_is_paid_once_however_its_number_is_written(string number)
    {
        ScriptedPlayer ann = await LogIn("ann");
        LootTables loot = Server.Lounge.Content.Loot;
        Stored(ann, account => account.HighestVenue = 2);
        Goods venueBox = Richest(loot.Boxes[loot.Venues[2]!.Value]);
        Assert.EndsWith("271", Names(await ann.Ask(Report(venueBox, $"venue-{ann.UserId}-2", loot.Venues[2]))));
        (int, int) wallet = Stored(ann, account => (account.Chips, account.Cash));

        // The answer is 271, not the 278 of a known id: the claim is taken as new and then finds
        // nothing owed.
        Assert.Equal("271", Names(await ann.Ask(Report(venueBox, $"venue-{ann.UserId}-{number}", loot.Venues[2]))));
        Assert.Equal(wallet, Stored(ann, account => (account.Chips, account.Cash)));
        Assert.Single(TakeFaults(), line => line.Contains($"user {ann.UserId} matches nothing owed"));
    }

    /// <summary>A player whose waits were all begun while the clock ran a month ahead.</summary>
    private async Task<ScriptedPlayer> WithWaitsAMonthAhead()
    {
        ScriptedPlayer ann = await LogIn("ann");
        DateTimeOffset ahead = Time.GetUtcNow().AddDays(30);
        // Written straight into the account of the player who is logged in, while the server's
        // clock stays where it is.
        Stored(ann, account => (account.NextBonus, account.NextCashBonus, account.NextLuckyShot,
            account.NextNineBallChallenge) = (ahead, ahead, ahead, ahead));
        return ann;
    }

    /// <summary>
    /// Without an argument this is the first venue, the one that BotResult reports on.
    /// </summary>
    private static Message BotStart(int row = FirstVenue) => new Message(nC_BOT_GAME_STARTED).Int(row);

    private static Message BotResult(bool won) =>
        new Message(nC_BOT_GAME_COMPLETED).Bool(won).Int(FirstVenue).Long(20).Short(7).Short(3);

    /// <summary>The way in which a box can fall that brings the most chips, with the cue or else with none.</summary>
    private static Goods Richest(BoxBound box, long cue = 0) => box.Draws
        .Where(draw => cue == 0 ? draw.Cues.Length == 0 : draw.Cues.Contains(cue)).MaxBy(draw => draw.Chips)!;

    /// <summary>The free box's kind, and its best draw without a cue.</summary>
    private (LootTables Loot, BoxKind Kind, Goods Best) FreeBox()
    {
        LootTables loot = Server.Lounge.Content.Loot;
        // Single makes the test fail if the content ever has more than one kind of free box,
        // because the tests then could not tell which clock applies.
        BoxKind kind = Assert.Single(loot.FreeBoxes);
        return (loot, kind, Richest(loot.Boxes[kind]));
    }

    private static int Owe(Account account, OwedLoot loot, bool first)
    {
        // A debt put at 0 comes before all others, so a test can choose which one a search meets
        // first.
        account.OwedLoot.Insert(first ? 0 : account.OwedLoot.Count, loot);
        return account.OwedLoot.Count;
    }

    /// <summary>
    /// A negative amount is an expense. The checksum is right, so only size, funds and allowance
    /// can refuse the message.
    /// </summary>
    private static Message Award(int chips) =>
        new Message(nC_AWARD_CURRENCY).Short(nCURRENCY_COINS).Int(chips).Int(calcAwardCurrencyChecksum(chips, nCURRENCY_COINS));

}
