/*
 * Uses the pulse's strength as the image's alpha and switches the node off at rest.
 */
namespace Vantorra.Client.InGame;

/// <summary>Pulses the glow behind a portrait.</summary>
public sealed class AvatarGlowScript : AvatarPulse
{
    protected override void Show(float strength) => this.Require<Image>().Alpha = strength;

    protected override void Rest()
    {
        base.Rest();
        Node.SetActive(false);
    }
}
