/*
 * Prints named figures and takes nearest-rank percentiles, the median among them.
 */
namespace Vantorra.Bench;

internal static class Figures
{
    public static void Print(string figure, double value, string unit) =>
        Console.WriteLine($"{figure} {value:0.###} {unit}");

    public static double Median(IEnumerable<double> samples) => Percentile(samples, 50);

    public static double Percentile(IEnumerable<double> samples, double percent)
    {
        double[] sorted = [.. samples.Order()];
        int rank = (int)Math.Ceiling(percent / 100 * sorted.Length);
        // For four samples, 50 gives rank 2, index 1; with none, Clamp throws.
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }
}
