namespace Vantorra.Client.Loot;

/// <summary>Makes the ids by which the server tells one owned box from another.</summary>
static class LootUid
{
    const int SeedMargin = 786;

    /// <summary>
    /// The generator starts over from its stored seed in every run, and the server pays an id only once; the time in
    /// front keeps the runs apart.
    /// </summary>
    public static string Next(ref int seed, ref Random? generator)
    {
        if (seed <= 0)
        {
            seed = Rng.Range(SeedMargin, int.MaxValue - SeedMargin);
        }

        generator ??= new Random(seed);
        return From(generator);
    }

    /// <summary>For a report that belongs to no collection of boxes.</summary>
    public static string Next() => From(Rng.Source);

    static string From(Random generator) => $"{GameEnvironment.CurrentTimeMillis()}{generator.Next():D10}";
}
