namespace Vantorra.Driver;

/// <summary>A command could not be carried out; the message is its answer.</summary>
public sealed class CommandException(string message) : Exception(message);
