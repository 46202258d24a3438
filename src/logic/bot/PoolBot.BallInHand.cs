/*
 * Chooses where the cue ball goes when the bot may place it. Outside the break, respotBall tries a
 * grid of spots on the working clone, then moves the live ball and takes a fresh table update. For
 * the break, PlaceForBreak picks a random point inside the respot bounds and moves the clone's
 * ball, leaving the live one to the caller. Both store their spot through RememberPlacement, whose
 * flag tells the caller that the coordinates count.
 */
namespace Vantorra.Logic;

// Where the bot puts the cue ball.
public sealed partial class PoolBot
{
    /// <summary>Moves the live cue ball to the first spot of a grid from which the most targets can be hit.</summary>
    private void respotBall(CueBallRespottedByBotCallback_i? callback)
    {
        List<LegalTargetBall> targets = determineLegalTargetBalls();
        Point2D? best = null;
        int mostTargets = 0;
        foreach ((double x, double y) in PlacementGrid())
        {
            m_cWorkingTable.respotBall(m_cCueBall, x, y, Table.nRESPOT_RULE_FIND_BEST_FIT);
            // Reads the position back instead of using x and y, so the count and the stored spot
            // belong to where the ball really stands.
            var spot = new Point2D(m_cCueBall.getXPosition(), m_cCueBall.getYPosition());
            // The strict comparison keeps the earlier of two equal spots and refuses one that
            // reaches no target.
            if (m_cInitialTable.isLegalSpot(m_cCueBall, spot, true)
                && determineHowManyBallsWeCanHitDirectly(targets) is var count && count > mostTargets)
            {
                (best, mostTargets) = (spot, count);
            }
        }

        if (best is null)
        {
            return;
        }

        Log.Info($"Respot solution found! X is: {best.m_nX} and Y is: {best.m_nY}");
        RememberPlacement(best.m_nX, best.m_nY);
        m_cInitialTable.respotBall(
            m_cInitialTable.getCueBall(), best.m_nX, best.m_nY, Table.nRESPOT_RULE_FIND_BEST_FIT);
        // ResetWorkingTable restores the clone from this update; with the old one, the next reset
        // would undo the placement.
        m_cInitialTableUpdate = m_cInitialRuleSet.getTableUpdate();
        callback?.cueBallRepottedByBot();
    }

    /// <summary>Spots one ball radius apart, clear of the pockets.</summary>
    private IEnumerable<(double X, double Y)> PlacementGrid()
    {
        TableProperties_i table = m_cWorkingTable.getTableProperties();
        double radius = m_cCueBall.getRadius();
        double margin = 2 * (table.getPocketRadius() + radius);
        // With length 100, pocket radius 5 and ball radius 3, the margin is 16 and 84 / 3 gives
        // 28, so x runs from -42 to 42 in steps of 3.
        int columns = (int)((table.getLength() - margin) / radius);
        int rows = (int)((table.getWidth() - margin) / radius);
        for (int i = 0; i <= columns; i++)
        {
            for (int j = 0; j <= rows; j++)
            {
                yield return ((radius * i) - (radius * (columns * 0.5)), (radius * j) - (radius * (rows * 0.5)));
            }
        }
    }

    private int determineHowManyBallsWeCanHitDirectly(List<LegalTargetBall> targets) =>
        targets.Count(target => target.m_cLogicalBall.IsInPlay && StrikesFirst(AimAtCentre(target)));

    private void PlaceForBreak()
    {
        Log.Debug($"Org moveable: {m_cInitialTable.getCueBall().getMovable()}");
        if (!m_cCueBall.getMovable())
        {
            Log.Debug("Cueball is not moveable!");
            return;
        }

        if (m_cInitialTable.getRespotBounds() is not { } bounds)
        {
            Log.Debug("Respot rect is null!");
            return;
        }

        Log.Debug($"Old pos is: {m_cCueBall.getXPosition()}, {m_cCueBall.getYPosition()}");
        double radius = m_cCueBall.getRadius();
        // Insetting by the radius keeps the whole ball inside: x 10, width 20, radius 3 and a
        // random 0.5 give 10 + 3 + 14 * 0.5 = 20.
        RememberPlacement(
            bounds.getX() + radius + ((bounds.getWidth() - (2 * radius)) * m_vRandom2),
            bounds.getY() + radius + ((bounds.getHeight() - (2 * radius)) * m_vRandom3));
        m_cCueBall.spot(m_vCueBallRespotX, m_vCueBallRespotY);
        Log.Debug($"New pos is: {m_vCueBallRespotX}, {m_vCueBallRespotY}");
    }

    private void RememberPlacement(double x, double y) =>
        (m_bHasCueballBeenRespotted, m_vCueBallRespotX, m_vCueBallRespotY) = (true, x, y);
}
