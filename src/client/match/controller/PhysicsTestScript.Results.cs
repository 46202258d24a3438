/*
 * Ends games and does the accounting for wins and losses. ApplyEndingRecord picks the path: a
 * decided game goes through Decide, which notes the winner and ends play, while a departed
 * opponent goes through OpponentLeft, which fills in a result itself. GameOver and
 * TournamentGameOver then share the publishing between them according to whether a tournament is
 * configured, and GameOver also updates the legendary ticket and raises the task actions. Winner,
 * play-again offer and experience come in separate records, so each has a flag, and ForgetResult
 * clears these.
 */
using static Vantorra.Client.App.Wording;
using GameAction = Vantorra.Client.Minigames.Actions.Action;

namespace Vantorra.Client.Match;

// The records that end a game, and the bookkeeping that follows a result.
public sealed partial class PhysicsTestScript
{
    /// <summary>
    /// Takes the place of an offer's timeout when the opponent has gone.
    /// </summary>
    const float PlayAgainSecondsAfterForfeit = 10;

    int m_nGameExitReason;
    /// <summary>
    /// The three flags tell which parts of the result are in. OpponentLeft sets them all itself,
    /// without such records.
    /// </summary>
    bool m_bHasReceivedWinnerID;
    bool m_bHasReceivedPlayAgainTimeout;
    bool m_bHasReceivedXPUpdates;
    /// <summary>
    /// ForgetResult doesn't clear this, so read it only while m_bHasReceivedWinnerID is true.
    /// </summary>
    long m_nWinnerID;
    float m_vPlayAgainTimeout;
    int m_nXPUpdates;

    public static void updateLegendaryTicket(bool a_bThisPlayerWon)
    {
        int configID = GameEnvironment.getCurrentHead2HeadConfigID();
        // No tier means that the current game isn't part of a legendary tournament, and nothing is
        // counted.
        if (Head2HeadConfiguration.Find(configID)?.getLegendaryTournamentConfiguration() is not { } tier)
        {
            return;
        }

        var ticket = LegendaryTournamentTicketAdvancementTracker.getLegendaryTournamentTicketAdvancementTracker();
        if (a_bThisPlayerWon)
        {
            ticket.setMatchWon();
        }
        else
        {
            ticket.setMatchLost();
        }

        // The count must stay on the left of &&: it has the side effect of recording the game, and
        // a loss would go uncounted if the operands were swapped. With 3 wins required, the third
        // win returns 3 and sets the winnings, while a loss is counted and sets none.
        if (CountTicketGame(configID, a_bThisPlayerWon) >= tier.getRequiredWins() && a_bThisPlayerWon)
        {
            LegendaryTournamentsScript.setUnclaimedWinnings(Currencies_i.nCURRENCY_COINS, tier.getWinnings());
        }

        LegendaryTournamentsScript.legendaryTournamentPushNotificationLogic();
    }

    /// <summary>Counts a game on the ticket of a tier; gives the ticket's wins.</summary>
    static int CountTicketGame(int configID, bool won)
    {
        var games = LegendaryTournamentsCompletionTracker.getLegendaryTournamentsCompletionTracker();
        // A configuration outside the three tiers counts nothing and gives 0.
        return configID switch
        {
            Head2HeadConfiguration.n8BALL_LEGENDARY_TOURNAMENT_TIER_1 =>
                Count(games.increaseBronzeWins, games.increaseBronzeLosses, games.getBronzeWins),
            Head2HeadConfiguration.n8BALL_LEGENDARY_TOURNAMENT_TIER_2 =>
                Count(games.increaseSilverWins, games.increaseSilverLosses, games.getSilverWins),
            Head2HeadConfiguration.n8BALL_LEGENDARY_TOURNAMENT_TIER_3 =>
                Count(games.increaseGoldWins, games.increaseGoldLosses, games.getGoldWins),
            _ => 0,
        };

        int Count(Action addWin, Action addLoss, Func<int> wins)
        {
            (won ? addWin : addLoss)();
            // Read after the increase, so a win just counted is included.
            return wins();
        }
    }

    /// <summary>Extends or ends the profile's streak in a game, and gives its new length.</summary>
    static int UpdateWinStreak(long gameID, bool won)
    {
        // A win turns a stored streak of 4 into 5, a loss turns it into 0. Games other than these
        // two store nothing and give 0.
        if (gameID == GameIDs.nGAME_ID_8_BALL)
        {
            OwnProfile.setEightBallWinStreak(won ? OwnProfile.getEightBallWinStreak() + 1 : 0);
            return OwnProfile.getEightBallWinStreak();
        }

        if (gameID == GameIDs.nGAME_ID_9_BALL)
        {
            OwnProfile.setNineBallWinStreak(won ? OwnProfile.getNineBallWinStreak() + 1 : 0);
            return OwnProfile.getNineBallWinStreak();
        }

        return 0;
    }

    /// <summary>
    /// A game ID without a case of its own gets the 8-ball actions.
    /// </summary>
    static (int Completed, int Won, int Lost, int Whitewash) ActionsOf(long gameID) => gameID switch
    {
        GameIDs.nGAME_ID_9_BALL => (GameAction.n9BALL_GAME_COMPLETED, GameAction.n9BALL_GAME_WON,
            GameAction.n9BALL_GAME_LOST, GameAction.n9BALL_GAME_WON_WITHOUT_OPPONENT_POTTING_ANY_BALLS),
        GameIDs.nGAME_ID_SNOOKER => (GameAction.nSNOOKER_GAME_COMPLETED, GameAction.nSNOOKER_GAME_WON,
            GameAction.nSNOOKER_GAME_LOST, GameAction.nSNOOKER_GAME_WON_WITHOUT_OPPONENT_POTTING_ANY_BALLS),
        GameIDs.nGAME_ID_CHINESE_8_BALL => (GameAction.nCHINESE_8BALL_GAME_COMPLETED, GameAction.nCHINESE_8BALL_GAME_WON,
            GameAction.nCHINESE_8BALL_GAME_LOST, GameAction.nCHINESE_8BALL_GAME_WON_WITHOUT_OPPONENT_POTTING_ANY_BALLS),
        _ => (GameAction.n8BALL_GAME_COMPLETED, GameAction.n8BALL_GAME_WON,
            GameAction.n8BALL_GAME_LOST, GameAction.n8BALL_GAME_WON_WITHOUT_OPPONENT_POTTING_ANY_BALLS),
    };

    void ForgetResult()
    {
        m_bHasReceivedWinnerID = m_bHasReceivedPlayAgainTimeout = m_bHasReceivedXPUpdates = false;
        m_nXPUpdates = 0;
    }

    void ApplyEndingRecord(GameServerMessageInterface_i record)
    {
        switch (record)
        {
            case MSGGameOver over:
                // An empty list of winners gives 0, which Decide compares with the player's ID
                // like any other winner.
                GameOver(over.getWinnerIDs().FirstOrDefault());
                break;
            case MSGTournamentGameOver over:
                TournamentGameOver(over.getWinnerID());
                break;
            case MSGTournamentMatchOver over:
                TournamentMatchOver(over.getWinnerID());
                break;
            case MSGOpponentForfeit:
                OpponentForfeited();
                break;
            // Once the players were told to get ready, a closing slot just ends play and names no
            // winner. Before that, the next case treats it as the opponent leaving.
            case MSGClosingGameSlot when m_bHasReceivedGetReady:
                EndPlay(nEXIT_REASON_CLOSING_GAMESLOT);
                break;
            case MSGClosingGameSlot:
                OpponentLeft(nEXIT_REASON_OPPONENT_QUIT_BEFORE_GAME_START);
                break;
            case MSGWannaPlayAgain offer:
                m_bHasReceivedPlayAgainTimeout = true;
                m_vPlayAgainTimeout = offer.getTimeout() / MillisPerSecond;
                break;
            case MSGXPUpdate xp:
                // The two arrays run in parallel. With IDs 7 and 9, gains 20 and 35 and own ID 9,
                // the index is 1 and the gain 35. A missing ID gives index -1, for which
                // ElementAtOrDefault returns 0 instead of throwing.
                m_nXPUpdates = xp.getXPGained().ElementAtOrDefault(Array.LastIndexOf(xp.getUserIDs(), OwnUserID));
                m_bHasReceivedXPUpdates = true;
                Raise(GameAction.nXP_EARNED, m_nXPUpdates);
                break;
            case MSGLiveEventTournamentUpdate ladder:
                liveEventLeaderboardBotResultReplyCallback(
                    ladder.getLadderName(), ladder.getCanReplay(), ladder.getReplayCost(), ladder.getReplayFromStreak());
                enterState(nSTATE_WAIT_FOR_LIVE_EVENT_LEADERBOARD_RESULT_REPLY);
                break;
        }
    }

    /// <summary>Notes the winner and ends play; true if it is the player.</summary>
    bool Decide(long winnerID, int exitReason)
    {
        m_nWinnerID = winnerID;
        m_bHasReceivedWinnerID = true;
        // An offer that came before this result no longer counts; a new MSGWannaPlayAgain has to
        // set the flag again.
        m_bHasReceivedPlayAgainTimeout = false;
        // Against the local bot, experience that was already received stays valid; in other
        // matches the flag is cleared until the next MSGXPUpdate.
        m_bHasReceivedXPUpdates &= m_bLocalBotMultiplayer;
        EndPlay(exitReason);
        if (winnerID == OwnUserID)
        {
            playRandomWinnerSoundSound();
        }
        else
        {
            playLoserSound();
        }

        return winnerID == OwnUserID;
    }

    void GameOver(long winnerID)
    {
        bool won = Decide(winnerID, nEXIT_REASON_GAME_OVER);
        updateLegendaryTicket(won);
        firebaseTrackMatchOver(won, a_bIQuit: false);
        if (IsLiveEvent)
        {
            m_cLiveEventGameEndReason = won ? LiveEventGameEndReason.WON : LiveEventGameEndReason.LOST;
        }

        // With a tournament configured, TournamentGameOver publishes instead, so one game isn't
        // published by both.
        if (m_cTournamentConfig is null)
        {
            PublishResult(won, m_cHead2HeadConfig.getGameID(), m_cHead2HeadConfig.getWinnerAmount());
        }

        // Runs in tournaments too, and takes the game and the winnings from the head-to-head
        // configuration.
        RaiseResultActions(won);
    }

    void TournamentGameOver(long winnerID)
    {
        bool won = Decide(winnerID, nEXIT_REASON_TOURNAMENT_GAME_OVER);
        if (m_cTournamentConfig is not null)
        {
            // Tournament games are published with no coins of their own.
            PublishResult(won, m_cTournamentConfig.getGameID(), coins: 0);
        }
    }

    void TournamentMatchOver(long winnerID)
    {
        bool won = Decide(winnerID, nEXIT_REASON_TOURNAMENT_MATCH_OVER);
        MatchWinnerDialog.showDialog();
        Named<Label>("TournamentMatchWinnerText").Text = Localized("INGAME_TOURNAMENT_MATCH_WINNER_TEXT", "Match winner");
        // Needs exactly two participants, otherwise no avatar is requested. A winner ID that isn't
        // the second player's selects the first.
        if (m_acParticipants is [var first, var second])
        {
            RequestAvatar(second.getUserID() == winnerID ? second : first);
        }

        // The loser of the match is out of the tournament; the winner's mark is cleared.
        GameEnvironment.getTournamentManager().setPlayerKnockedOut(!won);
    }

    void OpponentForfeited()
    {
        // A reason that was set earlier is kept.
        if (m_cGameEndReason == GameEndReason.UNKNOWN)
        {
            m_cGameEndReason = GameEndReason.OPPONENT_FOREFIT;
        }

        TrackMatchEnd(won: true, "FOREFIT");
        OpponentLeft(nEXIT_REASON_OPPONENT_FORFEIT);
    }

    void OpponentLeft(int exitReason)
    {
        // A winner already decided stays: an opponent who leaves after winning doesn't hand the
        // win to this player.
        if (!m_bHasReceivedWinnerID)
        {
            m_nWinnerID = OwnUserID;
        }

        // Experience counts as received although m_nXPUpdates isn't touched; without an earlier
        // MSGXPUpdate it remains 0 from ForgetResult.
        m_bHasReceivedWinnerID = m_bHasReceivedPlayAgainTimeout = m_bHasReceivedXPUpdates = true;
        m_vPlayAgainTimeout = PlayAgainSecondsAfterForfeit;
        hideWaitingForOpponentsArrivalText();
        Announce(Localized("INGAME_OPPONENT_FORFEIT", "Opponent left the game"));
        EndPlay(exitReason);
    }

    void PublishResult(bool won, long gameID, int coins)
    {
        // Games against the local bot neither extend nor break a streak and aren't tracked, but
        // their end is still propagated and the winner shown.
        int streak = m_bLocalBotMultiplayer ? 0 : UpdateWinStreak(gameID, won);
        if (!m_bLocalBotMultiplayer)
        {
            TrackMatchEnd(won, "UNKNOWN");
        }

        GameEndMessagePropagator.getGameEndMessagePropagator().propagateGameEnd(won, gameID, streak, coins);
        showWinnerMessage(won);
    }

    void TrackMatchEnd(bool won, string reason)
    {
        if (!IsLiveEvent)
        {
            EventTracker.trackMatchEnd(
                Queue.getMatchingKey(), m_nTurnsHandedOverCounter, won ? "WON" : "LOST", reason);
        }
    }

    void RaiseResultActions(bool won)
    {
        var game = ActionsOf(m_cHead2HeadConfig.getGameID());
        Raise(won ? GameAction.nGAME_WON : GameAction.nGAME_LOST);
        Raise(game.Completed);
        Raise(won ? game.Won : game.Lost);
        // The flag is set by BallDropped when a ball falls outside this player's turn.
        if (won && !m_bHasOpponentPottedAnyBalls)
        {
            Raise(GameAction.nGAME_WON_WITHOUT_OPPONENT_POTTING_ANY_BALLS);
            Raise(game.Whitewash);
        }

        // Winnings are raised as an action for coins and notes; any other currency raises none.
        if (won && m_cHead2HeadConfig.getCurrencyID() == Currencies_i.nCURRENCY_COINS)
        {
            Raise(GameAction.nSOFT_CURRENCY_WON, m_cHead2HeadConfig.getWinnerAmount());
        }
        else if (won && m_cHead2HeadConfig.getCurrencyID() == Currencies_i.nCURRENCY_NOTES)
        {
            Raise(GameAction.nHARD_CURRENCY_WON, m_cHead2HeadConfig.getWinnerAmount());
        }

        Raise(GameAction.nGAME_COMPLETED);
        Raise(GameAction.nGAME_COMPLETED_IN_LOCATION);
    }
}
