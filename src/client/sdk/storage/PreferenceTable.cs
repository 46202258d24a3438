namespace Vantorra.Client.Sdk;

/// <summary>
/// What the SDK's preference stores share: typed reads of loose values, and removal by part of a key.
/// </summary>
internal static class PreferenceTable
{
    public static T Read<T>(object? value, T defValue, Func<object, T> convert) =>
        value is null ? defValue : Guard.Try(() => convert(value), defValue)!;

    /// <summary>Answers how many keys went.</summary>
    public static int RemoveKeysContaining(this Dictionary<string, object?> table, string text)
    {
        List<string> keys = [.. table.Keys.Where(key => key.Contains(text, StringComparison.Ordinal))];
        keys.ForEach(key => table.Remove(key));
        return keys.Count;
    }
}
