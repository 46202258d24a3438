/*
 * Covers both ends of sharing the aim: the packer merges changes into one timed packet, and the
 * depacker eases the cue between a packet's two endpoints.
 */
using Vantorra.Client.Tests.Protocol;

namespace Vantorra.Client.Tests.Net;

public class AimTests
{
    [Fact]
    public void A_packet_leaves_once_its_oldest_change_is_older_than_the_interval()
    {
        var game = Recorder.For<GameCommunicator_i>(out var sent);
        var packer = new AimEventPacker(2000);
        packer.english(1, 2, 1000);
        packer.cueMovement(3, 4, 1200);
        packer.cueMovement(5, 6, 1500);
        packer.cueMovement(7, 8, 2500);

        packer.process(3000, game, 9);
        // At 3000 the oldest change, from 1000, is exactly 2000 old, which is not yet enough.
        Assert.Empty(sent.Calls);

        packer.process(3001, game, 9);
        packer.process(9000, game, 9);
        // Times count from the oldest change, so the movement runs from 200 to 1500. Its middle
        // point (5, 6) is dropped, and the process call at 9000 sends nothing more.
        Assert.Equal(["sendPackedAimEvents({0 200 3 4 1500 7 8 9} {1 0 1 2 0 1 2 9} -)"], sent.Texts);
    }

    [Theory]
    [InlineData(350, 10, 99, 180, -1)]
    [InlineData(350, 10, 350, 353.125, 15.625)]
    [InlineData(350, 10, 850, 6.875, 84.375)]
    [InlineData(10, 350, 850, 353.125, 84.375)]
    [InlineData(-20, -60, 600, 320, 50)]
    [InlineData(-20, -60, 1100, -60, 100)]
    public void The_cue_eases_along_the_shorter_arc(double from, double to, int elapsed, double angle, double power)
    {
        var depacker = new AimEventDepacker();
        var movement =
            new AimEvent(0, 100, double.DegreesToRadians(from), 0, 1100, double.DegreesToRadians(to), 100, 9);
        depacker.setAimEvents(null, null, movement, 5000);

        // Before the start at 100 the defaults come back. At 350 a quarter of the time is gone,
        // and 3t² - 2t³ gives 0.15625 of the 20 degree arc: 353.125.
        double[] shown = depacker.getCueMovement(Math.PI, -1, 5000 + elapsed);
        Assert.Equal(angle, double.RadiansToDegrees(shown[0]), 6);
        Assert.Equal(power, shown[1], 6);
        Assert.Equal(9, depacker.getCueID());
        Assert.Equal([3, 4], depacker.getDrag(3, 4, 5000 + elapsed));
    }
}
