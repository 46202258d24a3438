namespace Vantorra.Server.Rewards;

/// <summary>
/// Pays what the game says it drew from a box or won in a minigame. Nothing else pays those prizes. A prize without a
/// box id is paid only for a minigame play granted here; boxes are drawn and kept by the game, so their reports are
/// bounded by the content's limits and a daily allowance.
/// </summary>
internal sealed class LootReports(Lounge lounge)
{
    private const int LongestBoxId = 128;
    private const int MostCues = 8;

    private readonly DocumentTable<Receipt> openedBoxes = lounge.Database.Table<Receipt>("box");

    public static void Register(Lounge lounge) => lounge.On(nC_OPEN_LOOTBOX, new LootReports(lounge).Open);

    private void Open(Player player, Reader fields)
    {
        var contents = new Goods
        {
            Cues = [.. fields.getNextLongArray().Where(lounge.Content.Catalogue.IsCue).Take(MostCues)],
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
                WalletService.Grant(player, contents.LimitedTo(lounge.Economy.LootLimit));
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

        // Past the allowance the report stays unanswered, and the game sends it again later.
        if (!account.Boxes.Take(lounge.Now, lounge.Economy.Claims.Boxes))
        {
            return;
        }

        openedBoxes.Add(key, new Receipt(lounge.Now));
        WalletService.Grant(player, contents.LimitedTo(lounge.Economy.LootLimit));
        player.Send(new Message(nS_LOOTBOX_OPENED));
    }

    /// <summary>Notes a minigame play whose prize the game will report without a box id.</summary>
    public static void Granted(Lounge lounge, Account account) => account.UnreportedPlays =
        Math.Min(account.UnreportedPlays + 1, lounge.Economy.Claims.UnreportedPlays);

    private sealed record Receipt(DateTimeOffset Opened);
}
