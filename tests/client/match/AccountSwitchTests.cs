using static Vantorra.Client.Match.PhysicsTestScript;

namespace Vantorra.Client.Tests.Match;

public class AccountSwitchTests
{
    [Fact]
    public void A_table_entered_while_the_account_changes_waits_for_a_profile()
    {
        using var table = new TableRig();
        long me = TableRig.Me;
        m_bMiniGameActive = true;
        GameEnvironment.connectionOpen(me + 1);
        table.Enter();
        table.Rig.Frames(5);
        Assert.Empty(Log.Exceptions);

        GameEnvironment.connectionOpen(me);
        table.RunTo(nSTATE_MINIGAME_SHOWING_PRE_GAME_DIALOG);
    }
}
