/*
 * Lays out one label: its text is parsed into symbols, measured, broken into lines, shrunk until
 * it fits and placed in its room. The constructor does this in a fixed order, since each step
 * reads the symbols, advances, lines and scale left by the one before. Advances and line widths
 * stay unscaled, and the scale is applied only when they are compared with the room or turned into
 * places. Glyph runs are built from that finished state when they are first read, and the block
 * owns their blobs until it is disposed.
 */
using System.Text;
using SkiaSharp;

namespace Vantorra.Engine;

/// <summary>Everything that decides where a label's glyphs go.</summary>
internal readonly record struct TextSetting(
    string Text, bool IsRich, float Size, float MinSize, FontWeight Weight, float LetterSpacing, float LineSpacing,
    bool Wraps, Vec2 Align, Vec2 Room, IReadOnlyList<Sprite?> Sprites, char? GroupSeparator);

/// <summary>
/// Glyphs of one style on one line, or one inline sprite. The area is measured from the room's top left.
/// </summary>
internal sealed record TextRun(TextStyle Style, SKRect Area, float Baseline, SKTextBlob? Glyphs, Sprite? Sprite);

/// <summary>A text broken into lines, shrunk to fit and aligned in its room.</summary>
internal sealed class TextBlock : IDisposable
{
    // The face's proportions, as fractions of the size. Lines are centred on their capitals.
    public const float CapHeight = 0.711f;
    private const float LineHeight = 1.2f;
    /// <summary>
    /// From a line's top to its baseline: 0.9555 of the size, which puts the middle of the capitals
    /// at 0.6, half the line height.
    /// </summary>
    private const float Ascent = (LineHeight + CapHeight) / 2;
    private const float RaisedScale = 0.6f;
    private const float SpriteHeight = 1.1f;

    // The room an inline sprite leaves beside a letter that touches it, in ems; a space beside it is room enough.
    private const float SpriteGap = 0.18f;
    /// <summary>
    /// Tolerance in room units, so that rounding does not wrap or shrink a text that fills its room
    /// exactly.
    /// </summary>
    private const float Slack = 0.5f;

    /// <summary>
    /// Shared by all blocks. Advances are in ems, so one entry serves every size; italics are not
    /// in the key and take the upright advance.
    /// </summary>
    private static readonly Dictionary<(FontWeight, int), (ushort Id, float Advance)> glyphs = [];

    private readonly TextSetting setting;
    private readonly List<Symbol> symbols;
    /// <summary>
    /// Runs parallel to the symbols, index for index, so whatever changes a symbol later must
    /// update its advance too.
    /// </summary>
    private readonly float[] advances;
    private List<Line> lines = [];
    private List<TextRun>? runs;
    private float scale = 1;

    public TextBlock(TextSetting setting)
    {
        this.setting = setting;
        symbols = Markup.Parse(setting.Text, setting.Size, setting.IsRich);
        if (setting.GroupSeparator is { } separator)
        {
            // Comes before the advances are measured, because it inserts symbols.
            GroupDigits(separator);
        }

        advances = [.. symbols.Select((symbol, i) => AdvanceOf(symbol) + GapBefore(i) + GapAfter(i))];
        // The least scale allowed: a size of 40 with a minimum of 20 gives 0.5. Without a minimum
        // it is 1, so the text is never shrunk.
        float smallest = setting.MinSize > 0 ? MathF.Min(1, setting.MinSize / setting.Size) : 1;
        // Breaking comes first in the test, so the lines always belong to the final scale. Words
        // are split only once the scale can go no lower.
        while (!BreakLines(setting.Room.X, splitWords: scale <= smallest) && scale > smallest)
        {
            scale = MathF.Max(smallest, scale - 0.04f);
        }

        if (setting.Wraps && setting.Align.X == Anchor.Centre.X)
        {
            EvenOutLines();
        }

        if (setting.MinSize > 0)
        {
            // Comes after all breaking, since it overwrites symbols that a new break would need.
            CutOverlongLines();
        }

        Size = new Vec2(lines.Max(line => line.Width), Height) * scale;
        // The room is measured downwards while the alignment counts upwards, so a vertical
        // alignment of 1 gives a top of 0.
        float left = (setting.Room.X - Size.X) * setting.Align.X;
        Extent = SKRect.Create(left, (setting.Room.Y - Size.Y) * (1 - setting.Align.Y), Size.X, Size.Y);
    }

    public TextSetting Setting => setting;
    public Vec2 Size { get; }
    public SKRect Extent { get; }
    public List<TextRun> Runs => runs ??= BuildRuns();

    /// <summary>
    /// The last line has no spacing below it: two lines of size 10 at a spacing of 1.5 take 18 + 18
    /// - 6 = 30.
    /// </summary>
    private float Height => lines.Sum(line => line.Size * LineHeight * setting.LineSpacing)
        - lines[^1].Size * LineHeight * (setting.LineSpacing - 1);

    /// <summary>
    /// Reads the field, not the property, so that a block whose runs were never asked for does not
    /// build them here.
    /// </summary>
    public void Dispose() => runs?.ForEach(run => run.Glyphs?.Dispose());

    /// <summary>
    /// How far from the room's left the symbol after that many begins, on its line: spaces at a line's end count, and
    /// a place past where a line was cut stands after its ellipsis.
    /// </summary>
    public float LeftOf(int symbol)
    {
        int line = lines.FindIndex(each => symbol <= each.End);
        // Spaces that end the text lie past the last line's trimmed end, so no line is found and
        // the last one is taken.
        line = line < 0 ? lines.Count - 1 : line;
        (int start, int end) = (lines[line].Start, lines[line].IsCut ? lines[line].End
            : line + 1 < lines.Count ? lines[line + 1].Start : symbols.Count);
        float left = (setting.Room.X - lines[line].Width * scale) * setting.Align.X;
        return left + advances[start..Math.Clamp(symbol, start, end)].Sum() * scale;
    }

    private static float SizeOf(TextStyle style) => style.Size * (style.Raised ? RaisedScale : 1);

    /// <summary>
    /// Bold text in a setting that is already bold or heavier steps up to black, so that it still
    /// stands out.
    /// </summary>
    private FontWeight WeightOf(TextStyle style) =>
        !style.Bold ? setting.Weight : setting.Weight < FontWeight.Bold ? FontWeight.Bold : FontWeight.Black;

    private (ushort Id, float Advance) GlyphOf(Symbol symbol)
    {
        const float Em = 256;
        (FontWeight Weight, int Code) key = (WeightOf(symbol.Style), symbol.IsSpace ? ' ' : symbol.CodePoint);
        if (!glyphs.TryGetValue(key, out var glyph))
        {
            using SKFont font = Fonts.Create(key.Weight, Em);
            ushort id = font.GetGlyph(key.Code);
            glyphs[key] = glyph = (id, font.MeasureText([id]) / Em);
        }

        return glyph;
    }

    // The room that an inline sprite keeps from the letter before it, and from the one after it.
    private float GapBefore(int i) => IsSpriteBeside(i, i - 1) ? SpriteGap * SizeOf(symbols[i].Style) : 0;

    private float GapAfter(int i) => IsSpriteBeside(i, i + 1) ? SpriteGap * SizeOf(symbols[i].Style) : 0;

    /// <summary>
    /// False for a symbol that is not a sprite or whose sprite is missing, so the gaps can be asked
    /// of any symbol. Two sprites side by side leave no gap.
    /// </summary>
    private bool IsSpriteBeside(int sprite, int letter) =>
        setting.Sprites.ElementAtOrDefault(symbols[sprite].SpriteIndex) is not null
        && letter >= 0 && letter < symbols.Count && symbols[letter] is { SpriteIndex: < 0, IsBreak: false } symbol
        && Rune.TryCreate(symbol.CodePoint, out Rune rune) && !Rune.IsWhiteSpace(rune);

    private float AdvanceOf(Symbol symbol)
    {
        if (symbol.SpriteIndex < 0)
        {
            return symbol.IsBreak ? 0 : GlyphOf(symbol).Advance * SizeOf(symbol.Style) + setting.LetterSpacing;
        }

        // The width follows the sprite's proportions: one twice as wide as high, at size 10, takes
        // 10 * (2.2 + 0.16) = 23.6. A missing sprite takes no room.
        return setting.Sprites.ElementAtOrDefault(symbol.SpriteIndex) is { } sprite
            ? SizeOf(symbol.Style) * (SpriteHeight * sprite.Size.X / sprite.Size.Y + 0.16f)
            : 0;
    }

    private void GroupDigits(char separator)
    {
        const int Group = 3;
        // Goes backwards, so that an insertion moves only symbols already visited. In 1234567 the
        // fourth digit from the end is 4 and the seventh is 1; a separator goes in after each,
        // giving 1,234,567 with a comma.
        for (int i = symbols.Count - 1, digits = 0; i >= 0; i--)
        {
            digits = symbols[i].CodePoint is >= '0' and <= '9' ? digits + 1 : 0;
            if (digits > Group && digits % Group == 1)
            {
                symbols.Insert(i + 1, symbols[i] with { CodePoint = separator });
            }
        }
    }

    /// <summary>Narrows centred text as far as its lines allow, so that no word is left alone on the last.</summary>
    private void EvenOutLines()
    {
        const int Halvings = 5;
        const int MostLines = 6;
        List<Line> best = lines;
        float wide = setting.Room.X;
        float narrow = wide / 2;
        // Searches for the narrowest width that keeps the line count. In a room 400 wide it tries
        // 300 first, then 250 if that held or 350 if it did not.
        for (int step = 0; step < Halvings && best.Count is > 1 and <= MostLines; step++)
        {
            float middle = (wide + narrow) / 2;
            if (BreakLines(middle, splitWords: false) && lines.Count == best.Count)
            {
                (best, wide) = (lines, middle);
            }
            else
            {
                narrow = middle;
            }
        }

        // The last try may have failed and still replaced the lines, so the best ones are put
        // back.
        lines = best;
    }

    /// <summary>Breaks the text at the present scale and tells whether it then fits.</summary>
    private bool BreakLines(float roomWidth, bool splitWords)
    {
        // The room is enlarged rather than the advances shrunk: 200 at a scale of 0.5 allows 401
        // unscaled units.
        float room = (roomWidth + Slack) / scale;
        lines = [];
        int start = 0;
        int lastSpace = -1;
        float width = 0;
        for (int i = 0; i < symbols.Count; i++)
        {
            width += advances[i];
            lastSpace = symbols[i].IsSpace ? i : lastSpace;
            // A space may hang over the edge, as it is trimmed from the line's end. The last test
            // keeps at least one symbol on a line, so the loop always moves on.
            bool overflows = setting.Wraps && width - setting.LetterSpacing > room && !symbols[i].IsSpace && i > start;
            if (symbols[i].IsBreak || (overflows && (lastSpace > start || splitWords)))
            {
                // A space at the very start of a line is no place to break, and one left from an
                // earlier line lies before the start, so neither counts.
                int next = symbols[i].IsBreak ? i + 1 : lastSpace > start ? lastSpace + 1 : i;
                lines.Add(Measure(start, next));
                (start, i, width) = (next, next - 1, 0);
            }
        }

        lines.Add(Measure(start, symbols.Count));
        // A single line may use the space above and below its letters.
        float needed = lines.Count == 1 ? lines[0].Size * 0.9f : Height;
        return lines.TrueForAll(line => line.Width <= room) && needed * scale <= setting.Room.Y + Slack;
    }

    private Line Measure(int start, int end)
    {
        // Taken before trimming, so that an empty line gets its height from its break symbol.
        // Raised text counts at its full size.
        float size = end > start ? symbols[start..end].Max(symbol => symbol.Style.Size) : setting.Size;
        while (end > start && (symbols[end - 1].IsSpace || symbols[end - 1].IsBreak))
        {
            end--;
        }

        return new Line(start, end, end > start ? advances[start..end].Sum() - setting.LetterSpacing : 0, size);
    }

    private void CutOverlongLines()
    {
        float room = (setting.Room.X + Slack) / scale;
        for (int i = 0; i < lines.Count; i++)
        {
            // Each pass turns the last symbol but one into the ellipsis and drops the one after
            // it, so the ellipsis moves back a symbol at a time. It stops at two symbols even if
            // they are too wide.
            while (lines[i].Width > room && lines[i].End - lines[i].Start > 2)
            {
                int last = lines[i].End - 2;
                symbols[last] = new Symbol('…', symbols[last].Style);
                advances[last] = AdvanceOf(symbols[last]);
                lines[i] = Measure(lines[i].Start, last + 1) with { IsCut = true };
            }
        }
    }

    private List<TextRun> BuildRuns()
    {
        List<TextRun> built = [];
        float top = Extent.Top;
        foreach (Line line in lines)
        {
            // Each line is aligned by its own width, not by that of the whole block.
            float x = (setting.Room.X - line.Width * scale) * setting.Align.X;
            for (int start = line.Start, end; start < line.End; start = end)
            {
                end = start + 1;
                // A sprite is always a run of its own, even between letters of the same style.
                while (end < line.End && symbols[end].Style == symbols[start].Style
                    && symbols[end].SpriteIndex < 0 && symbols[start].SpriteIndex < 0)
                {
                    end++;
                }

                var area = SKRect.Create(x, top, advances[start..end].Sum() * scale, line.Size * LineHeight * scale);
                built.Add(BuildRun(start, end, area, top + line.Size * Ascent * scale));
                x = area.Right;
            }

            top += line.Size * LineHeight * setting.LineSpacing * scale;
        }

        return built;
    }

    private TextRun BuildRun(int start, int end, SKRect area, float baseline)
    {
        TextStyle style = symbols[start].Style;
        float size = SizeOf(style) * scale;
        // Lifts raised text until its capitals reach as high as the full-sized ones: at size 100
        // it is drawn at 60 and moves up 40 * 0.711 = 28.44.
        baseline -= (style.Size * scale - size) * CapHeight;
        style = style with { Size = size };
        if (symbols[start].SpriteIndex >= 0)
        {
            float middle = baseline - size * CapHeight / 2;
            area = area with
            {
                Left = area.Left + GapBefore(start) * scale,
                Right = area.Right - GapAfter(start) * scale,
                Top = middle - size * SpriteHeight / 2,
                Bottom = middle + size * SpriteHeight / 2,
            };
            return new TextRun(style, area, baseline, null, setting.Sprites.ElementAtOrDefault(symbols[start].SpriteIndex));
        }

        float[] positions = new float[end - start];
        for (int i = 0; i < positions.Length; i++)
        {
            // Places come from the same advances that broke the lines, so the drawn glyphs keep to
            // the measured width and letter spacing.
            positions[i] = i == 0 ? area.Left : positions[i - 1] + advances[start + i - 1] * scale;
        }

        using SKFont font = Fonts.Create(WeightOf(style), size, style.Italic);
        using var builder = new SKTextBlobBuilder();
        builder.AddHorizontalRun([.. symbols[start..end].Select(symbol => GlyphOf(symbol).Id)], font, positions, baseline);
        return new TextRun(style, area, baseline, builder.Build(), null);
    }

    /// <summary>
    /// Start is included and End is not; End leaves out trailing spaces and the break, so the next
    /// line may start beyond it.
    /// </summary>
    private readonly record struct Line(int Start, int End, float Width, float Size, bool IsCut = false);
}
