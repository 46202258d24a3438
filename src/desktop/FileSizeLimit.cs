using System.Runtime.InteropServices;
using Vantorra.Engine;

namespace Vantorra.Desktop;

/// <summary>
/// A write past the system's limit on the size of a file fails as on a full disk, which every store of the game
/// answers, instead of ending the game at once by the signal that the system sends by default.
/// </summary>
internal static class FileSizeLimit
{
    private const int FileSizeSignal = 25;
    private static readonly IntPtr Ignore = 1;

    public static void FailWritesPastIt()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        try
        {
            _ = signal(FileSizeSignal, Ignore);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Warning($"A file grown past the system's limit on its size would end the game: {failure.Message}");
        }
    }

    [DllImport("libc")]
    private static extern IntPtr signal(int number, IntPtr handler);
}
