using System.Text.Json.Serialization;

namespace Vantorra.Client.Loot;

/// <summary>A granted box with its drawn contents and its countdown, or an empty slot.</summary>
public sealed class LootBoxOwned
{
    const int Decimals = 4;

    [JsonInclude] int ind;
    [JsonInclude] eLootState st;
    [JsonInclude] LootInfo inf = new();
    [JsonInclude] LootItemsInfo itf = new();
    [JsonInclude] long uts = long.MaxValue;
    [JsonInclude] double tr = long.MaxValue;
    [JsonInclude] string tag = "";

    /// <summary>
    /// The account that earned it, which alone the server pays for it; 0 for a box of the whole device, as the free
    /// box and every box of a file of an earlier version, which opens for whoever is logged in.
    /// </summary>
    [JsonInclude] long user;

    float prevTime = -1;

    /// <summary>An empty slot.</summary>
    public LootBoxOwned(string uid, int index, string? tag) : this(new LootInfo(uid), index, tag)
    {
    }

    /// <summary>A held box. One without a delay announces that it is ready before this returns.</summary>
    /// <param name="user">The account that earned it; 0 for the whole device.</param>
    public LootBoxOwned(string uid, int index, eLootState state, LootBox lootBox, List<LootItem> lootItems, string? tag,
        long user = 0)
        : this(new LootInfo(uid, lootBox), index, tag)
    {
        (st, this.user) = (state, user);
        itf = new LootItemsInfo(lootItems);
        uts = LootTime.Now + lootBox.openDelaySec;
        tr = Math.Max(0, lootBox.openDelaySec);
        Activate();
    }

    [JsonConstructor]
    LootBoxOwned()
    {
    }

    LootBoxOwned(LootInfo info, int index, string? tag)
    {
        (inf, ind) = (info, index);
        SetTag(tag);
        inf.SetTag(tag);
    }

    public static event Action<LootBoxOwned>? OnReadyToUnlock;

    public enum eLootState
    {
        None,
        Hibernate,
        Locked,
        Unlocked,
        Max,
    }

    public int Index => ind;
    public eLootState State => st;
    public LootInfo Info => inf;
    public LootItemsInfo Items => itf;
    public long UnlockTimestamp => uts;
    public double UnlockTimeRemaining => tr;
    public string Tag => tag;
    public long User => user;

    public bool IsValid => inf.UID.Length > 0 && ind >= 0 && st is > eLootState.None and < eLootState.Max && itf.IsValid;
    public bool IsEmpty => st == eLootState.None && itf.Count == 0;
    public bool CanUnlock => IsValid && st == eLootState.Locked;
    public bool CanUnlockNow => CanUnlock && tr < 1;
    public bool IsUnlocked => st > eLootState.Locked;

    /// <summary>It may be opened while that account is logged in.</summary>
    public bool IsOf(long account) => LootManager.IsOf(user, account);

    /// <summary>Holds a box that has not been opened.</summary>
    public bool IsHeld => IsValid && !IsUnlocked;

    /// <summary>Sets the countdown from the server's clock, and starts its ticks.</summary>
    public bool Activate()
    {
        if (!IsValid)
        {
            return false;
        }

        prevTime = Clock.RealTime;
        if (st == eLootState.Hibernate)
        {
            (uts, tr) = (long.MaxValue, long.MaxValue);
        }
        else if (st == eLootState.Unlocked)
        {
            (uts, tr) = (-1, -1);
        }
        else if (tr == 0)
        {
            OnReadyToUnlock?.Invoke(this);
        }
        else if (tr > 0 && uts > 0)
        {
            tr = Math.Max(1, uts - LootTime.Now);
        }

        return true;
    }

    public void Update()
    {
        float delta = Clock.RealTime - prevTime;
        if (prevTime < 0 || delta <= LootTime.Tick)
        {
            return;
        }

        prevTime = Clock.RealTime;
        if (!CanUnlock || tr <= 0)
        {
            return;
        }

        tr = Math.Max(0, Math.Round(tr - delta, Decimals));
        if (tr == 0)
        {
            OnReadyToUnlock?.Invoke(this);
        }
    }

    public bool SpeedUp(float byPerc)
    {
        if (!CanUnlock || tr <= 0 || inf.OpenDelaySec <= 0 || byPerc <= 0)
        {
            return false;
        }

        tr = Math.Round(Math.Max(1, tr - tr * Maths.Clamp01(byPerc)), Decimals);
        return true;
    }

    public bool UnLock()
    {
        if (!CanUnlock)
        {
            return false;
        }

        (st, uts, tr) = (eLootState.Unlocked, -1, -1);
        return true;
    }

    public bool IsMatchedWith(LootInfo? info) => IsMatchedWith(info?.UID);

    public bool IsMatchedWith(string? uid) => inf.UID == uid;

    public void SetTag(string? tag) => this.tag = tag ?? "";

    public void Clear()
    {
        (ind, st, prevTime, uts, tr, tag) = (-1, eLootState.None, -1, -1, -1, "");
        (inf, itf) = (new LootInfo(), new LootItemsInfo());
    }
}
