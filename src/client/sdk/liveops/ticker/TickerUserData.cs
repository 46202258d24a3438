namespace Vantorra.Client.Sdk.LiveOps.Ticker;

/// <summary>A text that this device posts.</summary>
[Stored]
public sealed class TickerUserData()
{
    /// <summary>Milliseconds since 1970.</summary>
    public string? timeStamp;

    public string? data;

    public TickerUserData(string? text) : this()
    {
        timeStamp = LiveOpsService.DeviceMillis.ToString();
        data = text;
    }

    public string? ToJsonString() => QZJsonHelper.Serialize(this);
}
