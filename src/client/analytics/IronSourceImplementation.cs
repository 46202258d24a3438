/*
 * Stands between the ad service and the screens. Screens ask for an ad through the static show
 * methods; the service answers with reports, which this component logs and turns into static
 * events while it is enabled. It also keeps an interstitial loading ahead of need, first on
 * enabling and again after each one closes. Since the events are static but raised only through an
 * enabled instance, showing an ad with none enabled brings no event back.
 */
namespace Vantorra.Client.Analytics;

/// <summary>
/// The game's ad placements. The video events name no placement, so a screen should listen only while its own
/// video runs.
/// </summary>
public sealed class IronSourceImplementation : Component
{
    /// <summary>
    /// The show methods and the cap checks share these placement names, so that a cap is asked
    /// about the same placement that is shown.
    /// </summary>
    public const string cSPINWHEEL_REDUCE_TIMER = "Spinwheel_Reduce_Timer";
    public const string cSPINWHEEL_REWARD_DOUBLE = "Spinwheel_Reward_Double";
    public const string cFREE_LOOT_BOX_REDUCE_TIMER = "FreeLootBox_Reduce_Timer";
    public const string cSTORE_FREE_CHIPS = "Free_Chips_Store";
    public const string cSTORE_FREE_CASH = "Free_Cash_Store";
    public const string cRESULTSCREEN_INTERSTITIAL = "Result_screen";
    public const string cRESULTSCREEN_TOURNAMENT_INTERSTITIAL = "ResultScreen_tournament";

    /// <summary>
    /// Both the log prefix and the value that LogStep compares with to recognise an interstitial.
    /// </summary>
    const string Interstitial = "InterstitialAd";

    /// <summary>The video has earned its reward. Raised before <see cref="rewardedVideoClosed"/>.</summary>
    public static event Action? rewardedVideoShowed;

    /// <summary>
    /// These events are static and hold on to their listeners, so a screen must unsubscribe when it
    /// goes or it will still be called.
    /// </summary>
    public static event Action? rewardedVideoFailed;
    public static event Action? rewardedVideoStarted;
    public static event Action? rewardedVideoEnded;
    public static event Action? rewardedVideoOpened;
    public static event Action? rewardedVideoClosed;
    public static event Action<bool>? rewardedVideoAvailabilityChanged;

    /// <summary>An interstitial has closed or failed to show: either way the screen behind it can go on.</summary>
    public static event Action? interstitialFinished;

    /// <summary>
    /// True until the first availability report or a call to setAvailable. It is a remembered
    /// value, whereas hasRewardedVideo asks the service each time.
    /// </summary>
    public bool m_bRewardedVideoAvailable { get; private set; } = true;

    /// <summary>
    /// Looked up at each use, so the service must stay the same between enabling and disabling, or
    /// the handlers would be removed from the wrong one.
    /// </summary>
    static IAds Ads => Services.Ads;

    public static bool hasRewardedVideo() => Ads.HasVideo;

    /// <summary>
    /// Changes the flag without raising rewardedVideoAvailabilityChanged, so listeners are not
    /// told.
    /// </summary>
    public void setAvailable(bool available) => m_bRewardedVideoAvailable = available;

    public static void showRewardedVideoSpinWheelReduceTimer() => Ads.ShowVideo(cSPINWHEEL_REDUCE_TIMER);
    public static void showRewardedVideoFreeLootBoxReduceTimer() => Ads.ShowVideo(cFREE_LOOT_BOX_REDUCE_TIMER);
    public static void showRewardedVideoChipStore() => Ads.ShowVideo(cSTORE_FREE_CHIPS);
    public static void showRewardedVideoCashStore() => Ads.ShowVideo(cSTORE_FREE_CASH);
    public static void showInterstitialResultScreen() => Ads.ShowInterstitial(cRESULTSCREEN_INTERSTITIAL);
    public static void showInterstitialTournamentResultScreen() =>
        Ads.ShowInterstitial(cRESULTSCREEN_TOURNAMENT_INTERSTITIAL);

    public static bool isRewardedVideoSpinWheelReduceTimerCapped() => Ads.IsVideoCapped(cSPINWHEEL_REDUCE_TIMER);
    public static bool isRewardedVideoSpinRewardDoubleCapped() => Ads.IsVideoCapped(cSPINWHEEL_REWARD_DOUBLE);
    public static bool isRewardedVideoFreeLootBoxReduceTimerCapped() => Ads.IsVideoCapped(cFREE_LOOT_BOX_REDUCE_TIMER);
    public static bool isRewardedVideoChipStoreCapped() => Ads.IsVideoCapped(cSTORE_FREE_CHIPS);
    public static bool isRewardedVideoCashStoreCapped() => Ads.IsVideoCapped(cSTORE_FREE_CASH);
    public static bool isInterstitialResultScreenCapped() => Ads.IsInterstitialCapped(cRESULTSCREEN_INTERSTITIAL);

    public static bool isInterstitialTournamentResultScreenCapped() =>
        Ads.IsInterstitialCapped(cRESULTSCREEN_TOURNAMENT_INTERSTITIAL);

    protected override void OnEnabled()
    {
        // Subscribed before the load is requested, so a report raised during that request is not
        // missed. Two enabled instances would subscribe the static handlers twice and raise each
        // ad event twice.
        Ads.InterstitialReported += OnInterstitial;
        Ads.LoadInterstitial();
        Log.Debug("loadInterstitial() invoked!");
        Ads.VideoReported += OnVideo;
        Ads.VideoAvailabilityChanged += OnAvailabilityChanged;
    }

    protected override void OnDisabled()
    {
        Ads.InterstitialReported -= OnInterstitial;
        Ads.VideoReported -= OnVideo;
        Ads.VideoAvailabilityChanged -= OnAvailabilityChanged;
    }

    static void OnInterstitial(AdReport report)
    {
        LogStep(Interstitial, report);
        // Only a close requests the next interstitial. A failed show goes straight to the event
        // below, without a new load.
        if (report.Step == AdStep.Closed)
        {
            Ads.LoadInterstitial();
        }

        if (report.Step is AdStep.Closed or AdStep.ShowFailed)
        {
            interstitialFinished?.Invoke();
        }
    }

    static void OnVideo(AdReport report)
    {
        LogStep("RewardedVideoAd", report);
        // Picks the event for the step. The result is null for a step without an event, such as a
        // failed load, and also when nobody listens, hence the null check on the call.
        var listeners = report.Step switch
        {
            AdStep.Opened => rewardedVideoOpened,
            AdStep.Started => rewardedVideoStarted,
            AdStep.Ended => rewardedVideoEnded,
            AdStep.Rewarded => rewardedVideoShowed,
            AdStep.Closed => rewardedVideoClosed,
            AdStep.ShowFailed => rewardedVideoFailed,
            _ => null,
        };
        listeners?.Invoke();
    }

    static void LogStep(string kind, AdReport report)
    {
        // Joins kind and step, so a closed interstitial gives "InterstitialAdClosedEvent".
        string line = $"{kind}{report.Step}Event";
        switch (report.Step)
        {
            case AdStep.LoadFailed or AdStep.ShowFailed:
                Log.Error($"{line}: {report.Error}");
                break;
            case AdStep.Rewarded:
                Log.Debug($"{line}: PlacementName: {report.Placement} RewardName: {report.RewardName} "
                    + $"RewardAmount: {report.RewardAmount}");
                break;
            // A started interstitial is logged under this fixed name, while a started video falls
            // to the default and gives "RewardedVideoAdStartedEvent".
            case AdStep.Started when kind == Interstitial:
                Log.Debug("InterstitialAdShowSucceededEvent");
                break;
            default:
                Log.Debug(line);
                break;
        }
    }

    void OnAvailabilityChanged(bool available)
    {
        // Set before the event is raised, so a listener that reads the property sees the new
        // value.
        m_bRewardedVideoAvailable = available;
        rewardedVideoAvailabilityChanged?.Invoke(available);
    }
}
