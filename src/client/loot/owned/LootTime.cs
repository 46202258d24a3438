namespace Vantorra.Client.Loot;

/// <summary>The clock of the loot timers, and how they are written.</summary>
public static class LootTime
{
    /// <summary>The real seconds between two ticks of a countdown.</summary>
    public const float Tick = 0.5f;

    public const int SecondsPerMinute = 60;
    public const int SecondsPerHour = 3600;
    public const string FullPattern = "HHh:MMm:SSs";

    /// <summary>
    /// The server's seconds. Its clock reads 0 while a lost connection is mended; the device's fills in.
    /// </summary>
    public static long Now => ServerTimer.CurrentTimestamp is > 0 and long now ? now : ServerTimer.LocalTimestamp;

    /// <summary>True when the server's clock can be trusted; otherwise the server is asked for the time.</summary>
    public static bool IsKnownOrAsk()
    {
        if (ServerTimer.IsTimerValid && LootManager.IsNetworkAvailable)
        {
            return true;
        }

        if (ServerTimer.IsInitialized)
        {
            ServerTimer.RequestServerTimestamp();
        }

        return false;
    }

    /// <param name="pattern">Replaces the full pattern, in the languages that keep it.</param>
    public static string Format(float secondsLeft, string pattern = FullPattern)
    {
        string text = VTLocalization.getLocalizedString("SPINNING_WHEEL_FREE_SPIN_COUNTDOWN", FullPattern)
            .Replace(FullPattern, TimeUnits.Translate(pattern));
        return TimeUnits.Fill(text, (long)MathF.Max(secondsLeft, 0));
    }
}
