namespace Vantorra.Client.Social;

/// <summary>A sign-in that the device's games platform answers for.</summary>
public abstract class PlatformLoginService : ILoginService
{
    public abstract void Login(Action<bool>? finishedCallback);

    public bool IsLoggedIn() => Services.Games.IsSignedIn;

    public string GetUsername() => Services.Games.UserName;

    public string GetID() => Services.Games.UserId;
}
