/*
 * Checks what players do to each other outside a game: searching for an opponent, challenges,
 * friendships, invitations, statuses, and the time a friend was last seen. Tests log in scripted
 * players, send requests as one of them, and compare the names and fields of what each side
 * receives. Where no message shows a result, they read the stored account, or the server's state
 * from inside its gate. Order matters: a player's Drain or Ask makes sure that the requests have
 * been read before the other side is looked at, and clocks are moved only after that.
 */
namespace Vantorra.Server.Tests;

public sealed class SocialTests : ServerTest
{
    /// <summary>
    /// Also the row that Challenge asks for, with a fee of 25.
    /// </summary>
    private const int FirstVenue = Head2HeadConfiguration.n8BALL_HEAD2HEAD_25;

    /// <summary>
    /// A search that the house had taken could no longer be cancelled. So the first cancel must
    /// succeed after the wait, and the second must fail because the search is then gone. FirstVenue
    /// is looked at after 13 seconds, the other rows after ten minutes.
    /// </summary>
    [Theory]
    [InlineData(FirstVenue, 13)]
    [InlineData(Head2HeadConfiguration.n8BALL_HEAD2HEAD_50, 600)]
    [InlineData(Head2HeadConfiguration.n8BALL_TOURNAMENT_1K, 600)]
    [InlineData(Head2HeadConfiguration.n8BALL_CHALLENGE_OPTION4, 600)]
    [InlineData(Head2HeadConfiguration.n8BALL_LEGENDARY_TOURNAMENT_TIER_1, 600)]
    public async Task The_house_leaves_alone_a_search_that_the_bot_will_take_or_that_may_not_be_played(
        int row, int seconds)
    {
        ScriptedPlayer ann = await LogIn("ann");
        await ann.Ask(ScriptedSeat.QuickPlay(row));
        Time.Advance(TimeSpan.FromSeconds(seconds));

        Message cancel = new Message(nC_CANCEL_QUICK_PLAY).Int(row);
        Assert.True(Only(await ann.Ask(cancel), "240").getNextBoolean());
        Assert.False(Only(await ann.Ask(cancel), "240").getNextBoolean());
    }

    /// <summary>
    /// A server that stood still, put to sleep as a machine is, wakes to a search's overdue pairing and perhaps to a
    /// cancel that came in time and waits to be read: the cancel holds, and nothing is paired or paid; a search that
    /// nobody cancelled is paired once what came meanwhile has been read. A pairing made in time stands.
    /// </summary>
    [Theory]
    [InlineData(300, true)]
    [InlineData(300, false)]
    [InlineData(0, true)]
    public async Task A_server_that_wakes_late_reads_a_cancel_that_came_in_time_before_it_pairs_the_search(
        int secondsLate, bool cancels)
    {
        const int row = Head2HeadConfiguration.n8BALL_LEGENDARY_TOURNAMENT_TIER_1;
        ScriptedPlayer ann = await LogIn("ann");
        // The house fills this row only for a player who may enter it, so the ticket is claimed
        // before the search.
        await ann.Send(new Message(nC_SET_HAS_CLAIMED_FREE_BRONZE_TOURNAMENT_TICKET).Bool(true));
        await ann.Ask(ScriptedSeat.QuickPlay(row));
        Time.Advance(QuickPlay.HouseWait + TimeSpan.FromSeconds(secondsLate));
        if (cancels)
        {
            List<Received> answer = await ann.Ask(new Message(nC_CANCEL_QUICK_PLAY).Int(row));
            // With no lateness the pairing was made before the cancel was sent: the 205 comes
            // first and the cancel is answered with false. At 300 seconds late the cancel wins and
            // there is no 205.
            Assert.Equal(secondsLate > 0 ? "240" : "205 240", Names(answer));
            Assert.Equal(secondsLate > 0, Only(answer, "240").getNextBoolean());
        }
        else
        {
            // The overdue pairing is held back until what was waiting has been read, so nothing
            // may come yet.
            Assert.Empty(await ann.Drain());
        }

        Time.Advance(Gate.WakingTime);
        // After the wait only the search that was not cancelled is paired. In the row without
        // lateness the 205 has been taken in above, so here too nothing may follow.
        Assert.Equal(cancels ? "" : "205", Names(await ann.Drain()));
    }

    /// <summary>
    /// The steps run in order on the same two players, each starting from what the one before has
    /// left. The two texts are what ann and ben receive, and an empty one demands silence.
    /// </summary>
    [Fact]
    public async Task Every_end_of_a_challenge_is_told_to_the_other_side()
    {
        (ScriptedPlayer ann, ScriptedPlayer ben) = (await LogIn("ann"), await LogIn("ben"));
        // Built once and sent in several steps. After ann has called off her challenge, the same
        // acceptance gets only ben a 225.
        Message accept = new Message(nC_ACCEPT_CHALLENGE).Long(ann.UserId);
        (ScriptedPlayer By, Message Request, string ToAnn, string ToBen)[] steps =
        [
            (ann, Challenge(9999), "223", ""), (ann, Challenge(ann.UserId), "223", ""),
            (ann, Challenge(ben.UserId), "", "224"), (ann, Confirm(true), "", ""),
            (ben, new Message(nC_DECLINE_CHALLENGE).Long(ann.UserId), "223", ""),
            (ann, Challenge(ben.UserId), "", "224"), (ann, new Message(nC_ABORT_CHALLENGE), "", "225"),
            (ben, accept, "", "225"),
            (ann, Challenge(ben.UserId), "", "224"), (ben, accept, "226", ""), (ann, Confirm(false), "", "225"),
            (ann, Challenge(ben.UserId), "", "224"), (ben, accept, "226", ""), (ann, Confirm(true), "227", "227"),
        ];
        foreach ((ScriptedPlayer by, Message request, string toAnn, string toBen) in steps)
        {
            string own = Names(await by.Ask(request));
            string others = Names(await (by == ann ? ben : ann).Drain());
            // The sender's messages and the other side's are put back in the order ann, ben,
            // whoever made the request.
            Assert.Equal((toAnn, toBen), by == ann ? (own, others) : (others, own));
        }

        // The last message of each is the 227 that names the table, and its fields are what Join
        // needs.
        await Rack(await ScriptedSeat.Join(ann, ann.History[^1].Fields),
            await ScriptedSeat.Join(ben, ben.History[^1].Fields));
        await AssertChips(ben, StartingChips - 25);
    }

    [Fact]
    public async Task One_player_reaches_another_only_so_often_and_yet_each_of_its_requests_holds()
    {
        (ScriptedPlayer ann, ScriptedPlayer ben) = (await LogIn("ann"), await LogIn("ben"));
        // Ben befriends ann first, so that her changes of status are sent to him.
        await ben.Ask(new Message(nC_ADD_FRIEND).Long(ann.UserId));

        // It ends on a friendship made and a busy status, long after each allowance is spent.
        for (int toggle = 0; toggle <= 100; toggle++)
        {
            await ann.Send(new Message(toggle % 2 == 0 ? nC_ADD_FRIEND : nC_REMOVE_FRIEND).Long(ben.UserId));
            await ann.Send(Challenge(ben.UserId));
            await ann.Send(Status(toggle % 2 == 0 ? nUSER_STATUS_ONLINE_BUSY : nUSER_STATUS_ONLINE));
        }

        await ann.Drain();
        List<Received> heard = await ben.Drain();
        foreach (string news in (string[])["222", "224", "266"])
        {
            // At least one of each kind must get through, and no more than the allowance for a
            // minute, though the clock has not moved.
            Assert.InRange(heard.Count(message => message.Name == news), 1, Net.Player.ReachesPerMinute);
        }

        // Only the notices are limited. The request itself took effect, and the last one, which
        // added ben, is what is stored.
        Assert.True(Stored(ann, account => account.Friends.Contains(ben.UserId)));

        // The game reports a status once: it holds at once for challenges, and its listeners hear of it in time.
        Reader told = heard.Last(message => message.Name == "222").Fields;
        // The last status that ben was told is out of date, as the allowance ran out before the
        // final change. The server itself already counts ann as busy and refuses a challenge to
        // her.
        Assert.Equal((ann.UserId, nUSER_STATUS_ONLINE), (told.getNextLong(), told.getNextByte()));
        Assert.Equal(nUSER_STATUS_ONLINE_BUSY, StatusOf(ann));
        Assert.Equal("223", Names(await ben.Ask(Challenge(ann.UserId))));
        // A new minute brings a new allowance, and with it the status that was held back, without
        // ann sending it again. It comes once, as it stands now.
        Time.Advance(TimeSpan.FromMinutes(1));
        told = Only(await ben.Drain(), "222");
        Assert.Equal((ann.UserId, nUSER_STATUS_ONLINE_BUSY), (told.getNextLong(), told.getNextByte()));
        await ann.Send(Challenge(ben.UserId));
        await ann.Drain();
        Assert.EndsWith("224", Names(await ben.Drain()));
    }

    /// <summary>
    /// Adding a friend answers with the friend's status and tells the friend with a 266. A login
    /// gives the status again, and a friend who leaves is reported as offline.
    /// </summary>
    [Fact]
    public async Task Friends_hear_of_each_other()
    {
        (ScriptedPlayer ann, ScriptedPlayer ben) = (await LogIn("ann"), await LogIn("ben"));
        Assert.Equal("222", Names(await ann.Ask(new Message(nC_ADD_FRIEND).Long(ben.UserId))));
        Assert.Equal("266", Names(await ben.Drain()));
        Assert.Contains("221 222 274", Names((await LogIn("ann")).History));

        // The login just above was made by another client for the same account, so this one logs
        // in again before it listens for ben's leaving.
        await ann.LogIn();
        await ben.Send(new Message(nC_EXIT));
        Reader status = await ann.Expect("222");
        Assert.Equal((ben.UserId, nUSER_STATUS_OFFLINE), (status.getNextLong(), status.getNextByte()));
    }

    [Fact]
    public async Task A_friend_just_made_is_told_offline_too()
    {
        (ScriptedPlayer ann, ScriptedPlayer ben) = await AnnBefriendsBen();
        await ben.Send(new Message(nC_EXIT));
        await ann.Expect("222");
        await ann.Ask(new Message(nC_REMOVE_FRIEND).Long(ben.UserId));

        // Ben has left by now, so there is no session to ask: the answer must still come, and say
        // offline.
        Reader status = Only(await ann.Ask(new Message(nC_ADD_FRIEND).Long(ben.UserId)), "222");
        Assert.Equal((ben.UserId, nUSER_STATUS_OFFLINE), (status.getNextLong(), status.getNextByte()));
    }

    /// <summary>
    /// The request for linked friends normally brings ben's id. Removing him must keep him off that
    /// list, even over a restart, until ann adds him herself.
    /// </summary>
    [Fact]
    public async Task A_friend_from_the_social_network_stays_away_once_removed_until_added_again()
    {
        ScriptedPlayer ann = await SocialLogin("ann-token", "s-1", "Ann");
        long ben = await LinkLogin("ben-token", "s-2", "Ben");
        Message network = new Message(nC_BATCH_ADD_EXTERNAL_FRIENDS).Short(1).Texts(["s-2"]);

        async Task<long[]> Linked()
        {
            // The ids are the third field of the answer, so the number and the names before them
            // are read and passed over.
            Reader answer = Only(await ann.Ask(network), "229");
            answer.getNextShort();
            answer.getNextStringArray();
            return answer.getNextLongArray();
        }

        Assert.Equal([ben], await Linked());
        await ann.Ask(new Message(nC_REMOVE_FRIEND).Long(ben));
        Assert.Empty(await Linked());
        // The removal must have been stored, not just remembered: the same question after a new
        // start must still bring nobody.
        Stop();
        ann = await SocialLogin("ann-token", "s-1", "Ann");
        Assert.Empty(await Linked());
        Assert.Empty(Stored(ann, account => account.Friends));

        await ann.Ask(new Message(nC_ADD_FRIEND).Long(ben));
        Assert.Equal([ben], await Linked());
    }

    /// <summary>
    /// The friendship is made on the side of the one who was invited. The sender gets a 266 and
    /// nothing on her own list, until she adds the other herself.
    /// </summary>
    [Fact]
    public async Task An_invitation_befriends_its_sender_but_only_the_sender_adds_back()
    {
        (ScriptedPlayer ann, ScriptedPlayer ben) = (await LogIn("ann"), await LogIn("ben"));
        Message invitedByAnn = new Message(nC_INSTALLATION_VIA_INVITATION).Long(ann.UserId);
        Assert.Equal("263 222", Names(await ben.Ask(invitedByAnn)));
        Assert.Equal("266", Names(await ann.Drain()));
        // The same invitation a second time gives no answer and, as the next count of ann's
        // messages shows, no further notice either.
        Assert.Empty(await ben.Ask(invitedByAnn));

        // Strangers that name her cost her nothing but the notices.
        for (int stranger = 0; stranger < 3; stranger++)
        {
            await (await LogIn($"stranger-{stranger}")).Ask(invitedByAnn);
        }

        // Exactly three, one for each stranger: a fourth would have come from ben's repeated
        // invitation.
        Assert.Equal("266 266 266", Names(await ann.Drain()));
        Assert.Empty(Stored(ann, account => account.Friends));
        Assert.Equal("222", Names(await ann.Ask(new Message(nC_ADD_FRIEND).Long(ben.UserId))));
        Assert.Equal([ben.UserId], Stored(ann, account => account.Friends));
    }

    [Fact]
    public async Task A_house_player_returns_a_friendship_and_takes_a_challenge()
    {
        ScriptedPlayer ann = await LogIn("ann");
        long house = Server.Lounge.Content.HouseRoster[0].Id;
        await ann.Send(new Message(nC_ADD_FRIEND).Long(house));
        // The house does not answer in the same moment, so RunUntil waits for it, here for the
        // friendship and below for the challenge.
        await RunUntil(ann, "266");
        await ann.Send(Challenge(house));
        await RunUntil(ann, "226");
        await ScriptedSeat.Join(ann, Only(await ann.Ask(Confirm(true)), "227"));
        // A game against the house starts like any other, and its fee of 25 is taken from the
        // chips.
        await RunUntil(ann, "G105");
        await AssertChips(ann, StartingChips - 25);
    }

    [Fact]
    public async Task A_cue_is_shown_only_to_whoever_asked()
    {
        (ScriptedSeat a, ScriptedSeat b) = await StartMatch(FirstVenue);
        Message answer = new Message(nC_EQUIPPED_CUE).Long(a.Player.UserId).Long(100115);
        await a.Player.Send(new Message(nC_PEEK_EQUIPPED_CUE).Long(b.Player.UserId));
        Assert.Equal(a.Player.UserId, (await b.Player.Expect("287")).getNextLong());
        await b.Player.Send(answer);
        // Sent twice, and the second time with Ask, so that both have been read before a is looked
        // at. One question lets one answer through, and Only fails if a second 288 arrives.
        await b.Player.Ask(answer);

        Reader reply = Only(await a.Player.Drain(), "288");
        Assert.Equal((b.Player.UserId, 100115L), (reply.getNextLong(), reply.getNextLong()));
    }

    [Fact]
    public async Task A_profile_gives_the_last_login_and_none_for_an_account_never_logged_in_to()
    {
        ScriptedPlayer ann = await LogIn("ann");
        long never = 0;
        // Makes an account that nobody logs in to. This is done inside the gate, where a result
        // other than null fails the test.
        Assert.Null(Server.Lounge.Gate.Run(() => never = Server.Lounge.Accounts.Create(Server.Lounge.Accounts.ReserveId()).Id));

        // The clock has not moved since the login, so the time must match to the millisecond. The
        // account never used gives 0.
        Assert.Equal(Now, await LastLogin(ann, ann.UserId));
        Assert.Equal(0, await LastLogin(ann, never));
    }

    [Fact]
    public async Task A_friend_whose_game_was_lost_was_last_seen_when_it_was_lost_not_on_logging_in_hours_before()
    {
        (ScriptedPlayer ann, ScriptedPlayer ben) = await AnnBefriendsBen();
        Time.Advance(TimeSpan.FromHours(3));
        // Noted before the connection is cut. The expected time is this one, and neither the login
        // three hours before nor the end of ResumeGrace, when friends are told.
        long lost = Now;
        await LoseConnection(ben);

        // Friends see the player go only once the game has had its chance to come back.
        Time.Advance(Session.ResumeGrace);
        Reader status = Only(await RunUntil(ann, "222"), "222");
        Assert.Equal((ben.UserId, nUSER_STATUS_OFFLINE), (status.getNextLong(), status.getNextByte()));
        Assert.Equal(lost, await LastLogin(ann, ben.UserId));
    }

    [Fact]
    public async Task A_game_that_came_back_in_time_was_last_seen_on_leaving_not_when_it_was_lost()
    {
        (ScriptedPlayer ann, ScriptedPlayer ben) = await AnnBefriendsBen();
        await LoseConnection(ben);

        // Only half the grace passes, so the old session goes on. The loss must then be forgotten:
        // two hours later the time of leaving counts.
        Time.Advance(Session.ResumeGrace / 2);
        Assert.Equal(DispatcherProtocol_i.nCONNECT_STATUS_CONTINUING_OLD_CONNECTION, await ben.Connect(counter: 1));
        Time.Advance(TimeSpan.FromHours(2));
        await ben.Send(new Message(nC_EXIT));
        await ann.Expect("222");

        Assert.Equal(Now, await LastLogin(ann, ben.UserId));
    }

    [Fact]
    public async Task A_friend_still_in_the_lounge_when_the_server_stopped_was_last_seen_at_the_stop()
    {
        (ScriptedPlayer ann, ScriptedPlayer ben) = await AnnBefriendsBen();
        Time.Advance(TimeSpan.FromHours(3));
        // The stop has to write down the time for those still logged in. The hour that passes
        // before the next start must not count, nor may the login three hours earlier.
        long stopped = Now;
        Stop();
        Time.Advance(TimeSpan.FromHours(1));

        Assert.Equal(stopped, await LastLogin(await LogIn("ann"), ben.UserId));
    }

    [Theory]
    [InlineData("dropped for its silence", 13)]
    [InlineData("closed after a silence", 3)]
    [InlineData("silent when the server stops", 3)]
    public async Task A_friend_whose_game_froze_was_last_seen_when_it_was_last_heard_from(string end, int silentBeats)
    {
        (ScriptedPlayer ann, ScriptedPlayer ben) = await AnnBefriendsBen();
        await ben.Ask(new Message(nC_SET_HEARTBEAT_TIMEOUT_LEVEL).Byte(nHEARTBEAT_TIMEOUT_LEVEL_PASSIVE));
        // Ask has had its answer, so this is the last moment the server heard from ben.
        long heard = Now;

        // From here on the game answers nothing, and a minute passes between beats.
        for (int beat = 0; beat < silentBeats; beat++)
        {
            // Two clocks move: Time gives the moments that are stored, and NetworkTime sets off
            // the heartbeats. After 13 beats 13 minutes have passed, so a time taken when the
            // server gave up would differ from the one expected.
            Time.Advance(TimeSpan.FromMinutes(1));
            NetworkTime.Advance(Session.HeartbeatInterval);
        }

        if (end == "silent when the server stops")
        {
            Stop();
            Time.Advance(TimeSpan.FromHours(1));
            ann = await LogIn("ann");
        }
        else
        {
            // A frozen game that is closed at last is as gone since it last spoke as one the server gave up on.
            await (end == "closed after a silence" ? LoseConnection(ben) : WaitUntilLost(ben));
            Time.Advance(Session.ResumeGrace);
            await RunUntil(ann, "222");
        }

        Assert.Equal(heard, await LastLogin(ann, ben.UserId));
    }

    /// <summary>
    /// The time in the unit in which a profile gives it.
    /// </summary>
    private long Now => Time.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>Ann and Ben in the lounge, and Ben on Ann's list of friends.</summary>
    private async Task<(ScriptedPlayer Ann, ScriptedPlayer Ben)> AnnBefriendsBen()
    {
        (ScriptedPlayer ann, ScriptedPlayer ben) = (await LogIn("ann"), await LogIn("ben"));
        await ann.Ask(new Message(nC_ADD_FRIEND).Long(ben.UserId));
        return (ann, ben);
    }

    /// <summary>Drops the player's connection, as a killed game does, and waits until the server has noticed.</summary>
    private async Task LoseConnection(ScriptedPlayer player)
    {
        player.Dispose();
        // Without this wait a test could move the clock before the loss is noticed, and the grace
        // would then start too late.
        await WaitUntilLost(player);
    }

    /// <summary>
    /// Reads through the profile in the order of its fields, since the time stands behind all the
    /// others. The id is checked on the way, which shows that the answer is about the player asked
    /// for.
    /// </summary>
    private static async Task<long> LastLogin(ScriptedPlayer asking, long userId)
    {
        Reader profile = Only(await asking.Ask(new Message(nC_REQUEST_USER_PROFILE).Long(userId)), "232");
        (long id, string _, int _, int _, int _, string _, short _) = (profile.getNextLong(), profile.getNextString(),
            profile.getNextInt(), profile.getNextInt(), profile.getNextInt(), profile.getNextString(),
            profile.getNextShort());
        Assert.Equal(userId, id);
        for (int field = 0; field < 12; field++)
        {
            profile.getNextInt();
        }

        return profile.getNextLong();
    }

    private static Message Challenge(long userId) =>
        new Message(nC_INITIATE_CHALLENGE).Long(userId).Int(FirstVenue).Int(10);

    private static Message Status(byte status) => new Message(nC_SET_USER_STATUS).Byte(status);

    private byte StatusOf(ScriptedPlayer player)
    {
        // The state may be read only inside the gate, so the value is carried out through a local
        // variable.
        byte status = 0;
        Assert.Null(Server.Lounge.Gate.Run(() => status = Server.Lounge.Presence.StatusOf(player.UserId)));
        return status;
    }

    private static Message Confirm(bool yes) => new Message(nC_CONFIRM_CHALLENGE).Bool(yes);
}
