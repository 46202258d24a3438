using System.Net;

namespace Vantorra.Server.Accounts;

/// <summary>From a new socket to a logged-in player, and linking a guest to the social network.</summary>
internal sealed class LoginService
{
    private const int LongestName = 24;
    private const int LongestExternalId = 64;
    private const int MostRememberedAddresses = 4096;

    /// <summary>
    /// How long a guest's request holds a token's link. The game logs in for the link at once and, while it runs, tries
    /// again after a lost connection, so a day outlasts any late login; after that, the request that no login came for
    /// keeps nobody from asking for that token, neither a second device of its owner nor another guest of this one,
    /// and a late login still completes it only while nobody has.
    /// </summary>
    private static readonly TimeSpan LinkPatience = TimeSpan.FromDays(1);

    private readonly Lounge lounge;
    private readonly Dictionary<IPAddress, (double Left, DateTimeOffset At)> enrolments = [];

    public LoginService(Lounge lounge)
    {
        this.lounge = lounge;
        lounge.On(nC_CONNECT_PLATFORM, RequestLink);
    }

    public Session? SessionOf(Visitor visitor) =>
        AccountOf(visitor) is { } userId ? lounge.Presence.Find(userId) as Session : null;

    public Session Connect(Visitor visitor, Link link)
    {
        if (visitor.IsReconnecting && SessionOf(visitor) is { } dropped)
        {
            // A stall of this server's must not cost the game its session, and with it a match or a challenge.
            dropped.LetGoOfLinkGivenUp();
            if (dropped.CanResume)
            {
                dropped.Resume(link);
                return dropped;
            }
        }

        var session = new Session(lounge, visitor);
        session.Open(link, AccountOf(visitor) ?? (visitor.Credential == null ? 0 : lounge.Accounts.ReserveId()));
        return session;
    }

    public void LogIn(Session session, short request, Reader fields)
    {
        Greeting greeting = request == nC_LOGIN ? ReadLogin(fields) : ReadLinkLogin(fields);
        if ((Refusal(session.Visitor, greeting) ?? EnrolmentRefusal(session, greeting.Identity)) is { } reason)
        {
            session.Send(new Message(nS_LOGIN_DENIED).Byte(reason));
            return;
        }

        long userId = AccountOf(session.Visitor) is { } known
            ? TakeName(known, greeting.Identity)
            : Enrol(session, greeting.Identity);
        if (userId != session.UserId)
        {
            session.Identify(userId);
        }

        (lounge.Presence.Find(userId) as Session)?.End(
            DispatcherProtocol_i.nDISCONNECT_REASON_LOGIN_FROM_A_SECONDARY_DEVICE);
        Account account = session.Account;
        List<long> boxes = LootLedger.PayUnheard(lounge.Content.Loot, account);
        StakeService.RefundOrphan(account);
        lounge.Stakes.AbandonBotMatch(session);
        account.LastLogin = lounge.Now;
        account.BoundWaits(lounge.Now, lounge.Economy);
        account.MapLocation = greeting.MapLocation ?? account.MapLocation;
        session.LoggedIn();
        lounge.Presence.Enter(session);
        Welcome(session, account, boxes);
    }

    private static Greeting ReadLogin(Reader fields)
    {
        int protocol = fields.getNextInt();

        // User id, screen size, device, user agent and address: identity comes from the token alone.
        _ = (fields.getNextLong(), fields.getNextShort(), fields.getNextShort(), fields.getNextByte(),
            fields.getNextString(), fields.getNextString());
        return new Greeting(protocol, fields.getNextInt(), fields.getNextInt(), null);
    }

    private static Greeting ReadLinkLogin(Reader fields)
    {
        int protocol = fields.getNextInt();
        fields.getNextLong();
        return new Greeting(protocol, null, null, ReadIdentity(fields));
    }

    private static Identity ReadIdentity(Reader fields) => new(
        Tidy(fields.getNextString(), LongestExternalId), fields.getNextShort(),
        Tidy(fields.getNextString(), LongestName));

    // Other players see these in labels that read angle brackets as markup.
    private static string Tidy(string text, int longest) =>
        string.Concat(text.EnumerateRunes()
            .Where(rune => !System.Text.Rune.IsControl(rune) && rune.Value is not ('<' or '>'))
            .Take(longest)).Trim();

    private long? AccountOf(Visitor visitor)
    {
        if (visitor.Credential != null)
        {
            return lounge.Accounts.OwnerOf(visitor.Credential);
        }

        return lounge.Options.Developer && lounge.Accounts.Peek(visitor.BareUserId ?? 0) is { IsHouse: false } account
            ? account.Id
            : null;
    }

    private byte? Refusal(Visitor visitor, Greeting greeting)
    {
        if (greeting.Protocol != nPROTOCOL_VERSION)
        {
            return nLOGIN_DENIED_WRONG_PROTOCOL_VERSION;
        }

        if (greeting.ClientVersion < lounge.Options.MinimumClientVersion)
        {
            return nLOGIN_DENIED_CLIENT_VERSION;
        }

        return visitor.Credential == null && AccountOf(visitor) == null ? nLOGIN_DENIED_UNKNOWN_USER : null;
    }

    /// <summary>New accounts cost nothing, so one address may make only so many an hour.</summary>
    private byte? EnrolmentRefusal(Session session, Identity? identity)
    {
        if (AccountOf(session.Visitor) != null || FindLinkRequest(session, identity) != null)
        {
            return null;
        }

        IPAddress address = session.Link?.Holder ?? IPAddress.None;
        double perHour = lounge.Options.AccountsPerAddressPerHour;
        DateTimeOffset now = lounge.Options.NetworkTime.GetUtcNow();
        (double left, DateTimeOffset at) = enrolments.GetValueOrDefault(address, (perHour, now));
        left = Math.Min(perHour, left + (now - at).TotalHours * perHour);
        if (left < 1)
        {
            return nLOGIN_DENIED_TIMEOUT;
        }

        // Addresses that are back to their whole allowance need not be remembered.
        if (enrolments.Count > MostRememberedAddresses)
        {
            enrolments.Where(entry => entry.Value.Left + (now - entry.Value.At).TotalHours * perHour >= perHour)
                .Select(entry => entry.Key).ToList().ForEach(full => enrolments.Remove(full));
        }

        bool known = enrolments.TryGetValue(address, out (double Left, DateTimeOffset At) before);
        enrolments[address] = (left - 1, now);
        lounge.Gate.Undoing(() =>
        {
            if (known)
            {
                enrolments[address] = before;
            }
            else
            {
                enrolments.Remove(address);
            }
        });
        return null;
    }

    /// <summary>Gives an unknown token the account that asked to be linked with it, or else a new one.</summary>
    private long Enrol(Session session, Identity? identity)
    {
        Account account = TakeLinkRequest(session, identity) is { } owner
            ? lounge.Accounts.Get(owner)
            : lounge.Accounts.Create(session.UserId);
        lounge.Accounts.AddCredential(session.Visitor.Credential!, account);
        account.Platform = session.Visitor.Platform;
        if (identity is { ExternalId.Length: > 0, Name.Length: > 0 })
        {
            account.Name = identity.Name;
            account.ExternalId = account.Platform == Platforms.SocialNetwork ? identity.ExternalId : account.ExternalId;
            lounge.Accounts.NoteExternalId(account.ExternalId, account.Id);
        }

        return account.Id;
    }

    /// <summary>
    /// A social login names the player as the social network does now, which may differ from the name of the last
    /// login; a guest's account, and a login of another external id, keep theirs.
    /// </summary>
    private long TakeName(long userId, Identity? identity)
    {
        Account account = lounge.Accounts.Get(userId);
        if (identity is { Platform: Platforms.SocialNetwork, Name.Length: > 0 }
            && account.Platform == Platforms.SocialNetwork && account.ExternalId == identity.ExternalId)
        {
            account.Name = identity.Name;
        }

        return userId;
    }

    private long? TakeLinkRequest(Session session, Identity? identity)
    {
        long? owner = FindLinkRequest(session, identity);
        if (owner != null)
        {
            lounge.Accounts.Get(owner.Value).PendingLink = null;
        }

        return owner;
    }

    /// <summary>
    /// The guest that asked to be linked with this very token, however late its login comes: the token's hash is known
    /// to nobody before the guest's request, and the first to ask keeps the link until it is made, or, once its
    /// request no longer holds the token, until another guest asks for it.
    /// </summary>
    private long? FindLinkRequest(Session session, Identity? identity)
    {
        Account? asker = session.Visitor.Credential is { } credential ? LinkAwaiting(credential) : null;
        return asker?.PendingLink is { } link && new Identity(link.ExternalId, link.Platform, link.Name) == identity
            ? asker.Id
            : null;
    }

    private void RequestLink(Player player, Reader fields)
    {
        Identity identity = ReadIdentity(fields);
        string proof = fields.hasMoreData() ? fields.getNextString() : "";
        lounge.Gate.OnFault(() => player.Send(new Message(nS_CONNECT_PLATFORM_FAILED)));
        if (identity.Platform != Platforms.SocialNetwork || identity.ExternalId.Length == 0
            || Visitor.CredentialOf(identity.Platform, proof) is not { } credential)
        {
            player.Send(new Message(nS_CONNECT_PLATFORM_FAILED));
            return;
        }

        // Its hash may have been overheard, so another's request for the same token is refused while it holds.
        if (LinkAwaiting(credential) is { PendingLink: { } held } asker && Holds(held.Asked) && asker.Id != player.UserId)
        {
            player.Send(new Message(nS_CONNECT_PLATFORM_FAILED));
            return;
        }

        Account account = player.Account;
        bool firstLink = account.Platform == Platforms.Guest
            && !lounge.Accounts.IsKnownExternalId(identity.ExternalId, except: account.Id);
        account.PendingLink = new PendingLink(identity.ExternalId, identity.Platform, identity.Name, credential,
            lounge.Now);
        if (firstLink && !account.HasLinkGift)
        {
            // The game owes itself the gift from this answer on, even when it is closed before the link is made, and
            // pays it as a prize; a guest's account has it once, and an external id brings it once.
            account.HasLinkGift = firstLink = lounge.Accounts.TakeLinkGift(identity.ExternalId, account.Id);
            if (firstLink)
            {
                LootLedger.OwePrize(lounge, account, OwedLoot.Link, lounge.Economy.LinkGift);
            }
        }

        // The game shows the gift after each answer that tells of it and reports it as a prize, which pays only while
        // it is owed: a guest that asks again once it was paid would be shown a gift that never comes.
        bool owed = account.OwedLoot.Exists(loot => loot.From == OwedLoot.Link);
        player.Send(new Message(nS_CONNECT_PLATFORM_OK).Bool(true).Bool(owed));
    }

    private Account? LinkAwaiting(string credential) => lounge.Accounts.LinkAwaiting(credential, Holds);

    /// <summary>
    /// Whether a request asked at that moment still holds its token: for a day, and for no more when the clock has
    /// since been set back.
    /// </summary>
    private bool Holds(DateTimeOffset asked) => (lounge.Now - asked).Duration() < LinkPatience;

    private void Welcome(Session session, Account account, List<long> boxes)
    {
        session.Send(LoginReply(account));
        lounge.Wallets.SendBalances(session);
        foreach (long box in boxes)
        {
            // One box to a message, so that the game's confirmation of each tells which it heard of.
            session.Send(new Message(nS_LOOTBOX_ADDED).Int(1).Long(box).Int(1));
            session.ToldOfPrize();
        }

        lounge.Profiles.SendTrophyRules(session);
        lounge.Friends.SendList(session);
        lounge.Minigames.SendLuckyShotTimer(session);
        WalletService.SendLuckyCoins(session);
        lounge.Quests.SendActiveBoard(session);
        lounge.Ladders.SendSchedule(session);
        lounge.Ladders.SendInbox(session);
        LootReports.PayLate(lounge, session);
    }

    private Message LoginReply(Account account) => new Message(nS_LOGIN_OK)
        .Text(account.Name).Int(account.Xp).Int(lounge.MillisUntil(account.NextBonus)).Longs(account.Cues)
        .Int(lounge.Quests.FreeTries(account)).Int(account.LuckyCoins).Int(account.MapLocation)
        .Int(lounge.Economy.Bots.FeeLimit).Int(lounge.Economy.Bots.WaitSeconds)
        .Ints(lounge.Economy.Wheel.Free.Select(prize => prize.Chips))
        .Int(lounge.MillisUntil(account.NextBonus)).Int(lounge.MillisUntil(account.NextCashBonus))
        .Int(account.TasksCompleted).Ints(account.TaskIds).Ints(account.TaskIndexes).Int(account.LuckyCoins)
        .Each(account.Tickets, (message, book) => message.Int(book.Started))
        .Int(account.CentsSpent).Int(account.NineBallHighScore).Int(account.NineBallHighestRack)
        .Int(lounge.SecondsUntil(account.NextNineBallChallenge)).Int(account.LuckyCoins);

    private sealed record Identity(string ExternalId, short Platform, string Name);

    private sealed record Greeting(int Protocol, int? ClientVersion, int? MapLocation, Identity? Identity);
}
