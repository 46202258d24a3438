namespace Vantorra.Client.App;

/// <summary>The variants of one reminder's wording, and the prefix of their localization keys.</summary>
sealed class NotificationTexts(string keyPrefix, params (string Title, string Body)[] variants)
{
    /// <summary>One variant, drawn at random, in the current language.</summary>
    public (string Title, string Body) Draw()
    {
        int index = Rng.Range(0, variants.Length);
        return (
            VTLocalization.getLocalizedString($"{keyPrefix}_TITLE_{index + 1}", variants[index].Title),
            VTLocalization.getLocalizedString($"{keyPrefix}_BODY_{index + 1}", variants[index].Body));
    }
}
