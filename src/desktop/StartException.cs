namespace Vantorra.Desktop;

/// <summary>The game cannot start. The message is one line for the player.</summary>
public sealed class StartException(string message) : Exception(message);
