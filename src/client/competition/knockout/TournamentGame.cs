/*
 * Keeps the seats, score, state and winner of one game. Tournament seats the players and sets
 * score and state, while TournamentManager adds the winner once the game is resolved.
 */
namespace Vantorra.Client.Competition;

/// <summary>One game of the bracket. Its states have the numbers that the server uses.</summary>
public sealed class TournamentGame
{
    public const int nTOURNAMENT_GAME_STATE_EMPTY = 0;
    public const int nTOURNAMENT_GAME_STATE_RESERVED = 1;
    public const int nTOURNAMENT_GAME_STATE_PLAYING = 2;
    public const int nTOURNAMENT_GAME_STATE_RESOLVED = 3;
    public const int Seats = 2;

    TournamentParticipant?[] m_acParticipants = new TournamentParticipant?[Seats];
    int[] m_anScore = new int[Seats];

    public int m_nState { get; private set; }
    /// <summary>
    /// Means something only in the resolved state, as reset leaves both winner fields alone.
    /// </summary>
    public int m_nWinnerIndex { get; private set; }
    public long m_nWinnerUserID { get; private set; }

    public void setState(int a_nState) => m_nState = a_nState;

    public TournamentParticipant? getParticipant(int a_nIndex) => m_acParticipants[a_nIndex];

    public void setParticipant(int a_nIndex, TournamentParticipant a_cParticipant) =>
        m_acParticipants[a_nIndex] = a_cParticipant;

    public int getScore(int a_nSeatIndex) => m_anScore[a_nSeatIndex];

    /// <summary>
    /// Keeps the caller's array and does not check its length, so it needs an entry for each seat
    /// that getScore is asked for.
    /// </summary>
    public void setScore(int[] a_anScore) => m_anScore = a_anScore;

    /// <summary>The winner's seat stays as it was when nobody of that id is seated.</summary>
    public void setWinner(long a_nWinnerID)
    {
        m_nWinnerUserID = a_nWinnerID;
        // With users 5 and 9 seated, winner 9 gives seat 1, while winner 7 gives -1 and leaves the
        // index alone.
        int seat = Array.FindIndex(m_acParticipants, player => player?.getUserProfileID() == a_nWinnerID);
        m_nWinnerIndex = seat < 0 ? m_nWinnerIndex : seat;
    }

    public void reset()
    {
        m_acParticipants = new TournamentParticipant?[Seats];
        m_nState = nTOURNAMENT_GAME_STATE_EMPTY;
        // Zeroes the array in place, so anyone else who holds it sees the zeros too.
        Array.Clear(m_anScore);
    }
}
