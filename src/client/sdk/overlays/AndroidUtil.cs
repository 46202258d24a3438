/*
 * Opens the device's dialog and toast through native calls. A dialog's answer comes back
 * separately: ParseStringToDialogButton turns the button's name into a value, and
 * InvokeNativeDialogCallback passes it to the handler that ShowNativeDialog stored.
 */
namespace Vantorra.Client.Sdk;

/// <summary>The device's own alert dialog and toast.</summary>
public static class AndroidUtil
{
    private static onClicked? callback;

    public delegate void onClicked(DialogButton button);

    /// <summary>There is one handler for the whole app: a second dialog takes over the answer to the first.</summary>
    public static void ShowNativeDialog(
        string msg, string? txtPositiveBtn, string? txtNegativeBtn, string? txtNeutralBtn, onClicked? callbackFunction)
    {
        // Stored before the dialog opens, so that an answer finds its handler. Passing null drops
        // the previous one.
        callback = callbackFunction;
        AndroidNativeManager.CallInActivity(AndroidNativeManager.CLASS_ANDROID_DIALOG_UTIL, "showDialog",
            msg, txtPositiveBtn, txtNegativeBtn, txtNeutralBtn);
    }

    /// <summary>
    /// The match is exact: "Positive" or null gives NONE.
    /// </summary>
    public static DialogButton ParseStringToDialogButton(string? buttonName) => buttonName switch
    {
        "positive" => DialogButton.POSITIVE,
        "negative" => DialogButton.NEGATIVE,
        "neutral" => DialogButton.NEUTRAL,
        _ => DialogButton.NONE,
    };

    /// <summary>
    /// The handler is kept after the call, so a repeated answer would reach it again.
    /// </summary>
    public static void InvokeNativeDialogCallback(DialogButton clickedButton) => callback?.Invoke(clickedButton);

    public static void ShowToast(string msg, ToastDuration duration, ToastPosition toastPosition)
    {
        if (Util.IsDevice(Plateform.Android))
        {
            AndroidNativeManager.CallInActivity(AndroidNativeManager.CLASS_UTIL, "showToast", msg, (int)duration);
        }
    }
}
