/*
 * Schedules the main theme on two sources: A takes the intro, and B the loop, set to start at the
 * moment the intro ends. The outro goes to whichever of them is not the current one when the theme
 * is told to end. m_bIsPlayingMainTheme guards against starting or ending the theme twice, and
 * stays false while the outro sounds. OnStarted makes the sources, and sceneSwitchedBack starts
 * and ends the theme as scenes change.
 */
namespace Vantorra.Client.Widgets;

// Intro, loop and outro are scheduled on the audio clock, so they join without a gap whatever the frame rate.
public sealed partial class UISoundFX
{
    public const double vSLIGHT_DELAY = 0.1;
    public const float vMAIN_THEME_VOLUME = 0.6f;
    public const double vBPM = 120.0;

    /// <summary>
    /// Four beats at 120 a minute: 4 * 60 / 120 = 2 seconds.
    /// </summary>
    private const double BarSeconds = 4 * 60 / vBPM;
    private const string MatchScene = "GameScene";

    private static bool m_bIsPlayingMainTheme;
    private static SoundClip? m_cOuttro;
    private static double m_vDSPStartTime;
    private static double m_vLoopStartTime;
    private static SoundSource? m_cAudioSourceA;
    private static SoundSource? m_cAudioSourceB;

    public static void startMainTheme()
    {
        if (!m_bIsPlayingMainTheme && m_cAsset is { cMainThemeIntro: { } intro, cMainThemeLoop: { } loop })
        {
            playMainTheme(intro, loop, m_cAsset.cMainThemeOutro);
            // Set last, since playMainTheme clears it through stopMainThemeAudioSources.
            m_bIsPlayingMainTheme = true;
        }
    }

    /// <summary>Lets the theme end through its outro.</summary>
    public static void stopMainTheme()
    {
        if (m_bIsPlayingMainTheme)
        {
            transitionMainTheme();
            m_bIsPlayingMainTheme = false;
        }
    }

    public static void stopMainThemeAudioSources()
    {
        m_cAudioSourceA?.Stop();
        m_cAudioSourceB?.Stop();
        m_bIsPlayingMainTheme = false;
    }

    public static void settingsSoundOnCallback() => startMainTheme();

    public static void settingsSoundOffCallback() => stopMainThemeAudioSources();

    public static void playMainTheme(SoundClip intro, SoundClip loop, SoundClip? outro)
    {
        m_cOuttro = outro;
        stopMainThemeAudioSources();
        if (m_cAudioSourceA is not { } first || m_cAudioSourceB is not { } second)
        {
            return;
        }

        m_vDSPStartTime = Mixer.Time + vSLIGHT_DELAY;
        // With the clock at 10.0 and an intro of 8 seconds, the intro starts at 10.1 and the loop
        // at 18.1.
        m_vLoopStartTime = m_vDSPStartTime + getDuration(intro);
        first.Loops = false;
        PlayPass(first, intro, m_vDSPStartTime);
        second.Loops = true;
        second.Clip = loop;
        second.PlayAt(m_vLoopStartTime);
    }

    /// <summary>Hands over to the outro at the next bar line of whichever clip is playing.</summary>
    public static void transitionMainTheme()
    {
        bool inIntro = Mixer.Time <= m_vLoopStartTime;
        SoundSource? current = inIntro ? m_cAudioSourceA : m_cAudioSourceB;
        SoundSource? other = inIntro ? m_cAudioSourceB : m_cAudioSourceA;
        if (current is null || other is null)
        {
            return;
        }

        // Before the intro has begun its position stands still, so the bar is counted from its start.
        double intoBar = current.Time % BarSeconds;
        // With the intro started at 10.1 and the clock at 15.0, the position is 4.9, which is 0.9
        // into a bar, so the line is at 15.0 + 2 - 0.9 = 16.1, three bars after the start.
        double barLine = Math.Max(Mixer.Time, m_vDSPStartTime) + BarSeconds - intoBar;
        current.EndAt(barLine);
        // During the intro this source holds the scheduled loop, which must not come in and has to
        // make room for the outro.
        other.Stop();
        if (m_cOuttro is not null)
        {
            PlayPass(other, m_cOuttro, barLine);
        }
    }

    public static void sceneSwitchedBack(Scene newScene, Scene? previousScene)
    {
        if (!Settings.getMusic())
        {
            return;
        }

        if (newScene.Name == SceneNames.getWorldHUBName())
        {
            startMainTheme();
        }

        if (newScene.Name == MatchScene)
        {
            stopMainTheme();
        }
    }

    /// <summary>
    /// The set end allows a single pass even on source B, which still has Loops set from the loop.
    /// </summary>
    private static void PlayPass(SoundSource source, SoundClip clip, double start)
    {
        source.Clip = clip;
        source.PlayAt(start);
        source.EndAt(start + getDuration(clip));
    }
}
