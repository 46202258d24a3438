using System.Runtime.InteropServices;

namespace Vantorra.Server.Tests;

/// <summary>The limit holds for the whole process, so nothing else runs meanwhile.</summary>
[CollectionDefinition(nameof(FileSizeLimitTests), DisableParallelization = true)]
public sealed class FileSizeLimitCollection;

[Collection(nameof(FileSizeLimitTests))]
public sealed class FileSizeLimitTests : ServerTest
{
    private const int FileSizeResource = 1;

    [Fact]
    public async Task An_analytics_event_past_the_limit_on_a_files_size_is_dropped_as_on_a_full_disk()
    {
        // The system's limit on a file's size is set as on Linux.
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        ScriptedPlayer ann = await LogIn("ann");
        const int Limit = 1 << 20;
        string path = Path.Combine(Options.DataFolder, ServiceRequests.AnalyticsFile);
        // Full to the limit, and not yet past the size at which it would be begun anew.
        using (FileStream file = File.Create(path))
        {
            file.SetLength(Limit);
        }

        Assert.Null(FileSizeLimit.FailWritesPastIt());
        Assert.Equal(0, getrlimit(FileSizeResource, out SizeLimit before));
        try
        {
            Assert.Equal(0, setrlimit(FileSizeResource, before with { Current = Limit }));
            await ann.Ask(new Message(nC_LOG_ANALYTICS_DATA).Text("1.0").Text("shot").Text("{}"));
        }
        finally
        {
            Assert.Equal(0, setrlimit(FileSizeResource, before));
        }

        Assert.StartsWith("An analytics event was not written", Assert.Single(TakeFaults()));
        Assert.Equal(Limit, new FileInfo(path).Length);
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct SizeLimit(ulong Current, ulong Maximum);

    [DllImport("libc", SetLastError = true)]
    private static extern int getrlimit(int resource, out SizeLimit limit);

    [DllImport("libc", SetLastError = true)]
    private static extern int setrlimit(int resource, in SizeLimit limit);
}
