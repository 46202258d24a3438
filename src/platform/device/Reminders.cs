using System.Text.Json;

namespace Vantorra.Platform;

/// <summary>
/// The local notifications that are not due yet. They outlast a restart, but one whose time passed while the game was
/// closed is dropped: it could only call a player who is already back.
/// </summary>
public sealed class Reminders : Component
{
    private const float BannerSeconds = 5;

    private static Reminders? current;

    private List<Reminder> pending = [];
    private NoticeView? banner;
    private bool isChanged;

    public static Reminders Current => current?.Node.Scene == Stage.Persistent
        ? current
        : current = Stage.Persist(new Node(nameof(Reminders))).Add<Reminders>();

    public IReadOnlyList<Reminder> Pending => pending;

    private static string FilePath => DataFolder.PathOf("reminders.json");

    /// <summary>Replaces the reminder of the same id.</summary>
    public void Schedule(Reminder reminder)
    {
        Cancel(reminder.Id);
        pending.Add(reminder);
        isChanged = true;
    }

    public void Cancel(int id) => isChanged |= pending.RemoveAll(reminder => reminder.Id == id) > 0;

    protected override void OnCreated() => Try(() =>
    {
        if (!File.Exists(FilePath))
        {
            return;
        }

        try
        {
            pending = JsonSerializer.Deserialize<List<Reminder>>(File.ReadAllText(FilePath)) ?? [];
            pending.RemoveAll(reminder => reminder is null || reminder.Due <= Clock.UtcNow);
        }
        catch (JsonException damage)
        {
            // Set aside, so that the loss is told once and not again at every start.
            Log.Error($"The reminders' file is damaged and has been set aside: {damage.Message}");
            SafeFile.SetAside(FilePath);
        }
    });

    protected override void OnLateFrame()
    {
        if (!banner.IsAlive() && pending.Find(static reminder => reminder.Due <= Clock.UtcNow) is { } due)
        {
            Cancel(due.Id);
            banner = StandInWindow.Open<NoticeView>(NoticeView.BannerPath);
            banner?.Show(due.Title, due.Message, BannerSeconds);
        }

        Save();
    }

    protected override void OnQuit() => Save();

    private static void Try(Action fileAccess)
    {
        try
        {
            fileAccess();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"The reminders' file could not be used: {failure.Message}");
        }
    }

    // The game schedules a dozen at a time, so they are written once a frame.
    private void Save()
    {
        if (isChanged)
        {
            isChanged = false;
            Try(() => SafeFile.WriteText(FilePath, JsonSerializer.Serialize(pending)));
        }
    }
}
