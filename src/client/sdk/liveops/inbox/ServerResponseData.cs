/*
 * Holds the decoded inbox reply; IsSuccess compares status with "ok" through LiveOpsService.Is,
 * and rewardsList stays null when the reply carries no list.
 */
using System.Text.Json.Serialization;

namespace Vantorra.Client.Sdk.LiveOps.InboxSystem;

/// <summary>What the inbox service answers.</summary>
public sealed class ServerResponseData
{
    public string? status;
    [JsonPropertyName("sortBy")] public string? sortByKey;
    public string? rewardVersion;
    public long serverTime;
    [JsonPropertyName("rewardResponseList")] public List<Reward>? rewardsList;

    [JsonIgnore] public bool IsSuccess => LiveOpsService.Is(status, "ok");
}
