/*
 * Turns the field that the server granted into a table of angles and plays it backwards, so that
 * the wheel rests on that field however long the spin is. BeginSpin needs the field to be stored;
 * it fills the table, starts the ring and the blinking, and enters the state in which Spin runs.
 * Spin picks its entry by elapsed time and at entry 0 hands over to the claim sequence.
 * BuildLights fills the two bulb arrays that the timing methods share.
 */
namespace Vantorra.Client.Minigames;

// The spin, its sound and the lights.
public sealed partial class WheelOfFortuneScript
{
    public const string cSHADER_PARAMETER_NAME = "_AlphaValue";
    public const float vDEGREES_PER_TILE = 24;
    public const float OuterLightRadius = 194.5f;
    public const float InnerLightRadius = 54;

    const int vFRAME_RATE = 60;
    /// <summary>
    /// In degrees, so 300 a second; the wheel turns at the same speed while it waits for the
    /// server.
    /// </summary>
    const float vMAX_ROTATION_SPEED_PER_FRAME = 5;
    const float vMIN_PITCH = 1;
    const float vMAX_PITCH = 1.5f;
    const int OuterLights = 35;
    const int InnerLights = 10;
    const float LightScale = 0.08f;

    public Node m_cRotationalPartContainer = null!;
    public Node m_cOuterRingPulsingLightContainer = null!;
    public Template m_cOuterRingPulsingLightPrefab = null!;
    public AdditiveRingScript m_cAdditiveRingScript = null!;
    public Image m_cAdditiveFlashImage = null!;
    public SoundSource m_cAudioSource = null!;
    public SoundClip? m_cFlipSound;
    public SoundClip? m_cFlipStopSound;
    public float m_vFriction = 0.992f;

    /// <summary>The angles of one spin, from where it rests back to where it starts.</summary>
    readonly List<float> m_cPrecalcTable = [];
    PulsingLightScript[] m_acOuterRingPulsingLights = [];
    PulsingLightScript[] m_acInnerRingPulsingLights = [];
    /// <summary>
    /// Read when the spin is granted and reported at the claim.
    /// </summary>
    int m_nCurrentCoinsBalance;

    static bool isSoundOn() => GameEnvironment.getSettings().getSound();

    static void initRunningLights(PulsingLightScript[] lights, float offset, float fade)
    {
        for (int i = 0; i < lights.Length; i++)
        {
            // A cycle lasts as long as all offsets together, so the wave closes around the ring:
            // 35 bulbs at 0.05 make 1.75 seconds, 0.75 of fade and 1 of wait. The offsets must add
            // up to at least the fade.
            lights[i].SetTiming(i * offset, fade, lights.Length * offset - fade);
        }
    }

    static void initOddEvenBlinks(PulsingLightScript[] lights, float fade)
    {
        for (int i = 0; i < lights.Length; i++)
        {
            // Odd bulbs run half a cycle ahead, so one half is lit while the other is dark.
            lights[i].SetTiming(i % 2 * fade, fade, fade);
        }
    }

    static void initBlinks(PulsingLightScript[] lights, float fade) =>
        Array.ForEach(lights, light => light.SetTiming(0, fade, 0));

    void BuildLights()
    {
        m_acOuterRingPulsingLights = RingOfLights(OuterLights, OuterLightRadius, firstAngle: 0);
        // The first angle is half the gap between two inner bulbs, 18 of 36 degrees.
        m_acInnerRingPulsingLights = RingOfLights(InnerLights, InnerLightRadius, MathF.PI / InnerLights);
        RestLights();
    }

    PulsingLightScript[] RingOfLights(int count, float radius, float firstAngle) =>
    [
        .. Enumerable.Range(0, count).Select(i => MathF.SinCos(firstAngle + i * MathF.Tau / count)).Select(direction =>
            m_cOuterRingPulsingLightPrefab.Instantiate<PulsingLightScript>(m_cOuterRingPulsingLightContainer)
                .At(direction.Cos * radius, direction.Sin * radius).Scaled(LightScale)),
    ];

    void RestLights()
    {
        initRunningLights(m_acOuterRingPulsingLights, offset: 0.05f, fade: 0.75f);
        initOddEvenBlinks(m_acInnerRingPulsingLights, fade: 0.5f);
    }

    void BeginSpin()
    {
        // Only the idle state updates the flash, so one caught midway would otherwise stay lit.
        setAdditiveFlash(0);
        precalc();
        m_cAdditiveRingScript.startEffect(a_vMinSize: 180, a_vMaxSize: 600, a_vEffectTime: 0.5f);
        initBlinks(m_acOuterRingPulsingLights, fade: 1);
        initBlinks(m_acInnerRingPulsingLights, fade: 0.5f);
        enterState(State.SPINNING);
    }

    void precalc()
    {
        const int ShortestSeconds = 3;
        const int LongestSeconds = 5;
        const float LastStep = 0.5f;
        int frames = vFRAME_RATE * Rng.Stream(RandomStreams.Wheel).Range(ShortestSeconds, LongestSeconds + 1);
        // The half aims at the middle of the tile: field 2 rests at 60 degrees.
        float angle = (m_nServerResponseFieldToLandOn + 0.5f) * vDEGREES_PER_TILE;
        float growth = MathF.Pow(1 / m_vFriction, 4);
        m_cPrecalcTable.Clear();
        // Built from the end of the spin: the steps grow from 0.5 to the limit of 5, which at a
        // friction of 0.992 takes about 72 entries, so the wheel slows over its last 1.2 seconds.
        for (float step = LastStep; m_cPrecalcTable.Count < frames; step *= growth)
        {
            m_cPrecalcTable.Add(angle);
            angle += MathF.Min(vMAX_ROTATION_SPEED_PER_FRAME, step);
        }
    }

    void Spin()
    {
        const float PulseSeconds = 0.2f;
        const float PulseGrowth = 0.1f;
        int last = m_cPrecalcTable.Count - 1;
        // With 180 entries, the spin starts at entry 179, is at 120 after one second and reaches 0
        // after three. The clamp covers the first frame, which would be one past the end, and a
        // late last one.
        int index = Math.Clamp(m_cPrecalcTable.Count - (int)(vFRAME_RATE * TimeInState), 0, last);
        float step = m_cPrecalcTable[Math.Min(last, index + 1)] - m_cPrecalcTable[index];
        updateRotation(m_cPrecalcTable[index]);
        // The pitch follows the speed: 1.5 from about 3 degrees a step upwards, and 1 below about
        // 1.9.
        m_cAudioSource.Pitch = Maths.Clamp(0.5f * MathF.Pow(1.2f, 2 * step), vMIN_PITCH, vMAX_PITCH);
        this.Scaled(1 + PulseGrowth * float.SinPi(Progress(PulseSeconds)));
        if (index == 0)
        {
            RestLights();
            PlaySound(m_cFlipStopSound, vMIN_PITCH, loops: false);
            m_cCannotGoBackRoot.SetActive(false);
            enterState(State.INIT_CLAIM_BUTTON_SEQUENCE);
        }
    }

    void PlaySound(SoundClip? clip, float pitch, bool loops)
    {
        // Stops even with the sound off, so that a loop begun earlier still ends.
        m_cAudioSource.Stop();
        if (isSoundOn())
        {
            (m_cAudioSource.Clip, m_cAudioSource.Pitch, m_cAudioSource.Loops) = (clip, pitch, loops);
            m_cAudioSource.Play();
        }
    }

    void FlashNowAndThen()
    {
        const float Period = 5;
        const float Length = 0.3f;
        // The added second brings the first flash after 4 seconds of idling, then one every 5; it
        // peaks at a third.
        float phase = (TimeInState + 1) % Period;
        setAdditiveFlash(phase < Length ? float.SinPi(phase / Length) / 3 : 0);
    }

    void setAdditiveFlash(float value)
    {
        m_cAdditiveFlashImage.Node.SetActive(value > 0);
        m_cAdditiveFlashImage.Material?.SetFloat(cSHADER_PARAMETER_NAME, value);
    }

    void updateRotation(float angle) => m_cRotationalPartContainer.Angle = angle;

    void updateScaling()
    {
        const float Margins = 120;
        const float FullSizeAspect = 0.46875f;
        // Shrinks the wheel on wide displays only: 2400 by 1080 gives 960 / 2400 / 0.46875, about
        // 0.85, while 1920 by 1080 stays at 1.
        this.Scaled(MathF.Min(1, (Display.Height - Margins) / Display.Width / FullSizeAspect));
    }
}
