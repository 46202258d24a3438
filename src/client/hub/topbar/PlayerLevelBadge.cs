namespace Vantorra.Client.Hub;

/// <summary>Keeps a label on the player's level and a bar on the way to the next.</summary>
public sealed class PlayerLevelBadge : Component
{
    public Label level = null!;
    public Slider progress = null!;

    int shownXP = -1;

    protected override void OnFrame()
    {
        int xp = GameEnvironment.getUserManager().getUserProfile()?.getXP(GameIDs.nGAME_ID_8_BALL) ?? 0;
        if (xp == shownXP)
            return;

        shownXP = xp;
        level.Text = XPTool.getLevel(xp).ToString();
        progress.Value = (float)XPTool.getProgression(xp) / XPTool.getProgressionNeededForNextLevel(XPTool.getLevel(xp));
    }
}
