namespace Vantorra.Client.Sdk;

/// <summary>Which way an image of the circle progress bar turns; the device takes the number.</summary>
public enum RotationDirection
{
    Forward,
    Reverse,
}
