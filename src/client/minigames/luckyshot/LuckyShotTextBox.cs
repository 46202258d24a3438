/*
 * Animates a caption through states that OnFrame advances, starting afresh each time the component
 * is enabled. The icon fades in first and the texts slide in after it; on the way out the texts
 * leave before the icon. Without loop it stops once the texts are in place.
 */
namespace Vantorra.Client.Minigames;

/// <summary>
/// A caption whose icon fades in and whose texts then slide up; looping, it goes away and comes again.
/// </summary>
public sealed class LuckyShotTextBox : TimedEffect<LuckyShotTextBox.States>
{
    /// <summary>
    /// The order here is not the order of play. A loop runs FADE_IN, MOVE_IN, WAIT, MOVE_OUT,
    /// FADE_OUT, WAIT2 and back to FADE_IN; START_WAIT comes once per enabling.
    /// </summary>
    public enum States
    {
        START_WAIT,
        FADE_IN,
        MOVE_IN,
        FADE_OUT,
        MOVE_OUT,
        WAIT,
        WAIT2,
        /// <summary>
        /// Has no case in OnFrame, so the caption rests here, fully shown, until it is enabled
        /// again.
        /// </summary>
        NONE,
    }

    public Image background = null!;
    public Image icon = null!;
    public Label? objectiveText;
    public Label? lootText;
    public bool loop;
    public float vMOVE_IN_DURATION = 0.5f;
    public float vMOVE_OUT_DURATION = 0.5f;
    public float vFADE_IN_DURATION = 0.5f;
    public float vFADE_OUT_DURATION = 0.5f;
    /// <summary>
    /// Used twice per loop, for the time shown and the time hidden. With the defaults, one round
    /// takes 4 * 0.5 + 2 * 10 = 22.
    /// </summary>
    public float vWAIT_DURATION = 10;
    public float waitStartDuration;
    public Rgba m_cStartColor = Rgba.White.WithAlpha(0);
    public Rgba m_cEndColor = Rgba.White;
    public Vec2 m_cStart = new(40, -20);
    public Vec2 m_cEnd = new(40, 0);

    protected override void OnEnabled()
    {
        background.Colour = icon.Colour = m_cStartColor;
        objectiveText?.Colour = m_cStartColor;
        lootText?.Colour = m_cStartColor;
        enterState(States.START_WAIT);
    }

    protected override void OnFrame()
    {
        switch (m_cState)
        {
            case States.START_WAIT:
                EnterAfter(waitStartDuration, States.FADE_IN);
                break;
            case States.FADE_IN:
                ShowIcon(Progress(vFADE_IN_DURATION));
                EnterAfter(vFADE_IN_DURATION, States.MOVE_IN);
                break;
            case States.MOVE_IN:
                ShowTexts(Progress(vMOVE_IN_DURATION));
                // Loop is read only in this state, so switching it off during WAIT still lets the
                // caption leave and return once more before it stops.
                EnterAfter(vMOVE_IN_DURATION, loop ? States.WAIT : States.NONE);
                break;
            case States.WAIT:
                EnterAfter(vWAIT_DURATION, States.MOVE_OUT);
                break;
            case States.MOVE_OUT:
                ShowTexts(1 - Progress(vMOVE_OUT_DURATION));
                EnterAfter(vMOVE_OUT_DURATION, States.FADE_OUT);
                break;
            case States.FADE_OUT:
                ShowIcon(1 - Progress(vFADE_OUT_DURATION));
                EnterAfter(vFADE_OUT_DURATION, States.WAIT2);
                break;
            case States.WAIT2:
                EnterAfter(vWAIT_DURATION, States.FADE_IN);
                break;
        }
    }

    void ShowIcon(float share) => icon.Colour = Rgba.Lerp(m_cStartColor, m_cEndColor, share);

    /// <summary>
    /// Moves and fades the labels together, skipping one that is not set. With the defaults, a
    /// share of 0.5 gives alpha 0.5 at (40, -10).
    /// </summary>
    void ShowTexts(float share)
    {
        foreach (Label? text in (ReadOnlySpan<Label?>)[objectiveText, lootText])
        {
            text?.Alpha = share;
            text?.Node.AnchoredPosition = Vec2.Lerp(m_cStart, m_cEnd, share);
        }
    }
}
