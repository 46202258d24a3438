using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vantorra.Desktop;

/// <summary>
/// Gets a drawn frame from the back buffer into the window, and says what the back buffer holds before the next, so
/// that only what changed need be drawn. Where the GL platform tells how many frames ago the buffer was drawn, frames
/// are swapped in whole, in step with the display. Else, where it can copy a part of the back buffer to the window,
/// the back buffer is never swapped: it keeps the last frame, and only the changed parts are copied, paced by the
/// game's own clock. Else every frame is drawn whole.
/// </summary>
internal sealed unsafe class GlPresenter
{
    private const int GlxBackBufferAge = 0x20F4;
    private const int EglBufferAge = 0x313D;
    private const int EglDraw = 0x3059;
    private const int EglExtensions = 0x3055;
    private const int EglTrue = 1;

    private readonly SDL_Window* window;
    private readonly Func<int> age;
    private readonly delegate* unmanaged<nint, nuint, int, int, int, int, void> copyPart;
    private readonly nint display;
    private readonly nuint drawable;

    private GlPresenter(SDL_Window* window, Func<int> age)
    {
        this.window = window;
        this.age = age;
    }

    private GlPresenter(SDL_Window* window, nint display, nuint drawable, nint copyPart)
    {
        this.window = window;
        this.display = display;
        this.drawable = drawable;
        this.copyPart = (delegate* unmanaged<nint, nuint, int, int, int, int, void>)copyPart;
        age = static () => 1;
    }

    public string Description => copyPart is not null ? "copies of changed parts"
        : Age == 0 ? "whole frames" : "changed parts of swapped frames";

    /// <summary>How many frames ago the back buffer was drawn; 0 where that is unknown.</summary>
    public int Age => age();

    /// <summary>For the window's current GL context.</summary>
    public static GlPresenter For(SDL_Window* window) => SDL_GetCurrentVideoDriver() switch
    {
        "x11" => ForGlx(window),
        "wayland" => ForEgl(window),
        _ => null,
    } ?? new GlPresenter(window, static () => 0);

    /// <summary>Shows the drawn parts of the back buffer, which are in pixels from the upper left.</summary>
    public void Present(IReadOnlyList<SKRectI> drawn)
    {
        if (copyPart is null)
        {
            SDL_GL_SwapWindow(window);
            return;
        }

        int height;
        int width;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        foreach (SKRectI part in drawn)
        {
            // GL counts rows from the bottom.
            copyPart(display, drawable, part.Left, height - part.Bottom, part.Width, part.Height);
        }
    }

    /// <summary>
    /// Before the first frame at a new size of the window. Software GL takes up the window's new size only as buffers
    /// are swapped; copying parts of a back buffer of the old size into the new window would be refused by the
    /// display, which ends the program. A swap now shows the last frame once more and gives the next one a buffer of
    /// the window's size.
    /// </summary>
    public void Resized()
    {
        if (copyPart is not null)
        {
            SDL_GL_SwapWindow(window);
        }
    }

    private static GlPresenter? ForGlx(SDL_Window* window)
    {
        var currentDisplay = (delegate* unmanaged<nint>)Find("glXGetCurrentDisplay");
        var currentDrawable = (delegate* unmanaged<nuint>)Find("glXGetCurrentDrawable");
        var extensions = (delegate* unmanaged<nint, int, byte*>)Find("glXQueryExtensionsString");
        var queryDrawable = (delegate* unmanaged<nint, nuint, int, uint*, void>)Find("glXQueryDrawable");
        nint copy = Find("glXCopySubBufferMESA");
        if (currentDisplay is null || currentDrawable is null || extensions is null)
        {
            return null;
        }

        nint display = currentDisplay();
        nuint drawable = currentDrawable();
        int screen = (int)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        if (display == 0 || drawable == 0)
        {
            return null;
        }

        // Only what the server names may be used: an unknown request would be an X error, which ends the program.
        string[] named = Names(extensions(display, screen));
        if (named.Contains("GLX_EXT_buffer_age") && queryDrawable is not null)
        {
            return new GlPresenter(window, () =>
            {
                uint frames = 0;
                queryDrawable(display, drawable, GlxBackBufferAge, &frames);
                return (int)frames;
            });
        }

        return named.Contains("GLX_MESA_copy_sub_buffer") && copy != 0
            ? new GlPresenter(window, display, drawable, copy)
            : null;
    }

    private static GlPresenter? ForEgl(SDL_Window* window)
    {
        var currentDisplay = (delegate* unmanaged<nint>)Find("eglGetCurrentDisplay");
        var currentSurface = (delegate* unmanaged<int, nint>)Find("eglGetCurrentSurface");
        var extensions = (delegate* unmanaged<nint, int, byte*>)Find("eglQueryString");
        var querySurface = (delegate* unmanaged<nint, nint, int, int*, int>)Find("eglQuerySurface");
        if (currentDisplay is null || currentSurface is null || extensions is null || querySurface is null)
        {
            return null;
        }

        nint display = currentDisplay();
        nint surface = currentSurface(EglDraw);
        if (display == 0 || surface == 0 || !Names(extensions(display, EglExtensions)).Contains("EGL_EXT_buffer_age"))
        {
            return null;
        }

        return new GlPresenter(window, () =>
        {
            int frames = 0;
            return querySurface(display, surface, EglBufferAge, &frames) == EglTrue ? frames : 0;
        });
    }

    private static nint Find(string name) => SDL_GL_GetProcAddress(name);

    private static string[] Names(byte* list) =>
        list is null ? [] : (Marshal.PtrToStringUTF8((nint)list) ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
