using System.Runtime.InteropServices;
using Vantorra.Engine;

namespace Vantorra.Desktop;

/// <summary>The C library's allocator, which holds all pixels.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;
    private const int ArenaLimitOption = -8;
    private const int LargestOwnMap = 512 << 10;
    private const int Slack = 4 << 20;
    private const int Arenas = 2;

    // In a window of the logical size, the bands that a picture is painted in, on up to a dozen threads at once as a new
    // screen comes, are a few hundred kilobytes: from this size up, each is a map of its own, given back as soon as it
    // is freed, where a pool would keep it until the next trim and lend it only to its own threads. The least size grows
    // with the window's area, as what a frame itself asks for does, so that that stays in the pools.
    private const int LeastOwnMap = 128 << 10;

    // A change of screens frees the old screen's pictures and makes the new one's within a second, often from the
    // other pool: given back only every few seconds, what the one freed is still held while the other takes more.
    private static readonly TimeSpan TrimInterval = TimeSpan.FromSeconds(0.25);
    private static Timer? trimmer;
    private static delegate* unmanaged<int, int, int> setOption;

    /// <summary>
    /// Left alone, Linux's allocator keeps freed pictures in a pool for each thread. This has it give them back.
    /// </summary>
    public static void KeepLean()
    {
        if (trimmer is not null || !TryFind("mallopt", out nint options) || !TryFind("malloc_trim", out nint trim))
        {
            return;
        }

        setOption = (delegate* unmanaged<int, int, int>)options;
        setOption(TrimThresholdOption, Slack);
        setOption(MapThresholdOption, LargestOwnMap);
        setOption(ArenaLimitOption, Arenas);
        trimmer = new Timer(_ => ((delegate* unmanaged<nuint, int>)trim)(Slack), null, TrimInterval, TrimInterval);
    }

    /// <summary>On the frame thread, as the window's pixels are made for that size.</summary>
    public static void Fit(int width, int height)
    {
        if (setOption is not null)
        {
            setOption(MapThresholdOption, OwnMapFrom(width, height));
        }
    }

    /// <summary>The least block given a map of its own in a window of that many pixels.</summary>
    private static int OwnMapFrom(int width, int height)
    {
        double windows = (double)width * height / (Display.Width * Display.Height);
        return (int)Math.Clamp(LeastOwnMap * windows, LeastOwnMap, LargestOwnMap);
    }

    private static bool TryFind(string function, out nint address)
    {
        address = 0;
        return OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out address);
    }
}
