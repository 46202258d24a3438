using System.Net;
using System.Text;

namespace Vantorra.Server.Tests;

public sealed class LoginTests : ServerTest
{
    [Fact]
    public async Task A_login_brings_all_that_the_game_waits_for_and_the_token_stays_secret()
    {
        const string token = "a-secret-device-id";
        ScriptedPlayer ann = Own(ScriptedPlayer.WithToken(Server.Url, token));
        await ann.Connect();
        await ann.Send(new Message(nC_REQUEST_COIN_BONUS));
        await ann.Ask(ScriptedPlayer.Greeting());
        // In a ladder's last hours, the next ladder is announced beside the running one.
        Assert.Matches("^E101 E103 200 216 267 221 274 275 246 295 (295 )?296$", Names(ann.History));
        await AssertChips(ann, StartingChips);

        Stop();
        Assert.Equal(ann.UserId, (await LogIn(token)).UserId);
        Assert.NotEqual(ann.UserId, (await LogIn("another")).UserId);
        Stop();
        Assert.All(Directory.GetFiles(Options.DataFolder),
            file => Assert.DoesNotContain(token, File.ReadAllText(file, Encoding.Latin1)));
    }

    [Fact]
    public async Task A_second_login_puts_the_first_out()
    {
        ScriptedPlayer first = await LogIn("ann");
        await LogIn("ann");

        Assert.Equal(DispatcherProtocol_i.nDISCONNECT_REASON_LOGIN_FROM_A_SECONDARY_DEVICE,
            (await first.Expect("E102")).getNextByte());
        await first.Expect("closed");
        Assert.Equal(DispatcherProtocol_i.nCONNECT_STATUS_NEW_CONNECTION, await first.Connect(counter: 1));
    }

    [Fact]
    public async Task A_game_that_reconnects_before_its_old_sockets_are_seen_to_close_goes_on_where_it_was()
    {
        // As after the server's own stall: the game gave up on its socket, and then on an attempt to come back, before
        // the server, waking, had read that either had closed. Each press of reconnect counts its attempts anew.
        ScriptedPlayer before = await LogIn("ann");
        Time.Advance(TimeSpan.FromMinutes(1));
        ScriptedPlayer first = Own(ScriptedPlayer.WithToken(Server.Url, "ann"));
        ScriptedPlayer second = Own(ScriptedPlayer.WithToken(Server.Url, "ann"));

        Assert.Equal(DispatcherProtocol_i.nCONNECT_STATUS_CONTINUING_OLD_CONNECTION, await first.Connect(counter: 2));
        await before.Expect("closed");
        Assert.Equal(DispatcherProtocol_i.nCONNECT_STATUS_CONTINUING_OLD_CONNECTION, await second.Connect(counter: 1));
        await first.Expect("closed");
        Assert.Equal(before.UserId, second.UserId);

        // What the game had not confirmed comes again.
        await second.Expect("296");
    }

    [Fact]
    public async Task A_game_back_from_a_stalled_line_goes_on_though_an_attempt_it_gave_up_arrives_with_it()
    {
        // The server ran on, but the line held everything back: the old socket's end, an attempt that the game gave up,
        // and the game's next attempt come together, in no set order.
        ScriptedPlayer before = await LogIn("ann");
        ScriptedPlayer givenUp = Own(ScriptedPlayer.WithToken(Server.Url, "ann"));
        ScriptedPlayer back = Own(ScriptedPlayer.WithToken(Server.Url, "ann"));
        Task<byte> first = givenUp.Connect(counter: 1);
        await UntilSockets(IPAddress.Loopback, 2);
        await Task.Delay(50);
        Task<byte> second = back.Connect(counter: 2);
        await UntilSockets(IPAddress.Loopback, 3);
        await Task.Delay(50);

        // Whichever of the two is taken first, the one given up closes once it could have.
        before.Dispose();
        await Task.WhenAny(first, Task.Delay(500));
        givenUp.Dispose();

        Assert.Equal(DispatcherProtocol_i.nCONNECT_STATUS_CONTINUING_OLD_CONNECTION, await second);
        Assert.Equal(before.UserId, back.UserId);
        await back.Expect("296");
    }

    [Fact]
    public async Task A_game_back_goes_on_though_an_attempt_it_gave_up_took_the_session_and_is_never_seen_to_close()
    {
        // The server runs on. The line held back the game's attempt until the game gave it up, then let it through
        // without its end, and the game's next attempt comes behind it.
        ScriptedPlayer before = await LogIn("ann");
        before.Dispose();
        await WaitUntilLost(before);
        ScriptedPlayer givenUp = Own(ScriptedPlayer.WithToken(Server.Url, "ann"));
        ScriptedPlayer back = Own(ScriptedPlayer.WithToken(Server.Url, "ann"));
        Assert.Equal(DispatcherProtocol_i.nCONNECT_STATUS_CONTINUING_OLD_CONNECTION, await givenUp.Connect(counter: 1));

        Assert.Equal(DispatcherProtocol_i.nCONNECT_STATUS_CONTINUING_OLD_CONNECTION, await back.Connect(counter: 2));
        Assert.Equal(before.UserId, back.UserId);
        await back.Expect("296");
        await givenUp.Expect("closed");
    }

    [Fact]
    public async Task After_a_stall_of_the_server_an_attempt_given_up_leaves_the_game_its_own_while_it_answers()
    {
        // The game's own attempt is taken first; one that it gave up comes right behind, while the game, as busy as the
        // server just woken, takes a moment to answer on its own.
        ScriptedPlayer ann = await LogIn("ann");
        long userId = ann.UserId;
        Time.Advance(TimeSpan.FromMinutes(1));
        ScriptedPlayer givenUp = Own(ScriptedPlayer.WithToken(Server.Url, "ann"));
        Assert.Equal(
            DispatcherProtocol_i.nCONNECT_STATUS_CONTINUING_OLD_CONNECTION,
            await ann.Connect(counter: 2, givingUpUnseen: true));

        Task<byte> late = givenUp.Connect(counter: 1);
        await Task.Delay(Session.AnswerPatience / 3);
        Assert.DoesNotContain("closed", Names(await ann.Drain()));
        Assert.Equal(DispatcherProtocol_i.nCONNECT_STATUS_NEW_CONNECTION, await late);
        Assert.DoesNotContain("closed", Names(await ann.Drain()));
        Assert.Equal(userId, ann.UserId);
    }

    [Theory]
    [InlineData("a busy game", "ann")]
    [InlineData("a game just back", "ann")]
    [InlineData("another player after a stall", "ben")]
    [InlineData("another player beside a game silent since it came back", "ben")]
    public async Task A_reconnect_takes_no_connection_that_is_not_given_up(string whose, string token)
    {
        ScriptedPlayer ann = await LogIn("ann");
        switch (whose)
        {
            case "a busy game":
                // The server runs on and sends its heartbeats, which the game leaves unanswered for half a minute.
                for (int beat = 0; beat < 3; beat++)
                {
                    Time.Advance(Session.HeartbeatInterval);
                    NetworkTime.Advance(Session.HeartbeatInterval);
                }

                break;
            case "a game just back":
                // The game has answered on it, as it does at once, when another device of the player's comes back too.
                ann.Dispose();
                await WaitUntilLost(ann);

                Assert.Equal(DispatcherProtocol_i.nCONNECT_STATUS_CONTINUING_OLD_CONNECTION, await ann.Connect(counter: 1));
                await ann.Drain();
                break;
            case "another player beside a game silent since it came back":
                ann.Dispose();
                await WaitUntilLost(ann);

                Assert.Equal(DispatcherProtocol_i.nCONNECT_STATUS_CONTINUING_OLD_CONNECTION, await ann.Connect(counter: 1));
                await Task.Delay(Session.AnswerPatience);
                break;
            default:
                Time.Advance(TimeSpan.FromMinutes(1));
                break;
        }

        ScriptedPlayer other = Own(ScriptedPlayer.WithToken(Server.Url, token));
        Assert.Equal(DispatcherProtocol_i.nCONNECT_STATUS_NEW_CONNECTION, await other.Connect(counter: 1));
        Assert.DoesNotContain("closed", Names(await ann.Drain()));

        // The player's own other device puts the first out by its login, and says so, as a fresh login does.
        await other.Send(ScriptedPlayer.Greeting());
        await other.Expect("200");
        if (token == "ann")
        {
            await ann.Expect("E102");
        }
        else
        {
            Assert.DoesNotContain("E102", Names(await ann.Drain()));
        }
    }

    [Theory]
    [InlineData("UserID=1001", false, 2388, nLOGIN_DENIED_UNKNOWN_USER)]
    [InlineData("UserID=101", true, 2388, nLOGIN_DENIED_UNKNOWN_USER)]
    [InlineData("accessToken=ann&platformID=5", true, 2388, nLOGIN_DENIED_UNKNOWN_USER)]
    [InlineData("accessToken=&platformID=2", false, 2388, nLOGIN_DENIED_UNKNOWN_USER)]
    [InlineData("accessToken=ann&platformID=2", false, 1999, nLOGIN_DENIED_CLIENT_VERSION)]
    public async Task A_login_without_proof_or_from_an_old_game_is_refused(
        string query, bool developer, int version, byte reason)
    {
        Options = Options with { Developer = developer, MinimumClientVersion = 2000 };
        ScriptedPlayer ann = await LogIn("ann");
        ScriptedPlayer intruder = Own(new ScriptedPlayer(Server.Url, query));
        await intruder.Connect();
        await intruder.Send(ScriptedPlayer.Greeting(version));

        Assert.Equal(reason, (await intruder.Expect("201")).getNextByte());
        Assert.Empty(await ann.Drain());
    }

    [Theory]
    [InlineData(false, StartingChips)]
    [InlineData(true, StartingChips + 500)]
    public async Task Cheats_and_bare_ids_need_the_developer_switch(bool developer, int chips)
    {
        Options = Options with { Developer = developer };
        ScriptedPlayer ann = await LogIn("ann");
        await ann.Ask(new Message(nC_CHEAT).Int(2).Int(500));
        await AssertChips(
            developer ? await Own(new ScriptedPlayer(Server.Url, $"UserID={ann.UserId}")).LogIn() : ann, chips);
    }

    [Fact]
    public async Task Linking_keeps_the_account_but_only_for_whoever_asked()
    {
        ScriptedPlayer guest = await LogIn("ann");
        Assert.Equal("242", Names(await guest.Ask(new Message(nC_CONNECT_PLATFORM).Text("s-1").Short(1).Text("Ann"))));
        Reader reply = Only(await guest.Ask(ScriptedPlayer.LinkRequest("social-token")), "241");
        Assert.Equal((true, true), (reply.getNextBoolean(), reply.getNextBoolean()));

        // Whoever overheard the token's hash cannot ask with it while the owner's request waits.
        ScriptedPlayer eavesdropper = await LogIn("eve");
        Assert.Equal("242", Names(await eavesdropper.Ask(ScriptedPlayer.LinkRequest("social-token"))));
        await guest.Send(new Message(nC_EXIT));
        await guest.Expect("closed");

        // Everything but the token is public, and the stranger is quicker than the owner.
        Assert.NotEqual(guest.UserId, await LinkLogin("strangers-token"));
        Assert.Equal(guest.UserId, await LinkLogin("social-token"));
        Assert.Equal("Ann", Stored(guest, account => account.Name));
        ScriptedPlayer owner = await Own(ScriptedPlayer.WithToken(Server.Url, "social-token", 1)).LogIn();
        Assert.Equal(guest.UserId, owner.UserId);
        Assert.NotEqual(guest.UserId, await LinkLogin("somebody-else"));

        // The gift of the first link, which the game reports as a prize, is paid once.
        Assert.Equal("215 271", Names(await owner.Ask(Gift("gift-1"))));
        Assert.Equal("271", Names(await owner.Ask(Gift("gift-2"))));
        Assert.Equal(StartingChips + 250, Stored(owner, account => account.Chips));
        Assert.Single(TakeFaults());

        // Once an external id is in use, another guest's link with it brings no gift, also after a restart.
        Assert.False(await AsksWithGift(await LogIn("bob"), "bob-token"));
        Stop();
        Assert.False(await AsksWithGift(await LogIn("cy"), "cy-token"));
    }

    [Theory]
    [InlineData("s-1", "Annie", "Annie")]
    [InlineData("s-1", "", "Ann")]
    [InlineData("s-2", "Eve", "Ann")]
    public async Task A_social_login_takes_the_name_that_the_player_goes_by_now(
        string externalId, string name, string stored)
    {
        long ann = (await SocialLogin("ann-token", "s-1", "Ann")).UserId;
        ScriptedPlayer again = await SocialLogin("ann-token", externalId, name);

        Assert.Equal(ann, again.UserId);
        Assert.Equal(stored, Stored(again, account => account.Name));
        Assert.Equal(stored, again.History.Last(received => received.Name == "200").Fields.getNextString());
    }

    /// <summary>
    /// A guest whose link was not made asks again; the answer promises the gift while it is owed, and not once it
    /// has been paid, since the game would show it a second time and nothing would pay it.
    /// </summary>
    [Fact]
    public async Task A_request_asked_again_promises_the_gift_only_while_it_is_unpaid()
    {
        ScriptedPlayer guest = await GuestAskingToLink("ann");
        Assert.True(await AsksWithGift(guest, "social-token"));
        Assert.Equal("215 271", Names(await guest.Ask(Gift("gift-1"))));
        Assert.False(await AsksWithGift(guest, "social-token"));
        Assert.Equal(StartingChips + 250, Stored(guest, account => account.Chips));
    }

    private static Message Gift(string id) =>
        new Message(nC_OPEN_LOOTBOX).Longs([]).Int(250).Int(0).Int(0).Int(0).Int(0).Int(0).Text(id);

    [Fact]
    public async Task A_late_link_still_reaches_the_guest_that_asked_and_nobody_else_can_ask_for_it()
    {
        ScriptedPlayer guest = await GuestAskingToLink("ann");
        await guest.Send(new Message(nC_EXIT));
        await guest.Expect("closed");

        // Long after, and after a restart, whoever overheard the token's hash is still refused.
        Time.Advance(TimeSpan.FromHours(3));
        Stop();
        ScriptedPlayer eavesdropper = await LogIn("eve");
        Assert.Equal("242", Names(await eavesdropper.Ask(ScriptedPlayer.LinkRequest("social-token"))));
        Assert.Equal(guest.UserId, await LinkLogin("social-token"));
        Assert.Equal(guest.UserId, await LinkLogin("social-token"));
        Assert.Null(Stored(guest, account => account.PendingLink));
    }

    /// <summary>
    /// A request that no login completes holds its token for a day, not for ever: after that another guest with the
    /// same token, such as its owner's second device, may ask, and the token's login then completes that request.
    /// </summary>
    [Fact]
    public async Task A_link_request_that_no_login_completes_holds_its_token_for_a_day()
    {
        ScriptedPlayer first = await GuestAskingToLink("ann");
        ScriptedPlayer second = await LogIn("bob");
        Time.Advance(TimeSpan.FromHours(23));
        Only(await second.Ask(ScriptedPlayer.LinkRequest("social-token")), "242");

        Time.Advance(TimeSpan.FromHours(2));
        Assert.True(Only(await second.Ask(ScriptedPlayer.LinkRequest("social-token")), "241").getNextBoolean());
        Assert.Equal(second.UserId, await LinkLogin("social-token"));
        Assert.NotNull(Stored(first, account => account.PendingLink));
    }

    /// <summary>
    /// A request that no longer holds its token is still completed by the token's late login while nobody else has
    /// asked; and a clock set back does not stretch the day.
    /// </summary>
    [Fact]
    public async Task A_request_past_its_day_still_reaches_its_guest_and_a_clock_set_back_does_not_stretch_it()
    {
        ScriptedPlayer guest = await GuestAskingToLink("ann");
        Time.Advance(TimeSpan.FromDays(3));
        Assert.Equal(guest.UserId, await LinkLogin("social-token"));

        ScriptedPlayer first = await LogIn("bob");
        Only(await first.Ask(ScriptedPlayer.LinkRequest("other-token", "s-2")), "241");
        Stored(first, account => account.PendingLink = account.PendingLink! with { Asked = Time.GetUtcNow().AddDays(2) });
        ScriptedPlayer second = await LogIn("cy");
        Only(await second.Ask(ScriptedPlayer.LinkRequest("other-token", "s-2")), "241");
        Assert.Equal(second.UserId, await LinkLogin("other-token", "s-2"));
    }

    [Fact]
    public async Task Silence_is_allowed_until_the_game_sets_a_heartbeat_level()
    {
        ScriptedPlayer ann = await LogIn("ann");
        KeepSilent(beats: 100);
        await ann.Ask(new Message(nC_SET_HEARTBEAT_TIMEOUT_LEVEL).Byte(nHEARTBEAT_TIMEOUT_LEVEL_AGRESSIVE));
        KeepSilent(beats: 4);
        await ann.Expect("closed");

        void KeepSilent(int beats)
        {
            for (int beat = 0; beat < beats; beat++)
            {
                NetworkTime.Advance(Session.HeartbeatInterval);
            }
        }
    }
}
