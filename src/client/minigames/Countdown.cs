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

    /// <summary>
    /// The seconds between two changes of a text of <see cref="Format"/>: a minute while it shows hours.
    /// </summary>
    public static int StepOf(double secondsLeft) => secondsLeft >= TimeSpan.SecondsPerHour ? 60 : 1;

    /// <summary>
    /// Asks for a frame at the moment that a countdown of whole seconds next changes, or runs out: on a screen where
    /// nothing else moves, the game would otherwise show it only when it next looks.
    /// </summary>
    /// <param name="secondsLeft">
    /// The wait, in seconds of the game's clock or, with <paramref name="isReal"/>, of real time.
    /// </param>
    public static void WantNextSecond(double secondsLeft, bool isReal = false) => WantNextStep(secondsLeft, 1, isReal);

    /// <summary>
    /// Asks for a frame at the moment that a countdown shown in steps of whole seconds, such as its minutes, next
    /// changes, or runs out. A countdown that shows only hours and minutes wakes the game once a minute, not once a
    /// second.
    /// </summary>
    /// <param name="secondsLeft"><inheritdoc cref="WantNextSecond" path="/param[@name='secondsLeft']"/></param>
    /// <param name="step">The seconds in the smallest unit that it shows.</param>
    /// <param name="isReal">The wait is in real time.</param>
    public static void WantNextStep(double secondsLeft, int step, bool isReal = false)
    {
        if (secondsLeft <= 0 || (!isReal && Clock.TimeScale <= 0))
        {
            return;
        }

        // A moment past the change, so that the frame finds the smaller number.
        const double Past = 0.001;
        double untilChange = secondsLeft - Math.Floor(secondsLeft / step) * step + Past;
        Runtime.WantFrameIn(isReal ? untilChange : untilChange / Clock.TimeScale);
    }
}
