/*
 * Shows the combo multiplier and a ring that empties while its colour goes from green to red.
 * initBonus() with 2 or more starts the window and OnFrame drains the ring; when the window is
 * over, resetTimer() brings back x1 and a full black ring.
 */
namespace Vantorra.Client.InGame;

/// <summary>The combo multiplier, in a ring that runs down while the next pot would raise it.</summary>
public sealed class MiniGameTimerPrefabScript : TimedEffect<MiniGameTimerPrefabScript.State>
{
    public enum State
    {
        INIT,
        IDLE,
        BONUS_ACTIVE,
    }

    static readonly Rgba cGREEN = Rgba.Hex(0x18FF00);
    static readonly Rgba cRED = Rgba.Hex(0xFF0C00);
    static readonly Rgba cBLACK = Rgba.Black;

    public Label m_cText = null!;
    public Image m_cImage = null!;
    public float m_vTimeWindow = 5;

    int m_nCurrentMultiplier = 1;
    /// <summary>
    /// The multiplier on the label. It starts at 0, which m_nCurrentMultiplier never takes, so the
    /// first UpdateText() always writes.
    /// </summary>
    int m_nLastUpdatedMultiplier;

    public void resetTimer()
    {
        m_nCurrentMultiplier = 1;
        UpdateText();
        m_cImage.Colour = cBLACK;
        m_cImage.FillAmount = 1;
        enterState(State.IDLE);
    }

    public void initBonus(int a_nValue)
    {
        if (a_nValue <= 1)
        {
            resetTimer();
            return;
        }

        m_nCurrentMultiplier = a_nValue;
        UpdateText();
        enterState(State.BONUS_ACTIVE);
    }

    /// <summary>
    /// Also changes a window that is already running, as OnFrame reads the length on each frame.
    /// </summary>
    public void setBonusTimeWindow(float a_vValue) => m_vTimeWindow = a_vValue;

    protected override void OnEnabled() => UpdateText();

    protected override void OnFrame()
    {
        if (m_cState == State.BONUS_ACTIVE && TimeInState < m_vTimeWindow)
        {
            float spent = Progress(m_vTimeWindow);
            m_cImage.Colour = Rgba.Lerp(cGREEN, cRED, HalvornUtils.hermiteInterpolation(0, 1, spent));
            // After 2 s of a 5 s window the ring is 1 - 0.4 = 0.6 full.
            m_cImage.FillAmount = 1 - spent;
        }
        else if (m_cState != State.IDLE)
        {
            // Reached from INIT, to give the ring its idle look, and from BONUS_ACTIVE when the
            // window has run out.
            resetTimer();
        }
    }

    void UpdateText()
    {
        if (m_nCurrentMultiplier != m_nLastUpdatedMultiplier)
        {
            m_nLastUpdatedMultiplier = m_nCurrentMultiplier;
            m_cText.Text = "x" + m_nCurrentMultiplier;
        }
    }
}
