/*
 * Tests the settings that the game fetches from a web service: balancing variables, listed files,
 * news items and update offers. Each test starts an SdkRig, serves replies from sdk.Web and has
 * the client fetch them, mostly through Initialize. Restart begins a new run on the data already
 * stored, which lets a test tell a saved copy from a fresh one. Answer and Await turn callbacks
 * into results, and the requests noted by sdk.Web show what was really asked for.
 */
using System.Text;

namespace Vantorra.Client.Tests;

public class GameVariableTests
{
    private const string Service = "/liveops/variables";

    /// <summary>
    /// The four useless replies are an error status that still carries coins, a missing status, an
    /// encrypted text that is not JSON, and a text that is not encrypted at all.
    /// </summary>
    [Theory]
    [InlineData("""{"status": "error", "gameVariables": {"coins": 1}}""", true)]
    [InlineData("""{"gameVariableVersion": 3}""", true)]
    [InlineData("not json", true)]
    [InlineData("not encrypted", false)]
    public void Stored_variables_stand_in_for_a_useless_reply(string reply, bool isEncrypted)
    {
        using var sdk = SdkRig.Started();
        Assert.Null(GameBalancingPlugin.GetVariableValue("coins"));
        Initialize(
            sdk, """{"status": "OK", "gameVariableVersion": 2.5, "cohortId": 4, "gameVariables": {"coins": 25}}""");

        // The second run shows that the useless reply of the first did not overwrite the stored
        // variables. The fallback of 0 would show if nothing had been stored.
        for (int run = 0; run < 2; run++)
        {
            sdk.Restart();
            Initialize(sdk, reply, isEncrypted);
            Assert.Equal(25, GameBalancingPlugin.GetVariableValue("coins", 0));
        }

        // The version and cohort sent are those of the last good reply, and the language "a&b" is
        // escaped so that it cannot split the query.
        Assert.Contains(sdk.Web.Requests, request => request.EndsWith(
            "&gameVariableVersion=2.5&cohortId=4&buildVersion=1.0.0&isNewsFeedRequired=true&language=a%26b"));
    }

    [Fact]
    public void Listed_files_are_fetched_required_first_unwrapped_and_only_when_changed()
    {
        using var sdk = SdkRig.Started();
        string wrapped = Convert.ToBase64String(CryptoUtil.EncryptBytes(Util.CompressToBytes("secret"))!);
        // Building the reply also publishes the files that it lists. The tag stands in the md5
        // field of first.bin and is not computed from the body, so changing it alone makes the
        // file count as changed.
        string Reply(string tag) => $$"""
            {"status": "ok", "files": [
              {"name": "late.txt", "md5": "1", "cdnUrl": "{{sdk.Web.Serve("/late", "plain")}}", "isRequiredOnLaunch": true},
              {"name": "../../escape.txt", "md5": "1", "cdnUrl": "{{sdk.Web.Root}}/late"},
              {"name": "first.bin", "md5": "{{tag}}", "cdnUrl": "{{sdk.Web.Serve("/first", wrapped)}}",
               "isRequiredOnLaunch": 1, "isEncrypted": " Yes", "isCompressed": "yes", "isContentInBytes": true}]}
            """;
        List<string> arrived = [];
        GameBalancingPlugin.OnFileDownloadComplete += arrived.Add;

        Initialize(sdk, Reply("a"));
        sdk.Rig.RunUntil(GameBalancingPlugin.IsAllFilesDownloaded);

        // first.bin is listed last but flagged with the number 1, and it arrives ahead of
        // late.txt, which is listed first and flagged with true.
        Assert.Equal(["first.bin", "late.txt"], arrived);
        // The entry named ../../escape.txt points at a body that exists, so it is the name that
        // keeps it out. It does not keep IsAllFilesDownloaded from becoming true.
        Assert.Empty(Directory.GetFiles(DataFolder.Root, "escape.txt", SearchOption.AllDirectories));
        Assert.Equal("secret", GameBalancingPlugin.GetFileData("first.bin", true));
        Assert.Equal("plain", Encoding.UTF8.GetString(sdk.Answer<byte[]?>(answer =>
            GameBalancingPlugin.GetFileData_Asynchronous_Bytes("late.txt", answer, false))!));
        Assert.False(sdk.Answer<bool>(GameBalancingPlugin.IsAnyRequiredFileChangeOnServer));

        // Only the md5 of the required first.bin differs from the list already fetched, and that
        // is enough for a yes.
        sdk.Web.Serve(Service, CryptoUtil.EncryptData(Reply("b"))!);
        Assert.True(sdk.Answer<bool>(GameBalancingPlugin.IsAnyRequiredFileChangeOnServer));
        Assert.Null(GameBalancingPlugin.GetFileData("first.bin", false));
    }

    [Fact]
    public void News_items_are_sorted_and_forgotten_when_they_change()
    {
        using var sdk = SdkRig.Started();
        string Reply(int version) => $$"""
            {"newsFeeds": [
              {"feedId": 1, "position": 3, "feedName": "cues", "feedVersion": {{version}},
               "urlBanner": "{{sdk.Web.Serve("/banner.PNG", SdkRig.Picture(8))}}"},
              {"feedId": 2, "position": 1},
              {"feedId": 3, "position": 2, "language": "../.."}]}
            """;

        Initialize(sdk, Reply(1));
        List<NewsFeed> feeds = sdk.Answer<List<NewsFeed>?>(answer =>
            PluginsManager.GetNewsFeedList((list, _) => answer(list), true))!;

        // Position 1 comes before position 3. Feed 3, at position 2, is dropped for its language
        // "../..", while a feed with no language is kept.
        Assert.Equal([2, 1], feeds.Select(feed => feed.Id));
        Assert.Equal(8, feeds[1].TextureBanner!.Size.X);
        // Feed 1 names no language and a .PNG address, yet its picture is stored under en and as
        // .jpg.
        Assert.True(File.Exists(Util.CombinePersistancePath("News_Feeds_Images/1/en/banner.jpg")));
        Assert.False(Directory.Exists(Util.CombinePersistancePath("News_Feeds_Images/3")));
        feeds[1].SetCanShowFlag(false);

        sdk.Restart();
        Initialize(sdk, "garbage", isEncrypted: false);
        feeds = sdk.Answer<List<NewsFeed>?>(answer => PluginsManager.GetNewsFeedList((list, _) => answer(list), true))!;
        Assert.True(feeds is [{ CanShow: true }, { CanShow: false }] && feeds[1].IsBannerImageDownloaded());
        // One request covers both runs, so the picture came from disk after the restart.
        Assert.Equal(1, sdk.Web.Count("GET /banner"));

        Initialize(sdk, Reply(2));
        // Both halves must be false: a new feedVersion discards the picture and also the flag
        // stored under the feedName followed by _canShow.
        Assert.False(feeds[1].IsBannerImageDownloaded() || QZPlayerPref.HasKey("cues_canShow"));
    }

    /// <summary>
    /// Each text is added to the end of the record, so a repeated key such as IsSDKEnable replaces
    /// the earlier value. Key names, versions and countries are matched without regard to case:
    /// "2.0B" equals the new version "2.0b", and "India" matches the stored "INDIA".
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData(""", "IsSDKEnable": false, "IsVersionChanged": true""", false)]
    [InlineData(""", "AppStoreUrlAndroid": null""", false)]
    [InlineData(""", "currentbuildversion": "2.0B" """, false)]
    [InlineData(""", "CurrentBuildVersion": "1a", "ExcludedVersions": ["1A"]""", false)]
    [InlineData(""", "EligibleCountry": ["India"]""", true)]
    [InlineData(""", "EligibleCountry": ["Peru"]""", false)]
    [InlineData(""", broken""", false)]
    public void The_published_record_decides_whether_an_update_is_offered(string overrides, bool isOffered)
    {
        using var sdk = SdkRig.Started();
        QZPlayerPref.SetString(QZCountryUtil.PREF_KEY_COUNTRY_NAME, "INDIA");
        // The record travels as a string inside the reply, so the broken case spoils the record
        // alone and the reply around it still parses.
        Initialize(sdk, QZJsonHelper.Serialize(new { gameVariables = new { forceUpdateConfig = Update(overrides) } })!);

        Assert.Equal(isOffered, QZGameUpdateManager.CheckForGameUpdate().IsVersionChanged);

        QZGameUpdateManager.SetSkipUpdateState(true);
        Assert.False(QZGameUpdateManager.CheckForGameUpdate().IsVersionChanged);
    }

    [Fact]
    public void The_full_check_offers_an_update_only_with_its_texts_and_pictures()
    {
        using var sdk = SdkRig.Started();
        DeviceProfile.Language = "Turkish";
        // Turkish has no column here, so the English one is used. The quoted title keeps its
        // comma, and the empty cell of EMPTY gives way to the caller's default.
        string texts = sdk.Web.Serve("/texts", "Key,English,Spanish\nTITLE,\"New, better\",Nuevo\nEMPTY,,\n");
        string record = Update($$""", "LocalizationFileUrl": "{{texts}}", "Images": {"top": "{{sdk.Web.Root}}/top"}""");
        GameUpdateConfigData Check() =>
            sdk.Answer<GameUpdateConfigData>(answer => GameUpdateConfigData.ParseGameUpdateConfigData(record, answer));

        // The texts can be fetched but the picture is not served yet, and that alone holds the
        // offer back.
        Assert.False(Check().IsVersionChanged);

        // Now the picture is there and the texts fail with status 500, so the title read below
        // comes from the copy that the first check stored.
        sdk.Web.Serve("/top", SdkRig.Picture(8));
        sdk.Web.Serve("/texts", "", 500);
        GameUpdateConfigData update = Check();

        Assert.True(update.IsVersionChanged);
        Assert.NotNull(update.GetImage());
        Assert.Equal("New, better", update.GetLocalizedValueForKey("TITLE", "else"));
        Assert.Equal("else", update.GetLocalizedValueForKey("EMPTY", "else"));
    }

    [Fact]
    public void The_update_screens_texts_and_the_main_texts_each_keep_a_stamp_and_a_digest_of_their_own()
    {
        using var sdk = SdkRig.Started();
        string url = sdk.Web.Serve("/texts", "Key,English\nTITLE,One\n", 200, ("Last-Modified", "Mon, 1 Jan"),
            ("ETag", "\"one\""));
        var downloads = new DownloadManager { folderPath = DataFolder.Root, LocalizationFileUrl = url };
        string record = Update($$""", "LocalizationFileUrl": "{{url}}" """);
        for (int start = 0; start < 2; start++)
        {
            sdk.AnswerOfRoutine<bool>(done => downloads.DownloadLocalizationFile((isDone, _) => done(isDone)));
            Assert.Equal("One", ScreenTexts());
        }

        // Two users over two rounds make two downloads: each fetches the file once and then keeps
        // its copy. With a shared stamp, the second user could take the file as fetched without
        // having it.
        Assert.Equal(2, sdk.Web.Count("GET /texts"));
        Assert.Equal("One", LocalizationTable.Parse(File.ReadAllText(DataFolder.PathOf("LocalizationFile.txt")))
            .Find("TITLE", "English"));

        // Cuts the stored copy short behind the client's back. The stamp is unchanged, so it takes
        // the digest to show the damage and get "One" back instead of "On".
        File.WriteAllText(Util.CombinePersistancePath("ForceUpdateData/LocalizationFile.txt"), "Key,English\nTITLE,On");
        Assert.Equal("One", ScreenTexts());

        string ScreenTexts() => sdk.Answer<GameUpdateConfigData>(answer =>
            GameUpdateConfigData.ParseGameUpdateConfigData(record, answer)).GetLocalizedValueForKey("TITLE", "else");
    }

    /// <summary>
    /// The overrides go in just before the closing brace, so they must start with a comma or be
    /// empty.
    /// </summary>
    private static string Update(string overrides) =>
        $$"""{"NewVersion": "2.0b", "AppStoreUrlAndroid": "store", "IsSDKEnable": true{{overrides}} }""";

    /// <summary>
    /// Replaces the reply at the service's path and waits for Initialize to call back, so a test
    /// can read the outcome on its next line.
    /// </summary>
    private static void Initialize(SdkRig sdk, string reply, bool isEncrypted = true)
    {
        sdk.Web.Serve(Service, isEncrypted ? CryptoUtil.EncryptData(reply)! : reply);
        sdk.Await(done => GameBalancingPlugin.Initialize("a&b", false, done, true));
    }
}
