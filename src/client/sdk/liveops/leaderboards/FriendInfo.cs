/*
 * Receives one ranked row, whose CountryCode reads the nested userDetail rather than the row's own
 * countryCode and is null without it.
 */
using System.Text.Json.Serialization;

namespace Vantorra.Client.Sdk.LiveOps.Leaderboards;

/// <summary>One row of the leaderboard service's reply.</summary>
public sealed class FriendInfo
{
    public string? id;
    public string? gameid;
    public string? countryCode;
    public int rank;
    public long point;
    public FriendDetailInfo? userDetail;

    [JsonIgnore] public string? CountryCode => userDetail?.countryCode;
}
