using SkiaSharp;

namespace Vantorra.Engine;

/// <summary>A vector sprite's pixels at one size.</summary>
internal sealed class Raster
{
    private readonly Sprite sprite;
    private readonly int width;
    private readonly int height;
    private readonly Lazy<SKImage> image;
    private readonly Lock sending = new();
    private SKImage? texture;
    private SentTexture? sent;
    // A texture that bands were sent into until one could not be: only the frame thread may let go of it.
    private SentTexture? unsent;
    private SKImage? remade;
    private SKAlphaType alpha;
    private bool isSentAway;
    // Whether the pixels went to the texture a band at a time, and so were never held whole.
    private bool isSentInBands;
    private volatile bool isSending;

    public Raster(Sprite sprite, int width, int height)
    {
        (this.sprite, this.width, this.height) = (sprite, width, height);
        image = new(() =>
        {
            SKImage made = sprite.Rasterise(width, height);
            alpha = made.AlphaType;
            return made;
        });
    }

    public Sprite Sprite => sprite;
    public int Width => width;
    public int Height => height;
    public long Bytes => 4L * width * height;
    public long LastDrawn { get; set; }

    /// <summary>Once the pixels are made, and sent to the graphics context where a rasteriser sends them.</summary>
    public bool IsDone => (image.IsValueCreated || isSentAway) && !isSending;

    /// <summary>Whether the pixels hide what lies behind them; none until they are done.</summary>
    public SKAlphaType? Alpha => IsDone ? alpha : null;

    /// <summary>Makes the pixels where they are not sent; they are drawn by way of <see cref="ForDrawing"/>.</summary>
    public void Complete() => _ = image.Value;

    /// <summary>
    /// On a rasteriser's thread: makes the pixels and sends them on to the graphics context, so that the frame that
    /// first draws them does not wait for that. They are not done until sent. Once the texture holds them, our copy is
    /// let go of at once: a picture that is made ahead and drawn later, or never, would otherwise be held twice. A
    /// picture made in bands goes to its texture band by band, and is never held whole beside it.
    /// </summary>
    public void CompleteAndSend(TextureSender sender)
    {
        lock (sending)
        {
            // A frame that could not wait may have made the pixels already, and may still draw them: they stay ours.
            if (texture is not null || image.IsValueCreated)
            {
                return;
            }

            isSending = true;
            try
            {
                if (Sprite.IsBanded(width, height) && sender.MakeRoom(width, height) is { } room)
                {
                    SendInBands(sender, room);
                    return;
                }

                using (SKPixmap? pixels = image.Value.PeekPixels())
                {
                    sent = pixels is null ? null : sender.Send(pixels);
                }

                if (sent is not null)
                {
                    image.Value.Dispose();
                    isSentAway = true;
                }
            }
            catch (Exception exception) when (!isSentAway)
            {
                // A send that fails costs only the send: the pixels are made whole, and the frame sends them itself.
                // A raster left unmade would never be ordered again, and a change of screens would wait for it.
                Log.Exception(exception);
                Complete();
            }
            finally
            {
                isSending = false;
            }
        }
    }

    private void SendInBands(TextureSender sender, SentTexture room)
    {
        if (sprite.RasteriseInto(width, height, (rows, top) => sender.Fill(room, top, rows)) is { } made)
        {
            (alpha, sent, isSentAway, isSentInBands) = (made, room, true, true);
            return;
        }

        // As where no texture could be made: the pixels are made whole, and the frame sends them itself.
        unsent = room;
        Complete();
    }

    /// <summary>
    /// Hands the pixels over to the graphics context, if there is one. Software GL keeps its textures in this process,
    /// so keeping our copy too would double the memory that pictures take.
    /// </summary>
    public SKImage ForDrawing()
    {
        if (texture is not null)
        {
            return texture;
        }

        // Also without a graphics context: a rasteriser that is sending the pixels lets go of them once it has. A send
        // waits for the frame's turn at the graphics context, which the frame lends it meanwhile.
        if (!sending.TryEnter())
        {
            if (Display.SendTextures?.Turns is { } turns)
            {
                turns.Lend(sending.Enter);
            }
            else
            {
                sending.Enter();
            }
        }

        try
        {
            if (Display.Gpu is { } gpu)
            {
                texture = sent?.Take(alpha) ?? Pixels().ToTextureImage(gpu, mipmapped: false, budgeted: false);
                sent = null;
                unsent?.Dispose();
                unsent = null;
                if (texture is not null)
                {
                    LetGoOfPixels();
                }
            }

            return texture ?? Pixels();
        }
        finally
        {
            sending.Exit();
        }
    }

    /// <summary>On the frame thread, once the raster is done.</summary>
    public void Dispose()
    {
        if (texture is not null)
        {
            texture.Dispose();
        }
        else
        {
            LetGoOfPixels();
        }

        sent?.Dispose();
        sent = null;
        unsent?.Dispose();
        unsent = null;
    }

    // Made again only where the texture that they were sent into could not be taken, such as once the window is gone.
    private SKImage Pixels() => isSentAway ? remade ??= sprite.Rasterise(width, height) : image.Value;

    private void LetGoOfPixels()
    {
        // A frame that could not wait for bands being sent may have made the pixels whole meanwhile.
        if ((!isSentAway || isSentInBands) && image.IsValueCreated)
        {
            image.Value.Dispose();
        }

        remade?.Dispose();
        remade = null;
    }
}
