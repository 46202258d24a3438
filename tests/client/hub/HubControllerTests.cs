/*
 * Checks the hub controller's decisions without loading its scene: which venue may start a match,
 * when a new venue is announced, and how an unknown launch is handled. The controller is built
 * bare and reads its input from global state, namely the signed-in user's profile and the trophy
 * rules. The constructor swaps in its own rules and Dispose puts the earlier ones back.
 */
using Vantorra.Client.Tests.Shop;

namespace Vantorra.Client.Tests.Hub;

public sealed class HubControllerTests : IDisposable
{
    readonly Session session = new();
    readonly TrophyLocationManager previousRules = GameEnvironment.m_cTrophyLocationManager;
    readonly LocationControllerScript hub = new() { m_cLocationSelectorScript = new LocationSelectorScript() };

    public HubControllerTests()
    {
        // Venue 3 has no rules.
        GameEnvironment.m_cTrophyLocationManager = new TrophyLocationManager();
        // The arrays run in parallel, one entry per venue; venues 0, 1 and 2 open at 0, 4 and 8
        // trophies.
        GameEnvironment.m_cTrophyLocationManager.setLocationConfig([0, 1, 2], [5, 5, 5], [1, 1, 1], [0, 4, 8], [60, 60, 60]);
    }

    /// <summary>
    /// Read again on each use, because one test changes the account halfway.
    /// </summary>
    static UserProfile Profile => GameEnvironment.getUserManager().getUserProfile()!;

    public void Dispose()
    {
        GameEnvironment.m_cTrophyLocationManager = previousRules;
        session.Dispose();
    }

    /// <summary>
    /// Venue 2 stays shut at 7 trophies and opens at 8, or with none if it was unlocked before.
    /// Venue 3 stays shut even at 60 trophies, since it has no rules.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, true)]
    [InlineData(2, 7, 1, false)]
    [InlineData(2, 8, 1, true)]
    [InlineData(2, 0, 2, true)]
    [InlineData(3, 60, 9, false)]
    public void Only_an_open_venue_sets_up_a_match(int venue, int trophies, int highest, bool opens)
    {
        Profile.setTrophyCounter(0, trophies);
        Profile.setHighestUnlockedLocation(highest);
        GameEnvironment.setCurrentStakes(0);

        hub.locationCardClicked(venue);

        int fee = Head2HeadConfiguration.Find(30 + venue)!.getEntryFee();
        // The stakes hold both players' entry fees. They were set to zero beforehand, so a refused
        // click shows as zero.
        Assert.Equal(opens ? 2 * fee : 0, GameEnvironment.getCurrentStakes());
        // Once a match is being set up, the hub is busy and turns down the task dialog.
        Assert.Equal(!opens, hub.requestShowTaskDialog());
    }

    [Fact]
    public void A_venue_is_reported_once_and_never_for_another_account()
    {
        Assert.Null(Track());
        Profile.setTrophyCounter(0, 4);
        Assert.Equal(1, Track());
        Assert.Null(Track());

        // The new account already has 50 trophies and venue 2 unlocked, so comparing it with the
        // previous account's venues would wrongly announce one.
        GameEnvironment.connectionOpen(77);
        GameEnvironment.getUserManager().Store(new UserProfile(
            77, "Bo", 0, 0, 0, "", 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0));
        Profile.setTrophyCounter(0, 50);
        Profile.setHighestUnlockedLocation(2);
        Assert.Null(Track());
        Assert.Null(Track());

        int? Track()
        {
            // Cleared first, so that the flag can only come from this call; null stands for
            // nothing announced.
            hub.m_bHasUnlockedNewLocation = false;
            hub.TrackUnlockedVenues();
            return hub.m_bHasUnlockedNewLocation ? hub.m_nNewUnlockedLocationIndex : null;
        }
    }

    [Fact]
    public void An_unknown_launch_is_dropped_without_its_key_and_the_hub_goes_on_listening()
    {
        List<string> lines = [];
        void Note(LogLevel level, string line) => lines.Add(line);
        Log.Written += Note;
        MessagePropegator2.LaunchHead2HeadGame += hub.launchHead2HeadGame;

        session.Server.launchHead2HeadGame(1, 4711, "secret");
        // The second launch shows that the first one did not stop the handler: two launches, two
        // log lines.
        session.Server.launchHead2HeadGame(1, 4712, "secret");

        // Both static events are released before the assertions, so a failing one leaves no
        // handler behind.
        MessagePropegator2.LaunchHead2HeadGame -= hub.launchHead2HeadGame;
        Log.Written -= Note;
        Assert.Equal(2, lines.Count(line => line.Contains("Unknown Head2HeadConfig")));
        Assert.DoesNotContain(lines, line => line.Contains("secret"));
    }
}
