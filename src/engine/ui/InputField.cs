namespace Vantorra.Engine;

/// <summary>
/// One line of typed text. It types while it is the selected control; Enter or a press elsewhere ends that. The
/// arrows, Home and End move the caret, and typing goes in where it stands.
/// </summary>
public class InputField : Control
{
    private const float BlinkTime = 1;

    private bool wasFocused;
    private string text = "";
    // When the caret last moved or the text changed: the caret shows from then, and blinks on.
    private float blinkFrom;
    private Label? caretMark;

    public event Action<string>? Changed;
    public event Action<string>? EditEnded;

    public Label TextLabel { get; set; } = null!;

    /// <summary>Shown while the field is empty and not in use.</summary>
    public Graphic? Placeholder { get; set; }

    public int MaxLength { get; set; } = 64;
    public Func<char, bool> Accepts { get; set; } = character => !char.IsControl(character);
    public bool IsFocused => Input.Selected == this && IsUsable;

    /// <summary>Where typing goes in: the number of characters before it.</summary>
    internal int Caret { get; private set; }

    /// <summary>Setting another text raises <see cref="Changed"/>, and puts the caret at its end.</summary>
    public string Text
    {
        get => text;
        set
        {
            if (value != text)
            {
                Edit(value, value.Length);
            }
        }
    }

    protected override void OnFrame()
    {
        if (IsFocused && !wasFocused)
        {
            MoveCaret(text.Length);
            blinkFrom = Clock.RealTime;
        }

        if (IsFocused)
        {
            Type();
        }

        if (wasFocused && !IsFocused)
        {
            EditEnded?.Invoke(Text);
        }

        wasFocused = IsFocused;
        TextLabel.IsRich = false;
        TextLabel.Text = Text;
        Placeholder?.Enabled = Text.Length == 0 && !IsFocused;
        ShowCaret(IsFocused && (Clock.RealTime - blinkFrom) % BlinkTime < BlinkTime / 2);
    }

    private void Type()
    {
        // A text set longer than the field takes is cut to length once it is typed in; what is typed past the length
        // is cut from what was typed, not from the text after the caret.
        string kept = text[..Math.Min(text.Length, MaxLength)];
        string typed = string.Concat(Input.TypedText.Where(Accepts));
        typed = typed[..Math.Min(typed.Length, MaxLength - kept.Length)];
        typed = typed.Length > 0 && char.IsHighSurrogate(typed[^1]) ? typed[..^1] : typed;
        int at = Math.Min(Caret, kept.Length);
        Edit(kept.Insert(at, typed), at + typed.Length);
        if (Input.TakeKey(Key.Backspace) && Caret > 0)
        {
            int before = Step(Caret, -1);
            Edit(text.Remove(before, Caret - before), before);
        }

        if (Input.TakeKey(Key.Delete) && Caret < text.Length)
        {
            Edit(text.Remove(Caret, Step(Caret, 1) - Caret), Caret);
        }

        if (Input.TakeKey(Key.Left))
        {
            MoveCaret(Step(Caret, -1));
        }

        if (Input.TakeKey(Key.Right))
        {
            MoveCaret(Step(Caret, 1));
        }

        if (Input.TakeKey(Key.Home))
        {
            MoveCaret(0);
        }

        if (Input.TakeKey(Key.End))
        {
            MoveCaret(text.Length);
        }

        if (Input.TakeKey(Key.Enter))
        {
            wasFocused = true;
            Input.Selected = null;
        }
    }

    // One character on from a place in the text, either way, keeping the two halves of a surrogate pair together.
    private int Step(int from, int direction)
    {
        int to = Math.Clamp(from + direction, 0, text.Length);
        bool splitsPair = to > 0 && to < text.Length && char.IsSurrogatePair(text[to - 1], text[to]);
        return splitsPair ? to + direction : to;
    }

    private void Edit(string edited, int caret)
    {
        bool isChanged = text != edited;
        text = edited;
        MoveCaret(caret);
        if (isChanged)
        {
            blinkFrom = Clock.RealTime;
            Changed?.Invoke(edited);
        }
    }

    private void MoveCaret(int to)
    {
        to = Math.Clamp(to, 0, text.Length);
        if (to != Caret)
        {
            Caret = to;
            blinkFrom = Clock.RealTime;
        }
    }

    /// <summary>
    /// The caret is a bar of the text's own face, placed by the width of the text before it, so that nothing else moves
    /// as it blinks.
    /// </summary>
    private void ShowCaret(bool isShown)
    {
        if (TextLabel.Node is null || (caretMark is null && !isShown))
        {
            return;
        }

        if (caretMark is null || caretMark.IsDestroyed)
        {
            caretMark = new Label
            {
                Text = "|",
                IsRich = false,
                Weight = TextLabel.Weight,
                Outline = TextLabel.Outline,
                Shadow = TextLabel.Shadow,
                Align = TextLabel.Align with { X = 0 },
            }.OnNode("Caret").Fill();
            TextLabel.Holding(caretMark);
        }

        caretMark.Enabled = isShown;
        if (isShown)
        {
            caretMark.FontSize = TextLabel.DrawnFontSize;
            caretMark.Colour = TextLabel.Colour;
            // Between two letters the bar stands on the gap, clear of the next one; after the last, where a bar typed
            // after the text would.
            float gap = Caret < text.Length ? caretMark.PreferredWidth / 2 : 0;
            caretMark.Node.AnchoredPosition = new Vec2(TextLabel.OffsetAfter(Caret) - gap, 0);
        }
    }
}
