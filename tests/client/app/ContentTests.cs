/*
 * Checks the content that the client reads from outside: translated texts, the downloaded product
 * file, the notification file and the server's address. Each test feeds in a small input and
 * compares the result with what the client should fall back to when that input is missing, stale
 * or damaged. Downloads run against a loopback web server.
 */
using Vantorra.Testing;

namespace Vantorra.Client.Tests.App;

public class ContentTests
{
    /// <summary>
    /// Each row is one edge: EMPTY has a blank German cell and finds null, SHORT lacks the cell and
    /// falls back to English, TWICE keeps its later row, and QUOTED holds a comma, a line break and
    /// doubled quotes.
    /// </summary>
    const string Table = "Key,English,German\nHI,Hello,Hallo\nEMPTY,Nothing,\nSHORT,Brief\nTWICE,1,1\nTWICE,2,2\n"
        + "QUOTED,\"a,\n\"\"b\"\"\",x\n";

    [Theory]
    [InlineData("HI", "German", "Hallo")]
    [InlineData("HI", "French", "Hello")]
    [InlineData("EMPTY", "German", null)]
    [InlineData("SHORT", "German", "Brief")]
    [InlineData("TWICE", "English", "2")]
    [InlineData("QUOTED", "English", "a,\n\"b\"")]
    [InlineData("UNKNOWN", "English", null)]
    public void A_text_is_found_by_key_and_language(string key, string language, string? expected) =>
        Assert.Equal(expected, LocalizationTable.Parse(Table).Find(key, language));

    [Fact]
    public void A_file_is_fetched_only_when_its_stamp_changes_or_its_digest_is_lost_and_a_failure_keeps_the_copy()
    {
        using var rig = new Rig();
        using var web = new LoopbackWeb();
        var downloads = new DownloadManager { folderPath = rig.Folder };
        string? Fetch(string body, string stamp, int status = 200)
        {
            downloads.ProductFileUrl = web.Serve("/products.json", body, status, ("Last-Modified", stamp));
            downloads.downloadProductFile();
            rig.RunUntil(() => downloads.isProductDownloaded);
            return downloads.m_cProducts;
        }

        Assert.Equal("one", Fetch("one", "Mon, 1 Jan"));
        // The stamp differs from the last one only in punctuation, which counts as unchanged, so
        // the new body is not taken.
        Assert.Equal("one", Fetch("two", "Mon 1-Jan"));
        Assert.Equal("one", Fetch("error page", "Tue, 2 Jan", status: 500));
        Assert.Equal("one", Fetch("", "Tue, 2 Jan"));
        // The same stamp now brings the new body, which shows that neither the error nor the empty
        // answer stored it.
        Assert.Equal("two", Fetch("two", "Tue, 2 Jan"));

        // As after a damaged preferences file that kept the stamp but lost the digest after it.
        Preferences.Delete("digest of products.json");
        Assert.Equal("three", Fetch("three", "Tue, 2 Jan"));
    }

    [Theory]
    [InlineData(1001, """{"id":1002,"type":0,"time":300,"active":true}""", 7)]
    [InlineData(1002, """{"id":1002,"type":0,"time":1000,"active":true}""", 1000)]
    [InlineData(1003, """{"id":1003,"type":0,"time":5,"active":false}""", null)]
    [InlineData(1006, """{"id":1006,"type":0,"time":10,"active":true}""", 7)]
    [InlineData(1001, """{"id":1001,"type":0,"time":1,"active":true},{"id":1002}""", 7)]
    public void The_notification_file_sets_a_reminders_delay(int id, string entries, int? hours)
    {
        var reminders = new PushNotificationManager();
        reminders.init($$"""{"notification":[{{entries}}]}""");

        // An inactive entry gives null, and null hours stay null in the product. The long factor
        // matters: 1000 hours are 3,600,000,000 milliseconds, more than an int holds. One
        // incomplete entry makes even a valid one fall back to the default of 7.
        Assert.Equal(hours * 3_600_000L, reminders.DelayOf(id, defaultHours: 7));
    }

    [Theory]
    [InlineData("http://127.0.0.1:5080", "ws://127.0.0.1:5080/community?", false)]
    [InlineData("http://pool.example", "ws://pool.example/community?", true)]
    [InlineData("https://pool.example/play", "wss://pool.example/play/community?", false)]
    public void The_lounges_address_follows_the_servers(string server, string lounge, bool isExposed)
    {
        // The address is process-wide, so it is put back before the assertion, whose failure would
        // otherwise leave it changed for later tests.
        Uri before = LaunchOptions.ServerUrl;
        LaunchOptions.ServerUrl = new Uri(server);
        var found = (ServerEnvironment.getServerURL(), ServerEnvironment.IsLoginExposed());
        LaunchOptions.ServerUrl = before;

        Assert.Equal((lounge, isExposed), found);
    }
}
