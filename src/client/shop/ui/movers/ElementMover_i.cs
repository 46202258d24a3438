namespace Vantorra.Client.Shop;

/// <summary>
/// Moves the elements of a shop panel in and out. A step answers its routine, or none if it takes no time.
/// </summary>
public interface ElementMover_i
{
    Routine? MoveOut();

    Routine? MoveIn();

    void MoveInInstantly();

    void MoveOutInstantly();

    /// <summary>Stops any move and puts the elements where the move out begins.</summary>
    Routine? PrepareToMoveOut();

    /// <summary>Stops any move and puts the elements where the move in begins.</summary>
    Routine? PrepareToMoveIn();
}
