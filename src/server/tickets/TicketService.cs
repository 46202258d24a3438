/*
 * Keeps the ticket books of each account, one per tier, and answers the game's requests about
 * them. The constructor hooks up the message handlers, while StakeService calls Count when it
 * settles a game of a ticket tier. Count changes only the account and returns the outcome, whereas
 * Add also sends the new book to the player.
 */
using static Vantorra.Wire.LegendaryTournamentConfiguration;

namespace Vantorra.Server.Tickets;

/// <summary>The bronze, silver and gold tickets.</summary>
internal sealed class TicketService
{
    public TicketService(Lounge lounge)
    {
        lounge.On(nC_REQUEST_LEGENDARY_TICKET, (player, fields) => SendBook(player, fields.getNextInt()));
        lounge.On(nC_SET_HAS_CLAIMED_FREE_BRONZE_TOURNAMENT_TICKET, ClaimFreeTicket);
        lounge.On(nC_REQUEST_HAS_CLAIMED_FREE_BRONZE_TOURNAMENT_TICKET, player => player.Send(
            new Message(nS_HAS_CLAIMED_FREE_BRONZE_TOURNAMENT_TICKET).Bool(player.Account.HasClaimedFreeTicket)));
    }

    public static TicketResult Count(Account account, LegendaryTournamentConfiguration tier, bool won)
    {
        TicketBook book = account.TicketsOf(tier.getConfigID());
        // No wins and no losses mean a fresh ticket, as a spent one goes back to zeros below.
        book.Started += book.Wins + book.Losses == 0 ? 1 : 0;
        int wins = book.Wins + (won ? 1 : 0);
        int losses = book.Losses + (won ? 0 : 1);
        bool completed = wins >= tier.getRequiredWins();
        // With one loss allowed, the first loss keeps the ticket and the second spends it.
        bool spent = completed || losses > tier.getAllowedLosses();
        (book.Wins, book.Losses) = spent ? (0, 0) : (wins, losses);
        book.Count -= spent ? 1 : 0;
        if (completed)
        {
            // The game adds the prize to its own wallet when the player claims it.
            book.Completed++;
            WalletService.ChangeSilently(account, Money.Chips(tier.getWinnings()));
        }

        // The wins and losses are those from before the reset, so they include the game that spent
        // the ticket.
        return new TicketResult(book.Count, wins, losses, won, spent);
    }

    public static void Add(Player player, int tier, int count)
    {
        TicketBook book = player.Account.TicketsOf(tier);
        book.Count = Amounts.Add(book.Count, count);
        SendBook(player, tier);
    }

    private static void SendBook(Player player, int tier)
    {
        // The tier can come straight from a request: one out of range is answered with an empty
        // book.
        TicketBook book = tier is >= nLEGENDARY_TOURNAMENT_BRONZE_TIER_ID and <= nLEGENDARY_TOURNAMENT_GOLD_TIER_ID
            ? player.Account.TicketsOf(tier)
            : new TicketBook();
        player.Send(new Message(nS_LEGENDARY_TOURNAMENT_TICKET)
            .Bool(book.Count > 0).Int(tier).Int(book.Count).Int(book.Wins).Int(book.Losses));
    }

    /// <summary>Sends nothing: the screen asks for its three tickets next, and counts the answers.</summary>
    private static void ClaimFreeTicket(Player player, Reader fields)
    {
        Account account = player.Account;
        // The flag lets only the first claim add a ticket.
        if (fields.getNextBoolean() && !account.HasClaimedFreeTicket)
        {
            account.HasClaimedFreeTicket = true;
            account.TicketsOf(nLEGENDARY_TOURNAMENT_BRONZE_TIER_ID).Count++;
        }
    }
}
