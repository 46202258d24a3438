using System.Text.Json;

namespace Vantorra.Platform;

// Every permission is granted, so a request is answered without asking the player.
public sealed partial class LocalDevice
{
    private (string Object, string Method) singleAnswerTarget = ("", "");

    private static void GrantAll(object?[] arguments) =>
        Reply("QZPermissionPluginObject", "OnAllRequiredPermissionGrantedCallback", "StartGameFromAndroid");

    private static void GrantSelective(object?[] arguments)
    {
        var answer = new { name = arguments[5], displayableName = arguments[5], hasAskedAlready = true };
        Reply(Text(arguments[1]), Text(arguments[2]), JsonSerializer.Serialize(new[] { answer }));
    }

    private void GrantSingle(object?[] arguments) => Reply(
        singleAnswerTarget.Object, singleAnswerTarget.Method,
        JsonSerializer.Serialize(new { permission = arguments[1] }));

    private void AddPermissions()
    {
        Class(DeviceClasses.Util)
            .Answers("isPermissionGranted", _ => true)
            .Does("setInfoForPermissionCallback",
                arguments => singleAnswerTarget = (Text(arguments[0]), Text(arguments[1])))
            .Does("requestForPermission", GrantSingle)
            .Ignores("cancelPermissionDialog", "openAppSettings");
        Class(DeviceClasses.PermissionUtil)
            .Answers("canAskForPermission", _ => true)
            .Answers("canAskPermissionRational", _ => false)
            .Does("askForPermission", GrantSingle);
        Class(DeviceClasses.PermissionManager)
            .Answers("isAllRequiredPermissionsGranted", _ => true)
            .Answers("isPermissionExistInManifest", _ => true)
            .Answers("canAskPermission", _ => true)
            .Does("askPermissions", GrantAll)
            .Does("askOnlyOptionalPermissions", GrantAll)
            .Does("askSelectivePermission", GrantSelective);
        Class(DeviceClasses.Location).Ignores("startLocationUpdates");
    }
}
