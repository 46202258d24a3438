using Vantorra.Scenes.App;

namespace Vantorra.Desktop;

/// <summary>The game cannot start. The message is one line for the error stream.</summary>
/// <param name="reason">What the player's own window says; none where no window can be had to say it.</param>
public sealed class StartException(string message, StartRefusal.Reason? reason = null) : Exception(message)
{
    public StartRefusal.Reason? Reason { get; } = reason;

    /// <summary>Whether the message has been written to the error stream already.</summary>
    internal bool IsTold { get; set; }
}
