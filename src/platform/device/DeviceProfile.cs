using System.Runtime.InteropServices;

namespace Vantorra.Platform;

/// <summary>
/// What the game is told about where it runs. On every host system that is an Android player, not an editor and not a
/// development build: any other answer turns large parts of the game off. Only tests change those.
/// </summary>
public static class DeviceProfile
{
    private static readonly Dictionary<string, string> languageCodes = new()
    {
        ["English"] = "en",
        ["Spanish"] = "es",
        ["Portuguese"] = "pt",
        ["Italian"] = "it",
        ["Russian"] = "ru",
        ["Turkish"] = "tr",
    };

    public static DeviceKind Kind { get; set; } = DeviceKind.Android;

    public static bool IsEditor { get; set; }

    public static bool IsDevelopmentBuild { get; set; }

    /// <summary>There is always a local network: the server may be on this very machine.</summary>
    public static bool HasNetwork { get; set; } = true;

    /// <summary>By its English name: the system's, until the game sets the one chosen in its settings.</summary>
    public static string Language { get; set; } = SystemLanguage();

    /// <summary>
    /// Such as "pt_BR.UTF-8". The process runs in the invariant culture, so only the environment knows.
    /// </summary>
    public static string SystemLocale =>
        ((string[])["LC_ALL", "LC_MESSAGES", "LANG"]).Select(Environment.GetEnvironmentVariable)
        .FirstOrDefault(value => !string.IsNullOrEmpty(value)) ?? "";

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>The host system by the name its users know it by, for the player's eyes.</summary>
    public static string SystemName =>
        System.OperatingSystem.IsWindows() ? "Windows" : System.OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    public static string AppVersion => typeof(DeviceProfile).Assembly.GetName().Version!.ToString(3);

    /// <summary>A desktop has nothing to shake; the request shows in the log.</summary>
    public static void Vibrate() => Log.Debug("Vibration");

    public static string CodeOfLanguage(string? language) => languageCodes.GetValueOrDefault(language ?? "", "en");

    private static string SystemLanguage() =>
        languageCodes.FirstOrDefault(entry => SystemLocale.StartsWith(entry.Value, StringComparison.Ordinal)).Key
        ?? "English";
}
