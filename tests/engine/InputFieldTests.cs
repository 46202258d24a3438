using System.Text.RegularExpressions;
using SkiaSharp;

namespace Vantorra.Engine.Tests;

public sealed partial class InputFieldTests : RigTests
{
    /// <summary>
    /// A text, and what is typed into it once it is selected: keys in brackets, the rest as text. The caret begins at
    /// the end, goes no further than either end, and typing, Backspace and Delete work where it stands.
    /// </summary>
    [Theory]
    [InlineData("", "abc", "abc", 3)]
    [InlineData("abc", "[Left][Left]x", "axbc", 2)]
    [InlineData("abc", "[Home][Left][Left]x", "xabc", 1)]
    [InlineData("abc", "[Right][Right]x", "abcx", 4)]
    [InlineData("abc", "[Home][Right][Backspace]", "bc", 0)]
    [InlineData("abc", "[Home][Backspace][Delete][Delete]", "c", 0)]
    [InlineData("abc", "[Delete][Left][Delete]", "ab", 2)]
    [InlineData("abc", "[Left][Left][End]x", "abcx", 4)]
    [InlineData("abc", "[Left]xy[Backspace]", "abxc", 3)]
    [InlineData("abc", "[Backspace][Backspace][Backspace][Backspace]z", "z", 1)]
    // The two halves of a character beyond the first plane go together.
    [InlineData("a\U0001F3B1b", "[Left][Left]x", "ax\U0001F3B1b", 2)]
    [InlineData("a\U0001F3B1b", "[Left][Backspace]", "ab", 1)]
    [InlineData("a\U0001F3B1b", "[Home][Right][Delete]", "ab", 1)]
    public void Keys_move_the_caret_and_edit_where_it_stands(string text, string keys, string expected, int caret)
    {
        InputField field = Field(text);
        Play(keys);
        Assert.Equal((expected, caret), (field.Text, field.Caret));
    }

    /// <summary>
    /// Text typed at the caret past the most that the field takes is cut, not the text after the caret, and what the
    /// field refuses does not go in. A text set longer than that is cut to length once typed in, as it always was.
    /// </summary>
    [Fact]
    public void The_longest_text_and_the_characters_taken_hold_at_the_caret()
    {
        InputField field = Field("1234", maxLength: 6);
        field.Accepts = char.IsDigit;
        Play("[Home][Right]a5b678");
        Assert.Equal(("156234", 3), (field.Text, field.Caret));

        InputField overlong = Field("12345678", maxLength: 6);
        Play("[Home]9");
        Assert.Equal(("123456", 0), (overlong.Text, overlong.Caret));
    }

    [Fact]
    public void Only_edits_raise_changed_and_enter_ends_the_edit()
    {
        InputField field = Field();
        List<string> record = [];
        field.Changed += text => record.Add("changed " + text);
        field.EditEnded += text => record.Add("ended " + text);
        Play("ab[Left][Home][End][Right][Delete][Left][Backspace][Home][Backspace]c[Enter]");
        Assert.Equal(["changed ab", "changed b", "changed cb", "ended cb"], record);
        Assert.False(field.IsFocused);

        // Selected again, the caret is at the end.
        field.Select();
        Play("d");
        Assert.Equal(("cbd", 3), (field.Text, field.Caret));
    }

    /// <summary>
    /// The caret stands at its place, blinks without moving the text beside it, and shows at once when it moves. At the
    /// end of the text the field looks as the text followed by a bar does.
    /// </summary>
    [Fact]
    public void The_caret_is_drawn_at_its_place_and_the_text_stays_still_as_it_blinks()
    {
        Label reference = rig.Show(Typed().Sized(400, 52));
        InputField field = Field("abcdef");
        field.Node.SetActive(false);
        SKBitmap Shoot(string name, string? shown = null)
        {
            (reference.Text, reference.Enabled) = (shown ?? "", shown is not null);
            field.Node.SetActive(shown is null);
            rig.Frames();
            return SKBitmap.Decode(Rig.Shot("caret-" + name));
        }

        using SKBitmap before = Shoot("reference", "abc");
        using SKBitmap barred = Shoot("reference-barred", "abc|");
        using SKBitmap atEnd = Shoot("reference-at-end", "abcdef|");
        field.Select();
        rig.Frames();
        using SKBitmap focused = Shoot("at-end");
        Assert.Equal(SKRectI.Empty, Changed(atEnd, focused));

        rig.Run(0.4f);
        Play("[Left][Left][Left]");
        using SKBitmap on = Shoot("on");
        rig.Run(0.6f);
        using SKBitmap off = Shoot("off");
        // Between letters the bar stands on the gap between them, as tall as a bar typed there.
        SKRectI bar = Changed(before, barred);
        SKRectI caret = Changed(off, on);
        float gap = (Display.Width - reference.Node.Width) / 2 + field.TextLabel.OffsetAfter(3);
        Assert.False(bar.IsEmpty);
        Assert.Equal((bar.Top, bar.Bottom), (caret.Top, caret.Bottom));
        Assert.InRange(caret.Width, bar.Width - 1, bar.Width + 1);
        Assert.InRange(caret.MidX, gap - 1, gap + 1);
        rig.Run(0.5f);
        using SKBitmap onAgain = Shoot("on-again");
        Assert.Equal(SKRectI.Empty, Changed(on, onAgain));
    }

    private static Label Typed() => new Label { FontSize = 22, Align = Anchor.Left }.OnNode("typed");

    private InputField Field(string text = "", int maxLength = 64)
    {
        Label typed = Typed().Fill(new Insets(16, 0));
        InputField field = rig.Show(new InputField { TextLabel = typed, MaxLength = maxLength }.OnNode("field")
            .Sized(432, 52).Holding(typed));
        field.Text = text;
        field.Select();
        rig.Frames();
        return field;
    }

    private void Play(string keys)
    {
        foreach (Match step in Step().Matches(keys))
        {
            if (step.Groups["key"].Success)
            {
                rig.Tap(Enum.Parse<Key>(step.Groups["key"].Value));
            }
            else
            {
                Input.FeedText(step.Value);
                rig.Frames();
            }
        }
    }

    // The pixels that differ between two pictures.
    private static SKRectI Changed(SKBitmap from, SKBitmap to)
    {
        var changed = SKRectI.Empty;
        for (int row = 0; row < from.Height; row++)
        {
            for (int column = 0; column < from.Width; column++)
            {
                if (from.GetPixel(column, row) != to.GetPixel(column, row))
                {
                    var pixel = SKRectI.Create(column, row, 1, 1);
                    changed = changed.IsEmpty ? pixel : SKRectI.Union(changed, pixel);
                }
            }
        }

        return changed;
    }

    [GeneratedRegex(@"\[(?<key>\w+)\]|[^\[]+")]
    private static partial Regex Step();
}
