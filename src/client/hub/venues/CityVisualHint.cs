/*
 * Keeps each hint beside its glow: CityData.getVisualHint and getVisualHintGlow both go through
 * For, so one venue's two pictures come from the same pair. The number is the low byte of the city
 * id, so venues with equal numbers in different regions share a pair.
 */
namespace Vantorra.Client.Hub;

/// <summary>The picture that hints at each venue, and its glow.</summary>
public sealed class CityVisualHint
{
    public Sprite? Location0Hint;
    public Sprite? Location1Hint;
    public Sprite? Location2Hint;
    public Sprite? Location3Hint;
    public Sprite? Location4Hint;
    public Sprite? Location5Hint;
    public Sprite? Location6Hint;
    public Sprite? Location7Hint;
    public Sprite? Location8Hint;
    public Sprite? Location9Hint;
    public Sprite? Location0HintGlow;
    public Sprite? Location1HintGlow;
    public Sprite? Location2HintGlow;
    public Sprite? Location3HintGlow;
    public Sprite? Location4HintGlow;
    public Sprite? Location5HintGlow;
    public Sprite? Location6HintGlow;
    public Sprite? Location7HintGlow;
    public Sprite? Location8HintGlow;
    public Sprite? Location9HintGlow;

    /// <summary>
    /// Venue 0 and numbers above 9 get the first pair: city 515 is (2 &lt;&lt; 8) + 3 and gets
    /// Location3Hint, while venue 97 falls back to Location0Hint.
    /// </summary>
    internal (Sprite? Hint, Sprite? Glow) For(int venueNumber) => venueNumber switch
    {
        1 => (Location1Hint, Location1HintGlow),
        2 => (Location2Hint, Location2HintGlow),
        3 => (Location3Hint, Location3HintGlow),
        4 => (Location4Hint, Location4HintGlow),
        5 => (Location5Hint, Location5HintGlow),
        6 => (Location6Hint, Location6HintGlow),
        7 => (Location7Hint, Location7HintGlow),
        8 => (Location8Hint, Location8HintGlow),
        9 => (Location9Hint, Location9HintGlow),
        _ => (Location0Hint, Location0HintGlow),
    };
}
