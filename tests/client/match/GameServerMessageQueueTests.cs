/*
 * Feeds server messages into a GameServerMessageQueue and checks which records and match details
 * can be read back. Tests of records go through Receive, where a GameCommunicator turns shapes
 * into messages; the others call the queue's own methods.
 */
using Vantorra.Client.Tests.Protocol;

namespace Vantorra.Client.Tests.Match;

public class GameServerMessageQueueTests
{
    readonly GameServerMessageQueue queue = new();

    [Fact]
    public void Records_come_out_in_order_under_their_own_classes()
    {
        // Five messages leave three records, and l=7 and i=900 of the last come back as the
        // timer's user ID and remaining time.
        Receive("111", "109 b=2 d d", "116 i i*3 y %0 i I", "123 l*7", "118 %1 l=7 i=900");

        Assert.IsType<MSGServerSimulationOutcome>(queue.getNextMessage());
        Assert.IsType<MSGServerIsSimulatingOutcome>(queue.getNextMessage());
        var timer = Assert.IsType<MSGUpdateGameTimer>(queue.getNextMessage());
        Assert.Equal((7, 900), (timer.getUserID(), timer.getRemainingTime()));
        Assert.Null(queue.getNextMessage());
    }

    [Fact]
    public void A_pause_wipes_the_turns_and_keeps_the_rest()
    {
        Receive("104 i", "107 i l", "117 %0", "117 %0", "110 d*9 l", "106 l", "108 l", "122 i l", "126 l i", "112 %0");
        queue.wipeServerMessagesUponApplicationPause(true);

        Assert.IsType<MSGGetReady>(queue.getNextMessage());
        Assert.IsType<MSGGameOver>(queue.getNextMessage());
        Assert.False(queue.hasNextMessage());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_get_ready_means_a_rematch_only_on_the_game_over_screen(bool showing)
    {
        queue.setIsShowingGameOverScreen(showing);
        // The flag has to be set first; a record is queued for either value, but the rematch mark
        // follows the flag.
        queue.getReady(3000);

        Assert.Equal(showing, queue.getIsRematch());
        Assert.True(queue.hasNextMessage());
    }

    [Fact]
    public void A_new_match_leaves_nothing_of_the_last()
    {
        queue.setTournamentMatch(1, 2, "old", "cup", 3);
        queue.closingGameslot();
        // Starting quick play has to undo the tournament before it: game ID 3 goes back to -1, and
        // no message stays queued.
        queue.setQuickPlayMatch(4, 5, "new");

        Assert.Equal((false, -1, ""), (queue.isTournamentMatch(), queue.getGameID(), queue.getTournamentID()));
        Assert.Equal((4, 5, "new"), (queue.getGameServerID(), queue.getHead2HeadConfigurationID(), queue.getMatchingKey()));
        Assert.False(queue.hasNextMessage());
    }

    void Receive(params string[] shapes)
    {
        var game = new GameCommunicator(null, 0, 0, "", queue);
        foreach (string shape in shapes)
        {
            game.handleMessage(Shapes.Message(shape));
        }
    }
}
