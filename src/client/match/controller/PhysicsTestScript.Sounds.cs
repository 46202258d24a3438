namespace Vantorra.Client.Match;

// The table's sounds.
public sealed partial class PhysicsTestScript
{
    const float CountdownSeconds = 4.5f;
    const float SteepnessOfBallSounds = 1.7f;

    /// <summary>
    /// The contacts of one frame, a break's dozen among them, happened one after another within it. Heard on the same
    /// sample, the same click would add up to many times its height and the whole mix would be turned down under it.
    /// </summary>
    const double HitSpacing = 0.002;

    bool m_bHasStartedTimeoutSound;

    /// <summary>Of several clips the last is never drawn.</summary>
    public static SoundClip? getRandomAudioClip(SoundClip[] a_acClips) =>
        a_acClips.Length <= 1 ? a_acClips.FirstOrDefault() : a_acClips[Rng.Range(0, a_acClips.Length - 1)];

    public static float scaleForceForSounds(double a_vForce) => MathF.Sqrt(ShareOfFullPower(a_vForce));

    public static float scaleBallOnBallForceForSounds(double a_vForce) =>
        Math.Min(1, MathF.Atan(ShareOfFullPower(a_vForce)) * SteepnessOfBallSounds);

    public static bool isSoundOn() => PlayerSettings.getSound();

    public void playBallInPocketSound(float a_vVolume) => Play(m_cSoundData.acBallInPocketSound, a_vVolume);

    /// <summary>At the force of the hit, and <paramref name="delay"/> seconds into the frame.</summary>
    public void playBallOnBallSound(float a_vVolume, double delay = 0) =>
        Play(m_cSoundData.acBallOnBallSound, a_vVolume, delay);

    public void playBallOnRailSound(float a_vVolume, double delay = 0) =>
        Play(m_cSoundData.acBallOnRailSound, a_vVolume, delay);

    public void playBreakFirstBallSound(float a_vVolume) => Play(m_cSoundData.cBreakFirstBallSound, a_vVolume);

    public void playCueOnBallSound(float a_vVolume) => Play(m_cSoundData.cCueOnBallSound, a_vVolume);

    public void playInsertCoinSound(float a_vVolume = 1) => Play(m_cSoundData.cInsertCoinSound, a_vVolume);

    public void playTurnOverSound(float a_vVolume = 1) => Play(m_cSoundData.cTurnOverSound, a_vVolume);

    public void playComboShotSound(float a_vVolume = 1) => Play(m_cSoundData.cComboShotSound, a_vVolume);

    public void playFoulSound(float a_vVolume = 1) => Play(m_cSoundData.cFoulSound, a_vVolume);

    public void playRandomWinnerSoundSound(float a_vVolume = 1)
    {
        stopTimerSound();
        Play(m_cSoundData.acWinnerSounds, a_vVolume);
    }

    public void playLoserSound(float a_vVolume = 1)
    {
        stopTimerSound();
        Play(m_cSoundData.cLoserSound, a_vVolume);
    }

    public void stopTimerSound() => m_cAudioSourceLoop.Stop();

    /// <summary>Starts the countdown once, when the player's time runs low.</summary>
    public void newTimerSoundLogic(float a_vTimeLeft)
    {
        if (!isSoundOn())
        {
            m_bHasStartedTimeoutSound &= !m_cAudioSourceLoop.IsPlaying;
            stopTimerSound();
            return;
        }

        bool isLow = a_vTimeLeft < CountdownSeconds;
        if (isLow && !m_bHasStartedTimeoutSound)
        {
            Start(m_cAudioSourceLoop, m_cSoundData.cTimesUp, loops: false);
        }

        m_bHasStartedTimeoutSound = isLow;
    }

    static float ShareOfFullPower(double force) =>
        (float)Math.Clamp(force / PoolConstants_i.vCUE_DEFAULT_PROPERTIES_MAX_POWER, 0, 1);

    static void Start(SoundSource source, SoundClip? clip, bool loops)
    {
        source.Clip = clip;
        source.Loops = loops;
        source.Play();
    }

    void PlayAmbience()
    {
        if (!isSoundOn())
        {
            m_cAudioThemeLoop.Stop();
        }
        else if (!m_cAudioThemeLoop.IsPlaying)
        {
            Start(m_cAudioThemeLoop, m_cSoundData.cAmbientLoop, loops: true);
        }
    }

    void Play(SoundClip[] clips, float volume, double delay = 0) => Play(getRandomAudioClip(clips), volume, delay);

    void Play(SoundClip? clip, float volume, double delay = 0)
    {
        if (volume > 0 && isSoundOn())
        {
            m_cAudioSource.PlayOneShot(clip, Math.Min(1, volume), delay);
        }
    }
}
