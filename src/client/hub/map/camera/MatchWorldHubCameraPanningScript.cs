namespace Vantorra.Client.Hub;

/// <summary>Gives its object the pitch of the map's camera.</summary>
public sealed class MatchWorldHubCameraPanningScript : Component
{
    public WorldHubCameraScript m_cWorldHubCameraScript = null!;

    protected override void OnFrame() => Node.Rotation = Turn.FromAngles(m_cWorldHubCameraScript.m_vPanning, 0, 0);
}
