namespace Vantorra.Client.Sdk;

/// <summary>The way to the native side on iOS and tvOS. Failures are logged.</summary>
public abstract class IOSNativeManager
{
    private static IOSNativeManager? _instance;

    private static IOSNativeManager Bridge =>
        _instance ?? throw new InvalidOperationException("The iOS bridge has not been registered.");

    public static void SetInstance(IOSNativeManager instance) => _instance = instance;

    public static string _GetPersistentDataPath() => Guard.Try(() => Bridge.GetPersistentDataPath()) ?? "";

    public static void _PrintNativeLog(string msg) => Guard.Try(() => Bridge.PrintNativeLog(msg));

    public static void _SetQZPluginsLoggerState(bool value) => Guard.Try(() => Bridge.SetQZPluginsLoggerState(value));

    public abstract string GetPersistentDataPath();

    public abstract void PrintNativeLog(string msg);

    public abstract void SetQZPluginsLoggerState(bool value);
}
