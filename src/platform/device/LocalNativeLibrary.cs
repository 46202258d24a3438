/*
 * Turns each session or game event into a journal entry through Record, which puts the current
 * user id ahead of the event's own fields. The initialisers clear that id, so entries written
 * before the next _SetPBUserId carry a null one. The debug flag only adds a log line and does not
 * affect what is journalled.
 */
namespace Vantorra.Platform;

/// <summary>
/// Writes the SDK's analytics to a journal in the data folder. Nothing is sent, so it needs no addresses.
/// </summary>
public sealed class LocalNativeLibrary : INativeLibrary
{
    private readonly EventJournal journal = new("sdk");
    private string? userId;
    private bool echoesEvents;

    public void _InitializePluginsManagerWithBlockedDevices(string projectConfig, string blockedDevices) =>
        userId = null;

    public void _InitializePluginsManager(string gameId) => userId = null;

    public void _SetDebugFlag(bool isOn) => echoesEvents = isOn;

    public void _SetPBUserId(string userId) => this.userId = userId;

    public void _SetCustomHeadersForQZA(string headersJson) { }

    public void _InitializeQZA(string gameId, string checkUrl, string defaultSendUrl, string config) =>
        Record("session_start", ("gameId", gameId));

    /// <summary>
    /// A null name is recorded as an empty one, while the other arguments are passed on as they
    /// come, nulls included.
    /// </summary>
    public void _SendEvent(
        string? name, string? subEvent, string? currencyName, string? currencyValue, string? accountBalance) =>
        Record(name ?? "", ("subEvent", subEvent), ("currencyName", currencyName), ("currencyValue", currencyValue),
            ("accountBalance", accountBalance));

    public void _OnPause() => Record("session_pause");

    public void _OnResume() => Record("session_resume");

    public void _OnApplicationQuit() => Record("session_end");

    public long _GetMillisecondsSinceBoot() => Environment.TickCount64;

    private void Record(string name, params (string Name, object? Value)[] fields)
    {
        journal.Write(name, [("userId", userId), .. fields]);
        if (echoesEvents)
        {
            Log.Debug("Analytics event " + name);
        }
    }
}
