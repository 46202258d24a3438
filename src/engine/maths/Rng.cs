namespace Vantorra.Engine;

/// <summary>The main thread's random source. Tests replace <see cref="Source"/> with a seeded one.</summary>
public static class Rng
{
    private static readonly Dictionary<int, Random> Kept = [];
    private static int? seed;

    /// <summary>Setting it starts every <see cref="Stream"/> anew.</summary>
    public static Random Source
    {
        get;
        set
        {
            field = value;
            Kept.Clear();
        }
    }
#pragma warning disable RS0030 // The root of the game's draws, unseeded until Seed is called.
    = new();
#pragma warning restore RS0030

    /// <summary>From 0 up to 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>Seeds the main source and every stream that is kept apart from it.</summary>
    public static void Seed(int value)
    {
        seed = value;
        Source = new Random(value);
    }

    /// <summary>
    /// A stream of its own, for draws that a seeded run must repeat: effects draw from the main source every frame,
    /// and the number of frames that pass while the server answers is never the same twice.
    /// </summary>
    public static Random Apart(int stream) =>
        seed is { } value ? new Random(unchecked(value * 7919 + stream)) : new Random(Source.Next());

    /// <summary>The one lasting <see cref="Apart"/> stream of its number, for draws made on the main thread.</summary>
    public static Random Stream(int stream)
    {
        if (!Kept.TryGetValue(stream, out Random? random))
        {
            Kept[stream] = random = Apart(stream);
        }

        return random;
    }

    /// <summary>
    /// From <paramref name="min"/> up to, but not including, the bound; the minimum if none lies between.
    /// </summary>
    public static int Range(int min, int bound) => Source.Range(min, bound);

    public static float Range(float min, float max) => Source.Range(min, max);

    /// <inheritdoc cref="Range(int, int)"/>
    public static int Range(this Random random, int min, int bound) => bound > min ? random.Next(min, bound) : min;

    public static float Range(this Random random, float min, float max) => min + (max - min) * random.NextSingle();
}
