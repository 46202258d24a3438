namespace Vantorra.Client.InGame;

/// <summary>The wheel's touch area.</summary>
public sealed class AngleControlDragDispatcher : SideControlDragDispatcher<AngleControl>;
