using System.Collections.Concurrent;
using System.Diagnostics;
using SDL;
using SkiaSharp;
using Vantorra.Engine;
using static SDL.SDL3;
using static Vantorra.Desktop.GlFunctions;

namespace Vantorra.Desktop;

/// <summary>
/// Makes textures for the window's graphics context on a thread of its own, with a second context that shares the
/// window's textures. A GL context is current on one thread at a time, so this one stays on its thread for good, and
/// the rasterisers hand it their pixels and wait while it sends them: it makes a texture's room at any time, and fills
/// it between frames.
/// </summary>
internal sealed unsafe class GlSender : TextureSender, IDisposable
{
    private readonly GlFunctions gl;
    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext gpu;
    private readonly GraphicsTurns turns;
    private readonly BlockingCollection<Order> orders = [];
    private readonly Thread thread;
    private volatile bool isOpen = true;
    private volatile bool canSend = true;

    // How long a turn may go on filling rows of pictures sent in bands: a frame waits for it.
    private static readonly TimeSpan LongestFills = TimeSpan.FromMilliseconds(4);

    private GlSender(
        GlFunctions gl, SDL_Window* window, SDL_GLContextState* context, GRContext gpu, GraphicsTurns turns)
        : base(turns)
    {
        this.gl = gl;
        this.window = window;
        this.context = context;
        this.gpu = gpu;
        this.turns = turns;
        thread = new Thread(Run) { IsBackground = true, Name = "Texture sender" };
        thread.Start();
    }

    /// <summary>
    /// On the frame thread, with the window's context current, which it is again afterwards; none where the driver
    /// cannot share textures between contexts.
    /// </summary>
    public static GlSender? TryMake(SDL_Window* shown, SDL_GLContextState* shownContext, GRContext gpu,
        GraphicsTurns turns)
    {
        if (GlFunctions.Get() is not { } gl)
        {
            return null;
        }

        // A window of its own that is never shown, so that the frame thread's window is current on that thread alone.
        SDL_Window* window = SDL_CreateWindow(""u8, 1, 1,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (window is null)
        {
            return null;
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        SDL_GLContextState* context = SDL_GL_CreateContext(window);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        // Making a context makes it current.
        SDL_GL_MakeCurrent(shown, shownContext);
        if (context is null)
        {
            Log.Info($"Textures are sent from the frame thread: {SDL_GetError()}");
            SDL_DestroyWindow(window);
            return null;
        }

        return new GlSender(gl, window, context, gpu, turns);
    }

    public override SentTexture? Send(SKPixmap pixels)
    {
        if (!isOpen || !canSend || pixels.ColorType != SKColorType.Rgba8888 || pixels.RowBytes % 4 != 0)
        {
            return null;
        }

        using var order = new Order(pixels, pixels.Width, pixels.Height);
        return Place(order);
    }

    public override bool Fill(SentTexture room, int top, SKPixmap rows)
    {
        if (!isOpen || !canSend || room is not Sent { Name: not 0 } into || rows.Width != into.Width || top < 0
            || top + rows.Height > into.Height || rows.ColorType != SKColorType.Rgba8888 || rows.RowBytes % 4 != 0)
        {
            return false;
        }

        using var order = new Order(rows, rows.Width, rows.Height) { Into = into, Top = top };
        return Place(order) is not null;
    }

    public override SentTexture? MakeRoom(int width, int height)
    {
        if (!isOpen || !canSend || width <= 0 || height <= 0)
        {
            return null;
        }

        using var order = new Order(null, width, height);
        return Place(order);
    }

    private Sent? Place(Order order)
    {
        try
        {
            orders.Add(order);
        }
        catch (Exception closed) when (closed is InvalidOperationException or ObjectDisposedException)
        {
            // Closed meanwhile.
            return null;
        }

        order.Sent.Wait();
        return order.Name == 0 ? null : order.Into ?? new Sent(this, order.Name, order.Width, order.Height);
    }

    /// <summary>On the frame thread, before the window's context goes: waits for what is being sent.</summary>
    public void Dispose()
    {
        if (!isOpen)
        {
            return;
        }

        isOpen = false;
        orders.CompleteAdding();
        thread.Join();
        orders.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
    }

    private void Run()
    {
        canSend = SDL_GL_MakeCurrent(window, context);
        if (!canSend)
        {
            Log.Info($"Textures are sent from the frame thread: {SDL_GetError()}");
        }

        for (Order? order = null; order is not null || orders.TryTake(out order, Timeout.Infinite);)
        {
            if (canSend && order.Into is not null)
            {
                order = FillBands(order);
                continue;
            }

            order.Name = !canSend ? 0
                : order.Pixels is not { } pixels ? MakeEmpty(order.Width, order.Height)
                : Upload(pixels);
            order.Sent.Set();
            order = null;
        }

        SDL_GL_MakeCurrent(window, null);
    }

    /// <summary>
    /// The texture's room is made outside the frames' turns: software GL clears it as it makes it, which for a picture
    /// the size of the window takes several times as long as copying the pixels in, and a new texture is in none of
    /// the drawing that a frame has pending. Filling it does look through that drawing, so that waits for a turn.
    /// </summary>
    private uint Upload(SKPixmap pixels)
    {
        uint name = gl.MakeTexture(pixels.Width, pixels.Height);
        gl.BindTexture(Texture2D, 0);
        if (name == 0)
        {
            return 0;
        }

        if (!HadRoom())
        {
            // A texture that GL found no room for holds no pixels: the frame sends the picture itself instead.
            gl.DeleteTextures(1, &name);
            return 0;
        }

        using (turns.ForSend())
        {
            if (FillRows(name, 0, pixels) == 0)
            {
                gl.DeleteTextures(1, &name);
                return 0;
            }
        }

        return name;
    }

    /// <summary>
    /// Fills the rows of that order and of the orders for rows queued behind it in one turn, for a while, rather than a
    /// turn each, since a frame that follows another at once lets only one send go before it. Answers the next order
    /// taken that is not for rows, if one was.
    /// </summary>
    private Order? FillBands(Order first)
    {
        using (turns.ForSend())
        {
            long start = Stopwatch.GetTimestamp();
            for (Order order = first; ;)
            {
                order.Name = FillRows(order.Into!.Name, order.Top, order.Pixels!);
                order.Sent.Set();
                if (Stopwatch.GetElapsedTime(start) > LongestFills || !orders.TryTake(out Order? next))
                {
                    return null;
                }

                if (next.Into is null)
                {
                    return next;
                }

                order = next;
            }
        }
    }

    /// <summary>The texture, once those of its rows hold the pixels; 0 where GL found no room for them. In a turn.</summary>
    private uint FillRows(uint name, int top, SKPixmap pixels)
    {
        gl.Fill(name, top, pixels.Width, pixels.Height, (void*)pixels.GetPixels(), pixels.RowBytes / 4);
        gl.BindTexture(Texture2D, 0);
        // The window's context may only read the texture once this one has finished filling it.
        gl.Finish();
        return HadRoom() ? name : 0;
    }

    /// <summary>
    /// Software GL clears a texture as it makes it, which for one the size of a large window takes as long as a frame
    /// may: here, and not as the frame thread first draws into it.
    /// </summary>
    private uint MakeEmpty(int width, int height)
    {
        uint name = gl.MakeTexture(width, height);
        gl.BindTexture(Texture2D, 0);
        if (name == 0)
        {
            return 0;
        }

        // Finishing looks through no other context's drawing, but is done in a turn all the same, as every finish.
        using (turns.ForSend())
        {
            gl.Finish();
        }

        if (!HadRoom())
        {
            gl.DeleteTextures(1, &name);
            return 0;
        }

        return name;
    }

    // Reads what GL noted since the last send; only this thread's calls reach this context.
    private bool HadRoom()
    {
        const int MostNoted = 8;
        bool hadRoom = true;
        uint error;
        for (int i = 0; i < MostNoted && (error = gl.GetError()) != NoError; i++)
        {
            hadRoom &= error != OutOfMemory;
        }

        return hadRoom;
    }

    private void Delete(uint name)
    {
        if (isOpen)
        {
            gl.DeleteTextures(1, &name);
        }
    }

    /// <summary>Pixels to send, or with none, a texture's room to make.</summary>
    private sealed class Order(SKPixmap? pixels, int width, int height) : IDisposable
    {
        public SKPixmap? Pixels => pixels;
        public int Width => width;
        public int Height => height;

        /// <summary>The texture whose rows, from the top row, the pixels replace; none for a texture of their own.</summary>
        public Sent? Into { get; init; }
        public int Top { get; init; }
        public ManualResetEventSlim Sent { get; } = new();
        public uint Name { get; set; }

        public void Dispose() => Sent.Dispose();
    }

    private sealed class Sent(GlSender sender, uint name, int width, int height) : SentTexture
    {
        private uint name = name;

        // Rows drawn by a surface run as it had them; those sent from pixels run from the top down.
        private GRSurfaceOrigin rows = GRSurfaceOrigin.TopLeft;

        public uint Name => name;
        public int Width => width;
        public int Height => height;

        public override SKImage? Take(SKAlphaType alpha)
        {
            if (name == 0 || !sender.isOpen)
            {
                return null;
            }

            var backend = new GRBackendTexture(width, height, false,
                new GRGlTextureInfo(Texture2D, name, Rgba8));
            SKImage? image = SKImage.FromAdoptedTexture(sender.gpu, backend, rows,
                SKColorType.Rgba8888, alpha);
            if (image is null)
            {
                Dispose();
                return null;
            }

            name = 0;
            return image;
        }

        public override SKSurface? Open()
        {
            if (name == 0 || !sender.isOpen)
            {
                return null;
            }

            using var backend = new GRBackendTexture(width, height, false,
                new GRGlTextureInfo(Texture2D, name, Rgba8));
            rows = Display.WindowRows;
            return SKSurface.Create(sender.gpu, backend, rows, SKColorType.Rgba8888);
        }

        public override void Dispose()
        {
            if (name != 0)
            {
                sender.Delete(name);
                name = 0;
            }
        }
    }
}
