namespace Vantorra.Client.App;

/// <summary>Short ways to <see cref="VTLocalization"/>, for screens that show many texts.</summary>
static class Wording
{
    public static string Localized(string key, string english) => VTLocalization.getLocalizedString(key, english);

    public static void Say(this Label label, string key, string english) => label.Text = Localized(key, english);

    /// <summary>Fills a placeholder in after the lookup.</summary>
    public static void Say(this Label label, string key, string english, string placeholder, object value) =>
        label.Text = Localized(key, english).Replace(placeholder, $"{value}");

    /// <summary>The name of a game: eight-ball, or nine-ball for any other id.</summary>
    public static string RuleSetName(long gameId) => gameId == GameIDs.nGAME_ID_8_BALL
        ? Localized("8BALL_RULESET_NAME", "8-Ball")
        : Localized("9BALL_RULESET_NAME", "9-Ball");
}
