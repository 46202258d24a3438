namespace Vantorra.Client.Sdk;

/// <summary>Signs in with a platform's account provider. This build registers none.</summary>
public static class QZ_SignIn
{
    internal static readonly Dictionary<Provider, SignInProvider> providersDict = [];

    public static void Login(Provider providerName, Action<LogInResult>? callback)
    {
        QZPluginsLogs.Log("QZ_SignIn->>Login->>Called");
        if (providersDict.TryGetValue(providerName, out SignInProvider? provider))
        {
            QZPluginsLogs.Log("QZ_SignIn->>Login->> Provide found");
            provider.Login(callback);
        }
        else if (callback is not null)
        {
            QZPluginsLogs.Log("QZ_SignIn->>Login->>Provider Not Found");
            callback(new LogInResult(NotSupported(providerName)));
        }
    }

    public static void Logout(Provider providerName, Action<LogOutResult>? callback)
    {
        if (providersDict.TryGetValue(providerName, out SignInProvider? provider))
        {
            provider.Logout(callback);
        }
        else
        {
            callback?.Invoke(new LogOutResult(NotSupported(providerName)));
        }
    }

    public static bool IsProviderAvailable(Provider providerName) =>
        providersDict.TryGetValue(providerName, out SignInProvider? provider) && provider.IsProviderAvailable();

    private static string NotSupported(Provider providerName) => $"SignIn Provide {providerName} not supported";
}
