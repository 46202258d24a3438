namespace Vantorra.Client.Sdk;

/// <summary>The SDK's platform code, which picks the native path, the game id and the store.</summary>
public enum Plateform
{
    None,
    Android,
    IOS,
    Amazon,
    TVOS_IOS,
    TIZEN,
}
