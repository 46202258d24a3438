namespace Vantorra.Client.Loot;

/// <summary>One possible reward of a box. The default value is the empty item that failed lookups answer.</summary>
public partial struct LootItem
{
    /// <summary>By item id: the category that its name begins with.</summary>
    static readonly eLootItemCategory[] Categories = Array.ConvertAll(
        Enum.GetNames<eLootItem>(), name => Enum.Parse<eLootItemCategory>(name.Split('_')[0], ignoreCase: true));

    public eLootItemCategory cat;
    public eLootItem id;
    public eLootItemSubType subType;
    public eLootItemRarity rarity;
    public string name;
    public long qty;
    public int weight;
    public bool bBonus;
    public RangeLong bonusLimit;

    /// <summary>Set by the hand-over, for a cue that the player did not own.</summary>
    public bool bIsNew;

    public int order;

    /// <summary>From 1: the item's draw group in the catalogue, its position among drawn items.</summary>
    public int setId;

    public readonly bool IsValid => id is > eLootItem.None and < eLootItem.Max && qty > 0 && weight > 0;

    /// <summary>A cue that has no text of its own goes by its name in the shop.</summary>
    public readonly string LocalizedName => IsCue && LootManager.FindCue(ServerIdOf(id)) is { } cue
        ? Localization.TranslateOptional($"LS_{id}", cue.LocalizedName())
        : VTLocalization.getLocalizedString($"LS_{id}", name ?? "");

    public readonly bool IsCue => cat == eLootItemCategory.Cue;

    /// <summary>What the wallet or the inventory gains by it; none for the reserved ids.</summary>
    public readonly RewardScaleSize.eRewardType Kind => (cat, id) switch
    {
        (eLootItemCategory.Currency, eLootItem.currency_chips_1004) => RewardScaleSize.eRewardType.Chips,
        (eLootItemCategory.Currency, eLootItem.currency_cash_100002) => RewardScaleSize.eRewardType.Cash,
        (eLootItemCategory.Currency, eLootItem.currency_LuckyCoin_11111001) => RewardScaleSize.eRewardType.LuckyCoin,
        (eLootItemCategory.Ticket, eLootItem.ticket_Bronze_10101001) => RewardScaleSize.eRewardType.TicketBronze,
        (eLootItemCategory.Ticket, eLootItem.ticket_Silver_10101004) => RewardScaleSize.eRewardType.TicketSilver,
        (eLootItemCategory.Ticket, eLootItem.ticket_Gold_10101007) => RewardScaleSize.eRewardType.TicketGold,
        (eLootItemCategory.Cue, _) => RewardScaleSize.eRewardType.Cue,
        _ => RewardScaleSize.eRewardType.None,
    };

    /// <summary>The number that an id's name ends in, or -1.</summary>
    public static long ServerIdOf(eLootItem id) =>
        $"{id}".Split('_') is [_, .., string last] && long.TryParse(last, out long number) ? number : -1;

    public readonly bool IsMatched(LootItem item) =>
        item.IsValid && (id, rarity, subType) == (item.id, item.rarity, item.subType);

    public void Validate(int setId)
    {
        if (setId > 0)
        {
            this.setId = setId;
        }

        if (bBonus && bonusLimit.IsValid)
        {
            bonusLimit = new RangeLong(Math.Max(bonusLimit.min, 1), Math.Min(bonusLimit.max, qty));
        }

        if (bBonus && bonusLimit.IsValid)
        {
            return;
        }

        bBonus = false;
        bonusLimit.Clear();
    }

    public void Set(LootItem item)
    {
        if (!item.IsValid)
        {
            return;
        }

        this = item with
        {
            bonusLimit = item.bonusLimit.IsValid ? item.bonusLimit : bonusLimit,
            setId = setId > 0 ? setId : item.setId,
            name = string.IsNullOrEmpty(item.name) ? $"{item.id}" : item.name,
        };
        RefreshCategory();
    }

    /// <summary>A copy with its category and name filled in; the empty item for an invalid one.</summary>
    public readonly LootItem Copied()
    {
        LootItem copy = default;
        copy.Set(this);

        // A cleared limit is not copied, and the empty item's own, from 0 to 0, would pass for a real one.
        copy.bBonus &= bonusLimit.IsValid;
        return copy;
    }

    public void RefreshCategory()
    {
        if (IsValid)
        {
            cat = Categories[(int)id];
        }
    }

    public readonly long ClampBonus(long value) =>
        bBonus && bonusLimit.IsValid ? Math.Max(1, Math.Clamp(value, bonusLimit.min, bonusLimit.max)) : 0;

    /// <summary>What a bonus factor from 0 to 1 adds to the quantity.</summary>
    public readonly long BonusFor(float factor) => factor > 0 ? ClampBonus((long)(factor * qty)) : 0;

    public void Clear() => this = new LootItem { name = "", bonusLimit = RangeLong.Cleared, setId = -1 };
}
