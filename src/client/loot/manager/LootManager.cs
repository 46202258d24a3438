using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantorra.Client.Loot;

/// <summary>
/// The long-lived owner of the player's boxes: it loads and saves them, grants new ones and keeps their timers ticking.
/// Nothing is loaded before the server's clock has answered.
/// </summary>
public sealed partial class LootManager : Component
{
    public const string FREE_LOOT_BOX_TAG = "<[FreeLB]>";
    public const string LOCATION_LOOT_BOX_TAG = "<[CityLB]>";
    public const string STORE_LOOT_BOX_TAG = "<[StoreLB]>";
    public const string SPIN_WHEEL_LOOT_BOX_TAG = "<[SpinLB]>";
    public const string LUCKY_SHOT_LOOT_BOX_TAG = "<[LuckyLB]>";
    public const string TIMELY_LOOT_BOX_TAG = "<[TimelyLB]>";
    public const string TEST_LOOT_BOX_TAG = "<[TestLB]>";

    /// <summary>For debugging: traces the loot system in the log.</summary>
    public bool bLoggingEnabled;

    LootDebts debts = new();
    int saveRequest;

    /// <summary>The loot file could not be read at the last try.</summary>
    bool isLootFileUnread;

    /// <summary>The last write of the loot file failed: boxes are granted only once one succeeds.</summary>
    bool isSaveFailing;

    /// <summary>A box stayed held as its report could not be kept: it is raised again once the debts are stored.</summary>
    bool isOpeningPutOff;

    /// <summary>A box bought meanwhile is charged and waits for the disk, so it is tried again within seconds.</summary>
    readonly WriteRetry fileRetry = new();

    /// <summary>The free box line that the loot file holds, as this run last read or wrote it; empty for none.</summary>
    string freeLineOnDisk = "";

    /// <summary>
    /// The free box line that a kept countdown must stand for to be taken: the one on the disk, or, after the file was
    /// set aside, the one that came whole out of it, since the file may have taken a newer countdown than the kept one
    /// before it was damaged. None when no line came whole.
    /// </summary>
    string? freeLineToMatch = "";

    /// <summary>The free box's countdown as the load left it, before anything of this run could change it.</summary>
    string freeAtStart = "";

    static ReadOnlySpan<byte> BoxStart => "{\"ind\":"u8;

    public static event Action? OnLootManagerInitialized;

    /// <summary>Null until <see cref="Init"/> has run.</summary>
    public static LootManager Instance { get; private set; } = null!;

    /// <summary>The loot file has been loaded.</summary>
    public static bool IsInitialized { get; private set; }

    public static bool IsLoggingEnabled => IsInitialized && Instance.bLoggingEnabled;

    /// <summary>A box is being opened, or waits its turn.</summary>
    public static bool IsReadyToUnlock => IsInitialized && Instance.Helper.IsReadyToUnlock;

    /// <summary>
    /// The opening screen is to show a box, now or after the short pause that it takes between two; not while the
    /// developers' menu has the boxes to itself, nor while the network is away, as no box is begun until it is back.
    /// </summary>
    public static bool HasBoxesToOpen =>
        IsInitialized && IsNetworkAvailable && Instance.Helper is { Mute: false, IsReadyToUnlock: true };

    public static bool IsNetworkAvailable =>
        QZInternetConnection.IsInternetConnected && GameEnvironment.m_cReconnectOverlay is not { IsActive: true };

    bool IsWriteRefused => isSaveFailing || !debts.IsStored;

    /// <summary>The free box's countdown as the load left it had run out.</summary>
    bool wasFreeReadyAtStart;

    /// <summary>
    /// A claimed free box is held, or its opening awaits the server's answer. A claimed box's countdown stays as it was
    /// until the answer begins the next one: a report found beside a countdown still running, or beside another one
    /// that has run out, was answered, and only its removal from the debts file was lost.
    /// </summary>
    bool IsFreeBoxClaimed => wasFreeReadyAtStart && (OwnedLootsData.Held.Exists(box => box.Tag == FREE_LOOT_BOX_TAG)
        || debts.reports.Exists(report => report.IsClaimOf(LootBoxFree)));

    public static string PersistantPath => DataFolder.PathOf("LootManager.data");

    public static LootBoxCollection LootCollection => LootBoxCollection.Init();
    public static LootConfiguration Configuration => LootConfiguration.Init();
    public LootManagerListner Helper { get; private set; } = null!;
    public LootsData OwnedLootsData { get; private set; } = new();
    public FreeLootBox LootBoxFree { get; private set; } = new();
    public bool IsFull => OwnedLootsData.IsSlotFull;

    /// <summary>Makes sure that the manager exists, and loads the file if the server's clock is known.</summary>
    public static void Init()
    {
        if (!Instance.IsAlive())
        {
            Stage.Spawn(nameof(LootManager)).Add<LootManager>();
        }

        Instance.Load();
    }

    public void Validate()
    {
        OwnedLootsData.Validate();
        LootBoxFree.Validate();
    }

    public void Activate()
    {
        OwnedLootsData.Activate();
        LootBoxFree.Activate();
    }

    /// <summary>Forgets the owned boxes, the player values, the test and the box being opened.</summary>
    public void Clear()
    {
        rng = null;
        OwnedLootsData.Clear();
        Helper.ForgetQueue();
        OwnedLootsData.Activate();
        UserParamData.Clear();
        StopTest();
        ClearCached();
    }

    internal static void Trace(string line)
    {
        if (IsLoggingEnabled)
        {
            Log.Info($"#@#~ {line}");
        }
    }

    /// <summary>
    /// Writes now, or in the next frame with a network. Never before the load, which would lose the file. False when
    /// a write now failed: it is tried again with the server's clock.
    /// </summary>
    internal bool Save(bool bInstant)
    {
        saveRequest++;
        if (!IsInitialized)
        {
            return true;
        }

        if (!bInstant)
        {
            // While the loot file refuses, the next try may be seconds away: a skip that the player has paid for is
            // kept now, so that a kill meanwhile does not undo it.
            if (isSaveFailing)
            {
                debts.KeepFree(LootBoxFree, freeLineOnDisk);
            }

            return true;
        }

        Validate();
        string freeLine = LootJson.Write(LootBoxFree);
        try
        {
            SafeFile.WriteText(PersistantPath, $"{LootJson.Write(OwnedLootsData)}\n{freeLine}\n");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (!isSaveFailing)
            {
                Log.Error($"The boxes cannot be written, and none is granted until they can be: {failure.Message}");
            }

            isSaveFailing = true;
            debts.KeepFree(LootBoxFree, freeLineOnDisk);
            return false;
        }

        if (isSaveFailing)
        {
            isSaveFailing = false;
            Log.Info("The boxes are written again.");

            // A ready free box that waited for the file can be claimed now, and those who show it hear so.
            LootBoxFree.Activate();
        }

        saveRequest = 0;
        freeLineOnDisk = freeLineToMatch = freeLine;
        debts.LootFileWritten();
        return true;
    }

    protected override void OnCreated()
    {
        if (Instance.IsAlive())
        {
            Enabled = false;
            Node.Destroy();
            return;
        }

        Instance = this;
        Stage.Persist(Node);
        ServerTimer.OnTimerReady += Load;
        ServerTimer.OnTimerRefreshed += OnTimerRefreshed;
        MessagePropegator2.LootBoxOpened += OnLootBoxOpened;
        MessagePropegator2.LootboxAlreadyOpened += OnLootboxAlreadyOpened;
        SceneSwitcher.m_cSceneSwitchedAction += OnSceneSwitched;
        Helper = new LootManagerListner();
        LootBoxCollection.Init();
        TimelyLootBoxCollection.Init();
        debts = LootDebts.Load();
    }

    protected override void OnStarted() => Load();

    protected override void OnLateFrame()
    {
        if (IsTestInProgress)
        {
            StepTest();
        }
        else if (ServerTimer.IsInitialized)
        {
            Step();
        }
    }

    protected override void OnQuit() => Save(bInstant: Instance == this);

    protected override void OnDestroyed()
    {
        if (Instance != this)
        {
            return;
        }

        ServerTimer.OnTimerReady -= Load;
        ServerTimer.OnTimerRefreshed -= OnTimerRefreshed;
        MessagePropegator2.LootBoxOpened -= OnLootBoxOpened;
        MessagePropegator2.LootboxAlreadyOpened -= OnLootboxAlreadyOpened;
        SceneSwitcher.m_cSceneSwitchedAction -= OnSceneSwitched;
        IsInitialized = false;
        Clear();
        LootBoxFree.Clear();
        Helper.Dispose();
        Instance = null!;
        (LootBoxCollection.Instance, LootConfiguration.Instance, TimelyLootBoxCollection.Instance) = (null, null, null);
    }

    static SavedLoot ParseLootFile(string text)
    {
        string[] lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return new SavedLoot(Line<LootsData>(0), Line<FreeLootBox>(1));

        T Line<T>(int number) => LootJson.Read<T>(lines.ElementAtOrDefault(number) ?? "{}");
    }

    /// <summary>
    /// What a damaged file still holds: each line that is whole, and else every box of the first line that came whole,
    /// wherever the damage lies. A free box whose line is lost starts afresh, and it stays busy while a free box is held.
    /// </summary>
    static SavedLoot? SalvageLootFile(byte[] bytes)
    {
        string[] lines = Encoding.UTF8.GetString(bytes).Split('\n', StringSplitOptions.TrimEntries);
        LootsData? boxes = Whole<LootsData>(lines[0]) ?? SalvageBoxes(Encoding.UTF8.GetBytes(lines[0]));
        FreeLootBox? free = Whole<FreeLootBox>(lines.ElementAtOrDefault(1) ?? "");
        return boxes is null && free is null ? null : new SavedLoot(boxes ?? new(), free ?? new());

        static T? Whole<T>(string line) where T : class
        {
            try
            {
                return LootJson.Read<T>(line);
            }
            catch (JsonException)
            {
                return null;
            }
        }
    }

    /// <summary>Each owned box is an object of its own that begins with its slot, so each can be found alone.</summary>
    static LootsData? SalvageBoxes(byte[] line)
    {
        int seed = JsonSalvage.WholeMembers(line)["seed"] is JsonValue value && value.TryGetValue(out int kept)
            ? kept
            : 0;
        List<LootBoxOwned> boxes = [];
        for (int at = line.AsSpan().IndexOf(BoxStart); at >= 0;)
        {
            if (WholeObjectAt(line, at) is int length)
            {
                try
                {
                    boxes.Add(LootJson.Read<LootBoxOwned>(Encoding.UTF8.GetString(line, at, length)));
                }
                catch (JsonException)
                {
                    // Whole, but not a box.
                }
            }

            int next = line.AsSpan(at + 1).IndexOf(BoxStart);
            at = next < 0 ? -1 : at + 1 + next;
        }

        return boxes.Count == 0 ? null : LootsData.Salvaged(seed, boxes);
    }

    static int? WholeObjectAt(byte[] bytes, int start)
    {
        var reader = new Utf8JsonReader(bytes.AsSpan(start));
        try
        {
            reader.Read();
            reader.Skip();
            return (int)reader.BytesConsumed;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    void Load()
    {
        if (IsInitialized || !ServerTimer.IsInitialized || Instance != this)
        {
            return;
        }

        LootBoxCollection.Init();
        LootConfiguration.Init();
        bool wasOnDisk = File.Exists(PersistantPath);
        SavedLoot? saved = LootJson.ReadFile(PersistantPath, ParseLootFile, SalvageLootFile, out bool isUnreadable,
            isRetry: isLootFileUnread);
        if (isLootFileUnread = isUnreadable)
        {
            // Not loaded, so never written over: the boxes earned meanwhile are owed, and granted once it reads.
            return;
        }

        if (saved is not null)
        {
            (OwnedLootsData, LootBoxFree) = saved;
        }

        // A file set aside holds no line any more.
        bool isSetAside = wasOnDisk && !File.Exists(PersistantPath);
        freeLineOnDisk = saved is not null && !isSetAside ? LootJson.Write(LootBoxFree) : "";
        freeLineToMatch = !isSetAside ? freeLineOnDisk : LootBoxFree.IsValid ? LootJson.Write(LootBoxFree) : null;
        DropPaidBoxes();
        TakeKeptFree();
        ForgetMadePurchase();
        Validate();
        Activate();
        wasFreeReadyAtStart = LootBoxFree.IsReadyToUnlock;
        LootBoxFree.IsBusyUnlocking = IsFreeBoxClaimed;
        freeAtStart = LootDebts.Countdown(LootBoxFree);

        IsInitialized = true;
        UpdateUserParams();
        Helper.Mute = false;
        OwnedLootsData.Held.ForEach(Helper.OnReadyToUnlock);
        Save(bInstant: false);
        Step();
        OnLootManagerInitialized?.Invoke();
        AnnounceEarlyVenues();
    }

    /// <summary>
    /// Drops the held boxes that the server has paid while the loot file could not take their removal. False when
    /// there were none.
    /// </summary>
    bool DropPaidBoxes()
    {
        List<LootBoxOwned> paid = OwnedLootsData.Held.FindAll(box => debts.opened.Contains(box.Info.UID));
        foreach (LootBoxOwned box in paid)
        {
            OwnedLootsData.TakeBack(box);
            Helper.Forget(box.Info);

            // Its opening began the next countdown, which the file could not take either: the countdown is taken from
            // the debts, or else set up anew, rather than let the box that the server paid be claimed once more.
            if (box.Tag == FREE_LOOT_BOX_TAG && LootBoxFree.IsReadyToUnlock)
            {
                LootBoxFree.Clear();
            }
        }

        return paid.Count > 0;
    }

    /// <summary>
    /// The countdown that the loot file could not take, which a start would otherwise begin anew. Taken into the free
    /// box itself, which the hub's button and the odds dialog may be showing.
    /// </summary>
    bool TakeKeptFree()
    {
        if (freeLineToMatch is null || debts.FreeStandingFor(freeLineToMatch) is not { } kept)
        {
            return false;
        }

        (LootBoxFree.LootBox, LootBoxFree.UnlockTimestamp, LootBoxFree.DurationSec, LootBoxFree.SkipDelayCost) =
            (kept.LootBox, kept.UnlockTimestamp, kept.DurationSec, kept.SkipDelayCost);
        LootBoxFree.TimeRemainingSec = kept.TimeRemainingSec;
        return true;
    }

    // By the time the hub is back, the news of the match's trophies has come. Games alone count for none.
    static void OnSceneSwitched(Scene shown, Scene previous)
    {
        if (shown.Name is SceneNames.cGAME_SCENE_NAME or SceneNames.cWOLRD_HUB_A or SceneNames.cWOLRD_HUB_B)
        {
            SetPlaying(shown.Name == SceneNames.cGAME_SCENE_NAME
                && !PhysicsTestScript.m_bTutorialGame && !PhysicsTestScript.m_bIsSinglePlayerGame);
        }
    }

    void OnTimerRefreshed()
    {
        RetryFiles();
        if (IsInitialized)
        {
            UpdateUserParams();
            LootBoxFree.Update();
        }
    }

    /// <summary>
    /// Tries again the files that the disk refused, at every refresh of the server's clock and, while the game runs
    /// with a network, as <see cref="fileRetry"/> paces it.
    /// </summary>
    void RetryFiles()
    {
        LootDebts.Purchase? awaited = debts.PurchaseOf(GameEnvironment.getUserProfileID());
        bool wasDebtsFileUnread = !debts.IsRead;
        bool isDebtsFileRead = debts.Retry();
        bool wasInitialized = IsInitialized;
        if (wasInitialized)
        {
            ForgetMadePurchase();

            // The boxes that the file now read names as paid were loaded as held: they are not to be opened again. The
            // countdown that it kept wins over the one that this run loaded without it, unless this run changed that.
            bool isChanged = false;
            if (isDebtsFileRead)
            {
                bool isDropped = DropPaidBoxes();

                // A claim of an earlier run whose answer is still owed: the box it claimed is not claimed again.
                LootBoxFree.IsBusyUnlocking |= IsFreeBoxClaimed;
                bool isTaken = !LootBoxFree.IsBusyUnlocking
                    && (!LootBoxFree.IsValid || LootDebts.Countdown(LootBoxFree) == freeAtStart) && TakeKeptFree();
                isChanged = isDropped || isTaken;
            }

            // The free box is set up anew if the file took it, and a ready one that waited for the file can be claimed
            // now, unless it waits for the loot file too: either way, those who show it hear so.
            if (wasDebtsFileUnread && debts.IsRead)
            {
                LootBoxFree.Activate();
            }

            if (isChanged)
            {
                Save(bInstant: false);
            }
        }
        else
        {
            Load();
        }

        // A purchase of an earlier run, found only now that the file reads: this run's login did not ask for it, and
        // the next purchase would replace it unanswered. Before a login, the login asks.
        if (debts.PurchaseOf(GameEnvironment.getUserProfileID()) is { } found && found != awaited
            && GameEnvironment.m_cLoungeLoginOK is not null)
        {
            BoxCharges.LoggedIn();
        }

        if (!wasInitialized)
        {
            return;
        }

        if (isSaveFailing)
        {
            Save(bInstant: true);
        }

        // Boxes that could not be opened while their reports could not be kept, whichever write found the disk well.
        if (isOpeningPutOff && debts.IsStored)
        {
            isOpeningPutOff = false;
            OwnedLootsData.Held.ForEach(Helper.OnReadyToUnlock);
        }

        fileRetry.Tried(isRefused: IsWriteRefused);
    }

    /// <summary>
    /// A purchase whose box is held, or reported, was made: the run that gave the box could not note that down. Asked
    /// for again, it would be given a second time if it were opened before the answer came.
    /// </summary>
    void ForgetMadePurchase() => debts.purchases
        .FindAll(bought => OwnedLootsData.GetLootBox(bought.id) is not null || debts.ReportOf(bought.id) is not null)
        .ForEach(debts.Forget);

    void Step()
    {
        if (!IsInitialized)
        {
            return;
        }

        if (IsNetworkAvailable)
        {
            // Boxes put off are raised there, even when another write found the disk well first.
            if ((IsWriteRefused || isOpeningPutOff) && fileRetry.IsDue)
            {
                RetryFiles();
            }

            OwnedLootsData.Update();
            LootBoxFree.Update();
            RetryKeptGrant();
            Helper.Update();
            ResubmitUnanswered();
            if (saveRequest > 0 && !isSaveFailing)
            {
                Save(bInstant: true);
            }
        }

        Helper.LateUpdate();
    }

    sealed record SavedLoot(LootsData Boxes, FreeLootBox Free);
}
