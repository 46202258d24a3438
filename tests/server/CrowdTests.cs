/*
 * Puts the server under strangers and greedy games and checks that others still get served and
 * that memory stays bounded. Hold opens raw web sockets from a chosen loopback address, sends a
 * login and then never reads; Echo builds requests whose answers pile up on the server when nobody
 * reads them. The tests sample the sessions inside Lounge.Gate and compare the highest counts with
 * the limits of Session, Link and SendBudget. Two tests drive SendBudget and Link alone with small
 * limits. Each socket from Hold must be given to LetGo or disposed by the test, also when a check
 * fails.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;

namespace Vantorra.Server.Tests;

/// <summary>Strangers who hold what they can: sockets, accounts, silence.</summary>
public sealed class CrowdTests : ServerTest
{
    [Fact]
    public async Task An_honest_login_gets_in_within_a_second_while_strangers_hold_all_the_sockets_they_can()
    {
        const int hostile = 2100;
        const int addresses = 70;
        List<(ClientWebSocket Socket, HttpMessageInvoker Invoker)> held = [];
        try
        {
            for (int batch = 0; batch < hostile; batch += 100)
            {
                held.AddRange(await Task.WhenAll(Enumerable.Range(batch, 100).Select(stranger =>
                    Hold(new IPAddress([127, 0, 1, (byte)(1 + stranger % addresses)]), $"stranger-{stranger}"))));
            }

            // Whatever the strangers sent is dealt with by then.
            await LogIn("ben");
            // The watch starts only after ben is in, so ann's second does not include what the
            // strangers left to be done.
            var watch = Stopwatch.StartNew();
            ScriptedPlayer ann = await LogIn("ann");
            Assert.InRange(watch.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(1));
            Assert.True(ann.UserId > 0);
        }
        finally
        {
            held.ForEach(LetGo);
        }
    }

    /// <summary>
    /// The first 64 bits stay, the rest and the scope id go: fe80::1%2 becomes fe80::. A mapped
    /// IPv4 address has to be unwrapped before that cut, because its first 64 bits are zero and all
    /// such addresses would otherwise fall together under ::.
    /// </summary>
    [Theory]
    [InlineData("2001:db8:1:2:3:4:5:6", "2001:db8:1:2::")]
    [InlineData("2001:db8:1:2:ffff:ffff:ffff:ffff", "2001:db8:1:2::")]
    [InlineData("2001:db8:1:3::1", "2001:db8:1:3::")]
    [InlineData("fe80::1%2", "fe80::")]
    [InlineData("::1", "::")]
    [InlineData("::ffff:10.1.2.3", "10.1.2.3")]
    [InlineData("10.1.2.3", "10.1.2.3")]
    public void The_limits_count_an_IPv6_network_of_64_bits_as_one_address_and_mapped_IPv4_as_IPv4(
        string address, string holder) => Assert.Equal(IPAddress.Parse(holder), Net.Link.HolderOf(IPAddress.Parse(address)));

    [Fact]
    public async Task One_address_makes_only_so_many_accounts_an_hour_but_its_own_come_back()
    {
        Options = Options with { AccountsPerAddressPerHour = 3 };
        for (int newcomer = 0; newcomer < 3; newcomer++)
        {
            await LogIn($"newcomer-{newcomer}");
        }

        // The socket itself is accepted; only the greeting is answered with a denial, and the
        // first byte of 201 tells the reason.
        ScriptedPlayer late = Own(ScriptedPlayer.WithToken(Server.Url, "late"));
        await late.Connect();
        await late.Send(ScriptedPlayer.Greeting());
        Assert.Equal(nLOGIN_DENIED_TIMEOUT, (await late.Expect("201")).getNextByte());
        // This account exists already, so its login makes none and the spent allowance does not
        // stop it.
        await LogIn("newcomer-0");

        // Three accounts an hour come to one in 20 minutes, so the allowance refills bit by bit
        // and late need not wait out the whole hour.
        NetworkTime.Advance(TimeSpan.FromMinutes(20));
        await late.LogIn();
    }

    [Fact]
    public async Task A_silent_login_is_let_go_after_half_an_hour()
    {
        ScriptedPlayer ann = await LogIn("ann");
        for (int beat = 0; beat < 200; beat++)
        {
            // Ann says nothing while the network clock moves on by one heartbeat at a time, so
            // that whatever the server does at each beat gets its turn before the login is given
            // up.
            NetworkTime.Advance(Net.Session.HeartbeatInterval);
        }

        await ann.Expect("closed");
    }

    [Fact]
    public async Task A_flood_of_malformed_frames_is_told_of_in_a_few_lines_with_its_sender()
    {
        ScriptedPlayer ann = await LogIn("ann");
        for (int frame = 0; frame < 500; frame++)
        {
            // The amount and the checksum that belong to this message are missing, so the server
            // cannot read the frame to its end.
            await ann.Send(new Message(nC_AWARD_CURRENCY).Short(nCURRENCY_COINS));
        }

        // Waits until the server has dealt with the 500 frames; otherwise the lines taken next
        // could be too few.
        await ann.Drain();
        string[] lines = TakeFaults();
        Assert.Equal(10, lines.Length);
        Assert.All(lines, line => Assert.StartsWith($"A frame of ", line));
        Assert.All(lines, line => Assert.Contains($"from user {ann.UserId} at 127.0.0.1 was dropped", line));

        NetworkTime.Advance(TimeSpan.FromMinutes(1));
        await ann.Send(new Message(nC_AWARD_CURRENCY).Short(nCURRENCY_COINS));
        await ann.Drain();
        // Of 500 faults 10 were written and 490 only counted. The first fault after the minute
        // brings that count along in its own line, and the faults taken before do not show up
        // again.
        Assert.EndsWith("(490 more since the last line)", Assert.Single(TakeFaults()));
        await AssertChips(ann, StartingChips);
    }

    /// <summary>
    /// The echoes ask for about 23 million bytes, 1500 times 15 KiB. Confirming -1 confirms
    /// nothing, so the answers stay kept for a resumption, while those that the socket does not
    /// take stay queued; both counts need their own limit.
    /// </summary>
    [Fact]
    public async Task A_game_that_reads_and_confirms_nothing_holds_only_a_few_megabytes_of_answers()
    {
        const int echoes = 1500;
        byte[] padding = new byte[15 * 1024];
        (ClientWebSocket socket, HttpMessageInvoker invoker) = await Hold(IPAddress.Loopback, "hoarder");
        try
        {
            // The ids go on from the login's 0 in Hold.
            for (int id = 1; id <= echoes; id++)
            {
                await socket.SendAsync(Echo(-1, id, padding), WebSocketMessageType.Binary, true, default);
            }
        }
        catch (Exception error) when (error is WebSocketException or IOException)
        {
            // Put out for hoarding.
        }

        try
        {
            // The most that the server held at any moment while it read the echoes, until it put the hoarder out.
            (long kept, long queued) = (0, 0);
            bool gone = false;
            for (var giveUp = DateTime.UtcNow.AddSeconds(3); !gone && DateTime.UtcNow < giveUp; await Task.Delay(50))
            {
                // Sessions are read inside the gate, and only the highest values are carried out.
                // A missing session counts as zero and ends the loop, since the server has then
                // put the hoarder out.
                Assert.Null(Server.Lounge.Gate.Run(() =>
                {
                    Net.Session? hoarder = Server.Lounge.Presence.Sessions.SingleOrDefault();
                    gone = hoarder == null;
                    kept = Math.Max(kept, hoarder?.KeptBytes ?? 0);
                    queued = Math.Max(queued, hoarder?.Link?.QueuedBytes ?? 0);
                }));
            }

            Assert.InRange(kept, 0, Net.Session.MostKeptBytes);
            Assert.InRange(queued, 0, Net.Link.MostQueuedBytes);
        }
        finally
        {
            socket.Abort();
            socket.Dispose();
            invoker.Dispose();
        }
    }

    [Fact]
    public async Task Games_of_one_address_that_ask_and_never_read_hold_a_few_megabytes_and_leave_a_reading_game_alone()
    {
        const int hoarders = 31;
        const int echoes = 600;
        // The 31 hoarders and the reader are 32 new accounts from one address, which the usual
        // hourly allowance might refuse.
        Options = Options with { AccountsPerAddressPerHour = hoarders + 1 };
        ScriptedPlayer reader = await LogIn("reader");
        var held = (await Task.WhenAll(Enumerable.Range(0, hoarders)
            .Select(each => Hold(IPAddress.Loopback, $"hoarder-{each}", smallWindow: true)))).ToList();
        try
        {
            byte[] padding = new byte[15 * 1024];
            Task asking = Task.WhenAll(held.Select(async each =>
            {
                try
                {
                    for (int id = 1; id <= echoes; id++)
                    {
                        // Each request confirms the ids before its own, so little is kept for a
                        // resumption and what piles up is the unsent queue that this test
                        // measures.
                        await each.Socket.SendAsync(Echo(id - 1, id, padding), WebSocketMessageType.Binary, true, default);
                    }
                }
                catch (Exception error) when (error is WebSocketException or IOException)
                {
                    // Put out for hoarding.
                }
            }));

            // The most that the server held unsent for the address at any moment while the hoarders asked, apart from
            // the sockets already put out.
            long queued = 0;
            while (!asking.IsCompleted)
            {
                // Sums over the whole address, because 31 games that each stay within their own
                // limit could still hold far too much together.
                Assert.Null(Server.Lounge.Gate.Run(() => queued = Math.Max(queued,
                    Server.Lounge.Presence.Sessions.Sum(session => session.Link is { IsOverrun: false } link ? link.QueuedBytes : 0))));
                await Task.WhenAny(asking, Task.Delay(20));
                // Asked in each round of the loop, so the reader must get its one answer while the
                // hoarders are pressing, not only afterwards.
                Assert.Single(await reader.Ask(new Message(nC_REQUEST_RELOAD_WALLET)));
            }

            // The share may be passed by one frame: the frame that breaks the limit is itself
            // counted.
            Assert.InRange(queued, 0, Net.SendBudget.MostPerAddress + Net.Link.LargestFrame);
            Assert.Single(await reader.Ask(new Message(nC_REQUEST_RELOAD_WALLET)));
        }
        finally
        {
            held.ForEach(LetGo);
        }
    }

    [Fact]
    public async Task A_game_put_out_for_not_reading_comes_back_to_a_fresh_login_even_when_it_confirmed_all_it_was_sent()
    {
        // It confirms everything, so that nothing but its hoarding keeps it from resuming.
        (ClientWebSocket Socket, HttpMessageInvoker) held = await Hold(IPAddress.Loopback, "hoarder", smallWindow: true);
        try
        {
            byte[] padding = new byte[15 * 1024];
            try
            {
                for (int id = 1; id <= 1500; id++)
                {
                    // The highest possible number confirms whatever the server has sent or will
                    // send.
                    await held.Socket.SendAsync(Echo(int.MaxValue, id, padding), WebSocketMessageType.Binary, true, default);
                }
            }
            catch (Exception error) when (error is WebSocketException or IOException)
            {
                // Put out for hoarding.
            }

            bool connected = true;
            // A session may outlive its socket, so the loop waits for the links to be gone and not
            // for the sessions.
            for (var giveUp = DateTime.UtcNow.AddSeconds(5); connected && DateTime.UtcNow < giveUp; await Task.Delay(20))
            {
                Assert.Null(Server.Lounge.Gate.Run(() =>
                    connected = Server.Lounge.Presence.Sessions.Any(session => session.Link != null)));
            }

            Assert.False(connected);
        }
        finally
        {
            LetGo(held);
        }

        ScriptedPlayer back = Own(ScriptedPlayer.WithToken(Server.Url, "hoarder"));
        // The same token and a counter would suit a game that resumes; the status must
        // nevertheless be that of a new connection, and the greeting be answered like a first one.
        Assert.Equal(DispatcherProtocol_i.nCONNECT_STATUS_NEW_CONNECTION, await back.Connect(counter: 1));
        await back.Send(ScriptedPlayer.Greeting());
        await back.Expect("296");
    }

    [Fact]
    public void The_stillest_socket_is_put_out_for_its_address_or_for_the_server_and_then_counts_no_more()
    {
        var budget = new Net.SendBudget(perAddress: 100, inAll: 150);
        // The links are never told to run, and the sums below count each byte as still queued, so
        // one idle socket can serve them all.
        using var socket = WebSocket.CreateFromStream(Stream.Null, new WebSocketCreationOptions { IsServer = true });
        Net.Link Open(string address) => new(socket, IPAddress.Parse(address), budget);
        void Send(Net.Link link, int bytes)
        {
            link.Send(new byte[bytes]);
            // Keeps the times of two sends apart, so that which link has stood still longer is
            // beyond doubt.
            Thread.Sleep(5);
        }

        using Net.Link a1 = Open("10.0.0.1"), a2 = Open("10.0.0.1"), b = Open("10.0.0.2");
        Send(a1, 80);
        Send(a2, 30);
        // 80 + 30 = 110 is more than the address's 100, and a1 has waited longer. Put out, its 80
        // count no more.
        Assert.Equal((true, false), (a1.IsOverrun, a2.IsOverrun));

        // The server holds 160 of its 150: the stillest of all goes.
        Send(b, 90);
        // 30 + 90 + 40 = 160. The link a2 goes although it was sent to last and holds less than b:
        // what counts is how long its queue has stood, and its first 30 are older than b's 90.
        Send(a2, 40);
        Assert.Equal((true, false), (a2.IsOverrun, b.IsOverrun));

        a2.Dispose();
        using Net.Link a3 = Open("10.0.0.1");
        // 90 + 60 = 150 just reaches the limit and is allowed. It fits only because the bytes of
        // a2 are no longer counted.
        Send(a3, 60);
        Assert.False(a3.IsOverrun || b.IsOverrun);
    }

    [Fact]
    public void A_socket_that_is_sent_a_burst_beside_one_that_stands_still_is_not_taken_for_the_stiller()
    {
        var budget = new Net.SendBudget(perAddress: 100);
        using var socket = WebSocket.CreateFromStream(Stream.Null, new WebSocketCreationOptions { IsServer = true });
        using Net.Link first = new(socket, IPAddress.Loopback, budget), second = new(socket, IPAddress.Loopback, budget);
        second.Send(new byte[30]);
        first.Send(new byte[80]);
        // Together 110 of 100. The link first was opened earlier and holds more, yet the 30 bytes
        // of second have waited longer, so second goes. No pause lies between the sends, so even a
        // tiny difference must decide.
        Assert.Equal((false, true), (first.IsOverrun, second.IsOverrun));
    }

    [Fact]
    public async Task A_login_with_the_most_friends_of_the_longest_names_fits_what_a_resumption_may_send_again()
    {
        ScriptedPlayer ann = await LogIn("ann");
        // Each symbol takes two chars in a string and four bytes in UTF-8, so this is 128 chars.
        // The cut at 48 below is even and leaves 24 whole symbols, no broken pair.
        string longest = string.Concat(Enumerable.Repeat("\U0001D11E", 64));
        Assert.Null(Server.Lounge.Gate.Run(() =>
        {
            Account own = Server.Lounge.Accounts.Get(ann.UserId);
            while (own.Friends.Count < Friends.FriendService.MostFriends)
            {
                Account friend = Server.Lounge.Accounts.Create(Server.Lounge.Accounts.ReserveId());
                (friend.Name, friend.ExternalId) = (longest[..48], longest);
                own.Friends.Add(friend.Id);
            }
        }));

        ScriptedPlayer again = await LogIn("ann");
        long login = again.History.Sum(each => each.Bytes.Length + 64L);
        // The lower bound shows that the long friend list really was part of the login; the upper
        // one leaves half of the kept bytes for what follows the login.
        Assert.InRange(login, 100 * 1024, Net.Session.MostKeptBytes / 2);
    }

    /// <summary>A request for an echo of the padding, confirming what the server numbered up to that id.</summary>
    private static byte[] Echo(int confirmed, int id, byte[] padding) =>
        new Message(DispatcherProtocol_i.nDP_C_RELAY).Int(DispatcherProtocol_i.nSERVER_TYPE_LOUNGE).Long(1)
            .Int(confirmed).Int(id).Bytes(new Message(nC_ECHO).Bytes(padding).ToBytes()).ToBytes();

    /// <summary>
    /// Aborts instead of closing, since a close handshake would need the reading that these sockets
    /// do not do.
    /// </summary>
    private static void LetGo((ClientWebSocket Socket, HttpMessageInvoker Invoker) held)
    {
        held.Socket.Abort();
        held.Socket.Dispose();
        held.Invoker.Dispose();
    }

    /// <summary>A socket from that address that logs in, if it may, and then never reads nor speaks again.</summary>
    /// <remarks>A small window keeps what the server sends it out of the system's buffers, and in the server's.</remarks>
    private async Task<(ClientWebSocket Socket, HttpMessageInvoker Invoker)> Hold(
        IPAddress from, string token, bool smallWindow = false)
    {
        // An own connect step is the way to choose the source address, which the server counts by.
        var invoker = new HttpMessageInvoker(new SocketsHttpHandler
        {
            ConnectCallback = async (context, cancel) =>
            {
                var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
                if (smallWindow)
                {
                    // Must be set before the connection is made, because the window offered to the
                    // server follows from it.
                    socket.ReceiveBufferSize = 4096;
                }

                // Port 0 lets the system pick a free port.
                socket.Bind(new IPEndPoint(from, 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancel);
                return new NetworkStream(socket, ownsSocket: true);
            },
        });
        var client = new ClientWebSocket();
        try
        {
            await client.ConnectAsync(
                new Uri($"ws://{Server.Url.Authority}/community?accessToken={token}&platformID=2"), invoker, default);
            // Confirms -1, nothing yet, and carries id 0; whoever sends more on this socket goes
            // on with 1. The answer is not awaited, so on return the login may still be pending or
            // refused.
            byte[] login = new Message(DispatcherProtocol_i.nDP_C_RELAY).Int(DispatcherProtocol_i.nSERVER_TYPE_LOUNGE)
                .Long(1).Int(-1).Int(0).Bytes(ScriptedPlayer.Greeting().ToBytes()).ToBytes();
            await client.SendAsync(login, WebSocketMessageType.Binary, true, default);
        }
        catch (Exception error) when (error is WebSocketException or IOException)
        {
            // Turned away, or put out to make room: the stranger holds what it has.
        }

        // Returned after a failure too, so the caller has something to release in each case.
        return (client, invoker);
    }
}
