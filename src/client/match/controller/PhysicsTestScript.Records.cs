/*
 * Turns incoming records into game states, turn timers and ball positions, one record for each
 * call of processMessagesFromGameServer. Login, readiness, chat and pause records are handled
 * there; the rest pass through ApplyTableRecord and then ApplyEndingRecord, which ignore what they
 * have no case for. A rack or a turn record ends in BeginTurn, which starts the timer and gives
 * the cue to one side. Along the way m_cLastKnownGoodTableUpdate keeps the table that a timeout
 * returns to, and m_nLastTurnOwnerID tells a new turn from a continued one.
 */
using static Vantorra.Client.App.Wording;

namespace Vantorra.Client.Match;

// What the game server says, or the controller in its place during a match against the bot.
public sealed partial class PhysicsTestScript
{
    /// <summary>
    /// Replaced at the rack, at each turn record, after a timeout and on a resync. It is null
    /// before the first of these, and ApplyTimeout then leaves the table alone.
    /// </summary>
    TableUpdate? m_cLastKnownGoodTableUpdate;
    long m_nLastTurnOwnerID;
    /// <summary>
    /// Counts turns that passed from the opponent to this player. The break isn't counted, nor is a
    /// further shot in the same turn. TrackMatchEnd reports it.
    /// </summary>
    int m_nTurnsHandedOverCounter;
    bool hasTrackedMatchStart;

    /// <summary>Takes one record at most. One that does not fit the state is dropped.</summary>
    public void processMessagesFromGameServer()
    {
        // An empty queue gives null, which matches no case. A MSGGameJoined outside the login
        // state falls through to the last case, where neither method handles it.
        switch (m_bLocalBotMultiplayer ? NextOwnRecord() : Queue.getNextMessage())
        {
            case MSGGameJoined joined when m_nState == nSTATE_WAIT_FOR_LOGIN_RESPONSE:
                Join(joined.getParticipants());
                break;
            case MSGJoinGameRejected:
                m_nGameExitReason = nEXIT_REASON_JOIN_GAME_REJECTED;
                enterState(nSTATE_LOGIN_DENIED);
                break;
            case MSGUpdatePlayerStatus status:
                updateParticipant(status.getParticipant());
                break;
            case MSGGetReady getReady:
                GetReady(getReady);
                break;
            case MSGCannedChat chat:
                ReceiveChat(chat);
                break;
            case MSGApplicationPause pause when pause.isStatePaused():
                m_cPlayerBusyScript.show();
                break;
            case MSGApplicationPause pause when pause.isStateRunning():
                m_cPlayerBusyScript.hide();
                break;
            case { } other:
                ApplyTableRecord(other);
                ApplyEndingRecord(other);
                break;
        }
    }

    void ApplyTableRecord(GameServerMessageInterface_i record)
    {
        switch (record)
        {
            case MSGRackTable rack:
                RackFromServer(rack);
                break;
            case MSGTakeShot turn:
                GiveTurn(turn);
                break;
            case MSGBreakTimeout or MSGTakeShotTimeout:
                ApplyTimeout();
                break;
            case MSGPackedAimEvent aim:
                m_cAimEventDepacker.setAimEvents(aim.getAimEvent1(), aim.getAimEvent2(), aim.getAimEvent3(), AimTime);
                // Aiming shows that the opponent is active again, so the busy notice goes without
                // waiting for a running record.
                m_cPlayerBusyScript.hide();
                break;
            // Outside the opponent's turn the shot is dropped, so it can't overwrite the
            // parameters of a shot being played here.
            case MSGShotTaken shot when m_nState == nSTATE_OPPONENT_CONTROLS_CUE:
                ReceiveShot(shot);
                break;
            case MSGResynchTableUpdate resync:
                Resynchronise(resync.getTableUpdate());
                break;

            // The names of these two records are crossed: the first only announces, the second has the table.
            case MSGServerSimulationOutcome:
                Named<Label>(cSERVER_SIMULATING_OUTCOME_OBJECT_NAME).Text =
                    Localized("INGAME_SERVER_SIMULATING_OUTCOME", "Server is simulating shot!");
                SetActive(true, cSERVER_SIMULATING_OUTCOME_OBJECT_NAME);
                enterState(nSTATE_SERVER_IS_SIMULATING_OUTCOME);
                break;
            // Needs the announcing record first, as that one enters the state tested here; without
            // it the table is dropped.
            case MSGServerIsSimulatingOutcome outcome when m_nState == nSTATE_SERVER_IS_SIMULATING_OUTCOME:
                SetActive(false, cSERVER_SIMULATING_OUTCOME_OBJECT_NAME);
                AdoptTable(outcome.getTableUpdate());
                enterState(nSTATE_NONE);
                break;
        }
    }

    void RackFromServer(MSGRackTable rack)
    {
        hideWaitingForOpponentsArrivalText();
        TrackMatchStartOnce();
        m_nTurnsHandedOverCounter = 0;
        m_vBreakTimeout = rack.getBreakTimeout() / MillisPerSecond;
        Rack([1, 2]);
        ForgetGroups();
        // Must come before the assignment below, after which the field holds the new table.
        m_cLastKnownGoodTableUpdate?.cleanup();
        AdoptTable(m_cLastKnownGoodTableUpdate = rack.getTableUpdate());

        bool isMine = rack.getUserID() == OwnUserID;
        // Only the other side's timer is reset here; BeginTurn starts the one of the player who
        // breaks.
        TimerOf(!isMine).resetTimer();
        BeginTurn(isMine, nSTATE_PRE_BREAK, m_vBreakTimeout);
        Announce(Localized("INGAME_GOOD_LUCK", "Good luck!"), header: isMine
            ? Localized("INGAME_YOU_BREAK", "You are breaking")
            : Localized("INGAME_OPPONENT_BREAKS", "Opponent is breaking"));
        m_bIsBreaking = true;
        // Remembers the breaker, so that GiveTurn stays silent if the same player goes on after
        // the break.
        m_nLastTurnOwnerID = rack.getUserID();
        if (isMine)
        {
            playTurnOverSound();
        }
    }

    // The rack comes again when the connection was away before the break.
    void TrackMatchStartOnce()
    {
        if (hasTrackedMatchStart)
        {
            return;
        }

        hasTrackedMatchStart = true;
        // Live events skip the first tracker but still reach the second.
        if (!IsLiveEvent)
        {
            EventTracker.trackMatchStart(Queue.getMatchingKey());
        }

        firebaseTrackMatchStart();
    }

    void GiveTurn(MSGTakeShot turn)
    {
        bool isMine = turn.getUserID() == OwnUserID;
        m_vTakeShotTimeout = turn.getShotTimeout() / MillisPerSecond;
        // Taken from the local rule set before the new shot, so a timeout during this turn brings
        // the balls back to here.
        m_cLastKnownGoodTableUpdate = m_cRuleSet.getTableUpdate();
        TimerOf(!isMine).stopAndFlushTimer();
        BeginTurn(isMine, nSTATE_PRE_TAKE_SHOT, m_vTakeShotTimeout);
        m_bIsBreaking = false;
        // The same player goes on: the timer and the state are already renewed above, but there is
        // no announcement, sound or count.
        if (turn.getUserID() == m_nLastTurnOwnerID)
        {
            return;
        }

        m_nLastTurnOwnerID = turn.getUserID();
        AnnounceTurn(isMine);
        if (!isMine)
        {
            return;
        }

        playTurnOverSound();
        m_nTurnsHandedOverCounter++;
        if (PlayerSettings.getVibration())
        {
            DeviceProfile.Vibrate();
        }
    }

    void BeginTurn(bool isMine, int ownState, float seconds)
    {
        m_vAimEventDepackerStartTime = Clock.Time;
        TimerOf(isMine).startTimer(seconds);
        hilightPlayerInTurn();
        setCueAlphaValue(isMine ? vCUE_ALPHA_VALUE_THIS_PLAYER : vCUE_ALPHA_VALUE_OPPONENT);
        if (isMine)
        {
            enterState(ownState);
            return;
        }

        // Clears aim events left from an earlier turn before the opponent's cue is shown; the
        // controls are enabled for showing the cue only.
        m_cAimEventDepacker.reset();
        broadcastEnablePlayerControl(true, a_bOnlyShowCue: true);
        enterState(nSTATE_OPPONENT_CONTROLS_CUE);
    }

    void ApplyTimeout()
    {
        // Only a turn still being aimed is abandoned. The table is restored below in other states
        // too.
        if (m_nState is nSTATE_BREAK or nSTATE_TAKE_SHOT or nSTATE_OPPONENT_CONTROLS_CUE)
        {
            AbandonTurn();
            enterState(nSTATE_NONE);
        }

        if (m_cLastKnownGoodTableUpdate is null)
        {
            return;
        }

        // This also takes back a shot that reached the server too late.
        m_cRuleSet.timeout(m_cLastKnownGoodTableUpdate);
        // Read back from the rule set, so that a further timeout starts from what this one left
        // behind.
        m_cLastKnownGoodTableUpdate = m_cRuleSet.getTableUpdate();
        ForgetGroupsIfOpen();
        RefreshBalls();
        UpdateBallPanels();
    }

    void Resynchronise(TableUpdate table)
    {
        AdoptTable(m_cLastKnownGoodTableUpdate = table);
        // If this player is in turn, the state and controls stay as they are; otherwise the
        // controls close and the opponent gets the cue.
        if (m_cRuleSet.getPlayerInTurn() == getPlayerIndex())
        {
            return;
        }

        DisableControls();
        closeEnglishControl();
        enterState(nSTATE_OPPONENT_CONTROLS_CUE);
    }

    /// <summary>
    /// The rule set takes the table first, because the groups, the visible balls and the panels are
    /// all refreshed from it.
    /// </summary>
    void AdoptTable(TableUpdate table)
    {
        m_cRuleSet.updateBallsFromServer(table);
        ForgetGroupsIfOpen();
        RefreshBalls();
        UpdateBallPanels();
    }

    void ForgetGroupsIfOpen()
    {
        // Looks at the first entry only; an empty list doesn't match and keeps the groups.
        if (m_cRuleSet.getBallSets() is [UnknownGroup, ..])
        {
            ForgetGroups();
        }
    }

    void ReceiveShot(MSGShotTaken shot)
    {
        // Strike puts the cue ball on this spot, so the shot starts from the shooter's position
        // even if the ball stands elsewhere here.
        m_vShotTakeCueBallXPos = shot.getCueBallX();
        m_vShotTakeCueBallYPos = shot.getCueBallY();
        m_cTakeShotParameters = new TakeShotParameters(
            (float)shot.getVisualPower(), CueAngleOf((float)shot.getAngle()),
            (float)shot.getVisualEnglishX(), (float)shot.getVisualEnglishY());
        // The record's angle is in radians. The constructor got it converted for the cue, while
        // the simulation uses this unconverted value, so no rounding from a conversion back enters
        // the shot.
        m_cTakeShotParameters.setAngleInRadians((float)shot.getAngle());
        // Real power and spin drive the simulation in Strike; the visual values above move the cue
        // and set the spin button.
        m_cTakeShotParameters.setRealPower((float)shot.getActualPower());
        m_cTakeShotParameters.setRealSpinX((float)shot.getActualEnglishX());
        m_cTakeShotParameters.setRealSpinY((float)shot.getActualEnglishY());
        m_cTakeShotParameters.setCueID(shot.getCueID());
        enterState(nSTATE_DRAIN_AIM_EVENT_DEPACKER);
    }
}
