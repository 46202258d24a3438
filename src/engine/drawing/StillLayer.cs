using SkiaSharp;

namespace Vantorra.Engine;

/// <summary>
/// Keeps what is on and below its node as one picture for as long as none of it changes. It is for many small
/// images and labels that mostly stand still; anything else in it, or constant change, is simply drawn as usual. The
/// picture of a layer that spans a large window is painted a band of rows a frame, as a backdrop's is, so that no frame
/// hands the graphics context the drawing of all of it at once.
/// </summary>
public sealed class StillLayer : Component
{
    private const int FramesToSettle = 10;

    private readonly int framesToSettle;
    private int? stamp;
    private int stillFrames;
    private SKImage? picture;
    private SKRectI area;
    private Making? making;

    // The frame that painted the last band: a frame drawn in several parts asks for the layer once in each.
    private long bandFrame = -1;

    public StillLayer()
        : this(FramesToSettle)
    {
    }

    /// <summary>For a layer whose graphics are known to have stood still for that many frames already.</summary>
    internal StillLayer(int framesToSettle) => this.framesToSettle = framesToSettle;

    protected override void OnDisabled() => LetGo();

    /// <summary>Lets go of the picture and starts settling anew, as when the layer is switched off.</summary>
    internal void LetGo()
    {
        stamp = null;
        stillFrames = 0;
        Forget();
    }

    /// <summary>
    /// False if the items must be drawn one by one this time. The canvas may be clipped to a part of the screen, whose
    /// whole is given, so that the picture kept is of all of the layer.
    /// </summary>
    internal bool TryDraw(SKCanvas canvas, ReadOnlySpan<DrawItem> items, SKMatrix toPixels, SKRectI screen)
    {
        int? now = StampOf(items, toPixels);

        // A change after a long rest is taken for a single one, such as a clock's tick.
        bool isSettled = now is not null && stillFrames >= framesToSettle;
        if (now != stamp || now is null)
        {
            (stamp, stillFrames) = (now, 0);
            Forget();
        }

        stillFrames++;
        if (picture is null && isSettled && bandFrame != RasterCache.Frames)
        {
            bandFrame = RasterCache.Frames;
            Keep(items, toPixels, screen);
        }

        if (picture is not null)
        {
            canvas.ResetMatrix();
            using var paint = new SKPaint { BlendMode = IsOpaque(items) ? SKBlendMode.Src : SKBlendMode.SrcOver };
            canvas.DrawImage(picture, area.Left, area.Top, SKSamplingOptions.Default, paint);
        }

        return picture is not null;
    }

    /// <summary>Whether a picture of the layer is kept, and whether one is being painted.</summary>
    internal (bool IsKept, bool IsMaking) State => (picture is not null, making is not null);

    /// <summary>The pixels of the picture kept, if there is one.</summary>
    internal SKRectI Kept => picture is null ? SKRectI.Empty : area;

    private static bool IsOpaque(ReadOnlySpan<DrawItem> items) =>
        items[0].CoversScreen && items[0].Graphic.IsOpaque(assumeRasterised: true);

    internal static bool AddsLight(Graphic graphic) =>
        graphic is Image { Blend: Blend.Add } or Particles { Blend: Blend.Add };


    private static int? StampOf(ReadOnlySpan<DrawItem> items, SKMatrix toPixels)
    {
        bool isOpaque = IsOpaque(items);
        var hash = new HashCode();
        hash.Add(toPixels);
        foreach (DrawItem item in items)
        {
            if (item.DrawsNothing)
            {
                continue;
            }

            // Light added to a clear picture, which is then laid over what lies below, is not light added to what lies
            // below: at a soft edge the two differ. Where the picture starts from the whole screen, they are the same.
            if (item.Graphic.Stamp is not { } own || (!isOpaque && AddsLight(item.Graphic)))
            {
                return null;
            }

            hash.Add(HashCode.Combine(own, item.Matrix, item.Alpha, item.Clip, item.Graphic.Colour, item.Graphic.DrawRect));
        }

        return hash.ToHashCode();
    }

    private void Keep(ReadOnlySpan<DrawItem> items, SKMatrix toPixels, SKRectI screen)
    {
        if (making is null)
        {
            // The pixels that the frame finds the items to touch, and no more: a hit area over all the screen, or a
            // long picture seen through a small window, would only make the picture larger. Of a run that paints
            // nothing, such as the hit areas of a layer whose graphics a backdrop holds, none is kept: it would be
            // copied over the screen in every frame.
            area = SKRectI.Empty;
            foreach (DrawItem item in items)
            {
                SKRectI pixels = Damage.PixelsOf(item, toPixels, screen);
                area = area.IsEmpty ? pixels : pixels.IsEmpty ? area : SKRectI.Union(area, pixels);
            }

            if (area.Width <= 0 || area.Height <= 0)
            {
                return;
            }

            Room room = Room.Open(area.Width, area.Height, SKAlphaType.Premul);
            room.Surface.Canvas.Clear();
            making = new Making(room, Backdrop.BandsFor(area));
        }

        // The same items in the same places, since the stamp is unchanged: each band goes on from the last.
        Making now = making;
        int top = area.Height * now.Painted / now.Bands;
        int bottom = area.Height * (now.Painted + 1) / now.Bands;
        SKCanvas canvas = now.Room.Surface.Canvas;
        canvas.Save();
        canvas.ClipRect(SKRectI.Create(0, top, area.Width, bottom - top));
        int makeshifts = RasterCache.Makeshifts;
        Painter.Paint(canvas, items, toPixels.PostConcat(SKMatrix.CreateTranslation(-area.Left, -area.Top)), false);
        canvas.Restore();

        // Waiting for a raster would stall the frame; the layer settles again instead.
        if (RasterCache.Makeshifts != makeshifts)
        {
            stillFrames = 0;
            Forget();
        }
        else if (++now.Painted == now.Bands)
        {
            // Painted afresh from the next frame on, where the graphics context has gone meanwhile.
            picture = now.Room.Keep(SKAlphaType.Premul);
            making = null;
        }
    }

    private void Forget()
    {
        picture?.Dispose();
        picture = null;
        making?.Room.Dispose();
        making = null;
    }

    /// <summary>A picture being painted, and how many of its bands are done.</summary>
    private sealed class Making(Room room, int bands)
    {
        public Room Room => room;
        public int Bands => bands;
        public int Painted { get; set; }
    }
}
