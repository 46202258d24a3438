namespace Vantorra.Client.Loot;

// Opening: the box leaves the player's data, and its contents are reported to the server, which pays each uid once.
public sealed partial class LootManager
{
    /// <summary>The real seconds after which a report counts as unanswered.</summary>
    internal const float AnswerPatience = 10;

    /// <summary>The report that awaits its answer. The plain answer names no box, so there is only ever one.</summary>
    LootDebts.Report? reportCached;

    /// <summary>Its payload, until the one resubmission that the opening screen waits for has been made.</summary>
    LootBoxContentsPayload? cPayLoadCached;

    float reportSentAt;

    /// <summary>
    /// The server has confirmed an opening: the box's slot or pending position, its record and its contents.
    /// </summary>
    public static event Action<int, LootInfo, LootItems>? OnLootBoxUnlocked;

    /// <summary>
    /// A box that told that it is ready is not opened now, and no screen shows it: it stays held until it can be, or
    /// it had nothing to report.
    /// </summary>
    public static event Action<LootInfo>? OnUnlockRefused;

    public bool UnlockLootBox(LootInfo? lootInfo) => Unlock(OwnedLootsData.GetLootBox(lootInfo));

    public bool UnlockLootBox(string uid) => Unlock(OwnedLootsData.GetLootBox(uid));

    public bool UnlockLootBoxAtIndex(int index) =>
        Unlock(OwnedLootsData.OwnedLoots, index, OwnedLootsData.UnlockAtIndex);

    public bool UnlockPendingLootBoxAtIndex(int index) =>
        Unlock(OwnedLootsData.PendingOwnedLoots, index, OwnedLootsData.UnlockPendingAtIndex);

    /// <summary>
    /// Sends the awaited report once more, unchanged: the first send has already marked its cues as owned. Not when the
    /// line came back under another account, which the server would not pay it to: it waits for its own.
    /// </summary>
    internal bool TrySubmitCachedPayLoad(LootInfo? lootInfo, LootItems? lootItems)
    {
        if (cPayLoadCached is null || reportCached is not { } report || !report.info.IsMatched(lootInfo)
            || report.items.Count != lootItems?.Count || !report.IsOf(Account))
        {
            return false;
        }

        Submit(report, cPayLoadCached);
        cPayLoadCached = null;
        return true;
    }

    bool Unlock(LootBoxOwned? box) => box is not null && (box.Info.OpenDelaySec <= 0
        ? UnlockPendingLootBoxAtIndex(OwnedLootsData.PendingOwnedLoots.IndexOf(box))
        : UnlockLootBoxAtIndex(box.Index));

    bool Unlock(List<LootBoxOwned> boxes, int index, Func<int, bool> remove)
    {
        // The server pays a box only to the account that earned it: another account's box waits for its login.
        if (boxes.ElementAtOrDefault(index) is not { CanUnlockNow: true } box || !box.IsOf(Account))
        {
            return false;
        }

        ClearCached();
        bool isFree = box.Tag == FREE_LOOT_BOX_TAG;
        var report = new LootDebts.Report
        {
            index = index,
            info = box.Info.Copied(),
            items = box.Items.Items.Copied(),
            countdown = isFree ? LootBoxFree.UnlockTimestamp : 0,
            // Sent under the account logged in: the box's own, or the one that takes a box of the whole device.
            user = isFree ? 0 : Account,
        };

        // A kill between the writes of the two files leaves a box both held and reported.
        LootDebts.Report? earlier = debts.ReportOf(report.info.UID);
        LootBoxContentsPayload payload = earlier?.ToPayload() ?? Price(report);
        bool isOwed = earlier is null && payload.IsValid;

        // The box leaves the player's data only once its report is on the disk: else a kill before the answer, or
        // the end of the run, would lose both.
        if (isOwed && !debts.Add(report))
        {
            debts.Settle(report);
            isOpeningPutOff = true;
            Log.Error($"The box {report.info.UID} is not opened, as its report cannot be written.");
            return false;
        }

        if (!remove(index))
        {
            if (isOwed)
            {
                debts.Settle(report);
            }

            return false;
        }

        Save(bInstant: false);
        if (!payload.IsValid)
        {
            // Nothing to report.
            if (report.info.Tag == FREE_LOOT_BOX_TAG)
            {
                LootBoxFree.ActivateNextLootBox();
            }

            return false;
        }

        Submit(earlier ?? report, cPayLoadCached = payload);
        return true;
    }

    /// <summary>What the server is to pay for the box: duplicate cues turned into currency.</summary>
    LootBoxContentsPayload Price(LootDebts.Report report)
    {
        report.items.items =
            report.items.items.ConvertAll(item => item with { bIsNew = item.IsCue && !IsCueOwned(item, out _) });
        report.paid = report.items.items.ConvertAll(PaymentFor);
        return report.ToPayload();
    }

    LootItem PaymentFor(LootItem item) =>
        item is { IsCue: true, bIsNew: false } ? GetAdjustedItem(GetItemID(item)) : item;

    void Submit(LootDebts.Report report, LootBoxContentsPayload payload)
    {
        (reportCached, reportSentAt) = (report, Clock.RealTime);
        payload.Submit(report.info.UID);
    }

    /// <summary>
    /// Reports that no screen waits for any more are sent again quietly, since a match may be on by now.
    /// </summary>
    void ResubmitUnanswered()
    {
        if (Helper.IsReadyToUnlock || !ServerTimer.IsTimerValid)
        {
            return;
        }

        if (reportCached is not null && Clock.RealTime - reportSentAt > AnswerPatience)
        {
            ClearCached();
        }

        if (reportCached is null && debts.reports.Find(owed => !owed.IsPromised && owed.IsOf(Account)) is { } report)
        {
            Submit(report, report.ToPayload());
        }
    }

    internal static void RefuseUnlock(LootInfo info) => OnUnlockRefused?.Invoke(info);

    void OnLootBoxOpened()
    {
        // A prize that is granted without the reward popup gets the same answer.
        if (reportCached is not { } report)
        {
            return;
        }

        ClearCached();

        // A late answer, as to a report sent again after its screen gave up, finds no screen waiting: the box is shown
        // later, rather than paid unseen.
        bool isShown = report.prize is not null || Helper.Awaits(report.info);
        if (report.prize is null)
        {
            OnLootBoxUnlocked?.Invoke(report.index, report.info, report.items);
        }

        debts.Settle(report, isStillInLootFile: !Save(bInstant: true), isShown);

        // The report went out after the answer that won its box, and confirmed that answer with it.
        debts.HeardSinceLogin(GameEnvironment.getUserProfileID(), paid => paid.uid == report.info.UID);
    }

    /// <summary>The first box that the server has paid while no screen showed it.</summary>
    internal LootDebts.Report? Unshown => debts.unshown.FirstOrDefault(paid => paid.IsOf(Account));

    internal void Shown(LootInfo info) => debts.Shown(info.UID);

    void OnLootboxAlreadyOpened(string uid)
    {
        if (reportCached?.info.UID == uid)
        {
            OnLootBoxOpened();
        }
    }

    void ClearCached() => (reportCached, cPayLoadCached) = (null, null);

    /// <summary>
    /// A login begins, maybe of another account than the boxes waiting to open: those of another account leave the
    /// queue and wait for their own, whose answer this login would not bring, and this account's boxes join it.
    /// </summary>
    void TakeAccount()
    {
        long account = Account;
        if (reportCached is { } awaited && !awaited.IsOf(account))
        {
            ClearCached();
        }

        Helper.ForgetWhere(info => OwnedLootsData.GetLootBox(info.UID) is { } held && !held.IsOf(account));
        if (IsInitialized)
        {
            OwnedLootsData.Held.ForEach(Helper.OnReadyToUnlock);
        }
    }
}
