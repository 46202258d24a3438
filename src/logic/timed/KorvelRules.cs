/*
 * Gives each rack a shorter time limit and judges a shot by whether the balls touched and whether
 * an object ball is left; scoring, combos and the clock come from TimedRules.
 */
namespace Vantorra.Logic;

/// <summary>A timed rack with fixed settings, in which any ball may be struck and all must go down.</summary>
public sealed class KorvelRules(
    Table a_cTable, KorvelRulesCallback_i a_cCallback, GetGlobalTimeCallback_i a_cTimeCallback)
    : TimedRules(a_cTable, a_cCallback, a_cTimeCallback, comboWindow: 5000)
{
    private const long FirstRackTime = 240_000;
    private const long TimeLostPerRack = 30_000;
    private const long ShortestRackTime = 30_000;

    /// <summary>
    /// Rack 1 gets 240 s and rack 2 gets 210 s; rack 8 reaches the floor, 240 − 7 × 30 = 30 s,
    /// which holds from then on.
    /// </summary>
    public override long getTimeForRack(int a_nRack) =>
        Math.Max(FirstRackTime - (TimeLostPerRack * (a_nRack - 1)), ShortestRackTime);

    public override LogicalBall? getDefaultTargetBall() => null;

    public override Rules_i cloneRuleset(Table a_cTable, int a_nState, int a_nPlayerInTurn) =>
        new KorvelRules(a_cTable, m_cCallback, m_cGetGlobalTimeCallback);

    protected override void JudgeShot()
    {
        if (ObjectBallsInPlay.Any())
        {
            EndTurn(struckLegally: Shot.getBallCollisions().Count > 0);
        }
        else
        {
            ClearRack();
        }
    }
}
