using System.Text.Json.Nodes;

namespace Vantorra.Platform;

// Registration succeeds with a token that no service knows; local notifications become banners in the window.
public sealed partial class LocalDevice
{
    private bool acceptsRemoteNotifications;

    private static string PushToken => "local-" + LastingId("push token");

    private static void RegisterForPush(object?[] arguments) =>
        Reply(ManagerObject, "OnPushNotificationRegistration", PushToken);

    private static void Schedule(object?[] arguments)
    {
        JsonNode record = JsonNode.Parse(Text(arguments[1]))!;
        Reminders.Current.Schedule(new Reminder(
            (int)record["pnid"]!,
            (string?)record["title"] ?? "",
            (string?)record["message"] ?? "",
            Clock.UtcNow.AddMilliseconds((long)arguments[2]!)));
    }

    private void AddNotifications()
    {
        Class(DeviceClasses.PushNotifications)
            .Does("registerForGCM", RegisterForPush)
            .Does("registerForADM", RegisterForPush)
            .Answers("getPushNotificationToken", _ => PushToken)
            .Does("setPushNotificationState", arguments => acceptsRemoteNotifications = (bool)arguments[1]!)
            .Answers("isNotificationEnabled", _ => acceptsRemoteNotifications)
            .Does("setIsGameInBackground", arguments => Reminders.Current.Enabled = !(bool)arguments[1]!)
            .Does("clearNotifications", _ => Stage.All<NoticeView>().ForEach(notice => notice.Close()))
            .Ignores("getSavedPushPayloadData", "updateNotificationConfigData");
        Class(DeviceClasses.LocalNotifications)
            .Does("scheduleLocalNotification", Schedule)
            .Does("cancelLocalNotification", arguments => Reminders.Current.Cancel((int)arguments[1]!));
    }
}
