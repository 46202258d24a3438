namespace Vantorra.Client.Hub;

/// <summary>
/// The surface over the map that turns drags into damped camera moves, and pinches and the wheel into zoom.
/// </summary>
public sealed class WorldHubCameraClickInterceptor : Component, IDragHandler, IScrollHandler, IClickHandler
{
    const float vMIN_PINCH_ZOOM = 2.5f;
    const float vMAX_PINCH_ZOOM = 5;
    const float vIDLE_TIME_BEFORE_GOING_BACK_TO_SAFE_POINT = 2;
    const float DragGain = 70;
    const float Damping = 10;
    const float HeightPerPinchedPixel = 0.01f;
    const float HeightPerNotch = 0.25f;

    public WorldHubCameraScript m_cWorldHubCameraScript = null!;
    public MainControllerScript m_cMainControllerScript = null!;
    public ObjectClickManager? m_cClickManager;

    Vec2 accumulatedDrag;
    Vec2 lastDrag;
    Vec2 m_cDragVector;
    bool m_bIsDragging;
    bool m_bHasInteracted;
    float m_vLastProcessTime;
    float m_vLastInteractionTime;

    // A player who zooms has not left the camera alone, so the glide back waits for the last zoom too.
    float lastZoomTime = float.NegativeInfinity;

    public void OnDragBegin(PointerEvent pointer)
    {
        m_bIsDragging = true;
        lastDrag = pointer.Position;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!m_bIsDragging)
        {
            return;
        }

        updateDragData(pointer);
        m_vLastInteractionTime = Clock.Time;
        m_bHasInteracted = true;
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (m_bIsDragging)
        {
            updateDragData(pointer);
        }

        m_bIsDragging = false;
    }

    /// <summary>
    /// The venues' labels let the pointer through to the map, whose buildings take no tap through the interface. A tap
    /// on a label opens its venue, as a tap on the building does; a venue that is opening takes no second request.
    /// </summary>
    public void OnClick(PointerEvent pointer)
    {
        var labels = m_cMainControllerScript.m_acLocationTrophyInfoScripts;
        if (m_cClickManager is not null && Array.Find(labels, label => label.isShownAt(pointer.Position)) is { } tapped)
        {
            ObjectClickManager.handleLocationClicked(tapped.m_nLocationIndex);
        }
    }

    public void OnScroll(PointerEvent pointer) => changeZoom(-pointer.Scroll * HeightPerNotch);

    public void changeZoom(float a_vDelta)
    {
        WorldHubCameraScript camera = m_cWorldHubCameraScript;
        if (!camera.getExclisiveMode())
        {
            camera.m_vCameraYLock = Maths.Clamp(camera.m_vCameraYLock + a_vDelta, vMIN_PINCH_ZOOM, vMAX_PINCH_ZOOM);
            lastZoomTime = Clock.Time;
        }
    }

    protected override void OnDisabled() => m_bIsDragging = false;

    protected override void OnFrame()
    {
        if (m_bHasInteracted && !m_bIsDragging
            && Clock.Time - MathF.Max(m_vLastInteractionTime, lastZoomTime) >= vIDLE_TIME_BEFORE_GOING_BACK_TO_SAFE_POINT)
        {
            m_bHasInteracted = false;
            m_cMainControllerScript.requestMoveCameraBackAfterUserHasMovedIt();
        }

        if (Input.Touches.Count <= 1)
        {
            m_cDragVector += accumulatedDrag * (Clock.Delta * DragGain);
        }

        accumulatedDrag = Vec2.Zero;
        processMovement();
        processPinch();
    }

    void updateDragData(PointerEvent a_cEventData)
    {
        accumulatedDrag += a_cEventData.Position - lastDrag;
        lastDrag = a_cEventData.Position;
    }

    void processMovement()
    {
        if (m_cDragVector.Length >= 1)
        {
            m_cDragVector /= (Clock.Time - m_vLastProcessTime) * Damping + 1;
            Vec3 from = m_cWorldHubCameraScript.getCameraLocalPos();
            m_cWorldHubCameraScript.requestMoveTo(
                from.X + m_cDragVector.X / Display.Width, from.Z + m_cDragVector.Y / Display.Height);
        }

        m_vLastProcessTime = Clock.Time;
    }

    void processPinch()
    {
        if (Input.Touches is not [var first, var second, ..])
        {
            return;
        }

        float before = Vec2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        changeZoom((before - Vec2.Distance(first.Position, second.Position)) * HeightPerPinchedPixel);
    }
}
