namespace Vantorra.Server;

/// <summary>Answers the maintenance probe and counts players down to a planned maintenance.</summary>
internal sealed class MaintenanceService(Lounge lounge)
{
    private volatile Plan? plan;

    /// <summary>The body of the probe's reply; safe on any thread.</summary>
    public string ProbeReply => plan is { } current && lounge.Now >= current.Start
        ? $"enabled,{Field(current.Notice.Title)},{Field(current.Notice.Text)}"
        : "disabled";

    public void Set(MaintenanceNotice? notice)
    {
        plan = notice == null ? null : new Plan(notice, lounge.Now + notice.Delay);
        foreach (Session session in lounge.Presence.Sessions.Where(session => session.HasStartedUp))
        {
            Announce(session);
        }
    }

    public void Announce(Player player)
    {
        if (plan is { } current && current.Start > lounge.Now)
        {
            player.Send(new Message(nS_SCHEDULED_MAINTENANCE).Long(lounge.MillisUntil(current.Start)));
        }
    }

    // The reply is cut at every comma and has no way to escape one.
    private static string Field(string text) => text.Replace(',', ';').ReplaceLineEndings("<BR>");

    private sealed record Plan(MaintenanceNotice Notice, DateTimeOffset Start);
}
