/*
 * Turns tagged text into a flat list of symbols, each carrying the style in force where it stands.
 * Parse walks the tag matches in order, appends the text between them, and keeps the tags still
 * open in a list from which Apply works out the style anew after each tag. Escape and Append are a
 * pair: one swaps the opening bracket for a private character that the tag pattern cannot match,
 * the other swaps it back. Strip runs the same parse, so it drops just what Parse takes for a tag.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Vantorra.Engine;

/// <summary>
/// Size is already resolved to a number here. Without a Colour, a run is drawn in the label's own
/// colour and can take its gradient.
/// </summary>
internal readonly record struct TextStyle(
    float Size, Rgba? Colour = null, bool Bold = false, bool Italic = false, bool Struck = false, bool Underlined = false,
    bool Raised = false, string? Link = null);

/// <summary>One character, or the inline sprite of that index.</summary>
internal readonly record struct Symbol(int CodePoint, TextStyle Style, int SpriteIndex = -1)
{
    public bool IsSpace => CodePoint is ' ' or '\t';
    public bool IsBreak => CodePoint == '\n';
}

/// <summary>Rich text. Tags may be left open; unknown ones stay as text.</summary>
public static partial class Markup
{
    private const char EscapedBracket = '\uE03C';
    private const int SpritePlaceholder = 0xFFFC;

    private static readonly Dictionary<string, Rgba> NamedColours = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Rgba.White,
        ["black"] = Rgba.Black,
        ["red"] = Rgba.Hex(0xFF5A47),
        ["green"] = Rgba.Hex(0x5FE07A),
        ["blue"] = Rgba.Hex(0x4FB2FF),
        ["yellow"] = Rgba.Hex(0xFFE066),
        ["orange"] = Rgba.Hex(0xFFA030),
        ["purple"] = Rgba.Hex(0xB47CFF),
        ["grey"] = Rgba.Hex(0xA0A0A0),
    };

    /// <summary>Makes a player's name, or any outside text, safe to put inside rich text.</summary>
    public static string Escape(string? text) => text?.Replace('<', EscapedBracket) ?? "";

    /// <summary>The text as a reader sees it, without tags and sprites.</summary>
    public static string Strip(string text) => string.Concat(Parse(text, 1, isRich: true)
        .Where(symbol => symbol.SpriteIndex < 0).Select(symbol => char.ConvertFromUtf32(symbol.CodePoint)));

    internal static List<Symbol> Parse(string text, float size, bool isRich)
    {
        var symbols = new List<Symbol>(text.Length);
        var open = new List<(string Name, string Value)>();
        var style = new TextStyle(size);
        int done = 0;
        // Plain text yields no matches, so the last Append takes it whole; escaped brackets are
        // turned back there too.
        foreach (Match tag in isRich && text.Contains('<') ? Tag().Matches(text) : Enumerable.Empty<Match>())
        {
            Append(symbols, text.AsSpan(done, tag.Index - done), style);
            done = tag.Index + tag.Length;
            string name = tag.Groups["name"].Value.ToLowerInvariant();
            string value = tag.Groups["value"].Value.Trim('"', '\'', ' ');
            if (tag.Groups["close"].Success)
            {
                // Closes the latest open tag of that name, even if others were opened after it: in
                // <b><i></b> the italic goes on. With none open, nothing is removed.
                int last = open.FindLastIndex(each => each.Name == name);
                open.RemoveRange(Math.Max(last, 0), last < 0 ? 0 : 1);
            }
            else if (name == "br")
            {
                symbols.Add(new Symbol('\n', style));
            }
            else if (name == "sprite")
            {
                // The remainder comes before Abs, which would overflow on the smallest int. The
                // index must not be negative, as -1 marks a character.
                symbols.Add(new Symbol(
                    SpritePlaceholder, style, int.TryParse(value, out int index) ? Math.Abs(index % 1000) : 0));
            }
            else
            {
                open.Add((name, value));
            }

            // Folding from the base style brings back the outer value when an inner tag closes:
            // after <size=30><size=50></size> the size is 30.
            style = open.Aggregate(new TextStyle(size), (outer, each) => Apply(outer, each.Name, each.Value, size));
        }

        Append(symbols, text.AsSpan(done), style);
        return symbols;
    }

    private static void Append(List<Symbol> symbols, ReadOnlySpan<char> text, TextStyle style)
    {
        foreach (System.Text.Rune rune in text.EnumerateRunes())
        {
            // Drops the other control characters, so a carriage return before a line feed adds no
            // symbol.
            if (rune.Value is >= ' ' or '\n' or '\t')
            {
                symbols.Add(new Symbol(rune.Value == EscapedBracket ? '<' : rune.Value, style));
            }
        }
    }

    /// <summary>
    /// Only size reaches the last arm, as br and sprite are never put on the open list. An
    /// unreadable colour or size keeps the outer one.
    /// </summary>
    private static TextStyle Apply(TextStyle style, string name, string value, float baseSize) => name switch
    {
        "b" => style with { Bold = true },
        "i" => style with { Italic = true },
        "s" => style with { Struck = true },
        "u" => style with { Underlined = true },
        "sup" => style with { Raised = true },
        "link" => style with { Link = value },
        "color" => style with { Colour = ParseColour(value) ?? style.Colour },
        _ => style with { Size = ParseSize(value, baseSize) ?? style.Size },
    };

    private static Rgba? ParseColour(string value)
    {
        if (NamedColours.TryGetValue(value, out Rgba named))
        {
            return named;
        }

        // Skia reads eight digits with the alpha first; tags give it last.
        string digits = value.TrimStart('#');
        // For example, FF000080 becomes 80FF0000.
        return SKColor.TryParse(digits.Length == 8 ? digits[6..] + digits[..6] : digits, out SKColor colour)
            ? Rgba.FromBytes(colour.Red, colour.Green, colour.Blue, colour.Alpha)
            : null;
    }

    private static float? ParseSize(string value, float baseSize)
    {
        if (!float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float number) || !float.IsFinite(number))
        {
            return null;
        }

        // Relative sizes go by the base, not the enclosing tag: at base 24, 150% gives 36 and +6
        // gives 30. An empty value has already failed to parse, so value[0] exists.
        float size = value.EndsWith('%') ? baseSize * number / 100 : value[0] is '+' or '-' ? baseSize + number : number;
        return Math.Clamp(size, 1, 400);
    }

    [GeneratedRegex(@"<(?<close>/)?(?<name>b|i|s|u|sup|br|size|color|sprite|link)(?:(?: index)?=(?<value>[^<>]*))? ?/?>",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex Tag();
}
