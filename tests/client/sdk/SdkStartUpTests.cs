/*
 * Checks what the start of the SDK leaves behind: flags on PluginsManager, preferences, files
 * under DataFolder, log lines and queued main-thread actions. A test first sets what the start
 * reads, such as LaunchOptions.ServerUrl, DeviceProfile.IsDevelopmentBuild or an answer of the
 * device, and then calls QZPluginsManager.Initialize; set afterwards, these would come too late.
 * SdkRig.Restart plays the next launch on the same folder, so a value found after it has survived
 * on disk.
 */
namespace Vantorra.Client.Tests;

public class SdkStartUpTests
{
    [Fact]
    public void The_sdk_starts_with_no_server_and_again_as_the_same_device()
    {
        using var sdk = new SdkRig();
        LaunchOptions.ServerUrl = new Uri(SdkRig.Refused);
        // Nullable, so that a callback that does not come leaves null and fails Assert.True below,
        // as a refusal would.
        bool? isPermitted = null;
        AndroidPermissionUtil.onAllRequiredPermissionGrantedCallback = granted => isPermitted = granted;

        QZPluginsManager.InitializeUtilClasses();
        AndroidPermissionUtil.AskAndroidPermissionsOnStart();
        QZPluginsManager manager = QZPluginsManager.Initialize();
        QZPluginsManager.InitializeQZAnalytics();
        sdk.Await(QZCurrencyUtil.Initialize);
        sdk.Rig.Run(5.1f);

        Assert.True(isPermitted);
        // A repeated Initialize must hand back the running manager and add no second main-thread
        // helper to the stage.
        Assert.Same(manager, QZPluginsManager.Initialize());
        Assert.Single(Stage.All<QZEngineMainThreadHelper>());
        // No version is remembered on a first run, which counts as a changed build; after the
        // restart below the same version is known and the flag is false.
        Assert.True(PluginsManager.hasInitilized && PluginsManager.isBuildVersionChanged);
        Assert.Equal(SdkRig.Refused + "currency", PluginsManager.projectManager!.currencyUrl);
        Assert.True(QZGameUpdateManager.CheckForGameUpdate() is { IsForceUpdate: false, IsVersionChanged: false });
        Assert.Contains("Player_Data", File.ReadAllText(DataFolder.PathOf("analytics/sdk.jsonl")));
        Assert.Empty(Assets.Missing);

        string? id = DeviceInfoManager.GetDeviceUniqueIdentifier();
        QZPlayerPref.SetLong("kept", 7);
        sdk.Restart();

        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.Equal(id, DeviceInfoManager.GetDeviceUniqueIdentifier());
        Assert.Equal(7, QZPlayerPref.GetLong("kept"));
        Assert.False(PluginsManager.isBuildVersionChanged);
    }

    [Fact]
    public void A_device_that_names_no_version_resets_the_cached_data_only_once()
    {
        // The device answers null for its version. The null must be remembered like a version, or
        // the cached data would be thrown away at each start.
        using var sdk = new SdkRig();
        ((LocalDevice)Services.Device).Register(DeviceClasses.DeviceUtility, "getBuildVersion", _ => null);

        QZPluginsManager.Initialize();

        Assert.True(PluginsManager.isBuildVersionChanged);
        // The field still holds the start's finding, while the method compares again and finds
        // nothing new.
        Assert.False(PluginsManager.IsBuildVersionChanged());
    }

    [Fact]
    public void A_new_app_version_resets_the_cached_sdk_data()
    {
        using var sdk = SdkRig.Started();
        string image = Util.CombinePersistancePath("News_Feeds_Images/1/en/banner.jpg");
        Util.WriteFile(image, "cached", false);
        Util.putFloatInPref("local_game_variable_version", 3);
        PluginsCloudPref.SetStringInCloud("12_isCollected", "yes");

        // This restart keeps the version and shows that a restart alone clears nothing, so the
        // losses further down come from the version.
        sdk.Restart();
        Assert.False(PluginsManager.isBuildVersionChanged);
        Assert.True(File.Exists(image));

        sdk.Restart(device => device.Register(DeviceClasses.DeviceUtility, "getBuildVersion", _ => "99.0"));
        Assert.True(PluginsManager.isBuildVersionChanged);
        Assert.False(File.Exists(image));
        // The default of -1 tells a stored 0 from a missing key: the reset writes zero and does
        // not just delete.
        Assert.Equal(0, QZPlayerPref.GetFloat("local_game_variable_version", -1));
        Assert.Equal("0.0.0", QZPlayerPref.GetString("QZ_PRICING_DATA_VERSION"));
        Assert.False(File.Exists(Util.CombinePersistancePath("QZCloudPref.bin")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_debug_file_counts_in_a_development_build_only(bool isDevelopmentBuild)
    {
        using var sdk = new SdkRig();
        DeviceProfile.IsDevelopmentBuild = isDevelopmentBuild;
        // The empty stagingCountryUrl must not replace the usual address, so countryUrl is the
        // same in both cases, while stagingCurrencyUrl takes effect in a development build.
        SafeFile.WriteText(DataFolder.PathOf("shared/QZPluginsConfig.txt"), """
            {"debugFlags": ["QZPluginsLogs", "qzpluginsdatabackup"], "stagingCurrencyUrl": "staged", "stagingCountryUrl": ""}
            """);

        QZPluginsManager.Initialize();

        Assert.Equal(isDevelopmentBuild, QZPluginsLogs.DebugLogEnabled);
        Assert.Equal(isDevelopmentBuild, ProjectManager.Instance!.currencyUrl == "staged");
        Assert.Equal(sdk.Web.Root + "/country", ProjectManager.Instance.countryUrl);
        Assert.Equal(
            isDevelopmentBuild, File.Exists(
                DataFolder.PathOf("shared/QZPluginsBackupData/pellimoor/QZPlayerPref.bin")));
    }

    [Fact]
    public void No_log_or_file_holds_the_device_id_or_the_push_token_in_the_clear()
    {
        using var sdk = new SdkRig();
        DeviceProfile.IsDevelopmentBuild = true;
        QZPluginsManager.Initialize();
        string id = DeviceInfoManager.GetDeviceUniqueIdentifier()!;

        string token = sdk.Answer<string?>(answer =>
        {
            QZPushNotification.onPushNotificationRegistration = answer;
            QZPluginsManager.RegisterQZPushNotification();
        })!;
        // These three calls send the id through different routes: the game balancing start, a
        // request body and a saved server response.
        sdk.Await(done => GameBalancingPlugin.Initialize("English", false, done, false));
        NetworkUtil.WebClientMethod(sdk.Web.Root, $"{{\"uniqueId\":\"{id}\"}}", HTTPMethod.POST);
        QZPluginsLogs.SaveServerResponse("Echo", id);
        sdk.Rig.Frames(2);

        string everything = string.Concat(Directory.GetFiles(DataFolder.Root, "*", SearchOption.AllDirectories)
            .Select(File.ReadAllText).Concat(sdk.Lines));
        // Shows that the id did reach the output in masked form; without this, the two checks
        // below would also pass if nothing had been written.
        Assert.Contains("uniqueId=***", everything);
        Assert.DoesNotContain(id, everything);
        Assert.DoesNotContain(token, everything);
    }

    [Fact]
    public void A_failing_action_does_not_cost_the_others_their_turn()
    {
        using var sdk = SdkRig.Started();
        sdk.Rig.ExpectsExceptions = true;
        List<string> ran = [];
        // The failing action is queued first, so a queue that stopped at an exception would not
        // reach the second.
        QZEngineMainThreadHelper.ExecuteActionOnMainThread(() => throw new InvalidOperationException());
        QZEngineMainThreadHelper.ExecuteActionOnMainThread(() =>
        {
            ran.Add("second");
            // An action queued by a running action waits for the next frame, so the first Frames
            // call gives "second" alone.
            QZEngineMainThreadHelper.ExecuteActionOnMainThread(() => ran.Add("next frame"));
        });

        sdk.Rig.Frames();
        Assert.Equal(["second"], ran);
        sdk.Rig.Frames();
        Assert.Equal(["second", "next frame"], ran);
        Assert.Equal(1, Log.ExceptionCount);
    }

    [Fact]
    public void An_event_always_has_26_fields()
    {
        var sent = new QZAEvent { subEvent = "Free", param_2 = null, param_25 = "last" };

        // The sub-event and 25 parameters make 26 fields with 25 semicolons between them. Unset
        // and null parameters stay as empty fields, so param_25 keeps its place at the end.
        Assert.Equal("Free" + new string(';', 25) + "last", sent.AppendSemiColonsInSubEvent());
    }
}
