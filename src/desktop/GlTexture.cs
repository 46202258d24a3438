using SkiaSharp;
using Vantorra.Engine;
using static SDL.SDL3;

namespace Vantorra.Desktop;

/// <summary>
/// A texture that the window's graphics context keeps, and into which new pixels are sent without making it anew. Skia
/// is told afterwards that the bindings it remembers no longer hold.
/// </summary>
internal sealed unsafe class GlTexture : KeptTexture
{
    private const uint Texture2D = 0x0DE1;
    private const uint Rgba = 0x1908;
    /// <summary>GL's name for the pixel format of the window and of the kept textures, 8 bits for each channel.</summary>
    internal const uint Rgba8 = 0x8058;
    private const uint UnsignedByte = 0x1401;
    private const uint MinFilter = 0x2801;
    private const uint MagFilter = 0x2800;
    private const uint WrapS = 0x2802;
    private const uint WrapT = 0x2803;
    private const int Linear = 0x2601;
    private const int ClampToEdge = 0x812F;
    private const uint UnpackRowLength = 0x0CF2;
    private const uint UnpackAlignment = 0x0CF5;
    private const uint PixelUnpackBuffer = 0x88EC;

    private static Functions? gl;
    private readonly GRContext gpu;
    private readonly Func<bool> isAlive;
    private readonly SKImage image;
    private uint name;

    private GlTexture(GRContext gpu, Func<bool> isAlive, uint name, int width, int height, SKImage image)
    {
        (this.gpu, this.isAlive, this.name, this.image) = (gpu, isAlive, name, image);
        (Width, Height) = (width, height);
    }

    public override int Width { get; }
    public override int Height { get; }

    /// <summary>None where the context lacks a function that it takes.</summary>
    public static GlTexture? Make(GRContext gpu, Func<bool> isAlive, int width, int height)
    {
        if ((gl ??= Functions.Find()) is not { IsComplete: true } f || width < 1 || height < 1)
        {
            return null;
        }

        uint made = 0;
        f.GenTextures(1, &made);
        if (made == 0)
        {
            return null;
        }

        f.BindTexture(Texture2D, made);
        f.TexParameteri(Texture2D, MinFilter, Linear);
        f.TexParameteri(Texture2D, MagFilter, Linear);
        f.TexParameteri(Texture2D, WrapS, ClampToEdge);
        f.TexParameteri(Texture2D, WrapT, ClampToEdge);
        f.TexImage2D(Texture2D, 0, (int)Rgba8, width, height, 0, Rgba, UnsignedByte, null);
        gpu.ResetContext(GRGlBackendState.TextureBinding);
        var backend = new GRBackendTexture(width, height, false, new GRGlTextureInfo(Texture2D, made, Rgba8));
        SKImage? image = SKImage.FromTexture(gpu, backend, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888,
            SKAlphaType.Premul);
        if (image is null)
        {
            f.DeleteTextures(1, &made);
            return null;
        }

        return new GlTexture(gpu, isAlive, made, width, height, image);
    }

    public override SKImage? Write(SKPixmap pixels)
    {
        if (gl is not { } f || name == 0 || !isAlive() || pixels.Width != Width || pixels.Height != Height
            || pixels.ColorType != SKColorType.Rgba8888 || pixels.RowBytes % 4 != 0)
        {
            return null;
        }

        // Earlier draws of the texture went out with their frames, and GL lets them finish before it replaces it.
        f.BindBuffer(PixelUnpackBuffer, 0);
        f.BindTexture(Texture2D, name);
        f.PixelStorei(UnpackRowLength, pixels.RowBytes / 4);
        f.PixelStorei(UnpackAlignment, 4);
        f.TexSubImage2D(Texture2D, 0, 0, 0, Width, Height, Rgba, UnsignedByte, (void*)pixels.GetPixels());
        f.PixelStorei(UnpackRowLength, 0);
        gpu.ResetContext(GRGlBackendState.TextureBinding | GRGlBackendState.PixelStore | GRGlBackendState.Vertex
            | GRGlBackendState.Misc);
        return image;
    }

    public override void Dispose()
    {
        image.Dispose();
        if (name != 0 && gl is { } f && isAlive())
        {
            // Skia may still draw the texture in the frame that it is flushing, so it is let go of after that.
            gpu.Flush();
            uint gone = name;
            f.DeleteTextures(1, &gone);
            gpu.ResetContext(GRGlBackendState.TextureBinding);
        }

        name = 0;
    }

    private sealed class Functions
    {
        public delegate* unmanaged<int, uint*, void> GenTextures;
        public delegate* unmanaged<int, uint*, void> DeleteTextures;
        public delegate* unmanaged<uint, uint, void> BindTexture;
        public delegate* unmanaged<uint, uint, void> BindBuffer;
        public delegate* unmanaged<uint, uint, int, void> TexParameteri;
        public delegate* unmanaged<uint, int, void> PixelStorei;
        public delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexImage2D;
        public delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexSubImage2D;

        public bool IsComplete => GenTextures is not null && DeleteTextures is not null && BindTexture is not null
            && BindBuffer is not null && TexParameteri is not null && PixelStorei is not null && TexImage2D is not null
            && TexSubImage2D is not null;

        public static Functions Find() => new()
        {
            GenTextures = (delegate* unmanaged<int, uint*, void>)SDL_GL_GetProcAddress("glGenTextures"),
            DeleteTextures = (delegate* unmanaged<int, uint*, void>)SDL_GL_GetProcAddress("glDeleteTextures"),
            BindTexture = (delegate* unmanaged<uint, uint, void>)SDL_GL_GetProcAddress("glBindTexture"),
            BindBuffer = (delegate* unmanaged<uint, uint, void>)SDL_GL_GetProcAddress("glBindBuffer"),
            TexParameteri = (delegate* unmanaged<uint, uint, int, void>)SDL_GL_GetProcAddress("glTexParameteri"),
            PixelStorei = (delegate* unmanaged<uint, int, void>)SDL_GL_GetProcAddress("glPixelStorei"),
            TexImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)
                SDL_GL_GetProcAddress("glTexImage2D"),
            TexSubImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)
                SDL_GL_GetProcAddress("glTexSubImage2D"),
        };
    }
}
