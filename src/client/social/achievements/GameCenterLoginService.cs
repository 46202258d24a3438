/*
 * Signs in through the games platform and raises loggedIn on success, which GameCenterAchievements
 * uses to start loading.
 */
namespace Vantorra.Client.Social;

/// <summary>The sign-in on iOS.</summary>
public sealed class GameCenterLoginService : PlatformLoginService
{
    public event Action? loggedIn;

    public override void Login(Action<bool>? finishedCallback)
    {
        finishedCallback ??= success => Log.Info("Logged into GameCenter, succes = " + success);
        Services.Games.SignIn(success =>
        {
            // The caller hears the result before the loggedIn subscribers do.
            finishedCallback(success);
            if (success)
            {
                loggedIn?.Invoke();
            }
        });
    }
}
