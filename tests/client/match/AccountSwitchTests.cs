/*
 * Opens a table while the connection belongs to another account and checks that nothing is thrown,
 * then that the first screen comes once the player's own account is connected again.
 */
using static Vantorra.Client.Match.PhysicsTestScript;

namespace Vantorra.Client.Tests.Match;

public class AccountSwitchTests
{
    public static TheoryData<string, int> Launches => new()
    {
        { "nine-ball minigame", nSTATE_MINIGAME_SHOWING_PRE_GAME_DIALOG },
        { "lucky shot", nSTATE_QUEST_INTRO_SCREEN },
    };

    [Theory]
    [MemberData(nameof(Launches))]
    public void A_table_entered_while_the_account_changes_waits_for_a_profile(string launch, int firstScreen)
    {
        using var table = new TableRig();
        long me = TableRig.Me;
        // One row sets the minigame flag and clears the quest data; the other does the reverse.
        m_bMiniGameActive = launch == "nine-ball minigame";
        setQuestData(launch == "lucky shot" ? new QuestManager().getQuestData(1) : null);
        GameEnvironment.connectionOpen(me + 1);
        table.Enter();
        table.Rig.Frames(5);
        Assert.Empty(Log.Exceptions);

        GameEnvironment.connectionOpen(me);
        table.RunTo(firstScreen);
    }
}
