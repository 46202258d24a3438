/*
 * Builds the sign-in dialog and the achievements list of the local games account. The sign-in view
 * takes a yes or no through Answer. The achievements view gets a callback that builds a row and
 * puts it into the list.
 */
namespace Vantorra.Scenes.Platform;

/// <summary>The windows of the local games account.</summary>
static class GamesWindows
{
    const int Order = 900;

    [TemplateBuilder(GamesSignInView.TemplatePath)]
    static Node SignIn()
    {
        var view = new GamesSignInView();
        return Kit.Canvas("GamesSignIn", Order,
            Kit.Dialog("GamesSignInDialog", 640,
                Kit.Title(Text.Key("GAMES_ACCOUNT_TITLE", "Games account")),
                Kit.Icon(Icons.Controller, 96),
                Kit.Paragraph(Text.Key("GAMES_ACCOUNT_BODY",
                    "This makes a local account on this computer. No outside service is contacted.")),
                Kit.MainButton(Text.Key("GAMES_ACCOUNT_SIGN_IN", "Sign in")).Named("GamesSignInButton")
                    .WithSound().Does(() => view.Answer(true)))
            .ClosableWithSound(() => view.Answer(false))).With(view);
    }

    [TemplateBuilder(AchievementsView.TemplatePath)]
    static Node Achievements()
    {
        LineLayout list = Kit.Column(Theme.Gap);
        // The list is made before the view because the callback captures it; the column starts
        // empty and gains one row for each call.
        var view = new AchievementsView { AddRow = (entry, share) => Row(entry, share).Node.SetParent(list) };
        return Kit.Canvas("Achievements", Order,
            Kit.Dialog("AchievementsDialog", 720,
                Kit.Title(Text.Key("GAMES_ACHIEVEMENTS", "Achievements")),
                list).ClosableWithSound(view.Close)).With(view);
    }

    static LineLayout Row(AchievementDescription achievement, float share)
    {
        bool isDone = share >= 1;
        // An id of first_win and the part goal give the key FIRST_WIN_GOAL, so changing an
        // achievement's id also changes the keys of its texts.
        Text Words(string part, string english) => Text.Key($"{achievement.Id}_{part}".ToUpperInvariant(), english);

        // A share of 0.99 still shows the lock and the goal. From 1 on, the achieved text appears
        // with the achievement's image, or a trophy if it has none.
        Text note = isDone ? Words("done", achievement.AchievedText) : Words("goal", achievement.UnachievedText);
        return Kit.ListRow(616, 88,
            Kit.Icon(isDone ? achievement.Image ?? Icons.Trophy : Icons.Lock, 56),
            Kit.Column(4,
                Kit.Heading(Words("title", achievement.Title)).Left().Sized(340, 30),
                Kit.Label(note, 17).Quiet().Left().Sized(340, 24)),
            Kit.Spring(),
            Kit.Bar(140).Also(bar => bar.Value = share));
    }
}
