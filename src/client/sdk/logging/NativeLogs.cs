namespace Vantorra.Client.Sdk;

/// <summary>The device's own log, which the SDK logger prints to once an instance is installed.</summary>
public abstract class NativeLogs
{
    private static NativeLogs? instance;

    protected bool isEditor;
    private string baseFolderPath = "";

    public static void SetInstance(NativeLogs sink, string baseFolderPath, bool isEditor)
    {
        sink.baseFolderPath = baseFolderPath;
        sink.isEditor = isEditor;
        instance = sink;
        QZEngineMainThreadHelper.CreateInstance();
    }

    public static void PrintLog(string? line)
    {
        if (!string.IsNullOrEmpty(line))
        {
            instance?.PrintNativeLog(line);
        }
    }

    public static string GetBaseFolderPath() => instance?.baseFolderPath ?? "";

    public static void SetNativeLogStateFlag(bool isOn) => instance?.SetNativeLogState(isOn);

    public abstract void PrintNativeLog(string line);

    public abstract void SetNativeLogState(bool isOn);
}
