namespace Vantorra.Platform;

/// <summary>Keeps analytics events in the data folder; nothing leaves the machine.</summary>
public sealed class LocalAnalytics : IAnalytics
{
    public event Action<string>? LinkReceived;

    public event Action<string>? PushTokenIssued;

    public event Action<string>? PushReceived;

    public EventJournal Journal { get; } = new("events");

    /// <summary>What the availability check answers.</summary>
    public int Status { get; set; } = IAnalytics.Available;

    public void CheckAvailability(Action<int> answer) => MainThread.Post(() => answer(Status));

    public void StartCollecting(TimeSpan sessionTimeout) => Journal.Write("session_start");

    public void SetUserId(string userId) => Journal.Write("user", ("id", userId));

    public void Record(string eventName, IReadOnlyList<(string Name, object? Value)> parameters) =>
        Journal.Write(eventName, [.. parameters]);

    /// <summary>There is nobody to redirect a short link, so the link stays as it is.</summary>
    public void ShortenLink(string link, string domain, string packageId, Action<ShortLink> answer) =>
        MainThread.Post(() => answer(Status == IAnalytics.Available ? new(link) : new(null, "unavailable")));

    public void DeliverLink(string link) => MainThread.Post(() => LinkReceived?.Invoke(link));

    public void DeliverPushToken(string token) => MainThread.Post(() => PushTokenIssued?.Invoke(token));

    public void DeliverPush(string sender) => MainThread.Post(() => PushReceived?.Invoke(sender));
}
