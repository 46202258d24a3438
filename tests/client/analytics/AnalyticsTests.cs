/*
 * Checks that analytics events reach both the lounge and the local journal, and that purchases,
 * invitations and stored experiments are handled as expected. Tests track events through the
 * analytics object, start the service with Start, flush with process and read the journal back
 * through Recorded. The services are process-wide, so the constructor installs local ones and
 * Dispose puts replacements back before the session goes.
 */
using System.Text.Json.Nodes;
using Vantorra.Client.Tests.Protocol;
using Vantorra.Client.Tests.Shop;

namespace Vantorra.Client.Tests.Analytics;

public sealed class AnalyticsTests : IDisposable
{
    readonly Session session = new();
    readonly FirebaseImplementation analytics = new();
    readonly LocalAnalytics service = new();
    readonly INativeLibrary library = Services.NativeLibrary;

    public AnalyticsTests()
    {
        Services.Analytics = service;
        QZPluginsManager.Initialize();
    }

    public void Dispose()
    {
        Services.Analytics = new LocalAnalytics();
        Services.NativeLibrary = library;
        session.Dispose();
    }

    [Fact]
    public void Early_events_are_mirrored_at_once_and_recorded_in_order_when_the_service_is_ready()
    {
        analytics.trackButtonSelect("EULA_ACCEPT");
        analytics.trackPreTutorial("EULA_Accepted", eulaSeconds: 12);
        // The service has not started yet, so this flush must write nothing and keep both events,
        // while their copies have already gone to the lounge.
        analytics.process();
        Assert.EndsWith(" Button_Select EULA_ACCEPT", session.Sent("sendAnalytics")[0]);
        Assert.False(File.Exists(service.Journal.FilePath));

        Start();
        analytics.process();
        analytics.process();

        // Two entries precede the tracked events in the journal, hence the range from index 2. The
        // second process call must not write the events again.
        Assert.Equal(
        [
            """Button_Select {"Button_Name":"EULA_ACCEPT"}""",
            """Pre_Tutorial {"Current_Sequence":"EULA_Accepted","Time_Stayed_EULA":12}""",
        ], Recorded()[2..]);
        // The journal must not contain the device's identifier in its raw form.
        Assert.DoesNotContain(
            DeviceInfoManager.GetDeviceUniqueIdentifier()!, File.ReadAllText(service.Journal.FilePath));
    }

    [Fact]
    public void A_flush_that_fails_goes_on_later_from_the_entry_that_failed()
    {
        // Without a lounge communicator, tracking must still queue the events for the service.
        GameEnvironment.m_cLoungeCommunicator = null!;
        analytics.trackFirstLaunch();
        analytics.trackDisconnect("Internet", 3);
        Start();

        Services.Analytics = System.Reflection.DispatchProxy.Create<IAnalytics, RefusingDisconnects>();
        Assert.Throws<IOException>(analytics.process);
        Services.Analytics = service;
        analytics.process();

        Assert.Equal(["""Disconnect {"Reason":"Internet","Badge_Games_Played":3}"""], Recorded()[2..]);
    }

    [Fact]
    public void A_failed_start_lets_the_boot_go_on_and_events_still_reach_the_lounge()
    {
        // An unavailable service still counts as a finished start, so the boot is not held up; no
        // journal is made, but the lounge gets its messages.
        service.Status = IAnalytics.UnavailableForAnotherReason;
        Start();
        analytics.trackLevelUp(5);

        Assert.Equal((true, false), (analytics.HasFinishedStarting, File.Exists(service.Journal.FilePath)));
        Assert.Equal(2, session.Sent("sendAnalytics").Length);
    }

    [Fact]
    public void An_inviter_is_reported_once()
    {
        Start();
        // The parameter without a value, before the inviter's, must not upset the parsing. The
        // frame after it lets the link arrive before checkParams looks for it.
        service.DeliverLink("http://localhost/?odd&invitedby=42&x=1");
        session.Rig.Frames();
        analytics.checkParams();
        analytics.checkParams();

        Assert.Equal(["42"], session.Sent("sendInstallationViaInvitation"));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(7, true)]
    [InlineData(-3, false)]
    [InlineData(5005, false, "5005")]
    public void Only_a_real_opponent_is_asked_about_for_the_trophies_of_a_match(
        long opponent, bool isBot, params string[] asked)
    {
        // The answer is "0" even for the real opponent 5005, as the profile has only just been
        // requested. Zero, a negative id or the bot flag must prevent the request.
        Assert.Equal("0", QZ_Analytics.GetOpponentTrophies(opponent, isBot));
        Assert.Equal(asked, session.Sent("sendRequestUserProfile"));
    }

    [Theory]
    [InlineData(100113, "Inventory 1 600", "Inventory 17 1", "Cue_Added  ")]
    [InlineData(1002, "Inventory 2 30", "Inventory 1 5000")]
    [InlineData(10101005, "Inventory 1 13500", "Inventory 7 3")]
    [InlineData(10011001, "Inventory 16 ", "Inventory 17 1", "Cue_Added  ", "Inventory 2 30", "Inventory 1 5000",
        "Inventory 6 2")]
    [InlineData(12111001)]
    public void A_purchase_is_recorded_as_its_price_and_then_what_it_gave(long bundleId, params string[] expected)
    {
        // Fetched before the recorder goes in, so that calls made while creating the instance
        // would not be among those compared.
        var records = QZ_Analytics.Instance;
        Services.NativeLibrary = Recorder.For<INativeLibrary>(out var sent);
        records.OnItemBought(bundleId);

        // The argument at index 1 is left out of the comparison. A null or empty argument prints
        // as nothing, which is why some expected texts end in spaces.
        Assert.Equal(
            expected, sent.Calls.Select(call => $"{call.Arguments[0]} {call.Arguments[2]} {call.Arguments[3]}"));
    }

    [Theory]
    [InlineData("""[{"MAP":false,"map":true}]""", false, false)]
    [InlineData("""{"a":{"map":false},"b":{"pk":"com.quorzen.vantorra_chip_001","amountFactor":1.5,"IsOnDiscount":true}}""",
        false, true)]
    [InlineData("""[{"pk":"com.quorzen.vantorra_chip_001","amountFactor":1.5,"IsOnDiscount":true,"x":1},7]""", true, false)]
    [InlineData("[{broken", true, false)]
    public void A_stored_experiment_is_applied(string payload, bool map, bool promoted)
    {
        bool wasCarousel = GameEnvironment.getMapExperiment();
        // Starting from true means that a false afterwards can only come from the payload. Broken
        // JSON must leave the value as it is.
        GameEnvironment.setMapExperiment(true);
        try
        {
            Preferences.SetString(GameOfWhalesManager.EXPERIMENT_KEY, payload);
            GameOfWhalesManager.SetExperimentPayload();

            Assert.Equal((map, promoted),
                (GameEnvironment.getMapExperiment(), session.Product<SoftCurrencyPack>(1001).isPromoted));
        }
        finally
        {
            GameEnvironment.setMapExperiment(wasCarousel);
        }
    }

    [Fact]
    public void The_local_service_replaces_an_earlier_runs_experiment_and_runs_one_promotion()
    {
        // The stored payload says false, so a true at the end shows that the local service
        // overwrote it before it was applied.
        Preferences.SetString(GameOfWhalesManager.EXPERIMENT_KEY, """[{"MAP":false}]""");
        _ = new GameOfWhalesManager();
        session.Rig.Frames();
        GameOfWhalesManager.SetExperimentPayload();
        GameOfWhalesManager.trackProfile();
        session.Rig.Frames();

        Assert.True(GameEnvironment.getMapExperiment());
        Assert.Single(session.Catalogue.getProductMap().Values, product => product.promotion != null);
    }

    /// <summary>
    /// The frame after initFirebase lets the answer of the start arrive; without it the tests would
    /// flush too early.
    /// </summary>
    void Start()
    {
        analytics.initFirebase();
        session.Rig.Frames();
    }

    /// <summary>
    /// Each journal line is a JSON object of its own; it becomes the event's name, a space and its
    /// parameters as compact JSON.
    /// </summary>
    string[] Recorded() =>
    [
        .. File.ReadLines(service.Journal.FilePath).Select(line => JsonNode.Parse(line)!)
            .Select(entry => $"{entry["event"]} {entry["parameters"]!.ToJsonString()}"),
    ];

    /// <summary>
    /// DispatchProxy derives a class from this one at run time, so it must stay unsealed,
    /// accessible and constructible without arguments. It throws only when the first argument is
    /// "Disconnect".
    /// </summary>
    public class RefusingDisconnects : System.Reflection.DispatchProxy
    {
        protected override object? Invoke(System.Reflection.MethodInfo? method, object?[]? arguments) =>
            arguments is ["Disconnect", ..] ? throw new IOException() : null;
    }
}
