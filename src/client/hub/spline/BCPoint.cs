namespace Vantorra.Client.Hub;

/// <summary>A point of a curve.</summary>
public readonly record struct BCPoint(Vec2 position);
