/*
 * Shows the combo count at a given point, lets it rise and hides it after 1.5 seconds. init sets
 * the text, origin and start time from which OnFrame works out everything else, so calling it
 * again restarts the rise.
 */
namespace Vantorra.Client.InGame;

/// <summary>The words that rise from a pocket when a shot sinks more than one ball.</summary>
public sealed class ComboStringScript : Component
{
    public const string cAMOUNT_TAG = "<AMOUNT>";
    public const float vMOVE_TIME = 1.5f;
    public const float vFADE_TIME = 0.333f;
    public const float vMOVE_SPEED = 15;

    public Label m_cText = null!;
    public AlphaGroup m_cCanvasGroup = null!;

    float m_vOrigoX;
    float m_vOrigoY;
    float m_vStartTime;

    public void init(int combo, float x, float y)
    {
        m_cText.Text = VTLocalization.getLocalizedString("INGAME_COMBO", "COMBO x <AMOUNT>")
            .Replace(cAMOUNT_TAG, $"{combo}");
        (m_vOrigoX, m_vOrigoY) = (x, y);
        m_vStartTime = Clock.Time;
        m_cText.Node.SetActive(true);
        // Applies the new origin and an alpha of 0 now, not a frame later.
        OnFrame();
    }

    public void forceAway() => m_cText.Node.SetActive(false);

    protected override void OnFrame()
    {
        float seconds = Clock.Time - m_vStartTime;
        // One formula serves both fades: at 0.1 and at 1.4 seconds the nearer end is 0.1 away.
        float fromNearerEnd = MathF.Min(seconds, vMOVE_TIME - seconds);
        m_cCanvasGroup.Alpha = Maths.QuarterSine(Maths.Clamp01(fromNearerEnd / vFADE_TIME));
        m_cText.Node.LocalPosition = new Vec2(m_vOrigoX, m_vOrigoY + vMOVE_SPEED * seconds);
        if (seconds >= vMOVE_TIME)
        {
            forceAway();
        }
    }
}
