using System.Text.Json.Serialization;

namespace Vantorra.Client.Sdk.LiveOps.Ticker;

/// <summary>A ticker message as the service hands it out.</summary>
[Stored]
public sealed class TickerData
{
    public string? md5;

    /// <summary>The JSON of the <see cref="TickerUserData"/> that was posted.</summary>
    public string? data;

    /// <summary>Seconds since 1970.</summary>
    [JsonPropertyName("timestamp")] public string? timeStamp;

    /// <summary>Milliseconds since 1970.</summary>
    [JsonIgnore] public long TimeStamp => Util.ConvertStringToInt(timeStamp, 0) * 1000L;

    public string? ToJsonString() => QZJsonHelper.Serialize(this);

    public override string? ToString() => ToJsonString();
}
