namespace Vantorra.Logic;

/// <summary>The balls of one kind of game, and how they are racked.</summary>
public interface BallProperties_i
{
    /// <summary>The set's own list, by number, the cue ball first.</summary>
    List<LogicalBall> getBalls();

    void rackup();

    /// <summary>A new set of the same kind, not racked.</summary>
    BallProperties_i cloneBallProperties();
}
