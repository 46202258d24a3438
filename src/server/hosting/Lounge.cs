namespace Vantorra.Server;

/// <summary>
/// The server's state and its services, which reach each other through this object. Apart from
/// <see cref="Gate"/> and the read-only content, nothing here may be touched outside <see cref="Gate.Run"/>.
/// </summary>
internal sealed class Lounge : IDisposable
{
    private readonly Dictionary<short, Action<Player, Reader>> handlers = [];

    private Lounge(ServerOptions options, GameContent content, Database database)
    {
        Options = options;
        Content = content;
        Database = database;
        Gate = new Gate(database, options.Time, options.StallTime, options.Log);
        Accounts = new AccountService(this);
        Presence = new Presence(this);
        Wallets = new WalletService(this);
        Profiles = new ProfileService(this);
        Logins = new LoginService(this);
        Tickets = new TicketService(this);
        Ladders = new LadderService(this);
        Stakes = new StakeService(this);
        Matches = new MatchService(this);
        QuickPlay = new QuickPlay(this);
        Challenges = new ChallengeService(this);
        Friends = new FriendService(this);
        Minigames = new MinigameService(this);
        Quests = new QuestService(this);
        House = new HouseService(this);
        Maintenance = new MaintenanceService(this);
        BotMatches.Register(this);
        ShopRequests.Register(this);
        LootReports.Register(this);
        BonusRequests.Register(this);
        ServiceRequests.Register(this);
    }

    public ServerOptions Options { get; }

    public GameContent Content { get; }

    public Economy Economy => Content.Economy;

    public Database Database { get; }

    public Gate Gate { get; }

    public DateTimeOffset Now => Options.Time.GetUtcNow();

    /// <summary>
    /// The root of the server's draws: who breaks, the racks, the house's choices. Drawn from inside the gate only;
    /// work off it takes a Random seeded from this one.
    /// </summary>
    public Random Luck { get; } = new(System.Security.Cryptography.RandomNumberGenerator.GetInt32(int.MaxValue));

    public AccountService Accounts { get; }

    public Presence Presence { get; }

    public WalletService Wallets { get; }

    public ProfileService Profiles { get; }

    public LoginService Logins { get; }

    public TicketService Tickets { get; }

    public LadderService Ladders { get; }

    public StakeService Stakes { get; }

    public MatchService Matches { get; }

    public QuickPlay QuickPlay { get; }

    public ChallengeService Challenges { get; }

    public FriendService Friends { get; }

    public MinigameService Minigames { get; }

    public QuestService Quests { get; }

    public HouseService House { get; }

    public MaintenanceService Maintenance { get; }

    public static Lounge Open(ServerOptions options)
    {
        if (new FileInfo(Path.Combine(options.DataFolder, Database.FileName)) is { Exists: true, Length: 0 } empty)
        {
            options.Log($"The database {empty.FullName} is empty, and is begun anew.");
        }

        // The database opens while the content is read, since neither needs the other.
        Task<Database> opening = Task.Run(() => Database.Open(options.DataFolder));
        GameContent content;
        try
        {
            content = GameContent.Load(options.ContentFolder, options.Log);
        }
        catch
        {
            // As when the content was read first: its failure is the one told, and the database is not left open.
            SideBySide.DisposeOf(opening);
            throw;
        }

        var lounge = new Lounge(options, content, SideBySide.Result(opening));
        if (lounge.Gate.Run(lounge.Begin) is { } error)
        {
            Exception cause = lounge.Database.AsTold(error);
            lounge.Dispose();
            throw Database.Unusable(options.DataFolder, cause);
        }

        if (lounge.Database.SetAside is { Count: > 0 } damaged)
        {
            options.Log($"Damaged documents of the database in {options.DataFolder} were set aside in its table "
                + $"set_aside: {string.Join(", ", damaged.Select(lounge.Accounts.Describe))}.");
        }

        return lounge;
    }

    /// <summary>Names the handler of a request. A handler reads all its fields before it changes anything.</summary>
    public void On(short request, Action<Player, Reader> handler) => handlers.Add(request, handler);

    public void On(short request, Action<Player> handler) => On(request, (player, _) => handler(player));

    /// <summary>Carries out a request of a logged-in player. Unknown requests are ignored.</summary>
    public void Handle(Player player, short request, Reader fields)
    {
        if (handlers.GetValueOrDefault(request) is { } handler)
        {
            // Looked at first without a write, since most requests, as the aiming's, come many a second.
            if (Accounts.Peek(player.UserId) is { } seen && seen.HasOverlongWait(Now, Economy))
            {
                player.Account.BoundWaits(Now, Economy);
            }

            handler(player, fields);
        }
    }

    /// <summary>The wait until that moment in whole milliseconds, 0 once it has come.</summary>
    public int MillisUntil(DateTimeOffset moment) =>
        (int)Math.Clamp(Math.Ceiling((moment - Now).TotalMilliseconds), 0, int.MaxValue);

    public int SecondsUntil(DateTimeOffset moment) => (int)Math.Ceiling(MillisUntil(moment) / 1000.0);

    /// <summary>Whether a wait is over. Games count down in whole seconds and may ask a moment early.</summary>
    public bool IsDue(DateTimeOffset moment) => SecondsUntil(moment) <= 2;

    public void Dispose() => Gate.Dispose();

    private void Begin()
    {
        Accounts.Mend();
        Stakes.RefundAll();
        House.Begin();
        Ladders.ScheduleNext();
        Quests.ScheduleNext();
        Maintenance.Set(Options.Maintenance);
    }
}
