using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Vantorra.Server.Net;

/// <summary>
/// Counts the open connections, of every kind, before a byte of them is read. Each one costs the server a file and
/// some memory, even one that never sends a request, so one address may hold only so many, and all of them together
/// only so many more than the games' sockets; whatever comes beyond that is closed at once.
/// </summary>
internal sealed class ConnectionGuard(int perAddress)
{
    /// <summary>Room for the games' sockets and for their fetches of content and pictures beside them.</summary>
    public const int MostConnections = 4 * SocketEndpoint.MostConnections;

    /// <summary>A game fetches its content over connections of its own, beside its socket.</summary>
    public const int ConnectionsPerSocket = 2;

    private readonly Lock sync = new();
    private readonly Dictionary<IPAddress, int> byAddress = [];
    private int open;

    public int PerAddress { get; } = (int)Math.Min(int.MaxValue, (long)perAddress * ConnectionsPerSocket);

    public ConnectionDelegate Guard(ConnectionDelegate next) => async connection =>
    {
        IPAddress holder = Link.HolderOf((connection.RemoteEndPoint as IPEndPoint)?.Address);
        if (!Take(holder))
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
            Give(holder);
        }
    };

    private bool Take(IPAddress holder)
    {
        lock (sync)
        {
            int held = byAddress.GetValueOrDefault(holder);
            if (held >= PerAddress || open >= MostConnections)
            {
                return false;
            }

            byAddress[holder] = held + 1;
            open++;
            return true;
        }
    }

    private void Give(IPAddress holder)
    {
        lock (sync)
        {
            open--;
            if (--byAddress[holder] == 0)
            {
                byAddress.Remove(holder);
            }
        }
    }
}
