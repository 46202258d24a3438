/*
 * Decodes the game server's binary messages and passes their values to m_cCallback. handleMessage
 * loads the bytes into the one shared reader and takes the id, which then goes through Decode,
 * DecodeResults and DecodePlayers until a case matches. Each case reads its values straight from
 * the reader, so a value skipped or read twice shifts all that follow in that message. The
 * reader's position is shared state, so one message must be finished before the next is loaded.
 * Packed aim events check the type of each value before reading it and report a mismatch
 * themselves.
 */
using static Vantorra.Wire.BinaryMessageBuilder;

namespace Vantorra.Client.Protocol;

// Arguments are evaluated as written, so a call that reads its arguments lists them in wire order.
public sealed partial class GameCommunicator
{
    /// <summary>
    /// Both the size of the event array and the cap on events read; it has to match the three event
    /// arguments of packedAimEvents.
    /// </summary>
    const int AimChannels = 3;
    /// <summary>
    /// Handed to ReadCount for the list of joined players, so it belongs with the wire layout that
    /// ReadParticipant reads.
    /// </summary>
    const int ValuesPerParticipant = 8;

    BinaryMessageRebuilder Reader => m_cRebuilder;

    /// <summary>Turns one server message into its callback. A message that fails is logged and dropped.</summary>
    public void handleMessage(byte[] a_anMessage)
    {
        // The callbacks run inside this try as well, so an exception thrown by the game's own
        // handling is also logged here as a parsing failure, and does not reach the caller.
        try
        {
            Reader.setData(a_anMessage);
            // The id is read while the arguments are evaluated, so Decode starts with the reader
            // at the first value behind it.
            Decode(Reader.getNextShort(), a_anMessage);
        }
        catch (Exception error)
        {
            Log.Error("Exception caught while GameCommunicator was parsing message from Server. "
                + $"Message was: {ProtocolLog.Dump(a_anMessage)} and exception was: {error.Message}");
            Log.Exception(error);
        }
    }

    void Decode(short id, byte[] message)
    {
        switch (id)
        {
            case nS_GET_READY:
                m_cCallback?.getReady(Reader.getNextInt());
                break;
            case nS_BREAK:
                m_cCallback?.rackTable(
                    a_nUserID: Reader.getNextLong(),
                    a_nGameTimer: Reader.getNextInt(),
                    a_nBreakTimeout: Reader.getNextInt(),
                    a_cTableUpdate: Reader.ReadTable());
                break;
            case nS_BREAK_TIMEOUT:
                m_cCallback?.breakTimeout(Reader.getNextLong());
                break;
            case nS_TAKE_SHOT:
                // The timeout precedes the user here, whereas nS_BREAK sends the user first. The
                // argument names tie each value to its parameter, whatever order the callback
                // declares.
                m_cCallback?.takeShot(a_nShotTimeout: Reader.getNextInt(), a_nUserID: Reader.getNextLong());
                break;
            case nS_TAKE_SHOT_TIMEOUT:
                m_cCallback?.takeShotTimeout(Reader.getNextLong());
                break;
            case nS_AIM_EVENT:
                DecodeSingleAimEvent();
                break;
            case nS_SHOT_TAKEN:
                DecodeShot();
                break;
            case nS_SERVER_IS_SIMULATING_OUTCOME:
                m_cCallback?.serverSimulatingOutcome();
                break;
            case nS_SERVER_SIMULATION_OUTCOME:
                m_cCallback?.serverSimulationOutcome(
                    a_nOutcomeFromRules: Reader.getNextInt(),
                    a_cTableUpdate: Reader.ReadTable());
                break;
            case nS_PACKED_AIM_EVENT:
                DecodePackedAimEvents(message);
                break;
            case nS_UPDATE_GAME_TIMERS:
                DecodeGameTimers();
                break;
            case nS_RESYNCH_TABLE_UPDATE:
                DecodeResync();
                break;
            default:
                DecodeResults(id);
                break;
        }
    }

    /// <summary>
    /// Takes the ids that Decode has no case for. Nothing but the id has been read by then, so the
    /// cases here also start at the message's first value.
    /// </summary>
    void DecodeResults(short id)
    {
        switch (id)
        {
            case nS_GAME_OVER:
                // The count byte is read first, as an argument; getNextLong is passed as a method,
                // not called here, so that the group can read one id for each entry.
                m_cCallback?.gameOver(RepeatedGroup.Of(Reader.getNextByte(), Reader.getNextLong));
                break;
            case nS_WANNA_PLAY_AGAIN:
                m_cCallback?.wannaPlayAgain(Reader.getNextInt());
                break;
            case nS_CLOSING_GAMESLOT:
                m_cCallback?.closingGameslot();
                break;
            case nS_SET_PLAY_AGAIN_STATUS:
                m_cCallback?.PlayAgainStatus(a_nUserID: Reader.getNextLong(), a_bStatus: Reader.getNextBoolean());
                break;
            case nS_TOURNAMENT_GAME_OVER:
                DecodeTournamentGameOver();
                break;
            case nS_TOURNAMENT_MATCH_OVER:
                m_cCallback?.tournamentMatchOver(Reader.getNextLong());
                break;
            case nS_OPPONENT_FOREFIT:
                m_cCallback?.opponentForfit(
                    a_nUserProfileID: Reader.getNextLong(),
                    a_cName: Reader.getNextString(),
                    a_nPlatformID: Reader.getNextShort(),
                    a_cExternalID: Reader.getNextString());
                break;
            case nS_XP_ADDED:
                // Read into locals, so these values are consumed even when no callback is set; the
                // cases that read inside a null-conditional call then read nothing.
                var (players, gained) = RepeatedGroup.IdsAndAmounts(Reader, Reader.getNextByte());
                m_cCallback?.xpAdded(players, gained);
                break;
            case nS_LEGENDARY_TOURNAMENT_GAME_RESULT:
                m_cCallback?.legendaryTournamentGameResult(
                    a_nTicketCounter: Reader.getNextInt(),
                    a_nTicketWins: Reader.getNextInt(),
                    a_nTicketLoses: Reader.getNextInt(),
                    a_nGameResult: Reader.getNextInt());
                break;
            case nS_LIVE_EVENT_TOURNAMENT_UPDATE:
                m_cCallback?.liveEventTournamentUpdate(
                    a_cLeaderboardName: Reader.getNextString(),
                    a_bCanReplay: Reader.getNextBoolean(),
                    a_nReplayCost: Reader.getNextInt(),
                    a_nReplayFromStreak: Reader.getNextInt());
                break;
            default:
                DecodePlayers(id);
                break;
        }
    }

    /// <summary>
    /// The last step of the chain. It has no default case, so an id unknown to all three switches
    /// is ignored without a log line.
    /// </summary>
    void DecodePlayers(short id)
    {
        switch (id)
        {
            case nS_GAME_JOINED:
                DecodeGameJoined();
                break;
            case nS_JOIN_GAME_REJECTED:
                m_cCallback?.joinGameRejected(Reader.getNextByte());
                break;
            case nS_UPDATE_PLAYER_STATUS:
                DecodeParticipantUpdate();
                break;
            case nS_CANNED_CHAT:
                m_cCallback?.cannedChat(a_nCannedChatID: Reader.getNextInt(), a_nSenderID: Reader.getNextLong());
                break;
            case nS_PLAYER_SKIN:
                m_cCallback?.playerSkin(
                    nUserID: Reader.getNextLong(),
                    nClothID: Reader.getNextLong(),
                    nFrameID: Reader.getNextLong(),
                    nPrintID: Reader.getNextLong(),
                    nCornerID: Reader.getNextLong(),
                    nPocketID: Reader.getNextLong(),
                    a_nFloorID: Reader.getNextLong());
                break;
            case nS_APPLICATION_PAUSE:
                m_cCallback?.applicationPause(a_nUserProfileID: Reader.getNextLong(), a_nState: Reader.getNextInt());
                break;
        }
    }

    void DecodeGameJoined()
    {
        var participants = RepeatedGroup.Of(Reader.ReadCount(ValuesPerParticipant), Reader.ReadParticipant);
        foreach (var player in participants)
        {
            Log.Info($"gameJoined for user: {player.getUserID()} total trophies: {player.getTotalTrophies()}");
        }

        m_cCallback?.gameJoined(participants);
    }

    void DecodeParticipantUpdate()
    {
        var player = Reader.ReadParticipant();
        Log.Info($"participantUpdate for userid: {player.getUserID()} total trophies: {player.getTotalTrophies()}");
        m_cCallback?.participantUpdate(player);
    }

    /// <summary>
    /// The leading type byte decides what follows: two doubles and a long for a cue movement, two
    /// doubles for english, a byte and two doubles for a dragged ball. Another type makes no
    /// callback, and its values stay unread.
    /// </summary>
    void DecodeSingleAimEvent()
    {
        switch (Reader.getNextByte())
        {
            case nAIM_EVENT_TYPE_CUE_MOVEMENT:
                m_cCallback?.updateCueAction(Reader.getNextDouble(), Reader.getNextDouble(), Reader.getNextLong());
                break;
            case nAIM_EVENT_TYPE_ENGLISH:
                m_cCallback?.updateEnglishAction(Reader.getNextDouble(), Reader.getNextDouble());
                break;
            case nAIM_EVENT_TYPE_BALL_DRAGGED:
                _ = Reader.getNextByte(); // The ball's number: only the cue ball can be dragged.
                m_cCallback?.updateBallDraggedAction(Reader.getNextDouble(), Reader.getNextDouble());
                break;
        }
    }

    void DecodeShot()
    {
        // All ten values are read before the call is made. If the third is NaN, ReadFinite throws,
        // handleMessage logs it, and the callback sees no part of the shot.
        m_cCallback?.shotTaken(
            a_vCueBallX: ReadFinite(),
            a_vCueBallY: ReadFinite(),
            a_vAngle: ReadFinite(),
            a_vVisualPower: ReadFinite(),
            a_vVisualEnglishX: ReadFinite(),
            a_vVisualEnglishY: ReadFinite(),
            a_vActualPower: ReadFinite(),
            a_vActualEnglishX: ReadFinite(),
            a_vActualEnglishY: ReadFinite(),
            a_nCueID: Reader.getNextLong());

        // The values are the opponent's, and one that is no number would make a shot that never ends.
        double ReadFinite() => Reader.getNextDouble() is var value && double.IsFinite(value)
            ? value
            : throw new BinaryMessageRebuilderException("A shot holds a value that is not finite!");
    }

    void DecodeGameTimers()
    {
        // The count byte is read once, before the loop: 0 makes no call, 2 makes two. Each pair is
        // delivered as soon as it is read, so a failure in the second pair leaves the first timer
        // already updated.
        for (int left = Reader.getNextByte(); left > 0; left--)
        {
            m_cCallback?.updateGameTimer(Reader.getNextLong(), Reader.getNextInt());
        }
    }

    /// <summary>
    /// The order of these statements is the wire order: winner, game, best-of, then a count byte
    /// and its group of ids and scores. They must not be rearranged.
    /// </summary>
    void DecodeTournamentGameOver()
    {
        long winnerID = Reader.getNextLong();
        byte game = Reader.getNextByte();
        byte bestOf = Reader.getNextByte();
        var (players, scores) = RepeatedGroup.IdsAndAmounts(Reader, Reader.getNextByte());
        m_cCallback?.tournamentGameOver(winnerID, game, bestOf, players, scores);
    }

    void DecodeResync()
    {
        // The table is read in full before the callback gets it. The log line comes afterwards, so
        // a callback that throws leaves it out.
        var table = Reader.ReadTable();
        m_cCallback?.resyncTableUpdate(table);

        // Select is lazy: the text is built only when string.Concat below walks it. Doubled braces
        // print as single ones, so the first ball starts with ", BallUpdate[0]={BallNumber:" and
        // ends with "} ".
        var balls = table.getBallUpdates().Select((ball, i) =>
            $", BallUpdate[{i}]={{BallNumber:{ball.getNumber()}, xpos={ball.getXPosition()}, "
            + $"ypos={ball.getYPosition()}, state={ball.getState()}}} ");
        Log.Info("On S_RESYNCH_TABLE_UPDATE from server, table update is: "
            + $"TableState={table.getTableState()}, PlayerInTurn={table.getPlayerInTurn()}, "
            + $"WinnerIndex={table.getWinnerIndex()}, BallInHand={table.hasBallInHand()}, "
            + $"#BallUpdates={table.getBallUpdates().Length}{string.Concat(balls)}");
    }

    /// <summary>
    /// Reads at most three events and hands them over together. With a count of 1 the second and
    /// third arguments are null; with a count of 5 the last two events stay unread. One value of
    /// the wrong type drops the whole message, including the events already read.
    /// </summary>
    void DecodePackedAimEvents(byte[] message)
    {
        var events = new AimEvent?[AimChannels];
        try
        {
            int count = Expect(nARG_TYPE_BYTE, "#PACKED_AIM_EVENTS", "GameCommunicator: ").getNextByte();
            for (int i = 0; i < Math.Min(count, AimChannels); i++)
            {
                events[i] = ReadAimEvent();
            }
        }
        catch (UnexpectedAimValue wrong)
        {
            // Expect only peeks before it throws, so the offending value is still next and a
            // second peek names the type that was found.
            Log.Error(ProtocolLog.WrongType(wrong.Message, Reader.peekNextMessageType(), message));
            return;
        }

        // Separate from the try above, so that a failing callback is logged as such and not as a
        // decoding error.
        try
        {
            m_cCallback?.packedAimEvents(events[0], events[1], events[2]);
        }
        catch (Exception error)
        {
            Log.Error($"Exception caught during callback for nS_PACKED_AIM_EVENT: {error}");
        }
    }

    /// <summary>
    /// Reads seven values for most types and eight for a cue movement, which alone carries a cue
    /// id. The type goes into a local because the last argument depends on it. Asking for the id in
    /// another type would meet whatever follows, such as the type byte of the next event, and fail
    /// the message.
    /// </summary>
    AimEvent ReadAimEvent()
    {
        byte type = Expect(nARG_TYPE_BYTE, "EVENT_TYPE").getNextByte();
        return new AimEvent(
            type,
            Expect(nARG_TYPE_INT, "START_TIME_STAMP").getNextInt(),
            Expect(nARG_TYPE_DOUBLE, "START_DOUBLE_1").getNextDouble(),
            Expect(nARG_TYPE_DOUBLE, "START_DOUBLE_2").getNextDouble(),
            Expect(nARG_TYPE_INT, "STOP_TIME_STAMP").getNextInt(),
            Expect(nARG_TYPE_DOUBLE, "STOP_DOUBLE_1").getNextDouble(),
            Expect(nARG_TYPE_DOUBLE, "STOP_DOUBLE_2").getNextDouble(),
            type == AimEvent.nAIM_EVENT_TYPE_CUE_MOVEMENT
                ? Expect(nARG_TYPE_LONG, "CUE_ID", "GameCommunicator: ").getNextLong()
                : AimEvent.DefaultCueID);
    }

    /// <summary>
    /// Checks the next value's type without consuming it and returns the same reader, so the caller
    /// can chain the matching read. The type asked for and the getter behind it must agree.
    /// </summary>
    BinaryMessageRebuilder Expect(int type, string field, string prefix = "")
    {
        if (Reader.peekNextMessageType() == type)
        {
            return Reader;
        }

        string expected = (type == nARG_TYPE_INT ? "an " : "a ") + BinaryMessageRebuilder.getTypeAsString(type);
        throw new UnexpectedAimValue($"{prefix}When decoding nS_PACKED_AIM_EVENT we expected {field} to be {expected}");
    }

    /// <summary>
    /// A type of its own lets DecodePackedAimEvents catch just these mismatches; other reader
    /// errors pass on to handleMessage.
    /// </summary>
    sealed class UnexpectedAimValue(string complaint) : LightWeightException(complaint);
}
