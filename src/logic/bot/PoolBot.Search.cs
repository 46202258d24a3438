/*
 * Finds the bot's shot by falling back from the best kind of answer to the poorest. runMethod
 * sends a break to handleBreak; otherwise it plays each candidate out on the working table, then
 * tries a sweep of angles, then a bare aim at a legal ball. The trials share one working table, so
 * it has to be reset before each of them and again before the sweep. Random choices draw on the
 * m_vRandom fields, which are set before the search starts. The running flag is polled between
 * candidates and between simulation steps, so that a stop takes effect quickly.
 */
namespace Vantorra.Logic;

// Trying the aims and choosing among them.
public sealed partial class PoolBot
{
    /// <summary>From this level on the bot shoots exactly where it aims.</summary>
    public const float vPLAYER_MAX_SKILL_LEVEL = 10;

    /// <summary>2.5°, of which level 1 may be off by nine tenths.</summary>
    private const float AngleErrorScale = 0.04363323f;

    private const float LeastPower = 0.3f;
    private const float PowerPerCentimetre = 2.5f;
    private const int SafeShotSpread = 123456;
    private const int BreakSweepSpread = 275343;
    private const float ObstructedBreakPenalty = 10;

    /// <summary>No true shot lasts this long; a trial that does is dropped.</summary>
    private const double LongestTrialSeconds = 120;

    /// <summary>
    /// At a maximum power of 685, a distance of 137 gives 342.5 / 685 = 0.5; below about 82 the
    /// floor of 0.3 applies, and from 274 on the result is 1.
    /// </summary>
    internal static float convertDistanceToPower(float distance) =>
        Math.Clamp(PowerPerCentimetre * distance / SkillPoints.getSkillPoints().m_vMaxPower, LeastPower, 1);

    /// <summary>Of equal scores the earliest wins.</summary>
    private static BotShotResult? selectSolutionWithBestScore(IEnumerable<BotShotResult> shots) =>
        shots.MinBy(shot => shot.m_vScore);

    private BotShotResult? runMethod()
    {
        if (m_cInitialRuleSet.isBreak())
        {
            return handleBreak();
        }

        BotShotResult? best = BestTrialShot();
        if (!m_bIsThreadRunning)
        {
            return null;
        }

        // The last trial left the balls where they came to rest, and the sweep must see the real
        // layout.
        ResetWorkingTable();
        best ??= sweepScan(determineLegalTargetBalls()).FirstOrDefault();
        // The skill error goes on a tried or swept shot; a last resort keeps its exact angle.
        return best is null ? LastResort() : applyRandomnessToShot(best);
    }

    private BotShotResult? BestTrialShot()
    {
        List<LegalTargetBall> candidates =
            eliminationBasedOnFirstCollision(determineAngleAndDistanForLegalTargetBalls(determineLegalTargetBalls()));
        // The list makes each simulation run once; a lazy sequence would be replayed by each call
        // of Best below.
        var trials = candidates.TakeWhile(_ => m_bIsThreadRunning).Select(testSolution).ToList();

        BotShotResult? Best(Func<SimulationOutcome, bool> wanted) =>
            selectSolutionWithBestScore(trials.Where(trial => wanted(trial.Worth)).Select(trial => trial.Shot));

        // The kind of result outranks the score: a winning shot with a poor score still beats a
        // good one with a low score.
        return Best(worth => worth.m_bWinningResult)
            ?? Best(worth => worth.m_bGoodResult)
            ?? Best(worth => worth.m_bSafeResult);
    }

    private (BotShotResult Shot, SimulationOutcome Worth) testSolution(LegalTargetBall candidate)
    {
        var shot = new BotShotResult();
        shot.init(candidate, convertDistanceToPower(candidate.m_vDistance), 0, 0, 0, 0);
        ResetWorkingTable();
        m_cWorkingTable.takeShot(shot.CuePower, shot.m_vAngle, shot.m_vSpinX, shot.m_vSpinY);

        double slice = m_cPoolBotSettings.m_vSimulationTimeslice;
        for (double elapsed = 0; m_cWorkingTable.process(slice); elapsed += slice)
        {
            if (!m_bIsThreadRunning || elapsed > LongestTrialSeconds)
            {
                m_cWorkingTable.getBalls().ForEach(ball => ball.stopMoving());
                // The default worth has its three flags false, so BestTrialShot passes over the
                // aborted shot.
                return (shot, default);
            }
        }

        // Short shots that disturb little are the likeliest to survive the angle error.
        ShotResults_i touched = m_cWorkingTable.getShotResults();
        // A distance of 50 with three contacts scores 150 and beats a distance of 40 with four,
        // which scores 160.
        shot.m_vScore = shot.m_vDistance * (touched.getBallCollisions().Count + touched.getCushionCollisions().Count);
        shot.m_nRulesetOutcome = m_cWorkingRuleSet.wasShotLegal();
        return (shot, SimulationOutcome.determineOutcome(m_cWorkingRuleSet, shot.m_nRulesetOutcome));
    }

    private BotShotResult? LastResort()
    {
        // Without a safe shot the result is null, and ChooseShot then plays a random solution.
        LegalTargetBall? aim = PickAtRandom(findSafeShots(), SafeShotSpread);
        m_bSafeSolution = aim is not null;
        return aim is null ? null : new BotShotResult { m_vAngle = aim.m_vAngle, m_vPower = FallbackPower };
    }

    private BotShotResult applyRandomnessToShot(BotShotResult shot)
    {
        float level = Math.Clamp(m_nPlayerLevel, 1, vPLAYER_MAX_SKILL_LEVEL);
        // The first factor runs from 1 to -1 and is 0 at a random of 0.5. Level 1 with a random of
        // 0 gives 0.9 * 0.0436, about 0.039 radians; level 10 gives 0.
        float error = (1 - (2 * m_vRandom3)) * (1 - (level / vPLAYER_MAX_SKILL_LEVEL)) * AngleErrorScale;
        Log.Debug($"Applying randomness: {error}");
        shot.m_vAngle += error;
        return shot;
    }

    private BotShotResult? handleBreak()
    {
        // Placement comes first, because the aims and distances below depend on where the cue ball
        // stands.
        PlaceForBreak();
        List<LegalTargetBall> targets = determineLegalTargetBalls();
        Log.Debug($"m_cLegalTargetBallList size: {targets.Count}");
        BotShotResult? shot = selectSolutionWithBestScore(StraightBreaks(targets))
            ?? PickAtRandom([.. sweepScan(targets)], BreakSweepSpread);
        if (shot is null)
        {
            // Withdraws the placement, so that ChooseShot leaves the live cue ball where it is.
            m_bHasCueballBeenRespotted = false;
            return null;
        }

        // Spin and power share one random number: 0.2 gives spin 0.3 and power 0.94. The power
        // replaces whatever the chosen shot carried.
        shot.m_vSpinY = Math.Clamp(0.5f - m_vRandom, -0.5f, 0.5f);
        shot.m_vPower = Math.Clamp(1 - (0.3f * m_vRandom), 0, 1);
        return shot;
    }

    private IEnumerable<BotShotResult> StraightBreaks(List<LegalTargetBall> targets)
    {
        foreach (LegalTargetBall aim in targets.Select(AimAtCentre))
        {
            if (TargetStruck(aim.m_vAngle, targets) is { } struck)
            {
                // The factor works on squared distance: a blocked aim whose struck ball lies at
                // 100 scores 1000 and loses to a clear one at 900.
                float penalty = struck == aim.m_cLogicalBall ? 1 : ObstructedBreakPenalty;
                float score = penalty * FreePracticeRules.getDistSquared(m_cCueBall, struck);
                yield return new BotShotResult { m_vAngle = aim.m_vAngle, m_vPower = 1, m_vScore = score };
            }
        }
    }

    /// <summary>
    /// The remainder keeps the index in range even when the random number is 1. With 0.5, a spread
    /// of 123456 and five choices, 61728 % 5 picks index 3.
    /// </summary>
    private T? PickAtRandom<T>(List<T> choices, int spread) where T : class =>
        choices.Count == 0 ? null : choices[(int)(m_vRandom * spread) % choices.Count];
}
