/*
 * Puts the SDK's network services through every Failure value and checks that they answer, keep
 * what they had and recover. Where a service stores something, the test first serves a good page
 * and lets it be stored, then repeats the call inside LoopbackWeb.WhileFailing, and often once
 * more after the page is back. StatusOf tells which HTTP status the client should see. xUnit makes
 * a new instance for each case, so each has its own SdkRig and web server.
 */
namespace Vantorra.Client.Tests;

/// <summary>Each service of the SDK against each way in which its server can fail.</summary>
public sealed class SdkFailureTests : IDisposable
{
    private const string Page = "/page";

    private readonly SdkRig sdk = SdkRig.Started();

    /// <summary>
    /// A value added to Failure joins these theories by itself, but it needs its case in
    /// LoopbackWeb.Break, or the page stays sound, and in StatusOf if it brings a status.
    /// </summary>
    public static TheoryData<Failure> Failures => [.. Enum.GetValues<Failure>()];

    private string Url => sdk.Web.Root + Page;

    public void Dispose() => sdk.Dispose();

    [Theory]
    [MemberData(nameof(Failures))]
    public void Requests_answer_once_with_what_came(Failure failure) => sdk.Web.WhileFailing(Page, failure, () =>
    {
        int status = StatusOf(failure);
        foreach (HTTPMethod method in Enum.GetValues<HTTPMethod>())
        {
            (byte[]? body, ResponseHeader header) = sdk.AnswerOfRoutine<(byte[]?, ResponseHeader)>(answer =>
                NetworkUtil.WebRequest(Url, "", 0, (bytes, head) => answer((bytes, head)), method, ""));

            // A 200 counts as success even with an empty body, which arrives as an empty array and
            // not as null.
            Assert.Equal((status == 200, status), (body is not null, (int)header.StatusCode));
            Assert.Equal(status == 200, NetworkUtil.WebClientMethod(Url, "", method, 30) is not null);
        }

        // Headers come with any status, 404 and 500 included; without an answer they are null.
        Assert.Equal(status != 0, sdk.AnswerOfRoutine<bool>(answer =>
            NetworkUtil.HeadRequest(Url, headers => answer(headers is not null))));
        // Where the server cannot tell, the file counts as changed.
        Assert.True(sdk.AnswerOfRoutine<bool>(answer => NetworkUtil.IsFileChangeOnServer(Url, "tag", answer)));
    });

    [Theory]
    [MemberData(nameof(Failures))]
    public void Downloads_report_the_failure_and_spare_the_good_copy(Failure failure)
    {
        string path = DataFolder.PathOf("downloads/file.txt");
        Assert.True(NetworkUtil.DownloadFileByWebClient(sdk.Web.Serve(Page, "good"), path, 30));

        sdk.Web.WhileFailing(Page, failure, () =>
        {
            Assert.Equal(StatusOf(failure) == 200, sdk.AnswerOfRoutine<bool>(answer =>
                NetworkUtil.DownloadFile(Url, (_, _, succeeded) => answer(succeeded), "")));
            // Null even for the two failures with status 200, as neither body is a picture.
            Assert.Null(sdk.AnswerOfRoutine<Sprite?>(answer =>
                NetworkUtil.DownloadImage(Url, (picture, _) => answer(picture), "")));

            // Only its caller can tell that a file's content is garbage.
            bool isReplaced = NetworkUtil.DownloadFileByWebClient(Url, path, 30);
            // Empty also comes with status 200, yet it is refused here, while DownloadFile above
            // reports it as a success.
            Assert.Equal(failure == Failure.Garbage, isReplaced);
            Assert.Equal(isReplaced, File.ReadAllText(path) != "good");
        });
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void The_image_cache_keeps_what_it_has_and_takes_the_rest_later(Failure failure)
    {
        Sprite? Picture(string url) => sdk.Answer<Sprite?>(answer => QZImageUtil.GetImageFromUrl(url, answer));
        // The server looks at the path alone, so both addresses get the same page, but to the
        // cache they are two pictures.
        string uncached = Url + "?other";
        Assert.NotNull(Picture(sdk.Web.Serve(Page, SdkRig.Picture(8), 200, ("ETag", "one"))));

        sdk.Web.WhileFailing(Page, failure, () =>
        {
            Assert.NotNull(Picture(Url));
            Assert.Null(Picture(uncached));
            Assert.Equal(1, sdk.Answer<int>(answer => QZImageUtil.DownloadImagesFromUrl([Url, uncached], answer)));
            // Lets late requests end against the failing page, before the good one is put back.
            sdk.Settle();
        });

        Assert.NotNull(QZImageUtil.GetImageFromUrl(Url));
        Assert.NotNull(Picture(uncached));
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void The_clock_gets_no_time_and_keeps_the_one_it_had(Failure failure)
    {
        const long Known = 1_000_000;
        var clock = new OwnClock();
        clock.SetServerTimeInMillis(Known);
        // The SDK's own timer must be ready before the list of sources is changed beneath it.
        sdk.Rig.RunUntil(() => QZTimer.Instance.IsInitialized);
        QZInternetConfigData config = QZInternet.Instance.configData;
        config.timeServersList = [Url];

        sdk.Web.WhileFailing(Page, failure, () =>
        {
            long? refreshed = null;
            clock.Refresh(millis => refreshed = millis);
            sdk.Hurry(() => refreshed is not null);

            Assert.Equal(0, refreshed);
            // Garbage and Empty are reached but have no readable Date, which gives 0 with 200; the
            // others, 500 included, end as 404.
            Assert.Equal((0, StatusOf(failure) == 200 ? 200 : 404), sdk.Walk(config));
            // The clock ran on from Known. The upper bound is less than twelve days into 1970, so
            // a fall back to a present-day time would fail.
            Assert.InRange(clock.CurrentMilliSeconds, Known, 1000 * Known);
        });
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void The_country_stays_as_it_was_known(Failure failure)
    {
        // Requests from the start must end first, or a late one could disturb the values set next.
        sdk.Settle();
        QZPlayerPref.SetString(QZCountryUtil.PREF_KEY_COUNTRY_CODE, "PE");
        sdk.Web.Serve("/country", "", 200, ("country_code", "in"), ("country_name", "India"));

        sdk.Web.WhileFailing("/country", failure, () =>
            Assert.Equal("", sdk.Answer<string>(QZCountryUtil.GetCountryName_Callback)));

        Assert.Equal("PE", QZCountryUtil.GetCountryCode());
        // With no last hit stored, the next call asks the server again and gets the good page.
        Assert.False(QZPlayerPref.HasKey(QZCountryUtil.PREF_KEY_LAST_SERVER_HIT));
        Assert.Equal("INDIA", sdk.Answer<string>(QZCountryUtil.GetCountryName_Callback));
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void The_rates_stay_and_are_still_due(Failure failure)
    {
        void Serve(int rupees) =>
            sdk.Web.Serve("/currency", Util.CompressToString($$"""[{"currencyCode":"INR","amount":{{rupees}}}]""")!);
        Serve(80);
        sdk.Await(QZCurrencyUtil.Initialize);
        // Two days make the stored rates due again. At 80 rupees to the dollar 160 are worth 2,
        // and at 40 they are worth 4.
        sdk.Rig.Time.Advance(TimeSpan.FromDays(2));
        sdk.Restart();
        Serve(40);

        sdk.Web.WhileFailing("/currency", failure, () => sdk.Await(QZCurrencyUtil.Initialize));
        Assert.Equal(2, QZCurrencyUtil.GetPriceInUSD(160, "INR"));

        // Neither time nor a restart comes in between, so this fetch shows that the failed one did
        // not count as done.
        sdk.Await(QZCurrencyUtil.Initialize);
        Assert.Equal(4, QZCurrencyUtil.GetPriceInUSD(160, "INR"));
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void Game_variables_come_from_the_stored_reply_and_their_file_from_the_next_run(Failure failure)
    {
        const string Service = "/liveops/variables";
        sdk.Web.Serve(Page, Util.CompressToString("content")!);
        sdk.Web.Serve(Service, CryptoUtil.EncryptData($$"""
            {"status": "ok", "gameVariableVersion": 1, "gameVariables": {"coins": 25}, "files": [
              {"name": "a.txt", "md5": "1", "cdnUrl": "{{Url}}", "isCompressed": "yes", "isRequiredOnLaunch": 1}]}
            """)!);

        sdk.Await(done => GameBalancingPlugin.Initialize("English", false, done, false));
        sdk.Settle();
        Assert.True(Util.DeleteFile(GameVariableAPI.GetFilePath("a.txt")));

        // The reply still names the file, so the restarted game finds it missing and asks the
        // failing page for it.
        sdk.Web.WhileFailing(Page, failure, RunGame);
        Assert.False(GameBalancingPlugin.IsAllRequiredFilesDownload);
        Assert.Null(GameBalancingPlugin.GetFileData("a.txt", false));

        // With the page back, this run fetches the file, so both it and the reply are stored
        // before the service fails.
        RunGame();
        sdk.Web.WhileFailing(Service, failure, () =>
        {
            RunGame();
            Assert.False(sdk.Answer<bool>(GameBalancingPlugin.IsAnyRequiredFileChangeOnServer));
        });
        Assert.Equal(25, GameBalancingPlugin.GetVariableValue("coins", 0));
        Assert.Equal("content", GameBalancingPlugin.GetFileData("a.txt", false));

        void RunGame()
        {
            sdk.Restart();
            sdk.Await(done => GameBalancingPlugin.Initialize("English", false, done, false));
            sdk.Settle();
        }
    }

    /// <summary>
    /// Refused, TimeOut and Dropped give 0, which stands for no HTTP answer at all.
    /// </summary>
    private static int StatusOf(Failure failure) => failure switch
    {
        Failure.NotFound => 404,
        Failure.ServerError => 500,
        Failure.Garbage or Failure.Empty => 200,
        _ => 0,
    };

    /// <summary>
    /// Lets the test refresh a timer of its own, apart from QZTimer.Instance.
    /// </summary>
    private sealed class OwnClock : Sdk.Internet.Timer
    {
        public void Refresh(Action<long> callback) => RefreshCurrentTimeFromServer(callback);
    }
}
