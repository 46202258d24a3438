namespace Vantorra.Client.Hub;

/// <summary>A point of a curve and the unit normal there.</summary>
public readonly record struct SegmentSubdivision(Vec2 m_cPoint, Vec2 m_cNormal);
