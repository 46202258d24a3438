using System.Collections;

namespace Vantorra.Client.Sdk;

/// <summary>A native picture behind the game's view.</summary>
public sealed class EngineBGImageManager : Component
{
    public const string ANDROID_CLASS_NAME = "com.quorzen.plugins.bgimageengine.EngineBGImageManager";

    private static EngineBGImageManager? instance;

    public delegate void onImageInitializationComplete(bool isRead);

    public static EngineBGImageManager GetInstance() =>
        instance ??= SdkObjects.Create<EngineBGImageManager>("QZEngineBGImageManager");

    public static void InitializeImage(string name, onImageInitializationComplete? callback) =>
        GetInstance().StartRoutine(ReadImage(name, show: false, callback));

    public static void ShowImage(string name)
    {
        if (IsImageAlreadyInitialized())
        {
            DisplayImage();
        }
        else
        {
            GetInstance().StartRoutine(ReadImage(name, show: true, null));
        }
    }

    public static bool IsImageAlreadyInitialized() =>
        !HasNativeSide() || AndroidNativeManager.CallStatic<bool>(ANDROID_CLASS_NAME, "isImageAlreadyInitialized");

    public static void DisplayImage() => Call("showBackgroudImage");

    public static void HideAndDestroyImage()
    {
        instance?.Node.Destroy();
        instance = null;
        Call("hideBackgroudImage");
    }

    public static void OnImageReadComplete(byte[]? bytes) => Call("initializeBackgroundImage", bytes);

    private static IEnumerator ReadImage(string name, bool show, onImageInitializationComplete? callback)
    {
        var read = new LocalRead($"{Util.StreamingAssetsFolder}/QuorzenPlugins/{name}");
        yield return read;
        QZPluginsLogs.LogImportant(
            read.Error is null ? "Read Image Successfully: " + name : "Error in reading image: " + read.Error);
        OnImageReadComplete(read.Bytes);
        callback?.Invoke(read.Error is null);
        if (show)
        {
            DisplayImage();
        }
    }

    private static void Call(string methodName, params object?[] arguments)
    {
        if (HasNativeSide())
        {
            AndroidNativeManager.CallInActivity(ANDROID_CLASS_NAME, methodName, arguments);
        }
    }

    private static bool HasNativeSide()
    {
        Plateform platform = DeviceInfoManager.GetPlatform();
        if (!platform.IsAndroidFamily() && !platform.IsAppleFamily())
        {
            Log.Info("The background image works on devices only");
        }

        return platform.IsAndroidFamily() && !DeviceInfoManager.isEditor;
    }
}
