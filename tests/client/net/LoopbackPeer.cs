/*
 * Accepts connections on a free loopback port, answers the WebSocket handshake by hand and records
 * queries and frames for the test thread to read. The mood is read once per connection and decides
 * whether the caller is refused, left waiting, hung up on or served. Send and Drop act on the
 * latest connection, through fields that the serving task sets.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;

namespace Vantorra.Client.Tests.Net;

/// <summary>A real WebSocket server on loopback that does only what a test tells it to.</summary>
sealed class LoopbackPeer : IDisposable
{
    /// <summary>
    /// Fixed by the WebSocket standard: the client computes the same proof from its key and rejects
    /// the handshake if the two differ.
    /// </summary>
    const string HandshakeSalt = "258EAFA5-E914-47DA-95CA-C5AB0DC85B11";

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    volatile TcpClient? client;
    volatile System.Net.WebSockets.WebSocket? socket;

    public LoopbackPeer()
    {
        listener.Start();
        _ = Task.Run(AcceptAsync);
    }

    public enum Welcome
    {
        Accept,
        Refuse,
        Stall,

        /// <summary>Opens the connection and closes it again before a word, as a server does that cannot serve.</summary>
        HangUp,

        /// <summary>Sends its greeting, and then closes as <see cref="HangUp"/> does.</summary>
        GreetAndHangUp,
    }

    public string Address => $"ws://{listener.LocalEndpoint}/community?";

    public Welcome Mood { get; set; }

    /// <summary>The frame that <see cref="Welcome.GreetAndHangUp"/> sends.</summary>
    public byte[] Greeting { get; set; } = [];

    /// <summary>The query of every attempt to connect.</summary>
    public ConcurrentQueue<string> Queries { get; } = new();

    public ConcurrentQueue<byte[]> Frames { get; } = new();

    public void Send(byte[] frame) => socket!.SendAsync(frame, WebSocketMessageType.Binary, true, default).Wait();

    /// <summary>
    /// Cuts the TCP connection with no WebSocket close message, so the client sees a broken line
    /// and not a polite end.
    /// </summary>
    public void Drop() => client?.Dispose();

    public void Dispose()
    {
        listener.Dispose();
        Drop();
    }

    async Task AcceptAsync()
    {
        while (true)
        {
            // Not awaited, so a stalled or open connection does not keep the next attempt from
            // being accepted.
            _ = ServeAsync(await listener.AcceptTcpClientAsync());
        }
    }

    async Task ServeAsync(TcpClient caller)
    {
        var stream = caller.GetStream();
        var reader = new StreamReader(stream);
        List<string> request = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
        {
            request.Add(line);
        }

        client = caller;
        // The caller and the mood are taken before the query is queued. A test that has seen the
        // attempt can therefore drop it, or set the mood for the next one, without changing how
        // this one is treated.
        var mood = Mood;
        // "GET /community?COUNTER=0 HTTP/1.1" splits into GET, /community, COUNTER=0 and HTTP/1.1,
        // so the query is at index 2.
        Queries.Enqueue(request[0].Split(' ', '?')[2]);
        if (mood == Welcome.Refuse)
        {
            await stream.WriteAsync("HTTP/1.1 503 No\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"u8.ToArray());
        }

        if (mood is Welcome.Refuse or Welcome.Stall)
        {
            // The caller is left open: a stalled client gets no answer and has to run into its own
            // timeout.
            return;
        }

        // Set before the answer is written, so that Send finds the socket as soon as the client
        // reports itself connected.
        var opened = socket = System.Net.WebSockets.WebSocket.CreateFromStream(stream, new() { IsServer = true });
        string key = request.Single(header => header.StartsWith("Sec-WebSocket-Key")).Split(' ')[1];
#pragma warning disable CA5350 // The WebSocket handshake is defined on SHA-1.
        string proof = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(key + HandshakeSalt)));
#pragma warning restore CA5350
        await stream.WriteAsync(Encoding.ASCII.GetBytes(
            $"HTTP/1.1 101 OK\r\nUpgrade: websocket\r\nConnection: Upgrade\r\nSec-WebSocket-Accept: {proof}\r\n\r\n"));
        if (mood == Welcome.GreetAndHangUp)
        {
            await opened.SendAsync(Greeting, WebSocketMessageType.Binary, true, default);
        }

        if (mood is Welcome.HangUp or Welcome.GreetAndHangUp)
        {
            caller.Dispose();
            return;
        }

        var buffer = new byte[1024];
        while (await opened.ReceiveAsync(buffer, default) is { MessageType: WebSocketMessageType.Binary } frame)
        {
            // The range copies the bytes, since the buffer is used again. One receive counts as
            // one frame, so a test's frames have to fit in 1024 bytes.
            Frames.Enqueue(buffer[..frame.Count]);
        }
    }
}
