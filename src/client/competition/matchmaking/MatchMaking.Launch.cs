/*
 * Moves chips into the pot for show and hands a found match over to whatever screen starts it.
 * PutStakeIntoPot takes chips from the local wallet and remembers them in chipsInPot; walletFix
 * returns them a few frames later. Launch stops listening for pairings, settles the pot, reports
 * the start to analytics and then starts a bot match or a paired one. The bot flag decides both
 * the reports and the route, so it is read once before it is cleared.
 */
namespace Vantorra.Client.Competition;

// The pot, and the hand-over to the table.
public sealed partial class MatchMaking
{
    const int WalletFixFrames = 11;

    /// <summary>
    /// Chips taken from the local wallet and not yet given back; 0 when nothing is owed.
    /// </summary>
    int chipsInPot;

    /// <summary>
    /// Gives back what the pot animation took, which was only for show: the server does the charging.
    /// </summary>
    public void walletFix()
    {
        if (chipsInPot > 0)
        {
            // The amount goes in as an argument, so clearing the field below does not change what
            // the routine pays back.
            CoroutineRunner.Start(GiveBack(chipsInPot));
        }

        // Clearing it makes a second call harmless: the same chips are not returned twice.
        chipsInPot = 0;
    }

    static System.Collections.IEnumerator GiveBack(int chips)
    {
        for (int frame = 0; frame < WalletFixFrames; frame++)
        {
            yield return null;
        }

        GameEnvironment.getWallet().changeBalance(Currencies_i.nCURRENCY_COINS, chips);
    }

    void PutStakeIntoPot()
    {
        // A player who is short of chips is not shown a debt.
        Wallet wallet = GameEnvironment.getWallet();
        // Half of Stakes is one player's share. With Stakes at 1000, a balance of 800 puts in 500
        // and a balance of 300 puts in 300. Stakes must not be negative, as Math.Clamp throws when
        // its upper bound lies below the lower.
        chipsInPot = Math.Clamp(wallet.getBalance(Currencies_i.nCURRENCY_COINS), 0, Stakes / 2);
        wallet.changeBalance(Currencies_i.nCURRENCY_COINS, -chipsInPot);
    }

    void Launch()
    {
        // A pairing message that comes after this point must not replace the opponent of the match
        // being started.
        MessagePropegator2.LaunchQuickPlay -= launchQuickPlay;
        changeState(nSTATE_POST_WAIT_TO_SHOW_GAME);
        if (GameEnvironment.getLoungeController() is not { } router)
        {
            return;
        }

        walletFix();
        // The copy serves the reports and the branch below, while the field is reset so that the
        // next search does not start as a bot match.
        bool isBot = m_bOpponentBot;
        m_bOpponentBot = false;
        HalvornUtils.logDebug(isBot ? "Launch Bot Game" : "Launch Normal Game");
        ReportStart(isBot);
        RecordStart(isBot);

        if (isBot)
        {
            LaunchBot();
        }
        else if (gameLauncher is not null)
        {
            HalvornUtils.logDebug("has game launcher");
            gameLauncher.launchGame();
        }
        else
        {
            HalvornUtils.logDebug("has not game launcher");
            router.showGame();
        }
    }

    void LaunchBot()
    {
        // The main controller comes first. Without it the order is the hub found on the stage, the
        // location controller, then the game launcher.
        if (mainController is not null)
        {
            HalvornUtils.logDebug("maincontroller is not null so we request a bot game");
            mainController.requestLaunchBotGame();
            return;
        }

        HalvornUtils.logDebug("maincontroller is null but we request bot game anyway");
        // The stage is searched only when no game launcher is set, so a launcher's own match does
        // not go to the hub.
        if (gameLauncher is null && Stage.Find("MainController")?.Get<WorldHubController>() is { } map)
        {
            HalvornUtils.logDebug("launching bot game with maincontroller");
            map.requestLaunchBotGame();
        }
        else if (m_cLocationControllerScript is not null)
        {
            HalvornUtils.logDebug("launching bot game with locationcontroller");
            m_cLocationControllerScript.requestLaunchBotGame();
        }
        else
        {
            HalvornUtils.logDebug("launching bot game with gamelauncher");
            gameLauncher?.launchBotGame();
        }
    }

    static void ReportStart(bool isBot)
    {
        // A failure in this reporting is logged and goes no further, so the match still starts.
        try
        {
            FirebaseImplementation analytics = GameEnvironment.getFirebaseAnalytics();
            // Only a bot match in a live event is left out here; the fee below is reported for it
            // all the same.
            if (!isBot || !isLiveEventGame())
            {
                string location = LocationTracker.getLocationTracker().getCurrentLocation().ToString();
                analytics.trackMatchStart(location, "Chips", getQueueStake(), isBot);
            }

            bool isCash = isBot && GameEnvironment.getCurrentStakesCurrencyID() != Currencies_i.nCURRENCY_COINS;
            analytics.trackSink(isCash ? "cash" : "chips", "MatchEntryFee", Stakes / 2);
        }
        catch (Exception error)
        {
            Log.Error($"Could not report the start of the match: {error}");
        }
    }

    void RecordStart(bool isBot)
    {
        QZ_Analytics records = QZ_Analytics.Instance;
        eMiscType opponent = isBot ? eMiscType.Bot : eMiscType.Real_Player;
        string trophies = QZ_Analytics.GetOpponentTrophies(m_nOpponentID, isBot);
        if (!isLiveEventGame())
        {
            RecordFee(eSourceFromType.Match_Start, eMiscType.Chips, Stakes / 2);
            records.FireEvent_Match(eMiscType.Match_Start, opponent, QZ_Analytics.MatchDetails, trophies);
            return;
        }

        // A match with a fee of 0 records no spending, but its start is still recorded below.
        if (QZ_Analytics.LiveEventEntryFee > 0)
        {
            RecordFee(eSourceFromType.Live_Events_Match_Start, QZ_Analytics.LiveEventEntryCurrency,
                QZ_Analytics.LiveEventEntryFee);
        }

        GameEnvironment.getFirebaseAnalytics().trackLiveEventMatchStart(
            isBot ? FirebaseImplementation.OpponentType.Bot : FirebaseImplementation.OpponentType.RealPlayer);
        records.FireEvent_LiveEvents_Match(
            eSourceFromType.Live_Events_Match_Start, opponent, QZ_Analytics.MatchDetails, trophies);

        void RecordFee(eSourceFromType source, eMiscType currency, int fee) => records.FireEvent_Inventory(
            source, eMiscType.Sink, currency, fee.ToString(), more_details: QZ_Analytics.MatchDetails,
            param_2: QZ_Analytics.TotalMatchesPlayed, param_3: QZ_Analytics.CurrentCue, oppn_trophies: trophies);
    }
}
