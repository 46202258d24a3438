/*
 * Turns game events into local notifications that fire hours later. init loads optional overrides
 * by reminder id, and each notify method passes its id, wording and default delay to Schedule.
 * Schedule asks DelayOf whether and when to remind, draws a text, and replaces the pending
 * notification of that id. Overrides count only at the moment of scheduling, so init has to run
 * before the notify calls it should affect.
 */
using System.Text.Json;

namespace Vantorra.Client.App;

/// <summary>Schedules the reminders that call the player back. Each replaces the pending one of its id.</summary>
public sealed partial class PushNotificationManager : Component
{
    /// <summary>
    /// The id links a reminder to its entry in the file, to the scheduled record and to its
    /// cancellation, so changing one detaches it from existing files and from notifications already
    /// pending.
    /// </summary>
    public const int nUSER_INACTIVE_FOR_175_HOURS = 1001;
    public const int nUSER_INACTIVE_FOR_250_HOURS = 1002;
    public const int nHALF_COMPLETE_TASK_36_HOURS = 1003;
    public const int nINCOMPLETE_TOURNAMENT_60_HOURS = 1004;
    public const int nNEW_SPIN_AVAILABLE_4_HOURS = 1006;
    public const int nNEW_SPIN_AVAILABLE_16_HOURS = 1007;

    /// <summary>
    /// Overrides by reminder id. An id without an entry is still scheduled, with its default delay.
    /// </summary>
    readonly Dictionary<int, Notification> m_cNotifications = [];

    /// <summary>Reads the notification file. A malformed one changes nothing and answers false.</summary>
    public bool init(string a_cText)
    {
        try
        {
            using var file = JsonDocument.Parse(a_cText);
            // All entries are read into an array before any is stored, so a fault in the last one
            // leaves the dictionary as it was.
            Notification[] entries =
                [.. file.RootElement.GetProperty("notification").EnumerateArray().Select(ReadEntry)];
            foreach (var entry in entries)
            {
                // The last of several entries with one id wins. Entries from an earlier init stay
                // unless the new file names their id.
                m_cNotifications[entry.m_nID] = entry;
            }

            return true;
        }
        catch (Exception failure)
            when (failure is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            Log.Error($"The notification file is malformed: {failure.Message}");
            return false;
        }
    }

    public void notifyInactivityFor175Hours() => Schedule(nUSER_INACTIVE_FOR_175_HOURS, InactiveFor175Hours, 175);

    public void notifyInactivityFor250Hours() => Schedule(nUSER_INACTIVE_FOR_250_HOURS, InactiveFor250Hours, 250);

    public void notifyCompleteTask() => Schedule(nHALF_COMPLETE_TASK_36_HOURS, HalfCompleteTask36Hours, 36);

    public void notifyIncompleteTournament() =>
        Schedule(nINCOMPLETE_TOURNAMENT_60_HOURS, IncompleteTournament60Hours, 60);

    /// <summary>
    /// The file can switch this one off, but its time is ignored: the delay stays 4 hours, or
    /// 14,400,000 ms.
    /// </summary>
    public void notifySpinAvailable4Hours() => Schedule(nNEW_SPIN_AVAILABLE_4_HOURS, NewSpinAvailable4Hours, 4);

    public void notifySpinAvailable16Hours() => Schedule(nNEW_SPIN_AVAILABLE_16_HOURS, NewSpinAvailable16Hours, 16);

    public static void cancelIncompleteTournament() =>
        QZPushNotification.CancelLocalNotification(nINCOMPLETE_TOURNAMENT_60_HOURS);

    /// <summary>The reminder's delay in milliseconds, or null when the file switches it off.</summary>
    internal long? DelayOf(int id, int defaultHours)
    {
        // For an unknown id the entry is null, and null == false is false, so the method goes on
        // to the default hours.
        var entry = m_cNotifications.GetValueOrDefault(id);
        if (entry?.isActive() == false)
        {
            return null;
        }

        // The first spin reminder must come when the spin does, whatever the file says.
        int hours = entry is null || id == nNEW_SPIN_AVAILABLE_4_HOURS ? defaultHours : entry.getTime();
        // MillisecondsPerHour is a long, so the product is 64-bit: 600 hours give 2,160,000,000
        // ms, which an int could not hold.
        return hours * TimeSpan.MillisecondsPerHour;
    }

    protected override void OnStarted()
    {
        QZPluginsManager.Initialize();
        QZPluginsManager.RegisterQZPushNotification();
    }

    /// <summary>
    /// Paired with OnDisabled, so that enabling the component again does not log each opening
    /// twice.
    /// </summary>
    protected override void OnEnabled() => QZPushNotification.onNotificationOpened += onNotificationOpened;

    protected override void OnDisabled() => QZPushNotification.onNotificationOpened -= onNotificationOpened;

    /// <summary>
    /// A missing property, a wrong kind of value or a number outside the int range throws here, and
    /// init's filter turns these exceptions into false.
    /// </summary>
    static Notification ReadEntry(JsonElement entry) => new(
        entry.GetProperty("id").GetInt32(),
        entry.GetProperty("type").GetInt32(),
        entry.GetProperty("time").GetInt32(),
        entry.GetProperty("active").GetBoolean());

    static void onNotificationOpened(PushNotificationData[]? delivered)
    {
        foreach (var notification in delivered ?? [])
        {
            Log.Debug($"Notification opened: {notification.pushData}, local: {notification.isLocalNotification}");
        }
    }

    void Schedule(int id, NotificationTexts texts, int defaultHours)
    {
        // A switched-off reminder stops here, before anything is drawn, cancelled or scheduled.
        if (DelayOf(id, defaultHours) is not { } delay)
        {
            return;
        }

        var (title, body) = texts.Draw();
        var record = new PushNotificationData
        {
            pushData = "",
            isLocalNotification = true,
            title = title,
            message = body,
            pnid = id,
        };
        // Cancelling first keeps at most one pending notification for the id and restarts the
        // delay from now.
        QZPushNotification.CancelLocalNotification(id);
        QZPushNotification.ScheduleLocalNotification(record, delay, null);
    }
}
