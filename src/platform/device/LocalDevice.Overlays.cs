namespace Vantorra.Platform;

// What a phone would draw over the game.
public sealed partial class LocalDevice
{
    private const float ShortToastSeconds = 2;
    private const float LongToastSeconds = 3.5f;

    private static void ShowDialog(object?[] arguments) =>
        StandInWindow.Open<DeviceDialogView>(DeviceDialogView.TemplatePath)?.Show(
            Text(arguments[1]), Text(arguments[2]), Text(arguments[3]), Text(arguments[4]),
            button => Reply(ManagerObject, "OnAndroidNativeDialogClicked", button));

    private static void ShowToast(object?[] arguments) =>
        StandInWindow.Open<NoticeView>(NoticeView.ToastPath)
            ?.Show("", Text(arguments[1]), arguments[2] is 0 ? ShortToastSeconds : LongToastSeconds);

    private void AddOverlays()
    {
        Class(DeviceClasses.Dialogs).Does("showDialog", ShowDialog);
        Class(DeviceClasses.Util).Does("showToast", ShowToast);
        AddProgressBar(DeviceClasses.FrameProgressBar, "setImageAndLayoutForFrameProgressBar");
        AddProgressBar(DeviceClasses.CircleProgressBar, "setImagesAndLayout");

        // The game's view is opaque, so a picture behind it is never seen; and a desktop has no home screen.
        bool hasBackground = false;
        Class(DeviceClasses.BackgroundImage)
            .Answers("isImageAlreadyInitialized", _ => hasBackground)
            .Does("initializeBackgroundImage", arguments => hasBackground = arguments[1] is not null)
            .Ignores("showBackgroudImage", "hideBackgroudImage");
        Class(DeviceClasses.Shortcuts)
            .Answers("getClickedShortIconId", _ => "")
            .Ignores("setDynamicShortcut", "resetClickedShortIconValueInPref");
    }

    /// <summary>Whatever images it is given, a bar is drawn as the game's own spinner.</summary>
    private void AddProgressBar(string className, string setImagesMethod)
    {
        bool hasImages = false;
        BusyView? shown = null;
        Class(className)
            .Answers("isImagesAlreadyInitialized", _ => hasImages)
            .Does(setImagesMethod, _ => hasImages = true)
            .Does("showProgressBar", arguments =>
                (shown ??= StandInWindow.Open<BusyView>(BusyView.TemplatePath))
                    ?.Place(Text(arguments[1]), (int)arguments[2]!))
            .Does("hideProgressBar", _ =>
            {
                shown?.Node.Root.Destroy();
                shown = null;
            });
    }
}
