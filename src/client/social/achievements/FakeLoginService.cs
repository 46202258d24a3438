namespace Vantorra.Client.Social;

/// <summary>For tests and builds without a platform: always signed in.</summary>
public sealed class FakeLoginService : ILoginService
{
    public void Login(Action<bool>? finishedCallback)
    {
        Log.Info("Logging in to fake service");
        finishedCallback?.Invoke(true);
    }

    public bool IsLoggedIn() => true;

    public string GetUsername() => "Test Player";

    public string GetID() => "fake-user-id";
}
