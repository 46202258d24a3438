using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;

namespace Vantorra.Server.Content;

/// <summary>
/// The values of the content files that are read as they come, where a value that is missing has its default. One of
/// the wrong kind names its file and its place.
/// </summary>
internal static class ContentNodes
{
    private static readonly ConditionalWeakTable<JsonNode, string> Files = [];

    /// <summary>Notes the file that a tree was read from, for the messages about its values.</summary>
    public static JsonObject ReadFrom(this JsonObject root, string file)
    {
        Files.AddOrUpdate(root, file);
        return root;
    }

    public static IEnumerable<JsonNode?> Items(JsonNode? list) => list switch
    {
        null => [],
        JsonArray items => items,
        _ => throw Wrong(list, "a list"),
    };

    /// <summary>The objects of a list: a row that is something else counts for nothing.</summary>
    public static IEnumerable<JsonObject> Rows(JsonNode? section) => Items(section).OfType<JsonObject>();

    /// <summary>The value under the key of an object that may be missing.</summary>
    public static JsonNode? Field(JsonNode? node, string key) => node switch
    {
        null => null,
        JsonObject values => values[key],
        _ => throw Wrong(node, "an object"),
    };

    public static int Number(JsonObject row, string key) => Value<int>(row[key]) ?? 0;

    /// <summary>A bound of a range, which the game reads in 64 bits.</summary>
    public static long Bound(JsonObject range, string key) => Value<long>(range[key]) ?? 0;

    /// <summary>A whole number of the product file, which the game reads in 64 bits and keeps the low 32 of.</summary>
    public static int Integer(JsonObject row, string key) => unchecked((int)(Value<long>(row[key]) ?? 0));

    public static T? Value<T>(JsonNode? node)
        where T : struct
    {
        try
        {
            return node?.GetValue<T>();
        }
        catch (InvalidOperationException error)
        {
            throw Wrong(node!, default(T) switch
            {
                bool => "true or false",
                int or long => "a whole number",
                _ => "a number",
            }, error);
        }
    }

    public static string? Text(JsonNode? node)
    {
        try
        {
            return node?.GetValue<string>();
        }
        catch (InvalidOperationException error)
        {
            throw Wrong(node!, "a text", error);
        }
    }

    private static InvalidOperationException Wrong(JsonNode node, string wanted, Exception? error = null) => new(
        $"{(Files.TryGetValue(node.Root, out string? file) ? file : "The content")} has {node.ToJsonString()} at " +
        $"{node.GetPath()}, where {wanted} belongs.", error);
}
