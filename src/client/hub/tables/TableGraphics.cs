namespace Vantorra.Client.Hub;

/// <summary>Which table skin the next match uses. Only one skin is kept loaded at a time.</summary>
public sealed class TableGraphics
{
    static readonly TableGraphics Instance = new();

    int m_nActiveTableID;
    TableGraphicsData? m_cCachedInstance;

    public static TableGraphics getTableGraphics() => Instance;

    public void setActiveTableID(int id) => m_nActiveTableID = id;

    public int getActiveTableID() => m_nActiveTableID;

    public TableGraphicsData getTableGraphicsData(int id)
    {
        if (m_cCachedInstance?.getID() != id)
        {
            m_cCachedInstance?.releaseAll();
            m_cCachedInstance = new TableGraphicsData(id);
        }

        return m_cCachedInstance;
    }
}
