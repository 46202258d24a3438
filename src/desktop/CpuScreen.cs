/*
 * Draws each frame with Skia into an SDL surface in main memory, then copies that to the window.
 * Show and ShowPainted both call Fit first, which keeps the Skia surface and the SDL pixels
 * beneath it at the requested size.
 */
using SDL;
using SkiaSharp;
using Vantorra.Engine;
using static SDL.SDL3;

namespace Vantorra.Desktop;

/// <summary>Skia drawing on the processor, for machines without GL.</summary>
internal sealed unsafe class CpuScreen : IScreen
{
    private SKSurface? surface;
    private SDL_Surface* pixels;

    public CpuScreen(SDL_Window* window)
    {
        Window = window is not null ? window : throw new StartException($"Cannot open a window: {SDL_GetError()}");
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
    }

    public SDL_Window* Window { get; }
    public string Description => "the CPU";
    public GraphicsTurns Turns { get; } = new();

    public bool Show(int width, int height)
    {
        // The pixels are our own, so they still hold the last frame.
        int age = Fit(width, height) ? 0 : 1;
        // Age 0 says that the surface is new, 1 that it holds the previous frame. An empty result
        // skips the copy to the window.
        if (Display.Show(surface!, width, height, age).Count == 0)
        {
            return false;
        }

        Present();
        return true;
    }

    public void ShowPainted(int width, int height, Action<SKCanvas, int, int> paint)
    {
        Fit(width, height);
        paint(surface!.Canvas, width, height);
        Present();
        // The pixels now hold something Display did not draw, yet the next Show at this size would
        // still pass age 1.
        Display.ForgetShown();
    }

    public void Ready()
    {
    }

    public void Dispose()
    {
        ReleaseSurface();
        SDL_DestroyWindow(Window);
    }

    /// <summary>True if the surface had to be made anew for that size, so that it holds nothing yet.</summary>
    private bool Fit(int width, int height)
    {
        if (surface is not null && pixels->w == width && pixels->h == height)
        {
            return false;
        }

        ReleaseSurface();
        NativeHeap.Fit(width, height);
        pixels = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        // On little-endian machines XRGB8888 lies in memory as B, G, R, X, which matches Bgra8888.
        var info = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        surface = SKSurface.Create(info, pixels->pixels, pixels->pitch);
        return true;
    }

    private void Present()
    {
        // Fetched anew each time, because resizing a window invalidates its old surface.
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(Window), null);
        SDL_UpdateWindowSurface(Window);
    }

    private void ReleaseSurface()
    {
        // Skia draws into the SDL pixels, so its surface goes before them.
        surface?.Dispose();
        SDL_DestroySurface(pixels);
    }
}
