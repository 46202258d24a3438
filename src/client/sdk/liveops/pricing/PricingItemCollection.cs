using System.Text.Json.Serialization;

namespace Vantorra.Client.Sdk.LiveOps.Prices;

/// <summary>The second pricing service's list: for each item name, a price per cohort of players.</summary>
public sealed class PricingItemCollection
{
    private const int DefaultCohort = 0;

    /// <summary>This player's cohorts, the preferred one first.</summary>
    public List<int>? userCohortIds;

    public double serverItemVersion;
    public bool error;
    public bool shouldMergeWithLocalData;
    public Dictionary<string, Dictionary<string, PricingItem?>?>? items;

    [JsonIgnore] public bool IsValid => !error && items is not null;
    [JsonIgnore] public double PricingListVersion => serverItemVersion;
    [JsonIgnore] public Dictionary<string, Dictionary<string, PricingItem?>?>? Items => items;
    [JsonIgnore] public bool ShouldMergeWithLocalData => shouldMergeWithLocalData;
    [JsonIgnore] public bool IsError => error;

    public static PricingItemCollection? ParseFromJsonString(string? json) =>
        QZJsonHelper.Deserialize<PricingItemCollection>(json);

    /// <summary>The list's own object for the player's first cohort that has one, else the default.</summary>
    public PricingItem? GetItem(string? name)
    {
        userCohortIds?.Remove(DefaultCohort);
        if (string.IsNullOrEmpty(name) || items?.GetValueOrDefault(name) is not { } cohorts)
        {
            QZPluginsLogs.Log(
                "PricingItemCollection->>GetItem->>" + (string.IsNullOrEmpty(name) ? "itemName is null or empty"
                : items is null ? "items is null"
                : items.ContainsKey(name) ? "item fetch from pricing item list is null: " + name
                : "item not exist in pricing data list: " + name));
            return null;
        }

        PricingItem? item = (userCohortIds ?? []).Append(DefaultCohort)
            .Select(cohort => cohorts.GetValueOrDefault(cohort.ToString()))
            .FirstOrDefault(found => found is not null);
        item?.Name = name;
        return item;
    }

    /// <summary>Takes the other list's version and cohorts; each of its items replaces ours whole.</summary>
    public void Merge(PricingItemCollection other)
    {
        (serverItemVersion, error, userCohortIds) = (other.serverItemVersion, other.error, other.userCohortIds);
        foreach (var (name, cohorts) in other.items ?? [])
        {
            (items ??= [])[name] = cohorts;
        }
    }

    public string? ToJsonString() => QZJsonHelper.Serialize(this, QZJsonHelper.ignoreNullAndDefaultSettings);

    public override string? ToString() => ToJsonString();
}
