using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Vantorra.Platform;

/// <summary>
/// The desktop in the part of a phone: one table of class, method and handler. Where a method's first argument is the
/// activity, the handlers skip it. Answers that take time arrive as messages in a later frame.
/// </summary>
public sealed partial class LocalDevice : IDevice
{
    private const string ManagerObject = "QZPluginManager";
    private const int IdLength = 32;

    private readonly Dictionary<string, DeviceClass> classes = [];

    public LocalDevice()
    {
        Class(DeviceClasses.Player).Fields["currentActivity"] = this;
        AddIdentity();
        AddStorageAndLog();
        AddPermissions();
        AddNotifications();
        AddOverlays();
        AddHostedAnalytics();
    }

    private static string SharedStorage => DataFolder.PathOf("shared");

    public DeviceClass FindClass(string className) =>
        classes.GetValueOrDefault(className) ?? throw new TypeLoadException($"The device has no class {className}.");

    public void Register(string className, string methodName, Func<object?[], object?> handler) =>
        Class(className).Answers(methodName, handler);

    private static string Text(object? argument) => argument as string ?? "";

    private static void Reply(string objectName, string method, string text) =>
        MainThread.Post(() => Stage.Send(objectName, method, text));

    /// <summary>A random id that is made once for each data folder.</summary>
    private static string LastingId(string key)
    {
        if (Services.SecureStore.Get(key) is not { } id)
        {
            Services.SecureStore.Set(key, id = RandomNumberGenerator.GetHexString(IdLength, lowercase: true));
        }

        return id;
    }

    private static string SharedFile(object? name) => SafeFile.Inside(SharedStorage, Text(name))
        ?? throw new ArgumentException("The name leads out of the shared storage.");

    private DeviceClass Class(string name) =>
        classes.GetValueOrDefault(name) ?? (classes[name] = new DeviceClass(name));

    // The machine's hardware addresses are nobody's business.
    private void AddIdentity() => Class(DeviceClasses.DeviceUtility)
        .Answers("getAndroidId", _ => LastingId("device id"))
        .Answers("getAdvertiserId", _ => Guid.Parse(LastingId("advertising id")).ToString())
        .Answers("getBuildVersion", _ => DeviceProfile.AppVersion)
        .Answers("getApplicationName", _ => "Vantorra")
        .Answers("getBundleIdentifier", _ => "com.vantorra.game")
        .Answers("getDeviceModel", _ => "Desktop")
        .Answers("getDeviceManufacturer", _ => RuntimeInformation.RuntimeIdentifier)
        .Answers("getDeviceLanguage", _ => DeviceProfile.CodeOfLanguage(DeviceProfile.Language))
        .Answers("getDeviceAPILevel", _ => 30)
        .Answers("getCPU_ABI1", _ => RuntimeInformation.ProcessArchitecture.ToString())
        .Answers("getCPU_ABI2", _ => "")
        .Ignores("getMACId", "getMACIdSHA1", "getODIN1");

    private void AddStorageAndLog() => Class(DeviceClasses.Util)
        .Does("printLog", arguments => Log.Debug(Text(arguments[0]) + Text(arguments[1])))
        .Answers("getAppDataDir", _ => DataFolder.Root)
        .Answers("getExternalStoragePath", _ => SharedStorage)
        .Answers("readFileFromExternalStorage",
            arguments => SharedFile(arguments[1]) is var path && File.Exists(path) ? File.ReadAllText(path) : null)
        .Answers("writeFileInExternalStorage", arguments =>
        {
            string path = SharedFile(arguments[0]);
            SafeFile.WriteText(path, Text(arguments[1]));
            return path;
        })
        .Answers("isAppInPinnedMode", _ => false)
        .Answers("getLanguageCode", arguments => DeviceProfile.CodeOfLanguage(Text(arguments[0])))
        .Ignores("setDebugFlag", "setContext");

    private void AddHostedAnalytics()
    {
        var journal = new EventJournal("sdk-hosted");
        Class(DeviceClasses.HostedAnalytics)
            .Does("logFirebaseEvent", arguments => journal.Write(Text(arguments[1]), ("values", arguments[2])))
            .Does("setUserProperty", arguments => journal.Write("user_property", (Text(arguments[1]), arguments[2])));
    }
}
