namespace Vantorra.Client.Loot;

/// <summary>Queues the boxes that become ready, and takes them through the opening screen one at a time.</summary>
public sealed class LootManagerListner : IDisposable
{
    const float PauseBetweenBoxes = 0.5f;
    const float WatchInterval = 0.4f;
    const float SettleAfterReconnect = 2;

    readonly List<(LootInfo Info, LootItems Items)> lootsToBeUnlocked = [];

    /// <summary>The queue entry that is being opened.</summary>
    (LootInfo Info, LootItems Items)? current;

    /// <summary>A box that the server paid while no screen showed it, on show now.</summary>
    LootInfo? showingPaid;

    /// <summary>The paid box on show has shown its contents.</summary>
    bool isPaidRevealed;

    bool bIsBusy;
    float prevTime;
    float prevLateTime;
    float waitingSince;
    bool wasDisconnected;
    float? networkResumeTime;

    public LootManagerListner()
    {
        LootBoxOwned.OnReadyToUnlock += OnReadyToUnlock;
        LootManager.OnLootBoxUnlocked += OnLootBoxUnlocked;
        OpenLootBoxUI.OnStateChanged += OnStateChanged;
        OfferProduct.lootBoxAdded += OnBoxBought;
    }

    /// <summary>While set, ready boxes, answers and the screen are ignored.</summary>
    public bool Mute { get; set; } = true;

    public bool IsReadyToUnlock => lootsToBeUnlocked.Count > 0;

    /// <summary>Starts the next opening when its time has come.</summary>
    public void Update()
    {
        if (!Mute)
        {
            TakeDownPaidOnSwitch();
        }

        if (Mute || bIsBusy || Clock.RealTime - prevTime <= PauseBetweenBoxes)
        {
            return;
        }

        if (IsReadyToUnlock)
        {
            unlock();
        }
        else
        {
            ShowPaid();
        }
    }

    /// <summary>The box with this record waits in the queue, so that its answer gets its show.</summary>
    internal bool Awaits(LootInfo info) => !Mute && PositionOf(info) >= 0;

    /// <summary>Sees to it that the screen does not wait for an answer for ever.</summary>
    public void LateUpdate()
    {
        float now = Clock.RealTime;
        if (Mute || current is not { } box || now - prevLateTime < WatchInterval
            || OpenLootBoxUI.Instance is not { State: OpenLootBoxUI.UIState.Connecting } screen)
        {
            return;
        }

        prevLateTime = now;
        if (!LootManager.IsNetworkAvailable)
        {
            wasDisconnected = true;
            return;
        }

        if (wasDisconnected)
        {
            (wasDisconnected, networkResumeTime, waitingSince) = (false, now, now);
        }

        bool givesUp = now - networkResumeTime > SettleAfterReconnect
            ? !LootManager.Instance.TrySubmitCachedPayLoad(box.Info, box.Items)
            : now - waitingSince > LootManager.AnswerPatience;
        if (givesUp)
        {
            screen.Close(bForced: true);
        }
    }

    public void Clear()
    {
        Mute = true;
        ForgetQueue();
    }

    public void Dispose()
    {
        Clear();
        LootBoxOwned.OnReadyToUnlock -= OnReadyToUnlock;
        LootManager.OnLootBoxUnlocked -= OnLootBoxUnlocked;
        OpenLootBoxUI.OnStateChanged -= OnStateChanged;
        OfferProduct.lootBoxAdded -= OnBoxBought;
    }

    internal void ForgetQueue()
    {
        (bIsBusy, current, showingPaid) = (false, null, null);
        lootsToBeUnlocked.Clear();
    }

    /// <summary>A box that announced itself ready but was taken back: it waits in the queue no more.</summary>
    internal void Forget(LootInfo info)
    {
        if (PositionOf(info) is >= 0 and int position && lootsToBeUnlocked[position] != current)
        {
            lootsToBeUnlocked.RemoveAt(position);
        }
    }

    /// <summary>The waiting boxes whose records it picks leave the queue, all but the one being opened.</summary>
    internal void ForgetWhere(Predicate<LootInfo> isGone) =>
        lootsToBeUnlocked.RemoveAll(entry => entry != current && isGone(entry.Info));

    /// <summary>Queues a ready box of the account logged in, or of the whole device.</summary>
    internal void OnReadyToUnlock(LootBoxOwned box)
    {
        if (Mute || !box.CanUnlockNow || !box.IsOf(LootManager.Account) || PositionOf(box.Info) >= 0)
        {
            return;
        }

        lootsToBeUnlocked.Add((box.Info.Copied(), box.Items.Items.Copied()));
        prevTime = Clock.RealTime;
        if (!bIsBusy && !LootManager.IsNetworkAvailable)
        {
            unlock();
        }
    }

    static void OnBoxBought(LootBox.eLoot lootID, LootBox.eLootRarity lootRarity)
    {
        LootBox? box = LootBoxCollection.Init().GetLootBox(lootRarity, lootID, LootBox.eLootSubType.None);
        if (box is not { IsValid: true })
        {
            return;
        }

        QZ_Analytics.Instance.CacheSourceFrom = eSourceFromType.Store;
        LootManager.GrantOrKeep(box, LootManager.STORE_LOOT_BOX_TAG);
    }

    int PositionOf(LootInfo info) => lootsToBeUnlocked.FindIndex(entry => entry.Info.UID == info.UID);

    void unlock()
    {
        (bIsBusy, current) = (true, lootsToBeUnlocked[0]);
        (wasDisconnected, networkResumeTime) = (false, null);
        prevLateTime = waitingSince = Clock.RealTime;

        // The screen waits only for a report that is on its way: a box that cannot be opened now, as while its report
        // cannot be kept, shows nothing, rather than a wait that closes at once.
        if (LootManager.Instance.UnlockLootBox(current.Value.Info))
        {
            OpenLootBoxUI.CreateUI(OpenLootBoxUI.UIState.Connecting);
            return;
        }

        LootInfo refused = current.Value.Info;
        unlockNext();
        (bIsBusy, prevTime) = (false, Clock.RealTime);
        LootManager.RefuseUnlock(refused);
    }

    /// <summary>
    /// Shows a box that the server paid while no screen showed it, once nothing else is to open and the player is at
    /// the hub with nothing on it: no dialog, no search for an opponent, no window that takes the back key, no notice
    /// of a challenge or a friend, and no change of screens. Anywhere else it would cover a screen, a dialog or a
    /// notice, or stay over the table that comes.
    /// </summary>
    void ShowPaid()
    {
        if (LootManager.Instance.Unshown is not { } paid || paid.items.IsValid && !IsHubAtRest())
        {
            return;
        }

        OpenLootBoxUI? screen = paid.items.IsValid
            ? OpenLootBoxUI.CreateUI(paid.info, paid.items, OpenLootBoxUI.UIState.None)
            : null;
        screen?.Open();
        if (screen is not { State: OpenLootBoxUI.UIState.Opening })
        {
            // Left in the list, it would hold up every box after it, in this run and the next.
            Log.Error($"The box {paid.info.UID} that the server paid cannot be shown, and is let go.");
            LootManager.Instance.Shown(paid.info);
            return;
        }

        (bIsBusy, showingPaid, isPaidRevealed) = (true, paid.info, false);
    }

    static bool IsHubAtRest()
    {
        Scene scene = Stage.ActiveScene;
        return !SceneSwitcher.IsSwitching && !BackKeyTrap.IsAnyEnabled && scene.Name == SceneNames.getWorldHUBName()
            && WorldHubController.Of(scene) is { IsAtRest: true }
            && !IncomingChallengeNotificationScript.IsShowingIn(scene);
    }

    /// <summary>
    /// A change of screens that begins while a paid box is on show, as when a challenge is taken up, takes the box
    /// down rather than onto the next screen. One whose contents were not shown yet is shown again later.
    /// </summary>
    void TakeDownPaidOnSwitch()
    {
        if (showingPaid is not null && SceneSwitcher.IsSwitching
            && OpenLootBoxUI.Instance is { IsBusy: true, State: not OpenLootBoxUI.UIState.Closing } screen)
        {
            screen.Exit();
        }
    }

    void unlockNext()
    {
        if (current is { } opened)
        {
            lootsToBeUnlocked.Remove(opened);
        }

        current = null;
    }

    void OnLootBoxUnlocked(int index, LootInfo info, LootItems items)
    {
        if (info.Tag == LootManager.FREE_LOOT_BOX_TAG)
        {
            LootManager.Instance.LootBoxFree.ActivateNextLootBox();
        }

        if (Mute || !info.IsValid || !items.IsValid || PositionOf(info) is not (>= 0 and int position))
        {
            return;
        }

        // An answer that comes while the screen is giving up still gets its show.
        if (OpenLootBoxUI.Instance is { State: OpenLootBoxUI.UIState.Closing })
        {
            OpenLootBoxUI.CreateUI(OpenLootBoxUI.UIState.Connecting);
        }

        (bIsBusy, current) = (true, lootsToBeUnlocked[position]);
        OpenLootBoxUI.CreateUI(info, items, OpenLootBoxUI.UIState.None)?.Open();
    }

    void OnStateChanged(OpenLootBoxUI.UIState state, OpenLootBoxUI.UIState prevState)
    {
        if (Mute)
        {
            return;
        }

        if (state == OpenLootBoxUI.UIState.RevealingContent)
        {
            isPaidRevealed = showingPaid is not null;
        }
        else if (state == OpenLootBoxUI.UIState.Exit)
        {
            unlockNext();
            if (showingPaid is { } shown)
            {
                showingPaid = null;
                if (isPaidRevealed)
                {
                    LootManager.Instance.Shown(shown);
                }
            }
        }
        else if (state is OpenLootBoxUI.UIState.None or OpenLootBoxUI.UIState.Max
            && prevState is OpenLootBoxUI.UIState.Closing or OpenLootBoxUI.UIState.Exit)
        {
            (bIsBusy, prevTime) = (false, Clock.RealTime);
        }
    }
}
