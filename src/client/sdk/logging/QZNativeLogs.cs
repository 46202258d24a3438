namespace Vantorra.Client.Sdk;

/// <summary>Hands the SDK's log lines to the running platform's bridge.</summary>
public sealed class QZNativeLogs : NativeLogs
{
    public static void Initialize() =>
        SetInstance(new QZNativeLogs(), QZEngineManager.GetQZPluginsDataFolderPath(), DeviceProfile.IsEditor);

    public override void PrintNativeLog(string line) =>
        Forward(line, AndroidNativeManager.NativeLog, IOSNativeManager._PrintNativeLog);

    public override void SetNativeLogState(bool isOn) =>
        Forward(isOn, AndroidNativeManager.SetNativeLogs, IOSNativeManager._SetQZPluginsLoggerState);

    private void Forward<T>(T value, Action<T> android, Action<T> apple)
    {
        if (isEditor)
        {
            return;
        }

        Plateform platform = Util.GetRuntimePlatform();
        if (platform == Plateform.Android)
        {
            android(value);
        }
        else if (platform.IsAppleFamily())
        {
            apple(value);
        }
    }
}
