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

    /// <summary>
    /// Left alone, Linux's allocator keeps freed pictures in a pool for each thread. This has it give them back.
    /// </summary>
    public static void KeepLean()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint address))
        {
            var setOption = (delegate* unmanaged<int, int, int>)address;
            setOption(TrimThresholdOption, Slack);
            setOption(MapThresholdOption, LargeBlock);
            setOption(ArenaLimitOption, Arenas);
        }
    }
}
