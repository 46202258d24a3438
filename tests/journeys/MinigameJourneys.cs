/*
 * Plays the wheel, lucky shot, nine-ball and quest minigames from the hub through a driven game,
 * and checks what they pay in chips and lucky coins. Most tests get a Player from InHub, tap
 * buttons by name or caption, and wait for a scene, text or match state before acting again, since
 * the game moves on only as the driver runs it. Tests that need known prizes pass a seed, so their
 * expected numbers hold for that seed alone. AssertChipsLast closes the money checks: it waits for
 * the total, restarts the game and compares again. Strokes come either from Nudge, which is too
 * weak to score, or from QuestPlanner, which works out an angle and power for a level.
 */
using Vantorra.Client.Minigames;
using Vantorra.Driver;
using Vantorra.Logic;
using static Vantorra.Client.Match.PhysicsTestScript;

namespace Vantorra.Journeys;

[Trait("Category", "Slow")]
public sealed class MinigameJourneys
{
    /// <summary>
    /// Expected totals are counted from these two balances, so they must match what a new player is
    /// given.
    /// </summary>
    private const int StartingChips = 1000;
    private const int StartingCash = 10;
    /// <summary>
    /// How long the game runs after WatchAd is tapped. It must outlast the video, because one
    /// closed early earns nothing.
    /// </summary>
    private const double VideoSeconds = 12;

    /// <summary>A pull of the power bar that moves the cue ball a few centimetres.</summary>
    private const double Nudge = 0.04;

    [Fact]
    public void The_wheel_pays_the_field_under_its_pointer_and_a_video_gives_another_spin()
    {
        // With this seed the first two spins win chips.
        using Player player = InHub("--seed", "2");
        // Spin answers what it collected, so the expected total follows the prizes instead of
        // repeating them here.
        player.Tap("Wheel");
        int chips = StartingChips + Spin(player);
        player.Wait("NEXT FREE SPIN AVAILABLE IN");
        player.Shot("wheel-waiting");

        // Neither a video that is cut short nor one that is watched elsewhere earns a spin.
        player.Tap("WatchAd");
        player.Tap("CloseButton");
        player.Tap("BackButton");
        player.WaitForScene(FirstSteps.Hub);
        player.Tap("AddCash");
        WatchVideo(player);
        // The cash proves that this video was paid for. Without that, a wheel that still waits
        // would say nothing about videos watched elsewhere.
        player.RunUntil(state => (int)state["wallet"]!["cash"]! > StartingCash);
        player.Tap("BackButton");
        player.Tap("Wheel");
        player.Wait("NextFreeSpin");

        WatchVideo(player);
        chips += Spin(player);
        player.Wait("NextFreeSpin");
        AssertChipsLast(player, chips);
    }

    /// <summary>
    /// The prize must be owed before the kill, or there would be nothing to pay out later. The
    /// total has to be exactly 2,000: 1,000 would mean a lost prize and 3,000 one paid twice.
    /// </summary>
    [Fact]
    public void A_spin_is_paid_once_when_the_game_is_killed_while_the_wheel_turns()
    {
        // With this seed the first spin wins these chips.
        const int FirstPrize = 1000;
        using Player player = InHub("--seed", "2");
        player.Tap("Wheel");
        player.Tap("Spin");
        player.KillOnceAPrizeIsOwed();
        AssertChipsLast(player, StartingChips + FirstPrize);
    }

    /// <summary>
    /// A line that comes back goes on with the session, and the spin lands; a server that started again knows nothing
    /// of it, the game logs in anew and gives the spin up, and the server pays the prize that it drew. The new login
    /// says that the spin was taken, so the wheel comes to rest without saying that it failed.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_spin_whose_answer_a_broken_line_held_back_pays_once(bool isServerRestarted)
    {
        // With this seed the first spin wins these chips.
        const int FirstPrize = 1000;
        // The seed goes to the server, which draws the prize.
        using var game = new CabledGame(new StandaloneServer(wheelSeed: 2));
        Player player = game.Player;
        player.SkipTutorial();
        player.Tap("Wheel");
        player.Wait("Your free spin is ready!");
        game.TapAsTheLineBreaks("Spin", isServerRestarted);
        if (isServerRestarted)
        {
            // The check sits inside the condition so that it is made at each step on the way to
            // the hub. A failure message that showed only briefly would be missed by a single look
            // at the end.
            player.StepUntil(() =>
            {
                Assert.False(player.Sees("SpinFailed"), "A spin that the server took was said to have failed.");
                return player.Scene == FirstSteps.Hub;
            }, "The hub did not follow the new login.");
        }
        else
        {
            // The session went on, so the wheel lands as usual and the prize is collected by hand.
            player.Wait("CollectButton");
            Assert.False(player.Sees("SpinFailed"), "A spin that the server granted was said to have failed.");
            player.Tap("CollectButton");
        }

        AssertChipsLast(player, StartingChips + FirstPrize);
    }

    /// <summary>
    /// Covers the free shot, the purchase of three coins, and two shots paid with them. Misses must
    /// leave the chips at 1,250 while the coins go from 3 to 2 to 1.
    /// </summary>
    [Fact]
    public void A_lucky_shot_pays_its_ring_and_a_paid_miss_costs_one_coin()
    {
        const int MiddleRing = 2;
        using Player player = InHub();
        player.Tap("LuckyShot");
        player.Tap("PLAY FOR FREE");
        ShootInto(player, MiddleRing);
        player.WaitForState(nSTATE_WAIT_FADE_GOAL_RINGS_OUT);
        player.Run(1.5);
        player.Shot("lucky-ring");
        // Escape is pressed while the goal is being celebrated, and the prize of 250 must still be
        // offered.
        player.Do("key Escape");
        player.Wait("250");
        player.Tap("CollectButton");

        // The packs show that the free shot is used up, so the next one has to be paid for.
        player.Wait("CoinPacks");
        player.Run(2);
        player.Shot("lucky-waiting");
        player.Tap("$1.99 for 3 Shots");
        player.Tap("StoreBuy");
        Miss(player);
        Assert.Equal(2, (int)player.State["luckyCoins"]!);
        player.Shot("lucky-premium");
        player.Tap("PLAY FOR LUCKY COINS");
        Miss(player);
        AssertChipsLast(player, StartingChips + 250);
        // AssertChipsLast has restarted the game by now, so this also shows that the coins were
        // kept.
        Assert.Equal(1, (int)player.State["luckyCoins"]!);
    }

    [Fact]
    public void A_nine_ball_run_pays_for_its_score_keeps_the_record_and_moves_the_daily_tasks()
    {
        // The run goes on to this many balls so that ClaimFirstTask finds a finished task to
        // claim.
        const int TaskBalls = 20;
        using Player player = InHub("--seed", "1");
        player.Tap("NineBall");
        player.Tap("PLAY FOR FREE");
        player.WaitForState(nSTATE_MINIGAME_CONTROLLING_CUE);
        player.Run(1);
        // So weak a stroke is a foul, which costs ten seconds of the run.
        player.Shoot(Nudge);
        player.Wait("PointText");
        player.Run(0.5);
        player.Shot("nine-ball-foul");
        Assert.Contains("FOUL\n-10 seconds", player.Texts);

        bool combo = false;
        // Ends at the wanted number of balls, or earlier if no further turn comes.
        while ((int)player.State["ballsInRun"]! < TaskBalls && player.WaitForTurn())
        {
            // Looked for before each stroke and remembered, because the multiplier need not still
            // be showing when the loop ends.
            combo |= player.Sees("x3");
            player.PlayShot();
            // Without this wait the next WaitForTurn could answer for the turn that has just been
            // played.
            player.WaitForTable(match => !match.IsAiming);
        }

        player.WaitForTurn();
        player.Shot("nine-ball-run");
        Assert.True(combo);
        Assert.NotEqual("1", TextAfter(player, "RACK"));
        FoulUntilTimeIsUp(player);
        // Read only once the time is up, when the count is final, and before the prize dialog is
        // left.
        string balls = $"{player.State["ballsInRun"]}";
        player.Wait("CollectButton");
        player.Run(2);
        player.Shot("nine-ball-prize");
        string score = TextAfter(player, "SCORE");
        Assert.Equal([score, balls], [TextAfter(player, "Points"), TextAfter(player, "Balls Pocketed")]);
        Assert.Contains("Loot Box", player.Texts);
        player.Tap("CollectButton");
        player.Wait("Tap to speed up");

        // The box may hold a lucky coin, which the dialog then offers in place of the packs.
        player.RunUntil(_ => player.Sees("CoinPacks") || player.Sees("PLAY FOR TOKEN"));
        // Decides how the second run is paid for, and must be read before that run spends a coin.
        int boxCoins = (int)player.State["luckyCoins"]!;
        player.Run(2);
        player.Shot("nine-ball-waiting");
        player.Tap("CloseButton");

        ClaimFirstTask(player);
        player.Tap("NineBall");
        if (boxCoins == 0)
        {
            player.Tap("$0.99 for 1 Shot");
            player.Tap("StoreBuy");
        }
        else
        {
            player.Tap("PLAY FOR TOKEN");
        }

        player.WaitForState(nSTATE_MINIGAME_CONTROLLING_CUE);
        // One coin goes on the second run. A box with 1 coin leaves 0; a box with none leaves 0
        // too, as the one coin bought is spent, and Max keeps that case from giving -1.
        int coinsLeft = Math.Max(boxCoins - 1, 0);
        Assert.Equal([score, $"{coinsLeft}"], [TextAfter(player, "HI-SCORE"), $"{player.State["luckyCoins"]}"]);

        // A run without a point wins nothing.
        FoulUntilTimeIsUp(player);
        // The dialog that offers the next run comes without a CollectButton to tap first.
        player.Wait(coinsLeft == 0 ? "CoinPacks" : "PLAY FOR TOKEN");
    }

    [Fact]
    public void The_quest_is_previewed_played_and_scored_on_the_leaderboard()
    {
        const string Score = "Score: ";
        using Player player = InHub();
        player.Tap("Quest");
        player.Wait("#1");
        player.Run(1);
        player.Shot("quest-dialog");
        player.Tap("PlayQuest");
        player.Wait("PLAY FOR FREE");
        player.Run(2);
        player.Shot("quest-intro");

        // The cue ball starts inside the goal, which alone wins nothing.
        player.Tap("PLAY FOR FREE");
        player.WaitForTurn();
        player.Shoot(Nudge);
        player.Wait("Quest failed");
        player.Tap("$0.99 for 1 Shot");
        player.Tap("StoreBuy");

        player.WaitForTurn();
        player.Shot("quest-table");
        // The planner is given quest 1 and no particular ring to aim for.
        Play(player, new QuestManager().getQuestData(1)!, ring: null);
        player.Wait("Quest complete");
        player.Run(1);
        player.Shot("quest-scored");
        // Only the number is kept, as the leaderboard shows it without the caption: "Score: 120"
        // becomes "120". It must be read before the result is collected.
        string score = player.Texts.First(text => text.StartsWith(Score))[Score.Length..];
        player.Tap("CollectButton");
        player.Tap("CloseButton");
        player.WaitForScene(FirstSteps.Hub);
        player.Wait(score);
        player.Shot("quest-ranked");

        // The lucky shot has its own level again.
        player.Tap("CloseButton");
        player.Tap("LuckyShot");
        player.Wait("CoinPacks");
        player.Run(2);
        // Any lucky shot level will do, but its name must show in capitals, as the dialog writes
        // it.
        Assert.Contains(QuestPlanner.Levels, level => player.Sees(level.getLocalizationID().ToUpperInvariant()));
    }

    [Fact]
    public void A_developer_can_edit_the_quest_and_try_it_out()
    {
        using Player player = InHub("--developer");
        player.Tap("Quest");
        player.Wait("#1");
        player.Do("key F12");
        player.Wait("Quest editor mode");
        player.Tap("PlayQuest");
        player.WaitForState(nSTATE_QUEST_EDITOR_MODE);
        player.Tap("GoalX");
        player.Do("type 000");
        player.Do("key Enter");
        // The typed zero does not stand; the field comes back with 113.
        player.Wait("113");
        player.Tap("EditBalls");
        player.Tap("AddBall");
        player.Run(3);
        player.Shot("quest-editor");
        Assert.Equal(4, player.Balls.Count(ball => ball.InPlay));

        player.Tap("TestQuest");
        player.WaitForTurn();
        // Where the ball goes does not matter. One stroke ends the trial and must lead back to the
        // editor.
        player.Shoot(0.3);
        player.WaitForState(nSTATE_QUEST_EDITOR_MODE);
        player.Wait("TestQuest");
    }

    /// <summary>
    /// Past the tutorial, where the minigames can be opened. The caller owns the player and
    /// disposes of it.
    /// </summary>
    private static Player InHub(params string[] options)
    {
        var player = new Player(options);
        player.SkipTutorial();
        return player;
    }

    /// <summary>
    /// Waits for the total, since a prize may take a while to arrive. After the restart it compares
    /// at once, which catches chips that were only shown and not stored, as well as a prize paid
    /// again at login.
    /// </summary>
    private static void AssertChipsLast(Player player, int chips)
    {
        player.RunUntil(_ => player.Chips == chips);
        player.Restart();
        player.WaitForScene(FirstSteps.Hub);
        Assert.Equal(chips, player.Chips);
    }

    /// <summary>Answers the amount that was collected.</summary>
    private static int Spin(Player player)
    {
        player.Tap("Spin");
        player.Run(1);
        // Going back must be refused while the wheel turns.
        player.Do("key Escape");
        player.Wait("CannotGoBack");
        player.Shot("wheel-spinning");
        player.Wait("CollectButton");
        player.Run(2);
        player.Shot("wheel-prize");
        // Joins the digits of the field's name, so "1,000 chips" gives 1000. A field without
        // digits fails here, so the seed must bring prizes with an amount.
        int amount = int.Parse(string.Concat(((string)player.State["underPointer"]!).Where(char.IsDigit)));
        Assert.Equal($"{amount}", player.Texts.Last(text => char.IsDigit(text[0])));
        player.Tap("CollectButton");
        return amount;
    }

    private static void WatchVideo(Player player)
    {
        player.Tap("WatchAd");
        player.Run(VideoSeconds);
    }

    private static void FoulUntilTimeIsUp(Player player)
    {
        // Each foul takes time off the run, so the turns run out and WaitForTurn answers false.
        while (player.WaitForTurn())
        {
            player.Shoot(Nudge);
            player.WaitForTable(match => !match.IsAiming);
        }
    }

    /// <summary>
    /// The text right after the first one that equals the caption. It throws if the caption is
    /// missing or nothing follows it.
    /// </summary>
    private static string TextAfter(Player player, string caption) =>
        player.Texts.SkipWhile(text => text != caption).ElementAt(1);

    private static void ClaimFirstTask(Player player)
    {
        player.Tap("Tasks");
        player.Wait("Claim1");
        player.Run(1);
        player.Shot("tasks-done");
        // The first task pays 50 chips.
        int chips = player.Chips + 50;
        player.Tap("Claim1");
        player.Wait("Pot 20 striped balls.");
        AssertChipsLast(player, chips);
        // AssertChipsLast restarted the game, so the list is opened anew to see that the next task
        // has stayed in place of the claimed one.
        player.Tap("Tasks");
        player.Wait("Pot 20 striped balls.");
        player.Tap("CloseButton");
    }

    private static void ShootInto(Player player, int ring)
    {
        player.WaitForTurn();
        player.Shot("lucky-table");
        BallState cue = player.Balls[0];
        // Finds the level on the table by where its cue ball lies, to within 1 unit. Single fails
        // if no level or more than one fits, so levels must differ in that spot.
        QuestData level = QuestPlanner.Levels.Single(each =>
            double.Hypot(each.m_acBallData[0].getXPos() - cue.X, each.m_acBallData[0].getYPos() - cue.Y) < 1);
        Play(player, level, ring);
    }

    private static void Play(Player player, QuestData level, int? ring)
    {
        // The power is worked out for the cue in use, so the match must have begun. A level
        // without a solution fails here.
        Stroke stroke = new QuestPlanner(level, player.Match!.FullPower).Solve(ring)!.Value;
        player.Aim(stroke.Angle);
        player.Shoot(stroke.Power);
    }

    /// <summary>
    /// Spends one coin on a stroke too weak to score. At least one more coin must be left
    /// afterwards, because the offer to play for coins is what it waits for; the two seconds give a
    /// wrongly awarded prize time to appear.
    /// </summary>
    private static void Miss(Player player)
    {
        player.WaitForTurn();
        player.Shoot(Nudge);
        player.Wait("PLAY FOR LUCKY COINS");
        player.Run(2);
        Assert.False(player.Sees("CollectButton"));
    }
}
