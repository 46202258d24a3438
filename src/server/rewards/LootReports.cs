namespace Vantorra.Server.Rewards;

/// <summary>
/// Pays what the game says it drew from a box or won in a minigame. Nothing else pays those prizes. A prize without a
/// box id is paid only for a minigame play granted here; boxes are drawn and kept by the game, so their reports are
/// bounded by what the richest real box or prize can bring, and by a daily allowance. A report past the allowance is
/// answered at once and paid when the allowance frees up again.
/// </summary>
internal sealed class LootReports(Lounge lounge)
{
    private const int LongestBoxId = 128;

    private readonly DocumentTable<Receipt> openedBoxes = lounge.Database.Table<Receipt>("box");

    public static void Register(Lounge lounge) => lounge.On(nC_OPEN_LOOTBOX, new LootReports(lounge).Open);

    private void Open(Player player, Reader fields)
    {
        var contents = new Goods
        {
            Cues =
            [
                .. fields.getNextLongArray().Distinct().Where(lounge.Content.LootCeiling.Cues.Contains)
                    .Take(lounge.Content.MostLootCues),
            ],
            Chips = fields.getNextInt(),
            Cash = fields.getNextInt(),
            Bronze = fields.getNextInt(),
            Silver = fields.getNextInt(),
            Gold = fields.getNextInt(),
            LuckyCoins = fields.getNextInt(),
        };
        string boxId = fields.hasMoreData() ? fields.getNextString() : "";
        Account account = player.Account;
        if (boxId.Length == 0)
        {
            // A stranger's claim is answered as any other, but pays nothing.
            if (account.UnreportedPlays > 0)
            {
                account.UnreportedPlays--;
                WalletService.Grant(player, contents.LimitedTo(lounge.Content.LootCeiling));
            }

            player.Send(new Message(nS_LOOTBOX_OPENED));
            return;
        }

        string key = $"{player.UserId}/{boxId[..Math.Min(boxId.Length, LongestBoxId)]}";
        if (openedBoxes.Peek(key) != null)
        {
            player.Send(new Message(nS_LOOTBOX_ALREADY_OPENED).Text(boxId));
            return;
        }

        PayLate(lounge, player);
        Goods paid = contents.LimitedTo(lounge.Content.LootCeiling);
        int perDay = lounge.Economy.Claims.Boxes;
        if (account.Boxes.Take(lounge.Now, perDay))
        {
            openedBoxes.Add(key, new Receipt(lounge.Now));
            WalletService.Grant(player, paid);
        }
        else if (account.LateLoot.Count < perDay)
        {
            // The cues are the player's at once, since the game shows them owned; the amounts wait for tomorrow.
            openedBoxes.Add(key, new Receipt(lounge.Now));
            WalletService.Grant(player, new Goods { Cues = paid.Cues });
            account.LateLoot.Add(paid with { Cues = [] });
        }
        else if (account.LootOverflows.Take(lounge.Now, 1))
        {
            lounge.Options.Log($"Box reports of user {player.UserId} past its allowance and its queue pay nothing today.");
        }

        player.Send(new Message(nS_LOOTBOX_OPENED));
    }

    /// <summary>Pays the reports that waited for the allowance, oldest first, as far as it reaches today.</summary>
    public static void PayLate(Lounge lounge, Player player)
    {
        Account account = player.Account;
        int due = 0;
        while (due < account.LateLoot.Count && account.Boxes.Take(lounge.Now, lounge.Economy.Claims.Boxes))
        {
            WalletService.Grant(player, account.LateLoot[due++]);
        }

        account.LateLoot.RemoveRange(0, due);
    }

    /// <summary>Notes a minigame play whose prize the game will report without a box id.</summary>
    public static void Granted(Lounge lounge, Account account) => account.UnreportedPlays =
        Math.Min(account.UnreportedPlays + 1, lounge.Economy.Claims.UnreportedPlays);

    private sealed record Receipt(DateTimeOffset Opened);
}
