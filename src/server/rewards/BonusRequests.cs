/*
 * Answers the games' requests for timed bonuses, wheel spins, task progress and level rewards. One
 * instance, made at registration, handles them, reading and changing the player's stored account
 * and replying with a message. The chip bonus and the free spin share one clock, `NextBonus`, so
 * taking either starts the wait for both; the cash bonus has its own. Handlers that take a bonus
 * or spin first register a denial for a fault, then test and charge, and only then pay or owe.
 */
namespace Vantorra.Server.Rewards;

/// <summary>The timed bonuses, the wheel of fortune, the daily tasks and the rewards for new levels.</summary>
internal sealed class BonusRequests(Lounge lounge)
{
    private const int ChipsReward = 1;
    private const int CashReward = 2;

    /// <summary>
    /// With a seed set, the wheel's draws repeat from one run to the next; otherwise they come from
    /// the lounge's shared source.
    /// </summary>
    private readonly Random luck = lounge.Options.WheelSeed is { } seed ? new Random(seed) : lounge.Luck;

    private BonusRules Rules => lounge.Economy.Bonus;

    public static void Register(Lounge lounge)
    {
        var requests = new BonusRequests(lounge);
        lounge.On(nC_REQUEST_COIN_BONUS, requests.ClaimChips);
        lounge.On(nC_REQUEST_CASH_BONUS, requests.ClaimCash);
        lounge.On(nC_GET_SPIN_WHEEL_CONFIG, requests.SendWheel);
        lounge.On(nC_REQUEST_SPINNING_WHEEL_BONUS, requests.SendFreeSpinState);
        lounge.On(nC_REQUEST_ROLL_SPINNING_WHEEL, requests.Roll);
        lounge.On(nC_REDUCE_SPINNING_WHEEL_TIME, requests.ShortenWait);
        lounge.On(nC_SET_TASK_ID, StoreTask);
        lounge.On(nC_REQUEST_LEADERBOARD_REWARDS, player =>
        {
            requests.PayLevels(player);
            lounge.Quests.PayPrizes(player);
        });
    }

    /// <summary>
    /// Weighted draw: the weights are subtracted in order until the number falls below zero. With
    /// weights 5, 3, 2 a draw of 6 leaves 1, then -2, so field 1 wins; it owns draws 5 to 7. A
    /// field of weight 0 never wins, and the total must be positive.
    /// </summary>
    private int DrawField(Goods[] fields)
    {
        int draw = luck.Next(fields.Sum(prize => prize.Weight));
        return Array.FindIndex(fields, prize => (draw -= prize.Weight) < 0);
    }

    /// <summary>
    /// A slot out of range changes nothing and gets no answer; a negative count is stored as 0.
    /// </summary>
    private static void StoreTask(Player player, Reader fields)
    {
        (int completed, int slot, int id, int index) =
            (fields.getNextInt(), fields.getNextInt(), fields.getNextInt(), fields.getNextInt());
        if (slot is >= 0 and < Account.TaskSlots)
        {
            Account account = player.Account;
            account.TasksCompleted = Math.Max(0, completed);
            account.TaskIds[slot] = id;
            account.TaskIndexes[slot] = index;
        }
    }

    /// <summary>
    /// Level 7 with 500 chips and 3 cash is written as 7, 2, 1, 500, 2, 3.
    /// </summary>
    private static void WriteLevel(Message message, (int Level, int Chips, int Cash) reward) =>
        message.Int(reward.Level).Int(2).Int(ChipsReward).Int(reward.Chips).Int(CashReward).Int(reward.Cash);

    private int Wait(Player player) => lounge.MillisUntil(player.Account.NextBonus);

    /// <summary>
    /// Tests and takes in one step; on false nothing has changed. The new wait runs from now, so
    /// time left unclaimed earns nothing.
    /// </summary>
    private bool TakeFreeBonus(Account account)
    {
        if (!lounge.IsDue(account.NextBonus))
        {
            return false;
        }

        account.NextBonus = lounge.Now.AddHours(Rules.WaitHours);
        return true;
    }

    private void ClaimChips(Player player)
    {
        // A function, not a ready message, so that the wait is worked out when the denial is sent.
        Message Denied() => new Message(nS_COIN_BONUS_DENIED).Int(Wait(player));
        lounge.Gate.OnFault(() => player.Send(Denied()));
        if (!TakeFreeBonus(player.Account))
        {
            player.Send(Denied());
            return;
        }

        WalletService.Change(player, Money.Chips(Rules.Chips));
        player.Send(new Message(nS_COIN_BONUS_RECEIVED).Int(Rules.Chips).Int(Wait(player)));
    }

    private void ClaimCash(Player player)
    {
        Message Denied() => new Message(nS_CASH_BONUS_DENIED).Int(lounge.MillisUntil(player.Account.NextCashBonus));
        lounge.Gate.OnFault(() => player.Send(Denied()));
        Account account = player.Account;
        if (!lounge.IsDue(account.NextCashBonus))
        {
            player.Send(Denied());
            return;
        }

        account.NextCashBonus = lounge.Now.AddHours(Rules.CashWaitHours);
        WalletService.Change(player, Money.Cash(Rules.Cash));
        player.Send(new Message(nS_CASH_BONUS_RECEIVED).Int(Rules.Cash).Int(lounge.MillisUntil(account.NextCashBonus)));
    }

    private void SendWheel(Player player) => player.Send(new Message(nS_SPIN_WHEEL_CONFIG)
        .Each(lounge.Economy.Wheel.Free.Concat(lounge.Economy.Wheel.Premium), PrizeLayout.Write));

    /// <summary>
    /// Only reports the clock; the spin is taken in `Roll`.
    /// </summary>
    private void SendFreeSpinState(Player player) => player.Send(
        new Message(lounge.IsDue(player.Account.NextBonus) ? nS_SPINNING_WHEEL_GRANTED : nS_SPINNING_WHEEL_DENIED)
            .Int(Wait(player)));

    /// <summary>
    /// Picks the field and pays nothing: the game reports the prize when the player collects it, and it is owed until
    /// then. A game that never hears of the field reports nothing, so the prize is paid at the next login unless the
    /// game confirms the answer first.
    /// </summary>
    private void Roll(Player player)
    {
        Message Denied() => new Message(nS_ROLL_SPINNING_WHEEL_DENIED).Int(Wait(player)).Int(player.Account.LuckyCoins);
        lounge.Gate.OnFault(() => player.Send(Denied()));
        Account account = player.Account;
        bool free = TakeFreeBonus(account);
        // A lucky coin is spent only when the free spin is not due.
        if (!free && !WalletService.SpendLuckyCoin(player))
        {
            player.Send(Denied());
            return;
        }

        Goods[] fields = free ? lounge.Economy.Wheel.Free : lounge.Economy.Wheel.Premium;
        // The index counts within the chosen set, not within the joined list that `SendWheel`
        // sends.
        int field = DrawField(fields);
        bool owed = LootLedger.OwePrize(lounge, account, OwedLoot.Wheel, fields[field], unheard: true);
        player.Send(new Message(nS_ROLL_SPINNING_WHEEL_GRANTED).Int(Wait(player)).Int(account.LuckyCoins).Int(field));
        if (owed)
        {
            // Must directly follow the send: a `Session` takes the last frame delivered as the one
            // naming the prize.
            player.ToldOfPrize();
        }
    }

    /// <summary>
    /// The reward for a video; a negative number of seconds ends the wait. There must be a wait, and the videos are
    /// bounded by a daily allowance.
    /// </summary>
    private void ShortenWait(Player player, Reader fields)
    {
        int seconds = fields.getNextInt();
        // The clock is tested first, so a request with no wait to shorten uses up no allowance.
        if (lounge.IsDue(player.Account.NextBonus)
            || !player.Account.TimerSkips.Take(lounge.Now, lounge.Economy.Claims.TimerSkips))
        {
            player.Send(new Message(nS_UPDATE_MILLIS_TILL_NEXT_SPIN).Int(Wait(player)));
            return;
        }

        // With 3,600,000 ms left, 600 seconds leave 3,000,000; more than the wait leaves 0. The
        // factor is a double because a large number of seconds would overflow an int.
        double left = seconds < 0 ? 0 : Math.Max(0, Wait(player) - seconds * 1000.0);
        player.Account.NextBonus = lounge.Now.AddMilliseconds(left);
        player.Send(new Message(nS_UPDATE_MILLIS_TILL_NEXT_SPIN).Int(Wait(player)));
    }

    private void PayLevels(Player player)
    {
        Account account = player.Account;
        (int Level, int Chips, int Cash)[] rewards =
            [.. lounge.Economy.LevelReward.Between(account.RewardedLevel, account.Level)];
        // Beyond this point there is at least one reward, which both `Aggregate` without a seed
        // and `[^1..]` need.
        if (rewards.Length == 0)
        {
            return;
        }

        // Moves the mark up, so that the next request starts from this level.
        account.RewardedLevel = account.Level;
        WalletService.Grant(player, new Goods
        {
            Chips = rewards.Select(reward => reward.Chips).Aggregate(Amounts.Add),
            Cash = rewards.Sum(reward => reward.Cash),
        });
        // The last reward goes first by itself, then the whole group, that one included.
        player.Send(new Message(nS_LEVEL_UP_REAWARDS).Each(rewards[^1..], WriteLevel).Group(rewards, WriteLevel));
    }
}
