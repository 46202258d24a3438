/*
 * Lets the player watch a video to cut the wait for the free spin. The button enters the video
 * state and subscribes to the outcome; a watched video sends the request to the server, and every
 * outcome leads back to idle. The last button pressed marks a reward still owed, so that it is
 * asked for once. OfferVideos subscribes to availability when the wheel's scene is shown, and
 * ForgetVideos drops all subscriptions when the wheel is disabled.
 */
namespace Vantorra.Client.Minigames;

// The video that ends the wait for a free spin.
public sealed partial class WheelOfFortuneScript
{
    const int WholeWait = -1;
    const string NoAdsError = "GameEnvironment.getIronSourceManager() is returning null!";

    public Node m_cWatchADForFreeSpinContainer = null!;
    public Label m_cWatchAdForFreeSpinText = null!;
    public Label m_cWatchAdForFreeSpinTitle = null!;

    ButtonPressed m_cLastButtonPressed;

    enum ButtonPressed
    {
        NONE,
        FREE_SPIN,
        DOUBLE_REWARD,
    }

    static IronSourceImplementation? Ads => GameEnvironment.getIronSourceManager();

    public void watchAdForFreeSpinButtonPressed()
    {
        UISoundFX.playButtonSound();
        // Availability can change in any state and show the button again, so the press checks for
        // itself that the wheel is idle and that no free spin is at hand.
        if (HasFreeSpin || m_cState != State.IDLE)
        {
            return;
        }

        if (Ads is null || !IronSourceImplementation.hasRewardedVideo())
        {
            Log.Error(Ads is null ? NoAdsError : "There are no RewardedVideos to show!");
            return;
        }

        m_cLastButtonPressed = ButtonPressed.FREE_SPIN;
        enterState(State.SHOWING_GET_FREE_SPIN_VIDEO);
        // Subscribed before the video starts, so that an early event is not missed.
        registerForIronSourceCallbacks();
        IronSourceImplementation.showRewardedVideoSpinWheelReduceTimer();
    }

    void OfferVideos()
    {
        m_cWatchAdForFreeSpinText.Text =
            VTLocalization.getLocalizedString("SPINNING_WHEEL_WATCH_AD_FOR_FREE_SPIN", "<sprite=0> WATCH AD");
        m_cWatchAdForFreeSpinTitle.Text = VTLocalization.getLocalizedString(
            "SPINNING_WHEEL_WATCH_AD_FOR_FREE_SPIN_HEADER", "WATCH AD TO GET A FREE SPIN");
        // Clears what an earlier visit left, so the subscription below is the only one.
        ForgetVideos();
        IronSourceImplementation.rewardedVideoAvailabilityChanged += rewardedVideoAvailabilityChangedCallback;
    }

    /// <summary>A video that is watched on another screen must not earn a spin.</summary>
    void ForgetVideos()
    {
        IronSourceImplementation.rewardedVideoAvailabilityChanged -= rewardedVideoAvailabilityChangedCallback;
        unregisterForIronSourceCallbacks();
        m_cLastButtonPressed = ButtonPressed.NONE;
    }

    void setInitialAdAvailibility()
    {
        if (Ads is null)
        {
            Log.Error(NoAdsError);
        }

        // Asked afresh on each return to idle, since Block hides the offer and the event tells
        // only of changes. Without a manager the offer stays hidden.
        rewardedVideoAvailabilityChangedCallback(Ads is not null && IronSourceImplementation.hasRewardedVideo());
    }

    void rewardedVideoAvailabilityChangedCallback(bool available) =>
        m_cWatchADForFreeSpinContainer.SetActive(available && Ads is not null
            && !IronSourceImplementation.isRewardedVideoSpinWheelReduceTimerCapped());

    void registerForIronSourceCallbacks()
    {
        // Removing a handler that is not there does nothing, while adding one twice would run it
        // twice, so each registration starts from none.
        unregisterForIronSourceCallbacks();
        IronSourceImplementation.rewardedVideoClosed += ironSource_rewardedVideoClosedCallback;
        // A failed video ends like a closed one: back to idle, with no request.
        IronSourceImplementation.rewardedVideoFailed += ironSource_rewardedVideoClosedCallback;
        IronSourceImplementation.rewardedVideoShowed += ironSource_rewardedVideoShowedCallback;
    }

    void unregisterForIronSourceCallbacks()
    {
        IronSourceImplementation.rewardedVideoClosed -= ironSource_rewardedVideoClosedCallback;
        IronSourceImplementation.rewardedVideoFailed -= ironSource_rewardedVideoClosedCallback;
        IronSourceImplementation.rewardedVideoShowed -= ironSource_rewardedVideoShowedCallback;
    }

    void ironSource_rewardedVideoClosedCallback()
    {
        // Does nothing once the wheel has left the video state, so a close that follows the reward
        // cannot disturb a spin begun since.
        if (m_cState == State.SHOWING_GET_FREE_SPIN_VIDEO)
        {
            ReturnToIdle();
        }
    }

    // The new timer comes through the event hub, and the idle state makes a free spin of it.
    void ironSource_rewardedVideoShowedCallback()
    {
        // Tests the button and not the state, because the close may come first and have made the
        // wheel idle; the reward is then still asked for.
        if (m_cLastButtonPressed == ButtonPressed.FREE_SPIN)
        {
            // Cleared before the request, so that a repeated event earns nothing more.
            m_cLastButtonPressed = ButtonPressed.NONE;
            Lounge.sendRequestReduceSpinningWheelTime(WholeWait);
            ironSource_rewardedVideoClosedCallback();
        }
    }
}
