namespace Vantorra.Client.Hub;

// TODO: everything but what the match controller uses.
public sealed class LocationLockUnlockController : Component
{
    public static bool m_bForceAllLocationsToBeLocked;

    public static bool m_cForceReupdateAllLocations;
}
