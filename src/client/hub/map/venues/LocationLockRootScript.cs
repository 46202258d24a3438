namespace Vantorra.Client.Hub;

/// <summary>A venue's lock marker. It stays hidden: the venue's label says what opens it.</summary>
public sealed class LocationLockRootScript : Component
{
    public Label m_cTextMesh = null!;
    public Image m_cMeshRenderer = null!;

    public static void setAlpha(float a_vAlpha)
    {
    }

    protected override void OnStarted()
    {
        m_cTextMesh.Node.SetActive(false);
        m_cMeshRenderer.Node.SetActive(false);
    }
}
