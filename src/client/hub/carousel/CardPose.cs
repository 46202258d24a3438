namespace Vantorra.Client.Hub;

/// <summary>Where a venue card stands in the row. A card of higher priority is drawn over the others.</summary>
public readonly record struct CardPose(
    float Rotation, float X, int Priority, float Z, LocationSelectorCardScript.CardMode Mode);
