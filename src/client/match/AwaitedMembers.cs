namespace Vantorra.Client.Match;

// TODO: goes when these types are whole; a real member takes over from its entry here by itself.
static class AwaitedMembers
{
    extension(MiniGameStatsTracker run)
    {
        public bool getHasBeenLogged() => false;
        public bool getHasBeenStarted() => false;
        public int getRewardQuantity() => 0;
        public void setHasBeenLogged() { }
        public void increaseTotalShotsTaken() { }
        public void newGame() { }
        public void gameOver(int score) { }
        public void newRack(int score) { }
        public void setScore(int score) { }
        public void changeBallsPocketed(int count) { }
        public void setReward(string kind, int quantity) { }
    }

    extension(LiveEventTournamentInfo info)
    {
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

    extension(LuckyShotCueBallEffect effect)
    {
        public void init(LogicalBall ball, VisualPoolBall visual, UnitConverter converter) { }
    }

    extension(MainControllerScript)
    {
        public static bool m_bForceShowBotMatchmakingAfterFirstTutorial { set { } }
    }
}
