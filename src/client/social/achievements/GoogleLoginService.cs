/*
 * Activates the games platform on construction and passes each sign-in result to the caller,
 * logging the steps. Activation therefore comes before any Login on this object.
 */
namespace Vantorra.Client.Social;

/// <summary>The sign-in on Android. Making it activates the games platform.</summary>
public sealed class GoogleLoginService : PlatformLoginService
{
    public GoogleLoginService()
    {
        Log.Info("Configuring PlayGames platform");
        Services.Games.Activate(requestEmail: true, debugLog: true);
        Log.Info("PlayGames Platform activated.");
    }

    public override void Login(Action<bool>? finishedCallback)
    {
        Log.Info("Starting OAuth authentication");
        Services.Games.SignIn(success =>
        {
            Log.Info("OAuth authentication success status: " + success);
            finishedCallback?.Invoke(success);
        });
    }
}
