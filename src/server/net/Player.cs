namespace Vantorra.Server.Net;

/// <summary>Somebody in the lounge: a person behind a <see cref="Session"/>, or a <see cref="HousePlayer"/>.</summary>
internal abstract class Player(Lounge lounge)
{
    /// <summary>
    /// How often a person's requests may reach another person, for each kind of news: a game reads one message a
    /// frame, so a flood of them would hold up all that game's other messages, its matches' too.
    /// </summary>
    public const int ReachesPerMinute = 30;

    private static readonly TimeSpan ReachPeriod = TimeSpan.FromMinutes(1);

    private readonly Allowance[] reaches = [new(), new(), new()];

    /// <summary>The news that one player's requests bring to others, each kind with an allowance of its own.</summary>
    public enum Reach
    {
        Friendship,
        Challenge,
        Status,
    }

    public long UserId { get; protected set; }

    /// <summary>The stored account; changes to it are saved with the running work.</summary>
    public Account Account => Lounge.Accounts.Get(UserId);

    /// <summary>The match the player is seated at, from its launch until the player leaves it.</summary>
    public Match? Match { get; set; }

    public bool IsPlaying => Match is { IsOver: false };

    /// <summary>The status that the player's own game reports.</summary>
    public byte ReportedStatus { get; set; } = nUSER_STATUS_ONLINE;

    /// <summary>Players, other than friends, whose status changes this one wants to hear of.</summary>
    public HashSet<long> Tracked { get; } = [];

    public abstract bool IsConnected { get; }

    public bool IsHouse => this is HousePlayer;

    protected Lounge Lounge { get; } = lounge;

    /// <summary>Whether a request of this player may now bring news of that kind to another.</summary>
    public bool MayReach(Reach kind)
    {
        if (IsHouse)
        {
            return true;
        }

        Allowance allowance = reaches[(int)kind];
        (DateTimeOffset since, int used) = (allowance.Since, allowance.Used);
        Lounge.Gate.Undoing(() => (allowance.Since, allowance.Used) = (since, used));
        return allowance.Take(Lounge.Now, ReachesPerMinute, ReachPeriod);
    }

    /// <summary>When the allowance of that kind, once spent, is whole again.</summary>
    public DateTimeOffset ReachRenews(Reach kind) => reaches[(int)kind].Since + ReachPeriod;

    /// <summary>Sends a lounge message once the running work is stored.</summary>
    public void Send(Message message)
    {
        byte[] payload = message.ToBytes();
        Lounge.Gate.Announce(this, () => Deliver(payload));
    }

    /// <summary>Sends news of another's doings once the running work is stored; if it is undone, the news is dropped.</summary>
    public void Tell(Message message)
    {
        byte[] payload = message.ToBytes();
        Lounge.Gate.Tell(this, () => Deliver(payload));
    }

    /// <summary>
    /// The message just sent names an unheard prize (see <see cref="OwedLoot.IsUnheard"/>); the game's confirmation
    /// of it marks the prize heard.
    /// </summary>
    public virtual void ToldOfPrize()
    {
    }

    /// <summary>Makes the player start over after messages meant for it were lost.</summary>
    public abstract void CutOff();

    protected abstract void Deliver(byte[] payload);
}
