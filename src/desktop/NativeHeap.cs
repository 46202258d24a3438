using System.Runtime.InteropServices;

namespace Vantorra.Desktop;

/// <summary>The C library's allocator, which holds all pixels.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;
    private const int ArenaLimitOption = -8;
    private const int LargeBlock = 512 << 10;
    private const int Slack = 4 << 20;
    private const int Arenas = 2;

    // A change of screens frees the old screen's pictures and makes the new one's within a second, often from the
    // other pool: given back only every few seconds, what the one freed is still held while the other takes more.
    private static readonly TimeSpan TrimInterval = TimeSpan.FromSeconds(0.25);
    private static Timer? trimmer;

    /// <summary>
    /// Left alone, Linux's allocator keeps freed pictures in a pool for each thread. This has it give them back.
    /// </summary>
    public static void KeepLean()
    {
        if (trimmer is not null || !TryFind("mallopt", out nint options) || !TryFind("malloc_trim", out nint trim))
        {
            return;
        }

        var setOption = (delegate* unmanaged<int, int, int>)options;
        setOption(TrimThresholdOption, Slack);
        setOption(MapThresholdOption, LargeBlock);
        setOption(ArenaLimitOption, Arenas);
        trimmer = new Timer(_ => ((delegate* unmanaged<nuint, int>)trim)(Slack), null, TrimInterval, TrimInterval);
    }

    private static bool TryFind(string function, out nint address)
    {
        address = 0;
        return OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out address);
    }
}
