using System.Net;
using System.Net.Sockets;

namespace Vantorra.Journeys;

/// <summary>The line between one game and its server, on loopback, for a journey to break.</summary>
public sealed class Cable : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly int serverPort;
    private volatile CancellationTokenSource plugged = new();
    private volatile bool losesAnswers;
    private volatile int stalls;

    public Cable(string serverUrl)
    {
        serverPort = new Uri(serverUrl).Port;
        listener.Start();
        _ = Task.Run(Accept);
    }

    public string Url => $"http://{listener.LocalEndpoint}";

    /// <summary>The options of a driver that plays over this line, as <see cref="StandaloneServer.FastOptions"/>.</summary>
    public string[] FastOptions => StandaloneServer.FastOptionsFor(Url);

    /// <summary>Ends every connection, and each new one at once.</summary>
    public void Unplug() => plugged.Cancel();

    public void PlugIn()
    {
        losesAnswers = false;
        plugged = new CancellationTokenSource();
    }

    /// <summary>From now on the server hears the game, but the game hears nothing.</summary>
    public void LoseAnswers() => losesAnswers = true;

    /// <summary>The open connections stay open but carry nothing more. New ones work.</summary>
    public void Stall() => Interlocked.Increment(ref stalls);

    public void Dispose()
    {
        Unplug();
        listener.Dispose();
    }

    private async Task Accept()
    {
        while (true)
        {
            _ = Connect(await listener.AcceptTcpClientAsync(), plugged.Token);
        }
    }

    private async Task Connect(TcpClient game, CancellationToken unplugged)
    {
        using (game)
        using (var server = new TcpClient { NoDelay = true })
        {
            int stallsBefore = stalls;
            bool IsStalled() => stalls != stallsBefore;
            game.NoDelay = true;
            await server.ConnectAsync(IPAddress.Loopback, serverPort, unplugged);
            await Task.WhenAny(
                Carry(game.GetStream(), server.GetStream(), IsStalled, unplugged),
                Carry(server.GetStream(), game.GetStream(), () => losesAnswers || IsStalled(), unplugged));
        }
    }

    private static async Task Carry(Stream from, Stream to, Func<bool> isLost, CancellationToken unplugged)
    {
        byte[] buffer = new byte[16 * 1024];
        while (await from.ReadAsync(buffer, unplugged) is var length and > 0)
        {
            await to.WriteAsync(buffer.AsMemory(0, isLost() ? 0 : length), unplugged);
        }
    }
}
