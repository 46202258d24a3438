using SkiaSharp;

namespace Vantorra.Engine;

/// <summary>
/// A surface that a kept picture is painted into: a backdrop, a still layer, a copy of the stage. While screens change,
/// one of the window's size is a texture that the texture sender made ahead. Software GL clears a texture's memory as
/// it makes it, which at 2560x1440 takes 12-16 ms: as long as a frame may take, and a new screen asks for such
/// pictures in the frames that also build it. Rooms are only made ahead for a change of screens, and let go of soon
/// after, since each one takes as much memory as the window's pixels.
/// </summary>
internal sealed class Room : IDisposable
{
    // One at a time: a new screen may ask for a backdrop and a still layer of the window's size in one frame, but
    // each room waiting for a picture holds as much memory as the window, while the new screen's pictures come.
    internal const int MostAhead = 1;

    // How long rooms made ahead are kept once screens have stopped changing.
    private const int FramesKeptUnwanted = 30;

    // The rooms made ahead for the next pictures of the window's size, and those let go of before they came.
    private static readonly List<Ahead> ahead = [];
    private static readonly List<Task<SentTexture?>> dropped = [];
    private static int framesUnwanted;

    private SentTexture? texture;
    private bool isOpen = true;

    private Room(SKSurface surface, SentTexture? texture) => (Surface, this.texture) = (surface, texture);

    public SKSurface Surface { get; }

    /// <summary>Whether the surface draws into a texture made ahead.</summary>
    internal bool WasMadeAhead => texture is not null;

    /// <summary>
    /// On the frame thread, as a frame begins: has rooms of the window's size made ahead for the next pictures of that
    /// size while <paramref name="isWanted"/>, as while screens change, where the window's host sends textures.
    /// </summary>
    public static void Expect(int width, int height, bool isWanted)
    {
        dropped.RemoveAll(static making =>
        {
            if (making.IsCompleted)
            {
                LetGo(making);
            }

            return making.IsCompleted;
        });

        var size = new SKSizeI(width, height);
        TextureSender? sender = Display.SendTextures;
        framesUnwanted = isWanted ? 0 : framesUnwanted + 1;
        ahead.RemoveAll(each =>
        {
            bool isStale = each.Size != size || each.Sender != sender || framesUnwanted > FramesKeptUnwanted;
            if (isStale)
            {
                dropped.Add(each.Making);
            }

            return isStale;
        });

        // Ordered one after another, so that a picture that a frame waits for is never queued behind several rooms.
        if (isWanted && sender is not null && width > 0 && height > 0 && ahead.Count < MostAhead
            && ahead.TrueForAll(static each => each.Making.IsCompleted))
        {
            ahead.Add(new Ahead(size, sender, Task.Run(() => sender.MakeRoom(width, height))));
        }
    }

    /// <summary>On the frame thread: a room for a picture of that size, made ahead where one of that size is ready.</summary>
    /// <param name="isKept">As for <see cref="Display.NewSurface"/>, where the room is not made ahead.</param>
    public static Room Open(int width, int height, SKAlphaType alpha, bool isKept = false)
    {
        int ready = ahead.FindIndex(each => each.Size == new SKSizeI(width, height) && each.Making.IsCompleted);
        if (ready >= 0)
        {
            Task<SentTexture?> making = ahead[ready].Making;
            ahead.RemoveAt(ready);
            if (MadeBy(making) is { } made)
            {
                if (made.Open() is { } surface)
                {
                    return new Room(surface, made);
                }

                made.Dispose();
            }
        }

        return Own(width, height, alpha, isKept);
    }

    /// <summary>On the frame thread: a room of the graphics context's own, never one made ahead.</summary>
    public static Room Own(int width, int height, SKAlphaType alpha, bool isKept = false) =>
        new(Display.NewSurface(width, height, alpha, isKept, isCopiedAsIs: true), null);

    /// <summary>
    /// What was painted, as a picture that takes the room over; none where the graphics context has gone, which is
    /// then the caller's to do without.
    /// </summary>
    public SKImage? Keep(SKAlphaType alpha)
    {
        if (!isOpen)
        {
            return null;
        }

        isOpen = false;
        if (texture is not { } made)
        {
            SKImage image = Surface.Snapshot();
            Surface.Dispose();
            return image;
        }

        // What was drawn goes to the driver before the picture's image takes the texture over from the surface.
        texture = null;
        Surface.Flush();
        Surface.Dispose();
        return made.Take(alpha);
    }

    public void Dispose()
    {
        if (!isOpen)
        {
            return;
        }

        isOpen = false;
        if (texture is { } made)
        {
            // The texture may go only once nothing drawn into it waits for the driver.
            Surface.Flush();
            Surface.Dispose();
            made.Dispose();
            texture = null;
        }
        else
        {
            Surface.Dispose();
        }
    }

    /// <summary>For tests: waits until the rooms asked for are made.</summary>
    internal static void AwaitAhead() => ahead.ForEach(static each => each.Making.Wait());

    /// <summary>For tests: lets go of the rooms made ahead, as a window that closes does.</summary>
    internal static void Forget()
    {
        dropped.AddRange(ahead.Select(static each => each.Making));
        ahead.Clear();
        dropped.ForEach(static making =>
        {
            making.Wait();
            LetGo(making);
        });
        dropped.Clear();
    }

    private static void LetGo(Task<SentTexture?> making) => MadeBy(making)?.Dispose();

    private static SentTexture? MadeBy(Task<SentTexture?> making) =>
#pragma warning disable RS0030 // Read only once it has ended, so this does not block.
        making.IsCompletedSuccessfully ? making.Result : null;
#pragma warning restore RS0030

    private sealed record Ahead(SKSizeI Size, TextureSender Sender, Task<SentTexture?> Making);
}
