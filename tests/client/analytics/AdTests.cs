/*
 * Drives the ad wrapper against a local ad network on a simulated stage, and checks which steps
 * are reported and how often a reward is paid. The constructor wires the network's reports into
 * one list of steps and counts rewards through a static event. Each test then requests ads, lets
 * simulated seconds pass and compares both records.
 */
using Vantorra.Scenes;

namespace Vantorra.Client.Tests.Analytics;

public sealed class AdTests : IDisposable
{
    readonly Rig rig = new();
    readonly LocalAds network = new();
    readonly List<AdStep> steps = [];
    int rewards;

    public AdTests()
    {
        Assets.Register(typeof(Kit).Assembly);
        Services.Ads = network;
        network.Start(new AdSettings("", "", true, true, false));
        network.VideoReported += report => steps.Add(report.Step);
        network.InterstitialReported += report => steps.Add(report.Step);
        // The event is static and would keep this instance alive and counting during later tests,
        // so Dispose takes the handler off again.
        IronSourceImplementation.rewardedVideoShowed += Reward;
        Stage.Spawn("Ads").Add<IronSourceImplementation>();
    }

    public void Dispose()
    {
        IronSourceImplementation.rewardedVideoShowed -= Reward;
        rig.Dispose();
        Services.Ads = new LocalAds();
    }

    [Fact]
    public void A_video_pays_only_when_watched_to_its_end_and_only_until_its_cap()
    {
        // Closing after 1.5 seconds ends the ad without a reward, and the abandoned video does not
        // use up the cap: five paid ones still follow.
        IronSourceImplementation.showRewardedVideoChipStore();
        rig.Run(1.5f);
        Rig.Shot("ad");
        rig.Click(Stage.Find("CloseButton")!);
        Assert.Equal((0, AdStep.Closed), (rewards, steps[^1]));

        // Each run of 5.2 seconds lets a video finish. Five of the six requests pay; the sixth
        // finds the cap reached and ends in ShowFailed.
        for (int i = 0; i < 6; i++)
        {
            IronSourceImplementation.showRewardedVideoChipStore();
            rig.Run(5.2f);
        }

        Assert.Equal((5, AdStep.ShowFailed), (rewards, steps[^1]));
        Assert.Equal((true, false),
            (IronSourceImplementation.isRewardedVideoChipStoreCapped(),
                IronSourceImplementation.isRewardedVideoCashStoreCapped()));
    }

    [Theory]
    [InlineData(true, AdStep.Closed)]
    [InlineData(false, AdStep.ShowFailed)]
    public void An_interstitial_always_ends(bool available, AdStep end)
    {
        network.HasInventory = available;
        IronSourceImplementation.showInterstitialResultScreen();
        rig.Run(3.2f);

        Assert.Contains(end, steps);
        Assert.Null(Stage.First<AdView>());
    }

    /// <summary>
    /// A second request while an ad shows: of the same kind it joins the ad on screen, which then ends only once; of
    /// the other kind it is refused, but only after the ad on screen has closed.
    /// </summary>
    [Theory]
    [InlineData(true, true, new[] { AdStep.Ended, AdStep.Rewarded, AdStep.Closed })]
    [InlineData(false, false, new[] { AdStep.Closed, AdStep.Ready })]
    [InlineData(true, false, new[] { AdStep.Ended, AdStep.Rewarded, AdStep.Closed, AdStep.ShowFailed })]
    [InlineData(false, true, new[] { AdStep.Closed, AdStep.ShowFailed, AdStep.Ready })]
    public void A_request_while_an_ad_shows_is_not_refused_until_that_ad_has_closed(bool first, bool second,
        AdStep[] afterwards)
    {
        Show(first);
        rig.Run(1);
        // Drops the steps of the first ad's opening, so that what follows shows only the effect of
        // the second request.
        steps.Clear();
        Show(second);
        rig.Run(1);
        Assert.Empty(steps);

        rig.Run(5);
        Assert.Equal(afterwards, steps);
        Assert.Equal(first ? 1 : 0, rewards);
        Assert.Null(Stage.First<AdView>());
    }

    static void Show(bool video)
    {
        if (video)
        {
            IronSourceImplementation.showRewardedVideoChipStore();
        }
        else
        {
            IronSourceImplementation.showInterstitialResultScreen();
        }
    }

    void Reward() => rewards++;
}
