namespace Vantorra.Server;

/// <summary>How a <see cref="LocalServer"/> is run.</summary>
public sealed record ServerOptions
{
    /// <summary>The folder of the database and the analytics file; it is created when missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Addresses separated by semicolons. The default is a free loopback port.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Allows cheats and login by bare user id.</summary>
    public bool Developer { get; init; }

    public bool HousePlayers { get; init; } = true;

    /// <summary>The clock of everything a player can see: turns, queues, bonuses and ladders.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>The clock of heartbeats. A socket is no quicker when the game's clock runs fast.</summary>
    public TimeProvider NetworkTime { get; init; } = TimeProvider.System;

    /// <summary>The clock on which the server notices that it stood still, as on a machine that slept.</summary>
    public TimeProvider StallTime { get; init; } = TimeProvider.System;

    /// <summary>Makes the wheel of fortune's draws repeatable, for tests.</summary>
    public int? WheelSeed { get; init; }

    public MaintenanceNotice? Maintenance { get; init; }

    public int MinimumClientVersion { get; init; }

    /// <summary>The most sockets that one address may hold at once.</summary>
    public int ConnectionsPerAddress { get; init; } = 32;

    /// <summary>How many accounts one address may make at once, and again in every hour.</summary>
    public int AccountsPerAddressPerHour { get; init; } = 20;

    /// <summary>Takes faults, one call each, from any thread.</summary>
    public Action<string> Log { get; init; } = Console.Error.WriteLine;
}
