/*
 * Holds the fields of a request to the pricing service, filling game and device ids from
 * LiveOpsService when it is created and taking the local data version from its caller.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantorra.Client.Sdk.LiveOps.Prices;

/// <summary>What the second pricing service is asked.</summary>
public sealed class ServerRequest(double localVersion)
{
    public string gameId = LiveOpsService.Project.GameId;

    [JsonPropertyName("serverItemVersion"), JsonConverter(typeof(WithFraction))]
    public double localPricingDataVersion = localVersion;

    public string? deviceId = LiveOpsService.DeviceId;

    /// <summary>The service expects a fraction even on a whole number.</summary>
    private sealed class WithFraction : JsonConverter<double>
    {
        public override double Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetDouble();

        /// <summary>
        /// A whole 3 is written as 3.0 and 1.25 stays 1.25; the invariant culture keeps the decimal
        /// mark a point on a device set to a language that uses a comma, which would break the
        /// JSON.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, double value, JsonSerializerOptions options) =>
            writer.WriteRawValue(FormattableString.Invariant($"{value:0.0###############}"));
    }
}
