namespace Vantorra.Client.Hub;

/// <summary>A record of the players who came to and left the map.</summary>
// TODO: everything.
public sealed class MapUserList;
