namespace Vantorra.Client.Shop;

/// <summary>Maps of billing records by product id: made from replies, and kept in cache files that only grow.</summary>
static class BillingRecords
{
    /// <summary>Of two records with one id, the later wins.</summary>
    public static Dictionary<string, T> ById<T>(IEnumerable<T?>? records, Func<T, string?> idOf) where T : class
    {
        Dictionary<string, T> map = [];
        foreach (T record in records?.OfType<T>() ?? [])
        {
            if (idOf(record) is { } id)
            {
                map[id] = record;
            }
        }

        return map;
    }

    public static Dictionary<string, PurchaseDetails> ParsePurchases(string? json) =>
        ById(QZJsonHelper.Deserialize<List<PurchaseDetails?>>(json), purchase => purchase.productId);

    public static Dictionary<string, T> Merge<T>(Dictionary<string, T> into, IReadOnlyDictionary<string, T>? entries)
    {
        foreach (var (id, entry) in entries ?? new Dictionary<string, T>())
        {
            into[id] = entry;
        }

        return into;
    }

    public static Dictionary<string, T> ReadCache<T>(string path) => Util.ReadTableFromStorage<T>(path) ?? [];

    /// <summary>
    /// A cache file that is there but cannot be read now is left as it is: written over, it would lose the records
    /// that only it holds.
    /// </summary>
    public static void AddToCache<T>(string path, Dictionary<string, T> entries)
    {
        if (Util.ReadTableFromStorage<T>(path) is { } cached)
        {
            Util.WriteObjectToStorage(Merge(cached, entries), path);
        }
        else
        {
            Log.Error($"{Path.GetFileName(path)} cannot be read, and is left as it is: {entries.Count} records are "
                + "not added to it now.");
        }
    }
}
