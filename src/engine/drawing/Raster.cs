using SkiaSharp;

namespace Vantorra.Engine;

/// <summary>A vector sprite's pixels at one size.</summary>
internal sealed class Raster(Sprite sprite, int width, int height)
{
    private readonly Lazy<SKImage> image = new(() => sprite.Rasterise(width, height));
    private readonly Lock sending = new();
    private SKImage? texture;
    private SentTexture? sent;
    private volatile bool isSending;

    public Sprite Sprite => sprite;
    public int Width => width;
    public int Height => height;
    public long Bytes => 4L * width * height;
    public long LastDrawn { get; set; }

    /// <summary>Once the pixels are made, and sent to the graphics context where a rasteriser sends them.</summary>
    public bool IsDone => image.IsValueCreated && !isSending;

    public SKImage? Image => texture ?? (IsDone ? image.Value : null);

    public SKImage Complete() => image.Value;

    /// <summary>
    /// On a rasteriser's thread: makes the pixels and sends them on to the graphics context, so that the frame that
    /// first draws them does not wait for that. They are not done until sent.
    /// </summary>
    public void CompleteAndSend(TextureSender sender)
    {
        lock (sending)
        {
            // A frame that could not wait may have made and taken the pixels already.
            if (texture is not null)
            {
                return;
            }

            isSending = true;
            try
            {
                using SKPixmap? pixels = image.Value.PeekPixels();
                sent = pixels is null ? null : sender.Send(pixels);
            }
            finally
            {
                isSending = false;
            }
        }
    }

    /// <summary>
    /// Hands the pixels over to the graphics context, if there is one. Software GL keeps its textures in this process,
    /// so keeping our copy too would double the memory that pictures take.
    /// </summary>
    public SKImage ForDrawing()
    {
        if (texture is null && Display.Gpu is { } gpu)
        {
            lock (sending)
            {
                texture = sent?.Take(Complete().AlphaType)
                    ?? Complete().ToTextureImage(gpu, mipmapped: false, budgeted: false);
                sent = null;
                if (texture is not null)
                {
                    image.Value.Dispose();
                }
            }
        }

        return texture ?? Complete();
    }

    /// <summary>On the frame thread, once the raster is done.</summary>
    public void Dispose()
    {
        if (texture is not null)
        {
            texture.Dispose();
        }
        else if (image.IsValueCreated)
        {
            image.Value.Dispose();
        }

        sent?.Dispose();
        sent = null;
    }
}
