namespace Vantorra.Client.Competition;

// TODO: everything; these are the getters that analytics reads.
public sealed class LiveEventManager
{
    public LiveEventTournamentInfo? getEvent() => null;
    public LiveEventTournamentInfo? getCurrentPlayedEvent() => null;
    public LiveEventTournamentInfo? getCurrentLiveEventTournamentInfo() => null;
    public int getRankFromServer() => 0;
    public int getStreak() => -1;
    public bool isReplay() => false;
}
