/*
 * Carries a notification's fields between the game and the device: ParseJson reads the list of
 * those that opened the game, and ToJsonString writes the one to be scheduled.
 */
namespace Vantorra.Client.Sdk;

/// <summary>One notification, as it travels to and from the device in JSON.</summary>
public class PushNotificationData
{
    public int pnid;
    public string? url;
    public string? pushData;
    public string? title;
    public string? message;
    public string? imageUrl;
    public string? msgToShare;
    public string? linkToShare;
    public string? channelName;
    public bool isLocalNotification;
    public bool isOpenedFromPush;

    public PushNotificationData()
    {
    }

    public PushNotificationData(string? pushData, bool isLocalNotification)
    {
        this.pushData = pushData;
        this.isLocalNotification = isLocalNotification;
    }

    public string? DataForDeveloper => pushData;

    public bool IsLocalNotification => isLocalNotification;

    /// <summary>
    /// Expects a JSON array, even for a single notification; ToJsonString writes a lone object,
    /// which does not fit here.
    /// </summary>
    public static PushNotificationData[]? ParseJson(string? data) =>
        QZJsonHelper.Deserialize<PushNotificationData[]>(data);

    public string ToJsonString() => QZJsonHelper.Serialize(this) ?? "";

    public override string ToString() => ToJsonString();
}
