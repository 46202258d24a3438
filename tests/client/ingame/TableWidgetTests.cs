/*
 * Checks the table scene's banner, leave dialog and absence notice over time, and the pot counter
 * and the bot's aim by calling them directly. The test class is itself the parser's callback: each
 * pot reported through ballPocketed lands in a list that the counting test compares. The timed
 * tests depend on the sum of their runs, and on calls made while an earlier fade is still going
 * on.
 */
using static Vantorra.Client.Tests.TableRig;

namespace Vantorra.Client.Tests;

public sealed class TableWidgetTests : IDisposable, PoolEventParserCallback_i
{
    readonly TableRig table = new();
    readonly List<(int Ball, int InShot, int InTurn)> pots = [];

    Rig Rig => table.Rig;

    public void Dispose() => table.Dispose();

    void PoolEventParserCallback_i.ballPocketed(bool indirectly, int ball, int inShot, int inTurn) =>
        pots.Add((ball, inShot, inTurn));

    [Fact]
    public void The_banner_keeps_the_latest_message_waiting_and_lets_information_go_first()
    {
        GamePlayFeedbackScript2 banner = Controller.m_cGamePlayFeedbackScript2;
        banner.init("2 balls pocketed", "Nice shooting!", GamePlayFeedbackScript2.Style.TWO_BALLS);
        // One message can wait, so "Last" replaces "Dropped". Information does not take that place
        // and is shown ahead of it.
        banner.init("", "Dropped", default);
        banner.init("", "Last", default);
        banner.initInfo("Your turn");

        var shown = new List<string>();
        // Samples the visible text in each frame, with 600 frames as a limit in case the banner
        // never ends. Distinct then reduces the repeats to the order of first appearance.
        for (int frame = 0; frame < 600 && banner.isRunning(); frame++)
        {
            shown.Add(banner.m_cBodyRoot.IsActive ? banner.m_cBody.Text : banner.m_cInfoText.Text);
            Rig.Frames();
        }

        Assert.Equal(["Nice shooting!", "Your turn", "Last"], shown.Distinct());
        Assert.False(banner.m_cRoot.IsActive);
    }

    [Fact]
    public void The_leave_dialog_ignores_presses_while_it_fades_closes_on_the_next_and_silences_the_banner()
    {
        var dialog = Named<ExitDialogClickInterceptor>("ExitDialogClickInterceptor");
        dialog.showDialog();
        Rig.Frames(2);
        // showDialog opens or closes by turns, but this call comes two frames into the fade and
        // must be ignored; the one after a full second closes the dialog.
        dialog.showDialog();
        Controller.m_cGamePlayFeedbackScript2.initInfo("Your turn");
        Rig.Run(1);
        Assert.True(dialog.Node.IsActive);
        Assert.False(Controller.m_cGamePlayFeedbackScript2.isRunning());

        dialog.showDialog();
        Rig.Run(0.4f);
        Assert.False(dialog.Node.IsActive);
    }

    [Theory]
    [InlineData(3.5, false)]
    [InlineData(5.5, true)]
    public void A_short_absence_of_the_opponent_is_not_announced(float seconds, bool isAnnounced)
    {
        PlayerBusyScript busy = Controller.m_cPlayerBusyScript;
        busy.show();
        Rig.Run(seconds);
        // After 3.5 seconds the notice has not yet come up, after 5.5 it has. Hiding does not
        // remove it at once, so it is still active here and gone 1.1 seconds later.
        busy.hide();
        Assert.Equal(isAnnounced, busy.m_cParent.IsActive);
        Rig.Run(1.1f);
        Assert.False(busy.m_cParent.IsActive);
    }

    [Fact]
    public void Pots_are_counted_by_shot_and_by_visit_and_only_for_the_shooters_group()
    {
        var parser = new PoolEventParser(this);
        parser.newGame(table.Rules);
        // The cue ball, 0, is not counted, and with no group assigned yet the 9 is. Once player 0
        // has solids, the 10 is passed over: 1 and 2 are first and second in the shot but second
        // and third in the visit.
        Shoot(0, 9, 0);
        table.Rules.getBallSets()[0] = EightBallRules.nBALLS_SOLIDS;
        Shoot(0, 1, 10, 2);
        Assert.Equal([(9, 1, 1), (1, 1, 2), (2, 2, 3)], pots);

        Shoot(1);
        Assert.Equal(0, parser.getNumberOfBallsPocketedThisTurn());

        parser.newGame(new NineBallRules(new Table(new EightByFourTableProperty(), new BallProperties9Ball())));
        // Nine-ball has no groups, so both the 5 and the 9 count.
        Shoot(0, 5, 9);
        Assert.Equal(2, parser.getNumberOfBallsPocketedThisShot());

        void Shoot(int player, params int[] balls)
        {
            parser.takeShot(player);
            Array.ForEach(balls, number =>
                parser.consumeEvent(
                    new TableBallEvent(TableBallEvent.BALL_ENTERED_POCKET, table.Table.getBalls()[number])));
        }
    }

    [Fact]
    public void The_bots_cue_hovers_about_a_legal_ball_and_ends_exactly_on_its_shot()
    {
        // The legal ball is straight up from the cue ball, at 90 degrees. The first 45 frames are
        // left for the cue to swing there; after that it may stray by about one degree.
        table.Arrange((0, 0, 0), (1, 0, 40));
        var bot = new BotMovementController(table.Rules, table.Table);
        for (int frame = 0; frame < 400; frame++)
        {
            Rig.Frames();
            bot.process();
            Assert.True(frame < 45 || MathF.Abs(bot.getAngle() * Maths.RadiansToDegrees - 90) < 1.001f);
        }

        bot.enterOuttroMode(-2);
        Rig.Run(0.7f);
        // The angle is worked out in process, so it must be called once more after the wait. The
        // result is the requested -2 radians exactly, without any hovering.
        bot.process();
        Assert.Equal((true, -2), (bot.isOuttroDone(), bot.getAngle()));
    }
}
