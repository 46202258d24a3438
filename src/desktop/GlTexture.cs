using SkiaSharp;
using Vantorra.Engine;
using static Vantorra.Desktop.GlFunctions;

namespace Vantorra.Desktop;

/// <summary>
/// A texture that the window's graphics context keeps, and into which new pixels are sent without making it anew. Skia
/// is told afterwards that the bindings it remembers no longer hold.
/// </summary>
internal sealed unsafe class GlTexture : KeptTexture
{
    private readonly GlFunctions gl;
    private readonly GRContext gpu;
    private readonly Func<bool> isAlive;
    private readonly SKImage image;
    private uint name;

    private GlTexture(GlFunctions gl, GRContext gpu, Func<bool> isAlive, uint name, int width, int height, SKImage image)
    {
        (this.gl, this.gpu, this.isAlive, this.name, this.image) = (gl, gpu, isAlive, name, image);
        (Width, Height) = (width, height);
    }

    public override int Width { get; }
    public override int Height { get; }

    /// <summary>None where the context lacks a function that it takes.</summary>
    public static GlTexture? Make(GRContext gpu, Func<bool> isAlive, int width, int height)
    {
        if (GlFunctions.Get() is not { } gl || width < 1 || height < 1)
        {
            return null;
        }

        uint made = gl.MakeTexture(width, height);
        if (made == 0)
        {
            return null;
        }

        gpu.ResetContext(GRGlBackendState.TextureBinding | GRGlBackendState.PixelStore | GRGlBackendState.Vertex
            | GRGlBackendState.Misc);
        var backend = new GRBackendTexture(width, height, false, new GRGlTextureInfo(Texture2D, made, Rgba8));
        SKImage? image = SKImage.FromTexture(gpu, backend, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888,
            SKAlphaType.Premul);
        if (image is null)
        {
            gl.DeleteTextures(1, &made);
            return null;
        }

        return new GlTexture(gl, gpu, isAlive, made, width, height, image);
    }

    public override SKImage? Write(SKPixmap pixels)
    {
        if (name == 0 || !isAlive() || pixels.Width != Width || pixels.Height != Height
            || pixels.ColorType != SKColorType.Rgba8888 || pixels.RowBytes % 4 != 0)
        {
            return null;
        }

        // Earlier draws of the texture went out with their frames, and GL lets them finish before it replaces it.
        gl.Fill(name, 0, Width, Height, (void*)pixels.GetPixels(), pixels.RowBytes / 4);
        gpu.ResetContext(GRGlBackendState.TextureBinding | GRGlBackendState.PixelStore | GRGlBackendState.Vertex
            | GRGlBackendState.Misc);
        return image;
    }

    public override void Dispose()
    {
        image.Dispose();
        if (name != 0 && isAlive())
        {
            // Skia may still draw the texture in the frame that it is flushing, so it is let go of after that.
            gpu.Flush();
            uint gone = name;
            gl.DeleteTextures(1, &gone);
            gpu.ResetContext(GRGlBackendState.TextureBinding);
        }

        name = 0;
    }
}
