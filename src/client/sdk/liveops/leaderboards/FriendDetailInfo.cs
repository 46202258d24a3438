/*
 * Carries a player's name, picture and language from the constructor; fbId and countryCode start
 * as null.
 */
namespace Vantorra.Client.Sdk.LiveOps.Leaderboards;

/// <summary>Who stands behind a score.</summary>
public sealed class FriendDetailInfo(string? name, string? pic, string? lan)
{
    public string? fbId;
    public string? name = name;
    public string? pic = pic;
    public string? lan = lan;
    public string? countryCode;
}
