using SDL;
using SkiaSharp;
using Vantorra.Engine;
using static SDL.SDL3;

namespace Vantorra.Desktop;

/// <summary>Skia drawing straight into the window's GL frame buffer.</summary>
internal sealed unsafe class GlScreen : IScreen
{
    private const int StencilBits = 8;

    // For glyphs, captures and kept layers at the logical size; the sprites' rasters have a budget of their own. What
    // is in use is kept whatever the budget, which only bounds what the graphics context keeps for another picture of
    // the same size. Grown with the window's side, not its area: a window twice as wide keeps twice, not four times, as
    // much of what a change of screens let go of.
    private const long TextureBudget = 14 << 20;

    private readonly SDL_GLContextState* context;
    private readonly GRContext gpu;
    private readonly GlPresenter presenter;
    private GlSender? sender;
    private bool isReady;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private bool isOpen = true;

    private GlScreen(SDL_Window* window, SDL_GLContextState* context, GRContext gpu)
    {
        Window = window;
        this.context = context;
        Display.Gpu = this.gpu = gpu;
        SDL_GL_SetSwapInterval(1);
        presenter = GlPresenter.For(window);
        Display.KeepTexture = (width, height) => GlTexture.Make(gpu, () => isOpen, width, height);
        // A function that the driver does not name would crash the frame; without it, Skia's flush alone hands it over.
        var handOver = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
        Display.Submit = () =>
        {
            gpu.Flush();
            if (handOver is not null)
            {
                handOver();
            }
        };
    }

    public SDL_Window* Window { get; }
    public string Description => $"GL, showing {presenter.Description}";
    public GraphicsTurns Turns { get; } = new();

    /// <summary>None where GL cannot be had.</summary>
    public static GlScreen? TryOpen(WindowOpener open)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_Window* window = open(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        SDL_GLContextState* context = window is null ? null : SDL_GL_CreateContext(window);
        // Skia would otherwise call EGL functions on a context that is not EGL's.
        GRGlInterface? functions = context is null
            ? null
            : GRGlInterface.Create(name =>
                name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } gpu)
        {
            return new GlScreen(window, context, gpu);
        }

        Log.Info($"No GL: {SDL_GetError()}");
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        return null;
    }

    public void Ready()
    {
        if (isReady)
        {
            return;
        }

        isReady = true;
        Display.SendTextures = sender = GlSender.TryMake(Window, context, gpu, Turns);
        if (surface is not null)
        {
            RehearseCopy();
        }
    }

    public bool Show(int width, int height)
    {
        Ready();

        int age = Fit(width, height) ? 0 : presenter.Age;
        IReadOnlyList<SKRectI> drawn = Display.Show(surface!, width, height, age);
        if (drawn.Count == 0)
        {
            return false;
        }

        gpu.Flush();
        presenter.Present(drawn);
        return true;
    }

    public void ShowPainted(int width, int height, Action<SKCanvas, int, int> paint)
    {
        Fit(width, height);
        paint(surface!.Canvas, width, height);
        gpu.Flush();
        presenter.Present([SKRectI.Create(width, height)]);
        Display.ForgetShown();
    }

    public void Dispose()
    {
        Display.Gpu = null;
        Display.Submit = null;
        Display.KeepTexture = null;
        Display.SendTextures = null;
        sender?.Dispose();
        isOpen = false;
        ReleaseSurface();
        // Captures may outlive the context; abandoning it keeps their finalisers from calling GL.
        gpu.AbandonContext(releaseResources: true);
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Window);
    }

    /// <summary>True if the surface had to be made anew for that size, so that it holds nothing yet.</summary>
    private bool Fit(int width, int height)
    {
        if (surface is not null && target!.Width == width && target.Height == height)
        {
            return false;
        }

        if (surface is not null)
        {
            presenter.Resized();
        }

        ReleaseSurface();
        NativeHeap.Fit(width, height);
        target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlFunctions.Rgba8));
        surface = SKSurface.Create(gpu, target, Display.WindowRows, SKColorType.Rgba8888);
        double side = Math.Sqrt((double)width * height / (Display.Width * Display.Height));
        gpu.SetResourceCacheLimit((long)(TextureBudget * Math.Max(1, side)));
        if (isReady)
        {
            RehearseCopy();
        }

        return true;
    }

    // Software GL readies itself for copying out of the window the first time that it is asked to, which takes as
    // long as a few frames: better once the first picture is out, or as the window changes size, than in the frame
    // that covers the first change of screens.
    private void RehearseCopy()
    {
        const int Side = 8;
        var corner = SKRectI.Create(Math.Min(Side, target!.Width), Math.Min(Side, target.Height));
        using SKImage? copy = surface!.Snapshot(corner);
    }

    private void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
