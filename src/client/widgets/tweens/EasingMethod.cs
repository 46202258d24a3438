namespace Vantorra.Client.Widgets;

/// <summary>Shapes a progress (normally 0 to 1) into a value between start and end; it may overshoot.</summary>
public delegate float EasingMethod(float start, float end, float value);
