namespace Vantorra.Client.Hub;

/// <summary>The controller of the venue carousel.</summary>
// TODO: everything but the launch flags.
public partial class LocationControllerScript : Component
{
    public static bool m_bHasCheckedForPopupsAfterLaunch;
    public static bool m_bHasCheckedForInboxAfterLaunch;
}
