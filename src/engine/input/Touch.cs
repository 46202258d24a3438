namespace Vantorra.Engine;

public enum TouchStage
{
    Began,
    Moved,
    Resting,
    Ended,
}

/// <summary>A finger on the screen. The mouse is one, from its press to its release.</summary>
public readonly record struct Touch(Vec2 Position, Vec2 Delta, TouchStage Stage, int TapCount);
