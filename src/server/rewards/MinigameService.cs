/*
 * Answers the game's requests for the two minigames through handlers that the constructor
 * registers. A play request first sets the answer for a fault, then checks the timer or spends a
 * lucky coin, records the play with LootLedger.OwePlay and only then tells the game that it is
 * granted. The prize itself is not decided here: the debt left in the ledger is what a later
 * report is paid from. The timers live on the account and are also moved by the ledger, when a
 * play is given back or taken back.
 */
using System.Text;

namespace Vantorra.Server.Rewards;

/// <summary>
/// The lucky shot and the nine-ball challenge: their set-up, and admission by timer or lucky coin. Their prizes are
/// paid by <see cref="LootReports"/>.
/// </summary>
internal sealed class MinigameService
{
    /// <summary>
    /// Without waits, LootLedger gives back or takes back one lucky coin and never looks at
    /// IsLuckyShot, so one instance serves the paid plays of both games.
    /// </summary>
    private static readonly PlayCost PaidPlay = new(IsLuckyShot: false, null, null);

    private readonly Lounge lounge;
    private readonly LuckyShotRules luckyShot;
    private readonly NineBallChallengeRules nineBall;

    public MinigameService(Lounge lounge)
    {
        this.lounge = lounge;
        luckyShot = lounge.Economy.LuckyShot;
        nineBall = lounge.Economy.NineBallChallenge;
        lounge.On(nC_GET_LUCKYSHOT_LEVEL_DATA, SendLuckyShotLevel);
        lounge.On(nC_GET_LUCKYSHOT_REWARD_SET, player => player.Send(
            new Message(nS_REWARD_SET).Int(luckyShot.Prizes.Free.Length).Bool(true).Rings(luckyShot.Prizes)));
        lounge.On(nC_REQUEST_LUCKY_SHOT_PLAY, PlayLuckyShot);

        lounge.On(nC_REQUEST_9BALL_SINGLE_CONFIG, player => player.Send(new Message(nS_9BALL_SINGLE_CONFIG)
            .Int(nineBall.Seconds).Int(nineBall.ComboSeconds).Ints(nineBall.RackBonusSeconds)
            .Int(nineBall.ScorePerBall)));
        lounge.On(nC_GET_9BALL_SINGLE_REWARD_SET, player => player.Send(new Message(nS_9BALL_SINGLE_REWARD_SET)
            .Bool(true).Rings(nineBall.Prizes).Ints(nineBall.Scores).Ints(nineBall.Scores)));
        lounge.On(nC_REQUEST_FREE_9BALL_SINGLE_PLAY, PlayFreeNineBall);
        lounge.On(nC_REQUEST_PAID_9BALL_SINGLE_PLAY, PlayPaidNineBall);
        lounge.On(nC_SET_9BALL_SINGLE_HISCORE, StoreHighScore);
        lounge.On(nC_GET_9BALL_SINGLE_HISCORE, player => player.Send(new Message(nS_9BALL_SINGLE_HISCORE)
            .Int(player.Account.NineBallHighScore).Int(player.Account.NineBallHighestRack)));
    }

    public void SendLuckyShotTimer(Player player) => player.Send(
        new Message(nS_SET_MILLIS_UNTIL_NEXT_FREE_LUCKY_SHOT).Long(lounge.MillisUntil(player.Account.NextLuckyShot)));

    private static void StoreHighScore(Player player, Reader fields)
    {
        (int score, int rack) = (fields.getNextInt(), fields.getNextInt());
        Account account = player.Account;
        // The rack belongs to the best score and changes only with it. With 500 and rack 3 stored,
        // a report of 500 and rack 6 changes nothing, while 510 and rack -1 stores 510 and rack 0.
        if (score > account.NineBallHighScore)
        {
            (account.NineBallHighScore, account.NineBallHighestRack) = (score, Math.Max(0, rack));
        }
    }

    /// <summary>A level lasts a day, so that a second try can learn from the first.</summary>
    private void SendLuckyShotLevel(Player player)
    {
        string[] levels = lounge.Content.LuckyShotLevels;
        // The day number picks the level, so all players get the same one and it changes at
        // midnight UTC. With 10 levels, day 739003 gives index 3. The list must not be empty.
        string level = levels[DateOnly.FromDateTime(lounge.Now.UtcDateTime).DayNumber % levels.Length];
        player.Send(new Message(nS_LUCKSHOT_LEVEL_DATA).Bool(true).Bytes(Encoding.UTF8.GetBytes(level)));
    }

    private void PlayLuckyShot(Player player, Reader fields)
    {
        bool free = fields.getNextBoolean();
        // Set before anything is spent or moved, so that a fault in a later step still gets a
        // refusal.
        lounge.Gate.OnFault(() =>
        {
            SendLuckyShotTimer(player);
            player.Send(new Message(nS_LUCKY_SHOT_PLAY_RESULT).Bool(false));
        });
        Account account = player.Account;
        // Read before the timer moves, since the ledger needs the old time to restore the wait if
        // the play is given back.
        DateTimeOffset waitBefore = account.NextLuckyShot;
        // A free request that comes too early is refused; it never falls back on spending a coin.
        bool granted = free ? lounge.IsDue(waitBefore) : WalletService.SpendLuckyCoin(player);
        if (free && granted)
        {
            // The wait runs from this play, not from when it fell due: with 24 hours, a play due
            // at 09:00 but made at 15:00 is next due at 15:00.
            account.NextLuckyShot = lounge.Now.AddHours(luckyShot.WaitHours);
        }

        if (granted)
        {
            // A free play is played for the free table's prizes, one paid with a lucky coin for the premium table's.
            LootLedger.OwePlay(lounge, account, free ? luckyShot.Prizes.Free : luckyShot.Prizes.Premium,
                free ? new PlayCost(IsLuckyShot: true, waitBefore, account.NextLuckyShot) : PaidPlay);
        }

        SendLuckyShotTimer(player);
        player.Send(new Message(nS_LUCKY_SHOT_PLAY_RESULT).Bool(granted));
        if (granted)
        {
            // Goes with the one unheard debt recorded above. LootLedger.Heard clears such debts by
            // count, oldest first, so calls and debts must stay in step.
            player.ToldOfPrize();
        }
    }

    private void PlayFreeNineBall(Player player)
    {
        // Built anew at each call, so that it carries the wait left at that moment.
        Message Denied() =>
            new Message(nS_FREE_9BALL_SINGLE_PLAY_DENIED).Int(lounge.SecondsUntil(player.Account.NextNineBallChallenge));
        lounge.Gate.OnFault(() => player.Send(Denied()));
        Account account = player.Account;
        if (!lounge.IsDue(account.NextNineBallChallenge))
        {
            player.Send(Denied());
            return;
        }

        DateTimeOffset waitBefore = account.NextNineBallChallenge;
        account.NextNineBallChallenge = lounge.Now.AddHours(nineBall.WaitHours);
        LootLedger.OwePlay(lounge, account, nineBall.Prizes.Free,
            new PlayCost(IsLuckyShot: false, waitBefore, account.NextNineBallChallenge));
        player.Send(new Message(nS_FREE_9BALL_SINGLE_PLAY_GRANTED));
        player.ToldOfPrize();
    }

    private void PlayPaidNineBall(Player player)
    {
        lounge.Gate.OnFault(() => player.Send(new Message(nS_PAID_9BALL_SINGLE_PLAY_DENIED)));
        // The coin is the only condition here, and the free play's timer stays as it is. Nothing
        // is owed unless the coin was spent.
        if (!WalletService.SpendLuckyCoin(player))
        {
            player.Send(new Message(nS_PAID_9BALL_SINGLE_PLAY_DENIED));
            return;
        }

        LootLedger.OwePlay(lounge, player.Account, nineBall.Prizes.Premium, PaidPlay);
        player.Send(new Message(nS_PAID_9BALL_SINGLE_PLAY_GRANTED).Int(player.Account.LuckyCoins));
        player.ToldOfPrize();
    }
}
