/*
 * Opens the exit dialog after finding its node by name, or does nothing if there is none; the back
 * key does the same while the button is interactable.
 */
namespace Vantorra.Client.InGame;

/// <summary>Makes a button open the leave dialog directly.</summary>
public sealed class ExitButtonScript : Component
{
    public static void ExitButtonPressed() =>
        HalvornUtils.FindGameObjectSlow("ExitDialogClickInterceptor")?.Require<ExitDialogClickInterceptor>()
            .showDialog();

    public void hardwareBackKeyPressed()
    {
        if (this.Get<Button>() is { Interactable: true })
        {
            ExitButtonPressed();
        }
    }
}
