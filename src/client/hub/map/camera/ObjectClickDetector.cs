/*
 * Decides whether a press and release on a map object count as a tap, and passes taps on to
 * ObjectClickManager. OnPickDown stores the pointer's position; OnPickUp compares the release with
 * it and looks for interface in front. The classification tells the manager which of the optional
 * values to read.
 */
namespace Vantorra.Client.Hub;

/// <summary>
/// Makes an object of the map tappable. Drags, and taps on the interface in front of it, do not count.
/// </summary>
public sealed class ObjectClickDetector : Component, IPickHandler
{
    const float vCLICK_TOLERANCE = 10;

    public Classification m_cClassification;

    /// <summary>A venue's index.</summary>
    public int m_nOptionalInt;

    /// <summary>A player's user id.</summary>
    public long m_nOptionalLong;

    public object? m_cOptionalObject;
    public Node? m_cOptionalGameObject;
    /// <summary>
    /// Only its presence is tested, since objectClicked is static; without one a tap is just
    /// logged.
    /// </summary>
    public ObjectClickManager? m_cManager;

    Vec2 m_cMouseDown;

    public enum Classification
    {
        LOCATION,
        USER,
    }

    /// <summary>
    /// The interceptor is the map's own surface, so a hit on it does not count as interface. An
    /// empty hit list gives false.
    /// </summary>
    public static bool isPointerOverUIObject() =>
        HitTest.All(Input.PointerPosition).Exists(hit => hit.Get<WorldHubCameraClickInterceptor>() is null);

    public void OnPickDown() => m_cMouseDown = Input.PointerPosition;

    public void OnPickUp()
    {
        Vec2 moved = Input.PointerPosition - m_cMouseDown;
        // Each axis is measured alone: a move of (9, -9) is still a tap, one of (10, 0) is a drag.
        if (isPointerOverUIObject() || MathF.Max(MathF.Abs(moved.X), MathF.Abs(moved.Y)) >= vCLICK_TOLERANCE)
        {
            return;
        }

        if (m_cManager is not null)
        {
            ObjectClickManager.objectClicked(this);
            return;
        }

        HalvornUtils.logDebug($"[{Clock.Time}] An object with a ObjectClickDetector has been clicked on but the Manager "
            + $"has not been set! Classification is: {m_cClassification}, OptionalInt is: {m_nOptionalInt}, "
            + $"OptinalLong is: {m_nOptionalLong}, OptionalObject is: {m_cOptionalObject}, "
            + $"OptionalGameObject is: {m_cOptionalGameObject}");
    }
}
