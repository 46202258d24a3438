namespace Vantorra.Client.Widgets;

/// <summary>
/// Keeps clouds drifting right and up over the area between four markers; one that leaves comes back from the left
/// or the bottom. The controller belongs at the scene's origin, since the markers are measured from there.
/// </summary>
public class CloudController : Component
{
    public Node m_cCloudTopLeftCorner = null!;
    public Node m_cCloudTopRightCorner = null!;
    public Node m_cCloudBottomLeftCorner = null!;
    public Node m_cCloudBottomRightCorner = null!;
    public Sprite[] m_acCloudTextures = [];
    public float m_nMinAlpha;
    public float m_nMaxAlpha;
    public float m_vMinSpeed;
    public float m_vMaxSpeed;
    public int m_nNumberOfClouds;

    /// <summary>An image with a <see cref="CloudElement"/>.</summary>
    public Template m_cPrefab = null!;

    readonly List<CloudElement> m_cClouds = [];

    /// <summary>Places a cloud by the markers' scene positions, for a sky that is laid out in scene units.</summary>
    public void PlaceInSceneUnits(CloudElement cloud, bool onEdge) =>
        Place(cloud, onEdge, marker => marker.Position.XY, m_cCloudTopLeftCorner.WorldScale.XY);

    protected override void OnCreated()
    {
        while (m_cClouds.Count < m_nNumberOfClouds)
        {
            m_cClouds.Add(m_cPrefab.Instantiate<CloudElement>(this));
        }

        m_cClouds.ForEach(cloud => Place(cloud, onEdge: false));
    }

    protected override void OnFrame()
    {
        foreach (CloudElement cloud in m_cClouds)
        {
            if (cloud.isOutside())
            {
                Place(cloud, onEdge: true);
            }
        }
    }

    void Place(CloudElement cloud, bool onEdge) =>
        Place(cloud, onEdge, marker => Node.ToLocal(Node.Position + marker.Position).XY, Vec2.One);

    void Place(CloudElement cloud, bool onEdge, Func<Node, Vec2> measure, Vec2 pictureScale)
    {
        Sprite picture = m_acCloudTextures.GetRandomElement()!;
        Vec2 size = picture.Size * pictureScale;
        Vec2 corner = measure(m_cCloudBottomLeftCorner);
        bool fromBelow = onEdge && Rng.Value > 0.5f;
        var start = new Vec2(
            onEdge && !fromBelow ? corner.X - size.X : Rng.Range(corner.X, measure(m_cCloudBottomRightCorner).X),
            fromBelow ? corner.Y - size.Y : Rng.Range(corner.Y, measure(m_cCloudTopLeftCorner).Y));
        float alpha = Rng.Range(m_nMinAlpha, m_nMaxAlpha);
        var velocity = new Vec2(Rng.Range(m_vMinSpeed, m_vMaxSpeed), Rng.Range(m_vMinSpeed, m_vMaxSpeed));
        cloud.init(start, velocity, alpha, measure(m_cCloudTopRightCorner) + size, picture);
    }
}
