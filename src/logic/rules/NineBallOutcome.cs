/*
 * Names the codes for judged nine-ball shots, of which only Won and ThirdFoul end the game.
 */
namespace Vantorra.Logic;

/// <summary>The outcome codes of <see cref="NineBallRules"/>.</summary>
public static class NineBallOutcome
{
    /// <summary>
    /// Returned when the state is neither break nor play.
    /// </summary>
    public const int NoGame = 0;
    public const int BreakScratch = 1;
    public const int BreakTooSoft = 2;
    public const int BreakContinue = 3;
    public const int BreakTurnPasses = 4;
    public const int WrongBallFirst = 5;
    public const int NoRail = 6;
    public const int Scratch = 7;
    public const int TurnPasses = 8;
    public const int Continue = 9;
    public const int Won = 10;
    public const int NoContact = 11;
    public const int BreakWrongBallFirst = 12;

    /// <summary>Understood as keeping the turn, but never produced.</summary>
    public const int ReservedContinue = 13;

    /// <summary>
    /// Replaces the code of the foul that reached the limit, so the caller does not learn which
    /// kind it was.
    /// </summary>
    public const int ThirdFoul = 14;
    public const int NineAfterWrongBall = 15;
    public const int NineWithScratch = 16;
}
