/*
 * Runs an endless series of ladders, from the price of a game to the prize. Quote turns a request
 * into a stake that carries the ladder's number and the streak; AddPoints and Count later book the
 * game on that board, but only while it still runs. Enter also notes the ladder on the account as
 * unclaimed, and once the ladder has closed SendInbox shows the result and Claim pays it. Ranks,
 * pots and prizes are not stored but worked out from the board on each request.
 */
namespace Vantorra.Server.Ladders;

/// <summary>The live events: one ladder is always running, and the next is announced shortly before it.</summary>
internal sealed class LadderService
{
    public const short ReplayCurrency = nCURRENCY_NOTES;

    private const string NamePrefix = "ladder-";
    /// <summary>
    /// Sent in place of a streak, to tell a player without an entry from one whose streak is 0.
    /// </summary>
    private const int NotPlayedYet = -1;

    private readonly Lounge lounge;
    private readonly LadderTerms terms;
    private readonly BoardSeries series;

    public LadderService(Lounge lounge)
    {
        this.lounge = lounge;
        terms = lounge.Economy.Ladder;
        // Boards are numbered by periods since 1970, so another value of Hours gives the stored
        // boards and the accounts' unclaimed numbers a different place in time.
        series = new BoardSeries(lounge, "ladder", TimeSpan.FromHours(terms.Hours), terms.RivalScore);
        lounge.On(nC_GET_LADDER, SendPlaces);
        lounge.On(nC_GET_SCORE_AND_RANK, SendStanding);
        lounge.On(nC_GET_POT_SIZE, (player, fields) => SendPot(player, fields.getNextString()));
        lounge.On(nC_CLAIM_LIVE_EVENT_TOURNAMENT_INBOX_WINNINGS, Claim);
    }

    public static Head2HeadConfiguration Row => Head2HeadConfiguration.Find(Head2HeadConfiguration.nLIVE_EVENT_8BALL)!;

    private TimeSpan Notice => TimeSpan.FromHours(terms.NoticeHours);

    public void ScheduleNext()
    {
        // By the time this rings, NumberIn(Notice) has already moved on to the coming ladder, so
        // that is the one announced.
        series.OnEveryChange(() => TellEverybody(session => session.Send(Announcement(series.NumberIn(Notice)))), Notice);
        series.OnEveryChange(() => TellEverybody(session =>
        {
            session.Send(new Message(nS_LIVE_EVENT_TOURNAMENT_INFO).Bool(false));
            SendSchedule(session);
        }));

        // Goes through a copy of the sessions, so that one that comes or goes during the round
        // does not upset the loop.
        void TellEverybody(Action<Session> tell) => lounge.Presence.Sessions.ToList().ForEach(tell);
    }

    /// <summary>
    /// The hub counts down to an announced ladder instead of saying "live", so the next is told of late.
    /// </summary>
    public void SendSchedule(Player player)
    {
        // True only in the notice before a change: with ladders of 24 hours and a notice of 2,
        // from the 22nd hour on.
        if (series.NumberIn(Notice) > series.Current)
        {
            player.Send(Announcement(series.Current + 1));
        }

        player.Send(Announcement(series.Current));
    }

    /// <summary>
    /// The running ladder is on the account's list from the first game booked there, so it is
    /// filtered out until it closes.
    /// </summary>
    public void SendInbox(Player player) => player.Send(new Message(nS_LIVE_EVENT_TOURNAMENT_INBOX).Group(
        [.. player.Account.UnclaimedLadders.Where(number => number < series.Current)],
        (message, number) => WriteResult(message, number, player.UserId)));

    /// <summary>The first game costs the entry, a running streak nothing, a broken one a restart or a replay.</summary>
    public Stake? Quote(MatchRequest request)
    {
        // Only reads the board: a quote makes no entry, and a ladder other than the running one
        // gets no stake.
        long number = series.Current;
        if (request.Ladder != NameOf(number))
        {
            return null;
        }

        (Money fee, int streak) = series.Peek(number).Find(request.Player.UserId) switch
        {
            null => (Money.Chips(terms.EntryFee), 0),
            { Streak: > 0 } entry => (Money.Chips(0), entry.Streak),
            var entry when request.Replay => (Money.Cash(ReplayCost(entry.ReplayFrom)), entry.ReplayFrom),
            _ => (Money.Chips(terms.RestartFee), 0),
        };
        return new Stake(Row.getConfigID(), fee) { Ladder = number, Streak = streak };
    }

    public void AddPoints(Account account, Stake stake)
    {
        // The points follow from the streak before this win, as the stake recorded it, and not
        // from the entry's present streak.
        if (Enter(account, stake) is { } entry)
        {
            entry.Score = Amounts.Add(entry.Score, LadderRules.PointsForWin(stake.Streak));
        }
    }

    /// <summary>
    /// Books a finished game; the stake must carry a ladder. If that ladder has closed meanwhile,
    /// nothing is booked and no replay is offered.
    /// </summary>
    public LadderResult Count(Account account, Stake stake, bool won)
    {
        string name = NameOf(stake.Ladder!.Value);
        if (Enter(account, stake) is not { } entry)
        {
            return new LadderResult(name, 0, 0);
        }

        // A stake marked as scored has its points already, and adding them here would count the
        // win twice.
        if (won && !stake.Scored)
        {
            AddPoints(account, stake);
        }

        Board board = series.Edit(stake.Ladder.Value);
        // Only fees in coins feed the pot; a replay, paid in cash, adds 0. After a loss at streak
        // 4 the entry holds streak 0 and ReplayFrom 4. A replay then starts from 4 again, and
        // winning it stores 5 and 0.
        board.Fees = Amounts.Add(board.Fees, stake.Fee.Currency == nCURRENCY_COINS ? stake.Fee.Amount : 0);
        (entry.Streak, entry.ReplayFrom) = won ? (stake.Streak + 1, 0) : (0, stake.Streak);
        return new LadderResult(name, ReplayCost(entry.ReplayFrom), entry.ReplayFrom);
    }

    /// <summary>Somebody who has not played stands below everybody else.</summary>
    public Standing StandingOf(string name, long userId) => StandingIn(series.Ranking(NumberOf(name)), userId);

    private static string NameOf(long number) => NamePrefix + number;

    /// <summary>
    /// Ranks count from 0, so among 120 standings a player without one gets rank 120 and score 0.
    /// </summary>
    private static Standing StandingIn(List<Standing> ranking, long userId) =>
        ranking.FirstOrDefault(standing => standing.UserId == userId, new Standing(ranking.Count, userId, 0));

    private static int VenueOf(long number) => (int)(number % Account.Venues);

    /// <summary>
    /// Podium places have a prize each, and the other paid places share the last prize equally,
    /// rounded down. With a podium of 3 and 10 players, ranks 3 to 9 each get a seventh of it. The
    /// divisor cannot be 0, since a rank past the podium gets this far only if there are more paid
    /// places than podium places.
    /// </summary>
    private static int Payout(int pot, int players, int rank)
    {
        int[] prizes = PayoutCalculator.distributeWinnings(pot, players);
        int paidPlaces = Math.Min(players, PayoutCalculator.PaidPlaces);
        return rank >= paidPlaces ? 0
            : rank < PayoutCalculator.PodiumPlaces ? prizes[rank]
            : prizes[^1] / (paidPlaces - PayoutCalculator.PodiumPlaces);
    }

    /// <summary>Any other name stands for a ladder that has not begun, and so is empty.</summary>
    private long NumberOf(string name) =>
        name.StartsWith(NamePrefix) && long.TryParse(name[NamePrefix.Length..], out long number)
        && number >= 0 && number <= series.Current
            ? number
            : series.Current + 1;

    private int ReplayCost(int streak) => LadderRules.ReplayCost(streak, terms.ReplayCostFactor);

    /// <summary>
    /// Grows with each coin fee that Count books, and stands still once the ladder has closed.
    /// </summary>
    private int PotOf(long number) => Amounts.Add(terms.StartingPot, series.Peek(number).Fees);

    /// <summary>
    /// The cue won at a rank, or 0 for none. The cues take turns: with three of them, ladder 20
    /// gives the one at index 2. Testing the length first also keeps the remainder from dividing by
    /// zero.
    /// </summary>
    private long CueOf(long number, int rank = 0) =>
        rank < terms.PlacesWithCue && terms.Cues.Length > 0 ? terms.Cues[number % terms.Cues.Length] : 0;

    /// <summary>Null once the ladder has closed: its places may already have been paid.</summary>
    private BoardEntry? Enter(Account account, Stake stake)
    {
        long number = series.Current;
        if (stake.Ladder != number)
        {
            return null;
        }

        // Noted at the first booked game rather than at the close, so closing a ladder needs no
        // pass over the accounts.
        account.UnclaimedLadders.Add(number);
        return series.Edit(number).Enter(account.Id);
    }

    /// <summary>
    /// Sends the seconds until the previous, this and the next ladder begin, the last being this
    /// one's end. An hour into a ladder of 24 hours they are -90000, -3600 and 82800. Rounding down
    /// makes a start that has just passed negative rather than 0.
    /// </summary>
    private Message Announcement(long number) => new Message(nS_LIVE_EVENT_TOURNAMENT_INFO)
        .Bool(true).Text(NameOf(number))
        .Each([number - 1, number, number + 1],
            (message, each) => message.Long((long)Math.Floor((series.StartOf(each) - lounge.Now).TotalSeconds)))
        .Int(Row.getConfigID()).Long(CueOf(number)).Int(terms.PlacesWithCue).Int(PayoutCalculator.nTOP3_THEN_NEXT_97)
        .Int(terms.EntryFee).Short(nCURRENCY_COINS).Int(VenueOf(number)).Short(nCURRENCY_COINS)
        .Short(nCURRENCY_COINS).Int(terms.RestartFee).Int(terms.ReplayCostFactor).Short(ReplayCurrency);

    private void WriteResult(Message message, long number, long userId)
    {
        // A closed board takes no more points or fees, and the house's progress stops at 1, so
        // Claim later works from the same scores and pot as shown here.
        List<Standing> ranking = series.Ranking(number);
        Standing own = StandingIn(ranking, userId);
        int pot = PotOf(number);
        int[] podium = [.. Enumerable.Range(0, PayoutCalculator.PodiumPlaces)];
        message.Text(NameOf(number)).Int(VenueOf(number)).Int(pot).Int(Payout(pot, ranking.Count, own.Rank))
            .Short(nCURRENCY_COINS).Long(CueOf(number, own.Rank)).Int(own.Rank).Int(own.Score)
            .Each(podium, (_, rank) => message.Long(ranking.ElementAtOrDefault(rank).UserId))
            .Each(podium, (_, rank) => message.Int(ranking.ElementAtOrDefault(rank).Score))
            .Each(podium, (_, rank) => message.Int(Payout(pot, ranking.Count, rank)));
    }

    private void SendPot(Player player, string name) =>
        player.Send(new Message(nS_POT_SIZE).Text(name).Int(PotOf(NumberOf(name))));

    private void SendPlaces(Player player, Reader fields)
    {
        string name = fields.getNextString();
        int first = Math.Max(0, fields.getNextInt());
        // The second number is the end, not included: 20 and 30 give ranks 20 to 29, while 30 and
        // 20 give none. Subtracting as long keeps extreme values from overflowing before the
        // clamp.
        int count = (int)Math.Clamp((long)fields.getNextInt() - first, 0, PayoutCalculator.PaidPlaces);

        // The screen works out each row's prize from the pot as the rows arrive.
        SendPot(player, name);
        player.Send(new Message(nS_LADDER).Text(name).Group(
            [.. series.Ranking(NumberOf(name)).Skip(first).Take(count)],
            (message, standing) =>
            {
                // Relies on an account existing for everybody in the ranking, house players
                // included.
                Account account = lounge.Accounts.Peek(standing.UserId)!;
                message.Int(standing.Rank).Int(standing.Score).Short(account.Platform).Text(account.ExternalId)
                    .Text(account.Name).Long(account.Id);
            }));
    }

    private void SendStanding(Player player, Reader fields)
    {
        string name = fields.getNextString();
        long userId = fields.getNextLong();
        Standing standing = StandingOf(name, userId);
        player.Send(new Message(nS_LADDER_SCORE_AND_RANK).Text(name).Long(userId).Int(standing.Score).Int(standing.Rank)
            .Int(series.Peek(NumberOf(name)).Find(userId)?.Streak ?? NotPlayedYet));
    }

    private void Claim(Player player, Reader fields)
    {
        long number = NumberOf(fields.getNextString());
        // Set up before anything changes, so that a fault further down still gets the player a
        // refusal and the true balance.
        lounge.Gate.OnFault(() =>
        {
            player.Send(new Message(nS_CLAIM_LIVE_EVENT_TOURNAMENT_INBOX_WINNINGS_STATUS).Bool(false));
            lounge.Wallets.SendBalances(player);
        });
        Account account = player.Account;
        // The order matters: testing the number first keeps a running ladder on the list. Removing
        // it before the payment means that a second claim finds nothing and is answered with
        // false.
        bool due = number < series.Current && account.UnclaimedLadders.Remove(number);
        if (due)
        {
            List<Standing> ranking = series.Ranking(number);
            int rank = StandingIn(ranking, account.Id).Rank;
            WalletService.ChangeSilently(account, Money.Chips(Payout(PotOf(number), ranking.Count, rank)));
            if (CueOf(number, rank) is var cue and > 0)
            {
                account.Cues.Add(cue);
            }
        }

        // The game may or may not have credited itself, so it is given the balance rather than the change.
        player.Send(new Message(nS_CLAIM_LIVE_EVENT_TOURNAMENT_INBOX_WINNINGS_STATUS).Bool(due));
        lounge.Wallets.SendBalances(player);
    }
}
