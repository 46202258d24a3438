using System.Collections.Concurrent;
using System.Net.WebSockets;
using Microsoft.AspNetCore.Http;

namespace Vantorra.Server.Net;

/// <summary>Accepts the games' sockets and ties each to a new or a resumed session.</summary>
internal sealed class SocketEndpoint(Lounge lounge)
{
    private const int MostConnections = 2000;
    private static readonly TimeSpan DropPatience = TimeSpan.FromMilliseconds(250);
    private static readonly TimeSpan GoodbyePatience = TimeSpan.FromMilliseconds(50);

    private readonly ConcurrentDictionary<Link, bool> links = [];

    public async Task Serve(HttpContext context)
    {
        if (!context.WebSockets.IsWebSocketRequest)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }

        var visitor = Visitor.FromQuery(context.Request.Query);
        using WebSocket socket = await context.WebSockets.AcceptWebSocketAsync();
        using var link = new Link(socket, context.Connection.RemoteIpAddress);
        links[link] = true;
        try
        {
            await Serve(link, visitor);
        }
        finally
        {
            links.TryRemove(link, out _);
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

    private async Task Serve(Link link, Visitor visitor)
    {
        if (visitor.IsReconnecting)
        {
            await AwaitDropOfOldLink(visitor);
        }

        Session? session = null;
        if (links.Count > MostConnections)
        {
            link.Send(Session.StatusFrame(DispatcherProtocol_i.nCONNECT_STATUS_FAILED_SERVERS_FULL));
        }
        else
        {
            lounge.Gate.Run(() => session = lounge.Logins.Connect(visitor, link));
        }

        if (session == null)
        {
            link.Close();
        }

        await link.Run(frame => lounge.Gate.Run(() => session?.Receive(link, frame)));
        lounge.Gate.Run(() => session?.Dropped(link));
    }

    /// <summary>A game can be back before its old socket's end has reached us.</summary>
    private Task AwaitDropOfOldLink(Visitor visitor)
    {
        Link? old = null;
        lounge.Gate.Run(() => old = lounge.Logins.SessionOf(visitor)?.Link);
        return old == null ? Task.CompletedTask : Task.WhenAny(old.Ended, Task.Delay(DropPatience));
    }
}
