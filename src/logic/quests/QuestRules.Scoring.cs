/*
 * Judges a quest shot and keeps its points. wasShotLegal logs the shot, opens one Tally each for
 * cushions, pockets and ball contacts, scores how near the goal ball stopped to the goal, and then
 * counts contacts ball by ball against what the quest allows. The tallies must be opened before
 * the balls are counted, because opening clears the legal and illegal counts. Points are added to
 * what is already there, and a shot that misses any condition sets them all to zero. The getters
 * read what the last call left.
 */
namespace Vantorra.Logic;

public sealed partial class QuestRules
{
    private const int NoRing = -1;

    private readonly Tally cushions = new("cushion");
    private readonly Tally pockets = new("pocket");
    private readonly Tally contacts = new("ball");
    private int m_nGoalScore;
    private int m_nGoalRing;
    private bool m_bGoalReached;

    public int getGoalScore() => m_nGoalScore;

    public int getPocketScore() => pockets.Score;

    public int getCushionScore() => cushions.Score;

    public int getBallScore() => contacts.Score;

    public bool getGoalStatus() => m_bGoalReached;

    public bool getPocketStatus() => pockets.Reached;

    public bool getCushionStatus() => cushions.Reached;

    public bool getBallStatus() => contacts.Reached;

    public int getLegalCushions() => cushions.Legal;

    public int getIllegalCushions() => cushions.Illegal;

    public int getLegalPockets() => pockets.Legal;

    public int getIllegalPockets() => pockets.Illegal;

    /// <summary>Counted per ball, so one collision counts twice, also towards the minimum.</summary>
    public int getLegalBallsHit() => contacts.Legal;

    public int getIllegalBallsHit() => contacts.Illegal;

    /// <summary>The ring in which the goal ball stopped, 0 being the innermost, or −1.</summary>
    public int getGoalRing() => m_nGoalRing;

    /// <summary>
    /// Met only if the goal is reached and all three tallies pass, so one forbidden contact fails a
    /// shot that made every minimum.
    /// </summary>
    public override int wasShotLegal()
    {
        LogShot();
        ScoreContacts();
        ScoreGoal();
        CountContactsByBall();

        bool met = m_bGoalReached && cushions.Passed && pockets.Passed && contacts.Passed;
        if (!met)
        {
            Log.Info($"m_nGoalScore reached: {m_bGoalReached} illegalpockets: {pockets.Illegal}"
                + $" illegalballshit: {contacts.Illegal} illegalcushions: {cushions.Illegal}"
                + $" minimum balls hit: {contacts.Reached} minimum cushion contact: {cushions.Reached}"
                + $" minimum pockets: {pockets.Reached}");
            // Only the points are wiped. The flags, the counts and the goal ring stay, so callers
            // can still read which condition failed.
            m_nGoalScore = cushions.Score = pockets.Score = contacts.Score = 0;
        }

        Log.Info($"required cushions: {cushions.Minimum} number of cushions: {cushions.Legal}");
        return met ? OutcomeMet : OutcomeFailed;
    }

    private void LogShot()
    {
        Log.Info($"Ball Collisions: {Shot.getBallCollisions().Count}");
        Log.Info($"Cushion Collisions: {Shot.getCushionCollisions().Count}");
        Log.Info($"First Collision: {Shot.getFirstCollision()?.getNumber()}");
        Log.Info($"Balls Pocketed: {Shot.getNumBallsPocketed()}");
        Log.Info($"Pocket Collisions: {string.Join(',', Shot.getPocketCollisions().Select(p => p.m_nPocketIndex))}");
    }

    /// <summary>
    /// Points are given here for the contacts of all balls together, allowed or not. A forbidden
    /// one takes effect later, when its Illegal count fails the shot.
    /// </summary>
    private void ScoreContacts()
    {
        QuestData quest = m_cQuestData;
        int cushionCount = Shot.getCushionCollisions().Count;
        int pocketCount = Shot.getNumBallsPocketed();
        int contactCount = Shot.getBallCollisions().Count;
        cushions.Open(cushionCount, quest.getMinimumRequiredCushionContacts(), quest.getCushionContactScore(), Log);
        pockets.Open(pocketCount, quest.getMinimumRequiredPocketedBalls(), quest.getBallPocketScore(), Log);
        contacts.Open(contactCount, quest.getMinimumRequiredBallBallContacts(), quest.getBallBallScore(), Log);
    }

    private void ScoreGoal()
    {
        float radius = m_cQuestData.getGoalRadius();
        float offCentre = distance(getDefaultTargetBall(), m_cQuestData);
        Log.Info($"Distance: {offCentre}");
        m_bGoalReached = offCentre <= radius;
        m_nGoalRing = m_bGoalReached ? RingAt(offCentre) : NoRing;
        if (m_bGoalReached)
        {
            float insideRim = radius - offCentre;
            // The points follow the square of the distance from the rim: full at the centre,
            // nothing on the rim. With radius 2, distance 1 and a goal score of 100 this is 1/4 *
            // 1 * 100 = 25. The cast drops any fraction.
            m_nGoalScore += (int)(1 / (radius * radius) * (insideRim * insideRim) * m_cQuestData.getGoalScore());
            Log.Info($"Goal score: {m_nGoalScore}");
        }
    }

    /// <summary>
    /// Splits the radius into rings of equal width and returns the first whose outer bound is not
    /// passed, the bound included. With radius 3 and 3 areas the bounds are 1, 2 and 3, so 1.5
    /// gives ring 1. With 0 areas the loop does not run and the result is NoRing.
    /// </summary>
    private int RingAt(float offCentre)
    {
        int rings = m_cQuestData.getGoalAreas();
        Log.Info($"goal areas: {rings}");
        float width = m_cQuestData.getGoalRadius() / rings;
        float bound = width;
        for (int ring = 0; ring < rings; ring++, bound += width)
        {
            Log.Debug($"distance index: {ring}");
            if (offCentre <= bound)
            {
                Log.Info($"distance found: {ring}");
                return ring;
            }
        }

        return NoRing;
    }

    private void CountContactsByBall()
    {
        // Zip pairs balls and quest data by position and stops at the shorter list, so a ball
        // without quest data is not counted.
        foreach ((LogicalBall ball, QuestBallData data) in Balls.Zip(m_cQuestData.getQuestBallData()))
        {
            contacts.CountBall(getBallMovedCounter(ball), data.getBallBallContactAllowed());
            cushions.CountBall(getBallHitCushionCount(ball), data.getCushionContactAllowed());
            pockets.CountBall(Shot.isBallPocketed(ball) ? 1 : 0, data.getPocketContactAllowed());
        }
    }

    /// <summary>The account of one kind of contact.</summary>
    private sealed class Tally(string kind)
    {
        public int Score { get; set; }

        public int Minimum { get; private set; }

        /// <summary>Whether the contacts of all balls together, allowed or not, reached the minimum.</summary>
        public bool Reached { get; private set; }

        public int Legal { get; private set; }

        /// <summary>The number of balls that made a contact which they may not make.</summary>
        public int Illegal { get; private set; }

        /// <summary>
        /// Goes by Legal, while Reached goes by the total given to Open, and the two can differ.
        /// One collision of two allowed balls with a minimum of 2 makes Legal 2 and passes, yet
        /// Reached is false and no points are added.
        /// </summary>
        public bool Passed => Illegal == 0 && Legal >= Minimum;

        public void Open(int count, int minimum, int pointsEach, TableLog log)
        {
            (Minimum, Legal, Illegal) = (minimum, 0, 0);
            Reached = count >= minimum;
            if (Reached)
            {
                Score += pointsEach * count;
            }
            else
            {
                log.Info($"{kind} collision requirement failed!");
            }
        }

        public void CountBall(int count, bool allowed)
        {
            if (allowed)
            {
                Legal += count;
            }
            else if (count > 0)
            {
                Illegal++;
            }
        }
    }
}
