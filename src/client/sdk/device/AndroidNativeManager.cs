/*
 * Routes calls, by class and method name, to a bridge object registered with SetInstance. The
 * guarded static methods look up the bridge inside the delegate they give to Guarded, so a missing
 * bridge is logged like any other failure. CallInActivity puts the current activity in front of
 * the arguments and goes on through CallStatic. A subclass supplies the abstract methods that do
 * the actual work.
 */
namespace Vantorra.Client.Sdk;

/// <summary>
/// The one way to the device's plugin classes, by class and method name. No failure escapes the static facade: it is
/// logged, and the caller gets false, 0 or null. Main thread only.
/// </summary>
public abstract class AndroidNativeManager
{
    public const string CLASS_UTIL = DeviceClasses.Util;
    public const string CLASS_DEVICE_UTILITIES = DeviceClasses.DeviceUtility;
    public const string CLASS_ANDROID_DIALOG_UTIL = DeviceClasses.Dialogs;
    public const string METHOD_ANDROID_LOG = "printLog";

    /// <summary>
    /// Null until SetInstance is called, and again after SetInstance(null).
    /// </summary>
    private static AndroidNativeManager? _instance;

    /// <summary>
    /// Throws when nothing is registered, so it has to be read inside the guarded lambda; read
    /// outside it, the exception would reach the caller.
    /// </summary>
    private static AndroidNativeManager Bridge =>
        _instance ?? throw new InvalidOperationException("The Android bridge has not been registered.");

    public static void SetInstance(AndroidNativeManager? instance) => _instance = instance;

    public static void CallStatic(string className, string methodName, params object?[] parameters)
    {
        // Skips the call in an editor without logging. The generic overload has no such test and
        // relies on Guarded for its default.
        if (!DeviceProfile.IsEditor)
        {
            Guarded(() => Bridge.CallStaticMethod(className, methodName, parameters));
        }
    }

    /// <summary>
    /// On failure the result is default(T): false for bool, 0 for int, null for string.
    /// </summary>
    public static T? CallStatic<T>(string className, string methodName, params object?[] parameters) =>
        Guarded(() => Bridge.CallStaticMethod<T>(className, methodName, parameters));

    public static object? GetAndroidJavaObject_Static(string className, string variableName) =>
        Guarded(() => Bridge.GetAndroidJavaObjectStatic(className, variableName));

    public static void SetAndroidVariable_Static<T>(string className, string variableName, T value) =>
        Guarded(() => Bridge.SetAndroidVariableStatic(className, variableName, value));

    /// <summary>The current activity, which most device methods take as their first argument.</summary>
    public static object? GetContextForAndroid() =>
        GetAndroidJavaObject_Static(DeviceClasses.Player, "currentActivity");

    public static void NativeLog(string message) =>
        Guarded(() => Bridge.CallStaticMethod(CLASS_UTIL, METHOD_ANDROID_LOG, ["QZPlugins_Native->>", message]));

    public static void SetNativeLogs(bool value) =>
        Guarded(() => Bridge.CallStaticMethod(CLASS_UTIL, "setDebugFlag", [value]));

    public static string? GetAppDataDir()
    {
        if (_instance is null)
        {
            // Announces the error that follows: without a bridge, AskForFolder logs the exception
            // and returns "".
            Log.Info("This Exception is not harmfull, Please Ignore");
        }

        return AskForFolder("getAppDataDir");
    }

    public static string? GetExternalStoragePath() => AskForFolder("getExternalStoragePath");

    /// <summary>Unlike the rest of the facade, this lets a failure through.</summary>
    public static bool IsAppInPinnedMode() =>
        Bridge.CallMethod<bool>(CLASS_UTIL, "isAppInPinnedMode", [GetContextForAndroid()]);

    /// <summary>
    /// The abstract methods may throw, as the facade does the catching. They take a plain array
    /// without params, so callers build the argument list themselves.
    /// </summary>
    public abstract void CallStaticMethod(string className, string methodName, object?[] parameters);

    public abstract T? CallStaticMethod<T>(string className, string methodName, object?[] parameters);

    public abstract void CallMethod(string className, string methodName, object?[] parameters);

    public abstract T? CallMethod<T>(string className, string methodName, object?[] parameters);

    public abstract object? GetAndroidJavaObjectStatic(string className, string variableName);

    public abstract void SetAndroidVariableStatic<T>(string className, string variableName, T value);

    /// <summary>A static call whose first argument is the current activity.</summary>
    internal static void CallInActivity(string className, string methodName, params object?[] parameters) =>
        CallStatic(className, methodName, [GetContextForAndroid(), .. parameters]);

    /// <summary>
    /// Fetches the activity anew for each call, so CallInActivity&lt;bool&gt;(c, m, 5) passes
    /// [activity, 5]. If the fetch fails, the call still goes ahead with null in first place.
    /// </summary>
    internal static T? CallInActivity<T>(string className, string methodName, params object?[] parameters) =>
        CallStatic<T>(className, methodName, [GetContextForAndroid(), .. parameters]);

    /// <summary>
    /// The fallback is returned only when the call throws; a null result from the call itself
    /// passes through unchanged.
    /// </summary>
    protected static T? Guarded<T>(Func<T?> call, T? fallback = default)
    {
        try
        {
            return call();
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
            return fallback;
        }
    }

    /// <summary>
    /// Returning true makes the lambda a Func&lt;bool&gt;, so the call goes to the overload above,
    /// shares its try block and does not recurse. The result is dropped.
    /// </summary>
    protected static void Guarded(Action call) => Guarded(() =>
    {
        call();
        return true;
    });

    /// <summary>
    /// Gives "" on failure instead of null, but a null from the device stays null, so callers must
    /// handle both.
    /// </summary>
    private static string? AskForFolder(string methodName) =>
        Guarded(() => Bridge.CallStaticMethod<string>(CLASS_UTIL, methodName, [GetContextForAndroid()]), "");
}
