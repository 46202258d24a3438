/*
 * Carries a batch of contacts as a PoolEvent whose inherited name stays null, so the type string
 * is what tells ball contacts from cushion contacts.
 */
namespace Vantorra.Logic;

/// <summary>The contacts of one kind since the table's last flush.</summary>
public sealed class TableCollisionEvent(string a_cEventType, List<Collision>? a_cCollisions) : PoolEvent(null)
{
    public const string BALL_BALL_COLLISION = "tableBallBallCollision";
    public const string BALL_CUSHION_COLLISION = "tableBallCushionCollision";

    /// <summary>
    /// The caller's list is kept, not copied; null becomes a new empty list.
    /// </summary>
    private readonly List<Collision> m_cCollisions = a_cCollisions ?? [];
    private readonly string m_cEventType = a_cEventType;

    public List<Collision> getCollisions() => m_cCollisions;

    public string getEventType() => m_cEventType;
}
