using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Vantorra.Client.Loot;

/// <summary>
/// One generator's boxes and the time of its last hand-out. It is dormant until somebody calls <see cref="Setup"/> and
/// <see cref="Activate"/> and ticks <see cref="Update"/>. Only its seed is stored.
/// </summary>
public sealed class TimelyLoots
{
    [JsonInclude] int seed;
    Random? rand;

    public string Name { get; private set; } = "";
    public int Duration { get; private set; }
    public int Slots { get; private set; }
    public long LastTimeStamp { get; private set; }
    public List<LootBoxOwned> Loots { get; } = [];
    public List<LootTypeInfo> LootTypes { get; private set; } = [];

    public int Count => Loots.Count;
    public bool HasLoots => Count > 0;
    public bool IsFull => Count >= Slots;
    public bool IsValid => LootTypes.Count > 0 && Duration > 0 && Slots > 0;
    public bool CanAddLoot => !IsFull && IsDue;

    bool IsDue => Duration > 0 && LastTimeStamp > 0 && LootTime.Now - LastTimeStamp > Duration;
    string GenerateUID => LootUid.Next(ref seed, ref rand);

    public void Setup(TimelyLootBoxInfo info)
    {
        if (!info.IsValid)
        {
            return;
        }

        (Name, Slots, Duration) = (info.name, info.slots, info.duration);
        LootTypes = info.lootTypes.FindAll(type => type.IsValid);
    }

    public void Activate()
    {
        Loots.ForEach(box => box.Activate());
        if (Duration > 0 && LastTimeStamp <= 0)
        {
            LastTimeStamp = LootTime.Now;
        }
    }

    public void Validate()
    {
        Loots.RemoveAll(box => !box.IsHeld);
        if (!HasLoots)
        {
            // With no box left the generator starts afresh: the first draw picks a new seed.
            (seed, rand) = (0, null);
            _ = GenerateUID;
        }

        Sort();
    }

    public void Sort() => Loots.SortBy(box => box.Index);

    public void Update()
    {
        if (!LootManager.IsNetworkAvailable)
        {
            return;
        }

        Loots.ForEach(box => box.Update());

        // A hand-out while the server's clock ran ahead counts from now once that clock is set back, not from that
        // later time. The device's clock, which fills in while the server's is unknown, may be set anyhow, and is not
        // the one to shorten a wait by.
        if (ServerTimer.IsTimerValid)
        {
            LastTimeStamp = Math.Min(LastTimeStamp, ServerTimer.CurrentTimestamp);
        }

        if (!IsDue)
        {
            return;
        }

        LastTimeStamp = LootTime.Now;
        AddNextLoot();
    }

    public bool IsSlotAvailableAt(int index) => index >= 0 && index < Math.Min(Slots, Count) && !Loots[index].IsHeld;

    internal bool AddLootBox(LootBox? lootBox, List<LootItem>? lootItems, LootBoxOwned.eLootState state,
        [NotNullWhen(true)] out LootBoxOwned? ownedLoot, string? tag)
    {
        ownedLoot = null;
        if (lootBox is not { IsValid: true } || lootItems is not { Count: > 0 } || !LootManager.IsNetworkAvailable)
        {
            return false;
        }

        Validate();
        if (IsFull || new LootBoxOwned(GenerateUID, Count, state, lootBox, lootItems, tag) is not { IsValid: true } box)
        {
            return false;
        }

        Loots.Add(ownedLoot = box);
        Sort();
        return true;
    }

    bool AddNextLoot()
    {
        Validate();
        if (IsFull || LootTypes.Count == 0)
        {
            return false;
        }

        LootTypeInfo type = LootTypes[Rng.Range(0, LootTypes.Count)];
        LootManager manager = LootManager.Instance;
        return manager.AddLootBox(this, LootManager.LootCollection.GetLootBox(type), type.state,
            LootManager.TIMELY_LOOT_BOX_TAG);
    }
}
