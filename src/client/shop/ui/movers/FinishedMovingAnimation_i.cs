namespace Vantorra.Client.Shop;

/// <summary>An animation on a card that plays once the card has slid in.</summary>
public interface FinishedMovingAnimation_i
{
    /// <summary>Called before the card starts to slide.</summary>
    void PrepareToAnimate();

    void Animate();
}
