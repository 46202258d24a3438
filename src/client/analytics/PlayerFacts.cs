/*
 * Computes the player's figures anew on each read from the game's global objects and stores
 * nothing, so two reads can differ once the profile arrives or changes. Figures taken from the
 * profile fall back to 0 while it is null. The account age, revenue badge, cue name and started
 * tournaments come from settings, spending, inventory and separate counters, and so do not depend
 * on the profile.
 */
namespace Vantorra.Client.Analytics;

/// <summary>
/// The figures about the player that many events carry; 0 or empty until the own profile has arrived.
/// </summary>
static class PlayerFacts
{
    public static UserProfile? Profile => GameEnvironment.getUserManager().getUserProfile();

    public static string DisplayName =>
        Profile?.getDisplayName() ?? GameEnvironment.m_cLoungeLoginOK?.getDisplayName() ?? "";

    public static int Level => Profile?.getLevel() ?? 0;
    public static int Trophies => Profile?.getTotalTrophies() ?? 0;
    public static int MostTrophies => Profile?.getMaxConcurrentTrophies() ?? 0;
    public static int HighestVenue => Profile?.getHighestUnlockedLocation() ?? 0;
    /// <summary>
    /// Whole days, cut off and not rounded: an account 47 hours old gives 1.
    /// </summary>
    public static int AgeInDays => (Clock.UtcNow - GameEnvironment.getSettings().getCreateDate()).Days;
    public static string RevenueBadge => GameOfWhalesManager.revenueBadge(GameEnvironment.getTotalUSDSpent());
    public static string CueName => GameEnvironment.getInventory()?.getEquippedCue()?.displayName ?? "";

    /// <summary>
    /// A negative index means there is no venue to ask the profile about, and gives 0.
    /// </summary>
    public static int TrophiesAtCurrentVenue =>
        LocationTracker.getLocationTracker().getCurrentLocationIndex() is >= 0 and var venue
            ? Profile?.getTrophyCounter(venue) ?? 0
            : 0;

    public static int EightBallWins => Profile?.getEightBallGamesWon() ?? 0;
    public static int EightBallLosses => Profile?.getEightBallGamesLost() ?? 0;
    public static int EightBallGames => EightBallWins + EightBallLosses;
    public static int NineBallWins => Profile?.getNineBallGamesWon() ?? 0;
    public static int NineBallGames => NineBallWins + (Profile?.getNineBallGamesLost() ?? 0);
    public static int Games => EightBallGames + NineBallGames;

    /// <summary>
    /// Counted outside the profile, so this can be above 0 while TournamentWins is still 0.
    /// </summary>
    public static int TournamentsStarted =>
        GameEnvironment.getBronzeTournamentStarted() + GameEnvironment.getSilverTournamentStarted()
        + GameEnvironment.getGoldTournamentStarted();

    public static int TournamentWins => Profile is { } profile
        ? profile.getBronzeTournamentWins() + profile.getSilverTournamentWins() + profile.getGoldTournamentWins()
        : 0;
}
