using System.Runtime.InteropServices;

namespace Vantorra.Testing;

/// <summary>
/// The system's limit on the size of each file that the process writes, while it lasts. It holds for the whole process,
/// so the tests that use it share <see cref="Collection"/>, which runs alone.
/// </summary>
public sealed class FileSizeCap : IDisposable
{
    public const string Collection = "File size cap";

    private const int FileSizeResource = 1;
    private readonly SizeLimit before;

    private FileSizeCap(SizeLimit before) => this.before = before;

    /// <summary>None where the system has no such limit.</summary>
    public static FileSizeCap? Set(ulong bytes)
    {
        // A write past the limit then fails, as the game's own programs have it, instead of ending the process.
        if (!OperatingSystem.IsLinux() || Server.FileSizeLimit.FailWritesPastIt() is not null
            || getrlimit(FileSizeResource, out SizeLimit before) != 0
            || setrlimit(FileSizeResource, before with { Current = bytes }) != 0)
        {
            return null;
        }

        return new FileSizeCap(before);
    }

    public void Dispose() => Assert.Equal(0, setrlimit(FileSizeResource, before));

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct SizeLimit(ulong Current, ulong Maximum);

    [DllImport("libc", SetLastError = true)]
    private static extern int getrlimit(int resource, out SizeLimit limit);

    [DllImport("libc", SetLastError = true)]
    private static extern int setrlimit(int resource, in SizeLimit limit);
}

[CollectionDefinition(FileSizeCap.Collection, DisableParallelization = true)]
public sealed class FileSizeCapCollection;
