namespace Vantorra.Server.Tickets;

/// <summary>What a game did to the ticket it was played on; <paramref name="Count"/> tickets are left.</summary>
internal sealed record TicketResult(int Count, int Wins, int Losses, bool Won, bool Spent)
{
    public Message ToMessage() => new Message(Game.nS_LEGENDARY_TOURNAMENT_GAME_RESULT).Int(Count).Int(Wins).Int(Losses)
        .Int((Won, Spent) switch
        {
            (true, true) => Game.nGAME_WON_TICKET_EXPIRED,
            (true, false) => Game.nGAME_WON_TICKET_STILL_VALID,
            (false, true) => Game.nGAME_LOST_TICKET_EPIRED,
            (false, false) => Game.nGAME_LOST_TICKET_STILL_VALID,
        });
}
