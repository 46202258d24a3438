using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Vantorra.Desktop;

/// <summary>
/// The few GL functions that the window calls itself, beside Skia's own, for textures that it makes or fills outside
/// Skia. GL finds them for any of its contexts.
/// </summary>
internal sealed unsafe class GlFunctions
{
    public const uint Texture2D = 0x0DE1;
    /// <summary>GL's name for the pixel format of the window and of the textures it makes, 8 bits for each channel.</summary>
    public const uint Rgba8 = 0x8058;
    public const uint RgbaPixels = 0x1908;
    public const uint UnsignedByte = 0x1401;
    public const uint UnpackRowLength = 0x0CF2;
    public const uint UnpackAlignment = 0x0CF5;
    public const uint PixelUnpackBuffer = 0x88EC;
    public const uint NoError = 0;
    public const uint OutOfMemory = 0x0505;
    private const uint MinFilter = 0x2801;
    private const uint MagFilter = 0x2800;
    private const uint WrapS = 0x2802;
    private const uint WrapT = 0x2803;
    private const int Linear = 0x2601;
    private const int ClampToEdge = 0x812F;
    private const uint Version = 0x1F02;
    private const uint Extensions = 0x1F03;

    private static readonly Lazy<GlFunctions?> found = new(Find);

    public delegate* unmanaged<int, uint*, void> GenTextures;
    public delegate* unmanaged<int, uint*, void> DeleteTextures;
    public delegate* unmanaged<uint, uint, void> BindTexture;
    public delegate* unmanaged<uint, uint, void> BindBuffer;
    public delegate* unmanaged<uint, uint, int, void> TexParameteri;
    public delegate* unmanaged<uint, int, void> PixelStorei;
    public delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexImage2D;
    public delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexSubImage2D;
    // None where the driver lacks storage made once for good.
    public delegate* unmanaged<uint, int, uint, int, int, void> TexStorage2D;
    public delegate* unmanaged<void> Finish;
    public delegate* unmanaged<uint> GetError;

    /// <summary>None where the driver lacks one of them; asked for once a GL context is current.</summary>
    public static GlFunctions? Get() => found.Value;

    /// <summary>
    /// A new texture, bound, with no pixel buffer bound, that the window samples as it does Skia's own, holding those
    /// pixels or none yet; 0 where none could be made. Rows of the pixels are that many pixels apart.
    /// </summary>
    public uint MakeTexture(int width, int height, void* pixels = null, int rowLength = 0)
    {
        uint made = 0;
        GenTextures(1, &made);
        if (made == 0)
        {
            return 0;
        }

        BindBuffer(PixelUnpackBuffer, 0);
        BindTexture(Texture2D, made);
        TexParameteri(Texture2D, MinFilter, Linear);
        TexParameteri(Texture2D, MagFilter, Linear);
        TexParameteri(Texture2D, WrapS, ClampToEdge);
        TexParameteri(Texture2D, WrapT, ClampToEdge);
        PixelStorei(UnpackRowLength, rowLength);
        PixelStorei(UnpackAlignment, 4);
        if (TexStorage2D is not null)
        {
            TexStorage2D(Texture2D, 1, Rgba8, width, height);
            if (pixels is not null)
            {
                TexSubImage2D(Texture2D, 0, 0, 0, width, height, RgbaPixels, UnsignedByte, pixels);
            }
        }
        else
        {
            TexImage2D(Texture2D, 0, (int)Rgba8, width, height, 0, RgbaPixels, UnsignedByte, pixels);
        }

        PixelStorei(UnpackRowLength, 0);
        return made;
    }

    /// <summary>
    /// Replaces whole rows of a texture's pixels from that top row down, as many as the pixels hold; the texture is left
    /// bound, with no pixel buffer bound. Rows of the pixels are that many pixels apart.
    /// </summary>
    public void Fill(uint texture, int top, int width, int height, void* pixels, int rowLength)
    {
        BindBuffer(PixelUnpackBuffer, 0);
        BindTexture(Texture2D, texture);
        PixelStorei(UnpackRowLength, rowLength);
        PixelStorei(UnpackAlignment, 4);
        TexSubImage2D(Texture2D, 0, 0, top, width, height, RgbaPixels, UnsignedByte, pixels);
        PixelStorei(UnpackRowLength, 0);
    }

    private static GlFunctions? Find()
    {
        var gl = new GlFunctions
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
            TexStorage2D = HasStorageOnce()
                ? (delegate* unmanaged<uint, int, uint, int, int, void>)SDL_GL_GetProcAddress("glTexStorage2D")
                : null,
            Finish = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFinish"),
            GetError = (delegate* unmanaged<uint>)SDL_GL_GetProcAddress("glGetError"),
        };
        bool isComplete = gl.GenTextures is not null && gl.DeleteTextures is not null && gl.BindTexture is not null
            && gl.BindBuffer is not null && gl.TexParameteri is not null && gl.PixelStorei is not null
            && gl.TexImage2D is not null && gl.TexSubImage2D is not null && gl.Finish is not null
            && gl.GetError is not null;
        return isComplete ? gl : null;
    }

    /// <summary>
    /// Whether the current context makes storage once for good. Some drivers answer an address for any function's name,
    /// also one that the context lacks, so the version and the extensions are asked instead.
    /// </summary>
    private static bool HasStorageOnce()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        if (getString is null)
        {
            return false;
        }

        string version = Marshal.PtrToStringUTF8((nint)getString(Version)) ?? "";
        const string Embedded = "OpenGL ES ";
        bool isEmbedded = version.StartsWith(Embedded, StringComparison.Ordinal);
        string[] number = (isEmbedded ? version[Embedded.Length..] : version).Split(' ')[0].Split('.');
        if (number.Length >= 2 && int.TryParse(number[0], out int major) && int.TryParse(number[1], out int minor)
            && (major, minor).CompareTo(isEmbedded ? (3, 0) : (4, 2)) >= 0)
        {
            return true;
        }

        // Listed this way by a context that keeps to older versions; a core one notes an error instead, which is
        // read here so that no later check of the context's errors takes it for its own, and then goes without.
        string extensions = Marshal.PtrToStringUTF8((nint)getString(Extensions)) ?? "";
        var getError = (delegate* unmanaged<uint>)SDL_GL_GetProcAddress("glGetError");
        for (int i = 0; getError is not null && i < 8 && getError() != NoError; i++)
        {
        }

        return !isEmbedded && extensions.Split(' ').Contains("GL_ARB_texture_storage");
    }
}
