using SkiaSharp;

namespace Vantorra.Engine;

/// <summary>
/// A picture whose pixels are replaced often, such as a model painted anew for each pose. On the window its texture is
/// kept and only the new pixels are sent into it: software GL charges more for making a texture of that size than for
/// the rest of the frame. Its graphic lets go of the texture when it is no longer shown.
/// </summary>
public sealed class ChangingPicture
{
    private KeptTexture? texture;
    private SKImage? sent;
    private uint sentId;

    public void Draw(Painter painter, SKImage picture, SKRect target, SKPaint paint) =>
        painter.Canvas.DrawImage(OnCanvas(painter.Canvas, picture), target, Painter.Sampling, paint);

    public void LetGo()
    {
        texture?.Dispose();
        (texture, sent) = (null, null);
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
