namespace Vantorra.Client.Sdk;

/// <summary>The Android bridge of this build: it looks each class up on the device once and keeps the handle.</summary>
public sealed class QZAndroidNativeManager : AndroidNativeManager
{
    private static readonly QZAndroidNativeManager _instance = new();
    private static Dictionary<string, DeviceClass>? nativeClassCache;

    public static void Initilize() => SetInstance(_instance);

    public override void CallStaticMethod(string className, string methodName, object?[] parameters) =>
        Guarded(() => CallMethod(className, methodName, parameters));

    public override T? CallStaticMethod<T>(string className, string methodName, object?[] parameters)
        where T : default => Guarded(() => CallMethod<T>(className, methodName, parameters));

    public override void CallMethod(string className, string methodName, object?[] parameters) =>
        FindClass(className).Call(methodName, parameters);

    public override T? CallMethod<T>(string className, string methodName, object?[] parameters)
        where T : default => (T?)FindClass(className).Call(methodName, parameters);

    public override object? GetAndroidJavaObjectStatic(string className, string variableName) =>
        Guard.Try(() => FindClass(className).Fields[variableName]);

    public override void SetAndroidVariableStatic<T>(string className, string variableName, T value) =>
        Guard.Try(() => FindClass(className).Fields[variableName] = value);

    private static DeviceClass FindClass(string className) =>
        (nativeClassCache ??= []).GetValueOrDefault(className)
        ?? (nativeClassCache[className] = Services.Device.FindClass(className));
}
