namespace Vantorra.Client.App;

/// <summary>
/// The numbers of the random streams kept apart from the main source, so that a seeded run draws the same boxes,
/// racks, bot shots and wheel spins however many frames pass while the server or the bot's search takes its time.
/// </summary>
public static class RandomStreams
{
    public const int Loot = 1;
    public const int Rack = 2;

    /// <summary>What the bot plays and when: drawn a fixed number of times a turn.</summary>
    public const int Bot = 3;

    /// <summary>How the bot's cue wanders while it thinks, which lasts as long as the search does.</summary>
    public const int BotAim = 4;

    public const int Wheel = 5;
}
