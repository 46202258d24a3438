/*
 * Fades a set of alpha groups together along a quarter sine. Both public methods go through Begin,
 * which stores the groups, activates the node and shows the first alpha; OnFrame carries on until
 * the time is up and then deactivates the node. A new call replaces the fade under way.
 */
namespace Vantorra.Client.InGame;

/// <summary>
/// Fades the parts of the display that would show through a dialog. Its node is active only meanwhile.
/// </summary>
public sealed class MiniGameSeeThroughUIElementsFader : Component
{
    float m_vStartTimestamp;
    AlphaGroup[] m_acCanvasGroups = [];
    bool m_bFadeIn;
    float m_vFadeTime;

    public void fadeIn(AlphaGroup[] a_acCanvasGroups, float a_vFadeTime) => Begin(a_acCanvasGroups, a_vFadeTime, true);

    public void fadeOut(AlphaGroup[] a_acCanvasGroups, float a_vFadeTime) => Begin(a_acCanvasGroups, a_vFadeTime, false);

    protected override void OnFrame()
    {
        float elapsed = Clock.Time - m_vStartTimestamp;
        bool done = elapsed >= m_vFadeTime;
        // A finished fade shows exactly 1, so a late frame can't overshoot and a fade time of 0
        // causes no division.
        Show(done ? 1 : Maths.QuarterSine(elapsed / m_vFadeTime));
        Node.SetActive(!done);
    }

    void Begin(AlphaGroup[] groups, float seconds, bool fadesIn)
    {
        m_acCanvasGroups = groups;
        m_vFadeTime = seconds;
        m_bFadeIn = fadesIn;
        m_vStartTimestamp = Clock.Time;
        Node.SetActive(true);
        Show(0);
    }

    void Show(float progress)
    {
        foreach (AlphaGroup group in m_acCanvasGroups)
        {
            group.Alpha = m_bFadeIn ? progress : 1 - progress;
        }
    }
}
