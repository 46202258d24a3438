using SkiaSharp;

namespace Vantorra.Engine;

/// <summary>
/// A picture whose pixels are replaced often, such as a model painted anew for each pose. On the window its textures
/// are kept and only the new pixels are sent into them: software GL charges more for making a texture of that size
/// than for the rest of the frame. Two are kept, written by turns, because the driver lets every drawing that it has
/// been handed finish before it replaces pixels that it may still read: the one shown last may be, the other is long
/// done with. Its graphic lets go of the textures when it is no longer shown.
/// </summary>
public sealed class ChangingPicture
{
    private KeptTexture? texture;
    private KeptTexture? spare;
    private SKImage? sent;
    private uint sentId;

    public void Draw(Painter painter, SKImage picture, SKRect target, SKPaint paint) =>
        painter.Canvas.DrawImage(OnCanvas(painter.Canvas, picture), target, Painter.Sampling, paint);

    public void LetGo()
    {
        texture?.Dispose();
        spare?.Dispose();
        (texture, spare, sent) = (null, null, null);
    }

    private SKImage OnCanvas(SKCanvas canvas, SKImage picture)
    {
        if (canvas.Context is null || Display.KeepTexture is not { } keep || picture.IsTextureBacked)
        {
            return picture;
        }

        if (sent is not null && sentId == picture.UniqueId)
        {
            return sent;
        }

        using SKPixmap? pixels = picture.PeekPixels();
        if (pixels is null)
        {
            return picture;
        }

        (texture, spare) = (spare, texture);
        if (texture is null || texture.Width != picture.Width || texture.Height != picture.Height)
        {
            texture?.Dispose();
            texture = keep(picture.Width, picture.Height);
        }

        sent = texture?.Write(pixels);
        sentId = picture.UniqueId;
        return sent ?? picture;
    }
}

/// <summary>A texture of the window's graphics context whose pixels can be replaced, made by the window's host.</summary>
public abstract class KeptTexture : IDisposable
{
    public abstract int Width { get; }
    public abstract int Height { get; }

    /// <summary>The texture, now holding these pixels of its size; none where they could not be sent.</summary>
    public abstract SKImage? Write(SKPixmap pixels);

    public abstract void Dispose();
}
