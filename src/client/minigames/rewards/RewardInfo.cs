namespace Vantorra.Client.Minigames;

/// <summary>One prize to show and collect: its kind, its quantity and the game that it comes from.</summary>
public sealed class RewardInfo
{
    public eRewardSource RewardSource;
    public eRewardType RewardType;

    /// <summary>For a cue: the loot item whose name ends in the cue's id.</summary>
    public LootItem.eLootItem ItemID;

    public long Quantity;
    public LootBox? LootBoxToAdd;

    public enum eRewardType
    {
        None,
        Chips,
        Cash,
        LuckyCoin,
        TicketBronze,
        TicketSilver,
        TicketGold,
        Cue,
        LootBoxCommon,
        LootBoxRare,
        LootBoxEpic,
        LootBoxLegendary,
        Max,
    }

    public enum eRewardSource
    {
        None,
        SpinWheel,
        LuckyShot,
        NineBallMini,
        FacebookConnect,
        Max,
    }

    public bool IsLootBox => RewardType is >= eRewardType.LootBoxCommon and <= eRewardType.LootBoxLegendary;
    public bool IsTicket => RewardType is >= eRewardType.TicketBronze and <= eRewardType.TicketGold;

    public bool IsValid =>
        RewardType is > eRewardType.None and < eRewardType.Max && Quantity > 0
        && (!IsLootBox || LootBoxToAdd is { IsValid: true })
        && (RewardType != eRewardType.Cue || $"{ItemID}".Contains("cue"));

    public RewardScaleSize.eScaleSize RewardScale => IsLootBox || RewardType == eRewardType.Cue
        ? RewardScaleSize.eScaleSize.Small
        : LootConfiguration.Init().RewardScaleSizes.GetRewardScaleSize(Kind, Quantity);

    /// <summary>The same kind as the loot system names it; none for a box.</summary>
    public RewardScaleSize.eRewardType Kind =>
        Enum.TryParse($"{RewardType}", out RewardScaleSize.eRewardType kind) ? kind : RewardScaleSize.eRewardType.None;

    /// <summary>None when the prize would not be valid.</summary>
    public static RewardInfo? Create(eRewardType rwdType, long rwdQty, eRewardSource rwdSource,
        LootItem.eLootItem rwdItemID = LootItem.eLootItem.None) =>
        new RewardInfo { RewardType = rwdType, Quantity = rwdQty, RewardSource = rwdSource, ItemID = rwdItemID }
            .IfValid();

    /// <summary>None when the catalogue has no such box.</summary>
    public static RewardInfo? Create(LootBox.eLoot lootBoxID, eRewardSource rwdSource) =>
        LootBoxCollection.Init().GetLootBox(lootBoxID) is { } box
            && Enum.TryParse($"LootBox{box.rarity}", out eRewardType type)
            ? new RewardInfo { RewardType = type, Quantity = 1, RewardSource = rwdSource, LootBoxToAdd = box }.IfValid()
            : null;

    public void Clear() => (RewardSource, RewardType, Quantity) = (eRewardSource.None, eRewardType.None, 0);

    RewardInfo? IfValid() => IsValid ? this : null;
}
