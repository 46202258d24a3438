namespace Vantorra.Journeys;

/// <summary>
/// A game that plays on a standalone server of its own over a cable that the journey can break, on the fast clock.
/// Ends all three, the game first.
/// </summary>
public sealed class CabledGame : IDisposable
{
    public CabledGame(StandaloneServer? server = null)
    {
        Server = server ?? new StandaloneServer();
        Cable = new Cable(Server.Url);
        Player = new Player(Cable.FastOptions);
    }

    public StandaloneServer Server { get; }

    public Cable Cable { get; }

    public Player Player { get; }

    /// <summary>
    /// Taps the button while the server's answers are lost on the way, lets the request reach the server, starts the
    /// server again if asked, and mends the line: a request that a broken line cut short.
    /// </summary>
    public void TapAsTheLineBreaks(string button, bool isServerRestarted)
    {
        Cable.LoseAnswers();
        Player.Tap(button);
        Player.Run(2);
        if (isServerRestarted)
        {
            Server.Stop();
            Server.Start();
        }

        Cable.Unplug();
        Player.Run(1);
        Cable.PlugIn();
    }

    public void Deconstruct(out StandaloneServer server, out Cable cable, out Player player) =>
        (server, cable, player) = (Server, Cable, Player);

    public void Dispose()
    {
        Player.Dispose();
        Cable.Dispose();
        Server.Dispose();
    }
}
