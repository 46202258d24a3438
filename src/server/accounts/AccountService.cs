namespace Vantorra.Server.Accounts;

/// <summary>The stored accounts, and the hashed tokens that open them.</summary>
internal sealed class AccountService(Lounge lounge)
{
    /// <summary>Lower ids belong to the house players and to the game's own bot.</summary>
    public const long FirstPersonId = 1001;

    private const string Kind = "account";
    private const string CredentialKind = "credential";

    private readonly DocumentTable<Account> accounts = lounge.Database.Table<Account>(Kind);
    private readonly DocumentTable<Owner> credentials = lounge.Database.Table<Owner>(CredentialKind);
    private HashSet<string>? externalIds;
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
        NoteExternalId(account.ExternalId);
        return accounts.Add(account.Id.ToString(), account);
    }

    /// <summary>Whether any account has been known by that external id.</summary>
    public bool IsKnownExternalId(string externalId) =>
        (externalIds ??= [.. All.Select(account => account.ExternalId)]).Contains(externalId);

    /// <summary>An account takes on an external id.</summary>
    public void NoteExternalId(string externalId) => externalIds?.Add(externalId);

    public long? OwnerOf(string credential) => credentials.Peek(credential)?.UserId;

    public void AddCredential(string credential, long userId) => credentials.Add(credential, new Owner(userId));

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
        Account account = Add(new Account { Id = id, Name = $"Guest {id}", ExternalId = $"guest-{id}" });
        account.Chips = lounge.Economy.Start.Chips;
        account.Cash = lounge.Economy.Start.Cash;
        account.Cues.Add(lounge.Economy.Start.Cue);
        return account;
    }

    /// <summary>
    /// Gives each person whose account was set aside as damaged a new one under the same id, so that the token, the
    /// friends' lists and the boards that name it still lead to an account. That person starts over; the house
    /// players are made anew by the house.
    /// </summary>
    public void ReplaceSetAside()
    {
        foreach ((string kind, string key) in lounge.Database.SetAside)
        {
            if (kind == Kind && long.TryParse(key, out long id) && id >= FirstPersonId && Find(id) == null)
            {
                Create(id);
                StartingOver++;
            }
            else if (kind == CredentialKind)
            {
                StartingOver++;
            }
        }
    }

    private sealed record Owner(long UserId);
}
