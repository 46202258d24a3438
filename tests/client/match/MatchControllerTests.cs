/*
 * Plays matches on a TableRig and checks how the table's controller moves between states in
 * online, bot, ladder, knock-out, practice, tutorial and minigame play. A test sets up the kind of
 * game, enters the table and uses RunTo to advance to an expected m_nState. The server's side is
 * played through GameServer, the player's through TableRig.Match or key and mouse input; what was
 * sent to the lounge is read from table.Session. Flags such as m_bMiniGameActive and
 * m_bTutorialGame are static and must be set before the table is entered.
 */
using System.Reflection;
using Vantorra.Client.Tests.Protocol;
using static Vantorra.Client.Match.PhysicsTestScript;
using static Vantorra.Client.Tests.Match.TableRig;
using GameAction = Vantorra.Client.Minigames.Actions.Action;

namespace Vantorra.Client.Tests.Match;

public sealed class MatchControllerTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test case, so each case gets its own rig, and Dispose
    /// takes it down.
    /// </summary>
    readonly TableRig table = new();

    static GameOverScreenSetupParameters Result => GameEnvironment.getGameOverScreenSetupParameters();

    /// <summary>
    /// FindAny also finds nodes that are not active, which lets a test read IsActive as false from
    /// a dialog that has closed; Find passes over those.
    /// </summary>
    static ExitDialogClickInterceptor LeaveDialog =>
        Stage.FindAny("ExitDialogClickInterceptor")!.Require<ExitDialogClickInterceptor>();

    /// <summary>The screen that the router is asked for next.</summary>
    static LoungeController.ActionRequest PendingRequest => (LoungeController.ActionRequest)(int)typeof(LoungeController)
        .GetField("m_cPendingRequest", BindingFlags.Instance | BindingFlags.NonPublic)!
        .GetValue(GameEnvironment.getLoungeController())!;

    public void Dispose() => table.Dispose();

    [Fact]
    public void A_pause_gives_up_the_turn_but_not_the_result()
    {
        table.StartOnlineMatch();
        // The test runs no frame between the pause and the check, so m_nState is read as the pause
        // and resume left it: nSTATE_NONE in an undecided game, the game-over screen after Decide.
        Runtime.SetPaused(true);
        Runtime.SetPaused(false);
        Assert.Equal(nSTATE_NONE, TableRig.Match.m_nState);

        table.Decide(Me);
        Runtime.SetPaused(true);
        Runtime.SetPaused(false);
        Assert.Equal(nSTATE_SHOWING_GAME_OVER_WANNA_PLAY_AGAIN_SCREEN, TableRig.Match.m_nState);
    }

    [Fact]
    public void Leaving_while_a_rematch_gets_ready_does_not_spoil_the_next_match()
    {
        table.StartOnlineMatch();
        table.Decide(Opponent);
        table.Rig.Frames();
        // Coming on the game-over screen, this counts as a rematch, so the player leaves with a
        // second game half started.
        GameServer.getReady(2000);
        table.RunTo(nSTATE_GET_READY);
        table.Leave();

        // No assertion follows: the test passes when this second start gets through without
        // throwing.
        table.StartOnlineMatch();
    }

    [Fact]
    public void A_forfeit_in_the_rematch_is_won_by_who_stays()
    {
        table.StartOnlineMatch();
        table.Decide(Opponent);
        table.StartGame();

        GameServer.opponentForfit(Opponent, "", 2, "");
        table.RunTo(nSTATE_SHOWING_GAME_OVER_WANNA_PLAY_AGAIN_SCREEN);

        // The first game was decided for the opponent, so a winner left over from it would show up
        // here in place of Me.
        Assert.Equal((Me, true), (Result.getWinnerID(), Result.didOpponentForefit()));
    }

    [Fact]
    public void A_shot_that_came_too_late_is_taken_back()
    {
        table.StartOnlineMatch();
        string rack = Positions();
        TableRig.Match.TakeShot(new TakeShotParameters(1, 270, 0, 0));
        // The shot has already been taken when the timeout and the opponent's turn arrive, and the
        // test runs no frame in between. The controller has to undo a shot of its own, not merely
        // refuse one.
        GameServer.breakTimeout(Me);
        GameServer.takeShot(30_000, Opponent);

        table.RunTo(nSTATE_OPPONENT_CONTROLS_CUE);

        Assert.Equal(rack, Positions());
        Assert.False(isItMyTurn());
        // Writes each ball's x and state in table order, so that two moments can be compared as
        // text. Narrowing x to float drops differences too small for single precision; y is not
        // compared.
        static string Positions() =>
            string.Join(' ', m_cTable.getBalls().Select(ball => ((float)ball.getXPosition(), ball.getState())));
    }

    [Fact]
    public void While_the_opponent_carries_the_ball_its_hand_shows_faintly_and_no_guideline_is_drawn()
    {
        table.StartOnlineMatch();
        GameServer.breakTimeout(Me);
        GameServer.takeShot(30_000, Opponent);
        table.RunTo(nSTATE_OPPONENT_CONTROLS_CUE);
        var hand = Stage.FindAny("HandImage")!.Require<HandScript>();
        Image line = Stage.FindAny("GuideLine1")!.Require<Image>();
        double x = m_cTable.getCueBall().getXPosition();
        double y = m_cTable.getCueBall().getYPosition();
        GameServer.packedAimEvents(
            null, null, new AimEvent(AimEvent.nAIM_EVENT_TYPE_DRAG, 0, x, y, 2000, x, y - 30, AimEvent.DefaultCueID));
        // The drag is still going on after Run(1), with the hand at half alpha and the line off.
        // Another 1.5 takes it past its end, and the line has to come back without a further
        // message.
        table.Rig.Run(1);

        Assert.True(TableRig.Match.isOpponentDraggingBall());
        Assert.Equal((true, 0.5f, false), (hand.Require<Image>().Enabled, hand.m_cHandContainerCanvasGroup.Alpha, line.Enabled));

        table.Rig.Run(1.5f);
        Assert.False(TableRig.Match.isOpponentDraggingBall());
        Assert.True(line.Enabled);
    }

    [Theory]
    [InlineData(Opponent, true)]
    [InlineData(5, false)]
    public void Only_the_opponent_speaks_in_the_opponents_bubble(long sender, bool isShown)
    {
        table.StartOnlineMatch();
        GameServer.cannedChat(1, sender);
        table.Rig.Frames(3);

        // Find passes over nodes that are not active, so null means that the bubble is hidden, not
        // that it is missing from the scene.
        Assert.Equal(isShown, Stage.Find("ChatBubbleRight") is not null);
    }

    [Fact]
    public void A_picked_emoji_or_phrase_shows_by_its_id_on_the_players_own_side_in_place_of_the_last()
    {
        table.StartOnlineMatch();
        var picker = Stage.FindAny("ChatSelector2")!.Require<ChatSelector>();
        Node phrase = Stage.FindAny("ChatBubbleLeft")!;
        Node emoji = Stage.FindAny("EmojiBubbleLeft")!;
        Pick("Emoji1002");
        // The entry named 1002 has to show the sprite at index 2 of the picker's list; Same wants
        // that very sprite, not a similar one.
        Assert.Same(picker.emojis[2], emoji.Require<EmojiBubble>().emoji.Sprite);
        Assert.False(picker.Node.IsActive);

        Pick("Phrase3");
        // Both bubbles sit on the player's side, so the phrase has to switch off the emoji picked
        // before it.
        Assert.Equal((true, false), (phrase.IsActive, emoji.IsActive));
        Assert.False(Stage.FindAny("ChatBubbleRight")!.IsActive);

        void Pick(string entry)
        {
            // The entry is looked up only after the first wait, because Find does not see it until
            // the selector has opened. The second wait lets the pick take effect and the selector
            // close.
            table.Rig.Click(Stage.Find("ChatButton")!);
            table.Rig.Run(0.3f);
            table.Rig.Click(Stage.Find(entry)!);
            table.Rig.Run(0.3f);
        }
    }

    [Fact]
    public void A_combo_is_raised_once()
    {
        ActionListener_i listener = Recorder.For<ActionListener_i>(out Recorder heard);
        table.StartOnlineMatch();
        // Listening starts after the match is set up and stops right after the balls are pocketed,
        // so actions from the start of the match stay out of the list.
        ActionSystem.getActionSystem().addListener(listener);
        table.Pocket(EightBallRules.nSTATE_TABLE_OPEN, 1, 2);
        ActionSystem.getActionSystem().removeListener(listener);

        // IDs up to and including nBALL_POTTED are filtered out, which leaves the actions for
        // combos. The list must hold exactly one entry: a combo raised twice would make it longer
        // and fail.
        Assert.Equal(
            [GameAction.nTWO_BALLS_POTTED_ON_BREAK],
            heard.Calls.Select(call => ((GameAction)call.Arguments[0]!).getActionID())
                .Where(id => id > GameAction.nBALL_POTTED));
    }

    [Fact]
    public void An_eight_on_the_break_comes_back_without_a_word_and_the_breaker_goes_on()
    {
        table.StartOnlineMatch();
        table.Pocket(EightBallRules.nSTATE_BREAK, EightBallRules.EightBallNumber);

        // The eight is pocketed and still has to count as in play, which shows that it was put
        // back on the table; the match goes on with the same player's turn.
        Assert.True(m_cRuleSet.getLogicalBall(EightBallRules.EightBallNumber).IsInPlay);
        Assert.True(isItMyTurn());
        Assert.Null(Stage.Find("Infobar2"));
    }

    [Fact]
    public void Each_bot_match_reports_its_own_balls_and_ends_even_if_the_lounge_is_silent()
    {
        for (int match = 0; match < 2; match++)
        {
            table.StartBotMatch();
            table.Pocket(EightBallRules.nSTATE_TABLE_CLOSED, EightBallRules.EightBallNumber);
            // The test feeds in no answer to the report, so the experience gained stays 0, yet the
            // game-over screen has to come all the same.
            table.RunTo(nSTATE_SHOWING_GAME_OVER_WANNA_PLAY_AGAIN_SCREEN);
            Assert.Equal((Me, 0), (Result.getWinnerID(), Result.getXPGained()));
            table.Leave();
        }

        // The two lines must be equal. If the counts ran on from the first match, the second line
        // would end in higher numbers than 1 1.
        Assert.Equal(
            ["True 30 20 1 1", "True 30 20 1 1"], table.Session.Sent(nameof(LoungeCommunicator_i.sendBotGameCompleted)));
    }

    [Theory]
    [InlineData(-200, -1)]
    [InlineData(200, 1)]
    public void Back_spin_draws_the_cue_ball_back_and_top_spin_makes_it_follow(float dragUp, int travel)
    {
        table.StartOnlineMatch();
        m_cRuleSet.clearTable();
        // Ball 0 is the cue ball. With just these two on the line y = 0, the hit is head-on, and
        // the spin decides which way the cue ball goes after it.
        foreach ((int number, double x) in new[] { (0, -40.0), (1, -20.0) })
        {
            m_cRuleSet.getLogicalBall(number).spot(x, 0);
            m_cRuleSet.getLogicalBall(number).setState(LogicalBall.nSTATE_IN_PLAY);
        }

        table.Rig.Click(TableRig.Match.m_cenglishButton);
        table.Rig.Run(0.5f);
        table.Rig.Drag(new Vec2(640, 360), new Vec2(640, 360 + dragUp));
        // Puts the cue ball back on its starting spot, so that the sum below holds whatever the
        // click and drag did to it.
        m_cTable.getCueBall().spot(-40, 0);
        TableRig.Match.TakeShot(new TakeShotParameters(0.9f, 270, 0, 0));
        table.Rig.Run(0.6f);

        // At contact the centres are two radii apart, so with ball 1 at x = -20 the cue ball
        // stands at -20 - 2r. Adding 20 + 2r makes that point zero: a negative result means that
        // it was drawn back, a positive one that it followed.
        Assert.Equal(travel, Math.Sign(m_cTable.getCueBall().getXPosition() + 20 + 2 * BallPropertiesCue.nBALL_RADIUS));
    }

    [Fact]
    public void A_won_ladder_game_is_scored_by_the_streak_and_ends_on_the_lounges_answer()
    {
        StartLadderGame();

        table.Pocket(EightBallRules.nSTATE_TABLE_CLOSED, EightBallRules.EightBallNumber);
        table.Rig.Run(5);

        Assert.Equal(nSTATE_WAIT_FOR_LIVE_EVENT_LEADERBOARD_RESULT_REPLY, TableRig.Match.m_nState);
        // StartLadderGame set the streak to 3, and a win on that streak is sent as a score of 8
        // under the ladder's name.
        Assert.Equal(["ladder 8"], table.Session.Sent(nameof(LoungeCommunicator_i.sendAddLadderScore)));
        // The controller stays in its waiting state until the lounge answers; this call plays that
        // answer, and the exit follows from it.
        TableRig.Match.liveEventLeaderboardBotResultReplyCallback("ladder", false, 0, 0);
        table.RunTo(nSTATE_HAS_HANDLED_GAME_EXIT);
        Assert.Equal(LiveEventGameEndReason.WON, m_cLiveEventGameEndReason);
    }

    [Fact]
    public void A_ladder_game_does_not_double_the_experience_of_the_next_match()
    {
        StartLadderGame();
        table.Pocket(EightBallRules.nSTATE_TABLE_CLOSED, EightBallRules.EightBallNumber);
        table.Leave();
        table.StartBotMatch();
        table.Pocket(EightBallRules.nSTATE_TABLE_CLOSED, EightBallRules.EightBallNumber);
        ActionListener_i listener = Recorder.For<ActionListener_i>(out Recorder heard);
        ActionSystem.getActionSystem().addListener(listener);
        // The listener was added after the second game's last ball, so what it hears comes from
        // this award of 40. Experience still doubled by the ladder game would show as more than
        // one nXP_EARNED action.
        table.Session.Server.updateXP(40, 0, GameIDs.nGAME_ID_8_BALL);
        table.Rig.Run(1);
        ActionSystem.getActionSystem().removeListener(listener);

        Assert.Single(heard.Calls, call => ((GameAction)call.Arguments[0]!).getActionID() == GameAction.nXP_EARNED);
    }

    [Fact]
    public void A_cheat_ends_the_ladder_game_and_leaving_afterwards_does_not_report_it_again()
    {
        StartLadderGame();
        table.Rig.Run(0.5f);
        TableRig.Match.liveEventCheatWinButtonPressed();
        TableRig.Match.liveEventLeaderboardBotResultReplyCallback("ladder", false, 0, 0);
        // By now the game has ended and the lounge has answered, so confirming the exit must
        // neither send a second result nor turn the end reason into a forfeit.
        TableRig.Match.exitDialogConfirmPressed();
        table.RunTo(nSTATE_HAS_HANDLED_GAME_EXIT);

        Assert.Equal(["True ladder"], table.Session.Sent(nameof(LoungeCommunicator_i.sendLiveEventLeaderboardBotResult)));
        Assert.NotEqual(LiveEventGameEndReason.FOREFIT, m_cLiveEventGameEndReason);
    }

    [Fact]
    public void Leaving_a_bot_match_before_the_rack_is_reported_as_a_loss()
    {
        // EnterAgainstBot is used here because the test has to stop at nSTATE_GET_READY, before
        // there is a rack to play.
        table.EnterAgainstBot(Head2HeadConfiguration.n8BALL_HEAD2HEAD_25);
        table.RunTo(nSTATE_GET_READY);
        TableRig.Match.exitDialogConfirmPressed();
        table.RunTo(nSTATE_HAS_HANDLED_GAME_EXIT);

        // Compared with a bot match won by pocketing the eight, True becomes False and the last
        // two counts are 0 instead of 1; 30 and 20 stay the same.
        Assert.Equal(["False 30 20 0 0"], table.Session.Sent(nameof(LoungeCommunicator_i.sendBotGameCompleted)));
    }

    [Fact]
    public void The_servers_outcome_replaces_the_own_even_across_a_pause()
    {
        table.StartOnlineMatch();
        // Recorded before the shot and sent back below as the server's outcome. The shot moves the
        // balls, so the table can match this record at the end only if the server's positions
        // replaced the local ones.
        TableUpdate rack = m_cRuleSet.getTableUpdate();
        TableRig.Match.TakeShot(new TakeShotParameters(1, 270, 0, 0));
        GameServer.serverSimulatingOutcome();
        table.RunTo(nSTATE_SERVER_IS_SIMULATING_OUTCOME);
        // The pause falls between the server's two messages. The outcome comes after it and still
        // has to be applied, and the notice that the server is simulating has to go.
        Runtime.SetPaused(true);
        Runtime.SetPaused(false);
        GameServer.serverSimulationOutcome(0, rack);
        table.RunTo(nSTATE_NONE);
        table.Rig.Frames();

        Assert.Null(Stage.Find(cSERVER_SIMULATING_OUTCOME_OBJECT_NAME));
        Assert.Equal(
            rack.getBallUpdates().Select(ball => ball.getXPosition()),
            m_cTable.getBalls().Select(ball => ball.getXPosition()));
    }

    [Fact]
    public void A_knock_out_match_goes_from_game_to_game_and_ends_by_naming_its_winner()
    {
        GameServer.setTournamentMatch(1, 1, "key", "cup", TournamentConfigIDs_i.n8BALL_TIER1_TOURNAMENT_CONFIG_ID);
        table.Join();
        GameServer.tournamentGameOver(Me, 1, 3, [Opponent, Me], [0, 1]);
        // The end of one game stops at nSTATE_GAME_EXIT, from where StartGame begins the next; the
        // table is left for good only after tournamentMatchOver.
        table.RunTo(nSTATE_GAME_EXIT);
        table.StartGame();
        GameServer.tournamentMatchOver(Opponent);
        // Stops while the winner's name is still up. The RunTo below carries on to the exit, by
        // which time the text must be gone.
        table.Rig.Run(2);
        Rig.Shot("match-winner");
        Assert.NotNull(Stage.Find("TournamentMatchWinnerText"));

        table.RunTo(nSTATE_HAS_HANDLED_GAME_EXIT);
        Assert.Null(Stage.Find("TournamentMatchWinnerText"));
    }

    [Fact]
    public void The_first_match_shows_how_to_break_and_then_aims_one_shot_for_the_player()
    {
        m_bFTUE_V3_ENABLED = true;
        FTUEGameState.getFTUEGameState().setStateActiveOnMap();
        table.StartBotMatch();
        table.Rig.Run(3);
        Rig.Shot("first-match-break");
        Assert.True(TableRig.Match.m_cFTUEArrowScroller.Node.IsActive);

        // Pocketing balls 1 and 2 gets the break over with, so at the next nSTATE_TAKE_SHOT the
        // arrow has to be gone and the hand for the angle has to show in its place.
        table.Pocket(EightBallRules.nSTATE_TABLE_OPEN, 1, 2, spare: 3);
        table.RunTo(nSTATE_TAKE_SHOT);
        table.Rig.Run(3);
        Rig.Shot("first-match-hint");
        Assert.False(TableRig.Match.m_cFTUEArrowScroller.Node.IsActive);
        Assert.True(TableRig.Match.m_cFTUEAngleHand.Node.IsActive);

        // The hint is meant for one shot, so it has to disappear as soon as this one is running.
        TableRig.Match.TakeShot(new TakeShotParameters(0.1f, 270, 0, 0));
        table.RunTo(nSTATE_RUNNING_SHOT);
        Assert.False(TableRig.Match.m_cFTUEAngleHand.Node.IsActive);
    }

    [Fact]
    public void A_tutorial_left_halfway_does_not_lock_the_cue_of_the_next_match()
    {
        m_bTutorialGame = true;
        table.Enter();
        // Jumps straight to the second touchscreen step. The frame after it lets the step act
        // before the player leaves halfway.
        TableRig.Match.enterState(nSTATE_TOUCHSCREEN_TUTORIAL_INIT_STEP_2);
        table.Rig.Frames();
        table.Leave();
        table.StartBotMatch();
        double aim = TableRig.Match.AimedAngle;

        table.Rig.Click(new Vec2(700, 450));

        // The last argument is a tolerance: the click has to turn the cue by more than 0.1. A cue
        // still locked by the tutorial would keep its old angle.
        Assert.NotEqual(aim, TableRig.Match.AimedAngle, 0.1);
    }

    [Fact]
    public void The_mouse_lessons_want_each_ball_in_turn_and_repeat_a_missed_shot()
    {
        m_bTutorialGame = true;
        table.Enter();
        table.RunTo(nSTATE_TUTORIAL_AWAIT_WELCOME_DIALOG_COMPLETION);
        // The welcome dialog is sent away by hand and the first lesson entered directly, so the
        // loop below starts from a known state.
        TableRig.Match.m_cTutorialCompleteDialogScript.forceAway();
        TableRig.Match.enterState(nSTATE_TUTORIAL_INIT_STEP_1);
        int[] lessons = [nSTATE_TUTORIAL_WAIT_STEP_1, nSTATE_TUTORIAL_WAIT_STEP_2, nSTATE_TUTORIAL_WAIT_STEP_3];
        for (int ball = 1; ball <= lessons.Length; ball++)
        {
            table.RunTo(lessons[ball - 1]);
            table.Rig.Run(1);
            // Aims at a wrong ball first: with three lessons the sum gives ball 2 for lesson 1,
            // ball 3 for lesson 2 and ball 1 for lesson 3. The state must not move until
            // AimAt(ball) picks the right one.
            AimAt(ball % lessons.Length + 1);
            Rig.Shot($"mouse-lesson-{ball}");
            Assert.Equal(lessons[ball - 1], TableRig.Match.m_nState);
            AimAt(ball);
        }

        table.RunTo(nSTATE_TUTORIAL_WAIT_STEP_4);
        table.Rig.Run(1);
        Rig.Shot("mouse-lesson-4");
        // This weak shot misses, so the lesson has to come back to its waiting state and ask for
        // the shot again.
        TableRig.Match.TakeShot(new TakeShotParameters(0.05f, 90, 0, 0));
        table.RunTo(nSTATE_TUTORIAL_WAIT_STEP_4);
        TableRig.Match.TakeShot(new TakeShotParameters(0.05f, 90, 0, 0));
        table.RunTo(nSTATE_TUTORIAL_STEP_4_RUNNING_SHOT);
        // The second shot is as weak as the first, so ball 1 is set moving by hand once the shot
        // is running; that is what completes the lesson.
        m_cRuleSet.getLogicalBall(1).initVelocity(231, 85.5);
        table.RunTo(nSTATE_TUTORIAL_AWAIT_DIALOG_COMPLETION);

        void AimAt(int ball)
        {
            // Clicking the centre of a ball's picture aims at that ball, and the time after it
            // lets the lesson judge the aim.
            table.Rig.Click(Rig.CentreOf(m_acVisualBalls[ball].m_cBallImage));
            table.Rig.Run(1);
        }
    }

    [Fact]
    public void Practice_needs_neither_participants_nor_a_game_server_and_ends_with_the_last_ball()
    {
        // This flag replaces the usual setup: no match is set on the queue and no opponent joins
        // before the table is entered.
        m_bIsSinglePlayerGame = true;
        table.Enter();
        table.RunTo(nSTATE_BREAK);

        TableRig.Match.TakeShot(new TakeShotParameters(1, 270, 0, 0));

        table.RunTo(nSTATE_TAKE_SHOT);
        Assert.Equal(1, m_cLocalPlayerGameStats.getShotsMade());

        table.Pocket(0, EightBallRules.EightBallNumber);
        table.RunTo(nSTATE_SINGLE_PLAYER_DIALOG_GAME_OVER_DIALOG);
        table.Rig.Run(1);
        Rig.Shot("practice-over");
        // Single also checks that the dialog offers exactly one button, since it throws on none or
        // on several.
        table.Rig.Click(TableRig.Match.m_cTutorialCompletedDialogContainerRoot.GetAllBelow<Button>().Single());
        table.RunTo(nSTATE_HAS_HANDLED_GAME_EXIT);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_back_press_while_the_leave_dialog_fades_in_acts_once_it_is_shown_unless_stay_came_first(bool stay)
    {
        table.StartOnlineMatch();
        // The first press opens the dialog and the other two arrive while it fades in. Together
        // they may act once: if they were lost, the dialog would still be open after Run(1).
        table.Rig.Tap(Key.Escape);
        table.Rig.Tap(Key.Escape);
        table.Rig.Tap(Key.Escape);
        if (stay)
        {
            // Choosing to stay closes the dialog, and the press held for it has to be dropped
            // along with it.
            TableRig.Match.exitDialogCancelPressed();
        }

        table.Rig.Run(1);
        Assert.False(LeaveDialog.Node.IsActive, "The press was lost.");

        // Opens the dialog a second time. A press left over from the first one would close it
        // again, and IsShown would be false.
        TableRig.Match.exitButtonPressed();
        table.Rig.Run(1);
        Assert.True(LeaveDialog.IsShown, "A press acted twice, or on the next dialog.");
    }

    [Theory]
    [InlineData(Head2HeadConfiguration.n8BALL_LEGENDARY_TOURNAMENT_TIER_1,
        LoungeController.ActionRequest.SHOW_LEGENDARY_TOURNAMENTS)]
    [InlineData(Head2HeadConfiguration.n8BALL_HEAD2HEAD_25, LoungeController.ActionRequest.SHOW_WORLD_HUB)]
    public void Leaving_a_match_goes_back_to_where_it_was_played_from(int row, LoungeController.ActionRequest shown)
    {
        // The match is set up by hand because the row under test decides which screen the router
        // is asked for on leaving.
        GameServer.setQuickPlayMatch(1, row, "key");
        table.Join();
        TableRig.Match.exitDialogConfirmPressed();
        table.RunTo(nSTATE_HAS_HANDLED_GAME_EXIT);

        Assert.Equal(shown, PendingRequest);
    }

    /// <summary>
    /// A slot that closes on a game under way leaves the table for the hub, as the game was called off; one that closes
    /// on the game-over screen only turns the rematch off, and the screen stays.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_slot_that_closes_on_an_undecided_game_leaves_for_the_hub(bool isDecided)
    {
        table.StartOnlineMatch();
        if (isDecided)
        {
            table.Decide(Opponent);
        }

        GameServer.closingGameslot();
        // Both cases pass through this state, so it cannot tell them apart; the difference lies in
        // whether the hub is then asked for.
        table.RunTo(nSTATE_GAMESLOT_CLOSED);
        table.Rig.Frames();

        Assert.Equal(!isDecided, PendingRequest == LoungeController.ActionRequest.SHOW_WORLD_HUB);
    }

    [Fact]
    public void Once_the_slot_has_closed_a_back_press_leaves_for_the_hub_even_while_the_leave_dialog_fades_in()
    {
        table.StartOnlineMatch();
        TableRig.Match.exitButtonPressed();
        TableRig.Match.enterState(nSTATE_GAMESLOT_CLOSED);

        // In a running game a press during the fade would be held for the dialog. With the slot
        // closed there is nothing left to confirm, so it has to ask for the hub.
        table.Rig.Tap(Key.Escape);
        table.Rig.Run(1);

        Assert.Equal(LoungeController.ActionRequest.SHOW_WORLD_HUB, PendingRequest);
    }

    [Fact]
    public void A_back_press_held_for_the_leave_dialog_goes_with_the_table()
    {
        table.StartOnlineMatch();
        table.Rig.Tap(Key.Escape);
        table.Rig.Tap(Key.Escape);
        // Leaves while the second press is still held for the fading dialog.
        table.Leave();

        // The first frame back opens the dialog again, with a press of its own.
        Input.FeedKey(Key.Escape, down: true);
        Input.FeedKey(Key.Escape, down: false);
        table.Enter();
        table.Rig.Run(1);

        // The press fed before Enter opens the new dialog. If the held one had outlived the old
        // table, it would close that dialog again.
        Assert.True(LeaveDialog.IsShown);
    }

    /// <summary>
    /// A try that the server grants is spent, so neither the close button nor the back key leaves the dialog before
    /// a minigame while its request is on the way; a refusal opens the way again, and so does a lost connection,
    /// after which no answer comes.
    /// </summary>
    [Theory]
    [InlineData("nine-ball run", "refused")]
    [InlineData("lucky shot", "refused")]
    [InlineData("nine-ball run", "connection closed")]
    [InlineData("lucky shot", "connection failed")]
    public void A_minigame_s_dialog_stays_while_its_try_is_asked_for(string minigame, string answer) =>
        WithPlayPressed(minigame, (dialog, close, refuse, _) =>
        {
            Assert.False(dialog.CanLeave);

            // The player sees that the game waits.
            Node asking = dialog.Descendant("AskingForTry")!;
            table.Rig.Run(1);
            Assert.True(asking.IsActiveInTree);

            // Both ways out are tried while the request is pending. The frames give the key time
            // to act, so the check that follows is not merely too early.
            close();
            table.Rig.Tap(Key.Escape);
            table.Rig.Frames(2);
            Assert.NotEqual(LoungeController.ActionRequest.SHOW_WORLD_HUB, PendingRequest);

            // A refusal is a call on the dialog itself, whereas a lost connection reaches it
            // through the message propagator.
            Action end = answer switch
            {
                "refused" => refuse,
                "connection closed" => MessagePropegator2.getMessagePropegator().connectionClose,
                _ => MessagePropegator2.getMessagePropegator().connectionError,
            };
            end();
            table.Rig.Frames();
            Assert.False(asking.IsActive);
            // The same close that had no effect above now has to ask for the hub, which shows that
            // the dialog was held by the pending request alone.
            close();
            Assert.Equal(LoungeController.ActionRequest.SHOW_WORLD_HUB, PendingRequest);
        });

    /// <summary>
    /// A granted try is spent, and the back key leaves it only once its game is on screen: not while the dialog of a
    /// lucky shot fades, nor in the frame that takes a nine-ball run's grant, and with it a press made while the dialog
    /// was still up. A run that has been drawn is left at once.
    /// </summary>
    [Theory]
    [InlineData("lucky shot")]
    [InlineData("nine-ball run")]
    public void A_granted_try_keeps_the_back_key_from_its_dialog_until_its_game_is_on_screen(string minigame) =>
        WithPlayPressed(minigame, (dialog, _, _, nineBall) =>
        {
            // The two dialogs take their grant through different methods, so the type of the
            // dialog picks the call.
            if (dialog is NineBallMinigameDialog nineBallDialog)
            {
                nineBallDialog.freeNineBallSinglePlayGranted();
            }
            else
            {
                ((LuckyShotDialog)dialog).playResult(true);
            }

            // Fed straight after the grant with no frame in between, so the press lands in the
            // very frame that takes the grant up.
            Input.FeedKey(Key.Escape, down: true);
            Input.FeedKey(Key.Escape, down: false);
            table.Rig.Frames(3);
            // Had the press left the table, neither state would be reached: the nine-ball run goes
            // on to wait for its configuration, the lucky shot to start its game.
            Assert.Equal(nineBall ? nSTATE_MINIGAME_AWAIT_CONFIG_FROM_SERVER : nSTATE_QUEST_START_GAME,
                TableRig.Match.m_nState);
            Assert.NotEqual(LoungeController.ActionRequest.SHOW_WORLD_HUB, PendingRequest);
            if (nineBall)
            {
                table.Rig.Tap(Key.Escape);
                Assert.Equal(LoungeController.ActionRequest.SHOW_WORLD_HUB, PendingRequest);
            }
        });

    /// <summary>
    /// Opens the dialog before a nine-ball run or a lucky shot, presses its Play and hands the dialog, its close, its
    /// refusal and whether it is the nine-ball run to <paramref name="test"/>; the minigame's flags are put back after.
    /// </summary>
    void WithPlayPressed(string minigame, Action<PreGameDialog, Action, Action, bool> test)
    {
        bool nineBall = minigame == "nine-ball run";
        // Exactly one kind of launch is switched on and the other cleared, since both settings are
        // static and choose which dialog the table opens.
        m_bMiniGameActive = nineBall;
        setQuestData(nineBall ? null : new QuestManager().getQuestData(1));
        try
        {
            table.Enter();
            table.RunTo(nineBall ? nSTATE_MINIGAME_SHOWING_PRE_GAME_DIALOG : nSTATE_QUEST_INTRO_SCREEN);
            (PreGameDialog dialog, Action close, Action refuse) = nineBall ? NineBallDialog() : LuckyShotDialog();
            table.Rig.Frames(2);
            // Play comes after the dialog has been given its data and two frames to take it in;
            // the test then starts with the request for a try on its way.
            dialog.handlePlayButton();
            test(dialog, close, refuse, nineBall);
        }
        finally
        {
            // These settings outlive the rig, so a failing test must not hand them on to the next
            // one. They go back to off, not to the values found on entry.
            m_bMiniGameActive = false;
            setQuestData(null);
            m_bIsSinglePlayerGame = false;
        }
    }

    [Fact]
    public void A_nine_ball_run_shows_the_players_own_picture()
    {
        UserProfile own = GameEnvironment.getUserManager().getUserProfile()!;
        using Sprite picture = Sprite.FromPixels("own", 4, 4, (_, _) => Rgba.White);
        // Cached under the player's own IDs before the table is entered, so the picture is there
        // when the avatar is set up.
        GameEnvironment.getAvatarCache().addAvatarImage(picture, own.getUserProfileID(), own.getExternalID(), 0);
        m_bMiniGameActive = true;
        try
        {
            table.Enter();
            table.RunTo(nSTATE_MINIGAME_SHOWING_PRE_GAME_DIALOG);
            Assert.Same(picture, TableRig.Match.m_cMiniGamePlayerAvatar.m_cAvatarImage.Sprite);
        }
        finally
        {
            m_bMiniGameActive = false;
            m_bIsSinglePlayerGame = false;
        }
    }

    [Fact]
    public void The_pause_button_offers_the_opposite_of_what_it_last_did()
    {
        var caption = new Label().OnNode("Caption");
        var button = new PauseButtonScript { m_cButtonText = caption }.OnNode("Pause");
        button.Node.SetParent(table.Rig.Canvas);
        // The same button is clicked twice: the first click has to leave CONTINUE on it, the
        // second PAUSE. The frames let the caption catch up.
        foreach (string expected in new[] { "CONTINUE", "PAUSE" })
        {
            button.buttonClicked();
            table.Rig.Frames(2);
            Assert.Equal(expected, caption.Text);
        }
    }

    /// <summary>
    /// Plays the server's part by handing the dialog the player's profile and an empty reward set.
    /// Close and refusal come back as delegates, so neither happens until the test calls it.
    /// </summary>
    static (PreGameDialog, Action, Action) NineBallDialog()
    {
        var dialog = TableRig.Match.m_cMiniGamePreDialogRoot.Require<NineBallMinigameDialog>();
        dialog.userProfile(GameEnvironment.getUserManager().getUserProfile()!);
        dialog.rewardSet(true, [], [], [], [], [], [], [], [], [], [], [], [], [], [], [], [], [], [], [], [], [], []);
        return (dialog, dialog.handleCloseButton, () => dialog.freeNineBallSinglePlayDenied(60));
    }

    static (PreGameDialog, Action, Action) LuckyShotDialog()
    {
        var dialog = TableRig.Match.m_cPreLuckyShotDialog.Require<LuckyShotDialog>();
        dialog.rewardSet(true, [], [], [], [], [], [], [], [], [], [], [], [], [], [], [], [], [], [], [], []);
        // Quest 1 is the quest that WithPlayPressed sets for the table. It is serialized to UTF-8
        // bytes here because the dialog takes its level as data, not as an object.
        dialog.levelData(true, System.Text.Encoding.UTF8.GetBytes(
            QuestDataSerializer.serialize(new QuestManager().getQuestData(1)!)));
        dialog.updateTimer(0);
        return (dialog, dialog.handleBackButton, () => dialog.playResult(false));
    }

    /// <summary>
    /// Brings a ladder game against a bot as far as the break. The streak and the ladder's name are
    /// set before entering, as the score and the reports sent later depend on them.
    /// </summary>
    void StartLadderGame()
    {
        EventScript.m_nStreak = 3;
        EventScript.m_cLeaderboardName = cLIVE_EVENT_LEADERBOARD_LADDER_NAME = "ladder";
        table.EnterAgainstBot(Head2HeadConfiguration.nLIVE_EVENT_8BALL);
        table.RunTo(nSTATE_WAIT_START_LIVE_EVENT_LEADERBOARD_VS_BOT);
        // The table waits for the lounge's permission to start; true grants it, and the break can
        // follow.
        TableRig.Match.liveEventLeaderboardStartResultCallback(true);
        table.RunTo(nSTATE_BREAK);
    }
}
