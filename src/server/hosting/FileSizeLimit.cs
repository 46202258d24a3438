using System.Runtime.InteropServices;

namespace Vantorra.Server;

/// <summary>
/// A write past the system's limit on the size of a file fails as on a full disk, which every store answers, instead
/// of ending the program at once by the signal that the system sends by default.
/// </summary>
public static class FileSizeLimit
{
    private const int FileSizeSignal = 25;
    private const nint Ignore = 1;

    /// <summary>Answers why it could not, if so.</summary>
    public static string? FailWritesPastIt()
    {
        if (OperatingSystem.IsWindows())
        {
            return null;
        }

        // The C library is already loaded by the runtime: looking for it by name would try a file for each spelling.
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "signal", out nint signal))
        {
            return "the C library's signal function was not found";
        }

        _ = Marshal.GetDelegateForFunctionPointer<SignalFunction>(signal)(FileSizeSignal, Ignore);
        return null;
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate nint SignalFunction(int number, nint handler);
}
