/*
 * Computes the position from the start point and the time since init, not by adding up frames. The
 * controller polls isOutside and calls init again to reuse the cloud.
 */
namespace Vantorra.Client.Widgets;

/// <summary>
/// One cloud of a <see cref="CloudController"/>: drifts in a straight line until it passes its limits.
/// </summary>
public class CloudElement : Component
{
    float m_vSpawnTime;
    Vec2 origin;
    Vec2 velocity;
    Vec2 limit;
    bool m_bOutside;

    public void init(Vec2 start, Vec2 unitsPerSecond, float alpha, Vec2 max, Sprite picture)
    {
        m_vSpawnTime = Clock.Time;
        origin = start;
        velocity = unitsPerSecond;
        limit = max;
        m_bOutside = false;

        Image image = this.Require<Image>();
        image.Sprite = HalvornUtils.createSprite(picture);
        image.SetNativeSize();
        image.KeepAspect = true;
        image.Alpha = alpha;
        // Puts the cloud at its start without waiting for the next late frame.
        Drift();
    }

    public bool isOutside() => m_bOutside;

    protected override void OnLateFrame() => Drift();

    void Drift()
    {
        Vec2 position = origin + velocity * (Clock.Time - m_vSpawnTime);
        // Only the right and top limits count, and the flag stays set until the next init.
        m_bOutside |= position.X > limit.X || position.Y > limit.Y;
        Node.LocalPosition = position;
    }
}
