/*
 * Drives the hub's quest dialog against a logged-in session whose server replies are written by
 * hand. The constructor builds and shows the dialog. A test then calls showDialog, feeds a reply
 * through Answer, and lets the rig's clock run before it reads the texts. Requests are judged by
 * counting the sendGetLeaderboard messages, so a test takes its baseline count before the stretch
 * of time that it checks. Countdown values follow from the reply's expiresIn less the seconds run
 * since.
 */
using Vantorra.Client.Tests.Shop;
using Vantorra.Scenes.Minigames;

namespace Vantorra.Client.Tests.Minigames;

/// <summary>The hub's quest dialog and the leaderboard that it shows.</summary>
public sealed class QuestDialogTests : IDisposable
{
    readonly Session session = new();
    readonly QuestDialogScript dialog;

    // The leaderboard's day, and the player that the session logs in.
    const long Today = 20818;
    const long OwnId = 4242;

    public QuestDialogTests()
    {
        var hub = new LocationControllerScript { m_cLocationSelectorScript = new LocationSelectorScript() };
        dialog = session.Rig.Show(QuestDialog.Build(hub));
    }

    public void Dispose() => session.Dispose();

    [Fact]
    public void Before_the_leaderboard_answers_the_dialog_waits_with_no_rank_score_or_time_of_its_own()
    {
        Assert.True(dialog.showDialog());
        session.Rig.Run(1);

        Assert.False(dialog.yourself.Node.IsActive);
        Assert.Equal("", dialog.expires.Text);
        Assert.Equal((true, false), (Spinner.Enabled, EmptyNote.Enabled));

        // An empty reply still counts as an answer: it swaps the spinner for the note. Of its 600
        // seconds one has passed, hence 00:09:59.
        Answer([], expiresIn: 600);
        session.Rig.Run(1);
        Assert.Equal((false, true), (Spinner.Enabled, EmptyNote.Enabled));
        Assert.Equal("Expires in 00:09:59", dialog.expires.Text);

        // Halfway through a second, it asks for the frame in which the next comes, which a still screen would
        // otherwise show late.
        session.Rig.Run(0.5f);
        // After 1.5 seconds 598.5 remain, shown rounded down as 09:58; the text next changes half
        // a second later, which is the wait that the timer must report.
        Assert.Equal("Expires in 00:09:58", dialog.expires.Text);
        Assert.Equal(0.5, Runtime.SecondsToNextTimer() ?? double.PositiveInfinity, 2);
    }

    /// <summary>
    /// Answer scores the players 900, 800, 700 in order, so the own id in second place gives "#2"
    /// and "800". When the reply lacks the id, a kept score of 350 still brings up the row, but
    /// with an empty rank; with neither, the row stays hidden.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 7, OwnId, 9 }, 0, true, "#2", "800")]
    [InlineData(new long[] { 7, 9 }, 0, false, "", "")]
    [InlineData(new long[] { 7, 9 }, 350, true, "", "350")]
    public void The_own_row_comes_from_the_reply_or_from_the_best_score_kept(
        long[] players, int kept, bool shown, string rank, string score)
    {
        // Zero stands for no kept score, so nothing is persisted in that case. The score is saved
        // under the same day that Answer sends.
        if (kept > 0)
        {
            Settings.persistLeaderboardScore(Today, kept);
        }

        Assert.True(dialog.showDialog());
        Answer(players, expiresIn: 90061);
        session.Rig.Run(1);

        Assert.Equal(shown, dialog.yourself.Node.IsActive);
        if (shown)
        {
            Assert.Equal(rank, dialog.yourself._positionText.Text);
            Assert.Equal(score, dialog.yourself._moneyScoreText.Text);
        }

        // 90061 seconds are one day, 01:01:01. One second later the text reads 01:01:00, as whole
        // days do not appear in it.
        Assert.Equal("Expires in 01:01:00", dialog.expires.Text);
    }

    /// <summary>
    /// The tries are matched only by the words next to the number, which stands after them in some
    /// languages and before them in others.
    /// </summary>
    [Theory]
    [InlineData("ru", "До конца 01:01:00", "Попыток: ")]
    [InlineData("pt_BR", "Termina em 01:01:00", "Restam ")]
    [InlineData("tr", "Kalan süre 01:01:00", " hak kaldı")]
    public void The_time_and_the_tries_speak_the_language_chosen_in_the_settings(
        string language, string expires, string tries) =>
        EachLanguage.In(language, () =>
        {
            Assert.True(dialog.showDialog());
            Answer([7], expiresIn: 90061);
            session.Rig.Run(1);

            Assert.Equal(expires, dialog.expires.Text);
            Assert.Contains(tries, dialog.triesLeft.Text);
        });

    [Fact]
    public void A_leaderboard_that_runs_out_while_shown_is_followed_by_the_next()
    {
        Assert.True(dialog.showDialog());
        Answer([7], expiresIn: 3);
        // Counted after the first answer, so that the request made on opening is already in the
        // baseline.
        int asked = session.Sent("sendGetLeaderboard").Length;

        // Half a second past the end the text rests at zero and no request has gone out yet; the
        // next one is due a full second after the end.
        session.Rig.Run(3.5f);
        Assert.Equal("Expires in 00:00:00", dialog.expires.Text);
        Assert.Equal(asked, session.Sent("sendGetLeaderboard").Length);

        session.Rig.Run(1);
        Assert.Equal(asked + 1, session.Sent("sendGetLeaderboard").Length);
        // Still unanswered three seconds later, the request is not repeated.
        session.Rig.Run(3);
        Assert.Equal(asked + 1, session.Sent("sendGetLeaderboard").Length);

        Answer([7, 9], expiresIn: 86400);
        session.Rig.Run(1);
        Assert.Equal("Expires in 23:59:59", dialog.expires.Text);
        // The new reply's two rows replace the old single one; had they been appended, there would
        // be three.
        Assert.Equal(2, dialog.content.Children.Count);
    }

    [Fact]
    public void A_server_that_answers_with_the_run_out_leaderboard_is_asked_less_and_less_often()
    {
        Assert.True(dialog.showDialog());
        Answer([7], expiresIn: 1);
        int before = Asked;
        var asks = new List<float>();
        // 160 steps of a quarter second make 40 seconds. The asks fall near 2, 4, 8, 16 and 32
        // seconds, and the next would come only after a further 32, so exactly four gaps are seen.
        for (int step = 1; step <= 160; step++)
        {
            session.Rig.Run(0.25f);
            // True when a request has gone out that is not yet in the list. It is answered at once
            // with zero seconds left, so the dialog again holds a leaderboard that has run out.
            if (Asked > before + asks.Count)
            {
                asks.Add(step / 4f);
                Answer([7], expiresIn: 0);
            }
        }

        // One second after the end, then after waits that double.
        Assert.InRange(asks[0], 2, 2.25f);
        Assert.Equal([2, 4, 8, 16], asks.Zip(asks.Skip(1), (ask, next) => (int)MathF.Round(next - ask)));

        // A leaderboard with time left brings the wait back to one second: the ask comes about 3
        // seconds in, within the 3.5 run. A wait still doubled from before would leave the count
        // unchanged.
        Answer([7, 9], expiresIn: 2);
        int fresh = Asked;
        session.Rig.Run(3.5f);
        Assert.Equal(fresh + 1, Asked);
    }

    [Fact]
    public void A_dialog_opened_again_after_its_leaderboard_ran_out_asks_once_and_shows_no_old_time_or_rank()
    {
        Assert.True(dialog.showDialog());
        Answer([7, OwnId], expiresIn: 5);
        session.Rig.Run(1);
        Assert.Equal("Expires in 00:00:04", dialog.expires.Text);
        Assert.True(dialog.startExitSequence());
        int closed = Asked;

        // The leaderboard runs out four seconds into this stretch, yet a closed dialog sends
        // nothing.
        session.Rig.Run(10);
        Assert.Equal(closed, Asked);

        Assert.True(dialog.showDialog());
        // No newer reply has come, so the row still shows the rank from the first one, both here
        // and after the new request. The time does not resume at 00:00:04 but stands at zero.
        Assert.Equal("#2", dialog.yourself._positionText.Text);
        session.Rig.Run(2);
        Assert.Equal(closed + 1, Asked);
        Assert.Equal("Expires in 00:00:00", dialog.expires.Text);
        Assert.Equal("#2", dialog.yourself._positionText.Text);
    }

    [Fact]
    public void A_quest_left_unplayed_at_its_intro_gives_its_try_back_to_the_count()
    {
        Assert.True(dialog.showDialog());
        Answer([7], expiresIn: 600);
        session.Rig.Run(1);
        // The whole text is compared, so the test holds for whatever number of tries the dialog
        // starts with.
        string before = dialog.triesLeft.Text;

        dialog.handlePlayButton();
        Assert.NotEqual(before, dialog.triesLeft.Text);

        // The table comes up over the hub, and the player backs out of its intro without a shot.
        dialog.Node.SetActive(false);
        session.Rig.Run(1);
        dialog.Node.SetActive(true);
        session.Rig.Run(1);
        Assert.Equal(before, dialog.triesLeft.Text);
        Assert.True(dialog.play.Interactable);
    }

    int Asked => session.Sent("sendGetLeaderboard").Length;

    Image Spinner => dialog.Node.Descendant("Spinner")!.Require<Image>();

    /// <summary>
    /// Found by its English wording, and also while it is disabled. Single throws if no label or
    /// more than one begins this way.
    /// </summary>
    Label EmptyNote => dialog.GetAllBelow<Label>().Single(label => label.Text.StartsWith("No scores yet"));

    /// <summary>
    /// Delivers a leaderboard for Today as if from the server. The arrays run in parallel, one
    /// entry for each player in rank order: ids 7, 4242, 9 get the names P7, P4242, P9 and the
    /// scores 900, 800, 700.
    /// </summary>
    void Answer(long[] players, int expiresIn) => session.Server.leaderboard(Today, 0, expiresIn, players,
        [.. players.Select(_ => "")], [.. players.Select(_ => (short)2)],
        [.. players.Select(id => $"P{id}")], [.. players.Select((_, i) => 900 - 100 * i)]);
}
