namespace Vantorra.Client.InGame;

/// <summary>Fades an image up and down; told to stop, it finishes the cycle and stays visible.</summary>
public sealed class ImageFlashing : Flashing
{
    public const float vTRANSITION_TIME = 0.3f;

    public Image image = null!;

    protected override float TransitionTime => vTRANSITION_TIME;

    protected override void Tint(Rgba colour) => image.Colour = colour;

    protected override void OnEnabled() => startFlashing();

    protected override void OnDisabled() => hide();
}
