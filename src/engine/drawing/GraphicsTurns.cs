namespace Vantorra.Engine;

/// <summary>
/// Turns at the window's graphics context: a frame holds it throughout, and a thread that fills textures for it, such
/// as the texture sender, between frames. Software GL, filling a texture, looks through the drawing that every context
/// has pending, while the frame thread may be letting go of the window context's. A send that waits when a frame ends
/// goes before the next, so that frames that follow each other at once do not keep a picture from coming; but only one,
/// so that the row of large pictures that a new screen brings holds no frame up for as long as all of them take.
/// </summary>
public sealed class GraphicsTurns
{
    private readonly Lock held = new();
    private int sendsWaiting;

    // Whether the frame thread waits for its turn, and whether it has it next: once a send has gone, or none waited.
    private volatile bool isFrameWaiting;
    private volatile bool isFrameNext;

    // How deep the frame thread holds the turn, inside a frame; touched only by the thread that holds it.
    private int depth;

    internal int SendsWaiting => Volatile.Read(ref sendsWaiting);

    internal bool HasSendWaiting => SendsWaiting > 0;

    internal bool IsFrameWaiting => isFrameWaiting;

    /// <summary>On the frame thread, for a frame or a drawing between frames; at once inside one.</summary>
    public Scope ForFrame()
    {
        if (!held.IsHeldByCurrentThread)
        {
            isFrameWaiting = true;
            for (var wait = new SpinWait(); HasSendWaiting && !isFrameNext;)
            {
                wait.SpinOnce();
            }

            isFrameNext = true;
            held.Enter();
            isFrameWaiting = isFrameNext = false;
        }
        else
        {
            held.Enter();
        }

        depth++;
        return new Scope(this);
    }

    /// <summary>On a sender's thread, for making one texture.</summary>
    public SendScope ForSend()
    {
        Interlocked.Increment(ref sendsWaiting);
        try
        {
            // Never queued on the lock, where it could go before a frame that a send went before already; and given
            // back at once if the send that held it gave the frame its turn meanwhile.
            for (var wait = new SpinWait(); ; wait.SpinOnce())
            {
                if (!isFrameNext && held.TryEnter())
                {
                    if (!isFrameNext)
                    {
                        return new SendScope(this);
                    }

                    held.Exit();
                }
            }
        }
        finally
        {
            Interlocked.Decrement(ref sendsWaiting);
        }
    }

    /// <summary>
    /// On the frame thread, for a wait on something that a send must finish first, such as a picture being sent that the
    /// frame must draw at once: sends may go meanwhile, since the frame thread touches the context no more until the
    /// wait is over, and it then has the turn back as deep as it held it.
    /// </summary>
    public void Lend(Action wait)
    {
        if (!held.IsHeldByCurrentThread)
        {
            wait();
            return;
        }

        int kept = depth;
        depth = 0;
        for (int i = 0; i < kept; i++)
        {
            held.Exit();
        }

        try
        {
            wait();
        }
        finally
        {
            // Back next, as a frame that begins is: the send under way gives the turn on, and the rest wait.
            isFrameWaiting = isFrameNext = true;
            for (int i = 0; i < kept; i++)
            {
                held.Enter();
            }

            isFrameWaiting = isFrameNext = false;
            depth = kept;
        }
    }

    /// <summary>A send's hold on the turn, given back once disposed of: to a frame first, if one waits.</summary>
    public readonly ref struct SendScope(GraphicsTurns turns)
    {
        public void Dispose()
        {
            // Never set back: the frame may have taken its turn next itself since this send looked.
            if (turns.isFrameWaiting)
            {
                turns.isFrameNext = true;
            }

            turns.held.Exit();
        }
    }

    /// <summary>A frame's hold on the turn, given back once disposed of.</summary>
    public readonly ref struct Scope(GraphicsTurns turns)
    {
        public void Dispose()
        {
            turns.depth--;
            turns.held.Exit();
        }
    }
}
