namespace Vantorra.Server.Wallets;

/// <summary>The one road of fees and prizes, for every kind of game: quote, open, then settle or refund.</summary>
internal sealed class StakeService(Lounge lounge)
{
    /// <summary>The stake that the request comes to, or null when the player may not play it or cannot pay.</summary>
    public Stake? Quote(MatchRequest request)
    {
        Head2HeadConfiguration row = request.Row;
        if (request.Player.IsHouse)
        {
            return new Stake(row.getConfigID(), Money.Chips(0));
        }

        Account account = request.Player.Account;
        Stake? stake = row.isLiveEventTournament()
            ? lounge.Ladders.Quote(request)
            : new Stake(row.getConfigID(), new Money(row.getCurrencyID(), row.getEntryFee()));
        return stake != null && IsAdmitted(account, row) && WalletService.CanPay(account, stake.Fee) ? stake : null;
    }

    public void Open(Player player, Stake stake)
    {
        AbandonBotMatch(player);
        ReturnLeftOver(player);
        player.Account.OpenStake = stake;
        player.Account.InterruptedStake = null;

        // Before a ladder game against its bot the game takes a guess at the fee off its own wallet.
        if (stake is { AgainstBot: true, Ladder: not null })
        {
            WalletService.ChangeSilently(player.Account, -stake.Fee);
            lounge.Wallets.SendBalances(player);
        }
        else
        {
            WalletService.Change(player, -stake.Fee);
        }
    }

    /// <summary>Closes the open stake with a result. Nothing is sent: see <see cref="Announce"/>.</summary>
    public Settlement Settle(Player player, GameResult result)
    {
        Account account = player.Account;
        Stake stake = account.OpenStake ?? throw new InvalidOperationException("The player has no open stake.");
        account.OpenStake = null;

        Head2HeadConfiguration row = Head2HeadConfiguration.Find(stake.Row)!;
        int? venue = ProfileService.VenueOf(row);
        XpRules rules = venue == null ? lounge.Economy.OtherMatches : lounge.Economy.Venues[venue.Value].Xp;
        int xp = result.Won ? rules.ForWin : rules.ForLoss;
        int levelBefore = account.Level;
        account.RecordOf(row.getGameID()).Count(result, xp);
        if (venue != null)
        {
            lounge.Profiles.CountTrophies(account, venue.Value, result.Won);
        }

        if (player.IsHouse)
        {
            return new Settlement(row, 0, xp, levelBefore, null, null);
        }

        var prize = new Money(row.getCurrencyID(), result.Won ? row.getWinnerAmount() : 0);
        return new Settlement(
            row, WalletService.ChangeSilently(account, prize), xp, levelBefore,
            row.getLegendaryTournamentConfiguration() is { } tier ? TicketService.Count(account, tier, result.Won) : null,
            stake.Ladder == null ? null : lounge.Ladders.Count(account, stake, result.Won));
    }

    public void Announce(Player player, Settlement settlement)
    {
        if (settlement.Prize != 0)
        {
            player.Send(new Message(nS_UPDATE_WALLET).Int(settlement.Prize).Short(settlement.Row.getCurrencyID()));
        }

        if (ProfileService.VenueOf(settlement.Row) is { } venue)
        {
            player.Send(new Message(nS_UPDATE_LOCATION_TROPHY_COUNTER).Int(venue).Int(player.Account.Trophies[venue]));
        }

        lounge.Profiles.SendXp(player, settlement.Row.getGameID(), settlement.LevelBefore);
        lounge.Profiles.SendProfile(player, player.UserId);
    }

    /// <summary>
    /// A bot match is lost by an exit, another match or a new login, which leads the game to its hub. A mere drop
    /// does not lose it: it needs no connection.
    /// </summary>
    public void AbandonBotMatch(Player player)
    {
        if (player.Account.OpenStake is { AgainstBot: true })
        {
            Settle(player, new GameResult(Won: false));
        }
    }

    /// <summary>At the start: whatever is still open was cut off by the server's own stop.</summary>
    public void RefundAll()
    {
        foreach (Account account in lounge.Accounts.All.Where(account => account.OpenStake != null).ToList())
        {
            Refund(lounge.Accounts.Get(account.Id));
        }
    }

    /// <summary>At a login: a stake without its match is left when the match's result could not be stored.</summary>
    public static void RefundOrphan(Account account)
    {
        if (account.OpenStake is { AgainstBot: false })
        {
            Refund(account);
        }
    }

    /// <summary>
    /// Gives back the fee of a match that was called off because its result could not be stored, and tells the game.
    /// Should this not be stored either, the fee stays taken for the next login to give back, and the player goes on.
    /// </summary>
    public void GiveBack(Player player)
    {
        lounge.Gate.OnFault(player, () => { });
        ReturnLeftOver(player);
    }

    /// <summary>
    /// A fee that a called-off match left taken, because even its return could not be stored, comes back before the
    /// next fee is taken in its place: a player who stays logged in has no login to bring it back.
    /// </summary>
    private static void ReturnLeftOver(Player player)
    {
        if (player.Account.OpenStake is { AgainstBot: false } stake)
        {
            player.Account.OpenStake = null;
            WalletService.Change(player, stake.Fee);
        }
    }

    private static bool IsAdmitted(Account account, Head2HeadConfiguration row)
    {
        if (row.getLegendaryTournamentConfiguration() is { } tier)
        {
            return account.TicketsOf(tier.getConfigID()).Count > 0;
        }

        // Some rows describe a quest, or carry the prize of a whole knock-out tournament.
        return row.getGameID() is GameIDs.nGAME_ID_8_BALL or GameIDs.nGAME_ID_9_BALL
            && row.getWinnerAmount() <= 2 * row.getEntryFee()
            && (ProfileService.VenueOf(row) ?? 0) <= account.HighestVenue;
    }

    private static void Refund(Account account)
    {
        Stake stake = account.OpenStake!;
        WalletService.ChangeSilently(account, stake.Fee);
        account.InterruptedStake = stake.AgainstBot ? stake : null;
        account.OpenStake = null;
    }
}
