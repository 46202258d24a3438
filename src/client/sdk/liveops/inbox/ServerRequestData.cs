/*
 * Gathers the identity, build version and language for an inbox request when the object is
 * created, so a later language change needs a new object; rewardVersion stays null until set.
 */
using System.Text.Json.Serialization;

namespace Vantorra.Client.Sdk.LiveOps.InboxSystem;

/// <summary>What the inbox service is asked.</summary>
public sealed class ServerRequestData
{
    [JsonPropertyName("unique_id")] public string? deviceId = LiveOpsService.DeviceId;
    [JsonPropertyName("game_id")] public string? gameId = LiveOpsService.Project.GameId;
    public string? version = DeviceInfoManager.GetBuildVersion();
    [JsonPropertyName("lan")] public string? language = DeviceInfoManager.language;
    public string? rewardVersion;
}
