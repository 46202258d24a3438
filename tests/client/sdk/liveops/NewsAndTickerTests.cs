/*
 * Tests the news feed, which merges each reply into a stored list, and the ticker, which fetches
 * messages to show and posts the player's own. News replies are compressed, encrypted and then
 * turned into Base64; ticker traffic is only compressed. Ticker calls return before their work is
 * done, so the tests call Sdk.Settle before they look at the result. Several tests hold a storage
 * file open without sharing, to see what the client does while it cannot read it.
 */
using System.Text.Json.Nodes;
using Vantorra.Client.Sdk.LiveOps.NewsFeedPlugin;
using Vantorra.Client.Sdk.LiveOps.Ticker;
using NewsFeed = Vantorra.Client.Sdk.LiveOps.NewsFeedPlugin.NewsFeed;

namespace Vantorra.Client.Tests;

public class NewsAndTickerTests : LiveOpsTests
{
    private const string News = "/liveops/news";
    private const string Messages = "/liveops/ticker/getMsg";
    private const string Posts = "/liveops/ticker/sendMsg";

    [Fact]
    public void News_is_merged_into_the_stored_list_which_keeps_the_callers_flags()
    {
        string Encode(string json) => Convert.ToBase64String(PackedAndEncrypted(json));
        void Serve(string json) => Sdk.Web.Serve(News, Encode(json));
        List<NewsFeed>? Update() =>
            Sdk.Answer<List<NewsFeed>?>(answer => NewsFeedManager.GetUpdatedNewsFeedList(answer.Invoke));
        string banner = Sdk.Web.Serve("/banner", SdkRig.Picture(8));
        Serve($$"""
            {"newsFeeds": [{"feedId": 1, "feedVersion": "a", "position": 5, "urlBanner": "{{banner}}",
                "urlPreview": "file:///etc/hosts"},
              {"feedId": 2, "feedVersion": "b", "position": 6, "isConditional": true, "urlBanner": "{{banner}}?2"}, null,
              {"feedId": 4, "feedVersion": "d", "position": 7}]}
            """);
        List<NewsFeed> first = Update()!;
        Sdk.Rig.RunUntil(first[0].IsBannerImageDownloaded);
        // The preview points to a local file and is not fetched, and the second entry is
        // conditional, so its banner is not fetched along with the first one's.
        Assert.False(first[0].IsPreviewImageDownloaded() || first[1].IsBannerImageDownloaded());
        // Feed 4 is hidden by the caller. The flag is stored, so after the restart the list holds
        // only 1 and 2.
        first[2].SetCanShowFlag(false);

        Sdk.Restart();

        // A reply that decodes but cannot be read counts as one without changes.
        ForEachFailure(News, Encode, () => Assert.True(Update() is null or [{ feedId: 1 }, { feedId: 2 }]));
        Serve("""{"newsFeeds": [{"feedId": 3, "position": 5}], "deletedNewsFeed": [2]}""");
        // Feed 3 is new and shares position 5 with feed 1, yet comes first; 2 is deleted and 4
        // stays hidden.
        Assert.Equal([3, 1], Update()!.Select(entry => entry.feedId));
        // The request went out before the reply was merged, so it still names 2 and not yet 3.
        // Hidden feed 4 is listed too, as it is still stored.
        Assert.EndsWith("""
            "newsFeedsOnDevice":{"1":"a","2":"b","4":"d"},"newsfeedIds":null}
            """, Bodies(News)[^1]);
    }

    [Fact]
    public void Ticker_messages_are_shown_oldest_first_and_once_each()
    {
        // The timestamp is in seconds, hence Now / 1000, and data is JSON text inside a JSON
        // string. An age of 50 gives a message from 50 seconds ago.
        string Message(string text, int age) =>
            $$"""{"md5": "{{text}}", "timestamp": "{{Now / 1000 - age}}", "data": "{\"data\": \"{{text}}\"}"}""";
        string Next()
        {
            string text = Sdk.Answer<string>(QZTickerSystem.GetTickerMessage);
            Sdk.Settle();
            return text;
        }

        Sdk.Web.Serve(Messages, Util.CompressToString(
            $$"""[{{Message("new", 5)}}, {{Message("old", 50)}}, {{Message("stale", 90_000)}}, {"data": "x"}]""")!);
        // The first read finds nothing but sets off the fetch, and the second gets the oldest
        // message. The stale one, 25 hours old, is passed over.
        Assert.Equal(["", "old"], [Next(), Next()]);
        Assert.Contains($"GET {Messages}?gameId=vantorra-android&deviceId={Device}&latest=20", Sdk.Web.Requests);

        Sdk.Restart();
        ForEachFailure(Messages, Util.CompressToString, () =>
        {
            QZTickerSystem.RefreshTickerMessagesFromServer();
            Sdk.Settle();
        });
        // "new" was stored before the restart, so it is still shown although each fetch since then
        // has failed.
        Assert.Equal(["new", ""], [Next(), Next()]);

        // The server hands them out again, while the list of those shown cannot be read.
        string shown = Util.CombinePersistancePath("TickerSystem/ticker_messages_shown_already.txt");
        // FileMode.Open demands that the file exists, so this also proves that the shown messages
        // were written down. FileShare.None makes the client's own attempts to open it fail until
        // the block ends.
        using (File.Open(shown, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            QZTickerSystem.RefreshTickerMessagesFromServer();
            Sdk.Settle();
            Assert.Equal("", Next());
        }

        Assert.Equal("", Next());
    }

    [Fact]
    public void Ticker_posts_kept_in_a_file_that_cannot_be_read_for_a_moment_still_go_later()
    {
        // Sends one message and returns how many the latest request carried, which is one plus
        // those kept from earlier failures.
        int Post()
        {
            QZTickerSystem.PostUserDataToServer("hello");
            Sdk.Settle();
            return JsonNode.Parse(Util.DecompressToString(Bodies(Posts)[^1])!)!["data"]!.AsArray().Count;
        }

        Sdk.Web.WhileFailing(Posts, Failure.Refused, () =>
        {
            QZTickerSystem.PostUserDataToServer("kept one");
            QZTickerSystem.PostUserDataToServer("kept two");
            Sdk.Settle();
        });
        Sdk.Web.Serve(Posts, Util.CompressToString("""{"status": "OK"}""")!);
        string queue = Util.CombinePersistancePath("TickerSystem/ticker_messages_not_sent.txt");
        using (File.Open(queue, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            // The two kept posts cannot be read now, so the new one goes alone; it must not
            // overwrite them.
            Assert.Equal(1, Post());
        }

        // The first post takes the two kept ones along, 2 + 1 = 3, and the next goes alone because
        // the queue was emptied.
        Assert.Equal([3, 1], [Post(), Post()]);
    }

    [Fact]
    public void Ticker_posts_that_failed_go_with_the_next_one_and_are_then_forgotten()
    {
        int Post()
        {
            QZTickerSystem.PostUserDataToServer("hello");
            Sdk.Settle();
            return JsonNode.Parse(Util.DecompressToString(Bodies(Posts)[^1])!)!["data"]!.AsArray().Count;
        }

        // Counts the runs of the check: one for each Failure value and one for each of the four
        // nonsense replies. All of these posts must be kept, so the next good one carries failed +
        // 1.
        int failed = 0;
        ForEachFailure(Posts, Util.CompressToString, () =>
        {
            QZTickerSystem.PostUserDataToServer($"try {++failed}");
            Sdk.Settle();
        });
        Sdk.Restart();
        Sdk.Web.Serve(Posts, Util.CompressToString("""{"status": "OK"}""")!);
        Assert.Equal([failed + 1, 1], [Post(), Post()]);
    }
}
