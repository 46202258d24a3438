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

    public void Deconstruct(out StandaloneServer server, out Cable cable, out Player player) =>
        (server, cable, player) = (Server, Cable, Player);

    public void Dispose()
    {
        Player.Dispose();
        Cable.Dispose();
        Server.Dispose();
    }
}
