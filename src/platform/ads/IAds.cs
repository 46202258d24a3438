namespace Vantorra.Platform;

/// <summary>The ad network. It reports on the main thread.</summary>
public interface IAds
{
    event Action<AdReport>? InterstitialReported;

    event Action<AdReport>? VideoReported;

    event Action<bool>? VideoAvailabilityChanged;

    bool HasVideo { get; }

    void Start(AdSettings settings);

    /// <summary>Marks this device as one that is only ever shown test ads.</summary>
    void AddTestDevice(string id) { }

    void ValidateIntegration();

    void SetPaused(bool paused);

    /// <summary>Whether the placement has been shown as often as it may be for now.</summary>
    bool IsVideoCapped(string placement);

    bool IsInterstitialCapped(string placement);

    void LoadInterstitial();

    void ShowInterstitial(string placement);

    void ShowVideo(string placement);
}

/// <summary>What the ad network is told when it starts.</summary>
public sealed record AdSettings(string AppKey, string UserId, bool Consent, bool TrackNetworkState, bool AdapterDebug);

/// <summary>The steps in the life of an ad.</summary>
public enum AdStep
{
    Ready,
    LoadFailed,
    Opened,
    Started,
    Clicked,
    Ended,
    Rewarded,
    Closed,
    ShowFailed,
}

/// <summary>
/// A step of the ad at a placement; failures come with an error, and a reward with its name and amount.
/// </summary>
public sealed record AdReport(
    AdStep Step, string Placement = "", string Error = "", string RewardName = "", int RewardAmount = 0);

public static partial class Services
{
    public static IAds Ads { get; set; } = new LocalAds();
}
