/*
 * Runs the Google Play and Game Center achievement services against a local games platform and
 * checks which calls succeed and what progress is read back. The constructor places one LocalGames
 * in the static Services.Games, and Dispose replaces it, so achievements registered in one test do
 * not reach the next. Sign-in and unlock callbacks append to the same answers list, so the order
 * of calls decides the expected sequence.
 */
using Vantorra.Scenes;

namespace Vantorra.Client.Tests.Social;

public sealed class AchievementTests : IDisposable
{
    readonly Rig rig = new();
    readonly LocalGames platform = new();
    readonly List<bool> answers = [];

    public AchievementTests()
    {
        Assets.Register(typeof(Kit).Assembly);
        Services.Games = platform;
    }

    public void Dispose()
    {
        Services.Games = new LocalGames();
        rig.Dispose();
    }

    [Fact]
    public void On_android_only_registered_achievements_unlock_and_only_after_the_sign_in()
    {
        var achievements = new GooglePlayAchievements();
        Assert.Throws<InvalidOperationException>(achievements.ShowAchievements);

        SignIn(new GoogleLoginService());
        achievements.UnlockAchievement(Achievement.victorious, answers.Add);
        achievements.UnlockAchievement(Achievement.naturalTalent, answers.Add);
        achievements.ShowAchievements();
        rig.Run(0.5f);
        Rig.Shot("achievements");

        // The leading true is the sign-in's answer; victorious is then refused and naturalTalent
        // unlocks.
        Assert.Equal([true, false, true], answers);
        Assert.Equal(1, ProgressOf(achievements, Achievement.naturalTalent));
    }

    [Fact]
    public void On_ios_steps_are_counted_by_the_game_and_reported_as_percentages()
    {
        platform.Registered = [new("com.quorzen.vantorra.roadtolegend", "", "", "", 0)];
        var login = new GameCenterLoginService();
        var achievements = new GameCenterAchievements(login);
        SignIn(login);

        achievements.IncrementAchievement(Achievement.roadToLegend, 6, null);
        // A floor of 4 must not lower the 6 steps already counted, nor may the refused unlock
        // below change them.
        achievements.SetStepsAtLeast(Achievement.roadToLegend, 4, null);
        achievements.UnlockAchievement(Achievement.roadToLegend, answers.Add);
        // A second service on the same login has to find the 6 steps outside the first instance.
        var reloaded = new GameCenterAchievements(login);
        rig.Frames(3);

        Assert.Equal([true, false], answers);
        Assert.Equal(6, ProgressOf(reloaded, Achievement.roadToLegend));
    }

    void SignIn(ILoginService login)
    {
        login.Login(answers.Add);
        rig.Run(0.5f);
        // Without a button after half a second, the login needs no click.
        if (Stage.Find("GamesSignInButton") is { } button)
        {
            Rig.Shot("games-sign-in");
            rig.Click(button);
            rig.Frames(3);
        }
    }

    int? ProgressOf(IAchievementService service, Achievement achievement)
    {
        int? progress = null;
        service.GetAllAchievementInformation(all => progress = all?[achievement].progress);
        rig.Frames(3);
        return progress;
    }
}
