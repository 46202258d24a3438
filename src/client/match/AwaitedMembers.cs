/*
 * Lets calls to these members compile and run without effect: the factor is 1, and the methods and
 * the setter have empty bodies. C# prefers an applicable member of the type itself to an
 * extension, so callers need no change when the type declares one.
 */
namespace Vantorra.Client.Match;

// TODO: goes when these types are whole; a real member takes over from its entry here by itself.
static class AwaitedMembers
{
    extension(LiveEventTournamentInfo info)
    {
        // A factor of 1 leaves whatever it multiplies unchanged.
        public int m_nReplayCostFactor => 1;
    }

    extension(TournamentManager_i manager)
    {
        public void setPlayerKnockedOut(bool knockedOut) { }
    }

    extension(LegendaryTournamentsScript)
    {
        public static void setUnclaimedWinnings(int currency, int amount) { }
        public static void legendaryTournamentPushNotificationLogic() { }
    }

    extension(LegendaryTournamentsCompletionTracker games)
    {
        public void increaseBronzeWins() { }
        public void increaseBronzeLosses() { }
        public void increaseSilverWins() { }
        public void increaseSilverLosses() { }
        public void increaseGoldWins() { }
        public void increaseGoldLosses() { }
    }

    extension(MainControllerScript)
    {
        public static bool m_bForceShowBotMatchmakingAfterFirstTutorial { set { } }
    }
}
