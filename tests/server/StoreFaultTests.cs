/*
 * Checks how the lounge server behaves when its SQLite store refuses to write. The tests share one
 * pattern: scripted players set up a state, a using block around StoreFails makes inserts fail
 * while a request runs, and the same or a similar request is tried again once the block has ended.
 * StoreFails plants a trigger through OnServersConnection, and disposing of the Healing it returns
 * drops that trigger. What the server answers, what the account holds in memory and the chip
 * balance are then compared with the state before the fault. AssertOnlyStoreFaults comes last,
 * because it reads the log of the whole test.
 */
using System.Reflection;
using Microsoft.Data.Sqlite;

namespace Vantorra.Server.Tests;

/// <summary>A store that fails, as on a full disk: what it undid is undone in memory too, and nobody hears of success.</summary>
public sealed class StoreFaultTests : ServerTest
{
    /// <summary>
    /// Serves both as the error text the trigger raises and as the text looked for in the log. It
    /// is pasted into a quoted SQL literal, so it must hold no single quote.
    /// </summary>
    private const string Full = "database or disk is full";

    [Fact]
    public async Task Logins_that_cannot_be_stored_are_closed_and_cost_the_address_none_of_its_new_accounts()
    {
        // With a limit of 3, ann takes one place and leaves two. If the three failed newcomers
        // counted, none would be left, so the two logins after the fault succeed only if the
        // failures cost nothing.
        Options = Options with { AccountsPerAddressPerHour = 3 };
        await LogIn("ann");
        using (StoreFails())
        {
            for (int each = 0; each < 3; each++)
            {
                await AssertLoginClosed($"newcomer-{each}");
            }

            // A known player's login stores its time too.
            await AssertLoginClosed("ann");
        }

        ScriptedPlayer later = await LogIn("newcomer-0");
        // UserId starts at 0 and is set only when an E101 message is read, so a value other than 0
        // shows that the server named an account.
        Assert.NotEqual(0, later.UserId);
        await LogIn("newcomer-1");
        AssertOnlyStoreFaults();
    }

    [Fact]
    public async Task A_second_login_that_cannot_be_stored_closes_the_first_rather_than_leave_it_deaf()
    {
        ScriptedPlayer first = await LogIn("ann");
        using (StoreFails())
        {
            await AssertLoginClosed("ann");
            // The word "closed" is put in the inbox by the player's own listener when its socket
            // ends. A first connection left open but silent would instead run out of patience and
            // throw.
            Assert.Equal("closed", (await first.ExpectAny("closed")).Name);
        }

        // Succeeds only if the failed attempt left nothing behind that blocks the account.
        await LogIn("ann");
        AssertOnlyStoreFaults();
    }

    [Fact]
    public async Task A_match_whose_fees_cannot_be_stored_is_called_off_and_both_may_play_again()
    {
        const int row = Head2HeadConfiguration.n8BALL_HEAD2HEAD_25;
        ScriptedPlayer[] both = [await LogIn("ann"), await LogIn("ben")];
        await both[0].Ask(ScriptedSeat.QuickPlay(row));
        // Sent without waiting for the echo: Ask would read past the 205 that this request brings,
        // and the Expect below would then wait for a message already taken from the inbox.
        await both[1].Send(ScriptedSeat.QuickPlay(row));
        await ScriptedSeat.Join(both[0], await both[0].Expect("205"));
        BinaryMessageRebuilder launch = await both[1].Expect("205");
        // Fields are read by position, so the long and the int must be consumed before the string
        // that the seat needs.
        launch.getNextLong();
        launch.getNextInt();
        // Built by hand instead of through ScriptedSeat.Join, so that ben's join can be sent on
        // its own once the store is failing. Ann has joined already, which makes his the join that
        // completes the table.
        var late = new ScriptedSeat(both[1], GameIDs.nGAME_ID_8_BALL, launch.getNextString());
        using (StoreFails())
        {
            await late.Send(new Message(Game.nC_JOIN_GAME).Int(Game.nPROTOCOL_VERSION));
            // G104 and "closed" are listed only to stop the wait: a wrong outcome then fails the
            // comparison at once, with its name, instead of being skipped until patience runs out.
            Assert.Equal("G114", (await both[0].ExpectAny("G104", "G114", "closed")).Name);
            Assert.Equal("G114", (await both[1].ExpectAny("G104", "G114", "closed")).Name);
            Assert.All(both, player => Assert.DoesNotContain("closed", Names(player.History)));
        }

        (ScriptedSeat breaker, ScriptedSeat other) = await StartMatch(row);
        int fee = Head2HeadConfiguration.Find(row)!.getEntryFee();
        // One fee is missing, not two: the match called off must leave no charge beside that of
        // the match now running.
        await AssertChips(breaker.Player, StartingChips - fee);
        await AssertChips(other.Player, StartingChips - fee);
        AssertOnlyStoreFaults();
    }

    /// <summary>
    /// A forfeit's result that cannot be stored calls the match off: the stayer is told that the table closes, and
    /// both get their fees back at once, or, while nothing can be stored, at their next login or next match, whichever
    /// comes first. Nobody is cut off.
    /// </summary>
    [Theory]
    [InlineData("exit", false)]
    [InlineData("drop", false)]
    [InlineData("exit", true)]
    public async Task A_match_whose_result_cannot_be_stored_is_called_off_and_its_fees_come_back(
        string how, bool isStoreDownThroughout)
    {
        (ScriptedSeat leaver, ScriptedSeat stayer) = await StartMatch(Head2HeadConfiguration.n8BALL_HEAD2HEAD_25);
        int fee = Head2HeadConfiguration.Find(Head2HeadConfiguration.n8BALL_HEAD2HEAD_25)!.getEntryFee();
        if (how == "drop")
        {
            // The cut comes before the store fails, and G126 shows that the server has noticed it.
            // Only the forfeit itself then falls within the fault.
            leaver.Player.Dispose();
            await stayer.Player.Expect("G126");
        }

        // The loser's record is the one that cannot be written.
        using (StoreFails(isStoreDownThroughout ? "" : """WHEN NEW.body LIKE '%"Lost":1%'"""))
        {
            if (how == "drop")
            {
                // Moves the test's clock over the whole time allowed for coming back, which turns
                // the drop into a forfeit without a real wait.
                Time.Advance(Session.ResumeGrace);
            }
            else
            {
                await leaver.Send(new Message(Game.nC_EXIT_GAME));
            }

            Assert.Equal("G114", (await stayer.Player.ExpectAny("G112", "G114", "closed")).Name);
            // Waits for the echo while the trigger is still in place, so that the server has dealt
            // with the stayer's frames before the store heals.
            await stayer.Player.Drain();
        }

        // If only the loser's record fails, the fee is back at once: the balance is start - fee +
        // fee. If every write fails, the refund cannot be stored either, and the balance stays at
        // start - fee.
        int refunded = isStoreDownThroughout ? 0 : fee;
        await AssertChips(stayer.Player, StartingChips - fee + refunded);
        if (how == "exit")
        {
            await AssertChips(leaver.Player, StartingChips - fee + refunded);
        }

        // A leaver who dropped cut the connection itself, so only the stayer is checked in that
        // case.
        Assert.All(new[] { stayer, leaver }.Take(how == "exit" ? 2 : 1),
            seat => Assert.DoesNotContain("closed", Names(seat.Player.History)));
        if (isStoreDownThroughout)
        {
            // Still logged in, the stayer plays again: the fee left taken comes back as the next one is taken.
            ScriptedPlayer cid = await LogIn("cid");
            await stayer.Player.Ask(ScriptedSeat.QuickPlay(Head2HeadConfiguration.n8BALL_HEAD2HEAD_25));
            await cid.Send(ScriptedSeat.QuickPlay(Head2HeadConfiguration.n8BALL_HEAD2HEAD_25));
            await Rack(
                await ScriptedSeat.Join(stayer.Player, await stayer.Player.Expect("205")),
                await ScriptedSeat.Join(cid, await cid.Expect("205")));
            // The balance is start - fee + fee - fee: the old fee returned and the new one taken.
            // Without the refund it would be two fees below the start.
            await AssertChips(stayer.Player, StartingChips - fee);
        }
        else
        {
            // The refund has already been paid here, so this login must not pay it a second time.
            await AssertChips(await stayer.Player.LogIn(), StartingChips);
        }

        // Where every write failed, this login is what brings the leaver's fee back. In the other
        // cases it only confirms that the fee came back once.
        await AssertChips(await leaver.Player.LogIn(), StartingChips);
        AssertOnlyStoreFaults();
    }

    [Fact]
    public async Task A_purchase_that_cannot_be_stored_is_refused_and_the_game_goes_on()
    {
        // The Int of 150 is the price, as the last balance shows. The message is built once and
        // sent twice; Send wraps it in a new envelope with the next id each time.
        Message buy = new Message(nC_REQUEST_BUY_ITEM).Long(100114).Int(150).Short(nCURRENCY_COINS).Float(1).Float(1)
            .Text("cue");
        ScriptedPlayer ann = await LogIn("ann");
        using (StoreFails())
        {
            // Names covers all that came before the echo, so an exact "231" also rules out a 215,
            // which would have changed the player's wallet.
            Assert.Equal("231", Names(await ann.Ask(buy)));
            await AssertChips(ann, StartingChips);
        }

        Assert.Equal("215 230", Names(await ann.Ask(buy)));
        await AssertChips(ann, StartingChips - 150);
        AssertOnlyStoreFaults();
    }

    [Fact]
    public async Task Links_claims_bonuses_and_plays_that_cannot_be_stored_are_denied_and_spend_nothing()
    {
        ScriptedPlayer ann = await LogIn("ann");
        // Lucky coins to pay for plays, and a ladder long over to claim.
        Stored(ann, account =>
        {
            account.LuckyCoins = 3;
            return account.UnclaimedLadders.Add(1);
        });
        (Message Request, string Answer)[] denials =
        [
            (ScriptedPlayer.LinkRequest("social-token"), "242"),
            (new Message(nC_CLAIM_LIVE_EVENT_TOURNAMENT_INBOX_WINNINGS).Text("ladder-1"), "297 216"),
            (new Message(nC_REQUEST_COIN_BONUS), "219"), (new Message(nC_REQUEST_CASH_BONUS), "254"),
            (new Message(nC_REQUEST_ROLL_SPINNING_WHEEL), "260"),
            (new Message(nC_REQUEST_LUCKY_SHOT_PLAY).Bool(true), "274 276"),
            (new Message(nC_REQUEST_LUCKY_SHOT_PLAY).Bool(false), "274 276"),
            (new Message(nC_REQUEST_FREE_9BALL_SINGLE_PLAY), "280"),
            (new Message(nC_REQUEST_PAID_9BALL_SINGLE_PLAY), "282"),
            (new Message(nC_REQUEST_QEUST_PLAY).Long(Only(ann.History, "246").getNextLong()), "247"),
        ];
        // Coins, a ladder and a quest id are in place before the fault, so that the refusals come
        // from the store and not from a missing means to pay or claim.
        using (StoreFails())
        {
            foreach ((Message request, string answer) in denials)
            {
                Assert.Equal(answer, Names(await ann.Ask(request)));
            }
        }

        // The same values as before the requests: three lucky coins, no loot owed, one ladder
        // still to claim and no link pending. This reads the account in memory, where a change not
        // undone would show.
        Assert.Equal((3, 0, 1, null), Stored(ann, account =>
            (account.LuckyCoins, account.OwedLoot.Count, account.UnclaimedLadders.Count, account.PendingLink)));
        Assert.Equal(Server.Lounge.Economy.Quests.FreeTries, Stored(ann, account => Server.Lounge.Quests.FreeTries(account)));
        await AssertChips(ann, StartingChips);
        // The bonus refused above with 219 is paid now, so the refusal did not use it up. It must
        // follow the balance check, since it changes the balance.
        Assert.Equal("215 220", Names(await ann.Ask(new Message(nC_REQUEST_COIN_BONUS))));
        AssertOnlyStoreFaults();
    }

    [Fact]
    public async Task Box_reports_and_ladder_games_against_the_bot_that_cannot_be_stored_are_refused_in_place()
    {
        ScriptedPlayer ann = await LogIn("ann");
        Reader announcement = ann.History.FindLast(each => each.Name == "295")!.Fields;
        // Besides checking the flag, this moves the reader past it, so that the next read yields
        // the string the ladder request sends back.
        Assert.True(announcement.getNextBoolean());
        Message ladderGame = new Message(nC_REQUEST_START_LIVE_EVENT_LEADEBOARD_VS_BOT)
            .Text(announcement.getNextString()).Bool(false).Int(12);
        LootTables loot = Server.Lounge.Content.Loot;
        BoxKind free = Assert.Single(loot.FreeBoxes);
        // A draw without cues fits the empty list in the report below, and one with chips makes
        // the payment visible in the balance.
        Goods draw = loot.Boxes[free].Draws.First(each => each.Cues.Length == 0 && each.Chips > 0);
        Message report = new Message(nC_OPEN_LOOTBOX).Longs([]).Int(draw.Chips).Int(draw.Cash).Int(draw.Bronze)
            .Int(draw.Silver).Int(draw.Gold).Int(draw.LuckyCoins).Text("free-1").Int(free.Id).Int(free.Rarity);
        using (StoreFails())
        {
            // The game sends an unanswered report again, and pays for a ladder game only once it has started.
            Assert.Equal("", Names(await ann.Ask(report)));
            List<Received> refused = await ann.Ask(ladderGame);
            Assert.Equal("216 292", Names(refused));
            Assert.False(Only(refused, "292").getNextBoolean());
        }

        Assert.EndsWith("271", Names(await ann.Ask(report)));
        // The same report a third time is answered by 278 alone, and the balance below holds the
        // draw's chips once. The refused first report therefore did not count as used, while the
        // accepted one did.
        Assert.Equal("278", Names(await ann.Ask(report)));
        await AssertChips(ann, StartingChips + draw.Chips);
        Assert.True(Only(await ann.Ask(ladderGame), "292").getNextBoolean());
        Assert.DoesNotContain("closed", Names(ann.History));
        AssertOnlyStoreFaults();
    }

    [Fact]
    public async Task A_wheel_prize_confirmed_by_a_frame_whose_work_cannot_be_stored_is_heard_by_the_next_frame()
    {
        ScriptedPlayer ann = await LogInAndSpin("ann");
        using (StoreFails())
        {
            // The envelope of a frame carries the last id received, so this request also confirms
            // the prize. Send and Expect are used because Ask would add an echo, a second frame
            // that confirms it again during the fault.
            await ann.Send(new Message(nC_REQUEST_COIN_BONUS));
            await ann.Expect("219");
        }

        // The game has heard of the prize, so a new login leaves it to the game's report.
        await ann.Drain();
        Goods prize = Stored(ann, account => account.OwedLoot.Single().Prizes.Single());
        ann.Dispose();
        ann = await LogIn("ann");
        // The prize is still owed but not paid by the login; only the report below adds its chips.
        await AssertChips(ann, StartingChips);
        Assert.EndsWith("271", Names(await ann.Ask(Report(prize, "wheel-prize"))));
        await AssertChips(ann, StartingChips + prize.Chips);
        AssertOnlyStoreFaults();
    }

    [Fact]
    public async Task A_challenge_called_off_by_a_login_that_cannot_be_stored_is_told_to_its_target_who_stays()
    {
        ScriptedPlayer ann = await LogIn("ann");
        ScriptedPlayer ben = await LogIn("ben");
        await ann.Ask(new Message(nC_INITIATE_CHALLENGE).Long(ben.UserId).Int(Head2HeadConfiguration.n8BALL_HEAD2HEAD_25)
            .Int(10));
        // Ben must have the challenge before the fault begins, or there would be nothing to call
        // off in front of him.
        await ben.Expect("224");
        using (StoreFails())
        {
            await AssertLoginClosed("ann");
            Assert.Equal("225", (await ben.ExpectAny("225", "closed")).Name);
        }

        Assert.DoesNotContain("closed", Names(await ben.Drain()));
        AssertOnlyStoreFaults();
    }

    [Fact]
    public async Task Others_stay_connected_and_hear_only_what_holds_of_work_that_cannot_be_stored()
    {
        ScriptedPlayer ann = await LogIn("ann");
        ScriptedPlayer ben = await LogIn("ben");
        await ben.Ask(new Message(nC_ADD_FRIEND).Long(ann.UserId));
        using (StoreFails())
        {
            // The friendship is not stored, so ben is never told of it; ann starts over, and so is gone.
            await ann.Send(new Message(nC_ADD_FRIEND).Long(ben.UserId));
            Assert.Equal("closed", (await ann.ExpectAny("closed")).Name);
            // Stopping at 266 as well as 222 makes the test fail if ben is told of the friendship
            // before he hears that ann is gone.
            Received heard = await ben.ExpectAny("222", "266", "closed");
            Assert.Equal("222", heard.Name);
            Reader gone = heard.Fields;
            Assert.Equal((ann.UserId, nUSER_STATUS_OFFLINE), (gone.getNextLong(), gone.getNextByte()));

            // A login that cannot be stored was never in the lounge. It stores its time.
            Time.Advance(TimeSpan.FromSeconds(1));
            await AssertLoginClosed("ann");
            // Empty means that ben heard neither an arrival nor a departure from the failed login.
            Assert.Empty(await ben.Drain());
        }

        ann = await LogIn("ann");
        Reader back = Only(await ben.Drain(), "222");
        Assert.Equal((ann.UserId, nUSER_STATUS_ONLINE), (back.getNextLong(), back.getNextByte()));
        // The friendship must be gone from ann's account in memory too, although the account has
        // been through two failures.
        Assert.Empty(Stored(ann, account => account.Friends));
        AssertOnlyStoreFaults();
    }

    /// <summary>A login that gets neither a welcome nor a refusal, but the end of its connection.</summary>
    private async Task AssertLoginClosed(string token)
    {
        ScriptedPlayer player = Own(ScriptedPlayer.WithToken(Server.Url, token));
        await player.Connect();
        // Connect has already waited for E103, so the socket opens even while the store fails. It
        // is the greeting that leads to the write, and so to the end of the connection.
        await player.Send(ScriptedPlayer.Greeting());
        Assert.Equal("closed", (await player.ExpectAny("200", "201", "closed")).Name);
    }

    /// <summary>Every store, or each that writes a document that meets the condition, fails until the result is disposed of.</summary>
    private Healing StoreFails(string when = "")
    {
        // A temporary trigger exists only on the connection that made it, hence the use of the
        // server's own. It fires on INSERT, so it reaches changed documents only as long as the
        // store writes those by INSERT too. Its name is fixed: a second call before the first is
        // disposed of would fail.
        OnServersConnection($"""
            CREATE TEMP TRIGGER full BEFORE INSERT ON main.documents {when} BEGIN SELECT RAISE(ABORT, '{Full}'); END
            """);
        return new Healing(() => OnServersConnection("DROP TRIGGER temp.full"));
    }

    /// <summary>
    /// Runs the SQL inside the lounge's gate, as the connection belongs to the running server, and
    /// requires that the gate returns null.
    /// </summary>
    private void OnServersConnection(string sql) => Assert.Null(Server.Lounge.Gate.Run(() =>
    {
        // The private field is found by its name at run time, so renaming it in Database breaks
        // these tests without a compile error.
        var connection = (SqliteConnection)typeof(Database)
            .GetField("connection", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(Server.Lounge.Database)!;
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }));

    /// <summary>The log tells of the failed stores, and of nothing that went wrong after them.</summary>
    private void AssertOnlyStoreFaults() => Assert.All(TakeFaults(), line => Assert.Contains(Full, line));

    /// <summary>
    /// Lets a using block end the fault even when an assertion inside it throws. Dispose must run
    /// once only, since dropping the trigger again would be an SQL error.
    /// </summary>
    private sealed class Healing(Action heal) : IDisposable
    {
        public void Dispose() => heal();
    }
}
