namespace Vantorra.Client.Hub;

/// <summary>The other players on the map.</summary>
// TODO: everything; init is called at every login.
public sealed class MapUserManager
{
    static readonly MapUserManager m_cStaticMapUserManager = new();

    public static MapUserManager getMapUserManager() => m_cStaticMapUserManager;

    public void init()
    {
    }
}
