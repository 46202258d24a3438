namespace Vantorra.Server;

/// <summary>The server could not start. The message is one line, fit to show to whoever started it.</summary>
public sealed class ServerStartException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>The database is beyond use, rather than locked, out of reach or made by another version.</summary>
    public bool IsDatabaseDamaged { get; init; }

    /// <summary>
    /// The failure is the data folder's: its database, rather than the content that the game comes with or the address
    /// that it listens on.
    /// </summary>
    public bool IsOfDataFolder { get; init; }
}
