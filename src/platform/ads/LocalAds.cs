namespace Vantorra.Platform;

/// <summary>
/// Shows a short placeholder for each ad. Every showing ends in closed or failed. One ad shows at a time: asking again
/// for an ad of the kind on screen joins that one, and asking for the other kind is refused once the ad on screen has
/// closed, so that no caller hears of a failure and goes on while an ad still covers the game.
/// </summary>
public sealed class LocalAds : IAds
{
    const int VideoSeconds = 5;
    const int InterstitialSeconds = 3;
    const int VideosPerDay = 5;
    const float SecondsBetweenInterstitials = 15 * 60;

    AdView? showing;
    bool isShowingVideo;
    readonly List<Action> refusedMeanwhile = [];
    float nextInterstitialTime = float.MaxValue;
    bool isStarted;

    public event Action<AdReport>? InterstitialReported;

    public event Action<AdReport>? VideoReported;

    public event Action<bool>? VideoAvailabilityChanged;

    /// <summary>When false, there is no video and every showing fails.</summary>
    public bool HasInventory
    {
        get;
        set
        {
            field = value;
            MainThread.Post(() => VideoAvailabilityChanged?.Invoke(HasVideo));
        }
    } = true;

    /// <summary>When true, videos are on offer but none of them starts.</summary>
    public bool FailsToShow { get; set; }

    public bool HasVideo => isStarted && HasInventory;

    public void Start(AdSettings settings)
    {
        isStarted = true;
        nextInterstitialTime = Clock.RealTime + SecondsBetweenInterstitials;
        MainThread.Post(() => VideoAvailabilityChanged?.Invoke(HasVideo));
    }

    public void ValidateIntegration() => Log.Debug("Ads are local placeholders.");

    public void SetPaused(bool paused) => showing?.IsPaused = paused;

    public bool IsInterstitialCapped(string placement) => Clock.RealTime < nextInterstitialTime;

    public bool IsVideoCapped(string placement) => RewardsToday(placement) >= VideosPerDay;

    public void LoadInterstitial() => MainThread.Post(() =>
        InterstitialReported?.Invoke(HasInventory ? new(AdStep.Ready) : new(AdStep.LoadFailed, Error: "no ad")));

    public void ShowInterstitial(string placement)
    {
        nextInterstitialTime = Clock.RealTime + SecondsBetweenInterstitials;
        MainThread.Post(() => Show(placement, rewarded: false, report => InterstitialReported?.Invoke(report)));
    }

    public void ShowVideo(string placement) =>
        MainThread.Post(() => Show(placement, rewarded: true, report => VideoReported?.Invoke(report)));

    static string Today => Clock.UtcNow.ToString("yyyy-MM-dd");

    static int RewardsToday(string placement) =>
        Preferences.GetString($"ads.{placement}.day") == Today ? Preferences.GetInt($"ads.{placement}.count") : 0;

    static void CountReward(string placement)
    {
        Preferences.SetInt($"ads.{placement}.count", RewardsToday(placement) + 1);
        Preferences.SetString($"ads.{placement}.day", Today);
    }

    void Show(string placement, bool rewarded, Action<AdReport> listener)
    {
        void Report(AdReport report) => Log.Guard(report, listener);

        if (showing != null)
        {
            if (rewarded != isShowingVideo)
            {
                refusedMeanwhile.Add(() => Report(new(AdStep.ShowFailed, placement, Error: "another ad is showing")));
            }

            return;
        }

        bool canShow = HasInventory && !FailsToShow && !(rewarded && IsVideoCapped(placement));
        if (!canShow || StandInWindow.Open<AdView>(AdView.TemplatePath) is not { } view)
        {
            Report(new(AdStep.ShowFailed, placement, Error: "no ad to show"));
            return;
        }

        (showing, isShowingVideo) = (view, rewarded);
        view.Play(rewarded ? VideoSeconds : InterstitialSeconds, rewarded, watchedToEnd =>
        {
            showing = null;
            if (rewarded && watchedToEnd)
            {
                CountReward(placement);
                Report(new(AdStep.Ended, placement));
                Report(new(AdStep.Rewarded, placement, RewardName: "reward", RewardAmount: 1));
            }

            Report(new(AdStep.Closed, placement));
            Action[] refused = [.. refusedMeanwhile];
            refusedMeanwhile.Clear();
            Array.ForEach(refused, refuse => refuse());
        });
        Report(new(AdStep.Opened, placement));
        Report(new(AdStep.Started, placement));
    }
}
