/*
 * Checks whole matches between two scripted clients and a server: who pays, who is paid, how turns
 * pass, and what stalls, pauses, drops and bad messages do to a game. A test gets its seats
 * joined, often from StartMatch, and drives them with PlayShot, which sends one shot and has both
 * sides report it, or with PlayOut, which repeats that until somebody wins. Seats keep their own
 * copy of the game, which must stay in step with the server's, because shots and the seat in turn
 * are read from it. Tests advance the clocks themselves and compare received messages by name and
 * order.
 */
namespace Vantorra.Server.Tests;

public sealed class MatchTests : ServerTest
{
    private const int FirstVenue = Head2HeadConfiguration.n8BALL_HEAD2HEAD_25;
    /// <summary>
    /// The stake of FirstVenue. AssertPlaysOutAndPaysOnce counts with it whatever row was started,
    /// so a test that ends there has to play on FirstVenue.
    /// </summary>
    private const int Fee = 25;
    private const long StartCue = 100120;
    /// <summary>
    /// Not among a new player's cues: a test that wants it owned adds it to the stored account
    /// first.
    /// </summary>
    private const long BestCue = 10012302;

    private static readonly Message Exit = new(Game.nC_EXIT_GAME);
    private static readonly Message PlayAgain = new Message(Game.nC_PLAY_AGAIN).Byte(Game.nPLAY_AGAIN_RESULT_YES);

    /// <summary>
    /// The fee leaves both accounts at the start and the winner gets both fees back. With a fee of
    /// 25 the winner goes to -25 and then +25, and the loser stays at -25. The two rows differ in
    /// what follows the result: only the first one brings a 268.
    /// </summary>
    [Theory]
    [InlineData(FirstVenue, Fee, "G113 G124 215 268 251 232")]
    [InlineData(Head2HeadConfiguration.n9BALL_HEAD2HEAD_TIER1, 10, "G113 G124 215 251 232")]
    public async Task A_game_and_its_rematch_each_move_fee_and_prize_once(int row, int fee, string ending)
    {
        (ScriptedSeat a, ScriptedSeat b) = await StartMatch(row);
        await AssertChips(a.Player, StartingChips - fee);

        (ScriptedSeat winner, ScriptedSeat loser) = await PlayOut(a, b);
        // These three had already been taken in by PlayOut, so they are read from the history; the
        // Drain below returns only what came after them.
        Assert.Equal("G103 G103 G112", Names(winner.Player.History[^3..]));
        Assert.Equal(ending, Names(await winner.Player.Drain()));
        await AssertChips(winner.Player, StartingChips + fee);
        await AssertChips(loser.Player, StartingChips - fee);
        // No G116 means that both local games reached the same results as the server in every
        // shot, so that nobody had to be corrected.
        Assert.DoesNotContain(a.Player.History.Concat(b.Player.History), each => each.Name == "G116");

        await winner.Send(PlayAgain);
        // The second wish is sent on purpose: it must bring the loser no second G115 and must not
        // start the rematch without the loser's own consent.
        await winner.Send(PlayAgain);
        Assert.Empty(await winner.Player.Drain());
        Assert.Equal("G115", Names(await loser.Player.Drain()));
        await loser.Send(PlayAgain);
        // The break changes sides, so b opens the rematch whoever won the first game.
        Assert.Same(b, (await Rack(a, b)).Breaker);
        // Leaving in the running rematch forfeits it, which ends it without playing it out. The
        // second fee and prize add to the first: 2 * 25 = 50 down for the loser and 50 up for the
        // winner.
        await loser.Send(Exit);
        await AssertChips(loser.Player, StartingChips - 2 * fee);
        await AssertChips(winner.Player, StartingChips + 2 * fee);
    }

    /// <summary>
    /// Once the result is in, Exit is no forfeit: the winner keeps the 10 won on this row. The one
    /// who stays is told at once with G115, but gets G114 only when ClosingDelay has passed.
    /// </summary>
    [Fact]
    public async Task Leaving_after_a_game_costs_nothing_and_closes_the_table_later()
    {
        (ScriptedSeat a, ScriptedSeat b) = await StartMatch(Head2HeadConfiguration.n9BALL_HEAD2HEAD_TIER1);
        (ScriptedSeat winner, ScriptedSeat loser) = await PlayOut(a, b);
        // Clears the messages of the game's end, so that the next Drain holds only what the
        // winner's exit causes.
        await loser.Player.Drain();

        await winner.Send(Exit);
        await AssertChips(winner.Player, StartingChips + 10);
        Assert.Equal("G115", Names(await loser.Player.Drain()));
        Time.Advance(Match.ClosingDelay);
        Assert.Equal("G114", Names(await loser.Player.Drain()));
    }

    [Fact]
    public async Task A_time_out_passes_the_turn_and_a_late_shot_is_dropped()
    {
        (ScriptedSeat a, ScriptedSeat b) = await StartMatch(FirstVenue);
        // The turn's time alone does not end it: until TurnGrace has passed as well, nothing is
        // sent.
        Time.Advance(Match.TurnTime);
        Assert.Empty(await a.Player.Drain());

        // The second pass expects G108 where the first has G106, because only the first time out
        // falls in the opening turn, before any shot was played.
        foreach ((ScriptedSeat slow, ScriptedSeat next, string expected) in
            new[] { (a, b, "G106 G107"), (b, a, "G108 G107") })
        {
            // The turn of a has used up TurnTime above, so only the grace is left of it. The turn
            // of b starts at the first time out and needs both spans.
            Time.Advance(slow == a ? Match.TurnGrace : Match.TurnTime + Match.TurnGrace);
            // The shot comes after the turn has ended. If it were played, a G110 would show up
            // among the messages below.
            await slow.Shoot(slow.BestShot());
            Assert.Equal(expected, Names(await slow.Player.Drain()));
            List<Received> seen = await next.Player.Drain();
            Assert.Equal(expected, Names(seen));
            Assert.Equal((30_000, next.Player.UserId), Turn(Only(seen, "G107")));
            // The server ended the turn without a shot, so both local games must be told to do the
            // same. Otherwise they would still hold the old player to be in turn, and the play to
            // the end below would start from the wrong seat.
            a.Game.TimeOut(a.Game.Snapshot());
            b.Game.TimeOut(b.Game.Snapshot());
        }

        await AssertPlaysOutAndPaysOnce(a, b);
    }

    /// <summary>
    /// A server that stood still, put to sleep as a machine is, wakes to an alarm long overdue and perhaps to a shot
    /// that came in time and waits to be read: the shot is played, and the turn of a player who sent nothing ends.
    /// So too when the alarm fell due only in the last moment of the stall, and rings hardly late. An alarm that a
    /// busy server rings no more than a second late ends the turn at once, and one that rings late again after its
    /// wait acts then.
    /// </summary>
    [Theory]
    [InlineData(300, 0, true)]
    [InlineData(300, 0, false)]
    [InlineData(0.5, 20, true)]
    [InlineData(0.5, 20, false)]
    [InlineData(1, 0, false)]
    public async Task A_server_that_wakes_late_reads_a_shot_that_came_in_time_before_it_ends_the_turn(
        double secondsLate, int secondsStill, bool shot)
    {
        (ScriptedSeat a, ScriptedSeat b) = await StartMatch(FirstVenue);
        // StallTime is a clock apart from Time. Moving it by 20 seconds makes a stall that the
        // alarm itself, only half a second late, does not show.
        StallTime.Advance(TimeSpan.FromSeconds(secondsStill));
        Time.Advance(Match.TurnTime + Match.TurnGrace + TimeSpan.FromSeconds(secondsLate));
        if (shot)
        {
            // Sent after the clocks have moved, this shot stands for one that waited unread during
            // the stall. The relayed G110 proves that it was played, and the missing G106 after
            // WakingTime that the held alarm did not end the turn afterwards.
            await a.Shoot(a.BestShot());
            await b.Player.Expect("G110");
            Time.Advance(Gate.WakingTime);
            Assert.DoesNotContain(await a.Player.Drain(), each => each.Name == "G106");
        }
        else
        {
            // Of the rows without a shot, 300 seconds late and 20 seconds still both take this
            // branch. The row that is exactly 1 second late with no stall skips it, since there
            // the turn must already be over.
            if (secondsLate > 1 || secondsStill > 1)
            {
                Assert.Empty(await a.Player.Drain());
                // The wait is overrun by the same lateness again. The alarm has to act now and not
                // be put off a second time, or a server that is always late would never end a
                // turn.
                Time.Advance(Gate.WakingTime + TimeSpan.FromSeconds(secondsLate));
            }

            Assert.Equal("G106 G107", Names(await a.Player.Drain()));
            Assert.Equal("G106 G107", Names(await b.Player.Drain()));
        }
    }

    /// <summary>A server that wakes long after the table's time to be joined first reads the joins that came in time.</summary>
    [Fact]
    public async Task A_server_that_wakes_late_reads_the_joins_that_came_in_time_before_it_closes_the_table()
    {
        ScriptedPlayer[] both = [await LogIn("ann"), await LogIn("ben")];
        // Ask waits for the answer, so the first search is in place before the second one comes to
        // meet it.
        await both[0].Ask(ScriptedSeat.QuickPlay(FirstVenue));
        await both[1].Send(ScriptedSeat.QuickPlay(FirstVenue));
        Reader[] launches = [await both[0].Expect("205"), await both[1].Expect("205")];
        Time.Advance(Match.JoinTime + TimeSpan.FromSeconds(300));

        // Both joins are sent only after the time to join is long over. That Rack gets a game from
        // them shows that the table was still open.
        await Rack(await ScriptedSeat.Join(both[0], launches[0]), await ScriptedSeat.Join(both[1], launches[1]));
        await AssertChips(both[0], StartingChips - Fee);
    }

    /// <summary>
    /// The shooter either sends nothing or claims to have won, while the watcher reports honestly.
    /// In both cases the shooter gets the server's outcome and table in a G116, and the game goes
    /// on from there.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_false_or_missing_report_is_put_right_from_the_servers_table(bool reportsFalsely)
    {
        (ScriptedSeat a, ScriptedSeat b) = await StartMatch(FirstVenue);
        Shot shot = a.Tap();
        await a.Shoot(shot);
        await b.Player.Expect("G110");
        await b.PlayAndReport(shot);
        await b.Player.Drain();
        // Plays the shot on a's own game without reporting it. This gives the outcome to compare
        // with, and it also brings a's game to where the server's is, which the play to the end
        // needs.
        ShotOutcome truth = a.Game.Play(shot);
        if (reportsFalsely)
        {
            // The claim names the sender as winner. If it were believed, a G112 would follow in
            // place of the G107 awaited below.
            await a.Send(
                new Message(Game.nC_BREAK_OUTCOME).Byte(Game.nOUTCOME_TYPE_GAME_OVER).Byte(1).Long(a.Player.UserId));
        }

        // RunUntil waits for the turn to pass, because without a matching report from a the server
        // does not pass it on at once.
        List<Received> correction = await RunUntil(a.Player, "G107");
        Assert.Equal("G111 G116 G107", Names(correction));
        Reader outcome = Only(correction, "G116");
        Assert.Equal(truth.Code, outcome.getNextInt());
        Assert.True(new ShotReport(outcome.ReadTable(), null).Agrees(truth.Table, null));
        // The watcher's report was right, so it gets the new turn and no correction.
        Assert.Equal("G107", Names(await b.Player.Drain()));
        await AssertPlaysOutAndPaysOnce(a, b);
    }

    /// <summary>
    /// A difference is let through in one direction only. A nine-ball report of ball in hand agrees
    /// with a table that has none, but a report that leaves out a ball in hand the server gave does
    /// not, and in eight-ball neither does.
    /// </summary>
    [Theory]
    [InlineData(Rules_i.nRULES_NINE_BALL, true, false, true)]
    [InlineData(Rules_i.nRULES_NINE_BALL, false, true, false)]
    [InlineData(Rules_i.nRULES_EIGHT_BALL, true, false, false)]
    [InlineData(Rules_i.nRULES_EIGHT_BALL, false, true, false)]
    public void Only_an_older_nine_ball_game_may_claim_a_ball_in_hand_that_the_server_did_not_give(
        int rules, bool reported, bool decided, bool agrees)
    {
        Assert.Equal(agrees, new ShotReport(Table(reported), null).Agrees(Table(decided), null));
        // The two tables are alike but for the ball in hand, so this alone decides whether they
        // agree.
        TableUpdate Table(bool ballInHand) => new(2, 1, 0, ballInHand, [new BallUpdate(1, 2, 1, 0)], rules, []);
    }

    /// <summary>The cue that every player starts with has 0.05 of power and of spin, the best one 1 of each.</summary>
    [Theory]
    [InlineData(StartCue, false, 604.25, 0.62, 604.25, 0.62)]
    [InlineData(BestCue, false, 685, 1, 604.25, 0.62)]
    [InlineData(BestCue, true, 685, 1, 685, 1)]
    [InlineData(StartCue, true, 685, 1, 604.25, 0.62)]
    public async Task A_shot_is_played_no_harder_and_with_no_more_spin_than_the_cue_allows(
        long cue, bool ownsBest, double power, double spin, double playedPower, double playedSpin)
    {
        (ScriptedSeat a, ScriptedSeat b) = await StartMatch(FirstVenue);
        // Owning the cue is not enough: the last row owns the best one but shoots with the
        // starting cue, and is held to 604.25 and 0.62. The second row names the best cue without
        // owning it and gets the same limits.
        if (ownsBest)
        {
            Stored(a.Player, account => account.Cues.Add(BestCue));
        }

        // The two spins have opposite signs, so the test also sees that a limit cuts the size of a
        // spin and keeps its side: -1 becomes -0.62 and not 0.62.
        Shot shot = a.BestShot() with { Power = power, SpinX = -spin, SpinY = spin, CueId = cue };
        await a.Shoot(shot);
        Shot relayed = Shot.Read(await b.Player.Expect("G110"));
        Assert.Equal((playedPower, -playedSpin, playedSpin), (relayed.Power, relayed.SpinX, relayed.SpinY),
            new Tolerance());
        // With power and spin set to zero on both sides, the rest must be equal: the limit changes
        // nothing else in the shot.
        Assert.Equal(shot with { Power = 0, SpinX = 0, SpinY = 0 }, relayed with { Power = 0, SpinX = 0, SpinY = 0 });

        // The watcher plays what the server plays; the shooter is put right if it played more than its cue has.
        await a.PlayAndReport(shot);
        await b.PlayAndReport(relayed);
        List<Received> toShooter = await RunUntil(a.Player, "G107", "G112");
        // A correction is due exactly when the shot was cut down. A shot sent at 604.25 is played
        // at 604.25 and brings no G116; one sent at 685 and played at 604.25 does. Waiting for
        // G112 too covers a shot that ends the game.
        Assert.Equal(playedPower != power, toShooter.Exists(each => each.Name == "G116"));
        Assert.DoesNotContain(await RunUntil(b.Player, "G107", "G112"), each => each.Name == "G116");
    }

    /// <summary>
    /// The clock of the turn runs on during a pause. The turn of b starts with 30_000 ms, 12
    /// seconds pass while b is away, and the G107 on the return gives the 18_000 that are left.
    /// </summary>
    [Fact]
    public async Task A_pause_is_shown_to_the_opponent_and_ends_with_the_table_and_the_time_left()
    {
        (ScriptedSeat a, ScriptedSeat b) = await StartMatch(FirstVenue);
        // A tap by a passes the turn to b, so that the pause falls in the turn of the player who
        // pauses.
        await PlayShot(a, b, a.Tap());

        await b.Send(new Message(Game.nC_APPLICATION_PAUSE).Int(Game.nAPPLICATION_PAUSE_STATE_PAUSED));
        // Waiting for the notice makes sure that the server has read the pause before the clock
        // moves on.
        await a.Player.Expect("G126");
        Time.Advance(TimeSpan.FromSeconds(12));
        await b.Send(new Message(Game.nC_APPLICATION_PAUSE).Int(Game.nAPPLICATION_PAUSE_STATE_RUNNING));

        List<Received> seen = await b.Player.Drain();
        Assert.Equal("G127 G107", Names(seen));
        Assert.Equal((18_000, b.Player.UserId), Turn(Only(seen, "G107")));
        await AssertPlaysOutAndPaysOnce(a, b);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public async Task A_turn_keeps_its_time_when_the_servers_clock_is_set_an_hour_either_way(int hours)
    {
        // This clock follows Time but can be shifted by an offset. It has to be in Options before
        // StartMatch, so that the match uses it from its start.
        var wall = new SettableWallClock(Time);
        Options = Options with { Time = wall };
        (ScriptedSeat a, ScriptedSeat b) = await StartMatch(FirstVenue);
        await PlayShot(a, b, a.Tap());
        await b.Send(new Message(Game.nC_APPLICATION_PAUSE).Int(Game.nAPPLICATION_PAUSE_STATE_PAUSED));
        await a.Player.Expect("G126");
        // The hour's jump comes in the middle of the pause. Time left that was worked out from the
        // wall clock would be wrong by 3_600_000 ms; the right answer is still 30_000 - 12_000 =
        // 18_000.
        wall.Offset = TimeSpan.FromHours(hours);
        Time.Advance(TimeSpan.FromSeconds(12));
        await b.Send(new Message(Game.nC_APPLICATION_PAUSE).Int(Game.nAPPLICATION_PAUSE_STATE_RUNNING));

        List<Received> seen = await b.Player.Drain();
        Assert.Equal((18_000, b.Player.UserId), Turn(Only(seen, "G107")));
        await AssertPlaysOutAndPaysOnce(a, b);
    }

    /// <summary>
    /// The stake must come back once only. The first login after a stop sees it returned; the
    /// second stop and start would show StartingChips + 25 if the refund were made again.
    /// </summary>
    [Fact]
    public async Task A_match_cut_off_by_the_stop_is_refunded_once_at_the_next_start()
    {
        await StartMatch(FirstVenue);
        for (int start = 0; start < 2; start++)
        {
            Stop();
            foreach (string token in (string[])["ann", "ben"])
            {
                await AssertChips(await LogIn(token), StartingChips);
            }
        }
    }

    [Fact]
    public async Task A_dropped_player_resumes_with_what_was_missed()
    {
        (ScriptedSeat a, ScriptedSeat b) = await StartMatch(FirstVenue);
        b.Player.Dispose();
        await a.Player.Expect("G126");
        // Said while b is away. It has to reach b on the return, as the G122 that comes ahead of
        // the table.
        await a.Send(new Message(Game.nC_CANNED_CHAT).Int(3));
        await a.Player.Drain();

        Assert.Equal(DispatcherProtocol_i.nCONNECT_STATUS_CONTINUING_OLD_CONNECTION, await b.Player.Connect(counter: 1));
        // The table is not sent with the connection but ResyncDelay later, so the clock must move
        // before the Drain.
        Time.Advance(Match.ResyncDelay);
        Assert.Equal("G122 G127 G105", Names(await b.Player.Drain()));
        await AssertPlaysOutAndPaysOnce(a, b);
    }

    /// <summary>
    /// The server has noticed no loss when b connects anew, since b's old connection was not closed
    /// first. The return must still continue the old session, and the other player must not be told
    /// of an end.
    /// </summary>
    [Fact]
    public async Task A_player_back_after_the_server_stood_still_keeps_the_match_its_turn_clock_and_its_fee()
    {
        (ScriptedSeat a, ScriptedSeat b) = await StartMatch(FirstVenue);
        await PlayShot(a, b, a.Tap());
        Time.Advance(TimeSpan.FromSeconds(21));

        Assert.Equal(DispatcherProtocol_i.nCONNECT_STATUS_CONTINUING_OLD_CONNECTION,
            await b.Player.Connect(counter: 2, givingUpUnseen: true));
        Time.Advance(Match.ResyncDelay);
        List<Received> seen = await b.Player.Drain();
        Assert.Equal("G127 G107", Names(seen));
        // Of the 30 seconds of the turn, 21 were gone before the return, and the wait for
        // ResyncDelay takes the rest of what is missing. Coming back does not start the turn's
        // clock anew.
        Assert.Equal((8_000, b.Player.UserId), Turn(Only(seen, "G107")));
        Assert.DoesNotContain(await a.Player.Drain(), each => each.Name is "G103" or "G112");
        await AssertPlaysOutAndPaysOnce(a, b);
    }

    /// <summary>A server that wakes long after a dropped player's time to come back first lets back one who came in time.</summary>
    [Fact]
    public async Task A_server_that_wakes_late_lets_a_player_who_came_back_in_time_keep_the_match()
    {
        (ScriptedSeat a, ScriptedSeat b) = await StartMatch(FirstVenue);
        b.Player.Dispose();
        await a.Player.Expect("G126");
        // The time to come back is over by five minutes when b connects, but the server has had no
        // chance to read that connection before.
        Time.Advance(Session.ResumeGrace + TimeSpan.FromSeconds(300));

        Assert.Equal(DispatcherProtocol_i.nCONNECT_STATUS_CONTINUING_OLD_CONNECTION, await b.Player.Connect(counter: 1));
        Time.Advance(Gate.WakingTime);
        // This is the proof that the match lives on: a forfeit would leave b with the same chips,
        // but it would send the other player G103 and G112.
        Assert.DoesNotContain(await a.Player.Drain(), each => each.Name is "G103" or "G112");
        await AssertChips(b.Player, StartingChips - Fee);
    }

    /// <summary>
    /// Exit, a connection not resumed in time and a new login must all end in the same way: the
    /// stayer gets the prize and the leaver loses the fee once.
    /// </summary>
    [Theory]
    [InlineData("exit")]
    [InlineData("drop")]
    [InlineData("new login")]
    public async Task Leaving_during_a_game_is_a_forfeit(string how)
    {
        (ScriptedSeat leaver, ScriptedSeat stayer) = await StartMatch(FirstVenue);
        switch (how)
        {
            case "exit":
                await leaver.Send(Exit);
                // The second Exit finds the game already forfeited and must not take another fee.
                await leaver.Send(Exit);
                break;
            case "drop":
                leaver.Player.Dispose();
                await stayer.Player.Expect("G126");
                // A dropped player may return until ResumeGrace is over, so the forfeit comes only
                // then and not with the G126.
                Time.Advance(Session.ResumeGrace);
                break;
            default:
                await leaver.Player.LogIn();
                break;
        }

        Reader over = await stayer.Player.Expect("G112");
        Assert.Equal((1, stayer.Player.UserId), (over.getNextByte(), over.getNextLong()));
        // Stops one second short of the delay, so that the first Drain shows the table still open
        // and the next second brings the G114 that closes it.
        Time.Advance(Match.ClosingDelayAfterForfeit - TimeSpan.FromSeconds(1));
        Assert.Equal("G121 G124 215 268 251 232", Names(await stayer.Player.Drain()));
        Time.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal("G114", Names(await stayer.Player.Drain()));
        await AssertChips(stayer.Player, StartingChips + Fee);
        // The leaver logs in again first, since after a drop there is no session left to ask for
        // the chips.
        await AssertChips(await leaver.Player.LogIn(), StartingChips - Fee);
    }

    /// <summary>
    /// Only ann joins the table that both were sent to. When JoinTime is over it closes with G114
    /// and her chips are as before, while ben, who never came, hears nothing after his 205.
    /// </summary>
    [Fact]
    public async Task An_opponent_who_never_comes_costs_nothing()
    {
        (ScriptedPlayer ann, ScriptedPlayer ben) = (await LogIn("ann"), await LogIn("ben"));
        await ben.Ask(ScriptedSeat.QuickPlay(FirstVenue));
        await ann.Send(ScriptedSeat.QuickPlay(FirstVenue));
        await ScriptedSeat.Join(ann, await ann.Expect("205"));
        Time.Advance(Match.JoinTime);

        Assert.Equal("G114", Names(await ann.Drain()));
        Assert.Equal("205", Names(await ben.Drain()));
        await AssertChips(ann, StartingChips);
    }

    [Fact]
    public async Task Messages_that_have_no_right_to_be_there_change_nothing()
    {
        (ScriptedSeat a, ScriptedSeat b) = await StartMatch(FirstVenue);
        // The stranger is given the key of a real table, so that knowing the key is shown not to
        // be enough. Only the join is answered, with a G102; the shot and the exit pass in
        // silence.
        var stranger = new ScriptedSeat(await LogIn("eve"), GameIDs.nGAME_ID_8_BALL, a.Key);
        await stranger.Shoot(a.Tap());
        await stranger.Send(Exit);
        await stranger.Send(new Message(Game.nC_JOIN_GAME).Int(1));
        Assert.Equal("G102", Names(await stranger.Player.Drain()));
        // One byte over the largest frame ends the connection and is not merely dropped.
        await stranger.Player.SendFrame(new byte[Link.LargestFrame + 1]);
        await stranger.Player.Expect("closed");

        // It is a's turn, so b's shot and aim have no right to be there and get no answer.
        await b.Shoot(b.Tap());
        await b.Send(ScriptedSeat.Aim(1));
        await b.Player.SendFrame([1, 0, 100, 3, 0xFF]);
        Assert.Empty(await b.Player.Drain());

        // Five messages that the player in turn may send, but with content that cannot be used.
        // They bring two pairs of G127 and G105, which give the player the table again, and none
        // of them is passed on to b.
        await a.Send(new Message(Game.nC_SHOT_TAKEN).Text("garbled"));
        await a.Send(ScriptedSeat.Aim(double.NaN));
        await a.Send(ScriptedSeat.Aim(1, start: -1));
        await a.Shoot(a.Tap() with { Power = double.NaN });
        await a.Shoot(a.Tap() with { CueBallX = 20 });
        Assert.Equal("G127 G105 G127 G105", Names(await a.Player.Drain()));

        await a.Send(ScriptedSeat.Aim(1));
        // Sends the bytes of the last frame a second time. The single G117 that b gets shows that
        // the repeated frame was dropped.
        await a.Player.SendFrame(a.Player.LastFrame);
        await a.Player.Drain();
        Assert.Equal("G117", Names(await b.Player.Drain()));
        string[] faults = TakeFaults();
        Assert.All(faults, line => Assert.Contains(" was dropped: ", line));
        Assert.Contains(faults, line => line.Contains($"user {stranger.Player.UserId} at 127.0.0.1", StringComparison.Ordinal));
        // The blank after the id keeps it from matching a longer id that begins with the same
        // digits.
        Assert.Contains(faults, line => line.Contains($"user {a.Player.UserId} ", StringComparison.Ordinal));
        await AssertPlaysOutAndPaysOnce(a, b);
    }

    [Fact]
    public async Task A_flood_from_one_player_holds_the_other_up_only_for_a_moment()
    {
        // A game takes one message a frame: this is about a second's worth.
        const int moment = 60;
        (ScriptedSeat a, ScriptedSeat b) = await StartMatch(FirstVenue);
        // Each round sends two messages from a and one from b, far more than may be passed on: 600
        // could reach b and 300 could reach a, and at most 60 of each may.
        for (int packet = 0; packet < 300; packet++)
        {
            await a.Send(ScriptedSeat.Aim(packet / 100.0));
            await a.Send(new Message(Game.nC_CANNED_CHAT).Int(1));
            await b.Send(new Message(Game.nC_APPLICATION_PAUSE).Int(Game.nAPPLICATION_PAUSE_STATE_RUNNING));
        }

        List<Received> toA = await a.Player.Drain();
        List<Received> toB = await b.Player.Drain();
        // The first Drain of a may end before the server has read the last of b's messages. Once b
        // is drained they have been read, so a second one picks up the rest.
        toA.AddRange(await a.Player.Drain());
        // The lower bound matters too: a limit that silenced a player altogether would fail here.
        Assert.InRange(toA.Count(message => message.Name == "G126"), 1, moment);
        Assert.InRange(toB.Count(message => message.Name is "G117" or "G122"), 1, moment);
        await AssertPlaysOutAndPaysOnce(a, b);
    }

    [Fact]
    public async Task Chatter_neither_stills_the_replay_of_the_aiming_nor_hides_a_return()
    {
        // One packet at the turn's start and one every two seconds of it.
        const int aimingOfATurn = 17;
        (ScriptedSeat a, ScriptedSeat b) = await StartMatch(FirstVenue);
        for (int chat = 0; chat < 60; chat++)
        {
            await a.Send(new Message(Game.nC_CANNED_CHAT).Int(1000));
            await b.Send(new Message(Game.nC_CANNED_CHAT).Int(1000));
        }

        for (int packet = 0; packet < aimingOfATurn; packet++)
        {
            await a.Send(ScriptedSeat.Aim(packet / 10.0));
        }

        List<Received> toA = await a.Player.Drain();
        await b.Send(new Message(Game.nC_APPLICATION_PAUSE).Int(Game.nAPPLICATION_PAUSE_STATE_PAUSED));
        await b.Send(new Message(Game.nC_APPLICATION_PAUSE).Int(Game.nAPPLICATION_PAUSE_STATE_RUNNING));
        List<Received> toB = await b.Player.Drain();
        toA.AddRange(await a.Player.Drain());
        // All 17 aims arrive although 60 chat messages went ahead of them, so chat does not use up
        // what is allowed for aiming.
        Assert.Equal(aimingOfATurn, toB.Count(message => message.Name == "G117"));
        // The chat of b has not used up the count for pauses either: both states reach a, in their
        // order.
        Assert.Equal([Game.nAPPLICATION_PAUSE_STATE_PAUSED, Game.nAPPLICATION_PAUSE_STATE_RUNNING], PauseStates(toA));
        await AssertPlaysOutAndPaysOnce(a, b);
    }

    [Fact]
    public async Task A_player_who_comes_and_goes_often_in_a_turn_is_still_seen_back()
    {
        (ScriptedSeat a, ScriptedSeat b) = await StartMatch(FirstVenue);
        await a.Player.Drain();

        // A game that is back says so as its connection returns, too: the count can run out on an absence.
        await b.Send(new Message(Game.nC_APPLICATION_PAUSE).Int(Game.nAPPLICATION_PAUSE_STATE_RUNNING));
        // With the message above that makes 17 states, which begin with a return and then
        // alternate. The tenth is therefore a pause; to end on a return the server must let one
        // more through, which gives the 11 that the range allows.
        for (int cycle = 0; cycle < 8; cycle++)
        {
            await b.Send(new Message(Game.nC_APPLICATION_PAUSE).Int(Game.nAPPLICATION_PAUSE_STATE_PAUSED));
            await b.Send(new Message(Game.nC_APPLICATION_PAUSE).Int(Game.nAPPLICATION_PAUSE_STATE_RUNNING));
        }

        await b.Player.Drain();
        int[] told = PauseStates(await a.Player.Drain());
        Assert.InRange(told.Length, 10, 11);
        // Whatever was held back, the last thing a hears must be that b is there, because that is
        // how things stand.
        Assert.Equal(Game.nAPPLICATION_PAUSE_STATE_RUNNING, told[^1]);
        await AssertPlaysOutAndPaysOnce(a, b);
    }

    [Fact]
    public async Task Counts_spent_in_the_aiming_begin_anew_with_the_shot_which_tells_what_they_held_back()
    {
        (ScriptedSeat a, ScriptedSeat b) = await StartMatch(FirstVenue);
        await a.Player.Drain();
        for (int chat = 0; chat < 25; chat++)
        {
            await b.Send(new Message(Game.nC_CANNED_CHAT).Int(1000));
        }

        // Five pauses and five returns use up the ten states that a turn passes on. The pause
        // after them is held back, which is why a still believes b to be there while aiming.
        for (int cycle = 0; cycle < 5; cycle++)
        {
            await b.Send(new Message(Game.nC_APPLICATION_PAUSE).Int(Game.nAPPLICATION_PAUSE_STATE_PAUSED));
            await b.Send(new Message(Game.nC_APPLICATION_PAUSE).Int(Game.nAPPLICATION_PAUSE_STATE_RUNNING));
        }

        await b.Send(new Message(Game.nC_APPLICATION_PAUSE).Int(Game.nAPPLICATION_PAUSE_STATE_PAUSED));
        await b.Player.Drain();
        List<Received> whileAiming = await a.Player.Drain();
        // Of the 25 messages, 20 are passed on and the last five are lost; they do not turn up
        // after the shot.
        Assert.Equal(20, whileAiming.Count(message => message.Name == "G122"));
        Assert.Equal(Game.nAPPLICATION_PAUSE_STATE_RUNNING, PauseStates(whileAiming)[^1]);

        await a.Shoot(a.Tap());

        // The two sockets are read side by side: only the relayed shot tells that the chat comes after it.
        await b.Player.Expect("G110");
        await b.Send(new Message(Game.nC_CANNED_CHAT).Int(1000));
        await b.Player.Drain();
        List<Received> whileRolling = await a.Player.Drain();
        // The shot opens new counts. The pause that was held back comes first, without being sent
        // again, and then the one new chat message; both would be missing if the old counts still
        // held.
        Assert.Equal("G126 G122", Names(whileRolling));
        Assert.Equal([Game.nAPPLICATION_PAUSE_STATE_PAUSED], PauseStates(whileRolling));
    }

    [Fact]
    public async Task A_house_player_fills_a_ticket_row_and_plays_to_the_end()
    {
        (ScriptedPlayer ann, ScriptedSeat seat) = await JoinHousePlayer();
        await PlayOutAgainstHouse(seat);

        Reader ticket = Only(ann.History, "G125");
        // The fields are read from left to right: the first is 1, and of the next two just one is
        // 1, whichever it may be.
        Assert.Equal((1, 1), (ticket.getNextInt(), ticket.getNextInt() + ticket.getNextInt()));
        Assert.EndsWith("G103 G103 G125 G112 G113 G124 251 232", Names(ann.History));
        // Neither side was corrected or ran out of time, so the house plays its shots by the same
        // table and within the turn's time.
        Assert.DoesNotContain(ann.History, each => each.Name is "G116" or "G106" or "G108");
        // This row is entered with a ticket, so win or lose no chips move.
        await AssertChips(ann, StartingChips);
    }

    [Fact]
    public async Task A_house_player_whose_shot_is_refused_loses_the_turn_rather_than_trying_again()
    {
        (ScriptedPlayer ann, ScriptedSeat seat) = await JoinHousePlayer();
        Reader joined = Only(ann.History, "G101");
        // The first number is how many participants follow. They are read one after the other as
        // the sequence is run through, and the one who is not ann is the house.
        long houseId = Enumerable.Range(0, joined.getNextInt()).Select(_ => joined.ReadParticipant().getUserID())
            .Single(id => id != ann.UserId);
        Received turn = (await RunUntil(ann, "G105")).Single(each => each.Name == "G105");
        seat.Rack(turn.Fields);
        if (seat.InTurn)
        {
            // A tap is a foul, so the house has the ball in hand.
            await seat.Shoot(seat.Tap());
            await seat.PlayAndReport(seat.Tap());
            // The turn that began with this G107 is the second one, and the name kept here tells
            // below which kind of time out to expect.
            turn = (await RunUntil(ann, "G107")).Single(each => each.Name == "G107");
        }

        // The house is in turn and still thinks; it sends a shot that no table allows.
        Shot refused = seat.Tap() with { Power = double.NaN };
        // The house has no connection to send through, so the message is handed to the lounge in
        // its name, inside the gate. The number at the front is taken off first, because Handle
        // gets it apart from the other fields.
        Assert.Null(Server.Lounge.Gate.Run(() =>
        {
            var fields = new Reader(new Message(nC_MESSAGE_TO_GAME_SERVER).Long(1).Text(seat.Key)
                .Bytes(refused.ToMessage(Game.nC_SHOT_TAKEN).ToBytes()).ToBytes());
            Server.Lounge.Handle(Server.Lounge.Presence.Find(houseId)!, fields.getNextShort(), fields);
        }));

        // G110 is among the names so that a house that tries another shot ends the wait too, and
        // then fails the comparison below.
        List<Received> next = await RunUntil(ann, "G106", "G108", "G110");
        // Aiming may have been shown before the refusal, and how much of it is not fixed, so it is
        // left out.
        Assert.Equal(turn.Name == "G105" ? "G106 G107" : "G108 G107", Names(next.Where(each => each.Name != "G117")));
        Assert.Equal(ann.UserId, Turn(Only(next, "G107")).UserId);
        // Brings ann's own game to the turn that the server has passed to her.
        seat.Game.TimeOut(seat.Game.Snapshot());
        // This G107 has been taken in already and will not come again. Unless it is followed here,
        // ann would never shoot and the loop below would wait for nothing.
        await Follow(seat, Assert.Single(next, each => each.Name == "G107"));
        await PlayOutAgainstHouse(seat);
    }

    private async Task<(ScriptedPlayer Player, ScriptedSeat Seat)> JoinHousePlayer()
    {
        ScriptedPlayer ann = await LogIn("ann");
        // Has to come before the search, since the row is entered with the ticket that this gives.
        await ann.Send(new Message(nC_SET_HAS_CLAIMED_FREE_BRONZE_TOURNAMENT_TICKET).Bool(true));
        await ann.Send(ScriptedSeat.QuickPlay(Head2HeadConfiguration.n8BALL_LEGENDARY_TOURNAMENT_TIER_1));
        return (ann, await ScriptedSeat.Join(ann, Only(await RunUntil(ann, "205"), "205")));
    }

    private async Task PlayOutAgainstHouse(ScriptedSeat seat)
    {
        // Looks at the whole history, so it also ends when the G112 came in an earlier batch. A
        // batch can hold several messages, and they are followed in the order they came.
        while (!seat.Player.History.Exists(each => each.Name == "G112"))
        {
            foreach (Received message in await RunUntil(seat.Player, "G105", "G107", "G110", "G112"))
            {
                await Follow(seat, message);
            }
        }
    }

    private sealed class Tolerance : IEqualityComparer<(double, double, double)>
    {
        public bool Equals((double, double, double) x, (double, double, double) y) =>
            Math.Abs(x.Item1 - y.Item1) < 1e-2 && Math.Abs(x.Item2 - y.Item2) < 1e-2 && Math.Abs(x.Item3 - y.Item3) < 1e-2;

        /// <summary>
        /// Values that are nearly equal count as equal and must then have the same hash, so all get
        /// the same one.
        /// </summary>
        public int GetHashCode((double, double, double) obj) => 0;
    }

    /// <summary>
    /// The state is the second field of a G126, so the long before it must be read first.
    /// </summary>
    private static int[] PauseStates(IEnumerable<Received> messages) =>
    [
        .. messages.Where(message => message.Name == "G126").Select(message =>
        {
            Reader fields = message.Fields;
            fields.getNextLong();
            return fields.getNextInt();
        }),
    ];

    /// <summary>
    /// The order of the reads is the order of the fields, milliseconds first.
    /// </summary>
    private static (int Millis, long UserId) Turn(Reader fields) => (fields.getNextInt(), fields.getNextLong());

    /// <summary>
    /// Acts on one message as a real client would: it sets up the table from a G105, plays and
    /// reports the opponent's shot from a G110, and shoots when the turn is its own.
    /// </summary>
    private static async Task Follow(ScriptedSeat seat, Received message)
    {
        if (message.Name == "G105")
        {
            seat.Rack(message.Fields);
        }

        if (message.Name == "G110")
        {
            // The rule for the turn applies to G105 and G107 alike, as the pattern binds before
            // the &&. A G105 has been racked just above, so InTurn already speaks of the new game.
            await seat.PlayAndReport(Shot.Read(message.Fields));
        }
        else if (message.Name is "G105" or "G107" && seat.InTurn)
        {
            Shot shot = seat.BestShot();
            await seat.Shoot(shot);
            await seat.PlayAndReport(shot);
        }
    }

    /// <summary>Returns the winner when the shot ended the game.</summary>
    private static async Task<long?> PlayShot(ScriptedSeat shooter, ScriptedSeat watcher, Shot shot)
    {
        // Both sides must report the shot before it is settled. The watcher plays what the server
        // relayed, not the shot as the shooter meant it, since the server may have cut it down.
        await shooter.Shoot(shot);
        await shooter.PlayAndReport(shot);
        await watcher.PlayAndReport(Shot.Read(await watcher.Player.Expect("G110")));
        // Takes in the watcher's own notice of the result, so that it is not left over for the
        // next shot's wait.
        await watcher.Player.ExpectAny("G107", "G112");
        Received next = await shooter.Player.ExpectAny("G107", "G112");
        Reader fields = next.Fields;
        return next.Name == "G112" && fields.getNextByte() == 1 ? fields.getNextLong() : null;
    }

    private static async Task<(ScriptedSeat Winner, ScriptedSeat Loser)> PlayOut(ScriptedSeat a, ScriptedSeat b)
    {
        while (true)
        {
            // The local game of a tells whose turn it is; if it is out of step, the wrong seat
            // shoots and the wait for the G110 fails.
            if (await (a.InTurn ? PlayShot(a, b, a.BestShot()) : PlayShot(b, a, b.BestShot())) is { } winner)
            {
                return winner == a.Player.UserId ? (a, b) : (b, a);
            }
        }
    }

    /// <summary>
    /// Plays on from wherever a test has brought the game, which shows that it was left whole, and
    /// then checks the chips. A prize paid twice would leave the winner at +75 and not +25.
    /// </summary>
    private async Task AssertPlaysOutAndPaysOnce(ScriptedSeat a, ScriptedSeat b)
    {
        (ScriptedSeat winner, ScriptedSeat loser) = await PlayOut(a, b);
        await AssertChips(winner.Player, StartingChips + Fee);
        await AssertChips(loser.Player, StartingChips - Fee);
    }
}
