namespace Vantorra.Client.Shop;

/// <summary>How well a cue plays. The catalogue's power, spin and accuracy run from 0 to 1.</summary>
public sealed record CueStats(float power, float spin, float accuracy, float tier, CueCategory category)
{
    const float NormalizingDivisor = 10;

    public float powerNormalized => power / NormalizingDivisor;
    public float spinNormalized => spin / NormalizingDivisor;
    public float accuracyNormalized => accuracy / NormalizingDivisor;
}
