using System.Diagnostics;
using System.Reflection;

namespace Vantorra.Client.Sdk;

/// <summary>
/// The SDK's toolbox: files, resources, pictures, conversions, compression and a few questions about the device.
/// Unless an operation says otherwise, a failure is logged and answered with null, false or the caller's default.
/// </summary>
public static partial class Util
{
    internal const string BlockedDevicesResource = ProjectManager.ResourceFolder + "blocked_ios_devices.json";

    private static Stopwatch? stopwatch;

    public static void putStringInPref(string key, string? value) => QZPlayerPref.PutValue(key, value);

    public static void putIntInPref(string key, int value) => QZPlayerPref.SetInt(key, value);

    public static void putFloatInPref(string key, float value) => QZPlayerPref.SetFloat(key, value);

    public static void DeleteAllPrefebData() => QZPlayerPref.DeleteAll();

    /// <summary>What the device reports; <see cref="QZInternetConnection"/> knows whether anybody answers.</summary>
    public static bool IsNetworkAvailable() => DeviceProfile.IsEditor || DeviceProfile.HasNetwork;

    public static bool IsEditor() => DeviceInfoManager.isEditor;

    public static Plateform GetRuntimePlatform() => DeviceProfile.Kind switch
    {
        DeviceKind.Android => Plateform.Android,
        DeviceKind.IPhone => Plateform.IOS,
        DeviceKind.Tizen => Plateform.TIZEN,
        DeviceKind.Television => Plateform.TVOS_IOS,
        _ => Plateform.None,
    };

    public static string SetPlatform() =>
        (IsDevice(Plateform.Android) || IsDevice(Plateform.IOS) ? "" : "Other-") + DeviceProfile.OperatingSystem;

    /// <summary>Stands for a device where there is none; the same on every machine.</summary>
    public static string GetEngineDeviceID() => "5B0E7C1A-93D4-4F26-8A71-C2E96D04B3F8";

    public static bool isDeviceUnsupported() =>
        IsListedDevice(BlockedDevicesResource, "isDeviceUnsupported, Model Number: {0}, isUnsupported: {1}");

    public static bool isLowEndDevice() => IsListedDevice(
        ProjectManager.ResourceFolder + "low_end_ios_devices.json",
        "isLowEndDevice()->>, Model Number: {0}, isLowEndDevice: {1}");

    public static void StartProcessWatchTimer() => stopwatch = Stopwatch.StartNew();

    public static void StopProcessWatchTimer(string message)
    {
        if (stopwatch is not null)
        {
            stopwatch.Stop();
            QZPluginsLogs.Log($"{message}, TimeTake (Milis): {stopwatch.ElapsedMilliseconds}");
        }
    }

    /// <summary>Runs a public static method that takes no arguments, and gives its result as text.</summary>
    public static string? CallFunction(Type classType, string functionName) => Guard.Try(() =>
    {
        QZPluginsLogs.Log($"Class: {classType.Name}, FunctionName: {functionName}");
        MethodInfo method = classType.GetMethod(functionName, BindingFlags.Public | BindingFlags.Static, [])
            ?? throw new MissingMethodException(classType.Name, functionName);
        return method.Invoke(null, null)?.ToString();
    });

    /// <summary>Null without the storage permission.</summary>
    public static string? ReadFromExternalStorage_Android(string fileName)
    {
        if (!AndroidPermissionUtil.IsPermissionGranted(AndroidPermissionUtil.PERMISSION_WRITE_EXTERNAL_STORAGE))
        {
            return null;
        }

        string? text =
            AndroidNativeManager.CallInActivity<string>(DeviceClasses.Util, "readFileFromExternalStorage", fileName);
        QZPluginsLogs.LogImportant("Data : " + text);
        return text;
    }

    public static string? WriteFileInExternal_Android(string fileName, string text) =>
        AndroidNativeManager.CallStatic<string>(DeviceClasses.Util, "writeFileInExternalStorage", fileName, text);

    public static string GetExternalStoragePath()
    {
        string? path = null;
        if (DeviceInfoManager.GetPlatform() is Plateform.Android or Plateform.TIZEN)
        {
            path = AndroidNativeManager.CallStatic<string>(DeviceClasses.Util, "getExternalStoragePath");
            QZPluginsLogs.Log("External Path for Android: " + path);
        }

        return string.IsNullOrEmpty(path) ? QZEngineManager.GetQZPluginsDataFolderPath() : path;
    }

    /// <summary>Whether the game runs on that kind of device itself, not in an editor that builds for it.</summary>
    internal static bool IsDevice(Plateform platform) => !DeviceProfile.IsEditor && GetRuntimePlatform() == platform;

    private static bool IsListedDevice(string resourcePath, string logFormat)
    {
        if (DeviceInfoManager.GetPlatform() != Plateform.IOS
            || QZJsonHelper.Deserialize<List<string?>>(ReadFileFromResourceFolder(resourcePath)) is not { } models)
        {
            return false;
        }

        string model = DeviceInfoManager.GetDeviceModel() ?? "";
        bool isListed = models.OfType<string>().Any(model.Contains);
        QZPluginsLogs.Log(logFormat, model, isListed);
        return isListed;
    }
}
