/*
 * Checks timed ladders by driving scripted players against the server and comparing message names,
 * standings, chips and cash. A test logs a player in, takes the ladder's id from the announcement
 * in that player's history through RunningLadder, and passes it to Play, which runs one whole bot
 * game, and to Standing, which asks the server for score and streak. Clock-driven tests advance
 * Time and then drain the player, so that new messages are in the history before it is read.
 */
namespace Vantorra.Server.Tests;

public sealed class LadderTests : ServerTest
{
    private const int Row = Head2HeadConfiguration.nLIVE_EVENT_8BALL;
    private const int Entry = 200;

    [Fact]
    public async Task Against_the_bot_fees_and_points_follow_the_stored_streak()
    {
        ScriptedPlayer ann = await LogIn("ann");
        string ladder = RunningLadder(ann);
        await Play(ann, ladder, won: true);
        await Play(ann, ladder, won: true);
        Reader lost = await Play(ann, ladder, won: false);
        // The loss reports a streak of 2 still on hold, and the three games together have cost a
        // single entry.
        Assert.Equal((ladder, true, 4, 2),
            (lost.getNextString(), lost.getNextBoolean(), lost.getNextInt(), lost.getNextInt()));
        await AssertChips(ann, StartingChips - Entry);

        // Replaying the lost game costs 4 cash and carries the streak on, so this third win adds 4
        // points: 1 + 2 + 4 = 7.
        await Play(ann, ladder, won: true, replay: true);
        Assert.Equal((1 + 2 + 4, 3), await Standing(ann, ladder));
        Assert.Equal(10 - 4, ann.Cash);
        // A loss that is not replayed ends the streak but keeps the score: the next win is worth 1
        // again, giving 7 + 1 = 8.
        await Play(ann, ladder, won: false);
        await Play(ann, ladder, won: true);
        Assert.Equal((8, 1), await Standing(ann, ladder));
        await AssertChips(ann, StartingChips - Entry - 100);
    }

    [Fact]
    public async Task Against_a_player_the_server_adds_the_points()
    {
        string ladder = RunningLadder(await LogIn("somebody"));
        (ScriptedSeat a, ScriptedSeat b) = await StartMatch(Row, ladder);
        await b.Send(new Message(Game.nC_EXIT_GAME));
        await b.Player.Drain();

        Assert.Equal("G103 G103 G112 G128 251 232", Names(await a.Player.Drain()));
        Assert.Equal(((1, 1), (0, 0)), (await Standing(a.Player, ladder), await Standing(b.Player, ladder)));
        await AssertChips(a.Player, StartingChips - Entry);
    }

    [Fact]
    public async Task A_closed_ladders_result_comes_at_each_login_until_it_is_claimed_once()
    {
        Options = Options with { HousePlayers = false };
        ScriptedPlayer ann = await LogIn("ann");
        string ladder = RunningLadder(ann);
        Message claim = new Message(nC_CLAIM_LIVE_EVENT_TOURNAMENT_INBOX_WINNINGS).Text(ladder);
        await Play(ann, ladder, won: true);
        Assert.False(Only(await ann.Ask(claim), "297").getNextBoolean());

        Time.Advance(TimeSpan.FromHours(48));
        await ann.Drain();
        Assert.NotEqual(ladder, RunningLadder(ann));
        // Two logins in a row both count one result, so logging in does not use it up.
        Assert.Equal((1, 1), (await InboxSize(), await InboxSize()));
        Assert.Equal("297 216", Names(await ann.Ask(claim)));
        // The second claim's reply goes unchecked; the chip total below shows that it paid nothing
        // more.
        await ann.Ask(claim);
        await AssertChips(ann, StartingChips + 20_000);
        Assert.Equal(0, await InboxSize());

        async Task<int> InboxSize() => (await ann.LogIn()).History[^1].Fields.getNextInt();
    }

    [Fact]
    public async Task The_next_ladder_is_announced_only_in_the_last_two_hours()
    {
        ScriptedPlayer ann = await LogIn("ann");
        TimeSpan period = TimeSpan.FromHours(48);
        // Ladders change at multiples of 48 hours since the Unix epoch: 50 hours after it, 50 % 48
        // = 2, which leaves 46.
        TimeSpan left = period - TimeSpan.FromTicks((Time.GetUtcNow() - DateTimeOffset.UnixEpoch).Ticks % period.Ticks);
        if (left < TimeSpan.FromHours(2.1))
        {
            // The test began in a ladder's last hours: it watches the next one instead.
            Time.Advance(left);
            await ann.Drain();
            left = period;
        }

        // Stops 2.1 hours before the end, just outside the window; the next step of 0.2 leaves
        // 1.9, just inside.
        Time.Advance(left - TimeSpan.FromHours(2.1));
        Assert.DoesNotContain("295", Names(await ann.Drain()));
        Time.Advance(TimeSpan.FromHours(0.2));
        Assert.Equal("295", Names(await ann.Drain()));
        Assert.EndsWith("246 295 295 296", Names((await LogIn("bob")).History));
    }

    /// <summary>
    /// Shares are whole chips and may fall short of the pot: four players get 597 + 298 + 99 + 5 =
    /// 999 of 1000.
    /// </summary>
    [Theory]
    [InlineData(1000, 0, new[] { 0, 0, 0, 0 })]
    [InlineData(1000, 2, new[] { 660, 340, 0, 0 })]
    [InlineData(15, 3, new[] { 9, 4, 2, 0 })]
    [InlineData(1000, 4, new[] { 597, 298, 99, 5 })]
    [InlineData(1000, 250, new[] { 300, 150, 50, 500 })]
    public void The_pot_is_split_by_the_number_of_players(int pot, int players, int[] prizes) =>
        Assert.Equal(prizes, PayoutCalculator.distributeWinnings(pot, players));

    private static string RunningLadder(ScriptedPlayer player)
    {
        Reader announcement = player.History.FindLast(each => each.Name == "295")!.Fields;
        Assert.True(announcement.getNextBoolean());
        return announcement.getNextString();
    }

    private static async Task<(int Score, int Streak)> Standing(ScriptedPlayer player, string ladder)
    {
        // Fields come in a fixed order, so the unused ones must still be read to reach the score
        // and then the streak.
        Reader reply = Only(await player.Ask(new Message(nC_GET_SCORE_AND_RANK).Text(ladder).Long(player.UserId)), "291");
        (_, _, int score, _) = (reply.getNextString(), reply.getNextLong(), reply.getNextInt(), reply.getNextInt());
        return (score, reply.getNextInt());
    }

    private static async Task<Reader> Play(ScriptedPlayer player, string ladder, bool won, bool replay = false)
    {
        await player.Send(new Message(nC_BOT_GAME_STARTED).Int(Row));
        Assert.Equal("216 292", Names(await player.Ask(
            new Message(nC_REQUEST_START_LIVE_EVENT_LEADEBOARD_VS_BOT).Text(ladder).Bool(replay).Int(12))));
        if (won)
        {
            // The amounts sent here must not count: a first win scores 1, whatever the game
            // claims.
            await player.Send(new Message(nC_ADD_LADDER_SCORE).Text(ladder).Int(4096));
            await player.Send(new Message(nC_ADD_LADDER_SCORE).Text(ladder).Int(4096));
        }

        return Only(await player.Ask(new Message(nC_LIVE_EVENT_LEADERBOARD_BOT_RESULT).Bool(won).Text(ladder)), "293");
    }
}
