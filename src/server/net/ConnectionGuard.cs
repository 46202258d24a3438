using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Vantorra.Server.Net;

/// <summary>
/// Counts the open connections, of every kind, before a byte of them is read. Each one costs the server a file and
/// some memory, even one that never sends a request, so one address may hold only so many, and all of them together
/// only so many more than the games' sockets; whatever comes beyond that is closed at once. When all are taken, the
/// address that holds the most gives up its oldest, as with the sockets, so that there is always room for somebody new.
/// </summary>
internal sealed class ConnectionGuard(int perAddress, int mostConnections = ConnectionGuard.MostConnections)
{
    /// <summary>Room for the games' sockets and for their fetches of content and pictures beside them.</summary>
    public const int MostConnections = 4 * SocketEndpoint.MostConnections;

    /// <summary>
    /// A game fetches the pictures of a screen a dozen at once, each over a connection of its own that it keeps open
    /// for a while, beside its socket.
    /// </summary>
    public const int ConnectionsPerSocket = 16;

    private readonly Lock sync = new();
    private readonly Dictionary<IPAddress, LinkedList<ConnectionContext>> byAddress = [];
    private int open;

    public int PerAddress { get; } = (int)Math.Min(int.MaxValue, (long)perAddress * ConnectionsPerSocket);

    /// <summary>How many connections the address (or its block, as <see cref="Link.HolderOf"/> groups them) holds.</summary>
    public int HeldBy(IPAddress address)
    {
        lock (sync)
        {
            return byAddress.GetValueOrDefault(Link.HolderOf(address))?.Count ?? 0;
        }
    }

    public ConnectionDelegate Guard(ConnectionDelegate next) => async connection =>
    {
        IPAddress holder = Link.HolderOf((connection.RemoteEndPoint as IPEndPoint)?.Address);
        if (Take(holder, connection) is not { } held)
        {
            connection.Abort();
            return;
        }

        try
        {
            await next(connection);
        }
        finally
        {
            Give(holder, held);
        }
    };

    private LinkedListNode<ConnectionContext>? Take(IPAddress holder, ConnectionContext connection)
    {
        ConnectionContext? evicted = null;
        LinkedListNode<ConnectionContext> held;
        lock (sync)
        {
            LinkedList<ConnectionContext> own = byAddress.GetValueOrDefault(holder) ?? [];
            if (own.Count >= PerAddress)
            {
                return null;
            }

            if (open >= mostConnections)
            {
                LinkedList<ConnectionContext> most = byAddress.Values.MaxBy(each => each.Count)!;
                if (most.Count <= own.Count + 1)
                {
                    return null;
                }

                evicted = most.First!.Value;
                most.RemoveFirst();
                open--;
            }

            held = own.AddLast(connection);
            byAddress[holder] = own;
            open++;
        }

        evicted?.Abort();
        return held;
    }

    private void Give(IPAddress holder, LinkedListNode<ConnectionContext> held)
    {
        lock (sync)
        {
            // An evicted connection was given back when it was picked.
            if (held.List is not { } own)
            {
                return;
            }

            own.Remove(held);
            open--;
            if (own.Count == 0)
            {
                byAddress.Remove(holder);
            }
        }
    }
}
