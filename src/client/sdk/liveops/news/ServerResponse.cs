using System.Text.Json.Serialization;

namespace Vantorra.Client.Sdk.LiveOps.NewsFeedPlugin;

/// <summary>The news service's additions, changes and deletions.</summary>
public sealed class ServerResponse()
{
    public bool isError;
    public int errorCode;
    public string? status = "";
    public string? errorMsg = "";
    public List<NewsFeed>? newsFeeds;
    public List<int>? deletedNewsFeed;

    /// <summary>Unreadable text leaves the defaults.</summary>
    public ServerResponse(string? json) : this()
    {
        if (QZJsonHelper.Deserialize<ServerResponse>(json) is { } read)
        {
            (isError, errorCode, status, errorMsg) = (read.isError, read.errorCode, read.status, read.errorMsg);
            (newsFeeds, deletedNewsFeed) = (read.newsFeeds, read.deletedNewsFeed);
        }
    }

    [JsonIgnore] public bool IsError => isError;
    [JsonIgnore] public int ErrorCode => errorCode;
    [JsonIgnore] public string? Status => status;
    [JsonIgnore] public string? ErrorMsg => errorMsg;
    [JsonIgnore] public List<NewsFeed>? NewsFeeds => newsFeeds;
    [JsonIgnore] public List<int>? DeletedNewsFeed => deletedNewsFeed;

    public override string? ToString() => QZJsonHelper.Serialize(this);
}
