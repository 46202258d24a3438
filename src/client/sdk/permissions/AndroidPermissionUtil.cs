using static Vantorra.Client.Sdk.AndroidNativeManager;

namespace Vantorra.Client.Sdk;

/// <summary>
/// Asks for runtime permissions. The device answers with a message to a scene object that carries this component and
/// lives only while a request is open.
/// </summary>
public sealed class AndroidPermissionUtil : Component, IMessageReceiver
{
    public const string GAME_OBJECT_NAME = "QZPermissionPluginObject";
    public const string CLASS_PERMISSION_UTIL = DeviceClasses.PermissionUtil;
    public const string PERMISSION_WRITE_EXTERNAL_STORAGE = "android.permission.WRITE_EXTERNAL_STORAGE";
    public const string PERMISSION_CAMERA = "android.permission.CAMERA";
    public const string PERMISSION_RECORD_AUDIO = "android.permission.RECORD_AUDIO";
    public const string PERMISSION_COARSE_LOCATION = "android.permission.ACCESS_COARSE_LOCATION";
    public const string PERMISSION_FINE_LOCATION = "android.permission.ACCESS_FINE_LOCATION";

    private const string Manager = DeviceClasses.PermissionManager;
    private const string NoCallback = "PluginsManager.OnAllRequiredPermissionGrantedCallback()->>callback is null";

    public static Action<bool>? onAllRequiredPermissionGrantedCallback;
    public static Action<PermissionData?>? OnPermissionRequestCallback;

    private static AndroidPermissionUtil? instance;
    private static SelectivePermissionRequestCompleteDelegate? selectivePermissionRequestCallback;
    private static bool usedOldMethod;

    public delegate void SelectivePermissionRequestCompleteDelegate(PermissionData[]? answers);

    public static void AskAndroidPermissionsOnStart()
    {
        if (IsAllRequiredPermissionsGranted() && onAllRequiredPermissionGrantedCallback is { } callback)
        {
            callback(true);
            return;
        }

        Initialize();
        CallInActivity(Manager, "askPermissions");
    }

    public static void RequestSelectiveAndroidPermission(
        string? educationalMsg,
        string? appSettingDialogMsg,
        string permissionName,
        SelectivePermissionRequestCompleteDelegate? callback)
    {
        Initialize();
        selectivePermissionRequestCallback = callback;
        CallInActivity(Manager, "askSelectivePermission", GAME_OBJECT_NAME,
            nameof(OnSelectivePermissionRequestCallback), educationalMsg, appSettingDialogMsg, permissionName);
    }

    public static void AskOnlyOptionalPermissions(List<string>? permissionsToAsk)
    {
        string? json = "";
        if (permissionsToAsk is { Count: > 0 })
        {
            List<string> open = permissionsToAsk.FindAll(IsWorthAsking);
            if (open.Count == 0)
            {
                QZPluginsLogs.Log("AndroidPermissionUtil.AskOnlyOptionalPermissions()->>Already Asked Once");
                onAllRequiredPermissionGrantedCallback?.Invoke(true);
                return;
            }

            json = QZJsonHelper.Serialize(open);
        }

        Initialize();
        CallInActivity(Manager, "askOnlyOptionalPermissions", json, true);
    }

    public static void RequestPermissionForAndroid(
        string permission, string rationalMsg, string positiveBtnTxt, string negativeBtnTxt, string neutralBtnTxt)
    {
        usedOldMethod = true;
        CallInActivity(
            CLASS_UTIL, "requestForPermission", permission, rationalMsg, positiveBtnTxt, negativeBtnTxt, neutralBtnTxt);
    }

    public static void RequestPermissionForAndroid(string permission) =>
        CallInActivity(CLASS_PERMISSION_UTIL, "askForPermission", permission);

    /// <summary>Tells the device where to send the answers to requests for a single permission.</summary>
    public static void SetInfoForPermissionCallback(string gameObjectName, string functionName) =>
        CallStatic(CLASS_UTIL, "setInfoForPermissionCallback", gameObjectName, functionName);

    public static void CancelOpenedDialog() => CallStatic(CLASS_UTIL, "cancelPermissionDialog");

    public static void OpenAppSettings() => CallInActivity(CLASS_UTIL, "openAppSettings");

    public static bool IsPermissionGranted(string permission) =>
        CallInActivity<bool>(CLASS_UTIL, "isPermissionGranted", permission);

    public static bool CanAskForPermission(string permission) =>
        CallInActivity<bool>(CLASS_PERMISSION_UTIL, "canAskForPermission", permission);

    public static bool CanAskPermissionRational(string permission) =>
        CallInActivity<bool>(CLASS_PERMISSION_UTIL, "canAskPermissionRational", permission);

    public static bool IsAllRequiredPermissionsGranted() =>
        CallInActivity<bool>(Manager, "isAllRequiredPermissionsGranted");

    public static bool IsPermissionExistInManifest(string permissionName) =>
        !DeviceProfile.IsEditor && CallInActivity<bool>(Manager, "isPermissionExistInManifest", permissionName);

    public static bool CanAskPermissionFromUser(string permissionName) =>
        DeviceProfile.IsEditor || CallInActivity<bool>(Manager, "canAskPermission", permissionName);

    public static bool IsAllPermissionsGranted(string[] permissions) => permissions.All(IsPermissionGranted);

    public static bool IsAnyPermissionsGranted(string[] permissions) => permissions.Any(IsPermissionGranted);

    public static bool IsLocationPermissionGranted() =>
        IsPermissionExistInManifest(PERMISSION_FINE_LOCATION) && IsPermissionGranted(PERMISSION_FINE_LOCATION);

    public static bool CanAskLocationPermissionFromUser() =>
        IsPermissionExistInManifest(PERMISSION_FINE_LOCATION) && CanAskPermissionFromUser(PERMISSION_FINE_LOCATION);

    public void OnAllRequiredPermissionGrantedCallback(string msg)
    {
        QZPluginsLogs.Log("AndroidPermissionUtil.OnAllRequiredPermissionGrantedCallback()->>Called");
        Close(onAllRequiredPermissionGrantedCallback);
        onAllRequiredPermissionGrantedCallback?.Invoke(msg == "StartGameFromAndroid");
    }

    public void OnSelectivePermissionRequestCallback(string? nativeJsonMsg)
    {
        QZPluginsLogs.Log("AndroidPermissionUtil.OnSelectivePermissionRequestCallback()->>Called, ReceivedNativeJson: "
            + (string.IsNullOrEmpty(nativeJsonMsg) ? "Null" : nativeJsonMsg));
        Close(selectivePermissionRequestCallback);
        selectivePermissionRequestCallback?.Invoke(QZJsonHelper.Deserialize<PermissionData[]>(nativeJsonMsg));
    }

    void IMessageReceiver.Receive(string method, string text)
    {
        switch (method)
        {
            case nameof(OnAllRequiredPermissionGrantedCallback):
                OnAllRequiredPermissionGrantedCallback(text);
                break;
            case nameof(OnSelectivePermissionRequestCallback):
                OnSelectivePermissionRequestCallback(text);
                break;
        }
    }

    internal static void InvokePermissioRequestCallback(string? data)
    {
        PermissionData? answer =
            QZJsonHelper.Deserialize<Dictionary<string, object?>>(data) is { } members ? new(members) : null;
        QZPluginsLogs.Log("PermissionData: " + answer);
        if (usedOldMethod && answer is { canShowRationalDialog: true, permission: { } name }
            && IsPermissionGranted(name))
        {
            return;
        }

        usedOldMethod = false;
        OnPermissionRequestCallback?.Invoke(answer);
    }

    private static void Initialize() => instance ??= SdkObjects.Create<AndroidPermissionUtil>(GAME_OBJECT_NAME);

    private static bool IsWorthAsking(string permission)
    {
        bool isOpen = !IsPermissionGranted(permission) && CanAskForPermission(permission);
        if (!isOpen)
        {
            Log.Info("Removing: " + permission);
        }

        return isOpen;
    }

    // Runs before the callback, so that a request made from inside it gets a receiver of its own.
    private void Close(Delegate? callback)
    {
        if (callback is null)
        {
            QZPluginsLogs.Log(NoCallback);
        }

        Node.SetActive(false);
        Node.Destroy();
        instance = null;
    }
}
