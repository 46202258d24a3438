namespace Vantorra.Server.Tickets;

/// <summary>A player's tickets of one tier; wins and losses are those of the ticket in play.</summary>
internal sealed class TicketBook
{
    public int Count { get; set; }

    public int Wins { get; set; }

    public int Losses { get; set; }

    public int Started { get; set; }

    public int Completed { get; set; }
}
