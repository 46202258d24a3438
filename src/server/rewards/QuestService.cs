/*
 * Runs one leaderboard a day, numbered by days.Current, which the tries, scores and prizes are all
 * checked against. Play admits a try and leaves a debt in LootLedger for what may be won in it;
 * Submit keeps the best score and notes the day on the account. Once that day is over, PayPrizes
 * turns the noted days into chips by final rank.
 */
namespace Vantorra.Server.Rewards;

/// <summary>The daily quest: tries, the day's leaderboard and its prizes. A leaderboard's id is its day.</summary>
internal sealed class QuestService
{
    private const byte Daily = 0;
    private const byte DeniedWrongBoard = 1;
    private const byte DeniedNoTries = 2;
    private const int MostListed = 100;

    private readonly Lounge lounge;
    private readonly QuestBoardRules rules;
    private readonly BoardSeries days;

    public QuestService(Lounge lounge)
    {
        this.lounge = lounge;
        rules = lounge.Economy.Quests;
        days = new BoardSeries(lounge, "quest", TimeSpan.FromDays(1), rules.RivalScore);
        lounge.On(nC_GET_LEADERBOAD, (player, fields) => SendBoard(player, fields.getNextByte()));
        lounge.On(nC_REQUEST_QEUST_PLAY, Play);
        lounge.On(nC_SUBMIT_SCORE_TO_LEADERBOARD, Submit);
    }

    /// <summary>
    /// The sessions are copied first, so that a change to them during the sending cannot break the
    /// loop.
    /// </summary>
    public void ScheduleNext() => days.OnEveryChange(() => lounge.Presence.Sessions.ToList().ForEach(SendActiveBoard));

    /// <summary>
    /// The used count holds only for the day stored beside it, so nothing has to reset it: with 3
    /// tries a day and 2 used yesterday, today starts at 3.
    /// </summary>
    public int FreeTries(Account account) =>
        rules.FreeTries - (account.QuestDay == days.Current ? account.FreeQuestTriesUsed : 0);

    public void SendActiveBoard(Player player) => player.Send(
        new Message(nS_SET_ACTIVE_LEADERBOARD).Long(days.Current).Byte(Daily).Int(FreeTries(player.Account)));

    /// <summary>
    /// Today is left out, as its ranking can still change. The prizes are worked out before the
    /// days are removed, and days without a prize go too, so a second call pays nothing more.
    /// </summary>
    public void PayPrizes(Player player)
    {
        Account account = player.Account;
        long today = days.Current;
        (int DaysAgo, int Chips)[] prizes =
        [
            .. account.UnclaimedQuestDays.Where(day => day < today)
                .Select(day => (DaysAgo: (int)(today - day), Chips: PrizeOf(day, account.Id)))
                .Where(prize => prize.Chips > 0),
        ];
        account.UnclaimedQuestDays.RemoveWhere(day => day < today);
        WalletService.Change(player, Money.Chips(prizes.Sum(prize => prize.Chips)));
        player.Send(new Message(nS_LEADERBOARD_REWARDS)
            .Group(prizes, (message, prize) => message.Byte(Daily).Int(prize.DaysAgo).Int(prize.Chips)));
    }

    /// <summary>
    /// Relies on the ranking being best first. With prizes 500, 200 and 100, index 1 pays 200;
    /// fourth place, or -1 for a player not on the board, pays 0.
    /// </summary>
    private int PrizeOf(long day, long userId) =>
        rules.Prizes.ElementAtOrDefault(days.Ranking(day).FindIndex(standing => standing.UserId == userId));

    private void SendBoard(Player player, byte type) => player.Send(new Message(nS_LEADERBOARD)
        .Long(days.Current).Byte(type).Int(lounge.SecondsUntil(days.StartOf(days.Current + 1)))
        .Group([.. days.Ranking(days.Current).Take(MostListed)], (message, standing) =>
        {
            Account account = lounge.Accounts.Peek(standing.UserId)!;
            message.Int(standing.Score).Long(account.Id).Text(account.ExternalId).Short(account.Platform)
                .Text(account.Name);
        }));

    private void Play(Player player, Reader fields)
    {
        long day = fields.getNextLong();
        // The reason is chosen when the answer is built, so a fault on today's board also reads as
        // no tries left.
        Message Denied() =>
            new Message(nS_QUEST_PLAY_DENIED).Long(day).Byte(day == days.Current ? DeniedNoTries : DeniedWrongBoard);
        lounge.Gate.OnFault(() => player.Send(Denied()));
        Account account = player.Account;
        // The order matters: a wrong day costs nothing, and a coin is spent only when no free try
        // is left.
        if (day != days.Current || !(TakeFreeTry(account) || WalletService.SpendLuckyCoin(player)))
        {
            player.Send(Denied());
            return;
        }

        // A quest is played on the lucky shot's table, for its prizes.
        PrizeTables prizes = lounge.Economy.LuckyShot.Prizes;
        // No cost is passed, so the play is not unheard: it needs no ToldOfPrize, is not given
        // back at a login, and counts towards the limit on unreported plays.
        LootLedger.OwePlay(lounge, account, prizes.Free.Concat(prizes.Premium));
        player.Send(new Message(nS_QUEST_PLAY_GRANTED).Long(day).Int(FreeTries(account)).Int(account.LuckyCoins));
    }

    private bool TakeFreeTry(Account account)
    {
        int left = FreeTries(account);
        // Also starts a new day's count: of 3 tries, 3 left stores 1 used, and 2 left stores 2.
        if (left > 0)
        {
            (account.QuestDay, account.FreeQuestTriesUsed) = (days.Current, rules.FreeTries - left + 1);
        }

        return left > 0;
    }

    private void Submit(Player player, Reader fields)
    {
        (long day, int score) = (fields.getNextLong(), fields.getNextInt());
        // A score for a day that has ended is dropped, so a ranking that prizes are paid from
        // stays fixed.
        if (day == days.Current && score > 0)
        {
            BoardEntry entry = days.Edit(day).Enter(player.UserId);
            // A lower score changes nothing: 40 after 70 leaves 70.
            entry.Score = Math.Max(entry.Score, score);
            player.Account.UnclaimedQuestDays.Add(day);
        }
    }
}
