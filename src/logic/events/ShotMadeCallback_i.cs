namespace Vantorra.Logic;

/// <summary>Told by the table when a shot has been set up.</summary>
public interface ShotMadeCallback_i
{
    void shotMade();
}
