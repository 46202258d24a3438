/*
 * Keeps the boxes a player owns in two lists and moves them in and out. AddLootBox first runs
 * Validate, which brings the slot list up to LOOTS_MAX entries, then puts a box with a waiting
 * time into the first slot that holds none and appends the others to the pending list.
 * UnlockAtIndex and UnlockPendingAtIndex share Unlock; an opened slot gets an empty box in its
 * place, so the other slots keep their positions, while a pending box is simply removed. Update
 * does nothing until Activate has run, and Clear stops it again.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Vantorra.Client.Loot;

/// <summary>
/// The player's boxes: four slots for those that must wait, and a pending list for those that open at once.
/// </summary>
public sealed class LootsData
{
    public const int LOOTS_MAX = 4;

    /// <summary>
    /// Saved with the boxes. LootUid.Next replaces a value of 0 or less with a random one.
    /// </summary>
    [JsonInclude] int seed;
    [JsonInclude] List<LootBoxOwned> ols = [];
    [JsonInclude] List<LootBoxOwned> pols = [];
    [JsonInclude] TimelyLoots dl = new();
    /// <summary>
    /// Not saved: the first id of a run creates it from the seed.
    /// </summary>
    Random? rand;
    /// <summary>
    /// The real time of the last Update pass; a negative value means that Activate has not run.
    /// </summary>
    float prevTime = -1;

    public List<LootBoxOwned> OwnedLoots => ols;
    public List<LootBoxOwned> PendingOwnedLoots => pols;
    public TimelyLoots DailyLoots => dl;
    public int Count => ols.Count;
    public int PendingCount => pols.Count;
    public bool HasLoots => Count > 0 || PendingCount > 0;
    /// <summary>
    /// TrueForAll is true for an empty list, so the count is tested as well.
    /// </summary>
    public bool IsSlotFull => Count >= LOOTS_MAX && ols.TrueForAll(slot => slot.IsHeld);

    /// <summary>The unopened boxes of both lists.</summary>
    public List<LootBoxOwned> Held => [.. ols.Concat(pols).Where(box => box.IsHeld)];

    /// <summary>
    /// Each read makes a new id and moves the generator on, so read it once per box.
    /// </summary>
    string GenerateUID => LootUid.Next(ref seed, ref rand);

    /// <summary>
    /// False also for a slot that Validate has not created yet.
    /// </summary>
    public bool IsSlotAvailableAt(int index) => index is >= 0 and < LOOTS_MAX && index < Count && !ols[index].IsHeld;

    /// <param name="uid">The box's id, if it is not to be a new one.</param>
    /// <param name="user">The account that earned it; 0 for the whole device.</param>
    public bool AddLootBox(LootBox? lootBox, LootBoxOwned.eLootState state, List<LootItem>? lootItems,
        [NotNullWhen(true)] out LootBoxOwned? ownedLoot, string? tag, string? uid = null, long user = 0)
    {
        ownedLoot = null;
        if (lootBox is not { IsValid: true } || lootItems is not { Count: > 0 } || !LootManager.IsNetworkAvailable)
        {
            return false;
        }

        // Must come before the search: FindIndex over LOOTS_MAX entries throws when the list is
        // shorter.
        Validate();
        bool isPending = lootBox.openDelaySec <= 0;
        // With slots 0 and 1 held and 2 free this gives 2; with four held slots it gives -1, and
        // the box is refused.
        int index = isPending ? PendingCount : ols.FindIndex(0, LOOTS_MAX, slot => !slot.IsHeld);
        // The index is tested first, so no id is made for a box that has no place.
        if (index < 0
            || new LootBoxOwned(uid ?? GenerateUID, index, state, lootBox, lootItems, tag, user) is not
            { IsValid: true } box)
        {
            return false;
        }

        box.Items.SortWrtCategory();
        if (isPending)
        {
            pols.Add(box);
        }
        else
        {
            ols[index] = box;
        }

        Sort();
        ownedLoot = box;
        return true;
    }

    /// <summary>Undoes <see cref="AddLootBox"/> for a box that could not be kept.</summary>
    internal void TakeBack(LootBoxOwned box)
    {
        // A box found in neither list changes nothing. A slot is overwritten rather than removed,
        // which keeps the row at its length.
        if (!pols.Remove(box) && ols.IndexOf(box) is >= 0 and int slot)
        {
            ols[slot] = EmptySlot(slot);
        }
    }

    /// <summary>
    /// The held boxes that a damaged file still holds whole. A slot box keeps its own slot, so that none moves into
    /// another's; the slots that none fills are empty.
    /// </summary>
    internal static LootsData Salvaged(int seed, IEnumerable<LootBoxOwned> boxes)
    {
        var data = new LootsData { seed = seed };
        // The filter runs as the loop goes, so a box added in an earlier turn already blocks a
        // later one with the same id.
        foreach (LootBoxOwned box in boxes.Where(box => box.IsHeld && data.GetLootBox(box.Info.UID) is null))
        {
            if (box.Info.OpenDelaySec <= 0)
            {
                data.pols.Add(box);
            }
            else if (box.Index < LOOTS_MAX && !data.ols.Exists(held => held.Index == box.Index))
            {
                // When two boxes claim slot 2, the first one keeps it and the second is dropped.
                data.ols.Add(box);
            }
        }

        for (int slot = 0; slot < LOOTS_MAX; slot++)
        {
            if (!data.ols.Exists(held => held.Index == slot))
            {
                data.ols.Add(data.EmptySlot(slot));
            }
        }

        // The empty slots were appended at the end: with slots 1 and 3 kept, the order is 1, 3, 0,
        // 2 until this sort.
        data.Sort();
        return data;
    }

    /// <summary>
    /// Picks the list by the same rule as AddLootBox: a waiting time means a slot, none means
    /// pending.
    /// </summary>
    public LootBoxOwned? GetLootBox(LootInfo? info) => info is { UID.Length: > 0 }
        ? (info.OpenDelaySec > 0 ? ols : pols).Find(box => box.IsMatchedWith(info))
        : null;

    public LootBoxOwned? GetLootBox(string uid) => ols.Concat(pols).FirstOrDefault(box => box.IsMatchedWith(uid));

    public bool UnlockAtIndex(int index)
    {
        if (!Unlock(ols, index))
        {
            return false;
        }

        ols[index] = EmptySlot(index);
        Sort();
        return true;
    }

    public bool UnlockPendingAtIndex(int index)
    {
        if (!Unlock(pols, index))
        {
            return false;
        }

        pols.RemoveAt(index);
        return true;
    }

    /// <summary>
    /// Appends the missing slots, empties those whose box is neither empty nor held, and drops
    /// pending boxes that cannot be unlocked. With two entries, turns 0 and 1 check them and turns
    /// 2 and 3 add new ones.
    /// </summary>
    public void Validate()
    {
        for (int slot = 0; slot < LOOTS_MAX; slot++)
        {
            if (slot == Count)
            {
                ols.Add(EmptySlot(slot));
            }
            else if (!ols[slot].IsEmpty && !ols[slot].IsHeld)
            {
                ols[slot] = EmptySlot(slot);
            }
        }

        pols.RemoveAll(box => !box.CanUnlock);
        Sort();
    }

    public void Activate()
    {
        ols.ForEach(slot => slot.Activate());
        prevTime = Clock.RealTime;
    }

    public void Sort()
    {
        ols.SortBy(box => box.Index);
        pols.SortBy(box => box.Index);
    }

    public void Update()
    {
        if (prevTime < 0 || Clock.RealTime - prevTime <= LootTime.Tick)
        {
            return;
        }

        prevTime = Clock.RealTime;
        // Walks a copy, because a change to the list during a slot's update would break the loop.
        foreach (LootBoxOwned slot in ols.ToArray())
        {
            slot.Update();
        }
    }

    public void Clear()
    {
        prevTime = -1;
        // Held is a new list, so the boxes can be cleared before both lists are replaced. The seed
        // stays, and the slots are missing until Validate runs.
        Held.ForEach(box => box.Clear());
        (ols, pols) = ([], []);
    }

    /// <summary>
    /// An index outside the list finds null and returns false. The box is cleared only after UnLock
    /// succeeded; taking it out of its list is left to the caller.
    /// </summary>
    static bool Unlock(List<LootBoxOwned> boxes, int index)
    {
        if (boxes.ElementAtOrDefault(index) is not { CanUnlockNow: true } box || !box.UnLock())
        {
            return false;
        }

        box.Clear();
        return true;
    }

    LootBoxOwned EmptySlot(int index) => new(GenerateUID, index, tag: null);
}
