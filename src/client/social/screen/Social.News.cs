/*
 * Downloads the news and lists it with the age of each item. updateNewsFeed starts a request
 * unless one is still running, FetchNews waits for it, and ReadNews turns the reply into items or
 * null. On null the rows from the last successful fetch stay.
 */
using System.Collections;
using System.Text.Json;
using static Vantorra.Client.App.Wording;

namespace Vantorra.Client.Social;

// The news tab.
public sealed partial class Social
{
    public Node newsListContent = null!;
    public Template newsTemplate = null!;

    /// <summary>
    /// Kept after it finishes. IsFetchingNews is false both before the first request and once the
    /// latest is done.
    /// </summary>
    WebCall? newsRequest;

    public bool IsFetchingNews => newsRequest is { IsDone: false };

    /// <summary>
    /// Goes by full 24-hour spans, not calendar days: 20 hours gives "Today", 30 hours gives
    /// "Yesterday" and 50 hours gives "2 Days ago."
    /// </summary>
    public static string AgeText(TimeSpan age) => age.Days switch
    {
        <= 0 => Localized("SOCIAL_NEWS_TODAY", "Today"),
        1 => Localized("SOCIAL_NEWS_YESTERDAY", "Yesterday"),
        int days => $"{days} {Localized("SOCIAL_NEWS_DAYS_AGO", " Days ago.").TrimStart()}",
    };

    public void updateNewsFeed()
    {
        if (!IsFetchingNews)
        {
            StartRoutine(FetchNews(newsRequest = WebCall.Get(BuildSettings.NewsFeed).Send()));
        }
    }

    static NewsItem?[]? ReadNews(WebCall reply)
    {
        if (!string.IsNullOrEmpty(reply.Error) || reply.Bytes.Length == 0)
        {
            Log.Info(reply.Succeeded ? "size: " + reply.Bytes.Length : "error: " + reply.Error);
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize<NewsFile>(reply.Text, JsonSerializerOptions.Web)?.News;
        }
        catch (JsonException error)
        {
            Log.Info("error: " + error.Message);
            return null;
        }
    }

    IEnumerator FetchNews(WebCall request)
    {
        yield return request;
        if (ReadNews(request) is { } news)
        {
            // Cleared only once a reply has been read, so a failed fetch does not empty the tab.
            newsListContent.DestroyChildren();
            foreach (NewsItem item in news.OfType<NewsItem>())
            {
                // A date in the future becomes the current time and so reads as "Today". A
                // negative one becomes 0.
                long published = Math.Clamp(item.Date, 0, GameEnvironment.CurrentTimeMillis());
                string age = AgeText(TimeSpan.FromMilliseconds(GameEnvironment.CurrentTimeMillis() - published));
                newsTemplate.Instantiate<NewsElement>(newsListContent)
                    .init(Localization.TranslateContent(item.Title ?? ""),
                        Localization.TranslateContent(item.Description ?? ""), age);
            }
        }

        ScrollToTop(newsListContent);
    }

    sealed record NewsFile(NewsItem?[]? News);

    sealed record NewsItem(string? Title, string? Description, long Date);
}
