namespace Vantorra.Client.App;

/// <summary>The identity sources, as they are named to the lounge beside an access token.</summary>
public static class PlatformIDs
{
    public const short SocialNetwork = 1;

    /// <summary>A guest, or the games platform.</summary>
    public const short Guest = 2;

    public const short Apple = 5;
}
