/*
 * Runs a venue sign's cycle between locked and open. requestUnlock and requestLock just set flags;
 * OnFrame picks a flag up once the sign rests in LOCKED or UNLOCKED, walks through the states
 * between, and calls ShowOpenness while fading. Subclasses override ShowOpenness to add their own
 * look. A tap is passed to the callback with the city id, so setCallback and setCityID must come
 * before the first tap.
 */
namespace Vantorra.Client.Hub;

/// <summary>What the two kinds of venue sign share: the tap, and the fade between locked and open.</summary>
public abstract class CitySign : TimedEffect<CitySign.State>
{
    protected const float vLOCKED_ALPHA = 0.7f;

    const float vMOVE_TIME = 1;

    public Image m_cCityImage = null!;

    /// <summary>The decoration that only an open venue has.</summary>
    public AlphaGroup m_cCanvasGroup = null!;

    public Image m_cRotatingSun1 = null!;
    public Image m_cRotatingSun2 = null!;

    /// <summary>
    /// A request waits here until the sign can act on it: a lock asked for during FADE_IN takes
    /// effect after UNLOCKED is reached. Setting one flag clears the other, so the latest request
    /// wins.
    /// </summary>
    bool m_bRequestLock;
    bool m_bRequestUnlock;
    int m_nCityID;
    CitySignClickedCallback_i? m_cCallback;
    CityData m_cCityData = null!;

    public enum State
    {
        LOCKED,
        MOVING_TO_UNLOCKED,
        FADE_IN,
        UNLOCKED,
        FADE_OUT,
        MOVING_TO_LOCKED,
    }

    /// <summary>A blend of two points that starts very slowly.</summary>
    public static Vec3 interpolate(Vec3 a_cFrom, Vec3 a_cTo, float a_vProgress) =>
        Vec3.Lerp(a_cFrom, a_cTo, MathF.Pow(HalvornUtils.hermiteInterpolation(0, 1, a_vProgress), 2));

    public virtual void setCityData(CityData a_cCityData)
    {
        m_cCityData = a_cCityData;
        m_cRotatingSun1.Node.LocalPosition = m_cRotatingSun2.Node.LocalPosition = a_cCityData.getCityLogoOffset();
    }

    public CityData getCityData() => m_cCityData;

    public void setCallback(CitySignClickedCallback_i a_cCallback) => m_cCallback = a_cCallback;

    public void setCityID(int a_nCityID) => m_nCityID = a_nCityID;

    public void setCityCign(Sprite? a_cCitySign) => ShowAtNativeSize(m_cCityImage, a_cCitySign);

    public virtual void setVisualHint(Sprite? a_cVisualHintGlow, Sprite? a_cVisualHint)
    {
    }

    public void requestUnlock() => (m_bRequestUnlock, m_bRequestLock) = (true, false);

    public void requestLock() => (m_bRequestUnlock, m_bRequestLock) = (false, true);

    public void citySignPressed() => m_cCallback?.citySignClicked(m_nCityID);

    protected static void ShowAtNativeSize(Image image, Sprite? picture)
    {
        image.Sprite = picture;
        // The size is taken from the sprite, so the sprite goes in first.
        image.SetNativeSize();
    }

    /// <summary>From 0, locked, to 1, open.</summary>
    protected virtual void ShowOpenness(float openness)
    {
        m_cCanvasGroup.Alpha = openness;
        m_cCanvasGroup.Node.SetActive(openness > 0);
    }

    protected override void OnCreated()
    {
        // Taps stay off until OnFrame finds the sign in UNLOCKED.
        m_cCityImage.Hittable = false;
        ShowOpenness(0);
    }

    protected override void OnFrame()
    {
        switch (m_cState)
        {
            case State.LOCKED when m_bRequestUnlock:
                m_bRequestUnlock = false;
                enterState(State.MOVING_TO_UNLOCKED);
                break;
            case State.MOVING_TO_UNLOCKED:
                enterState(State.FADE_IN);
                break;
            case State.FADE_IN:
                // UNLOCKED draws nothing itself and keeps the look of the last call here, which
                // therefore comes before EnterAfter.
                ShowOpenness(Progress(vMOVE_TIME));
                EnterAfter(vMOVE_TIME, State.UNLOCKED);
                break;
            case State.UNLOCKED when m_bRequestLock:
                m_bRequestLock = false;
                enterState(State.FADE_OUT);
                break;
            case State.FADE_OUT:
                ShowOpenness(1 - Progress(vMOVE_TIME));
                EnterAfter(vMOVE_TIME, State.MOVING_TO_LOCKED);
                break;
            case State.MOVING_TO_LOCKED:
                // The state changes first because City2DScript reads m_cState in ShowOpenness and
                // lowers the picture's opacity only in LOCKED.
                enterState(State.LOCKED);
                ShowOpenness(0);
                break;
        }

        // Set after the switch, so a sign that has just left UNLOCKED stops taking taps in the
        // same frame.
        m_cCityImage.Hittable = m_cState == State.UNLOCKED;
    }
}
