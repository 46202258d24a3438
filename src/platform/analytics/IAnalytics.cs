namespace Vantorra.Platform;

/// <summary>The analytics service, which also shortens invitation links and carries push messages.</summary>
public interface IAnalytics
{
    const int Available = 0;
    const int UnavailableForAnotherReason = 7;

    /// <summary>The app was opened through this link.</summary>
    event Action<string>? LinkReceived;

    event Action<string>? PushTokenIssued;

    /// <summary>A push message has arrived from this sender.</summary>
    event Action<string>? PushReceived;

    /// <summary>Answers later with <see cref="Available"/>, or with the status that says why not.</summary>
    void CheckAvailability(Action<int> answer);

    void StartCollecting(TimeSpan sessionTimeout);

    void SetUserId(string userId);

    /// <summary>A parameter's value is a text or an integer.</summary>
    void Record(string eventName, IReadOnlyList<(string Name, object? Value)> parameters);

    /// <summary>Answers later with an unguessable short form of the link.</summary>
    void ShortenLink(string link, string domain, string packageId, Action<ShortLink> answer);
}

/// <summary>The outcome of shortening a link; with neither address nor error it was cancelled.</summary>
public sealed record ShortLink(string? Url, string? Error = null, IReadOnlyList<string>? Warnings = null);

public static partial class Services
{
    public static IAnalytics Analytics { get; set; } = new LocalAnalytics();
}
