using System.Net;
using System.Net.Sockets;
using System.Reflection;
using System.Text;
using Vantorra.Wire;

namespace Vantorra.Server.Tests;

/// <summary>A game that sends whatever it likes, in the form that the server reads, with values that no game sends.</summary>
public sealed class HostileClientTests : ServerTest
{
    private static readonly short[] Requests = [.. typeof(LoungeProtocol_i)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(field => field.Name.StartsWith("nC_", StringComparison.Ordinal) && field.FieldType == typeof(short))
        .Select(field => (short)field.GetValue(null)!)
        .Where(id => id is not (nC_LOGIN or nC_CONNECT_ACCOUNT_LOGIN or nC_EXIT))
        .Distinct()];

    [Fact]
    public async Task Requests_of_the_right_form_with_absurd_values_undo_nothing_and_leave_others_alone()
    {
        ScriptedPlayer ann = await LogIn("ann");
        ScriptedPlayer ben = await LogIn("ben");
        long[] ids = [0, -1, 20, ann.UserId, ben.UserId, long.MaxValue, long.MinValue, int.MaxValue + 1L];
        var luck = new Random(63);
        Session session = null!;
        Server.Lounge.Gate.Run(() => session = (Session)Server.Lounge.Presence.Find(ann.UserId)!);
        List<string> undone = [];
        for (int round = 0; round < 40; round++)
        {
            foreach (short request in Requests)
            {
                Explore(request, fields => Server.Lounge.Handle(session, request, fields), luck, ids, undone);
            }

            await ann.Drain();
        }

        TakeFaults();
        Assert.Empty(undone);
        Assert.All([ann, ben], player => Assert.True(Stored(player, account => account is { Chips: >= 0, Cash: >= 0 })));
        Assert.Contains("250", Names(await ben.Ask(new Message(nC_REQUEST_LEGENDARY_TICKET).Int(0))).Split(' '));
    }

    [Fact]
    public async Task Table_messages_of_the_right_form_with_absurd_values_undo_nothing()
    {
        (ScriptedSeat breaker, ScriptedSeat other) = await StartMatch(Head2HeadConfiguration.n8BALL_HEAD2HEAD_TIER1);
        long[] ids = [0, -1, breaker.Player.UserId, other.Player.UserId, long.MaxValue, long.MinValue];
        var luck = new Random(63);
        Match match = null!;
        Player[] players = null!;
        Server.Lounge.Gate.Run(() =>
        {
            players = [Server.Lounge.Presence.Find(breaker.Player.UserId)!, Server.Lounge.Presence.Find(other.Player.UserId)!];
            match = players[0].Match!;
        });
        List<string> undone = [];
        for (int round = 0; round < 60; round++)
        {
            // A shot that may be taken, so that reports of it are read too.
            await breaker.Shoot(breaker.Tap());
            await other.Shoot(other.Tap());
            foreach (short request in (short[])[100, 101, 102, 103, 104, 105, 107, 108, 109, 110])
            {
                Player sender = players[luck.Next(2)];
                Explore(request, fields => match.Receive(sender, request, fields), luck, ids, undone);
            }

            Time.Advance(TimeSpan.FromSeconds(3));
            await breaker.Player.Drain();
            await other.Player.Drain();
        }

        TakeFaults();
        Assert.Empty(undone);
    }

    [Fact]
    public async Task Sockets_that_send_half_a_frame_and_fall_silent_hold_their_address_only_until_the_login_wait_ends()
    {
        Options = Options with { ConnectionsPerAddress = 4 };
        List<TcpClient> stalled = [];
        try
        {
            for (int each = 0; each < 4; each++)
            {
                stalled.Add(await SendHalfAFrame($"stalled-{each}"));
            }

            // The server takes up a socket once it has answered the upgrade, and gives it back once it has closed it.
            await UntilSockets(IPAddress.Loopback, 4);
            ScriptedPlayer ann = Own(ScriptedPlayer.WithToken(Server.Url, "ann"));
            Assert.Equal(DispatcherProtocol_i.nCONNECT_STATUS_FAILED_SERVERS_FULL, await ann.Connect());

            for (int beat = 0; beat < 8; beat++)
            {
                NetworkTime.Advance(Net.Session.HeartbeatInterval);
            }

            foreach (TcpClient client in stalled)
            {
                await AssertClosed(client);
            }

            await UntilSockets(IPAddress.Loopback, 0);
            await ann.LogIn();
        }
        finally
        {
            stalled.ForEach(client => client.Dispose());
        }
    }

    [Fact]
    public async Task Connections_that_never_speak_are_held_only_so_many_to_an_address()
    {
        Options = Options with { ConnectionsPerAddress = 2 };
        var stranger = new IPAddress([127, 0, 3, 1]);
        List<TcpClient> idle = [];
        try
        {
            int most = 2 * Net.ConnectionGuard.ConnectionsPerSocket;
            for (int each = 0; each < most; each++)
            {
                idle.Add(await ConnectFrom(stranger));
            }

            // A connection is open on this side before the server has counted it, and the server counts them in any
            // order; the one beyond the share is refused only once all those before it are held.
            await UntilHeld(stranger, most);
            await AssertRefused(stranger);
            await LogIn("ann");

            idle[0].Dispose();
            await UntilHeld(stranger, most - 1);
            idle[0] = await ConnectFrom(stranger);
            await UntilHeld(stranger, most);
            using var moment = new CancellationTokenSource(TimeSpan.FromMilliseconds(300));
            await Task.WhenAll(idle.Select(kept => Assert.ThrowsAnyAsync<OperationCanceledException>(
                async () => await kept.GetStream().ReadExactlyAsync(new byte[1], moment.Token))));
        }
        finally
        {
            idle.ForEach(client => client.Dispose());
        }
    }

    [Fact]
    public async Task Games_behind_one_address_keep_their_sockets_and_fetch_their_pictures_a_dozen_at_a_time()
    {
        Options = Options with { ConnectionsPerAddress = 2 };
        List<TcpClient> fetches = [];
        try
        {
            foreach (string token in (string[])["ann", "ben"])
            {
                await LogIn(token);
                for (int picture = 0; picture < 14; picture++)
                {
                    fetches.Add(await Fetch("generate_204"));
                }
            }

            // A third game is beyond the address's sockets: it is told so, rather than cut off unheard.
            Assert.Equal(DispatcherProtocol_i.nCONNECT_STATUS_FAILED_SERVERS_FULL,
                await Own(ScriptedPlayer.WithToken(Server.Url, "cid")).Connect());
        }
        finally
        {
            fetches.ForEach(client => client.Dispose());
        }
    }

    [Fact]
    public async Task An_address_without_a_limit_is_let_in()
    {
        Options = Options with { ConnectionsPerAddress = int.MaxValue };
        Assert.True((await LogIn("ann")).UserId > 0);
    }

    private async Task<TcpClient> ConnectFrom(IPAddress address)
    {
        var client = new TcpClient(new IPEndPoint(address, 0));
        try
        {
            await client.ConnectAsync(Server.Url.Host, Server.Url.Port);
            return client;
        }
        catch
        {
            client.Dispose();
            throw;
        }
    }

    /// <summary>Waits, a few seconds at most, until the server holds that many connections of the address.</summary>
    private Task UntilHeld(IPAddress address, int count) => Until(() => Server.ConnectionsHeldBy(address), count);

    /// <summary>Asks over a connection of its own, as a game's fetch does, and leaves the connection open for more.</summary>
    private async Task<TcpClient> Fetch(string path)
    {
        var client = new TcpClient();
        await client.ConnectAsync(Server.Url.Host, Server.Url.Port);
        NetworkStream stream = client.GetStream();
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"HEAD /{path} HTTP/1.1\r\nHost: {Server.Url.Authority}\r\n\r\n"));
        Assert.StartsWith("HTTP/1.1 2", await ReadHead(stream));
        return client;
    }

    /// <summary>Reads the head of the server's answer, and no further.</summary>
    private static async Task<string> ReadHead(NetworkStream stream)
    {
        byte[] answer = new byte[1];
        var head = new StringBuilder();
        while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal))
        {
            Assert.NotEqual(0, await stream.ReadAsync(answer));
            head.Append((char)answer[0]);
        }

        return head.ToString();
    }

    /// <summary>Connects, and expects the server to close the connection at once, which it may do before it is open here.</summary>
    private async Task AssertRefused(IPAddress address)
    {
        TcpClient refused;
        try
        {
            refused = await ConnectFrom(address);
        }
        catch (SocketException reset) when (reset.SocketErrorCode == SocketError.ConnectionReset)
        {
            return;
        }

        using (refused)
        {
            await AssertClosed(refused);
        }
    }

    /// <summary>Reads what is left until the server has closed or dropped the connection, within a few seconds.</summary>
    private static async Task AssertClosed(TcpClient client)
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        byte[] rest = new byte[256];
        try
        {
            while (await client.GetStream().ReadAsync(rest, patience.Token) > 0)
            {
            }
        }
        catch (IOException)
        {
            // Dropped without a close: gone all the same.
        }
    }

    /// <summary>Opens a socket as a game would, and sends the first few bytes of a frame of a thousand.</summary>
    private async Task<TcpClient> SendHalfAFrame(string token)
    {
        var client = new TcpClient();
        await client.ConnectAsync(Server.Url.Host, Server.Url.Port);
        NetworkStream stream = client.GetStream();
        string upgrade = $"GET /community?accessToken={token}&platformID=2&COUNTER=0 HTTP/1.1\r\n"
            + $"Host: {Server.Url.Authority}\r\nUpgrade: websocket\r\nConnection: Upgrade\r\n"
            + "Sec-WebSocket-Key: dGhlIHNhbXBsZSBub25jZQ==\r\nSec-WebSocket-Version: 13\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(upgrade));
        Assert.StartsWith("HTTP/1.1 101", await ReadHead(stream));
        await stream.WriteAsync(new byte[] { 0x82, 0x80 | 126, 0x03, 0xE8, 1, 2, 3, 4, 9, 9, 9, 9, 9, 9 });
        return client;
    }

    /// <summary>
    /// Builds up a request field by field, each of the type that the server asked for next, until it takes the request
    /// or stops reading; notes whatever else than a request of the wrong form undid the work.
    /// </summary>
    private void Explore(short request, Action<Reader> handle, Random luck, long[] ids, List<string> undone)
    {
        int[] numbers = [0, -1, 1, 2, 20, 255, int.MinValue, int.MaxValue, 100120, 3, 10];
        var fields = new BinaryMessageBuilder();
        for (int field = 0; field < 40; field++)
        {
            byte[] payload = fields.getDataCopy();
            Exception? error = Server.Lounge.Gate.Run(() => handle(new Reader(payload)));
            if (error is not BinaryMessageRebuilderException wrongForm)
            {
                if (error != null)
                {
                    undone.Add($"{request} {Describe(payload)}: {error}");
                }

                return;
            }

            if (!Append(fields, Wanted(wrongForm.Message), luck, ids, numbers))
            {
                return;
            }
        }
    }

    private static string Describe(byte[] payload) => Convert.ToHexString(payload);

    /// <summary>The type that the reader wanted next, as it tells in its complaint.</summary>
    private static string Wanted(string complaint)
    {
        const string Isnt = "isn't a ";
        const string Next = "read the next ";
        int at = complaint.IndexOf(Isnt, StringComparison.Ordinal);
        if (at >= 0)
        {
            string rest = complaint[(at + Isnt.Length)..];
            rest = rest.StartsWith("n ", StringComparison.Ordinal) ? rest[2..] : rest;
            return rest[..rest.IndexOf(" but", StringComparison.Ordinal)];
        }

        at = complaint.IndexOf(Next, StringComparison.Ordinal);
        return at >= 0 ? complaint[(at + Next.Length)..].TrimEnd('!') : "";
    }

    private static bool Append(BinaryMessageBuilder fields, string type, Random luck, long[] ids, int[] numbers)
    {
        int number = numbers[luck.Next(numbers.Length)];
        string text = luck.Next(4) switch
        {
            0 => "",
            1 => new string('x', 5000),
            2 => "\ud800bad\udfff\0'; drop table accounts; --",
            _ => "Ann",
        };
        switch (type)
        {
            case "byte":
                fields.addByte((byte)number);
                break;
            case "short":
                fields.addShort((short)number);
                break;
            case "char":
                fields.addChar((char)number);
                break;
            case "int":
                fields.addInt(number);
                break;
            case "long":
                fields.addLong(ids[luck.Next(ids.Length)]);
                break;
            case "float":
                fields.addFloat(luck.Next(3) switch { 0 => float.NaN, 1 => float.PositiveInfinity, _ => -1e30f });
                break;
            case "double":
                fields.addDouble(luck.Next(5) switch { 0 => double.NaN, 1 => double.MaxValue, 2 => -1, 3 => 0.5, _ => 1e6 });
                break;
            case "String":
                fields.addString(text);
                break;
            case "byte array":
                fields.addBytes(new byte[luck.Next(3) * 7]);
                break;
            case "short array":
                fields.addShorts([.. Enumerable.Repeat((short)number, luck.Next(4))]);
                break;
            case "int array":
                fields.addInts([.. Enumerable.Repeat(number, luck.Next(4) * 40)]);
                break;
            case "long array":
                fields.addLongs([.. Enumerable.Range(0, luck.Next(4)).Select(_ => ids[luck.Next(ids.Length)])]);
                break;
            case "String array":
                fields.addStrings([.. Enumerable.Repeat(text, luck.Next(4))]);
                break;
            default:
                return false;
        }

        return true;
    }
}
