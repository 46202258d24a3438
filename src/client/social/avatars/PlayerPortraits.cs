namespace Vantorra.Client.Social;

/// <summary>
/// The picture of a player who has none of their own: a portrait of the bots' family, one of many variations, the
/// same for the same user id on every device.
/// </summary>
public sealed class PlayerPortraits
{
    public const string ResourcePath = "avatars/PlayerPortraits";

    public required Func<long, Sprite> Of { get; init; }
}
