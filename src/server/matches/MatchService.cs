/*
 * Seats two players at a new Match and routes game messages by its key. Create points both players
 * at the match, Forward unwraps what they send and hands it to Match.Receive, and Wrap builds the
 * envelope for the way back.
 */
namespace Vantorra.Server.Matches;

/// <summary>Seats players at new matches and carries their table-game messages there.</summary>
internal sealed class MatchService
{
    private readonly Lounge lounge;

    public MatchService(Lounge lounge)
    {
        this.lounge = lounge;
        lounge.On(nC_MESSAGE_TO_GAME_SERVER, Forward);
    }

    public static Message Wrap(string key, Message gameMessage) =>
        new Message(nS_MESSAGE_FROM_GAME_SERVER).Text(key).Bytes(gameMessage.ToBytes());

    public Match Create(MatchRequest first, MatchRequest second)
    {
        var match = new Match(lounge, first, second);
        foreach (Player player in new[] { first.Player, second.Player })
        {
            lounge.QuickPlay.Withdraw(player);
            lounge.Challenges.CallOff(player);
            // Leave clears player.Match, so it must run before the new match is assigned; a game
            // still running there is forfeited.
            player.Match?.Leave(player);
            player.Match = match;
            lounge.Presence.Changed(player);
        }

        return match;
    }

    private static void Forward(Player player, Reader fields)
    {
        fields.getNextLong();
        string key = fields.getNextString();
        var gameFields = new Reader(fields.getNextByteArray());
        // Reading the id leaves gameFields at the message's own fields, where Receive goes on.
        short id = gameFields.getNextShort();

        // A key opens nothing by itself: it must be that of the sender's own match.
        if (player.Match?.Key == key)
        {
            player.Match.Receive(player, id, gameFields);
        }
        else if (id == Game.nC_JOIN_GAME)
        {
            // Only a join is answered, under the key it named; other messages with a foreign key
            // are dropped.
            player.Send(Wrap(key, Match.Rejection(Game.nJOIN_GAME_REJECTION_NOT_AWAITING_PLAYER_LOGIN)));
        }
    }
}
