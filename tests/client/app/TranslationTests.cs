/*
 * Guards the localization table that ships with the game, and the look-ups that read it. ReadRows
 * parses the bundled text once into Rows, and most tests are queries over Rows that collect a
 * readable line for each offending row and expect none. The generated patterns decide what counts
 * as a placeholder, a word or a key. The last test goes the other way: it searches the source tree
 * and the content files for keys and demands a row for each.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using CsvHelper;

namespace Vantorra.Client.Tests.App;

/// <summary>The bundled localization table is whole.</summary>
public partial class TranslationTests
{
    /// <summary>
    /// Doubles as the column index: 0 is the key, 1 is English, and the translations start at 2.
    /// </summary>
    static readonly string[] Header = ["Key", "English", "Spanish", "Portuguese", "Italian", "Russian", "Turkish"];
    /// <summary>
    /// Row 0 is the header itself, which is why several queries skip one row.
    /// </summary>
    static readonly List<string[]> Rows = ReadRows();

    [Fact]
    public void Every_key_has_one_row_with_six_texts_that_share_their_placeholders_and_tags()
    {
        // Sorted, because a translation may move its placeholders: "{1} of {0}" and "{0} / {1}"
        // both give "{0} {1}". A mark used twice must still appear twice.
        static string Marks(string text) => string.Join(' ', Mark().Matches(text).Select(mark => mark.Value).Order());

        Assert.Equal(Header, Rows[0]);
        Assert.Empty(Rows.CountBy(row => row[0]).Where(key => key.Value > 1).Select(key => $"{key.Key} is repeated"));
        Assert.Empty(
            from row in Rows
            where row.Length != Header.Length || row.Any(string.IsNullOrWhiteSpace)
            select $"{row[0]} lacks a text");
        // Relies on the check before it: a row with too few fields would throw here instead of
        // being listed.
        Assert.Empty(
            from row in Rows
            from column in Enumerable.Range(2, Header.Length - 2)
            where Marks(row[column]) != Marks(row[1])
            select $"{row[0]} has other marks in {Header[column]}");
    }

    /// <summary>Names and marks such as "VS" or "OK" may stay as they are; words may not stay English everywhere.</summary>
    [Fact]
    public void No_row_is_left_in_English_and_no_text_shows_a_key()
    {
        // Marks are blanked first, so that AMOUNT or a tag does not pass for a word. "{0} VS {1}"
        // leaves two letters, one short of what Word needs.
        static bool HasWords(string text) => Word().IsMatch(Mark().Replace(text, " "));

        // One differing translation is enough to pass; a row is listed only if all five equal the
        // English text.
        Assert.Empty(
            from row in Rows.Skip(1)
            where HasWords(row[1]) && row.Skip(2).All(text => text == row[1])
            select $"{row[0]} is English in every language");
        Assert.Empty(
            from row in Rows.Skip(1)
            from column in Enumerable.Range(1, Header.Length - 1)
            where LooksLikeKey().IsMatch(row[column])
            select $"{row[0]} shows a key in {Header[column]}");
    }

    [Fact]
    public void A_key_without_a_row_is_noted_as_missing_unless_it_may_have_none()
    {
        Assert.Equal("Fallback", Localization.Translate("TRANSLATION_TEST_NO_ROW", "Fallback"));
        Assert.Equal("Русский", Localization.TranslateOptional("TRANSLATION_TEST_NAME", "Русский"));
        Assert.Equal("Free words", Localization.TranslateContent("Free words"));

        // Only Translate notes a key without a row, under the prefix "text ". The optional and the
        // content look-ups hand back their text and leave no note.
        Assert.Contains("text TRANSLATION_TEST_NO_ROW", Assets.Missing);
        Assert.DoesNotContain(Assets.Missing, missing => missing.Contains("TRANSLATION_TEST_NAME"));
        Assert.DoesNotContain("text Free words", Assets.Missing);
    }

    /// <summary>Forms that a language says otherwise, in the rows whose keys begin so.</summary>
    [Theory]
    [InlineData("Italian", "", @"(?i)\bfiches\b")] // "fiche" is the same in the plural
    [InlineData("Italian", "", @"\bpalle\b")] // the balls on the table are "bilie"
    [InlineData("Portuguese", "EVENT_GAME_OVER_", "<number> pts")] // a next win may be worth a single point
    [InlineData("Spanish", "EVENT_GAME_OVER_", "<number> pts")]
    [InlineData("Portuguese", "SHOP_CUES_", "^(Amador|Profissional)$")] // the cue classes are named in the plural
    [InlineData("Russian", "SHOP_CUES_", "^Любитель$")]
    public void No_text_uses_a_form_that_its_language_says_otherwise(string language, string keys, string form)
    {
        // A misspelt language would give -1 here, and the query would throw at the first row that
        // it reads.
        int column = Array.IndexOf(Header, language);
        // An empty prefix matches each key, so those cases search the language's whole column.
        Assert.Empty(
            from row in Rows.Skip(1)
            where row[0].StartsWith(keys, StringComparison.Ordinal) && Regex.IsMatch(row[column], form)
            select $"{row[0]}: {row[column]}");
    }

    [Theory]
    [InlineData("en", "1,234,567")]
    [InlineData("es", "1.234.567")]
    [InlineData("ru", "1\u00A0234\u00A0567")]
    public void Amounts_are_grouped_as_the_language_groups_them(string language, string expected)
    {
        try
        {
            Localization.setLanguage(language);
            Assert.Equal(expected, GameEnvironment.formatAmount(1234567));
            // The first group of 1234567 is a single digit, so the character at index 1 is the
            // separator, which is a no-break space in Russian.
            Assert.Equal(expected[1], Label.DigitGroupSeparator);
            Assert.Equal("-999", GameEnvironment.formatAmount(-999));
        }
        finally
        {
            // The language is static, so it would leak into other tests if an assertion failed
            // before this.
            Localization.setLanguage("en");
        }
    }

    /// <summary>A key that is put together at run time is not seen here.</summary>
    [Fact]
    public void Every_key_in_the_source_and_every_text_that_the_server_sends_has_a_row()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test binaries to the folder that holds the solution. At the root of the
        // drive Parent is null, and the test stops with an exception.
        while (!File.Exists(Path.Combine(root.FullName, "Vantorra.slnx")))
        {
            root = root.Parent ?? throw new DirectoryNotFoundException("The tests must run inside the source tree.");
        }

        // Each pattern passed in must name its group "key", since that group alone is returned.
        IEnumerable<string> Find(Regex pattern, string folder, string files) =>
            from file in Directory.EnumerateFiles(Path.Combine(root.FullName, folder), files, SearchOption.AllDirectories)
            from match in pattern.Matches(File.ReadAllText(file))
            select match.Groups["key"].Value;

        // Product names are turned into keys, so a display name "Gold Cue" would need the row
        // PRODUCT_GOLD_CUE.
        List<string> keys =
        [
            .. Find(KeyInSource(), "src", "*.cs"),
            .. Find(TextInContent(), "content", "news.json"),
            .. Find(TextInContent(), "content", "luckyshots.json"),
            .. Find(ProductName(), "content", "products.json")
                .Select(name => "PRODUCT_" + name.ToUpperInvariant().Replace(' ', '_')),
        ];

        // Without this, a pattern that stopped matching would leave few keys or none, and the
        // check below would pass on an empty list.
        Assert.True(keys.Count > Rows.Count / 2, "The search no longer finds the keys.");
        Assert.Empty(keys.Except(Rows.Select(row => row[0])));
    }

    /// <summary>
    /// The parser treats the header line like any other record, so it arrives as the first row.
    /// </summary>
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

    /// <summary>
    /// The space is escaped because IgnorePatternWhitespace would otherwise drop it from the
    /// pattern.
    /// </summary>
    [GeneratedRegex("""
        "displayName":\ "(?<key>[^"]+)"
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex ProductName();

    /// <summary>
    /// Three letters in a row, of any alphabet, so Cyrillic words count too.
    /// </summary>
    [GeneratedRegex(@"\p{L}{3}")]
    private static partial Regex Word();

    /// <summary>
    /// Needs an underscore between capitals or digits and must fit the whole text: "SHOP_CUES" is
    /// caught, "OK" is not.
    /// </summary>
    [GeneratedRegex(@"^[A-Z0-9]+(?:_[A-Z0-9]+)+$")]
    private static partial Regex LooksLikeKey();

    [GeneratedRegex("""
        "(?:title|description|m_cLocalizationID)":\ "(?<key>[^"]+)"
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex TextInContent();
}
