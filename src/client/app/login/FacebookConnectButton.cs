namespace Vantorra.Client.App;

/// <summary>The hub's offer to link a guest's account with the social network; it also hands out the bonus.</summary>
public sealed class FacebookConnectButton : Component
{
    const float FadeSeconds = 0.7f;
    const int BonusChips = 250;

    public Button connectButton = null!;
    public Node dialog = null!;

    // Every login makes a new lounge client, so this tells which login was the last to begin before the dialog opened.
    LoungeCommunicator_i? m_cLoungeWhenOpened;

    MessagePropegator2.LoungeLoginOKDelegate LoginHandler => field ??= LoungeLoginOK.Handler(loungeLoginOK);

    public void toggleFacebookButton()
    {
        bool isLinked = Services.SocialNetwork is { IsInitialized: true, IsLoggedIn: true };
        connectButton.Node.SetActive(!isLinked);
        if (!LoginSystem.m_bHasConnectReward)
        {
            return;
        }

        string title = VTLocalization.getLocalizedString("FACEBOOK_CONNECTED", "Facebook connected!");
        RewardPopupUI.CreateUI(Bonus(), title)?.OnRewardCollected += _ => LoginSystem.m_bHasConnectReward = false;
    }

    /// <summary>The bonus for the first link of a guest's account.</summary>
    public static RewardInfo? Bonus() =>
        RewardInfo.Create(RewardInfo.eRewardType.Chips, BonusChips, RewardInfo.eRewardSource.FacebookConnect);

    public void handleConnectButton()
    {
        UISoundFX.playButtonSound();
        m_cLoungeWhenOpened = GameEnvironment.getLoungeCommunicator();
        dialog.SetActive(true);
        dialog.Get<CanvasGroupFader>()?.FadeIn(FadeSeconds);
        MainControllerScript.setHandleHardwareBackButton(false);
        GameEnvironment.getFirebaseAnalytics().trackButtonSelect("MAP_FACEBOOK_CONNECT");
        UISoundFX.playPopUpConnectWithFBSound();
    }

    // Only the button is hidden, so that this component is enabled again with the hub and sees a log-out.
    protected override void OnEnabled()
    {
        toggleFacebookButton();
        MessagePropegator2.LoungeLoginOK -= LoginHandler;
        MessagePropegator2.LoungeLoginOK += LoginHandler;
    }

    protected override void OnDestroyed() => MessagePropegator2.LoungeLoginOK -= LoginHandler;

    void loungeLoginOK(LoungeLoginOK reply)
    {
        // The reply of a login that was already under way when the player opened the dialog, such as the guest's
        // login after a cancelled link, leaves it open: closing it would take it from under the player's finger.
        if (dialog.IsActive && GameEnvironment.getLoungeCommunicator() != m_cLoungeWhenOpened)
        {
            MainControllerScript.setHandleHardwareBackButton(true);
            dialog.SetActive(false);
        }

        // A link made from the hub ends on the hub, which is then not enabled anew. The bonus needs the server's time.
        if (IsActiveAndEnabled)
        {
            StartRoutine(RefreshWhenReady());
        }
    }

    System.Collections.IEnumerator RefreshWhenReady()
    {
        yield return null;
        yield return Wait.Until(() => ServerTimer.IsTimerValid);
        toggleFacebookButton();
    }
}
