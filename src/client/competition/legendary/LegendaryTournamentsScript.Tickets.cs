using static Vantorra.Wire.LegendaryTournamentConfiguration;

namespace Vantorra.Client.Competition;

// What the match and the game-over screen leave for the tournaments screen.
public sealed partial class LegendaryTournamentsScript
{
    /// <summary>Set when a match is left by "next": the screen then opens straight into matchmaking.</summary>
    public static bool m_bForceMMToShowImmediately;

    static int m_nUnclaimedWinningsCurrencyID;
    static int m_nUnclaimedWinningsAmount;

    static LegendaryTournamentsCompletionTracker Mirror =>
        LegendaryTournamentsCompletionTracker.getLegendaryTournamentsCompletionTracker();

    public static void setUnclaimedWinnings(int a_nCurrencyID, int a_nAmount)
    {
        (m_nUnclaimedWinningsCurrencyID, m_nUnclaimedWinningsAmount) = (a_nCurrencyID, a_nAmount);
        MessagePropegator2.Wallet -= ForgetUnclaimedWinnings;
        MessagePropegator2.Wallet += ForgetUnclaimedWinnings;
    }

    /// <summary>The server has credited a completed ticket without a word; the wallet catches up here, once.</summary>
    public static void assignUnclaimedWinnings()
    {
        if (m_nUnclaimedWinningsAmount > 0)
        {
            GameEnvironment.getWallet().changeBalance(m_nUnclaimedWinningsCurrencyID, m_nUnclaimedWinningsAmount);
            m_nUnclaimedWinningsAmount = 0;
        }
    }

    /// <summary>Keeps a reminder scheduled while any ticket is half played.</summary>
    public static void legendaryTournamentPushNotificationLogic()
    {
        PushNotificationManager? reminders = GameEnvironment.getPushNotificationManager();
        if (Mirror[nLEGENDARY_TOURNAMENT_BRONZE_TIER_ID].IsUnderWay
            || Mirror[nLEGENDARY_TOURNAMENT_SILVER_TIER_ID].IsUnderWay
            || Mirror[nLEGENDARY_TOURNAMENT_GOLD_TIER_ID].IsUnderWay)
        {
            reminders?.notifyIncompleteTournament();
        }
        else if (reminders is not null)
        {
            PushNotificationManager.cancelIncompleteTournament();
        }
    }

    /// <summary>Balances from the server, as after a new login, already hold the prize.</summary>
    static void ForgetUnclaimedWinnings(short[] currencyIds, int[] balances) => m_nUnclaimedWinningsAmount = 0;
}
