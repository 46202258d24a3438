/*
 * Translates the outcome code of a finished trial shot into the three flags by which PoolBot ranks
 * its trials. The type of the rules selects the mapping, because each rule set has its own codes.
 * Each mapping yields at most one true flag, and a code it does not list falls through to the
 * default, where the three are false.
 */
using static Vantorra.Logic.EightBallRules;

namespace Vantorra.Logic;

/// <summary>What a trial shot is worth: it keeps the turn (good), passes it without a foul (safe), or wins.</summary>
public readonly record struct SimulationOutcome(bool m_bGoodResult, bool m_bSafeResult, bool m_bWinningResult)
{
    private static readonly SimulationOutcome Good = new(true, false, false);
    private static readonly SimulationOutcome Safe = new(false, true, false);
    private static readonly SimulationOutcome Winning = new(false, false, true);

    /// <summary>Fouls, lost games and the rule sets that the bot does not know are worth nothing.</summary>
    public static SimulationOutcome determineOutcome(Rules_i rules, int outcome) => rules switch
    {
        NineBallRules => OfNineBall(outcome),
        EightBallRules => OfEightBall(rules, outcome),
        FreePracticeRules => OfPractice(rules.getTable().getShotResults(), outcome),
        _ => default,
    };

    private static SimulationOutcome OfNineBall(int outcome) => outcome switch
    {
        NineBallOutcome.BreakContinue or NineBallOutcome.Continue or NineBallOutcome.ReservedContinue => Good,
        NineBallOutcome.BreakTurnPasses or NineBallOutcome.TurnPasses => Safe,
        NineBallOutcome.Won => Winning,
        _ => default,
    };

    /// <summary>
    /// A finished game counts as won only if the winner is the player in turn; the guard covers
    /// both game-over codes, so a game lost by the shot is worth nothing.
    /// </summary>
    private static SimulationOutcome OfEightBall(Rules_i rules, int outcome) => outcome switch
    {
        nBREAK_LEGAL_CONTINUE or nOPEN_TABLE_LEGAL_SHOT_CONTINUE or nCLOSED_TABLE_LEGAL_SHOT_CONTINUE => Good,
        nBREAK_LEGAL_OTHER_PLAYER or nOPEN_TABLE_LEGAL_SHOT_OTHER_PLAYER
            or nCLOSED_TABLE_LEGAL_SHOT_OTHER_PLAYER => Safe,
        nOPEN_TABLE_GAME_OVER_WINNER_FOUND or nCLOSED_TABLE_GAME_OVER_WINNER_FOUND
            when rules.getWinnerIndex() == rules.getPlayerInTurn() => Winning,
        _ => default,
    };

    /// <summary>
    /// Playing on says nothing about how the shot went, so the pocketed balls decide: two down
    /// without number 0 is good, none is safe, and number 0 among them makes the shot worthless.
    /// </summary>
    private static SimulationOutcome OfPractice(ShotResults_i shot, int outcome) => outcome switch
    {
        FreePracticeRules.OutcomeTableCleared => Winning,
        FreePracticeRules.OutcomePlayOn when !wasBallPocketed(0, shot) => shot.getNumBallsPocketed() > 0 ? Good : Safe,
        _ => default,
    };

    /// <summary>
    /// Looks through the pocket contacts of this shot, so a ball pocketed earlier does not count.
    /// </summary>
    private static bool wasBallPocketed(int number, ShotResults_i shot) =>
        shot.getPocketCollisions().Exists(entry => entry.getBall().getNumber() == number);
}
