namespace Vantorra.Client.InGame;

/// <summary>Hears of each ball that counts for the shooter; both counts include it.</summary>
public interface PoolEventParserCallback_i
{
    void ballPocketed(
        bool a_bIndirectly, int a_nBallNumber, int a_nBallsPocketedThisShot, int a_nBallsPocketedThisTurn);
}
