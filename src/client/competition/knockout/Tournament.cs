/*
 * Holds the participants and the seven games that eight seats need, as 4 + 2 + 1. The constructor
 * fills them with placeholders; Start replaces the participants and empties the games, Advance
 * then applies the server's news to one game at a time, and End records the result. Game objects
 * are reused from one tournament to the next, so a reference to one stays valid but its content
 * changes.
 */
namespace Vantorra.Client.Competition;

/// <summary>The eight-seat bracket. Until a tournament starts it holds placeholders to lay a screen out with.</summary>
public sealed class Tournament
{
    const int SeatCount = 8;
    const int GameCount = SeatCount - 1;

    /// <summary>
    /// Holds the same participants as the list: this finds them by user id, the list keeps the
    /// order in which they were seated.
    /// </summary>
    readonly Dictionary<long, TournamentParticipant> m_cParticipants = [];
    readonly List<TournamentParticipant> m_cParticipantsList = [];
    readonly List<TournamentGame> m_cTournamentGames = [];
    int m_nTournamentConfigID = TournamentConfigIDs_i.n9BALL_TIER1_TOURNAMENT_CONFIG_ID;
    long m_nWinnerID;

    public Tournament()
    {
        for (int i = 0; i < SeatCount; i++)
        {
            Seat(new TournamentParticipant(17 + i, $"17{i}", 1, $"Dummy User {i}", 10 + i, 0));
        }

        // The games share this one array, as setScore keeps the reference. That holds because no
        // game writes single entries: setScore swaps the array and reset zeroes it.
        int[] score = [0, 1];
        for (int i = 0; i < GameCount; i++)
        {
            var game = new TournamentGame();
            // Wraps round after four games: game 3 gets seats 6 and 7, game 4 starts at 8 % 8 = 0
            // and gets seats 0 and 1, and game 6 gets seats 4 and 5.
            int first = i * TournamentGame.Seats % SeatCount;
            game.setParticipant(0, m_cParticipantsList[first]);
            game.setParticipant(1, m_cParticipantsList[first + 1]);
            game.setScore(score);
            game.setState(TournamentGame.nTOURNAMENT_GAME_STATE_PLAYING);
            m_cTournamentGames.Add(game);
        }
    }

    public enum State
    {
        Started,
        Ended,
    }

    public string m_cTournamentID { get; private set; } = "";
    /// <summary>
    /// Reads Started from construction on, so it does not tell placeholders from a real tournament.
    /// </summary>
    public State m_nState { get; private set; }
    public int m_nAmount { get; private set; }

    /// <summary>By the server's game id.</summary>
    public List<TournamentGame> getTournamentGames() => m_cTournamentGames;
    public int getTournamentConfigID() => m_nTournamentConfigID;
    public Dictionary<long, TournamentParticipant> getTournamentParticipants() => m_cParticipants;
    public List<TournamentParticipant> getTournamentParticipantsList() => m_cParticipantsList;
    public long getWinnerID() => m_nWinnerID;

    internal void Start(string id, int configId, IEnumerable<TournamentParticipant> participants)
    {
        m_cTournamentID = id;
        m_nTournamentConfigID = configId;
        m_cParticipants.Clear();
        m_cParticipantsList.Clear();
        foreach (TournamentParticipant participant in participants)
        {
            Seat(participant);
        }

        // Must not be left out: the games would still seat players of the last bracket, or
        // placeholders.
        m_cTournamentGames.ForEach(game => game.reset());
        m_nState = State.Started;
    }

    /// <summary>
    /// Seats the players and moves the game on. Null, with no change, if they do not fit the bracket.
    /// </summary>
    internal TournamentGame? Advance(int gameId, int state, long[] userIds, int[]? scores)
    {
        // Checked in full before the first write, so a refused message changes nothing. Games 0 to
        // 6 pass and 7 does not, nor do three ids or an unknown one. An empty list passes, as All
        // holds for no elements.
        if (gameId is < 0 or >= GameCount || userIds.Length > TournamentGame.Seats
            || !userIds.All(m_cParticipants.ContainsKey))
        {
            Log.Warning($"Tournament game {gameId} of [{string.Join(", ", userIds)}] does not fit the bracket.");
            return null;
        }

        TournamentGame game = m_cTournamentGames[gameId];
        // Only the seats given are written: with a single id, seat 1 keeps its player.
        for (int seat = 0; seat < userIds.Length; seat++)
        {
            game.setParticipant(seat, m_cParticipants[userIds[seat]]);
        }

        // Messages without scores leave the old score standing.
        if (scores is not null)
        {
            game.setScore(scores);
        }

        game.setState(state);
        return game;
    }

    internal void End(long winnerId, int amount)
    {
        m_nWinnerID = winnerId;
        m_nAmount = amount;
        m_nState = State.Ended;
    }

    void Seat(TournamentParticipant participant)
    {
        // A repeated id replaces the entry here but is added to the list a second time.
        m_cParticipants[participant.getUserProfileID()] = participant;
        m_cParticipantsList.Add(participant);
    }
}
