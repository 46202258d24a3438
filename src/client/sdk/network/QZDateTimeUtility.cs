namespace Vantorra.Client.Sdk;

/// <summary>A clock that is set once from a web server's Date header and then runs on by itself.</summary>
public static class QZDateTimeUtility
{
    private const int TimeoutInSec = 5;

    private static readonly Internet.Timer clock = new();

    /// <summary>Blocks for one request. Until one has worked, the readings are the device's own.</summary>
    public static void Initialize() => Guard.Try(() =>
    {
        WebCall call = WebCall.Head(SdkSettings.FollowServer(SdkSettings.Current.dateTimeUrl));
        clock.SetServerTimeFromServerResponse(new(new QZWebClient(TimeoutInSec).Send(call).ResponseHeaders));
    });

    public static DateTime GetCurrentUTCTime() => DateTime.SpecifyKind(clock.CurrentDateTime, DateTimeKind.Utc);

    public static DateTime GetCurrentLocalTime() => GetCurrentUTCTime().ToLocalTime();
}
