namespace Vantorra.Client.Hub;

/// <summary>Tints a particle system, and those below it, by one alpha value.</summary>
public sealed class ParticleSystemFaderScript : Component
{
    public Particles m_cParticleSystem = null!;
    public float m_vAlpha = 1;

    protected override void OnFrame()
    {
        foreach (Particles particles in m_cParticleSystem.GetAllBelow<Particles>())
        {
            particles.Colour = new Rgba(m_vAlpha, m_vAlpha, m_vAlpha, m_vAlpha);
        }
    }
}
