using static Vantorra.Client.Minigames.RewardInfo;

namespace Vantorra.Client.Minigames;

/// <summary>One prize out of a minigame's table: of a ring, of a band of scores, or of a field of the wheel.</summary>
/// <param name="Reward">What the popup grants.</param>
/// <param name="Quantity">As the table names it. The popup grants one box, whatever this is.</param>
public sealed record TablePrize(RewardInfo Reward, int Quantity)
{
    /// <summary>The kind's name in the reports.</summary>
    public string Label => Reward.IsLootBox ? "Lootbox" : $"{Reward.RewardType}".Replace("Ticket", "");

    public Sprite? Picture =>
        Reward.LootBoxToAdd is { } box ? BoxPicture(box.rarity)
        : Reward.RewardType == eRewardType.Cue ? LootAtlas.Cues.Cue(Reward.ItemID)
        : LootAtlas.Items.GetSprite($"{Reward.Kind}{Reward.RewardScale}");

    /// <summary>What a lucky shot pays for a ring; none for a miss or an empty ring.</summary>
    public static TablePrize? Of(RewardSet? set, int ring) =>
        set is null ? null : AllIn(set.GoodsAt(ring), eRewardSource.LuckyShot).FirstOrDefault();

    /// <summary>What a nine-ball run pays; none for a score below every band.</summary>
    public static TablePrize? ForScore(NineBallRewardSet? table, int score) => table is null
        ? null
        : AllIn(table.GoodsAt(table.SlotOf(score)), eRewardSource.NineBallMini).FirstOrDefault();

    /// <summary>Every usable prize among the goods. Only the first is paid.</summary>
    public static IEnumerable<TablePrize> AllIn(SpinWheelRewardSet goods, eRewardSource source)
    {
        (eRewardType Kind, int Amount)[] counted =
        [
            (eRewardType.Chips, goods.getSoftCurrencyToAdd()),
            (eRewardType.Cash, goods.getHardCurrencyToAdd()),
            (eRewardType.TicketBronze, goods.getBronzeTicketsToAdd()),
            (eRewardType.TicketSilver, goods.getSilverTicketsToAdd()),
            (eRewardType.TicketGold, goods.getGoldTicketsToAdd()),
            (eRewardType.LuckyCoin, goods.getLuckyCoinsToAdd()),
        ];
        IEnumerable<(RewardInfo? Reward, int Amount)> all =
        [
            .. goods.getCuesToAdd().Select(id => (Create(eRewardType.Cue, 1, source, CueItem(id)), 1)),
            .. counted.Select(each => (Create(each.Kind, each.Amount, source), each.Amount)),
            .. goods.getLootBoxesToAdd().Select((id, i) => (
                getLootBox(id) is { } box ? Create(box.id, source) : null,
                Math.Max(1, goods.getLootBoxesAmountToAdd().ElementAtOrDefault(i)))),
        ];
        return all.Where(each => each.Reward is not null).Select(each => new TablePrize(each.Reward!, each.Amount));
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

    /// <summary>Opens the reward popup, which alone hands the prize on. False if it did not open.</summary>
    public bool Present(Action<RewardInfo> collected)
    {
        RewardPopupUI? popup = RewardPopupUI.CreateUI(Reward, null);
        popup?.OnRewardCollected += collected;
        return popup is not null;
    }

    static LootItem.eLootItem CueItem(long cueId) =>
        Enum.GetValues<LootItem.eLootItem>().FirstOrDefault(item => LootItem.ServerIdOf(item) == cueId);
}
