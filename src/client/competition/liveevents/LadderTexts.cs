namespace Vantorra.Client.Competition;

/// <summary>The figures of the live-event screens as text.</summary>
public static class LadderTexts
{
    const string TimePattern = "HH:MM:SS";
    const int SecondsPerHour = 3600;
    const int HoursPerDay = 24;

    /// <summary>The two largest units and the next, or fewer: "1d:01h:01m", "01m:01s", "59s".</summary>
    /// <param name="timestamp">A time of the frame clock.</param>
    /// <param name="withDays">Without days the hours go on beyond 23.</param>
    public static string TimeUntil(float timestamp, bool withDays = true)
    {
        int seconds = Math.Max(0, (int)(timestamp - Clock.Time));
        int hours = seconds / SecondsPerHour;
        int minutes = seconds / 60 % 60;
        var (d, h, m, s) = (TimeUnits.Days, TimeUnits.Hours, TimeUnits.Minutes, TimeUnits.Seconds);
        string time = (hours, minutes) switch
        {
            ( >= HoursPerDay, _) when withDays =>
                $"{hours / HoursPerDay}{d}:{hours % HoursPerDay:00}{h}:{minutes:00}{m}",
            ( > 0, _) => $"{hours:00}{h}:{minutes:00}{m}:{seconds % 60:00}{s}",
            (_, > 0) => $"{minutes:00}{m}:{seconds % 60:00}{s}",
            _ => $"{seconds:00}{s}",
        };
        return VTLocalization.getLocalizedString("LIVE_EVENT_ENDS_IN", TimePattern).Replace(TimePattern, time);
    }

    /// <summary>
    /// The seconds between two changes of a text of <see cref="TimeUntil"/>: a minute while it shows days.
    /// </summary>
    public static int StepOf(float timestamp, bool withDays = true) =>
        withDays && timestamp - Clock.Time >= SecondsPerHour * HoursPerDay ? 60 : 1;

    /// <summary>The number with its ending: 1st, 2nd, 3rd, 4th, ..., 11th, 12th, 13th, ..., 21st.</summary>
    public static string Ordinal(int number) => number + (number % 100 is >= 11 and <= 13 ? 0 : number % 10) switch
    {
        1 => VTLocalization.getLocalizedString("EVENT_ORDINAL_1ST", "<sup>st</sup>"),
        2 => VTLocalization.getLocalizedString("EVENT_ORDINAL_2ND", "<sup>nd</sup>"),
        3 => VTLocalization.getLocalizedString("EVENT_ORDINAL_3RD", "<sup>rd</sup>"),
        _ => VTLocalization.getLocalizedString("EVENT_ORDINAL_XTH", "<sup>th</sup>"),
    };

    /// <summary>The picture of chips or of cash; null for any other currency.</summary>
    public static string? Symbol(short? currency) => currency switch
    {
        Currencies_i.nCURRENCY_COINS => "<sprite=0>",
        Currencies_i.nCURRENCY_NOTES => "<sprite=1>",
        _ => null,
    };

    public static string? Money(int amount, short currency) =>
        Symbol(currency) is { } symbol ? $"{amount} {symbol}" : null;

    internal static void SayNextWin(this Label label, int streak, string key = "EVENT_GAME_OVER_PLAY_AGAIN_POINTS") =>
        label.Say(key, "Next win: <number> Points", "<number>", LadderRules.PointsForWin(streak));
}
