namespace Vantorra.Server.Wallets;

/// <summary>
/// Moves money and goods. The game adds some amounts to its own wallet by itself, so each caller chooses whether a
/// change is announced.
/// </summary>
internal sealed class WalletService
{
    private const int CheatCash = 1;
    private const int CheatChips = 2;
    private const int CheatXp = 3;
    private static readonly short[] Currencies = [nCURRENCY_COINS, nCURRENCY_NOTES];

    private static readonly int[] ChipFees =
    [
        .. Enumerable.Range(0, Head2HeadConfiguration.nQUEST_FREE + 1).Select(Head2HeadConfiguration.Find)
            .OfType<Head2HeadConfiguration>().Where(row => row.getCurrencyID() == nCURRENCY_COINS)
            .Select(row => row.getEntryFee()).Distinct().Order(),
    ];

    private readonly Lounge lounge;

    public WalletService(Lounge lounge)
    {
        this.lounge = lounge;
        lounge.On(nC_REQUEST_RELOAD_WALLET, SendBalances);
        lounge.On(nC_REQUEST_OTHER_USERS_WALLET, SendOthersWallet);
        lounge.On(nC_AWARD_CURRENCY, Award);
        lounge.On(nC_CHEAT, Cheat);
    }

    public static bool CanPay(Account account, Money price) => account.Balance(price.Currency) >= price.Amount;

    /// <summary>Changes a balance without telling the game; returns the change that really took place.</summary>
    public static int ChangeSilently(Account account, Money change)
    {
        int before = account.Balance(change.Currency);
        int after = Amounts.Add(before, change.Amount);
        if (change.Currency == nCURRENCY_COINS)
        {
            account.Chips = after;
        }
        else
        {
            account.Cash = after;
        }

        return after - before;
    }

    public static void Change(Player player, Money change)
    {
        int amount = ChangeSilently(player.Account, change);
        if (amount != 0)
        {
            player.Send(new Message(nS_UPDATE_WALLET).Int(amount).Short(change.Currency));
        }
    }

    public static void Grant(Player player, Goods goods)
    {
        Change(player, Money.Chips(goods.Chips));
        Change(player, Money.Cash(goods.Cash));
        player.Account.Cues.UnionWith(goods.Cues);
        foreach ((int index, int count) in goods.Tickets.Index().Where(tickets => tickets.Item > 0))
        {
            TicketService.Add(player, index + 1, count);
        }

        if (goods.LuckyCoins > 0)
        {
            ChangeLuckyCoins(player, goods.LuckyCoins);
        }
    }

    /// <summary>Adds the goods to the account without telling the game, which hears of them at its next login.</summary>
    public static void GrantSilently(Account account, Goods goods)
    {
        ChangeSilently(account, Money.Chips(goods.Chips));
        ChangeSilently(account, Money.Cash(goods.Cash));
        account.Cues.UnionWith(goods.Cues);
        foreach ((int index, int count) in goods.Tickets.Index().Where(tickets => tickets.Item > 0))
        {
            TicketBook book = account.TicketsOf(index + 1);
            book.Count = Amounts.Add(book.Count, count);
        }

        account.LuckyCoins = Amounts.Add(account.LuckyCoins, Math.Max(0, goods.LuckyCoins));
    }

    public static bool SpendLuckyCoin(Player player)
    {
        if (player.Account.LuckyCoins < 1)
        {
            return false;
        }

        ChangeLuckyCoins(player, -1);
        return true;
    }

    public void SendBalances(Player player) => player.Send(new Message(nS_WALLET).Byte((byte)Currencies.Length)
        .Each(Currencies, (message, currency) => message.Short(currency).Int(player.Account.Balance(currency))));

    // Free tries come from timers, never from coins, so the free count is always 0.
    public static void SendLuckyCoins(Player player) =>
        player.Send(new Message(nS_UPDATE_NUMBER_OF_LUCK_SHOT_TICKETS).Int(0).Int(player.Account.LuckyCoins));

    private static void ChangeLuckyCoins(Player player, int change)
    {
        Account account = player.Account;
        account.LuckyCoins = Amounts.Add(account.LuckyCoins, change);
        SendLuckyCoins(player);

        // The wheel shows its button by the paid quest tries, and spins by the coins.
        player.Send(new Message(nS_UPDATE_PAID_QUEST_TRIES).Int(account.LuckyCoins));
    }

    /// <summary>
    /// Another player's screens only tell which fees the wallet could pay, so only the highest fee that it covers is
    /// told of anyone but oneself.
    /// </summary>
    private void SendOthersWallet(Player player, Reader fields)
    {
        long userId = fields.getNextLong();
        Account? other = lounge.Accounts.Peek(userId);
        player.Send(new Message(nS_OTHER_USERS_WALLET).Long(userId).Bool(other != null)
            .Shorts(Currencies).Ints(Currencies.Select(currency => other == null ? 0
                : userId == player.UserId ? other.Balance(currency)
                : CoveredFee(other.Balance(currency), currency))));
    }

    private static int CoveredFee(int balance, short currency) =>
        ChipFees.LastOrDefault(fee => currency == nCURRENCY_COINS && fee <= balance);

    /// <summary>
    /// A reward for a task or a video, or with a negative amount the price of skipping a wait. Neither the task nor
    /// the video is known here, so rewards are bounded by a daily allowance.
    /// </summary>
    private void Award(Player player, Reader fields)
    {
        var change = new Money(fields.getNextShort(), fields.getNextInt());
        bool intact = fields.getNextInt() == calcAwardCurrencyChecksum(change.Amount, change.Currency);
        Goods limit = lounge.Economy.AwardLimit;
        if (intact && Currencies.Contains(change.Currency)
            && change.Amount <= (change.Currency == nCURRENCY_COINS ? limit.Chips : limit.Cash)
            && change.Amount >= -player.Account.Balance(change.Currency)
            && (change.Amount <= 0 || player.Account.Awards.Take(lounge.Now, lounge.Economy.Claims.Awards)))
        {
            Change(player, change);
            if (change.Amount < 0)
            {
                LootReports.SkipPaid(lounge, player.Account, -change);
            }
        }
    }

    private void Cheat(Player player, Reader fields)
    {
        int key = fields.getNextInt();
        int amount = fields.getNextInt();
        if (!lounge.Options.Developer)
        {
            return;
        }

        if (key is CheatCash or CheatChips)
        {
            Change(player, key == CheatCash ? Money.Cash(amount) : Money.Chips(amount));
        }
        else if (key == CheatXp)
        {
            Account account = player.Account;
            int level = account.Level;
            account.EightBall.Xp = Amounts.Add(account.EightBall.Xp, amount);
            lounge.Profiles.SendXp(player, GameIDs.nGAME_ID_8_BALL, level);
        }
    }
}
