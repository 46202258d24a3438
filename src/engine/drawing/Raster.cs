using SkiaSharp;

namespace Vantorra.Engine;

/// <summary>A vector sprite's pixels at one size.</summary>
internal sealed class Raster(Sprite sprite, int width, int height)
{
    private readonly Lazy<SKImage> image = new(() => sprite.Rasterise(width, height));
    private SKImage? texture;

    public Sprite Sprite => sprite;
    public int Width => width;
    public int Height => height;
    public long Bytes => 4L * width * height;
    public long LastDrawn { get; set; }
    public bool IsDone => image.IsValueCreated;
    public SKImage? Image => texture ?? (IsDone ? image.Value : null);

    public SKImage Complete() => image.Value;

    /// <summary>
    /// Hands the pixels over to the graphics context, if there is one. Software GL keeps its textures in this process,
    /// so keeping our copy too would double the memory that pictures take.
    /// </summary>
    public SKImage ForDrawing()
    {
        if (texture is null && Display.Gpu is { } gpu)
        {
            texture = Complete().ToTextureImage(gpu, mipmapped: false, budgeted: false);
            if (texture is not null)
            {
                image.Value.Dispose();
            }
        }

        return texture ?? Complete();
    }
}
