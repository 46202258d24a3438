namespace Vantorra.Client.Competition;

/// <summary>Puts localized texts on the labels of the competition screens.</summary>
static class Wording
{
    public static void Say(this Label label, string key, string english) =>
        label.Text = VTLocalization.getLocalizedString(key, english);

    /// <summary>Fills a placeholder in after the lookup.</summary>
    public static void Say(this Label label, string key, string english, string placeholder, object value) =>
        label.Text = VTLocalization.getLocalizedString(key, english).Replace(placeholder, $"{value}");

    /// <summary>The name of a game: eight-ball, or nine-ball for any other id.</summary>
    public static string RuleSetName(long gameId) => gameId == GameIDs.nGAME_ID_8_BALL
        ? VTLocalization.getLocalizedString("8BALL_RULESET_NAME", "8-Ball")
        : VTLocalization.getLocalizedString("9BALL_RULESET_NAME", "9-Ball");
}
