namespace Vantorra.Client.Hub;

/// <summary>A record of the players who came to and left the map; the oldest entries give way.</summary>
public sealed class MapUserList
{
    const int MostRecords = 1000;

    readonly List<MapUserData> m_cList = [];

    public MapUserList()
    {
        MessagePropegator2.AddMapUsers += (ids, externalIds, platformIds, names, xp, _, _, _) =>
            Append(ids.Select((id, i) => new MapUserData(true, id, externalIds[i], platformIds[i], names[i], xp[i])));
        MessagePropegator2.RemoveMapUsers += ids => Append(ids.Select(id => new MapUserData(false, id)));
    }

    public List<MapUserData> getList() => m_cList;

    void Append(IEnumerable<MapUserData> records)
    {
        m_cList.AddRange(records);
        m_cList.RemoveRange(0, Math.Max(0, m_cList.Count - MostRecords));
    }
}
