namespace Vantorra.Client.Match;

/// <summary>A button whose caption alternates between pause and continue. It does not stop the match.</summary>
public sealed class PauseButtonScript : Component
{
    public Label m_cButtonText = null!;
    public PhysicsTestScript? m_cPhysicsTestScript;

    bool m_bPaused;
    bool m_bChanged;

    public void buttonClicked()
    {
        m_bPaused = !m_bPaused;
        m_bChanged = true;
    }

    protected override void OnFrame()
    {
        if (m_bChanged)
        {
            m_cButtonText.Text = m_bPaused ? "CONTINUE" : "PAUSE";
        }

        m_bChanged = false;
    }
}
