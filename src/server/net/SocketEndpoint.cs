using System.Collections.Concurrent;
using System.Net;
using System.Net.WebSockets;
using Microsoft.AspNetCore.Http;

namespace Vantorra.Server.Net;

/// <summary>
/// Accepts the games' sockets and ties each to a new or a resumed session. One address (an IPv6 /64) holds only so many;
/// when all are taken, the address that holds the most gives up its oldest, so that there is always room for somebody
/// new.
/// </summary>
internal sealed class SocketEndpoint(Lounge lounge)
{
    public const int MostConnections = 2000;
    private static readonly TimeSpan DropPatience = TimeSpan.FromMilliseconds(250);
    private static readonly TimeSpan GoodbyePatience = TimeSpan.FromMilliseconds(50);
    private const int MostAwaitedLinks = 3;

    /// <summary>
    /// For the end of a connection that an attempt took while this one waited. Its peer is gone a moment later, but the
    /// connection may first try to send what it was given on taking the session.
    /// </summary>
    private static readonly TimeSpan TakenPatience = Link.ClosePatience + DropPatience;

    private readonly ConcurrentDictionary<Link, bool> links = [];
    private readonly SendBudget budget = new();
    private readonly FrameFaults faults = new(lounge.Options.Log, lounge.Options.NetworkTime);
    private readonly Lock admission = new();
    private readonly Dictionary<IPAddress, List<Link>> byAddress = [];
    private int admitted;

    public async Task Serve(HttpContext context)
    {
        if (!context.WebSockets.IsWebSocketRequest)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }

        var visitor = Visitor.FromQuery(context.Request.Query);
        using WebSocket socket = await context.WebSockets.AcceptWebSocketAsync();
        IPAddress address = context.Connection.RemoteIpAddress is { IsIPv4MappedToIPv6: true } mapped
            ? mapped.MapToIPv4()
            : context.Connection.RemoteIpAddress ?? IPAddress.None;
        using var link = new Link(socket, address, budget);
        links[link] = true;
        bool isAdmitted = Admit(link, link.Holder);
        try
        {
            await Serve(link, visitor, isAdmitted);
        }
        finally
        {
            links.TryRemove(link, out _);
            if (isAdmitted)
            {
                Release(link, link.Holder);
            }
        }
    }

    /// <summary>How many sockets the address (or its block) holds of those that it may.</summary>
    public int HeldBy(IPAddress address)
    {
        lock (admission)
        {
            return byAddress.GetValueOrDefault(Link.HolderOf(address))?.Count ?? 0;
        }
    }

    /// <summary>Gives frames that are already on their way a moment to arrive.</summary>
    public void WaitForGoodbyes() => Task.WhenAll(links.Keys.Select(link => link.Ended)).Wait(GoodbyePatience);

    /// <summary>Answers how many connections were dropped.</summary>
    public int AbortAll()
    {
        ICollection<Link> open = links.Keys;
        foreach (Link link in open)
        {
            link.Abort();
        }

        return open.Count;
    }

    private bool Admit(Link link, IPAddress address)
    {
        lock (admission)
        {
            List<Link> own = byAddress.GetValueOrDefault(address) ?? [];
            if (own.Count >= lounge.Options.ConnectionsPerAddress)
            {
                return false;
            }

            if (admitted >= MostConnections)
            {
                List<Link> most = byAddress.Values.MaxBy(held => held.Count)!;
                if (most.Count <= own.Count + 1)
                {
                    return false;
                }

                most[0].Abort();
                most.RemoveAt(0);
                admitted--;
            }

            own.Add(link);
            byAddress[address] = own;
            admitted++;
            return true;
        }
    }

    private void Release(Link link, IPAddress address)
    {
        lock (admission)
        {
            if (byAddress.GetValueOrDefault(address) is { } own && own.Remove(link))
            {
                admitted--;
                if (own.Count == 0)
                {
                    byAddress.Remove(address);
                }
            }
        }
    }

    private async Task Serve(Link link, Visitor visitor, bool isAdmitted)
    {
        Session? session = null;
        if (!isAdmitted)
        {
            link.Send(Session.StatusFrame(DispatcherProtocol_i.nCONNECT_STATUS_FAILED_SERVERS_FULL));
        }
        else
        {
            session = await Connect(visitor, link);
        }

        if (session == null)
        {
            link.Close();
        }

        await link.Run(async frame =>
        {
            bool? sound = null;
            if (await lounge.Gate.RunAsync(() => sound = session?.Receive(link, frame))
                is BinaryMessageRebuilderException error)
            {
                faults.Dropped(link, session, frame.Length, error.Message);
            }
            else if (sound == false)
            {
                faults.Dropped(link, session, frame.Length, "it is no relayed message.");
            }
        });
        if (link.IsOversized)
        {
            faults.Dropped(link, session, Link.LargestFrame, "it was too large, and the connection was closed.");
        }

        await lounge.Gate.RunAsync(() => session?.Dropped(link));
    }

    /// <summary>
    /// A game can be back before its old socket's end has reached us. After a line that held everything back, the end
    /// comes together with the attempts that the game gave up meanwhile; those wake with this one, and one of them may
    /// take the session first, to close a moment later, or never as far as we can tell. Its end is waited for too, a
    /// few times at most, and an attempt that took the session is given the time that its game needs to answer on it,
    /// so that the game's own attempt goes on with the session rather than start a fresh one, and one given up does not
    /// cut the game's own.
    /// </summary>
    private async Task<Session?> Connect(Visitor visitor, Link link)
    {
        Link? awaited = null;
        for (int round = 0; ;)
        {
            Session? session = null;
            Link? holder = null;
            TimeSpan answerAwaited = TimeSpan.Zero;
            bool isDecided = false;
            await lounge.Gate.RunAsync(() =>
            {
                Session? held = visitor.IsReconnecting ? lounge.Logins.SessionOf(visitor) : null;
                (holder, answerAwaited) = (held?.Link, held?.AnswerAwaited ?? TimeSpan.Zero);
                isDecided = holder == null || (holder == awaited && answerAwaited == TimeSpan.Zero)
                    || round == MostAwaitedLinks;
                if (isDecided)
                {
                    session = lounge.Logins.Connect(visitor, link);
                }
            });

            if (isDecided)
            {
                return session;
            }

            TimeSpan patience = answerAwaited;
            if (holder != awaited)
            {
                patience = awaited == null ? DropPatience : TakenPatience;
                awaited = holder;
                round++;
            }

            await Task.WhenAny(holder!.Ended, Task.Delay(patience));
        }
    }
}
