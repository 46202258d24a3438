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
            var watch = Stopwatch.StartNew();
            ScriptedPlayer ann = await LogIn("ann");
            Assert.InRange(watch.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(1));
            Assert.True(ann.UserId > 0);
        }
        finally
        {
            held.ForEach(each =>
            {
                each.Socket.Abort();
                each.Socket.Dispose();
                each.Invoker.Dispose();
            });
        }
    }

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

        ScriptedPlayer late = Own(ScriptedPlayer.WithToken(Server.Url, "late"));
        await late.Connect();
        await late.Send(ScriptedPlayer.Greeting());
        Assert.Equal(nLOGIN_DENIED_TIMEOUT, (await late.Expect("201")).getNextByte());
        await LogIn("newcomer-0");

        NetworkTime.Advance(TimeSpan.FromMinutes(20));
        await late.LogIn();
    }

    [Fact]
    public async Task A_silent_login_is_let_go_after_half_an_hour()
    {
        ScriptedPlayer ann = await LogIn("ann");
        for (int beat = 0; beat < 200; beat++)
        {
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
            await ann.Send(new Message(nC_AWARD_CURRENCY).Short(nCURRENCY_COINS));
        }

        await ann.Drain();
        string[] lines = TakeFaults();
        Assert.Equal(10, lines.Length);
        Assert.All(lines, line => Assert.StartsWith($"A frame of ", line));
        Assert.All(lines, line => Assert.Contains($"from user {ann.UserId} at 127.0.0.1 was dropped", line));

        NetworkTime.Advance(TimeSpan.FromMinutes(1));
        await ann.Send(new Message(nC_AWARD_CURRENCY).Short(nCURRENCY_COINS));
        await ann.Drain();
        Assert.EndsWith("(490 more since the last line)", Assert.Single(TakeFaults()));
        await AssertChips(ann, StartingChips);
    }

    [Fact]
    public async Task A_game_that_reads_and_confirms_nothing_holds_only_a_few_megabytes_of_answers()
    {
        const int echoes = 1500;
        byte[] padding = new byte[15 * 1024];
        (ClientWebSocket socket, HttpMessageInvoker invoker) = await Hold(IPAddress.Loopback, "hoarder");
        try
        {
            for (int id = 1; id <= echoes; id++)
            {
                byte[] echo = new Message(DispatcherProtocol_i.nDP_C_RELAY).Int(DispatcherProtocol_i.nSERVER_TYPE_LOUNGE)
                    .Long(1).Int(-1).Int(id).Bytes(new Message(nC_ECHO).Bytes(padding).ToBytes()).ToBytes();
                await socket.SendAsync(echo, WebSocketMessageType.Binary, true, default);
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

    /// <summary>A socket from that address that logs in, if it may, and then never reads nor speaks again.</summary>
    private async Task<(ClientWebSocket, HttpMessageInvoker)> Hold(IPAddress from, string token)
    {
        var invoker = new HttpMessageInvoker(new SocketsHttpHandler
        {
            ConnectCallback = async (context, cancel) =>
            {
                var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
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
            byte[] login = new Message(DispatcherProtocol_i.nDP_C_RELAY).Int(DispatcherProtocol_i.nSERVER_TYPE_LOUNGE)
                .Long(1).Int(-1).Int(0).Bytes(ScriptedPlayer.Greeting().ToBytes()).ToBytes();
            await client.SendAsync(login, WebSocketMessageType.Binary, true, default);
        }
        catch (Exception error) when (error is WebSocketException or IOException)
        {
            // Turned away, or put out to make room: the stranger holds what it has.
        }

        return (client, invoker);
    }
}
