namespace Vantorra.Client.Sdk;

/// <summary>The device side of a progress bar. Only the Android family has one.</summary>
internal sealed class ProgressBarNative(string className)
{
    private const string ImageFolder = "QuorzenPlugins/ProgressBar/";

    private string position = nameof(ProgressBarPosition.CENTER);
    private int padding;

    public static string GetImagePath(string name) =>
        DeviceInfoManager.GetPlatform() == Plateform.IOS
            ? $"{Util.StreamingAssetsFolder}/{ImageFolder}{name}"
            : ImageFolder + name;

    public void Place(ProgressBarPosition newPosition, int newPadding) =>
        (position, padding) = (newPosition.ToString(), newPadding);

    public bool HasImages()
    {
        if (!IsSupported("IsImagesAlredyInitialized"))
        {
            return !DeviceInfoManager.GetPlatform().IsAppleFamily();
        }

        return DeviceInfoManager.isEditor
            || AndroidNativeManager.CallStatic<bool>(className, "isImagesAlreadyInitialized");
    }

    public void SetImages(string methodName, params object?[] arguments) =>
        Call("SetImageDataInNativePlugin", methodName, arguments);

    public void Show() => Call("ShowProgressBar", "showProgressBar", position, padding);

    public void Hide() => Call("HideProgressBar", "hideProgressBar");

    private static bool IsSupported(string operation)
    {
        Plateform platform = DeviceInfoManager.GetPlatform();
        if (!platform.IsAndroidFamily() && !platform.IsAppleFamily())
        {
            QZPluginsLogs.Log(operation + " not supported platform");
        }

        return platform.IsAndroidFamily();
    }

    private void Call(string operation, string methodName, params object?[] arguments)
    {
        if (IsSupported(operation))
        {
            AndroidNativeManager.CallInActivity(className, methodName, arguments);
        }
    }
}
