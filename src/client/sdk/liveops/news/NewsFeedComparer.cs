namespace Vantorra.Client.Sdk.LiveOps.NewsFeedPlugin;

/// <summary>Entries are the same when their ids are.</summary>
public sealed class NewsFeedComparer : IEqualityComparer<NewsFeed>
{
    public bool Equals(NewsFeed? x, NewsFeed? y) => x?.feedId == y?.feedId;

    public int GetHashCode(NewsFeed entry) => entry.feedId;
}
