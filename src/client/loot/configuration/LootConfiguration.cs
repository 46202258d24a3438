/*
 * Loads the loot settings once and answers which box a venue or the free box gives. The first Init
 * reads the content, stores it as Instance and validates it; later calls return that object
 * unchecked. Validation swaps invalid single settings for new ones, but only filters the list of
 * venues, which may end up empty.
 */
namespace Vantorra.Client.Loot;

/// <summary>The loot settings. After loading all four are present, an invalid one replaced by its default.</summary>
public sealed class LootConfiguration
{
    public HourlyLoot HourlyLootBox = new();
    public List<LootLocation> LootBoxLocations = [];
    public DuplicateRewardSetting DoubleRewardSetting = new();
    public RewardScaleSizeSetting RewardScaleSizes = new();

    public static LootConfiguration? Instance { get; internal set; }

    public static LootConfiguration Init()
    {
        if (Instance is null)
        {
            Instance = LootJson.LoadContent<LootConfiguration>(nameof(LootConfiguration));
            Instance.Validate();
        }

        return Instance;
    }

    /// <summary>
    /// The first entry of a venue decides; a later one for the same venue is not looked at.
    /// </summary>
    public LootBox? GetLootBoxForLocation(LocationTracker.Location location) =>
        LootBoxLocations.Find(entry => entry.name == location) is { IsValid: true } venue ? venue.GetLootBox() : null;

    public LootBox? GetFreeLootBox() => HourlyLootBox.GetLootBox();

    public bool HasDuplicateLocation(ref LootLocation location)
    {
        // A lambda cannot capture a ref parameter, so the name is copied first.
        LocationTracker.Location venue = location.name;
        return LootBoxLocations.Count(entry => entry.name == venue) > 1;
    }

    void Validate()
    {
        HourlyLootBox.Validate();
        // Validate has cleared an invalid free box, which leaves it invalid, so this check still
        // sees it.
        ReplaceUnless(HourlyLootBox.IsValid, ref HourlyLootBox, "Invalid HourlyLootBox ");
        LootBoxLocations.KeepOnly(entry => entry.IsValid, "Invalid LootBox Location Removing at ");
        ReplaceUnless(DoubleRewardSetting.IsValid, ref DoubleRewardSetting, "Invalid DoubleRewardSetting ");
        RewardScaleSizes.Validate();
        // A new setting has no records, so GetRewardScaleSize then answers Small for every reward.
        ReplaceUnless(RewardScaleSizes.IsValid, ref RewardScaleSizes, "Invalid RewardScaleSizes ");
    }

    /// <summary>
    /// Takes the field by reference, so that the new object lands in the configuration itself.
    /// </summary>
    static void ReplaceUnless<T>(bool isValid, ref T setting, string complaint) where T : new()
    {
        if (isValid)
        {
            return;
        }

        Log.Error(complaint);
        setting = new T();
    }
}
