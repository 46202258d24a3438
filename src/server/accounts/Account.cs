using System.Text.Json.Serialization;

namespace Vantorra.Server.Accounts;

/// <summary>Everything that is kept of one player. It is stored as JSON under these names.</summary>
internal sealed class Account
{
    public const int TaskSlots = 3;
    public const int Venues = 10;
    public const int TicketTiers = 3;

    public required long Id { get; init; }

    public required string Name { get; set; }

    public short Platform { get; set; } = Platforms.Guest;

    /// <summary>The public id by which others fetch the picture. Never a token.</summary>
    public required string ExternalId { get; set; }

    public bool IsHouse { get; init; }

    /// <summary>The stored hashes of the tokens that open the account, so that a damaged login is found again.</summary>
    public HashSet<string> Credentials { get; init; } = [];

    /// <summary>The social login that this guest asked to be linked with, until that login comes.</summary>
    public PendingLink? PendingLink { get; set; }

    public DateTimeOffset LastLogin { get; set; }

    /// <summary>When the player last left the lounge; friends read the later of this and the last login.</summary>
    public DateTimeOffset LastLeft { get; set; }

    public int MapLocation { get; set; }

    public int Chips { get; set; }

    public int Cash { get; set; }

    /// <summary>Pays for a spin, a lucky shot, a nine-ball challenge or a quest try alike.</summary>
    public int LuckyCoins { get; set; }

    public int CentsSpent { get; set; }

    public HashSet<long> Cues { get; init; } = [];

    public long LastShownCue { get; set; }

    public GameRecord EightBall { get; init; } = new();

    public GameRecord NineBall { get; init; } = new();

    public int[] Trophies { get; init; } = new int[Venues];

    public int MostTrophies { get; set; }

    public int HighestVenue { get; set; }

    public int RewardedLevel { get; set; } = 1;

    /// <summary>Bronze, silver, gold.</summary>
    public TicketBook[] Tickets { get; init; } = [new(), new(), new()];

    public bool HasClaimedFreeTicket { get; set; }

    public Stake? OpenStake { get; set; }

    /// <summary>A bot match that was refunded at a restart; the game may yet finish and report it.</summary>
    public Stake? InterruptedStake { get; set; }

    public HashSet<long> Friends { get; init; } = [];

    /// <summary>Whom the player removed as a friend: the social network's friends come back only by the player's add.</summary>
    public HashSet<long> Unfriended { get; init; } = [];

    public bool WasInvited { get; set; }

    public int TasksCompleted { get; set; }

    public int[] TaskIds { get; init; } = new int[TaskSlots];

    public int[] TaskIndexes { get; init; } = new int[TaskSlots];

    /// <summary>The game has one timer for the free bonus and the free spin.</summary>
    public DateTimeOffset NextBonus { get; set; }

    public DateTimeOffset NextCashBonus { get; set; }

    public DateTimeOffset NextLuckyShot { get; set; }

    public DateTimeOffset NextNineBallChallenge { get; set; }

    /// <summary>
    /// Whether a wait is longer than a whole one. A wait begun while the clock ran ahead, a day or a month, would last
    /// until the clock came that far again once it is set right.
    /// </summary>
    public bool HasOverlongWait(DateTimeOffset now, Economy economy) =>
        Waits(economy).Any(wait => wait.Moment - now > wait.Whole);

    /// <summary>Brings each wait that is longer than a whole one back to a whole one from now.</summary>
    public void BoundWaits(DateTimeOffset now, Economy economy)
    {
        NextBonus = Bounded(NextBonus, economy.Bonus.WaitHours);
        NextCashBonus = Bounded(NextCashBonus, economy.Bonus.CashWaitHours);
        NextLuckyShot = Bounded(NextLuckyShot, economy.LuckyShot.WaitHours);
        NextNineBallChallenge = Bounded(NextNineBallChallenge, economy.NineBallChallenge.WaitHours);

        DateTimeOffset Bounded(DateTimeOffset moment, double hours) =>
            moment - now > TimeSpan.FromHours(hours) ? now.AddHours(hours) : moment;
    }

    private (DateTimeOffset Moment, TimeSpan Whole)[] Waits(Economy economy) =>
    [
        (NextBonus, TimeSpan.FromHours(economy.Bonus.WaitHours)),
        (NextCashBonus, TimeSpan.FromHours(economy.Bonus.CashWaitHours)),
        (NextLuckyShot, TimeSpan.FromHours(economy.LuckyShot.WaitHours)),
        (NextNineBallChallenge, TimeSpan.FromHours(economy.NineBallChallenge.WaitHours)),
    ];

    public int NineBallHighScore { get; set; }

    public int NineBallHighestRack { get; set; }

    public long QuestDay { get; set; }

    public int FreeQuestTriesUsed { get; set; }

    public SortedSet<long> UnclaimedQuestDays { get; init; } = [];

    public SortedSet<long> UnclaimedLadders { get; init; } = [];

    /// <summary>
    /// Minigame plays granted before the server kept what it owes, whose prize is not reported yet. None are added.
    /// </summary>
    public int UnreportedPlays { get; set; }

    /// <summary>The boxes and prizes that the server sold, granted or drew, until the game reports them.</summary>
    public List<OwedLoot> OwedLoot { get; init; } = [];

    /// <summary>When a free box was last paid: the game's next countdown starts then.</summary>
    public DateTimeOffset LastFreeBox { get; set; }

    public bool HasLinkGift { get; set; }

    /// <summary>Claims that nothing here can check, each bounded by a daily allowance.</summary>
    public Allowance Awards { get; init; } = new();

    public Allowance TimerSkips { get; init; } = new();

    /// <summary>Free boxes that the countdown brought, without a paid skip.</summary>
    public Allowance FreeBoxes { get; init; } = new();

    /// <summary>Amounts of free boxes that came before their countdown allowed, to be paid as it does.</summary>
    public List<Goods> LateLoot { get; init; } = [];

    /// <summary>Once a day, the log tells of box reports that even the queue had no room for.</summary>
    public Allowance LootOverflows { get; init; } = new();

    [JsonIgnore]
    public int Xp => Amounts.Add(EightBall.Xp, NineBall.Xp);

    [JsonIgnore]
    public int Level => XPTool.getLevel(Xp);

    [JsonIgnore]
    public int Progression => XPTool.getProgression(Xp);

    [JsonIgnore]
    public int TotalTrophies => Trophies.Sum();

    public GameRecord RecordOf(long gameId) => gameId == GameIDs.nGAME_ID_9_BALL ? NineBall : EightBall;

    public TicketBook TicketsOf(int tier) => Tickets[tier - 1];

    public int Balance(short currency) => currency == nCURRENCY_COINS ? Chips : Cash;
}
