namespace Vantorra.Client.Widgets;

/// <summary>
/// Plays the interface's sounds and the main theme. One instance lives for the whole run and lends its sources to the
/// static operations. The effects share three sources; a fourth at the same time is dropped.
/// </summary>
public sealed partial class UISoundFX : Component
{
    private const int PoolSize = 3;

    private static bool m_bHasRegisteredAsSceneSwitcherListener;
    private static float m_vMasterVolume = 1;
    private static UISoundAsset? m_cAsset;
    private static List<SoundSource>? audioSourcePool = new(PoolSize);
    private static (string Name, int Frame) lastOneShot = ("", -1);

    public static UISoundAsset? Asset => m_cAsset;

    public static bool CanPlay => m_cAsset is not null && GameEnvironment.getSettings().getSound();

    public static void init(UISoundAsset? asset) => m_cAsset = asset;

    public static float GetVolumeScale(float volume) => Maths.Clamp01(m_vMasterVolume * volume);

    public static void setMasterVolume(float volume)
    {
        m_vMasterVolume = volume;
        m_cAudioSourceA?.Volume = volume;
        m_cAudioSourceB?.Volume = volume;
    }

    public static double getDuration(SoundClip clip) => (double)clip.Frames / Mixer.SampleRate;

    /// <summary>Answers the clip's name, by which a loop is stopped, or the empty text when nothing plays.</summary>
    public static string Play(SoundClip? clip, float volume = 1, bool loop = false)
    {
        if (clip is null || !CanPlay)
        {
            return "";
        }

        // One press may reach two handlers that each play its sound: heard twice on the same sample, it would only
        // be twice as loud, and take a second source.
        if (!loop && lastOneShot == (clip.Name, Clock.FrameCount))
        {
            return clip.Name;
        }

        if (GetAudioSource() is not { } source)
        {
            return "";
        }

        source.Loops = loop;
        source.Volume = GetVolumeScale(volume);
        if (!loop)
        {
            source.PlayOneShot(clip);
            lastOneShot = (clip.Name, Clock.FrameCount);
        }
        else if (!IsAlreadyPlaying(clip))
        {
            source.Clip = clip;
            source.Play();
        }

        return clip.Name;
    }

    public static SoundSource? GetAudioSource() => audioSourcePool?.Find(source => !source.IsPlaying);

    // A source keeps its last looped clip while it plays one-shots, so only a looping source counts.
    public static bool IsAlreadyPlaying(SoundClip? clip) =>
        clip is not null && LoopingSources().Any(source => source.Clip?.Name == clip.Name);

    /// <summary>Stops the loop of that name, or every loop when no name is given.</summary>
    public static void StopLooping(string? clipName) =>
        StopLoops(name => string.IsNullOrEmpty(clipName) || name == clipName);

    public static void StopAllCounterSound() => StopLoops(name =>
        name == m_cAsset?.cLootItemCollectChips?.Name || name == m_cAsset?.cLootItemCollectCash?.Name);

    protected override void OnStarted()
    {
        audioSourcePool = [.. Enumerable.Range(0, PoolSize).Select(_ => Node.Add<SoundSource>())];
        m_cAudioSourceA = Node.Add(new SoundSource { Volume = vMAIN_THEME_VOLUME });
        m_cAudioSourceB = Node.Add(new SoundSource { Volume = vMAIN_THEME_VOLUME });
        m_bIsPlayingMainTheme = false;
        lastOneShot = ("", -1);
    }

    protected override void OnFrame()
    {
        if (!m_bHasRegisteredAsSceneSwitcherListener)
        {
            SceneSwitcher.m_cSceneSwitchedAction += sceneSwitchedBack;
            m_bHasRegisteredAsSceneSwitcherListener = true;
        }
    }

    protected override void OnDestroyed() => audioSourcePool = null;

    private static IEnumerable<SoundSource> LoopingSources() =>
        audioSourcePool?.Where(source => source.IsPlaying && source.Loops) ?? [];

    private static void StopLoops(Func<string?, bool> hasName)
    {
        if (m_cAsset is null)
        {
            return;
        }

        foreach (SoundSource source in LoopingSources().Where(source => hasName(source.Clip?.Name)))
        {
            source.Loops = false;
            source.Stop();
        }
    }
}
