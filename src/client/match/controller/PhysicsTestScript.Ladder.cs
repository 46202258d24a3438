/*
 * Plays a live event's ladder games against a bot: asks the server for permission, seats the bot,
 * reports the result and waits for the reply. MessagePropegator2 callbacks only store answers in
 * fields, and StepLadder acts on them in a later step, so the flags must be reset before each
 * request. ReportLadderGame ends both played and cheated games, and StepLadder then leaves for the
 * event's game-over screen. ReplayedStreak ties a replay to the loss before it.
 */
namespace Vantorra.Client.Match;

// Games on a live event's ladder.
public sealed partial class PhysicsTestScript
{
    const float LadderResultSeconds = 4;

    /// <summary>
    /// True from ReportLadderGame until the reply arrives; it holds back the way out of the result
    /// state.
    /// </summary>
    bool m_bWaitingForLiveEventLeaderboardResult;
    bool m_bHasReceivedStartLiveEventLeaderboardResult;
    /// <summary>
    /// Holds the server's answer, and means something only once the flag above is set.
    /// </summary>
    bool m_bStartLiveEventLeaderboardResult;

    /// <summary>The streak that this game takes up again, if it replays a loss.</summary>
    static int? ReplayedStreak =>
        bLIVE_EVENT_LEADERBOARD_REPLAYING_LAST_LOSS ? m_cLiveEventLeaderboardResult?.m_nReplayFromStreak : null;

    public void liveEventLeaderboardStartResultCallback(bool a_bResult)
    {
        // An answer that comes after the state has been left is dropped, so it cannot start a game
        // that nobody is waiting for.
        if (m_nState != nSTATE_WAIT_START_LIVE_EVENT_LEADERBOARD_VS_BOT)
        {
            return;
        }

        m_bStartLiveEventLeaderboardResult = a_bResult;
        m_bHasReceivedStartLiveEventLeaderboardResult = true;
        MessagePropegator2.LiveEventLeaderboardStartResult -= liveEventLeaderboardStartResultCallback;
    }

    public void liveEventLeaderboardBotResultReplyCallback(
        string a_cLadderName, bool a_bCanReplay, int a_nReplayCost, int a_nReplayFromStreak)
    {
        // The result is stored before the waiting flag falls, because StepLadder leaves for the
        // game-over screen on the strength of that flag.
        m_cLiveEventLeaderboardResult = new(a_cLadderName, a_bCanReplay, a_nReplayCost, a_nReplayFromStreak);
        m_bWaitingForLiveEventLeaderboardResult = false;
        HalvornUtils.logDebug($"Ladder result: {m_cLiveEventLeaderboardResult.getDebugInfo()}");
    }

    public void liveEventCheatWinButtonPressed() => liveEventCheatButtonPressed(true);

    public void liveEventCheatLoseButtonPressed() => liveEventCheatButtonPressed(false);

    public void liveEventCheatButtonPressed(bool a_bWin)
    {
        // Works only while a shot is being prepared or the break is due in a live event's bot
        // match; in other states the press does nothing.
        if (!m_bLocalBotMultiplayer || !IsLiveEvent || m_nState is not (nSTATE_BREAK or nSTATE_TAKE_SHOT))
        {
            return;
        }

        // The turn is given up and the game marked as not running before the result is reported,
        // and the rest is the same path as for a real result.
        AbandonTurn();
        m_bIsLocalBotMultiplayerGameRunning = false;
        ReportLadderGame(a_bWin);
    }

    /// <summary>Who leaves an online game hears no more from its server, so the replay is priced here.</summary>
    static void PriceReplayOfForfeit()
    {
        LiveEventManager events = GameEnvironment.getLiveEventManager();
        m_cLiveEventGameEndReason = LiveEventGameEndReason.FOREFIT;
        // Without a running tournament there is no price to work out, so no replay is offered. A
        // negative streak counts as 0: -2 gives 0, while 3 stays 3.
        m_cLiveEventLeaderboardResult = events.getCurrentLiveEventTournamentInfo() is { } running
            ? new(cLIVE_EVENT_LEADERBOARD_LADDER_NAME, true,
                getReplayCost(events.getStreak(), running.m_nReplayCostFactor), Math.Max(0, EventScript.m_nStreak))
            : LiveEventLeaderboardResult.WithoutReplay(cLIVE_EVENT_LEADERBOARD_LADDER_NAME);
    }

    void StepLadder()
    {
        switch (m_nState)
        {
            case nSTATE_REQ_START_LIVE_EVENT_LEADERBOARD_VS_BOT:
                RequestLadderGame();
                break;
            case nSTATE_WAIT_START_LIVE_EVENT_LEADERBOARD_VS_BOT when m_bHasReceivedStartLiveEventLeaderboardResult:
                StartLadderGame();
                break;
            // Both conditions must hold. A reply after 1 second still leaves the winner message up
            // for just over 4; a reply after 6 seconds lets the next step leave at once.
            case nSTATE_WAIT_FOR_LIVE_EVENT_LEADERBOARD_RESULT_REPLY
                when !m_bWaitingForLiveEventLeaderboardResult && TimeInState > LadderResultSeconds:
                tearDownGameCommunicator();
                LeaveFor(Router.showEventGameOver);
                break;
        }
    }

    void RequestLadderGame()
    {
        // Removing the callback before adding it keeps a single subscription, even if an earlier
        // request was never answered.
        MessagePropegator2.LiveEventLeaderboardStartResult -= liveEventLeaderboardStartResultCallback;
        MessagePropegator2.LiveEventLeaderboardStartResult += liveEventLeaderboardStartResultCallback;
        m_bHasReceivedStartLiveEventLeaderboardResult = false;
        // The waiting state is entered before the request is sent, since the callback ignores
        // answers in any other state.
        enterState(nSTATE_WAIT_START_LIVE_EVENT_LEADERBOARD_VS_BOT);
        HalvornUtils.logDebug($"Asking for a game on {cLIVE_EVENT_LEADERBOARD_LADDER_NAME}, "
            + $"replaying: {bLIVE_EVENT_LEADERBOARD_REPLAYING_LAST_LOSS} {ReplayedStreak}");
        Lounge?.sendRequestStartLiveEventLeaderboardVsBot(
            cLIVE_EVENT_LEADERBOARD_LADDER_NAME, bLIVE_EVENT_LEADERBOARD_REPLAYING_LAST_LOSS, ReplayedStreak ?? 0);
    }

    void StartLadderGame()
    {
        // The refusal is logged and leads back to the world hub; only a granted game seats the
        // bot.
        if (m_bStartLiveEventLeaderboardResult)
        {
            SeatBot();
            return;
        }

        chronologicalLogError("LiveEventTournaments game failed to start - denied by server!");
        LeaveFor(Router.showWorldHub);
    }

    void ReportLadderGame(bool won)
    {
        HalvornUtils.logDebug($"Upon GAME OVER bIWon is: {won} and EventScript.m_nStreak is: {EventScript.m_nStreak}");
        if (won)
        {
            // A replay is scored from the streak it takes up again: replaying from 4 gives the
            // points for 4, whatever EventScript.m_nStreak says by now. A loss sends no points,
            // but its result is still reported below.
            int points = LadderRules.PointsForWin(ReplayedStreak ?? EventScript.m_nStreak);
            Lounge?.sendAddLadderScore(EventScript.m_cLeaderboardName, points);
        }

        // Raised before the result is sent, so that the reply can lower it and is not overwritten
        // afterwards.
        m_bWaitingForLiveEventLeaderboardResult = true;
        MessagePropegator2.LiveEventLeaderboardBotResultReply -= liveEventLeaderboardBotResultReplyCallback;
        MessagePropegator2.LiveEventLeaderboardBotResultReply += liveEventLeaderboardBotResultReplyCallback;
        Lounge?.sendLiveEventLeaderboardBotResult(won, cLIVE_EVENT_LEADERBOARD_LADDER_NAME);
        showWinnerMessage(won);
        enterState(nSTATE_WAIT_FOR_LIVE_EVENT_LEADERBOARD_RESULT_REPLY);
    }
}
