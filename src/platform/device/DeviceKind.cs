namespace Vantorra.Platform;

/// <summary>The kinds of device that the game's code tells apart.</summary>
public enum DeviceKind
{
    Other,
    Android,
    IPhone,
    Tizen,
    Television,
}
