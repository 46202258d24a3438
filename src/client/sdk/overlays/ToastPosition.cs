namespace Vantorra.Client.Sdk;

/// <summary>Where a caller would like a toast; the device places it itself.</summary>
public enum ToastPosition
{
    CENTER_TOP,
    CENTER_BOTTOM,
}
