namespace Vantorra.Client.InGame;

/// <summary>
/// The small cue ball that shows the spin and opens the spin dialog. Its pivot is its lower right corner.
/// </summary>
public sealed class EnglishButton : Component, IClickHandler
{
    const float TravelPerSpin = 20;

    static readonly Vec2 RestPosition = new(-39, 39);

    public Image m_cEnglishButtonHandle = null!;
    public Node m_cPhysicsTestScript = null!;

    bool m_bPlayerControlEnabled;

    PhysicsTestScript Match => m_cPhysicsTestScript.Require<PhysicsTestScript>();

    public void EnablePlayerControl(bool enable) => m_bPlayerControlEnabled = enable;

    public void OnClick(PointerEvent pointer)
    {
        if (m_bPlayerControlEnabled)
        {
            Match.OpenEnglishDialog();
            UISoundFX.playButtonSound();
        }
    }

    /// <summary>The player has chosen a spin: shows it and tells the match.</summary>
    public void SetEnglish(SetEnglishParameters spin)
    {
        setEnglish(spin.getX(), spin.getY());
        Match.updateEnglish(spin);
    }

    public void setEnglish(float x, float y) =>
        m_cEnglishButtonHandle.Node.LocalPosition = RestPosition + new Vec2(x, y) * TravelPerSpin;

    public void resetEnglish() => setEnglish(0, 0);
}
