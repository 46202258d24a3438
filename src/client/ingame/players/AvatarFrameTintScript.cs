/*
 * Turns the strength of the pulse into a white tint on the image's material, 0.7 at the most.
 * Without an image or a material it only logs.
 */
namespace Vantorra.Client.InGame;

/// <summary>Pulses a portrait's frame towards white.</summary>
public sealed class AvatarFrameTintScript : AvatarPulse
{
    const float FullTint = 0.7f;

    protected override void Show(float strength)
    {
        if (this.Get<Image>()?.Material is not { } material)
        {
            Log.Debug("Material in AvatarFrameTintScript is null!");
            return;
        }

        material.SetColour("_TintColor", Rgba.White);
        material.SetFloat("_TintStrength", strength * FullTint);
    }
}
