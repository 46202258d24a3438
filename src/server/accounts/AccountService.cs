using System.Globalization;

namespace Vantorra.Server.Accounts;

/// <summary>The stored accounts, and the hashed tokens that open them.</summary>
internal sealed class AccountService(Lounge lounge)
{
    /// <summary>Lower ids belong to the house players and to the game's own bot.</summary>
    public const long FirstPersonId = 1001;

    private const string Kind = "account";
    private const string CredentialKind = "credential";
    private const string LinkedKind = "linked";
    private const string GuestPrefix = "guest-";

    private readonly DocumentTable<Account> accounts = lounge.Database.Table<Account>(Kind, IsSound);

    private readonly DocumentTable<Owner> credentials =
        lounge.Database.Table<Owner>(CredentialKind, (_, owner) => owner.UserId >= FirstPersonId);

    /// <summary>
    /// The external ids that have been linked or have brought the gift of a first link, apart from the accounts, so
    /// that a damaged account cannot make its id new again.
    /// </summary>
    private readonly DocumentTable<Linked> linkedIds =
        lounge.Database.Table<Linked>(LinkedKind, standIn: () => new Linked(null, Gifted: true));

    private long lastId;

    /// <summary>For reading only.</summary>
    public IEnumerable<Account> All => accounts.All;

    /// <summary>
    /// How many people lost their account or their login to damage at this start: they begin anew at their next
    /// login, under their own id or, without a login that names it, under a new one.
    /// </summary>
    public int StartingOver { get; private set; }

    public Account Get(long id) => Find(id) ?? throw new KeyNotFoundException($"There is no account {id}.");

    public Account? Find(long id) => accounts.Find(id.ToString());

    /// <summary>For reading only.</summary>
    public Account? Peek(long id) => accounts.Peek(id.ToString());

    public Account Add(Account account)
    {
        NoteExternalId(account);
        return accounts.Add(account.Id.ToString(), account);
    }

    /// <summary>Whether an account other than that one has been known by that external id, or was paid for it.</summary>
    public bool IsKnownExternalId(string externalId, long except) => linkedIds.Peek(externalId) is { } linked
        ? linked.UserId != except
        : All.Any(account => account.ExternalId == externalId && account.Id != except);

    /// <summary>Whether a person's account is or was known by that external id, as a guest or through a link.</summary>
    public bool IsPersonsExternalId(string externalId) => linkedIds.Peek(externalId) != null
        || (externalId.StartsWith(GuestPrefix, StringComparison.Ordinal)
            && long.TryParse(externalId.AsSpan(GuestPrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture,
                out long id)
            && GuestExternalId(id) == externalId && Peek(id) is { IsHouse: false });

    /// <summary>An account takes on an external id.</summary>
    public void NoteExternalId(string externalId, long userId, bool gifted = false)
    {
        if (linkedIds.Peek(externalId) == null)
        {
            linkedIds.Add(externalId, new Linked(userId, gifted));
        }
    }

    /// <summary>Whether the gift of a first link may be paid for that external id; it may be only once.</summary>
    public bool TakeLinkGift(string externalId, long userId)
    {
        if (linkedIds.Find(externalId) is not { } linked)
        {
            linkedIds.Add(externalId, new Linked(userId, Gifted: true));
            return true;
        }

        if (linked.Gifted)
        {
            return false;
        }

        linked.Gifted = true;
        return true;
    }

    public long? OwnerOf(string credential) => credentials.Peek(credential)?.UserId;

    /// <summary>
    /// How the log names a document that was set aside. A login is named by the account that it opens, never by its
    /// key: that is its token's hash, and whoever knew it could ask for the token's link before its owner.
    /// </summary>
    public string Describe((string Kind, string Key) document) => document.Kind != CredentialKind
        ? $"{document.Kind} {document.Key}"
        : OwnerOf(document.Key) is { } owner ? $"a login of account {owner}" : "a login that no account lists";

    public void AddCredential(string credential, Account account)
    {
        credentials.Add(credential, new Owner(account.Id));
        account.Credentials.Add(credential);
    }

    /// <summary>
    /// The account whose link with that token waits for the token's login: the latest of those whose request still
    /// holds the token, or else the latest to ask at all.
    /// </summary>
    public Account? LinkAwaiting(string credential, Func<DateTimeOffset, bool> holds) => All
        .Where(account => account.PendingLink?.Credential == credential)
        .OrderByDescending(account => holds(account.PendingLink!.Asked))
        .ThenByDescending(account => account.PendingLink!.Asked)
        .FirstOrDefault();

    /// <summary>An id for a newcomer, who gets an account only by logging in.</summary>
    public long ReserveId()
    {
        if (lastId == 0)
        {
            lastId = All.Select(account => account.Id).Append(FirstPersonId - 1).Max();
        }

        return ++lastId;
    }

    public Account Create(long id)
    {
        Account account = Add(new Account { Id = id, Name = $"Guest {id}", ExternalId = GuestExternalId(id) });
        account.Chips = lounge.Economy.Start.Chips;
        account.Cash = lounge.Economy.Start.Cash;
        account.Cues.Add(lounge.Economy.Start.Cue);
        return account;
    }

    /// <summary>
    /// Mends what damage set aside at this start. Each person whose account was damaged gets a new one under the
    /// same id, so that the token, the friends' lists and the boards that name it still lead to an account; that
    /// person starts over, and the house players are made anew by the house. A damaged login is made again from the
    /// account that lists it; a login that no account lists costs its person the account.
    /// </summary>
    public void Mend()
    {
        List<string> lostLogins = [];
        foreach ((string kind, string key) in lounge.Database.SetAside)
        {
            if (kind == Kind && long.TryParse(key, out long id) && id >= FirstPersonId && Find(id) == null)
            {
                Create(id);
                StartingOver++;
            }
            else if (kind == CredentialKind)
            {
                lostLogins.Add(key);
            }
        }

        // Accounts of earlier servers list neither their logins nor, apart from themselves, their external ids.
        foreach ((string credential, Owner owner) in credentials.Entries.ToList())
        {
            if (Peek(owner.UserId) is { } account && !account.Credentials.Contains(credential))
            {
                Get(owner.UserId).Credentials.Add(credential);
            }
        }

        foreach (Account account in All.ToList())
        {
            NoteExternalId(account);
        }

        // Looked up once for all, as a file damaged throughout may have lost every login.
        Dictionary<string, long> listedBy = lostLogins.Count == 0 ? [] : All
            .SelectMany(account => account.Credentials.Select(credential => (credential, account.Id)))
            .DistinctBy(listed => listed.credential).ToDictionary();
        foreach (string credential in lostLogins)
        {
            if (listedBy.TryGetValue(credential, out long owner))
            {
                credentials.Add(credential, new Owner(owner));
            }
            else
            {
                StartingOver++;
            }
        }
    }

    private static bool IsSound(string key, Account account) => key == account.Id.ToString() && account.Id > 0
        && account.Trophies.Length == Account.Venues && account.Tickets.Length == Account.TicketTiers
        && account.TaskIds.Length == Account.TaskSlots && account.TaskIndexes.Length == Account.TaskSlots;

    private void NoteExternalId(Account account)
    {
        if (!account.IsHouse && account.ExternalId != GuestExternalId(account.Id))
        {
            NoteExternalId(account.ExternalId, account.Id, account.HasLinkGift);
        }
    }

    private static string GuestExternalId(long id) => $"{GuestPrefix}{id}";

    private sealed record Owner(long UserId);

    /// <param name="UserId">The account that first took the id or asked for it, where that is known.</param>
    /// <param name="Gifted">Whether the gift of a first link was paid for it; where that is unknown, it was.</param>
    private sealed record Linked(long? UserId, bool Gifted)
    {
        public bool Gifted { get; set; } = Gifted;
    }
}
