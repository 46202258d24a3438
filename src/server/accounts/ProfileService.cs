namespace Vantorra.Server.Accounts;

/// <summary>Profiles, venues and trophies, and what players may ask about each other.</summary>
internal sealed class ProfileService
{
    private const int MostListed = 50;
    private const int MostOpenPeeks = 16;

    private readonly Lounge lounge;

    /// <summary>By the player who was asked for the equipped cue: those who wait for the answer.</summary>
    private readonly Dictionary<long, HashSet<long>> cuePeeks = [];

    public ProfileService(Lounge lounge)
    {
        this.lounge = lounge;
        lounge.On(nC_REQUEST_USER_PROFILE, (player, fields) => SendProfile(player, fields.getNextLong()));
        lounge.On(nC_SET_MAP_LOCATION_ID, (player, fields) => player.Account.MapLocation = fields.getNextInt());
        lounge.On(nC_REQUEST_RANDOM_USERS, SendRandomUsers);
        lounge.On(nC_GET_CITY_MAP_USERS, SendMapUsers);
        lounge.On(nC_PEEK_EQUIPPED_CUE, PeekCue);
        lounge.On(nC_EQUIPPED_CUE, AnswerCuePeek);
    }

    /// <summary>The venue whose trophies a match counts for, if any.</summary>
    public static int? VenueOf(Head2HeadConfiguration row) => row.getConfigID()
        is >= Head2HeadConfiguration.n8BALL_HEAD2HEAD_25 and <= Head2HeadConfiguration.n8BALL_HEAD2HEAD_50K
        ? row.getConfigID() - Head2HeadConfiguration.n8BALL_HEAD2HEAD_25
        : null;

    public void SendTrophyRules(Player player) => player.Send(new Message(nS_SET_LOCATION_TROPHY_CONFIG).Group(
        [.. lounge.Economy.Venues.Index()],
        (message, venue) => message.Int(venue.Index).Int(venue.Item.TrophiesForWin).Int(venue.Item.TrophiesForLoss)
            .Int(venue.Item.TrophiesToUnlock).Int(venue.Item.TrophyLimit)));

    public void CountTrophies(Account account, int venue, bool won)
    {
        VenueRules[] venues = lounge.Economy.Venues;
        int change = won ? venues[venue].TrophiesForWin : -venues[venue].TrophiesForLoss;
        account.Trophies[venue] = Math.Clamp(account.Trophies[venue] + change, 0, venues[venue].TrophyLimit);
        account.MostTrophies = Math.Max(account.MostTrophies, account.TotalTrophies);
        int reached = venues.TakeWhile(rules => rules.TrophiesToUnlock <= account.TotalTrophies).Count() - 1;
        account.HighestVenue = Math.Max(account.HighestVenue, reached);
    }

    /// <summary>Sends the new total. A fresh profile must come after it, or the game sees no level-up.</summary>
    public void SendXp(Player player, long gameId, int levelBefore)
    {
        Account account = player.Account;
        int chips = lounge.Economy.LevelReward.Between(levelBefore, account.Level).Sum(reward => reward.Chips);
        player.Send(new Message(nS_UPDATE_XP).Int(account.RecordOf(gameId).Xp).Int(chips).Long(gameId));
    }

    public void SendProfile(Player player, long userId) => player.Send(lounge.Accounts.Peek(userId) is { } account
        ? Profile(account)
        : new Message(nS_USER_PROFILE_FAILED).Long(userId));

    private Message Profile(Account account)
    {
        const int none = 0;
        GameRecord eight = account.EightBall;
        GameRecord nine = account.NineBall;

        // Knock-out tournaments, snooker and Chinese eight-ball are not played here.
        return new Message(nS_USER_PROFILE_OK)
            .Long(account.Id).Text(account.Name).Int(eight.Xp).Int(nine.Won).Int(nine.Lost)
            .Text(account.ExternalId).Short(account.Platform).Int(nine.WinStreak).Int(none).Int(none)
            .Int(eight.Won).Int(eight.Lost).Int(eight.WinStreak).Int(none).Int(none)
            .Int(eight.BallsPocketed).Int(nine.BallsPocketed).Int(eight.PotStreak).Int(nine.PotStreak)
            .Long(LastSeenMillis(account))
            .Int(lounge.Quests.FreeTries(account)).Int(account.LuckyCoins)
            .Each(account.Tickets, (message, book) => message.Int(book.Completed))
            .Int(nine.Xp).Int(none).Int(none).Int(account.MapLocation)
            .Ints(account.Trophies.SelectMany((count, venue) => new[] { venue, count }))
            .Int(account.HighestVenue).Int(account.MostTrophies)
            .Int(account.NineBallHighScore).Int(account.NineBallHighestRack)
            .Int(lounge.SecondsUntil(account.NextNineBallChallenge)).Int(account.LuckyCoins);
    }

    /// <summary>
    /// When the player was last seen, in milliseconds since 1970: the friend rows tell how long ago that was, so a
    /// player who has left counts from the leaving rather than from a login hours before. 0 for an account made but
    /// never logged in to, which the game reads as not yet known rather than as a login some two thousand years ago.
    /// </summary>
    private static long LastSeenMillis(Account account)
    {
        DateTimeOffset seen = account.LastLeft > account.LastLogin ? account.LastLeft : account.LastLogin;
        return seen == default ? 0 : seen.ToUnixTimeMilliseconds();
    }

    private void SendRandomUsers(Player player, Reader fields)
    {
        Account[] users = PickOthers(player, fields.getNextInt(), fields.getNextInt(), fields.getNextInt());
        player.Send(new Message(nS_RANDOM_USERS)
            .Longs(users.Select(user => user.Id)).Texts(users.Select(user => user.ExternalId))
            .Shorts(users.Select(user => user.Platform)).Texts(users.Select(user => user.Name))
            .Ints(users.Select(user => user.Level)).Ints(users.Select(user => user.Progression)));
    }

    private void SendMapUsers(Player player, Reader fields)
    {
        int count = fields.getNextInt();
        player.Send(new Message(nS_CITY_MAP_USERS).Group(
            PickOthers(player, fields.getNextInt(), int.MaxValue, count),
            (message, user) => message.Long(user.Id).Text(user.ExternalId).Short(user.Platform).Text(user.Name)));
    }

    private Account[] PickOthers(Player player, int leastXp, int mostXp, int count) =>
    [
        .. lounge.Accounts.All
            .Where(other => other.Id != player.UserId && other.Xp >= leastXp && other.Xp <= mostXp)
            .Where(other => lounge.Options.HousePlayers || !other.IsHouse)
            .Shuffle().Take(Math.Clamp(count, 0, MostListed)),
    ];

    private void PeekCue(Player player, Reader fields)
    {
        long userId = fields.getNextLong();

        // A game answers only while it shows the table.
        if (lounge.Presence.Find(userId) is Session { Match: not null, IsConnected: true } other)
        {
            HashSet<long> waiting = cuePeeks.GetValueOrDefault(userId) ?? (cuePeeks[userId] = []);
            if (waiting.Count < MostOpenPeeks && waiting.Add(player.UserId))
            {
                other.Send(new Message(nS_REQUEST_PEEK_EQUIPPED_CUE).Long(player.UserId));
                return;
            }
        }

        long cue = lounge.Accounts.Peek(userId)?.LastShownCue ?? 0;
        player.Send(new Message(nS_REPLY_PEEK_EQUIPPED_CUE).Long(userId).Long(cue > 0 ? cue : lounge.Economy.Start.Cue));
    }

    private void AnswerCuePeek(Player player, Reader fields)
    {
        long askerId = fields.getNextLong();
        long cue = fields.getNextLong();
        if (cuePeeks.GetValueOrDefault(player.UserId)?.Remove(askerId) == true)
        {
            player.Account.LastShownCue = cue;
            lounge.Presence.Find(askerId)?.Send(new Message(nS_REPLY_PEEK_EQUIPPED_CUE).Long(player.UserId).Long(cue));
        }
    }
}
