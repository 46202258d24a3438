/*
 * Follows a knock-out tournament from its start to its winner through the server's messages. The
 * constructor starts an eight-seat cup, the tests send game states to the MessagePropegator2, and
 * the results are read from the bracket that TournamentManager keeps. Messages that do not fit
 * that bracket must leave it unchanged.
 */
namespace Vantorra.Client.Tests.Competition;

public sealed class KnockOutTests
{
    const string Cup = "cup";

    static readonly long[] Players = [11, 12, 13, 14, 15, 16, 17, 18];

    readonly MessagePropegator2 server = new();
    readonly TournamentManager manager = new();

    public KnockOutTests() => Start();

    Tournament Bracket => manager.getTournamentData(null);

    [Fact]
    public void An_eight_seat_bracket_is_followed_to_its_winner()
    {
        // Winners rejoin at the back, which yields the rounds in order: games 0 to 3, then 4 and
        // 5, then the final, 6. The second of each pair wins, so 12, 14, 16 and 18 go on, then 14
        // and 18, and 18 takes the cup.
        var waiting = new Queue<long>(Players);
        for (int id = 0; id < 7; id++)
        {
            TournamentGame game = Bracket.getTournamentGames()[id];
            long[] pair = [waiting.Dequeue(), waiting.Dequeue()];
            server.tournamentGameStateReserved(Cup, id, pair);
            Assert.Equal((1, $"P{pair[0]}"), (game.m_nState, game.getParticipant(0)!.getDisplayName()));
            server.tournamentGameStatePlaying(Cup, id, pair, [1, 0]);
            Assert.Equal((2, 1), (game.m_nState, game.getScore(0)));
            server.tournamentGameStateResolved(Cup, id, pair[1], pair, [1, 2]);
            Assert.Equal((3, 1), (game.m_nState, game.m_nWinnerIndex));
            waiting.Enqueue(game.m_nWinnerUserID);
        }

        server.tournamentOver(Cup, waiting.Single(), 80);
        Assert.Equal((18, 80, true), (Bracket.getWinnerID(), Bracket.m_nAmount, manager.getPlayerKnockedOut()));
    }

    [Theory]
    [InlineData("other", 0, new long[] { 11, 12 })]
    [InlineData(Cup, 7, new long[] { 11, 12 })]
    [InlineData(Cup, -1, new long[] { 11, 12 })]
    [InlineData(Cup, 0, new long[] { 11, 12, 13 })]
    [InlineData(Cup, 0, new long[] { 11, 99 })]
    public void A_game_that_does_not_fit_the_bracket_is_ignored(string tournament, int id, long[] players)
    {
        // Each case breaks one rule: another cup, an id outside 0 to 6, a third player, or a
        // player without a seat.
        server.tournamentGameStatePlaying(tournament, id, players, [1, 0]);

        Assert.All(Bracket.getTournamentGames(), game => Assert.Equal((0, null), (game.m_nState, game.getParticipant(0))));
    }

    [Fact]
    public void A_player_who_is_out_gets_no_match_until_the_next_start()
    {
        manager.setPlayerKnockedOut(true);
        server.launchTournamentMatch(1, 2, "late", Cup, 5);
        Assert.Null(manager.getTournamentLaunchParameters(null));

        // A new start lifts the knock-out, so the same launch is taken this time.
        Start();
        server.launchTournamentMatch(1, 2, "key", Cup, 5);
        Assert.Equal("key", manager.getTournamentLaunchParameters(null)!.getMatchingKey());
    }

    /// <summary>
    /// Eight entries in each array, one per seat; player 11 is shown as "P11".
    /// </summary>
    void Start() => server.tournamentStarted(
        Cup, 5, Players, new string[8], new short[8], [.. Players.Select(id => $"P{id}")], new int[8], new int[8]);
}
