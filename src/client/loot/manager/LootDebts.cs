using System.Text.Json;

namespace Vantorra.Client.Loot;

/// <summary>
/// What the player is still owed: boxes that are earned but not granted yet, and reports that the server has not
/// answered. It has a file of its own, written at every change, so that no lost connection or kill loses a box.
/// </summary>
sealed partial class LootDebts
{
    /// <summary>
    /// The one purchase that earlier versions kept for the whole device. Read into <see cref="purchases"/>, and never
    /// written again.
    /// </summary>
    public Purchase? purchase;

    /// <summary>
    /// By account, the box bought for chips or cash whose purchase the server has not answered: one each, kept until
    /// that account is logged in again to ask for it. First in the file, so that a file cut short keeps them.
    /// </summary>
    public List<Purchase> purchases = [];

    public List<Grant> grants = [];
    public List<Report> reports = [];

    /// <summary>
    /// Offers whose boxes the server has named as the player's, as an earlier version kept them, without the account
    /// that they were named to. Read into <see cref="waiting"/>, and never written again.
    /// </summary>
    public List<long> named = [];

    /// <summary>
    /// Offers whose boxes the server has named to an account, before the catalogue that tells which box each gives
    /// was there: each becomes a grant once it is, judged as that account's.
    /// </summary>
    public List<Named> waiting = [];

    /// <summary>
    /// The account whose logins <see cref="namedAtLogin"/> and <see cref="namedBefore"/> tell of; 0 in a file of an
    /// earlier version, whose marks then stand for the next login's account. Before them, so that a file cut short
    /// never keeps them without it.
    /// </summary>
    public long namingUser;

    /// <summary>
    /// Offers that the latest login named, and those that the login before it named. A login names again the boxes
    /// whose names the game did not confirm, as when it ended or lost the line just after it had given them: each
    /// name that the login before gave too stands for the box given then, rather than for one more.
    /// </summary>
    public List<long> namedAtLogin = [];
    public List<long> namedBefore = [];

    /// <summary>
    /// By account: what the latest login of each other account of this device named, which only that account's next
    /// login may name again. One account's names never stand for another's boxes.
    /// </summary>
    public Dictionary<long, List<long>> namedElsewhere = [];

    /// <summary>
    /// Boxes that the wheel promised, paid before a login of the account that earned them could name them: one that a
    /// popup of an earlier run showed, or one handed over in this run while the server may not have heard the answer
    /// that won it. Each still stands for a name of that account's next login, as it would have while it waited.
    /// </summary>
    public List<Grant> paidPromises = [];

    /// <summary>
    /// Boxes that the server has paid while the loot file could not take their removal, or that a debts file read late
    /// showed were given twice: a start that finds one there drops it, rather than open it and show its contents again
    /// or report what the server does not owe.
    /// </summary>
    public List<string> opened = [];

    /// <summary>
    /// Boxes that the server has paid while no screen was waiting to show them, as when the answer came late: each is
    /// shown away from the table, in this run or the next.
    /// </summary>
    public List<Report> unshown = [];

    /// <summary>
    /// The free box's countdown as it stood when the loot file last refused to be written. A start takes it only while
    /// the file still holds the line that it stands for, so that a disk refusing over several starts does not begin
    /// the countdown anew at each of them, and a file written since is never undone.
    /// </summary>
    public KeptFree? free;

    /// <summary>By account: the highest venue whose box is owed or given on this device.</summary>
    public Dictionary<long, int> venues = [];

    /// <summary>By account: the eight-ball games settled as of the last own profile that this device heard.</summary>
    public Dictionary<long, int> games = [];

    /// <summary>
    /// A match of this device may have been settled without the game hearing of its trophies: it has left the hub
    /// for a table, and not come back.
    /// </summary>
    public bool isPlaying;

    static string FilePath => DataFolder.PathOf("LootManager.owed");

    /// <summary>
    /// The file could not be read: the debts of this run are kept in memory until it can be, and the file is left as
    /// it is.
    /// </summary>
    bool IsLeftAlone { get; set; }

    /// <summary>The last write failed: the debts are kept in memory until a write succeeds.</summary>
    bool IsWriteFailing { get; set; }

    /// <summary>A change now is on the disk when it returns, or the change is known not to be.</summary>
    public bool IsStored => !IsLeftAlone && !IsWriteFailing;

    /// <summary>What the file holds is known: it was read, or there was none to read.</summary>
    public bool IsRead => !IsLeftAlone;

    /// <summary>
    /// Whether a change now would be on the disk: the file is written again to find out, since the disk may have begun
    /// to refuse since the last change, or may take it again.
    /// </summary>
    public bool CanStore()
    {
        if (!IsLeftAlone)
        {
            Write();
        }

        return IsStored;
    }

    public static LootDebts Load()
    {
        LootDebts? read = Read(out bool isUnreadable);
        LootDebts debts = read ?? new LootDebts();
        debts.IsLeftAlone = isUnreadable;
        if (read is not null && !File.Exists(FilePath))
        {
            // Kept from a damaged file, now set aside: at once, or a kill before the next change would lose them.
            debts.Write();
        }

        return debts;
    }

    /// <summary>
    /// Reads a file that could not be read before, and keeps what this run owes together with it; or writes again
    /// what a failed write left in memory alone. True when a file that could not be read has been read now.
    /// </summary>
    public bool Retry()
    {
        if (IsStored)
        {
            return false;
        }

        bool isRead = false;
        if (IsLeftAlone)
        {
            LootDebts? read = Read(out bool isUnreadable, isRetry: true);
            if (isUnreadable)
            {
                return false;
            }

            IsLeftAlone = false;
            if (read is not null)
            {
                Join(read);
                isRead = true;
            }

            Log.Info("The debts file can be read again, and keeps what this run owes.");
        }

        Write();
        return isRead;
    }

    public void Add(Grant grant) => Change(() => grants.Add(grant));

    public void Settle(Grant grant) => Change(() =>
    {
        grants.Remove(grant);
        if (grant.wasPromised)
        {
            paidPromises.Add(grant);
        }
    });

    /// <summary>False when the report is kept in memory alone.</summary>
    public bool Add(Report report)
    {
        Change(() => reports.Add(report));
        return IsStored;
    }

    public void Settle(Report report) => Change(() => reports.Remove(report));

    /// <summary>
    /// In one write: the report is answered, its box noted as opened if the loot file still holds it, and as still to
    /// be shown if no screen shows it now.
    /// </summary>
    public void Settle(Report report, bool isStillInLootFile, bool isShown) => Change(() =>
    {
        reports.Remove(report);
        if (report.prize is not null)
        {
            return;
        }

        if (isStillInLootFile)
        {
            opened.Add(report.info.UID);
        }

        if (!isShown && !unshown.Exists(paid => paid.info.UID == report.info.UID))
        {
            unshown.Add(report);
        }
    });

    public void Shown(string uid) => Change(() => unshown.RemoveAll(paid => paid.info.UID == uid));

    /// <summary>The loot file has been written, without the opened boxes and with the free box as it stands.</summary>
    public void LootFileWritten()
    {
        if (opened.Count > 0 || free is not null)
        {
            Change(() => (opened, free) = ([], null));
        }
    }

    /// <summary>
    /// The loot file, whose free box line is the one given (empty for none), could not take the free box as it stands.
    /// Written only when it changed.
    /// </summary>
    public void KeepFree(FreeLootBox box, string lineOnDisk)
    {
        if (free is null || free.standsFor != lineOnDisk || Countdown(free.box) != Countdown(box))
        {
            Change(() => free = new KeptFree { box = Copy(box), standsFor = lineOnDisk });
        }
    }

    /// <summary>
    /// The free box without its seconds left, which follow the clock and are worked out again from the unlock time
    /// when a kept box is taken.
    /// </summary>
    public static string Countdown(FreeLootBox box)
    {
        FreeLootBox copy = Copy(box);
        copy.TimeRemainingSec = 0;
        return LootJson.Write(copy);
    }

    /// <summary>
    /// A copy of the kept countdown, if the loot file's free box line still holds the countdown that it stands for.
    /// The seconds left in the line do not count: a write of the same countdown, as a start makes while this file
    /// cannot be read, has taken nothing newer.
    /// </summary>
    public FreeLootBox? FreeStandingFor(string lineOnDisk) =>
        free is not null && IsSameCountdown(free.standsFor, lineOnDisk) ? Copy(free.box) : null;

    /// <summary>Only in memory: the next write keeps it together with the grant that it is noted for.</summary>
    public void NoteVenue(long user, int venue) => venues[user] = Math.Max(venue, venues.GetValueOrDefault(user));

    public void SetVenue(long user, int venue) => Change(() => NoteVenue(user, venue));

    /// <summary>The count that the account's own profile showed before, or null if this device heard none.</summary>
    public int? SetGames(long user, int settled)
    {
        bool isKnown = games.TryGetValue(user, out int before);
        if (!isKnown || before != settled)
        {
            Change(() => games[user] = settled);
        }

        return isKnown ? before : null;
    }

    public void SetPlaying(bool playing)
    {
        if (isPlaying != playing)
        {
            Change(() => isPlaying = playing);
        }
    }

    public Purchase? PurchaseOf(long user) => purchases.Find(awaited => awaited.user == user);

    /// <summary>
    /// Replaces the account's purchase that awaits its answer. False, with nothing changed, when the new one could not
    /// be put on the disk.
    /// </summary>
    public bool Await(Purchase bought)
    {
        Purchase? before = PurchaseOf(bought.user);
        Change(() => purchases = [.. purchases.Where(awaited => awaited != before), bought]);
        if (IsStored)
        {
            return true;
        }

        purchases = [.. purchases.Where(awaited => awaited != bought), .. before is null ? [] : new[] { before }];
        return false;
    }

    public void Forget(Purchase made)
    {
        if (purchases.Contains(made))
        {
            Change(() => purchases.Remove(made));
        }
    }

    /// <summary>In one write: the purchase has been made, and its box is owed.</summary>
    public void Owe(Purchase made, Grant grant) => Change(() =>
    {
        purchases.Remove(made);
        grants.Add(grant);
    });

    public Report? ReportOf(string uid) => reports.Find(report => report.info.UID == uid);

    /// <summary>
    /// The box of that kind that a screen of this run promised the account: a popup that another account left showing
    /// never hands over this account's box, nor takes it.
    /// </summary>
    public Grant? PromiseOf(long user, LootBox box, string? tag) => grants.Find(grant =>
        grant.IsPromised && grant.user == user && grant.box.IsMatched(box) && grant.tag == (tag ?? ""));

    static LootDebts? Read(out bool isUnreadable, bool isRetry = false)
    {
        LootDebts? read = LootJson.ReadFile(FilePath, LootJson.Read<LootDebts>, Salvage, out isUnreadable, isRetry);
        if (read?.purchase is { } earlier)
        {
            read.purchases.RemoveAll(awaited => awaited.user == earlier.user);
            read.purchases.Insert(0, earlier);
            read.purchase = null;
        }

        if (read is { named.Count: > 0 })
        {
            read.waiting = [.. read.named.Select(offer => new Named { offer = offer }), .. read.waiting];
            read.named = [];
        }

        read?.reports.RemoveAll(report => !report.IsValid);
        read?.unshown.RemoveAll(report => !report.IsValid || report.prize is not null);
        read?.grants.FindAll(grant => grant.uid.Length == 0).ForEach(grant => grant.uid = LootUid.Next());
        return read;
    }

    /// <summary>
    /// Takes in the debts of the file: each box and report once, by its id. What this run has heard of venues, games
    /// and play is the newer news; no purchase can have been made meanwhile, since none is while the file is unread,
    /// so an account's purchase in memory is one that this run read from the file before. A free box's countdown kept
    /// by the file wins over this run's, which began from the loot file without it; the next write that the loot file
    /// refuses keeps the countdown as it then stands.
    /// </summary>
    void Join(LootDebts stored)
    {
        purchases = [.. purchases, .. stored.purchases.Where(awaited => PurchaseOf(awaited.user) is null)];
        grants = [.. stored.grants.Where(grant => !grants.Exists(mine => mine.uid == grant.uid)), .. grants];
        waiting = [.. stored.waiting, .. waiting];
        reports =
        [
            .. stored.reports.Where(report => ReportOf(report.info.UID) is null), .. reports,
        ];
        opened = [.. opened.Union(stored.opened)];
        unshown =
        [
            .. stored.unshown.Where(paid => !unshown.Exists(mine => mine.info.UID == paid.info.UID)), .. unshown,
        ];
        free = stored.free ?? free;
        JoinNaming(stored);
        foreach ((long user, int venue) in stored.venues)
        {
            NoteVenue(user, venue);
        }

        foreach ((long user, int settled) in stored.games)
        {
            games.TryAdd(user, settled);
        }
    }

    /// <summary>
    /// Each whole item of the lists is safe alone: a grant has the id that its box takes, a report the uid that the
    /// server pays once, a purchase the id that the server makes once, a named offer the box that the server counts
    /// given, a paid promise the one name of its account that it answers, and a paid box still to be shown its uid.
    /// A venue note lost with its grant kept only makes the next profile's venues count as had; the note comes after
    /// the grants, so it is never kept without them.
    /// </summary>
    static LootDebts Salvage(byte[] bytes) => LootJson.Read<LootDebts>(JsonSalvage
        .WholeMembers(bytes, nameof(purchases), nameof(grants), nameof(reports), nameof(named), nameof(waiting),
            nameof(paidPromises), nameof(unshown))
        .ToJsonString());

    static bool IsSameCountdown(string line, string other)
    {
        if (line == other)
        {
            return true;
        }

        try
        {
            return line.Length > 0 && other.Length > 0
                && Countdown(LootJson.Read<FreeLootBox>(line)) == Countdown(LootJson.Read<FreeLootBox>(other));
        }
        catch (JsonException)
        {
            return false;
        }
    }

    static FreeLootBox Copy(FreeLootBox box) => LootJson.Read<FreeLootBox>(LootJson.Write(box));

    void Change(Action change)
    {
        change();
        if (!IsLeftAlone)
        {
            Write();
        }
    }

    void Write()
    {
        try
        {
            SafeFile.WriteText(FilePath, LootJson.Write(this));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (!IsWriteFailing)
            {
                Log.Error($"The debts cannot be written, and are kept in memory until they can be: {failure.Message}");
            }

            IsWriteFailing = true;
            return;
        }

        if (IsWriteFailing)
        {
            IsWriteFailing = false;
            Log.Info("The debts are written again.");
        }
    }

    public sealed class Grant
    {
        public LootBoxIdentity box;
        public LootBoxOwned.eLootState state;
        public string tag = "";

        /// <summary>The id that the box takes when it is granted.</summary>
        public string uid = "";

        /// <summary>A screen of this run is going to hand it over. Not saved, so the next run pays it unasked.</summary>
        public bool IsPromised { get; set; }

        /// <summary>A screen of this run handed it over, after the answer that it showed.</summary>
        public bool IsHandedOver { get; set; }

        /// <summary>
        /// The wheel's answer of this run won it. Handed over, it still stands for a name of the account's next login,
        /// as the server names the box again if the line was lost before the game confirmed the answer.
        /// </summary>
        public bool IsWheelPrize { get; set; }

        /// <summary>
        /// The wheel promised it, and it may still answer a name: the answer that the wheel showed may not have been
        /// confirmed, and then the server names the same box at the next login. The server names no other box, so
        /// another screen's promise never stands for a name; in a file of an earlier version it may be any screen's.
        /// </summary>
        public bool wasPromised;

        /// <summary>A login has begun since it was promised, whose names it may stand for.</summary>
        public bool isPromiseNamed;

        /// <summary>The account that earned it; 0 in a file of an earlier version.</summary>
        public long user;

        /// <summary>It may stand for a box that a login of that account names.</summary>
        public bool IsOf(long account) => LootManager.IsOf(user, account);
    }

    public sealed class KeptFree
    {
        public FreeLootBox box = new();

        /// <summary>The free box line of the loot file that it was kept over; empty when the file held none.</summary>
        public string standsFor = "";
    }

    public sealed class Purchase
    {
        public long user;

        /// <summary>Sent with the request, so that the server makes it only once; the box takes it as its own.</summary>
        public string id = "";

        public LootBox.eLoot box;
        public int bundle;
        public int price;
        public short currency;
        public float costFactor;
        public float amountFactor;
    }

    public sealed record Prize
    {
        public RewardScaleSize.eRewardType kind;
        public long quantity;
        public LootItem.eLootItem item;
    }

    public sealed class Report
    {
        public int index;
        public LootInfo info = new();

        /// <summary>The contents as the cards show them.</summary>
        public LootItems items = new();

        /// <summary>The same with duplicate cues turned into currency, as it was when the box was opened.</summary>
        public List<LootItem> paid = [];

        /// <summary>Set when it reports no box but a prize of the reward popup; its record is then only a uid.</summary>
        public Prize? prize;

        /// <summary>
        /// For the free box: the unlock time of the countdown that its claim used up, so that a report whose answer
        /// began the next countdown is told from the claim of the countdown that runs now. 0 when not known.
        /// </summary>
        public long countdown;

        /// <inheritdoc cref="Grant.IsPromised"/>
        public bool IsPromised { get; set; }

        /// <summary>
        /// The account that the report is to be sent under, which alone the server pays it to; 0 for the free box,
        /// which is the whole device's, and in a file of an earlier version, where any account sends it.
        /// </summary>
        public long user;

        public bool IsOf(long account) => LootManager.IsOf(user, account);

        public bool IsValid => (prize is null ? info.IsValid : info.UID.Length > 0) && ToPayload().IsValid;

        /// <summary>It reports the free box claimed from this countdown, as far as it can tell.</summary>
        public bool IsClaimOf(FreeLootBox free) =>
            info.Tag == LootManager.FREE_LOOT_BOX_TAG && (countdown <= 0 || countdown == free.UnlockTimestamp);

        public LootBoxContentsPayload ToPayload()
        {
            var payload = new LootBoxContentsPayload();
            if (prize is not null)
            {
                payload.Add(prize.kind, prize.quantity, prize.item);
            }
            else
            {
                (payload.BoxId, payload.BoxRarity) = ((int)info.ID, (int)info.Rarity);
            }

            paid.ForEach(item => payload.Add(item.Kind, item.qty, item.id));
            return payload;
        }
    }
}
