/*
 * Forms the JSON body for submitting a score or fetching lists. PostScore fills the fields itself
 * and sends the encrypted form, while a fetch copies a LeaderboardRequestData and sends plain
 * JSON.
 */
namespace Vantorra.Client.Sdk.LiveOps.Leaderboards;

/// <summary>The body of both requests to the leaderboard service.</summary>
public sealed class ServerRequestData()
{
    public string? id;
    public string? gameId = LiveOpsService.Project.GameId;
    public string? friendList;
    public string? point;
    public string? facebookId;
    public string? countryCode;
    public int count;
    public LeaderBoardCategory lbCategory;
    public List<LeaderBoardType>? lbType;
    public FriendDetailInfo? userDetail;

    /// <summary>
    /// Takes over the list of periods by reference and leaves userDetail null. A field added to
    /// LeaderboardRequestData must be copied here to reach the service.
    /// </summary>
    public ServerRequestData(LeaderboardRequestData request, string? score) : this()
    {
        id = request.id;
        friendList = request.friendList;
        point = score;
        facebookId = request.facebookId;
        countryCode = request.countryCode;
        count = request.count;
        lbCategory = request.lbCategory;
        lbType = request.lbType;
    }

    public string? Encrypt() => CryptoUtil.EncryptData(ToJsonString());

    public string? ToJsonString() => QZJsonHelper.Serialize(this);

    public override string? ToString() => ToJsonString();
}
