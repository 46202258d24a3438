namespace Vantorra.Server.Matchmaking;

/// <summary>Matches against the game's own bot. The server sees only their start and their result.</summary>
internal sealed class BotMatches(Lounge lounge)
{
    private const int MostBalls = 32;

    public static void Register(Lounge lounge)
    {
        var matches = new BotMatches(lounge);
        lounge.On(nC_BOT_GAME_STARTED, matches.Start);
        lounge.On(nC_BOT_GAME_COMPLETED, matches.Complete);
        lounge.On(nC_REQUEST_START_LIVE_EVENT_LEADEBOARD_VS_BOT, matches.StartLadderGame);
        lounge.On(nC_ADD_LADDER_SCORE, matches.AddLadderScore);
        lounge.On(nC_LIVE_EVENT_LEADERBOARD_BOT_RESULT, matches.CompleteLadderGame);
    }

    private void Start(Player player, Reader fields)
    {
        // A ladder game is announced here too, but starts and is charged with a request of its own.
        if (Head2HeadConfiguration.Find(fields.getNextInt()) is { } row && !row.isLiveEventTournament()
            && row.getLegendaryTournamentConfiguration() == null && row.getEntryFee() <= lounge.Economy.Bots.FeeLimit)
        {
            Open(new MatchRequest(player, row));
        }
    }

    private void Complete(Player player, Reader fields)
    {
        bool won = fields.getNextBoolean();
        int rowId = fields.getNextInt();
        fields.getNextLong();
        var result = new GameResult(won, Balls(fields.getNextShort()), Balls(fields.getNextShort()));
        if (RunningStake(player) is { Ladder: null } stake && stake.Row == rowId)
        {
            lounge.Stakes.Announce(player, lounge.Stakes.Settle(player, result));
        }
        else
        {
            // The game-over screen waits for the experience, earned or not.
            long gameId = Head2HeadConfiguration.Find(rowId)?.getGameID() ?? GameIDs.nGAME_ID_8_BALL;
            lounge.Profiles.SendXp(player, gameId, player.Account.Level);
        }

        static int Balls(int claimed) => Math.Clamp(claimed, 0, MostBalls);
    }

    private void StartLadderGame(Player player, Reader fields)
    {
        var request = new MatchRequest(player, LadderService.Row, fields.getNextString(), fields.getNextBoolean());

        // Leaving a match tells its other player, which undone work could not take back.
        if (player.Match == null)
        {
            lounge.Gate.OnFault(() => Answer(player, started: false));
        }

        Answer(player, Open(request));
    }

    private void Answer(Player player, bool started)
    {
        if (!started)
        {
            // Gives back what the game has taken off its own wallet.
            lounge.Wallets.SendBalances(player);
        }

        player.Send(new Message(nS_LIVE_EVENT_LEADERBOARD_START_RESULT).Bool(started));
    }

    /// <summary>The points are those of the stored streak, whatever the game says.</summary>
    private void AddLadderScore(Player player, Reader fields)
    {
        string name = fields.getNextString();
        if (RunningStake(player) is { Ladder: not null, Scored: false } stake)
        {
            lounge.Ladders.AddPoints(player.Account, stake);
            player.Account.OpenStake = stake with { Scored = true };
        }

        Standing standing = lounge.Ladders.StandingOf(name, player.UserId);
        player.Send(new Message(nS_ADD_LADDER_SCORE_DONE).Text(name).Int(standing.Score).Int(standing.Rank));
    }

    private void CompleteLadderGame(Player player, Reader fields)
    {
        bool won = fields.getNextBoolean();
        var result = new LadderResult(fields.getNextString(), ReplayCost: 0, ReplayFrom: 0);
        if (RunningStake(player) is { Ladder: not null })
        {
            Settlement settlement = lounge.Stakes.Settle(player, new GameResult(won));
            lounge.Stakes.Announce(player, settlement);
            result = settlement.Ladder!;
        }

        player.Send(result.ToMessage(nS_LIVE_EVENT_LEADERBOARD_BOT_RESULT_REPLY));
    }

    private bool Open(MatchRequest request)
    {
        if (request.Player.IsPlaying)
        {
            return false;
        }

        lounge.Stakes.AbandonBotMatch(request.Player);
        if (lounge.Stakes.Quote(request) is not { } stake)
        {
            return false;
        }

        lounge.QuickPlay.Withdraw(request.Player);
        lounge.Challenges.CallOff(request.Player);
        request.Player.Match?.Leave(request.Player);
        lounge.Stakes.Open(request.Player, stake with { AgainstBot = true });
        return true;
    }

    /// <summary>A bot match goes on while the server restarts; its refunded fee is then taken again.</summary>
    private Stake? RunningStake(Player player)
    {
        Account account = player.Account;
        if (account is { OpenStake: null, InterruptedStake: { } stake } && WalletService.CanPay(account, stake.Fee))
        {
            lounge.Stakes.Open(player, stake);
        }

        return account.OpenStake is { AgainstBot: true } ? account.OpenStake : null;
    }
}
