namespace Vantorra.Client.Hub;

/// <summary>The map's camera. It looks down along -z at a fixed pitch; its height is the zoom.</summary>
public sealed class WorldHubCameraScript : Component
{
    public const float Yaw = -180;

    public PerspectiveCamera m_cCamera = null!;
    public float m_vCameraYLock;

    /// <summary>The downward pitch, in degrees.</summary>
    public float m_vPanning;

    // How far the player may drag the camera.
    public float m_vMinX;
    public float m_vMaxX;
    public float m_vMinZ;
    public float m_vMaxZ;

    Vec3? m_cRequestMoveTo;
    bool m_bExclusiveMove;

    /// <summary>In exclusive mode only scripted moves are obeyed, and outside it only the player's.</summary>
    public void setExclusiveMode(bool a_bExclusiveMode) => m_bExclusiveMove = a_bExclusiveMode;

    public bool getExclisiveMode() => m_bExclusiveMove;

    public Vec3 getCameraLocalPos() => m_cCamera.Node.LocalPosition;

    /// <summary>The point looked at, at the camera's own height.</summary>
    public Vec3 getCameraGlobalPos() => m_cCamera.Node.Position - Vec3.Forward * getZDisplacement();

    /// <summary>How far ahead of the camera the centre of its view lies on the ground.</summary>
    public float getZDisplacement() => m_vCameraYLock / MathF.Tan(m_vPanning * Maths.DegreesToRadians);

    public void moveToGlobalPos(Vec3 a_cLookAt)
    {
        if (!m_bExclusiveMove)
        {
            return;
        }

        m_cRequestMoveTo = null;
        m_cCamera.Node.Position = a_cLookAt;
        Place(getCameraLocalPos() + Vec3.Forward * getZDisplacement());
    }

    public void requestMoveTo(float a_vX, float a_vZ) =>
        Request(new Vec3(Maths.Clamp(a_vX, m_vMinX, m_vMaxX), 1, Maths.Clamp(a_vZ, m_vMinZ, m_vMaxZ)));

    public void requestMoveTo(Vec3 a_cLookAt) => Request(a_cLookAt + Vec3.Forward * getZDisplacement());

    /// <summary>The sideways shift that puts a venue at that depth off the centre of the screen.</summary>
    public float getXDiffForCityZoom(float a_vZ)
    {
        return WorldX(0.5f) - WorldX(0.2f);

        float WorldX(float across) =>
            m_cCamera.ScreenToWorld(new Vec3(across * Display.Width, Display.Height / 2f, a_vZ)).X;
    }

    protected override void OnCreated() => Place(getCameraLocalPos());

    protected override void OnFrame()
    {
        Place(m_cRequestMoveTo ?? getCameraLocalPos());
        m_cRequestMoveTo = null;
    }

    void Request(Vec3 position)
    {
        if (!m_bExclusiveMove)
        {
            m_cRequestMoveTo = position;
        }
    }

    void Place(Vec3 position)
    {
        m_cCamera.Node.LocalPosition = position with { Y = m_vCameraYLock };
        m_cCamera.Node.Rotation = Turn.FromAngles(m_vPanning, Yaw, 0);
    }
}
