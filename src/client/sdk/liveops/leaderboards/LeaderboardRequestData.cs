namespace Vantorra.Client.Sdk.LiveOps.Leaderboards;

/// <summary>Which lists a caller wants.</summary>
public sealed class LeaderboardRequestData
{
    public string? id;
    public string? facebookId;
    public string? countryCode;
    public int count;

    /// <summary>The friends' ids, separated by commas.</summary>
    public string? friendList;

    public LeaderBoardCategory lbCategory;
    public List<LeaderBoardType>? lbType;

    public string? ToJsonString() => QZJsonHelper.Serialize(this);

    public override string? ToString() => ToJsonString();
}
