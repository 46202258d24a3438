using SkiaSharp;

namespace Vantorra.Engine.Tests;

/// <summary>Makes rooms for pictures in memory, as the window's host makes them in its graphics context.</summary>
internal sealed class RoomSender : TextureSender
{
    private int made;
    private int opened;
    private int taken;
    private int letGo;

    public int Made => Volatile.Read(ref made);
    public int Opened => opened;
    public int Taken => taken;
    public int LetGo => letGo;

    public override SentTexture? Send(SKPixmap pixels) => null;

    public override SentTexture MakeRoom(int width, int height)
    {
        Interlocked.Increment(ref made);
        return new Texture(this, new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888)));
    }

    private sealed class Texture(RoomSender sender, SKBitmap pixels) : SentTexture
    {
        public override SKSurface Open()
        {
            sender.opened++;
            return SKSurface.Create(pixels.Info, pixels.GetPixels(), pixels.RowBytes);
        }

        public override SKImage Take(SKAlphaType alpha)
        {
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
