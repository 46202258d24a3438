namespace Vantorra.Client.Competition;

/// <summary>
/// The badge on the hub's events button: the time until the next ladder opens, else whether one is live.
/// </summary>
public sealed class EventButtonNotificationContainer : Component
{
    public Label comingSoonTimerText = null!;
    public Label liveText = null!;
    public Image comingSoonBed = null!;
    public Image liveBed = null!;

    public bool m_bLive { get; private set; }

    protected override void OnCreated() => OnFrame();

    protected override void OnFrame()
    {
        LiveEventManager? events = GameEnvironment.getLiveEventManager();
        LiveEventTournamentInfo? upcoming = events?.getUpcomingLiveEventTournamentInfo();
        m_bLive = upcoming is null && events?.getCurrentLiveEventTournamentInfo() is not null;
        liveBed.Node.SetActive(m_bLive);
        comingSoonBed.Node.SetActive(upcoming is not null);
        if (upcoming is not null)
        {
            comingSoonTimerText.Text = LadderTexts.TimeUntil(upcoming.m_nOpenTimestamp, withDays: false);
            Countdown.WantNextSecond(upcoming.m_nOpenTimestamp - Clock.Time);
        }
    }
}
