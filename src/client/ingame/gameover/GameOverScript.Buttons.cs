/*
 * Answers the buttons of the game-over screen and leads away from it. The back, next and ticket
 * buttons end in Leave, which opens the next screen at once or shows an interstitial first; in
 * that case InterstitialAdClosedEvent opens the screen. Back and next also decline the rematch
 * before leaving. Sharing takes two steps: the share manager's event sets a flag, and
 * StartPendingShare acts on it.
 */
using static Vantorra.Client.App.Wording;

namespace Vantorra.Client.InGame;

// The buttons, and leaving by way of an interstitial.
public sealed partial class GameOverScript
{
    bool m_bShowShare;

    /// <summary>
    /// Looks at the stored tournament payload, whereas isTournament looks at the match's
    /// configuration.
    /// </summary>
    static bool HasTicketResult => MainControllerScript.m_cLegendaryTournamentPayload != null;

    public void handleRematchButton()
    {
        if (!isTournament())
        {
            m_cRematchButtonText.Text = Localized("GAMEOVER_REMATCH_BUTTON_WAITING", "Waiting");
            // Disabled after the first press, so that the acceptance is not sent again.
            m_cRematchButton.Interactable = false;
            AnswerRematch(true);
            GameEnvironment.getFirebaseAnalytics()?.trackButtonSelect("GAMEOVER_REMATCH");
        }
    }

    public void handleBackButton() => goBack(showMatchmaking: false);

    public void handleNextButton() => goBack(showMatchmaking: true);

    public void tournamentGameOverNextMatchButtonPressed() => Leave(toTournaments: true);

    public void tournamentGameOverExitButtonPressed() => Leave(toTournaments: true);

    public void handleShareButton()
    {
        ShareManager sharing = GameEnvironment.getShareManager();
        // Removing the handler first leaves one subscription however often the button is pressed;
        // removing one that is not there does no harm.
        sharing.showShare -= showShare;
        sharing.showShare += showShare;
        sharing.handleShareButton();
    }

    public void handleAddFriendButton()
    {
        if (CanAddFriend)
        {
            GameEnvironment.getLoungeCommunicator()?.sendRequestAddFriend(m_nOpponentID);
            GameEnvironment.getFriendList().addFriend(m_nOpponentID);
            // Cleared last, because both calls above need the id.
            m_nOpponentID = Nobody;
        }
    }

    public static void handleFacebookButton()
    {
        var post = new SocialPost(
            BuildSettings.StorePage, BuildSettings.DisplayName, "New great pool game", BuildSettings.SharePicture);
        Services.SocialNetwork.ShareLink(post, result =>
        {
            // A share is tracked only when the result has a post id; a cancelled, failed or
            // id-less result is just logged.
            if (result.IsCancelled || result.Error.Length > 0)
            {
                Log.Info("Error: " + result.Error);
            }
            else if (result.PostId.Length > 0)
            {
                EventTracker.trackShare("facebook");
            }
            else
            {
                Log.Info("Missing post id");
            }
        });
    }

    public static void handleTwitterButton() => EventTracker.trackShare("twitter");

    /// <summary>
    /// The event is static and would otherwise keep this component referenced and call it after its
    /// destruction.
    /// </summary>
    protected override void OnDestroyed() => IronSourceImplementation.interstitialFinished -= InterstitialAdClosedEvent;

    static void AnswerRematch(bool playAgain) =>
        GameEnvironment.getLoungeController().getRequestPlayAgain()?.sendRequestPlayAgainToGameServer(playAgain);

    static bool IsCapped(bool tournaments) => tournaments
        ? IronSourceImplementation.isInterstitialTournamentResultScreenCapped()
        : IronSourceImplementation.isInterstitialResultScreenCapped();

    static void ShowNextScreen(bool tournaments)
    {
        if (tournaments)
        {
            GameEnvironment.getLoungeController().showLegendaryTournaments();
        }
        else
        {
            GameEnvironment.getLoungeController().showWorldHub();
        }
    }

    /// <summary>
    /// An ordinary match gets rematch and next, plus share after a win. A ticket match that leaves
    /// the ticket open gets next match and exit, plus share after a win. A match that completes the
    /// ticket gets exit and the tournament's own share button.
    /// </summary>
    void ShowButtons()
    {
        bool ticket = isTournament();
        bool completed = didWeWinTournament();
        m_cRematchButton.Node.SetActive(!ticket);
        m_cNextButton.Node.SetActive(!ticket);
        m_cShareButton.Node.SetActive(m_bWinner && !completed);
        m_cTournamentNextMatchButton.Node.SetActive(ticket && !completed);
        m_cTournamentShareButton.Node.SetActive(completed);
        m_cTournamentExitButton.Node.SetActive(ticket);
        m_cRematchButtonText.Text = Localized("GAMEOVER_REMATCH_BUTTON", "REMATCH");
        m_cTournamentNextMatchButtonText.Text = Localized("GAMEOVER_LEGENDARY_TOURNAMENT_NEXT_MATCH", "NEXT MATCH");
        m_cTournamentExitButtonText.Text = Localized("GAMEOVER_LEGENDARY_TOURNAMENT_EXIT", "EXIT");
    }

    void showShare() => m_bShowShare = true;

    void StartPendingShare()
    {
        if (m_bShowShare)
        {
            // Cleared before the coroutine starts, so one request opens one share.
            m_bShowShare = false;
            CoroutineRunner.Start(GameEnvironment.getShareManager().showNative());
        }
    }

    void goBack(bool showMatchmaking)
    {
        // Written on both ways out, so that back also undoes what an earlier next has set.
        LegendaryTournamentsScript.m_bForceMMToShowImmediately = showMatchmaking;
        AnswerRematch(false);
        Leave(toTournaments: HasTicketResult);
        GameEnvironment.getFirebaseAnalytics()?.trackButtonSelect("GAMEOVER_BACK");
    }

    void Leave(bool toTournaments)
    {
        // Without the ad network there is nothing to wait for.
        if (GameEnvironment.getIronSourceManager() is null || IsCapped(toTournaments))
        {
            ShowNextScreen(toTournaments);
            return;
        }

        // Removed and added again, so a second press does not subscribe twice. This comes before
        // the show call, so that an interstitial that ends at once is still heard.
        IronSourceImplementation.interstitialFinished -= InterstitialAdClosedEvent;
        IronSourceImplementation.interstitialFinished += InterstitialAdClosedEvent;
        if (toTournaments)
        {
            IronSourceImplementation.showInterstitialTournamentResultScreen();
        }
        else
        {
            IronSourceImplementation.showInterstitialResultScreen();
        }
    }

    /// <summary>Also follows an interstitial that failed to show.</summary>
    void InterstitialAdClosedEvent()
    {
        // Unsubscribed first, or the end of a later interstitial would open a screen again.
        IronSourceImplementation.interstitialFinished -= InterstitialAdClosedEvent;
        ShowNextScreen(HasTicketResult);
    }
}
