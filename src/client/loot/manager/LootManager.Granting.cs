using System.Runtime.InteropServices;

namespace Vantorra.Client.Loot;

// Granting: a box's contents are drawn on the device at the moment it is given.
public sealed partial class LootManager
{
    readonly List<LocationTracker.Location> earlyVenues = [];
    Random? rng;

    public static event Action<LootBoxOwned>? OnLootBoxAdded;

    /// <summary>
    /// A box that was added, and may have told that it is ready, is gone again: the loot file could not take it.
    /// </summary>
    public static event Action<LootBoxOwned>? OnLootBoxTakenBack;
    public static event Action<TimelyLoots, LootBoxOwned>? OnTimelyLootBoxAdded;
    public static event Action<LocationTracker.Location, LootBox>? OnUnlockLootBoxAtLocation;

    /// <summary>The player values by which boxes and bonuses are chosen, under lower-case names.</summary>
    public Dictionary<string, float> UserParamData { get; } = [];

    // What a box holds must not depend on how many frames went by before it was given.
    Random Dice => rng ??= Rng.Apart(RandomStreams.Loot);

    /// <summary>
    /// For a box that the player has earned or paid for: if it is refused now, it is granted as soon as it can be.
    /// </summary>
    public static void GrantOrKeep(LootBox? lootBox, string? tag)
    {
        Init();
        if (lootBox is not { IsValid: true })
        {
            return;
        }

        if (Instance.PromiseOf(lootBox, tag) is { } promise)
        {
            (promise.IsPromised, promise.IsHandedOver) = (false, true);
            if (IsInitialized && IsNetworkAvailable)
            {
                Instance.TryPay(promise);
            }
        }
        else if (!Instance.AddLootBox(lootBox, LootBoxOwned.eLootState.Locked, tag))
        {
            Instance.Keep(lootBox, LootBoxOwned.eLootState.Locked, tag);
        }
    }

    /// <summary>
    /// Boxes that the server names as the player's, by the offers that give them: a prize whose answer this game never
    /// heard, as the wheel's box of a spin given up at a new login. The server counts them given once the game has
    /// heard this, so they are kept at once, and each is given as the prize's popup gives it once the catalogue tells
    /// which box it is; not when the login before named it too and the game did not live to confirm that, nor when a
    /// box that the wheel promised the account answers it: one that a popup of this run still shows, and is to give
    /// itself, or one that a popup of the last run showed, which this run gives for that. Each promise answers one
    /// name alone, so that a second box of that kind named at the same login is given.
    /// </summary>
    public static void GrantNamed(long[] offers, int[] amounts)
    {
        Init();
        Instance.debts.Name(GameEnvironment.getUserProfileID(), offers.Zip(amounts)
            .SelectMany(named => Enumerable.Repeat(named.First, Math.Clamp(named.Second, 0, MostNamedAtOnce))));
        Instance.TakeNamed();
    }

    /// <summary>A login begins, whose first messages may name boxes again that the login before named.</summary>
    public static void LoggedIn()
    {
        Init();
        Instance.debts.BeginNaming(GameEnvironment.getUserProfileID());
        Instance.TakeAccount();
    }

    /// <summary>
    /// The wheel asks the server for a spin. Should the request reach it, the server has heard the answers before it,
    /// and the box that the spin wins is one that the next login may name.
    /// </summary>
    public static void WheelSpinAsked()
    {
        Init();
        Instance.debts.HeardSinceLogin(GameEnvironment.getUserProfileID(), _ => true);
    }

    /// <summary>More than a player can have won unheard, and few enough for one message to be shown in a session.</summary>
    const int MostNamedAtOnce = 10;

    void TakeNamed()
    {
        if (debts.waiting.Count == 0 || GameEnvironment.getProductProvider() is null)
        {
            return;
        }

        // Each name is judged as the account's that it was named to, which may have logged out since.
        debts.GrantNamed(name =>
        {
            if (TablePrize.getLootBox(name.offer) is not { } box)
            {
                Log.Error($"The box of offer {name.offer} is not known.");
                return null;
            }

            long user = name.user != 0 ? name.user : GameEnvironment.getUserProfileID();
            if (debts.PromiseNamed(user, kept => kept.IsMatched(box)) is { } promised)
            {
                debts.Answered(promised);
                return null;
            }

            return new LootDebts.Grant
            {
                box = new LootBoxIdentity(box),
                state = LootBoxOwned.eLootState.Locked,
                uid = LootUid.Next(),
                user = user,
            };
        });
    }

    /// <summary>
    /// For a box that is earned now but handed over later, by <see cref="GrantOrKeep"/> with the same tag. If the game
    /// ends before that, the next run grants it. Promising it to the same account again meanwhile adds nothing.
    /// </summary>
    /// <param name="isWheelPrize">The wheel's answer won it: see <see cref="LootDebts.Grant.IsWheelPrize"/>.</param>
    public static void Promise(LootBox? lootBox, string? tag, string? uid = null, bool isWheelPrize = false)
    {
        if (Instance.IsAlive() && lootBox is { IsValid: true } && Instance.PromiseOf(lootBox, tag) is null)
        {
            Instance.Keep(lootBox, LootBoxOwned.eLootState.Locked, tag, isPromised: true, uid, isWheelPrize);
        }
    }

    /// <summary>The box of that kind that a screen of this run promised the account logged in.</summary>
    LootDebts.Grant? PromiseOf(LootBox box, string? tag) =>
        debts.PromiseOf(GameEnvironment.getUserProfileID(), box, tag);

    /// <summary>A venue has just opened; the hub hands its box over at the end of the presentation.</summary>
    public static void PromiseVenueBox(int venue)
    {
        if (Instance.IsAlive())
        {
            Instance.debts.NoteVenue(GameEnvironment.getUserProfileID(), venue);
            Promise(VenueBox(venue), LOCATION_LOOT_BOX_TAG, VenueBoxUid(GameEnvironment.getUserProfileID(), venue));
        }
    }

    /// <summary>
    /// The player's own profile names the highest open venue and the eight-ball games settled. A venue that a match of
    /// this device opened while the game could not hear of it, as when the game ended between the match and the news
    /// of its trophies, has its box granted now.
    /// </summary>
    public static void CatchUpVenues(long user, int highest, int games)
    {
        if (!Instance.IsAlive())
        {
            return;
        }

        LootDebts debts = Instance.debts;
        int known = debts.venues.GetValueOrDefault(user, -1);
        int gamesSince = games - (debts.SetGames(user, games) ?? games);
        if (highest <= known)
        {
            return;
        }

        // Venues opened elsewhere, on another device or before this was kept, have had their boxes there. The match
        // that this device left unheard is the one game since its last profile: after more, the player went on
        // elsewhere, and the venues may have opened there.
        if (known < 0 || !debts.isPlaying || gamesSince > 1)
        {
            debts.SetVenue(user, highest);
            return;
        }

        for (int venue = known + 1; venue <= highest; venue++)
        {
            debts.NoteVenue(user, venue);
            if (VenueBox(venue) is { IsValid: true } box)
            {
                Instance.Keep(box, LootBoxOwned.eLootState.Locked, LOCATION_LOOT_BOX_TAG, uid: VenueBoxUid(user, venue));
            }
            else
            {
                debts.SetVenue(user, venue);
            }
        }
    }

    /// <summary>The table is shown, or the hub after it.</summary>
    internal static void SetPlaying(bool playing)
    {
        if (Instance.IsAlive())
        {
            Instance.debts.SetPlaying(playing);
        }
    }

    static LootBox? VenueBox(int venue) =>
        Configuration.GetLootBoxForLocation((LocationTracker.Location)venue);

    /// <summary>False without a network, or for a box with a delay while the slots are full.</summary>
    public bool AddLootBox(LootBox? lootBox, LootBoxOwned.eLootState state, string? TAG) =>
        AddLootBox(lootBox, state, TAG, uid: null, Owner(TAG));

    /// <summary>
    /// The account logged in; 0 before any login, when the boxes given and opened are the whole device's, as they
    /// were before boxes had an account.
    /// </summary>
    internal static long Account => Math.Max(0, GameEnvironment.getUserProfileID());

    /// <summary>
    /// What the owner holds is the account's to open, send and be shown: its own, or the whole device's (owner 0).
    /// </summary>
    internal static bool IsOf(long owner, long account) => owner == 0 || owner == account;

    /// <summary>
    /// The account that a box given now belongs to: the one that earned it, else the one logged in. The free box is
    /// the whole device's, as its countdown is, and the server pays it to any account by that account's own clock.
    /// </summary>
    static long Owner(string? tag, long earnedBy = 0) =>
        tag == FREE_LOOT_BOX_TAG ? 0 : earnedBy > 0 ? earnedBy : Account;

    bool AddLootBox(LootBox? lootBox, LootBoxOwned.eLootState state, string? TAG, string? uid, long user)
    {
        if (lootBox is not { IsValid: true } || !IsNetworkAvailable)
        {
            return false;
        }

        if (!IsInitialized)
        {
            // The load would overwrite it.
            Keep(lootBox, state, TAG);
            return true;
        }

        if (isSaveFailing
            || !OwnedLootsData.AddLootBox(lootBox, state, GenerateLootItems(lootBox), out LootBoxOwned? owned, TAG, uid,
                user))
        {
            return false;
        }

        // A box that is not on the disk would be gone at the end of the run.
        if (!Save(bInstant: true))
        {
            OwnedLootsData.TakeBack(owned);
            Helper.Forget(owned.Info);
            OnLootBoxTakenBack?.Invoke(owned);
            return false;
        }

        OnLootBoxAdded?.Invoke(owned);
        return true;
    }

    public bool AddLootBox(TimelyLoots loots, LootBox? lootBox, LootBoxOwned.eLootState state, string? TAG)
    {
        if (!loots.AddLootBox(lootBox, GenerateLootItems(lootBox), state, out LootBoxOwned? owned, TAG))
        {
            return false;
        }

        Save(bInstant: false);
        OnTimelyLootBoxAdded?.Invoke(loots, owned);
        return true;
    }

    /// <summary>
    /// Claims the free box. Its next countdown starts when the server confirms the opening. Not while the debts file
    /// cannot be read: the countdown that it may keep can show that this box was claimed and paid already; nor while
    /// it cannot be written: no box is opened until it can be, since its report would not be kept. The file is tried
    /// first, so that a box is not claimed only to be held back, nor the top bar sent away for it.
    /// </summary>
    public bool UnlockFreeLootBox()
    {
        if (!IsNetworkAvailable || LootBoxFree is not { IsReadyToUnlock: true, IsBusyUnlocking: false }
            || LootCollection.GetLootBox(LootBoxFree.LootBox) is not { IsValid: true } box || !debts.CanStore())
        {
            return false;
        }

        QZ_Analytics.Instance.CacheSourceFrom = eSourceFromType.Free;
        return LootBoxFree.IsBusyUnlocking = AddLootBox(box, LootBoxOwned.eLootState.Locked, FREE_LOOT_BOX_TAG);
    }

    /// <summary>
    /// The free box is ready, but a claim now would be refused: one is under way, the debts file that may show it
    /// claimed already cannot be read yet or cannot take its report, or the loot file cannot take the box. It is
    /// shown as waiting meanwhile, rather than as a box that does not open.
    /// </summary>
    public static bool IsFreeBoxHeldBack => IsInitialized && Instance.LootBoxFree is { IsReadyToUnlock: true } free
        && (free.IsBusyUnlocking || !Instance.debts.IsStored || Instance.isSaveFailing);

    /// <summary>Announces the venue's box; the hub shows it and then grants it.</summary>
    public void NewLocationUnlocked(LocationTracker.Location location, int index, string? name)
    {
        if (!IsInitialized)
        {
            earlyVenues.Add(location);
        }
        else if (Configuration.GetLootBoxForLocation(location) is { IsValid: true } box)
        {
            OnUnlockLootBoxAtLocation?.Invoke(location, box);
        }
    }

    public bool SpeedUpLootBox(LootInfo? lootInfo, float byPerc) =>
        OwnedLootsData.GetLootBox(lootInfo)?.SpeedUp(byPerc) ?? false;

    /// <summary>Draws one item of each group, by weight.</summary>
    public List<LootItem> GenerateLootItems(LootBox? lootBox)
    {
        if (lootBox is not { IsValid: true })
        {
            return [];
        }

        lootBox.Validate();
        float bonus = BonusFactor(lootBox);
        return
        [
            .. lootBox.items.Select(GetProbableLootItem).Where(item => item.IsValid)
                .Select((item, position) => item with { qty = item.qty + item.BonusFor(bonus), setId = position + 1 }),
        ];
    }

    public void Shuffle(List<LootItem> list) => Dice.Shuffle(CollectionsMarshal.AsSpan(list));

    public LootBoxDropRates? GetLootBoxDropRates(LootBox? lootBox) =>
        lootBox is { IsValid: true } ? new LootBoxDropRates(BonusFactor(lootBox), lootBox) : null;

    public LootBoxDropRates? GetLootBoxDropRates(LootBoxIdentity loot) =>
        GetLootBoxDropRates(LootCollection.GetLootBox(loot));

    public void SetUserParam(string key, float value) => UserParamData[key.ToLowerInvariant()] = value;

    public bool TryGetUserParam(string key, out double value)
    {
        bool isKnown = UserParamData.TryGetValue(key, out float stored);
        value = isKnown ? stored : -1;
        return isKnown;
    }

    public void UpdateUserParams()
    {
        if (!IsInitialized || GameEnvironment.getUserManager().getUserProfile() is not { } profile)
        {
            return;
        }

        SetUserParam("level", profile.getLevel());
        SetUserParam("location", profile.getHighestUnlockedLocation());
    }

    float BonusFactor(LootBox box) => box.bonous.IsValid && TryGetUserParam(box.bonous.param, out double value)
        ? Maths.Clamp01((float)box.bonous.GetPrecentage(value) / 100)
        : 0;

    // Validation has put the group in order of weight.
    LootItem GetProbableLootItem(LootItems lootItems)
    {
        List<LootItem> items = lootItems.items;
        int roll = items.Count > 1 ? Dice.Next(items.Sum(item => item.weight)) : 0;
        return items.Find(item => (roll -= item.weight) < 0).Copied();
    }

    /// <summary>
    /// A venue's box is the same box on every device, so that the server pays it once even when two devices both
    /// believe that they opened the venue.
    /// </summary>
    static string VenueBoxUid(long user, int venue) => $"venue-{user}-{venue}";

    void Keep(LootBox box, LootBoxOwned.eLootState state, string? tag, bool isPromised = false, string? uid = null,
        bool isWheelPrize = false) =>
        debts.Add(new LootDebts.Grant
        {
            IsWheelPrize = isWheelPrize,
            box = new LootBoxIdentity(box),
            state = state,
            tag = tag ?? "",
            uid = uid ?? LootUid.Next(),
            IsPromised = isPromised,
            wasPromised = isPromised && isWheelPrize,
            user = GameEnvironment.getUserProfileID(),
        });

    void RetryKeptGrant()
    {
        TakeNamed();

        // The server pays a box's report only to the account that earned it: a box kept for another account of this
        // device waits for that account's login, rather than open for this one and bring nothing.
        long user = GameEnvironment.getUserProfileID();
        foreach (LootDebts.Grant grant in debts.grants)
        {
            if (!grant.IsPromised && grant.IsOf(user) && TryPay(grant))
            {
                return;
            }
        }
    }

    /// <summary>False while the box has to wait for a slot, or for the loot file to be written.</summary>
    bool TryPay(LootDebts.Grant grant)
    {
        LootBox? box = LootCollection.GetLootBox(grant.box);
        if (box?.openDelaySec > 0 && IsFull || isSaveFailing)
        {
            return false;
        }

        // The box takes the grant's id, so that a box saved by a run that ended before the grant was settled is
        // recognised. With a network and a place, only a box that the catalogue no longer fills can be refused.
        if (OwnedLootsData.GetLootBox(grant.uid) is not null || debts.ReportOf(grant.uid) is not null)
        {
            Trace($"The box {grant.uid} was granted before.");
        }
        else if (!AddLootBox(box, grant.state, grant.tag, grant.uid, Owner(grant.tag, grant.user)))
        {
            if (isSaveFailing)
            {
                return false;
            }

            Log.Error($"The box {grant.box.ID} cannot be granted.");
        }

        debts.Settle(grant);
        return true;
    }

    void AnnounceEarlyVenues()
    {
        earlyVenues.ForEach(venue => NewLocationUnlocked(venue, (int)venue, $"{venue}"));
        earlyVenues.Clear();
    }
}
