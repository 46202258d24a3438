namespace Vantorra.Client.Hub;

/// <summary>A pool of light or shade laid on the map, placed and sized in pixels of the map's artwork.</summary>
public sealed class CityHightlightQuad : Component
{
    public const float vMAP_PIXEL_WIDTH = 2048;
    public const float vMAP_PIXEL_HEIGHT = 2048;
    public const float vMAP_UNIT_WIDTH = 10;
    public const float vMAP_UNIT_HEIGHT = 10;

    static readonly Vec2[] Corners = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)];

    public float m_vOrigoX;
    public float m_vOrigoZ;
    public float m_vYPos;
    public Sprite m_cTexture = null!;
    public Material m_cMaterial = null!;

    Material? m_cClonedMaterial;
    Vec3 builtFor;
    float? m_vDeferredAlpha;

    Vec3 Placement => new(m_vOrigoX, m_vYPos, m_vOrigoZ);

    // The artwork is mirrored about its centre.
    public static float scaleX(float a_vX) => (0.5f - a_vX / vMAP_PIXEL_WIDTH) * vMAP_UNIT_WIDTH;

    public static float scaleZ(float a_vZ) => (0.5f - a_vZ / vMAP_PIXEL_HEIGHT) * vMAP_UNIT_HEIGHT;

    public void generateMesh()
    {
        Mesh mesh = this.GetOrAdd<Mesh>();
        mesh.Sprite = m_cTexture;
        mesh.Material = m_cClonedMaterial = m_cMaterial.Copy();
        // A plain loop: a query over points had its code compiled in the frame that first showed the map.
        var points = new Vec2[Corners.Length];
        for (int i = 0; i < points.Length; i++)
        {
            Vec2 pixel = new Vec2(m_vOrigoX, m_vOrigoZ) + (Corners[i] - Vec2.Half) * m_cTexture.Size;
            points[i] = new Vec2(scaleX(pixel.X), scaleZ(pixel.Y));
        }

        mesh.SetGeometry(points, Corners, [0, 2, 1, 2, 3, 1]);

        // A mesh lies in its node's plane: turned flat, its y is the world's z.
        Node.LocalAngles = new Vec3(90, 0, 0);
        Node.LocalPosition = Vec3.Up * m_vYPos;
        builtFor = Placement;
        if (m_vDeferredAlpha is { } alpha)
        {
            setAlpha(alpha);
        }
    }

    /// <summary>Before the mesh is built the value is only remembered.</summary>
    public void setAlpha(float a_vAlpha)
    {
        m_vDeferredAlpha = a_vAlpha;
        if (m_cClonedMaterial is null)
        {
            return;
        }

        m_cClonedMaterial.SetFloat(WorldMapMasterFader.cSHADER_PARAM_ALPHA, a_vAlpha);
        Node.SetActive(a_vAlpha > 0);
    }

    protected override void OnStarted() => generateMesh();

    protected override void OnFrame()
    {
        if (builtFor != Placement)
        {
            generateMesh();
        }
    }
}
