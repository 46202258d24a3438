namespace Vantorra.Engine;

/// <summary>
/// One line of typed text. It types while it is the selected control; Enter or a press elsewhere ends that.
/// </summary>
public class InputField : Control
{
    private bool wasFocused;

    public event Action<string>? Changed;
    public event Action<string>? EditEnded;

    public Label TextLabel { get; set; } = null!;

    /// <summary>Shown while the field is empty and not in use.</summary>
    public Graphic? Placeholder { get; set; }

    public int MaxLength { get; set; } = 64;
    public Func<char, bool> Accepts { get; set; } = character => !char.IsControl(character);
    public bool IsFocused => Input.Selected == this && IsUsable;

    /// <summary>Setting another text raises <see cref="Changed"/>.</summary>
    public string Text
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Changed?.Invoke(value);
            }
        }
    } = "";

    protected override void OnFrame()
    {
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
        TextLabel.Text = IsFocused && Clock.RealTime % 1 < 0.5f ? Text + "|" : Text;
        Placeholder?.Enabled = Text.Length == 0 && !IsFocused;
    }

    private void Type()
    {
        string text = Text + string.Concat(Input.TypedText.Where(Accepts));
        int length = Math.Min(text.Length, MaxLength) - (Input.TakeKey(Key.Backspace) ? 1 : 0);
        Text = text[..Math.Max(0, length)];
        if (Input.TakeKey(Key.Enter))
        {
            wasFocused = true;
            Input.Selected = null;
        }
    }
}
