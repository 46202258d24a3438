namespace Vantorra.Client.Minigames;

/// <summary>Writes the wait for a free try in its two largest units.</summary>
public static class Countdown
{
    /// <param name="text">A text that holds the full pattern.</param>
    /// <param name="fullPattern">The part of it that is shortened.</param>
    /// <param name="secondsLeft">The wait.</param>
    public static string Format(string text, string fullPattern, float secondsLeft)
    {
        var left = TimeSpan.FromSeconds((int)MathF.Max(0, secondsLeft));
        string pattern = left.TotalHours >= 1 ? "HHh:MMm" : left.Minutes < 1 ? "SSs" : "MMm:SSs";
        return TimeUnits.Fill(text.Replace(fullPattern, TimeUnits.Translate(pattern)), (long)left.TotalSeconds);
    }
}
