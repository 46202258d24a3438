/*
 * Turns table events into counts of the shooter's pots and reports each counted pot to the
 * callback. newGame comes first, as it creates one tracker per ball number and decides whether the
 * ruleset is supported. For each shot, takeShot clears the shot's count, consumeEvent feeds
 * contacts and pots to the trackers, and shotDone lengthens the streak if a pot was counted.
 */
namespace Vantorra.Client.InGame;

/// <summary>Counts the shooter's pots, by shot and by visit, from the table's events.</summary>
public sealed class PoolEventParser(PoolEventParserCallback_i callback)
{
    const int Nobody = -1;

    PoolEventTracker[] m_acEventTrackers = [];
    bool m_bUnsupportedRuleset = true;
    int m_nCosecutiveShotsWithBallsPocketed;
    int m_nBallsPocketedInThisShot;
    int m_nBallsPocketedThisTurn;
    int m_nCurrentPlayerIndex = Nobody;
    Rules_i? m_cRules;

    public void newGame(Rules_i? rules)
    {
        // Trackers are indexed by ball number and the cue ball is 0, so fifteen numbered balls
        // need 16 and nine need 10. Zero marks a ruleset that is not followed.
        int balls = rules switch
        {
            EightBallRules or KorvelRules => 16,
            NineBallRules => 10,
            _ => 0,
        };
        m_cRules = rules;
        m_bUnsupportedRuleset = balls == 0;
        m_acEventTrackers = [.. Enumerable.Range(0, balls).Select(number => new PoolEventTracker(number))];
        // No player has this index, so the first shot counts as a change of player and clears the
        // streak as well.
        m_nCurrentPlayerIndex = Nobody;

        // Otherwise a practice game would go on reporting the last shot of the match before it.
        m_nBallsPocketedInThisShot = m_nBallsPocketedThisTurn = 0;
    }

    public void takeShot(int playerIndex)
    {
        if (m_bUnsupportedRuleset)
        {
            return;
        }

        if (playerIndex != m_nCurrentPlayerIndex)
        {
            m_nCurrentPlayerIndex = playerIndex;
            m_nBallsPocketedThisTurn = m_nCosecutiveShotsWithBallsPocketed = 0;
        }
        else if (m_nBallsPocketedInThisShot == 0)
        {
            // The same player shoots again after a shot without a counted pot: the streak ends,
            // but the turn's count stays.
            m_nCosecutiveShotsWithBallsPocketed = 0;
        }

        // Cleared only after the test above, which still needs the previous shot's count.
        m_nBallsPocketedInThisShot = 0;
        Array.ForEach(m_acEventTrackers, tracker => tracker.reset(isNewGame: false));
    }

    public void timeOut(int playerIndex) => takeShot(playerIndex);

    public void shotDone()
    {
        if (m_nBallsPocketedInThisShot > 0)
        {
            m_nCosecutiveShotsWithBallsPocketed++;
        }
    }

    public void consumeEvent(PoolEvent? tableEvent)
    {
        // An unsupported ruleset turns the event into null, which matches no case; otherwise a
        // ball number would index an empty tracker array.
        switch (m_bUnsupportedRuleset ? null : tableEvent)
        {
            case TableCollisionEvent contacts:
                contacts.getCollisions().ForEach(Track);
                break;
            case TableBallEvent { m_cEventType: TableBallEvent.BALL_ENTERED_POCKET } pot:
                Count(pot.getBall());
                break;
        }
    }

    public int getNumberOfBallsPocketedThisShot() => m_nBallsPocketedInThisShot;

    public int getNumberOfBallsPocketedThisTurn() => m_nBallsPocketedThisTurn;

    public int getNumberOfConsecutiveBallsPocketed() => m_nCosecutiveShotsWithBallsPocketed;

    void Track(Collision collision)
    {
        if (collision is BallBallCollision contact)
        {
            Touch(contact.getBallA(), contact.getBallB());
            Touch(contact.getBallB(), contact.getBallA());
        }

        void Touch(LogicalBall ball, LogicalBall other)
        {
            m_acEventTrackers[ball.getNumber()].registerBallBallCollision(other.getNumber());
            m_acEventTrackers[ball.getNumber()].increaseBallBallCollisions();
        }
    }

    void Count(LogicalBall ball)
    {
        int number = ball.getNumber();
        m_acEventTrackers[number].setBallPocketed();
        // The tracker has been marked by now, so a pot that is not reported still takes the ball
        // off the table at the next reset.
        if (number == 0 || m_cRules is KorvelRules || IsOutsideShootersGroup(ball))
        {
            return;
        }

        // If the cue ball touches just the 3 and the 3 drops, the pot is direct. If the 3 then
        // sends the 5 in, the last ball to touch the 5 is 3 and not 0, so that pot is indirect.
        bool isIndirect = m_acEventTrackers[number].getLastBallToCollideWithThisBall() != 0
            || m_acEventTrackers[0].hasCollidedWithAnyBallsOrCushionsBeforeCollidingWith(number);
        callback.ballPocketed(isIndirect, number, ++m_nBallsPocketedInThisShot, ++m_nBallsPocketedThisTurn);
    }

    /// <summary>
    /// Applies to eight-ball alone, and only once the player in turn has a group; before that, no
    /// ball is outside.
    /// </summary>
    bool IsOutsideShootersGroup(LogicalBall ball) =>
        m_cRules is EightBallRules rules
        && rules.getBallSets()[rules.getPlayerInTurn()] is var group and not EightBallRules.nBALLS_NONE
        && ball.getClassification() != group;
}
