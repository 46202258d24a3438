using System.Runtime.InteropServices;

namespace Vantorra.Server;

/// <summary>
/// A write past the system's limit on the size of a file fails as on a full disk, which every store answers, instead
/// of ending the program at once by the signal that the system sends by default.
/// </summary>
public static class FileSizeLimit
{
    private const int FileSizeSignal = 25;
    private static readonly IntPtr Ignore = 1;

    /// <summary>Answers why it could not, if so.</summary>
    public static string? FailWritesPastIt()
    {
        if (OperatingSystem.IsWindows())
        {
            return null;
        }

        try
        {
            _ = signal(FileSizeSignal, Ignore);
            return null;
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            return failure.Message;
        }
    }

    [DllImport("libc")]
    private static extern IntPtr signal(int number, IntPtr handler);
}
