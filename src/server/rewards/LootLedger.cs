namespace Vantorra.Server.Rewards;

/// <summary>
/// What each account is owed of boxes and prizes from the sources that the server sees: the box offers that it sold,
/// the wheel's fields that it drew, the minigame plays that it granted, the skips of the free box's wait that it was
/// paid and the gift of a first link. A report is paid as one of these, within what it can bring, and uses it up.
/// </summary>
internal static class LootLedger
{
    /// <summary>Far more than a player leaves unopened; beyond it the oldest go.</summary>
    private const int MostOwed = 500;

    /// <summary>
    /// A game that heard of a prize reports it at its next run, so only the latest few prizes paid at a login are kept
    /// against a late report.
    /// </summary>
    private const int MostPaidAhead = 3;

    public static void OweBox(Lounge lounge, Account account, string from, long product)
    {
        (BoxKind[] boxes, _) = lounge.Content.Loot.WaysOf([new Goods { Box = product }]);
        if (boxes.Length > 0)
        {
            Owe(account, new OwedLoot(from, boxes, []));
        }
    }

    /// <summary>
    /// A prize of a table that the server drew itself: just that one. Answers whether anything is owed; a prize that
    /// is <paramref name="unheard"/> is the server's to pay until <see cref="Heard"/> says that the game knows of it.
    /// </summary>
    public static bool OwePrize(Lounge lounge, Account account, string from, Goods prize, bool unheard = false)
    {
        (BoxKind[] boxes, Goods[] prizes) = lounge.Content.Loot.WaysOf([prize]);
        if (boxes.Length + prizes.Length == 0)
        {
            return false;
        }

        Owe(account, new OwedLoot(from, boxes, prizes) { IsUnheard = unheard });
        return true;
    }

    /// <summary>The game has confirmed the answers that told it of that many of the oldest unheard prizes.</summary>
    public static void Heard(Account account, int count)
    {
        List<OwedLoot> owed = account.OwedLoot;
        for (int index = 0; index < owed.Count && count > 0; index++)
        {
            if (owed[index].IsUnheard)
            {
                owed[index] = owed[index] with { IsUnheard = false };
                count--;
            }
        }
    }

    /// <summary>
    /// A new login: the game has given up on every answer that it had not confirmed, so the prizes that those named
    /// are paid here and now, silently, since the login's wallet follows. What is paid so stays behind as paid, for a
    /// game that heard of it after all. A minigame play is the game's to judge, so it is given back instead (see
    /// <see cref="OwedLoot.IsGivenBack"/>). A box cannot be paid, as the game draws what it holds: the login names it
    /// to the game instead, which adds it to the player's boxes, and it stays unheard until the game confirms that.
    /// Answers the offers by which the login names those boxes, oldest first.
    /// </summary>
    public static List<long> PayUnheard(LootTables tables, Account account)
    {
        List<OwedLoot> owed = account.OwedLoot;
        for (int index = owed.Count - 1; index >= 0; index--)
        {
            if (!owed[index].IsUnheard)
            {
                continue;
            }

            if (owed[index].Cost is { } cost)
            {
                GiveBack(account, cost);
                owed[index] = owed[index] with { IsUnheard = false, IsGivenBack = true };
                continue;
            }

            if (BoxToName(tables, owed[index]) != null)
            {
                continue;
            }

            bool isPaid = owed[index] is { Boxes: [], Prizes: [_] };
            if (isPaid)
            {
                WalletService.GrantSilently(account, owed[index].Prizes[0]);
            }

            owed[index] = owed[index] with { IsUnheard = false, IsPaidAhead = isPaid };
        }

        int surplus = owed.Count(loot => loot.IsPaidAhead) - MostPaidAhead;
        for (int index = 0; surplus > 0; index++)
        {
            if (owed[index].IsPaidAhead)
            {
                owed.RemoveAt(index--);
                surplus--;
            }
        }

        return [.. owed.Where(loot => loot.IsUnheard).Select(loot => BoxToName(tables, loot)).OfType<long>()];
    }

    /// <summary>The offer that names a prize that is a box alone, if the game's catalogue has one for it.</summary>
    private static long? BoxToName(LootTables tables, OwedLoot loot) =>
        loot is { Cost: null, Boxes: [var box], Prizes: [] } && tables.OfferOf(box) is { } offer ? offer : null;

    /// <summary>
    /// A play whose prize the game judges: any one of the prizes of the table played for, or none at all. Plays that
    /// miss are never reported, so only the latest few are kept. A play with its <paramref name="cost"/> is unheard
    /// (see <see cref="OwedLoot.IsUnheard"/>), and kept until the game has heard of it.
    /// </summary>
    public static void OwePlay(Lounge lounge, Account account, IEnumerable<Goods> table, PlayCost? cost = null)
    {
        (BoxKind[] boxes, Goods[] prizes) = lounge.Content.Loot.WaysOf(table);
        Owe(account, new OwedLoot(OwedLoot.Play, boxes, prizes) { IsUnheard = cost != null, Cost = cost });
        List<OwedLoot> owed = account.OwedLoot;
        int surplus = owed.Count(IsSpare) - lounge.Economy.Claims.UnreportedPlays;
        for (int index = 0; surplus > 0; index++)
        {
            // Each unheard play waits for its game's confirmation, which counts the unheard in order.
            if (IsSpare(owed[index]))
            {
                owed.RemoveAt(index--);
                surplus--;
            }
        }
    }

    private static bool IsSpare(OwedLoot loot) => loot.From == OwedLoot.Play && !loot.IsUnheard;

    private static void GiveBack(Account account, PlayCost cost)
    {
        if (cost.WaitBefore is not { } before)
        {
            WalletService.GrantSilently(account, new Goods { LuckyCoins = 1 });
        }
        else if (cost.IsLuckyShot)
        {
            account.NextLuckyShot = Sooner(before, account.NextLuckyShot);
        }
        else
        {
            account.NextNineBallChallenge = Sooner(before, account.NextNineBallChallenge);
        }
    }

    /// <summary>A play given back and reported after all: what was given back is taken again, if still there.</summary>
    public static void TakeBack(Lounge lounge, Player player, PlayCost cost)
    {
        Account account = player.Account;
        if (cost.WaitAfter is not { } after)
        {
            WalletService.SpendLuckyCoin(player);
        }
        else if (cost.IsLuckyShot)
        {
            account.NextLuckyShot = Later(after, account.NextLuckyShot);
            lounge.Minigames.SendLuckyShotTimer(player);
        }
        else
        {
            account.NextNineBallChallenge = Later(after, account.NextNineBallChallenge);
        }
    }

    private static DateTimeOffset Later(DateTimeOffset one, DateTimeOffset other) => one > other ? one : other;

    private static DateTimeOffset Sooner(DateTimeOffset one, DateTimeOffset other) => one < other ? one : other;

    public static void Owe(Account account, OwedLoot loot)
    {
        account.OwedLoot.Add(loot);
        if (account.OwedLoot.Count > MostOwed)
        {
            account.OwedLoot.RemoveAt(0);
        }
    }

    /// <summary>
    /// Takes what the report is paid as, or null when nothing owed can bring it. A report that names its box is paid
    /// only as a box of that kind; a prize's report by the prize that it is, or by one that it is a part of, and
    /// failing those by any box that could bring it.
    /// Among equals, the most particular debt and then the oldest goes first, so that a debt of many ways is left
    /// for the reports that only it can pay. A prize that a login paid ahead takes a report of just that prize, before
    /// any debt of another source could pay it once more, though after a debt of that very prize alone, which a later
    /// spin of the same field leaves and whose report it may be; it then pays nothing (see
    /// <see cref="OwedLoot.IsPaidAhead"/>).
    /// </summary>
    public static OwedLoot? Take(LootTables tables, Account account, Goods report, BoxKind? named)
    {
        List<OwedLoot> owed = account.OwedLoot;
        (int Rank, int Ways, int Index, Goods? Prize) best = (int.MaxValue, 0, -1, null);
        void Consider(int rank, int ways, int index, Goods? prize)
        {
            if ((rank, ways).CompareTo((best.Rank, best.Ways)) < 0)
            {
                best = (rank, ways, index, prize);
            }
        }

        for (int index = 0; index < owed.Count; index++)
        {
            OwedLoot loot = owed[index];
            foreach (BoxKind box in loot.Boxes)
            {
                if ((named == null || box == named) && tables.Boxes.TryGetValue(box, out BoxBound? bound)
                    && bound.Allows(report))
                {
                    Consider(named == null ? 5 : 0, loot.Ways, index, null);
                }
            }

            foreach (Goods prize in named == null ? loot.Prizes : [])
            {
                if (loot.IsPaidAhead)
                {
                    if (report.IsSameAs(prize))
                    {
                        Consider(2, loot.Ways, index, prize);
                    }
                }
                else if (report.IsSameAs(prize))
                {
                    Consider(loot.Ways == 1 ? 1 : 3, loot.Ways, index, prize);
                }
                else if (report.IsWithin(prize))
                {
                    Consider(4, loot.Ways, index, prize);
                }
            }
        }

        if (best.Index < 0)
        {
            return null;
        }

        OwedLoot taken = owed[best.Index];
        owed.RemoveAt(best.Index);
        if (best.Prize?.Minus(report) is { IsEmpty: false } rest)
        {
            owed.Insert(best.Index, taken with { Boxes = [], Prizes = [rest], IsGivenBack = false });
        }

        return taken;
    }
}
