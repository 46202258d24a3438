namespace Vantorra.Platform;

/// <summary>The entry points of the SDK's analytics library.</summary>
public interface INativeLibrary
{
    void _InitializePluginsManagerWithBlockedDevices(string projectConfig, string blockedDevices);

    void _InitializePluginsManager(string gameId);

    void _SetDebugFlag(bool isOn);

    void _SetPBUserId(string userId);

    void _SetCustomHeadersForQZA(string headersJson);

    void _InitializeQZA(string gameId, string checkUrl, string defaultSendUrl, string config);

    /// <summary>May be called from any thread.</summary>
    void _SendEvent(
        string? name, string? subEvent, string? currencyName, string? currencyValue, string? accountBalance);

    void _OnPause();

    void _OnResume();

    void _OnApplicationQuit();

    long _GetMillisecondsSinceBoot();
}
