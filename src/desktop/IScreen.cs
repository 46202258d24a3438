using SDL;
using SkiaSharp;
using Vantorra.Engine;

namespace Vantorra.Desktop;

/// <summary>A window and one way of getting the stage into it.</summary>
internal unsafe interface IScreen : IDisposable
{
    SDL_Window* Window { get; }
    string Description { get; }

    /// <summary>Who uses the window's graphics context: a frame, or a texture made for it on another thread.</summary>
    GraphicsTurns Turns { get; }

    /// <summary>False if nothing changed, and so nothing was shown.</summary>
    bool Show(int width, int height);

    /// <summary>Draws a whole frame of its own and shows it, before the stage has anything to show.</summary>
    void ShowPainted(int width, int height, Action<SKCanvas, int, int> paint);

    /// <summary>
    /// Readies what the first picture would wait for but only the stage's frames need, once that picture is out; the
    /// first frame of the stage does so too, if nothing else has.
    /// </summary>
    void Ready();
}

internal unsafe delegate SDL_Window* WindowOpener(SDL_WindowFlags flags);
