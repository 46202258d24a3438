namespace Vantorra.Platform;

/// <summary>A dialog of the local social network, which the player confirms or cancels.</summary>
public sealed class SocialDialogView : Component
{
    /// <summary>Only in the sign-in dialog.</summary>
    public InputField? NameField { get; set; }

    /// <summary>Only in the share dialog.</summary>
    public Label? PostText { get; set; }

    /// <summary>Is told whether the player confirmed.</summary>
    public Action<bool>? Closed { get; set; }

    public void Confirm() => Close(confirmed: true);

    public void Cancel() => Close(confirmed: false);

    private void Close(bool confirmed)
    {
        PressShield.AfterClick();
        Node.Root.SetActive(false);
        Node.Root.Destroy();
        Closed?.Invoke(confirmed);
    }
}
