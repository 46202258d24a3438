namespace Vantorra.Client.Social;

/// <summary>The sign-in to a platform's game services.</summary>
public interface ILoginService
{
    void Login(Action<bool>? finishedCallback);

    bool IsLoggedIn();

    string GetUsername();

    string GetID();
}
