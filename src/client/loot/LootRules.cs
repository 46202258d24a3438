namespace Vantorra.Client.Loot;

/// <summary>The checks and list chores that the loot records share.</summary>
public static class LootRules
{
    public static bool IsKnown(this LootBox.eLoot id) => id is > LootBox.eLoot.None and < LootBox.eLoot.Max;

    public static bool IsKnown(this LootBox.eLootRarity rarity) =>
        rarity is > LootBox.eLootRarity.None and < LootBox.eLootRarity.Max;

    /// <summary>
    /// Removes the members that fail the test, from the last to the first, with an error line for each.
    /// </summary>
    internal static void KeepOnly<T>(this List<T> list, Func<T, bool> isValid, string complaint)
    {
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (isValid(list[i]))
            {
                continue;
            }

            Log.Error(list[i] is ILootCost<T> cost
                ? $"{complaint}{i} [{cost.Currency}] [{cost.Amount}]"
                : $"{complaint}{i}");
            list.RemoveAt(i);
        }
    }

    /// <summary>Sorts in place and, unlike the list's own sort, keeps the order of equal keys.</summary>
    internal static void SortBy<T, TKey>(this List<T> list, Func<T, TKey> key, bool descending = false)
    {
        List<T> sorted = [.. descending ? list.OrderByDescending(key) : list.OrderBy(key)];
        list.Clear();
        list.AddRange(sorted);
    }

    /// <summary>An invalid price arrives cleared.</summary>
    internal static List<T> CopyCosts<T>(this List<T> costs) where T : struct, ILootCost<T> =>
        costs.ConvertAll(cost => cost.IsValid ? cost : default);
}
