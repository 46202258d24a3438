/*
 * Logs the name of each button's handler when it runs; accepting also changes the tick box and the
 * button, and the answer goes no further than these controls.
 */
namespace Vantorra.Client.App;

/// <summary>A terms panel with a tick box; it only notes what is pressed.</summary>
public sealed class EulaScript : Component
{
    public Button acceptButton = null!;
    public Button disclaimerButton = null!;
    public Button termsButton = null!;
    public Button policyButton = null!;
    public Toggle acceptToggle = null!;

    public void handleAcceptButton()
    {
        Log.Info(nameof(handleAcceptButton));
        // The tick follows the press here, and disabling the button afterwards keeps it from being
        // pressed twice.
        acceptToggle.IsOn = true;
        acceptButton.Interactable = false;
    }

    public void handleDisclaimerButton() => Log.Info(nameof(handleDisclaimerButton));

    public void handleTermsButton() => Log.Info(nameof(handleTermsButton));

    public void handlePrivacyButton() => Log.Info(nameof(handlePrivacyButton));
}
