/*
 * Checks the SDK's web calls and the caches behind them: posts, file tags, pictures, the country
 * and the currency rates. Most tests lay out answers with sdk.Web.Serve, make the call through
 * sdk.Answer or sdk.Await until its callback comes, and then count the requests to tell a fetch
 * from a cached answer; the last one runs against a LocalServer. Where age matters, the rig's
 * clock is moved forward.
 */
namespace Vantorra.Client.Tests;

public class SdkWebTests
{
    [Fact]
    public void A_post_carries_its_body_and_gives_up_after_its_own_time_out()
    {
        using var sdk = SdkRig.Started();
        (string? Text, ResponseHeader Header) Post(string url, int timeout) => sdk.Answer<(string?, ResponseHeader)>(
            answer => NetworkUtil.WebRequest_Post(url, "data", timeout, (text, header) => answer((text, header)), ""));

        // A timeout of 0 does not mean giving up at once, as the answer still arrives.
        Assert.True(Post(sdk.Web.Serve("/ok", "hello"), 0) is ("hello", { IsSuccess: true, Date: not "" }));
        Assert.Equal(1, sdk.Web.Count("POST /ok data"));
        Assert.True(Post(sdk.Web.Stall("/stalled"), 1) is (null, { StatusCode: 0, ElaspedTimeInSec: < 20 }));
    }

    /// <summary>
    /// The served tag is "ab-12" in quotes and matches a local ab12, so quotes and hyphen do not
    /// count, but letter case does. A failed request counts as changed even when the tag agrees.
    /// </summary>
    [Theory]
    [InlineData(200, "ab12", false)]
    [InlineData(200, "AB12", true)]
    [InlineData(500, "ab12", true)]
    public void A_file_is_unchanged_only_when_its_tag_is_confirmed(int status, string localTag, bool isChanged)
    {
        using var sdk = SdkRig.Started();
        string url = sdk.Web.Serve("/file", "text", status, ("ETag", "\"ab-12\""));

        Assert.Equal(
            isChanged, sdk.AnswerOfRoutine<bool>(answer => NetworkUtil.IsFileChangeOnServer(url, localTag, answer)));
    }

    [Fact]
    public void A_cached_picture_answers_at_once_and_a_changed_one_serves_the_next_request()
    {
        using var sdk = SdkRig.Started();
        string url = sdk.Web.Serve("/picture", SdkRig.Picture(8), 200, ("ETag", "\"one\""));
        Assert.Equal(8, sdk.Answer<Sprite?>(answer => QZImageUtil.GetImageFromUrl(url, answer))!.Size.X);

        // An empty download must not make the old picture pass for the new tag.
        sdk.Web.Serve("/picture", "", 200, ("ETag", "\"two\""));
        QZImageUtil.GetImageFromUrl(url, null);
        sdk.Rig.RunUntil(() => sdk.Web.Count("GET /picture") == 2);

        // The tag is the same as that of the empty download. Had that download stored it, this
        // picture would pass for unchanged and not be fetched.
        sdk.Web.Serve("/picture", SdkRig.Picture(16), 200, ("ETag", "\"two\""));
        Sprite? atOnce = null;
        QZImageUtil.GetImageFromUrl(url, picture => atOnce = picture);
        // The old picture of 8 is handed over within the call, while the new one is still to be
        // fetched.
        Assert.Equal(8, atOnce!.Size.X);
        sdk.Rig.RunUntil(() => QZImageUtil.GetImageFromUrl(url)!.Size.X == 16);
    }

    [Fact]
    public void A_list_counts_the_pictures_that_are_cached_afterwards_and_old_ones_go()
    {
        using var sdk = SdkRig.Started();
        string unused = QZImageUtil.GetImagePath("unused")!;
        SafeFile.WriteText(unused, "old");
        File.SetLastAccessTimeUtc(unused, DateTime.UtcNow.AddDays(-17));
        string good = sdk.Web.Serve("/good", SdkRig.Picture(8));
        List<string> urls = [good, sdk.Web.Root + "/missing", sdk.Web.Serve("/empty", ""), good];

        // The list names the good picture twice and both entries count, while the missing and the
        // empty one do not: 2 in all, from a single download.
        Assert.Equal(2, sdk.Answer<int>(answer => QZImageUtil.DownloadImagesFromUrl(urls, answer)));
        Assert.Equal(1, sdk.Web.Count("GET /good"));
        Assert.False(File.Exists(unused));
    }

    [Fact]
    public void The_country_is_looked_up_once_and_kept()
    {
        using var sdk = new SdkRig();
        sdk.Web.Serve("/country", "", 200, ("country_code", "in"), ("country_name", "India"));
        QZPluginsManager.Initialize();

        // The lookup has not finished, so the name is empty rather than the call waiting for it.
        Assert.Equal("", QZCountryUtil.GetCountry());
        Assert.Equal("IN", sdk.Answer<string>(QZCountryUtil.GetCountryCode_Callback));
        sdk.Restart();

        Assert.Equal("INDIA", QZCountryUtil.GetCountry());
        Assert.Equal(1, sdk.Web.Count("HEAD /country"));
    }

    [Fact]
    public void Rates_are_fetched_daily_and_merged_into_the_stored_table()
    {
        using var sdk = SdkRig.Started();
        Refresh(
            sdk, Util.CompressToString("""[{"currencyCode":"INR","amount":80},{"currencyCode":"XXX","amount":0}]""")!);

        // At 20 hours the rates are not yet due, even after a restart; the 6 hours added below
        // make 26, which is past a day.
        sdk.Rig.Time.Advance(TimeSpan.FromHours(20));
        Refresh(sdk, "");
        Assert.Equal(1, sdk.Web.Count("GET /currency"));

        sdk.Rig.Time.Advance(TimeSpan.FromHours(6));
        Refresh(sdk, Util.CompressToString("""[{"currencyCode":"EUR","amount":0.5}]""")!);
        // 160 / 80 gives 2 and 160 / 0.5 gives 320, so INR has outlived an answer that did not
        // name it. A rate of 0 and a null code give 0 instead of a division by zero.
        Assert.Equal(
            [2, 320, 0, 0], new[] { "INR", "EUR", "XXX", null }.Select(
                code => QZCurrencyUtil.GetPriceInUSD(160, code)));
    }

    [Fact]
    public void A_bad_answer_changes_neither_the_rates_nor_their_date()
    {
        using var sdk = SdkRig.Started();
        Refresh(sdk, Util.CompressToString("""[{"currencyCode":"INR","amount":80}]""")!);
        sdk.Rig.Time.Advance(TimeSpan.FromDays(2));
        // In order: packed text that is not JSON, an empty body, text that is not Base64, and
        // Base64 that does not unpack.
        string[] answers = [Util.CompressToString("not json")!, "", "not base64!", "AAAA"];

        foreach (string answer in answers)
        {
            Refresh(sdk, answer);
            Assert.Equal(2, QZCurrencyUtil.GetPriceInUSD(160, "INR"));
        }

        // Had a bad answer moved the date, the next round would not have fetched; one good and
        // four bad answers make 5 requests.
        Assert.Equal(1 + answers.Length, sdk.Web.Count("GET /currency"));
    }

    [Fact]
    public void Our_own_server_tells_the_time_the_country_and_the_rates()
    {
        using var sdk = new SdkRig();
        using var server = Server.LocalServer.Start(
            new Server.ServerOptions { DataFolder = sdk.Rig.Folder, Time = sdk.Rig.Time });
        LaunchOptions.ServerUrl = server.Url;
        QZPluginsManager.Initialize();

        sdk.Await(QZCurrencyUtil.Initialize);

        Assert.Equal(5, QZCurrencyUtil.GetPriceInUSD(5, "USD"));
        Assert.Equal("US", sdk.Answer<string>(QZCountryUtil.GetCountryCode_Callback));
        Assert.True(sdk.Walk(QZInternetConfigData.GetDefaultData()) is ( > 0, 204));
    }

    private static void Refresh(SdkRig sdk, string body)
    {
        // The answer must be in place before the restart, since the start that follows may already
        // ask for it.
        sdk.Web.Serve("/currency", body);
        sdk.Restart();
        sdk.Await(QZCurrencyUtil.Initialize);
    }
}
