using System.Buffers;
using System.Net.WebSockets;

namespace Vantorra.Client.Net;

/// <summary>
/// One attempt at a WebSocket connection. Its events arrive on background threads, and it ends with exactly one
/// <see cref="Closed"/> or <see cref="Failed"/>.
/// </summary>
public sealed class SocketClient(string url) : IDisposable
{
    const int LargestFrame = 1 << 20;
    const int ReceiveChunk = 4096;
    static readonly TimeSpan KeepAlive = TimeSpan.FromSeconds(15);
    static readonly TimeSpan CloseTimeout = TimeSpan.FromSeconds(2);

    readonly ClientWebSocket socket = new();
    readonly CancellationTokenSource lifetime = new();
    int started;
    int ended;

    public delegate void ClosedHandler(string reason, int code, bool clean);

    public event Action? Opened;
    public event Action<byte[]>? Received;
    public event ClosedHandler? Closed;
    public event Action<string, Exception>? Failed;

    /// <summary>How long a connect may stall before it counts as failed.</summary>
    internal static TimeSpan ConnectTimeout { get; set; } = TimeSpan.FromSeconds(10);

    public bool IsAlive => Volatile.Read(ref ended) == 0 && socket.State == WebSocketState.Open;

    /// <summary>Starts to connect; later calls do nothing.</summary>
    public void Connect()
    {
        if (Interlocked.Exchange(ref started, 1) != 0)
        {
            return;
        }

        var connecting = Clock.WaitForOutside();
        _ = Task.Run(() => RunAsync(connecting));
    }

    /// <summary>Sends one binary frame and tells <paramref name="done"/> whether it left.</summary>
    /// <exception cref="InvalidOperationException">The connection is not open.</exception>
    public void Send(byte[] frame, Action<bool> done)
    {
        if (!IsAlive)
        {
            throw new InvalidOperationException("The connection is not open.");
        }

        _ = SendAsync(frame, done);
    }

    /// <summary>Ends the connection, or the attempt at one. The goodbye goes on in the background.</summary>
    public void Close()
    {
        bool wasAlive = IsAlive;
        if (!End())
        {
            return;
        }

        if (wasAlive)
        {
            _ = SayGoodbyeAsync();
        }
        else
        {
            lifetime.Cancel();
        }

        Closed?.Invoke("", (int)WebSocketCloseStatus.NormalClosure, wasAlive);
    }

    /// <summary>Closes, and lets go of the socket at once if it never began to connect.</summary>
    public void Dispose()
    {
        Close();
        if (Volatile.Read(ref started) == 0)
        {
            socket.Dispose();
            lifetime.Dispose();
        }
    }

    bool End() => Interlocked.Exchange(ref ended, 1) == 0;

    async Task RunAsync(IDisposable connecting)
    {
        try
        {
            using (connecting)
            {
                await ConnectAsync().ConfigureAwait(false);
            }

            Raise(() => Opened?.Invoke());
            await ReceiveUntilClosedAsync().ConfigureAwait(false);
            if (End())
            {
                Closed?.Invoke(socket.CloseStatusDescription ?? "", (int?)socket.CloseStatus ?? 0, true);
                await SayGoodbyeAsync().ConfigureAwait(false);
            }
        }
        catch (Exception error)
        {
            if (End())
            {
                Failed?.Invoke(error.Message, error);
            }
        }
        finally
        {
            socket.Dispose();
        }
    }

    async Task ConnectAsync()
    {
        var address = new Uri(url);
        if (address.IsLoopback)
        {
            socket.Options.Proxy = null;
        }

        // Without pings a peer that vanished would look connected for ever.
        socket.Options.KeepAliveInterval = KeepAlive;
        socket.Options.KeepAliveTimeout = KeepAlive;

        using var patience = CancellationTokenSource.CreateLinkedTokenSource(lifetime.Token);
        patience.CancelAfter(ConnectTimeout);
        await socket.ConnectAsync(address, patience.Token).ConfigureAwait(false);
    }

    async Task ReceiveUntilClosedAsync()
    {
        var frame = new ArrayBufferWriter<byte>(ReceiveChunk);
        while (true)
        {
            var piece = await socket.ReceiveAsync(frame.GetMemory(ReceiveChunk), lifetime.Token).ConfigureAwait(false);
            if (piece.MessageType == WebSocketMessageType.Close)
            {
                return;
            }

            frame.Advance(piece.Count);
            if (frame.WrittenCount > LargestFrame)
            {
                throw new InvalidDataException("The server's frame is too large.");
            }

            if (piece.EndOfMessage)
            {
                Raise(() => Received?.Invoke(frame.WrittenSpan.ToArray()));
                frame.ResetWrittenCount();
            }
        }
    }

    /// <summary>A listener's failure is its own, and must not cost the connection.</summary>
    void Raise(Action notify)
    {
        try
        {
            if (Volatile.Read(ref ended) == 0)
            {
                notify();

                // What came is handled in a frame, which a resting game must not hold back.
                MainThread.Wake();
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    async Task SendAsync(byte[] frame, Action<bool> done)
    {
        bool sent = true;
        try
        {
            await socket.SendAsync(frame, WebSocketMessageType.Binary, true, lifetime.Token).ConfigureAwait(false);
        }
        catch (Exception error) when (IsBrokenConnection(error))
        {
            sent = false;
        }

        done(sent);
    }

    async Task SayGoodbyeAsync()
    {
        lifetime.CancelAfter(CloseTimeout);
        try
        {
            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, lifetime.Token)
                .ConfigureAwait(false);
        }
        catch (Exception error) when (IsBrokenConnection(error))
        {
            // Nobody is left to hear it.
        }
    }

    static bool IsBrokenConnection(Exception error) =>
        error is WebSocketException or IOException or OperationCanceledException or InvalidOperationException;
}
