using System.Globalization;
using System.Text.RegularExpressions;
using CsvHelper;

namespace Vantorra.Client.Tests.App;

/// <summary>The bundled localization table is whole.</summary>
public partial class TranslationTests
{
    static readonly string[] Header = ["Key", "English", "Spanish", "Portuguese", "Italian", "Russian", "Turkish"];
    static readonly List<string[]> Rows = ReadRows();

    [Fact]
    public void Every_key_has_one_row_with_six_texts_that_share_their_placeholders_and_tags()
    {
        static string Marks(string text) => string.Join(' ', Mark().Matches(text).Select(mark => mark.Value).Order());

        Assert.Equal(Header, Rows[0]);
        Assert.Empty(Rows.CountBy(row => row[0]).Where(key => key.Value > 1).Select(key => $"{key.Key} is repeated"));
        Assert.Empty(
            from row in Rows
            where row.Length != Header.Length || row.Any(string.IsNullOrWhiteSpace)
            select $"{row[0]} lacks a text");
        Assert.Empty(
            from row in Rows
            from column in Enumerable.Range(2, Header.Length - 2)
            where Marks(row[column]) != Marks(row[1])
            select $"{row[0]} has other marks in {Header[column]}");
    }

    /// <summary>A key that is put together at run time is not seen here.</summary>
    [Fact]
    public void Every_key_in_the_source_and_every_text_that_the_server_sends_has_a_row()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Vantorra.slnx")))
        {
            root = root.Parent ?? throw new DirectoryNotFoundException("The tests must run inside the source tree.");
        }

        IEnumerable<string> Find(Regex pattern, string folder, string files) =>
            from file in Directory.EnumerateFiles(Path.Combine(root.FullName, folder), files, SearchOption.AllDirectories)
            from match in pattern.Matches(File.ReadAllText(file))
            select match.Groups["key"].Value;

        List<string> keys =
        [
            .. Find(KeyInSource(), "src", "*.cs"),
            .. Find(TextInContent(), "content", "news.json"),
            .. Find(TextInContent(), "content", "luckyshots.json"),
        ];

        Assert.True(keys.Count > Rows.Count / 2, "The search no longer finds the keys.");
        Assert.Empty(keys.Except(Rows.Select(row => row[0])));
    }

    static List<string[]> ReadRows()
    {
        using var parser = new CsvParser(new StringReader(Localization.BundledText), CultureInfo.InvariantCulture);
        List<string[]> rows = [];
        while (parser.Read())
        {
            rows.Add(parser.Record!);
        }

        return rows;
    }

    // Only English raises the ending of an ordinal number, so that tag may differ.
    [GeneratedRegex(@"<(?!/?sup>)[^<>]+>|\$[A-Z_]+\$|\{\d+\}|\b(AMOUNT|HOURS:MINUTES:SECONDS)\b|HHh?:MMm?:SSs?")]
    private static partial Regex Mark();

    // The first argument of a look-up; or, for helpers and tables, a KEY_OF_THIS_SHAPE followed by its English words.
    [GeneratedRegex("""
        (?:getLocalizedString|Localization\.\w+|Text\.Key|\bLocalized)\(\s*"(?<key>[^"]+)",
        |(?<!\b(?:Texts|Replace)\(\s*)"(?<key>(?!QZ_|LC_|CUE_ID)[A-Z0-9]+(?:_[A-Z0-9]+)+)",\s*"
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex KeyInSource();

    [GeneratedRegex("""
        "(?:title|description|m_cLocalizationID)":\ "(?<key>[^"]+)"
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex TextInContent();
}
