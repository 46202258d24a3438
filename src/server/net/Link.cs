using System.Diagnostics;
using System.Net;
using System.Net.WebSockets;
using System.Threading.Channels;

namespace Vantorra.Server.Net;

/// <summary>One open socket. Sending never blocks: a peer that cannot keep up loses its connection.</summary>
internal sealed class Link : IDisposable
{
    public const int LargestFrame = 16 * 1024;

    /// <summary>
    /// Beyond this much unsent, a peer that does not read loses its connection. A game's largest burst of answers, its
    /// login with the most friends, takes a few hundred kilobytes.
    /// </summary>
    public const long MostQueuedBytes = 1024 * 1024;

    private const int QueuedFrames = 4096;
    private const int FramesPerSecond = 2000;

    /// <summary>How long a closing connection may go on sending what it was given before.</summary>
    public static readonly TimeSpan ClosePatience = TimeSpan.FromSeconds(2);

    private readonly Channel<byte[]> outgoing = Channel.CreateBounded<byte[]>(
        new BoundedChannelOptions(QueuedFrames) { SingleReader = true, AllowSynchronousContinuations = true });

    private readonly CancellationTokenSource aborted = new();
    private readonly TaskCompletionSource ended = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly WebSocket socket;
    private readonly SendBudget budget;
    private volatile bool closing;
    private long secondStart;
    private int framesThisSecond;
    private long queuedBytes;
    private long movedAt = Stopwatch.GetTimestamp();
    private bool overrun;

    public Link(WebSocket socket, IPAddress? address, SendBudget budget)
    {
        (this.socket, this.budget, Address, Holder) = (socket, budget, address, HolderOf(address));
        budget.Join(this);
    }

    public IPAddress? Address { get; }

    /// <summary>
    /// Whom the per-address limits count this link against: an IPv4 address, or the /64 network of an IPv6 one, since
    /// one household or host is handed a whole /64.
    /// </summary>
    public IPAddress Holder { get; }

    public static IPAddress HolderOf(IPAddress? address)
    {
        if (address is null)
        {
            return IPAddress.None;
        }

        if (address.IsIPv4MappedToIPv6)
        {
            return address.MapToIPv4();
        }

        if (address.AddressFamily != System.Net.Sockets.AddressFamily.InterNetworkV6)
        {
            return address;
        }

        byte[] bytes = address.GetAddressBytes();
        Array.Clear(bytes, 8, 8);
        return new IPAddress(bytes);
    }

    /// <summary>The size of the frames queued and not yet sent; read from any thread.</summary>
    public long QueuedBytes => Interlocked.Read(ref queuedBytes);

    /// <summary>
    /// When the queue last moved, in the ticks of <see cref="Stopwatch.GetTimestamp"/>: when a frame was last sent, or
    /// came to an empty queue. A peer that reads moves it all the time, however much it is sent at once. The clock is
    /// a fine one: of two queues that moved within the same few milliseconds, the one that moved first stood still
    /// longer.
    /// </summary>
    public long MovedAt => Interlocked.Read(ref movedAt);

    /// <summary>Whether the peer sent a frame beyond the largest.</summary>
    public bool IsOversized { get; private set; }

    /// <summary>Whether the peer was put out for holding more than it may of what it did not read.</summary>
    public bool IsOverrun => Volatile.Read(ref overrun);

    /// <summary>Completes once the lounge knows that this link is gone.</summary>
    public Task Ended => ended.Task;

    public void Send(byte[] frame)
    {
        long queued = Interlocked.Add(ref queuedBytes, frame.Length);
        if (queued <= MostQueuedBytes && outgoing.Writer.TryWrite(frame))
        {
            if (queued == frame.Length)
            {
                Interlocked.Exchange(ref movedAt, Stopwatch.GetTimestamp());
            }

            budget.Take(this, frame.Length);
            return;
        }

        Interlocked.Add(ref queuedBytes, -frame.Length);
        if (!closing)
        {
            Overrun();
        }
    }

    /// <summary>Puts out a peer that holds too much of what it has not read.</summary>
    public void Overrun()
    {
        Volatile.Write(ref overrun, true);
        Abort();
    }

    /// <summary>Closes the socket after the frames already queued.</summary>
    public void Close()
    {
        closing = true;
        outgoing.Writer.TryComplete();
    }

    // The asynchronous form keeps the cancelled reader from running on the caller's thread, inside the gate.
    public void Abort() => _ = aborted.CancelAsync();

    /// <summary>Moves frames both ways until the connection ends, for whatever reason.</summary>
    public async Task Run(Func<byte[], Task> received)
    {
        Task writing = UntilBroken(Write());
        await UntilBroken(Read(received));
        Close();
        aborted.CancelAfter(ClosePatience);
        await writing;
    }

    public void Dispose()
    {
        budget.Leave(this);
        ended.TrySetResult();
    }

    private async Task UntilBroken(Task work)
    {
        try
        {
            await work;
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or IOException
                                          or InvalidDataException or ObjectDisposedException)
        {
            Abort();
        }
    }

    private async Task Read(Func<byte[], Task> received)
    {
        byte[] buffer = new byte[LargestFrame];
        while (await ReadFrame(buffer) is { } frame)
        {
            await received(frame);
            await Throttle();
        }
    }

    private async ValueTask<byte[]?> ReadFrame(byte[] buffer)
    {
        for (int length = 0; length < buffer.Length;)
        {
            ValueWebSocketReceiveResult part = await socket.ReceiveAsync(buffer.AsMemory(length), aborted.Token);
            length += part.Count;
            if (part.MessageType == WebSocketMessageType.Close)
            {
                return null;
            }

            if (part.EndOfMessage)
            {
                return buffer[..length];
            }
        }

        IsOversized = true;
        throw new InvalidDataException("The frame is too large.");
    }

    /// <summary>Holds a flooding peer back until the next second, which leaves the gate to the others.</summary>
    private async ValueTask Throttle()
    {
        if (++framesThisSecond < FramesPerSecond)
        {
            return;
        }

        long left = 1000 - (Environment.TickCount64 - secondStart);
        await Task.Delay((int)Math.Max(0, left), aborted.Token);
        secondStart = Environment.TickCount64;
        framesThisSecond = 0;
    }

    private async Task Write()
    {
        await foreach (byte[] frame in outgoing.Reader.ReadAllAsync(aborted.Token))
        {
            await socket.SendAsync(frame.AsMemory(), WebSocketMessageType.Binary, true, aborted.Token);
            Interlocked.Add(ref queuedBytes, -frame.Length);
            Interlocked.Exchange(ref movedAt, Stopwatch.GetTimestamp());
            budget.Give(this, frame.Length);
        }

        aborted.CancelAfter(ClosePatience);
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, aborted.Token);
    }
}
