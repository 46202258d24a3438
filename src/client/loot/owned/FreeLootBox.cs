using System.Text.Json.Serialization;

namespace Vantorra.Client.Loot;

/// <summary>The countdown to the next free box. The short field names are the loot file's keys.</summary>
public sealed class FreeLootBox
{
    [JsonInclude] LootBoxIdentity _lbi;
    [JsonInclude] float _trs = -1;
    [JsonInclude] long _uts = -1;
    [JsonInclude] long _dur = -1;
    [JsonInclude] List<SkipDelay> _sdc = [];

    // Negative while no countdown runs.
    float prevTime = -1;

    // The server's second at the last look, which is looked at again as soon as that second has passed.
    long checkedSecond;

    /// <summary>An activation found a countdown running.</summary>
    public static event Action<FreeLootBox, LootBoxIdentity>? OnSetupReady;

    public static event Action<FreeLootBox, LootBoxIdentity>? OnReadyToUnlock;

    public LootBoxIdentity LootBox { get => _lbi; set => _lbi = value; }
    public float TimeRemainingSec { get => _trs; set => _trs = value; }
    public long UnlockTimestamp { get => _uts; set => _uts = value; }
    public long DurationSec { get => _dur; set => _dur = value; }
    public List<SkipDelay> SkipDelayCost { get => _sdc; set => _sdc = value; }

    /// <summary>The box has been claimed, and the server has not yet confirmed its opening.</summary>
    public bool IsBusyUnlocking { get; set; }

    public bool IsValid => _uts > 0 && _lbi.IsValid;
    public bool IsReadyToUnlock => IsValid && _uts <= ServerTimer.CurrentTimestamp;
    public bool HasSkipCost => _sdc.Count > 0;

    /// <summary>
    /// The whole seconds left by the server's clock as it reads now, which <see cref="TimeRemainingSec"/> follows at
    /// the next look; while that clock reads 0, the seconds of the last look.
    /// </summary>
    public float SecondsLeft => _uts > 0 && ServerTimer.CurrentTimestamp > 0
        ? Math.Max(0, _uts - ServerTimer.CurrentTimestamp)
        : _trs;

    /// <summary>1 at the start of a countdown, falling to 0.</summary>
    public float TimeRemainingPerc => IsReadyToUnlock ? 0 : Maths.Clamp01((float)(_uts - LootTime.Now) / _dur);

    /// <summary>Sets a countdown up from the configuration, unless there is one.</summary>
    public void Validate()
    {
        if (IsValid || LootConfiguration.Instance is not { } configuration
            || configuration.GetFreeLootBox() is not { IsValid: true } box)
        {
            return;
        }

        IsBusyUnlocking = false;
        _lbi = new LootBoxIdentity(box);
        _trs = _dur = (long)configuration.HourlyLootBox.intervalHrs * LootTime.SecondsPerHour;
        _uts = LootTime.Now + _dur;
        _sdc = [.. configuration.HourlyLootBox.skipCostList];
        prevTime = -1;
        QZ_Analytics.Instance.FireEvent_Inventory(eSourceFromType.Free, eMiscType.None, eMiscType.Lootbox, "1",
            more_details: $"{box.rarity}", param_2: $"{box.id}", param_3: $"{eMiscType.Added}");
    }

    public void Activate()
    {
        Validate();
        if (!IsValid)
        {
            return;
        }

        CheckUnlock();
        if (_trs > 0)
        {
            OnSetupReady?.Invoke(this, _lbi);
        }
    }

    bool IsInLastSecond => _uts > 0 && ServerTimer.CurrentTimestamp > 0 && _uts - ServerTimer.CurrentTimestamp <= 1;

    public void Update()
    {
        if (prevTime >= 0
            && (Clock.RealTime - prevTime > LootTime.Tick || ServerTimer.CurrentTimestamp != checkedSecond))
        {
            CheckUnlock();
        }

        // The box turns ready with the server's second, which comes on time though nothing on the screen moves. Until
        // its last second a look changes nothing that a screen does not look after itself, and asks for no frame.
        if (prevTime >= 0 && IsInLastSecond)
        {
            ServerTimer.WantNextSecond();
        }
    }

    /// <summary>
    /// Takes seconds off the wait, or with 0 all of it. A wait that is used up still has a second to run.
    /// </summary>
    public bool ReduceTimerBy(int seconds)
    {
        if (IsReadyToUnlock)
        {
            return false;
        }

        long now = LootTime.Now;
        _uts = seconds <= 0 || _uts - seconds < now ? now + 1 : _uts - seconds;
        CheckUnlock();
        RequestSave();
        return true;
    }

    /// <summary>
    /// Begins the next countdown once the claimed box's opening is confirmed. Only while a claim is under way: the
    /// answer to a report that a start found again, after its countdown had moved on, must not start it anew.
    /// </summary>
    public bool ActivateNextLootBox()
    {
        // A claimed box was ready, whatever the clock reads while a lost connection is mended.
        if (!IsBusyUnlocking)
        {
            return false;
        }

        Clear();
        Activate();
        RequestSave();
        return true;
    }

    public void Clear() => (_trs, _uts, IsBusyUnlocking, _sdc) = (-1, -1, false, []);

    static void RequestSave()
    {
        if (LootManager.IsInitialized)
        {
            LootManager.Instance.Save(bInstant: false);
        }
    }

    void CheckUnlock()
    {
        prevTime = Clock.RealTime;
        checkedSecond = ServerTimer.CurrentTimestamp;
        if (_uts <= 0 || ServerTimer.CurrentTimestamp <= 0)
        {
            return;
        }

        // A countdown begun while the server's clock ran ahead would last until that clock came that far again once
        // it is set right: it is never longer than a whole one. The device's clock, which fills in until the server
        // answers, may be set anyhow, and is not the one to shorten a wait by.
        if (_dur > 0 && _uts - ServerTimer.CurrentTimestamp > _dur && ServerTimer.IsTimerValid)
        {
            _uts = ServerTimer.CurrentTimestamp + _dur;
            RequestSave();
        }

        _trs = Math.Max(0, _uts - ServerTimer.CurrentTimestamp);
        if (_trs > 0)
        {
            return;
        }

        prevTime = -1;
        OnReadyToUnlock?.Invoke(this, _lbi);
    }
}
