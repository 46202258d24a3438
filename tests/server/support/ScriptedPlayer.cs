using System.Net.WebSockets;
using System.Threading.Channels;
using Vantorra.Server.Net;
using Vantorra.Wire;
using static Vantorra.Wire.DispatcherProtocol_i;
using static Vantorra.Wire.LoungeProtocol_i;

namespace Vantorra.Server.Tests;

/// <summary>A message from the server, named "E103" (envelope), "215" (lounge) or "G107" (game).</summary>
internal sealed record Received(string Name, byte[] Bytes)
{
    /// <summary>A fresh reader, just after the id.</summary>
    public BinaryMessageRebuilder Fields
    {
        get
        {
            var fields = new BinaryMessageRebuilder(Bytes);
            fields.getNextShort();
            return fields;
        }
    }
}

/// <summary>Speaks to a server over a real socket as a game does, and keeps a wallet from what it is told.</summary>
internal sealed class ScriptedPlayer(Uri server, string query) : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly List<ClientWebSocket> givenUp = [];
    private ClientWebSocket socket = null!;
    private Channel<Received> inbox = null!;
    private int nextId;
    private int lastReceivedId = -1;

    /// <summary>
    /// Whether whoever awaits a message goes on at once on the socket's own thread: for a crowd of players in one
    /// process, whose waiting would otherwise be measured too.
    /// </summary>
    public static bool QuickToHear { get; set; }

    public long UserId { get; private set; }

    public int Chips { get; private set; }

    public int Cash { get; private set; }

    /// <summary>Everything taken from the inbox so far.</summary>
    public List<Received> History { get; } = [];

    public byte[] LastFrame { get; private set; } = [];

    public static ScriptedPlayer WithToken(Uri server, string token, int platform = 2) =>
        new(server, $"accessToken={token}&platformID={platform}");

    public static Message Greeting(int version = 2388) =>
        new Message(nC_LOGIN).Int(1).Long(0).Short(1280).Short(720).Byte(0).Text("").Text("").Int(version).Int(1);

    /// <summary>A guest's request to be linked with the social login of that external id and token.</summary>
    public static Message LinkRequest(string token, string externalId = "s-1") =>
        new Message(nC_CONNECT_PLATFORM).Text(externalId).Short(1).Text("Ann").Text(Visitor.HashOf(token));

    /// <summary>
    /// Opens a socket and returns the connection status. A game that gave its socket up while the server stood still
    /// leaves it open as far as the server can tell.
    /// </summary>
    public async Task<byte> Connect(int counter = 0, bool givingUpUnseen = false)
    {
        if (givingUpUnseen)
        {
            givenUp.Add(socket);
        }
        else
        {
            socket?.Dispose();
        }

        socket = new ClientWebSocket();
        inbox = Channel.CreateUnbounded<Received>(new UnboundedChannelOptions { SingleReader = true, AllowSynchronousContinuations = QuickToHear });
        await socket.ConnectAsync(new Uri($"ws://{server.Authority}/community?{query}&COUNTER={counter}"), default);
        _ = Listen(socket, inbox);
        return (await Expect("E103")).getNextByte();
    }

    public async Task<ScriptedPlayer> LogIn()
    {
        await Connect();
        await Send(Greeting());
        await Expect("296");
        return this;
    }

    public Task Send(Message message) => SendFrame(new Message(nDP_C_RELAY).Int(nSERVER_TYPE_LOUNGE).Long(1)
        .Int(lastReceivedId).Int(nextId++).Bytes(message.ToBytes()).ToBytes());

    public Task SendFrame(byte[] frame) =>
        socket.SendAsync(LastFrame = frame, WebSocketMessageType.Binary, true, default);

    /// <summary>Sends the request and returns all that came until the server had dealt with it.</summary>
    public async Task<List<Received>> Ask(Message request)
    {
        await Send(request);
        return await Drain();
    }

    /// <summary>All that the server has sent so far; an echo marks the end.</summary>
    public async Task<List<Received>> Drain()
    {
        int start = History.Count;
        await Send(new Message(nC_ECHO).Bytes([]));
        await Expect("204");
        History.RemoveAt(History.Count - 1);
        return History[start..];
    }

    public async Task<BinaryMessageRebuilder> Expect(string name) => (await ExpectAny(name)).Fields;

    /// <summary>
    /// Skips to the next message of one of those names; "closed" is the socket's end. Patience runs out only after that
    /// long a silence: a busy server may take longer over a long run of answers, but goes on sending them.
    /// </summary>
    public async Task<Received> ExpectAny(params string[] names)
    {
        using var patience = new CancellationTokenSource(Patience);
        try
        {
            while (true)
            {
                Received next = await inbox.Reader.ReadAsync(patience.Token);
                patience.CancelAfter(Patience);
                Note(next);
                if (names.Contains(next.Name))
                {
                    return next;
                }
            }
        }
        catch (Exception error) when (error is OperationCanceledException or ChannelClosedException)
        {
            string latest = string.Join(' ', History.TakeLast(20).Select(each => each.Name));
            throw new IOException($"No {string.Join(" or ", names)} after {latest}");
        }
    }

    /// <summary>Cuts the connection without a word.</summary>
    public void Dispose()
    {
        socket?.Dispose();
        givenUp.ForEach(each => each.Dispose());
    }

    private void Note(Received message)
    {
        History.Add(message);
        BinaryMessageRebuilder fields = message.Fields;
        switch (message.Name)
        {
            case "E101":
                fields.getNextLong();
                UserId = fields.getNextLong();
                break;
            case "215":
                int change = fields.getNextInt();
                (Chips, Cash) = fields.getNextShort() == 1 ? (Chips + change, Cash) : (Chips, Cash + change);
                break;
            case "216":
                (_, _, Chips, _, Cash) = (fields.getNextByte(), fields.getNextShort(), fields.getNextInt(),
                    fields.getNextShort(), fields.getNextInt());
                break;
        }
    }

    private async Task Listen(ClientWebSocket from, Channel<Received> to)
    {
        byte[] buffer = new byte[1024 * 1024];
        try
        {
            for (int length = 0; from.State == WebSocketState.Open;)
            {
                ValueWebSocketReceiveResult part = await from.ReceiveAsync(buffer.AsMemory(length), default);
                length += part.Count;
                if (part is { EndOfMessage: true, MessageType: WebSocketMessageType.Binary })
                {
                    Unwrap(buffer[..length], to);
                    length = 0;
                }
            }
        }
        catch (Exception error)
            when (error is WebSocketException or OperationCanceledException or ObjectDisposedException)
        {
            // However it ended, it is closed.
        }

        to.Writer.TryWrite(new Received("closed", new Message(0).ToBytes()));
        to.Writer.Complete();
    }

    private void Unwrap(byte[] frame, Channel<Received> to)
    {
        var fields = new BinaryMessageRebuilder(frame);
        short envelope = fields.getNextShort();
        if (envelope != nDP_S_RELAY)
        {
            if (envelope == nDP_S_CONNECT_STATUS && fields.getNextByte() == nCONNECT_STATUS_NEW_CONNECTION)
            {
                (nextId, lastReceivedId) = (0, -1);
            }

            to.Writer.TryWrite(new Received($"E{envelope}", frame));
            return;
        }

        (_, _, _, int id) = (fields.getNextLong(), fields.getNextInt(), fields.getNextInt(), fields.getNextInt());
        if (id > lastReceivedId)
        {
            lastReceivedId = id;
            to.Writer.TryWrite(Name(fields.getNextByteArray(), ""));
        }
    }

    private static Received Name(byte[] payload, string prefix)
    {
        var fields = new BinaryMessageRebuilder(payload);
        short id = fields.getNextShort();
        if (id != nS_MESSAGE_FROM_GAME_SERVER)
        {
            return new Received(prefix + id, payload);
        }

        fields.getNextString();
        return Name(fields.getNextByteArray(), "G");
    }
}
