/*
 * Drives a match between the local player in seat 0 and a bot in seat 1, from opening to result.
 * OpenBotMatch notes the starting XP, then seats the bot or, for a live event, enters the state
 * that requests the start. A bot turn begins in GiveTurnToBot and advances through repeated
 * StepBot calls, which switch on m_nState: StartBotTurn launches a search on a worker thread, and
 * PlayBotTurn waits for it, moves the cue and shoots. EndBotMatch and ForfeitBotMatch report the
 * outcome to the lounge or the ladder.
 */
namespace Vantorra.Client.Match;

// A match against the bot. The controller stands in for the game server, and queues the records it would send.
public sealed partial class PhysicsTestScript
{
    public const long nBOT_PLAYER_USER_PROFILE_ID = 20;
    public const short nBOT_PLAYER_PLAYFORM_ID = 1;
    public const string cBOT_PLAYER_EXTERNAL_ID = "20";

    const int PlayerSeat = 0;
    const int BotSeat = 1;
    const int BotGetReadyMillis = 2000;
    const int BotGameMillis = 3_600_000;
    const int BotBreakMillis = 5000;
    const int BotPlayAgainMillis = 1000;
    const float LongestWaitForBotXP = 5;
    const float ShortestArtisticPause = 2.5f;
    const float LongestArtisticPause = 6;
    const int FlawlessBotLevel = 100;
    const int BestLadderBotLevel = 10;

    readonly Queue<GameServerMessageInterface_i> m_cLocalBotMultiplayerGameServerMessageQueue = [];
    bool m_bIsLocalBotMultiplayerGameRunning;
    /// <summary>
    /// Baseline for the XP gain. With 1200 noted here and 1260 reported by the lounge after the
    /// match, the player's record carries 60.
    /// </summary>
    int m_nXPAtStartOfGame;
    int m_nBallsPocketed;
    /// <summary>
    /// Longest run of the match so far. The run in progress is counted in the next field and enters
    /// this one through ClosePotRun.
    /// </summary>
    int m_nPotStreak;
    int m_nCurrentConsecutivePocketedBall;

    // Idle until the first search, which brings a bot with the seeded stream.
    PoolBot m_cPoolBot = new(new Random(0));
    /// <summary>
    /// Held from the start of a search until it is done or stopped. It is not cleared after
    /// disposal and StepBot disposes it again on later steps, so Dispose has to tolerate repeated
    /// calls.
    /// </summary>
    IDisposable? botAtWork;
    BotMovementController m_cBotMovementController = null!;
    BotShotResult m_cBotShotResult = null!;
    /// <summary>
    /// Seconds that the running state must last before the bot shoots. A value below
    /// ShortestArtisticPause makes StartBotTurn draw a new one; otherwise the value is kept, also
    /// when an interrupted search is started again.
    /// </summary>
    float m_vBotArtisticPause;

    /// <summary>Comes from the search's thread, as soon as it knows where it wants the ball in hand.</summary>
    public void cueBallRepottedByBot() => MainThread.Post(() =>
    {
        // The posted call runs later than the search sent it, and the turn may have ended by then;
        // the ball is then left alone.
        if (m_nState == nRUNNING_LOCAL_BOT_MULTIPLAYER)
        {
            PlaceCueBallForBot();
        }
    });

    public void xpUpdatedFromLoungeServer(int a_nXP, int a_nCoinDelta, long a_nGameID)
    {
        // Unsubscribes itself at the first update, so one finished match queues one XP record.
        MessagePropegator2.UpdateXP -= xpUpdatedFromLoungeServer;
        ActAsServer(new MSGXPUpdate([OwnUserID, nBOT_PLAYER_USER_PROFILE_ID], [a_nXP - m_nXPAtStartOfGame, 0]));
    }

    void ActAsServer(GameServerMessageInterface_i record) => m_cLocalBotMultiplayerGameServerMessageQueue.Enqueue(record);

    /// <summary>
    /// Takes the oldest record, so records are read in the order they were queued. Null means that
    /// none is waiting.
    /// </summary>
    GameServerMessageInterface_i? NextOwnRecord() =>
        m_cLocalBotMultiplayerGameServerMessageQueue.TryDequeue(out var record) ? record : null;

    void OpenBotMatch()
    {
        // Has to come before SeatBot, which works out the player's level and progression from the
        // XP noted here.
        NoteStartingXP();
        ResetPotCounters();

        // The fee is gone from here on, so leaving before the rack has to be reported too.
        m_bIsLocalBotMultiplayerGameRunning = true;
        m_cLiveEventGameEndReason = LiveEventGameEndReason.UNKNOWN;
        if (IsLiveEvent)
        {
            enterState(nSTATE_REQ_START_LIVE_EVENT_LEADERBOARD_VS_BOT);
        }
        else
        {
            SeatBot();
        }
    }

    void NoteStartingXP()
    {
        m_nLocalPlayerIndex = PlayerSeat;
        m_nXPAtStartOfGame = OwnProfile.getXP(m_cHead2HeadConfig.getGameID());
    }

    void ResetPotCounters() => m_nBallsPocketed = m_nPotStreak = m_nCurrentConsecutivePocketedBall = 0;

    /// <summary>
    /// Folds the current run into the longest one and starts a new count. Runs of 3 and then 2
    /// leave m_nPotStreak at 3. It is called when the bot's turn starts and when the match ends, so
    /// a run that wins the match counts too.
    /// </summary>
    void ClosePotRun()
    {
        m_nPotStreak = Math.Max(m_nPotStreak, m_nCurrentConsecutivePocketedBall);
        m_nCurrentConsecutivePocketedBall = 0;
    }

    // The bot is shown as the player's equal.
    void SeatBot()
    {
        Participant player = OwnParticipant(
            XPTool.getLevel(m_nXPAtStartOfGame), XPTool.getProgression(m_nXPAtStartOfGame));
        BotOpponent bot = GameEnvironment.getBotOpponent();
        var opponent = new Participant(bot.getOpponentID(), bot.getDisplayName(), player.getLevel(),
            player.getProgression(), true, bot.getPlatformID(), bot.getExternalID(), player.getTotalTrophies());
        // Queued before the state changes, so the record is there when the wait for it begins.
        ActAsServer(new MSGGameJoined([player, opponent]));
        enterState(nSTATE_WAIT_FOR_LOGIN_RESPONSE);
    }

    void RackBotMatch()
    {
        // The balls are racked and the turn is given first, because the table update sent below is
        // taken from the rule set.
        m_cRuleSet.rackBalls();
        m_cRuleSet.giveTurnTo(PlayerSeat);
        ActAsServer(new MSGRackTable(OwnUserID, BotGameMillis, BotBreakMillis, m_cRuleSet.getTableUpdate()));
        enterState(nSTATE_NONE);
    }

    /// <summary>
    /// Picks the timer through isItMyTurn, so the turn must have been handed over before this call.
    /// Resetting first stops the other side's clock from running on.
    /// </summary>
    void StartClockAgainstBot(float seconds)
    {
        ResetTimers();
        TimerOf(isItMyTurn()).startTimer(seconds);
        hilightPlayerInTurn();
    }

    // Unlike online, the bot does not get the ball in hand for it.
    void TimeOutAgainstBot()
    {
        // The event has to name the player who ran out of time, so it is sent before giveTurnTo
        // changes who is in turn.
        m_cPoolEventParser.timeOut(m_cRuleSet.getPlayerInTurn());
        TrackFirstMatchTimeout();
        AbandonTurn();
        m_bIsBreaking = false;
        m_cRuleSet.giveTurnTo(BotSeat);
        UpdateBallPanels();

        // As in a match on the server, whose next turn announces that the clock has handed it over.
        AnnounceTurn(localPlayer: false);
        GiveTurnToBot();
    }

    void GiveTurnToBot()
    {
        // The bot's clock starts here, so its search and its pause both use up its shot time.
        StartClockAgainstBot(getSinglePlayerShotTimeout());
        enterState(nSETUP_LOCAL_BOT_MULTIPLAYER);
    }

    /// <summary>
    /// Advances the bot by one step, and does nothing in states without a case. It also serves the
    /// first match's hint search, which uses the same PoolBot but leaves the shot to AwaitHintShot.
    /// </summary>
    void StepBot()
    {
        if (m_cPoolBot.isSimulationDone())
        {
            botAtWork?.Dispose();
        }

        switch (m_nState)
        {
            case nSETUP_LOCAL_BOT_MULTIPLAYER:
                StartBotTurn();
                break;
            // Goes back to the setup state, so the next step starts a fresh search. This guarded
            // case must stay ahead of the plain one for the same state, since the first match
            // wins.
            case nRUNNING_LOCAL_BOT_MULTIPLAYER when m_cPoolBot.wasSimulationInterrupted():
                enterState(nSETUP_LOCAL_BOT_MULTIPLAYER);
                break;
            case nRUNNING_LOCAL_BOT_MULTIPLAYER:
                PlayBotTurn();
                break;
            case nSETUP_AI_FOR_FTUE:
                StartSearch(OwnProfile.getLevel());
                enterState(nRUNNING_AI_FOR_FTUE);
                break;
            case nRUNNING_AI_FOR_FTUE:
                AwaitHintShot();
                break;
        }
    }

    void StartBotTurn()
    {
        if (m_vBotArtisticPause < ShortestArtisticPause)
        {
            m_vBotArtisticPause = Rng.Stream(RandomStreams.Bot).Range(ShortestArtisticPause, LongestArtisticPause);
        }

        // The bot's turn ends the player's run of pots.
        ClosePotRun();
        int level = ChooseBotLevel();
        HalvornUtils.logDebug($"Initializing BOT with level: {level} (0..10)");
        StartSearch(level);
        enterState(nRUNNING_LOCAL_BOT_MULTIPLAYER);
        if (FirstMatch.isFTUEActive())
        {
            turnCounterLogic(false);
        }

        m_cBotMovementController = new BotMovementController(m_cRuleSet, m_cTable);
        broadcastEnablePlayerControl(false, a_bOnlyShowCue: true);
        // broadcastEnablePlayerControl has just aimed the cue at the closest legal ball, so the
        // bot's own angle must be set after it.
        MoveBotsCue();
        setCueAlphaValue(vCUE_ALPHA_VALUE_OPPONENT);
    }

    /// <summary>
    /// Outside live events the level is the player's own, or FlawlessBotLevel for the bot's first
    /// shot of the first match; neither is clamped. In a live event it is replaced by the larger of
    /// twice the streak and the player's level, held within 1 to 10. Streak 3 at player level 4
    /// gives 6, and streak 7 gives 14, cut to 10.
    /// </summary>
    int ChooseBotLevel()
    {
        bool isFirstShot = FirstMatch.isFTUEActive() && FirstMatch.getBotShotsTaken() < 1;
        int level = isFirstShot ? FlawlessBotLevel : OwnProfile.getLevel();
        if (!IsLiveEvent)
        {
            return level;
        }

        int streak = EventScript.m_nStreak;
        level = Math.Clamp(Math.Max(2 * streak, OwnProfile.getLevel()), 1, BestLadderBotLevel);
        HalvornUtils.logDebug($"As player's Live Event streak is: {streak} and player level is: "
            + $"{OwnProfile.getLevel()}, we set the bot level to: {level}");
        return level;
    }

    // Placing a ball in hand tries thousands of spots, so even the start of the search is kept out of the frame.
    void StartSearch(int level)
    {
        // Ends the previous search and releases its wait before both fields are overwritten below.
        StopBot();
        botAtWork = Clock.WaitForOutside();
        TableUpdate position = m_cRuleSet.getTableUpdate();
        // The search tries its shots on a cloned table and rule set, so the balls on screen stay
        // put. The clone is then given the current position, respot bounds and cue ball mobility,
        // which the search needs to place a ball in hand.
        Table table = m_cTable.cloneTable();
        Rules_i rules = m_cRuleSet.cloneRuleset(table, 0, 0);
        rules.updateBallsFromServer(position);
        table.setRespotBounds(m_cTable.getRespotBounds());
        table.getCueBall().setMovable(CueBall.getMovable());
        // The pause, the bot and the three numbers below draw on this one stream, so a change in
        // the order or number of draws changes the shots that a seed leads to.
        Random random = Rng.Stream(RandomStreams.Bot);
        // The task captures the local variable, not the field, so a search that starts later and
        // replaces m_cPoolBot cannot redirect this one.
        PoolBot bot = m_cPoolBot = new PoolBot(random);
        (float first, float second, float third) = (random.NextSingle(), random.NextSingle(), random.NextSingle());
        Task.Run(() =>
            bot.StartSimulation(position, table, rules, PoolBotSettings.Standard, first, second, third, level, this));
    }

    /// <summary>
    /// Moves the ball only if the search chose a spot for it. It is called when the search reports
    /// the spot and again when the final swing begins.
    /// </summary>
    void PlaceCueBallForBot()
    {
        if (m_cPoolBot.m_bHasCueballBeenRespotted)
        {
            PlaceCueBall(m_cPoolBot.m_vCueBallRespotX, m_cPoolBot.m_vCueBallRespotY);
        }
    }

    /// <summary>
    /// Works before any search has run too, since the field starts with an idle bot and the handle
    /// may be null.
    /// </summary>
    void StopBot()
    {
        m_cPoolBot.stopSimulation();
        botAtWork?.Dispose();
    }

    void MoveBotsCue()
    {
        m_cBotMovementController.process();
        m_cCueMovement.setPowerAndAngle(0, CueAngleOf(m_cBotMovementController.getAngle()));
    }

    void PlayBotTurn()
    {
        MoveBotsCue();
        // Both conditions must hold, so the longer one decides. With a pause of 4 seconds, a
        // search of 1.5 seconds still waits for the 4, and one of 7 seconds shoots after 7.
        if (TimeInState <= m_vBotArtisticPause || !m_cPoolBot.isSimulationDone())
        {
            return;
        }

        // The first pass after the wait fixes the shot and starts the swing towards it. Later
        // passes wait for the swing to finish and then play that stored shot.
        if (!m_cBotMovementController.hasInitiatedOuttroMode())
        {
            // If the search found no solution, a random one is played, so the bot still shoots.
            m_cBotShotResult = m_cPoolBot.getSolution() ?? m_cPoolBot.getRandomSolution();
            m_cBotMovementController.enterOuttroMode(m_cBotShotResult.m_vAngle);
            PlaceCueBallForBot();
        }
        else if (m_cBotMovementController.isOuttroDone())
        {
            BotShotResult shot = m_cBotShotResult;
            TakeShot(new TakeShotParameters(shot.m_vPower, CueAngleOf(shot.m_vAngle), shot.m_vSpinX, shot.m_vSpinY));
        }
    }

    void EndBotMatch(long winnerID)
    {
        bool won = winnerID == OwnUserID;
        // Must run before ReportBotMatch, which sends m_nPotStreak.
        ClosePotRun();
        PreviewTrophies(won);
        ActAsServer(new MSGGameOver([winnerID]));
        ActAsServer(new MSGWannaPlayAgain(BotPlayAgainMillis));
        TrackFirstMatchResult(won);
        m_bHasReceivedXPUpdates = m_bIsLocalBotMultiplayerGameRunning = false;
        // Removing the handler before adding it keeps a single subscription. It is in place before
        // the result is reported, so the update that follows is not missed.
        MessagePropegator2.UpdateXP -= xpUpdatedFromLoungeServer;
        MessagePropegator2.UpdateXP += xpUpdatedFromLoungeServer;
        if (IsLiveEvent)
        {
            m_cLiveEventGameEndReason = won ? LiveEventGameEndReason.WON : LiveEventGameEndReason.LOST;
            ReportLadderGame(won);
        }
        else
        {
            ReportBotMatch(won);
        }
    }

    /// <summary>
    /// Reports a loss without queueing any record. A live event match stops after the ladder
    /// report; other matches also leave for home.
    /// </summary>
    void ForfeitBotMatch()
    {
        m_bIsLocalBotMultiplayerGameRunning = false;
        if (IsLiveEvent)
        {
            m_cLiveEventGameEndReason = LiveEventGameEndReason.FOREFIT;
            ReportLadderGame(won: false);
            return;
        }

        ReportBotMatch(won: false);
        LeaveForHome();
    }

    void ReportBotMatch(bool won) => Lounge?.sendBotGameCompleted(
        won, m_cHead2HeadConfig.getConfigID(), nBOT_PLAYER_USER_PROFILE_ID, (short)m_nBallsPocketed, (short)m_nPotStreak);

    /// <summary>Works out the totals for the game-over screen; the lounge books the real change.</summary>
    void PreviewTrophies(bool won)
    {
        int venueIndex = convertHead2HeadConfigIDToLocationIndex(m_cHead2HeadConfig.getConfigID());
        if (venueIndex < 0 || GameEnvironment.getTrophyLocationManager().getConfig(venueIndex) is not { } venue)
        {
            return;
        }

        // A win adds no more than the room left under the venue's limit, and a loss takes no more
        // than the player holds there. With 490 held and a limit of 500, a win worth 30 adds 10;
        // with 5 held, a loss worth 20 takes 5.
        int held = OwnProfile.getTrophyCounter(venueIndex);
        Participant player = m_acParticipants![PlayerSeat];
        Participant bot = m_acParticipants[BotSeat];
        player.setTotalTrophies(player.getTotalTrophies() + (won
            ? Math.Min(venue.getTrophiesForWin(), venue.getTrophyLimit() - held)
            : -Math.Min(held, venue.getTrophiesForLoss())));
        // The bot gets the mirrored change. What it holds at this venue is not known here, so only
        // its total is kept from falling below zero.
        int botsChange = won ? -venue.getTrophiesForLoss() : venue.getTrophiesForWin();
        bot.setTotalTrophies(Math.Max(0, bot.getTotalTrophies() + botsChange));
    }
}
