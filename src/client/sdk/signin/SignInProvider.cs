namespace Vantorra.Client.Sdk;

/// <summary>One account provider. It keeps a request's callback until the device side answers.</summary>
public abstract class SignInProvider
{
    protected Action<LogInResult>? loginCallback;
    protected Action<LogOutResult>? logoutCallback;
    protected Action<LoginValidationResult>? validationCallback;

    public abstract void Login(Action<LogInResult>? callback);

    public abstract void Logout(Action<LogOutResult>? callback);

    public abstract void IsLoginValid(Action<LoginValidationResult>? callback);

    public abstract void OnLogin(string resultData);

    public abstract void OnLogout(string resultData);

    public abstract void OnValidation(string validationResult);

    public abstract bool IsProviderAvailable();
}
