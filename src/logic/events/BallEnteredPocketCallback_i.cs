namespace Vantorra.Logic;

/// <summary>Told by the simulation at the moment a ball drops.</summary>
public interface BallEnteredPocketCallback_i
{
    void ballEnteredPocket(TableBallEvent a_cEvent);
}
