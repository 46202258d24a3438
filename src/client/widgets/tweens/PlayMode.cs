namespace Vantorra.Client.Widgets;

/// <summary>How the passes of an <see cref="Interpolator"/> follow each other.</summary>
public enum PlayMode
{
    Once,
    Looping,
    LoopingReverse,
    PingPong,
    Reverse,
}
