using System.Globalization;
using CsvHelper;
using CsvHelper.Configuration;

namespace Vantorra.Client.App;

/// <summary>The rows of a localization file by key. The row "Key" names the columns.</summary>
public sealed class LocalizationTable
{
    const string HeaderKey = "Key";
    const string English = "English";

    static readonly CsvConfiguration Format = new(CultureInfo.InvariantCulture) { BadDataFound = null };

    readonly Dictionary<string, string[]> rows = [];

    /// <summary>A table without the row that names its columns answers nothing.</summary>
    public bool HasHeader => rows.ContainsKey(HeaderKey);

    public static LocalizationTable Parse(string text)
    {
        var table = new LocalizationTable();
        using var parser = new CsvParser(new StringReader(text.Replace("\r\n", "\n")), Format);
        while (parser.Read())
        {
            if (parser.Record is [{ Length: > 0 } key, ..] row)
            {
                table.rows[key] = row;
            }
        }

        return table;
    }

    /// <summary>The key's text in the language; English where it has no cell; null where the cell is empty.</summary>
    public string? Find(string key, string language)
    {
        if (!rows.TryGetValue(key, out string[]? row) || !rows.TryGetValue(HeaderKey, out string[]? header))
        {
            return null;
        }

        string? cell = Cell(row, header, language) ?? Cell(row, header, English);
        return string.IsNullOrEmpty(cell) ? null : cell;
    }

    static string? Cell(string[] row, string[] header, string language)
    {
        int column = Array.IndexOf(header, language);
        return column >= 1 && column < row.Length ? row[column] : null;
    }
}
