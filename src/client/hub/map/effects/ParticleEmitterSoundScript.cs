/*
 * Compares the particle count with the previous frame's and plays one clip at a random volume when
 * it has risen, however many particles were added. Six sources take turns.
 */
namespace Vantorra.Client.Hub;

/// <summary>Plays a clip whenever a particle system has grown, unless the player has switched sound off.</summary>
public sealed class ParticleEmitterSoundScript : Component
{
    const int nAUDIO_SOURCES = 6;
    const float QuietestVolume = 0.15f;
    const float LoudestVolume = 0.8f;

    public SoundClip? m_cAudioClip;
    public Particles m_cParticleSystem = null!;

    SoundSource[] sources = [];
    int next;
    int lastCount;

    protected override void OnStarted() =>
        sources = [.. Enumerable.Range(0, nAUDIO_SOURCES).Select(_ => Node.Add<SoundSource>())];

    protected override void OnFrame()
    {
        if (m_cParticleSystem.Count > lastCount && GameEnvironment.getSettings().getSound())
        {
            sources[next].PlayOneShot(m_cAudioClip, UISoundFX.GetVolumeScale(Rng.Range(QuietestVolume, LoudestVolume)));
            next = (next + 1) % nAUDIO_SOURCES;
        }

        // Kept up to date with sound off too, so switching it on does not sound for particles
        // already there.
        lastCount = m_cParticleSystem.Count;
    }
}
