namespace Vantorra.Client.Hub;

/// <summary>Keeps a label on the player's level and a bar on the way to the next.</summary>
public sealed class PlayerLevelBadge : Component
{
    public Label level = null!;
    public Slider progress = null!;

    int shownXP = -1;
    long shownUser;

    /// <summary>The same player's level is higher than when the badge last showed it.</summary>
    public event Action? LevelRose;

    protected override void OnFrame()
    {
        UserProfile? profile = GameEnvironment.getUserManager().getUserProfile();
        int xp = profile?.getXP(GameIDs.nGAME_ID_8_BALL) ?? 0;
        long user = profile?.getUserProfileID() ?? 0;
        if (xp == shownXP && user == shownUser)
        {
            return;
        }

        if (shownXP >= 0 && user == shownUser && XPTool.getLevel(xp) > XPTool.getLevel(shownXP))
        {
            LevelRose?.Invoke();
        }

        (shownXP, shownUser) = (xp, user);
        level.Text = XPTool.getLevel(xp).ToString();
        progress.Value = (float)XPTool.getProgression(xp) / XPTool.getProgressionNeededForNextLevel(XPTool.getLevel(xp));
    }
}
