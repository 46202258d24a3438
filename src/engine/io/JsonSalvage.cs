using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantorra.Engine;

/// <summary>What a damaged JSON file still holds whole: the start of it, up to the first fault.</summary>
public static class JsonSalvage
{
    /// <summary>
    /// The members of an object that come whole before the first fault. One counts as whole only once the separator
    /// after it is read, since a number cut short reads as a smaller one. A list named in
    /// <paramref name="listsKeptInPart"/> that the fault cuts keeps the items that come whole before it, and ends
    /// the object.
    /// </summary>
    public static JsonObject WholeMembers(byte[] bytes, params string[] listsKeptInPart)
    {
        JsonObject kept = [];
        var reader = new Utf8JsonReader(bytes);
        (string Key, JsonArray Items)? cut = null;
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                return kept;
            }

            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                string key = reader.GetString()!;
                if (!reader.Read())
                {
                    break;
                }

                bool isKeptInPart = listsKeptInPart.Contains(key) && !kept.ContainsKey(key);
                if (reader.TokenType == JsonTokenType.StartArray && isKeptInPart)
                {
                    cut = (key, []);
                    if (!ReadItems(ref reader, bytes, cut.Value.Items)
                        || !IsFollowedBy(bytes, (int)reader.BytesConsumed, (byte)'}'))
                    {
                        break;
                    }

                    kept[key] = cut.Value.Items;
                    cut = null;
                    continue;
                }

                int start = (int)reader.TokenStartIndex;
                reader.Skip();
                int end = (int)reader.BytesConsumed;
                if (!IsFollowedBy(bytes, end, (byte)'}'))
                {
                    break;
                }

                kept.TryAdd(key, JsonNode.Parse(bytes.AsSpan(start, end - start)));
            }
        }
        catch (JsonException)
        {
            // Everything from the fault on is lost.
        }

        if (cut is { } part)
        {
            kept[part.Key] = part.Items;
        }

        return kept;
    }

    /// <summary>Adds the whole items of the list just begun; answers whether its end was reached.</summary>
    private static bool ReadItems(ref Utf8JsonReader reader, byte[] bytes, JsonArray items)
    {
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            int start = (int)reader.TokenStartIndex;
            reader.Skip();
            int end = (int)reader.BytesConsumed;
            if (!IsFollowedBy(bytes, end, (byte)']'))
            {
                return false;
            }

            items.Add(JsonNode.Parse(bytes.AsSpan(start, end - start)));
        }

        return reader.TokenType == JsonTokenType.EndArray;
    }

    /// <summary>Whether a comma or the given end comes next.</summary>
    private static bool IsFollowedBy(byte[] bytes, int end, byte close)
    {
        int next = bytes.AsSpan(end).IndexOfAnyExcept(" \t\r\n"u8);
        return next >= 0 && (bytes[end + next] == (byte)',' || bytes[end + next] == close);
    }
}
