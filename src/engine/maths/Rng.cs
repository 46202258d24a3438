namespace Vantorra.Engine;

/// <summary>The main thread's random source. Tests replace <see cref="Source"/> with a seeded one.</summary>
public static class Rng
{
    public static Random Source { get; set; } = new();

    /// <summary>From 0 up to 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>
    /// From <paramref name="min"/> up to, but not including, the bound; the minimum if none lies between.
    /// </summary>
    public static int Range(int min, int bound) => bound > min ? Source.Next(min, bound) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;
}
