namespace Vantorra.Platform;

/// <summary>
/// The device and the outside services that the game talks to, each behind a small interface. Every service adds its
/// own settable property, which starts out as the local stand-in, in a file beside that stand-in; tests put in their own.
/// </summary>
public static partial class Services;
