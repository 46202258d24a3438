using System.Globalization;

namespace Vantorra.Server.Rewards;

/// <summary>
/// Pays what the game says it drew from a box or won in a minigame. Nothing else pays those prizes. Boxes are drawn
/// and kept by the game, so a report is paid only as something that the server knows to be owed (see
/// <see cref="LootLedger"/>), a venue that it opened, or a free box that the free box's clock allows; and only within
/// what that box or prize can bring. A free box that comes before its clock allows waits until it does; any other
/// report is answered as the game expects, and pays nothing.
/// </summary>
internal sealed class LootReports(Lounge lounge)
{
    private const int LongestBoxId = 128;

    // A receipt's key is what counts, so a damaged one still keeps its purchase from being paid twice.
    private readonly DocumentTable<Receipt> openedBoxes =
        lounge.Database.Table<Receipt>("box", standIn: () => new Receipt(lounge.Now));

    private LootTables Tables => lounge.Content.Loot;

    public static void Register(Lounge lounge) => lounge.On(nC_OPEN_LOOTBOX, new LootReports(lounge).Open);

    private void Open(Player player, Reader fields)
    {
        var report = new Goods
        {
            Cues = [.. fields.getNextLongArray().Distinct()],
            Chips = Math.Max(0, fields.getNextInt()),
            Cash = Math.Max(0, fields.getNextInt()),
            Bronze = Math.Max(0, fields.getNextInt()),
            Silver = Math.Max(0, fields.getNextInt()),
            Gold = Math.Max(0, fields.getNextInt()),
            LuckyCoins = Math.Max(0, fields.getNextInt()),
        };
        string boxId = fields.hasMoreData() ? fields.getNextString() : "";
        BoxKind? named = boxId.Length > 0 && fields.hasMoreData()
            ? new BoxKind(fields.getNextInt(), fields.getNextInt())
            : null;
        // A report that is not answered is sent again by the game, so one that cannot be stored goes unanswered.
        lounge.Gate.OnFault(() => { });
        Account account = player.Account;
        string key = $"{player.UserId}/{boxId[..Math.Min(boxId.Length, LongestBoxId)]}";
        if (boxId.Length > 0 && openedBoxes.Peek(key) != null)
        {
            player.Send(new Message(nS_LOOTBOX_ALREADY_OPENED).Text(boxId));
            return;
        }

        PayLate(lounge, player);
        Goods? paid = report.IsEmpty ? null : VenueBox(account, boxId, report) ?? Owed(player, report, named)
            ?? (boxId.Length == 0 ? EarlierPlay(account, report) : FreeBox(player, report, named));
        if (paid != null)
        {
            if (boxId.Length > 0)
            {
                openedBoxes.Add(key, new Receipt(lounge.Now));
            }

            WalletService.Grant(player, paid);
        }
        else if (!report.IsEmpty && account.LootOverflows.Take(lounge.Now, 1))
        {
            lounge.Options.Log($"A box report of user {player.UserId} matches nothing owed, and pays nothing today.");
        }

        player.Send(new Message(nS_LOOTBOX_OPENED));
    }

    /// <summary>
    /// A venue's box has an id of its own, the same on every device. Only that very spelling counts, since each other
    /// way of writing the number would be an id of its own, paid once more.
    /// </summary>
    private Goods? VenueBox(Account account, string boxId, Goods report)
    {
        string prefix = $"venue-{account.Id}-";
        return boxId.StartsWith(prefix, StringComparison.Ordinal)
            && int.TryParse(boxId.AsSpan(prefix.Length), CultureInfo.InvariantCulture, out int venue)
            && boxId == prefix + venue.ToString(CultureInfo.InvariantCulture)
            && venue >= 1 && venue <= account.HighestVenue
            && Tables.Venues.ElementAtOrDefault(venue) is { } kind && Tables.Boxes[kind].Allows(report)
                ? report
                : null;
    }

    private Goods? Owed(Player player, Goods report, BoxKind? named)
    {
        Account account = player.Account;
        if (LootLedger.Take(Tables, account, report, named) is not { } owed)
        {
            return null;
        }

        if (owed is { IsGivenBack: true, Cost: { } cost })
        {
            LootLedger.TakeBack(lounge, player, cost);
        }

        if (owed.From == OwedLoot.Skip)
        {
            account.LastFreeBox = lounge.Now;
        }

        return owed.IsPaidAhead ? new Goods() : report;
    }

    /// <summary>A play granted before the server kept what it owes is paid as before: within the richest prize.</summary>
    private Goods? EarlierPlay(Account account, Goods report)
    {
        if (account.UnreportedPlays <= 0)
        {
            return null;
        }

        account.UnreportedPlays--;
        return report.LimitedTo(lounge.Content.LootCeiling) with
        {
            Cues = [.. report.Cues.Where(lounge.Content.LootCeiling.Cues.Contains).Take(lounge.Content.MostLootCues)],
        };
    }

    /// <summary>
    /// The free box's countdown runs in the game. One that comes early, as from a second device, waits in a queue
    /// until the clock allows it; its cues are the player's at once, since the game shows them owned.
    /// </summary>
    private Goods? FreeBox(Player player, Goods report, BoxKind? named)
    {
        Account account = player.Account;
        if (!Tables.IsFreeBox(report, named))
        {
            return null;
        }

        if (IsFreeBoxDue(lounge, account))
        {
            account.LastFreeBox = lounge.Now;
            return report;
        }

        if (account.LateLoot.Count >= Tables.FreeBox.PerDay)
        {
            return null;
        }

        account.LateLoot.Add(report with { Cues = [] });
        return new Goods { Cues = report.Cues };
    }

    private static bool IsFreeBoxDue(Lounge lounge, Account account)
    {
        FreeBoxClock clock = lounge.Content.Loot.FreeBox;
        return (lounge.Now - account.LastFreeBox >= clock.Gap || lounge.Now < account.LastFreeBox)
            && account.FreeBoxes.Take(lounge.Now, clock.PerDay);
    }

    /// <summary>Pays the free boxes that came early, oldest first, as far as the clock allows now.</summary>
    public static void PayLate(Lounge lounge, Player player)
    {
        Account account = player.Account;
        while (account.LateLoot.Count > 0 && IsFreeBoxDue(lounge, account))
        {
            account.LastFreeBox = lounge.Now;
            WalletService.Grant(player, account.LateLoot[0]);
            account.LateLoot.RemoveAt(0);
        }
    }

    /// <summary>
    /// The price of ending the free box's wait has been paid: the box is owed at once, if the price suits the time
    /// left on the server's clock. The next countdown starts only once that box is paid, so one skip is owed at most.
    /// </summary>
    public static void SkipPaid(Lounge lounge, Account account, Money price)
    {
        FreeBoxClock clock = lounge.Content.Loot.FreeBox;
        TimeSpan left = account.LastFreeBox + clock.Interval - lounge.Now;
        bool inChips = price.Currency == nCURRENCY_COINS;
        if (price.Amount >= clock.LeastSkipPrice(inChips, left)
            && !account.OwedLoot.Exists(loot => loot.From == OwedLoot.Skip))
        {
            LootLedger.Owe(account, new OwedLoot(OwedLoot.Skip, lounge.Content.Loot.FreeBoxes, []));
        }
    }

    private sealed record Receipt(DateTimeOffset Opened);
}
