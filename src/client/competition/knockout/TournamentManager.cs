/*
 * Turns the lounge's messages into lasting state, so that a screen can ask how things stand and
 * hear what follows in one call. Each getter registers its listener, replacing the one before, and
 * returns the present state. Messages about seats apply as they come; those about games, the end
 * and launches must carry the id that Started stored. The usual order is progress, start, games
 * and launches, then the end.
 */
using static Vantorra.Client.Competition.TournamentGame;

namespace Vantorra.Client.Competition;

/// <summary>
/// Follows the lounge's knock-out tournament: each message changes the model, then goes to its listener.
/// </summary>
public sealed class TournamentManager : TournamentManager_i
{
    readonly Tournament m_cTournament = new();
    /// <summary>
    /// Null until the first start, so messages about games do not get through before then.
    /// </summary>
    string? m_cTournamentID;
    TournamentLaunchParameters? m_cLaunchParameters;
    bool m_bJoinTournamentDenied;
    byte m_nJoinTournamentDeniedReason;
    bool m_bFailedToStartTournament;
    byte m_nFailedToStartTournamentReason;
    bool m_bRemovalFromTournament;
    /// <summary>
    /// Bars new launches while set, whether the player lost, left or the tournament is over.
    /// </summary>
    bool m_bKnockedOut;
    /// <summary>
    /// These are the values shown before the first progress message: one seat of eight.
    /// </summary>
    byte m_nFilledSeats = 1;
    byte m_nTotalSeats = 8;
    TournamentCallback_i? m_cListener;
    TournamentFillerCallback_i? m_cFillerListener;
    TournamentLaunchParametersCallback_i? m_cLaunchParametersListener;

    public TournamentManager()
    {
        // The handlers are not removed again, so the manager follows messages from here on,
        // whether or not a listener is set.
        MessagePropegator2.JoinTournamentDenied += JoinDenied;
        MessagePropegator2.FailedToStartTournament += FailedToStart;
        MessagePropegator2.UpdateTournamentFillProgress += SeatsFilled;
        MessagePropegator2.RemovalFromTournamentResult += Removed;
        MessagePropegator2.TournamentStarted += Started;
        MessagePropegator2.TournamentGameStateEmpty += GameEmpty;
        MessagePropegator2.TournamentGameStateReserved += GameReserved;
        MessagePropegator2.TournamentGameStatePlaying += GamePlaying;
        MessagePropegator2.TournamentGameStateResolved += GameResolved;
        MessagePropegator2.TournamentOver += Over;
        MessagePropegator2.LaunchTournamentMatch += LaunchMatch;
    }

    public TournamentFillerData getTournamentFillerData(TournamentFillerCallback_i? a_cListener)
    {
        // Null stops the calls, and the state is still returned.
        m_cFillerListener = a_cListener;
        return new(m_bJoinTournamentDenied, m_nJoinTournamentDeniedReason, m_bFailedToStartTournament,
            m_nFailedToStartTournamentReason, m_bRemovalFromTournament, m_nFilledSeats, m_nTotalSeats);
    }

    public Tournament getTournamentData(TournamentCallback_i? a_cListener)
    {
        m_cListener = a_cListener;
        // This is the live model, not a copy as with the filler data: later messages change the
        // object that the caller holds.
        return m_cTournament;
    }

    public TournamentLaunchParameters? getTournamentLaunchParameters(TournamentLaunchParametersCallback_i? a_cListener)
    {
        m_cLaunchParametersListener = a_cListener;
        // Null if no match is waiting. A match announced before the call is returned here, and the
        // listener hears only of later ones.
        return m_cLaunchParameters;
    }

    public void leaveTournament()
    {
        // Done locally without waiting for the lounge; its reply comes later, through Removed.
        DropOut();
        m_bJoinTournamentDenied = false;
        m_cListener = null;
        // The filler listener is gone before the request is sent, so only one that registers
        // afterwards hears how the removal went.
        m_cFillerListener = null;
        m_cTournamentID = "";
        GameEnvironment.getLoungeCommunicator().sendRequestLeaveTournament();
    }

    public void setPlayerKnockedOut(bool a_bKnockedOut) => m_bKnockedOut = a_bKnockedOut;

    public bool getPlayerKnockedOut() => m_bKnockedOut;

    void JoinDenied(byte reason)
    {
        m_bJoinTournamentDenied = true;
        m_nJoinTournamentDeniedReason = reason;
        m_cFillerListener?.joinTournamentDenied(reason);
    }

    void FailedToStart(byte reason)
    {
        m_bFailedToStartTournament = true;
        // A failed start takes the place of an earlier denial, so the two flags are not both set
        // here.
        m_bJoinTournamentDenied = false;
        m_nFailedToStartTournamentReason = reason;
        m_cFillerListener?.failedToStartTournament(reason);
    }

    void SeatsFilled(byte filled, byte total)
    {
        (m_nFilledSeats, m_nTotalSeats) = (filled, total);
        m_cFillerListener?.updateTournamentFillProgress(filled, total);
    }

    void Removed(bool success)
    {
        m_bRemovalFromTournament = success;
        // A refused removal keeps the seats and any waiting match, as the player is still in the
        // tournament.
        if (success)
        {
            m_nFilledSeats = 0;
            m_cLaunchParameters = null;
        }

        m_cFillerListener?.removalFromTournamentResult(success);
    }

    void Started(string id, int configId, long[] userIds, string[] externalIds, short[] platformIds, string[] names,
        int[] levels, int[] progressions)
    {
        // Clears what the last tournament left. Without this, a knock-out from then would make
        // LaunchMatch ignore every match of the new one.
        m_bJoinTournamentDenied = m_bRemovalFromTournament = m_bKnockedOut = m_bFailedToStartTournament = false;
        m_nFilledSeats = 0;
        m_cTournamentID = id;
        // Select is lazy, so the participants are made while Start walks through them. Each array
        // needs an entry for every user id, or the indexing throws when the old participants are
        // already gone.
        m_cTournament.Start(id, configId, userIds.Select((userId, i) =>
            new TournamentParticipant(userId, externalIds[i], platformIds[i], names[i], levels[i], progressions[i])));
        m_cFillerListener?.tournamentStarted(
            id, configId, userIds, externalIds, platformIds, names, levels, progressions);
    }

    void GameEmpty(string id, int gameId)
    {
        // Listeners hear only of changes that the model took; a wrong id or a game that does not
        // fit ends here.
        if (Advance(id, gameId, nTOURNAMENT_GAME_STATE_EMPTY, []) is not null)
        {
            m_cListener?.tournamentGameStateEmpty(id, gameId);
        }
    }

    void GameReserved(string id, int gameId, long[] userIds)
    {
        if (Advance(id, gameId, nTOURNAMENT_GAME_STATE_RESERVED, userIds) is not null)
        {
            m_cListener?.tournamentGameStateReserved(id, gameId, userIds);
        }
    }

    void GamePlaying(string id, int gameId, long[] userIds, int[] scores)
    {
        if (Advance(id, gameId, nTOURNAMENT_GAME_STATE_PLAYING, userIds, scores) is not null)
        {
            m_cListener?.tournamentGameStatePlaying(id, gameId, userIds, scores);
        }
    }

    void GameResolved(string id, int gameId, long winnerId, long[] userIds, int[] scores)
    {
        if (Advance(id, gameId, nTOURNAMENT_GAME_STATE_RESOLVED, userIds, scores) is { } game)
        {
            // Must follow Advance, which seats the players: setWinner looks for the winner among
            // them. It comes before the listener's call, so that the winner can be read there.
            game.setWinner(winnerId);
            m_cListener?.tournamentGameStateResolved(id, gameId, winnerId, userIds, scores);
        }
    }

    void Over(string id, long winnerId, int amount)
    {
        if (id == m_cTournamentID)
        {
            // Sets the knocked-out flag for the winner as well, as no further match can follow.
            DropOut();
            m_cTournament.End(winnerId, amount);
            m_cListener?.tournamentOver(id, winnerId, amount);
        }
    }

    void LaunchMatch(long gameServerId, long gameId, string matchingKey, string id, int configId)
    {
        // A launch for a player who is out, or for another tournament, is neither stored nor
        // passed on.
        if (!m_bKnockedOut && id == m_cTournamentID)
        {
            // Stored even without a listener, for a screen that asks later.
            m_cLaunchParameters = new(gameServerId, gameId, matchingKey, id, configId);
            m_cLaunchParametersListener?.launchTournamentMatch(gameServerId, gameId, matchingKey, id, configId);
        }
    }

    /// <summary>
    /// Gives null both for another tournament and for a game that does not fit; only the second is
    /// logged.
    /// </summary>
    TournamentGame? Advance(string id, int gameId, int state, long[] userIds, int[]? scores = null) =>
        id == m_cTournamentID ? m_cTournament.Advance(gameId, state, userIds, scores) : null;

    /// <summary>
    /// Shared by leaving and by the end of the tournament. Started undoes the flag, and the bracket
    /// itself stays readable.
    /// </summary>
    void DropOut()
    {
        m_cLaunchParameters = null;
        m_bKnockedOut = true;
        m_nFilledSeats = 0;
    }
}
