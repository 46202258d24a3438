/*
 * Checks that settings outlive the object that wrote them, and how changes, credentials and
 * leaderboard scores are stored. Each test takes its Settings from Loaded, and takes another where
 * a restart is meant. The constructor subscribes to the static SettingsChanged event and Dispose
 * unsubscribes, so announced holds one test's events.
 */
using Vantorra.Testing;

namespace Vantorra.Client.Tests.App;

public sealed class SettingsTests : IDisposable
{
    readonly Rig rig = new();
    readonly List<Settings.settings> announced = [];

    public SettingsTests()
    {
        SdkStatics.Reset();
        Settings.SettingsChanged += announced.Add;
    }

    public void Dispose()
    {
        Settings.SettingsChanged -= announced.Add;
        rig.Dispose();
    }

    [Fact]
    public void Changes_are_announced_once_and_survive_a_restart()
    {
        var settings = Loaded();
        Assert.Equal(
            (true, false, Settings.nLOGINTYPE_GUEST),
            (settings.getSound(), settings.getTapToAim(), settings.getLoginType()));
        // Sound starts as true, so the first setSound(false) is a change and its repeat is not.
        // The other two calls announce nothing, which leaves a single SOUND.
        settings.setMusic(true);
        settings.setSound(false);
        settings.setSound(false);
        settings.setAllowChallenges(1);
        rig.Run(2);

        var later = Loaded();

        Assert.Equal([Settings.settings.SOUND], announced);
        Assert.Equal((false, 1, 0), (later.getSound(), later.getAllowChallenges(), later.getAllowFriendRequests()));
        Assert.Equal(settings.getCreateDate(), later.getCreateDate());
    }

    [Fact]
    public void Credentials_leave_the_plain_store_and_never_enter_it()
    {
        // Planted before loading, since loading has to move it: the getter still gives "old" once
        // the plain key is gone.
        Preferences.SetString("GuestAccessToken", "old");
        Loaded().setUserProfileID("secret");

        Assert.Equal(("old", "secret"), (Loaded().getGuestAccessToken(), Loaded().getUserProfileID()));
        Assert.False(Preferences.Has("GuestAccessToken") || Preferences.Has("userProfileID"));
    }

    [Fact]
    public void Only_the_best_score_of_the_latest_leaderboard_is_kept()
    {
        var settings = Loaded();
        Settings.persistLeaderboardScore(1, 50);
        Settings.persistLeaderboardScore(1, 40);
        Assert.Equal(50, Settings.getLeaderboardScore(1));

        // A score for board 2 displaces board 1, which then reads 0.
        Settings.persistLeaderboardScore(2, 10);

        Assert.Equal((0, 10, 2), (Settings.getLeaderboardScore(1), Settings.getLeaderboardScore(2), announced.Count));
    }

    static Settings Loaded()
    {
        var settings = new Settings();
        settings.init();
        return settings;
    }
}
