/*
 * Builds one HandScript at start, wires it to the scene's table objects and hangs it with its
 * picture under HandContainer.
 */
namespace Vantorra.Client.InGame;

/// <summary>Makes the hand for a table scene that was built without one.</summary>
public sealed class CreateHandScript : Component
{
    const double HandCentimetres = 21;

    protected override void OnStarted()
    {
        Node container = HalvornUtils.FindGameObject("HandContainer")!;
        float size = (float)PhysicsTestScript.getUnitConverter().getVisualSize(HandCentimetres);
        // Inactive objects are searched too, because BallInHandArea deactivates its own node while
        // unused.
        var hand = new HandScript
        {
            m_cCueMovementScript = Stage.First<CueMovement>(includeInactive: true)!,
            m_cBallInHandAreaScript = Stage.First<BallInHandArea>(includeInactive: true)!,
            m_cPhysicsTestScript = PhysicsTestScript.Instance!,
            m_cHandContainerCanvasGroup = container.GetOrAdd<AlphaGroup>(),
            m_cFadeGroup = new AlphaGroup(),
        };
        // The image carries the very group that HandScript fades, while the container's group
        // separately takes the opponent's dimming.
        container.Holding(
            new Image(Assets.Sprite("ingame/hand")).OnNode("HandImage").Sized(size, size)
                .With(hand.m_cFadeGroup, hand));
    }
}
