/*
 * Loads the timely generator settings from JSON content once and answers lookups by id. Init fills
 * the shared Instance on its first call and returns the same object afterwards; Validate then
 * drops entries that fail IsValid. Lookups return a struct, so a miss comes back as a default
 * value with id None, which HasKnownId tells apart.
 */
namespace Vantorra.Client.Loot;

/// <summary>
/// The catalogue of timely generators. It is loaded with the others, but the game sets none of them up.
/// </summary>
public sealed class TimelyLootBoxCollection
{
    public List<TimelyLootBoxInfo> lootInfoCollection = [];

    public static TimelyLootBoxCollection? Instance { get; internal set; }

    public int Count => lootInfoCollection.Count;

    public static TimelyLootBoxCollection Init() =>
        Instance ??= LootJson.LoadContent<TimelyLootBoxCollection>(nameof(TimelyLootBoxCollection));

    public void Validate() => lootInfoCollection.KeepOnly(info => info.IsValid, "Invalid LootBoxInfo Removing at ");

    public TimelyLootBoxInfo GetLootBox(TimelyLootBoxInfo.eTimelyLootType lootType) =>
        lootInfoCollection.Find(info => info.id == lootType && info.HasKnownId);

    public bool CanAddLootBoxInfo(TimelyLootBoxInfo info) => info.IsValid && !HasLootBox(info);

    public bool HasLootBox(TimelyLootBoxInfo info) => info.IsValid && GetLootBox(info.id).HasKnownId;

    public bool AddLootBox(TimelyLootBoxInfo info)
    {
        if (!info.IsValid || GetLootBox(info.id).IsValid)
        {
            return false;
        }

        TimelyLootBoxInfo copy = default;
        // Set gives the copy a lootTypes list of its own, so entries later added to or removed
        // from the caller's list do not reach the catalogue.
        copy.Set(info);
        lootInfoCollection.Add(copy);
        return true;
    }
}
