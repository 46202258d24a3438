/*
 * Keeps, for each of three tiers, a number of tickets and the wins and losses of the ticket in
 * play, in one shared instance. The indexer and the named methods are two routes to the same nine
 * fields, so a write through one shows at once through the other. Writing tells no listener, so a
 * screen has to read again to see a change. The ticket count and the standing are set and cleared
 * separately, and a caller that finishes a ticket has to deal with both.
 */
using static Vantorra.Wire.LegendaryTournamentConfiguration;

namespace Vantorra.Client.Competition;

/// <summary>
/// The client's mirror of the player's tickets: how many of each tier, and how the one in play stands.
/// </summary>
public sealed class LegendaryTournamentsCompletionTracker
{
    static readonly LegendaryTournamentsCompletionTracker Instance = new();

    int m_nBronzeWins;
    int m_nBronzeLosses;
    int m_nSilverWins;
    int m_nSilverLosses;
    int m_nGoldWins;
    int m_nGoldLosses;
    int m_nNumberOfBronzeTickets;
    int m_nNumberOfSilverTickets;
    int m_nNumberOfGoldTickets;

    /// <summary>By tier id. Any other id has no tickets and takes none.</summary>
    public TicketStanding this[int tier]
    {
        // Tickets come first, then wins, then losses, and the setter takes the value apart in that
        // same order. All three are plain ints, so swapping two would still compile and would mix
        // up the counts.
        get => tier switch
        {
            nLEGENDARY_TOURNAMENT_BRONZE_TIER_ID => new(m_nNumberOfBronzeTickets, m_nBronzeWins, m_nBronzeLosses),
            nLEGENDARY_TOURNAMENT_SILVER_TIER_ID => new(m_nNumberOfSilverTickets, m_nSilverWins, m_nSilverLosses),
            nLEGENDARY_TOURNAMENT_GOLD_TIER_ID => new(m_nNumberOfGoldTickets, m_nGoldWins, m_nGoldLosses),
            _ => default,
        };
        set
        {
            // There is no default branch, so a write for an unknown tier vanishes without an
            // error.
            switch (tier)
            {
                case nLEGENDARY_TOURNAMENT_BRONZE_TIER_ID:
                    (m_nNumberOfBronzeTickets, m_nBronzeWins, m_nBronzeLosses) = value;
                    break;
                case nLEGENDARY_TOURNAMENT_SILVER_TIER_ID:
                    (m_nNumberOfSilverTickets, m_nSilverWins, m_nSilverLosses) = value;
                    break;
                case nLEGENDARY_TOURNAMENT_GOLD_TIER_ID:
                    (m_nNumberOfGoldTickets, m_nGoldWins, m_nGoldLosses) = value;
                    break;
            }
        }
    }

    public static LegendaryTournamentsCompletionTracker getLegendaryTournamentsCompletionTracker() => Instance;

    /// <summary>
    /// Sets the standings alone and leaves the ticket counts as they were. The six ints run wins
    /// then losses, bronze to gold, and the compiler can't catch a swapped pair.
    /// </summary>
    public void init(
        int a_nBronzeWins, int a_nBronzeLosses, int a_nSilverWins, int a_nSilverLosses,
        int a_nGoldWins, int a_nGoldLosses)
    {
        (m_nBronzeWins, m_nBronzeLosses) = (a_nBronzeWins, a_nBronzeLosses);
        (m_nSilverWins, m_nSilverLosses) = (a_nSilverWins, a_nSilverLosses);
        (m_nGoldWins, m_nGoldLosses) = (a_nGoldWins, a_nGoldLosses);
    }

    public void reset()
    {
        init(0, 0, 0, 0, 0, 0);
        // Needed besides init, which doesn't touch the ticket counts.
        m_nNumberOfBronzeTickets = m_nNumberOfSilverTickets = m_nNumberOfGoldTickets = 0;
    }

    public int getBronzeWins() => m_nBronzeWins;
    public void setBronzeWins(int a_nWins) => m_nBronzeWins = a_nWins;
    public void increaseBronzeWins() => m_nBronzeWins++;
    public int getBronzeLosses() => m_nBronzeLosses;
    public void setBronzeLosses(int a_nLosses) => m_nBronzeLosses = a_nLosses;
    public void increaseBronzeLosses() => m_nBronzeLosses++;
    /// <summary>
    /// Clears the standing but keeps the number of tickets; taking the used ticket away is a
    /// separate call to decreaseNumberOfBronzeTickets.
    /// </summary>
    public void resetBronze() => m_nBronzeWins = m_nBronzeLosses = 0;
    public int getNumberOfBronzeTickets() => m_nNumberOfBronzeTickets;
    public void setNumberOfBronzeTickets(int a_nTickets) => m_nNumberOfBronzeTickets = a_nTickets;
    /// <summary>
    /// Stops at zero: from 2 tickets, three calls give 1, 0 and 0.
    /// </summary>
    public void decreaseNumberOfBronzeTickets() => m_nNumberOfBronzeTickets = Math.Max(0, m_nNumberOfBronzeTickets - 1);

    /// <summary>
    /// Silver and gold keep the bronze rules: setters store what they are given unchecked, and the
    /// decrease alone has a floor.
    /// </summary>
    public int getSilverWins() => m_nSilverWins;
    public void setSilverWins(int a_nWins) => m_nSilverWins = a_nWins;
    public void increaseSilverWins() => m_nSilverWins++;
    public int getSilverLosses() => m_nSilverLosses;
    public void setSilverLosses(int a_nLosses) => m_nSilverLosses = a_nLosses;
    public void increaseSilverLosses() => m_nSilverLosses++;
    public void resetSilver() => m_nSilverWins = m_nSilverLosses = 0;
    public int getNumberOfSilverTickets() => m_nNumberOfSilverTickets;
    public void setNumberOfSilverTickets(int a_nTickets) => m_nNumberOfSilverTickets = a_nTickets;
    public void decreaseNumberOfSilverTickets() => m_nNumberOfSilverTickets = Math.Max(0, m_nNumberOfSilverTickets - 1);

    public int getGoldWins() => m_nGoldWins;
    public void setGoldWins(int a_nWins) => m_nGoldWins = a_nWins;
    public void increaseGoldWins() => m_nGoldWins++;
    public int getGoldLosses() => m_nGoldLosses;
    public void setGoldLosses(int a_nLosses) => m_nGoldLosses = a_nLosses;
    public void increaseGoldLosses() => m_nGoldLosses++;
    public void resetGold() => m_nGoldWins = m_nGoldLosses = 0;
    public int getNumberOfGoldTickets() => m_nNumberOfGoldTickets;
    public void setNumberOfGoldTickets(int a_nTickets) => m_nNumberOfGoldTickets = a_nTickets;
    public void decreaseNumberOfGoldTickets() => m_nNumberOfGoldTickets = Math.Max(0, m_nNumberOfGoldTickets - 1);
}
