namespace Vantorra.Engine;

/// <summary>
/// Turns at the window's graphics context: a frame holds it throughout, and a thread that makes textures for it, such
/// as the texture sender, between frames. Software GL, making a texture, looks through the drawing that every context
/// has pending, while the frame thread may be letting go of the window context's. A send that waits when a frame ends
/// goes before the next, so that frames that follow each other at once do not keep a picture from coming.
/// </summary>
public sealed class GraphicsTurns
{
    private readonly Lock held = new();
    private int sendsWaiting;

    internal bool HasSendWaiting => Volatile.Read(ref sendsWaiting) > 0;

    /// <summary>On the frame thread, for a frame or a drawing between frames; at once inside one.</summary>
    public Lock.Scope ForFrame()
    {
        for (var wait = new SpinWait(); !held.IsHeldByCurrentThread && HasSendWaiting;)
        {
            wait.SpinOnce();
        }

        return held.EnterScope();
    }

    /// <summary>On a sender's thread, for making one texture.</summary>
    public Lock.Scope ForSend()
    {
        Interlocked.Increment(ref sendsWaiting);
        try
        {
            return held.EnterScope();
        }
        finally
        {
            Interlocked.Decrement(ref sendsWaiting);
        }
    }
}
