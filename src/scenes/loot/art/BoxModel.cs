using SkiaSharp;

namespace Vantorra.Scenes.Loot;

/// <summary>
/// A chest that can turn and open. It stands on its node's pivot. A worker paints each pose for the next frame: drawn
/// by the graphics driver, its many kinds of stroke would take some twenty shaders and most of the frame. The poses
/// share two textures, written by turns.
/// </summary>
sealed class BoxModel(BoxStyle style) : Graphic
{
    readonly ChangingPicture onScreen = new();

    const float SmallestScale = 0.5f;
    const int ScaleSteps = 4;
    static readonly int StripsOnFrame = Math.Clamp(Environment.ProcessorCount, 1, 4);

    (Pose Pose, Task<SKImage> Picture)? ordered;
    (Pose Pose, SKImage Picture)? shown;

    public float Yaw { get; set; } = BoxPainter.RestingYaw;
    public float LidAngle { get; set; }

    public override SKRect Bounds => new(-160, -280, 160, 60);

    protected override void Draw(Painter painter)
    {
        float scale = MathF.Ceiling(MathF.Max(painter.Scale.X, painter.Scale.Y) * ScaleSteps) / ScaleSteps;
        var pose = new Pose(Yaw, LidAngle, MathF.Max(scale, SmallestScale));
        if (shown is null || painter.MustComplete)
        {
            Show(pose, Paint(pose, StripsOnFrame));
        }
        else if (ordered is { Picture.IsCompleted: true } done)
        {
            ordered = null;
#pragma warning disable RS0030 // The picture has been painted, so this does not block.
            Show(done.Pose, done.Picture.Result);
#pragma warning restore RS0030
        }

        if (ordered is null && shown!.Value.Pose != pose)
        {
            ordered = (pose, Task.Run(() => Paint(pose)));
        }

        onScreen.Draw(painter, shown!.Value.Picture, Bounds, painter.Tint(Rgba.White));
    }

    protected override void OnDisabled()
    {
        shown?.Picture.Dispose();
        // A pose still being painted is let go of once it is done, instead of waiting for a collection.
#pragma warning disable RS0030 // The continuation runs once the picture has been painted, so this does not block.
        ordered?.Picture.ContinueWith(painted => painted.Result.Dispose(), TaskScheduler.Default);
#pragma warning restore RS0030
        (shown, ordered) = (null, null);
        onScreen.LetGo();
    }

    void Show(Pose pose, SKImage picture)
    {
        shown?.Picture.Dispose();
        shown = (pose, picture);
    }

    /// <summary>
    /// Paints a pose in bands of rows, each by a thread of its own and the calling thread among them, so that a pose the
    /// frame cannot go without costs it a fraction of its painting.
    /// </summary>
    internal SKImage Paint(Pose pose, int strips = 1)
    {
        SKSizeI size = new SKSize(Bounds.Width * pose.Scale, Bounds.Height * pose.Scale).ToSizeI();
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // The image takes its own hold on the pixels, so the bitmap is let go of once it is made, or if a band fails.
        using var pixels = new SKBitmap(info);
        int rows = (size.Height + strips - 1) / strips;
        Parallel.For(0, strips, strip =>
        {
            int top = strip * rows;
            int height = Math.Min(rows, size.Height - top);
            if (height <= 0)
            {
                return;
            }

            // Each band draws through the same matrix, only clipped to its rows.
            using SKSurface surface = SKSurface.Create(info, pixels.GetPixels(), pixels.RowBytes);
            surface.Canvas.ClipRect(SKRect.Create(0, top, size.Width, height));
            surface.Canvas.Clear(SKColors.Transparent);
            surface.Canvas.Scale(pose.Scale);
            surface.Canvas.Translate(-Bounds.Left, -Bounds.Top);
            new BoxPainter(surface.Canvas, style, pose.Yaw, pose.LidAngle).Paint();
        });
        pixels.SetImmutable();
        return SKImage.FromBitmap(pixels);
    }

    internal readonly record struct Pose(float Yaw, float LidAngle, float Scale);
}
