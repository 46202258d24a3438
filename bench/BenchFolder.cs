namespace Vantorra.Bench;

internal static class BenchFolder
{
    /// <summary>Runs the benchmark in a data folder of its own, deleted afterwards.</summary>
    public static void Use(Action<string> benchmark)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("vantorra-bench-");
        try
        {
            benchmark(folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
