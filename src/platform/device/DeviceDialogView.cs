namespace Vantorra.Platform;

/// <summary>The device's alert dialog: a message and up to three buttons.</summary>
public sealed class DeviceDialogView : Component
{
    public const string TemplatePath = "Platform/Dialog";

    public Label message = null!;
    public Button positive = null!;
    public Button negative = null!;
    public Button neutral = null!;

    private Action<string>? onAnswer;

    /// <summary>
    /// A button without a text is left out. The answer is the button's name, or empty for the back key.
    /// </summary>
    public void Show(string text, string positiveText, string negativeText, string neutralText, Action<string> answered)
    {
        message.Text = text;
        onAnswer = answered;

        // There must be some way out for the pointer.
        Offer(positive, positiveText + negativeText + neutralText == "" ? "OK" : positiveText, nameof(positive));
        Offer(negative, negativeText, nameof(negative));
        Offer(neutral, neutralText, nameof(neutral));
    }

    public void Dismiss() => Answer("");

    private void Offer(Button button, string text, string answer)
    {
        button.Node.SetActive(text != "");
        button.GetBelow<Label>(includeInactive: true)!.Text = text;
        button.Clicked += () => Answer(answer);
    }

    private void Answer(string answer)
    {
        onAnswer?.Invoke(answer);
        onAnswer = null;
        PressShield.AfterClick();
        Node.Root.Destroy();
    }
}
