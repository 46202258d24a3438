namespace Vantorra.Client.Competition;

/// <summary>Turns its node with the clock.</summary>
public sealed class ChallengeDialogSpinner : Component
{
    /// <summary>In degrees a second.</summary>
    public float m_vRotationSpeed = 1;

    protected override void OnFrame() => Node.Angle = Clock.Time * m_vRotationSpeed % 360;
}
