using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Vantorra.Server.Net;

/// <summary>Who a new socket claims to be. The token itself goes no further than <see cref="FromQuery"/>.</summary>
/// <param name="Credential">The platform and the hash of the token; null when there is no acceptable token.</param>
/// <param name="BareUserId">The id of a developer's login.</param>
internal sealed record Visitor(string? Credential, short Platform, long? BareUserId, bool IsReconnecting)
{
    public static Visitor FromQuery(IQueryCollection query)
    {
        string? token = query["accessToken"];
        _ = short.TryParse(query["platformID"], out short platform);

        // The other platforms present a bare user id, which proves nothing.
        bool acceptable = !string.IsNullOrEmpty(token) && platform is Platforms.SocialNetwork or Platforms.Guest;
        return new Visitor(
            acceptable ? CredentialOf(platform, HashOf(token!)) : null,
            platform,
            token == null && long.TryParse(query["UserID"], out long userId) ? userId : null,
            int.TryParse(query["COUNTER"], out int counter) && counter > 0);
    }

    /// <summary>The hash by which a game that links its account names the token it will log in with next.</summary>
    public static string HashOf(string token) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    /// <summary>The stored form of a token's hash, or null when that is no hash.</summary>
    public static string? CredentialOf(short platform, string hash) =>
        hash.Length == 2 * SHA256.HashSizeInBytes && hash.All(char.IsAsciiHexDigitLower) ? $"{platform}:{hash}" : null;
}
