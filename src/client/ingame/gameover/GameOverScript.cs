/*
 * Builds the result screen from the parameters that GameEnvironment holds, then steps a small
 * state machine from OnFrame. initScene fills the view through ShowResult and leaves the state at
 * nSTATE_INIT. The next frame registers with the lounge controller; a tournament then goes
 * straight to waiting, while another match first plays the winner's particles and the trophy
 * animation. Answers about a rematch arrive through updatePlayAgainStatus and pictures through
 * avatarImageLoaded, and both are sorted by user ID.
 */
using static Vantorra.Client.App.Wording;

namespace Vantorra.Client.InGame;

/// <summary>The result of a match, shown over the finished table: who won, the trophies, and the ways on.</summary>
public sealed partial class GameOverScript : Component, GetAvatarFromCacheCallback_i, UpdatePlayAgainStatus
{
    const int nSTATE_WAIT_FOR_TIMEOUT = 1;
    const int nSTATE_INIT = 2;
    const int nSTATE_ANIMATE_XP = 3;
    const int nSTATE_INACTIVE = 4;
    const int nSTATE_ANIMATE_COINS = 5;
    const float vXP_ANIMATE_TIME = 2;
    const float DefaultTimeout = 10;
    /// <summary>
    /// The wait ends this many seconds before the play-again timeout itself: with the default of
    /// 10, at 8 seconds.
    /// </summary>
    const float TimeoutMargin = 2;
    const long ServerBotId = 20;

    /// <summary>The sender of the refusal that stands for a closed game slot.</summary>
    const long Nobody = 0;

    /// <summary>
    /// Until initScene runs, no case in OnFrame matches this state, so neither animation nor
    /// timeout can start.
    /// </summary>
    int m_nState = nSTATE_INACTIVE;
    float m_vStartTime;
    float m_vTimeout;
    bool m_bWinner;
    bool m_bOpponentBot;
    bool m_bPlayer2PlayAgain;
    /// <summary>
    /// Set for bots and friends too, unlike m_nOpponentID, because updatePlayAgainStatus matches
    /// answers against it.
    /// </summary>
    long opponentId;

    /// <summary>Whom the add-friend button would add: a real opponent who is no friend yet, else 0.</summary>
    long m_nOpponentID;

    public bool CanAddFriend => m_nOpponentID != Nobody;

    /// <summary>The chips that the winner takes.</summary>
    public static int Prize => Result?.getHead2HeadConfiguration()?.getWinnerAmount() ?? 0;

    /// <summary>
    /// Read afresh at each use, and null while no result is stored; initScene then falls back to
    /// DefaultTimeout and Prize to 0.
    /// </summary>
    static GameOverScreenSetupParameters? Result => GameEnvironment.getGameOverScreenSetupParameters();

    /// <summary>Builds the screen from the stored result and reports the match: call it once for each.</summary>
    public void initScene()
    {
        ShowVenue();
        DressForTier();
        m_cPlayerOneXP.Enabled = false;
        m_bOpponentBot = false;
        // Cleared before ShowResult, because ShowOpponent sets m_nOpponentID only for someone who
        // can be added; the last opponent would otherwise stay on offer.
        m_nOpponentID = opponentId = Nobody;
        m_vTimeout = Result?.getPlayAgainTimeout() ?? DefaultTimeout;
        if (Result is { } result)
        {
            ShowResult(result);
        }

        m_vStartTime = Clock.Time;
        m_nState = nSTATE_INIT;
        ShowTicket();
    }

    public void updatePlayAgainStatus(long a_nUserProfileID, bool a_bPlayAgain)
    {
        // Only the opponent on show, or the Nobody sender, may change the rematch button;
        // tournaments ignore such answers altogether.
        if (!isTournament() && (a_nUserProfileID == opponentId || a_nUserProfileID == Nobody))
        {
            m_bPlayer2PlayAgain = a_bPlayAgain;
            m_cPlayerTwoSpeechBubble.SetActive(true);
            m_cPlayerTwoSpeechBubbleText.Text = m_bPlayer2PlayAgain
                ? Localized("GAMEOVER_SPEECH_BUBBLE_WANT_TO_PLAY_AGAIN", "Let's play again!")
                : Localized("GAMEOVER_SPEECH_BUBBLE_DONT_WANT_TO_PLAY_AGAIN", "Can't play right now!");
            m_cRematchButton.Interactable = m_bPlayer2PlayAgain;
            if (!m_bPlayer2PlayAgain)
            {
                // A refusal ends the wait for an answer that the player may have asked for.
                m_cRematchButtonText.Text = Localized("GAMEOVER_REMATCH_BUTTON", "REMATCH");
            }
        }
    }

    public void avatarImageLoaded(Sprite? texture, long userId, string externalId, short platformId)
    {
        // Whoever is not the local user is drawn as player two, so a late picture needs no match
        // with opponentId.
        if (userId == GameEnvironment.getUserProfileID())
        {
            m_cPlayerOneAvatar.Sprite = m_cLegendaryTournamentPlayerOneAvatar.Sprite = texture;
        }
        else
        {
            m_cPlayerTwoAvatar.Sprite = texture;
        }
    }

    public void activateBackgroundImage(bool enable)
    {
        // While enabled, exactly one of the two overlays is active, chosen by whether the
        // tournament was won; disabling turns both off.
        bool completed = didWeWinTournament();
        m_cLegendaryTournamentOverlayImage.Node.SetActive(enable && completed);
        m_cNormalOverlayImage.Node.SetActive(enable && !completed);
    }

    public void setBackgroundAlpha(float alpha) =>
        m_cNormalOverlayImage.Alpha = m_cLegendaryTournamentOverlayImage.Alpha = alpha;

    protected override void OnFrame()
    {
        StartPendingShare();
        switch (m_nState)
        {
            case nSTATE_INIT:
                // Registered only after initScene has finished, when opponentId is known and an
                // answer can be matched to it.
                GameEnvironment.getLoungeController()?.setUpdatePlayAgainStatus(this);
                // Restarts the clock at the first frame, so time spent building the screen does
                // not shorten the animation or the wait.
                m_vStartTime = Clock.Time;
                m_nState = isTournament() ? nSTATE_WAIT_FOR_TIMEOUT : nSTATE_ANIMATE_COINS;
                break;
            case nSTATE_ANIMATE_COINS:
                (m_bWinner ? m_cPlayer1Particles : m_cPlayer2Particles).Play();
                // Left in the same frame, so that the particles are started once and not on each
                // frame.
                m_nState = nSTATE_ANIMATE_XP;
                break;
            case nSTATE_ANIMATE_XP:
                // One second after the start, progress is 1 / 2 = 0.5; the clamp holds it at 1
                // from two seconds on.
                AnimateTrophyChange(Maths.Clamp01((Clock.Time - m_vStartTime) / vXP_ANIMATE_TIME));
                break;
            // Counted from the same start as the trophy animation: with a timeout of 10 the wait
            // ends at 8 seconds, about 6 of them after the animation's 2.
            case nSTATE_WAIT_FOR_TIMEOUT when Clock.Time - m_vStartTime >= m_vTimeout - TimeoutMargin:
                m_nState = nSTATE_INACTIVE;
                break;
        }
    }

    void AnimateTrophyChange(float progress)
    {
        m_cPlayerOneXP.Node.AnchoredPosition = Vec2.Lerp(m_cStart, m_cEnd, progress);
        m_cPlayerOneStackOfCoins.Colour = Rgba.Lerp(m_cStartColor, m_cEndColor, progress);
        // Progress is clamped, so the last step has already put the label and the colour exactly
        // on their end values.
        if (progress >= 1)
        {
            m_cPlayerOneXP.Enabled = false;
            m_nState = nSTATE_WAIT_FOR_TIMEOUT;
        }
    }

    void ShowVenue()
    {
        m_cLocationImage.Node.SetActive(!isTournament());
        m_cRequiredWinnings.Node.SetActive(isTournament());
        if (Region?.getCityData(GameEnvironment.getSelectedCity()) is { } city && !isTournament())
        {
            m_cLocationImage.Sprite = city.getCitySign(m_cCitySignsData);
            m_cLocationImage.KeepAspect = true;
            m_cLocationImage.SetNativeSize();
        }
    }

    static Location_i? Region => LocationManager.getLocation(LocationManager.getCurrenntActiveLocationID());

    void ShowResult(GameOverScreenSetupParameters result)
    {
        // Must come before the loop: ShowOpponent combines its presence check with this value by
        // &=, so a forfeit keeps the button off even if the opponent is still present.
        m_cRematchButton.Interactable = !result.didOpponentForefit();
        foreach (Participant player in result.getParticipantArray())
        {
            GameEnvironment.getAvatarCache()
                .getProfilePicture(player.getUserID(), player.getExternalID(), player.getPlatformID(), this);
            if (player.getUserID() == GameEnvironment.getUserProfileID())
            {
                ShowPlayer(player);
            }
            else
            {
                ShowOpponent(player);
            }
        }

        // Follows the loop but precedes the bot's refusal below, because it hides the speech
        // bubble which that refusal opens.
        setupWinner(result.getWinnerID() == GameEnvironment.getUserProfileID());
        ShowButtons();
        // A bot's refusal is given here at once, with the opponentId that ShowOpponent has stored.
        if (m_bOpponentBot)
        {
            updatePlayAgainStatus(opponentId, false);
        }

        // Comes last because the report reads m_bWinner and m_bOpponentBot, which the steps above
        // set.
        ReportMatch(Prize);
    }

    void ShowPlayer(Participant player)
    {
        // The format has parts for gain, loss and zero: 120 after 100 gives "+20", 95 after 100
        // gives "-5", and no change gives an empty text.
        m_cPlayerOneXP.Text = (player.getTotalTrophies() - player.getPreGameProphies()).ToString("+0;-0;''");
        m_cPlayerOneName.Text = m_cLegendaryTournamentPlayerOneName.Text = player.getName();
        m_cPlayerOneLevel.Text = m_cLegendaryTournamentPlayerOneLevel.Text = player.getTotalTrophies().ToString();
    }

    void ShowOpponent(Participant opponent)
    {
        opponentId = opponent.getUserID();
        // Either the server bot's ID or a negative one marks a bot: 20 and -3 do, 21 does not.
        m_bOpponentBot = opponentId is ServerBotId or < 0;
        m_cPlayerTwoName.Text = opponent.getName();
        m_cPlayerTwoLevel.Text = opponent.getTotalTrophies().ToString();
        m_cRematchButton.Interactable &= opponent.getPresent();
        if (!m_bOpponentBot && !GameEnvironment.getFriendList().hasFriend(opponentId))
        {
            m_nOpponentID = opponentId;
        }
    }

    void setupWinner(bool won)
    {
        m_bWinner = won;
        m_cPlayerOneStackOfCoins.Node.SetActive(!isTournament());
        m_cPlayerOneStackOfCoins.Enabled = true;
        // Puts back the colour from which AnimateTrophyChange starts, since an earlier match
        // leaves the end colour behind.
        m_cPlayerOneStackOfCoins.Colour = m_cStartColor;
        m_cPlayerTwoSpeechBubble.SetActive(false);
        m_cPlayerOneAvatarFlare.Enabled = m_cPlayerOneAvatarFlare2.Enabled = won;
        m_cPlayerTwoAvatarFlare.Enabled = m_cPlayerTwoAvatarFlare2.Enabled = !won;
        m_cPlayerOneWinner.SetActive(won);
        m_cPlayerTwoWinner.SetActive(!won);
        // Undoes the hiding in initScene for matches that animate trophies; AnimateTrophyChange
        // hides the label again when done.
        m_cPlayerOneXP.Enabled = !isTournament();
    }

    void ReportMatch(int prize)
    {
        FirebaseImplementation? analytics = GameEnvironment.getFirebaseAnalytics();
        string outcome = m_bWinner ? "win" : "lost";
        // Sent for wins and losses alike, with the winner's prize in both cases; only a win is
        // also logged below as chips earned.
        analytics?.trackMatchEnd(Region?.getLocationName() ?? "", "Chips", prize, outcome, m_bOpponentBot);
        if (m_bWinner)
        {
            analytics?.trackSource("chips", "match_win", prize);
            analytics?.logEarnVirtualCurrency("chips", prize);
        }
    }
}
