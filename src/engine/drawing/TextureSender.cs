using SkiaSharp;

namespace Vantorra.Engine;

/// <summary>
/// Sends pictures into textures of the window's graphics context from the rasterisers' threads, made by the window's
/// host. Software GL takes about a millisecond a megabyte to make a texture, so a large picture sent from the frame
/// thread, as a new screen comes, would hold up that frame by as long.
/// </summary>
public abstract class TextureSender(GraphicsTurns? turns = null)
{
    /// <summary>The turns at the window's graphics context that a send takes, if it takes any.</summary>
    public GraphicsTurns? Turns => turns;

    /// <summary>On any thread: the pixels as a texture, waiting to be taken; none where they could not be sent.</summary>
    public abstract SentTexture? Send(SKPixmap pixels);

    /// <summary>
    /// On any thread: a texture of that size holding nothing yet, for the frame thread to draw a picture into by way
    /// of <see cref="SentTexture.Open"/>; none where it could not be made.
    /// </summary>
    public virtual SentTexture? MakeRoom(int width, int height) => null;

    /// <summary>
    /// On any thread: replaces rows of a texture that <see cref="MakeRoom"/> made, from that top row down, with pixels
    /// as wide as the texture; false where they could not be sent.
    /// </summary>
    public virtual bool Fill(SentTexture room, int top, SKPixmap rows) => false;
}

/// <summary>A texture that holds a picture's pixels and that the frame thread has yet to take.</summary>
public abstract class SentTexture : IDisposable
{
    /// <summary>
    /// On the frame thread: the texture as an image of the window's graphics context, which owns it from then on;
    /// none where the context has gone.
    /// </summary>
    public abstract SKImage? Take(SKAlphaType alpha);

    /// <summary>
    /// On the frame thread: a surface that draws into the texture, which stays this one's to take or let go of once
    /// the surface has been flushed and disposed of; none where the context has gone.
    /// </summary>
    public virtual SKSurface? Open() => null;

    /// <summary>On the frame thread: lets go of a texture that was never taken.</summary>
    public abstract void Dispose();
}
