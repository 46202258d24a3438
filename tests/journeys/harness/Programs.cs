using System.Diagnostics;

namespace Vantorra.Journeys;

/// <summary>Starts the programs that were built beside the tests.</summary>
public static class Programs
{
    /// <summary>All three standard streams are redirected. A variable without a value is removed.</summary>
    public static Process Start(string assembly, string[] arguments, Dictionary<string, string?>? environment = null)
    {
        string host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(host, [Path.Combine(AppContext.BaseDirectory, assembly + ".dll"), .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // The game follows the system's language until one is chosen.
        start.Environment["LC_ALL"] = "en_US.UTF-8";
        foreach ((string name, string? value) in environment ?? [])
        {
            start.Environment[name] = value;
        }

        return Process.Start(start)!;
    }
}
