using static Vantorra.Client.Minigames.RewardInfo;

namespace Vantorra.Client.Minigames;

/// <summary>One prize out of a minigame's table: of a ring, of a band of scores, or of a field of the wheel.</summary>
/// <param name="Reward">What the popup grants.</param>
/// <param name="Quantity">As the table names it; a box is shown and granted that many times.</param>
public sealed record TablePrize(RewardInfo Reward, int Quantity)
{
    /// <summary>The kind's name in the reports.</summary>
    public string Label => Reward.IsLootBox ? "Lootbox" : $"{Reward.RewardType}".Replace("Ticket", "");

    public Sprite? Picture =>
        Reward.LootBoxToAdd is { } box ? BoxPicture(box.rarity)
        : Reward.RewardType == eRewardType.Cue ? LootAtlas.Cues.Cue(Reward.ItemID)
        : LootAtlas.Items.GetSprite($"{Reward.Kind}{Reward.RewardScale}");

    /// <summary>What a lucky shot pays for a ring, every kind that it holds; nothing for a miss.</summary>
    public static TablePrize[] Of(RewardSet? set, int ring) =>
        set is null ? [] : [.. AllIn(set.GoodsAt(ring), eRewardSource.LuckyShot)];

    /// <summary>What a nine-ball run pays; nothing for a score below every band.</summary>
    public static TablePrize[] ForScore(NineBallRewardSet? table, int score) => table is null
        ? []
        : [.. AllIn(table.GoodsAt(table.SlotOf(score)), eRewardSource.NineBallMini)];

    /// <summary>Every usable prize among the goods, in the order in which they are shown.</summary>
    /// <remarks>
    /// Plain loops: queries over pairs of values had their code compiled when a screen first asked, in its frame.
    /// </remarks>
    public static IEnumerable<TablePrize> AllIn(SpinWheelRewardSet goods, eRewardSource source)
    {
        var prizes = new List<TablePrize>();
        foreach (long id in goods.getCuesToAdd())
        {
            Add(Create(eRewardType.Cue, 1, source, CueItem(id)), 1);
        }

        Add(Counted(eRewardType.Chips, goods.getSoftCurrencyToAdd()), goods.getSoftCurrencyToAdd());
        Add(Counted(eRewardType.Cash, goods.getHardCurrencyToAdd()), goods.getHardCurrencyToAdd());
        Add(Counted(eRewardType.TicketBronze, goods.getBronzeTicketsToAdd()), goods.getBronzeTicketsToAdd());
        Add(Counted(eRewardType.TicketSilver, goods.getSilverTicketsToAdd()), goods.getSilverTicketsToAdd());
        Add(Counted(eRewardType.TicketGold, goods.getGoldTicketsToAdd()), goods.getGoldTicketsToAdd());
        Add(Counted(eRewardType.LuckyCoin, goods.getLuckyCoinsToAdd()), goods.getLuckyCoinsToAdd());
        long[] boxes = goods.getLootBoxesToAdd();
        int[] amounts = goods.getLootBoxesAmountToAdd();
        for (int i = 0; i < boxes.Length; i++)
        {
            Add(getLootBox(boxes[i]) is { } box ? Create(box.id, source) : null,
                Math.Max(1, i < amounts.Length ? amounts[i] : 0));
        }

        return prizes;

        RewardInfo? Counted(eRewardType kind, int amount) => Create(kind, amount, source);

        void Add(RewardInfo? reward, int amount)
        {
            if (reward is not null)
            {
                prizes.Add(new TablePrize(reward, amount));
            }
        }
    }

    /// <summary>The box that a shop offer carries.</summary>
    public static LootBox? getLootBox(long productId) =>
        GameEnvironment.getProductProvider().getProductMap().GetValueOrDefault(productId)
            is OfferProduct { HasLootBox: true } offer
        && LootBoxCollection.Init().GetLootBox(offer.lootRarity, offer.lootID, LootBox.eLootSubType.None)
            is { IsValid: true } box
            ? box
            : null;

    public static Sprite? BoxPicture(LootBox.eLootRarity rarity) => LootAtlas.Boxes.GetSprite($"drLootBox{rarity}");

    /// <summary>Opens the reward popup on this prize alone: one box, whatever the quantity.</summary>
    public bool Present(Action<RewardInfo> collected) => PresentInTurn([Reward], collected);

    /// <summary>Every kind of a ring or a band is paid, each box as often as the table names it.</summary>
    public static bool Present(IEnumerable<TablePrize> prizes, Action<RewardInfo> collected) =>
        PresentInTurn([.. prizes.SelectMany(prize => prize.Shown)], collected);

    /// <summary>
    /// Shows the prizes one after another in the reward popup, which alone hands each on as it is collected, and
    /// calls collected after the last. False if the popup did not open.
    /// </summary>
    static bool PresentInTurn(RewardInfo[] shown, Action<RewardInfo> collected)
    {
        if (shown.Length == 0 || RewardPopupUI.CreateUI(shown[0], null) is not { } popup)
        {
            return false;
        }

        // All are owed from now on, so that a game that ends between two of them still pays the rest.
        foreach (RewardInfo reward in shown)
        {
            LootManager.Promise(reward);
        }

        int next = 1;
        popup.OnRewardCollected += reward =>
        {
            // The popup stays open on the next one, and keeps this handler.
            if (next == shown.Length || RewardPopupUI.CreateUI(shown[next++], null) is null)
            {
                collected(reward);
            }
        };
        return true;
    }

    /// <summary>The popup grants one box at a time.</summary>
    IEnumerable<RewardInfo> Shown => Reward.LootBoxToAdd is { } box
        ? [Reward, .. Enumerable.Range(1, Quantity - 1).Select(_ => Create(box.id, Reward.RewardSource)!)]
        : [Reward];

    static LootItem.eLootItem CueItem(long cueId) =>
        Enum.GetValues<LootItem.eLootItem>().FirstOrDefault(item => LootItem.ServerIdOf(item) == cueId);
}
