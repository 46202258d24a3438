namespace Vantorra.Engine;

/// <summary>The main thread's random source. Tests replace <see cref="Source"/> with a seeded one.</summary>
public static class Rng
{
    private static int? seed;

    public static Random Source { get; set; } = new();

    /// <summary>From 0 up to 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>Seeds the main source and every stream that is kept apart from it.</summary>
    public static void Seed(int value) => (seed, Source) = (value, new Random(value));

    /// <summary>
    /// A stream of its own, for draws that a seeded run must repeat: effects draw from the main source every frame,
    /// and the number of frames that pass while the server answers is never the same twice.
    /// </summary>
    public static Random Apart(int stream) =>
        seed is { } value ? new Random(unchecked(value * 7919 + stream)) : new Random(Source.Next());

    /// <summary>
    /// From <paramref name="min"/> up to, but not including, the bound; the minimum if none lies between.
    /// </summary>
    public static int Range(int min, int bound) => bound > min ? Source.Next(min, bound) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;
}
