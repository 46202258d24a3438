namespace Vantorra.Client.Sdk;

/// <summary>Where a native progress bar sits; the device takes the name.</summary>
public enum ProgressBarPosition
{
    RIGHT_TOP,
    RIGHT_BOTTOM,
    LEFT_TOP,
    LEFT_BOTTOM,
    CENTER,
}
