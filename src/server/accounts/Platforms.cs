namespace Vantorra.Server.Accounts;

/// <summary>Where an identity comes from.</summary>
internal static class Platforms
{
    public const short SocialNetwork = 1;
    public const short Guest = 2;
}
