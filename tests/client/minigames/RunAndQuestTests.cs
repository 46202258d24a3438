/*
 * Checks the parts around a nine-ball run and a quest: the run's statistics, the combo timer, the
 * titles of the score band, the quest preview, the quest file and the summary dialog. Each test
 * shows what it needs on a fresh rig and moves time on by hand. The constructor registers the
 * assets of Kit's assembly first, before any test builds its screen.
 */
using Vantorra.Scenes;
using Vantorra.Scenes.Minigames;

namespace Vantorra.Client.Tests.Minigames;

public sealed class RunAndQuestTests : IDisposable
{
    readonly Rig rig = new();

    public RunAndQuestTests() => Assets.Register(typeof(Kit).Assembly);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_run_is_reported_rack_by_rack()
    {
        var run = new MiniGameStatsTracker();
        run.newGame();
        // A new game already holds its first rack, with a score of zero.
        Assert.Equal("r1_0", run.getRackScoresAsCommaSeparatedString("|"));
        run.changeBallsPocketed(9);
        rig.Run(2.7f);
        // newRack and gameOver take the running total, and a rack's score is its difference from
        // the total before: 5000 less 3000 gives 2000 for the second. Times are cut to whole
        // seconds, 2.7 to 2 and 0.9 to 0, and the ball count starts again with each rack.
        run.newRack(3000);
        run.changeBallsPocketed(6);
        rig.Run(0.9f);
        run.gameOver(5000);
        Assert.Equal("r1_3000|r2_2000", run.getRackScoresAsCommaSeparatedString("|"));
        Assert.Equal("r1_2|r2_0", run.getRackTimesAsCommaSeparatedString("|"));
        Assert.Equal("r1_9, r2_6", run.getRackBallsPocketedAsCommaSeparatedList(", "));
    }

    [Fact]
    public void The_combo_ring_runs_down_and_then_drops_the_multiplier()
    {
        MiniGameTimerPrefabScript timer = rig.Show(NineBallHud.ComboTimer());
        // The scene script sits on the timer's node and turns the digit key into a multiplier,
        // here x3.
        timer.Node.Add(new HalvornTestSceneScript { m_cMiniGameTimerPrefabScript = timer });
        rig.Tap(Key.Digit3);
        rig.Run(2.5f);
        Assert.Equal("x3", timer.m_cText.Text);
        // Half the ring is left after 2.5 seconds, so a full one lasts 5; the second wait ends at
        // 5.1, just past its end.
        Assert.Equal(0.5, timer.m_cImage.FillAmount, 0.03);
        rig.Run(2.6f);
        Assert.Equal("x1", timer.m_cText.Text);
    }

    /// <summary>Each title of the band, with the terms that the run and its counters write into it.</summary>
    static (Label Title, string[] Keys)[] Titles(PhysicsTestScript run) =>
    [
        (run.m_nScoreHeader, ["MINIGAME_SCORE", "ARCADE_SCORE_HEADER"]),
        (run.m_nTimeHeader, ["MINIGAME_TIME", "ARCADE_TIME_HEADER"]),
        (run.m_nRackHeader, ["MINIGAME_RACK", "ARCADE_RACK_HEADER"]),
        (run.m_nHiscoreHeader, ["MINIGAME_HISCORE", "ARCADE_SCORE_HEADER"]),
        (run.m_nHiRackHeader, ["MINIGAME_HIRACK", "ARCADE_RACK_HEADER"]),
    ];

    [Theory]
    [MemberData(nameof(EachLanguage.Codes), MemberType = typeof(EachLanguage))]
    public void Every_title_of_the_runs_band_fits_without_shrinking_under_the_smallest_text(string language)
    {
        var run = new PhysicsTestScript();
        rig.Show(Kit.Room().Holding(NineBallHud.Build(run)));
        Node band = Stage.FindAny("MiniGameTopArea")!;
        // Parts that start hidden are switched on, so that their titles are laid out and measured
        // too.
        band.Children.ToList().ForEach(part => part.SetActive(true));
        // Collects each title that is too small with its drawn size, so one failure names them all
        // instead of stopping at the first.
        List<string> small = [];
        EachLanguage.In(language, () =>
        {
            foreach ((Label title, string[] keys) in Titles(run))
            {
                foreach (string key in keys)
                {
                    title.Text = Localization.Translate(key, key);
                    // The new text needs frames to be laid out before its drawn size is read.
                    rig.Frames(2);
                    float drawn = EachLanguage.DrawnSize(title, band);
                    if (drawn < Theme.SmallestText - 0.05f)
                    {
                        small.Add($"{title.Text} ({drawn:0.#})");
                    }
                }
            }
        });

        Assert.Empty(small);
    }

    [Fact]
    public void The_nine_ball_button_fades_its_dialog_in()
    {
        // The dialog starts both inactive and fully transparent, so the press has to activate it
        // and finish the fade within half a second.
        var opener = new NineBallButton { dialog = rig.Show(Kit.Dialog("Notice", 400).Fader(alpha: 0).Inactive()).Node };
        rig.Click(rig.Show(Kit.Button("9").Does(opener.handleNineBallButton).With(opener)));
        rig.Run(0.5f);
        Assert.Equal(1, opener.dialog.Require<AlphaGroup>().Alpha);
    }

    /// <summary>The hidden stage of a quest's preview, and the picture that it is taken into.</summary>
    QuestPreviewRenderer PreviewStage()
    {
        var preview = new QuestPreviewRenderer
        {
            m_cRenderTexture = rig.Show(Kit.Picture(null, 480, 312)),
            m_cQuestGoal = Kit.Icon(null),
        };
        // Built after the initializer because the group takes in the goal icon made there. The two
        // layers carry the renderer's own constant names, by which the balls are later found.
        preview.m_cRoot = Kit.Group("PreviewRoot", 480, 312, preview.m_cQuestGoal,
            Kit.Layer(QuestPreviewRenderer.ShadowsContainer), Kit.Layer(QuestPreviewRenderer.BallsContainer));
        rig.Show(preview.OnNode("QuestPreview").Holding(preview.m_cRoot));
        return preview;
    }

    [Fact]
    public void The_first_quest_preview_is_taken_once_the_screen_has_started()
    {
        QuestPreviewRenderer preview = PreviewStage();
        // The picture is taken some frames after the start, so the test waits for it. Another
        // second must leave the same sprite in place, which shows that it was not taken again.
        rig.RunUntil(() => preview.m_cRenderTexture.Sprite is not null);
        Sprite picture = preview.m_cRenderTexture.Sprite!;
        rig.Run(1);

        QuestData quest = QuestManager.getQuestManager().getQuestData(1)!;
        // Pixels per centimetre on the preview; the goal's width must be its diameter, twice the
        // radius, at this scale.
        float scale = preview.m_cRenderTexture.Node.Width / QuestPreviewRenderer.CentimetresAcross;
        Assert.Same(picture, preview.m_cRenderTexture.Sprite);
        Assert.False(preview.m_cRoot.IsActive);
        Assert.Equal(quest.getQuestBallData().Length,
            preview.m_cRoot.Descendant(QuestPreviewRenderer.BallsContainer)!.Children.Count);
        Assert.Equal(2 * quest.getGoalRadius() * scale, preview.m_cQuestGoal.Node.Width, 3);
    }

    [Fact]
    public void A_quest_survives_being_saved_and_loaded()
    {
        QuestData quest = new QuestManager().getQuestData(258L);
        string file = Path.Combine(rig.Folder, "quest.json");
        QuestDataSerializer.saveQuestData(file, quest);
        // The strict comparison also fails on members that only the loaded quest has. The check
        // after it pins the names and order of the file's first fields, which a round trip alone
        // would not notice.
        Assert.Equivalent(quest, QuestDataSerializer.loadQuestData(file), strict: true);
        Assert.StartsWith("""{"m_nQuestID":1,"m_nTableID":0,"m_nCueID":1,""", File.ReadAllText(file));
    }

    [Fact]
    public void The_summary_shows_its_rows_in_turn_and_takes_a_press_once_it_is_up()
    {
        QuestSummaryDialogScript summary = rig.Show(QuestSummary.Build());
        summary.init("Quest complete", "OK");
        summary.fadeIn();
        summary.m_cQuestSummaryMustDoPrefabScript1.init("Reach the goal", true, 0);
        summary.m_cQuestSummaryMustDoPrefabScript2.init("Pot a ball", false, 0);
        summary.m_cQuestSummaryMustDoPrefabScript3.init();
        summary.getQuestSummarySubscorePrefabScript1().init("Cushions", "2000", 0.5f);
        // The last argument sets when a row appears: the final score, given 2, is still
        // transparent after 1.5 seconds, while the first row, given 0, is fully shown.
        summary.m_cQuestSummaryFinalScorePrefabScript.init("Score", 2051, 2);
        rig.Frames(2);
        // This press comes while the rows are still appearing. It is checked 1.5 seconds later, so
        // it must be dropped and not merely kept for later.
        rig.Click(summary.m_cButton);
        rig.Run(1.5f);
        Assert.False(summary.hasPressedExit());
        Assert.Equal(1, summary.m_cQuestSummaryMustDoPrefabScript1.m_cCanvasGroup.Alpha);
        Assert.Equal(0, summary.m_cQuestSummaryFinalScorePrefabScript.m_cCanvasGroup.Alpha);

        rig.Run(1.6f);
        Rig.Shot("quest-summary");
        // About 3.1 seconds in, the last row has appeared and the same press now counts.
        rig.Click(summary.m_cButton);
        Assert.True(summary.hasPressedExit());
    }
}
