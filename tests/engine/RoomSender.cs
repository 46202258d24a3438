using SkiaSharp;

namespace Vantorra.Engine.Tests;

/// <summary>
/// Makes rooms for pictures in memory, and fills their rows, as the window's host does in its graphics context; fills
/// from the one numbered <paramref name="failsFrom"/> on find no room, and rooms that are not <paramref name="isTaken"/>
/// cannot be taken over by a picture, and are let go of instead.
/// </summary>
internal sealed class RoomSender(int failsFrom = int.MaxValue, bool isTaken = true) : TextureSender
{
    private int made;
    private int fills;
    private int opened;
    private int taken;
    private int letGo;

    public int Made => Volatile.Read(ref made);
    public int Opened => opened;
    public int Taken => taken;
    public int LetGo => letGo;
    public int Fills => Volatile.Read(ref fills);
    private bool IsTaken => isTaken;

    /// <summary>The pixels of the last room made, as filled so far.</summary>
    public SKBitmap? Last { get; private set; }

    public override SentTexture? Send(SKPixmap pixels) => null;

    public override SentTexture MakeRoom(int width, int height)
    {
        Interlocked.Increment(ref made);
        var pixels = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888));
        // A new texture's pixels may hold anything: rows that nothing was drawn or sent into show as such.
        pixels.Erase(SKColors.Magenta);
        Last = pixels;
        return new Texture(this, pixels);
    }

    public override bool Fill(SentTexture room, int top, SKPixmap rows)
    {
        if (Interlocked.Increment(ref fills) > failsFrom || room is not Texture { Pixels: var pixels })
        {
            return false;
        }

        lock (pixels)
        {
            return rows.ReadPixels(pixels.Info.WithSize(rows.Width, rows.Height), pixels.GetPixels() + top * pixels.RowBytes,
                pixels.RowBytes);
        }
    }

    private sealed class Texture(RoomSender sender, SKBitmap pixels) : SentTexture
    {
        public SKBitmap Pixels => pixels;

        public override SKSurface Open()
        {
            sender.opened++;
            return SKSurface.Create(pixels.Info, pixels.GetPixels(), pixels.RowBytes);
        }

        public override SKImage? Take(SKAlphaType alpha)
        {
            if (!sender.IsTaken)
            {
                Dispose();
                return null;
            }

            sender.taken++;
            SKImage image = SKImage.FromBitmap(pixels);
            pixels.Dispose();
            return image;
        }

        public override void Dispose()
        {
            sender.letGo++;
            pixels.Dispose();
        }
    }
}
