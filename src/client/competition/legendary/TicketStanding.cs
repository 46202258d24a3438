namespace Vantorra.Client.Competition;

/// <summary>The tickets held of one tier; wins and losses are those of the ticket in play.</summary>
public readonly record struct TicketStanding(int Tickets, int Wins, int Losses)
{
    public bool IsUnderWay => Tickets > 0 && Wins + Losses > 0;

    /// <summary>What is left once the ticket in play is gone.</summary>
    public TicketStanding Next => new(Math.Max(0, Tickets - 1), 0, 0);

    /// <summary>A ticket survives exactly the losses that its tier allows.</summary>
    public bool IsUsedUp(LegendaryTournamentConfiguration tier) =>
        Losses > tier.getAllowedLosses() || Wins >= tier.getRequiredWins();
}
