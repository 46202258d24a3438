namespace Vantorra.Server.Rewards;

/// <summary>
/// Pays what the game says it drew from a box or won in a minigame. Nothing else pays those prizes, and all that can
/// be checked is that they stay within what the content allows.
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
        if (boxId.Length > 0 && !MarkOpened(player, boxId))
        {
            player.Send(new Message(nS_LOOTBOX_ALREADY_OPENED).Text(boxId));
            return;
        }

        lounge.Wallets.Grant(player, contents.LimitedTo(lounge.Economy.LootLimit));
        player.Send(new Message(nS_LOOTBOX_OPENED));
    }

    private bool MarkOpened(Player player, string boxId)
    {
        string key = $"{player.UserId}/{boxId[..Math.Min(boxId.Length, LongestBoxId)]}";
        if (openedBoxes.Peek(key) != null)
        {
            return false;
        }

        openedBoxes.Add(key, new Receipt(lounge.Now));
        return true;
    }

    private sealed record Receipt(DateTimeOffset Opened);
}
