namespace Vantorra.Client.App;

/// <summary>The current language, and the terms that scenes declare in their layouts.</summary>
public static class Localization
{
    // In the order of the settings screen's list, each with the mark that groups its long numbers.
    static readonly (string Code, string Name, char Separator)[] Languages =
    [
        ("en", "English", ','), ("es", "Spanish", '.'), ("pt_BR", "Portuguese", '.'),
        ("it", "Italian", '.'), ("ru", "Russian", '\u00A0'), ("tr", "Turkish", '.'),
    ];

    static readonly Lazy<LocalizationTable> Bundled = new(() => LocalizationTable.Parse(BundledText));

    static LocalizationTable? merged;
    static int? current;

    /// <summary>Raised when the language or its texts have changed.</summary>
    public static event Action? LanguageChanged;

    /// <summary>Counts the changes of the language or of its texts, for those who look terms up again after one.</summary>
    public static int Changes { get; private set; }

    /// <summary>The codes of the languages that the game speaks, in the order of the settings screen's list.</summary>
    public static IReadOnlyList<string> Codes { get; } = [.. Languages.Select(language => language.Code)];

    /// <summary>The language's English name, as the table's columns have it. It is the device's language too.</summary>
    public static string CurrentLanguage => Languages[Current].Name;

    /// <summary>The mark between groups of three digits: 1,000 in English, 1.000 in Spanish.</summary>
    public static char GroupSeparator => Languages[Current].Separator;

    /// <summary>The system language's place in the list; English when the game does not speak it.</summary>
    public static int SystemLanguageIndex
    {
        get
        {
            string locale = DeviceProfile.SystemLocale;
            return Math.Max(0, Array.FindIndex(Languages, language => locale.StartsWith(language.Code[..2])));
        }
    }

    internal static string BundledText => Assets.Text("localization") ?? "";

    internal static LocalizationTable BundledTable => Bundled.Value;

    static int Current => current ??= Use(
        Preferences.GetInt("language", SystemLanguageIndex) is var stored and >= 0 && stored < Languages.Length
            ? stored
            : 0);

    public static string getString(string a_cKey, string a_cValue) =>
        VTLocalization.getLocalizedString(a_cKey, a_cValue);

    /// <summary>Switches to the language with this name or code; an unknown one changes nothing.</summary>
    public static void setLanguage(string a_cLanguage)
    {
        int index =
            Array.FindIndex(Languages, language => a_cLanguage == language.Code || a_cLanguage == language.Name);
        if (index < 0 || index == Current)
        {
            return;
        }

        current = Use(index);
        DeviceProfile.Language = CurrentLanguage;
        Changes++;
        Label.RulesChanged();
        LanguageChanged?.Invoke();
    }

    /// <summary>A scene's term in the current language.</summary>
    public static string Translate(string term, string fallback) => Find(term) ?? Missed(term, fallback);

    /// <summary>Words from the server, such as news. They are their own key, and stay if they have no row.</summary>
    public static string TranslateContent(string english) => TranslateOptional(english, english);

    /// <summary>A term that may have no row, such as a name that stands as it is in every language.</summary>
    public static string TranslateOptional(string term, string fallback) => Find(term) ?? fallback;

    /// <summary>
    /// The English words of a key that has no row. They would show in every language, so the key counts as a
    /// missing resource, which the tests look for.
    /// </summary>
    internal static string Missed(string key, string english)
    {
        Assets.NoteMissing($"text {key}");
        return english;
    }

    static int Use(int language)
    {
        Changes++;
        Label.DigitGroupSeparator = Languages[language].Separator;
        return language;
    }

    static string? Find(string term) => merged?.Find(term, CurrentLanguage) ?? BundledTable.Find(term, CurrentLanguage);

    /// <summary>Lays downloaded terms over the bundled ones, and refreshes the texts on screen.</summary>
    internal static void Merge(LocalizationTable downloaded)
    {
        merged = downloaded;
        Changes++;
        Label.RulesChanged();
        LanguageChanged?.Invoke();
    }
}
