/*
 * Rebuilds the leaderboard from each ladder reply and keeps the player's own standing in sight.
 * ladder() creates one row per user, remembers the player's row in yourselfOnLeaderboard and
 * passes the row count on for the prize split. PinOwnRow, called every frame, shows the pinned
 * copy only while the row in the list is out of view.
 */
namespace Vantorra.Client.Competition;

// The best hundred, and the player's own row, which stays pinned while it is out of view.
public sealed partial class EventScript
{
    public RecycleScrollView scrollview = null!;
    public ScrollView leaderboardScrollRect = null!;
    public Node content = null!;
    public Template entryPrefab = null!;

    /// <summary>Marks the upper edge of the list.</summary>
    public Node top = null!;
    public LeaderboardScrollViewEntry yourself = null!;

    /// <summary>
    /// Null while the player is not among the listed rows; the pinned row then stays visible.
    /// </summary>
    LeaderboardScrollViewEntry? yourselfOnLeaderboard;

    /// <summary>Whether the board is being asked for again while it is read, rather than shown anew.</summary>
    bool m_bIsRefreshing;

    public void ladder(
        string ladderName, int[] ranks, int[] scores, short[] platformIds, string[] externalIds, string[] names,
        long[] userIds)
    {
        scrollview.ClearList();
        content.DestroyChildren();
        yourselfOnLeaderboard = null;
        for (int i = 0; i < userIds.Length; i++)
        {
            // The place is the index plus one, so the entries must come sorted from the best down.
            var row = entryPrefab.Instantiate<LeaderboardScrollViewEntry>(content);
            scrollview.AddToEnd(row);
            if (userIds[i] == GameEnvironment.getUserProfileID())
            {
                FillOwnRow(yourselfOnLeaderboard = row, i + 1, scores[i]);
                FillOwnRow(yourself, i + 1, scores[i]);
            }
            else
            {
                row.initEntry(names[i], i + 1, scores[i], userIds[i], externalIds[i], platformIds[i]);
            }
        }

        // A refresh must not pull the reader back to the top.
        if (!m_bIsRefreshing)
        {
            leaderboardScrollRect.StopMovement();
            content.SetAnchoredPosY(0);
        }

        eventRulesDialog.populatePrizeSplit(m_nPrizePot, userIds.Length);
    }

    /// <summary>
    /// The position counts from one. Without a loaded profile the external id is empty and the
    /// platform 0.
    /// </summary>
    static void FillOwnRow(LeaderboardScrollViewEntry row, int position, int score)
    {
        UserProfile? own = GameEnvironment.getUserManager().getUserProfile();
        row.initEntry(VTLocalization.getLocalizedString("EVENT_LEADERBOARD_YOU", "YOU"), position, score,
            GameEnvironment.getUserProfileID(), own?.getExternalID() ?? "", own?.getPlatformID() ?? 0);
        row.setBackgroundColor(true);
    }

    void PinOwnRow()
    {
        // In view means above the pinned row, with the point half a height under the row's
        // position still below the top marker.
        bool isInView = yourselfOnLeaderboard?.Node is { } row && row.Position.Y > yourself.Node.Position.Y
            && top.Position.Y > row.ToWorld(new Vec2(0, -row.Height / 2)).Y;
        yourself.Node.SetActive(!isInView);
        yourselfOnLeaderboard?.setBackgroundColor(isInView);
    }
}
