/*
 * Plays the guided first break against a bot, from the hints through the shot to their
 * disappearance. The guidance state and its flag are static, so they are set before the match
 * starts and cleared in Dispose.
 */
using static Vantorra.Client.Match.PhysicsTestScript;

namespace Vantorra.Client.Tests.InGame;

public sealed class FirstMatchHintTests : IDisposable
{
    readonly Match.TableRig table = new();

    Rig Rig => table.Rig;

    public void Dispose()
    {
        table.Dispose();
        FTUEGameState.getFTUEGameState().setInactive();
        m_bFTUE_V3_ENABLED = false;
    }

    [Fact]
    public void The_guided_break_cannot_be_misaimed_and_its_hints_let_the_pull_through_and_then_go()
    {
        FTUEGameState.getFTUEGameState().setStateActiveOnMap();
        m_bFTUE_V3_ENABLED = true;
        table.StartBotMatch();
        Rig.Run(3);
        Rig.Shot("first-match-break");
        Assert.True(Instance.m_cFTUEv3Fader.Node.IsActiveInTree);
        Assert.True(Instance.m_cFTUEArrowScroller.Node.IsActiveInTree);

        // A drag across the table would normally turn the cue. Here the angle has to stay within
        // half a degree of 270.
        Rig.Drag(TableRig.Over(0, -30), TableRig.Over(0, 30));
        Assert.Equal(0, Maths.AngleBetween(270, Instance.m_cCueMovement.Angle), 0.5);

        Vec2 bar = Rig.CentreOf(TableRig.Named<PowerControl>("PowerControl"));
        // The drag starts on the power control, so it also proves that the hints above the table
        // do not swallow the input.
        Rig.Drag(bar, bar - new Vec2(0, 30));
        table.RunTo(nSTATE_RUNNING_SHOT);
        Assert.True(m_cTable.getCueBall().getVelocityLength() > 300, "A short pull still breaks hard.");

        table.RunTo(nSTATE_POST_RUNNING_SHOT);
        Rig.Frames(2);
        Assert.False(Instance.m_cFTUEv3Fader.Node.IsActive || Instance.m_cFTUEArrowScroller.Node.IsActive);
    }
}
