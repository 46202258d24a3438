namespace Vantorra.Client.Sdk;

/// <summary>The compressed picture format that a phone's graphics chip prefers.</summary>
public enum TextureFormat
{
    PVRTC_RGBA2,
    ASTC_RGBA_12x12,
}
